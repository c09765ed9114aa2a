/*
 * Pins down the per-skill exceptions in SkillSpecialRules: changes to power and damage, failure
 * rolls, voided buffs and movement locks. Fighters are built fresh in each test, and most tests
 * call a single rule directly with a base of 40 power or a given damage. The skill table,
 * GameRandom.Default and SkillMissHitDeal.Instance are shared static state, so the constructor
 * sets up the skills and tests with chance in them seed the generator before rolling.
 */
using Mobbit.Battle;
using Mobbit.Engine.Core;
using static Mobbit.Game.Tests.Battle.BattleTestData;

namespace Mobbit.Game.Tests.Battle;

public sealed class SkillSpecialRulesTests
{
    public SkillSpecialRulesTests() => UseTestSkills();

    [Fact]
    public void Each_hit_of_the_rolling_skill_grows_by_ten_and_keeps_counting_later()
    {
        BattleMbx attacker = Fighter();
        BattleMbx defender = Fighter(left: false);

        // The calls share one attacker on purpose: each raises its counter and adds 10 per count,
        // giving 40 + 10, 40 + 20 and so on. ToArray forces all four calls before the counter is
        // checked.
        int[] powers = Enumerable.Range(0, 4).Select(_ => SkillSpecialRules.TweakPower(attacker, 1246, defender, 40, new DmgInfo())).ToArray();

        Assert.Equal(new[] { 50, 60, 70, 80 }, powers);
        Assert.Equal(4, attacker.numForSkill1246);
    }

    [Theory]
    [InlineData(1020, AbnormalState.Poisoning, 100, 100, 80)]
    [InlineData(1020, AbnormalState.None, 100, 100, 40)]
    [InlineData(1142, AbnormalState.None, 25, 100, 80)] // exactly a quarter is not below it: doubled
    [InlineData(1142, AbnormalState.None, 24, 100, 160)]
    [InlineData(1142, AbnormalState.None, 60, 100, 40)]
    [InlineData(1173, AbnormalState.Burn, 100, 100, 42)] // 40 + ceil(2)
    public void Power_tweaks_follow_the_attacker(int skill, AbnormalState state, int health, int maxHealth, int expected)
    {
        BattleMbx attacker = Fighter(health: maxHealth);
        // Health is set after construction because Fighter takes the maximum, and skill 1142
        // depends on the two together: 60 of 100 leaves 40 power, 25 doubles it and 24 quadruples
        // it.
        attacker.health = health;
        attacker.abnormal = state;

        Assert.Equal(expected, SkillSpecialRules.TweakPower(attacker, skill, Fighter(left: false), 40, new DmgInfo()));
    }

    [Theory]
    [InlineData(1062, 49, 80)]
    [InlineData(1062, 50, 40)]
    [InlineData(1266, 100, 80)] // +40 on a defender with a status
    public void Power_tweaks_follow_the_defender(int skill, int defenderHealth, int expected)
    {
        BattleMbx defender = Fighter(left: false);
        defender.health = defenderHealth;
        // Skill 1266 needs a status on the defender while 1062 looks at its health, so the status
        // is given to the 1266 row alone.
        defender.abnormal = skill == 1266 ? AbnormalState.Sleep : AbnormalState.None;
        var info = new DmgInfo();

        Assert.Equal(expected, SkillSpecialRules.TweakPower(Fighter(), skill, defender, 40, info));
        // Both skills can reach 80, but the Double mark belongs to 1062 at 49 health. The 1266 row
        // gets there by adding 40 and must leave the mark out.
        Assert.Equal(skill == 1062 && expected == 80, info.dmgTypes.Contains(DmgType.Double));
    }

    [Fact]
    public void Faster_attackers_gain_from_the_speed_skills()
    {
        BattleMbx fast = Fighter(stat: 30);
        BattleMbx slow = Fighter(left: false, stat: 20);

        // With speeds of 30 and 20, skill 1176 adds 15 and skill 1241 turns 40 into 52. Swapping
        // the fighters for 1241 leaves the power at 40, so the slower side gains nothing.
        Assert.Equal(40 + 15, SkillSpecialRules.TweakPower(fast, 1176, slow, 40, new DmgInfo()));
        Assert.Equal(52, SkillSpecialRules.TweakPower(fast, 1241, slow, 40, new DmgInfo()));
        Assert.Equal(40, SkillSpecialRules.TweakPower(slow, 1241, fast, 40, new DmgInfo()));
    }

    [Fact]
    public void The_capped_skill_never_deals_more_than_150_before_the_element_factor()
    {
        BattleMbx attacker = Fighter();
        BattleMbx defender = Fighter(left: false);

        // The first case shows that the rule also changes damage below the cap: 20 becomes 30. The
        // second shows 900 cut to 150.
        Assert.Equal(30, SkillSpecialRules.TweakDamage(attacker, 1270, defender, 20, new DmgInfo()));
        Assert.Equal(150, SkillSpecialRules.TweakDamage(attacker, 1270, defender, 900, new DmgInfo()));
    }

