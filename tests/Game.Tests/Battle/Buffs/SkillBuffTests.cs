/*
 * Runs buffs that act through skills: forced repeats, a delayed second strike, changed skill
 * elements and the button for catching the celestial creature. Table rows run in a default
 * BuffBattle, while the two capture tests build one in GodMonster mode. Effects show up in
 * different places: forceSkill and canCatchBtn on the player's side, power and elements on the
 * creature, sjWait in a shared manager. Rows therefore lay a buff, move on with TurnEnd and read
 * each of these places.
 */
using Mobbit.Battle;
using Mobbit.State;
using static Mobbit.Game.Tests.Battle.BattleTestData;

namespace Mobbit.Game.Tests.Battle.Buffs;

public sealed class SkillBuffTests
{
    public static TheoryData<BuffCase> Cases => new()
    {
        new("The rolling charge forces its skill for 4 more turns, 20 power stronger each tick", f =>
        {
            f.Lay(1196, f.hero);
            Assert.Equal((1196, 0, 4, 1196), (f.left.forceSkill!.skillId, f.left.forceSkill.inBagIndex, f.left.forceSkill.lifeTime, f.left.forceSkill.buffId));
            f.TurnEnds(3);
            // Three ticks of 20 make 60; once the buff ends after five turn ends, the whole bonus
            // is gone.
            Assert.Equal(60, f.hero.GetSkillPowerUpFromBuff());
            f.TurnEnds(2);
            Assert.Empty(f.hero.allBuffs);
            Assert.Equal(0, f.hero.GetSkillPowerUpFromBuff());
        }),
        new("The rampage lasts 2 or 3 turns whatever its row says and ends in confusion", f =>
        {
            f.Lay(1041, f.hero);
            // The life is drawn at random, so the row reads it and counts from it. With a life of
            // 3, the skill is forced for 2 more turns, two turn ends leave the holder clear, and
            // the third confuses it.
            int life = Assert.Single(f.hero.allBuffs).lifeTime;
            Assert.InRange(life, 2, 3);
            Assert.Equal(life - 1, f.left.forceSkill!.lifeTime);
            f.TurnEnds(life - 1);
            Assert.Equal(AbnormalState.None, f.hero.abnormal);
            f.TurnEnd();
            Assert.Equal(AbnormalState.Chaos, f.hero.abnormal);
        }),
        new("The follow-up strike shows the first hit as far as the holder had health, then hits again", f =>
        {
            f.foe.health = 50;
            // The damage argument only tells the buff what the first hit did; it does not lower
            // health itself. A hit of 70 on a holder with 50 is therefore shown as 50.
            f.Lay(1244, f.foe, f.hero, damage: 70);
            f.TurnEnd();
            Assert.Contains("Ember is struck by skill1244 for 50 damage!", f.lines);
            // The second hit's damage is not pinned to a number, only that it landed.
            Assert.True(f.foe.health < 50);
            Assert.True(BattleDataMgr.Instance.sjWait);
            Assert.Empty(f.foe.allBuffs);
        }),
        new("The follow-up strike of a fainted user never comes", f =>
        {
            f.Lay(1244, f.foe, f.hero, damage: 30);
            // The user faints after the laying, so it is the turn end that has to notice and drop
            // the strike.
            f.hero.health = 0;
            f.TurnEnd();
            Assert.Equal(100, f.foe.health);
            Assert.False(BattleDataMgr.Instance.sjWait);
        }),
        new("Charging the skills turns element-less skills into thunder skills and leaves fire alone", f =>
        {
            f.hero.skills.AddRange(new[] { new SkillData(Plain, 10), new SkillData(Guard, 5), new SkillData(Ember, 15) });
            f.Lay(1163, f.hero);
            Assert.Equal((BattleProp.Thunder, BattleProp.Thunder, BattleProp.Fire),
                (f.hero.GetBattleSkillAttr(Plain), f.hero.GetBattleSkillAttr(Guard), f.hero.GetBattleSkillAttr(Ember)));
        }),
        new("A charge for five turns gives the skills their own elements back at its end", f =>
        {
            f.hero.skills.AddRange(new[] { new SkillData(Plain, 10), new SkillData(Ember, 15) });
            f.Lay(1167, f.hero);
            // Unlike the lasting charge above, this one turns the fire skill to thunder as well,
            // so both need their own element back later.
            Assert.Equal((BattleProp.Thunder, BattleProp.Thunder), (f.hero.GetBattleSkillAttr(Plain), f.hero.GetBattleSkillAttr(Ember)));
            f.TurnEnds(5);
            Assert.Equal((BattleProp.None, BattleProp.Fire), (f.hero.GetBattleSkillAttr(Plain), f.hero.GetBattleSkillAttr(Ember)));
            Assert.Empty(f.hero.changeSkillAttrBuffList);
        }),
        new("A second effect of the same five-turn charge keeps the elements it first remembered", f =>
        {
            f.hero.skills.Add(new SkillData(Plain, 10));
            f.Lay(1167, f.hero);
            // Runs the effect again without going through Lay. Were the elements remembered afresh
            // here, Thunder would be stored as the skill's own and None would never come back.
            f.hero.allBuffs[0].Affect(null);
            Assert.Single(f.hero.changeSkillAttrBuffList);
            f.TurnEnds(5);
            Assert.Equal(BattleProp.None, f.hero.GetBattleSkillAttr(Plain));
        }),
        new("A lasting charge during a five-turn charge keeps element-less skills thunder after it", f =>
        {
            f.hero.skills.Add(new SkillData(Plain, 10));
            f.Lay(1167, f.hero);
            // Laid second, so the end of the five-turn charge must not hand None back over the
            // lasting change.
            f.Lay(1163, f.hero);
            f.TurnEnds(5);
            Assert.Equal(BattleProp.Thunder, f.hero.GetBattleSkillAttr(Plain));
        }),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Forced_skill_follow_up_and_skill_element_buffs(BuffCase @case)
    {
        using var fight = new BuffBattle();
        @case.run(fight);
    }

    [Fact]
    public void The_celestial_creature_may_be_caught_from_800_of_1000_health_on()
    {
        using var fight = new BuffBattle(PlayerMode.AI, BattleMode.GodMonster);
        // The buff acts only on this species, so the number must be set before the turn ends that
        // check it.
        fight.foe.hashId = 10128;
        fight.foe.maxHealth = 1000;
        fight.foe.health = 900;
        fight.Lay(1215, fight.foe);

        fight.TurnEnd();
        Assert.False(fight.left.canCatchBtn);
        // The limit itself counts: 900 of 1000 is too much, exactly 800 is enough.
        fight.foe.health = 800;
        fight.TurnEnd();
        Assert.True(fight.left.canCatchBtn);

        // Makes the next turn end the buff's last. Health is still 800, so the button goes because
        // the buff ends.
        fight.foe.allBuffs[0].lifeTime = 1;
        fight.TurnEnd();
        Assert.False(fight.left.canCatchBtn);
    }

    [Fact]
    public void The_capture_buff_does_nothing_against_another_species()
    {
        using var fight = new BuffBattle(PlayerMode.AI, BattleMode.GodMonster);
        // Health is far under the limit, which leaves the species as the reason the button stays
        // off.
        fight.foe.health = 10;
        fight.Lay(1215, fight.foe);

        fight.TurnEnd();

        Assert.False(fight.left.canCatchBtn);
    }
}
