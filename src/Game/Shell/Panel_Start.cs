using Mobbit.Battle;
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Net;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Shell;

/// <summary>
/// The title screen: version label, title music and the three buttons (new game, continue, about). The
/// version check is not in the game yet, so the title goes on as after a check that found nothing: it
/// opens the update notice, whose back button shows the buttons.
/// </summary>
public sealed class Panel_Start : UISingleton<Panel_Start>
{
    /// <summary>The version text of this build.</summary>
    public const string Version = "2.2.9";

    /// <summary>The area whose music plays on the title.</summary>
    public const GameAreaType TitleMusicArea = GameAreaType.WO_T2_H3_L1;

    public UIButton? btnStart;
    public UIButton? btnContinue;
    public UIButton? btnAbout;

    /// <summary>The keyboard's frame over the title's buttons: the arrows move it and Enter taps.</summary>
    public UIKeyFocus? keyFocus;
    public UILabel? lab_start;
    public GameObject? btnPanel;
    public UILabel? showText;
    public UILabel? labVers;

    /// <summary>Shows the three buttons.</summary>
    public void ShowGameBtn() => btnPanel?.SetActive(true);

    /// <summary>Starts the version check and the title music.</summary>
    public void VersionsCheck()
    {
        if (showText is not null)
        {
            showText.text = string.Empty;
        }

        Log.Info("The version check is not in the game yet; the title goes on as if no newer version was found.");
        ClickBtnAbout();
        AudioManager.Instance?.BGMAudioPlay(TitleMusicArea);
    }

    public void StartBtnCB()
    {
        btnPanel?.SetActive(false);
        LogicHelper.WaitOneFrame(() => LoadSceneManager.Instance?.LoadSceneByName(SceneName.CreRole));
    }

    public void ContinueBtnCB()
    {
        if (Panel_SaveOrLoad.Instance is { } open)
        {
            open.UpdatePanel();
            return;
        }

        if (GameUIControl.Instance is not { } ui)
        {
            return;
        }

        ui.LoadUI(GameUIType.pnl_confirmation, false, true, _ =>
            ui.LoadUI(GameUIType.Panel_SaveOrLoad, false, true, panel => panel?.GetComponent<Panel_SaveOrLoad>()?.UpdatePanel()));
    }

    public void ClickBtnAbout() =>
        GameUIControl.Instance?.LoadUI(GameUIType.pnl_update_notice, false, true, panel => panel?.GetComponent<UIUpdateNotice>()?.Open(() =>
        {
            ShowGameBtn();
            GameUIControl.Instance?.DeletePanel(GameUIType.pnl_update_notice);
        }));

    protected override void Awake()
    {
        Wire(btnStart, StartBtnCB);
        Wire(btnContinue, ContinueBtnCB);
        Wire(btnAbout, ClickBtnAbout);
        CareKeys.Wire(keyFocus, () => new[] { new CareKeys.View(btnPanel, null) });
        lab_start?.SetKey(DataManager.I.Size() > 0 ? "k900054" : "k900053");
        labVers?.SetKey("k5040", Version);
    }

    protected override void Start()
    {
        btnPanel?.SetActive(false);
        VersionsCheck();
    }

    private static void Wire(UIButton? button, Action action)
    {
        if (button is not null)
        {
            button.onClick = action;
        }
    }
}
