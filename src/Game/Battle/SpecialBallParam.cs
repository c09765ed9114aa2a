namespace Mobbit.Battle;

/// <summary>A tuning value of one capture-ball type.</summary>
public sealed class SpecialBallParam
{
    /// <summary>The ball type.</summary>
    public float index;
    public float param = 1f;
}
