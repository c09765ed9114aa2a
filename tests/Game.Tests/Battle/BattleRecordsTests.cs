/*
 * Covers the small records and helpers around a fighter: stat stages, side damage scales, the
 * battle log, the versus intro, element icons and target handles. Most tests call one of them
 * directly with border values and compare the result. The log tests create their own headless
 * host, because the delayed callback and the BattleMgr object need an engine to live in. Refused
 * input is recognised by the lines in the captured log.
 */
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using static Mobbit.Game.Tests.Battle.BattleTestData;

namespace Mobbit.Game.Tests.Battle;

public sealed class BattleRecordsTests : IDisposable
{
    private readonly CapturedWarnings log = new();

    public BattleRecordsTests() => UseTestSkills();

    public void Dispose() => log.Dispose();

    /// <summary>
    /// Three times +2 is stored as 6, but the attack is worked out with at most +4: 10 × (2 + 4) /
    /// 2 = 30, where an unbounded 6 would give 40.
    /// </summary>
    [Fact]
    public void Stages_add_up_without_bounds_and_are_bounded_when_read()
    {
        BattleMbx mbx = Fighter(stat: 10);
        for (int i = 0; i < 3; i++)
        {
            mbx.modifyRanks.AddValue(new ModifyRanks(atk: 2));
        }

        Assert.Equal(6, mbx.modifyRanks.ATK);
        Assert.Equal(30, mbx.attack); // read as +4: × 3
    }

    /// <summary>
    /// DEX and CRI changes never add an icon, and a size such as +3 shows the same icon as +1.
    /// </summary>
    [Fact]
    public void Only_stat_stages_show_icons_in_their_order()
    {
        Assert.Equal(new[] { "atk_up" }, new ModifyRanks(atk: 1, dex: -1).GetIcons());
        Assert.Equal(new[] { "def_down", "spe_up", "specialAtk_up", "specialDef_down" }, new ModifyRanks(def: -2, satk: 1, sdef: -1, spe: 3, cri: 2).GetIcons());
        ModifyRanks change = new(atk: 4, cri: 1, dex: -2);
        // The range runs one past the last stage to show that an index outside gives 0. Index 5 is
        // DEX and 6 is CRI, and +4 is reduced to its sign, 1.
        Assert.Equal(new[] { 1, 0, 0, 0, 0, -1, 1, 0 }, Enumerable.Range(0, ModifyRanks.StageCount + 1).Select(change.StageSign));
    }

    /// <summary>
    /// Numbering matches StageSign: 5 clears DEX, 6 clears CRI. The 7 lies past the last stage and
    /// leaves both untouched.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 3)]
    [InlineData(6, 2, 0)]
    [InlineData(7, 2, 3)]
    public void Resetting_a_stage_counts_accuracy_before_critical(int num, int dex, int cri)
    {
        var ranks = new ModifyRanks(cri: 3, dex: 2);

        ModifyRanks.ResetModifyRanks(ranks, num);

        Assert.Equal((dex, cri), (ranks.DEX, ranks.CRI));
    }

    [Fact]
    public void A_clone_copies_stages_and_flags()
    {
        var ranks = new ModifyRanks(atk: 1, spe: -2) { canSubValue = false };

        ModifyRanks copy = ranks.Clone();
        // Changing the copy after cloning shows that the two do not share their stages: the first
        // one still reads 1.
        copy.ATK = 5;

        Assert.Equal((1, -2, false), (ranks.ATK, copy.SPE, copy.canSubValue));
    }

    /// <summary>
    /// 0 and 12 lie just outside the range of real elements. The call does not throw but returns 1,
    /// which leaves a product unchanged.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void Side_scales_outside_the_elements_give_one_with_a_warning(int element)
    {
        Assert.Equal(1f, DmgScale.Get(element, true));
        Assert.Contains("[Error] 数组越级", log.lines);
    }

    /// <summary>
    /// Each side has its own factor: 1.5 set for the right side leaves the left one at 1. A
    /// negative factor is refused with false and an error line.
    /// </summary>
    [Fact]
    public void Side_scales_refuse_a_negative_factor_and_reset_to_one()
    {
        Assert.False(DmgScale.Set(BattleProp.Water, -1f, false));
        Assert.Contains("[Error] 233", log.lines);
        Assert.True(DmgScale.Set(BattleProp.Water, 1.5f, false));
        Assert.Equal((1.5f, 1f), (DmgScale.Get(BattleProp.Water, false), DmgScale.Get(BattleProp.Water, true)));

        // The scales are static, so this also keeps the 1.5 from reaching later tests.
        DmgScale.Reset();

        Assert.Equal(1f, DmgScale.Get(BattleProp.Water, false));
    }

    /// <summary>
    /// With steps of 0.05 seconds the callback must still be waiting after 0.15 and must have run
    /// by 0.25, so the line stays readable for a moment even without a screen.
    /// </summary>
    [Fact]
    public void A_log_line_without_a_battle_screen_goes_to_the_warning_log_and_goes_on_later()
    {
        using var host = new HeadlessHost(0.05f);
        bool done = false;

        BattleMsg.Log(true, "Sprout used Tackle", () => done = true);
        host.RunFor(0.15f);
        bool early = done;
        host.RunFor(0.1f);

        Assert.Contains("[6dd5d4]Sprout used Tackle[-]", log.lines);
        Assert.False(early);
        Assert.True(done);
    }

    /// <summary>
    /// The overload without a side adds no colour marks, the view joins lines with a newline, and a
    /// null callback is accepted.
    /// </summary>
    [Fact]
    public void A_log_line_goes_to_the_battle_screen_in_the_opponents_colour()
    {
        using var host = new HeadlessHost();
        var screen = new LightBattleView();
        new GameObject("BattleMgr").AddComponent<BattleMgr>().view = screen;

        BattleMsg.Log(false, "a", null);
        BattleMsg.Log("b", null);

        Assert.Equal("[ff9b43]a[-]\nb", screen.msgRecord);
    }

    [Fact]
    public void The_versus_intro_loads_the_right_players_picture_first() =>
        Assert.Equal(new[] { "npc", "hero" }, new VSAnimInfo { leftPlayer = "hero", rightPlayer = "npc" }.GetTextureAssetNames());

    /// <summary>
    /// Tests both ends, 0 and 11, and the first value beyond each, where the call must return and
    /// not throw.
    /// </summary>
    [Theory]
    [InlineData("icon_quanbu", 0)]
    [InlineData("icon_putong", 11)]
    [InlineData("", 12)]
    [InlineData("", -1)]
    public void Element_icons_cover_all_to_none(string expected, int element) =>
        Assert.Equal(expected, BattleAttributeUtil.GetIconName(element));

    [Fact]
    public void A_handle_finds_its_fighter_and_sums_its_hits()
    {
        BattleMbx mbx = Fighter(left: false, index: 2, playerId: 1);
        LeftPairTarget handle = mbx.GetLeftPairTarget();
        handle.skDmgs.Add(new DmgInfo { dmgAmount = 7 });
        handle.skDmgs.Add(new DmgInfo { dmgAmount = 5 });

        Assert.Same(mbx, handle.GetBattleMbx());
        Assert.Equal(12, handle.GetTotalDmgs());
        // Side and index match the fighter, but the player id of 1 is missing, so all three are
        // needed to find it.
        Assert.Null(new LeftPairTarget { left = false, target = 2 }.GetBattleMbx());
    }
}
