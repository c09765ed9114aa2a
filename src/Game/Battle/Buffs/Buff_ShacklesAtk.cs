namespace Mobbit.Battle.Buffs;

/// <summary>A bind that does not lock switching and takes at most 200 health a tick.</summary>
public sealed class Buff_ShacklesAtk : Buff_Shackles
{
    protected override bool LocksSwitch => false;

    protected override int MaxDamage => 200;

    protected override string TickLineKey => "k900087";

    public override BattleBuff Create() => new Buff_ShacklesAtk();

    // This bind keeps its target remembered when dropped.
    public override void OnRelease()
    {
    }
}
