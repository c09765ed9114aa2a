using System.Text.Json.Serialization;
using Mobbit.Challenges;
using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.Shell;

namespace Mobbit.State;

/// <summary>
/// The bag. A stack held by a creature is the very object that also stands in <see cref="items"/>;
/// it counts as held, not free, and is never merged with free stacks.
/// </summary>
public sealed partial class GameData
{
    /// <summary>
    /// Moves on every change of the bag: stacks added, spent, removed or tidied, held items taken out or
    /// given back around a save and a load. Lets a reader skip comparing the bag stack by stack; not saved.
    /// </summary>
    [JsonIgnore]
    public int bagVersion { get; private set; }

    /// <summary>Tells readers of <see cref="bagVersion"/> that the bag's stacks were changed directly.</summary>
    public void NoteBagChanged() => bagVersion++;

    // The bag as last found tidy: most reads find it unchanged since.
    private readonly TidyBagMark tidyMark = new();

    /// <summary>Drops empty stacks, re-stacks the free ones and sorts the bag by item id.</summary>
    public void RefreshItemsInBag() => TidyUp();

    // As RefreshItemsInBag; true when the bag was tidy already, and is then the one marked as such.
    private bool TidyUp()
    {
        HashSet<ItemData> held = HeldStacks();
        ItemMgr registry = ItemMgr.Instance;
        if (tidyMark.Matches(items, held, registry))
        {
            return true;
        }

        if (Item.IsTidy(items, held))
        {
            tidyMark.Mark(items, held, registry);
            return true;
        }

        items.RemoveAll(s => s.amount <= 0);
        List<ItemData> free = items.FindAll(s => !held.Contains(s));
        List<ItemData> tidy = Item.Split(free);
        tidy.AddRange(items.FindAll(held.Contains));
        items = tidy.Count > 1 ? tidy.OrderBy(s => s.hashId).ToList() : tidy;
        NoteBagChanged();
        return false;
    }

    public List<ItemData> GetItems(int itemId)
    {
        RefreshItemsInBag();
        return items.FindAll(s => s.hashId == itemId);
    }

    public List<ItemData> GetItems()
    {
        RefreshItemsInBag();
        return new List<ItemData>(items);
    }

    public List<ItemData> GetItems(ItemType type)
    {
        RefreshItemsInBag();
        return items.FindAll(s => s.GetItemType() == type);
    }

    public List<ItemData> GetItems(IReadOnlyCollection<int> itemIds)
    {
        RefreshItemsInBag();
        return items.FindAll(s => itemIds.Contains(s.hashId));
    }

    public List<ItemData> GetTemperItems() => GetItemsOfClass<TemperCard>();

    public List<ItemData> GetFeedFruitItems() => GetItemsOfClass<FeedFruit>();

    public bool HasTemperItems() => GetTemperItems().Count > 0;

    public bool HasItem(int itemId) => GetItems(itemId).Count > 0;

    /// <summary>The amount of an item without tidying; held stacks count only when asked.</summary>
    public int GetItemAmount(int itemId, bool includeEquipedItems)
    {
        HashSet<ItemData> held = includeEquipedItems ? new HashSet<ItemData>() : HeldStacks();
        return Capped(items.Where(s => s.hashId == itemId && !held.Contains(s)).Sum(s => (long)s.amount));
    }

    /// <summary>(id, total) pairs of the items usable in battle: the capture balls, or every other such item.</summary>
    public List<ItemData> GetItemsInBattle(bool mobbitBall)
    {
        var totals = new List<ItemData>();
        CollectItemsInBattle(mobbitBall ? totals : null, mobbitBall ? null : totals);
        return totals;
    }

    /// <summary>Both lists of <see cref="GetItemsInBattle(bool)"/> from one pass over the bag: the capture balls, then the rest.</summary>
    public (List<ItemData> balls, List<ItemData> others) GetItemsInBattle()
    {
        var balls = new List<ItemData>();
        var others = new List<ItemData>();
        CollectItemsInBattle(balls, others);
        return (balls, others);
    }

    // The (id, total) pairs of the battle items into the list of their kind; a kind without a list is skipped.
    private void CollectItemsInBattle(List<ItemData>? balls, List<ItemData>? others)
    {
        RefreshItemsInBag();
        ItemMgr registry = ItemMgr.Instance;
        for (int i = 0; i < items.Count;)
        {
            // The tidy bag is sorted by id: each id's stacks stand together.
            int id = items[i].hashId;
            long sum = 0;
            for (; i < items.Count && items[i].hashId == id; i++)
            {
                sum += items[i].amount;
            }

            if (registry.GetItem(id) is { } item && item.database.useAbleInBattle && (item is MobbitBall ? balls : others) is { } totals)
            {
                totals.Add(new ItemData(id, Capped(sum)));
            }
        }
    }

    public List<int> GetHPAndPPItemIds()
    {
        IEnumerable<Item> medicines = ItemMgr.Instance.GetItems<HPMedicine>().Cast<Item>()
            .Concat(ItemMgr.Instance.GetItems<PPMedicine>());
        return medicines.Select(i => i.database.hashId).Distinct().ToList();
    }

