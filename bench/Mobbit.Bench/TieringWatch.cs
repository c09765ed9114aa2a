using System.Diagnostics.Tracing;

namespace Mobbit.Bench;

/// <summary>
/// Listens to the runtime's tiered compiler. Code first runs quickly compiled and is compiled again,
/// optimised, once it has been called often enough; on one core that can take many seconds, and a
/// benchmark in between runs steadily at the unoptimised speed. Steady figures wait until the compiler
/// has started optimising at least once and then stayed quiet.
/// </summary>
public sealed class TieringWatch : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const long CompilationKeyword = 0x10_0000_0000;
    private int resumes;
    private long events;
    private volatile bool paused;
    private volatile bool compiling;

    /// <summary>
    /// True when the compiler has begun optimising at least once, is not waiting to count newly run
    /// code (it waits a while after new code runs before it starts), and has nothing left to compile.
    /// </summary>
    public bool idle => Volatile.Read(ref resumes) > 0 && !paused && !compiling;

    /// <summary>Tiering events seen so far: new code counted, optimisation started or finished.</summary>
    public long eventCount => Interlocked.Read(ref events);

    /// <summary>
    /// False when the process runs without tiering (every method optimised at once, or all of it compiled
    /// ahead of time in the native build, which has no compiler and sends no such events): nothing to wait for.
    /// </summary>
    public static bool tieringOn =>
        !CompiledAhead.asPlayed &&
        Environment.GetEnvironmentVariable("DOTNET_TieredCompilation") != "0" &&
        AppContext.GetData("System.Runtime.TieredCompilation") is not false;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
        {
            EnableEvents(source, EventLevel.Informational, (EventKeywords)CompilationKeyword);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName is not { } name || !name.StartsWith("TieredCompilation", StringComparison.Ordinal))
        {
            return;
        }

        switch (name)
        {
            case "TieredCompilationPause":
                paused = true;
                break;
            case "TieredCompilationResume":
                paused = false;
                Interlocked.Increment(ref resumes);
                break;
            case "TieredCompilationBackgroundJitStart":
                compiling = true;
                break;
            case "TieredCompilationBackgroundJitStop":
                compiling = Convert.ToInt64(e.Payload?[e.PayloadNames!.IndexOf("PendingMethodCount")] ?? 0) > 0;
                break;
        }

        Interlocked.Increment(ref events);
    }
}
