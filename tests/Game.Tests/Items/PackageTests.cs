/*
 * Covers packages, the items that turn into gold, diamonds, experience, other items or creatures
 * when opened. They are opened in three ways: EndSelect for a use from the bag,
 * ApplyUsingInLottery for a win and ApplyUsingByMallPanel for a purchase. Tests compare the
 * GameData of a new game before and after. The package objects belong to the shared registry, so a
 * test that alters one has to put it back.
 */
using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.Shops;
using Mobbit.State;
using static Mobbit.Game.Tests.Items.ItemWorld;

namespace Mobbit.Game.Tests.Items;

public sealed class PackageTests : IDisposable
{
    private readonly ItemWorld world = new();

    public void Dispose() => world.Dispose();

    private GameData data => world.data;

    [Fact]
    public void Opening_the_supply_gift_grants_its_diamonds_and_items_and_takes_the_gift()
    {
        int diamonds = data.GetDiamond();
        var icount = new ICount();
        Item<Package>(3077).useAmount = -1;

        string message = Item<Package>(3077).EndSelect(icount);

        Assert.Equal(diamonds + 878, data.GetDiamond());
        Assert.Equal(new[] { 3, 45, 1, 1 }, new[] { 3004, 3124, 3033, 3034 }.Select(id => data.GetItemAmount(id, false)));
        Assert.True(icount.isGiftPage);
        // The taking of the gift is reported through the ICount: its count is the useAmount of -1
        // set before the opening.
        Assert.Equal(-1, icount.count);
        Assert.Equal(Localization.Format("k4009", Name(3077)), message);
    }

    /// <summary>
    /// The columns are package id, gold, diamonds and experience. They are gains added to whatever
    /// the new game starts with, not final balances.
    /// </summary>
    [Theory]
    [InlineData(3039, 10000, 0, 0)]
    [InlineData(3111, 50000, 0, 0)]
    [InlineData(3075, 100000, 2538, 0)]
    [InlineData(3076, 0, 1638, 500000)]
    [InlineData(3043, 0, 0, 500000)]
    [InlineData(3107, 0, 0, 50000)]
    public void Each_package_grants_its_gold_diamonds_and_experience(int package, int gold, int diamonds, int exp)
    {
        (int g, int d, int e) = (data.GetGold(), data.GetDiamond(), data.exp);
        Item<Package>(package).EndSelect(new ICount());
        Assert.Equal((g + gold, d + diamonds, e + exp), (data.GetGold(), data.GetDiamond(), data.exp));
    }

    [Fact]
    public void A_package_won_three_times_at_once_grants_one_package_and_never_enters_the_bag()
    {
        int gold = data.GetGold();
        ItemMgr.Instance.GetItem(3040)!.ApplyUsingInLottery(3);
        // Three wins still pay 50000 once, not 150000: the lottery amount does not multiply what a
        // package grants.
        Assert.Equal(gold + 50000, data.GetGold());
        Assert.Equal(0, data.GetItemAmount(3040, true));
    }

    [Fact]
    public void The_exclusive_temper_set_gives_one_of_each_card_and_its_own_message()
    {
        // Two cards of 3026 are already in the bag, so the expected 3 shows that the set adds to a
        // stack instead of replacing it.
        data.UpdateItemAmount(3026, 2);
        string message = Item<Package>(3045).EndSelect(new ICount());
        Assert.Equal(new[] { 1, 3, 1, 1 }, new[] { 3025, 3026, 3027, 3028 }.Select(id => data.GetItemAmount(id, false)));
        Assert.Equal(Localization.Format("k5139", Name(3045)), message);
    }

    [Fact]
    public void A_creature_gift_with_a_full_party_puts_its_level_100_creature_into_the_storage_box()
    {
        // Fills each party place, so the gift creature can only go to the storage box.
        for (int i = 0; i < GameData.MAX_MOBBIT_SIZE; i++)
        {
            world.Creature();
        }

        int diamonds = data.GetDiamond();
        Item<Package>(3074).EndSelect(new ICount());

        MobbitData gift = Assert.Single(data.store);
        Assert.Equal(100, gift.level);
        Assert.Equal(1, gift.experience);
        // The gift gives one species out of its list, and the test accepts any of them.
        Assert.Contains(gift.hashId, Item<Diamond_MobbitdGift>(3074).mobbitId);
        Assert.Equal(diamonds + 4268, data.GetDiamond());
        Assert.Equal(6, data.GetMobbitSize());
    }

    [Fact]
    public void A_gift_whose_species_is_unknown_keeps_its_diamonds_and_gives_no_creature()
    {
        var gift = Item<Diamond_MobbitdGift2>(4100);
        List<int> species = gift.mobbitId;
        // The list is replaced on the registered item itself. Without the restore in finally,
        // later openings of 4100 from the same registry would meet the unknown species too.
        gift.mobbitId = new List<int> { 424242 };
        try
        {
            gift.EndSelect(new ICount());
            Assert.Empty(data.mobbits);
            // The gift's experience still arrives although no creature could be made, so one
            // failing part does not cancel the rest.
            Assert.Equal(1000000, data.exp);
            Assert.Contains(world.warnings, w => w.Contains("424242", StringComparison.Ordinal));
        }
        finally
        {
            gift.mobbitId = species;
        }
    }

    [Fact]
    public void Bought_in_the_mall_a_package_opens_at_once_and_lists_what_it_gave()
    {
        using var host = new Engine.Hosting.HeadlessHost();
        // The panel must exist before the first purchase, because the opening writes its lines
        // into the panel's mallShowList.
        var mall = new GameObject("panel_Mall").AddComponent<Panel_Mall>();

        ItemMgr.Instance.GetItem(3126)!.ApplyUsingByMallPanel();
        MallShowString line = Assert.Single(mall.mallShowList);
        Assert.Equal((3104, 100, Name(3104)), (line.hashId, line.amount, line.name));
        Assert.Equal(100, data.GetItemAmount(3104, false));

        ItemMgr.Instance.GetItem(3040)!.ApplyUsingByMallPanel();
        // Index 0 now holds the gold line, so each opening starts the list afresh instead of
        // adding to it. Gold is no item: its line has id 0 and its own icon.
        Assert.Equal((0, 50000, GoldPackage.GoldIcon), (mall.mallShowList[0].hashId, mall.mallShowList[0].amount, mall.mallShowList[0].icon));

        ItemMgr.Instance.GetItem(3044)!.ApplyUsingByMallPanel();
        Assert.Equal(new[] { 3020, 3021, 3022, 3023 }, mall.mallShowList.Select(l => l.hashId));
    }

    [Fact]
    public void Without_the_mall_a_mall_opening_grants_nothing()
    {
        ItemMgr.Instance.GetItem(3126)!.ApplyUsingByMallPanel();
        Assert.Equal(0, data.GetItemAmount(3104, false));
        Assert.Contains("Panel_Mall object is Null, Please Check it!", world.warnings);
    }
}
