/*
 * Walks the bag and its neighbours by real taps and passes each open panel to the caller's look
 * callback, which decides what to do with it. Tour starts by replacing the current game data with
 * a fresh set and stocking it through Fill, so whatever the caller had loaded is gone afterwards.
 * Each stretch closes the panels it opened, as the next one taps widgets that lie beneath them.
 * The last step deletes the main menu that the tour itself loaded.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Items;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Desktop.Tests.Items;

/// <summary>
/// The bag and the panels it opens, for the panel gallery: the main menu's buttons, the bag's full and
/// empty pages, the sale, the selection panel, blend mode and the composition view, the mall and the
/// creature lottery as they open from the bag, the healing-pool shop and the rod picker.
/// </summary>
internal static class ItemGallery
{
    /// <summary>Plays through the panels on a new game, handing each to <paramref name="look"/> (view, panel, templates it shows).</summary>
    public static void Tour(StepDriver play, Action<string, GameObject, string[]> look)
    {
        DataManager.I.SetDefaultData();
        // Taken after SetDefaultData, so the reference is to the new game and Fill stocks the data
        // the panels read.
        GameData data = DataManager.I.currData!;
        Fill(data);
        GameUIControl ui = GameUIControl.Instance!;
        ui.LoadUINoMaskNP(GameUIType.Panel_Main, null);
        // The rows slide out after btnShow, so the wait is for bPlaying to drop and then for
        // btnBag to take a tap, and the picture shows the menu at rest.
        play.TapWhenTappable("btnShow")
            .Until("the menu's rows out", () => Panel_Main.Instance is { bPlaying: false }).Wait(0.4f)
            .UntilTappable("btnBag");
        look("main-menu", Panel("Panel_Main"), []);

        play.Tap("btnBag").UntilTappable("Panel_Backpack/btnReturn");
        look("bag", Panel("Panel_Backpack"), [BagTemplates.Cell]);
        play.Tap("tabs/3");
        look("bag-empty-page", Panel("Panel_Backpack"), []);
        play.Tap("Panel_Backpack/btnMall").UntilTappable("panel_Mall/btnBack");
        look("mall", Panel("panel_Mall"), []);
        // Going to the mall leaves the bag closed, so it is opened again from the main menu before
        // the sale.
        play.Tap("panel_Mall/btnBack").Tap("btnBag").UntilTappable("Panel_Backpack/btnReturn");

        play.Tap("tabs/0").Tap("grid/1/frame").Tap("btnSell").UntilTappable("btnSellConfirm");
        look("bag-sell", Panel("Panel_Backpack"), []);
        // The sale is closed before another cell is picked; using the first cell of this page
        // leads to the creature lottery, so the order of ids in Fill matters here.
        play.Tap("btnSellClose").Tap("grid/0/frame").Tap("btnUse").UntilTappable("Panel_MonsterLottery/btnBack");
        look("creature-lottery", Panel("Panel_MonsterLottery"), []);
        play.Tap("Panel_MonsterLottery/btnBack");

        // Using this item asks for a creature, and Item0 is ticked so the picture shows a
        // selection. The panel is then cancelled, so the item is not spent.
        play.Tap("tabs/1").Tap("grid/0/frame").Tap("btnUse").UntilTappable("Backpack_SelectPanel/btnConfirm").Tap("Backpack_SelectPanel/Item0");
        look("select-creature", Panel("Backpack_SelectPanel"), []);
        play.Tap("Backpack_SelectPanel/btnCancel").Tap("Panel_Backpack/btnReturn");

        play.Tap("btnTiaohe").UntilTappable("Panel_Backpack/btnReturn").Tap("tabs/1");
        look("bag-blend", Panel("Panel_Backpack"), []);
        play.Tap("btnBlend").UntilTappable("composeBtn");
        look("compose", Panel("Panel_SuperEvolution"), []);
        // The bag lies under the composition view, so its return button is waited for before it is
        // tapped.
        play.Tap("closeBtn").TapWhenTappable("Panel_Backpack/btnReturn");

        ui.LoadUI(GameUIType.pnl_autohppp, false, false, null);
        play.UntilTappable("pnl_autohppp/closeBtn");
        look("healing-pools", Panel("pnl_autohppp"), []);
        play.Tap("pnl_autohppp/closeBtn");

        // The picker is filled in the load callback, when the panel exists; a null panel is passed
        // over there and would show up as item0 never becoming tappable.
        ui.LoadUI(GameUIType.Panel_UseItems, false, true, p => p?.GetComponent<Panel_UseItems>()?.UseFishingRod());
        play.UntilTappable("Panel_UseItems/item0/frame");
        look("rod-picker", Panel("Panel_UseItems"), [UseItemsTemplates.Button]);
        play.Tap("Panel_UseItems/closeBgBtn");
        ui.DeletePanel(GameUIType.Panel_Main);
    }

    private static void Fill(GameData data)
    {
        data.isCanClickTiaoheBtn = true;
        data.gold = 12000;
        data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10001)!.RandomMobbit(24));
        data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(18));
        // Index 1 exists because two creatures have just been added. A third of its health and a
        // poisoning give the selection panel a creature that is not at its best.
        data.mobbits[1].health /= 3;
        data.mobbits[1].abnormal = Battle.AbnormalState.Poisoning;
        foreach (int id in new[] { 3000, 3005, 3006, 3007, 3009, 3013, 3017, 3054, 3060, 3070, 3071, 3603, 3132, 3127, 3131, 3020, 3025, 3847, 3848 })
        {
            // The remainder keeps amounts between 3 and 9: 3000 leaves 4 and gives 7, 3005 leaves
            // 2 and gives 5.
            data.UpdateItemAmount(id, 3 + (id % 7));
        }

        data.UpdateItemAmount(3051, 1);
        data.UpdateItemAmount(3053, 1);
    }

    /// <summary>
    /// A panel that is not open stops the tour here with its name, rather than passing a null on to
    /// look.
    /// </summary>
    private static GameObject Panel(string name) =>
        GameUIControl.Instance!.FindPanelByName(name) ?? throw new InvalidOperationException(name + " is not open");
}
