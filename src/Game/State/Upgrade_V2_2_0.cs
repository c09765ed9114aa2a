/*
 * Carries a save past mission 1091 in a single call. A missing mission or a state below Finished
 * returns before anything is written; otherwise it hides k12136, hands two mission states to the
 * manager and rewrites the k16111 record.
 */
using Mobbit.Engine.Core;
using Mobbit.Missions;
using Mobbit.World;

namespace Mobbit.State;

/// <summary>Save step to version 26: opens missions 2185 and 1092 after mission 1091 and moves their NPC.</summary>
public static class Upgrade_V2_2_0
{
    public static void UpgradeHandler()
    {
        MissionData? mission = SaveUpgradeSteps.FindMission(1091);
        if (mission is null)
        {
            return;
        }

        // Compared by order, so a state numbered above Finished passes too.
        if (mission.state < (int)Mission.State.Finished)
        {
            Log.Info("Nothing");
            return;
        }

        SaveUpgradeSteps.HideNpc("k12136", GameAreaType.PS_F4_A1);
        MissionManager.Instance?.AddCacheState(new IdPairState(2185, Mission.State.PickUped));
        MissionManager.Instance?.AddCacheState(new IdPairState(1092, Mission.State.PickUped));
        NPCLoadData? npc = SaveUpgradeSteps.Current?.GetTaskNPCLoadData("k16111");
        if (npc is not null)
        {
            npc.loadState = LoadState.LoadAndActive;
            npc.battleState = NPCBattleState.BattleAndSendMissionParam;
            npc.mapType = MapAreaType.TM_Pasai;
            npc.areaType = GameAreaType.PS_F4_A1;
            npc.taskSignType = TaskSignType.ContinueM;
            // Must stay the id given PickUped above, so NPC and mission agree.
            npc.missionId = 2185;
        }

        Log.Info("Done");
    }
}
