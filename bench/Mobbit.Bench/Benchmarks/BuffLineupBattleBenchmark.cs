namespace Mobbit.Bench.Benchmarks;

/// <summary>The 6-against-6 battle with line-ups whose every skill lays a lasting buff.</summary>
public sealed class BuffLineupBattleBenchmark : BattleBenchmark
{
    // Hits and techniques of many buff kinds: binds, drains, stage changes, holds, shields, returned damage,
    // can't-leave locks, element charges, forced skills and follow-up hits.
    private static readonly int[] BuffSkills = { 1116, 1025, 1187, 1239, 1024, 1189, 1222, 1128, 1203, 1167, 1196, 1066, 1055, 1244, 1161, 1001 };

    public BuffLineupBattleBenchmark()
        : base("battle-buff-lineup", "every fighter knows four skills that lay lasting buffs", BuffSkills)
    {
    }
}
