namespace Mobbit.State;

/// <summary>Whom a skill's damage or buff aims at.</summary>
public enum AffectTarget
{
    Member = 1,
    Enemy = 2,
    All = 3,
    RandomEnemy = 4,
    RandomMember = 5,
    Members = 6,
    Enemies = 7,
    Self = 8,
}
