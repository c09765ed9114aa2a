using System.Diagnostics;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Mobbit.Bench;

/// <summary>
/// Times a benchmark in the process it was started in. Cold: the first runs after set-up, as a player's
/// first battle or first frames meet them (under the runtime's compiler, code still being compiled;
/// natively, data and caches still cold). Steady: first runs in windows of at least half a second, each
/// ending where the benchmark lets one end (after a whole battle), until the medians of the last three
/// windows lie within 3% of each other and the compiler had nothing left to compile in the last window;
/// at most 90 s, but never fewer than one window more than the three compared, so that long windows of
/// whole battles get a fair trial too. Then the benchmark's steady seconds more of windows (twenty, as a
/// rule), which make the steady figures: the median of their window medians, and the 95th percentile of
/// all their runs. The host this runs on slows a core by up to half for stretches of half a second to
/// five seconds; three windows can all lie in such a stretch, twenty seconds of windows hold at most a
/// quarter of theirs in one, and ten could hold half. A window's median is steadier than any one
/// run, so the fast windows' medians lie close together and a few slow windows above them move the
/// middle one little, where the same slow runs pooled with the rest would shift the median of all runs
/// through their whole spread. Every window is counted, slow or not. Every run starts from the
/// benchmark's prepared state; preparing is neither timed nor counted in the allocations.
/// The windows also wait for the runtime to have optimised the code and to be done with it
/// (<see cref="TieringWatch"/>): a window during which it compiled does not count as still. The native
/// build compiles nothing while it runs, so there only the medians count.
/// </summary>
public static class BenchmarkRunner
{
    private const double WindowSeconds = 0.5;
    private const int SettledWindows = 3;
    private const double Stillness = 0.03;
    private static readonly TimeSpan SteadyLimit = TimeSpan.FromSeconds(90);
    // A window that is never let end (a battle that never ends) is cut here.
    private static readonly TimeSpan LongestWindow = TimeSpan.FromMinutes(5);

    /// <summary>Measures the benchmark; with <paramref name="verbose"/> each window is written to the error stream.</summary>
    public static BenchmarkResult Measure(IBenchmark benchmark, bool verbose)
    {
        long began = Stopwatch.GetTimestamp();
        using var tiering = new TieringWatch();
        using CompiledMethods? compiled = verbose && RuntimeFeature.IsDynamicCodeSupported ? new CompiledMethods() : null;
        benchmark.Setup();
        if (benchmark.skipped is string why)
        {
            return BenchmarkResult.Skip(benchmark.name, why);
        }

        var cold = new double[benchmark.coldRuns];
        for (int i = 0; i < cold.Length; i++)
        {
            string? mark = compiled?.Mark();
            Compiling before = Compiling.Now();
            int collections = GC.CollectionCount(0);
            Sample sample = Once(benchmark);
            cold[i] = sample.ms;
            Compiling after = Compiling.Now();
            collections = GC.CollectionCount(0) - collections;
            string? end = compiled?.Mark();
            if (verbose)
            {
                Console.Error.WriteLine($"  cold run {i + 1}: {BenchmarkResult.Time(cold[i])}, {after.Since(before)}, {collections} collections of new objects ({sample.collections} in the run itself)");
            }

            foreach (string method in compiled?.Between(mark!, end!) ?? [])
            {
                Console.Error.WriteLine($"    compiled {method}");
            }
        }

        PackLongLived();
        List<Window> counted = SteadyWindows(benchmark, tiering, verbose, out bool settled);
        List<Sample> steady = counted.SelectMany(w => w.samples).ToList();
        double[] times = steady.Select(s => s.ms).Order().ToArray();
        return new BenchmarkResult(
            benchmark.name,
            cold.Length,
            Median(cold),
            times.Length,
            Median(counted.Select(w => w.median).ToArray()),
            times[Math.Max(0, (int)Math.Ceiling(times.Length * 0.95) - 1)],
            (long)steady.Average(s => s.bytes),
            settled,
            Stopwatch.GetElapsedTime(began).TotalSeconds);
    }

    /// <summary>
    /// Collects what set-up and the cold runs left behind and packs the objects that live on, before the
    /// steady search. Otherwise the first collection of the harness's own leftovers lands in some window
    /// (about the thirtieth) and moves the benchmark's objects, and from then on the same work costs
    /// another time (a busy world's frame went from 80 to 108 µs there in one process, 108 to 95 in
    /// another). Not timed: it is no part of any run.
    /// </summary>
    private static void PackLongLived() => EarlierRuns.Collect();

