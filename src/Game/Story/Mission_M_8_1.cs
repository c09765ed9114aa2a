/*
 * Plays a scene in which the hero only listens, then passes the story to the rival. Play looks up
 * the three actors, Procedure01 casts them and walks the first leg, and Procedure02 runs the
 * dialogue and hands over the next step.
 */
using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>The hero walks up behind the rival to the two villains, who talk between themselves.</summary>
public sealed class Mission_M_8_1 : StoryStep
{
    private const string Scene = "2016 the villains";

    private NPCBase? rival;
    private NPCBase? darkelu;
    private NPCBase? martha;

    protected override string[] writes => new[] { Rival };

    protected override string[] walks => new[] { Scene };

    protected override void Play(MissionParam mp)
    {
        if (Begin())
        {
            // Procedure01 runs even when a lookup finds nobody, so the fields may still be null
            // there.
            Find(Procedure01, (Rival, n => rival = n), (Darkelu, n => darkelu = n), (Martha, n => martha = n));
        }
    }

    private void Procedure01()
    {
        if (Present(rival, "the rival") && Present(darkelu, "the villain") && Present(martha, "the villain's partner"))
        {
            // Legs find actors by these names; one that is not cast stops the step.
            Cast("rival", rival!);
            Cast("darkelu", darkelu!);
            Cast("martha", martha!);
            Exclaim(player, () => Leg(Scene, 0, Procedure02));
        }
    }

    private void Procedure02()
    {
        FaceEachOther(darkelu!, martha!);
        Say(pickUpDialogId, () =>
        {
            HandTo(Rival, GetNextMainMissionId(), TaskSignType.FinishM);
            Finish();
        });
    }
}
