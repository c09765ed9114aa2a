using System.Diagnostics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// From the title into the world of a new game through the loading screen, headless at 60 frames a second:
/// each run is one load, bar up to bar down. Besides the whole load it notes each load's longest frame
/// (the loading screen must never hold a frame much longer than one), printed when done: the first load of
/// the process, as a player's first meets it, and the later ones. Each run starts from a game started
/// afresh up to the title, so nothing of an earlier run's world is carried into the next, not even its
/// garbage.
/// </summary>
public sealed class WorldLoadingBenchmark : IBenchmark
{
    private readonly List<double> longestMs = new();
    private readonly List<string> warmUps = new();
    private readonly string data = Path.Combine(Path.GetTempPath(), "mobbit-world-loading-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost? host;

    public string name => "world-loading";

    public string description => "one load from the title into a new game's world, bar up to bar down (headless, 60 frames a second, CPU of all its frames)";

    public BenchmarkTarget target => BenchmarkTarget.None;

    public int coldRuns => 1;

    // A window of half a second would hold three loads, as each one restarts the game first: too few for a median.
    public int windowRuns => 12;

    // Its windows last two and a half seconds each: a minute of them gives two dozen to take the middle of.
    public double steadySeconds => 60;

    public void Setup()
    {
        Log.WriteToConsole = false;
        Log.MessageLogged += NoteWarmUp;
        StartTheGame();
    }

    public void Prepare()
    {
        // The game has no way back from the world to the title: a player is on the title again only
        // after starting the game again, so the world of the last run goes with the program before the next.
        if (SceneManager.GetActiveScene().name != SceneName.Start)
        {
            StartTheGame();
        }

        DataManager.I.SetDefaultData();
        LoadSceneManager.Instance!.LoadSceneByName(SceneName.Play);
    }

    public void Run() =>
        longestMs.Add(Until(() => SceneManager.GetActiveScene().name == SceneName.Play && !HandleLoadScene.bLoading, timed: true));

    /// <summary>Ends the running game, if any, and starts it again up to the title (same data folder), as a player does.</summary>
    private void StartTheGame()
    {
        if (host is not null)
        {
            host.Dispose();

            // A player starts the game again as a new program, whose memory holds nothing of the world before;
            // here the ended game's world is still in memory, as garbage only a full collection frees.
            EarlierRuns.Collect();
        }

        host = new HeadlessHost();
        Application.contentPath = RepositoryFolder.content;
        Application.persistentDataPath = data;
        GameScenes.Register();
        SceneManager.LoadScene(SceneName.Logo);
        Until(() => SceneManager.GetActiveScene().name == SceneName.Start && !HandleLoadScene.bLoading, timed: false);
    }

    public void Dispose()
    {
        Log.MessageLogged -= NoteWarmUp;
        host?.Dispose();
        if (Directory.Exists(data))
        {
            Directory.Delete(data, recursive: true);
        }

        if (longestMs.Count > 0)
        {
            string later = longestMs.Count > 1 ? $", later loads median {longestMs.Skip(1).Order().ElementAt((longestMs.Count - 1) / 2):0.0} ms (max {longestMs.Skip(1).Max():0.0})" : string.Empty;
            Console.WriteLine($"world-loading: the longest frame of the first load {longestMs[0]:0.0} ms{later}");
        }

        if (warmUps.Count > 0)
        {
            Console.WriteLine($"world-loading: first load: {warmUps[0]}");
        }
    }

    // The loading screen's own line on its throwaway battle: how long it took and its longest slice.
    private void NoteWarmUp(LogLevel level, string message)
    {
        if (message.Contains("battle warm-up", StringComparison.Ordinal))
        {
            warmUps.Add(message);
        }
    }

    // Steps frames until the condition holds (60 s at most); the longest frame's milliseconds when timed.
    private double Until(Func<bool> condition, bool timed)
    {
        var watch = Stopwatch.StartNew();
        double longest = 0;
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > 60)
            {
                throw new TimeoutException("the load did not end within a minute");
            }

            long start = Stopwatch.GetTimestamp();
            host!.Step();
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (!timed)
            {
                Thread.Sleep(1);
            }
        }

        return longest;
    }
}
