using System.Reflection;
using System.Reflection.PortableExecutable;

namespace Mobbit.Bench;

/// <summary>Whether the game's code in this process was compiled ahead of time (ReadyToRun), as the played build is.</summary>
public static class CompiledAhead
{
    public static bool game => IsCompiledAhead(typeof(Mobbit.Battle.BattleMgr).Assembly);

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