    /// <summary>The steady search, then the windows of the steady seconds after it, whose runs are counted.</summary>
    private static List<Window> SteadyWindows(IBenchmark benchmark, TieringWatch tiering, bool verbose, out bool settled)
    {
        var windows = new List<Window>();
        long steadyStart = Stopwatch.GetTimestamp();
        settled = false;
        int searched = 0;
        double countedSeconds = 0;
        // One loop for the search and the counted seconds after it, so that starting to count runs no
        // code of the harness's own for the first time, which the compiler would then compile beside the runs.
        do
        {
            windows.Add(RunWindow(benchmark, tiering));
            Show(verbose, searched == 0 ? "window" : "steady window", windows.Count - searched, windows[^1], tiering);
            countedSeconds += windows[^1].seconds;
            if (searched == 0)
            {
                settled = benchmark.runsOutside ? windows.Count == SettledWindows : Settled(windows, tiering);
                if (settled || (windows.Count > SettledWindows && Stopwatch.GetElapsedTime(steadyStart) >= SteadyLimit))
                {
                    searched = windows.Count;
                    countedSeconds = 0;
                }
            }
        }
        while (searched == 0 || (!benchmark.runsOutside && countedSeconds < benchmark.steadySeconds));

        // A game started for each run is too slow for more seconds after the search: its figures are the search's own.
        return benchmark.runsOutside ? windows : windows.GetRange(searched, windows.Count - searched);
    }

    private static void Show(bool verbose, string kind, int number, Window w, TieringWatch tiering)
    {
        if (verbose)
        {
            Console.Error.WriteLine($"  {kind} {number}: median {BenchmarkResult.Time(w.median)} over {w.samples.Count} runs in {w.seconds:0.0} s, {w.compiled} methods compiled, {w.tieringEvents} tiering events, {w.collections} collections of new objects ({w.inRuns} in the runs themselves){(TieringWatch.tieringOn && !tiering.idle ? ", compiler busy" : string.Empty)}");
        }
    }

    private static Sample Once(IBenchmark benchmark)
    {
        benchmark.Prepare();
        Collections collections = Collections.Now();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        benchmark.Run();
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return new Sample(ms, allocated, Collections.Now() - collections);
    }

    private static Window RunWindow(IBenchmark benchmark, TieringWatch tiering)
    {
        var samples = new List<Sample>();
        long compiledBefore = JitInfo.GetCompiledMethodCount();
        long eventsBefore = tiering.eventCount;
        int collectionsBefore = GC.CollectionCount(0);
        long start = Stopwatch.GetTimestamp();
        while (samples.Count < benchmark.windowRuns || Stopwatch.GetElapsedTime(start).TotalSeconds < WindowSeconds || (!benchmark.windowMayEnd && Stopwatch.GetElapsedTime(start) < LongestWindow))
        {
            samples.Add(Once(benchmark));
        }

        return new Window(
            samples,
            Stopwatch.GetElapsedTime(start).TotalSeconds,
            Median(samples.Select(s => s.ms).ToArray()),
            JitInfo.GetCompiledMethodCount() - compiledBefore,
            tiering.eventCount - eventsBefore,
            GC.CollectionCount(0) - collectionsBefore,
            samples.Aggregate(default(Collections), (sum, s) => sum + s.collections));
    }

    private static bool Settled(List<Window> windows, TieringWatch tiering)
    {
        if (windows.Count < SettledWindows || windows[^1].compiled > 0 || (TieringWatch.tieringOn && !tiering.idle))
        {
            return false;
        }

        List<Window> last = windows.TakeLast(SettledWindows).ToList();
        if (last.Any(w => w.tieringEvents > 0))
        {
            return false;
        }

        double[] medians = last.Select(w => w.median).ToArray();
        return (medians.Max() - medians.Min()) <= Stillness * medians.Min();
    }

    /// <summary>The middle value (the mean of the two middle ones for an even count).</summary>
    public static double Median(double[] values)
    {
        double[] sorted = values.Order().ToArray();
        int mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    private readonly record struct Sample(double ms, long bytes, Collections collections);

    // The collections of the window, the untimed preparing of each run included, and those within the timed runs.
    private sealed record Window(List<Sample> samples, double seconds, double median, long compiled, long tieringEvents, int collections, Collections inRuns);
}
