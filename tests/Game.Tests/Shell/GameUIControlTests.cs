/*
 * Checks GameUIControl in a started game: the control lock, the load mask, the choice of language
 * and font, and the opening, pooling and closing of panels. The constructor prepares the bundle
 * content first, then starts the game and runs it until the title is up, so a test begins with the
 * lock and the mask at zero. Loads finish over later frames, so tests start one, run the host
 * until its callback has come and then look at the result. Language tests also change the stored
 * preference and the thread's culture.
 */
using System.Globalization;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Game.Tests.Shell;

public sealed class GameUIControlTests : ShellTest
{
    public GameUIControlTests()
    {
        Application.languageOverride = "en";
        // All three panels are mapped to the bundle, but Panel_Map is neither listed in
        // templates.json nor registered below. The test of a failing load depends on that gap.
        content.MapAssets("prefab", ("pnl_help", "a1_initdata"), ("pnl_confirmation", "a1_initdata"), ("Panel_Map", "a1_initdata"));
        File.WriteAllText(content.PathOf("bundles/a1/a1_initdata/templates.json"), """["pnl_help", "pnl_confirmation"]""");
        TemplateCatalogue.Register("pnl_help", _ => { });
        TemplateCatalogue.Register("pnl_confirmation", _ => { });
        ShellTestContent.StartGame(host);
        // The title has to be up before a test acts, because the counts below are absolute and the
        // start must be over by then.
        Assert.True(ShellTestContent.RunUntil(host, ShellTestContent.TitleIsUp), "the title's notice did not open");
    }

    private static GameUIControl UI => GameUIControl.Instance!;

    /// <summary>
    /// Two takes and one give leave 1, so the menu stays hidden until the second give. A give at
    /// zero stays at 0, so the take after it counts 1 and hides; had it gone to -1, that take would
    /// only have reached 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { "take", "take", "give" }, 1, false)]
    [InlineData(new[] { "take", "take", "give", "give" }, 0, true)]
    [InlineData(new[] { "give" }, 0, true)]
    [InlineData(new[] { "give", "take" }, 1, false)]
    public void The_control_lock_hides_the_menu_and_controls_until_the_last_give_back_and_never_goes_below_zero(string[] steps, int count, bool shown)
    {
        Panel_Main menu = Panel("menu").AddComponent<Panel_Main>();
        // Hiding acts on root, a child object, so the panel's own object stays active and can show
        // it again.
        menu.root = menu.gameObject.transform.GetChild(0).gameObject;
        Panel_Control controls = Panel("controls").AddComponent<Panel_Control>();
        controls.root = controls.gameObject.transform.GetChild(0).gameObject;
        PlayerControl player = new GameObject("player").AddComponent<PlayerControl>();

        foreach (string step in steps)
        {
            if (step == "take")
            {
                UI.NotAllowControl();
            }
            else
            {
                UI.AllowControl();
            }
        }

        Assert.Equal(count, UI.ctrlHideCount);
        // bAutomation is the opposite of shown: the player is automated just while the menu and
        // controls are hidden.
        Assert.Equal((shown, shown, !shown), (menu.root.activeSelf, controls.root!.activeSelf, player.bAutomation));
    }

    /// <summary>
    /// Unlike the control lock, this count may go below zero. A show puts the mask up whatever the
    /// count, as from -2 to -1. A hide takes it down only when no show is left: two shows and a
    /// hide leave 1 and the mask up, while a hide from -1 to -2 lowers it.
    /// </summary>
    [Theory]
    [InlineData(new[] { true }, 1, true)]
    [InlineData(new[] { true, true, false }, 1, true)]
    [InlineData(new[] { false, false }, -2, false)]
    [InlineData(new[] { false, false, true }, -1, true)]
    [InlineData(new[] { false, false, true, false }, -2, false)]
    public void The_load_mask_counts_shows_and_hides(bool[] steps, int count, bool up)
    {
        foreach (bool show in steps)
        {
            UI.ShowLoadMask(show);
        }

        Assert.Equal((count, up), (UI.maskCount, UI.loadMask!.activeSelf));
    }

