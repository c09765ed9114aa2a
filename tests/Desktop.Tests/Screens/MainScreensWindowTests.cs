/*
 * Plays one long session per language, in which the section methods share a single StepDriver and
 * each begins on the screen the previous one left, so their order cannot be changed freely. Look
 * takes the picture of a view and gathers its layout faults in a list that is asserted after the
 * window has closed; one bad view thus does not hide the later ones. Where playing on would take
 * too long or depend on the story, a section changes the game directly, for example by loading a
 * panel or by fast travel, and then goes on with taps.
 */
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.UI;
using Mobbit.Game.Tests.Screens;
using Mobbit.Game.Tests.World;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Desktop.Tests.Screens;

/// <summary>
/// The main screens in a real window, played from the title in both languages: the intro, the controls
/// lesson, the menu folded and open with the banner and the money bar, the profile and its trophies,
/// the settings, the save panel, the code puzzle with a hint and a step of each tutorial. Every view is
/// checked to fit the screen, and its screenshot ("screenshots/screens-*.png") is there to be looked at.
/// </summary>
public class MainScreensWindowTests
{
    /// <summary>
    /// Default wait before a view is pictured, for fades and movements to end. Callers that have
    /// already waited pass 0f instead.
    /// </summary>
    private const float Settle = 0.6f;

    /// <summary>
    /// Layout faults of the whole run, each prefixed with its view's name. The test framework makes
    /// a new instance for each case, so the two languages do not mix.
    /// </summary>
    private readonly List<string> problems = new();

    [SkippableTheory]
    [InlineData("en")]
    [InlineData("zh")]
    public void The_main_screens_from_a_new_game_on(string language)
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        using (var window = new ScriptedWindow("screens-" + language, language))
        {
            window.StartToTitle();
            StepDriver play = window.play;
            play.Tap("pnl_update_notice/btnBack").TapWhenTappable("btnStart");
            // The names follow the language, so the Chinese run also puts Chinese characters
            // through the name field.
            Intro(play, language == "zh" ? "小明" : "Robin", language == "zh" ? "小刚" : "Rook");
            Lesson(play);
            Menu(play);
            Profile(play);
            Saves(play);
            Puzzle(play);
            Tutorials(play);
        }

        // An empty list passes; otherwise the failure message holds one fault per line.
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// Waits, saves the picture, then audits the panel's layout; a null panel gets a picture
    /// without an audit. The panel argument is looked up before the wait begins, so callers first
    /// make sure that the panel has been loaded.
    /// </summary>
    private void Look(StepDriver play, string view, GameObject? panel, float settle = Settle)
    {
        play.Wait(settle).Screenshot(view);
        if (panel is not null)
        {
            problems.AddRange(UILayoutAudit.Check(panel).Select(p => $"{view}: {p}"));
        }
    }

    /// <summary>
    /// Panels are found by the enum member's own name, so the spelling of GameUIType has to match
    /// the panel's name exactly, as in pnl_opreation_tutorial.
    /// </summary>
    private static GameObject Panel(GameUIType type) => GameUIControl.Instance!.FindPanelByName(type.ToString())!;

    private void Intro(StepDriver play, string hero, string rival)
    {
        // The text box can be tapped while its line is still being typed out; waiting for Tweening
        // to end gets the full line into the picture.
        play.UntilTappable("Dialog_Box", 30f).Until("typed", () => !Panel_NoviceGuide.Instance!.Tweening);
        Look(play, "intro-story", Panel(GameUIType.Panel_NoviceGuide));
        IntroPlayer.ReadOn(play, 4);
        // Picks one character and then the other, so the view is taken after a change of choice.
        play.TapWhenTappable("Character 1").Tap("Character 0");
        Look(play, "intro-hero", Panel(GameUIType.Panel_NoviceGuide));
        IntroPlayer.TypeName(play, hero);
        IntroPlayer.ReadOn(play, 3);
        // The name field appears a second time, now for the rival, and must be ready before the
        // picture.
        play.UntilTappable("Input_Name");
        Look(play, "intro-rival", Panel(GameUIType.Panel_NoviceGuide));
        IntroPlayer.TypeName(play, rival);
        IntroPlayer.ReadOn(play, 2);
        play.TapWhenTappable("MobbitGroup 1").Tap("nextbtn");
        Look(play, "intro-starter", Panel(GameUIType.Panel_NoviceGuide));
        play.Tap("Mobbit_Confirm_btn");
        IntroPlayer.ReadOn(play, 1);
    }

