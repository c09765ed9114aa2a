using Mobbit.World;

namespace Mobbit.MapMaker;

/// <summary>
/// Makes TM_Wood from its descriptions in tools/MapMaker/TM_Wood into content/ (run from the repository
/// folder): dotnet run --project tools/MapMaker -- [--force]. A map changed in Tiled since it was made is
/// not overwritten unless --force is given; the story's walk file is written as the game's walk table. Faults in a description name the file and line.
/// With --check it instead replays the story's walks on the map and lists what would go wrong; with
/// --pictures FOLDER it draws a picture of each area of the made map into that folder.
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
            if (Array.IndexOf(args, "--pictures") is int at and >= 0)
            {
                string folder = at + 1 < args.Length ? Path.GetFullPath(args[at + 1]) : Path.Combine(repository, "screenshots", "areas");
                AreaPictures.Write(repository, folder).ForEach(Console.WriteLine);
                return 0;
            }

            if (args.Contains("--check"))
            {
                var started = System.Diagnostics.Stopwatch.StartNew();
                var walks = Walks.WalkContent.Load(repository);
                Walks.WalkChecker checker = walks.Checker();
                List<string> faults = checker.Check(walks.walks);
                checker.replays.ForEach(r => Console.WriteLine($"{r.scene}: replayed from {r.starts} tile(s)"));
                faults.ForEach(Console.WriteLine);
                Console.WriteLine($"checked in {started.Elapsed.TotalSeconds:0.00} s");
                Console.WriteLine(faults.Count == 0 ? "the walks and places hold" : $"{faults.Count} faults");
                return faults.Count == 0 ? 0 : 1;
            }

            Console.WriteLine(MapMakerRun.Make(MapMakerRun.SourceOf(repository, MapAreaType.TM_Wood), content, content, force));
            Console.WriteLine(Walks.StoryWalkFile.Write(repository, content));
            return 0;
        }
        catch (Exception e) when (e is MapDescriptionException or MapMakerRefusedException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }
}
