/*
 * Applies one of four effects to a farm plot that FarmItem has already found, checked as unlocked
 * and brought up to date. UseOn refuses an empty plot or one whose usedFertilizer flag is set, and
 * both refusals return before a piece is taken. Otherwise Apply picks the effect by type, the flag
 * is set and TakeOne takes the piece.
 */
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>A fertilizer: one per planting, with one of four effects.</summary>
public sealed class Fertilizer : FarmItem
{
    public enum Type
    {
        Ripener = 0,
        Humectant = 1,
        BigAndRipeFruits = 2,
        Preservative = 3,
    }

    /// <summary>The farm fruits the big-fruit fertilizer can enlarge.</summary>
    public static readonly int[] BigFruitIds = { 3850, 3851, 3852, 3853, 3854, 3855 };

    public Type type;

    protected override int noPlotDialogId => 6007;

    protected override string? noPlotLog => "landData == null";

    protected override void UseOn(FruitLandData plot)
    {
        if (plot.state == (int)FruitLandData.State.Nothing)
        {
            GetAwardsManager.Instance?.SetMallTips(Localization.Get("k247"));
            return;
        }

        if (plot.usedFertilizer)
        {
            GetAwardsManager.Instance?.SetMallTips(Localization.Get("k248"));
            return;
        }

        Apply(plot);
        plot.usedFertilizer = true;
        TakeOne();
    }

    private void Apply(FruitLandData plot)
    {
        switch (type)
        {
            case Type.Ripener when plot.state == (int)FruitLandData.State.Planting:
                plot.MakePlantTimeScale3P4();
                break;
            case Type.Humectant:
                plot.lockHumidity = true;
                break;
            case Type.BigAndRipeFruits:
                EnlargeFruits(plot);
                break;
            case Type.Preservative:
                plot.AddRottenHours(3);
                break;
        }
    }

    // One eligible stack grows by 2; with more, two picks (possibly the same stack) grow by 1 each.
    private static void EnlargeFruits(FruitLandData plot)
    {
        // FindAll makes a new list, but it holds the same ItemData objects, so raising amount
        // below changes the plot's own stacks.
        List<ItemData> eligible = plot.fruits.FindAll(f => BigFruitIds.Contains(f.hashId));
        if (eligible.Count == 1)
        {
            eligible[0].amount += 2;
        }
        else if (eligible.Count > 1)
        {
            // Two stacks of 3 and 5 can become 4 and 6, 5 and 5, or 3 and 7; the total rises by 2
            // each way.
            eligible[GameRandom.RangeInt(0, eligible.Count)].amount += 1;
            eligible[GameRandom.RangeInt(0, eligible.Count)].amount += 1;
        }
    }
}
