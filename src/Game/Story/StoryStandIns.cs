using Mobbit.Engine.Core;
using Mobbit.Screens;

namespace Mobbit.Story;

/// <summary>
/// What the story asks of the tutorials, in one place: each goes on at once with one log line until
/// the part of the game that owns it is there.
/// </summary>
public static class StoryStandIns
{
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
}
