/*
 * Checks how a BattleMbx, the fighter in a battle, changes and reports its health, stats,
 * statuses, stages, skill uses and icons. Tests start from a fighter built by the Fighter helper,
 * or by FromSaved out of a saved creature, then set fields directly, call one or two methods and
 * read the results. Battle lines land in the captured log, where they appear as bare text keys
 * such as k5089. Tests that need screen effects first give the fighter a LightElvesControl or
 * create a BattleMgr object, and step the headless host to let animations finish.
 */
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.State;
using static Mobbit.Game.Tests.Battle.BattleTestData;

namespace Mobbit.Game.Tests.Battle;

public sealed class BattleMbxTests : IDisposable
{
    /// <summary>
    /// Steps engine time by hand, so animations and callbacks move on only when a test calls Until
    /// or Step.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly CapturedWarnings log = new();

    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so the test skills, Tackle
    /// and Ember among them, are set up before every case.
    /// </summary>
    public BattleMbxTests() => UseTestSkills();

    /// <summary>
    /// Released in reverse order of creation: the log capture was made after the host, so it ends
    /// first.
    /// </summary>
    public void Dispose()
    {
        log.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// Follows one saved creature into battle and checks that every change made there is worked out
    /// from the saved values. The database row has to exist before FromSaved runs, because the
    /// fighter's first element is read from it.
    /// </summary>
    [Fact]
    public void A_fighter_made_from_a_saved_creature_carries_its_stats_status_stages_and_skill_uses()
    {
        MobbitMgr.Instance = new MobbitMgr
        {
            database = new List<MobbitDataInDB>
            {
                new() { hashId = 1, battleAttribute = (int)BattleProp.Fire, battleAttribute2 = (int)BattleProp.None, racialAbility = new MobbitAbility(45, 52, 43, 60, 50, 65) },
            },
        };
        var saved = new MobbitData { hashId = 1, level = 20, abnormal = AbnormalState.Burn };
        saved.skillEquiped.Add(new SkillData(Tackle, 12));
        saved.skillEquiped.Add(new SkillData(Ember, 15));
        // Starting 5 below the maximum tells current health apart from maximum health in the later
        // sum.
        saved.health = saved.GetMaxHealth() - 5;

        BattleMbx mbx = FromSaved(saved);
        mbx.ModifyRanksAddValue(new ModifyRanks(spe: 1));
        mbx.hpShield = 10;
        mbx.SkillTimesTick(Tackle);
        // The shield of 10 absorbs the first 10 points and 2 reach the health, which was already 5
        // down: maximum - 5 - 2 gives the maximum - 7 asserted below.
        mbx.ChangeHealth(-12);

        MobbitAbility stats = saved.GetAbility();
        Assert.Equal(MathfEx.RoundToInt(stats.attack * 0.5f), mbx.attack); // burnt
        // Speed stage +1 multiplies by (2 + 1) / 2 = 1.5.
        Assert.Equal(MathfEx.RoundToInt(1.5f * stats.speed), mbx.speed);
        Assert.Equal((stats.health - 7, 0), (mbx.health, mbx.hpShield));
        Assert.Equal(new[] { 11, 15 }, mbx.skills.Select(s => s.times));
        // The tick took the fighter's Tackle from 12 to 11 while the saved creature keeps 12, so
        // CloneSkillEquiped must hand over separate SkillData objects.
        Assert.Equal(12, saved.skillEquiped[0].times);
        Assert.Equal(BattleProp.Fire, mbx.GetBattleSkillAttr(Ember));
        Assert.False(mbx.CanToAbnormalState(AbnormalState.Burn));
    }

    /// <summary>
    /// Each row gives health, shield and amount, then the expected health, shield and buffhurt. In
    /// the second row a loss of 70 meets a shield of 50: the shield drops to 0, 20 get through,
    /// health goes from 80 to 60 and buffhurt is 20. In the last row only 40 points are missing,
    /// yet buffhurt is 100, since healing is limited to the maximum health and not to the gap.
    /// </summary>
    [Theory]
    [InlineData(80, 50, -30, 80, 20, 0)]
    [InlineData(80, 50, -70, 60, 0, 20)]
    [InlineData(80, 0, -30, 50, 0, 30)]
    [InlineData(80, -40, -30, 50, 0, 30)] // a shield at or below zero counts as none
    [InlineData(60, 0, 500, 100, 0, 100)] // healing fills up and counts at most the maximum
    public void Health_changes_pass_the_shield_and_count_what_got_through(int health, int shield, int amount, int healthAfter, int shieldAfter, int counted)
    {
        BattleMbx mbx = Fighter(health: 100);
        mbx.health = health;
        mbx.hpShield = shield;

        mbx.ChangeHealth(amount);

        Assert.Equal((healthAfter, shieldAfter, counted), (mbx.health, mbx.hpShield, mbx.buffhurt));
        // The shield line is written once whenever a positive shield is hit, whether it holds or
        // breaks.
        Assert.Equal(shield > 0 ? 1 : 0, log.lines.Count(w => w == "k900019"));
    }

    /// <summary>
    /// Zero still clears the count left by an earlier change, 40 here. A fighter in the bag refuses
    /// ChangeHealth by returning false and can only be changed through ChangeInbagHealth, which
    /// stops at 0: 100 - 300 gives 0.
    /// </summary>
    [Fact]
    public void A_health_change_of_zero_only_resets_the_count_and_the_bag_is_left_alone()
    {
        BattleMbx mbx = Fighter();
        mbx.buffhurt = 40;
        mbx.ChangeHealth(0);
        Assert.Equal((100, 0), (mbx.health, mbx.buffhurt));

        mbx.inBag = true;
        Assert.False(mbx.ChangeHealth(-30));
        Assert.Equal(100, mbx.health);
        Assert.True(mbx.ChangeInbagHealth(-300));
        Assert.Equal(0, mbx.health);
    }

    /// <summary>
    /// ApplyDamage raises an empty hit to 1 and writes that back into the DmgInfo, so hit.dmgAmount
    /// reads 1 afterwards. The BattleMgr and its view must exist before the call, because the
    /// rising labels are drawn on that view.
    /// </summary>
    [Fact]
    public void A_hit_of_nothing_takes_one_health_and_flickers_with_its_labels()
    {
        BattleMbx mbx = Fighter();
        mbx.controller = new LightElvesControl();
        mbx.controller.Use(null, mbx.GetUIMbxNotInBag(), true, null);
        var screen = new LightBattleView();
        new GameObject("BattleMgr").AddComponent<BattleMgr>().view = screen;
        var hit = new DmgInfo();
        hit.dmgTypes.AddRange(new[] { DmgType.AttWeak, DmgType.Critical, DmgType.Restraint });
        BattleMbx? calledBack = null;

        mbx.ApplyDamage(hit, m => calledBack = m);

        Assert.Equal((99, 1), (mbx.health, hit.dmgAmount));
        // Both flags are read before the host has stepped: the animations count as playing from
        // the moment the call returns.
        Assert.True(mbx.playingFlickerAnim && mbx.playingHPBarAnim);
        Assert.Equal(new[] { 2, 1, 5 }, screen.riseTexts.Select(t => t.kind));
        // The callback belongs to the end of the animations, so host time has to pass; one second
        // is the limit.
        Assert.True(host.Until(() => calledBack is not null, 1f));
        Assert.False(mbx.playingAnim);
        // The controller was shown a record with 100 health through Use; the hit must have
        // refreshed it.
        Assert.Equal(99, ((LightElvesControl)mbx.controller).uimbxData!.hp);
    }

    /// <summary>
    /// Halves round to the even number: 101 × 0.5 = 50.5 gives 50, while 103 × 0.5 = 51.5 gives 52.
    /// Without a status, stage +2 doubles the attack, so 100 × 2 × 1.5 = 300; under Chaos the
    /// doubling drops out and 150 remains.
    /// </summary>
    [Theory]
    [InlineData(101, AbnormalState.Burn, 0, 50)]
    [InlineData(103, AbnormalState.Burn, 0, 52)]
    [InlineData(100, AbnormalState.Chaos, 2, 150)] // confusion ignores the stage, not the multiplier
    [InlineData(100, AbnormalState.None, 2, 300)]
    public void Attack_follows_stages_multiplier_and_status(int attack, AbnormalState state, int stage, int expected)
    {
        BattleMbx mbx = Fighter(stat: attack);
        mbx.abnormal = state;
        mbx.modifyRanks.ATK = stage;
        // The burn rows use a multiplier of 1, so that only the halving and its rounding are
        // measured.
        mbx.atkS = state == AbnormalState.Burn ? 1f : 1.5f;

        Assert.Equal(expected, mbx.attack);
    }

    /// <summary>
    /// Both values are read from the same paralysed fighter, so a status factor wrongly applied to
    /// defence would move the 33.
    /// </summary>
    [Fact]
    public void Paralysis_quarters_the_speed_and_defence_ignores_statuses()
    {
        BattleMbx mbx = Fighter(stat: 50);
        mbx.abnormal = AbnormalState.Palsy;
        mbx.modifyRanks.DEF = -1;

        Assert.Equal((12, 33), (mbx.speed, mbx.defence)); // 12.5 rounds to even; 50 × 2/3
    }

    /// <summary>
    /// The fighter is made lastSkillActioner before it falls asleep, because the counter is set
    /// along with the status. No random source is fixed here, so the 2 must not depend on a draw.
    /// </summary>
    [Fact]
    public void Sleep_on_the_last_skill_user_lasts_exactly_two_turns()
    {
        var battle = new GameObject("BattleMgr").AddComponent<BattleMgr>();
        BattleMbx mbx = Fighter();
        battle.lastSkillActioner = mbx;

        mbx.SetAbnormalState(AbnormalState.Sleep);

        Assert.Equal((AbnormalState.Sleep, 2), (mbx.abnormal, mbx.sleepCounter));
    }

    /// <summary>
    /// In the first row the second element is Fire, which would refuse the burn if it counted. The
    /// All row is no real status: it is refused with an error line. A null line means that the log
    /// is not checked.
    /// </summary>
    [Theory]
    [InlineData(BattleProp.Machinery, BattleProp.Fire, AbnormalState.Burn, true, null)]
    [InlineData(BattleProp.Fire, BattleProp.None, AbnormalState.Burn, false, "k5091")]
    [InlineData(BattleProp.Machinery, BattleProp.None, AbnormalState.Poisoning, false, "k5090")]
    [InlineData(BattleProp.Water, BattleProp.None, AbnormalState.Frozen, false, "k5092")]
    [InlineData(BattleProp.Wood, BattleProp.None, AbnormalState.All, false, "[Error] 不要设置成All")]
    public void Only_the_first_element_shields_from_a_status(BattleProp first, BattleProp second, AbnormalState state, bool allowed, string? line)
    {
        BattleMbx mbx = Fighter(attribute: first, attribute2: second);

        Assert.Equal(allowed, mbx.CanToAbnormalState(state));
        if (line is not null)
        {
            Assert.Contains(log.lines, w => w.Contains(line, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Two refusals leave one line: Sleep is stopped by the immunity and reported, Chaos is already
    /// on the fighter and says nothing. Comparing the whole log proves the silence.
    /// </summary>
    [Fact]
    public void An_immune_fighter_refuses_its_statuses_and_a_repeat_is_refused_silently()
    {
        BattleMbx mbx = Fighter();
        mbx.ImmuneSetCharacteristic(new List<AbnormalState> { AbnormalState.Sleep }, false);
        mbx.abnormal = AbnormalState.Chaos;

        Assert.False(mbx.CanToAbnormalState(AbnormalState.Sleep));
        Assert.False(mbx.CanToAbnormalState(AbnormalState.Chaos));
        Assert.Equal(new[] { "[6dd5d4]k5089[-]" }, log.lines);
    }

    /// <summary>
    /// The statuses are assigned straight to the field so that setting them writes nothing; every
    /// captured line then comes from a cure through SetAbnormalState.
    /// </summary>
    [Fact]
    public void Curing_a_status_writes_its_recovery_line_but_fear_ends_quietly()
    {
        BattleMbx mbx = Fighter();
        mbx.abnormal = AbnormalState.Burn;
        mbx.SetAbnormalState(AbnormalState.None);
        mbx.abnormal = AbnormalState.Afraid;
        mbx.SetAbnormalState(AbnormalState.None);

        Assert.Equal(new[] { "[6dd5d4]k5093[-]" }, log.lines);
        Assert.Equal(AbnormalState.None, mbx.abnormal);
    }

    [Fact]
    public void Poison_bites_an_eighth_of_the_maximum_at_the_turn_end()
    {
        BattleMbx mbx = Fighter(health: 100);
        mbx.abnormal = AbnormalState.Poisoning;
        bool done = false;

        mbx.ApplyAbnormal(AbnormalState.Poisoning, () => done = true);

        Assert.Equal(88, mbx.health); // 12.5 rounds to even
        // No host step lies between the call and this check, so the callback must already have run
        // inside ApplyAbnormal.
        Assert.True(done);
    }

    /// <summary>
    /// With canSubValue off, the -1 and -2 are dropped one by one and the +1 in the same change
    /// still counts. The controller matters: the next test shows that a fighter without one skips
    /// both the guard and the line.
    /// </summary>
    [Fact]
    public void A_guarded_fighter_reports_and_takes_only_the_raise()
    {
        BattleMbx mbx = Fighter();
        mbx.controller = new LightElvesControl();
        mbx.modifyRanks.canSubValue = false;

        mbx.ModifyRanksAddValue(new ModifyRanks(atk: 1, def: -1, spe: -2));

        Assert.Equal((1, 0, 0), (mbx.modifyRanks.ATK, mbx.modifyRanks.DEF, mbx.modifyRanks.SPE));
        Assert.Single(log.lines, w => w.Contains("k5108", StringComparison.Ordinal));
        Assert.True(mbx.playingModifyRanksAnim);
        // The flag stays up until the host has moved on; two steps are enough to clear it.
        host.Step(2);
        Assert.False(mbx.playingModifyRanksAnim);
    }

    /// <summary>
    /// Same guard flag as in the test before, but no controller is set, so the -1 goes through and
    /// nothing is logged.
    /// </summary>
    [Fact]
    public void A_fighter_off_the_field_takes_a_whole_stage_change_without_lines()
    {
        BattleMbx mbx = Fighter();
        mbx.modifyRanks.canSubValue = false;

        mbx.ModifyRanksAddValue(new ModifyRanks(atk: 1, def: -1));

        Assert.Equal((1, -1), (mbx.modifyRanks.ATK, mbx.modifyRanks.DEF));
        Assert.Empty(log.lines);
    }

    /// <summary>
    /// AverageHealth changes the list it is given: the waiting fighter is removed from it. The
    /// others hold 30 + 3 = 33, so 16.5 becomes 16, and each is set to that but not above its own
    /// maximum, which leaves b at 10.
    /// </summary>
    [Fact]
    public void Shared_health_leaves_out_fighters_in_the_bag()
    {
        BattleMbx waiting = Fighter(index: 0);
        waiting.inBag = true;
        BattleMbx a = Fighter(index: 1);
        a.health = 30;
        BattleMbx b = Fighter(index: 2, health: 10);
        b.health = 3;
        var list = new List<BattleMbx> { waiting, a, b };

        int average = BattleMbx.AverageHealth(list);

        Assert.Equal(16, average);
        Assert.Equal(new[] { a, b }, list);
        Assert.Equal((16, 10), (a.health, b.health));
        // An empty list has nothing to divide by and gives 1.
        Assert.Equal(1, BattleMbx.AverageHealth(new List<BattleMbx>()));
    }

    [Fact]
    public void Queries_over_the_fighters_filter_by_side_field_and_defeat()
    {
        BattleMbx onField = Fighter(index: 0);
        BattleMbx waiting = Fighter(index: 1);
        waiting.inBag = true;
        BattleMbx defeated = Fighter(left: false, index: 0);
        defeated.inBag = true;
        defeated.health = 0;
        defeated.sceneIndex = -1;
        // Fighter has already registered this one; adding it again must not make a second entry,
        // hence the count of 3 below.
        BattleMbx.Add(onField);

        Assert.Equal(3, BattleMbx.GetAllMbxs().Count);
        Assert.Equal(1, BattleMbx.GetMbxSize(true, true, false));
        Assert.Equal(new[] { defeated }, BattleMbx.GetAllMbxs(true, true));
        Assert.True(BattleMbx.GetMbxInSceneNotDeaded(true, 0, out BattleMbx? standing));
        Assert.Same(onField, standing);
        // Only one standing fighter is on the left side of the field, so the random pick has a
        // single possible result. The right side has just the defeated one and gives null.
        Assert.Same(onField, BattleMbx.GetMbxInSceneNotDeadedRandom(true));
        Assert.Null(BattleMbx.GetMbxInSceneNotDeadedRandom(false));
    }

    /// <summary>
    /// The second tick finds Tackle at 0 and leaves it there. HasPP stays true as long as one
    /// skill, here Ember, has uses left.
    /// </summary>
    [Fact]
    public void Skill_uses_tick_and_refill_within_their_maximum()
    {
        BattleMbx mbx = Fighter();
        mbx.skills.Add(new SkillData(Tackle, 1));
        mbx.skills.Add(new SkillData(Ember, 15));

        mbx.SkillTimesTick(Tackle);
        mbx.SkillTimesTick(Tackle);
        Assert.Equal(0, mbx.skills[0].times);
        Assert.True(mbx.HasPP());
        Assert.False(mbx.CheckAllPPIsFull());

        // Adds to every skill and stops at each one's own maximum: Tackle goes from 0 to 20, Ember
        // stays at 15.
        mbx.ChangePP(100);

        Assert.Equal(new[] { 20, 15 }, mbx.skills.Select(s => s.times));
        Assert.True(mbx.CheckAllPPIsFull());
        // With no skills nothing is missing, so the check for full uses holds while HasPP does
        // not.
        Assert.True(new BattleMbx().CheckAllPPIsFull());
        Assert.False(new BattleMbx().HasPP());
    }

    /// <summary>
    /// The bag record carries health as a share, 20 / 80 = 0.25, and the field record carries the
    /// plain numbers. Each call reflects the current health, so records are fetched again after a
    /// change.
    /// </summary>
    [Fact]
    public void The_health_box_records_show_the_fighter()
    {
        BattleMbx mbx = Fighter(index: 3, health: 80, attribute: BattleProp.Wood, attribute2: BattleProp.Dark);
        mbx.health = 20;

        Assert.Equal((3, 0.25f, (int)BattleProp.Dark), (mbx.GetUIMbxInBag().inBagIndex, mbx.GetUIMbxInBag().hpRate, mbx.GetUIMbxInBag().attribute2));
        Assert.Equal((20, 80), (mbx.GetUIMbxNotInBag().hp, mbx.GetUIMbxNotInBag().maxHp));
        mbx.health = 0;
        Assert.Equal(0f, mbx.GetUIMbxInBag().hpRate);
        Assert.True(mbx.doubleAttribue);
    }

    /// <summary>
    /// The stage is set before the status, so the refresh made by SetAbnormalState has both to
    /// show. The status goes to its own slot and the stage icon to the list.
    /// </summary>
    [Fact]
    public void Icons_under_the_health_box_show_status_stages_then_buffs()
    {
        BattleMbx mbx = Fighter();
        mbx.controller = new LightElvesControl();
        mbx.modifyRanks.DEF = 1;

        mbx.SetAbnormalState(AbnormalState.Sleep);

        var stand = (LightElvesControl)mbx.controller;
        Assert.Equal("1 shuimian", stand.abnIcon);
        Assert.Equal(new[] { "def_up" }, stand.icons);
    }

    /// <summary>
    /// The lookup goes by the item's type: id 3005 is found as an HPMedicine and not as a
    /// MobbitBall, and holding nothing gives null.
    /// </summary>
    [Fact]
    public void A_held_item_is_found_only_as_its_own_kind()
    {
        BattleMbx mbx = Fighter();
        Assert.Null(mbx.GetEquiped<Mobbit.Items.Item>());

        mbx.itemEquipedId = 3005;

        Assert.True(mbx.IsEquiped<Mobbit.Items.HPMedicine>());
        Assert.False(mbx.IsEquiped<Mobbit.Items.MobbitBall>());
    }

    [Fact]
    public void Releasing_a_fighter_drops_its_skills_immunities_and_order()
    {
        BattleMbx mbx = Fighter();
        mbx.skills.Add(new SkillData(Tackle, 3));
        mbx.skillOrder.Add(1);
        mbx.immuneAbnormal.Add(AbnormalState.Sleep);

        mbx.Release();

        Assert.Empty(mbx.skills);
        Assert.Empty(mbx.skillOrder);
        Assert.Empty(mbx.immuneAbnormal);
    }

    // The parts of a fighter a party creature gives; the fighter generators do the same for the battle.
    private static BattleMbx FromSaved(MobbitData saved)
    {
        // Needs a database row with the creature's hashId in MobbitMgr.Instance, otherwise the
        // next lines fail on null.
        MobbitDataInDB row = saved.GetDatabase()!;
        var mbx = new BattleMbx
        {
            hashId = saved.hashId,
            teamLeft = true,
            level = saved.level,
            health = saved.health,
            abnormal = saved.abnormal,
            ability = saved.GetAbility(),
            attribute = row.battleAttribute,
            attribute2 = saved.battleAttribute2,
            skills = saved.CloneSkillEquiped(),
        };
        // Set after the initializer because it reads the ability assigned there. Health keeps the
        // saved value and may be lower.
        mbx.maxHealth = mbx.ability.health;
        BattleMbx.Add(mbx);
        return mbx;
    }
}
