using System.Text.Encodings.Web;
using System.Text.Json;
using Mobbit.State;

namespace Mobbit.ItemTables;

/// <summary>
/// Writes the item table, the blend recipes, the item dialogues and their texts into content/ (argument:
/// the content folder). The skill books take their texts from the committed skill table. The output is
/// committed; run again after changing the item lists.
/// </summary>
public static class Program
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static int Main(string[] args)
    {
        string content = args.Length > 0 ? args[0] : Path.Combine(Directory.GetCurrentDirectory(), "content");
        Console.WriteLine(Write(content, content) + " written to " + content);
        return 0;
    }

    /// <summary>Reads the skill table from <paramref name="source"/> and writes into <paramref name="target"/>; says what it wrote.</summary>
    public static string Write(string source, string target)
    {
        var skills = Read<SkillDataMgr>(Path.Combine(source, "tables", "SkillDataMgr.json"));
        var texts = new Texts();
        var items = ItemRows.Build(texts, skills);
        var names = items.Where(r => texts.English.ContainsKey(r.nameKey)).ToDictionary(r => r.hashId, r => texts.English[r.nameKey]);
        var recipes = BlendRecipes.Build(names);
        var dialogues = Dialogues.Build(texts);
        foreach ((string key, _, string en, string zh) in ItemTexts.All)
        {
            texts.Add(key, en, zh);
        }

        WriteJson(Path.Combine(target, "tables", "ItemDataMgr.json"), new { database = items });
        WriteJson(Path.Combine(target, "tables", "ItemCompositionMgr.json"), new { datalist = recipes });
        WriteJson(Path.Combine(target, "tables", "DialogMgr.json"), new { database = dialogues });
        WriteJson(Path.Combine(target, "loc", "en", "items.json"), texts.English);
        WriteJson(Path.Combine(target, "loc", "zh", "items.json"), texts.Chinese);
        return $"{items.Count} items, {recipes.Count} recipes, {dialogues.Count} dialogues, {texts.English.Count} texts";
    }

    private static T Read<T>(string path) => JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options)
        ?? throw new InvalidOperationException("cannot read " + path);

    private static void WriteJson(string path, object value)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, JsonSerializer.Serialize(value, Options) + "\n");
    }
}
