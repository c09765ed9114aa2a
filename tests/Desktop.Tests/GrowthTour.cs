/*
 * Walks the creature-growth screens in a running game and hands their states, under a name, to the
 * caller's look callback. Visit first replaces the game's data through FillGame, then runs the
 * stops in a fixed order. A stop opens a panel, drives it with StepDriver by button name, and
 * fetches the open panel through Panel for the look. The stops share one GameData and one
 * GameUIControl, so what one spends or adds stays for the next: StatPanel removes an item and
 * Feeding lengthens the party.
 */
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Desktop.Tests;

/// <summary>
/// The creature-growth screens as a player meets them, for the window gallery: the stat panel with its
/// fruit dialog, result, buy box, temper cards and effort redistribution; the fusion machine before and
/// after an attempt and its help; the feeding view and its allot dialog; the super-evolution list and
/// its evolution-item view; the debris exchange and the incubator; the record card, its windows and the
/// portrait picker.
/// </summary>
internal static class GrowthTour
{
    /// <summary>
    /// Needs a game that is already running, since the panel control is taken from its static
    /// instance without a null check. The stops rely on party places and item amounts from
    /// FillGame, so a change there or in their order can leave a later tap without its button.
    /// </summary>
    public static void Visit(StepDriver play, CreatureCareTour.Look look)
    {
        // Comes before the stops because it sets fresh default data; a GameData reference taken
        // earlier would not be the one they fill and read.
        GameData data = FillGame();
        GameUIControl ui = GameUIControl.Instance!;
        StatPanel(play, look, data, ui);
        Fusion(play, look, ui);
        Feeding(play, look, data, ui);
        SuperEvolution(play, look, data, ui);
        Eggs(play, look, ui);
        RecordCard(play, look, ui);
    }

    private static void StatPanel(StepDriver play, CreatureCareTour.Look look, GameData data, GameUIControl ui)
    {
        // The creature is chosen before the panel loads, as the load callback calls UpdatePanel at
        // once. Place 0 is the creature FillGame gives effort values.
        UIAbilityMenu.SetCurrent(data.mobbits[0]);
        ui.LoadUI(GameUIType.pnl_ability, false, false, p => p?.GetComponent<UIAbilityMenu>()?.UpdatePanel());
        play.UntilTappable("btnTemper");
        look("stat-panel", Panel(GameUIType.pnl_ability));
        play.Tap("btnAdd1").UntilTappable("fruit dialog/btnAccept").Tap("fruit dialog/btnAdd").Tap("fruit dialog/btnAdd");
        look("stat-fruits", Panel(GameUIType.pnl_ability));
        play.Tap("fruit dialog/btnAccept").UntilTappable("result/btnAccept");
        look("stat-result", Panel(GameUIType.pnl_ability));
        play.Tap("result/btnAccept");
        // FillGame stocks five of this item, and btnAdd1 above met the fruit dialog. With the item
        // gone, btnAdd2 leads to the buy box instead, which is the next state to show.
        data.RemoveItems(3018);
        play.Tap("btnAdd2").UntilTappable("buy box/btnConfirm").Tap("buy box/btnPlus").Tap("buy box/btnPlus");
        look("stat-buy", Panel(GameUIType.pnl_ability));
        play.Tap("buy box/btnCancel").Tap("btnTemper").UntilTappable("temper block/btnBack").Wait(0.3f);
        look("stat-temper", Panel(GameUIType.pnl_ability), AbilityTemplates.TemperCell);
        play.Tap("temper block/btnBack").Tap("btn_show").UntilTappable("btn_change");
        // Five rounds of one take and one place, so nothing is left in hand between rounds and the
        // redistribution differs from its start when the picture is taken.
        for (int i = 0; i < 5; i++)
        {
            play.Tap("take1").Tap("place3");
        }

        look("stat-redistribute", Panel(GameUIType.pnl_ability));
        play.Tap("btn_change").UntilTappable("btn_Confirm_tips");
        look("stat-redistribute-buy", Panel(GameUIType.pnl_ability));
        play.Tap("btn_cancel").Tap("btn_return");
        // Deletes the panel through the control after its return button, so the next stop does not
        // start with the stat panel loaded.
        ui.DeletePanel(GameUIType.pnl_ability);
    }

