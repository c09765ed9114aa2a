/*
 * Drives one fighter through buff, stage and status changes and compares the icons on its stand
 * with lists built from scratch. The constructor fills a buff manager with five test rows, creates
 * the fighter and puts a test stand on it. Each test then changes the fighter, calls
 * BattleMbx.UpdateAllMbxIconsUnderHPBar and inspects the stand. The headless host and the warning
 * capture live as long as the test object and are released in Dispose.
 */
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using static Mobbit.Game.Tests.Battle.BattleTestData;

namespace Mobbit.Game.Tests.Battle;

/// <summary>
/// The icons under a fighter's health bar are shown again only when something they are made of changed:
/// after every lay, stack, end and drop of buffs, every stage change and every status, the stand must
/// show exactly what building the icons afresh gives.
/// </summary>
public sealed class HealthBarIconTests : IDisposable
{
    /// <summary>
    /// These ids become the hashId of the rows below. StackingBuff and RefreshedBuff both carry the
    /// icon "shared", which exercises duplicate names across different buffs, while PlainBuff has
    /// no icon at all.
    /// </summary>
    private const int ShortBuff = 1;
    private const int StackingBuff = 2;
    private const int RefreshedBuff = 3;
    private const int CoveringBuff = 4;
    private const int PlainBuff = 5;

    private readonly HeadlessHost host = new();
    private readonly CapturedWarnings log = new();
    private readonly BattleMbx holder;
    private readonly LightElvesControl stand = new();

    public HealthBarIconTests()
    {
        UseTestSkills();
        var mgr = new GameObject("BattleBuffMgr").AddComponent<BattleBuffMgr>();
        // The data has to be in place before Init, because the prototypes passed to Init are made
        // from these same rows.
        mgr.dataMgr = new BattleBuffDataMgr
        {
            database = new List<BattleBuffDataInDB>
            {
                Row(ShortBuff, BattleBuff.Attach.Auto, 1, "short"),
                Row(StackingBuff, BattleBuff.Attach.Auto, 3, "stack", "shared"),
                Row(RefreshedBuff, BattleBuff.Attach.Refresh, 2, "shared", "refresh"),
                Row(CoveringBuff, BattleBuff.Attach.Auto, 3, "cover"),
                Row(PlainBuff, BattleBuff.Attach.Auto, 3),
            },
        };
        // Index 3 is the fourth row, CoveringBuff, so moving rows around would give the cover list
        // to another buff.
        mgr.dataMgr.database[3].toCover = new List<int> { StackingBuff };
        // Pairs each row's id with a RecordingBuff prototype of its own.
        mgr.Init(mgr.dataMgr.database.Select(r => (r.hashId, (BattleBuff)new RecordingBuff())));
        holder = Fighter();
        holder.controller = stand;
    }

    public void Dispose()
    {
        log.Dispose();
        host.Dispose();
    }

