using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Game.Tests.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.BattleScene;

/// <summary>
/// The game started up to its title with the repository's content, a new game with a party, and the
/// battle scene's manager in the scene, so battles show on the real battle scene and screen.
/// </summary>
internal sealed class BattleSceneWorld : IDisposable
{
    public const int Sprout = 10001;
    public const int WildSprout = 1001;

    private readonly ShellTestContent content = new();

    public BattleSceneWorld(int seed = 1, string language = "en", float frameSeconds = 1f / 30f, params (int species, int level)[] party)
        : this(false, seed, language, frameSeconds, party)
    {
    }

    /// <summary>With <paramref name="inPlayScene"/> the battle runs in a bare play scene, where skill effects find the stands they play at.</summary>
    public BattleSceneWorld(bool inPlayScene, int seed = 1, string language = "en", float frameSeconds = 1f / 30f, params (int species, int level)[] party)
    {
        Application.languageOverride = language;
        host = new HeadlessHost(frameSeconds);
        ShellTestContent.StartGame(host);

        // Battles come from the world, with the title and its notice put away.
        new StepDriver(host).Until("the title's notice", ShellTestContent.TitleIsUp).Tap("pnl_update_notice/btnBack").UntilTappable("btnContinue");
        Mobbit.Shell.Panel_Start.Instance?.gameObject.SetActive(false);
        GameRandom.Default = new GameRandom(seed);
        DataManager.I.SetDefaultData();
        data = DataManager.I.currData!;
        data.playerName = "Robin";
        foreach ((int species, int level) in party.Length > 0 ? party : new[] { (Sprout, 20) })
        {
            data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(species)!.RandomMobbit(level));
        }

        if (inPlayScene)
        {
            SceneManager.Register(Mobbit.Shell.SceneName.Play, _ => { });
            SceneManager.LoadScene(Mobbit.Shell.SceneName.Play);
            host.Step();
        }

        manager = FightManager.Create();
        host.Step();
    }

    public HeadlessHost host { get; }

    /// <summary>The test's own copy of the content; a test may remove files from it.</summary>
    public string PathOf(string relative) => content.PathOf(relative);

    public GameData data { get; }

    public FightManager manager { get; }

    public BattleMgr mgr => BattleMgr.Instance!;

    /// <summary>The result handed to the last battle's callback, or null.</summary>
    public BattleResult? result { get; private set; }

    /// <summary>Starts a battle with the sides given and a callback that keeps its result.</summary>
    public void Start(BattleMode mode, FightSceneType scene, params BattlePlayer[] sides)
    {
        foreach (BattlePlayer side in sides)
        {
            mgr.AddPlayer(side);
        }

        result = null;
        mgr.StartBattle(mode, scene, r => result = r);
    }

    /// <summary>Steps until the condition holds, giving the file reads of loads real time; false after the time-out.</summary>
    public bool Until(Func<bool> condition, double seconds = 20) => ShellTestContent.RunUntil(host, condition, seconds);

    /// <summary>The player stands in that game area of the fire map until the world is torn down.</summary>
    public void InArea(Mobbit.World.GameAreaType area) =>
        new GameObject(nameof(Mobbit.World.TransferManager)).AddComponent<Mobbit.World.TransferManager>().SetArea(Mobbit.World.MapAreaType.TM_Fire, area);

    /// <summary>Tears the world down (every manager and fighter with it) and gives the content back.</summary>
    public void Dispose()
    {
        host.Dispose();
        content.Dispose();
        Application.languageOverride = null;
    }
}
