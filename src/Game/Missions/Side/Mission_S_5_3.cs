/*
 * Plays the farewell, finishes the step and only then walks the NPC off. Gone hides it and gives
 * control back.
 */
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>"k10033" says goodbye and walks out of the wood for good.</summary>
public sealed class Mission_S_5_3 : WalkStep
{
    public override void HandleParam(MissionParam mp)
    {
        player = PlayerControl.Instance;
        LookUp(Mission_S_5_1.NpcKey);
        TurnToPlayer();
        PlayPickUp(() =>
        {
            SetState(Finished);
            npc?.RemoveTaskSign();
            TakeControl();
            // A player standing to the left is passed one row lower; the two paths end on
            // different tiles, which does not matter because Gone hides the NPC there.
            MoveCtrlNode path = dir == RoleDir.left ? Path((RoleDir.down, 1), (RoleDir.left, 9)) : Path((RoleDir.left, 9));
            Walk(npc, path, Gone);
        });
    }

    private void Gone()
    {
        npc?.gameObject.SetActive(false);
        // Hiding affects just the live object; the record has to say DoNotLoad as well, or the NPC
        // could be loaded again later.
        WriteRecord(Mission_S_5_1.NpcKey, r =>
        {
            r.loadState = LoadState.DoNotLoad;
            r.battleState = NPCBattleState.DoNotBattle;
        });
        GiveControlBack();
    }
}