    private static void Fusion(StepDriver play, CreatureCareTour.Look look, GameUIControl ui)
    {
        ui.LoadUI(GameUIType.Panel_mobbitCompositing, false, false, null);
        play.UntilTappable("Composition_btn");
        look("fusion", Panel(GameUIType.Panel_mobbitCompositing));
        // The first round picks Item0 and the second Item1, two different places in the selection
        // list. The waiting taps are needed because the selection panel comes and goes between the
        // rounds.
        play.Tap("round1/AddElves").TapWhenTappable("Backpack_SelectPanel/Item0").Tap("Backpack_SelectPanel/btnConfirm")
            .TapWhenTappable("round2/AddElves").TapWhenTappable("Backpack_SelectPanel/Item1")
            .Tap("Backpack_SelectPanel/btnConfirm").TapWhenTappable("btnLuckPlus").Wait(0.3f);
        look("fusion-chosen", Panel(GameUIType.Panel_mobbitCompositing));
        // A fixed wait rather than a wait for the outcome: the effect picture is taken before the
        // code below asks whether the attempt is decided.
        play.Tap("Composition_btn").Wait(1.5f);
        look("fusion-effect", Panel(GameUIType.Panel_mobbitCompositing));
        // A missing panel or component gives null here, which is not equal to false, so the wait
        // goes on until the component exists and reports that no attempt is running.
        play.Until("the attempt to decide", () => Panel_mobbitCompositing.Instance?.GetComponent<mobbitUImgr>()?.attempting == false, 10f).Wait(0.5f);
        look("fusion-after", Panel(GameUIType.Panel_mobbitCompositing));
        // The result button may or may not be up at this point. When it is, the panel is loaded
        // again after the tap, so that btnHelp can be reached on both paths.
        if (play.CanTap("result/btnResult"))
        {
            play.Tap("result/btnResult");
            ui.LoadUI(GameUIType.Panel_mobbitCompositing, false, false, null);
            play.UntilTappable("btnHelp");
        }

        play.Tap("btnHelp").UntilTappable("btnHelpExit");
        look("fusion-help", Panel(GameUIType.Panel_mobbitCompositing));
        play.Tap("btnHelpExit").Tap("btnExit");
    }

    private static void Feeding(StepDriver play, CreatureCareTour.Look look, GameData data, GameUIControl ui)
    {
        // A sixth creature beside the five from FillGame, with a feed level of 3 and some
        // experience, in contrast to the two that FillGame sets to feed level 10.
        MobbitData hungry = MobbitMgr.Instance.GetMobbitDataInDB(10006)!.RandomMobbit(52);
        (hungry.feedLevel, hungry.feedExp) = (3, 120);
        data.mobbits.Add(hungry);
        // The page is the party index of the creature just added. Reading it from the count keeps
        // it right even if the fusion changed the party's length; with five creatures before the
        // add it is 5.
        Panel_Details.currPage = data.mobbits.Count - 1;
        ui.LoadUI(GameUIType.Panel_Details, false, false, null);
        play.TapWhenTappable("btnFeed").UntilTappable("feeding/btnClose").Wait(0.3f);
        look("feeding", Panel(GameUIType.Panel_Details), FeedingTemplates.Row);
        play.Tap("fruit 0/btnFeedFruit").UntilTappable("allot/btnApply").Tap("allot/btnMax");
        look("feeding-allot", Panel(GameUIType.Panel_Details));
        play.Tap("allot/btnApply").Wait(0.2f);
        look("feeding-tip", Panel(GameUIType.Panel_Details), FeedingTemplates.Tip);
        play.Tap("feeding/btnClose").TapWhenTappable("Panel_Details/btnClose");
    }

    private static void SuperEvolution(StepDriver play, CreatureCareTour.Look look, GameData data, GameUIControl ui)
    {
        ui.LoadUI(GameUIType.Panel_SuperEvolution, false, false, p => p?.GetComponent<UISuperEvolution>()?.Open());
        play.UntilTappable("EvoBtn").Wait(0.3f);
        look("super-evolution", Panel(GameUIType.Panel_SuperEvolution));
        play.Tap("cell 0/item").UntilTappable("Compose/closeBtn").Wait(0.3f);
        look("super-evolution-item", Panel(GameUIType.Panel_SuperEvolution));
        play.Tap("composeBtn").Wait(0.3f).Tap("Compose/closeBtn").UntilTappable("EvoBtn");
        _ = data;
        play.Tap("list/closeBtn");
    }

    private static void Eggs(StepDriver play, CreatureCareTour.Look look, GameUIControl ui)
    {
        ui.LoadUI(GameUIType.Panel_MonsterExchange, false, false, p => p?.GetComponent<Panel_MonsterExchange>()?.Show());
        play.UntilTappable("btnDebris").Wait(0.3f);
        look("exchange", Panel(GameUIType.Panel_MonsterExchange), EggTemplates.ExchangeRow);
        play.Tap("btnDebris").UntilTappable("btnDebrisClose").Wait(0.2f);
        look("exchange-debris", Panel(GameUIType.Panel_MonsterExchange), EggTemplates.DebrisLine);
        // The panel's name goes in front because btnClose is also a button of other panels, such
        // as the details panel.
        play.Tap("btnDebrisClose").Tap("Panel_MonsterExchange/btnClose");

        // The incubator is shown for item 3154, of which FillGame puts exactly one in the bag.
        ui.LoadUI(GameUIType.Panel_MobbitIncubator, false, false, p => p?.GetComponent<Panel_MobbitIncubator>()?.Show(3154));
        play.UntilTappable("btnHatch");
        look("incubator", Panel(GameUIType.Panel_MobbitIncubator));
        // Waits for the hatched creature itself, up to the limit of 10, and then a little longer
        // before the picture. A panel that is not there counts as not hatched.
        play.Tap("btnHatch").Until("the creature to hatch", () => Panel_MobbitIncubator.Instance?.hatched is not null, 10f).Wait(1f);
        look("incubator-hatched", Panel(GameUIType.Panel_MobbitIncubator));
        play.Tap("btnContinue");
    }

