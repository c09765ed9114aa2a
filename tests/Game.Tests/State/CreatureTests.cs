/*
 * Fixes the rules of creatures by worked numbers: stats, effort, experience, evolution, feeding,
 * skills and held items. Most tests first install a small species table, because stats, growth and
 * skills are looked up there through the creature's hashId; it has to be in place before the
 * creature is made or changed. Tests that touch the handbook or items also set up a default game.
 * StateFixture surrounds each test and gathers the warnings that some of them check.
 */
using Mobbit.Battle;
using Mobbit.State;

namespace Mobbit.Game.Tests.State;

public sealed class CreatureTests : IDisposable
{
    private readonly StateFixture world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The rows agree with n = (2 * base + individual + effort / 4) * level / 100, where health is
    /// n + level + 10 and other stats are n + 5. Base 50 at level 10 gives n = 10, so 30 and 15.
    /// Base 100 with 31 and 255 at level 100 gives n = 200 + 31 + 63 = 294, so 404 and 299. Nature
    /// 1 raises attack by a tenth: 16.5 becomes 16 and 328.9 becomes 329.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0, 10, 0, 30, 15)]
    [InlineData(50, 0, 0, 10, 1, 30, 16)]
    [InlineData(100, 31, 255, 100, 0, 404, 299)]
    [InlineData(100, 31, 255, 100, 1, 404, 329)]
    public void Stats_follow_the_formula_of_base_individual_effort_level_and_nature(int baseStat, int iv, int ev, int level, int nature, int health, int attack)
    {
        TestTables.Install(TestTables.Species(1, 1, 1, baseStat: baseStat));
        var all = new MobbitAbility(iv, iv, iv, iv, iv, iv);
        var effort = new MobbitAbility(ev, ev, ev, ev, ev, ev);

        MobbitAbility stats = CaculateAbility.Get(1, nature, level, all, effort);

        Assert.Equal(health, stats.health);
        Assert.Equal(attack, stats.attack);
    }

    [Fact]
    public void An_opponent_of_a_base_50_species_at_level_10_matches_an_untrained_neutral_creature()
    {
        TestTables.Install(TestTables.Species(1, 1, 1));
        MobbitAbility ai = MobbitMgr.Instance.GetMobbitDataInDB(1)!.GetAIAbility(10);
        // The same numbers as the first row of the stats test, so the opponent's path and the
        // creature's path must agree.
        Assert.Equal((30, 15, 15), (ai.health, ai.attack, ai.speed));
    }

    [Fact]
    public void A_species_missing_from_the_table_gives_zero_stats_and_a_warning()
    {
        TestTables.Install();
        MobbitAbility stats = CaculateAbility.Get(77, 0, 10, new MobbitAbility(), new MobbitAbility());
        Assert.True(MobbitAbility.IsEmptyOrNull(stats));
        // The warning has to name the id, since the zero stats alone do not tell which species was
        // asked for.
        Assert.Contains(world.Warnings, w => w.EndsWith("id = 77", StringComparison.Ordinal));
    }

    [Fact]
    public void Effort_points_stop_at_255_per_stat_and_510_in_all()
    {
        var effort = new MobbitAbility();
        // Each 300 is cut to 255, and 255 + 255 already makes the total of 510, so the 10 points
        // added next have nowhere to go.
        effort.AddStruggling(new MobbitAbility(300, 300, 0, 0, 0, 0));
        Assert.Equal((255, 255), (effort.health, effort.attack));

        effort.AddStruggling(new MobbitAbility(10, 0, 0, 0, 0, 0));
        Assert.Equal(510, effort.Total());
        Assert.Equal(0, effort.CanAllowStrugglingPoints());

        var fresh = new MobbitAbility();
        // A negative gain does not push a stat below 0, and the other stats in the same call still
        // get theirs.
        fresh.AddStruggling(new MobbitAbility(-5, 4, 0, 0, 0, 0));
        Assert.Equal((0, 4), (fresh.health, fresh.attack));
    }

