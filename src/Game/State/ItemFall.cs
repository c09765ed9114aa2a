using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>One item a defeated opponent may drop: rolled on its own (odds in percent) or as a weight in a pick.</summary>
public sealed class ItemFall
{
    public int odds;
    public int itemID;
    public int minCount;
    public int maxCount;
    public int curRandomValue;

    // The entry's range in the last weighted pick; run-time only.
    private int rangeMin;
    private int rangeMax;

    /// <summary>A weighted pick among the entries; the chosen entry with its amount drawn, or null.</summary>
    public static ItemFall? GetItem(IReadOnlyList<ItemFall> list)
    {
        int total = 0;
        foreach (ItemFall entry in list)
        {
            entry.rangeMin = total + 1;
            entry.rangeMax = total + entry.odds;
            total += entry.odds;
        }

        if (total <= 0)
        {
            return null;
        }

        int r = GameRandom.Default.Range(1, total + 1);
        foreach (ItemFall entry in list)
        {
            if (entry.odds > 0 && r >= entry.rangeMin && r <= entry.rangeMax)
            {
                entry.curRandomValue = GameRandom.Default.Range(entry.minCount, entry.maxCount);
                return entry;
            }
        }

        return null;
    }

    /// <summary>The entry rolled on its own: with chance odds / 100 an amount, otherwise 0.</summary>
    public static int GetItem(ItemFall entry) =>
        GameRandom.Default.Value <= entry.odds / 100f ? GameRandom.Default.Range(entry.minCount, entry.maxCount) : 0;
}