    [Fact]
    public void The_icons_follow_every_change_of_buffs_stages_and_status()
    {
        // The steps share one fighter and run in order, so each starts from what the earlier ones
        // left. Attack goes 1, 2, then back to 0 with -2, which must take its icon away again.
        // SDEF is written straight into modifyRanks, so a change check that relied on
        // ModifyRanksAddValue being called would miss it. CoveringBuff is laid after the first
        // turn end with a life of 3, hence the three further turn ends that clear the rest.
        var steps = new (string what, Action change)[]
        {
            ("nothing held", () => { }),
            ("a buff laid", () => Lay(ShortBuff)),
            ("a second copy stacked", () => Lay(StackingBuff)),
            ("a third copy stacked", () => Lay(StackingBuff)),
            ("a held buff refreshed", () => { Lay(RefreshedBuff); Lay(RefreshedBuff); }),
            ("a buff without icons", () => Lay(PlainBuff)),
            ("attack raised", () => holder.ModifyRanksAddValue(new ModifyRanks(atk: 1))),
            ("attack raised again", () => holder.ModifyRanksAddValue(new ModifyRanks(atk: 1))),
            ("attack back to nothing", () => holder.ModifyRanksAddValue(new ModifyRanks(atk: -2))),
            ("speed lowered, defence raised", () => holder.ModifyRanksAddValue(new ModifyRanks(def: 1, spe: -1))),
            ("a stage written in place", () => holder.modifyRanks.SDEF = -3),
            ("accuracy only", () => holder.ModifyRanksAddValue(new ModifyRanks(dex: 2))),
            ("poisoned", () => holder.SetAbnormalState(AbnormalState.Poisoning)),
            ("burnt instead", () => holder.SetAbnormalState(AbnormalState.Burn)),
            ("the short buff expires", () => holder.UpdateBuffs(BattlePhase.TurnEnd, null)),
            ("stacked copies covered", () => Lay(CoveringBuff)),
            ("one id dropped", () => holder.ForceEndBuffs(RefreshedBuff)),
            ("the rest expire", () => { for (int i = 0; i < 3; i++) holder.UpdateBuffs(BattlePhase.TurnEnd, null); }),
            ("stages reset", () => holder.modifyRanks = new ModifyRanks()),
            ("cured", () => holder.SetAbnormalState(AbnormalState.None)),
            ("laid again after all ended", () => Lay(StackingBuff)),
            ("every buff dropped", () => holder.ForceEndAllBuffs()),
        };

        foreach ((string what, Action change) in steps)
        {
            change();
            BattleMbx.UpdateAllMbxIconsUnderHPBar();
            AssertShowsFullRebuild(what);
        }
    }

    [Fact]
    public void A_fighter_back_on_the_same_stand_shows_its_icons_again()
    {
        // One buff, one stage and one status, so that both icon lists and the status icon have
        // something to restore.
        Lay(StackingBuff);
        holder.ModifyRanksAddValue(new ModifyRanks(atk: 1));
        holder.SetAbnormalState(AbnormalState.Poisoning);
        BattleMbx.UpdateAllMbxIconsUnderHPBar();

        // Leaving clears the stand; the pooled stand comes back to the same fighter with nothing else changed.
        holder.PlayExitAnim(null);
        Assert.Empty(stand.icons);
        // Buffs, stages and status equal those of the previous update, so an update that compared
        // just these would leave the emptied stand blank.
        BattleMbx.UpdateAllMbxIconsUnderHPBar();
        AssertShowsFullRebuild("back on the stand");
    }

    [Fact]
    public void A_new_stand_gets_the_icons_at_the_next_update()
    {
        Lay(ShortBuff);
        BattleMbx.UpdateAllMbxIconsUnderHPBar();

        // The fighter is unchanged between the two updates; what differs is the stand, and that
        // alone must cause the icons to be sent.
        var other = new LightElvesControl(1);
        holder.controller = other;
        BattleMbx.UpdateAllMbxIconsUnderHPBar();

        Assert.Equal(new[] { "short" }, other.icons);
    }

    private void AssertShowsFullRebuild(string what)
    {
        // Stage icons come first, then the buff icons not yet listed. The filter runs lazily while
        // AddRange appends, so it also drops repeats among the buff icons: "stack, shared, stack,
        // shared" would end as "stack, shared". SequenceEqual then checks order as well as
        // content.
        List<string> rebuilt = holder.modifyRanks.GetIcons();
        rebuilt.AddRange(holder.GetBuffIcons().Where(n => !rebuilt.Contains(n)));
        Assert.True(rebuilt.SequenceEqual(stand.icons), $"{what}: shown [{string.Join(", ", stand.icons)}], built [{string.Join(", ", rebuilt)}]");
        Assert.Equal(holder.GetAbnIcon(), stand.abnIcon);
    }

    private void Lay(int id) => holder.AttachBuff(id, null);

    /// <summary>
    /// Ticking and ending are both tied to TurnEnd, so UpdateBuffs with that phase is what runs
    /// down the life given here.
    /// </summary>
    private static BattleBuffDataInDB Row(int id, BattleBuff.Attach attach, int life, params string[] icons) => new()
    {
        hashId = id,
        attachType = attach,
        affectTrigger = BattlePhase.None,
        tickTrigger = BattlePhase.TurnEnd,
        endTrigger = BattlePhase.TurnEnd,
        lifeTime = life,
        iconNames = icons.ToList(),
    };
}