    /// <summary>
    /// Adds or spends free items of an id; returns the new free amount (the old one when too few). Like gold,
    /// the free amount never goes above <see cref="MAXNUMBER"/>; a gain beyond it is dropped.
    /// </summary>
    public int UpdateItemAmount(int itemId, int change)
    {
        HashSet<ItemData> held = HeldStacks();
        bool tidy = TidyUp();
        List<ItemData> free = items.FindAll(s => s.hashId == itemId && !held.Contains(s));
        long sum = free.Sum(s => (long)s.amount);
        if (change == 0)
        {
            return Capped(sum);
        }

        if (change > 0)
        {
            long gain = Math.Min(change, Math.Max(0, MAXNUMBER - sum));
            if (gain > 0)
            {
                AddToTidyBag(new ItemData(itemId, (int)gain), held, tidy);
            }

            AchievementTool.Instance.GetBadge(itemId);
            return Capped(sum + gain);
        }

        if (sum + change < 0)
        {
            if (free.Count > 0)
            {
                Log.Warning("[Error] 物品不足，跳过处理");
            }

            return Capped(sum);
        }

        items.RemoveAll(free.Contains);
        NoteBagChanged();
        if (sum + change > 0)
        {
            items.Add(new ItemData(itemId, Capped(sum + change)));
            RefreshItemsInBag();
        }

        return Capped(sum + change);
    }

    /// <summary>Adds a stack object that is not in the bag yet.</summary>
    public bool AddItem(ItemData itemData)
    {
        if (items.Contains(itemData) || TryGetEquipTarget(itemData) is not null)
        {
            return false;
        }

        items.Add(itemData);
        NoteBagChanged();
        RefreshItemsInBag();
        AchievementTool.Instance.GetBadge(itemData.hashId);
        return true;
    }

    /// <summary>Removes that very stack when it is in the bag and not held.</summary>
    public bool RemoveItem(ItemData itemData)
    {
        if (TryGetEquipTarget(itemData) is not null || !items.Remove(itemData))
        {
            return false;
        }

        NoteBagChanged();
        return true;
    }

    public void RemoveItems(IEnumerable<ItemData> itemDatas)
    {
        foreach (ItemData stack in itemDatas.ToList())
        {
            if (!RemoveItem(stack))
            {
                Log.Warning("[Error] 删除物品失败, id = " + stack.hashId);
            }
        }
    }

    public void RemoveItems(int itemId) => RemoveItems(GetItems(itemId));

    /// <summary>Puts each known (id, amount) pair into the bag with a reward toast; true when the list had any entry.</summary>
    public bool AddItemsAndPlayTips(IReadOnlyList<ItemData> list)
    {
        foreach (ItemData pair in list)
        {
            Item? item = ItemMgr.Instance.GetItem(pair.hashId);
            if (item is null)
            {
                continue;
            }

            UpdateItemAmount(pair.hashId, pair.amount);
            GetAwardsManager.Instance?.SetAwardsItem(pair.amount, item.database.icon, item.GetName(), pair.hashId);
        }

        return list.Count > 0;
    }

    /// <summary>The first party creature, then storage creature, that holds that very stack.</summary>
    public MobbitData? TryGetEquipTarget(ItemData itemData) =>
        mobbits.Find(m => ReferenceEquals(m.HeldStack(), itemData)) ?? store.Find(m => ReferenceEquals(m.HeldStack(), itemData));

    // The bag is tidy here (just refreshed): only the new stack's own free stacks are regrouped, in place,
    // which gives what tidying the whole bag with the stack added would. When the refresh found it tidy as it
    // stood (it is then the bag marked tidy), it is marked again as it is left.
    private void AddToTidyBag(ItemData added, HashSet<ItemData> held, bool marked)
    {
        int start = 0;
        while (start < items.Count && items[start].hashId < added.hashId)
        {
            start++;
        }

        var group = new List<ItemData>();
        int end = start;
        for (; end < items.Count && items[end].hashId == added.hashId && !held.Contains(items[end]); end++)
        {
            group.Add(items[end]);
        }

        group.Add(added);
        items.RemoveRange(start, end - start);
        items.InsertRange(start, Item.Split(group));
        NoteBagChanged();

        // A tidy bag stays tidy: the next read need not check it stack by stack.
        if (marked)
        {
            tidyMark.Mark(items, held, ItemMgr.Instance);
        }
    }

    private static int Capped(long amount) => (int)Math.Min(amount, int.MaxValue);

    private HashSet<ItemData> HeldStacks()
    {
        var held = new HashSet<ItemData>(ReferenceEqualityComparer.Instance);
        AddHeld(mobbits, held);
        AddHeld(store, held);
        return held;
    }

    private static void AddHeld(List<MobbitData> creatures, HashSet<ItemData> held)
    {
        // Indexed: run on every read of the bag, over the party and the whole box.
        for (int i = 0; i < creatures.Count; i++)
        {
            if (creatures[i].HeldStack() is { } stack)
            {
                held.Add(stack);
            }
        }
    }

    private List<ItemData> GetItemsOfClass<T>()
        where T : Item
    {
        RefreshItemsInBag();
        List<int> ids = items.Where(s => s.Get() is T).Select(s => s.hashId).Distinct().ToList();
        return ids.SelectMany(id => items.Where(s => s.hashId == id)).ToList();
    }
}
