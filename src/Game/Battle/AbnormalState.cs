namespace Mobbit.Battle;

/// <summary>A status condition, saved as its integer.</summary>
public enum AbnormalState
{
    All = -1,
    None = 0,
    Poisoning = 1,
    Burn = 2,
    Palsy = 3,
    Sleep = 4,
    Frozen = 5,
    Chaos = 6,
    Afraid = 7,
}
