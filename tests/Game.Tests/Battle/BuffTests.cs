/*
 * Tests how buffs are laid on a fighter, act, count down and end. The constructor fills a manager
 * with seven rows, one per rule, and a RecordingBuff prototype for each; AttachBuff lays copies on
 * the holder, and UpdateBuffs runs those whose triggers match the phase. The copies write to one
 * shared journal, so most tests compare its lines to check both what happened and in what order.
 * Later tests load the real buff table into a manager of their own and check its rows.
 */
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using static Mobbit.Game.Tests.Battle.BattleTestData;

namespace Mobbit.Game.Tests.Battle;

public sealed class BuffTests : IDisposable
{
    /// <summary>
    /// These ids also show up in the journal: "affect 1" is TurnEndBuff acting.
    /// </summary>
    private const int TurnEndBuff = 1;
    private const int OnceBuff = 2;
    private const int RefreshBuff = 3;
    private const int OverlapBuff = 4;
    private const int CancelledBuff = 5;
    private const int CoveringBuff = 6;
    private const int PowerBuff = 7;

    /// <summary>
    /// Field initializers run before the constructor's body, so the host exists before the first
    /// GameObject is made there.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = new();
    private readonly CapturedWarnings log = new();
    private readonly BattleBuffMgr mgr;
    private readonly BattleMbx holder;

    public BuffTests()
    {
        UseTestSkills();
        mgr = new GameObject("BattleBuffMgr").AddComponent<BattleBuffMgr>();
        // The rows have to be in place before Init, because a prototype whose id has no row is
        // rejected.
        mgr.dataMgr = new BattleBuffDataMgr
        {
            database = new List<BattleBuffDataInDB>
            {
                Row(TurnEndBuff, BattleBuff.Attach.Auto, BattlePhase.TurnEnd, BattlePhase.TurnEnd, BattlePhase.TurnEnd, 1),
                Row(OnceBuff, BattleBuff.Attach.Auto, BattlePhase.AfterAttach, BattlePhase.None, BattlePhase.AfterAttach, 0),
                Row(RefreshBuff, BattleBuff.Attach.Refresh, BattlePhase.TurnBegin, BattlePhase.TurnEnd, BattlePhase.TurnEnd, 2),
                Row(OverlapBuff, BattleBuff.Attach.Overlap, BattlePhase.TurnBegin, BattlePhase.TurnEnd, BattlePhase.TurnEnd, 2),
                Row(CancelledBuff, BattleBuff.Attach.Auto, BattlePhase.AfterAttach, BattlePhase.None, BattlePhase.TurnEnd, 3, cancel: RefreshBuff),
                Row(CoveringBuff, BattleBuff.Attach.Auto, BattlePhase.None, BattlePhase.None, BattlePhase.TurnEnd, 3, cover: new[] { TurnEndBuff, OverlapBuff }),
                Row(PowerBuff, BattleBuff.Attach.Auto, BattlePhase.None, BattlePhase.TurnEnd, BattlePhase.TurnEnd, 3, icons: new[] { "", "b", "c" }),
            },
        };
        // Only PowerBuff gets a power, 20 per copy, so the other buffs can't disturb the power
        // sum.
        mgr.Init(mgr.dataMgr.database.Select(r => (r.hashId, (BattleBuff)new RecordingBuff { journal = journal, power = r.hashId == PowerBuff ? 20 : 0 })));
        holder = Fighter();
    }

    public void Dispose()
    {
        log.Dispose();
        host.Dispose();
    }

    [Fact]
    public void A_buff_with_one_turn_of_life_ticks_and_ends_at_the_first_turn_end()
    {
        Attach(TurnEndBuff);
        // None of this buff's triggers is TurnBegin, so the journal has to stay empty until the
        // turn ends.
        holder.UpdateBuffs(BattlePhase.TurnBegin, null);
        Assert.Empty(journal);

        bool done = false;
        holder.UpdateBuffs(BattlePhase.TurnEnd, () => done = true);

        Assert.True(done);
        // All three triggers fall on the same phase: the buff acts first, then its life goes from
        // 1 to 0, and only then does it end and get released.
        Assert.Equal(new[] { "affect 1", "tick 1", "end 1", "release 1" }, journal);
        Assert.Empty(holder.allBuffs);
    }

    [Fact]
    public void A_buff_that_ends_at_its_lay_acts_and_ends_within_the_lay()
    {
        bool done = false;
        // Its row acts and ends on AfterAttach with a life of 0, so it is gone before any phase is
        // run.
        holder.AttachBuff(OnceBuff, () => done = true);

        Assert.True(done);
        Assert.Equal(new[] { "affect 2", "end 2", "release 2" }, journal);
        Assert.Empty(holder.allBuffs);
    }

