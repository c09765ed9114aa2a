/*
 * Opens the game's panels one after another in a real window and audits the layout of each, then
 * asserts on two lists. Look is the funnel: it waits, takes the picture, marks templates as shown
 * and collects problems, so a run reports its faults together. Tour sets the order, starting at
 * the title and moving on through missions, battle, items, creatures and main screens, with other
 * tours passing their views back through callbacks. The order matters, as the tours share the game
 * data and a panel left open would cover the next. At the end, a template that is neither shown
 * nor listed in NotPanels fails the test.
 */
using System.Numerics;
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Challenges;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Net;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Desktop.Tests;

/// <summary>
/// Every panel of the game, opened with real content in a window on the 1280×720 screen, in Chinese
/// and in English: each must keep its widgets on the screen and inside the widget they are placed in,
/// and every text inside its box (real font measures). The screenshots ("screenshots/gallery-*.png")
/// are there to be looked at.
/// </summary>
public partial class PanelGalleryWindowTests
{
    /// <summary>Real seconds a panel is left to settle (slides, first pictures) before it is checked.</summary>
    private const float Settle = 0.4f;

    /// <summary>
    /// Made by code rather than as panels of their own, or world objects rather than panels; the skill effects, status
    /// effects, auras and the skill background are shown by the battle effects' window test, the battle tutorials'
    /// overlays by the tutorial battles' window test.
    /// </summary>
    private static readonly string[] NotPanels =
    [
        "Role_", "NPC_", "TM_", nameof(Mobbit.World.AreaTransition), Mobbit.World.WorldTemplates.TaskSign, FightScenes.TemplateName, FightSceneTemplates.Stand, FightSceneTemplates.BackgroundPrefix,
        MapObjectTemplates.Prefix, MapObjectTemplates.Mark, MapObjectTemplates.Grass, MapObjectTemplates.ChestBurst, MapObjectTemplates.TipCard, "MA_",
        FightSceneTemplates.SkillBackdrop, "skillfx", "abfx", "bfx_", nameof(GameUIType.pnl_battle_tutorial),
        .. Mobbit.Items.BoosterEffectTemplates.Names,
    ];

    /// <summary>
    /// Collected rather than asserted on the spot, so one run lists the layout faults of all the
    /// views it reached.
    /// </summary>
    private readonly List<string> problems = new();
    /// <summary>
    /// Holds template names from two sources: the names of the panels looked at, and the templates
    /// a view says it contains.
    /// </summary>
    private readonly HashSet<string> shown = new();

