namespace Mobbit.Battle;

/// <summary>An accuracy or critical rank and its chance.</summary>
public sealed class RankPairOdds
{
    public int rank;
    public float odds;
}