    [Fact]
    public void Laying_an_auto_buff_twice_gives_two_copies_that_both_act()
    {
        Attach(TurnEndBuff);
        Attach(TurnEndBuff);

        holder.UpdateBuffs(BattlePhase.TurnEnd, null);

        Assert.Equal(2, journal.Count(j => j == "affect 1"));
    }

    [Theory]
    [InlineData(RefreshBuff, "refresh 3")]
    [InlineData(OverlapBuff, "overlap 4")]
    public void Laying_a_held_buff_again_only_refreshes_or_overlaps_the_held_copy(int id, string expected)
    {
        Attach(id);
        Attach(id);

        Assert.Single(holder.allBuffs);
        // The first lay writes nothing, because neither row acts on AfterAttach; the single line
        // comes from the second lay.
        Assert.Equal(new[] { expected }, journal);
    }

    [Fact]
    public void A_held_buff_of_the_cancel_list_stops_a_lay_but_the_callback_runs()
    {
        // CancelledBuff names RefreshBuff in its toCancel list, which means a held RefreshBuff
        // keeps CancelledBuff out, not the other way round.
        Attach(RefreshBuff);
        bool done = false;

        holder.AttachBuff(CancelledBuff, () => done = true);

        Assert.True(done);
        Assert.Equal(new[] { RefreshBuff }, holder.allBuffs.Select(b => b.hashId));
    }

    [Fact]
    public void Covered_buffs_end_in_reverse_order_before_the_new_copy_is_added()
    {
        Attach(TurnEndBuff);
        Attach(RefreshBuff);
        Attach(OverlapBuff);

        Attach(CoveringBuff);

        // The holder has 1, 3 and 4, and the new buff covers 1 and 4. Going from the last held to
        // the first ends 4 before 1, and 3 stays.
        Assert.Equal(new[] { "end 4", "release 4", "end 1", "release 1" }, journal);
        Assert.Equal(new[] { RefreshBuff, CoveringBuff }, holder.allBuffs.Select(b => b.hashId));
    }

    [Fact]
    public void A_buff_laid_during_a_phase_run_is_not_visited_in_that_run()
    {
        var layer = new LayingBuff(holder, journal);
        // Added straight to the list, since this buff has no row in the manager and so can't be
        // laid by id.
        holder.allBuffs.Add(layer);

        holder.UpdateBuffs(BattlePhase.TurnEnd, null);

        // RefreshBuff ticks at the turn end, so a visit in this same run would have added a "tick
        // 3" line.
        Assert.Equal(new[] { "lay" }, journal);
        Assert.Equal(2, holder.allBuffs.Count);
    }

    [Fact]
    public void Each_copy_counts_its_own_life_and_the_prototype_keeps_its_row()
    {
        Attach(RefreshBuff);
        holder.UpdateBuffs(BattlePhase.TurnEnd, null);

        // One turn end takes this copy from 2 to 1; the prototype and its row have to stay at 2,
        // or the next lay would start with a shorter life.
        Assert.Equal(1, holder.allBuffs[0].lifeTime);
        Assert.Equal(2, mgr.GetRawBuff(RefreshBuff)!.lifeTime);
        Assert.Equal(2, mgr.GetRawBuff(RefreshBuff)!.database!.lifeTime);
        Assert.Equal(holder.GetLeftPairTarget().target, holder.allBuffs[0].inBagIndex2);
        Assert.Same(holder, holder.allBuffs[0].Target());
    }

    [Fact]
    public void A_fainted_holder_drops_its_buffs_without_ending_them()
    {
        Attach(TurnEndBuff);
        Attach(RefreshBuff);

        holder.ForceEndAllBuffs();

        // Only the release step runs, so whatever a buff does at its end doesn't happen for a
        // fainted holder.
        Assert.Equal(new[] { "release 1", "release 3" }, journal);
        Assert.Empty(holder.allBuffs);
    }

    [Fact]
    public void Dropping_one_id_leaves_the_others()
    {
        Attach(TurnEndBuff);
        Attach(RefreshBuff);
        Attach(TurnEndBuff);

        holder.ForceEndBuffs(TurnEndBuff);

        // Both copies of the id go, including the one laid after RefreshBuff, and no end step is
        // written.
        Assert.Equal(new[] { RefreshBuff }, holder.allBuffs.Select(b => b.hashId));
        Assert.DoesNotContain(journal, j => j.StartsWith("end", StringComparison.Ordinal));
    }

