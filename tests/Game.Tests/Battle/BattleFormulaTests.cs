/*
 * Pins the battle formulas of BattleDataMgr to known numbers: damage, stat and accuracy stages,
 * the element chart, capture odds and the chance to run away. Damage tests seed GameRandom.Default
 * and replay the same seed on a second generator to predict the rolls, so they depend on the order
 * in which CaculateDamage draws. The manager keeps its throw counters in static fields, which the
 * capture and run-away tests read after their calls.
 */
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.State;
using static Mobbit.Game.Tests.Battle.BattleTestData;

namespace Mobbit.Game.Tests.Battle;

public sealed class BattleFormulaTests : IDisposable
{
    /// <summary>
    /// Collects logged lines for the missing-table test; it is made with each test instance and
    /// disposed after the test.
    /// </summary>
    private readonly CapturedWarnings log = new();

    public BattleFormulaTests() => UseTestSkills();

    public void Dispose() => log.Dispose();

    /// <summary>
    /// The finite rows agree with floor((0.4 × level + 2) ÷ 50 × power × atk ÷ def) + 2. Level 50
    /// gives 0.44, and 0.44 × 80 × 120 ÷ 60 = 70.4, so 72.
    /// </summary>
    [Theory]
    [InlineData(10, 40, 20, 20, 6)] // floor(4.8) + 2
    [InlineData(10, 150, 20, 20, 20)] // floor(18.0000004) + 2 in single precision
    [InlineData(50, 80, 120, 60, 72)] // floor(70.4) + 2
    [InlineData(1, 0, 20, 20, 2)]
    [InlineData(10, 40, 20, 0, int.MinValue + 2)] // an infinite intermediate gives the smallest integer
    [InlineData(10, 40, 0, 0, int.MinValue + 2)] // 0 ÷ 0, a buff skill's stats
    public void Base_damage_follows_the_level_power_and_stats(int level, int power, int atk, int def, int expected) =>
        Assert.Equal(expected, BattleDataMgr.BaseDamage(level, power, atk, def));

    [Fact]
    public void A_fire_hit_on_a_wood_and_machine_creature_is_four_times_as_strong()
    {
        BattleMbx attacker = Fighter(attribute: BattleProp.Fire);
        BattleMbx defender = Fighter(left: false, attribute: BattleProp.Wood, attribute2: BattleProp.Machinery);
        // A first draw above 0.0625 rules out a critical hit, which would double the expected
        // amount.
        int seed = SeedWhoseFirstDrawExceeds(0.0625f);
        // Same seed, same draws: the first is the critical roll and the second the spread. If the
        // damage code draws in another order, or draws once more in between, the prediction no
        // longer holds.
        var replay = new GameRandom(seed);
        float critical = replay.Value;
        float spread = replay.Range(0.85f, 1f);
        GameRandom.Default = new GameRandom(seed);

        DmgInfo hit = BattleDataMgr.CaculateDamage(attacker, Skill(Ember), defender);

        Assert.True(critical > 0.0625f);
        // 6 × 1.15 = 6.9 is floored to 6 before the element factor, giving 24. Flooring only at
        // the end would give 27, so the order of the steps matters.
        int beforeSpread = MathfEx.FloorToInt(6 * 1.15f) * 4; // base 6, own element, 2 × 2
        Assert.Equal(MathfEx.FloorToInt(spread * beforeSpread), hit.dmgAmount);
        Assert.Equal(new[] { DmgType.AttUpDmg, DmgType.Restraint }, hit.dmgTypes);
    }

    [Fact]
    public void A_weak_hit_is_marked_and_a_hit_of_no_element_gets_no_own_element_bonus()
    {
        BattleMbx attacker = Fighter(attribute: BattleProp.None);
        BattleMbx water = Fighter(left: false, attribute: BattleProp.Water);
        // The seed guarantees only the first draw, so just the first hit below is sure not to be
        // critical.
        GameRandom.Default = new GameRandom(SeedWhoseFirstDrawExceeds(0.0625f));

        Assert.Empty(BattleDataMgr.CaculateDamage(attacker, Skill(Plain), water).dmgTypes);
        // Fire against Water is the weak case, and a Water attacker gets no own-element bonus for
        // it. This hit uses later draws and may be critical, so that mark is filtered out.
        Assert.Equal(new[] { DmgType.AttWeak }, BattleDataMgr.CaculateDamage(Fighter(index: 1, attribute: BattleProp.Water), Skill(Ember), water).dmgTypes.Where(t => t != DmgType.Critical));
    }

