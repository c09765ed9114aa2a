using Mobbit.Engine.Core;

namespace Mobbit.Battle.Buffs;

/// <summary>Changes the holder's stages, with a chance, only when its first element is the buff's element.</summary>
public sealed class Buff_ModifyFilterAttr : BattleBuff
{
    public BattleProp battleProp;
    public ModifyRanks modifyRanks = new();
    public float buffOdds = 1f;

    public override BattleBuff Create() => new Buff_ModifyFilterAttr();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        var prototype = (Buff_ModifyFilterAttr)raw;
        battleProp = prototype.battleProp;
        modifyRanks.CopyFrom(prototype.modifyRanks);
        buffOdds = prototype.buffOdds;
    }

    public override void Affect(Action? callback)
    {
        BattleMbx? holder = Target();

        // The chance is drawn only for a holder of the right element.
        if (holder is not null && holder.attribute == (int)battleProp && GameRandom.value <= buffOdds)
        {
            holder.ModifyRanksAddValue(modifyRanks);
        }

        base.Affect(callback);
    }
}
