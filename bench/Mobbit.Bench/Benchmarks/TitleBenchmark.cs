using System.Diagnostics;
using Mobbit.Engine.Hosting;

namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// Starting the game in a window as ./play.sh starts it, with a fresh data folder, until the loading
/// screen is down and the title shows (read from the game's log); then the game is stopped. The game
/// run is play.sh's native program, or the one MOBBIT_GAME names (a path ending in .dll is run by dotnet,
/// anything else started itself). Needs a display.
/// It also notes when the loading screen went up, and prints that part of the start (the part the game
/// controls; the loading bar's own fill follows it) when it is done.
/// </summary>
public sealed class TitleBenchmark : IBenchmark
{
    private const string TitleShown = "the loading screen is down: Start is shown";
    private const string LoadingShown = "the loading screen is up: Start is being loaded";
    private static readonly TimeSpan GiveUp = TimeSpan.FromSeconds(60);
    private readonly List<double> toLoadingMs = new();
    private string? why;

    public string name => "title";

    public string description => "start the game in a window until the title shows (needs a display and a built game)";

    /// <summary>The title within a second and a half of starting.</summary>
    public BenchmarkTarget target { get; } = new(steadyMs: 1500, coldMs: 1500);

    public int coldRuns => 3;

    public int windowRuns => 3;

    public bool runsOutside => true;

    public string? skipped => why;

    /// <summary>The program play.sh runs.</summary>
    public static string game => Environment.GetEnvironmentVariable("MOBBIT_GAME") is { Length: > 0 } chosen
        ? Path.GetFullPath(chosen)
        : Path.Combine(RepositoryFolder.root, "src", "Desktop", "bin", "Release", "play", "Mobbit.Desktop");

    public void Setup()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            why = "no display";
        }
        else if (!File.Exists(game))
        {
            why = $"no game at {game} (start ./play.sh once to build it)";
        }
    }

    public void Run()
    {
        string data = Path.Combine(Path.GetTempPath(), "mobbit-title-" + Guid.NewGuid().ToString("N"));
        ProcessStartInfo start = Start(game);
        foreach (string a in new[] { "--data-dir", data, "--lang", "en" })
        {
            start.ArgumentList.Add(a);
        }

        long started = Stopwatch.GetTimestamp();
        using Process process = Process.Start(start)!;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            toLoadingMs.Add(WaitForTitle(process, Path.Combine(data, "mobbit.log"), started));
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>Prints the start until the loading screen went up: the median of the cold runs and of the rest.</summary>
    public void Dispose()
    {
        if (toLoadingMs.Count == 0)
        {
            return;
        }

        List<double> cold = toLoadingMs.Take(coldRuns).ToList();
        List<double> steady = toLoadingMs.Skip(coldRuns).ToList();
        string rest = steady.Count == 0 ? string.Empty : $", steady median {BenchmarkResult.Time(BenchmarkRunner.Median(steady.ToArray()))} over {steady.Count}";
        Console.WriteLine($"title: start until the loading screen is up: cold median {BenchmarkResult.Time(BenchmarkRunner.Median(cold.ToArray()))} over {cold.Count}{rest}");
    }

    /// <summary>How to start the game: an assembly through dotnet, a program itself.</summary>
    private static ProcessStartInfo Start(string game)
    {
        bool assembly = game.EndsWith(".dll", StringComparison.OrdinalIgnoreCase);
        var start = new ProcessStartInfo(assembly ? "dotnet" : game) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        if (assembly)
        {
            start.ArgumentList.Add(game);
        }

        return start;
    }

    /// <summary>Waits for the title; gives the milliseconds from the start until the loading screen went up.</summary>
    private static double WaitForTitle(Process process, string log, long started)
    {
        using var follower = new LogFollower(log);
        var lines = new List<string>();
        double? loading = null;
        while (true)
        {
            lines.Clear();
            follower.ReadLines(lines);
            foreach (string line in lines)
            {
                if (loading is null && line.Contains(LoadingShown, StringComparison.Ordinal))
                {
                    loading = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                }

                if (line.Contains(TitleShown, StringComparison.Ordinal))
                {
                    return loading ?? Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                }
            }

            if (process.HasExited || Stopwatch.GetElapsedTime(started) > GiveUp)
            {
                throw new InvalidOperationException($"the game did not reach the title (see {log})");
            }

            Thread.Sleep(5);
        }
    }
}
