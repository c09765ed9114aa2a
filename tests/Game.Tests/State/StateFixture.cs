using Mobbit.Challenges;
using Mobbit.Engine.Core;
using Mobbit.Missions;
using Mobbit.State;

namespace Mobbit.Game.Tests.State;

/// <summary>
/// A fresh game-state world for one test: a temporary data folder, a fixed device id for the save key, a seeded
/// random source, and the warnings logged meanwhile. The content tables load from the build's content folder.
/// </summary>
public sealed class StateFixture : IDisposable
{
    public StateFixture()
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "mobbit-state-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Application.persistentDataPath = DataFolder;
        Prefs.SetString(DeviceIdentity.DeviceIdPref, "test-device");
        GameRandom.Default = new GameRandom(1234);
        Log.MessageLogged += OnLog;
    }

    public string DataFolder { get; }

    public List<string> Warnings { get; } = new();

    /// <summary>Every line logged, whatever its level.</summary>
    public List<string> Logs { get; } = new();

    public string SaveFolder => Path.Combine(DataFolder, "Save");

    /// <summary>The save list read again as at a new start, with the managers a load hands the state to made anew.</summary>
    public static DataManager Restart()
    {
        Services.Set(new DataManager());
        Game.Tests.Missions.MissionTestWorld.Start();
        AchievementTool.Instance = new AchievementTool();
        DataManager.I.Init();
        return DataManager.I;
    }

    /// <summary>The slot file the game writes for a state.</summary>
    public static byte[] SlotFileOf(GameData data)
    {
        using RentedBuffer file = JCUtils.SerializeToFile(data);
        return file.Written.ToArray();
    }

    public void Dispose()
    {
        Log.MessageLogged -= OnLog;
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder does no harm.
        }
    }

    private void OnLog(LogLevel level, string message)
    {
        Logs.Add(message);
        if (level >= LogLevel.Warning)
        {
            Warnings.Add(message);
        }
    }
}
