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
    private const string Scene = "2005 the assistant leaves for Fernhollow";

    private NPCBase? assistant;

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
        Restrict(new[] { 0, 1, 2 }, new[] { 0 });
        assistant.RemoveTaskSign();
    }

    /// <summary>The assistant walks off round the hero and is gone.</summary>
    private void Procedure01() => Legs(Scene, 0, 1, Procedure02);

    private void Procedure02()
    {
        Record(Assistant, r => (r.loadState, r.areaType) = (LoadState.LoadAndActive, GameAreaType.WO_T2));
        Finish();
        GameUIControl.Instance?.LoadUINoMaskNP(GameUIType.Panel_tutorial_Save, panel => panel?.GetComponent<Panel_tutorial_Save>()?.PlayTutorial(null));
    }
}
