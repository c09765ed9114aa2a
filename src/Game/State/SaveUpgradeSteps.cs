using Mobbit.Engine.Core;
using Mobbit.Missions;
using Mobbit.World;

namespace Mobbit.State;

/// <summary>What the save-version steps share: finding the records of the state being loaded.</summary>
internal static class SaveUpgradeSteps
{
    public static GameData? Current => DataManager.I.currData;

    /// <summary>The first mission record with that id, logging its state and step as the steps do.</summary>
    public static MissionData? FindMission(int hashId)
    {
        MissionData? mission = Current?.missions.Find(m => m.hashId == hashId);
        if (mission is not null)
        {
            Log.Info("p1.state=" + mission.state + " p1.step=" + mission.step);
        }

        return mission;
    }

    /// <summary>Hides a non-task NPC record of an area when it exists.</summary>
    public static void HideNpc(string key, GameAreaType area)
    {
        NPCLoadData? npc = Current?.GetNPCLoadData(key, area);
        if (npc is not null)
        {
            npc.areaType = area;
            npc.loadState = LoadState.DoNotLoad;
            npc.battleState = NPCBattleState.DoNotBattle;
        }
    }

    public static bool IsPickedUp(MissionData mission) => mission.state == (int)Mission.State.PickUped;
}
