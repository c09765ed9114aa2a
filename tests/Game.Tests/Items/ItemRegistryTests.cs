/*
 * Checks the item registry: which object each id yields, the settings the objects carry, and how
 * registration copes with missing rows and repeated ids. Most lookups go through the shared
 * ItemMgr.Instance. Tests about registration itself call TestItems.Install, which loads the table
 * anew, lets the test change it before Init, and makes the result the shared instance.
 * StateFixture collects the warnings that the registration tests read.
 */
using Mobbit.Battle;
using Mobbit.Game.Tests.State;
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Game.Tests.Items;

public sealed class ItemRegistryTests : IDisposable
{
    private readonly StateFixture world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(3001, typeof(MobbitBall))]
    [InlineData(3145, typeof(MobbitBall))]
    [InlineData(3008, typeof(HPMedicine))]
    [InlineData(3011, typeof(PPMedicine))]
    [InlineData(3017, typeof(RemoveAbnormal))]
    [InlineData(3054, typeof(HPFruit))]
    [InlineData(3055, typeof(ATKFruit))]
    [InlineData(3056, typeof(DEFFruit))]
    [InlineData(3059, typeof(SPEFruit))]
    [InlineData(3082, typeof(EffectStone))]
    [InlineData(3095, typeof(EffectStone))]
    [InlineData(3501, typeof(EvoItem))]
    [InlineData(3556, typeof(EvoItem))]
    [InlineData(3847, typeof(FeedFruit))]
    [InlineData(3864, typeof(FeedFruit))]
    [InlineData(3609, typeof(ResurrectionMbx))]
    [InlineData(3616, typeof(ResurrectionMbx))]
    [InlineData(3603, typeof(ItemUpRanks))]
    [InlineData(3615, typeof(ItemUpRanks))]
    [InlineData(3110, typeof(GoldPackage))]
    [InlineData(4100, typeof(Diamond_MobbitdGift2))]
    [InlineData(3053, typeof(FishingPole))]
    [InlineData(3131, typeof(SpringWater))]
    [InlineData(1001, typeof(ElvesSkillBook))]
    [InlineData(1254, typeof(ElvesSkillBook))]
    [InlineData(3914, typeof(Emblem))]
    public void Each_id_is_an_item_of_its_kind_bound_to_its_own_row(int id, Type kind)
    {
        Item item = Assert.IsAssignableFrom<Item>(ItemMgr.Instance.GetItem(id));
        // IsType demands the exact class, so an object of a derived class would fail even though
        // it could stand in for the expected kind.
        Assert.IsType(kind, item);
        Assert.Equal(id, item.database.hashId);
    }

    /// <summary>
    /// The ids 1191, 1216 and 1253 lie between the valid book ids 1001 and 1254, and 3078 follows
    /// the valid 3077. The registry therefore has gaps, and a range check cannot replace a lookup.
    /// </summary>
    [Theory]
    [InlineData(1191)]
    [InlineData(1216)]
    [InlineData(1253)]
    [InlineData(3078)]
    [InlineData(0)]
    public void Ids_outside_the_registry_give_no_item(int id) => Assert.Null(ItemMgr.Instance.GetItem(id));

    [Fact]
    public void The_settings_of_each_kind_come_from_the_registry()
    {
        ItemMgr items = ItemMgr.Instance;
        // The sequences are compared in order, so together with the next assertion this ties each
        // id to its value: 3005 heals 50, 3006 heals 100, 3007 heals 200 and 3008 heals 300.
        Assert.Equal(new[] { 50, 100, 200, 300 }, items.GetItems<HPMedicine>().Select(m => m.hpUp));
        Assert.Equal(new[] { 3005, 3006, 3007, 3008 }, items.GetItems<HPMedicine>().Select(m => m.database.hashId));
        Assert.Equal(new[] { 5, 10, 20 }, items.GetItems<PPMedicine>().Select(m => m.ppUp));
        Assert.Equal(
            new[] { AbnormalState.Sleep, AbnormalState.Poisoning, AbnormalState.Palsy, AbnormalState.Burn, AbnormalState.None, AbnormalState.All },
            items.GetItems<RemoveAbnormal>().Select(c => c.toRemove));
        Assert.Equal(new[] { 0, 1, 2, 3, 17, 18, 19, 20, 21, 22 }, items.GetItems<MobbitBall>().Select(b => b.type));
        Assert.Equal(Enumerable.Range(0, 14), items.GetItems<EffectStone>().Select(s => (int)s.tType));
        Assert.Equal(new[] { 100, 200, 300 }, items.GetItems<Insecticide>().Select(r => (int)r.tType));

        ItemUpRanks[] boosters = items.GetItems<ItemUpRanks>().ToArray();
        Assert.Equal(12, boosters.Length);
        // The last six boosters must repeat the settings of the first six in the same order.
        // Settings leaves out the id, which is what lets two different items compare equal.
        Assert.Equal(boosters.Take(6).Select(Settings), boosters.Skip(6).Select(Settings));
        Assert.Equal((RankType.AtkSatk, 50, RankTypeCount.BigAtkSatk), Settings(items.GetItem<ItemUpRanks>(3604)!));
        Assert.Equal((RankType.exp, 1, RankTypeCount.SmallExp), Settings(items.GetItem<ItemUpRanks>(3607)!));

        Assert.Equal(new[] { 3020, 3021, 3022, 3023 }, items.GetItem<SpecialTemperPackage>(3044)!.temperList.Select(c => c.database.hashId));
        Assert.Equal(new[] { 3025, 3026, 3027, 3028 }, items.GetItem<ExclusiveTemperPackage>(3045)!.temperList.Select(c => c.database.hashId));
        // The package refers to the registered card itself and not to a copy, so both paths lead
        // to one object.
        Assert.Same(items.GetItem(3025), items.GetItem<ExclusiveTemperPackage>(3045)!.temperList[0]);
        Assert.Equal(25, items.GetItem<TemperCard>(3019)!.toTemper.Distinct().Count());
        Assert.Equal(new[] { 11004, 11005, 11006, 11007, 11008, 11009, 11010 }, items.GetItem<Diamond_MobbitdGift>(3074)!.mobbitId);
        Assert.Equal(new[] { (3004, 3), (3124, 45), (3033, 1), (3034, 1) }, items.GetItem<Diamond_PropGift>(3077)!.addItem.Select(i => (i.hashId, i.amount)));
        Assert.Equal(100, items.GetItem<ItemPackage>(3126)!.getItems.Single(i => i.hashId == 3104).amount);
    }

    [Fact]
    public void A_missing_row_drops_its_item_with_a_warning_and_the_rest_is_registered()
    {
        // The rows are removed after loading and before Init, so registration meets two ids that
        // have no data.
        ItemMgr items = TestItems.Install(table => table.database.RemoveAll(r => r.hashId is 3023 or 3005));

        Assert.Contains("[Error] 創建物品失敗, itemId = 3005", world.Warnings);
        Assert.Null(items.GetItem(3005));
        Assert.NotNull(items.GetItem(3006));
        // The 500 items less the two without a row. Package 3044 still counts, although one of its
        // cards is missing.
        Assert.Equal(498, items.dic.Count);

        // The package keeps the cards before the missing one and none after it.
        Assert.Equal(new[] { 3020, 3021, 3022 }, items.GetItem<SpecialTemperPackage>(3044)!.temperList.Select(c => c.database.hashId));
    }

    [Fact]
    public void Registering_again_keeps_the_first_objects_and_warns_for_each_id()
    {
        ItemMgr items = TestItems.Install();
        Item first = items.GetItem(3056)!;

        // The second pass tries all 500 ids again. Each is turned down with a warning and the
        // dictionary keeps the object it already has, so references held elsewhere stay valid.
        items.Init();

        Assert.Same(first, items.GetItem(3056));
        Assert.Equal(500, items.dic.Count);
        Assert.Contains("[Error] 重複創建物品, itemId = 3056", world.Warnings);
        Assert.Equal(500, world.Warnings.Count(w => w.StartsWith("[Error] 重複創建物品", StringComparison.Ordinal)));
    }

    [Fact]
    public void Every_registered_id_has_exactly_one_row_and_the_table_holds_nothing_else()
    {
        ItemDataMgr table = TableLoader.Load<ItemDataMgr>(ItemDataMgr.TableName);
        Assert.Equal(500, table.database.Count);
        // Both sides are sorted because table order and dictionary order need not agree. A row id
        // that occurs twice also fails here, since dictionary keys cannot repeat.
        Assert.Equal(table.database.Select(r => r.hashId).OrderBy(i => i), ItemMgr.Instance.dic.Keys.OrderBy(i => i));
        Assert.Equal(238, table.database.Count(r => (int)r.itemType == 8));
        Assert.All(ItemMgr.Instance.GetItems<ElvesSkillBook>(), book =>
        {
            // A skill book's item id is also the id of the skill it belongs to, and the two rows
            // must share their name and description keys. Changing a key in one table alone breaks
            // this.
            SkillDataInDB skill = SkillDataMgr.Instance.GetData(book.database.hashId)!;
            Assert.Equal((skill.nameKey, skill.descKey), (book.database.nameKey, book.database.descKey));
        });
        Assert.All(table.database, row =>
        {
            Assert.True(row.maxSize >= 1, $"item {row.hashId} has stack size {row.maxSize}");
            // The comparison works both ways: a held item must be typed Equipment, and a row typed
            // Equipment must belong to a held item.
            Assert.Equal(ItemMgr.Instance.GetItem(row.hashId) is HeldItem, row.itemType == ItemType.Equipment);
        });
        Assert.All(ItemMgr.Instance.GetItems<HeldItem>(), held => Assert.Equal(1, held.database.maxSize));
        Assert.All(ItemMgr.Instance.GetItems<CreatureItem>(), used => Assert.True(used.database.openSelect, $"item {used.database.hashId} picks a creature"));
    }

    [Fact]
    public void Only_the_first_revival_item_and_the_other_healing_items_are_offered_in_battle()
    {
        // Balls are left out because they are usable in battle without being in any of the three
        // lists below. An id that appeared in two of those lists would be counted twice and fail.
        int[] inBattle = ItemMgr.Instance.dic.Values.Where(i => i.database.useAbleInBattle && i is not MobbitBall).Select(i => i.database.hashId).ToArray();
        Assert.Equal(ItemMgr.AddHpItem.Concat(ItemMgr.AddPPItem).Concat(ItemMgr.removeAbnormalItem).Order(), inBattle.Order());
        // Item 3616 has the same class as 3609, so the difference comes from its row's
        // useAbleInBattle flag and not from its type.
        Assert.DoesNotContain(3616, inBattle);
    }

    [Fact]
    public void Battle_use_of_an_unknown_id_does_nothing()
    {
        // Health is far below the maximum, so any healing would show.
        var fighter = new BattleMbx { health = 10, maxHealth = 100 };
        Assert.False(ItemMgr.Instance.ApplyUsingInBattle(99999, fighter));
        Assert.Equal(10, fighter.health);
    }

    [Fact]
    public void Icon_names_follow_the_stacks_and_an_unknown_id_has_none()
    {
        var stacks = new List<ItemData> { new(3005, 1), new(777, 1), new(3001, 2) };
        // The unknown id 777 leaves an empty string in its place instead of being skipped, which
        // keeps the names aligned with the stacks by index.
        Assert.Equal(new[] { "icon_item3005", string.Empty, "icon_item3001" }, ItemMgr.Instance.GetItemIconAssetNames(stacks));
    }

    private static (RankType, int, RankTypeCount) Settings(ItemUpRanks b) => (b.Type, b.number, b.Countname);
}
