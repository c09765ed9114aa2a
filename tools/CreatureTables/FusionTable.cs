using Mobbit.Creatures;

namespace Mobbit.CreatureTables;

/// <summary>
/// The fusion machine's six level bands: up to 59, the four tens from 60 to 99, and 100 alone. The chance
/// starts at 20% for a level-50 pair creature and grows faster in the higher bands; a level-100 pair gives 70%.
/// </summary>
public static class FusionTable
{
    public static MobbitComMgr Build()
    {
        (int low, int high, float perLevel, int gold, int stones, int perStone)[] bands =
        {
            (1, 59, 0.5f, 5000, 2, 5),
            (60, 69, 0.6f, 8000, 3, 5),
            (70, 79, 0.7f, 12000, 4, 6),
            (80, 89, 0.8f, 16000, 5, 6),
            (90, 99, 0.9f, 20000, 6, 7),
            (100, 100, 1.0f, 30000, 6, 8),
        };
        var table = new MobbitComMgr();
        for (int i = 0; i < bands.Length; i++)
        {
            table.datalist.Add(new MobbitCompositionData
            {
                hashId = 1 + i,
                MobbitLV = bands[i].low,
                MobbitLV2 = bands[i].high,
                Probability = i == 0 ? 20 : 0,
                Lvfactor = i == 0 ? 50 : 0,
                LvWeightedFactor = bands[i].perLevel,
                GoldConsume = bands[i].gold,
                ComStone = 10,
                ComLv = 50,
                UpComStoneMax = bands[i].stones,
                UpComProbability = bands[i].perStone,
            });
        }

        return table;
    }
}
