using System.Diagnostics;

namespace Mobbit.Bench;

/// <summary>Times a benchmark: a warm-up so the JIT and caches settle, then timed runs.</summary>
public static class BenchmarkRunner
{
    public static BenchmarkResult Measure(IBenchmark benchmark, int warmupRuns, int timedRuns)
    {
        benchmark.Setup();
        for (int i = 0; i < warmupRuns; i++)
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
        return new BenchmarkResult(benchmark.name, timedRuns, times.Average(), times[timedRuns / 2], times[0], times[^1], allocated, benchmark.targetMilliseconds);
    }
}
