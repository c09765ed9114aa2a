/*
 * Gathers each benchmark's result with its target and gives them out as an aligned text table or
 * as JSON. Whether a target is met is worked out anew from the rows on each request, not stored. A
 * target may look up another benchmark's result, so add all rows before asking for allMet, Print
 * or WriteJson.
 */
using System.Text.Json;

namespace Mobbit.Bench;

/// <summary>The results of one run of the harness: a table on the console and, when asked, the same as JSON.</summary>
public sealed class ResultTable
{
    /// <summary>
    /// Cells must return its columns in this order and number, and Line picks the left-aligned ones
    /// by their position here.
    /// </summary>
    private static readonly string[] Heads = { "benchmark", "cold median", "steady median", "p95", "allocated/run", "target", "met" };
    private readonly List<(BenchmarkResult Result, BenchmarkTarget Target)> rows = new();

    public void Add(BenchmarkResult result, BenchmarkTarget target) => rows.Add((result, target));

    /// <summary>True when every benchmark that could run met its target.</summary>
    public bool allMet => rows.All(r => r.Result.skipped is not null || !Misses(r).Any());

    public void Print(TextWriter output)
    {
        List<string[]> cells = rows.Select(Cells).ToList();
        // Each column is as wide as its longest cell or its heading; prepending the heading also
        // gives Max a value when there are no rows.
        int[] widths = Heads.Select((h, i) => cells.Select(c => c[i].Length).Prepend(h.Length).Max()).ToArray();
        output.WriteLine(Line(Heads, widths));
        output.WriteLine(string.Join("  ", widths.Select(w => new string('-', w))));
        foreach (string[] row in cells)
        {
            output.WriteLine(Line(row, widths));
        }

        // Explains the " *" that Cells puts after an unsettled steady median; skipped rows have no
        // figures to explain.
        foreach ((BenchmarkResult r, _) in rows.Where(r => r.Result.skipped is null && !r.Result.settled))
        {
            output.WriteLine($"{r.name}: the window medians had not settled after the time limit; its steady figures are those of the windows after it");
        }
    }

    public void WriteJson(string path)
    {
        // For a skipped benchmark met is null, neither true nor false, while its name, reason and
        // target are still written.
        List<ResultEntry> entries = rows.Select(r => new ResultEntry(
            r.Result.name,
            r.Result.skipped,
            r.Result.coldRuns,
            r.Result.coldMedianMs,
            r.Result.steadyRuns,
            r.Result.steadyMedianMs,
            r.Result.p95Ms,
            r.Result.bytesPerRun,
            r.Result.settled,
            r.Result.seconds,
            r.Target.ToString(),
            r.Result.skipped is null ? !Misses(r).Any() : null,
            Misses(r).ToArray())).ToList();
        var document = new ResultDocument(Environment.ProcessorCount, CompiledAhead.asPlayed, DateTimeOffset.Now, entries);
        File.WriteAllText(path, JsonSerializer.Serialize(document, BenchJsonContext.Default.ResultDocument));
    }

    /// <summary>
    /// Columns 0, 5 and 6 (name, target, met) are words and pad on the right; the figures between
    /// pad on the left so their units' ends line up. TrimEnd drops the padding after the last
    /// column.
    /// </summary>
    private static string Line(string[] cells, int[] widths) =>
        string.Join("  ", cells.Select((c, i) => i is 0 or 5 or 6 ? c.PadRight(widths[i]) : c.PadLeft(widths[i]))).TrimEnd();

    /// <summary>
    /// Hands the target a lookup by name over the rows added so far; the first row of that name
    /// wins, and a name without a row gives the default value.
    /// </summary>
    private IEnumerable<string> Misses((BenchmarkResult Result, BenchmarkTarget Target) row) =>
        row.Target.Misses(row.Result, name => rows.Select(r => r.Result).FirstOrDefault(r => r.name == name));

    private string[] Cells((BenchmarkResult Result, BenchmarkTarget Target) row)
    {
        BenchmarkResult r = row.Result;
        // A skipped row shows dashes and its reason, and its target is not judged, in line with
        // allMet.
        if (r.skipped is not null)
        {
            return new[] { r.name, "-", "-", "-", "-", row.Target.ToString(), "skipped: " + r.skipped };
        }

        string[] misses = Misses(row).ToArray();
        string met = misses.Length == 0 ? "yes" : "NO: " + string.Join("; ", misses);
        return new[]
        {
            r.name, BenchmarkResult.Time(r.coldMedianMs), BenchmarkResult.Time(r.steadyMedianMs) + (r.settled ? string.Empty : " *"),
            BenchmarkResult.Time(r.p95Ms), BenchmarkResult.Bytes(r.bytesPerRun), row.Target.ToString(), met,
        };
    }
}
