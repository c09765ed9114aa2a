using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Screens;
using Mobbit.World;

namespace Mobbit.Story;

/// <summary>
/// What the story asks of the exclamation mark, the grass, the run button and the tutorials, in one
/// place: each goes on at once (or after the mark's display time) with one log line until the part of
/// the game that owns it is there.
/// </summary>
public static class StoryStandIns
{
    /// <summary>How long the exclamation mark stays before its callback.</summary>
    public const float MarkTime = 1f;

    public static void Exclaim(RoleBase actor, Action then)
    {
        Log.Info($"[Story] exclamation mark over {actor.gameObject.name} (shown as a pause)");
        LogicHelper.WaitForSeconds(then, MarkTime);
    }

    public static void Rustle(RoleBase actor) => Log.Info($"[Story] the grass rustles at ({actor.tX}, {actor.tY})");

    public static void PlayTutorialBattle(TutorialBattleMode mode, Action then)
    {
        Log.Info($"[Story] tutorial battle {mode} (skipped, counted as played)");
        then();
    }

    public static void OpenSaveTutorial() => Log.Info("[Story] the save lesson would open now");

    /// <summary>The healing lesson is armed with the step's next routine; without the lesson's panel it calls it at once.</summary>
    public static void ArmHealingTutorial(Action then)
    {
        if (AddHPTutorial.Instance is { } tutorial)
        {
            tutorial.isOpen = true;
        }

        Log.Info("[Story] healing lesson (skipped, counted as done)");
        then();
    }

    public static void OfferRunButton() => Log.Info("[Story] the run button is offered");
}
