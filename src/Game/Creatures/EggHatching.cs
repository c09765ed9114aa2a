using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>The egg incubator's rules: a hatching takes one incubator and the egg, then gives a level-1 creature.</summary>
public static class EggHatching
{
    /// <summary>Takes one incubator and the egg when an incubator is held; false, taking nothing, otherwise.</summary>
    public static bool TakeCosts(GameData data, int eggId)
    {
        if (data.GetItemAmount(DebrisExchange.IncubatorId, false) < 1)
        {
            return false;
        }

        data.UpdateItemAmount(DebrisExchange.IncubatorId, -1);
        data.UpdateItemAmount(eggId, -1);
        return true;
    }

    /// <summary>A level-1 creature of the egg's species, added to the party or, when it is full, the storage box; null for an egg that hatches nothing.</summary>
    public static MobbitData? Hatch(GameData data, int eggId)
    {
        MobbitDataInDB? species = MobbitMgr.Instance.GetMobbitDataInDB(DebrisExchange.HatchedSpecies(eggId));
        if (species is null)
        {
            return null;
        }

        MobbitData made = species.RandomMobbit(1);
        data.CaptureMobbit(made);
        return made;
    }

    /// <summary>Trades a row's debris for one egg when enough are held; false, taking nothing, otherwise.</summary>
    public static bool Exchange(GameData data, MobbitIncubatorData row)
    {
        DebrisExchange? trade = DebrisExchange.ByExchangeId(row.exchangeId);
        if (trade is null || data.GetItemAmount(trade.debrisId, false) < row.needDebris)
        {
            return false;
        }

        data.UpdateItemAmount(trade.debrisId, -row.needDebris);
        data.UpdateItemAmount(trade.eggId, 1);
        return true;
    }
}