    [SkippableTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void Every_panel_fits_the_screen_and_its_texts_fit_their_boxes(string language)
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        using (var window = new ScriptedWindow("gallery-" + language, language))
        {
            // A game is saved before the title comes up, so that the Continue button and the page
            // of saves have something to offer.
            window.SaveAGame("Hero", _ => { });
            window.StartToTitle();
            // Needs the running window for its font measures, and comes first so that a check that
            // finds nothing is caught before the tour leans on it.
            TooLongFixtureIsCaught();
            Tour(window, window.play);
        }

        // Entries in NotPanels work as prefixes: "NPC_" excuses any template that begins with it.
        // A name such as pnl_help matches none of them, so it must have been looked at during the
        // tour.
        var missing = TemplateCatalogue.names.Where(n => !NotPanels.Any(n.StartsWith) && !shown.Contains(n)).ToList();
        // Comes before the layout assertion, so a new template without a view is reported first,
        // by name; give it a view or an entry in NotPanels.
        Assert.True(missing.Count == 0, "the gallery does not show " + string.Join(", ", missing));
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>The check itself, on a label that cannot fit, with the window's font.</summary>
    private static void TooLongFixtureIsCaught()
    {
        var fixture = new GameObject("fixture");
        UIWidget box = UIWidget.Add<UIWidget>(fixture.AddComponent<UIPanel>(), "box", UIPlace.Centre(200, 40));
        UILabel label = UIWidget.Add<UILabel>(box, "label", UIPlace.Fill());
        // At size 28 the text needs far more than the 200 by 40 box, so the audit must name the
        // label by its full path, fixture/box/label.
        label.fontSize = 28;
        label.text = "A label far too long for the box it was given";
        Assert.Contains(UILayoutAudit.Check(fixture), p => p.StartsWith("fixture/box/label: ", StringComparison.Ordinal));
        // Removed at once, so the fixture is not on the screen when the first panel is pictured.
        EngineObject.DestroyImmediate(fixture);
    }

    private void Tour(ScriptedWindow window, StepDriver play)
    {
        GameUIControl ui = GameUIControl.Instance!;
        Look(play, "notice", Panel("pnl_update_notice"));
        play.Tap("pnl_update_notice/tab 1");
        Look(play, "notice-second-tab", Panel("pnl_update_notice"));
        play.Tap("pnl_update_notice/btnBack").UntilTappable("btnContinue");
        // The title is reached through its Instance, so its template name is passed along and
        // counts as shown whatever the object is called.
        Look(play, "title", Panel_Start.Instance!.gameObject, nameof(GameUIType.Panel_Start));

        play.Tap("btnContinue").UntilTappable("btn_Load");
        Look(play, "saves", Panel("Panel_SaveOrLoad"), FlowTemplates.SaveRow);
        play.Tap("btn_Load").UntilTappable("pnl_confirmation/btnCancel");
        Look(play, "confirm", Panel("pnl_confirmation"));
        // The load is cancelled and the saves page left, which brings the tour back to the title
        // without entering the world.
        play.Tap("pnl_confirmation/btnCancel").Tap("btn_Back");

        // The callback given to Open is what closes the panel, so the tap on btnBack below takes
        // it away.
        ui.LoadUI(GameUIType.pnl_activities, false, true, p => p?.GetComponent<UIActivities>()?.Open(() => ui.DeletePanel(GameUIType.pnl_activities)));
        play.UntilTappable("pnl_activities/btnBack");
        Look(play, "activities", Panel("pnl_activities"));
        play.Tap("pnl_activities/btnBack");

        ui.ShowLoading(true);
        // The bar is sent to 0.6 and pictured once it has passed 0.5, so it shows partly filled
        // instead of empty or full.
        ui.PlayLoading(0.6f);
        play.Until("the loading bar half full", () => ui.ldPanel!.loadingCount!.value > 0.5f);
        Look(play, "loading", ui.ldPanel!.gameObject, nameof(GameUIType.Panel_Loading));
        // The loading page, the tip and the mask each cover the screen, so each is put away before
        // the next is shown.
        ui.ShowLoading(false);
        ui.ShowTips(true, Localization.Get("k246"));
        Look(play, "waiting-tip", ui.pnlTips!, ShellTemplates.WaitingTip);
        ui.ShowTips(false, string.Empty);
        ui.ShowLoadMask(true);
        Look(play, "load-mask", ui.loadMask!, ShellTemplates.LoadMask);
        ui.ShowLoadMask(false);

        // The world's panels lie under the title; it is put away while they are looked at.
        Panel_Start.Instance!.gameObject.SetActive(false);
        GameObject controls = EngineObject.Instantiate(TemplateCatalogue.Get(nameof(GameUIType.Panel_Control))!);
        // Instantiated here and not opened by the manager, so its template is named outright
        // rather than left to the object's name.
        Look(play, "controls", controls, nameof(GameUIType.Panel_Control));
        EngineObject.Destroy(controls);
        ShowAreaBanner(play);
        // The title is brought back for the awards, the creature, the help pages and the missions,
        // and is put away again before the battle.
        Panel_Start.Instance!.gameObject.SetActive(true);

        ShowAwards(play);
        ShowCreature(play);
        ui.LoadUI(GameUIType.pnl_help, false, true, p => p?.GetComponent<UIHelpMenu>()?.UpdatePanel());
        play.UntilTappable("pnl_help/btnBack");
        Look(play, "help", Panel("pnl_help"));
        play.Tap("pnl_help/tab 1");
        Look(play, "help-battles", Panel("pnl_help"));
        play.Tap("pnl_help/tab 2");
        Look(play, "help-catching", Panel("pnl_help"));
        play.Tap("pnl_help/btnBack");

        MissionScreens.Tour(play, (view, panel, templates) =>
        {
            Look(play, view, panel);
            // The callback hands over a list of templates the view contains; the panel's own name
            // has already been added by Look.
            shown.UnionWith(templates);
        });

        // The new-game page stands alone in its own scene; the title is put away.
        Panel_Start.Instance!.gameObject.SetActive(false);
        ShowBattle(play);
        Items.ItemGallery.Tour(play, (view, panel, templates) =>
        {
            Look(play, view, panel);
            shown.UnionWith(templates);
        });
        GameObject guide = EngineObject.Instantiate(TemplateCatalogue.Get(nameof(GameUIType.Panel_NoviceGuide))!);
        Look(play, "new-game", guide, nameof(GameUIType.Panel_NoviceGuide));
        EngineObject.Destroy(guide);
        CreatureCareTour.Visit(play, (view, panel, templates) => Look(play, view, panel, templates));
        // The care tour has changed the game data, so it is reset here and the main screens start
        // from a new game.
        DataManager.I.SetDefaultData();
        ScreensTour(play);
        GrowthTour.Visit(play, (view, panel, templates) => Look(play, view, panel, templates));
    }

    /// <summary>
    /// Shows the two ways an award is told: lines that come and leave by themselves, and a panel of
    /// its own that waits for its button.
    /// </summary>
    private void ShowAwards(StepDriver play)
    {
        GetAwardsManager awards = GetAwardsManager.Instance!;
        awards.SetAwardsItem(500, "icon_Resource_jinbi", Localization.Get("k80001"), 0);
        // If the item is not in the table the null falls through to its id as text, so the line
        // still has a name.
        awards.SetAwardsItem(3, "icon_item3005", ItemMgr.Instance.GetItem(3005)?.GetName() ?? "3005", 3005);
        awards.SetAwardsItem(1, "icon_item3009", ItemMgr.Instance.GetItem(3009)?.GetName() ?? "3009", 3009);
        play.Until("three award lines in their places", () => Lines() is { Length: 3 } lines && lines.All(l => l.transform.localPosition.X <= 1260f - l.width + 0.5f));
        // No settling time, since the lines leave on their own and a wait could lose them.
        Look(play, "awards", Panel("Panel_GetAwards"), ShellTemplates.AwardLine, settle: 0f);
        // The key item is given after the lines have gone, so the two views do not overlap.
        play.Until("the award lines to leave", () => Lines().Length == 0);

        // Item 3029 brings up the panel with a button, unlike the lines above, so it has to be
        // tapped away.
        awards.SetAwardsItem(1, string.Empty, string.Empty, 3029);
        play.UntilTappable("GetAward_panel/btn");
        Look(play, "key-item", Panel("GetAward_panel"));
        play.Tap("GetAward_panel/btn");
    }

    private void ShowCreature(StepDriver play)
    {
        MobbitData creature = MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(12);
        // The panel is opened in its load callback with the creature made above; the tap on
        // btnAccept at the end closes it before the next view.
        GameUIControl.Instance!.LoadUI(GameUIType.Panel_GetCeleMonsterData, false, false, panel =>
            panel?.GetComponent<UICapturedTip>()?.Open(CapturedTitle.CapANewMbx, creature, null, tip: true));
        play.UntilTappable("Panel_GetCeleMonsterData/btnAccept");
        Look(play, "new-creature", Panel("Panel_GetCeleMonsterData"));
        play.Tap("Panel_GetCeleMonsterData/btnAccept");
    }

    // The battle screen filled as a battle fills it, its pages, boxes and panels one after another.
    private void ShowBattle(StepDriver play)
    {
        GameUIControl ui = GameUIControl.Instance!;
        DataManager.I.SetDefaultData();
        GameData data = DataManager.I.currData!;
        data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(30));
        // The bench creature and the opponent at the highest level, whose level text is the widest.
        data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10001)!.RandomMobbit(MobbitData.MAX_LEVEL));
        // The battle's pages are filled from these amounts by GetItemsInBattle, so they must be in
        // the data before the lists are read.
        data.UpdateItemAmount(3001, 5);
        data.UpdateItemAmount(3004, 1);
        data.UpdateItemAmount(3005, 3);
        // Made from the party after both creatures are in it, as ours[0] fights and ours[1] is
        // needed for the second line of the win panel.
        List<BattleMbx> ours = BattleMbx.GenerateMobbits(data.mobbits, true);
        BattleMbx foe = BattleMbx.GenerateAIMobbit(1002, false)!;
        foe.level = MobbitData.MAX_LEVEL;
        GameObject? panel = null;
        // The panel is handed over through the callback, so the variable stays null until the load
        // is done, and the wait below watches it.
        ui.LoadUI(GameUIType.Panel_Fighting, true, true, p => panel = p);
        play.Until("the battle screen", () => panel is not null).Wait(0.1f);
        Panel_Fighting screen = panel!.GetComponent<Panel_Fighting>()!;
        List<ItemData> balls = data.GetItemsInBattle(true);
        List<ItemData> items = data.GetItemsInBattle(false);
        // The icons are matched to the items by position; an item missing from the table gives an
        // empty name, which keeps the two lists the same length.
        screen.UpdateCatchList(balls, balls.ConvertAll(i => i.Get()?.database.icon ?? string.Empty));
        screen.UpdateRecoverList(items, items.ConvertAll(i => i.Get()?.database.icon ?? string.Empty));
        List<UIMbxInBag> bench = ours.ConvertAll(m => m.GetUIMbxInBag());
        screen.UpdateElvesList(bench, bench.ConvertAll(m => m.mbxIcon));
        // Both of the foe's attributes are passed along with the skills, as the buttons are filled
        // for this opponent.
        screen.UpdateSkillList(ours[0], ours[0].skills, new List<int> { foe.attribute, foe.attribute2 });
        screen.ShowMsgBoxPanel(true);
        screen.AddMsgToMsgBox(string.Format(System.Globalization.CultureInfo.InvariantCulture, BattleMsg.LFormat, Localization.Format("k5114", Localization.Get("k5044"), ours[0].mbxName)));
        screen.AddMsgToMsgBox(Localization.Format("k5086", 1));
        foreach (FSelectType type in Enum.GetValues<FSelectType>())
        {
            // Each command is switched on, and the last argument is true for Fight alone, so the
            // skills page is the one that starts out selected.
            screen.SetSelectBtnState(type, true, type == FSelectType.Fight);
        }

        screen.ShowSelectPanel(true);
        FightElvesMsg ourBox = screen.AddFEMsgNode(ours[0].GetUIMbxNotInBag())!;
        // The boxes are placed by hand, since no battle scene is running to give the creatures a
        // position.
        ourBox.transform.position = new Vector3(320f, 300f, 0f);
        ourBox.RefreshIcons("1 zhongdu", new List<string> { "atk_up", "buff_stun" });
        FightElvesMsg theirs = screen.AddFEMsgNode(foe.GetUIMbxNotInBag())!;
        theirs.transform.position = new Vector3(940f, 160f, 0f);
        screen.PlayRiseText(Vector3.Zero, 1);
        // Moved to a clear spot right after PlayRiseText, which has to come first so that there is
        // an entry at index 0.
        screen.riseTextMar!.riseTexts[0].transform.position = new Vector3(640f, 240f, 0f);
        // Icons load in the background and each page has its own flag; the picture waits for all
        // three to drop.
        play.Until("the pages filled", () => !screen.isLoadCatchTex && !screen.isLoadRecoverTex && !screen.isLoadElvesTex);
        Look(play, "battle-skills", panel, BattleScreenTemplates.SkillButton);
        // These stand in the same picture as the skill buttons, so they are entered by hand next
        // to the one template Look is given.
        shown.UnionWith(new[] { BattleScreenTemplates.HPBox, BattleScreenTemplates.HPBoxIcon, BattleScreenTemplates.Rise });
        play.Tap("cmd0");
        Look(play, "battle-balls", panel, BattleScreenTemplates.ItemCell);
        play.Tap("cmd1");
        Look(play, "battle-creatures", panel, BattleScreenTemplates.ElvesCell);
        // Picking a recovery item asks which creature gets it, so the party panel opens over the
        // battle and is cancelled before the script goes on.
        play.Tap("cmd3").Tap("recoverPage/0").UntilTappable("Backpack_SelectPanel/btnCancel");
        Look(play, "battle-party", Panel("Backpack_SelectPanel"));
        play.Tap("Backpack_SelectPanel/btnCancel");

        // The command panel is hidden first, so the banner and the turn timer are pictured without
        // it.
        screen.ShowSelectPanel(false);
        screen.ShowDieingMessage();
        screen.PlayOrderTimeAnim(15);
        Look(play, "battle-banner", panel, settle: 1.2f);
        var line = new UIInfo { mobbitName = ours[0].mbxName, iconName = ours[0].icon, oldLevel = 30, newLevel = 31 };
        // Beside a line that rises from 30 to 31, this one stays at the highest level before and
        // after, so the panel is checked with both cases and the widest numbers.
        var top = new UIInfo { mobbitName = ours[1].mbxName, iconName = ours[1].icon, oldLevel = MobbitData.MAX_LEVEL, newLevel = MobbitData.MAX_LEVEL };
        screen.ShowWinPanel(new List<UIInfo> { line, top }, false);
        play.UntilTappable("btnWin");
        Look(play, "battle-win", panel, BattleScreenTemplates.WinLine);
        play.Tap("btnWin");
        screen.ShowLosePanel(true);
        play.UntilTappable("btnLose");
        Look(play, "battle-lose", panel);
        play.Tap("btnLose");
        // The battle screen goes before the versus intro is loaded, so it does not show behind it.
        ui.DeletePanel(panel);

        var info = new VSAnimInfo
        {
            leftPlayer = "icon_Leadboy", rightPlayer = foe.icon, leftName = "Alex", rightName = foe.mbxName,
            leftMobbitBall = new[] { 1, 2, 3, 3, 3, 3 }, rightMobbitBall = new[] { 1, 3, 3, 3, 3, 3 },
        };
        ui.LoadUINoMaskNP(GameUIType.pnl_vs_anims, p => p?.GetComponent<UIVsAnimation>()?.Play(info, null));
        play.Until("the versus intro", () => UIVsAnimation.Instance?.anim?.activeInHierarchy == true);
        Look(play, "battle-vs", Panel("pnl_vs_anims"));
        // The intro takes itself away, so its Instance turning null, within 5 seconds, is the sign
        // that the next view can be made.
        play.Until("the versus intro ends", () => UIVsAnimation.Instance is null, 5f);
        GameObject chaos = EngineObject.Instantiate(TemplateCatalogue.Get(nameof(GameUIType.Panel_MobbitChoasBattleLoading))!);
        Look(play, "battle-chaos-versus", chaos, nameof(GameUIType.Panel_MobbitChoasBattleLoading));
        EngineObject.Destroy(chaos);
        // Called last, when no panel is using the battle creatures any longer, so the static
        // battle state does not carry over into the tours that follow.
        BattleMbx.Clear();
    }

    /// <summary>The area banner with the longest area name of the first town, once it has slid into place.</summary>
    private void ShowAreaBanner(StepDriver play)
    {
        GameUIControl.Instance!.LoadUINoMaskNP(GameUIType.Panel_DoorPlateTips, null);
        // The load call returns before the banner can be reached, so its Instance is awaited
        // before it is filled.
        play.Until("the area banner", () => Panel_DoorPlateShow.Instance is not null);
        Panel_DoorPlateShow banner = Panel_DoorPlateShow.Instance!;
        banner.SetLab(Localization.Get("k112011"), null);
        // The banner is filled, switched on and played by hand, as no area is entered here to set
        // it off; 0.6 seconds then let both tweens finish.
        banner.root!.SetActive(true);
        banner.tp!.PlayForward();
        banner.ta!.PlayForward();
        Look(play, "area-banner", banner.gameObject, settle: 0.6f);
        GameUIControl.Instance.DeletePanel(GameUIType.Panel_DoorPlateTips);
    }

    /// <summary>
    /// Gives an empty array while the panel or its root is missing, so the waits can ask at any
    /// moment and a closed panel counts as no lines.
    /// </summary>
    private static AwardsItem[] Lines() => Shops.Panel_GetAwards.Instance?.root?.GetComponentsInChildren<AwardsItem>() ?? [];

    /// <summary>
    /// Throws with the panel's name when it is not open, so the failure points at the step that
    /// should have opened it.
    /// </summary>
    private static GameObject Panel(string name) =>
        GameUIControl.Instance!.FindPanelByName(name) ?? throw new InvalidOperationException(name + " is not open");

    /// <summary>Lets the panel settle, saves its screenshot and checks it; the panel's template (and another it shows) count as shown.</summary>
    private void Look(StepDriver play, string view, GameObject panel, string? template = null, float settle = Settle) =>
        Look(play, view, panel, template is null ? [] : [template], settle);

    /// <summary>
    /// The other overload ends here too, wrapping its one template in an array, so the waiting, the
    /// picture, the marking and the audit happen in this one place.
    /// </summary>
    private void Look(StepDriver play, string view, GameObject panel, string[] templates, float settle = Settle)
    {
        play.Wait(settle).Screenshot(view);
        // Counts the panel by its object name, which is why panels made by hand either take their
        // template's name or pass it along.
        shown.Add(panel.name);
        shown.UnionWith(templates);

        // The view goes in front of each finding, because the same panel may be checked in several
        // states, such as the three help pages.
        problems.AddRange(UILayoutAudit.Check(panel).Select(p => $"{view}: {p}"));
    }
}
