/*
 * Tests the mission manager on small tables made in memory. `Row` and the helpers `Taken`, `Side`
 * and `Parent` describe missions, `Start` builds a manager on them, and the tests drive it by task
 * events, state changes or a save and then read missions back by id. Current save data and
 * `Mission.storying` are static, so tests set what they depend on. The story step test needs no
 * manager and checks the id list alone.
 */
using Mobbit.Engine.Hosting;
using Mobbit.Game.Tests.Battle;
using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Game.Tests.Missions.MissionTestWorld;

namespace Mobbit.Game.Tests.Missions;

/// <summary>The mission manager: registration, task events, messages, the panels' lists and the save.</summary>
public sealed class MissionManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly CapturedWarnings warnings = new();

    /// <summary>
    /// Runs after the field initializers, so the host is already up when the default data is made.
    /// </summary>
    public MissionManagerTests() => DataManager.I.SetDefaultData();

    public void Dispose()
    {
        warnings.Dispose();
        host.Dispose();
    }

    [Fact]
    public void Registration_takes_ids_with_rows_once_and_links_the_children_that_exist()
    {
        // Id 1093 is named as a child but has no row, while 2500 has a row but is not registered.
        // Neither yields a mission, and the remaining children keep the row's order, 1003 before
        // 1002.
        MissionManager missions = Start(Row(1001, r => r.childs.AddRange(new[] { 1003, 1093, 1002 })), Row(1002), Row(1003), Row(2500));
        // A second registration of 1002 logs an error and leaves a single 1002 in the list.
        missions.AddMission(1002, new Mission());

        Mission parent = missions.GetMission(1001)!;
        Assert.Equal(new[] { 1003, 1002 }, parent.childs.Select(c => c.hashId));
        Assert.Same(parent, missions.GetMission(1003)!.parent);
        Assert.Null(missions.GetMission(2500));
        Assert.Null(missions.GetMission(1093));
        Assert.Contains("[Error] 查找不到子任务，任务Id = 1093", warnings.lines);
        Assert.Contains("[Error] 重复的任务Id, id = 1002", warnings.lines);
        Assert.Equal(new[] { 1001, 1002, 1003 }, missions.missions.Select(m => m.hashId));
    }

    /// <summary>
    /// Only 1002 and 1003 are taken. Ids 1001 and 1003 therefore start 1003, the untaken 1001 being
    /// passed over. A saved story of 1003 skips 1002, and starts nothing when 1003 is not among the
    /// ids. A running script blocks the event, and neither the unknown 1099 nor the untaken 1004
    /// can start.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1002, 1003 }, -1, false, 1002)]
    [InlineData(new[] { 1001, 1003 }, -1, false, 1003)]
    [InlineData(new[] { 1002, 1003 }, 1003, false, 1003)]
    [InlineData(new[] { 1002 }, 1003, false, 0)]
    [InlineData(new[] { 1002, 1003 }, -1, true, 0)]
    [InlineData(new[] { 1099, 1004 }, -1, false, 0)]
    public void A_task_event_starts_the_first_taken_mission_the_saved_story_allows(int[] ids, int savedStory, bool scriptRuns, int started)
    {
        MissionManager missions = Start(Row(1001), Taken(1002), Taken(1003), Row(1004));
        missions.storyingId = savedStory;
        // Static, so it is assigned in both cases: null clears what an earlier test may have left.
        Mission.storying = scriptRuns ? missions.GetMission(1004) : null;

        bool took = missions.HandleMissions(ids.ToList());

        Assert.Equal(started != 0, took);
        if (started != 0)
        {
            Assert.Same(missions.GetMission(started), Mission.storying);
            // Starting the mission uses up the saved story: 1003 goes back to -1, and later events
            // are no longer tied to it.
            Assert.Equal(-1, missions.storyingId);
        }
    }

    [Fact]
    public void The_side_list_puts_higher_states_first_then_lower_ids_and_leaves_out_what_the_window_does_not_show()
    {
        // Rows are given out of order on purpose of the sort: Finished yields 1003, 1004, then
        // PickUped 1001, then UnLocked 1002, 1005. Mission 1006 has `showInPanel` off, so it is
        // missing from the window's list but makes the unfiltered count 6.
        MissionManager missions = Start(Side(1005, Mission.UnLocked), Side(1001, Mission.PickUped), Side(1004, Mission.Finished),
            Side(1002, Mission.UnLocked), Side(1003, Mission.Finished), Row(1006, r => (r.mainType, r.showInPanel) = (MainType.Side, false)));

        Assert.Equal(new[] { 1003, 1004, 1001, 1002, 1005 }, missions.GetMissions(MainType.Side, true).Select(m => m.hashId));
        Assert.Equal(6, missions.GetMissions(MainType.Side, false).Count);
    }

    [Fact]
    public void The_main_screen_shows_an_open_main_parent_before_a_side_one_and_a_taken_one_before_an_open_one()
    {
        MissionManager missions = Start(
            Parent(1001, MainType.Side, Mission.PickUped, 1011), Parent(1002, MainType.Main, Mission.UnLocked, 1012),
            Parent(1003, MainType.Main, Mission.PickUped, 1013), Parent(1004, MainType.Main, Mission.Finished, 1014),
            Row(1011), Row(1012), Row(1013), Row(1014));

        // Type is weighed before state: 1003, main and taken, wins first. Once it is finished, the
        // merely open main 1002 still beats the taken side mission 1001. Mission 1004 is never
        // chosen, although Finished ranks above PickUped in the side list.
        Assert.Equal(1003, missions.GetCurrentMissionOnMainPanel()!.hashId);
        missions.GetMission(1003)!.SetState(Mission.Finished);
        Assert.Equal(1002, missions.GetCurrentMissionOnMainPanel()!.hashId);
    }

    [Fact]
    public void A_save_keeps_state_step_and_target_and_a_load_brings_them_back_without_running_lists()
    {
        // Taking 1001 unlocks 1002 through this list, which makes 1002 the witness for whether a
        // load runs lists.
        MissionManager missions = Start(Row(1001, r => r.setMissionStateWhenPickUped.Add(new IdPairState(1002, Mission.State.UnLocked))), Row(1002), Row(1003, r => r.defaultState = Mission.UnLocked));
        Mission first = missions.GetMission(1001)!;
        first.SetState(Mission.PickUped);
        (first.step, first.target) = (2, 1003);
        missions.storyingId = 1001;
        missions.GetData(out List<MissionData> saved, out int story);

        // The save must be taken before this call, which destroys the old manager's object.
        MissionManager again = RestartWith(missions);
        // With no records for 1002 and 1003, both fall back to their rows' defaults. Had the load
        // run 1001's list, 1002 would be UnLocked instead of Locked; 1003 is UnLocked by default.
        saved.RemoveAll(r => r.hashId is 1002 or 1003);
        again.SetData(saved, story);

        Mission loaded = again.GetMission(1001)!;
        Assert.Equal((Mission.PickUped, 2, 1003), (loaded.state, loaded.step, loaded.target));
        Assert.Equal(Mission.Locked, again.GetMission(1002)!.state);
        Assert.Equal(Mission.UnLocked, again.GetMission(1003)!.state);
        Assert.Equal(1001, again.storyingId);
    }

    /// <summary>
    /// The queued state is PickUped. Against a saved Finished it is lower, so it is discarded and
    /// 1002 stays Locked. Against a saved UnLocked it is applied, and its list then unlocks 1002.
    /// </summary>
    [Theory]
    [InlineData(Mission.Finished, Mission.Finished, Mission.Locked)]
    [InlineData(Mission.UnLocked, Mission.PickUped, Mission.UnLocked)]
    public void A_queued_upgrade_runs_its_lists_after_the_records_unless_the_saved_state_is_higher(int saved, int after, int listed)
    {
        MissionManager missions = Start(Row(1001, r => r.setMissionStateWhenPickUped.Add(new IdPairState(1002, Mission.State.UnLocked))), Row(1002));
        // Queued before the load, because `SetData` is what applies the queue; it is empty
        // afterwards whether or not the upgrade took effect.
        missions.AddCacheState(new IdPairState(1001, Mission.State.PickUped));

        missions.SetData(new List<MissionData> { new() { hashId = 1001, state = saved } }, -1);

        Assert.Equal((after, listed), (missions.GetMission(1001)!.state, missions.GetMission(1002)!.state));
        Assert.Empty(missions.cacheStates);
    }

    [Fact]
    public void Story_steps_take_their_ids_in_order_with_the_insert_the_gap_and_the_missing_chapter()
    {
        IReadOnlyList<StoryStepIds.Entry> all = StoryStepIds.All;

        // Ids 2001 to 2187 are 187 numbers; leaving out 2165 gives 186, and the insert at 4000
        // brings it back to 187.
        Assert.Equal(187, all.Count);
        // The insert takes 4000 without using up a number, so 2005 is followed by 2006. Between
        // 2164 and 2166 one number is skipped, while the missing chapter 82 skips none: 81_1 is
        // 2169 and 83_1 is 2170.
        Assert.Equal(new[] { 2001, 2005, 4000, 2006, 2093, 2164, 2166, 2169, 2170, 2186, 2187 },
            new[] { "Mission_M_1_1", "Mission_M_3_1", "Mission_M_3_1_Insert", "Mission_M_3_2", "Mission_M_41_2", "Mission_M_78_1", "Mission_M_79_1", "Mission_M_81_1", "Mission_M_83_1", "Mission_M_95_1", "Mission_M_End" }
                .Select(StoryStepIds.IdOf));
        Assert.DoesNotContain(all, e => e.id == 2165 || e.className.StartsWith("Mission_M_82_", StringComparison.Ordinal));
    }

    [Fact]
    public void A_new_game_places_the_people_of_the_side_missions_open_from_the_start_with_their_givers_signs()
    {
        // Two parents, one open and one locked, each with a step. The people below offer the
        // steps, so whether they appear depends on the parent's state.
        MissionDataInDB open = Parent(5000, MainType.Side, Mission.UnLocked, 5001);
        open.setNPCSignWhenUnLocked.Add(new NPCPairTaskSign { npcKey = "giver", toSign = TaskSignType.AcceptS });
        var table = new MissionDataMgr { missions = { open, Side(5001, Mission.Locked), Parent(5100, MainType.Side, Mission.Locked, 5101), Side(5101, Mission.Locked) } };
        Start(table, (5000, new Mission()), (5001, new Mission()), (5100, new Mission()), (5101, new Mission()));
        // Missions and people's rows must both be in place before the default data is made again
        // below, since that call builds the NPC records from them.
        World.WorldManagers.Make(World.WorldManagers.Table(
            Person("giver", GameAreaType.WO_F1_A1, RoleDir.nullDir, 5001),
            Person("stander", GameAreaType.WO_T1, RoleDir.down, 5001),
            Person("later", GameAreaType.WO_T1, RoleDir.down, 5101)));

        // The constructor's call came before this table and these people existed, so it is
        // repeated and `currData` is read afresh.
        DataManager.I.SetDefaultData();

        GameData data = DataManager.I.currData!;
        NPCLoadData Record(string key) => data.GetTaskNPCLoadData(key)!;
        // The giver faces `nullDir` and gets `inDefaultAnim` true, the stander faces down and gets
        // false. Only the giver's key has a sign in the open parent's row.
        Assert.Equal((LoadState.LoadAndActive, GameAreaType.WO_F1_A1, true, TaskSignType.AcceptS),
            (Record("giver").loadState, Record("giver").areaType, Record("giver").inDefaultAnim, Record("giver").taskSignType));
        Assert.Equal((LoadState.LoadAndActive, GameAreaType.WO_T1, false, TaskSignType.None),
            (Record("stander").loadState, Record("stander").areaType, Record("stander").inDefaultAnim, Record("stander").taskSignType));
        // The parent 5100 of the offered step is locked, so the person has a record but is not
        // loaded.
        Assert.Equal(LoadState.DoNotLoad, Record("later").loadState);
    }

    /// <summary>
    /// The Task role matters, as the test reads the records through `GetTaskNPCLoadData`. The
    /// `_missions` initializer adds to the list that `NPCExtendData` creates itself.
    /// </summary>
    private static NPCCData Person(string key, GameAreaType area, RoleDir facing, int offers) => new()
    {
        nameKey = key, mapArea = MapAreaType.TM_Wood, gameArea = area, defDirection = facing, roleFunType = RoleFunType.Task,
        extendData = new NPCExtendData { _missions = { offers } },
    };

    private static MissionDataInDB Taken(int id) => Row(id, r => r.defaultState = Mission.PickUped);

    private static MissionDataInDB Side(int id, int state) => Row(id, r => (r.mainType, r.defaultState) = (MainType.Side, state));

    /// <summary>
    /// The child needs a row of its own in the table, otherwise it is not linked and an error is
    /// logged.
    /// </summary>
    private static MissionDataInDB Parent(int id, MainType type, int state, int child) =>
        Row(id, r => (r.mainType, r.defaultState, r.childs) = (type, state, new List<int> { child }));

    /// <summary>A new manager on the same table, as a new start before the save is read.</summary>
    private static MissionManager RestartWith(MissionManager old)
    {
        // The table is read first because the old manager is destroyed next, and at once, so that
        // it is gone before `Start` makes its successor.
        MissionDataMgr table = old.dataMgr!;
        Engine.Core.EngineObject.DestroyImmediate(old.gameObject);
        return Start(table);
    }
}
