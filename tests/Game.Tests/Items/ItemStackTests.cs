/*
 * Checks the arithmetic of item stacks: Item.Split sums the stacks of each id and cuts the sum
 * into pieces of at most the row's maxSize, and NewItemData refuses amounts below one. The last
 * test follows a lottery win into the bag.
 */
using Mobbit.Game.Tests.State;
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Game.Tests.Items;

public sealed class ItemStackTests : IDisposable
{
    private readonly StateFixture world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// For item 3005, with a stack size of 60, the amounts 60, 30 and 50 sum to 140 and give 60,
    /// 60, 20. A negative amount is subtracted: 20 - 5 + 3 = 18. Item 3082 stacks to 1, so 3
    /// becomes three stacks.
    /// </summary>
    [Theory]
    [InlineData(3005, new[] { 60, 30, 50 }, new[] { 60, 60, 20 })]
    [InlineData(3005, new[] { 130 }, new[] { 60, 60, 10 })]
    [InlineData(3005, new[] { 60, 60 }, new[] { 60, 60 })]
    [InlineData(3005, new[] { 20, -5, 3 }, new[] { 18 })]
    [InlineData(3082, new[] { 1, 1, 1 }, new[] { 1, 1, 1 })]
    [InlineData(3082, new[] { 3 }, new[] { 1, 1, 1 })]
    public void Stacks_regroup_to_the_stack_size_keeping_full_stacks_first(int id, int[] amounts, int[] expected)
    {
        var stacks = amounts.Select(a => new ItemData(id, a)).ToList();
        List<ItemData> result = Item.Split(stacks);
        Assert.Equal(expected, result.Select(s => s.amount));
        Assert.All(result, s => Assert.Equal(id, s.hashId));
        // A first stack that is already full must come back as the same object and not as a new
        // one of equal amount.
        if (amounts[0] == 60)
        {
            Assert.Same(stacks[0], result[0]);
        }
    }

    [Fact]
    public void Groups_keep_the_order_of_first_appearance_and_unknown_ids_are_dropped()
    {
        var stacks = new List<ItemData> { new(3006, 5), new(777, 3), new(3005, 2), new(3006, 70) };
        // The 5 and 70 of item 3006 sum to 75 and split into 60 and 15. They come before 3005
        // because 3006 appeared first.
        Assert.Equal(new[] { (3006, 60), (3006, 15), (3005, 2) }, Item.Split(stacks).Select(s => (s.hashId, s.amount)));
    }

    [Fact]
    public void Huge_amounts_are_summed_without_wrapping()
    {
        TestItems.Install(table => table.GetData(3005)!.maxSize = int.MaxValue);
        // The two amounts sum to 4294967292, beyond the range of int, so the totals here and in
        // the expectation are kept as long.
        var stacks = new List<ItemData> { new(3005, int.MaxValue - 1), new(3005, int.MaxValue - 1) };
        long total = Item.Split(stacks).Sum(s => (long)s.amount);
        Assert.Equal(2L * (int.MaxValue - 1), total);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_new_stack_of_no_pieces_is_refused_with_233(int amount)
    {
        Assert.Null(ItemMgr.Instance.GetItem(3005)!.NewItemData(amount));
        Assert.Contains("233", world.Warnings);
    }

    [Fact]
    public void A_lottery_win_of_an_ordinary_item_goes_into_the_bag_and_a_use_of_an_item_without_effect_does_nothing()
    {
        DataManager.I.SetDefaultData();
        GameData data = DataManager.I.currData!;
        ItemMgr.Instance.GetItem(3018)!.ApplyUsingInLottery(4);
        Assert.Equal(4, data.GetItemAmount(3018, false));

        // Item 3018 has no effect of its own, so using it from the panel must leave all 4 in the
        // bag.
        ItemMgr.Instance.GetItem(3018)!.ApplyUsingInPanel(-1);
        Assert.Equal(4, data.GetItemAmount(3018, false));
    }
}
