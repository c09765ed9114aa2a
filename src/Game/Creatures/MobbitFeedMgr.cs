using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>The feeding levels: how much feeding experience each of the ten levels needs.</summary>
public sealed class MobbitFeedMgr : PlannedManager<MobbitFeedMgr>
{
    private static readonly int[] Needs = { 100, 200, 500, 1800, 5000, 10500, 14500, 24500, 29500, 37500 };

    protected override string feature => "The feeding table is";

    /// <summary>The experience needed at feeding level index + 1, the index clamped into 0..9.</summary>
    public static int GetExp(int index) => Needs[Math.Clamp(index, 0, Needs.Length - 1)];
}
