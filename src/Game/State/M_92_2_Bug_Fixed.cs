/*
 * Rewrites the NPC "k16004" in a save where mission 1090 has been picked up. It finds both through
 * SaveUpgradeSteps and changes nothing when either is missing.
 */
using Mobbit.Engine.Core;
using Mobbit.World;

namespace Mobbit.State;

/// <summary>Save step to version 25: puts the NPC of mission 1090 where the running step expects it.</summary>
public static class M_92_2_Bug_Fixed
{
    public static void FixedBug()
    {
        MissionData? mission = SaveUpgradeSteps.FindMission(1090);
        if (mission is null)
        {
            return;
        }

        if (!SaveUpgradeSteps.IsPickedUp(mission))
        {
            Log.Info("Done");
            return;
        }

        // With no current save the result is null too, so the check below covers both cases.
        NPCLoadData? npc = SaveUpgradeSteps.Current?.GetTaskNPCLoadData("k16004");
        if (npc is null)
        {
            return;
        }

        Log.Info("enter");
        // These are constants, so running the step twice gives the same NPC.
        npc.areaType = GameAreaType.FT_T1_H1_L1;
        npc.loadState = LoadState.LoadAndActive;
        npc.battleState = NPCBattleState.BattleAndSendMissionParam;
        npc.missionId = 2183;
    }
}
