namespace Mobbit.Items;

/// <summary>A fishing rod: used at a fishing spot it starts a cast; it is never used up.</summary>
public sealed class FishingPole : Item
{
    /// <summary>The rods, which pick the area's fishing table.</summary>
    public enum Enums
    {
        Shabby = 0,
        Nice = 1,
        Best = 2,
    }

    /// <summary>Where a cast stands: waiting, hooked, or too late.</summary>
    public enum Phase
    {
        None = 0,
        TooFast = 1,
        Fishing = 2,
        TooLate = 3,
    }

    public Enums type;

    /// <summary>Chance that a roll may bite.</summary>
    public float odds = 1f;

    public Phase phase;

    /// <summary>The opponent template of the creature that bit; −1 when none.</summary>
    public int aiId = -1;
}
