using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>The assistant heads back to the road to wait in the grass.</summary>
public sealed class Mission_M_5_1 : StoryStep
{
    private readonly GameAreaType nextAreaID;
    private NPCBase? assistant;

    public Mission_M_5_1()
    {
        nextAreaID = GameAreaType.WO_F1_A1;
    }

    protected override string[] writes => new[] { Assistant };

    protected override void Play(MissionParam mp)
    {
        if (Talker(mp) is not { } talker || !Begin())
        {
            return;
        }

        assistant = talker;
        assistant.TowardToRole(player);
        Say(pickUpDialogId, Procedure01);
        assistant.RemoveTaskSign();
    }

    private void Procedure01()
    {
        if (player.tY < assistant!.tY)
        {
            Walk(assistant, Procedure02, Left(1), Down(2), Right(5), Down(4));
        }
        else
        {
            Walk(assistant, Procedure02, Down(2), Right(4), Down(4));
        }
    }

    private void Procedure02()
    {
        Hide(assistant!);
        Record(Assistant, r => (r.loadState, r.areaType) = (LoadState.LoadAndActive, nextAreaID));
        Finish();
    }
}
