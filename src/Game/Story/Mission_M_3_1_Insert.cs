/*
 * Plays a meeting as chained callbacks: lookup, exclamation, walk, talk, walk. The scene is split
 * around the talk, with leg 0 before it and legs 1 to 2 after. The last procedure places both NPCs
 * in the house and finishes the step.
 */
using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>In the next town the assistant meets the hero and goes ahead into the doctor's house.</summary>
public sealed class Mission_M_3_1_Insert : StoryStep
{
    private const string Scene = "4000 the assistant in Fernhollow";

    private NPCBase? assistant;

    protected override string[] writes => new[] { Assistant, Ezeno };

    protected override string[] walks => new[] { Scene };

    protected override void Play(MissionParam mp)
    {
        // Tested before Begin, so a call from another area is refused without starting the step.
        if (currArea != GameAreaType.WO_T2)
        {
            Refuse();
            return;
        }

        if (Begin())
        {
            Find(Procedure01, (Assistant, n => assistant = n));
        }
    }

    private void Procedure01()
    {
        if (!Present(assistant, "the assistant"))
        {
            return;
        }

        Cast("assistant", assistant!);
        assistant!.TowardToRole(player);
        Exclaim(player, () => Leg(Scene, 0, Procedure03));
    }

    private void Procedure03() => Say(pickUpDialogId, () => Legs(Scene, 1, 2, Procedure04));

    private void Procedure04()
    {
        // This is the area Mission_M_3_2 demands before it plays, and there it looks for the
        // assistant.
        Record(Assistant, r => (r.loadState, r.areaType) = (LoadState.LoadAndActive, GameAreaType.WO_T2_H4_L1));
        Record(Ezeno, r => (r.areaType, r.loadState) = (GameAreaType.WO_T2_H4_L1, LoadState.LoadAndActive));
        Finish();
    }
}
