using System.Numerics;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Screens;
using Mobbit.State;

namespace Mobbit.Game.Tests.Screens;

/// <summary>
/// The new-game intro and the controls lesson after it, played as a player plays them, for every test that
/// starts a new game (the window tests link this file too).
/// </summary>
public static class IntroPlayer
{
    /// <summary>
    /// From the intro's first line: each line read to its end and tapped on, the hero's portrait and name,
    /// the rival's name, a starter line (its carousel turned as often as asked), then the last tap.
    /// </summary>
    public static void Play(StepDriver play, string hero, bool boy, string rival, int line, int turns = 0)
    {
        play.UntilTappable("Dialog_Box", 30f);
        ReadOn(play, 4);
        play.TapWhenTappable("Character " + (boy ? 0 : 1));
        TypeName(play, hero);
        ReadOn(play, 3);
        play.UntilTappable("Input_Name");
        TypeName(play, rival);
        ReadOn(play, 2);
        play.TapWhenTappable("MobbitGroup " + line);
        for (int i = 0; i < turns; i++)
        {
            play.Tap("nextbtn");
        }

        play.Tap("Mobbit_Confirm_btn");
        ReadOn(play, 1);
    }

    /// <summary>Waits for each line to be typed out and taps the story box to go on.</summary>
    public static void ReadOn(StepDriver play, int lines)
    {
        for (int i = 0; i < lines; i++)
        {
            play.UntilTappable("Dialog_Box").Until("the line typed out", () => Panel_NoviceGuide.Instance is not { Tweening: true }).Tap("Dialog_Box");
        }
    }

    /// <summary>Empties the name field (in Chinese it comes with a random name), types the name and confirms it.</summary>
    public static void TypeName(StepDriver play, string name)
    {
        play.Tap("Input_Name");
        for (int i = 0; i < 12 && Panel_NoviceGuide.Instance?.Input_Name?.value.Length > 0; i++)
        {
            play.Press(KeyCode.Backspace);
        }

        play.Type(name).Tap("Name_Confirm_btn");
    }

    /// <summary>The accept button of the pop-up that shows the starter once the lesson is over.</summary>
    public const string StarterAccept = "Panel_GetCeleMonsterData/btnAccept";

    /// <summary>Plays the controls lesson through, accepts the starter's pop-up and returns once the menu can be tapped.</summary>
    public static void FinishLesson(StepDriver play)
    {
        PlayLesson(play);
        if (DataManager.I.currData is { mobbits.Count: > 0 })
        {
            play.TapWhenTappable(StarterAccept);
        }

        play.Until("the menu still", () => Panel_Main.Instance is { bPlaying: false }).UntilTappable("btnShow");
    }

    /// <summary>The controls lesson from its first words to its end: the taps, the drag, A, the menu opened and closed.</summary>
    public static void PlayLesson(StepDriver play) =>
        play.Until("the lesson's first words", () => UIOperationTutorial.Instance?.tips_right?.activeSelf == true, 30f)
            .TapWhenTappable("pnl_opreation_tutorial/container")
            .Drag("pnl_opreation_tutorial/finger/down", new Vector2(0f, -150f), 0.1f)
            .TapWhenTappable("btnA")
            .TapWhenTappable("btnShow")
            .Tap("pnl_opreation_tutorial/container").Wait(0.6f)
            .Tap("btnShow").Until("the lesson over", () => UIOperationTutorial.Instance is null);
}
