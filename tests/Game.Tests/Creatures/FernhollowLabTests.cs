using Mobbit.Creatures;
using Mobbit.Engine.Input;
using Mobbit.Game.Tests.Screens;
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
        (data.mapType, data.areaType, data.x, data.y, data.direction) = (MapAreaType.TM_Wood, GameAreaType.WO_T2_H3_L1, 239, 57, RoleDir.up);
        change?.Invoke(data);
    });

    /// <summary>Holds the key until the hero stands there, then waits for the step to end.</summary>
    private void Walk(KeyCode key, Func<bool> there)
    {
        game.play.HoldUntil(key, "the hero to get there", there, 20f)
            .Until("the step to end", () => !Hero.bMove && !Hero.bTransfer, 5f);
    }

    /// <summary>Walks along the door's row to the column, then up until something stops the hero, and presses A.</summary>
    private void WalkUpToAndPressA(int x)
    {
        Walk(Hero.tX < x ? KeyCode.D : KeyCode.A, () => Hero.tX == x);
        int before;
        do
        {
            before = Hero.tY;
            game.play.Hold(KeyCode.W, 0.3f).Until("the step to end", () => !Hero.bMove, 5f);
        }
        while (Hero.tY != before);

        game.play.Assert("the hero faces up", Hero.roleDir == RoleDir.up).Press(KeyCode.Return);
    }

    [Fact]
    public void The_debris_trader_offers_the_creature_exchange_which_opens_the_exchange_panel()
    {
        EnterLab();

        WalkUpToAndPressA(244);
        game.play.Step("choose the exchange").UntilTappable("function 12").Tap("function 12")
            .UntilTappable("Panel_MonsterExchange/btnDebris");

        Assert.Equal((244, 59), (Hero.tX, Hero.tY));
        Assert.True(CareWorld.IsOpen(GameUIType.Panel_MonsterExchange));
        Assert.NotEmpty(Panel_MonsterExchange.Instance!.itemList);
    }

    [Fact]
    public void The_fusion_machine_opens_creature_fusion()
    {
        EnterLab();

        WalkUpToAndPressA(234);

        game.play.Until("the fusion panel", () => CareWorld.IsOpen(GameUIType.Panel_mobbitCompositing));
        Assert.Equal((234, 62), (Hero.tX, Hero.tY));
    }

    [Fact]
    public void The_super_evolution_machine_lists_the_ready_creatures_and_without_one_says_so()
    {
        EnterLab();
        WalkUpToAndPressA(236);
        game.play.Until("the notice that no creature is ready", () => UIConfirmationBox.Instance?.opening == true)
            .Assert("no list", !CareWorld.IsOpen(GameUIType.Panel_SuperEvolution))
            .Tap("pnl_confirmation/btnAccept");

        MobbitData ready = MobbitMgr.Instance.GetMobbitDataInDB(10003)!.RandomMobbit(50);
        (ready.feedLevel, ready.feedExp) = (10, MobbitFeedMgr.GetExp(9));
        game.data.mobbits.Add(ready);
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
        game.play.Wait(1f);

        Assert.Equal((238, 62), (Hero.tX, Hero.tY));
        Assert.Equal(unlocked, CareWorld.IsOpen(GameUIType.Panel_Backpack));
        Assert.Equal(unlocked, Mobbit.Items.Panel_Backpack.OpenBPrec);
        Assert.Equal(unlocked, game.data.isCanClickTiaoheBtn);
    }
}
