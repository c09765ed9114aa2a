namespace Mobbit.Battle.Buffs;

/// <summary>Raises or lowers the holder's stat stages once; the change stays until the holder's stages are renewed.</summary>
public sealed class Buff_RanksModifier : BattleBuff
{
    public ModifyRanks modifyRanks = new();

    public override BattleBuff Create() => new Buff_RanksModifier();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        modifyRanks.CopyFrom(((Buff_RanksModifier)raw).modifyRanks);
    }

    public override void Affect(Action? callback)
    {
        BattleMbx? holder = Target();
        if (holder is not null)
        {
            // A holder immune to lowerings refuses them from now on, whatever lays them.
            if (holder.immuneRankDown == 1)
            {
                holder.modifyRanks.canSubValue = false;
            }

            holder.ModifyRanksAddValue(modifyRanks);
        }
        else
        {
            lifeTime = 0;
        }

        base.Affect(callback);
    }
}
