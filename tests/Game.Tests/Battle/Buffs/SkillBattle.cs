using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Game.Tests.Battle.Buffs;

/// <summary>
/// A real battle started through the battle manager: the party creature (the hero) against one wild
/// creature (the foe) or a trainer's, each knowing only the skill a test gives it, so every turn both use their skill and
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
    private readonly BattleMode mode;
    private bool started;

    public SkillBattle(int heroSkill, int foeSkill, int seed = 1, int foeBench = 0, bool trainer = false)
    {
        mode = trainer ? BattleMode.NPC : BattleMode.FieldMonster;
        world = new BattleWorld(seed, (Species, 30));
        Localization.current = new EnglishTexts();
        var wild = Enumerable.Repeat(WildTemplate, 1 + foeBench).ToList();
        BattlePlayer foeSide = BattlePlayer.GenerateAIPlayer(wild, false, false);
        if (trainer)
        {
            // The same creatures led by a trainer: no flight, and trainer rules for switching.
            foeSide.mode = PlayerMode.NPC;
        }

        world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer()).AddPlayer(foeSide);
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
            world.mgr.StartBattle(mode, FightSceneType.Default, r => result = r);
        }

        for (int frame = 0; frame < 5000 && mgr.battling && mgr.turns <= turns; frame++)
        {
            world.runner.host.Step();
            log = world.runner.view.msgRecord;
        }

        return mgr.battling;
    }

    public BattleResult? result { get; private set; }

    /// <summary>The battle log as the player reads it in English, one line per entry.</summary>
    public string log { get; private set; } = string.Empty;

    /// <summary>From now on the hero knows only a hit that lays no buff.</summary>
    public void HeroHitsPlainly() => hero.skills = new List<SkillData> { new(PlainHit, 30) };

    /// <summary>Lets the wild side fall at once and plays the battle to its callback.</summary>
    public void Finish()
    {
        foreach (BattleMbx mbx in foes)
        {
            mbx.health = 1;
            mbx.skills = new List<SkillData> { new(PlainHit, 30) };
        }

        HeroHitsPlainly();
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
