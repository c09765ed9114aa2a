using System.Diagnostics;

namespace Mobbit.Bench;

/// <summary>Times a benchmark: a warm-up so the JIT and caches settle, then timed runs.</summary>
public static class BenchmarkRunner
{
    private static readonly TimeSpan MinimumWarmup = TimeSpan.FromSeconds(2);

    public static BenchmarkResult Measure(IBenchmark benchmark, int warmupRuns, int timedRuns)
    {
        benchmark.Setup();
        long coldStart = Stopwatch.GetTimestamp();
        benchmark.Run();
        double cold = Stopwatch.GetElapsedTime(coldStart).TotalMilliseconds;

        // At least the given runs and two seconds: the JIT recompiles hot code a while after it is first
        // run, on the same single core, and runs timed before it is done measure the compiler.
        long warmupStart = Stopwatch.GetTimestamp();
        for (int i = 0; i < warmupRuns || Stopwatch.GetElapsedTime(warmupStart) < MinimumWarmup; i++)
        {
            benchmark.Run();
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        var times = new double[timedRuns];
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < timedRuns; i++)
        {
            long start = Stopwatch.GetTimestamp();
            benchmark.Run();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // Includes the few bytes of the timing loop itself; small next to real allocations.
        long allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / timedRuns;
        Array.Sort(times);
        return new BenchmarkResult(benchmark.name, timedRuns, cold, times.Average(), times[timedRuns / 2], times[Math.Min(timedRuns - 1, (int)(timedRuns * 0.95))], times[0], times[^1], allocated, benchmark.targetMilliseconds);
    }
}
