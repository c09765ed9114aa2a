using Mobbit.Engine.Core;

namespace Mobbit.Battle.Buffs;

/// <summary>Wipes the holder's lowered stages and heals it by a share of its maximum health.</summary>
public sealed class Buff_ClearModifyRanksAndAddHp : BattleBuff
{
    /// <summary>The maximum health is divided by this (whole numbers) to give the heal.</summary>
    public int addHpNum = 1;

    public override BattleBuff Create() => new Buff_ClearModifyRanksAndAddHp();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        addHpNum = ((Buff_ClearModifyRanksAndAddHp)raw).addHpNum;
    }

    public override void Affect(Action? callback)
    {
        BattleMbx? holder = Target();
        if (holder is not null)
        {
            StageWipe.Wipe(holder.modifyRanks, lowered: true);
            if (addHpNum > 0)
            {
                holder.ChangeHealth(holder.maxHealth / addHpNum);
            }
            else
            {
                Log.Warning("[Error] addHpNum = " + addHpNum);
            }
        }

        base.Affect(callback);
    }
}
