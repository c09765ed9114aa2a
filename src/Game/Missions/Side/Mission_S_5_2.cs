/*
 * Chains dialogue, story battle and walk through callbacks. Only Won leads to Arrived, which
 * finishes the step; Lost changes nothing but the sign in the NPC's record, so the step stays open
 * for another talk. The facing stored by TurnToPlayer is used after the battle to choose the path.
 */
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>"k10033" tests the player in a story battle; won, it walks off and waits further on; lost, it waits to try again.</summary>
public sealed class Mission_S_5_2 : WalkStep
{
    public override void HandleParam(MissionParam mp)
    {
        player = PlayerControl.Instance;
        LookUp(Mission_S_5_1.NpcKey);
        PlayPickUp(() =>
        {
            npc?.RemoveTaskSign();
            TakeControl();
            StartStroyBattle(Won, Lost, true, -1, -1);
        });
        TurnToPlayer();
    }

    private void Lost() => WriteRecord(Mission_S_5_1.NpcKey, r => r.taskSignType = TaskSignType.ContinueS);

    private void Won()
    {
        // Facing down means the player blocks the way down, so the NPC goes around: right 1, down
        // 6, left 7 ends on the same tile as down 6, left 6.
        bool stepRight = dir == RoleDir.down;
        MoveCtrlNode path = stepRight ? Path((RoleDir.right, 1), (RoleDir.down, 6), (RoleDir.left, 7)) : Path((RoleDir.down, 6), (RoleDir.left, 6));
        Walk(npc, path, Arrived);
    }

    private void Arrived()
    {
        SetState(Finished);
        WriteRecord(Mission_S_5_1.NpcKey, r =>
        {
            r.loadState = LoadState.LoadAndActive;
            // The next talk starts the first mission the row raises on finishing, or 0 when it
            // raises none.
            r.missionId = firstFinishTarget;
            KeepNpcPlace(r);
        });
        GiveControlBack();
        npc?.AddTaskSign(TaskSignType.FinishS);
    }
}
