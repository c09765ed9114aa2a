namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// The first battle of a fresh process, as a player's first battle of a session meets it, against the
/// same battle once warm. The played build is compiled ahead of time, so the target holds for the
/// harness published the same way (README); a harness compiled as it runs only shows how far off it is.
/// </summary>
public sealed class FirstBattleBenchmark : BattleBenchmark
{
    public FirstBattleBenchmark()
        : base("first-battle", "the opponent templates' own skills; cold is the very first battle", null)
    {
    }

    public override int coldRuns => 1;

    public override BenchmarkTarget target { get; } = CompiledAhead.game ? new(coldPerSteady: 2.0) : BenchmarkTarget.None;
}
