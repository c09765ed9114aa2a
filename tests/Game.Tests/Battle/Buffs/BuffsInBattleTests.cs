/*
 * Plays whole battles through SkillBattle, where the hero's skill lays the buff under test and the
 * foe answers with its own skill. Each row of Cases holds the battle's settings and a check that
 * plays turns and asserts on stages, log text or field state. The theory runs that check, finishes
 * the battle, and then requires that the fighters and the shared field manager hold nothing more.
 * Checks may therefore stop in mid-battle, with buffs still active.
 */
using Mobbit.Battle;
using Mobbit.State;

namespace Mobbit.Game.Tests.Battle.Buffs;

/// <summary>
/// Buffs laid by their skills in real battles, one or more per kind of buff: the effect shows after a turn
/// or two, and nothing of it is left once the battle is over.
/// </summary>
public sealed class BuffsInBattleTests
{
    private const int PlainHit = SkillBattle.PlainHit;
    /// <summary>
    /// The same number serves as the skill used and the buff it lays, so the element can be asked
    /// for by this id even after the hero has dropped the skill.
    /// </summary>
    private const int FrostWave = 1167;

    public static TheoryData<SkilledCase> Cases => new()
    {
        // Stage changes.
        new("A hit that lowers attack lowers the foe's attack", 1001, PlainHit, b =>
        {
            Assert.True(b.PlayTurns(1));
            Assert.Equal(-1, b.foe.modifyRanks.ATK);
        }),
        new("A lasting change of the user's defences is taken back when it runs out", 1187, PlainHit, b =>
        {
            Assert.True(b.PlayTurns(1));
            Assert.Equal((2, -2), (b.hero.modifyRanks.DEF, b.hero.modifyRanks.SDEF));
            // Once the hero uses plain hits the buff is not laid anew, so the following turns can
            // run it out. The same step precedes the other expiry checks.
            b.HeroHitsPlainly();
            Assert.True(b.PlayTurns(4));
            // Expiry undoes exactly what was added: 2 - 2 for defence and -2 + 2 for special
            // defence.
            Assert.Equal((0, 0), (b.hero.modifyRanks.DEF, b.hero.modifyRanks.SDEF));
        }),

        // Damage returned.
        new("A returning guard strikes back at the foe that hits the user", 1128, PlainHit, b =>
        {
            // The second turn guarantees the foe a hit with the guard already up, whichever side
            // moves first.
            Assert.True(b.PlayTurns(2));
            Assert.Contains("is struck by Drill Spiral for", b.log, StringComparison.Ordinal);
        }),

        // Health over time.
        new("A bind takes a sixteenth of the foe's health at each turn end", 1116, PlainHit, b =>
        {
            Assert.True(b.PlayTurns(1));
            // The division is on integers, so the expected loss is rounded down.
            Assert.Contains($"is bound and loses {SkillBattle.Sturdy / 16} HP.", b.log, StringComparison.Ordinal);
        }),

        // Can't-leave and field effects.
        new("A can't-leave lock holds the foe's side, counts down and lets go", 1203, PlainHit, b =>
        {
            Assert.True(b.PlayTurns(1));
            // The first argument is the side, false for the foe's. The lock is held by the field
            // manager under side and player.
            Assert.True(Buff_BattleGroundMgr.Instance.IsCantLeave(false, b.foe.playerId));
            b.HeroHitsPlainly();
            Assert.True(b.PlayTurns(5));
            Assert.False(Buff_BattleGroundMgr.Instance.IsCantLeave(false, b.foe.playerId));
        }),
        new("A field that keeps sleep away counts its turns down and ends", 1165, PlainHit, b =>
        {
            Assert.True(b.PlayTurns(1));
            // The field effect is keyed by the state it keeps away, so the entry disappears when
            // its turns are used up.
            Assert.True(Buff_BattleGroundMgr.Instance.limitAbnormal.ContainsKey(AbnormalState.Sleep));
            b.HeroHitsPlainly();
            Assert.True(b.PlayTurns(6));
            Assert.Empty(Buff_BattleGroundMgr.Instance.limitAbnormal);
        }),

        // Locks and forced switches.
        new("A hit that holds the foe still stops its next move, then the foe moves again", 1024, PlainHit, b =>
        {
            Assert.True(b.PlayTurns(2));
            Assert.Contains("cannot move because of Tide Wave!", b.log, StringComparison.Ordinal);
            b.HeroHitsPlainly();
            // The remaining uses are noted after the stun has shown in the log; a lower number
            // later proves that the foe acted again.
            int uses = b.foe.skills[0].times;
            Assert.True(b.PlayTurns(6));
            Assert.True(b.foe.skills[0].times < uses);
        }),
        new("A trainer's creature forced to switch goes back and the one waiting comes out", 1255, PlainHit, b =>
        {
            Assert.True(b.PlayTurns(1));
            Assert.True(b.foes[0].inBag);
            Assert.False(b.foes[1].inBag);
        }, foeBench: 1, trainer: true),
        new("In the wild the same skill drives the creature away and the battle ends", 1255, PlainHit, b =>
        {
            // PlayTurns returns false here because the battle ends within the turn. The creature
            // on the bench does not come out, unlike in the trainer battle.
            Assert.False(b.PlayTurns(1));
            Assert.True(b.mgr.isEscape);
        }, foeBench: 1),

        // Follow-up hits and skill elements.
        new("A follow-up hit strikes the foe again", 1244, PlainHit, b =>
        {
            Assert.True(b.PlayTurns(2));
            Assert.Contains("is struck by Rain Barrage for", b.log, StringComparison.Ordinal);
        }),
        new("An element charge turns the user's skills to thunder for five turns", FrostWave, PlainHit, b =>
        {
            Assert.True(b.PlayTurns(1));
            Assert.Equal(BattleProp.Thunder, b.hero.GetBattleSkillAttr(FrostWave));
            // The plain hit is added before the charging skill at index 0 is removed, so the hero
            // has a skill to use throughout. The seven turns then outlast the five-turn charge.
            b.hero.skills.Add(new SkillData(PlainHit, 30));
            b.hero.skills.RemoveAt(0);
            Assert.True(b.PlayTurns(7));
            // Water is the skill's own element, which shows again once the charge has gone.
            Assert.Equal(BattleProp.Water, b.hero.GetBattleSkillAttr(FrostWave));
        }),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Skills_lay_their_buffs_in_battle_and_nothing_outlives_it(SkilledCase c)
    {
        using var battle = new SkillBattle(c.heroSkill, c.foeSkill, c.seed, c.foeBench, c.trainer);
        c.check(battle);

        // The battle must be finished before the assertions below, since several checks leave it
        // running.
        battle.Finish();

        Assert.False(battle.mgr.battling);
        Assert.NotNull(battle.result);
        // Benched foes are included, because a creature can be switched out while it still carries
        // a buff.
        Assert.All(battle.foes.Append(battle.hero), m => Assert.Empty(m.allBuffs));
        Assert.Empty(BattleMbx.allMbxs);
        // The field manager is a single shared instance, so an entry left here would reach into
        // the next battle.
        Buff_BattleGroundMgr field = Buff_BattleGroundMgr.Instance;
        Assert.Empty(field.cantLeaveTeamTrue);
        Assert.Empty(field.cantLeaveTeamFalse);
        Assert.Empty(field.limitAbnormal);
    }
}
