using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>The professor appears; the rival walks over to her and stays there.</summary>
public sealed class Mission_M_9_1 : StoryStep
{
    private NPCBase? rival;
    private NPCBase? cline;

    protected override string[] writes => new[] { Rival };

    protected override void Play(MissionParam mp)
    {
        if (Talker(mp) is not { } talker || !Begin())
        {
            return;
        }

        rival = talker;
        Find(Procedure01, (Cline, n => cline = n));
        rival.RemoveTaskSign();
    }

    private void Procedure01()
    {
        if (!Present(cline, "the professor"))
        {
            rival!.AddTaskSign(TaskSignType.AcceptM);
            return;
        }

        Show(cline!);
        rival!.SetDirection(RoleDir.up);
        Exclaim(rival, Procedure02);
    }

    private void Procedure02()
    {
        rival!.TowardToRole(player);
        Say(pickUpDialogId, () =>
        {
            if (player.tX < rival.tX)
            {
                Walk(rival, Procedure03, Up(1), Left(6), Up(6));
            }
            else
            {
                Walk(rival, Procedure03, Left(3), Up(2), Left(3), Up(5));
            }
        });
    }

    private void Procedure03()
    {
        FaceEachOther(rival!, cline!);
        rival!.ChangePlayState(PlayState.idle);
        Record(Rival, r =>
        {
            (r.loadState, r.battleState) = (LoadState.LoadAndInactive, NPCBattleState.DoNotBattle);
            KeepPlace(r, rival, usePosition: false);
        });
        Finish();
    }
}
