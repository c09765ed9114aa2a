using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>The professor talks to the hero and leaves; the rival has the next step.</summary>
public sealed class Mission_M_9_2 : StoryStep
{
    private NPCBase? rival;
    private NPCBase? cline;

    protected override string[] writes => new[] { Rival, Cline };

    protected override void Play(MissionParam mp)
    {
        if (Begin())
        {
            Find(Procedure01, (Rival, ShowFound(n => rival = n)), (Cline, ShowFound(n => cline = n)));
        }
    }

    private static Action<NPCBase?> ShowFound(Action<NPCBase?> set) => n =>
    {
        set(n);
        if (n is not null)
        {
            Show(n);
        }
    };

    private void Procedure01()
    {
        if (Present(rival, "the rival") && Present(cline, "the professor"))
        {
            Exclaim(player, () => Walk(player, Procedure02, Left(player.tX - cline!.tX), Up(cline.tY - player.tY - 1)));
        }
    }

    private void Procedure02()
    {
        cline!.TowardToRole(player);
        Say(pickUpDialogId, () => Walk(player, () => Walk(cline, Procedure03, Down(7)), Right(1), Turn(RoleDir.left)));
    }

    private void Procedure03()
    {
        Hide(cline!);
        Record(Cline, r => r.loadState = LoadState.DoNotLoad);
        HandTo(Rival, GetNextMainMissionId(), TaskSignType.AcceptM);
        Finish();
    }
}