    /// <summary>
    /// With nothing stored, the system language decides: zh and zh-TW give Chinese, others such as
    /// fr give English, and the matching key is stored. A stored key wins over the system. An
    /// unknown stored value such as klingon gives English and is left as it was.
    /// </summary>
    [Theory]
    [InlineData(null, "zh", "Chinese", "k8252")]
    [InlineData(null, "en", "English", "k8253")]
    [InlineData(null, "fr", "English", "k8253")]
    [InlineData(null, "zh-TW", "Chinese", "k8252")]
    [InlineData("k8252", "en", "Chinese", "k8252")]
    [InlineData("k8253", "zh", "English", "k8253")]
    [InlineData("klingon", "zh", "English", "klingon")]
    public void The_language_comes_from_the_stored_choice_else_from_the_system_which_is_then_stored(string? stored, string system, string language, string storedAfter)
    {
        // The constructor set the override to en; it is cleared so that the stored key and the
        // culture decide.
        Application.languageOverride = null;
        Prefs.DeleteKey(SystemSettingKey.LanguageKey);
        if (stored is not null)
        {
            Prefs.SetString(SystemSettingKey.LanguageKey, stored);
        }

        // The culture belongs to the thread, which other tests may use after this one, so it is
        // put back even when the assertion fails.
        CultureInfo before = CultureInfo.CurrentUICulture;
        CultureInfo.CurrentUICulture = new CultureInfo(system);
        try
        {
            Assert.Equal(language, GameUIControl.ChooseLanguage(store: true));
        }
        finally
        {
            CultureInfo.CurrentUICulture = before;
        }

        Assert.Equal(storedAfter, Prefs.GetString(SystemSettingKey.LanguageKey));
    }

    [Theory]
    [InlineData(null, "zh", "simhei")]
    [InlineData(null, "en", "complex")]
    [InlineData("k8253", "zh", "complex")]
    [InlineData("k8252", "en", "simhei")]
    [InlineData("klingon", "zh", "complex")]
    public void The_font_follows_the_chosen_language_stored_or_not(string? stored, string system, string font)
    {
        Application.languageOverride = null;
        if (stored is not null)
        {
            Prefs.SetString(SystemSettingKey.LanguageKey, stored);
        }
        else
        {
            Prefs.DeleteKey(SystemSettingKey.LanguageKey);
        }

        CultureInfo before = CultureInfo.CurrentUICulture;
        CultureInfo.CurrentUICulture = new CultureInfo(system);
        bool done = false;
        try
        {
            // The language has to be read within this call, because the culture is put back before
            // the frames that finish the load.
            UI.LoadData(() => done = true);
        }
        finally
        {
            CultureInfo.CurrentUICulture = before;
        }

        Assert.True(ShellTestContent.RunUntil(host, () => done));
        // The font just loaded is expected at the end of the list, behind those that were there
        // before.
        Assert.Equal(font, UI.fonts[^1].name);
    }

    [Fact]
    public void Chinese_loads_its_own_font_and_a_waiting_font_action_runs_once_after_it()
    {
        Application.languageOverride = "zh";
        int ready = 0;
        bool done = false;
        // The action is set before the load starts. It is cleared once it has run, so a second run
        // in the extra frame below would show as ready being 2.
        UI.FontLoadOver = () => ready++;

        UI.LoadData(() => done = true);
        Assert.True(ShellTestContent.RunUntil(host, () => done));
        host.Step();

        Assert.Equal("simhei", UI.fonts[^1].name);
        Assert.Equal(1, ready);
        Assert.Null(UI.FontLoadOver);
        Assert.Equal(GameUIControl.Chinese, GameUIControl.language);
    }