    [Fact]
    public void A_forced_critical_doubles_but_a_confused_attacker_only_gets_the_mark()
    {
        // Power 150 gives a base of 20 at these stats, and having no element keeps other factors
        // out.
        SkillDataInDB forced = new() { hashId = Plain, power = 150, damageType = DamageType.Physical, attribute = (int)BattleProp.None, forceCritical = true };
        BattleMbx attacker = Fighter();
        BattleMbx defender = Fighter(left: false, health: 1000);

        DmgInfo critical = BattleDataMgr.CaculateDamage(attacker, forced, defender);
        attacker.abnormal = AbnormalState.Chaos;
        DmgInfo confused = BattleDataMgr.CaculateDamage(attacker, forced, defender);

        Assert.Equal(new[] { DmgType.ForceCritical }, critical.dmgTypes);
        // Doubled to 40, then spread by 0.85 to 1, so 34 to 40. The confused hit keeps the base of
        // 20 and lands between 17 and 20.
        Assert.InRange(critical.dmgAmount, MathfEx.FloorToInt(0.85f * 40), 40);
        Assert.Equal(new[] { DmgType.CriticalFailedFromChaos }, confused.dmgTypes);
        Assert.InRange(confused.dmgAmount, MathfEx.FloorToInt(0.85f * 20), 20);
    }

    [Fact]
    public void Any_hit_that_computes_nothing_still_deals_one()
    {
        BattleMbx attacker = Fighter();
        BattleMbx noDefence = Fighter(left: false, stat: 0);
        SkillDataInDB buffOnly = new() { hashId = Guard, damageType = DamageType.Buff };

        // 0 ÷ 0 and 20 ÷ 0 give the smallest integer, which counts as no damage before the last step.
        Assert.Equal(1, BattleDataMgr.CaculateDamage(attacker, buffOnly, Fighter(left: false, index: 1)).dmgAmount);
        Assert.Equal(1, BattleDataMgr.CaculateDamage(attacker, Skill(Plain), noDefence).dmgAmount);
    }

    [Fact]
    public void The_side_scale_and_the_element_factor_raise_a_skill_of_their_element()
    {
        // A Water attacker gets no own-element bonus for Ember, a Fire skill, so only the two
        // factors set below raise the hit.
        BattleMbx attacker = Fighter(attribute: BattleProp.Water);
        BattleMbx defender = Fighter(left: false, health: 1000);
        // The side's scale acts on the skill's power, before the base damage is worked out, while
        // appendNum, indexed by element, multiplies the finished amount.
        DmgScale.Set(BattleProp.Fire, 1.5f, true);
        attacker.appendNum[(int)BattleProp.Fire] = 2f;
        int seed = SeedWhoseFirstDrawExceeds(0.0625f);
        var replay = new GameRandom(seed);
        _ = replay.Value; // the critical roll
        float spread = replay.Range(0.85f, 1f);
        GameRandom.Default = new GameRandom(seed);

        DmgInfo hit = BattleDataMgr.CaculateDamage(attacker, Skill(Ember), defender);

        // Power round(1.5 × 40) = 60 gives floor(6 × 60 × 0.02) + 2 = 9; the element factor doubles it last, rounding up.
        Assert.Equal(MathfEx.CeilToInt(2f * MathfEx.FloorToInt(spread * 9)), hit.dmgAmount);
    }

    /// <summary>
    /// The expected values agree with (2 + n) ÷ 2 for a raised stage and 2 ÷ (2 + n) for a lowered
    /// one, n being the size after bounding. The player's +6 is read as 4, so 6 ÷ 2 = 3; its −6
    /// stays, so 2 ÷ 8 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(6, true, 3f)] // the player's side reads +6 as +4
    [InlineData(-6, true, 0.25f)]
    [InlineData(-6, false, 0.3333333f)] // the opponents read −6 as −4
    [InlineData(6, false, 4f)]
    [InlineData(0, true, 1f)]
    public void Stat_stages_are_bounded_by_side(int stage, bool left, float expected) =>
        Assert.Equal(expected, BattleDataMgr.Instance.GetAbilityScale(stage, left));

    /// <summary>
    /// Rank −3 is read as 1 and rank 12 as 10, so a sum of stages may go past either end of the
    /// table.
    /// </summary>
    [Theory]
    [InlineData(-3, 0.33f)]
    [InlineData(6, 0.85f)] // a standard skill (rank 7) whose user lost one accuracy stage
    [InlineData(12, 1f)]
    public void Accuracy_ranks_are_clamped_to_one_to_ten(int rank, float expected) =>
        Assert.Equal(expected, BattleDataMgr.Instance.GetDexterityOdds(rank));

    [Fact]
    public void A_table_without_a_rank_warns_and_gives_the_neutral_value()
    {
        // Built directly and not taken from Instance, this manager has no rank tables, so each
        // lookup misses.
        var empty = new BattleDataMgr();

        Assert.Equal(1f, empty.GetAbilityScale(2, true));
        Assert.Equal(1f, empty.GetDexterityOdds(5));
        Assert.Equal(0.06f, empty.GetCriticalOdds(3));
        // Three lookups, one per table, each log the same message once.
        Assert.Equal(3, log.lines.Count(w => w == "[Error] 你貌似忘記了導入能力等級表"));
    }