    private void Lesson(StepDriver play)
    {
        // The scene can be active while its loading screen is still up, so both are checked before
        // the lesson's own tips are awaited.
        play.Until("the world", () => SceneManager.GetActiveScene().name == SceneName.Play && !HandleLoadScene.bLoading, 30f)
            .Until("the lesson", () => UIOperationTutorial.Instance?.tips_right?.activeSelf == true);
        Look(play, "lesson-1", Panel(GameUIType.pnl_opreation_tutorial));
        play.Tap("pnl_opreation_tutorial/container");
        Look(play, "lesson-2", Panel(GameUIType.pnl_opreation_tutorial));
        // This step of the lesson is answered by a drag instead of a tap; btnA becoming tappable
        // shows that the lesson has moved on.
        play.Drag("pnl_opreation_tutorial/finger/down", new Vector2(0f, -160f), 0.2f).UntilTappable("btnA");
        Look(play, "lesson-3", Panel(GameUIType.pnl_opreation_tutorial));
        play.Tap("btnA").UntilTappable("btnShow");
        Look(play, "lesson-4", Panel(GameUIType.pnl_opreation_tutorial));
        // With the default settling time inside Look, the view gets 1.2 seconds in all.
        play.Tap("btnShow").Wait(0.6f);
        Look(play, "lesson-5", Panel(GameUIType.pnl_opreation_tutorial));
        play.Tap("pnl_opreation_tutorial/container").Tap("btnShow")
            .UntilTappable("Panel_GetCeleMonsterData/btnAccept");
        Look(play, "new-creature", Panel(GameUIType.Panel_GetCeleMonsterData));
        play.Tap("Panel_GetCeleMonsterData/btnAccept");
    }

    private void Menu(StepDriver play)
    {
        // Sets the banner's text directly from the localized strings, so that it appears in the
        // language under test.
        Panel_Information.Instance!.SetAreaName(Localization.Get("k100001"));
        // The menu is animated; bPlaying must be false before the folded view is pictured or the
        // menu is opened.
        play.UntilTappable("btnShow").Until("the menu still", () => !Panel_Main.Instance!.bPlaying);
        Look(play, "menu-folded", Panel(GameUIType.Panel_Main));
        play.Tap("btnShow").Wait(1f);
        Look(play, "menu-open", Panel(GameUIType.Panel_Main));
        play.Tap("btnMap").UntilTappable("closeBtn");
        Look(play, "world-map", Panel(GameUIType.Panel_Map));
        play.Tap("allRoad/3");
        Look(play, "world-map-road", Panel(GameUIType.Panel_Map));
        // The marker as it stands when the map is opened on the first road.
        Panel_Map.Instance!.SetPlayerPoint(GameAreaType.WO_F1_A1);
        // Moving the marker directly spares walking the hero to that road; the map stays open from
        // the view before.
        Look(play, "world-map-hero-on-road", Panel(GameUIType.Panel_Map));
        play.Tap("closeBtn");
    }

