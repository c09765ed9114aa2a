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
    public static int Main(string[] args) => TableJson.Run(args, Write);

    /// <summary>Reads the item table from <paramref name="source"/> and writes into <paramref name="target"/>; says what it wrote.</summary>
    public static string Write(string source, string target)
    {
        var items = TableJson.Read<ItemDataMgr>(Path.Combine(source, "tables", "ItemDataMgr.json"));
        var texts = new Texts();
        var book = new SideBook(texts, Npcs.All.ToDictionary(n => n.key));
        UiTexts.Write(texts);
        foreach (Npc npc in Npcs.All.Where(n => n.named))
        {
            texts.Add(npc.key, npc.name.en, npc.name.zh);
        }

        WoodSide.Write(book);
        WoodPeople.Write(book);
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

        TableJson.Write(Path.Combine(target, "tables", "MissionDataMgr", "side.json"), new { missions = book.missions.OrderBy(m => m.hashId).ToList(), battles = book.battles });
        TableJson.Write(Path.Combine(target, "tables", "MissionDataMgr", "awards.json"), new { awards });
        TableJson.Write(Path.Combine(target, "tables", "MissionDataMgr", "story.json"), new { missions = story.book.missions.OrderBy(m => m.hashId).ToList(), battles = story.book.battles });
        TableJson.Write(Path.Combine(target, "tables", "DialogMgr", "story.json"), new { database = story.book.dialogues.OrderBy(d => d.hashId).ToList() });
        TableJson.Write(Path.Combine(target, "loc", "en", "story.json"), storyTexts.English);
        TableJson.Write(Path.Combine(target, "loc", "zh", "story.json"), storyTexts.Chinese);
        TableJson.Write(Path.Combine(target, "tables", "DialogMgr", "missions.json"), new { database = book.dialogues.OrderBy(d => d.hashId).ToList() });
        TableJson.Write(Path.Combine(target, "templates", FunctionUISettings.SettingsFile), titles);
        TableJson.Write(Path.Combine(target, "loc", "en", "missions.json"), texts.English);
        TableJson.Write(Path.Combine(target, "loc", "zh", "missions.json"), texts.Chinese);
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
}