    [Fact]
    public void Scaling_rounds_halves_to_the_even_neighbour()
    {
        // 5, 3 and 1 times 1.5 are 7.5, 4.5 and 1.5, which go to 8, 4 and 2. Rounding halves
        // upwards would give 5 for the second.
        MobbitAbility scaled = new MobbitAbility(5, 3, 1, 0, 0, 0).Scale(1.5f);
        Assert.Equal((8, 4, 2), (scaled.health, scaled.attack, scaled.defence));
    }

    [Fact]
    public void A_level_99_creature_one_point_short_reaches_100_with_experience_1_and_full_health()
    {
        // The last argument is the stage. A creature of stage 3 does not evolve, so level changes
        // can be watched alone.
        TestTables.Install(TestTables.Species(1, 1, 3));
        MobbitData m = MobbitMgr.Instance.GetMobbitDataInDB(1)!.RandomMobbit(99);
        m.experience = 99;
        m.health = 1;
        m.abnormal = AbnormalState.Burn;
        m.sleepCounter = 2;

        // One point completes the 100 needed. Reaching the new level also fills health and clears
        // the burn and the sleep counter set above.
        m.ApplyExpUp(1);

        Assert.Equal((100, 1), (m.level, m.experience));
        Assert.True(m.IsFullHealth());
        Assert.Equal((AbnormalState.None, 0), (m.abnormal, m.sleepCounter));
        // Level 100 is the end: further experience is dropped and the bar keeps reading 1/1.
        m.ApplyExpUp(5000);
        Assert.Equal((100, 1, "1/1"), (m.level, m.experience, m.GetExpBarString()));
    }

    [Fact]
    public void One_gain_worth_three_levels_raises_all_three_and_feeds_each_time()
    {
        TestTables.Install(TestTables.Species(1, 1, 3));
        var m = new MobbitData { hashId = 1, level = 5 };
        m.ApplyExpUp(320);
        // 320 points pay for three levels at 100 each and leave 20. Each level also feeds 50, and
        // of those 150 points 100 raise the feeding level from 1 to 2, leaving 50.
        Assert.Equal((8, 20), (m.level, m.experience));
        Assert.Equal((2, 50), (m.feedLevel, m.feedExp));
    }

    [Fact]
    public void Reaching_the_evolve_level_moves_the_creature_one_stage_and_records_it_in_the_handbook()
    {
        // The row for stage 2 is installed before the one for stage 1, so the next stage has to be
        // found by group and stage, not by the row that follows.
        TestTables.Install(TestTables.Species(12, 10, 2), TestTables.Species(11, 10, 1, evolveLevel: 16), TestTables.Species(13, 10, 3));
        // The handbook belongs to the current game, so a game must exist before the creature
        // evolves.
        DataManager.I.SetDefaultData();
        var m = new MobbitData { hashId = 11, level = 15 };

        m.ApplyExpUp(100);
        Assert.Equal((16, 12), (m.level, m.hashId));
        Assert.Equal(MobbitOpen.UnLocked, DataManager.I.currData!.GetMobbitOpen(12).flag);

        var last = new MobbitData { hashId = 13, level = 40 };
        // Stage 3 has no successor: the three levels are gained and the species stays.
        last.ApplyExpUp(300);
        Assert.Equal((43, 13), (last.level, last.hashId));
    }

    [Fact]
    public void A_growth_class_without_a_curve_adds_experience_but_no_level()
    {
        MobbitDataInDB row = TestTables.Species(1, 1, 3);
        // Points pile up unspent in this class: all 1000 stay as experience at level 5.
        row.expRare = ExpRare.F;
        TestTables.Install(row);
        var m = new MobbitData { hashId = 1, level = 5 };
        m.ApplyExpUp(1000);
        Assert.Equal((5, 1000), (m.level, m.experience));
    }

