namespace Mobbit.Battle.Buffs;

/// <summary>From its first tick, the holder deals three tenths of its damage (its dealt-damage factor becomes 0.3).</summary>
public sealed class Buff_Block : DelayedFactorBuff
{
    // Registry parameters the behaviour does not use.
    public int def;
    public int sdef;
    public int scale;

    protected override float FactorValue => 0.3f;

    public override BattleBuff Create() => new Buff_Block();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        scale = ((Buff_Block)raw).scale;
    }

    protected override void SetFactor(BattleMbx holder, float value) => holder.atkscale = value;
}
