/*
 * Drives one line of the win panel through its count-up and reads back its labels, bar, marks and
 * stat rows. The constructor puts a fresh line on a panel in a battle world, Info makes the result
 * it shows, and each test calls Show and then steps the world's host, since the bar only moves as
 * frames pass. CalcGetExp is tested by itself first and then serves as the expected value for the
 * line's label.
 */
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Shops;
using Mobbit.State;

namespace Mobbit.Game.Tests.BattleScene;

/// <summary>The win panel's victory lines: the experience gained, the bar counting up level by level, the flashes and the stat rises.</summary>
public sealed class VictoryLineTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the world or
    /// line of another. A frame lasts 0.05 seconds here.
    /// </summary>
    private readonly BattleSceneWorld world = new(frameSeconds: 0.05f);
    private readonly FightWinNode line;

    public VictoryLineTests()
    {
        var panel = new GameObject("panel");
        Engine.UI.UIPanel ui = Mobbit.Shell.UIBuild.Panel(panel, 100);
        line = EngineObject.Instantiate(TemplateCatalogue.Get(BattleScreenTemplates.WinLine)!, ui.transform).GetComponent<FightWinNode>()!;
        // One frame passes before any test calls Show on the new line.
        world.host.Step();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Without a level-up the gain is 30 - 10 = 20. One level up gives (100 - 80) + 20 = 40, and
    /// two give (100 - 80) + 120 + 15 = 155, with the passed level counted whole.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100 }, 10, 30, false, 20)]
    [InlineData(new[] { 100, 120 }, 80, 20, true, 40)]
    [InlineData(new[] { 100, 120, 140 }, 80, 15, true, 155)]
    public void The_experience_gained_is_the_rest_of_the_old_level_the_levels_passed_and_the_new_levels_part(int[] needs, int oldExp, int curExp, bool levelled, int gained)
    {
        List<ExpInfo> steps = needs.Select((need, i) => new ExpInfo { curLv = 5 + i, maxExp = need }).ToList();

        Assert.Equal(gained, FightWinNode.CalcGetExp(steps, oldExp, curExp, levelled));
    }

    [Theory]
    [InlineData(5, 5, 10, 30, new[] { 100 }, 0, "30/100")]
    [InlineData(5, 6, 80, 20, new[] { 100, 120 }, 1, "20/120")]
    [InlineData(5, 7, 80, 15, new[] { 100, 120, 140 }, 2, "15/140")]
    [InlineData(99, 100, 500, 1, new[] { 600, 1 }, 1, "Max/Max")]
    [InlineData(100, 100, 1, 1, new[] { 1 }, 0, "Max/Max")]
    public void The_bar_counts_up_level_by_level_with_a_flash_and_the_level_up_mark_only_on_a_level_up(int oldLevel, int newLevel, int oldExp, int curExp, int[] needs, int flashes, string ending)
    {
        UIInfo info = Info(oldLevel, newLevel, oldExp, curExp, needs);
        // Holds each level label once, in the order shown, so a skipped or repeated level makes
        // the comparison below fail.
        var levels = new List<string>();
        bool restarted = false;
        float lastBar = 0f;

        line.Show(info, onlyShowDouble: true);
        Assert.Equal(FightWinNode.CalcGetExp(info.expInfos, oldExp, curExp, info.LevelUped).ToString(), line.lab!.text);
        Assert.Equal(newLevel > oldLevel, line.levelUpSP!.gameObject.activeSelf);
        // The frame limit keeps a bar that never reaches its ending from hanging the test; the
        // check of the text then fails.
        for (int frame = 0; frame < 2000 && line.expVal!.text != ending; frame++)
        {
            world.host.Step();
            if (levels.Count == 0 || levels[^1] != line.elvesLevel!.text)
            {
                levels.Add(line.elvesLevel!.text);
            }

            // A bar lower than in the frame before has started again for a new level.
            restarted |= line.expSP!.value < lastBar;
            lastBar = line.expSP.value;
        }

        // Thirty more frames show that the ending stays and that no late flash is added.
        world.host.Step(30);
        Assert.Equal(ending, line.expVal!.text);
        Assert.Equal(flashes, line.flashes);
        // From level 5 to 7 the range has 7 - 5 + 1 = 3 entries: Lv.5, Lv.6 and Lv.7.
        Assert.Equal(Enumerable.Range(oldLevel, newLevel - oldLevel + 1).Select(l => "Lv." + l), levels);
        // Going from 99 to 100 flashes once but leaves the bar full, so only a level-up that ends
        // below the top level starts it again.
        Assert.Equal(flashes > 0 && ending != "Max/Max", restarted);
        Assert.Equal(ending == "Max/Max" ? 1f : info.ExpRate, line.expSP!.value, 3);
    }

    [Fact]
    public void A_full_level_takes_a_hundred_steps_then_flashes_and_the_glow_goes_out_when_the_bar_is_done()
    {
        line.Show(Info(5, 6, 0, 0, new[] { 100, 120 }), onlyShowDouble: true);
        world.host.Step(2);
        Assert.True(line.ps_tex2!.gameObject.activeSelf);
        // Rounding to three places lets a value held over several frames count once, while steps
        // of a hundredth stay apart.
        var bars = new HashSet<float>();
        while (line.flashes == 0 && Time.time < 30f)
        {
            world.host.Step();
            bars.Add(MathF.Round(line.expSP!.value, 3));
        }

        // The range leaves room for a few steps that fall between two samples or round together.
        Assert.InRange(bars.Count, 95, 102);
        Assert.True(line.ps_tex!.gameObject.activeSelf && line.ta_zhezhao!.gameObject.activeSelf);
        // 1.5 seconds is 30 frames, enough for the flash and the glow to end.
        world.host.RunFor(1.5f);
        Assert.False(line.ps_tex2.gameObject.activeSelf || line.ps_tex.gameObject.activeSelf || line.ta_zhezhao.gameObject.activeSelf);
        Assert.Equal("Lv.6", line.elvesLevel!.text);
    }

    /// <summary>
    /// The text key follows the index of the gain: index 0 is k8068 and index 5 is k8073. Six gains
    /// show only the first three. Zero gains take up no row, so the second case shows indexes 4 and
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 }, false, new[] { "k8068 1", "k8069 2", "k8070 3" })]
    [InlineData(new[] { 0, 0, 0, 0, 2, 3 }, false, new[] { "k8072 2", "k8073 3" })]
    [InlineData(new[] { 4, 0, 0, 0, 0, 0 }, true, new string[0])]
    public void Up_to_three_stat_rises_show_in_stat_order_unless_training_is_at_its_limit(int[] gains, bool atLimit, string[] rows)
    {
        UIInfo info = Info(5, 5, 10, 30, new[] { 100 });
        for (int i = 0; i < 6; i++)
        {
            info.abilitiesUp.SetAbilityParam(i, gains[i]);
        }

        info.isMaxStruggling = atLimit;
        line.Show(info, onlyShowDouble: true);

        // The expected names go through Localization too, so the check holds in whichever language
        // is loaded.
        Assert.Equal(
            rows.Select(r => Localization.Get(r.Split(' ')[0]) + " " + r.Split(' ')[1]),
            line.attUpList.Where(r => r.gameObject.activeSelf).Select(r => r.attName!.text + " " + r.attVal!.text));
        Assert.Equal(atLimit, line.lab_TopAtt!.activeSelf);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Real_gains_switch_the_doubling_offer_off(bool onlyShowDouble, bool offerStays)
    {
        // The offer has to exist before Show, which is what switches its root off.
        var offer = new GameObject("offer").AddComponent<VideoRewardDouble>();
        offer.root = new GameObject("button");
        UIInfo info = Info(5, 5, 10, 30, new[] { 100 });
        info.doubleExpUp = true;

        line.Show(info, onlyShowDouble);

        Assert.Equal(offerStays, offer.root.activeSelf);
        // Only doubleExpUp was set, so the experience mark shows and the ability mark stays off in
        // both cases.
        Assert.True(line.double_S_Exp!.activeSelf);
        Assert.False(line.double_S_nengli!.activeSelf);
    }

    // A result line for the old and new level and experience, with one experience step per level passed.
    private static UIInfo Info(int oldLevel, int newLevel, int oldExp, int curExp, int[] needs)
    {
        // The array needs must hold one entry per level from the old to the new one, newLevel -
        // oldLevel + 1 in all; its first is the old level's need and its last the new level's.
        var info = new UIInfo
        {
            iconName = "moster_icon10001",
            mobbitName = "Sprout",
            oldLevel = oldLevel,
            newLevel = newLevel,
            oldExp = oldExp,
            expMaxOld = needs[0],
            curExp = curExp,
            expMax = needs[^1],
        };
        // Without a level-up one step is enough, and it carries the new experience instead of the
        // old.
        if (oldLevel == newLevel)
        {
            info.expInfos.Add(new ExpInfo { curLv = oldLevel, curExp = curExp, maxExp = needs[0] });
            return info;
        }

        // The first step starts from the old experience, as the bar does.
        info.expInfos.Add(new ExpInfo { curLv = oldLevel, curExp = oldExp, maxExp = needs[0] });
        for (int l = oldLevel + 1; l < newLevel; l++)
        {
            // A level passed on the way is full, so both numbers are its need. From 5 to 7 with
            // needs 100, 120, 140, level 6 takes needs[1] = 120.
            info.expInfos.Add(new ExpInfo { curLv = l, curExp = needs[l - oldLevel], maxExp = needs[l - oldLevel] });
        }

        info.expInfos.Add(new ExpInfo { curLv = newLevel, curExp = curExp, maxExp = needs[^1] });
        return info;
    }
}