    /// <summary>
    /// Level 1 costs 100 and level 2 costs 200, so 700 from nothing leads to level 3 with 400 left.
    /// A loss that goes below 0 drops one level at most and leaves 0, an amount of 0 raises nothing
    /// even at 100, and level 10 holds 37500 whatever is added or taken.
    /// </summary>
    [Theory]
    [InlineData(1, 90, 20, 2, 10)]
    [InlineData(2, 10, -20, 1, 0)]
    [InlineData(1, 100, 0, 1, 100)]
    [InlineData(1, 50, -80, 1, 0)]
    [InlineData(9, 29000, 600, 10, 37500)]
    [InlineData(10, 37500, -500, 10, 37500)]
    [InlineData(1, 0, 700, 3, 400)]
    public void Feeding_moves_the_feeding_level_up_and_down(int level, int exp, int amount, int newLevel, int newExp)
    {
        var m = new MobbitData { feedLevel = level, feedExp = exp };
        m.CalFeedExp(amount);
        Assert.Equal((newLevel, newExp), (m.feedLevel, m.feedExp));
    }

    [Fact]
    public void A_new_creature_equips_the_last_four_skills_due_sorted_and_keeps_the_rest_learned()
    {
        MobbitDataInDB row = TestTables.Species(1, 1, 1);
        row.defaultSkill = 9;
        row.activeLearnSkill = new List<ActiveLearnSkill>
        {
            new() { levelNeed = 3, skillId = 5 }, new() { levelNeed = 5, skillId = 2 },
            new() { levelNeed = 7, skillId = 7 }, new() { levelNeed = 9, skillId = 1 }, new() { levelNeed = 30, skillId = 3 },
        };
        TestTables.Install(row);

        MobbitData m = row.RandomMobbit(10);

        // Due at level 10 are the default 9 and then 5, 2, 7 and 1; skill 3 waits for level 30.
        // The last four are equipped and sorted by id, which pushes 9 into the learned list.
        Assert.Equal(new[] { 1, 2, 5, 7 }, m.skillEquiped.Select(s => s.hashId));
        Assert.Equal(new[] { 9 }, m.skillLearned.Select(s => s.hashId));
        Assert.True(m.IsFullHpAndPP());
        Assert.Equal(m.GetMaxHealth(), m.health);
    }

    [Fact]
    public void A_level_1_creature_whose_group_has_only_a_default_skill_knows_exactly_that_skill()
    {
        MobbitDataInDB row = TestTables.Species(1, 1, 1);
        row.defaultSkill = 4;
        TestTables.Install(row);
        MobbitData m = row.RandomMobbit(1);
        // The text is uses left over the maximum, so a new skill starts with all 10 uses.
        Assert.Equal("10/10", Assert.Single(m.skillEquiped).ToString());
        Assert.Empty(m.skillLearned);
    }

    [Fact]
    public void Skills_move_between_the_lists_only_within_their_limits()
    {
        TestTables.Install(TestTables.Species(1, 1, 1));
        var m = new MobbitData { hashId = 1 };
        Assert.True(m.TryLearnSkill(1));
        Assert.False(m.TryLearnSkill(1));
        // Refused because skill 1 is the one equipped skill, and a creature must keep one.
        Assert.False(m.MoveSkillToLearned(1));
        foreach (int id in new[] { 2, 3, 4, 5 })
        {
            m.TryLearnSkill(id);
        }

        Assert.True(m.IsFullEquipSkill());
        // Skills 2, 3 and 4 fill the four places, so 5 goes to the learned list. It cannot be
        // moved up while they are full, but it can be exchanged for an equipped one.
        Assert.Equal(5, Assert.Single(m.skillLearned).hashId);
        Assert.False(m.MoveSkillToEquiped(5));
        Assert.True(m.SwapSkill(2, 5));
        Assert.Equal(new[] { 1, 3, 4, 5 }, m.skillEquiped.Select(s => s.hashId));
        // By now 2 is no longer equipped and 9 was not learned. The lists stay as they are and the
        // refusal leaves a warning.
        Assert.False(m.SwapSkill(2, 9));
        Assert.Contains("[Error] 233", world.Warnings);
    }

