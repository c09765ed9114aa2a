namespace Mobbit.Bench;

/// <summary>The JSON file of one run of the harness: where and how it ran, and a line a benchmark.</summary>
public sealed record ResultDocument(int processors, bool native, DateTimeOffset started, List<ResultEntry> results);
