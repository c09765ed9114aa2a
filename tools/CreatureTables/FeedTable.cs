using Mobbit.Creatures;

namespace Mobbit.CreatureTables;

/// <summary>
/// The feeding table: every origin species of an open super evolution takes all eighteen feed fruits.
/// Each species has its own taste: a fruit's tip number (1 loves it … 5 barely eats it) turns by species
/// and fruit, and scales the fruit's base experience, so every fruit the feeding view offers does something.
/// </summary>
public static class FeedTable
{
    public const int FirstFruit = 3847;
    public const int FruitCount = 18;

    // Base feeding experience of each fruit, cheapest first.
    private static readonly int[] BaseExp = { 10, 15, 20, 30, 40, 50, 60, 80, 100, 120, 150, 200, 250, 300, 400, 500, 750, 1000 };

    // Experience in percent of the base by tip number 1 to 5.
    private static readonly int[] TastePercent = { 200, 150, 100, 60, 30 };

    public static MobbitFeedDataMgr Build(IReadOnlyList<SuperEvolution> evolutions)
    {
        var table = new MobbitFeedDataMgr();
        int turn = 0;
        foreach (SuperEvolution row in evolutions.Where(r => r.isOpen == 1))
        {
            var feed = new MobbitFeedData { mbid = row.mxOrginID };
            for (int j = 0; j < FruitCount; j++)
            {
                int tip = ((turn * 7) + (j * 3)) % 5 + 1;
                feed.fruitid.Add(FirstFruit + j);
                feed.feedexp.Add(BaseExp[j] * TastePercent[tip - 1] / 100);
                feed.fruitkey.Add(tip);
            }

            table.mbfeeddata.Add(feed);
            turn++;
        }

        for (int j = 0; j < FruitCount; j++)
        {
            table.fruitdata.Add(new FruitData { fid = FirstFruit + j, cost = BaseExp[j] * 10 });
        }

        return table;
    }
}
