using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.State;

namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// One 6-against-6 battle, the AI choosing for both sides, run headless on a fast clock, with the late
/// game's 200-stack bag; each battle starts from that bag and the same gold, whatever the last one dropped.
/// </summary>
public class BattleBenchmark : IBenchmark
{
    private static readonly List<int> Team = new() { 2001, 2002, 2003, 2004, 2005, 2006 };
    private readonly int[]? skills;
    private HeadlessBattleRunner? runner;
    private int seed;
    private int gold;

    public BattleBenchmark()
        : this("battle", "the opponent templates' own skills", null)
    {
    }

    /// <summary>A line-up whose fighters all know the given skills instead of their own (four each, in turn).</summary>
    protected BattleBenchmark(string name, string lineup, int[]? skills)
    {
        this.name = name;
        this.skills = skills;
        description = $"one 6-versus-6 AI-against-AI battle from its start to its callback, headless at 0.25 s per frame; {lineup}";
    }

    public string name { get; }

    public string description { get; }

    /// <summary>
    /// 1,500 battles a second once warm, 400 a second for the first ones, and under 200 KB allocated each. The
    /// first ones count only in the native build, as played: under the runtime's compiler they wait for it.
    /// </summary>
    public virtual BenchmarkTarget target { get; } = new(steadyMs: 1000.0 / 1500, coldMs: CompiledAhead.asPlayed ? 1000.0 / 400 : null, bytesPerRun: 200 * 1024);

    public virtual int coldRuns => 10;

    public virtual int processes => 1;

    public void Setup()
    {
        Log.WriteToConsole = false;
        Application.contentPath = RepositoryFolder.content;
        runner = new HeadlessBattleRunner(1);
        // As the loading screen before the world does (the rules prepared, then a throwaway battle of its own,
        // here played at once), so the first battles are those a player meets; by
        // then the game has also written its log (start-up, the loading screen), so its first line is no battle's cost.
        BattleWarmUp.Run();
        BattleWarmUp.RehearseNow();
        Log.Info("[Info] the battle benchmark is set up");
        DataManager.I.SetDefaultData();
        DataManager.I.currData!.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10001)!.RandomMobbit(5));
        gold = DataManager.I.currData.gold;
    }

    public void Prepare()
    {
        GameData data = DataManager.I.currData!;
        data.items = LateGameBag.Make();
        data.gold = gold;
    }

    public void Run()
    {
        GameRandom.Default = new GameRandom(++seed);
        runner!.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer(Team)).AddPlayer(BattlePlayer.GenerateAIPlayer(Team, false, false));
        if (skills is not null)
        {
            Teach(skills);
        }

        runner.Run(BattleMode.FieldMonster);
    }

    public void Dispose() => runner?.Dispose();

    private static void Teach(int[] skills)
    {
        for (int i = 0; i < BattleMbx.allMbxs.Count; i++)
        {
            BattleMbx mbx = BattleMbx.allMbxs[i];
            mbx.skills = Enumerable.Range(0, 4).Select(k => new SkillData(skills[((i * 4) + k) % skills.Length], 30)).ToList();
            mbx.skillOrder = new List<int>();
        }
    }
}
