using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>The gold a defeated opponent may drop.</summary>
public sealed class GoldFall
{
    public float odds;
    public int minCount;
    public int maxCount;

    public GoldFall()
    {
    }

    public GoldFall(float odds, int minCount, int maxCount)
    {
        this.odds = odds;
        this.minCount = minCount;
        this.maxCount = maxCount;
    }

    /// <summary>With chance odds, a draw from minCount up to but excluding maxCount; otherwise 0.</summary>
    public int GetGold() => GameRandom.Default.Value <= odds ? GameRandom.Default.Range(minCount, maxCount) : 0;
}
