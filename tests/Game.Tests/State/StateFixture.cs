using Mobbit.Challenges;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Game.Tests.State;

/// <summary>
/// A fresh game-state world for one test: a temporary data folder, a fixed device id for the save key,
/// new managers, and the warnings logged meanwhile. The content tables stay loaded unless a test sets its own.
/// </summary>
public sealed class StateFixture : IDisposable
{
    private readonly string oldDataPath = Application.persistentDataPath;
    private readonly string oldContentPath = Application.contentPath;

    public StateFixture()
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "mobbit-state-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Application.persistentDataPath = DataFolder;
        Application.contentPath = Path.Combine(AppContext.BaseDirectory, "content");
        ForgetTables();
        Prefs.SetString(DeviceIdentity.DeviceIdPref, "test-device");
        DataManager.Reset();
        Mobbit.Engine.Core.World.Reset();
        AchievementTool.Instance = new AchievementTool();
        GameRandom.Default = new GameRandom(1234);
        Log.WriteToConsole = false;
        Log.MessageLogged += OnLog;
    }

    public string DataFolder { get; }

    public List<string> Warnings { get; } = new();

    /// <summary>Every line logged, whatever its level.</summary>
    public List<string> Logs { get; } = new();

    public string SaveFolder => Path.Combine(DataFolder, "Save");

    public void Dispose()
    {
        Log.MessageLogged -= OnLog;
        Prefs.DeleteKey(DeviceIdentity.DeviceIdPref);
        Application.persistentDataPath = oldDataPath;
        Application.contentPath = oldContentPath;
        DataManager.Reset();
        ForgetTables();
        Mobbit.Engine.Core.World.Reset();
        GameData.PlayClock = () => System.Diagnostics.Stopwatch.GetElapsedTime(0);
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder does no harm.
        }
    }

    // Tables load again from the content folder on next use.
    private static void ForgetTables()
    {
        MobbitMgr.Unload();
        SkillDataMgr.Unload();
        Mobbit.Items.ItemMgr.Unload();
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