    [Fact]
    public void The_holding_back_skill_leaves_one_health_and_a_defender_at_one_faints()
    {
        BattleMbx attacker = Fighter();
        BattleMbx defender = Fighter(left: false);
        defender.health = 1;
        var info = new DmgInfo();

        // With 1 health left there is nothing to take while leaving one, so the tweak answers 0
        // and marks RemainOneHp.
        Assert.Equal(0, SkillSpecialRules.TweakDamage(attacker, 1014, defender, 30, info));
        Assert.Equal(new[] { DmgType.RemainOneHp }, info.dmgTypes);

        // The full calculation needs a row for 1014 in the skill table and a fixed seed. It lifts
        // the tweak's 0 to 1 damage, which is the defender's whole health.
        GameRandom.Default = new GameRandom(3);
        SkillDataInDB(1014);
        Assert.Equal(1, BattleDataMgr.CaculateDamage(attacker, Skill(1014), defender).dmgAmount);
    }

    [Fact]
    public void The_one_hit_skill_never_knocks_out_a_higher_level_defender()
    {
        BattleMbx attacker = Fighter(level: 9);
        BattleMbx defender = Fighter(left: false, level: 10);
        // Level 9 against 10 rules out the knock-out, so for each of the 200 seeds the damage must
        // stay 25 and no mark may be added.
        for (int seed = 0; seed < 200; seed++)
        {
            GameRandom.Default = new GameRandom(seed);
            var info = new DmgInfo();
            Assert.Equal(25, SkillSpecialRules.TweakDamage(attacker, 1078, defender, 25, info));
            Assert.Empty(info.dmgTypes);
        }
    }

    [Fact]
    public void The_forced_switch_skill_never_fails_on_its_first_use_and_often_later()
    {
        BattleMbx user = Fighter();
        var failures = new int[3];
        for (int n = 0; n < 3; n++)
        {
            // Skill 1255 takes its number of earlier uses from this shared counter, not from the
            // fighter.
            SkillMissHitDeal.Instance.skillUseNum = n;
            for (int seed = 0; seed < 400; seed++)
            {
                GameRandom.Default = new GameRandom(seed);
                // The same user serves all rolls, so the flag is cleared first or an earlier
                // failure would carry over. BuffNoDamage runs before the roll, which then decides
                // whether the flag is set.
                user.skilllapse = false;
                BattleDataMgr.BuffNoDamage(user, Skill(Guard), user);
                SkillSpecialRules.BuffFailureRoll(user, 1255);
                failures[n] += user.skilllapse ? 1 : 0;
            }
        }

        // The chance of failing follows 1 - 1/2^n: 0, 200 and 300 expected out of 400. The ranges
        // leave 40 either way, and fixed seeds make the counts repeatable.
        Assert.Equal(0, failures[0]);
        Assert.InRange(failures[1], 160, 240); // about a half
        Assert.InRange(failures[2], 260, 340); // about three quarters
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void Guarding_without_earlier_uses_clears_the_failure(int count)
    {
        BattleMbx user = Fighter();
        // Skill 1249 reads the fighter's own SkillCount. The flag starts true so that the test
        // proves the rule resets it, for a negative count as well as zero.
        user.SkillCount = count;
        user.skilllapse = true;

        SkillSpecialRules.BuffFailureRoll(user, 1249);

        Assert.False(user.skilllapse);
    }

    [Fact]
    public void A_celestial_opponent_voids_the_players_health_buffs_in_a_celestial_battle()
    {
        BattleMbx user = Fighter();
        BattleMbx god = Fighter(left: false);
        // The three checks change one thing at a time: with a rare value of 4 the buff of 1011 is
        // void in GodMonster mode, but not in FieldMonster mode, and skill 1001 is unaffected.
        god.rare = 4;

        Assert.True(SkillSpecialRules.IsBuffVoidOnGod(BattleMode.GodMonster, 1011, user, god));
        Assert.False(SkillSpecialRules.IsBuffVoidOnGod(BattleMode.FieldMonster, 1011, user, god));
        Assert.False(SkillSpecialRules.IsBuffVoidOnGod(BattleMode.GodMonster, 1001, user, god));
    }

    [Fact]
    public void The_counter_skill_fails_after_its_user_was_hit_this_turn()
    {
        BattleMbx user = Fighter();
        Assert.False(SkillSpecialRules.IsNotPerformed(1275, user));

        // This flag alone turns the answer for 1275; Tackle with the same flag shows that the rule
        // is tied to the skill.
        user.isBeAtk = true;

        Assert.True(SkillSpecialRules.IsNotPerformed(1275, user));
        Assert.False(SkillSpecialRules.IsNotPerformed(Tackle, user));
    }

    [Fact]
    public void The_cant_move_line_names_the_first_lock_in_its_order()
    {
        BattleMbx mbx = Fighter();
        Assert.Equal(0, SkillSpecialRules.DontMoveBuffOf(mbx));

        // 1269 is added first yet 1104 is reported, so the rule's own order decides and not the
        // order in which buffs were attached. A fighter without such buffs gives 0.
        mbx.allBuffs.Add(new RecordingBuff { hashId = 1269 });
        mbx.allBuffs.Add(new RecordingBuff { hashId = 1104 });

        Assert.Equal(1104, SkillSpecialRules.DontMoveBuffOf(mbx));
    }

    /// <summary>
    /// Adds a row to the shared skill table, so it must run after UseTestSkills and before the
    /// skill is used in a calculation.
    /// </summary>
    private static void SkillDataInDB(int id) =>
        Mobbit.State.SkillDataMgr.Instance.database!.Add(new Mobbit.State.SkillDataInDB { hashId = id, power = 40, attribute = (int)BattleProp.None });
}
