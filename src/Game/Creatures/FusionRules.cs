using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The fusion machine's rules: the checks before an attempt, the roll, what an attempt costs and what a
/// success gives. An attempt always uses up the pair creature.
/// </summary>
public static class FusionRules
{
    public const int CompoStoneID = 3109;
    public const int CompoStoneID2 = 3113;
    public const int LuckStoneID = 3108;
    public const int LuckStoneID2 = 3112;

    /// <summary>Fusion stones one attempt takes.</summary>
    public const int StonesPerAttempt = 10;

    /// <summary>Lowest level of both creatures.</summary>
    public const int LowestLevel = 50;

    public static int StoneCount(GameData data) => Held(data, CompoStoneID) + Held(data, CompoStoneID2);

    public static int LuckStoneCount(GameData data) => Held(data, LuckStoneID) + Held(data, LuckStoneID2);

    /// <summary>The notice of the first check that fails, in the machine's order; null when an attempt may run.</summary>
    public static string? Check(GameData data, MobbitData? main, MobbitData? pair, int goldConsume)
    {
        if (main is null || pair is null)
        {
            return "k1051006";
        }

        if (FirstElement(main) == FirstElement(pair))
        {
            return "k151001";
        }

        if (main.lv < LowestLevel || pair.lv < LowestLevel)
        {
            return "k151004";
        }

        if (data.GetGold() < goldConsume)
        {
            return "k1051007";
        }

        return StoneCount(data) < StonesPerAttempt ? "k1051005" : null;
    }

    /// <summary>Rolls an attempt at a chance in percent; success when the roll is at most the chance.</summary>
    public static bool Roll(float gaiLv)
    {
        float chance = gaiLv * 0.01f;
        float roll = GameRandom.Default.Value;
        Log.Info("ran=" + roll + " temp_gaiLv=" + chance);
        return roll <= chance;
    }

    /// <summary>Takes the gold, ten fusion stones (the second kind first) and the chosen luck stones (likewise).</summary>
    public static void Pay(GameData data, int goldConsume, int luckStones)
    {
        data.ChangeGold(-goldConsume);
        Take(data, CompoStoneID2, CompoStoneID, StonesPerAttempt);
        Take(data, LuckStoneID2, LuckStoneID, luckStones);
    }

    /// <summary>A success: the main creature's second element becomes the pair species' first element.</summary>
    public static void Apply(MobbitData main, MobbitData pair) => main.battleAttribute2 = FirstElement(pair);

    public static int FirstElement(MobbitData m) => m.GetDatabase()?.battleAttribute ?? 0;

    private static int Held(GameData data, int itemId) => data.GetItemAmount(itemId, false);

    private static void Take(GameData data, int first, int second, int count)
    {
        int fromFirst = Math.Min(count, Held(data, first));
        if (fromFirst > 0)
        {
            data.UpdateItemAmount(first, -fromFirst);
        }

        if (count - fromFirst > 0)
        {
            data.UpdateItemAmount(second, -(count - fromFirst));
        }
    }
}
