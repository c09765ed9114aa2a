using System.Globalization;

namespace Mobbit.Bench;

/// <summary>
/// What a benchmark's figures must meet: a steady median, a cold median, a cold median within a
/// factor of the steady one, bytes allocated per run, and a steady median within a factor of another
/// benchmark's (when that one ran too). Unset parts are not checked.
/// </summary>
public sealed record BenchmarkTarget(
    double? steadyMs = null,
    double? coldMs = null,
    long? bytesPerRun = null,
    string? relativeTo = null,
    double relativeFactor = 1.0,
    double? coldPerSteady = null)
{
    public static readonly BenchmarkTarget None = new();

    /// <summary>The parts of the target the result misses, in words; empty when it meets them all.</summary>
    public IEnumerable<string> Misses(BenchmarkResult r, Func<string, BenchmarkResult?> other)
    {
        if (steadyMs is double s && r.steadyMedianMs > s)
        {
            yield return $"steady {BenchmarkResult.Time(r.steadyMedianMs)} > {BenchmarkResult.Time(s)}";
        }

        if (coldMs is double c && r.coldMedianMs > c)
        {
            yield return $"cold {BenchmarkResult.Time(r.coldMedianMs)} > {BenchmarkResult.Time(c)}";
        }

        if (coldPerSteady is double f && r.coldMedianMs > r.steadyMedianMs * f)
        {
            yield return $"cold {r.coldMedianMs / r.steadyMedianMs:0.0} × steady";
        }

        if (bytesPerRun is long b && r.bytesPerRun > b)
        {
            yield return $"{BenchmarkResult.Bytes(r.bytesPerRun)} > {BenchmarkResult.Bytes(b)}";
        }

        if (relativeTo is not null && other(relativeTo) is { skipped: null } reference && r.steadyMedianMs > reference.steadyMedianMs * relativeFactor)
        {
            yield return $"{r.steadyMedianMs / reference.steadyMedianMs:0.00} × {relativeTo}";
        }
    }

    public override string ToString()
    {
        var parts = new List<string>();
        if (steadyMs is double s)
        {
            parts.Add("≤ " + BenchmarkResult.Time(s));
        }

        if (coldMs is double c)
        {
            parts.Add("cold ≤ " + BenchmarkResult.Time(c));
        }

        if (coldPerSteady is double f)
        {
            parts.Add($"cold ≤ {f.ToString("0.##", CultureInfo.InvariantCulture)} × steady");
        }

        if (bytesPerRun is long b)
        {
            parts.Add("≤ " + BenchmarkResult.Bytes(b));
        }

        if (relativeTo is not null)
        {
            parts.Add($"≤ {relativeFactor.ToString("0.##", CultureInfo.InvariantCulture)} × {relativeTo}");
        }

        return parts.Count == 0 ? "-" : string.Join(", ", parts);
    }
}