    [Fact]
    public void Held_buffs_add_their_power_and_show_their_icons_once()
    {
        Attach(PowerBuff);
        Attach(PowerBuff);
        BattleBuffDataInDB row = holder.allBuffs[0].database!;
        // Gives the first copy a row object of its own, so the second keeps the icons "", "b" and
        // "c".
        holder.allBuffs[0].database = new BattleBuffDataInDB { hashId = row.hashId, lifeTime = row.lifeTime, iconNames = new List<string> { "a", "b" } };

        Assert.Equal(40, holder.GetSkillPowerUpFromBuff());
        // Taken together, the copies hold a, b, "", b and c; the empty name is dropped and b is
        // shown once. The power is 20 + 20 = 40.
        Assert.Equal(new[] { "a", "b", "c" }, holder.GetBuffIcons());
    }

    [Fact]
    public void Laying_an_unknown_buff_warns_and_still_calls_back()
    {
        bool done = false;

        // The callback has to run even though nothing was laid, or a battle waiting on it would
        // stop here.
        holder.AttachBuff(1269, () => done = true);

        Assert.True(done);
        Assert.Empty(holder.allBuffs);
        Assert.Contains("[Error] 没有找到buff原数据，Id = 1269", log.lines);
        Assert.Null(BattleBuff.Create(1269, true, 0, 0));
        Assert.Contains("[Error] buffId = 1269", log.lines);
    }

    [Fact]
    public void The_registry_keeps_the_first_prototype_of_an_id_and_needs_a_row()
    {
        BattleBuff first = mgr.GetRawBuff(TurnEndBuff)!;

        mgr.AddBuff(TurnEndBuff, new RecordingBuff());
        // Id 99 has no row, so the prototype is turned away with an error and a later lookup gives
        // null.
        mgr.AddBuff(99, new RecordingBuff());

        Assert.Same(first, mgr.GetRawBuff(TurnEndBuff));
        Assert.Null(mgr.GetRawBuff(99));
        Assert.Contains("[Error] buff的Id重复，id = 1", log.lines);
        Assert.Contains("[Error] 配置表没有该buff，Id = 99", log.lines);
    }

    [Fact]
    public void The_buff_table_has_a_row_for_each_of_the_177_buffs()
    {
        var content = new GameObject("Registry").AddComponent<BattleBuffMgr>();
        BattleBuffDataMgr table = Mobbit.State.TableLoader.Load<BattleBuffDataMgr>(BattleBuffDataMgr.TableName);
        content.dataMgr = table;

        content.Init(table.database.Select(r => (r.hashId, (BattleBuff)new RecordingBuff())));

        // The ids run from 1001 to 1285, which is 285 numbers for 177 buffs, so gaps are normal;
        // 1269 and 1277 are two of them.
        Assert.Equal(177, content.dic.Count);
        Assert.Equal((1001, 1285), (content.dic.Keys.Min(), content.dic.Keys.Max()));
        Assert.Null(content.GetRawBuff(1269));
        Assert.Null(content.GetRawBuff(1277));
        Assert.Equal(BattleBuff.Attach.Overlap, content.GetBattleBuffDataInDB(1222)!.attachType);
        Assert.All(new[] { 1203, 1245, 1209 }, id => Assert.Equal(BattleBuff.Attach.Refresh, content.GetBattleBuffDataInDB(id)!.attachType));
    }

    [Theory]
    [InlineData(1001, 0)] // a stage change: acts and ends within its lay
    [InlineData(1255, 0)] // the forced switch: decides and ends within its lay
    [InlineData(1232, 1)] // a guard: from its lay to the turn end
    [InlineData(1024, 2)] // a lock: the next turn is lost, then it ends
    [InlineData(1203, 3)] // can't leave for three turn ends
    [InlineData(1031, 10)] // healing for ten turns
    public void Buff_table_rows_last_their_intended_turn_ends(int id, int turnEnds)
    {
        // The newest manager is the registry that live buffs are made from.
        var content = new GameObject("Registry").AddComponent<BattleBuffMgr>();
        content.dataMgr = Mobbit.State.TableLoader.Load<BattleBuffDataMgr>(BattleBuffDataMgr.TableName);
        // Registers only the buff under test, with the shared journal, so its end can be counted
        // below.
        content.Init(new[] { (id, (BattleBuff)new RecordingBuff { journal = journal }) });
        // Index 1 keeps this fighter apart from the holder made in the constructor, which has
        // index 0 on the same side.
        BattleMbx fighter = Fighter(index: 1);

        fighter.AttachBuff(id, null);
        int survived = 0;
        // The limit of 20 stops the loop if a row never ends; the test then fails on the count
        // instead of hanging.
        while (fighter.allBuffs.Count > 0 && survived < 20)
        {
            fighter.UpdateBuffs(BattlePhase.TurnBegin, null);
            fighter.UpdateBuffs(BattlePhase.TurnEnd, null);
            // Counts the turn end at which the buff goes too: 1232 ends at the first and gives 1,
            // 1024 gives 2, and a buff that ended within its lay never enters the loop and gives
            // 0.
            survived++;
        }

        Assert.Equal(turnEnds, survived);
        Assert.Single(journal, j => j == $"end {id}");
    }

