using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.State;

namespace Mobbit.Game.Tests.Battle;

/// <summary>
/// A new game with the repository's tables and a party, and a headless battle runner with a seed.
/// Disposing tears the world down.
/// </summary>
internal sealed class BattleWorld : IDisposable
{
    public BattleWorld(int seed, params (int species, int level)[] party)
    {
        runner = new HeadlessBattleRunner(seed);
        Application.contentPath = RepositoryFolder.content;
        DataManager.I.SetDefaultData();
        data = DataManager.I.currData!;
        data.playerName = "Robin";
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

    public void Dispose() => runner.Dispose();
}
