namespace Mobbit.Battle.Buffs;

/// <summary>Raises or lowers the holder's stat stages once; the change stays until the holder's stages are renewed.</summary>
public sealed class Buff_RanksModifier : BattleBuff
{
    private ModifyRanks? change;

    /// <summary>
    /// The change, the prototype's own and shared with its live copies: a battle never changes it. A copy
    /// takes its prototype's, so only a buff made bare makes one, when first read.
    /// </summary>
    public ModifyRanks modifyRanks
    {
        get => change ??= new ModifyRanks();
        set => change = value;
    }

    // The stages the holder refused to lower, left out each time this copy lays its change again.
    private int refusedStages;

    public override BattleBuff Create() => new Buff_RanksModifier();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        var prototype = (Buff_RanksModifier)raw;
        modifyRanks = prototype.modifyRanks;
        refusedStages = prototype.refusedStages;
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

            holder.ModifyRanksAddValue(modifyRanks, ref refusedStages);
        }
        else
        {
            lifeTime = 0;
        }

        base.Affect(callback);
    }
}
