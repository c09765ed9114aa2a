namespace Mobbit.Creatures;

/// <summary>The feeding levels: how much feeding experience each of the ten levels needs.</summary>
public static class MobbitFeedMgr
{
    private static readonly int[] Needs = { 100, 200, 500, 1800, 5000, 10500, 14500, 24500, 29500, 37500 };

    /// <summary>The experience needed at feeding level index + 1, the index clamped into 0..9.</summary>
    public static int GetExp(int index) => Needs[Math.Clamp(index, 0, Needs.Length - 1)];
}
