/*
 * Runs as a chain of callbacks: the dialogue, then the NPC's walk, then Arrived, which finishes
 * the step and saves the NPC's new place. Control is taken only for the walk and given back at its
 * end.
 */
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>"k10033" leads the player up the wood road, then waits there for the next talk.</summary>
public sealed class Mission_S_5_1 : WalkStep
{
    public const string NpcKey = "k10033";

    /// <summary>The length of the walk's last leg.</summary>
    public int ty = 6;

    public override void HandleParam(MissionParam mp)
    {
        player = PlayerControl.Instance;
        // Needs npc and player set first, since TurnToPlayer does nothing without both and dir,
        // which picks the path below, would stay unchanged.
        LookUp(NpcKey);
        TurnToPlayer();
        PlayPickUp(() =>
        {
            npc?.RemoveTaskSign();
            TakeControl();
            // Facing right means the player stands on the tile to the right, so the NPC first
            // steps up around it. With ty = 6 that is up 1, right 6, up 5, ending on the same tile
            // as right 6, up 6.
            bool stepUp = dir == RoleDir.right;
            MoveCtrlNode path = stepUp ? Path((RoleDir.up, 1), (RoleDir.right, 6), (RoleDir.up, ty - 1)) : Path((RoleDir.right, 6), (RoleDir.up, ty));
            Walk(npc, path, Arrived);
        });
    }

    private void Arrived()
    {
        SetState(Finished);
        WriteRecord(NpcKey, r =>
        {
            r.areaType = GameAreaType.WO_F4_A1;
            r.missionId = firstFinishTarget;
            r.loadState = LoadState.LoadAndActive;
            r.battleState = NPCBattleState.BattleAndSendMissionParam;
            KeepNpcPlace(r);
        });
        npc?.AddTaskSign(TaskSignType.ContinueS);
        GiveControlBack();
    }
}
