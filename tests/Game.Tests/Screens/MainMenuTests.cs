/*
 * Taps the buttons of the fold-out menu in a running world and checks the panels, notices and game
 * data that result. Panel_Main holds the fold state, with bShow for the way it is turned and
 * bPlaying while its rows slide, and the buttons can be used only once it is open and still. Tests
 * therefore enter the world, usually call Unfold, tap, and wait for a panel or notice before they
 * look at it. Locks and first visits are set through the EnterWorld callback, which changes the
 * save's data before play starts.
 */
using Mobbit.Challenges;
using Mobbit.Creatures;
using Mobbit.Engine.Audio;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Missions;
using Mobbit.Net;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.Shops;
using Mobbit.State;

namespace Mobbit.Game.Tests.Screens;

/// <summary>The fold-out main menu over the world, played with taps.</summary>
public sealed class MainMenuTests : IDisposable
{
    private readonly ScreensWorld game = new();
    private readonly SilentAudioBackend speaker = new();

    /// <summary>
    /// The field initialisers have already built the game when this body runs, so this backend is
    /// the one in place when the tests start playing.
    /// </summary>
    public MainMenuTests() => AudioSystem.backend = speaker;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_rows_slide_out_and_the_menu_takes_the_next_fold_tap_half_a_second_later()
    {
        game.EnterWorld();
        Panel_Main menu = game.menu;
        Assert.True(menu.IsFolding());
        Assert.True(menu.btnActivities!.gameObject.activeSelf);

        // The state turns at the tap, before the rows arrive: the icon changes and the activities
        // button goes at once, while bPlaying marks the slide.
        game.play.Tap("btnShow");
        Assert.True(menu.bPlaying);
        Assert.False(menu.IsFolding());
        Assert.Equal("Minus", menu.showIcon!.spriteName);
        Assert.False(menu.btnActivities.gameObject.activeSelf);

        game.play.Tap("btnShow").Assert("a tap while the rows slide does nothing", menu.bShow);
        // The tap above takes about 0.05 s itself, so 0.05 + 0.4 gives 0.45 s and a further 0.1
        // gives 0.55 s, on either side of the half second.
        game.play.Wait(0.4f).Assert("still sliding at 0.45 s", menu.bPlaying)
            .Wait(0.1f).Assert("done at 0.55 s", !menu.bPlaying);

        game.play.Wait(0.4f).Tap("btnShow").Wait(0.9f);
        Assert.True(menu.IsFolding());
        Assert.Equal("Plus", menu.showIcon.spriteName);
        Assert.True(menu.btnActivities.gameObject.activeSelf);
        // A folded menu stacks its vertical buttons exactly on the menu button, so the next
        // unfolding starts from there.
        Assert.All(menu.verList, b => Assert.Equal(menu.btnShow!.transform.localPosition, b.transform.localPosition));
    }

    [Fact]
    public void A_row_button_tapped_as_the_menu_folds_does_nothing_not_even_a_click()
    {
        game.EnterWorld().Unfold();
        game.play.Tap("btnShow");
        // Cleared after the folding tap, whose own click would otherwise be counted against the
        // row button.
        speaker.ClearCalls();
        game.play.Tap("btnCopyBoss").Wait(0.3f);

        Assert.False(UIConfirmationBox.Instance!.opening);
        Assert.DoesNotContain(speaker.Calls, c => c.action == "Play");
    }

    [Fact]
    public void Fold_requests_act_only_when_the_menu_is_the_other_way()
    {
        game.EnterWorld();
        Panel_Main menu = game.menu;
        // True asks for folded and false for unfolded; the menu is folded already, so no slide may
        // start.
        menu.TryFolding(true);
        Assert.False(menu.bPlaying);

        menu.TryFolding(false);
        Assert.True(menu.bShow && menu.bPlaying);
        game.play.Wait(0.9f);
        menu.TryFolding(false);
        Assert.False(menu.bPlaying);

        // Folds without a slide, so the folded state and the invisible row can be checked straight
        // away with no wait.
        menu.HideMenuQuick(false);
        Assert.True(menu.IsFolding());
        Assert.All(menu.horList, b => Assert.Equal(0f, b.GetComponent<Engine.UI.UIWidget>()!.alpha));
    }

