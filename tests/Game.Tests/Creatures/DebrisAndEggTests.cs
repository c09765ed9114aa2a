/*
 * Calls EggHatching directly on the game data, without any panel. The constructor installs species
 * 1 and 10178 and resets the data for every test; each test then stocks the bag, trades or
 * hatches, and reads the counts back.
 */
using Mobbit.Creatures;
using Mobbit.Game.Tests.State;
using Mobbit.State;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>Trading debris for eggs and hatching them, on a small bag and party.</summary>
public sealed class DebrisAndEggTests : IDisposable
{
    private readonly StateFixture world = new();
    private readonly GameData data;
    private readonly MobbitIncubatorData row = new() { exchangeId = 4135, hashId = 4135, needDebris = 30 };

    public DebrisAndEggTests()
    {
        TestTables.Install(TestTables.Species(1, 1, 1), TestTables.Species(10178, 10178, 1));
        DataManager.I.SetDefaultData();
        data = DataManager.I.currData!;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Exactly_the_needed_debris_buys_one_egg_and_a_second_trade_sees_the_count_left()
    {
        data.UpdateItemAmount(3164, 30);

        Assert.True(EggHatching.Exchange(data, row));
        // The first trade leaves 30 - 30 = 0 debris, so the second falls short of 30.
        Assert.False(EggHatching.Exchange(data, row));

        Assert.Equal((0, 1), (data.GetItemAmount(3164, false), data.GetItemAmount(3165, false)));
    }

    [Fact]
    public void A_row_of_an_unknown_exchange_id_trades_nothing()
    {
        data.UpdateItemAmount(3164, 99);
        // The price of 1 is well below the 99 held, so the refusal comes from the exchange id.
        Assert.False(EggHatching.Exchange(data, new MobbitIncubatorData { exchangeId = 4200, needDebris = 1 }));
        Assert.Equal(99, data.GetItemAmount(3164, false));
    }

    [Fact]
    public void Hatching_takes_an_incubator_and_the_egg_and_with_a_full_party_the_creature_goes_to_the_storage_box()
    {
        data.UpdateItemAmount(3146, 2);
        data.UpdateItemAmount(3165, 1);
        // The loop ends only because each capture adds to the party until it is full.
        while (data.GetMobbitSize() < GameData.MAX_MOBBIT_SIZE)
        {
            data.CaptureMobbit(MobbitMgr.Instance.GetMobbitDataInDB(1)!.RandomMobbit(5));
        }

        // Costs are paid first, and Hatch follows only once they were taken.
        Assert.True(EggHatching.TakeCosts(data, 3165));
        MobbitData? hatched = EggHatching.Hatch(data, 3165);

        Assert.Equal((10178, 1), (hatched!.hashId, hatched.lv));
        Assert.Contains(hatched, data.GetStore());
        Assert.Equal((1, 0), (data.GetItemAmount(3146, false), data.GetItemAmount(3165, false)));
    }

    [Fact]
    public void Without_an_incubator_nothing_is_taken()
    {
        data.UpdateItemAmount(3165, 1);
        // The missing incubator must be noticed before the egg is removed, or the refusal would
        // still cost the egg.
        Assert.False(EggHatching.TakeCosts(data, 3165));
        Assert.Equal(1, data.GetItemAmount(3165, false));
    }
}
