using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Diagnostics.Tracing;
using System.Reflection.Emit;

namespace Mobbit.Bench;

/// <summary>
/// Names the methods the runtime compiles while it listens (its compile-start events), so --verbose can say
/// which code a cold run still had to compile. The runtime hands its events over later, on a thread of its
/// own, so a stretch of code is bounded by two marks: tiny methods made and compiled on the spot, whose
/// own compile events then stand in the stream just before and after the stretch's. Only under the runtime's
/// compiler: the native build has none, and compiles nothing while it runs.
/// </summary>
[RequiresDynamicCode("Its marks are methods made at run time.")]
public sealed class CompiledMethods : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const long JitKeyword = 0x10;
    private const string MarkPrefix = "CompiledMethodsMark";
    private static readonly TimeSpan Lateness = TimeSpan.FromSeconds(2);
    private readonly ConcurrentQueue<string> seen = new();
    private int marks;

    /// <summary>Sets a mark in the stream of compiled methods: <see cref="Between"/> two marks names those compiled in between.</summary>
    public string Mark()
    {
        string mark = $"{MarkPrefix}{Interlocked.Increment(ref marks)}";
        var method = new DynamicMethod(mark, null, null);
        method.GetILGenerator().Emit(OpCodes.Ret);
        method.Invoke(null, null);
        return "." + mark;
    }

    /// <summary>The methods compiled after the first mark and before the second, in order (empty when the runtime's events do not come).</summary>
    public List<string> Between(string first, string second)
    {
        DateTime giveUp = DateTime.UtcNow + Lateness;
        while (!seen.Any(m => m.EndsWith(second, StringComparison.Ordinal)) && DateTime.UtcNow < giveUp)
        {
            Thread.Sleep(10);
        }

        return seen.SkipWhile(m => !m.EndsWith(first, StringComparison.Ordinal)).Skip(1)
            .TakeWhile(m => !m.EndsWith(second, StringComparison.Ordinal)).ToList();
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
        {
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)JitKeyword);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName is { } name && name.StartsWith("MethodJittingStarted", StringComparison.Ordinal) && e.Payload is { } payload)
        {
            seen.Enqueue($"{Field(e, payload, "MethodNamespace")}.{Field(e, payload, "MethodName")}");
        }
    }

    private static string Field(EventWrittenEventArgs e, IReadOnlyList<object?> payload, string field) =>
        e.PayloadNames!.IndexOf(field) is int i and >= 0 ? payload[i]?.ToString() ?? string.Empty : string.Empty;
}