    /// <summary>
    /// Columns are the button, the panel it opens, whether that panel is pooled and whether the
    /// money bar shows. Two pairs share a panel: btnMall with btnSkillBook, and btnTiaohe with
    /// btnBag.
    /// </summary>
    public static TheoryData<string, GameUIType, bool, bool> Buttons => new()
    {
        { "btnMall", GameUIType.panel_Mall, true, true },
        { "btnHelp", GameUIType.pnl_help, true, true },
        { "btnAchievement", GameUIType.Panel_Achievement, true, false },
        { "btnSaveOrLoad", GameUIType.Panel_SaveOrLoad, true, false },
        { "btnLottery", GameUIType.Panel_lottery, true, false },
        { "btnSkillBook", GameUIType.panel_Mall, true, true },
        { "btnTiaohe", GameUIType.Panel_Backpack, true, true },
        { "btnCopyBoss", GameUIType.Panel_CopyBoss, false, true },
        { "btnProfile", GameUIType.Panel_PersonalInformation, true, true },
        { "btnParty", GameUIType.pnl_elves, true, true },
        { "btnBag", GameUIType.Panel_Backpack, true, true },
        { "btnMission", GameUIType.pnl_mission, true, true },
        { "btnMap", GameUIType.Panel_Map, true, false },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Each_button_opens_its_panel_pooled_or_not_and_the_money_bar_where_it_belongs(string button, GameUIType panel, bool pooled, bool moneyBar)
    {
        // Each entry names a panel and the component to put on its object, null adding none. They
        // are set up before the world is entered, so that they are there when the button is
        // tapped.
        game.StandIn(
            (GameUIType.panel_Mall, go => go.AddComponent<Panel_Mall>()),
            (GameUIType.Panel_Achievement, null),
            (GameUIType.Panel_lottery, go => go.AddComponent<Panel_lottery>()),
            (GameUIType.Panel_Backpack, null),
            (GameUIType.pnl_elves, go => go.AddComponent<UIMobbitMenu>()),
            (GameUIType.pnl_mission, go => go.AddComponent<UIMissionMenu>()),
            (GameUIType.Panel_Map, null));
        // These two values open the blending and boss copy buttons, which otherwise answer with a
        // notice and open nothing.
        game.EnterWorld(data => (data.isCanClickTiaoheBtn, data.isTheFirstEnterFuben) = (true, false)).Unfold();
        // The blend button sets the bag's blending mode and the bag button clears it; the others leave it.
        Panel_Backpack.OpenBPrec = button != "btnTiaohe";

        game.play.Tap(button).Until(panel + " to open", () => game.Open(panel) is not null);

        Assert.Equal(pooled, game.Pooled(panel));
        Assert.Equal(moneyBar, Panel_Money.Instance!.root!.activeSelf);
        // The flag was set so that a change would show: btnTiaohe turns false to true, btnBag
        // turns true to false, and the others must leave it true.
        Assert.Equal(button != "btnBag", Panel_Backpack.OpenBPrec);
    }

    [Fact]
    public void The_boss_copy_opens_on_stage_one_with_the_controls_held_until_it_is_left()
    {
        game.EnterWorld(data => data.isTheFirstEnterFuben = false).Unfold();

        game.play.Tap("btnCopyBoss").UntilTappable("Panel_CopyBoss/btnReturn");
        // The lock is a count, so opening must raise it by exactly one and leaving must bring it
        // back to 0; a leftover 1 would keep the controls held.
        Assert.Equal(1, game.ui.controlLock);
        Assert.True(game.data.isEnterInBtn);
        Assert.Equal(1, game.data.CopyBossIndex);

        game.play.Tap("Panel_CopyBoss/btnReturn").Until("the panel gone", () => Panel_CopyBoss.Instance is null);
        Assert.Equal(0, game.ui.controlLock);
        Assert.True(game.menu.root!.activeSelf);
    }

    [Theory]
    [InlineData("btnTiaohe", "k1816")]
    [InlineData("btnCopyBoss", "k1840")]
    public void A_locked_feature_says_so_and_opens_nothing(string button, string notice)
    {
        game.EnterWorld().Unfold();
        // The flag is static and keeps its value from an earlier test, so it is cleared here for
        // the check below to mean anything.
        Panel_Backpack.OpenBPrec = false;

        game.play.Tap(button).UntilTappable("pnl_confirmation/btnAccept");

        Assert.Equal(Localization.Get(notice), UIConfirmationBox.Instance!.labBody!.text);
        Assert.False(UIConfirmationBox.Instance.btnCancel!.activeSelf);
        Assert.Equal("OK", UIConfirmationBox.Instance.labAccept!.processedText);
        Assert.False(Panel_Backpack.OpenBPrec);
        // Entries 6 and 7 of the vertical list are the blending and boss copy buttons, in the
        // order of the Buttons table; their mask marks them as locked.
        Assert.True(game.menu.verList[button == "btnTiaohe" ? 6 : 7].transform.Find("mask")!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData("btnAchievement", GameUIType.Panel_Achievement, "k922003")]
    [InlineData("btnLottery", GameUIType.Panel_lottery, "k922005")]
    public void A_page_still_to_come_opens_under_its_name_says_it_opens_later_and_goes_on_back(string button, GameUIType page, string title)
    {
        game.EnterWorld().Unfold();

        game.play.Tap(button).UntilTappable(page + "/btnBack");
        List<string> texts = game.Open(page)!.GetComponentsInChildren<UILabel>().Select(l => l.text).ToList();
        Assert.Contains(Localization.Get(title), texts);
        Assert.Contains(Localization.Get("k950152"), texts);

        // The menu button must be tappable again afterwards, which shows that the menu stayed
        // unfolded beneath the page.
        game.play.Tap(page + "/btnBack").Until("the page gone", () => game.Open(page) is null)
            .UntilTappable(button);
    }

    [Fact]
    public void The_mall_is_called_after_the_button_that_opened_it_skill_books_or_mall()
    {
        game.EnterWorld().Unfold();

        game.play.Tap("btnSkillBook").UntilTappable("panel_Mall/btnBack")
            .Assert("the skill books' page", Title() == "Skill books")
            .Tap("panel_Mall/btnBack").Until("the mall gone", () => game.Open(GameUIType.panel_Mall) is null)
            .TapWhenTappable("btnMall").UntilTappable("panel_Mall/btnBack")
            .Assert("the mall", Title() == "Mall");

        // Read again at each call, because both buttons open the same panel and only its title
        // tells them apart.
        static string Title() => Panel_Mall.Instance!.root!.transform.Find("frame/title")!.GetComponent<UILabel>()!.processedText;
    }

    [Fact]
    public void The_way_back_reads_the_same_on_the_help_the_settings_and_the_boss_copy()
    {
        game.EnterWorld(data => data.isTheFirstEnterFuben = false).Unfold();

        game.play.Tap("btnHelp").UntilTappable("pnl_help/btnBack");
        // Each caption is read while its panel is open, since the lookup under panels needs the
        // object to be there.
        string help = Caption("pnl_help/root/frame/btnBack");
        game.play.Tap("pnl_help/btnBack").Until("the help gone", () => game.Open(GameUIType.pnl_help) is null)
            .TapWhenTappable("btnProfile").TapWhenTappable("btn_Setting").UntilTappable("btn_Return");
        string settings = Caption("Panel_SystemSetting/root/frame/btn_Return");
        game.play.Tap("btn_Return").Until("the settings gone", () => game.Open(GameUIType.Panel_SystemSetting) is null);
        // The menu is unfolded again before the boss copy button is tapped, as the way through the
        // profile and the settings may not leave it open.
        game.Unfold().play.TapWhenTappable("btnCopyBoss").UntilTappable("Panel_CopyBoss/btnReturn");
        string copy = Caption("Panel_CopyBoss/root/frame/btnReturn");

        Assert.Equal(["Back", "Back", "Back"], new[] { help, settings, copy });

        string Caption(string button) => game.ui.transform.Find("panels/" + button)!.GetComponentInChildren<UILabel>()!.processedText;
    }

    [Fact]
    public void A_button_whose_panel_is_not_in_the_game_opens_nothing_and_says_so_in_the_log()
    {
        var logged = new List<string>();
        // A game whose content lacks the achievements' page.
        string list = game.content.PathOf("bundles/items/items_panels/templates.json");
        // The name is cut from the template list before the world is entered, so the menu still
        // has the button but there is no template to open.
        File.WriteAllText(list, File.ReadAllText(list).Replace("\"Panel_Achievement\",", string.Empty, StringComparison.Ordinal));
        game.EnterWorld().Unfold();
        // The event is static, so the handler is removed in the finally block; left on, it would
        // outlive this test and go on collecting messages.
        Log.MessageLogged += Note;
        try
        {
            game.play.Tap("btnAchievement").Wait(0.2f);
        }
        finally
        {
            Log.MessageLogged -= Note;
        }

        // Exactly one message must name the panel: none would hide the failure, and two would mean
        // that it was tried or reported twice.
        Assert.Single(logged, m => m.Contains("panel Panel_Achievement could not be opened", StringComparison.Ordinal));
        Assert.Null(game.Open(GameUIType.Panel_Achievement));
        void Note(LogLevel level, string message) => logged.Add(message);
    }

    [Fact]
    public void The_compensation_is_paid_once_however_often_the_game_is_saved_and_loaded()
    {
        // The save owns the compensation gift and 1000 gold but has not been paid, so entering the
        // world adds 50000 gold, giving 51000, and brings exp to 100000.
        game.EnterWorld(data =>
        {
            data.GiftID.Add(GameData.CompensationGift);
            data.ChangeGold(1000);
        });
        Assert.Equal(51000, game.data.GetGold());
        Assert.Equal(100000, game.data.exp);
        Assert.True(game.data.Compensation);

        game.Unfold();
        game.play.Tap("btnSaveOrLoad").TapWhenTappable("btn_Save")
            .TapWhenTappable("pnl_confirmation/btnAccept")
            .Until("saved and closed", () => game.Open(GameUIType.Panel_SaveOrLoad) is null);
        // Loading runs the entry into the world again with the gift still in the save; only the
        // stored Compensation flag tells the game that it was paid.
        game.Unfold().play.Tap("btnSaveOrLoad").TapWhenTappable("btn_Load")
            .TapWhenTappable("pnl_confirmation/btnAccept")
            .Until("the world again", () => ScreensWorld.InWorld() && Panel_Main.Instance is { } m && m != null)
            .UntilTappable("btnShow");

        // A second payment would show here as 101000 gold.
        Assert.Equal(51000, game.data.GetGold());
        Assert.Equal(100000, game.data.exp);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_activities_dot_shows_until_three_gifts_were_received(int gifts, bool dot)
    {
        // Adds the ids 2000 and 2001, or 2000 to 2002, so the two rows stand on either side of the
        // limit of three.
        game.EnterWorld(data => data.GiftID.AddRange(Enumerable.Range(2000, gifts)));

        Assert.Equal(dot, game.menu.btnActivities!.transform.Find("Sprite3")!.gameObject.activeSelf);
    }
}
