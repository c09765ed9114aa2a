using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Challenges;

/// <summary>
/// The boss-copy panel. For now it keeps the list of cleared stages, shows the page asked for and its
/// return button; its stages, bosses and gifts come with the boss copies. Opened from the menu it holds the player's control until it is
/// closed, by its return or by the shop.
/// </summary>
public sealed class Panel_CopyBoss : UISingleton<Panel_CopyBoss>
{
    public UIButton? btnReturn;

    public UILabel? labPage;

    /// <summary>Records a first clear of the stage (0-based); true for a first clear. The stage's creature comes with the boss copies.</summary>
    public static bool IsTheFirstPassToBattle(int stage)
    {
        GameData? data = DataManager.I.currData;
        if (data is null || data.isPassToBattleInBossCopyList.Contains(stage))
        {
            return false;
        }

        data.isPassToBattleInBossCopyList.Add(stage);
        Log.Info($"Boss copy stage {stage + 1} cleared for the first time; its creature comes with the boss copies.");
        return true;
    }

    /// <summary>True while this panel holds a control lock it must give back.</summary>
    public bool holdsControl { get; private set; }

    /// <summary>Takes the player's control for as long as the panel is open.</summary>
    public void TakeControl()
    {
        if (!holdsControl)
        {
            holdsControl = true;
            GameUIControl.Instance?.NotAllowControl();
        }
    }

    /// <summary>Gives back the control taken when the panel opened, once.</summary>
    public void ReleaseControl()
    {
        if (holdsControl)
        {
            holdsControl = false;
            GameUIControl.Instance?.AllowControl();
        }
    }

    /// <summary>Shows the stage page (from 1) and remembers the page.</summary>
    public void UpdatePanel(int page, int index)
    {
        root?.SetActive(true);
        labPage?.SetKey("k922120", page);
        if (DataManager.I.currData is { } data)
        {
            data.CopyBossIndex = page;
        }
    }

    /// <summary>
    /// The return button: closes the panel and gives the control back. The first return ends the boss
    /// copy's lock: the menu button loses its lock cover and the pointer tutorial shows where it is.
    /// </summary>
    public void ClickReturn()
    {
        AudioManager.Instance?.ClickPlay(SoundType.Click);
        Panel_Money.Instance?.Show(false, 0f);
        ReleaseControl();
        GameUIControl? ui = GameUIControl.Instance;
        ui?.DeletePanel(gameObject);
        if (DataManager.I.currData is not { isTheFirstEnterFuben: true } data)
        {
            return;
        }

        if (Panel_Main.Instance is { verList.Count: > 7 } menu && menu.verList[7].transform.Find("mask") is { } mask)
        {
            mask.gameObject.SetActive(false);
        }

        data.isTheFirstEnterFuben = false;
        ui?.LoadUI(GameUIType.Panel_tutorial_CopyBoss, false, false, panel => panel?.GetComponent<Panel_tutorial_Copyboss>()?.PlayTutorial(null));
    }

    protected override void Awake()
    {
        if (btnReturn is not null)
        {
            btnReturn.onClick = ClickReturn;
        }
    }

    protected override void OnDestroy()
    {
        // A panel closed any other way still gives its lock back.
        ReleaseControl();
        base.OnDestroy();
    }
}
