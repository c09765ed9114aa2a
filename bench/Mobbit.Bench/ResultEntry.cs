namespace Mobbit.Bench;

/// <summary>One benchmark's line of the JSON file: its figures, its target in words, and what it missed (met is null when skipped).</summary>
public sealed record ResultEntry(
    string name,
    string? skipped,
    int coldRuns,
    double coldMedianMs,
    int steadyRuns,
    double steadyMedianMs,
    double p95Ms,
    long bytesPerRun,
    bool settled,
    double seconds,
    string target,
    bool? met,
    string[] misses);
