namespace Mobbit.State;

/// <summary>The six stats, in index order.</summary>
public enum Abilities
{
    Health = 0,
    Attack = 1,
    Defence = 2,
    SpecificAttack = 3,
    SpecificDefence = 4,
    Speed = 5,
}
