using Mobbit.State;

namespace Mobbit.Bench.Benchmarks;

/// <summary>Autosaving a late-game state over its slot: the save hooks, JSON, cipher, file and index.</summary>
public sealed class SaveLateGameBenchmark : IBenchmark
{
    private LateGameSave? save;

    public string name => "save-late-game";

    public string description => $"replace a save slot holding 6 party creatures, {LateGameSave.StoredCreatures:N0} in the box, 200 bag stacks and every mission record";

    public BenchmarkTarget target { get; } = new(steadyMs: 50.0);

    public int coldRuns => 5;

    public int windowRuns => 10;

    public void Setup()
    {
        save = new LateGameSave();
        Console.WriteLine($"slot file: {save.FileBytes:N0} bytes");
    }

    // The save loaded or written by the run before is garbage now: collected here, not in some runs and not others.
    public void Prepare() => EarlierRuns.Collect();

    public void Run() => DataManager.I.ReplaceData();

    public void Dispose() => save?.Dispose();
}
