/*
 * Edits NPC records of the current save in one pass: the three hides run whatever the missions
 * say, while the k10004 record changes only when mission 1001 is found and picked up.
 */
using Mobbit.Engine.Core;
using Mobbit.World;

namespace Mobbit.State;

/// <summary>Save step to version 24: hides three NPCs left behind and brings back the guide of mission 1001.</summary>
public static class Upgrade_Qorin4_7Fixed
{
    public static void Upgrade_Qorin4_7MissionBug()
    {
        SaveUpgradeSteps.HideNpc("k14013", GameAreaType.WO_T1);
        SaveUpgradeSteps.HideNpc("k12117", GameAreaType.WO_F1_A1);
        SaveUpgradeSteps.HideNpc("k12117", GameAreaType.FI_T1);
        MissionData? mission = SaveUpgradeSteps.FindMission(1001);
        if (mission is null)
        {
            return;
        }

        if (!SaveUpgradeSteps.IsPickedUp(mission))
        {
            Log.Info("Done");
            return;
        }

        // A null Current and a missing record both give null here, and then nothing more is
        // changed.
        NPCLoadData? npc = SaveUpgradeSteps.Current?.GetTaskNPCLoadData("k10004");
        if (npc is not null)
        {
            Log.Info("enter");
            npc.areaType = GameAreaType.WO_T1;
            npc.loadState = LoadState.LoadAndActive;
        }
    }
}
