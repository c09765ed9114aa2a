using Mobbit.Bench.Benchmarks;

namespace Mobbit.Bench;

/// <summary>
/// Every benchmark the harness knows. They are named here rather than looked up at run time, so the native
/// build of the harness, which cannot look classes up, has them all too.
/// </summary>
public static class BenchmarkList
{
    private static readonly Func<IBenchmark>[] Makers =
    {
        () => new BagRedrawBenchmark(),
        () => new BattleBenchmark(),
        () => new BattleScreenBenchmark(),
        () => new BattleScreenWindowBenchmark(),
        () => new BuffHeavyBattleBenchmark(),
        () => new BuffLineupBattleBenchmark(),
        () => new DoorChangeBenchmark(),
        () => new FirstBattleBenchmark(),
        () => new FrameBenchmark(),
        () => new ItemRegistryBenchmark(),
        () => new LoadLateGameBenchmark(),
        () => new MapAndUIFrameBenchmark(),
        () => new MapAndUIWindowBenchmark(),
        () => new MapChangeBenchmark(),
        () => new MapFrameBenchmark(),
        () => new MapObjectsFrameBenchmark(),
        () => new MapWindowBenchmark(),
        () => new SaveLateGameBenchmark(),
        () => new StorageTabBenchmark(),
        () => new TitleBenchmark(),
        () => new UIFrameBenchmark(),
        () => new UITextFrameBenchmark(),
        () => new WalkCheckBenchmark(),
        () => new WorldFrameBenchmark(),
        () => new WorldLoadingBenchmark(),
    };

    /// <summary>How to make each benchmark, by its name, in the order of the names.</summary>
    public static Dictionary<string, Func<IBenchmark>> ByName()
    {
        var found = new SortedDictionary<string, Func<IBenchmark>>(StringComparer.Ordinal);
        foreach (Func<IBenchmark> make in Makers)
        {
            using IBenchmark b = make();
            found[b.name] = make;
        }

        return new Dictionary<string, Func<IBenchmark>>(found);
    }
}
