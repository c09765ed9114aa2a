using System.Text.Json;

namespace Mobbit.Engine.Core;

/// <summary>
/// The texts of one language, read from flat JSON objects of key → text: "content/loc/zh.json"
/// and every file of "content/loc/zh/" (one per feature, so features add texts without touching
/// each other's files), likewise for "en". A missing key shows as the key itself and is logged once
/// per key, so a gap in the tables is seen without flooding the log.
/// </summary>
public sealed class LocalizationTable : ILocalizer
{
    private readonly Dictionary<string, string> texts;

    public LocalizationTable(string language, IReadOnlyDictionary<string, string> texts)
    {
        this.language = language;
        this.texts = new Dictionary<string, string>(texts, StringComparer.Ordinal);
    }

    public string language { get; }

    public int Count => texts.Count;

    /// <summary>Reads the language's text files under the content folder; an unreadable file gives an empty table and a log line.</summary>
    public static LocalizationTable Load(string contentPath, string language)
    {
        try
        {
            return new LocalizationTable(language, ReadTexts(contentPath, language, out _));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"[Error] cannot read texts for {language}: {e.Message}");
            return new LocalizationTable(language, new Dictionary<string, string>());
        }
    }

    /// <summary>
    /// The files that hold a language's texts, in reading order: "loc/&lt;language&gt;.json", then the
    /// files of "loc/&lt;language&gt;/" by name.
    /// </summary>
    public static IReadOnlyList<string> TextFiles(string contentPath, string language)
    {
        var files = new List<string> { Path.Combine(contentPath, "loc", language + ".json") };
        string folder = Path.Combine(contentPath, "loc", language);
        if (Directory.Exists(folder))
        {
            files.AddRange(Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal));
        }

        return files;
    }

    /// <summary>
    /// Every text of a language from its files. A key written in two files keeps its first text and
    /// is listed in <paramref name="duplicates"/>; a key whose text is null counts as missing. Throws the file's own exception when one cannot be read.
    /// </summary>
    public static Dictionary<string, string> ReadTexts(string contentPath, string language, out List<string> duplicates)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        duplicates = [];
        foreach (string file in TextFiles(contentPath, language))
        {
            var part = JsonSerializer.Deserialize(File.ReadAllText(file), EngineJsonContext.Default.DictionaryStringString) ?? [];
            foreach (var (key, text) in part)
            {
                if (text is null)
                {
                    Log.Warning($"[Warning] text {key} in {Path.GetFileName(file)} is null; it counts as missing");
                }
                else if (!texts.TryAdd(key, text))
                {
                    duplicates.Add($"{key} ({Path.GetFileName(file)})");
                }
            }
        }

        return texts;
    }

    public bool Has(string key) => texts.ContainsKey(key);

    /// <summary>The key's text; an empty key is no text (nothing was named), not a missing one.</summary>
    public string Get(string key)
    {
        if (key.Length == 0)
        {
            return key;
        }

        if (texts.TryGetValue(key, out string? text))
        {
            return text;
        }

        Log.WarningOnce("loc:" + language + ":" + key, $"[Warning] missing text {key} ({language})");
        return key;
    }

    /// <summary>The key's text with "{0}", "{1}" … filled in; a broken format gives the text as it stands.</summary>
    public string Format(string key, params object?[] args) => Localization.FormatText(key, Get(key), args);
}
