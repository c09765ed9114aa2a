using System.Reflection;
using System.Reflection.PortableExecutable;

namespace Mobbit.Bench;

/// <summary>Whether this process runs compiled the way the played build is (see the README).</summary>
public static class CompiledAhead
{
    /// <summary>The game's code was compiled ahead of time (ReadyToRun).</summary>
    public static bool game => IsCompiledAhead(typeof(Mobbit.Battle.BattleMgr).Assembly);

    /// <summary>
    /// As ./play.sh runs the game: its code compiled ahead of time and the runtime's libraries shipped beside
    /// it (self-contained), so their code over the game's types could be compiled in too.
    /// </summary>
    public static bool asPlayed => game && runtimeShipped;

    private static bool runtimeShipped =>
        Path.GetDirectoryName(typeof(object).Assembly.Location) is { } runtime &&
        Path.GetFullPath(runtime).TrimEnd('/') == Path.GetFullPath(AppContext.BaseDirectory).TrimEnd('/');

    public static bool IsCompiledAhead(Assembly assembly)
    {
        try
        {
            using var reader = new PEReader(File.OpenRead(assembly.Location));
            return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
        }
        catch (Exception e) when (e is IOException or BadImageFormatException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