    [Fact]
    public void Every_buff_is_laid_by_a_skill_of_the_skill_table()
    {
        // Replaces the four test skills set in the constructor, because the buff ids are looked up
        // as skill ids in the real table.
        Mobbit.State.SkillDataMgr.Instance = Mobbit.State.TableLoader.Load<Mobbit.State.SkillDataMgr>(Mobbit.State.SkillDataMgr.TableName);
        BattleBuffDataMgr table = Mobbit.State.TableLoader.Load<BattleBuffDataMgr>(BattleBuffDataMgr.TableName);

        Assert.All(table.database, row => Assert.NotNull(Mobbit.State.SkillDataMgr.Instance.GetData(row.hashId)));
        // An id in a cancel or cover list that has no row could never match a held buff, so a
        // mistyped id shows up here.
        Assert.All(table.database.SelectMany(r => r.toCancel.Concat(r.toCover)), id => Assert.NotNull(table.GetBattleBuffDataInDB(id)));
    }

    [Fact]
    public void A_cached_effect_is_found_by_name_and_removed_with_the_others()
    {
        mgr.SetParentResetShader(new GameObject("loaded"), "skillfx1001");
        mgr.SetParentResetShader(new GameObject("loaded"), "skillfx1002");

        Assert.NotNull(mgr.GetFxObj("skillfx1001"));
        // The empty and the unknown name have to be passed over without stopping the removal of
        // the first.
        mgr.UnLoadPrefabs(new List<string> { "skillfx1001", "", "skillfx9999" });
        // The checks wait for a step, so that a removal put off until the frame ends has taken
        // place.
        host.Step();
        Assert.Null(mgr.GetFxObj("skillfx1001"));

        mgr.UnLoadPrefabs(false);
        host.Step();
        Assert.Equal(0, mgr.transform.childCount);
    }

    /// <summary>
    /// The three phases come in the order act, tick, end. An omitted cancel, cover or icons becomes
    /// an empty list, so the row's lists are never null.
    /// </summary>
    private static BattleBuffDataInDB Row(int id, BattleBuff.Attach attach, BattlePhase affect, BattlePhase tick, BattlePhase end, int life,
        int? cancel = null, int[]? cover = null, string[]? icons = null) => new()
    {
        hashId = id,
        attachType = attach,
        affectTrigger = affect,
        tickTrigger = tick,
        endTrigger = end,
        lifeTime = life,
        toCancel = cancel is null ? new List<int>() : new List<int> { cancel.Value },
        toCover = cover?.ToList() ?? new List<int>(),
        iconNames = icons?.ToList() ?? new List<string>(),
    };

    private void Attach(int id) => holder.AttachBuff(id, null);


    /// <summary>A buff that lays another buff on its holder when it acts.</summary>
    private sealed class LayingBuff : BattleBuff
    {
        private readonly BattleMbx holder;
        private readonly List<string> journal;

        public LayingBuff(BattleMbx holder, List<string> journal)
        {
            this.holder = holder;
            this.journal = journal;
            // A life of 5 keeps this buff held through the run, which is why two buffs are
            // expected after it.
            database = new BattleBuffDataInDB { affectTrigger = BattlePhase.TurnEnd, lifeTime = 5 };
        }

        public override BattleBuff Create() => new LayingBuff(holder, journal);

        public override void Affect(Action? callback)
        {
            journal.Add("lay");
            holder.AttachBuff(RefreshBuff, null);
            // Clears only what the lay itself wrote. A visit to the new buff later in the run
            // would write after this point and still be seen by the test.
            journal.RemoveAll(j => j != "lay");
            base.Affect(callback);
        }
    }
}