    [Fact]
    public void Two_opens_of_one_panel_before_it_arrives_give_one_panel_to_both_callbacks_in_order()
    {
        var received = new List<(string Who, GameObject? Panel)>();
        // No frame passes between the two calls, so the second joins the load already under way:
        // the mask is counted once and one panel serves both callbacks. The calls differ in the
        // pooled argument, and the first one decides, so the panel lands in poolPanel and not in
        // normalPanel.
        UI.LoadUI(GameUIType.pnl_help, false, true, p => received.Add(("first", p)));
        UI.LoadUI(GameUIType.pnl_help, false, false, p => received.Add(("second", p)));
        Assert.Equal(1, UI.maskCount);

        Assert.True(ShellTestContent.RunUntil(host, () => received.Count == 2));

        Assert.Equal(new[] { "first", "second" }, received.Select(r => r.Who));
        Assert.Same(received[0].Panel, received[1].Panel);
        Assert.Equal("pnl_help", received[0].Panel!.name);
        Assert.Single(UI.poolPanel, p => p.name == "pnl_help");
        Assert.DoesNotContain(UI.normalPanel, p => p.name == "pnl_help");
        Assert.Equal(0, UI.maskCount);
    }

    [Fact]
    public void A_panel_that_cannot_load_lowers_the_mask_and_calls_back_with_nothing()
    {
        bool called = false;
        GameObject? panel = null;
        // called is kept apart from panel because a null panel alone could not tell a failed load
        // from a callback that never came.
        UI.LoadUI(GameUIType.Panel_Map, false, false, p => (called, panel) = (true, p));
        Assert.True(UI.loadMask!.activeSelf);

        Assert.True(ShellTestContent.RunUntil(host, () => called));

        Assert.Null(panel);
        Assert.Equal(0, UI.maskCount);
        Assert.False(UI.loadMask!.activeSelf);
    }

    /// <summary>
    /// The panel is opened as pooled in both rows; with isUseObjPool off it is destroyed on closing
    /// all the same.
    /// </summary>
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]
    public void Closing_a_pooled_panel_hides_it_when_pooling_is_on_and_destroys_it_otherwise(bool pooling, bool keptInPool, bool destroyed)
    {
        UI.isUseObjPool = pooling;
        GameObject panel = Open(GameUIType.pnl_confirmation, pooled: true);

        UI.DeletePanel(GameUIType.pnl_confirmation);
        host.Step();

        // The variable still holds its reference, so the comparison with null is true only because
        // a destroyed object counts as equal to null. The frame before lets the destruction take
        // effect.
        Assert.Equal((keptInPool, destroyed), (UI.poolPanel.Contains(panel), panel == null));
        if (keptInPool)
        {
            Assert.False(panel!.activeSelf);
            bool reopened = false;
            // A panel waiting in the pool is handed over inside the call itself: reopened is
            // checked without running a frame, and the mask is not left raised.
            UI.LoadUI(GameUIType.pnl_confirmation, false, true, p => reopened = ReferenceEquals(p, panel));
            Assert.True(reopened);
            Assert.True(panel.activeSelf);
            Assert.Equal(0, UI.maskCount);
        }
    }

    /// <summary>
    /// Turns the callback of LoadUI into a return value by running frames until the panel has come;
    /// it fails the test if the panel is null or never arrives.
    /// </summary>
    private GameObject Open(GameUIType type, bool pooled)
    {
        GameObject? opened = null;
        UI.LoadUI(type, false, pooled, p => opened = p);
        Assert.True(ShellTestContent.RunUntil(host, () => opened is not null));
        return opened!;
    }

    [Fact]
    public void The_waiting_tip_shows_its_text_and_hiding_it_empties_the_label()
    {
        GameUIControl ui = UI;

        ui.ShowTips(true, "Connecting…");
        Assert.Equal((true, "Connecting…"), (ui.pnlTips!.activeSelf, ui.labTips!.text));

        // The text passed while hiding is not used.
        ui.ShowTips(false, "ignored");
        Assert.Equal((false, string.Empty), (ui.pnlTips.activeSelf, ui.labTips.text));
    }

    /// <summary>
    /// Builds the least a menu or control panel needs here: an object whose first child serves as
    /// its root.
    /// </summary>
    private static GameObject Panel(string name)
    {
        var go = new GameObject(name);
        new GameObject("root").transform.SetParent(go.transform, false);
        return go;
    }
}
