using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>
/// Base of the two creature gift packs: diamonds and a random level-100 creature of a list. Opened from
/// the bag they also give a creature lottery ticket when none is held and make the next creature draw free.
/// </summary>
public abstract class MobbitGift : Package
{
    public const int LotteryTicket = 3000;

    public int Diamond;

    /// <summary>The species one of which is given.</summary>
    public List<int> mobbitId = new();

    /// <summary>Carried by the pack; nothing fills or reads it.</summary>
    public List<ItemData> addItem = new();

    protected override string OpenFromBag(ICount icount)
    {
        string message = EndSelect(icount);
        if (DataManager.I.currData is { } data)
        {
            if (data.GetItemAmount(LotteryTicket, true) <= 0)
            {
                data.UpdateItemAmount(LotteryTicket, 1);
            }

            data.isTheFirstLottery = true;
        }

        return message;
    }

    /// <summary>A level-100 creature of a random species of the list goes to the party, or the storage box when it is full.</summary>
    protected void GiveCreature(GameData data)
    {
        if (mobbitId.Count == 0)
        {
            return;
        }

        int species = mobbitId[GameRandom.RangeInt(0, mobbitId.Count)];
        MobbitData? creature = SuperEvolutionDataManager.Instance.GetSuperEvelutionMbx(species, MobbitData.MAX_LEVEL)
            ?? MobbitMgr.Instance.GetMobbitDataInDB(species)?.RandomMobbit(MobbitData.MAX_LEVEL);
        if (creature is null)
        {
            Log.Warning("[Error] no creature of species " + species + " for the gift pack");
            return;
        }

        creature.experience = 1;
        data.CaptureMobbit(creature);
    }
}
