/*
 * Brings the rival and the professor into view, lets her walk up and talk to the hero, then walks
 * her off. Once the last leg ends, her record is switched off and the rival receives the next
 * step.
 */
using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>The professor talks to the hero and leaves; the rival has the next step.</summary>
public sealed class Mission_M_9_2 : StoryStep
{
    private const string Scene = "2019 the professor";

    private NPCBase? rival;
    private NPCBase? cline;

    protected override string[] writes => new[] { Rival, Cline };

    protected override string[] walks => new[] { Scene };

    protected override void Play(MissionParam mp)
    {
        if (Begin())
        {
            Find(Procedure01, (Rival, ShowFound(n => rival = n)), (Cline, ShowFound(n => cline = n)));
        }
    }

    /// <summary>
    /// Wraps a setter so that an NPC found hidden is switched on at once; a null is still passed
    /// on, for Present to catch in Procedure01.
    /// </summary>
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
            Cast("rival", rival!);
            Cast("cline", cline!);
            Exclaim(player, () => Leg(Scene, 0, Procedure02));
        }
    }

    private void Procedure02()
    {
        cline!.TowardToRole(player);
        // Both ends count: legs 1, 2 and 3 play in turn, then Procedure03 runs.
        Say(pickUpDialogId, () => Legs(Scene, 1, 3, Procedure03));
    }

    private void Procedure03()
    {
        Record(Cline, r => r.loadState = LoadState.DoNotLoad);
        // Also sets the rival's record to LoadAndActive, undoing the LoadAndInactive that
        // Mission_M_9_1 wrote.
        HandTo(Rival, GetNextMainMissionId(), TaskSignType.AcceptM);
        Finish();
    }
}
