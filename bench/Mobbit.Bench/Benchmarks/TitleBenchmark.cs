using System.Diagnostics;
using Mobbit.Engine.Hosting;

namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// Starting the game in a window as ./play.sh starts it, with a fresh data folder, until the loading
/// screen is down and the title shows (read from the game's log); then the game is stopped. The game
/// run is play.sh's build, or the one MOBBIT_GAME names (a .dll run by dotnet). Needs a display.
/// </summary>
public sealed class TitleBenchmark : IBenchmark
{
    private const string TitleShown = "the loading screen is down: Start is shown";
    private static readonly TimeSpan GiveUp = TimeSpan.FromSeconds(60);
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
        : Path.Combine(RepositoryFolder.root, "src", "Desktop", "bin", "Release", "play", "Mobbit.Desktop.dll");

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
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in new[] { game, "--data-dir", data, "--lang", "en" })
        {
            start.ArgumentList.Add(a);
        }

        using Process process = Process.Start(start)!;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            WaitForTitle(process, Path.Combine(data, "mobbit.log"));
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            Directory.Delete(data, recursive: true);
        }
    }

    public void Dispose()
    {
    }

    private static void WaitForTitle(Process process, string log)
    {
        long started = Stopwatch.GetTimestamp();
        while (!Shown(log))
        {
            if (process.HasExited || Stopwatch.GetElapsedTime(started) > GiveUp)
            {
                throw new InvalidOperationException($"the game did not reach the title (see {log})");
            }

            Thread.Sleep(5);
        }
    }

    private static bool Shown(string log)
    {
        try
        {
            using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            return reader.ReadToEnd().Contains(TitleShown, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }
}