    /// <summary>
    /// The first two rows are the same pair swapped, 2 and 0.5, so mixing up rows and columns would
    /// fail here.
    /// </summary>
    [Theory]
    [InlineData(BattleProp.Water, BattleProp.Fire, 2f)]
    [InlineData(BattleProp.Fire, BattleProp.Water, 0.5f)]
    [InlineData(BattleProp.Fire, BattleProp.Wind, 1f)]
    [InlineData(BattleProp.None, BattleProp.Fire, 1f)]
    [InlineData(BattleProp.Fire, BattleProp.All, 1f)]
    public void The_element_chart_reads_attacker_rows_and_defender_columns(BattleProp attacker, BattleProp defender, float expected) =>
        Assert.Equal(expected, BattleDataMgr.Instance.GetBADS((int)attacker, (int)defender));

    [Theory]
    [InlineData(0, 0, 10, 100, 0.42f)] // ball 1 × rarity 0.6 × level band 1 × full health 0.7
    [InlineData(2, 1, 10, 100, 0.63f)] // 2 × 0.45 × 1 × 0.7
    [InlineData(0, 0, 20, 100, 0.336f)] // level 20 is past the first band's upper bound
    [InlineData(0, 0, 10, 25, 0.9f)] // 25 % is past the lowest health band: 0.6 × 1.5
    [InlineData(0, 0, 10, 24, 1.2f)] // below 25 %: 0.6 × 2, more than 1
    [InlineData(3, 4, 99, 100, 1f)] // the master ball always catches
    [InlineData(5, 0, 10, 1, 0f)] // a ball type the table does not know never catches
    [InlineData(22, 4, 90, 10, 0.063f)] // 3.5 × 0.03 × 0.3 × 2
    public void Capture_odds_multiply_ball_rarity_level_and_health(int ball, int rare, int level, int health, float expected)
    {
        // Built with 100 health and lowered afterwards, so the health argument reads directly as a
        // percentage.
        BattleMbx target = Fighter(left: false, level: level, health: 100);
        target.rare = rare;
        target.health = health;

        // The last argument is the number of decimal places compared, as the products are not
        // exact in single precision.
        Assert.Equal(expected, BattleDataMgr.Instance.CaculateCaptureOdds(ball, target), 5);
        Assert.Equal(1, BattleDataMgr.m_MbxBallUserNum);
    }

    [Fact]
    public void Failed_throws_of_one_ball_raise_the_run_away_chance_step_by_step()
    {
        BattleMbx target = Fighter(left: false);
        BattleDataMgr table = BattleDataMgr.Instance;
        var totals = new List<float>();
        // Each throw of ball type 0 adds a step larger by 0.05 than the one before: 0.05, then
        // 0.10, then 0.15, for totals of 0.05, 0.15 and 0.30.
        for (int i = 0; i < 3; i++)
        {
            table.TargetRunWayRate(0, target);
            totals.Add(BattleDataMgr.runAWayNum);
        }

        table.TargetRunWayRate(1, target);

        Assert.Equal(new[] { 0.05f, 0.15f, 0.30f }, totals.Select(t => MathF.Round(t, 5)));
        // Only the step count restarts with a new ball type. The total carries on, so 0.30 + 0.04
        // = 0.34.
        Assert.Equal(0.34f, BattleDataMgr.runAWayNum, 5); // another ball type starts again at one step (4 %)
        Assert.Equal(1, BattleDataMgr.m_BallRunWayNum);
        Assert.Equal(1, BattleDataMgr.m_BallType);
    }

    [Fact]
    public void The_formula_table_holds_every_entry_the_rules_read()
    {
        BattleDataMgr table = BattleDataMgr.Instance;

        Assert.Equal(100, table.BADS.Count);
        // Range takes a start and a count, so this means −6 to 6; the next two mean 1 to 10 and 0
        // to 7. Equal compares in order, so the tables must also be sorted by rank.
        Assert.Equal(Enumerable.Range(-6, 13), table.abRanks.Select(r => r.rank));
        Assert.Equal(Enumerable.Range(1, 10), table.dexRanks.Select(r => r.rank));
        Assert.Equal(Enumerable.Range(0, 8), table.criRanks.Select(r => r.rank));
        Assert.Equal(23, table.captureOdds.Count);
        Assert.Equal(9, table.range.Count);
        Assert.Equal(1f, table.GetCriticalOdds(6));
        Assert.Contains("skillfx1235", table.waitSJSkill);
    }

    /// <summary>
    /// Tries seeds from 1 upwards and returns the first whose opening draw is strictly above the
    /// odds. The search is repeatable, and callers must seed a new generator with the result, since
    /// the draw tested here is used up.
    /// </summary>
    private static int SeedWhoseFirstDrawExceeds(float odds)
    {
        int seed = 1;
        while (new GameRandom(seed).Value <= odds)
        {
            seed++;
        }

        return seed;
    }
}
