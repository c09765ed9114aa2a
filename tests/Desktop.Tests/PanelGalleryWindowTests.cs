using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Net;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Desktop.Tests;

/// <summary>
/// Every panel of the game, opened with real content in a window on the 1280×720 screen, in Chinese
/// and in English: each must keep its widgets on the screen and inside the widget they are placed in,
/// and every text inside its box (real font measures). The screenshots ("screenshots/gallery-*.png")
/// are there to be looked at.
/// </summary>
public class PanelGalleryWindowTests
{
    /// <summary>Real seconds a panel is left to settle (slides, first pictures) before it is checked.</summary>
    private const float Settle = 0.4f;

    /// <summary>Made by code rather than as panels of their own.</summary>
    private static readonly string[] NotPanels = { "Role_" };

    private readonly List<string> problems = new();
    private readonly HashSet<string> shown = new();

    [SkippableTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void Every_panel_fits_the_screen_and_its_texts_fit_their_boxes(string language)
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        using (var window = new ScriptedWindow("gallery-" + language, language))
        {
            window.SaveAGame("Hero", _ => { });
            window.StartToTitle();
            TooLongFixtureIsCaught();
            Tour(window, window.play);
        }

        var missing = TemplateCatalogue.names.Where(n => !NotPanels.Any(n.StartsWith) && !shown.Contains(n)).ToList();
        Assert.True(missing.Count == 0, "the gallery does not show " + string.Join(", ", missing));
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>The check itself, on a label that cannot fit, with the window's font.</summary>
    private static void TooLongFixtureIsCaught()
    {
        var fixture = new GameObject("fixture");
        UIWidget box = UIWidget.Add<UIWidget>(fixture.AddComponent<UIPanel>(), "box", UIPlace.Centre(200, 40));
        UILabel label = UIWidget.Add<UILabel>(box, "label", UIPlace.Fill());
        label.fontSize = 28;
        label.text = "A label far too long for the box it was given";
        Assert.Contains(UILayoutAudit.Check(fixture), p => p.StartsWith("fixture/box/label: ", StringComparison.Ordinal));
        EngineObject.DestroyImmediate(fixture);
    }

    private void Tour(ScriptedWindow window, StepDriver play)
    {
        GameUIControl ui = GameUIControl.Instance!;
        Look(play, "notice", Panel("pnl_update_notice"));
        play.Tap("pnl_update_notice/tab 1");
        Look(play, "notice-second-tab", Panel("pnl_update_notice"));
        play.Tap("pnl_update_notice/btnBack").UntilTappable("btnContinue");
        Look(play, "title", Panel_Start.Instance!.gameObject, nameof(GameUIType.Panel_Start));

        play.Tap("btnContinue").UntilTappable("btn_Load");
        Look(play, "saves", Panel("Panel_SaveOrLoad"), FlowTemplates.SaveRow);
        play.Tap("btn_Load").UntilTappable("pnl_confirmation/btnCancel");
        Look(play, "confirm", Panel("pnl_confirmation"));
        play.Tap("pnl_confirmation/btnCancel").Tap("btn_Back");

        ui.LoadUI(GameUIType.pnl_activities, false, true, p => p?.GetComponent<UIActivities>()?.Open(() => ui.DeletePanel(GameUIType.pnl_activities)));
        play.UntilTappable("pnl_activities/btnBack");
        Look(play, "activities", Panel("pnl_activities"));
        play.Tap("pnl_activities/btnBack");

        ui.ShowLoading(true);
        ui.PlayLoading(0.6f);
        play.Until("the loading bar half full", () => ui.ldPanel!.loadingCount!.value > 0.5f);
        Look(play, "loading", ui.ldPanel!.gameObject, nameof(GameUIType.Panel_Loading));
        ui.ShowLoading(false);
        ui.ShowTips(true, Localization.Get("k246"));
        Look(play, "waiting-tip", ui.pnlTips!, ShellTemplates.WaitingTip);
        ui.ShowTips(false, string.Empty);
        ui.ShowLoadMask(true);
        Look(play, "load-mask", ui.loadMask!, ShellTemplates.LoadMask);
        ui.ShowLoadMask(false);

        ShowAwards(play);
        ShowCreature(play);
        ui.LoadUI(GameUIType.pnl_help, false, true, p => p?.GetComponent<UIHelpMenu>()?.UpdatePanel());
        play.UntilTappable("pnl_help/btnBack");
        Look(play, "help", Panel("pnl_help"));
        play.Tap("pnl_help/btnBack");

        // The new-game page and the play page stand alone in their own scenes; the title is put away.
        Panel_Start.Instance!.gameObject.SetActive(false);
        GameObject guide = EngineObject.Instantiate(TemplateCatalogue.Get(nameof(GameUIType.Panel_NoviceGuide))!);
        Look(play, "new-game", guide, nameof(GameUIType.Panel_NoviceGuide));
        EngineObject.Destroy(guide);
        DataManager.I.SetDefaultData();
        PlayView page = PlayView.Create();
        Look(play, "play-page", page.gameObject);
        EngineObject.Destroy(page.gameObject);
    }

    private void ShowAwards(StepDriver play)
    {
        GetAwardsManager awards = new GameObject("GetAwardsManager").AddComponent<GetAwardsManager>();
        awards.SetAwardsItem(500, "icon_Resource_jinbi", Localization.Get("k80001"), 0);
        awards.SetAwardsItem(3, "icon_item3005", ItemMgr.Instance.GetItem(3005)?.GetName() ?? "3005", 3005);
        awards.SetAwardsItem(1, "icon_item3009", ItemMgr.Instance.GetItem(3009)?.GetName() ?? "3009", 3009);
        play.Until("three award lines in their places", () => Lines() is { Length: 3 } lines && lines.All(l => l.transform.localPosition.X <= 1260f - l.width + 0.5f));
        Look(play, "awards", Panel("Panel_GetAwards"), ShellTemplates.AwardLine, settle: 0f);
        play.Until("the award lines to leave", () => Lines().Length == 0);

        awards.SetAwardsItem(1, string.Empty, string.Empty, 3029);
        play.UntilTappable("GetAward_panel/btn");
        Look(play, "key-item", Panel("GetAward_panel"));
        play.Tap("GetAward_panel/btn");
    }

    private void ShowCreature(StepDriver play)
    {
        MobbitData creature = MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(12);
        GameUIControl.Instance!.LoadUI(GameUIType.Panel_GetCeleMonsterData, false, false, panel =>
            panel?.GetComponent<UICapturedTip>()?.Open(CapturedTitle.CapANewMbx, creature, null, tip: true));
        play.UntilTappable("Panel_GetCeleMonsterData/btnAccept");
        Look(play, "new-creature", Panel("Panel_GetCeleMonsterData"));
        play.Tap("Panel_GetCeleMonsterData/btnAccept");
    }

    private static AwardsItem[] Lines() => Shops.Panel_GetAwards.Instance?.root?.GetComponentsInChildren<AwardsItem>() ?? [];

    private static GameObject Panel(string name) =>
        GameUIControl.Instance!.FindPanelByName(name) ?? throw new InvalidOperationException(name + " is not open");

    /// <summary>Lets the panel settle, saves its screenshot and checks it; the panel's template (and another it shows) count as shown.</summary>
    private void Look(StepDriver play, string view, GameObject panel, string? template = null, float settle = Settle)
    {
        play.Wait(settle).Screenshot(view);
        shown.Add(panel.name);
        if (template is not null)
        {
            shown.Add(template);
        }

        problems.AddRange(UILayoutAudit.Check(panel).Select(p => $"{view}: {p}"));
    }
}
