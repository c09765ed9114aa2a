namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// The first battle of a fresh process, as a player's first battle of a session meets it, against the
/// same battle once warm. The played build is one native program with nothing left to compile, so the
/// target holds only for the harness published the same way (README); under the runtime's compiler the
/// first battle also waits for it, and the figures only show how far off that is. As played, the
/// figures are the medians of five fresh processes: one first battle is a single run of about a
/// millisecond, which a busy moment of the machine can double.
/// </summary>
public sealed class FirstBattleBenchmark : BattleBenchmark
{
    public FirstBattleBenchmark()
        : base("first-battle", "the opponent templates' own skills; cold is the very first battle, after the loading screen's warm-up (a throwaway wild battle of its own)", null)
    {
    }

    public override int coldRuns => 1;

    public override int processes => CompiledAhead.asPlayed ? 5 : 1;

    public override BenchmarkTarget target { get; } = CompiledAhead.asPlayed ? new(coldPerSteady: 2.0) : BenchmarkTarget.None;
}
