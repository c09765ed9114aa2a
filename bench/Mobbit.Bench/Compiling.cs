using System.Runtime;

namespace Mobbit.Bench;

/// <summary>
/// How much the runtime had compiled at a moment: in all threads, and in the one asking (the benchmark's
/// own); the difference is the compiler's background work and other threads', which on one core still
/// takes its time from the run. The native build has no compiler: there it all stays at nought.
/// </summary>
public readonly record struct Compiling(long methods, TimeSpan time, long ownMethods, TimeSpan ownTime)
{
    public static Compiling Now() => new(
        JitInfo.GetCompiledMethodCount(), JitInfo.GetCompilationTime(), JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true));

    /// <summary>What was compiled since the earlier moment, in words.</summary>
    public string Since(Compiling earlier) =>
        $"{methods - earlier.methods} methods compiled in {BenchmarkResult.Time((time - earlier.time).TotalMilliseconds)} " +
        $"({ownMethods - earlier.ownMethods} by the run's own thread, in {BenchmarkResult.Time((ownTime - earlier.ownTime).TotalMilliseconds)})";
}
