/*
 * Each test enters a saved game at the lab's door, walks to a column with WalkUpToAndPressA and
 * checks what the key press opens. EnterLab takes a callback that adjusts the game data, which is
 * how a test grants items or story flags. The tile asserted after a walk pins where the hero must
 * stand to reach a machine or the trader. Waiting goes through game.play, and final state is read
 * from the panels' static instances and game.data.
 */
using Mobbit.Creatures;
using Mobbit.Engine.Input;
using Mobbit.Engine.UI;
using Mobbit.Game.Tests.Screens;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>
/// Professor Cline's lab in Fernhollow, played by keys from its door: the debris trader, the fusion
/// machine, the super-evolution machine and the blending machine.
/// </summary>
public sealed class FernhollowLabTests : IDisposable
{
    private readonly ScreensWorld game = new();

    public void Dispose() => game.Dispose();

    private static PlayerControl Hero => PlayerControl.Instance!;

    /// <summary>A saved game just inside the lab's door, facing in.</summary>
    private void EnterLab(Action<GameData>? change = null) => game.EnterWorld(data =>
    {
        (data.mapType, data.areaType, data.x, data.y, data.direction) = (MapAreaType.TM_Wood, GameAreaType.WO_T2_H3_L1, 239, LabWalk.DoorRow, RoleDir.up);
        // Runs after the starting position is set, so a test may add to the data or even override
        // where the hero stands.
        change?.Invoke(data);
    });

    /// <summary>Walks up to what stands in the column and presses A.</summary>
    private void WalkUpToAndPressA(int x)
    {
        LabWalk.UpTo(game.play, x);
        game.play.Press(KeyCode.Return);
    }

    [Fact]
    public void The_debris_trader_trades_debris_for_an_egg_that_the_bag_takes_to_the_incubator()
    {
        DebrisExchange wood = DebrisExchange.All[0];
        // Takes the first award row as the match for the first exchange, so both tables must list
        // the same debris first. Exactly this amount is granted, which is why the trade must leave
        // 0 behind.
        int needed = MobbitIncubatorDataMgr.Instance.GetAwardDataMgr()[0].needDebris;
        EnterLab(data => data.UpdateItemAmount(wood.debrisId, needed));

        WalkUpToAndPressA(244);
        game.play.Step("choose the exchange").TapWhenTappable("function 12")
            .UntilTappable("Panel_MonsterExchange/btnDebris");
        // The trader is reached from row 59, whereas the fusion and blending machines are used
        // from row 62.
        Assert.Equal((244, 59), (Hero.tX, Hero.tY));
        Assert.NotEmpty(Panel_MonsterExchange.Instance!.itemList);

        // The assertion runs between the trade and the close, so the egg must be in the bag as
        // soon as the exchange is tapped.
        game.play.Step("trade the debris").Tap("trade 0/btnExchange")
            .Assert("the debris became an egg", game.data.GetItemAmount(wood.debrisId, false) == 0 && game.data.GetItemAmount(wood.eggId, false) == 1)
            .Tap("Panel_MonsterExchange/btnClose").Until("control back", () => game.ui.controlLock == 0);

        game.Unfold().play.Step("use the egg from the bag").Tap("btnBag").UntilTappable("Panel_Backpack/btnReturn");
        int page = 0;
        // The bag shows one tab at a time and the egg's tab is not assumed. Tabs 0 to 7 are opened
        // in turn until shownList contains the egg, and the assertion ends the search with a clear
        // failure instead of looping on.
        for (; !Panel_Backpack.Instance!.shownList.Exists(s => s.hashId == wood.eggId); page++)
        {
            game.play.Assert("the egg is on a page of the bag", page < 8).Tap("tabs/" + page);
        }

        // The index in shownList is also the number of the grid cell to tap, so it must be taken
        // after the right tab is open.
        int cell = Panel_Backpack.Instance.shownList.FindIndex(s => s.hashId == wood.eggId);
        game.play.Tap($"grid/{cell}/frame").Tap("btnUse").UntilTappable("btnHatch");
        Assert.Equal(wood.eggId, Panel_MobbitIncubator.Instance!.eggId);
    }

    [Fact]
    public void The_fusion_machine_opens_creature_fusion_with_both_slots_empty_and_no_element_shown()
    {
        EnterLab();

        WalkUpToAndPressA(234);

        game.play.Until("the fusion panel", () => CareWorld.IsOpen(GameUIType.Panel_mobbitCompositing));
        Assert.Equal((234, 62), (Hero.tX, Hero.tY));
        Panel_mobbitCompositing fusion = Panel_mobbitCompositing.Instance!;
        // An icon counts as shown when it is enabled and its whole parent chain is active, so
        // either switch is enough to hide it. The two centre icons follow the same rule as the
        // slots' own.
        foreach (UISprite element in new[] { fusion.main.attriu!, fusion.pair.attriu!, fusion.centreIcon1!, fusion.centreIcon2! })
        {
            Assert.False(element.enabled && element.gameObject.activeInHierarchy, $"{element.name} shows an element with no creature chosen");
        }
    }

    [Fact]
    public void The_super_evolution_machine_lists_the_ready_creatures_and_without_one_says_so()
    {
        EnterLab();
        WalkUpToAndPressA(236);
        game.play.Until("the notice that no creature is ready", () => UIConfirmationBox.Instance?.opening == true)
            .Assert("no list", !CareWorld.IsOpen(GameUIType.Panel_SuperEvolution))
            .Tap("pnl_confirmation/btnAccept");

        // Level 50 with feed level 10 and the experience of GetExp(9) makes the creature ready to
        // super-evolve.
        MobbitData ready = MobbitMgr.Instance.GetMobbitDataInDB(10003)!.RandomMobbit(50);
        (ready.feedLevel, ready.feedExp) = (10, MobbitFeedMgr.GetExp(9));
        game.data.mobbits.Add(ready);
        // The hero still stands before the machine after the notice is accepted, so pressing the
        // key again is enough. The same machine now opens the list, which shows that readiness is
        // checked at each use.
        game.play.Press(KeyCode.Return).UntilTappable("EvoBtn");

        Assert.Equal(new[] { ready }, UISuperEvolution.Instance!.mxList);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_blending_machine_once_the_story_unlocks_it_opens_the_bag_for_blending_and_unlocks_the_menus_blending_button(bool unlocked)
    {
        EnterLab(data => data.isCanClickTiaoheJiqi = unlocked);

        WalkUpToAndPressA(238);
        // A fixed wait serves both cases: while the machine is locked no panel opens, so there is
        // no condition to wait for.
        game.play.Wait(1f);

        Assert.Equal((238, 62), (Hero.tX, Hero.tY));
        Assert.Equal(unlocked, CareWorld.IsOpen(GameUIType.Panel_Backpack));
        Assert.Equal(unlocked, Mobbit.Items.Panel_Backpack.OpenBPrec);
        // The menu button's flag is separate from the machine's, and using the unlocked machine is
        // what raises it. In the locked case it must stay down.
        Assert.Equal(unlocked, game.data.isCanClickTiaoheBtn);
    }
}
