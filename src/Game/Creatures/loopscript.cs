using Mobbit.Engine.Core;

namespace Mobbit.Creatures;

/// <summary>
/// The fusion band of the pair creature's level and the success chance it gives. The band values are
/// kept between openings and set again whenever a pair creature is chosen.
/// </summary>
#pragma warning disable CS8981 // the name the fusion panel and the selection panel call it by
public sealed class loopscript : Behaviour
#pragma warning restore CS8981
{
    public static float LvWeightedFactor => FusionState.Current.LvWeightedFactor;

    public static int UpComGaiLv => FusionState.Current.UpComGaiLv;

    public static int GoldConsume => FusionState.Current.GoldConsume;

    public static int UpupComStoneCount => FusionState.Current.UpupComStoneCount;

    /// <summary>Picks the band of the pair creature and shows the chance with no luck stones.</summary>
    public void loopBiao()
    {
        if (mobbitUImgr.pairMobb is { } pair && GetComponent<mobbitCompositionDatamgr>() is { } table)
        {
            PickBand(table.ComposList, pair.lv);
        }

        GetComponent<mobbitUImgr>()?.ShowChance(0);
    }

    /// <summary>
    /// Scans bands 1 to 5: a level strictly inside a band takes it; otherwise level 100 takes the sixth band
    /// and ends the scan; otherwise a level on a band's edge takes it. A later match replaces an earlier one.
    /// </summary>
    public static void PickBand(IReadOnlyList<MobbitCompositionData> rows, int level)
    {
        int[] low = mobbitCompositionDatamgr.Column(rows, r => r.MobbitLV);
        int[] high = mobbitCompositionDatamgr.Column(rows, r => r.MobbitLV2);
        for (int i = 0; i < mobbitCompositionDatamgr.Bands - 1; i++)
        {
            if (low[i] < level && level < high[i])
            {
                Take(rows, i);
            }
            else if (level == 100)
            {
                Take(rows, mobbitCompositionDatamgr.Bands - 1);
                break;
            }
            else if (level == low[i] || level == high[i])
            {
                Take(rows, i);
            }
        }
    }

    /// <summary>The success chance in percent for a pair creature level and a number of luck stones, within 0..100.</summary>
    public static float CalcProbabilty(IReadOnlyList<MobbitCompositionData> rows, int level, int luckStones)
    {
        int[] probability = mobbitCompositionDatamgr.Column(rows, r => r.Probability);
        int[] lvfactor = mobbitCompositionDatamgr.Column(rows, r => r.Lvfactor);
        float chance = (LvWeightedFactor * (level - lvfactor[0])) + probability[0] + (luckStones * UpComGaiLv);
        return Math.Clamp(chance, 0f, 100f);
    }

    private static void Take(IReadOnlyList<MobbitCompositionData> rows, int i)
    {
        FusionState state = FusionState.Current;
        state.LvWeightedFactor = mobbitCompositionDatamgr.Column(rows, r => r.LvWeightedFactor)[i];
        state.UpComGaiLv = mobbitCompositionDatamgr.Column(rows, r => r.UpComProbability)[i];
        state.GoldConsume = mobbitCompositionDatamgr.Column(rows, r => r.GoldConsume)[i];
        state.UpupComStoneCount = mobbitCompositionDatamgr.Column(rows, r => r.UpComStoneMax)[i];
    }
}
