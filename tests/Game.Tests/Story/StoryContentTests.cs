/*
 * Checks the mission, NPC, walk, battle and dialogue tables against the story steps that use them,
 * without playing a step. The constructor starts a MissionManager from the real mission table, and
 * xUnit builds the class anew for each test, so instance state is not shared between them. Steps
 * picks the story missions by id, and StorySteps narrows them to those that declare written NPCs,
 * walks and battles. The tests look up what the steps and their rows name, and several gather
 * faults in a list before asserting, so that one run reports them together.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Game.Tests.Missions;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.Story;
using Mobbit.Story.Walks;
using Mobbit.World;

namespace Mobbit.Game.Tests.Story;

/// <summary>
/// The story's rows against its steps: every step registered on its row under a chapter, every tile step
/// reachable, every fight with its battle, and what each step declares it writes, plays and opens found in
/// the real tables: the NPC rows, the walk table, the dialogues in both languages.
/// </summary>
public sealed class StoryContentTests : IDisposable
{
    /// <summary>The steps started by task tiles, which only start once some row has raised them to taken.</summary>
    private static readonly int[] TileSteps = { 2001, 2002, 4000, 2006, 2010, 2015, 2016, 2019 };

    /// <summary>
    /// Created by a field initializer, so the host exists before the constructor body loads the
    /// first table.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly MissionManager missions;

    public StoryContentTests()
    {
        missions = MissionTestWorld.Start(TableLoader.Load<MissionDataMgr>(MissionDataMgr.TableName));
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// OfType drops a mission that is not a StoryStep without a word; the registration test below
    /// asserts that there is none, or the checks built on this list would pass over it.
    /// </summary>
    private IEnumerable<StoryStep> StorySteps => Steps.OfType<StoryStep>();

    /// <summary>Every NPC row of the shipped tables, as the new game makes its records from them.</summary>
    private static List<NPCCData> NpcRows() =>
        TableLoader.Load<FixedDataMar>(ProjFileManager.FixedDataName).npcAreaDatas.SelectMany(m => m.areaDatas).SelectMany(a => a.npccDatas).ToList();

    /// <summary>
    /// "and" binds before "or": an id counts when it lies from FirstId up to 2999, or when it is
    /// InsertId itself. The list is built again at each use.
    /// </summary>
    private List<Mission> Steps => missions.missions.Where(m => m.hashId is >= StoryStepIds.FirstId and < 3000 or StoryStepIds.InsertId).ToList();

    [Fact]
    public void The_twenty_steps_of_the_first_nine_chapters_are_registered_on_main_rows_under_their_chapters_in_order()
    {
        Assert.Equal(20, Steps.Count);
        Assert.All(Steps, s => Assert.IsAssignableFrom<StoryStep>(s));
        Assert.All(Steps, s => Assert.Equal(MainType.Main, s.mainType));
        var chapters = Enumerable.Range(ChapterParents.First, 9).Select(id => missions.GetMission(id)!).ToList();
        // The sort key places step 4000 at 2005.5, so the expected order runs 2005, 4000, 2006.
        // Comparing whole sequences also catches a child that is missing, extra or listed under
        // two chapters.
        Assert.Equal(Steps.Select(s => s.hashId).OrderBy(id => id == 4000 ? 2005.5 : id), chapters.SelectMany(c => c.childs).Select(c => c.hashId));
        Assert.All(chapters, c => Assert.Equal(MainType.Main, c.mainType));
    }

    [Fact]
    public void Each_step_finishing_raises_the_next_so_every_tile_step_can_start()
    {
        // 2019 is the one step excused from naming a successor.
        foreach (Mission step in Steps.Where(s => s.hashId != 2019))
        {
            // The next step is stated twice, by GetNextMainMissionId and by the row's whenFinished
            // list, and the two must agree.
            Assert.Contains(step.whenFinished, p => p.id == step.GetNextMainMissionId() && p.toState == Mission.State.PickUped);
        }

        var raised = Steps.SelectMany(s => s.whenFinished).Where(p => p.toState == Mission.State.PickUped).Select(p => p.id).ToHashSet();
        // A tile step may be taken in either of two ways: another story step raises it on
        // finishing, or its own row starts it as taken.
        Assert.All(TileSteps, id => Assert.True(raised.Contains(id) || missions.GetMission(id)!.database!.defaultState == Mission.PickUped, $"{id} is never taken"));
    }

    [Fact]
    public void The_fighting_step_has_its_battle_row_whose_creatures_exist()
    {
        StoryBattle battle = missions.GetStoryBattle(2017)!;

        Assert.Equal(new[] { "k10006", "k10007" }, battle.rightKeys);
        Assert.Equal(new[] { "k10004" }, battle.leftKeys);
        var teams = battle.rightAI0.Concat(battle.rightAI1).Concat(battle.leftAI0).ToList();
        // Runs before the level check so that a missing AI row fails here as a null, not as an
        // exception on the next line.
        Assert.All(teams, ai => Assert.NotNull(MobbitMgr.Instance.GetMobbitAISettings(ai)));
        // Only the first level of each AI row is checked, and both 6 and 8 are allowed.
        Assert.All(teams, ai => Assert.InRange(MobbitMgr.Instance.GetMobbitAISettings(ai)!.mobbitLv[0], 6, 8));
    }

    [Fact]
    public void The_rows_pay_gold_and_experience_at_each_chapters_end_medicines_at_the_healing_lesson_and_balls_at_the_capture_lesson()
    {
        Assert.All(Enumerable.Range(ChapterParents.First, 9), id => Assert.Equal(new[] { 4001, 4002 }, missions.GetMission(id)!.awards));
        // Joining ids and amounts lets one comparison check both: a single award 3005 with amount
        // 3 gives 3005, 3.
        Assert.Equal(new[] { 3005, 3 }, missions.GetMission(2006)!.awards.Concat(missions.GetMission(2006)!.awardsAmount));
        Assert.Equal(new[] { 3001, 5 }, missions.GetMission(2010)!.awards.Concat(missions.GetMission(2010)!.awardsAmount));
        Assert.Equal((3, 2), (missions.GetMission(2002)!.GetMaxStep(), missions.GetMission(2004)!.GetMaxStep()));
    }

    [Fact]
    public void Every_npc_record_a_step_writes_has_its_row_on_the_map()
    {
        List<NPCCData> rows = NpcRows();
        var missing = new List<string>();
        foreach (StoryStep step in StorySteps)
        {
            // Task NPCs are matched by key alone and need a row of the Task role. Other NPCs,
            // below, must match key and area and must not be Task rows, so a row of the same key
            // in another area does not count.
            missing.AddRange(step.writtenTaskNpcs.Where(key => !rows.Exists(r => r.nameKey == key && r.roleFunType == RoleFunType.Task)).Select(key => $"{step.hashId}: task NPC {key}"));
            missing.AddRange(step.writtenNpcs.Where(n => !rows.Exists(r => r.nameKey == n.key && r.gameArea == n.area && r.roleFunType != RoleFunType.Task)).Select(n => $"{step.hashId}: {n.key} in {n.area}"));
        }

        Assert.True(missing.Count == 0, "records without a row:\n" + string.Join("\n", missing));
    }

    [Fact]
    public void Every_walk_a_step_plays_is_in_the_walk_table()
    {
        StoryWalkDataMgr walks = StoryWalkDataMgr.Load();
        // The negated pattern holds for a null walk as well as for one with no legs, so both are
        // reported.
        var missing = StorySteps.SelectMany(s => s.playedWalks.Where(w => walks.Get(w) is not { legs.Count: > 0 }).Select(w => $"{s.hashId}: '{w}'")).ToList();

        Assert.True(missing.Count == 0, "walks missing or empty:\n" + string.Join("\n", missing));
        // Without this, the check above would pass on nothing if no step declared a walk.
        Assert.Contains(StorySteps, s => s.playedWalks.Count > 0);
    }

    [Fact]
    public void Every_dialogue_a_step_opens_has_its_lines_in_both_languages()
    {
        var texts = new[] { "en", "zh" }.ToDictionary(l => l, l => LocalizationTable.ReadTexts(Application.contentPath, l, out _));
        var faults = new List<string>();
        foreach (Mission step in Steps)
        {
            MissionDataInDB row = step.database!;
            // Ids of zero or below are skipped as standing for no dialogue.
            foreach (int id in row.pickUpDialogIds.Append(row.successDialogId).Append(row.failureDialogId).Where(id => id > 0))
            {
                if (DialogMgr.Instance.GetDialogDataInDB(id) is not { items.Count: > 0 } dialog)
                {
                    faults.Add($"{step.hashId}: dialogue {id} has no lines");
                    // The dialogue is not usable after a failed match, so its lines are not
                    // examined.
                    continue;
                }

                // Reports per line and language: a line absent from both languages gives two
                // faults.
                faults.AddRange(from item in dialog.items
                                from lang in texts.Keys
                                where !texts[lang].ContainsKey(item.contentKey)
                                select $"{step.hashId}: dialogue {id}, line {item.contentKey} has no {lang} text");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_step_that_fights_has_its_battle_row_with_people_on_the_map_and_ai_rows()
    {
        List<StoryStep> fighting = StorySteps.Where(s => s.fightsStoryBattle).ToList();
        List<NPCCData> rows = NpcRows();

        // Keeps the loop from passing with nothing to check.
        Assert.NotEmpty(fighting);
        foreach (StoryStep step in fighting)
        {
            StoryBattle battle = missions.GetStoryBattle(step.hashId) ?? throw new Xunit.Sdk.XunitException($"{step.hashId} fights without a battle row");
            Assert.All(battle.leftKeys.Concat(battle.rightKeys), key => Assert.Contains(rows, r => r.nameKey == key));
            var teams = battle.rightAI0.Concat(battle.rightAI1).Concat(battle.rightAI2).Concat(battle.leftAI0).Concat(battle.leftAI1).ToList();
            // Assert.All accepts an empty list, so the first right-hand team has to be shown to
            // have members.
            Assert.NotEmpty(battle.rightAI0);
            Assert.All(teams, ai => Assert.True(MobbitMgr.Instance.GetMobbitAISettings(ai) is not null, $"{step.hashId}: AI row {ai} is missing"));
        }
    }

    [Fact]
    public void Every_person_is_one_character_with_one_look_on_the_map_and_one_portrait_in_every_dialogue()
    {
        // Groups the rows by key and keeps the keys with more than one distinct type; the same
        // person standing in several areas with one type is fine.
        var looks = NpcRows().GroupBy(r => r.nameKey).Where(g => g.Select(r => r.type).Distinct().Count() > 1)
            .Select(g => $"{g.Key} stands on the map as {string.Join(" and ", g.Select(r => r.type).Distinct())}");
        // Only speakers whose key starts with k and lines that carry an image are compared, so a
        // line without a portrait does not clash with one that has it.
        var portraits = DialogMgr.Instance.database.SelectMany(d => d.items).Where(i => i.nameKey.StartsWith('k') && i.image.Length > 0)
            .GroupBy(i => i.nameKey).Where(g => g.Select(i => i.image).Distinct().Count() > 1)
            .Select(g => $"{g.Key} speaks as {string.Join(" and ", g.Select(i => i.image).Distinct())}");
        var faults = looks.Concat(portraits).ToList();

        Assert.True(faults.Count == 0, "one key, two people:\n" + string.Join("\n", faults));
    }
}
