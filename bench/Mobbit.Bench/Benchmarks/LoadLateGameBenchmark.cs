using Mobbit.State;

namespace Mobbit.Bench.Benchmarks;

/// <summary>Loading a late-game save slot: file, cipher, JSON, record checks and the after-load hooks.</summary>
public sealed class LoadLateGameBenchmark : IBenchmark
{
    private LateGameSave? save;

    public string name => "load-late-game";

    public string description => "load a save slot holding 6 party creatures, 300 in the box, 200 bag stacks and every mission record";

    public double? targetMilliseconds => 50.0;

    public void Setup() => save = new LateGameSave();

    public void Run() => DataManager.I.LoadData(0);

    public void Dispose() => save?.Dispose();
}
