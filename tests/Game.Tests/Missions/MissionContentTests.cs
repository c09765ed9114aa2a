/*
 * Checks the game's content against the code that uses it: mission registrations against rows,
 * dialogues and species, mission people against the map, and the generator's output against the
 * committed files. The two tests about map people collect mismatches in a `faults` list and assert
 * at the end that it is empty, so one run reports them together. `MapPeople` supplies the placed
 * people by key, `Expect` makes the single comparison, and `ExpectPortraits`, `Signs` and `Loads`
 * feed it from dialogues and mission rows.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Game.Tests.Content;
using Mobbit.Missions;
using Mobbit.Missions.Side;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Missions;

/// <summary>The missions' content against the code that reads it: registered ids with rows, and the ids the registrations name.</summary>
public sealed class MissionContentTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no two tests share a host.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_side_mission_is_registered_on_its_row_as_a_child_of_its_parent()
    {
        MissionManager missions = MissionTestWorld.Start(TableLoader.Load<MissionDataMgr>(MissionDataMgr.TableName));

        // `and` binds tighter than `or`, so this picks two id ranges: the parents and the steps.
        // The step range has room for 110 ids; if all are registered, 143 leaves 33 parents. The
        // exact count matters because `Assert.All` passes on an empty list, and it must change
        // whenever a side mission is added or removed.
        List<Mission> side = missions.missions.Where(m => m.hashId is >= SideMissions.FirstParent and <= SideMissions.LastParent or >= 30001 and <= 30110).ToList();
        Assert.Equal(143, side.Count);
        // The link is checked from both ends: a child listed by a parent points back to that same
        // object, and a step has some parent. The split at 30001 relies on the parent ids lying
        // below the steps.
        Assert.All(side.Where(m => m.hashId < 30001), parent => Assert.All(parent.childs, child => Assert.Same(parent, child.parent)));
        Assert.All(side.Where(m => m.hashId >= 30001), step => Assert.NotNull(step.parent));
    }

    [Fact]
    public void The_ids_the_registrations_name_are_dialogues_and_species_of_the_tables()
    {
        MissionManager missions = MissionTestWorld.Start(TableLoader.Load<MissionDataMgr>(MissionDataMgr.TableName));

        // These ids are arguments of the registered mission objects, so a wrong one compiles and
        // only a lookup in the table reveals it.
        Assert.All(missions.GetMissions<DialogMission>(), talk => Assert.NotNull(DialogMgr.Instance.GetDialogDataInDB(talk.dialogId)));
        var species = missions.GetMissions<BattleMission>().Select(m => m.monsterId)
            .Concat(missions.GetMissions<CatchMission>().Select(m => m.mobbitId))
            .Concat(missions.GetMissions<CreatureReward>().Select(m => m.mobbitId))
            .Concat(new[] { FunctionOpen.FireTownTrade, FunctionOpen.MachineTownTrade }.SelectMany(t => new[] { t.wanted, t.given }));
        // Joins the species to fight, to catch, to receive as a reward, and both sides of the two
        // town trades. The query is lazy and runs here.
        Assert.All(species, id => Assert.NotNull(MobbitMgr.Instance.GetMobbitDataInDB(id)));
    }

    [Fact]
    public void Every_side_mission_person_is_the_one_the_map_places_and_shows_the_map_portrait()
    {
        MissionManager missions = MissionTestWorld.Start(TableLoader.Load<MissionDataMgr>(MissionDataMgr.TableName));
        ILookup<string, NPCCData> placed = MapPeople();
        var faults = new List<string>();
        // The pattern also drops missions without a row, which is what lets `database!` be used in
        // the loop.
        foreach (Mission mission in missions.missions.Where(m => m.database is { mainType: MainType.Side }))
        {
            MissionDataInDB row = mission.database!;
            string at = "side mission " + row.hashId;
            // The icon name is built from the map person's type: a giver of type Nurse needs
            // "icon_Nurse".
            Expect(placed, row.pickUpKey, p => row.pickUpIcon == "icon_" + p.type, $"{at} shows {row.pickUpIcon} for its giver {row.pickUpKey}", faults);
            foreach (NPCPairTaskSign sign in Signs(row))
            {
                Expect(placed, sign.npcKey, p => p.gameArea == sign.inArea, $"{at} looks for {sign.npcKey} in {sign.inArea}", faults);
            }

            // Only records that set a position name a destination to compare. Map and area must
            // both match in the same row of the person.
            foreach (NPCPairLoadData load in Loads(row).Where(l => l.setPosition))
            {
                Expect(placed, load.npcKey, p => p.mapArea == load.toMap && p.gameArea == load.toArea, $"{at} sends {load.npcKey} to {load.toArea}", faults);
            }

            // Unset or unknown ids may stay in this list, because `ExpectPortraits` drops those
            // without a dialogue. A `DialogMission` adds its own id, which is held by the mission
            // object and not by the row.
            var dialogues = row.pickUpDialogIds.Append(row.undoneDialogId).Append(row.successDialogId).Append(row.failureDialogId).Append(row.funcDialogId).ToList();
            if (mission is DialogMission talk)
            {
                dialogues.Add(talk.dialogId);
            }

            ExpectPortraits(placed, dialogues, at, faults);
        }

        // Those who offer the missions greet the hero, and say how it goes, in their own looks too.
        foreach (NPCCData person in placed.SelectMany(p => p).Where(p => p.extendData is { _missions.Count: > 0 }))
        {
            // The filter has already required `extendData` with at least one mission, so the `!`
            // holds here.
            ExpectPortraits(placed, person.defDialogDatas.Select(d => d.undoneDialogId).Append(person.extendData!._default), person.nameKey, faults);
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void The_mission_generator_knows_the_map_people_by_their_names_looks_and_places_on_the_map()
    {
        // Must come before the texts are read, because it points `Application.contentPath` at the
        // repository's content and the two calls below read from that path.
        ILookup<string, NPCCData> placed = MapPeople();
        Dictionary<string, string> english = LocalizationTable.ReadTexts(Application.contentPath, "en", out _);
        Dictionary<string, string> chinese = LocalizationTable.ReadTexts(Application.contentPath, "zh", out _);
        var faults = new List<string>();
        // People marked `named` and those the map does not place are left out, so a missing map
        // row is not a fault by itself.
        foreach (Mobbit.MissionTables.Npc npc in Mobbit.MissionTables.Npcs.All.Where(n => !n.named && placed.Contains(n.key)))
        {
            // Look, map, area and both coordinates must agree in one single row. Someone with rows
            // in several areas passes if any one of them fits entirely.
            if (!placed[npc.key].Any(p => p.type.ToString() == npc.look && p.mapArea == npc.map && p.gameArea == npc.area && p.tX == npc.x && p.tY == npc.y))
            {
                faults.Add($"{npc.key} is a {npc.look} at {npc.area} ({npc.x}, {npc.y}) to the missions, the map has no such row");
            }

            // `GetValueOrDefault` gives null for a missing key, so an absent text is reported as a
            // mismatch instead of ending the test with an exception.
            if (english.GetValueOrDefault(npc.key) != npc.name.en || chinese.GetValueOrDefault(npc.key) != npc.name.zh)
            {
                faults.Add($"{npc.key} is {npc.name.en} / {npc.name.zh} to the missions, {english.GetValueOrDefault(npc.key)} / {chinese.GetValueOrDefault(npc.key)} on the map");
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void The_NPC_functions_have_a_title_each_in_both_languages()
    {
        List<FunctionUISettings> titles = FunctionUISettings.LoadAll();

        // Compares the sequence in order, so the titles must load as 1, 2 and so on up to 13; a
        // gap, a duplicate or a different order fails.
        Assert.Equal(Enumerable.Range(1, 13), titles.Select(t => t.hashId));
        foreach (string language in ContentChecker.Languages)
        {
            Dictionary<string, string> texts = LocalizationTable.ReadTexts(Application.contentPath, language, out _);
            Assert.All(titles, t => Assert.True(texts.ContainsKey(t.titleKey), t.titleKey));
        }
    }

    /// <summary>
    /// The generator writes into a temporary folder and the comparison walks what it wrote, so a
    /// committed file it does not produce is not looked at. The random folder name keeps parallel
    /// runs apart.
    /// </summary>
    [Fact]
    public void Running_the_mission_generator_again_reproduces_the_committed_tables_and_texts()
    {
        string content = RepositoryFolder.content;
        string temp = Path.Combine(Path.GetTempPath(), "mobbit-missions-" + Guid.NewGuid().ToString("N"));
        try
        {
            Mobbit.MissionTables.Program.Write(content, temp);
            foreach (string file in Directory.GetFiles(temp, "*.json", SearchOption.AllDirectories))
            {
                string rel = Path.GetRelativePath(temp, file);
                // Texts must match exactly, line ends included. A generated file with no committed
                // counterpart fails too, as reading it throws.
                Assert.True(File.ReadAllText(Path.Combine(content, rel)) == File.ReadAllText(file),
                    $"{rel} is out of date; run: dotnet run --project tools/MissionTables");
            }
        }
        finally
        {
            // Sits in `finally` so that a failed comparison leaves no folder behind.
            Directory.Delete(temp, recursive: true);
        }
    }

    /// <summary>The people of the drawn maps' rows, by name key (someone the story moves has a row in each area it stands in).</summary>
    private static ILookup<string, NPCCData> MapPeople()
    {
        // The path is static state and must be set before the world data is loaded.
        Application.contentPath = RepositoryFolder.content;
        FixedDataMar world = Resources.Load<FixedDataMar>(ProjFileManager.FixedDataName)!;
        // Maps without a file are skipped, so their people count as not placed. A lookup allows
        // several rows under one key and returns an empty sequence for an unknown one.
        return world.npcAreaDatas.Where(m => File.Exists(WorldMaps.PathOf(m.mapArea)))
            .SelectMany(m => m.areaDatas).SelectMany(a => a.npccDatas).ToLookup(r => r.nameKey);
    }

    /// <summary>A fault unless the person, when the map places them, has a row that holds.</summary>
    private static void Expect(ILookup<string, NPCCData> placed, string key, Func<NPCCData, bool> holds, string fault, List<string> faults)
    {
        // `Contains` has to be asked separately: an absent key yields no rows, `Any` would be
        // false, and people the map does not place would be reported as faults.
        if (placed.Contains(key) && !placed[key].Any(holds))
        {
            faults.Add($"{fault}; the map has {string.Join(", ", placed[key].Select(p => $"a {p.type} in {p.gameArea}"))}");
        }
    }

    /// <summary>Every line of these dialogues that a person of the map speaks shows that person's portrait.</summary>
    private static void ExpectPortraits(ILookup<string, NPCCData> placed, IEnumerable<int> dialogues, string at, List<string> faults)
    {
        // `OfType` removes the nulls of ids that have no dialogue. Speakers the map does not place
        // pass through `Expect` without a fault.
        foreach (DialogItem line in dialogues.Select(DialogMgr.Instance.GetDialogDataInDB).OfType<DialogDataInDB>().SelectMany(d => d.items))
        {
            Expect(placed, line.nameKey, p => line.image == "bust_" + p.type, $"{at}: {line.nameKey} speaks with {line.image}", faults);
        }
    }

    /// <summary>
    /// A sign can be set on entering any of these four states, so the lists are checked as one; a
    /// list left out here would go unchecked.
    /// </summary>
    private static IEnumerable<NPCPairTaskSign> Signs(MissionDataInDB row) =>
        row.setNPCSignWhenUnLocked.Concat(row.setNPCSignWhenPickUped).Concat(row.setNPCSignWhenFinished).Concat(row.setNPCSignWhenAwarded);

    /// <summary>
    /// Joined over the same four states as the signs; the caller filters out records that set no
    /// position.
    /// </summary>
    private static IEnumerable<NPCPairLoadData> Loads(MissionDataInDB row) =>
        row.setNPCLoadDataWhenUnLocked.Concat(row.setNPCLoadDataWhenPickUped).Concat(row.setNPCLoadDataWhenFinished).Concat(row.setNPCLoadDataWhenAwarded);
}