    private void Profile(StepDriver play)
    {
        DataManager.I.currData!.UpdateItemAmount(3029, 1);
        play.Tap("btnProfile").UntilTappable("btn_Close");
        Look(play, "profile", Panel(GameUIType.Panel_PersonalInformation));
        // The money bar is on screen together with the profile, which has just settled, so no
        // further wait is needed.
        Look(play, "money-bar", Panel(GameUIType.Panel_Money), 0f);
        play.Tap("btn_Badge").UntilTappable("btn_TrophyClose");
        Look(play, "trophies", Panel(GameUIType.Panel_PersonalInformation));
        play.Tap("btn_TrophyClose").Tap("btn_Celestial").UntilTappable("btn_TrophyClose");
        Look(play, "celestial-trophies", Panel(GameUIType.Panel_PersonalInformation));
        // Confirms the rename without typing a name, which leads to the tip pictured next.
        play.Tap("btn_TrophyClose").Tap("btn_Rename").TapWhenTappable("btn_RenameConfirm");
        Look(play, "rename-tip", Panel(GameUIType.Panel_PersonalInformation));
        play.Tap("btn_RenameClose").Tap("btn_Setting").UntilTappable("btn_Return");
        Look(play, "settings", Panel(GameUIType.Panel_SystemSetting));
        // Returning from the settings does not lead back to the profile, so it is opened again
        // from the menu to reach the hero's picture.
        play.Tap("btn_Return").TapWhenTappable("btnProfile").UntilTappable("portrait")
            .Step("tap the hero's picture").Tap("portrait").UntilTappable("mobbitBtn");
        Look(play, "record-card", Panel(GameUIType.Panel_MobbitRent));
        play.Tap("btnReturn");
    }

    private void Saves(StepDriver play)
    {
        play.TapWhenTappable("btnSaveOrLoad").TapWhenTappable("btn_Save")
            .TapWhenTappable("pnl_confirmation/btnAccept").UntilTappable("btn_InptuConfirm");
        Look(play, "save-name", Panel(GameUIType.Panel_SaveOrLoad));
        // The save panel is hidden, not removed, when the save is done, which is why it can still
        // be looked up in the condition. The menu then has to come to rest and be unfolded again
        // before the save button is tapped.
        play.Tap("lab_Input").Type("Robin").Tap("btn_InptuConfirm")
            .Until("saved", () => !Panel(GameUIType.Panel_SaveOrLoad).activeSelf)
            .Until("the menu still", () => !Panel_Main.Instance!.bPlaying).Tap("btnShow").Wait(1f)
            .Tap("btnSaveOrLoad").UntilTappable("btn_Load");
        Look(play, "saves-in-play", Panel(GameUIType.Panel_SaveOrLoad));
        play.Tap("btn_Back");
    }

    private void Puzzle(StepDriver play)
    {
        DataManager.I.currData!.ChangeDiamond(20);
        GameUIControl.Instance!.LoadUI(GameUIType.Panel_Numerical_decryption, false, true, p => p?.GetComponent<Panel_Numerical_decryption>()?.ShowUI("57268", null));
        // The 5 is tapped once before the hint and again under the hint's mask. That second 5 and
        // the four digits below spell 57268, the answer handed to ShowUI.
        play.UntilTappable("btn_hint").Tap("btn 5").Tap("btn_hint").TapWhenTappable("pnl_confirmation/btnAccept")
            .Until("the hint", () => Panel_Numerical_decryption.Instance!.guideMasker!.gameObject.activeSelf).Tap("btn 5");
        Look(play, "puzzle-hint", Panel(GameUIType.Panel_Numerical_decryption));
        foreach (char d in "7268")
        {
            play.Tap("btn " + d);
        }

        // Pictured after a short wait and without Look, because the panel closes by itself after a
        // right answer and the longer settling time could miss it.
        play.Tap("btn_confrim").Wait(0.2f).Screenshot("puzzle-pass");
        // Closing may destroy the panel or just deactivate it or a parent, so either result is
        // accepted.
        play.Until("closed", () => Panel_Numerical_decryption.Instance is null || !Panel_Numerical_decryption.Instance.gameObject.activeInHierarchy, 3f);
    }

