namespace Mobbit.Battle.Buffs;

/// <summary>Changes the holder's stat stages while the buff lasts and takes the change back at its end.</summary>
public sealed class Buff_RanksModifierLimit : BattleBuff
{
    public ModifyRanks modifyRanks = new();

    public override BattleBuff Create() => new Buff_RanksModifierLimit();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        modifyRanks.CopyFrom(((Buff_RanksModifierLimit)raw).modifyRanks);
    }

    public override void Affect(Action? callback)
    {
        BuffContext.ApplyStagesToHolder(this, modifyRanks);
        base.Affect(callback);
    }

    public override void End(Action? callback)
    {
        Target()?.ModifyRanksAddValue(new ModifyRanks(-modifyRanks.ATK, -modifyRanks.DEF, -modifyRanks.SATK, -modifyRanks.SDEF,
            -modifyRanks.SPE, -modifyRanks.CRI, -modifyRanks.DEX));
        base.End(callback);
    }
}