    private static void RecordCard(StepDriver play, CreatureCareTour.Look look, GameUIControl ui)
    {
        // This panel has its own static Open, so no load callback is passed here as in the other
        // stops.
        Panel_MobbitRent.Open();
        play.UntilTappable("mobbitBtn");
        look("record-card", Panel(GameUIType.Panel_MobbitRent));
        play.Tap("mobbitBtn").UntilTappable("mobbitClose").Wait(0.2f);
        look("record-creatures", Panel(GameUIType.Panel_MobbitRent), RecordTemplates.Row);
        play.Tap("mobbitClose").Tap("huizhangAndMonsterBtn").UntilTappable("trophyClose").Wait(0.2f);
        look("record-trophies", Panel(GameUIType.Panel_MobbitRent), RecordTemplates.Trophy);
        play.Tap("trophyClose").Tap("portrait").UntilTappable("Panel_HaveMobbit/btnBack").Wait(0.2f);
        // The portrait opens a panel of its own, so the look is given that one and not the record
        // card.
        look("portrait-picker", Panel(GameUIType.Panel_HaveMobbit));
        play.Tap("icon 1").Wait(0.2f).Tap("btnReturn");
    }

    /// <summary>
    /// Builds the same party, levels and items on each run; RandomMobbit may still vary the rest.
    /// It returns the live current data, so later changes by the stops act on the game directly.
    /// </summary>
    private static GameData FillGame()
    {
        DataManager.I.SetDefaultData();
        GameData data = DataManager.I.currData!;
        // Both lists are emptied so that the places used below and in the stops count from the
        // first creature added here.
        data.mobbits.Clear();
        data.store.Clear();
        (int species, int level)[] party = { (10003, 60), (10006, 55), (10009, 62), (10004, 100), (10001, 100) };
        // The order matters: places 0 and 2, the creatures of level 60 and 62, are picked out by
        // index below, and StatPanel uses place 0.
        foreach ((int species, int level) in party)
        {
            data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(species)!.RandomMobbit(level));
        }

        // The six values add up to 160, and one of them is 0, so the stat panel has both filled
        // and empty entries to show.
        data.mobbits[0].struggling = new MobbitAbility(20, 60, 30, 0, 10, 40);
        foreach (MobbitData ready in new[] { data.mobbits[0], data.mobbits[2] })
        {
            (ready.feedLevel, ready.feedExp) = (10, MobbitFeedMgr.GetExp(9));
        }

        // Steps of three give species 10010, 10013 and so on to 10061, with levels from 10 to 95.
        // The lookup result is used without a null check, so each of these species must be in the
        // database.
        for (int i = 0; i < 18; i++)
        {
            data.store.Add(MobbitMgr.Instance.GetMobbitDataInDB(10010 + (i * 3))!.RandomMobbit(10 + (i * 5)));
        }

        data.playerName = "Hero";
        data.logBeginPlayGameTime = "2026-12-01";
        (data.gold, data.diamond) = (200000, 500);
        // Pairs of item id and amount. The stops depend on some of them, such as 3018 for the
        // fruit dialog and 3154 for the incubator.
        foreach ((int item, int amount) in new[]
                 {
                     (3018, 5), (3104, 2), (3020, 2), (3019, 1), (3109, 20), (3108, 3), (3847, 12), (3852, 5), (3860, 2),
                     (3116, 5), (3119, 3), (3123, 1), (3147, 40), (3151, 12), (3154, 1), (3146, 1), (3029, 1), (3031, 1),
                 })
        {
            data.UpdateItemAmount(item, amount);
        }

        data.isChallangeWaterCelestialMonster = true;
        return data;
    }

    /// <summary>
    /// Finds the panel by the enum value's name, so the two must match. It throws with that name
    /// when the panel is not open, which tells a failed look apart from a picture of nothing.
    /// </summary>
    private static GameObject Panel(GameUIType type) =>
        GameUIControl.Instance?.FindPanelByName(type.ToString()) ?? throw new InvalidOperationException(type + " is not open");
}
