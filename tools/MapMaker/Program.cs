using Mobbit.World;

namespace Mobbit.MapMaker;

/// <summary>
/// Makes TM_Wood from its descriptions in tools/MapMaker/TM_Wood into content/ (run from the repository
/// folder): dotnet run --project tools/MapMaker -- [--force]. A map changed in Tiled since it was made is
/// not overwritten unless --force is given. Faults in a description name the file and line.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        bool force = args.Contains("--force");
        string repository = Directory.GetCurrentDirectory();
        string content = Path.Combine(repository, "content");
        try
        {
            Console.WriteLine(MapMakerRun.Make(MapMakerRun.SourceOf(repository, MapAreaType.TM_Wood), content, content, force));
            return 0;
        }
        catch (Exception e) when (e is MapDescriptionException or MapMakerRefusedException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }
}
