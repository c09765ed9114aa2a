using Mobbit.Battle;
using Mobbit.State;

namespace Mobbit.Game.Tests.Battle.Buffs;

/// <summary>
/// A real wild battle started through the battle manager: the party creature (the hero) against one wild
/// creature (the foe), each knowing only the skill a test gives it, so every turn both use their skill and
/// the registry lays its buff. Both are made sturdy, so a test can look after each turn; then
/// <see cref="Finish"/> lets the foe fall and runs the battle to its callback.
/// </summary>
public sealed class SkillBattle : IDisposable
{
    public const int Sturdy = 2000;

    private const int Species = 10047;
    private const int WildTemplate = 1001;

    /// <summary>A special hit that lays no buff.</summary>
    public const int PlainHit = 1107;

    private readonly BattleWorld world;
    private bool started;

    public SkillBattle(int heroSkill, int foeSkill, int seed = 1, int foeBench = 0)
    {
        world = new BattleWorld(seed, (Species, 30));
        var wild = Enumerable.Repeat(WildTemplate, 1 + foeBench).ToList();
        world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer()).AddPlayer(BattlePlayer.GenerateAIPlayer(wild, false, false));
        hero = BattleMbx.GetAllMbxs(true)[0];
        foes = BattleMbx.GetAllMbxs(false);
        Prepare(hero, heroSkill);
        foreach (BattleMbx mbx in foes)
        {
            Prepare(mbx, foeSkill);
        }
    }

    public BattleMbx hero { get; }

    /// <summary>The wild side: the one on the field first, then those waiting.</summary>
    public List<BattleMbx> foes { get; }

    public BattleMbx foe => foes[0];

    public BattleMgr mgr => world.mgr;

    /// <summary>Plays turns until <paramref name="turns"/> turns have ended; false when the battle ended first.</summary>
    public bool PlayTurns(int turns)
    {
        if (!started)
        {
            started = true;
            world.mgr.StartBattle(BattleMode.FieldMonster, FightSceneType.Default, r => result = r);
        }

        for (int frame = 0; frame < 5000 && mgr.battling && mgr.turns <= turns; frame++)
        {
            world.runner.host.Step();
        }

        return mgr.battling;
    }

    public BattleResult? result { get; private set; }

    /// <summary>Lets the wild side fall at once and plays the battle to its callback.</summary>
    public void Finish()
    {
        foreach (BattleMbx mbx in foes)
        {
            mbx.health = 1;
            mbx.skills = new List<SkillData> { new(PlainHit, 30) };
        }

        hero.skills = new List<SkillData> { new(PlainHit, 30) };
        PlayTurns(int.MaxValue - 1);
    }

    public void Dispose() => world.Dispose();

    // One skill with plenty of uses, health to last many turns, and a wild creature that never flees.
    private static void Prepare(BattleMbx mbx, int skill)
    {
        mbx.skills = new List<SkillData> { new(skill, 30) };
        mbx.skillOrder = new List<int>();
        mbx.health = mbx.maxHealth = Sturdy;
        mbx.checkEscapeTimes = 2;
    }
}
