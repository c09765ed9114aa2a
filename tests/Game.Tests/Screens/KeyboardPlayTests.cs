/*
 * Drives the menu, the intro and the confirmation box with key presses and checks where the key
 * frame stands after them. Panels expose their frame through keyFocus; the tests read focused from
 * it through a delegate, so each check sees the present position. Focus presses a known series of
 * arrows, whereas Reach searches for a target when the layout is not the point. Waits between keys
 * matter, because a panel that is still opening or sliding is not yet ready for the next key. A
 * few tests use taps to bring up the screen whose keys they check.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Missions;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.Game.Tests.Shell;

namespace Mobbit.Game.Tests.Screens;

/// <summary>The screens a player without a mouse meets, played by keys alone once they are up.</summary>
public sealed class KeyboardPlayTests : IDisposable
{
    private readonly ScreensWorld game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A missing bag and one whose object is inactive both count as closed, so the same test serves
    /// for opening and for closing.
    /// </summary>
    private static bool BagOpen() => Panel_Backpack.Instance is { } bag && bag.gameObject.activeInHierarchy;

    [Fact]
    public void Tab_unfolds_the_menu_the_arrows_and_Enter_open_the_bag_and_each_Escape_closes_one_thing()
    {
        game.EnterWorld();
        Panel_Main menu = game.menu;
        StepDriver play = game.play;

        // Both flags are needed: bShow turns true as the slide starts, and bPlaying stays true
        // until the rows have arrived.
        play.Step("unfold the menu").Press(KeyCode.Tab)
            .Until("the rows have slid out", () => menu.bShow && !menu.bPlaying);
        // The first arrow only brings the frame out on entry 0; the next two move it to 1 and then
        // 2.
        play.Step("frame the profile, then the bag two to its right").Press(KeyCode.RightArrow)
            .Assert("the frame is on the profile", menu.keyFocus!.focused == menu.horList[0])
            .Press(KeyCode.RightArrow).Press(KeyCode.RightArrow)
            .Assert("the frame is on the bag", menu.keyFocus.focused == menu.horList[2]);
        play.Step("open it").Press(KeyCode.Return).Until("the bag is open", BagOpen).UntilTappable("Panel_Backpack/btnReturn");

        // The bag has a frame of its own, so these arrows must leave the menu's frame where it
        // was, which is checked after the bag closes.
        play.Step("move the bag's frame").Press(KeyCode.RightArrow).Press(KeyCode.DownArrow)
            .Assert("the bag's frame moves", Panel_Backpack.Instance!.keyFocus!.focused is not null);

        // The extra half second gives a doubly handled Escape time to show: had the menu taken the
        // key as well, bShow would be false by then.
        play.Step("Escape closes the bag").Press(KeyCode.Escape).Until("the bag has closed", () => !BagOpen()).Wait(0.5f)
            .Assert("the same Escape left the menu unfolded", menu.bShow)
            .Assert("the menu's frame stayed on the bag while the bag covered it", menu.keyFocus.focused == menu.horList[2]);
        play.Step("Escape folds the menu").Press(KeyCode.Escape)
            .Until("the rows have slid back", () => !menu.bShow && !menu.bPlaying);
        play.Step("Tab again unfolds it").Press(KeyCode.Tab)
            .Until("the rows have slid out again", () => menu.bShow && !menu.bPlaying);
    }

    [Fact]
    public void The_menu_button_shows_Tab_the_key_that_unfolds_it_on_the_button_folded_and_unfolded()
    {
        game.EnterWorld();
        Panel_Main menu = game.menu;
        Rect button = menu.btnShow!.GetComponent<UIWidget>()!.worldRect;
        // Searches the text drawn in the last frame for the key cap. A text counts by its position
        // alone, with the left and top edges inside the button and the right and bottom edges
        // outside.
        bool TabOnButton() => game.host.renderer.LastFrame.OfType<DrawText>().Any(t =>
            t.text == MainScreenTemplates.TabKeyCap && t.position.X >= button.x && t.position.X < button.xMax && t.position.Y >= button.y && t.position.Y < button.yMax);

        // A short wait comes before each look so that a frame with the current state of the menu
        // has been drawn.
        game.play.Wait(0.1f).Assert("Tab is shown on the folded menu's button", TabOnButton())
            .Press(KeyCode.Tab).Until("the rows have slid out", () => menu.bShow && !menu.bPlaying).Wait(0.1f)
            .Assert("Tab is shown on the unfolded menu's button", TabOnButton());
    }

    [Fact]
    public void A_new_game_is_started_and_its_controls_lesson_played_by_keys_alone()
    {
        StepDriver play = game.play;
        ShellTestContent.StartGame(game.host);
        // The notice lies over the title, so it must be left before btnStart can be tapped or
        // framed.
        play.Until("the title with its notice", ShellTestContent.TitleIsUp)
            .Step("Escape leaves the notice").Press(KeyCode.Escape).UntilTappable("btnStart");
        Focus(play, () => Panel_Start.Instance!.keyFocus!.focused, "btnStart", KeyCode.DownArrow).Press(KeyCode.Return);

        ReadOn(play, 4);
        // Kept as a delegate because the frame moves with each arrow; a stored object would go
        // stale.
        Func<GameObject?> choice = () => Panel_NoviceGuide.Instance!.keyFocus!.focused;
        Focus(play, choice, "Character 0", KeyCode.RightArrow).Press(KeyCode.Return);
        // The first Enter goes into the field, the typing fills it and the second Enter confirms
        // the name.
        Focus(play, choice, "Input_Name", KeyCode.DownArrow).Press(KeyCode.Return).Type("Robin").Press(KeyCode.Return);
        ReadOn(play, 3);
        play.UntilTappable("Input_Name");
        // Only the place reached after all four arrows is checked, so the frame may stand on other
        // controls along the way.
        Focus(play, choice, "Input_Name", KeyCode.DownArrow, KeyCode.DownArrow, KeyCode.DownArrow, KeyCode.UpArrow).Press(KeyCode.Return).Type("Rook").Press(KeyCode.Return);
        ReadOn(play, 2);
        Focus(play, choice, "MobbitGroup 1", KeyCode.RightArrow, KeyCode.RightArrow).Press(KeyCode.Return);
        Focus(play, choice, "Mobbit_Confirm_btn", KeyCode.DownArrow).Press(KeyCode.Return);
        ReadOn(play, 1);

        // The lesson appears after the world does, and a missing tutorial compares as not true, so
        // the second wait simply continues until its first words are active.
        play.Until("the world is up", ScreensWorld.InWorld)
            .Until("the lesson's first words", () => UIOperationTutorial.Instance?.tips_right?.activeSelf == true, 30f);
        Assert.Equal(("Robin", "Rook"), (game.data.playerName, game.data.rivalName));

        // Each key waits for the lesson to reach the matching step: the drag, then step 3 for A,
        // then step 4 for the menu. A key sent early could be spent on the wrong step.
        play.Step("the lesson: go on, walk up, press A, open and close the menu")
            .Press(KeyCode.Return).Until("the hand to drag", () => UIOperationTutorial.Instance!.tex?.activeSelf == true)
            .Press(KeyCode.UpArrow).Until("A is pointed at", () => UIOperationTutorial.Instance!.step == 3)
            .Press(KeyCode.Return).Until("the menu is pointed at", () => UIOperationTutorial.Instance!.step == 4)
            .Press(KeyCode.Tab).Until("the menu unfolded", () => game.menu.bShow && !game.menu.bPlaying)
            .Press(KeyCode.Return).Wait(0.6f)
            .Press(KeyCode.Tab).Until("the lesson over", () => UIOperationTutorial.Instance is null);
        // Enter also acts as A in the world, so the last check makes sure that the press which
        // closed the card was not used a second time to start a talk.
        play.UntilTappable(IntroPlayer.StarterAccept).Press(KeyCode.Return)
            .Until("the starter's card closed", () => UICapturedTip.Instance is null)
            .Until("the menu folded and still", () => !game.menu.bShow && !game.menu.bPlaying)
            .Assert("the key that closed the card started no talk behind it", UIDialogMenu.Instance is not { opening: true });
    }

    /// <summary>Presses the arrows in turn and checks that the frame then stands on the named object.</summary>
    private static StepDriver Focus(StepDriver play, Func<GameObject?> focused, string name, params KeyCode[] arrows)
    {
        // Nothing is checked between presses, so a failure names only the final target.
        foreach (KeyCode arrow in arrows)
        {
            play.Press(arrow);
        }

        return play.Assert("the frame is on " + name, focused()?.name == name);
    }

    /// <summary>Each story line read to its end, then Enter to go on.</summary>
    private static void ReadOn(StepDriver play, int lines)
    {
        for (int i = 0; i < lines; i++)
        {
            // The typing test also passes when there is no guide panel, so the wait cannot hang on
            // a panel that has gone; only a line known to be still typing holds it back.
            play.UntilTappable("Dialog_Box", 30f).Until("the line typed out", () => Panel_NoviceGuide.Instance is not { Tweening: true }).Press(KeyCode.Return);
        }
    }

    [Fact]
    public void The_profile_the_settings_the_missions_the_map_and_the_save_panel_open_from_the_menu_and_close_by_keys()
    {
        game.EnterWorld();
        Panel_Main menu = game.menu;
        StepDriver play = game.play;
        play.Press(KeyCode.Tab).Until("the rows have slid out", () => menu.bShow && !menu.bPlaying);
        Func<GameObject?> inMenu = () => menu.keyFocus!.focused;

        Reach(play, inMenu, menu.horList[0]).Press(KeyCode.Return)
            .Until("the profile is open", () => Open(GameUIType.Panel_PersonalInformation)).UntilTappable("btn_Setting");
        Reach(play, () => Panel_PersonalInformation.Instance!.keyFocus!.focused, Panel_PersonalInformation.Instance!.btn_Setting!.gameObject)
            .Press(KeyCode.Return).Until("the settings are open", () => Open(GameUIType.Panel_SystemSetting)).UntilTappable("btn_Return");
        Panel_SystemSetting settings = Panel_SystemSetting.Instance!;
        // The value is read before the key is pressed, so the expected result follows from
        // whatever volume the game started with.
        Reach(play, () => settings.keyFocus!.focused, settings.slider_Music!.gameObject);
        float volume = settings.slider_Music.value;
        // The expected value stops at 0: with a step of 0.1, a volume of 0.5 becomes 0.4 and one
        // of 0.05 becomes 0. The small tolerance absorbs float rounding.
        play.Press(KeyCode.LeftArrow)
            .Assert("left turns the music down a tenth", MathF.Abs(settings.slider_Music.value - Math.Max(0f, volume - UIKeyFocus.SliderStep)) < 1e-4f)
            .Assert("the music plays that loud", MathF.Abs(AudioManager.MusicVolume - settings.slider_Music.value) < 1e-4f)
            .Assert("and the frame stays on the slider", settings.keyFocus!.focused == settings.slider_Music.gameObject);
        play.Press(KeyCode.Escape).Until("the settings are closed", () => !Open(GameUIType.Panel_SystemSetting))
            .Assert("the menu is still unfolded", menu.bShow);

        // No key is pressed for the profile itself; once the settings have closed, the arrows are
        // expected to move the menu's frame again.
        Reach(play, inMenu, menu.horList[3]).Press(KeyCode.Return).Until("the missions are open", () => Open(GameUIType.pnl_mission)).UntilTappable("btnBack");
        UIMissionMenu missions = UIMissionMenu.Instance!;
        // The target is the header object inside the side missions' tab, since that is what takes
        // the frame and folds the list.
        Reach(play, () => missions.keyFocus!.focused, missions.tabSide!.transform.Find("header")!.gameObject).Press(KeyCode.Return)
            .Assert("Enter folds the side missions", !missions.tabSide.foldOut)
            .Press(KeyCode.Escape).Until("the missions are closed", () => !Open(GameUIType.pnl_mission));
        Reach(play, inMenu, menu.horList[4]).Press(KeyCode.Return).Until("the map is open", () => Open(GameUIType.Panel_Map)).UntilTappable("closeBtn");
        play.Press(KeyCode.Escape).Until("the map is closed", () => !Open(GameUIType.Panel_Map));
        Reach(play, inMenu, menu.verList[3]).Press(KeyCode.Return).Until("the save panel is open", () => Open(GameUIType.Panel_SaveOrLoad)).UntilTappable("btn_Back");
        play.Press(KeyCode.Escape).Until("the save panel is closed", () => !Open(GameUIType.Panel_SaveOrLoad))
            .Press(KeyCode.Escape).Until("the menu folded", () => !menu.bShow && !menu.bPlaying);
    }

    /// <summary>
    /// Panels are found by the enum member's own name, so renaming one breaks the lookup. No
    /// control, no such panel and an inactive panel all give false.
    /// </summary>
    private static bool Open(GameUIType panel) => GameUIControl.Instance?.FindPanelByName(panel.ToString()) is { activeInHierarchy: true };

    /// <summary>Looks for the object with the arrows, as a player does: along each way in turn until the frame stands on it.</summary>
    private static StepDriver Reach(StepDriver play, Func<GameObject?> focused, GameObject target)
    {
        foreach (KeyCode arrow in new[] { KeyCode.RightArrow, KeyCode.DownArrow, KeyCode.LeftArrow, KeyCode.UpArrow })
        {
            // The target is tested before each press, so once it is framed no further key is sent
            // in this or the later directions. At worst 4 directions of 10 presses are tried
            // before the check below fails.
            for (int i = 0; i < 10 && focused() != target; i++)
            {
                play.Press(arrow);
            }
        }

        return play.Assert("the frame is on " + target.name, focused() == target);
    }

    [Theory]
    [InlineData(KeyCode.Return, true)]
    [InlineData(KeyCode.Space, true)]
    [InlineData(KeyCode.Escape, false)]
    public void Enter_or_Space_answers_yes_to_loading_a_save_and_Escape_answers_no(KeyCode key, bool loads)
    {
        // The save is written before the title is reached, so that there is a slot to load; the
        // empty callback leaves its data as created.
        ScreensWorld.SaveAGame("Hero", _ => { });
        game.ReachTitle();
        game.play.Tap("btnContinue").TapWhenTappable("btn_Load")
            .UntilTappable("pnl_confirmation/btnAccept")
            .Press(key);

        if (loads)
        {
            game.play.Until("the world is up", ScreensWorld.InWorld);
            return;
        }

        // The second of waiting gives a load started by mistake time to leave the title before the
        // scene's name is checked.
        game.play.Assert("the question is gone", !UIConfirmationBox.Instance!.opening).Wait(1f)
            .Assert("the title is still up", SceneManager.GetActiveScene().name == SceneName.Start)
            .Assert("its slot can be loaded again", game.play.CanTap("btn_Load"));
    }

    [Fact]
    public void Escape_acknowledges_a_notice_with_one_button()
    {
        ScreensWorld.SaveAGame("Hero", _ => { });
        game.ReachTitle();
        // Saving from the title raises a notice with nothing to refuse, so here Escape has to act
        // as its only button; a box that ignored the key would leave the panel blocked.
        game.play.Tap("btnContinue").TapWhenTappable("btn_Save")
            .UntilTappable("pnl_confirmation/btnAccept")
            .Press(KeyCode.Escape)
            .Assert("the notice is gone", !UIConfirmationBox.Instance!.opening)
            .Assert("the save panel can be used again", game.play.CanTap("btn_Load"));
    }
}
