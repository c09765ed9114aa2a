namespace Mobbit.Battle.Buffs;

/// <summary>From its first tick, the holder takes half as much damage again from every hit (its received-damage factor becomes 1.5).</summary>
public sealed class Buff_AtkUp : DelayedFactorBuff
{
    /// <summary>A registry parameter the behaviour does not use.</summary>
    public float scale;

    protected override float FactorValue => 1.5f;

    public override BattleBuff Create() => new Buff_AtkUp();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        scale = ((Buff_AtkUp)raw).scale;
    }

    protected override void SetFactor(BattleMbx holder, float value) => holder.defscale = value;
}
