namespace Mobbit.Bench;

/// <summary>Timings of one benchmark's runs, in milliseconds (the first, cold run apart), and what one run allocates.</summary>
public sealed record BenchmarkResult(string name, int runs, double cold, double mean, double median, double p95, double best, double worst, long bytesPerRun, double? target)
{
    public bool metTarget => target is null || median <= target;

    public override string ToString()
    {
        string verdict = target is null ? string.Empty : metTarget ? $"  (target {target} ms: met)" : $"  (target {target} ms: MISSED)";
        return $"{name}: cold {cold:F3} ms; steady median {median:F3} ms, 95th percentile {p95:F3} ms, mean {mean:F3} ms, best {best:F3} ms, worst {worst:F3} ms over {runs} runs, {bytesPerRun:N0} bytes allocated per run{verdict}";
    }
}
