using Mobbit.State;

namespace Mobbit.Bench.Benchmarks;

/// <summary>Loading a late-game save slot: file, cipher, JSON, record checks and the after-load hooks.</summary>
public sealed class LoadLateGameBenchmark : IBenchmark
{
    private LateGameSave? save;

    public string name => "load-late-game";

    public string description => $"load a save slot holding 6 party creatures, {LateGameSave.StoredCreatures:N0} in the box, 200 bag stacks and every mission record";

    public BenchmarkTarget target { get; } = new(steadyMs: 50.0);

    public int coldRuns => 5;

    public int windowRuns => 10;

    public void Setup() => save = new LateGameSave();

    // The save loaded or written by the run before is garbage now: collected here, not in some runs and not others.
    public void Prepare() => EarlierRuns.Collect();

    public void Run() => DataManager.I.LoadData(0);

    public void Dispose() => save?.Dispose();
}
