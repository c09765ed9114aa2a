using Mobbit.Creatures;

namespace Mobbit.CreatureTables;

/// <summary>The eight debris trades; the rarer celestial eggs cost more debris. Each row shows the creature its egg hatches.</summary>
public static class DebrisExchangeTable
{
    public static MobbitIncubatorDataMgr Build(Func<int, string> speciesPicture)
    {
        var table = new MobbitIncubatorDataMgr();
        for (int i = 0; i < DebrisExchange.All.Count; i++)
        {
            DebrisExchange trade = DebrisExchange.All[i];
            table.database.Add(new MobbitIncubatorData
            {
                selfId = 1 + i,
                exchangeId = trade.exchangeId,
                hashId = trade.exchangeId,
                needDebris = i < 4 ? 30 : i < 7 ? 40 : 50,
                exchangeNum = 1,
                icon = speciesPicture(trade.speciesId),
            });
        }

        return table;
    }
}
