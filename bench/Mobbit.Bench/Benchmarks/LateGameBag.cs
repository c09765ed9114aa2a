using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// The bag of a late game: 200 full stacks, of the known items in turn (different items while the
/// table has 200 or more), as a player who hoards them would hold, in the order the game keeps a bag
/// in (by item id: every look at the bag tidies it so).
/// </summary>
public static class LateGameBag
{
    public const int Stacks = 200;

    /// <summary>A new bag's stacks (each call gives new objects, so a run's changes never reach the next).</summary>
    public static List<ItemData> Make()
    {
        List<Item> known = ItemMgr.Instance.GetItems<Item>();
        var bag = new List<ItemData>(Stacks);
        for (int i = 0; bag.Count < Stacks; i++)
        {
            Item item = known[i % known.Count];
            bag.Add(new ItemData(item.database.hashId, item.database.maxSize));
        }

        bag.Sort((a, b) => a.hashId.CompareTo(b.hashId));
        return bag;
    }
}
