using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.UI;
using Mobbit.Missions;
using Mobbit.Net;
using Mobbit.Screens;

namespace Mobbit.Game.Tests.Story;

/// <summary>
/// A new player's hand in the story's tutorials: it taps what the running tutorial's pointer shows (the
/// health bar's tip is answered by a tap on the screen, the save lesson's by a tap anywhere), the lines
/// of the dialogue box, and what ends a tutorial battle. The window tests link this file too.
/// </summary>
public static class TutorialHand
{
    /// <summary>What ends a tutorial battle once it is won or the creature caught.</summary>
    private static readonly string[] BattleEnds = { "btnWin", "btnOK", "Panel_GetCeleMonsterData/btnAccept" };

    /// <summary>True while one of the two tutorial battles runs.</summary>
    public static bool InTutorialBattle => Services.Get<BattleTutorial>() is not null;

    /// <summary>Taps the one thing the story or a tutorial asks for now: a line of the dialogue box or what a pointer shows. False when nothing asks.</summary>
    public static bool TapWhatIsAsked(StepDriver play)
    {
        foreach (string target in Asked())
        {
            if (play.CanTap(target))
            {
                play.Tap(target);
                return true;
            }
        }

        return false;
    }

    /// <summary>Plays a tutorial battle from its start to the battle scene left, by its pointers.</summary>
    public static void PlayTutorialBattle(StepDriver play, float seconds = 120f)
    {
        play.Until("the tutorial battle", () => InTutorialBattle, 20f);
        play.Until("the tutorial battle to end", () =>
        {
            if (!TapWhatIsAsked(play))
            {
                play.Wait(0.1f);
            }

            return !InTutorialBattle;
        }, seconds);
    }

    /// <summary>The save lesson ends with the save panel open over the menu; the player closes both to walk on.</summary>
    public static void LeaveTheSavePanel(StepDriver play)
    {
        if (Panel_SaveOrLoad.Instance is not { root.activeSelf: true })
        {
            return;
        }

        play.Tap("Panel_SaveOrLoad/btn_Back").Until("the save panel closed and the menu still", () =>
            Panel_SaveOrLoad.Instance is not { root.activeSelf: true } && Panel_Main.Instance is { bPlaying: false });
        if (!Panel_Main.Instance!.IsFolding())
        {
            play.Tap("btnShow").Until("the menu folded", () => Panel_Main.Instance is { bPlaying: false } && Panel_Main.Instance.IsFolding());
        }
    }

    private static IEnumerable<string> Asked()
    {
        if (UIDialogMenu.Instance is { opening: true })
        {
            yield return "btnNext";
        }

        // A key item the story gives comes in its own award dialog, closed by its button.
        yield return "GetAward_panel/btn";

        if (UIBattleTutorial.Instance is { } fight && Pointed(fight.finger, fight.pointedAt) is { } skill)
        {
            yield return skill;
        }

        if (UIBattleTutorial2.Instance is { } capture && Pointed(capture.finger, capture.pointedAt) is { } shown)
        {
            // The tip on the health bar is read and tapped away anywhere; the overlay's container takes that tap.
            yield return capture.pointedAt == capture.hpBar && capture.container is { } container ? StepDriver.PathOf(container) : shown;
        }

        if (UIAddHPTutorial.Instance is { } healing && Pointed(healing.finger, healing.pointedAt) is { } button)
        {
            yield return button;
        }

        if (Panel_tutorial_Save.Instance is { ClickPanel: { activeInHierarchy: true } anywhere })
        {
            yield return StepDriver.PathOf(anywhere);
        }

        if (InTutorialBattle)
        {
            foreach (string end in BattleEnds)
            {
                yield return end;
            }
        }
    }

    private static string? Pointed(TutorialFinger? finger, UIWidget? at) =>
        finger is { gameObject.activeInHierarchy: true } && at is not null && at.gameObject.activeInHierarchy ? StepDriver.PathOf(at.gameObject) : null;
}
