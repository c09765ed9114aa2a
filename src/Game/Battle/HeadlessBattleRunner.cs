using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Shell;

namespace Mobbit.Battle;

/// <summary>
/// Runs battles without a window on a fast clock: the game's start-up managers and tables, a seeded random
/// source, the battle scene's manager (no UI root), the battle manager, and the AI pressing the player's
/// buttons unless a test sets its own command source, and the buff registry the game's bootstrap keeps
/// (without it no skill lays a buff). Add the sides to <see cref="mgr"/>, then <see cref="Run"/>.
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
        FightManager.Create();
        buffs = new GameObject("BattleBuffMgr").AddComponent<BattleBuffMgr>();
        buffs.Init();
        mgr = new GameObject("BattleMgr").AddComponent<BattleMgr>();
        Panel_Fighting.selfCommandSource = AIPressesForPlayer;
    }

    public HeadlessHost host { get; }

    public BattleMgr mgr { get; }

    /// <summary>The buff registry, built from the game's buff table.</summary>
    public BattleBuffMgr buffs { get; }

    /// <summary>The result handed to the callback of the last battle, or null.</summary>
    public BattleResult? result { get; private set; }

    /// <summary>Turns the last battle lasted.</summary>
    public int turns { get; private set; }

    /// <summary>
    /// The player's side chosen like an opponent: the replacement is the first fighter able to come in,
    /// the skill is the fighter's next skill against the first opponent on the field.
    /// </summary>
    public static void AIPressesForPlayer(Panel_Fighting screen)
    {
        if (BattleMgr.Instance is not { } mgr || !mgr.FindSelfPlayer(out BattlePlayer? self))
        {
            return;
        }

        if (self!.forceSelect)
        {
            screen.elvesClick?.Invoke(screen.elvesList.Count > 0 ? screen.elvesList[0].inBagIndex : -1);
            return;
        }

        BattleMbx? target = BattleMbx.GetMbxInSceneNotDeadedRandom(!self.teamLeft);
        int skillId = self.actioner?.SelectNextSkill().hashId ?? 0;
        screen.skillClick?.Invoke(skillId, !self.teamLeft, target?.sceneIndex ?? 0);
    }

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