    [Fact]
    public void Copying_uses_into_equipped_skills_clamps_them_and_stops_at_an_unequipped_one()
    {
        TestTables.Install(TestTables.Species(1, 1, 1));
        var m = new MobbitData { hashId = 1 };
        m.TryLearnSkill(1);
        m.TryLearnSkill(2);

        // Entries are applied in order. 99 is cut to the maximum of 10, the unequipped 7 ends the
        // call with false, and so the -4 for skill 2 is not reached and its uses stay at 10.
        bool ok = m.SetSkillEquipedPP(new[] { new SkillData(1, 99), new SkillData(7, 3), new SkillData(2, -4) });

        Assert.False(ok);
        Assert.Equal(10, m.GetSkillEquipedById(1)!.times);
        Assert.Equal(10, m.GetSkillEquipedById(2)!.times);
        // On its own the same -4 is accepted and raised to 0.
        Assert.True(m.SetSkillEquipedPP(2, -4));
        Assert.Equal(0, m.GetSkillEquipedById(2)!.times);
    }

    [Fact]
    public void A_held_effect_stone_raises_health_and_unequipping_leaves_health_above_the_new_maximum()
    {
        TestTables.Install(TestTables.Species(1, 1, 1));
        DataManager.I.SetDefaultData();
        var m = new MobbitData { hashId = 1, level = 10 };
        m.ResetHealth();
        int plain = m.GetMaxHealth();
        var stone = new ItemData(3083, 1);

        Assert.True(m.EquipItem(stone, out string error), error);
        Assert.Equal(plain + 50, m.GetMaxHealth());
        // Filled while the stone is held, so health stands at the raised maximum. Taking the stone
        // off lowers the maximum by 50 but not the health.
        m.ResetHealth();
        // A second item is refused instead of replacing the first, which the test shows by getting
        // the same stone back.
        Assert.False(m.EquipItem(new ItemData(3082, 1), out error));
        Assert.StartsWith("[Error] 该精灵已装备了其他物品", error, StringComparison.Ordinal);

        Assert.Same(stone, m.UnEquipItem());
        // -1 marks an empty hand after unequipping.
        Assert.Equal((-1, plain + 50), (m.itemId, m.health));
        Assert.False(m.IsFullHealth());
    }

    /// <summary>
    /// One row for each reason: an item of the wrong kind, two pieces where one is asked for, and
    /// an id the item table does not know.
    /// </summary>
    [Theory]
    [InlineData(3005, 1, "[Error] 该物品不可被装备")]
    [InlineData(3082, 2, "[Error] 装备物品数目必须为1")]
    [InlineData(99999, 1, "[Error] 找不到物品")]
    public void Only_a_single_equipment_item_can_be_held(int itemId, int amount, string error)
    {
        TestTables.Install(TestTables.Species(1, 1, 1));
        var m = new MobbitData { hashId = 1 };
        Assert.False(m.EquipItem(new ItemData(itemId, amount), out string text));
        Assert.StartsWith(error, text, StringComparison.Ordinal);
        Assert.False(m.EquipItem(null, out text));
        Assert.Equal("[Error] 参数为空引用", text);
    }

    [Fact]
    public void A_clone_copies_the_creature_but_not_its_held_item_or_feeding()
    {
        TestTables.Install(TestTables.Species(1, 1, 1));
        var m = new MobbitData { hashId = 1, level = 7, feedLevel = 3, itemId = 3082, individual = new MobbitAbility(1, 2, 3, 4, 5, 6) };
        m.TryLearnSkill(3);
        MobbitData copy = m.Clone();
        // The clone's itemId is 0, not the -1 that UnEquipItem leaves, and its feeding level is
        // back at 1.
        Assert.Equal((7, 0, 1), (copy.level, copy.itemId, copy.feedLevel));
        // Stats and skills must be separate objects, or training the copy would change the first
        // creature too.
        Assert.NotSame(m.individual, copy.individual);
        Assert.Equal(6, copy.individual.speed);
        Assert.NotSame(m.skillEquiped[0], copy.skillEquiped[0]);
    }
}
