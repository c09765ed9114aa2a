using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Challenges;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Game.Tests.Battle;

/// <summary>
/// A new game with the repository's tables and a party, and a headless battle runner with a seed.
/// Disposing tears the world down and resets the battle statics.
/// </summary>
internal sealed class BattleWorld : IDisposable
{
    private readonly string oldContentPath = Application.contentPath;

    public BattleWorld(int seed, params (int species, int level)[] party)
    {
        Application.contentPath = ContentFolder();
        Log.WriteToConsole = false;
        DataManager.Reset();
        MobbitMgr.Instance = null!;
        SkillDataMgr.Instance = null!;
        BattleDataMgr.Instance = null!;
        AchievementTool.Instance = new AchievementTool();
        BattleMbx.Clear();
        runner = new HeadlessBattleRunner(seed);
        DataManager.I.SetDefaultData();
        data = DataManager.I.currData!;
        data.playerName = "Ash";
        foreach ((int species, int level) in party)
        {
            data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(species)!.RandomMobbit(level));
        }
    }

    public HeadlessBattleRunner runner { get; }

    public GameData data { get; }

    public BattleMgr mgr => runner.mgr;

    /// <summary>The first opponent template of a species at a level range.</summary>
    public static int TemplateOf(int species) => MobbitMgr.Instance.mobbitAISettings.Find(t => t.mobbitId == species)!.hashId;

    public void Dispose()
    {
        runner.Dispose();
        Mobbit.World.RoleManager.Instance = null;
        Mobbit.World.TransferManager.Instance = null;
        BattleMbx.Clear();
        Buff_BattleGroundMgr.Instance.Clear();
        DataManager.Reset();
        MobbitMgr.Instance = null!;
        SkillDataMgr.Instance = null!;
        Application.contentPath = oldContentPath;
    }

    private static string ContentFolder()
    {
        string? dir = AppContext.BaseDirectory;
        while (dir is not null && !File.Exists(Path.Combine(dir, "Mobbit.slnx")))
        {
            dir = Path.GetDirectoryName(dir);
        }

        return Path.Combine(dir ?? ".", "content");
    }
}
