namespace Mobbit.State;

/// <summary>Where a skill's buff lands.</summary>
public enum TargetSelectType
{
    Damage = 0,
    Buff = 1,
    Custom = 2,
}
