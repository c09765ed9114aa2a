namespace Mobbit.Battle;

/// <summary>One knock-out of the battle.</summary>
public sealed class DefeatInfo
{
    public BattleMbx? winner;
    public BattleMbx? loser;
}
