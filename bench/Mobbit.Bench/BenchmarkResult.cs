using System.Globalization;

namespace Mobbit.Bench;

/// <summary>
/// The figures of one benchmark, times in milliseconds: the median of the first runs of a fresh
/// process (cold), and, once the medians of successive windows stopped moving, the median of the window
/// medians of the seconds after (twenty, as a rule) and the 95th percentile of their runs (steady), with the bytes one steady
/// run allocates.
/// </summary>
public sealed record BenchmarkResult(
    string name,
    int coldRuns,
    double coldMedianMs,
    int steadyRuns,
    double steadyMedianMs,
    double p95Ms,
    long bytesPerRun,
    bool settled,
    double seconds,
    string? skipped = null)
{
    public static BenchmarkResult Skip(string name, string why) => new(name, 0, 0, 0, 0, 0, 0, false, 0, why);

    /// <summary>
    /// One result for the same benchmark run in several fresh processes: the median of each figure, the
    /// runs and seconds added up, settled when every process settled; skipped when any process was.
    /// </summary>
    public static BenchmarkResult MedianOf(IReadOnlyList<BenchmarkResult> results)
    {
        if (results.FirstOrDefault(r => r.skipped is not null) is { } skip)
        {
            return skip;
        }

        if (results.Count == 1)
        {
            return results[0];
        }

        double Mid(Func<BenchmarkResult, double> figure) => BenchmarkRunner.Median(results.Select(figure).ToArray());
        return new BenchmarkResult(
            results[0].name,
            results.Sum(r => r.coldRuns),
            Mid(r => r.coldMedianMs),
            results.Sum(r => r.steadyRuns),
            Mid(r => r.steadyMedianMs),
            Mid(r => r.p95Ms),
            (long)Mid(r => r.bytesPerRun),
            results.All(r => r.settled),
            results.Sum(r => r.seconds));
    }

    /// <summary>A time in the unit that reads best: µs below a millisecond, s from ten seconds.</summary>
    public static string Time(double ms) => ms switch
    {
        < 1.0 => (ms * 1000).ToString("0.#", CultureInfo.InvariantCulture) + " µs",
        < 10_000 => ms.ToString(ms < 100 ? "0.###" : "0.#", CultureInfo.InvariantCulture) + " ms",
        _ => (ms / 1000).ToString("0.##", CultureInfo.InvariantCulture) + " s",
    };

    public static string Bytes(long bytes) => bytes switch
    {
        < 10_000 => bytes.ToString("N0", CultureInfo.InvariantCulture) + " B",
        < 10_000_000 => (bytes / 1024.0).ToString("0.#", CultureInfo.InvariantCulture) + " KB",
        _ => (bytes / 1024.0 / 1024.0).ToString("0.#", CultureInfo.InvariantCulture) + " MB",
    };
}
