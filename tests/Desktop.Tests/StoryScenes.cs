using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Game.Tests.Story;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.World;
using static Mobbit.Game.Tests.World.HeroState;

namespace Mobbit.Desktop.Tests;

/// <summary>The story's scenes in a window, played as a player plays them: lines tapped on, what a tutorial points at tapped, story battles fought with the first skill.</summary>
internal static class StoryScenes
{
    public static bool Locked => GameUIControl.Instance!.controlLock > 0;

    public static bool Talking => UIDialogMenu.Instance is { opening: true };

    /// <summary>Lets the scene play until it is done; a screenshot of its first line if named.</summary>
    public static void PlayOut(StepDriver play, string what, Func<bool> done, string? screenshot = null)
    {
        play.Step(what);
        for (int i = 0; i < 400 && !done(); i++)
        {
            play.Wait(0.25f);
            if (Talking && play.CanTap("btnNext"))
            {
                if (screenshot is not null)
                {
                    play.Wait(0.4f).Screenshot(screenshot);
                    screenshot = null;
                }

                play.Tap("btnNext");
            }
            else if (!TutorialHand.TapWhatIsAsked(play))
            {
                FightWithTheFirstSkill(play);
            }
        }

        play.Assert(what + " played out", done());
    }

    /// <summary>Holds the key until there, letting each scene that stops the walk play out on the way; a screenshot of the first scene's first line if named.</summary>
    public static void WalkThrough(StepDriver play, KeyCode key, string what, Func<bool> there, string? screenshot = null)
    {
        for (int scenes = 0; scenes < 8 && !there(); scenes++)
        {
            play.HoldUntil(key, what, () => there() || Locked, 30f);
            if (!there() && Locked)
            {
                PlayOut(play, "a scene of the story on the way", () => !Locked && Free() && Battle.BattleMgr.Instance?.battling != true && Mobbit.Screens.Panel_tutorial_Save.Instance is null, screenshot);
                TutorialHand.LeaveTheSavePanel(play);
                screenshot = null;
            }
        }

        play.Assert(what, there());
    }

    private static void FightWithTheFirstSkill(StepDriver play)
    {
        if (play.CanTap("btnWin") || play.CanTap("btnLose"))
        {
            play.Tap(play.CanTap("btnWin") ? "btnWin" : "btnLose");
        }
        else if (play.CanTap("skillPage/0") || play.CanTap("elvesPage/0"))
        {
            play.Tap(play.CanTap("skillPage/0") ? "skillPage/0" : "elvesPage/0");
        }
    }

    /// <summary>
    /// The save lesson, which the story loads once the assistant has left while the player walks on:
    /// waits for it (or for the save panel it ends on, when it already ran), taps it through and leaves
    /// the save panel.
    /// </summary>
    public static void PlayTheSaveLesson(StepDriver play)
    {
        play.Until("the save lesson", () => Mobbit.Screens.Panel_tutorial_Save.Instance is not null || Mobbit.Net.Panel_SaveOrLoad.Instance is not null, 15f);
        PlayOut(play, "the save lesson", () => Mobbit.Screens.Panel_tutorial_Save.Instance is null && !Locked && Free());
        TutorialHand.LeaveTheSavePanel(play);
    }
}
