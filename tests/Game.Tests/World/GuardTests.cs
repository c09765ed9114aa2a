using Mobbit.Engine.Core;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// A paying guard on the player's way: it walks up when the player steps into its line and asks for its
/// price. More gold than the price lets the player through for good; exactly the price is not enough,
/// nor is a refusal: the player steps back and the guard returns to its post. Played by steps and taps.
/// </summary>
public sealed class GuardTests
{
    private const string Guard = "k10101";
    private const int Price = 1000;

    [Theory]
    [InlineData(Price + 1, true, true)]
    [InlineData(Price, true, false)]
    [InlineData(Price + 1, false, false)]
    public void A_paying_guard_lets_through_only_for_more_gold_than_its_price(int gold, bool accept, bool passes)
    {
        using var w = new MapObjectWorld(new FixtureMap(12, 8), Array.Empty<MutableObjBase>(), (2, 3), RoleDir.right);
        NPCBase guard = w.world.Npc(8, 3, NPCType.Security, RoleDir.left);
        guard.nameKey = Guard;
        guard.loadData = new NPCLoadData { key = Guard, areaType = MapObjectWorld.Area };
        w.world.data.ChangeGold(gold - w.world.data.GetGold());
        BlockTheWay block = guard.gameObject.AddComponent<BlockTheWay>();
        (block.horizon, block.blockadeDir) = (5, RoleDir.left);
        w.world.host.Step(2);

        w.world.Step(w.hero, RoleDir.right);
        w.play.UntilTappable("pnl_confirmation/btnAccept", 5f)
            .Assert("the guard asks for its price", w.world.notice == Localization.Get("k900036"))
            .Assert("the guard walked up to the player", guard.tX == 4);
        w.play.Tap(accept ? "pnl_confirmation/btnAccept" : "pnl_confirmation/btnCancel");
        if (accept && !passes)
        {
            w.play.UntilTappable("pnl_confirmation/btnAccept", 5f).Assert("the gold is not enough", w.world.notice == Localization.Get(BlockTheWay.TooPoor))
                .Tap("pnl_confirmation/btnAccept");
        }

        w.UntilFree();
        w.world.host.RunFor(1.5f);
        Assert.Equal(passes, guard.loadData.ignoreBlock);
        Assert.Equal(passes ? gold - Price : gold, w.world.data.GetGold());
        Assert.Equal(passes ? 3 : 2, w.hero.tX);
        Assert.Equal(passes ? 4 : 8, guard.tX);
        Assert.Equal(0, w.controlLock);
    }
}
