using Mobbit.Missions;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>The assistant leaves for the next town; then the save lesson runs with the player in control.</summary>
public sealed class Mission_M_3_1 : StoryStep
{
    private NPCBase? assistant;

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
        Restrict(new[] { 0, 1, 2 }, new[] { 0 });
        assistant.RemoveTaskSign();
    }

    private void Procedure01()
    {
        if (assistant!.tX < player.tX)
        {
            Walk(assistant, Procedure02, Down(1), Right(10));
        }
        else
        {
            Walk(assistant, Procedure02, Right(10));
        }
    }

    private void Procedure02()
    {
        Record(Assistant, r => (r.loadState, r.areaType) = (LoadState.LoadAndActive, GameAreaType.WO_T2));
        Hide(assistant!);
        Finish();
        GameUIControl.Instance?.LoadUINoMaskNP(GameUIType.Panel_tutorial_Save, panel => panel?.GetComponent<Panel_tutorial_Save>()?.PlayTutorial(null));
    }
}
