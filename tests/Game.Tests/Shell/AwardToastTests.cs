/*
 * Drives award reporting in a headless game: the constructor opens the awards panel and waits for
 * it, the tests report through SetAwardsItem, and frames are run until lines or a dialog show.
 * Reports without an item id wait in the manager's item list and become lines in the panel, while
 * key items wait in item_forPanel and open a dialog one by one. Nothing appears during the
 * SetAwardsItem call itself, so the checks follow a run of frames.
 */
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Shell;
using Mobbit.Shops;

namespace Mobbit.Game.Tests.Shell;

public sealed class AwardToastTests : IDisposable
{
    private readonly ShellTestContent content = new();
    /// <summary>
    /// One frame is 0.05 s, which the spacing test relies on: four samples make 0.2 s.
    /// </summary>
    private readonly HeadlessHost host = new(frameSeconds: 0.05f);
    private readonly GetAwardsManager awards;

    public AwardToastTests()
    {
        Application.languageOverride = "en";
        ShellTestContent.StartGame(host);
        awards = GetAwardsManager.Instance!;
        GameUIControl.Instance!.LoadUINoMaskNP(GameUIType.Panel_GetAwards, null);
        Assert.True(ShellTestContent.RunUntil(host, () => Panel_GetAwards.Instance is not null));
    }

    /// <summary>
    /// Needs the awards panel to exist, which the constructor makes sure of before a test body
    /// runs.
    /// </summary>
    private static int LinesShown => Panel_GetAwards.Instance!.root!.GetComponentsInChildren<AwardsItem>().Length;

    public void Dispose()
    {
        host.Dispose();
        content.Dispose();
    }

    [Fact]
    public void Three_lines_reported_together_appear_together_a_moment_later()
    {
        for (int i = 0; i < 3; i++)
        {
            awards.SetAwardsItem(10 + i, "icon_Resource_jinbi", "Gold", 0);
        }

        host.RunFor(0.1f);
        Assert.True(ShellTestContent.RunUntil(host, () => LinesShown == 3));
        Assert.Empty(awards.item);
    }

    [Fact]
    public void Lines_reported_during_a_battle_wait_for_its_end()
    {
        var battle = new GameObject("BattleMgr").AddComponent<BattleMgr>();
        battle.mode = BattleMode.FieldMonster;
        awards.SetAwardsItem(5, "icon_Resource_jinbi", "Gold", 0);
        host.RunFor(1f);
        Assert.Equal(0, LinesShown);

        battle.mode = BattleMode.NotBattling;
        Assert.True(ShellTestContent.RunUntil(host, () => LinesShown == 1));
    }

    [Fact]
    public void A_key_item_opens_its_own_dialog_and_the_next_one_waits_for_it_to_close()
    {
        int key = ItemMgr_KeyItem();
        awards.SetAwardsItem(1, "", "", key);
        awards.SetAwardsItem(1, "", "", key);
        awards.SetAwardsItem(7, "icon_Resource_jinbi", "Gold", 0);
        Assert.True(ShellTestContent.RunUntil(host, () => FindDialog()?.root?.activeSelf == true));
        Assert.Equal(0, LinesShown);
        // Three reports went in; the first key item left this queue when its dialog opened, so one
        // entry remains. The gold line is held back too, until both dialogs are closed.
        Assert.Single(awards.item_forPanel);
        Assert.True(FindDialog()!.icon_sprite!.gameObject.activeSelf, "the item's icon from the item atlas is shown");

        var play = new StepDriver(host);
        play.TapWhenTappable("GetAward_panel/btn");
        Assert.True(ShellTestContent.RunUntil(host, () => FindDialog()?.root?.activeSelf == true));
        Assert.Empty(awards.item_forPanel);

        play.TapWhenTappable("GetAward_panel/btn");
        Assert.True(ShellTestContent.RunUntil(host, () => LinesShown == 1));
    }

    [Fact]
    public void While_the_achievement_panel_is_open_lines_appear_one_at_a_time()
    {
        new GameObject("achievements").AddComponent<Challenges.UIAchievement>();
        for (int i = 0; i < 3; i++)
        {
            awards.SetAwardsItem(10 + i, "icon_Resource_jinbi", "Gold", 0);
        }

        var counts = new List<int>();
        for (int i = 0; i < 24; i++)
        {
            // Samples once per frame, 24 frames or 1.2 s in total, so two lines arriving in
            // different frames give different samples.
            host.RunFor(0.05f);
            counts.Add(LinesShown);
        }

        Assert.Equal(3, counts[^1]);
        // Neighbouring samples may differ by 0 or 1: two lines in one frame, or a line vanishing,
        // would break this.
        Assert.All(counts.Zip(counts.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 1));
        // IndexOf gives the first sample with that many lines. If the first line shows at sample
        // 2, the second may show at sample 6 or later, since 4 samples x 0.05 s = 0.2 s.
        Assert.True(counts.IndexOf(2) - counts.IndexOf(1) >= 4, "lines came closer than 0.2 s apart");
    }

    [Fact]
    public void A_line_without_an_item_id_is_an_ordinary_line_whatever_its_name()
    {
        // The name belongs to a real key item while the id passed is 0, which shows that the id
        // picks the dialog and the name does not.
        string keyName = Mobbit.Items.ItemMgr.Instance.GetItem(ItemMgr_KeyItem())!.GetName();
        awards.SetAwardsItem(1, "icon_Resource_jinbi", keyName, 0);

        Assert.True(ShellTestContent.RunUntil(host, () => LinesShown == 1));
        Assert.Null(FindDialog());
    }

    private static AwardPanel? FindDialog() => EngineObject.FindObjectOfType<AwardPanel>();

    private static int ItemMgr_KeyItem() =>
        Mobbit.Items.ItemMgr.Instance.GetItems<Mobbit.Items.Item>().First(i => i.database.itemType == Mobbit.Items.ItemType.Importance).database.hashId;
}
