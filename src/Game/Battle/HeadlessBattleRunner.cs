using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Shell;

namespace Mobbit.Battle;

/// <summary>
/// Runs battles without a window on a fast clock: the game's start-up managers and tables, a seeded random
/// source, the battle manager shown through a light view (the opponents' rules press the player's buttons
/// unless a test sets its own presser on <see cref="view"/>), and the buff registry the game's bootstrap
/// keeps (without it no skill lays a buff). Add the sides to <see cref="mgr"/>, then <see cref="Run"/>.
/// </summary>
public sealed class HeadlessBattleRunner : IDisposable
{
    /// <summary>Game time per frame: every wait of the battle is a few frames at most.</summary>
    public const float FastFrame = 0.25f;

    public HeadlessBattleRunner(int seed, float frameSeconds = FastFrame)
    {
        host = new HeadlessHost(frameSeconds);
        InstanceHolder.RegisterServices();
        GameRandom.Default = new GameRandom(seed);
        buffs = new GameObject("BattleBuffMgr").AddComponent<BattleBuffMgr>();
        buffs.Init();
        mgr = new GameObject("BattleMgr").AddComponent<BattleMgr>();
        view = new LightBattleView(LightBattleView.AIPressesForPlayer);
        mgr.view = view;
    }

    public HeadlessHost host { get; }

    public BattleMgr mgr { get; }

    /// <summary>What the battle showed; set its <see cref="LightBattleView.onSelect"/> to press the player's buttons.</summary>
    public LightBattleView view { get; }

    /// <summary>The buff registry, built from the game's buff table.</summary>
    public BattleBuffMgr buffs { get; }

    /// <summary>The result handed to the callback of the last battle, or null.</summary>
    public BattleResult? result { get; private set; }

    /// <summary>Turns the last battle lasted.</summary>
    public int turns { get; private set; }

    /// <summary>Starts the battle and steps frames until it has ended; false when it did not end within the frames.</summary>
    public bool Run(BattleMode mode, FightSceneType sceneType = FightSceneType.Default, bool withCallback = true, int maxFrames = 20000)
    {
        result = null;
        mgr.StartBattle(mode, sceneType, withCallback ? r => { result = r; turns = mgr.turns; } : null);
        int last = 0;
        for (int frame = 0; frame < maxFrames && mgr.battling; frame++)
        {
            last = mgr.turns;
            host.Step();
        }

        if (!withCallback)
        {
            turns = last;
        }

        return !mgr.battling;
    }

    public void Dispose() => host.Dispose();
}
