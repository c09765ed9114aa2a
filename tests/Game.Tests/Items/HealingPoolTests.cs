/*
 * Checks the automatic healing tool, which spends three pools saved in the game data: health,
 * skill uses and cures. Each test adds creatures to the party, sets the pools, calls Process once
 * and compares the creatures with what is left in the pools.
 */
using Mobbit.Battle;
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Game.Tests.Items;

public sealed class HealingPoolTests : IDisposable
{
    private readonly ItemWorld world = new();
    private readonly AutoHPPPTool tool = new();

    public void Dispose() => world.Dispose();

    private GameData data => world.data;

    [Fact]
    public void The_health_pool_fills_creatures_in_party_order_as_far_as_it_reaches()
    {
        // Each creature lacks 80 and the pool holds 100: the first takes 80, the second gets the
        // last 20 and still lacks 60.
        MobbitData first = Hurt(world.Creature(level: 60), 80);
        MobbitData second = Hurt(world.Creature(level: 60), 80);
        data.autoHPCount = 100;

        tool.Process();

        Assert.True(first.IsFullHealth());
        Assert.Equal(second.GetMaxHealth() - 60, second.health);
        Assert.Equal(0, data.autoHPCount);
    }

    [Fact]
    public void The_skill_pool_refills_skills_in_slot_order_and_stops_when_empty()
    {
        MobbitData sprout = world.Creature(level: 30);
        sprout.skillEquiped.ForEach(s => s.SetTimes(0));
        int firstMax = sprout.skillEquiped[0].MaxTimes();
        // Enough to fill the first skill and put 2 uses into the second, so any later skill must
        // stay at 0.
        data.autoPPCount = firstMax + 2;

        tool.Process();

        Assert.Equal(new[] { firstMax, 2 }, sprout.skillEquiped.Take(2).Select(s => s.times));
        Assert.All(sprout.skillEquiped.Skip(2), s => Assert.Equal(0, s.times));
        Assert.Equal(0, data.autoPPCount);
    }

    [Fact]
    public void A_fainted_creature_gets_no_health_or_uses_but_is_cured_while_cures_remain()
    {
        // This healthy creature keeps the party from counting as wholly fainted, which would stop
        // Process from spending anything. It needs nothing itself, so the one cure spent, 5 to 4,
        // went to the fainted one.
        world.Creature();
        MobbitData fainted = world.Creature(level: 30);
        fainted.health = 0;
        fainted.abnormal = AbnormalState.Poisoning;
        fainted.skillEquiped[0].SetTimes(0);
        (data.autoHPCount, data.autoPPCount, data.autoBUFFCount) = (500, 500, 5);

        tool.Process();

        Assert.Equal((0, 0, AbnormalState.None), (fainted.health, fainted.skillEquiped[0].times, fainted.abnormal));
        Assert.Equal((500, 500, 4), (data.autoHPCount, data.autoPPCount, data.autoBUFFCount));
    }

    [Fact]
    public void Nothing_is_spent_while_every_party_creature_has_fainted()
    {
        MobbitData fainted = world.Creature();
        fainted.health = 0;
        fainted.abnormal = AbnormalState.Burn;
        data.autoBUFFCount = 3;

        tool.Process();

        Assert.Equal((AbnormalState.Burn, 3), (fainted.abnormal, data.autoBUFFCount));
        // An empty party counts as wholly fainted too.
        Assert.True(AutoHPPPTool.IsAllDeath(new List<MobbitData>()));
    }

    /// <summary>
    /// The missing amount must stay below the creature's maximum, or it would count as fainted and
    /// get no health.
    /// </summary>
    private static MobbitData Hurt(MobbitData creature, int missing)
    {
        creature.health = creature.GetMaxHealth() - missing;
        return creature;
    }
}
