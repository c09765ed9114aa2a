using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.State;

namespace Mobbit.Bench.Benchmarks;

/// <summary>One 6-against-6 battle, the AI choosing for both sides, run headless on a fast clock.</summary>
public class BattleBenchmark : IBenchmark
{
    private static readonly List<int> Team = new() { 2001, 2002, 2003, 2004, 2005, 2006 };
    private readonly int[]? skills;
    private HeadlessBattleRunner? runner;
    private int seed;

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

    /// <summary>500 battles per second on one core.</summary>
    public double? targetMilliseconds => 2.0;

    public void Setup()
    {
        Log.WriteToConsole = false;
        Application.contentPath = RepositoryFolder.content;
        runner = new HeadlessBattleRunner(1);
        DataManager.I.SetDefaultData();
        DataManager.I.currData!.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10001)!.RandomMobbit(5));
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
