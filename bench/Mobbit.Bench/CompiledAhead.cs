using System.Runtime.CompilerServices;

namespace Mobbit.Bench;

/// <summary>Whether this process runs compiled the way the played build is (see the README).</summary>
public static class CompiledAhead
{
    /// <summary>
    /// As ./play.sh runs the game: one native program, compiled whole ahead of time, with no compiler at run
    /// time. The harness is that when published; dotnet run runs it under the runtime's compiler.
    /// </summary>
    public static bool asPlayed => !RuntimeFeature.IsDynamicCodeSupported;

    /// <summary>The build in words, for the head of the table.</summary>
    public static string build => asPlayed ? "native, as played" : "under the runtime's compiler, not as played";
}
