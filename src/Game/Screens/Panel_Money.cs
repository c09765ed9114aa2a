using System.Collections;
using System.Globalization;
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.Shops;
using Mobbit.State;

namespace Mobbit.Screens;

/// <summary>
/// The gold and diamond bar at the top of the screen while a feature panel is open, with the shop button
/// beside the gold. Once shown it refreshes both figures every second for as long as it lives, and a
/// figure that changed swells once.
/// </summary>
public sealed class Panel_Money : UISingleton<Panel_Money>
{
    /// <summary>The figure in bold, without separators.</summary>
    public const string LabFormat = "[b]{0}[/b]";

    /// <summary>Seconds between two refreshes.</summary>
    public const float RefreshSeconds = 1f;

    /// <summary>The panels that may stand under the mall, closed in this order when the shop button opens it.</summary>
    public static readonly GameUIType[] UnderMall =
    {
        GameUIType.pnl_ability, GameUIType.Panel_Details, GameUIType.pnl_elves, GameUIType.Panel_SystemSetting, GameUIType.pnl_skill,
        GameUIType.pnl_store, GameUIType.Panel_HBMsg, GameUIType.Panel_Handbook, GameUIType.pnl_mission, GameUIType.Panel_Backpack,
        GameUIType.Panel_Achievement, GameUIType.pnl_help, GameUIType.Panel_PersonalInformation, GameUIType.Panel_CelestialMonstersChallange,
        GameUIType.Panel_SlotMachine, GameUIType.Panel_FiveColorBead, GameUIType.Panel_DigTheChest, GameUIType.Panel_ExChangeReward,
        GameUIType.Panel_MobbitChoasBattleStart, GameUIType.Panel_ST_Exchange, GameUIType.Panel_ActMall, GameUIType.Panel_lottery,
        GameUIType.pnl_fruit_exchange, GameUIType.pnl_auto_pickup, GameUIType.Panel_MonsterExchange, GameUIType.Panel_MonsterLottery,
        GameUIType.Panel_MobbitIncubator, GameUIType.Panel_CopyBoss, GameUIType.Panel_MobbitRent, GameUIType.Panel_HaveMobbit, GameUIType.pnl_autohppp,
    };

    public UILabel? goldLabel;
    public UILabel? crystalLabel;

    /// <summary>The swell of the gold figure and of the diamond figure.</summary>
    public ScalePulse? gold;
    public ScalePulse? diamond;

    public UIButton? btnToBuyGold;

    /// <summary>Whether the shop button may act; the mini-games clear it while a bet is resolved.</summary>
    public bool canGoToShop = true;

    private Routine? refresh;

    /// <summary>Shows or hides the bar at that local height; showing writes both figures at once and makes sure the refresh runs.</summary>
    public void Show(bool bShow, float localH)
    {
        if (root is null)
        {
            return;
        }

        root.SetActive(bShow);
        root.transform.localPosition = new Vector3(0f, localH, 0f);
        if (!bShow)
        {
            return;
        }

        WriteFigures();
        if (refresh is null || refresh.isDone)
        {
            refresh = StartRoutine(Refresh());
        }
    }

    /// <summary>Puts the bar back at its own place.</summary>
    public void ResetLocalheight()
    {
        if (root is not null)
        {
            root.transform.localPosition = Vector3.Zero;
        }
    }

    public void SetCanGoToShop(bool bGo) => canGoToShop = bGo;

    /// <summary>Closes every feature panel that may stand under the mall; panels that are not open are skipped.</summary>
    public void ClearPanel()
    {
        if (GameUIControl.Instance is not { } ui)
        {
            return;
        }

        foreach (GameUIType type in UnderMall)
        {
            if (type == GameUIType.Panel_CopyBoss && ui.FindPanelByName(type.ToString()) is { activeSelf: true } copyBoss)
            {
                // The boss copy took the controls when it opened; only its own return gave them back.
                copyBoss.GetComponent<Challenges.Panel_CopyBoss>()?.ReleaseControl();
            }

            ui.DeletePanel(type);
        }
    }

    /// <summary>The shop button: opens the mall over whatever is open, on its gift packages.</summary>
    public void ClickBtnToBuyGold()
    {
        if (!canGoToShop)
        {
            return;
        }

        GameUIControl.Instance?.LoadUI(GameUIType.panel_Mall, false, true, panel =>
        {
            Panel_Mall? mall = Panel_Mall.Instance ?? panel?.GetComponent<Panel_Mall>();
            Panel_Mall.openbg = false;
            mall?.ActiveBg2();
            ClearPanel();
            mall?.ShowMainPageWhenClose()?.ShowInOtherPanel(Panel_Mall.GroupType.GiftPackage);
        });
    }

    protected override void Awake()
    {
        if (btnToBuyGold is not null)
        {
            btnToBuyGold.onClick = ClickBtnToBuyGold;
        }
    }

    protected override void OnDestroy()
    {
        refresh = null;
        base.OnDestroy();
    }

    private static string Figure(int n) => string.Format(CultureInfo.InvariantCulture, LabFormat, n);

    private void WriteFigures()
    {
        if (DataManager.I.currData is not { } data)
        {
            return;
        }

        if (goldLabel is not null)
        {
            goldLabel.text = Figure(data.GetGold());
        }

        if (crystalLabel is not null)
        {
            crystalLabel.text = Figure(data.GetDiamond());
        }
    }

    /// <summary>Once a second while the bar shows: a figure that changed swells, then both take the new texts.</summary>
    private IEnumerator Refresh()
    {
        while (true)
        {
            yield return new WaitForSeconds(RefreshSeconds);
            if (root is not { activeSelf: true } || DataManager.I.currData is not { } data)
            {
                continue;
            }

            string goldText = Figure(data.GetGold());
            string diamondText = Figure(data.GetDiamond());
            if (goldLabel is not null && goldLabel.text != goldText)
            {
                gold?.PlayForward();
            }

            if (crystalLabel is not null && crystalLabel.text != diamondText)
            {
                diamond?.PlayForward();
            }

            WriteFigures();
        }
    }
}
