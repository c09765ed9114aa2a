namespace Mobbit.Battle;

/// <summary>A per-ball-type pair of values (first-throw factor, run-away increment).</summary>
public sealed class TrunsPairValues
{
    /// <summary>The ball type.</summary>
    public float index;
    public float whether = 1f;
    public float values = 2f;
}
