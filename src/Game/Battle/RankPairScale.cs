namespace Mobbit.Battle;

/// <summary>A stat stage and its stat multiplier.</summary>
public sealed class RankPairScale
{
    public int rank;
    public float scale;
}
