using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>One shared object per item id; amounts live in the bag's stacks, never here.</summary>
public class Item
{
    public Item(ItemDataInDB database)
    {
        this.database = database;
    }

    public ItemDataInDB database { get; }

    public string GetName() => Localization.Get(database.nameKey);

    /// <summary>A new bag stack of this item; null (with a warning) for an amount of 0 or less.</summary>
    public ItemData? NewItemData(int amount)
    {
        if (amount <= 0)
        {
            Log.Warning("233");
            return null;
        }

        return new ItemData(database.hashId, amount);
    }

    /// <summary>
    /// Re-stacks a bag: grouped by id in order of first appearance, full stacks kept as they are,
    /// the rest summed (in 64 bits, so large amounts cannot wrap) and cut into full stacks and one
    /// remainder; unknown ids are dropped.
    /// </summary>
    public static List<ItemData> Split(IReadOnlyList<ItemData> stacks)
    {
        var result = new List<ItemData>();
        foreach (IGrouping<int, ItemData> group in stacks.GroupBy(s => s.hashId))
        {
            Item? item = ItemMgr.Instance.GetItem(group.Key);
            if (item is null)
            {
                continue;
            }

            int maxSize = Math.Max(1, item.database.maxSize);
            long rest = 0;
            foreach (ItemData stack in group)
            {
                if (stack.amount == maxSize)
                {
                    result.Add(stack);
                }
                else
                {
                    rest += stack.amount;
                }
            }

            for (; rest > 0; rest -= maxSize)
            {
                result.Add(new ItemData(group.Key, (int)Math.Min(rest, maxSize)));
            }
        }

        return result;
    }

    /// <summary>Builds the item object of a row by its item class.</summary>
    public static Item Create(ItemDataInDB row) => row.itemClass switch
    {
        nameof(EffectStone) => new EffectStone(row),
        nameof(MobbitBall) => new MobbitBall(row),
        nameof(TemperCard) => new TemperCard(row),
        nameof(FeedFruit) => new FeedFruit(row),
        nameof(HPMedicine) => new HPMedicine(row),
        nameof(PPMedicine) => new PPMedicine(row),
        _ => new Item(row),
    };
}
