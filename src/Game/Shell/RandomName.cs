using System.Text.Json;
using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>
/// Makes random names for the new-game intro from three word lists: a first word followed by a word of
/// the second list (type 0, the rival) or of the third (type 1, the hero). The lists of the current
/// language come from "templates/RandomName.json".
/// </summary>
public sealed class RandomName : Behaviour
{
    public const string WordsFile = "RandomName.json";

    public List<string> NameType1 = new();
    public List<string> NameType2 = new();
    public List<string> NameType3 = new();

    /// <summary>A random name; all three draws are made whatever the type.</summary>
    public string GetRandomName(int type)
    {
        string first = Draw(NameType1);
        string second = Draw(NameType2);
        string third = Draw(NameType3);
        return type switch
        {
            0 => first + second,
            1 => first + third,
            _ => first,
        };
    }

    /// <summary>Fills the lists with the words of a language ("zh" or "en"); false when the file cannot be read.</summary>
    public bool LoadWords(string language)
    {
        string path = Path.Combine(Application.contentPath, "templates", WordsFile);
        try
        {
            var all = JsonSerializer.Deserialize(File.ReadAllText(path), ContentJsonContext.Default.DictionaryStringDictionaryStringListString);
            if (all is null || !all.TryGetValue(language, out var lists))
            {
                Log.Warning($"[Warning] no random-name words for {language} in {path}");
                return false;
            }

            NameType1 = lists.GetValueOrDefault(nameof(NameType1)) ?? new List<string>();
            NameType2 = lists.GetValueOrDefault(nameof(NameType2)) ?? new List<string>();
            NameType3 = lists.GetValueOrDefault(nameof(NameType3)) ?? new List<string>();
            return true;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Warning] random-name words unreadable in {path}: {e.Message}");
            return false;
        }
    }

    protected override void Awake()
    {
        LoadWords(GameUIControl.language == GameUIControl.Chinese ? "zh" : "en");
    }

    private static string Draw(List<string> words) => words.Count == 0 ? string.Empty : words[GameRandom.Default.Range(0, words.Count)];
}
