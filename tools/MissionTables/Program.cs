using System.Text.Encodings.Web;
using System.Text.Json;
using Mobbit.Items;
using Mobbit.Shell;

namespace Mobbit.MissionTables;

/// <summary>
/// Writes the story's rows of the first chapters with their dialogues and battle, the side missions' rows, the award rows (from the item table), the missions' dialogues, the
/// NPC function titles and their texts into content/, and gives the NPC rows of the world's fixed map data
/// their missions (argument: the content folder). The output is committed; run again after changing the
/// missions, the item table or the NPC rows.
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

    /// <summary>Reads the item table from <paramref name="source"/> and writes into <paramref name="target"/>; says what it wrote.</summary>
    public static string Write(string source, string target)
    {
        var items = Read<ItemDataMgr>(Path.Combine(source, "tables", "ItemDataMgr.json"));
        var texts = new Texts();
        var book = new SideBook(texts, Npcs.All.ToDictionary(n => n.key));
        UiTexts.Write(texts);
        foreach (Npc npc in Npcs.All.Where(n => n.named))
        {
            texts.Add(npc.key, npc.name.en, npc.name.zh);
        }

        WoodSide.Write(book);
        WaterSide.Write(book);
        WindSide.Write(book);
        FireSide.Write(book);
        MachineSide.Write(book);
        TalkSide.Write(book);
        var storyTexts = new Texts();
        var story = new StoryBook(new SideBook(storyTexts, StoryPeople.All.ToDictionary(n => n.key)));
        StoryChapters.Write(story);
        StoryBattles.Write(story.book);
        var awards = AwardRows.Build(items);
        var titles = Enumerable.Range(1, UiTexts.FunctionTitles.Length).Select(i => new FunctionUISettings { hashId = i, titleKey = UiTexts.FunctionTitleKey(i) }).ToList();

        WriteJson(Path.Combine(target, "tables", "MissionDataMgr", "side.json"), new { missions = book.missions.OrderBy(m => m.hashId).ToList(), battles = book.battles });
        WriteJson(Path.Combine(target, "tables", "MissionDataMgr", "awards.json"), new { awards });
        WriteJson(Path.Combine(target, "tables", "MissionDataMgr", "story.json"), new { missions = story.book.missions.OrderBy(m => m.hashId).ToList(), battles = story.book.battles });
        WriteJson(Path.Combine(target, "tables", "DialogMgr", "story.json"), new { database = story.book.dialogues.OrderBy(d => d.hashId).ToList() });
        WriteJson(Path.Combine(target, "loc", "en", "story.json"), storyTexts.English);
        WriteJson(Path.Combine(target, "loc", "zh", "story.json"), storyTexts.Chinese);
        WriteJson(Path.Combine(target, "tables", "DialogMgr", "missions.json"), new { database = book.dialogues.OrderBy(d => d.hashId).ToList() });
        WriteJson(Path.Combine(target, "templates", FunctionUISettings.SettingsFile), titles);
        WriteJson(Path.Combine(target, "loc", "en", "missions.json"), texts.English);
        WriteJson(Path.Combine(target, "loc", "zh", "missions.json"), texts.Chinese);
        string fixedData = Path.Combine(target, "tables", "FixedDataMar.json");
        if (source != target)
        {
            File.Copy(Path.Combine(source, "tables", "FixedDataMar.json"), fixedData, overwrite: true);
        }

        string npcs = NpcRows.Patch(fixedData, Path.Combine(source, "maps"), Path.Combine(source, "tables", "MapData.json"), book);
        int lines = book.dialogues.Sum(d => d.items.Count);
        int storyLines = story.book.dialogues.Sum(d => d.items.Count);
        return $"story: {story.book.missions.Count} rows, {story.book.dialogues.Count} dialogues of {storyLines} lines; {book.missions.Count} mission rows, {awards.Count} awards, {book.dialogues.Count} dialogues of {lines} lines, {texts.English.Count} texts; {npcs}";
    }

    private static T Read<T>(string path) => JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options)
        ?? throw new InvalidOperationException("cannot read " + path);

    private static void WriteJson(string path, object value)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, JsonSerializer.Serialize(value, Options) + "\n");
    }
}
