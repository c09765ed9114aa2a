/*
 * Feeds saves of older versions through the normal load path and checks what the upgrade steps
 * leave behind: the version number, NPC load data and mission states. The constructor first builds
 * the missions and the NPC table, because the expected results are read back from them and from
 * the loaded data. Each test then passes JSON to Load, which plants a slot and a save list on disk
 * and has DataManager read them. The managers are reached through static instances, so a test sees
 * the missions its own constructor set up.
 */
using Mobbit.Game.Tests.Missions;
using Mobbit.Missions;
using Mobbit.State;
using Mobbit.Game.Tests.World;
using Mobbit.World;

namespace Mobbit.Game.Tests.State;

public sealed class SaveUpgradeTests : IDisposable
{
    private static readonly int[] MissionIds = { 1001, 1090, 1091, 2185, 1092 };
    private readonly StateFixture world = new();

    public SaveUpgradeTests()
    {
        // 2185 is a story step: registered by hand, as its class is not in the game yet.
        MissionManager missions = MissionTestWorld.Start(MissionIds.Select(id => MissionTestWorld.Row(id)).ToArray());
        missions.AddMission(2185, new Mission());

        // Task NPCs are looked up by key alone, the others by key and area together. That is why
        // k12117 has two rows: WO_F1_A1 and FI_T1 are separate entries, and the first test expects
        // both to be hidden.
        var rows = new List<NPCCData>();
        foreach (string key in new[] { "k10004", "k16004", "k16111" })
        {
            rows.Add(new NPCCData { nameKey = key, roleFunType = RoleFunType.Task });
        }

        rows.Add(new NPCCData { nameKey = "k14013", gameArea = GameAreaType.WO_T1 });
        rows.Add(new NPCCData { nameKey = "k12117", gameArea = GameAreaType.WO_F1_A1 });
        rows.Add(new NPCCData { nameKey = "k12117", gameArea = GameAreaType.FI_T1 });
        rows.Add(new NPCCData { nameKey = "k12136", gameArea = GameAreaType.PS_F4_A1 });
        WorldManagers.Make(WorldManagers.Table(rows.ToArray()));
        DataManager.I.Init();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_old_save_passes_every_step_of_the_chain_on_load()
    {
        GameData data = Load(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "State", "Fixtures", "old_save_v0.json")));

        Assert.Equal((26, 3, 1200), (data.version, data.bugVer, data.gold));
        Assert.All(new[] { ("k14013", GameAreaType.WO_T1), ("k12117", GameAreaType.WO_F1_A1), ("k12117", GameAreaType.FI_T1), ("k12136", GameAreaType.PS_F4_A1) },
            npc => Assert.Equal(LoadState.DoNotLoad, data.GetNPCLoadData(npc.Item1, npc.Item2)!.loadState));
        Assert.Equal((GameAreaType.WO_T1, LoadState.LoadAndActive), (data.GetTaskNPCLoadData("k10004")!.areaType, data.GetTaskNPCLoadData("k10004")!.loadState));
        NPCLoadData k16004 = data.GetTaskNPCLoadData("k16004")!;
        Assert.Equal((GameAreaType.FT_T1_H1_L1, NPCBattleState.BattleAndSendMissionParam, 2183), (k16004.areaType, k16004.battleState, k16004.missionId));
        NPCLoadData k16111 = data.GetTaskNPCLoadData("k16111")!;
        Assert.Equal((GameAreaType.PS_F4_A1, MapAreaType.TM_Pasai, TaskSignType.ContinueM, 2185), (k16111.areaType, k16111.mapType, k16111.taskSignType, k16111.missionId));
        Assert.Equal(Mission.PickUped, MissionManager.Instance!.GetMission(2185)!.state);
        Assert.Equal(Mission.PickUped, MissionManager.Instance!.GetMission(1092)!.state);
        Assert.Equal(3501, data.mobbits[0].itemId);
        // The equipped item has to be found among the save's own items, so the link between a
        // mobbit and its item must survive the load.
        Assert.Contains(data.mobbits[0].GetEquipItemData(), data.items);
    }

    [Fact]
    public void A_version_25_save_whose_mission_1091_still_runs_only_logs_nothing()
    {
        // One version behind, with 1091 at state 2: the version still rises to 26, but 1092 stays
        // locked and k16111 stays hidden. The logged "Nothing" is the sign that the step ran and
        // found no work.
        GameData data = Load("""{"version":25,"missions":[{"hashId":1091,"state":2}],"taskNpcLoadData":[{"key":"k16111","loadState":-1}]}""");
        Assert.Equal(26, data.version);
        Assert.Equal(LoadState.DoNotLoad, data.GetTaskNPCLoadData("k16111")!.loadState);
        Assert.Equal(Mission.Locked, MissionManager.Instance!.GetMission(1092)!.state);
        Assert.Contains(world.Logs, l => l == "Nothing");
    }

    [Fact]
    public void A_save_without_mission_1001_still_hides_the_three_npcs_and_runs_the_later_steps()
    {
        // No entry for 1001 exists here, and a step that finds no mission must not stop the chain:
        // k14013 goes from loadState 0 to DoNotLoad, and 1091 at state 4 still leads to 2185 being
        // picked up.
        GameData data = Load("""{"version":23,"allNpcLoadData":[{"key":"k14013","areaType":0,"loadState":0}],"missions":[{"hashId":1091,"state":4}]}""");
        Assert.Equal(LoadState.DoNotLoad, data.GetNPCLoadData("k14013", GameAreaType.WO_T1)!.loadState);
        Assert.Equal(Mission.PickUped, MissionManager.Instance!.GetMission(2185)!.state);
        Assert.Equal(26, data.version);
    }

    [Fact]
    public void A_current_save_runs_no_step_on_any_load()
    {
        // Loaded twice because the version check has to hold on a repeated load too; 2185 would
        // leave Locked if a step ran.
        Load("""{"version":26,"missions":[{"hashId":1091,"state":3}]}""");
        Assert.Equal(Mission.Locked, MissionManager.Instance!.GetMission(2185)!.state);
        Assert.True(DataManager.I.LoadData(0));
        Assert.Equal(Mission.Locked, MissionManager.Instance!.GetMission(2185)!.state);
    }

    /// <summary>
    /// Slot and list are written before Init, since Init is what reads the list. The slot is
    /// encrypted and the list is plain JSON. The file is number 1, matching _index 1, while
    /// LoadData takes the position in the list, so the sole entry is loaded with 0.
    /// </summary>
    private static GameData Load(string json)
    {
        string slot = DataManager.I.MakeDataURL(1);
        Assert.True(FileUtils.WriteAllText(slot, EncryptUtils.Encrypt(json)));
        Assert.True(FileUtils.WriteAllText(Paths.savePath + "Save/index.qorin3d", """[{"_index":1,"_name":"old","_date":null,"_area":0}]"""));
        DataManager.I.Init();
        Assert.True(DataManager.I.LoadData(0));
        return DataManager.I.currData!;
    }
}
