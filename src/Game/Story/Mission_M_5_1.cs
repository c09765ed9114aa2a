/*
 * Sends the assistant away after one talk: Play takes the talker as the assistant, the end of the
 * talk starts the walk, and the end of the walk writes the new area and finishes the step.
 */
using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>The assistant heads back to the road to wait in the grass.</summary>
public sealed class Mission_M_5_1 : StoryStep
{
    private const string Scene = "2009 the assistant heads back to the road";

    private readonly GameAreaType nextAreaID;
    private NPCBase? assistant;

    public Mission_M_5_1()
    {
        nextAreaID = GameAreaType.WO_F1_A1;
    }

    protected override string[] writes => new[] { Assistant };

    protected override string[] walks => new[] { Scene };

    protected override void Play(MissionParam mp)
    {
        if (Talker(mp) is not { } talker || !Begin())
        {
            return;
        }

        assistant = talker;
        Cast("assistant", assistant);
        assistant.TowardToRole(player);
        Say(pickUpDialogId, Procedure01);
        assistant.RemoveTaskSign();
    }

    /// <summary>The assistant walks out round the hero and is gone.</summary>
    private void Procedure01() => Legs(Scene, 0, 1, Procedure02);

    private void Procedure02()
    {
        // Only the area moves and the record stays LoadAndActive, since Mission_M_5_2 looks for
        // the assistant again; DoNotLoad here would leave that step without its NPC.
        Record(Assistant, r => (r.loadState, r.areaType) = (LoadState.LoadAndActive, nextAreaID));
        Finish();
    }
}
