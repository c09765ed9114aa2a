namespace Mobbit.State;

/// <summary>What kind of damage a skill does.</summary>
public enum DamageType
{
    Buff = 1,
    Physical = 2,
    Specific = 3,
}
