using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Bench.Benchmarks;

/// <summary>One 6-against-6 battle, the AI choosing for both sides, run headless on a fast clock.</summary>
public sealed class BattleBenchmark : IBenchmark
{
    private static readonly List<int> Team = new() { 2001, 2002, 2003, 2004, 2005, 2006 };
    private HeadlessBattleRunner? runner;
    private int seed;

    public string name => "battle";

    public string description => "one 6-versus-6 AI-against-AI battle from its start to its callback, headless at 0.25 s per frame";

    /// <summary>500 battles per second on one core.</summary>
    public double? targetMilliseconds => 2.0;

    public void Setup()
    {
        Log.WriteToConsole = false;
        Application.contentPath = ContentFolder();
        runner = new HeadlessBattleRunner(1);
        DataManager.I.SetDefaultData();
        DataManager.I.currData!.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10001)!.RandomMobbit(5));
    }

    public void Run()
    {
        GameRandom.Default = new GameRandom(++seed);
        runner!.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer(Team)).AddPlayer(BattlePlayer.GenerateAIPlayer(Team, false, false));
        runner.Run(BattleMode.FieldMonster);
    }

    public void Dispose() => runner?.Dispose();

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
