using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// The bag of a late game: 200 stacks. The item table has fewer than 200 items, so it holds full
/// stacks of every known item in turn, as a player who hoards them would.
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

        return bag;
    }
}
