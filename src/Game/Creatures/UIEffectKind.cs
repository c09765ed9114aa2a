namespace Mobbit.Creatures;

/// <summary>How the pictures of a <see cref="UIEffect"/> move.</summary>
public enum UIEffectKind
{
    /// <summary>Out from the middle in every direction.</summary>
    Burst,

    /// <summary>Up from below, spread across.</summary>
    Rise,

    /// <summary>Staying in the middle, growing as they fade.</summary>
    Swell,

    /// <summary>Staying in the middle, breathing in size and brightness (an aura).</summary>
    Pulse,
}
