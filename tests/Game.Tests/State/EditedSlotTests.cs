/*
 * Checks what loading does to a save slot whose numbers are out of range. Load encrypts a JSON
 * text into the slot file of the fixture's save folder, writes an index for it and has DataManager
 * read both back, so the cases look at the bounded GameData and not at the raw text. The case
 * about gains needs no slot and works on a new GameData.
 */
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Game.Tests.State;

/// <summary>Slots edited by hand (or by a tool) with numbers the game never writes load with those numbers bounded.</summary>
public sealed class EditedSlotTests : IDisposable
{
    private readonly StateFixture world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// 9999998 + 5 passes the bound and ends on it, while the stack of -7 is not subtracted: 250
    /// stays 250 and does not become 243.
    /// </summary>
    [Theory]
    [InlineData("""[{"hashId":3005,"amount":2147483647}]""", GameData.MAXNUMBER)]
    [InlineData("""[{"hashId":3005,"amount":2147483647},{"hashId":3005,"amount":2147483647}]""", GameData.MAXNUMBER)]
    [InlineData("""[{"hashId":3005,"amount":9999998},{"hashId":3005,"amount":5}]""", GameData.MAXNUMBER)]
    [InlineData("""[{"hashId":3005,"amount":250},{"hashId":3005,"amount":-7}]""", 250)]
    public void Each_items_total_in_the_bag_is_held_to_the_maximum(string bag, int total)
    {
        GameData data = Load($$"""{"items":{{bag}}}""");

        Assert.Equal(total, data.GetItemAmount(3005, includeEquipedItems: true));
        int stackSize = ItemMgr.Instance.GetItem(3005)!.database.maxSize;
        // Rounded-up division: a stack size of 99, for example, would put 250 pieces in 3 stacks.
        Assert.Equal((total + stackSize - 1) / stackSize, data.items.Count);
        // The row with 250 is the one that needs no cut, so it must not log this warning.
        Assert.Equal(total > 250, world.Warnings.Exists(w => w.Contains("of item 3005", StringComparison.Ordinal)));

        Assert.True(DataManager.I.ReplaceData());
        Assert.InRange(new FileInfo(Path.Combine(world.SaveFolder, "gdata_1.qorin3d")).Length, 1, 16 * 1024 * 1024);
    }

    [Fact]
    public void A_held_item_counts_towards_the_bound_and_stays_held()
    {
        GameData data = Load("""{"mobbits":[{"hashId":10004,"level":5,"itemId":3005}],"eHolders":[{"index":0,"store":false,"equip":3005}],"items":[{"hashId":3005,"amount":2147483647}]}""");

        // The held piece uses up one unit of the bound, which leaves MAXNUMBER - 1 for the bag.
        Assert.Equal(GameData.MAXNUMBER, data.GetItemAmount(3005, includeEquipedItems: true));
        Assert.Equal(GameData.MAXNUMBER - 1, data.GetItemAmount(3005, includeEquipedItems: false));
        Assert.Equal(3005, data.mobbits[0].HeldStack()!.hashId);
    }

    [Fact]
    public void Gains_stop_at_the_maximum_and_never_wrap()
    {
        var data = new GameData();

        data.UpdateItemAmount(3005, int.MaxValue);
        // A plain int sum would turn negative here, since the first gain has already left a
        // positive amount.
        int total = data.UpdateItemAmount(3005, int.MaxValue);

        Assert.Equal(GameData.MAXNUMBER, total);
        Assert.Equal(GameData.MAXNUMBER, data.GetItemAmount(3005, includeEquipedItems: false));
    }

    [Theory]
    [InlineData(int.MinValue, 1)]
    [InlineData(0, 1)]
    [InlineData(50, 50)]
    [InlineData(101, MobbitData.MAX_LEVEL)]
    [InlineData(int.MaxValue, MobbitData.MAX_LEVEL)]
    public void A_creature_level_outside_1_to_100_is_clamped(int stored, int level)
    {
        GameData data = Load($$"""{"mobbits":[{"hashId":10004,"level":{{stored}}}],"store":[{"hashId":10004,"level":{{stored}}}]}""");

        Assert.Equal([level, level], data.mobbits.Concat(data.store).Select(m => m.level));
        Assert.True(data.mobbits[0].GetMaxHealth() > 0);
        Assert.InRange(data.mobbits[0].GetMaxExpCanUse(), 0, int.MaxValue);
    }

    private GameData Load(string json)
    {
        Directory.CreateDirectory(world.SaveFolder);
        File.WriteAllText(Path.Combine(world.SaveFolder, "gdata_1.qorin3d"), EncryptUtils.Encrypt(json));
        // The _index of 1 matches the number in gdata_1, while LoadData gets 0 for this single
        // entry.
        File.WriteAllText(Path.Combine(world.SaveFolder, "index.qorin3d"), """[{"_index":1,"_name":"edited","_date":null,"_area":0}]""");
        DataManager.I.Init();
        Assert.True(DataManager.I.LoadData(0));
        return DataManager.I.currData!;
    }
}
