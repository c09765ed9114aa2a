using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// A guard on the player's way: it walks up when the player steps into its line and speaks. A paying
/// guard asks for its price: more gold than the price lets the player through for good; exactly the
/// price is not enough, nor is a refusal. The creature guard lets through only a party with a celestial
/// creature of level 85 or more; any other guard only speaks. Whoever is not let through steps back and
/// the guard returns to its post. Played by steps and taps.
/// </summary>
public sealed class GuardTests
{
    private const int Price = 1000;

    [Theory]
    [InlineData(Price + 1, true, true)]
    [InlineData(Price, true, false)]
    [InlineData(Price + 1, false, false)]
    public void A_paying_guard_lets_through_only_for_more_gold_than_its_price(int gold, bool accept, bool passes)
    {
        using var w = new MapObjectWorld(new FixtureMap(12, 8), Array.Empty<MutableObjBase>(), (2, 3), RoleDir.right);
        NPCBase guard = Guard(w, "k10101");
        w.world.data.ChangeGold(gold - w.world.data.GetGold());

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

        AfterTheWatch(w, guard, passes);
        Assert.Equal(passes ? gold - Price : gold, w.world.data.GetGold());
    }

    [Theory]
    [InlineData(BlockTheWay.CreatureGuard, 10120, BlockTheWay.CreatureLevel, true)]
    [InlineData(BlockTheWay.CreatureGuard, 10120, BlockTheWay.CreatureLevel - 1, false)]
    [InlineData(BlockTheWay.CreatureGuard, 11001, 100, false)] // rare, but not celestial
    [InlineData("k112103", 10120, 100, false)] // a guard that only speaks lets nobody through
    public void The_creature_guard_lets_through_only_a_strong_celestial_creature_and_a_speaking_guard_nobody(string key, int species, int level, bool passes)
    {
        using var w = new MapObjectWorld(new FixtureMap(12, 8), Array.Empty<MutableObjBase>(), (2, 3), RoleDir.right);
        NPCBase guard = Guard(w, key);
        w.world.data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(11001)!.RandomMobbit(30));
        w.world.data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(species)!.RandomMobbit(level));

        w.world.Step(w.hero, RoleDir.right);
        w.play.Until("the guard walked up to the player", () => guard.tX == 4 || w.hero.tX == 3, 5f);
        AfterTheWatch(w, guard, passes);
    }

    private static NPCBase Guard(MapObjectWorld w, string key)
    {
        NPCBase guard = w.world.Npc(8, 3, NPCType.Security, RoleDir.left);
        guard.nameKey = key;
        guard.loadData = new NPCLoadData { key = key, areaType = MapObjectWorld.Area };
        BlockTheWay block = guard.gameObject.AddComponent<BlockTheWay>();
        (block.horizon, block.blockadeDir) = (5, RoleDir.left);
        w.world.host.Step(2);
        return guard;
    }

    /// <summary>Let through, the player stands where it stepped and the guard beside it; else the player is a step back and the guard at its post. Control is back either way.</summary>
    private static void AfterTheWatch(MapObjectWorld w, NPCBase guard, bool passes)
    {
        w.UntilFree();
        w.world.host.RunFor(1.5f);
        Assert.Equal(passes, guard.loadData!.ignoreBlock);
        Assert.Equal(passes ? 3 : 2, w.hero.tX);
        Assert.Equal(passes ? 4 : 8, guard.tX);
        Assert.Equal(0, w.controlLock);
    }
}
