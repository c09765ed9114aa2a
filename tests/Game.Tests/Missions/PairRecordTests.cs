/*
 * Checks how entries from the missions' lists change NPC load records, the signs over NPCs, NPCs
 * in the scene and other missions. The constructor sets the current area to WO_T1 and stores one
 * task record for k10002 and two ordinary ones for k10008, in WO_T1 and FI_T1. Each test applies
 * entries and then reads the records in the game data, the NPC standing in the scene or the
 * captured warnings. Live gives the NPC in the scene the very record object held in the data, so a
 * change through either is seen in both.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Game.Tests.Battle;
using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Missions;

/// <summary>What the rows' lists change in the world: NPC records and signs, NPCs hidden for good.</summary>
public sealed class PairRecordTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly CapturedWarnings warnings = new();
    private readonly GameData data;

    public PairRecordTests()
    {
        // Has to come first, because the records below are added to the data it creates.
        DataManager.I.SetDefaultData();
        data = DataManager.I.currData!;
        MissionTestWorld.Place(MapAreaType.TM_Wood, GameAreaType.WO_T1);
        data.taskNpcLoadData.Add(new NPCLoadData { key = "k10002", areaType = GameAreaType.WA_T1 });
        data.allNpcLoadData.Add(new NPCLoadData { key = "k10008", areaType = GameAreaType.WO_T1 });
        // A second record under the same key, in an area not shown, so a test can tell whether the
        // right one was picked.
        data.allNpcLoadData.Add(new NPCLoadData { key = "k10008", areaType = GameAreaType.FI_T1 });
    }

    public void Dispose()
    {
        warnings.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// Only the direction varies. With nullDir the map, area and coordinates are still written, but
    /// usePositionSettings stays false, so the place does not count.
    /// </summary>
    [Theory]
    [InlineData(RoleDir.nullDir, false)]
    [InlineData(RoleDir.left, true)]
    public void A_new_place_counts_only_when_all_five_values_are_given(RoleDir dir, bool counts)
    {
        var entry = new NPCPairLoadData { npcKey = "k10002", setPosition = true, toMap = MapAreaType.TM_Water, toArea = GameAreaType.WA_T1_H4_L1, toX = 3, toY = 4, toDir = dir };

        Assert.True(entry.SetLoadData());

        NPCLoadData record = data.GetTaskNPCLoadData("k10002")!;
        Assert.Equal((MapAreaType.TM_Water, GameAreaType.WA_T1_H4_L1, 3, 4, counts), (record.mapType, record.areaType, record.x, record.y, record.usePositionSettings));
    }

    [Fact]
    public void An_ordinary_NPC_s_record_is_the_one_of_the_area_shown_now()
    {
        // isTask is set to false to search the ordinary records. The entry names no area, so the
        // current one, WO_T1, selects between the two records of k10008.
        var entry = new NPCPairLoadData { isTask = false, npcKey = "k10008", setBattleState = true, toBattleState = NPCBattleState.BattleAndGetAwards };

        Assert.True(entry.SetLoadData());

        Assert.Equal(NPCBattleState.BattleAndGetAwards, data.GetNPCLoadData("k10008", GameAreaType.WO_T1)!.battleState);
        Assert.Equal(NPCBattleState.DoNotBattle, data.GetNPCLoadData("k10008", GameAreaType.FI_T1)!.battleState);
        // An unknown key and a missing key both return false, which tells the caller that no
        // record was changed.
        Assert.False(new NPCPairLoadData { npcKey = "k99999" }.SetLoadData());
        Assert.False(new NPCPairLoadData().SetLoadData());
    }

    [Fact]
    public void A_sign_goes_over_the_NPC_standing_here_and_into_the_record_of_one_that_is_not()
    {
        NPCBase here = Live("k10008", data.GetNPCLoadData("k10008", GameAreaType.WO_T1)!);

        // The three entries cover an NPC in the scene, one known only by its task record, and one
        // with neither, which is reported.
        NPCPairTaskSign.SetSigns(new List<NPCPairTaskSign>
        {
            new() { npcKey = "k10008", inArea = GameAreaType.WO_T1, toSign = TaskSignType.FinishS },
            new() { npcKey = "k10002", toSign = TaskSignType.AcceptM },
            new() { npcKey = "k55555", inArea = GameAreaType.WO_T1, toSign = TaskSignType.AcceptS },
        });

        Assert.Equal(TaskSignType.FinishS, here.loadData!.taskSignType);
        Assert.Equal(TaskSignType.AcceptM, data.GetTaskNPCLoadData("k10002")!.taskSignType);
        // The message says that there is no load information for this NPC.
        Assert.Contains("[Error] 没有该NPC的加载信息:[k55555][0][AcceptS]", warnings.lines);
    }

    [Fact]
    public void An_NPC_hidden_for_good_vanishes_at_once_when_it_stands_here_whatever_area_the_entry_names()
    {
        NPCBase here = Live("k10008", data.GetNPCLoadData("k10008", GameAreaType.WO_T1)!);

        // The entry names FI_T1 while k10008 stands in WO_T1. The NPC in the scene takes
        // precedence: it is switched off and its own record set to DoNotLoad, and the FI_T1 record
        // keeps its state.
        BlockNPCData.HideNPC(new List<BlockNPCData> { new() { npcNameKey = "k10008", gameArea = GameAreaType.FI_T1 }, new() { npcNameKey = "k10002", gameArea = GameAreaType.WA_T1 } });

        Assert.False(here.gameObject.activeSelf);
        Assert.Equal(LoadState.DoNotLoad, data.GetNPCLoadData("k10008", GameAreaType.WO_T1)!.loadState);
        Assert.Equal(LoadState.LoadAndActive, data.GetNPCLoadData("k10008", GameAreaType.FI_T1)!.loadState);
    }

    [Fact]
    public void A_list_entry_for_an_unknown_mission_is_reported_and_the_rest_still_runs()
    {
        // SetStates is given no manager, so one must have been started before the call.
        MissionManager missions = MissionTestWorld.Start(MissionTestWorld.Row(1001), MissionTestWorld.Row(1002));

        // 1099 has no row and comes first, so 1002 can be taken only if the run goes on after the
        // failed lookup.
        IdPairState.SetStates(new List<IdPairState> { new(1099, Mission.State.UnLocked), new(1002, Mission.State.PickUped) });

        // The message says that the mission cannot be found, with its id and the state asked for.
        Assert.Contains("[Error] 查找不到该任务:[1099][UnLocked]", warnings.lines);
        Assert.Equal(Mission.PickUped, missions.GetMission(1002)!.state);
    }

    private static NPCBase Live(string key, NPCLoadData record)
    {
        NPCBase npc = MissionPlay.Live(key, null);
        // Assigns the stored record itself, not a copy, so the tests can check the NPC's changes
        // in the game data.
        npc.loadData = record;
        return npc;
    }
}
