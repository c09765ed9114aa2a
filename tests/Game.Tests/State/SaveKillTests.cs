using System.Diagnostics;
using System.Text.Json;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Game.Tests.State;

/// <summary>
/// A child process saves a growing game in a loop and is killed, at random moments and the instant a
/// temporary file of a save shows up. After every kill the save list reads, every slot it lists loads,
/// the next start lists every complete slot, and the last save the child reported as done is there.
/// Five data folders are worked at once, ten kills each, so the fifty kills take seconds, not a minute.
/// </summary>
public sealed class SaveKillTests : IDisposable
{
    private const string DeviceId = "kill-test-device";
    private const int Lanes = 5;
    private const int KillsPerLane = 10;
    private readonly StateFixture world = new();
    private readonly object checking = new();

    public SaveKillTests()
    {
        Prefs.SetString(DeviceIdentity.DeviceIdPref, DeviceId);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_save_killed_at_any_moment_leaves_the_list_and_the_slots_consistent_and_the_reported_save_kept()
    {
        // In turn: at a random moment, the instant any temporary file exists, the instant the list's does
        // (a slot is then complete and not yet listed, or an entry is being taken off the list).
        string?[] instants = [null, "*.tmp", "index.qorin3d.tmp"];
        Parallel.For(0, Lanes, lane =>
        {
            string folder = Path.Combine(world.DataFolder, "lane" + lane);
            string saves = Path.Combine(folder, "Save");
            Directory.CreateDirectory(saves);
            var random = new Random(50 + lane);
            for (int kill = 0; kill < KillsPerLane; kill++)
            {
                string? instant = instants[(lane + kill) % instants.Length];
                int reported = RunAndKill(folder, saves, instant, random);
                lock (checking)
                {
                    Check(folder, saves, reported, $"lane {lane} kill {kill} ({instant ?? "at random"})");
                }
            }
        });
    }

    // Starts the child, lets it save at least once, kills it; the gold of the last save it reported.
    private static int RunAndKill(string folder, string saves, string? temporaryFile, Random random)
    {
        foreach (string stale in Directory.GetFiles(saves, "*.tmp"))
        {
            File.Delete(stale);
        }

        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "SaveLoop.dll"), folder, DeviceId])
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        using Process child = Process.Start(start)!;
        int reported = -1;
        using var firstSave = new ManualResetEventSlim();
        child.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith("saved ", StringComparison.Ordinal) == true)
            {
                Volatile.Write(ref reported, int.Parse(line.Data[6..], System.Globalization.CultureInfo.InvariantCulture));
                firstSave.Set();
            }
        };
        child.BeginOutputReadLine();
        Assert.True(firstSave.Wait(TimeSpan.FromSeconds(30)), "the saving process never saved");

        if (temporaryFile is not null)
        {
            var watch = Stopwatch.StartNew();
            while (!Directory.EnumerateFiles(saves, temporaryFile).Any() && watch.Elapsed.TotalSeconds < 10)
            {
                Thread.SpinWait(100);
            }
        }
        else
        {
            Thread.Sleep(random.Next(0, 120));
        }

        child.Kill();
        child.WaitForExit();
        return Volatile.Read(ref reported);
    }

    private static void Check(string folder, string saves, int reported, string where)
    {
        // The list on disk reads, and every slot it names loads.
        Application.persistentDataPath = folder;
        List<GameDataInfo> listed = JsonSerializer.Deserialize<List<GameDataInfo>>(File.ReadAllText(Path.Combine(saves, "index.qorin3d")), SaveJson.Options)!;
        Assert.True(listed.TrueForAll(e => Open(Path.Combine(saves, $"gdata_{e._index}.qorin3d")) is not null), $"{where}: a listed slot does not load");

        // The next start lists every complete slot, and the last reported save is among them.
        DataManager manager = StateFixture.Restart();
        int complete = Directory.GetFiles(saves, "gdata_*.qorin3d").Count(f => Open(f) is not null);
        var gold = new List<int>();
        for (int i = 0; i < manager.Size(); i++)
        {
            Assert.True(manager.LoadData(i), $"{where}: slot {i} of the next start does not load");
            gold.Add(manager.currData!.gold);
        }

        Assert.True(complete == manager.Size(), $"{where}: {complete} complete slots, {manager.Size()} listed");
        Assert.True(gold.Max() >= reported, $"{where}: the last reported save had {reported} gold, the newest slot {gold.Max()}");
        Assert.Empty(Directory.GetFiles(saves, "*.bak"));
    }

    private static GameData? Open(string slot) => JCUtils.Deserialize<GameData>(FileUtils.ReadAllText(slot));
}
