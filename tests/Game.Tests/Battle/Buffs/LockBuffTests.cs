/*
 * Runs buffs that take away or guard a creature's actions, and the roar that forces a trainer to
 * switch. Each table row gets a fresh BuffBattle, lays a buff with Lay on a holder, and reads
 * flags such as actionAble, skillAble and invincibility before and after each TurnEnd, since the
 * moment a flag flips is what matters. The roar instead works on the queued actions in
 * battle.actionList, so its rows add an action before laying. The wild battle needs other modes
 * and has its own test.
 */
using Mobbit.Battle;
using static Mobbit.Game.Tests.Battle.BattleTestData;

namespace Mobbit.Game.Tests.Battle.Buffs;

public sealed class LockBuffTests
{
    public static TheoryData<BuffCase> Cases => new()
    {
        new("A stun takes the holder's next turn and releases it at the second turn end", f =>
        {
            f.Lay(1024, f.foe, f.hero);
            // The stun does not act when laid: the flag falls at the first turn end and comes back
            // at the second, which covers exactly the turn between them.
            Assert.True(f.foe.actionAble);
            f.TurnEnd();
            Assert.False(f.foe.actionAble);
            f.TurnEnd();
            Assert.True(f.foe.actionAble);
            Assert.Empty(f.foe.allBuffs);
        }),
        new("A held stun cancels a second stun", f =>
        {
            f.Lay(1024, f.foe, f.hero);
            f.Lay(1046, f.foe, f.hero);
            // The stun already held stays and the newcomer is dropped, the opposite of binds,
            // where the new one replaces the old.
            Assert.Equal(1024, Assert.Single(f.foe.allBuffs).hashId);
        }),
        new("Focusing raises critical stages at once and then takes a turn", f =>
        {
            f.Lay(1143, f.hero);
            // The stages come at once, but the lost turn follows the stun's timing, one turn end
            // later.
            Assert.Equal((2, true), (f.hero.modifyRanks.CRI, f.hero.actionAble));
            f.TurnEnd();
            Assert.False(f.hero.actionAble);
            f.TurnEnd();
            Assert.True(f.hero.actionAble);
        }),
        new("A skill seal forbids skills until it ends", f =>
        {
            f.Lay(1066, f.foe, f.hero);
            Assert.False(f.foe.skillAble);
            // The seal acts from the laying and is still on after two turn ends; the third lifts
            // it.
            f.TurnEnds(2);
            Assert.False(f.foe.skillAble);
            f.TurnEnd();
            Assert.True(f.foe.skillAble);
        }),
        new("Vanishing counts its use at once and is untouchable until the turn end", f =>
        {
            f.Lay(1232, f.hero);
            Assert.Equal((1, true), (f.hero.SkillCount, f.hero.invincibility));
            // Set by hand so that the check after the turn end shows the buff clearing this flag
            // along with the invincibility.
            f.hero.skilllapse = true;
            f.TurnEnd();
            Assert.Equal((false, false), (f.hero.invincibility, f.hero.skilllapse));
            Assert.Empty(f.hero.allBuffs);
        }),
        new("The physical guard holds until the turn end and counts its uses", f =>
        {
            f.Lay(1256, f.hero);
            // This guard counts in SmallSkillCount, while vanishing and the rising guard count in
            // SkillCount.
            Assert.Equal((true, 1), (f.hero.skillPhyInvincible, f.hero.SmallSkillCount));
            f.TurnEnd();
            Assert.False(f.hero.skillPhyInvincible);
        }),
        new("The rising guard on a holder at 30 of 100: untouchable and healed by 25", f =>
        {
            f.hero.health = 30;
            f.Lay(1249, f.hero);
            Assert.Equal((55, true, 1), (f.hero.health, f.hero.invincibility, f.hero.SkillCount));
            // Contains on a list wants a whole line equal to this text, so a changed word or
            // colour tag fails the case.
            Assert.Contains("Sprout精灵本回合使用技能skill1249免疫伤害", f.lines);
            f.TurnEnd();
            Assert.False(f.hero.invincibility);
            Assert.Empty(f.hero.allBuffs);
        }),
        new("The rising guard after a failed skill only says so", f =>
        {
            f.hero.health = 30;
            // The failure must be marked before laying; the guard then neither heals the 30 health
            // nor makes the holder untouchable.
            f.hero.skilllapse = true;
            f.Lay(1249, f.hero);
            Assert.Equal((30, false), (f.hero.health, f.hero.invincibility));
            Assert.Contains("Sprout精灵本回合使用技能skill1249失敗", f.lines);
        }),
        new("Roaring at a trainer, the faster user turns its next action into a switch to the next creature", f =>
        {
            BattleMbx next = f.Recruit(f.right, inBag: true);
            // The roar needs a queued action of the holder to turn into a switch.
            f.battle.actionList.Add(new BattleAction { mainAction = MainAction.Skill, actioner = f.foe.GetLeftPairTarget(), skillId = Tackle });
            f.Lay(1255, f.foe, f.hero);
            // Read from the list after laying, so the check holds whether the entry was altered or
            // replaced.
            BattleAction changed = f.battle.actionList[0];
            Assert.Equal(MainAction.Switch, changed.mainAction);
            Assert.Same(f.foe, changed.actioner!.GetBattleMbx());
            Assert.Same(next, changed.target!.GetBattleMbx());
            // The count lives in a shared instance, so this expects it to stand at zero when the
            // fight starts.
            Assert.Equal(1, SkillMissHitDeal.Instance.skillUseNum);
            Assert.Empty(f.foe.allBuffs);
        }),
        new("Roaring when the next creature has fainted switches nobody and warns", f =>
        {
            // The only creature waiting has no health, so there is nobody to bring in and the
            // queued skill stays as it was.
            f.Recruit(f.right, inBag: true, health: 0);
            f.battle.actionList.Add(new BattleAction { mainAction = MainAction.Skill, actioner = f.foe.GetLeftPairTarget() });
            f.Lay(1255, f.foe, f.hero);
            Assert.Equal(MainAction.Skill, f.battle.actionList[0].mainAction);
            Assert.Contains("[Error] 没有可以出场的精灵", f.lines);
        }),
        new("Roaring at a slower trainer's creature has no effect", f =>
        {
            f.Recruit(f.right, inBag: true);
            // Puts the holder ahead of the user in speed. A healthy creature is waiting, so speed
            // alone stops the switch.
            f.foe.ability.speed = 99;
            f.battle.actionList.Add(new BattleAction { mainAction = MainAction.Skill, actioner = f.foe.GetLeftPairTarget() });
            f.Lay(1255, f.foe, f.hero);
            Assert.Equal(MainAction.Skill, f.battle.actionList[0].mainAction);
            Assert.Contains("[6dd5d4]Sprout's skill had no effect![-]", f.lines);
        }),
        new("Roaring after a failed skill says so, still counts the use, and clears the failure", f =>
        {
            // No action is queued here: the failed skill is reported without one, and the use is
            // counted all the same.
            f.hero.skilllapse = true;
            f.Lay(1255, f.foe, f.hero);
            Assert.Contains("使用技能skill1255失敗", f.lines);
            Assert.Equal(1, SkillMissHitDeal.Instance.skillUseNum);
            Assert.False(f.hero.skilllapse);
        }),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Action_lock_guard_and_forced_switch_buffs(BuffCase @case)
    {
        using var fight = new BuffBattle();
        @case.run(fight);
    }

    /// <summary>
    /// Stands apart from the table because its rows run in a BuffBattle built without arguments,
    /// while this case chooses the player and battle modes.
    /// </summary>
    [Fact]
    public void Roaring_at_a_wild_creature_outside_a_celestial_battle_does_nothing()
    {
        using var fight = new BuffBattle(PlayerMode.AI, BattleMode.FieldMonster);
        // With a healthy creature waiting, a missing replacement cannot be the reason that nothing
        // happens.
        fight.Recruit(fight.right, inBag: true);
        fight.battle.actionList.Add(new BattleAction { mainAction = MainAction.Skill, actioner = fight.foe.GetLeftPairTarget() });

        fight.Lay(1255, fight.foe, fight.hero);

        Assert.Equal(MainAction.Skill, fight.battle.actionList[0].mainAction);
        // The wild case is silent, whereas the trainer cases that fail each leave a line.
        Assert.Empty(fight.lines);
    }
}