    private void Tutorials(StepDriver play)
    {
        GameUIControl ui = GameUIControl.Instance!;
        play.Until("the menu still", () => !Panel_Main.Instance!.bPlaying);
        // The tutorials start from a folded menu. The button toggles it, so it is tapped just when
        // the menu is open.
        if (!Panel_Main.Instance!.IsFolding())
        {
            play.Tap("btnShow");
        }

        play.Wait(1f);
        ui.LoadUI(GameUIType.Panel_tutorial_Save, false, false, p => p?.GetComponent<Panel_tutorial_Save>()?.PlayTutorial(null));
        play.UntilTappable("ClickPanel");
        Look(play, "tutorial-save-1", Panel(GameUIType.Panel_tutorial_Save));
        play.Tap("ClickPanel").Wait(1f);
        Look(play, "tutorial-save-2", Panel(GameUIType.Panel_tutorial_Save));
        play.Tap("ClickPanel").Wait(0.6f);
        Look(play, "tutorial-save-3", Panel(GameUIType.Panel_tutorial_Save));
        play.Tap("ClickPanel").Tap("btn_Back");

        // Takes the hero straight to the healing centre, facing up, since the lesson that follows
        // needs its machine in the scene.
        MapManager.Instance!.FastTravel(new FastTravelPoint { mapArea = MapAreaType.TM_Wood, gameArea = GameAreaType.WO_T2_H4_L1, roleDir = RoleDir.up, x = 143, y = 91 }, null, null);
        // The centre's name board has its time once the wipe is gone; the story brings the hero to the machine
        // only after a walk and a talk, so the lesson opens here once the board has gone, as the player meets it.
        play.Until("before the healing machine, the wipe gone", () => HeroState.Free() && TransferManager.Instance!.currGameArea == GameAreaType.WO_T2_H4_L1, 20f)
            .Wait(DoorPlateTemplates.ShowTime + 1f);
        // Passes when there is no board, when it has no root, or when the root is inactive; a
        // visible board alone fails.
        play.Assert("the centre's name board has gone", Panel_DoorPlateShow.Instance is not { root.activeSelf: true });
        // Opens the lesson by hand: the callback marks it as open and shows the first tip once the
        // panel has been loaded.
        ui.LoadUI(GameUIType.pnl_AddHP_tutorial, false, false, _ =>
        {
            AddHPTutorial.Instance!.isOpen = true;
            UIAddHPTutorial.Instance!.ShowTip(1);
        });
        play.Until("the healing lesson", () => AddHPTutorial.Instance is { isOpen: true }).UntilTappable("btnA");
        Look(play, "tutorial-healing-1", Panel(GameUIType.pnl_AddHP_tutorial));
        play.Tap("btnA").UntilTappable("pnl_confirmation/btnAccept");
        Look(play, "tutorial-healing-2", Panel(GameUIType.pnl_AddHP_tutorial));
        play.Tap("pnl_confirmation/btnAccept").Wait(0.5f);
        // Looks at the machine working in the world, so there is no panel to audit. The half
        // second has already been waited, and the picture must come before the next confirmation
        // box covers the scene.
        Look(play, "tutorial-healing-machine", null, 0f);
        play.UntilTappable("pnl_confirmation/btnAccept").Wait(0.2f);
        Look(play, "tutorial-healing-3", Panel(GameUIType.pnl_AddHP_tutorial));
        play.Tap("pnl_confirmation/btnAccept");

        // PlayIt receives a callback that deletes the panel. The test stops at the view after two
        // taps and deletes the panel itself below.
        ui.LoadUI(GameUIType.pnl_allotexp_tutorial, false, false, p => p?.GetComponent<UIAllotExpTutorial>()?.PlayIt(() => ui.DeletePanel(GameUIType.pnl_allotexp_tutorial)));
        play.TapWhenTappable("pnl_allotexp_tutorial/container").Tap("pnl_allotexp_tutorial/container");
        Look(play, "tutorial-allot-2", Panel(GameUIType.pnl_allotexp_tutorial));
        ui.DeletePanel(GameUIType.pnl_allotexp_tutorial);
    }
}
