using Mobbit.Engine.Core;
using Mobbit.Battle;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>
/// The escort: "k10063" asks to be taken down the road and sets off; a second later the player follows.
/// At the end of the player's walk the two face each other and the next step plays its talk.
/// </summary>
public sealed class Mission_S_30_1 : WalkStep
{
    public const string NpcKey = "k10063";

    /// <summary>How long the player waits before following.</summary>
    public const float FollowDelay = 1f;

    public override void HandleParam(MissionParam mp)
    {
        if (state != UnLocked)
        {
            Log.Warning($"[Error] side step {hashId} talked to in state {(State)state}");
            GiveControlBack();
            return;
        }

        SetState(PickUped);
        LookUp(NpcKey);
        player = PlayerControl.Instance;
        TakeControl();
        TurnToPlayer();
        PlayPickUp(SetOff);
    }

    private void SetOff()
    {
        MoveCtrlNode npcPath = dir == RoleDir.left ? Path((RoleDir.down, 1), (RoleDir.left, 2), (RoleDir.down, 15)) : Path((RoleDir.left, 2), (RoleDir.down, 16));
        if (npc is not null)
        {
            npc.StartMove(npcPath, null);
        }

        LogicHelper.WaitForSeconds(Follow, FollowDelay);
    }

    private void Follow()
    {
        Panel_Control.Instance?.ResetBicycleBtn(false);
        Panel_Control.Instance?.ResetRunBtn(false);
        player?.ChangeStateAndIdle(PlayState.idle);
        MoveCtrlNode path = player?.roleDir switch
        {
            RoleDir.left => Path((RoleDir.left, 2), (RoleDir.down, 16)),
            RoleDir.down => Path((RoleDir.left, 1), (RoleDir.down, 17)),
            RoleDir.up => Path((RoleDir.left, 1), (RoleDir.down, 15)),
            _ => Path((RoleDir.down, 16)),
        };
        Walk(player, path, Arrived);
    }

    private void Arrived()
    {
        if (npc is not null && player is not null)
        {
            npc.TowardToRole(player);
            player.TowardToRole(npc);
        }

        AddStep();
        SendNext();
        HandTalkTo("k14025", GameAreaType.TH_T1_H1_L1, 30106, TaskSignType.FinishM);
        SetState(Finished);
        GiveControlBack();
    }
}
