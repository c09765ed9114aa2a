/*
 * Exercises the pieces of Panel_Fighting one at a time, without starting a battle. The constructor
 * loads the panel through GameUIControl and opens its command area; each test then calls the panel
 * or one of its nodes directly and reads the widgets back. Time moves only when world.host or play
 * steps it, so a test has to run or wait before it checks loading, layout or an animation. The
 * test framework builds a new instance for each case, so world and screen are not shared between
 * cases.
 */
using System.Numerics;
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.BattleScene;

/// <summary>The battle screen's pages, buttons, boxes, countdown, lose panel and floating words, as the battle rules fill them.</summary>
public sealed class BattleScreenPiecesTests : IDisposable
{
    /// <summary>
    /// Steps of a sixtieth of a second, half the default length, keep the timing checks below
    /// within a few hundredths of a second.
    /// </summary>
    private readonly BattleSceneWorld world = new(frameSeconds: 1f / 60f);
    private readonly StepDriver play;
    private readonly Panel_Fighting screen;

    public BattleScreenPiecesTests()
    {
        play = new StepDriver(world.host);
        GameObject? panel = null;
        // The panel arrives through the callback, so the constructor steps the game until it has
        // been set.
        GameUIControl.Instance!.LoadUI(GameUIType.Panel_Fighting, true, true, p => panel = p);
        play.Until("the battle screen", () => panel is not null);
        screen = panel!.GetComponent<Panel_Fighting>()!;
        world.host.Step();
        // The command area and its Recover page are set up here because the page tests look for
        // cells under recoverPage.
        screen.ShowSelectPanel(true);
        screen.SetSelectBtnState(FSelectType.Recover, true, true);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The page keeps at least six cells: 8 items give 8 cells with none hidden, 2 items give 6
    /// cells with 4 hidden, and no items give 6 hidden ones.
    /// </summary>
    [Theory]
    [InlineData(8, 8, 0)]
    [InlineData(2, 6, 4)]
    [InlineData(0, 6, 6)]
    public void A_healing_page_grows_for_more_items_and_hides_its_surplus_cells(int items, int cells, int hidden)
    {
        Fill(items);

        Assert.Equal(cells, screen.recoverList.Count);
        Assert.Equal(hidden, screen.recoverList.Count(c => !c.bUse));
        Assert.False(screen.isLoadRecoverTex);
        // Cells are named by their index in order, and taps rely on this through paths such as
        // recoverPage/0.
        Assert.Equal(Enumerable.Range(0, cells).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)), screen.recoverList.Select(c => c.gameObject.name));
        foreach (FightItemNode cell in screen.recoverList.Where(c => !c.bUse))
        {
            Assert.False(play.CanTap("recoverPage/" + cell.gameObject.name), "a hidden cell answers a tap");
        }
    }

    [Fact]
    public void A_second_fill_while_the_pictures_load_is_ignored_and_an_empty_fill_leaves_nothing_in_flight()
    {
        // No step runs between the two calls, so the second arrives while the first is still
        // loading. The three cells counted below show that the list of one was dropped.
        screen.UpdateRecoverList(Items(3), Icons(3));
        screen.UpdateRecoverList(Items(1), Icons(1));
        Assert.True(screen.isLoadRecoverTex);
        play.Until("the pictures", () => !screen.isLoadRecoverTex);
        Assert.Equal(3, screen.recoverList.Count(c => c.bUse));

        // An empty fill must clear isLoadRecoverTex. If it stayed set, this wait would not end
        // well and the fill of two would be ignored like the second call above.
        Fill(0);
        Fill(2);

        Assert.Equal(2, screen.recoverList.Count(c => c.bUse));
    }

    [Theory]
    [InlineData(4, 1, 2.0f, "up")] // fire against wood
    [InlineData(1, 4, 0.5f, "down")]
    [InlineData(4, 0, 1f, null)]
    public void A_skill_button_shows_its_advantage_against_the_defender(int element, int defender, float factor, string? arrow)
    {
        ElvesSkillNode button = screen.skillList[0];

        button.Show(element, "k930003", 40, 5, 10, new List<int> { defender }, DamageType.Physical);

        // Element 4 against 1 gives 2 and an up arrow, 1 against 4 gives 0.5 and a down arrow, and
        // 4 against 0 gives 1 and no arrow.
        Assert.Equal(factor, ElvesSkillNode.Advantage(element, new List<int> { defender }), 3);
        Assert.Equal(arrow is not null, button.relationIcon!.gameObject.activeSelf);
        if (arrow is not null)
        {
            Assert.Equal(arrow, button.relationIcon.spriteName);
        }
    }

    [Fact]
    public void The_kind_tag_reads_on_the_skill_buttons_face_at_a_contrast_of_at_least_four_and_a_half()
    {
        ElvesSkillNode button = screen.skillList[0];
        UISprite face = button.GetComponent<UISprite>()!;
        UISpriteData frame = face.atlas!.GetSprite(face.spriteName)!;
        byte[] pixels = face.atlas.texture.GetPixels();
        // Byte offset of the pixel in the middle of the sprite, with four bytes a pixel. A 30 by
        // 40 frame at (10, 20) in an atlas 100 wide gives row 40, column 25, so (40 * 100 + 25) *
        // 4 = 16100.
        int at = (((frame.y + (frame.height / 2)) * face.atlas.texture.width) + frame.x + (frame.width / 2)) * 4;
        Assert.True(Color.TryParseHex(ElvesSkillNode.KindColour, out Color tag));

        double ratio = Contrast(new Color(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f), tag);

        // The ratio is taken against the button's middle pixel, so a new face picture or a new
        // KindColour can each break it.
        Assert.True(ratio >= 4.5, $"contrast {ratio:0.00}");
    }

    [Theory]
    [InlineData(DamageType.Buff, "k4048", 0, "0/10")]
    [InlineData(DamageType.Physical, "k4046", 3, "3/10")]
    [InlineData(DamageType.Specific, "k4047", 10, "10/10")]
    public void A_skill_button_tags_its_kind_and_colours_its_uses(DamageType type, string tag, int left, string uses)
    {
        ElvesSkillNode button = screen.skillList[1];

        // No defender elements are passed, which is why the relation icon must stay hidden at the
        // end.
        button.Show(1, "k930003", 40, left, 10, null, type);

        // The kind follows the name inside colour markup; [-] ends the colour.
        Assert.Equal(Localization.Get("k930003") + "[" + ElvesSkillNode.KindColour + "]" + Localization.Get(tag) + "[-]", button.skillName!.text);
        Assert.Equal(uses, button.skillPP!.text);
        // The case with 0 uses left expects the NoUses colour, while 3 and 10 expect UsesLeft.
        Assert.Equal(left <= 0 ? ElvesSkillNode.NoUses : ElvesSkillNode.UsesLeft, button.skillPP.color);
        Assert.False(button.relationIcon!.gameObject.activeSelf);
    }

    [Fact]
    public void Two_defender_elements_that_cancel_out_show_no_arrow()
    {
        ElvesSkillNode button = screen.skillList[0];
        // Searches the pairs of elements 1 to 10 for one whose joint factor against element 4 is 1
        // although the first element's own factor is not. Two neutral elements would prove nothing
        // about cancelling. First throws if the table holds no such pair.
        List<int> defenders = Enumerable.Range(1, 10).SelectMany(a => Enumerable.Range(1, 10).Select(b => new { a, b }))
            .Where(p => Math.Abs(ElvesSkillNode.Advantage(4, new List<int> { p.a, p.b }) - 1f) < 1e-4 && BattleDataMgr.Instance.GetBADS(4, p.a) != 1f)
            .Select(p => new List<int> { p.a, p.b }).First();

        button.Show(4, "k930003", 40, 5, 10, defenders, DamageType.Physical);

        Assert.False(button.relationIcon!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(BattleMode.SpaceTimeGate, false, "Lv.??", "")]
    [InlineData(BattleMode.GodMonster, false, "Lv.??", "")]
    [InlineData(BattleMode.FieldMonster, false, "Lv.7", "")]
    [InlineData(BattleMode.SpaceTimeGate, true, "Lv.7", "30/40")]
    public void A_health_box_hides_the_opponents_level_in_hidden_level_battles_and_never_shows_its_health(BattleMode mode, bool ours, string level, string health)
    {
        // Set before the box is added, so that the box is filled under this mode.
        world.mgr.mode = mode;
        FightElvesMsg box = screen.AddFEMsgNode(new UIMbxNotInBag { level = 7, hp = 30, maxHp = 40, attribute = 2, mbxName = "Sprout", teamLeft = ours })!;
        // Half a second gives the bar time to reach its value before it is read.
        world.host.RunFor(0.5f);

        Assert.Equal(level, box.level!.text);
        Assert.Equal(health, box.bloodVal!.text);
        // 30 of 40 is 0.75 on both sides: an opponent's bar is filled correctly even though its
        // number stays empty.
        Assert.Equal(0.75f, box.blood!.fillAmount, 3);
        Assert.False(box.icon2!.gameObject.activeSelf);
        // With a single element the second icon is hidden and the first sits at its own position,
        // OneElementX.
        Assert.Equal(FightElvesMsg.OneElementX, box.icon!.transform.localPosition.X);
    }

    [Fact]
    public void Icons_already_shown_keep_their_place_and_names_the_atlas_lacks_are_left_out()
    {
        FightElvesMsg box = screen.AddFEMsgNode(new UIMbxNotInBag { level = 7, hp = 30, maxHp = 40, teamLeft = true })!;
        box.RefreshIcons("1 zhongdu", new List<string> { "atk_up", "no such icon", "buff_stun" });
        // Holds the transforms themselves, so the comparison after the second refresh fails if the
        // icons were rebuilt instead of kept.
        List<Transform> first = Children(box.iconGrid!.transform);

        box.RefreshIcons("1 zhongdu", new List<string> { "atk_up", "buff_stun" });

        Assert.Equal(first, Children(box.iconGrid.transform));
        // Three names were asked for and two icons exist; the unknown one leaves no blank cell.
        Assert.Equal(new[] { "atk_up", "buff_stun" }, first.Select(t => t.gameObject.GetComponent<UISprite>()!.spriteName));
        Assert.Equal(Localization.Get("1 zhongdu"), box.abnormalSprite!.spriteName);
        Assert.True(box.abnormalSprite.gameObject.activeSelf);
        // An empty status hides the tag at once, whereas the emptied icon grid is read after one
        // more step.
        box.RefreshIcons(string.Empty, new List<string>());
        Assert.False(box.abnormalSprite.gameObject.activeSelf);
        world.host.Step();
        Assert.Empty(Children(box.iconGrid.transform));
    }

    /// <summary>
    /// A countdown lasts its seconds plus 0.2, so 0 still runs briefly. 100 and -1 lie just outside
    /// the range: nothing is shown and the delegate is not called.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2f, true)]
    [InlineData(3, 3.2f, true)]
    [InlineData(99, 99.2f, true)]
    [InlineData(100, 0f, false)]
    [InlineData(-1, 0f, false)]
    public void The_countdown_counts_down_from_0_to_99_seconds_and_then_calls_its_delegate(int seconds, float lasts, bool runs)
    {
        // Stays null until the delegate runs, so it tells both whether the countdown ended and at
        // what game time.
        float? ended = null;
        screen.finishOrderTime = () => ended = Time.time;
        float start = Time.time;

        screen.PlayOrderTimeAnim(seconds);

        Assert.Equal(runs, screen.cdTimePanel!.activeSelf);
        if (runs)
        {
            // Entry 0 of the list is the units digit and entry 1 the tens: 3 seconds show "3" and
            // "0".
            Assert.Equal((seconds % 10).ToString(System.Globalization.CultureInfo.InvariantCulture), screen.cdTimeList[0].spriteName);
            Assert.Equal((seconds / 10).ToString(System.Globalization.CultureInfo.InvariantCulture), screen.cdTimeList[1].spriteName);
        }

        world.host.RunFor(lasts + 0.1f);
        Assert.Equal(runs, ended is not null);
        if (runs)
        {
            // A countdown from 3 may end between 3.18 and 3.25 seconds after the start, which
            // leaves room for about three steps of lateness.
            Assert.InRange(ended!.Value - start, lasts - 0.02f, lasts + 0.05f);
            Assert.False(screen.cdTimePanel.activeSelf);
            // Running out of time also closes the command area, not just the countdown.
            Assert.False(screen.selectPanel!.activeSelf);
        }
    }

    [Theory]
    [InlineData(false, false, 200, "k5026", false)] // greyed out, the caption kept
    [InlineData(true, true, 200, "k5025", false)] // unlocked already: no offer
    [InlineData(true, false, 150, "k5025", true)] // unlocks with 100 diamonds held, spending none
    [InlineData(true, false, 99, "k5026", true)] // too few diamonds: a notice
    public void The_lose_panel_offers_the_full_restore_as_the_battle_and_the_save_allow(bool allowed, bool unlocked, int diamonds, string caption, bool offered)
    {
        // The save is prepared before the panel is shown, since the button's state depends on it.
        world.data.allowResetAllHpAndPP = unlocked;
        world.data.diamond = diamonds;

        screen.ShowLosePanel(allowed);
        play.Wait(0.05f);

        Assert.Equal(allowed, play.CanTap("btnToEP"));
        Assert.Equal(!allowed, screen.btnToEP!.GetComponent<UIButton>()!.isGrey);
        if (offered)
        {
            play.Tap("btnToEP").UntilTappable("pnl_confirmation/btnAccept");
            Assert.Equal(Localization.Get("k8006"), UIConfirmationBox.Instance!.labBody!.text);
            play.Tap("pnl_confirmation/btnAccept").Wait(0.1f);
            // 100 diamonds are the threshold, not the price: with 150 the restore is unlocked and
            // 150 remain, with 99 it stays locked.
            Assert.Equal(diamonds >= 100, world.data.allowResetAllHpAndPP);
            Assert.Equal(diamonds, world.data.diamond);
            // With too few diamonds the confirmation box must be open with the text k5027; with
            // enough, that notice must not be there.
            Assert.Equal(diamonds < 100, UIConfirmationBox.Instance.opening && UIConfirmationBox.Instance.labBody.text == Localization.Get("k5027"));
        }

        // Read last because the offer changes it: accepting with 150 diamonds must leave k5025,
        // the caption of a restore that was unlocked beforehand.
        Assert.Equal(caption, screen.btnToEPName!.key);
    }

    [Fact]
    public void The_log_keeps_every_line_and_shows_the_newest()
    {
        screen.ShowMsgBoxPanel(true);
        for (int i = 1; i <= 12; i++)
        {
            screen.AddMsgToMsgBox("line " + i);
        }

        world.host.Step();

        Assert.Equal(string.Join("\n", Enumerable.Range(1, 12).Select(i => "line " + i)), screen.msgRecord);
        Assert.True(screen.mbScrollView!.panel!.TryGetClipRect(out Rect clip));
        Rect text = screen.mbMsg!.worldRect;
        // Makes the next check meaningful, since text shorter than the box could line up with its
        // edge without any scrolling.
        Assert.True(text.height > clip.height, "twelve lines are more than the box shows");
        // Equal far edges mean that the view sits at the end of the text, where the newest line
        // is.
        Assert.Equal(clip.yMax, text.yMax, 0);
    }

    [Fact]
    public void The_dying_banner_fades_away_even_when_a_command_stops_the_screens_waits()
    {
        int runs = 0;
        screen.runawayClick = () => runs++;
        screen.SetSelectBtnState(FSelectType.Runaway, true, false);
        screen.ShowDieingMessage();
        world.host.RunFor(1.5f);

        // The command comes 1.5 seconds after the banner appears. If the fade depended on a wait
        // that this tap stops, the banner would still be active six seconds later.
        play.Tap("cmd4");
        world.host.RunFor(6f);

        Assert.Equal(1, runs);
        Assert.False(screen.dieingMessage!.activeSelf);
    }

    [Theory]
    [InlineData(1, "baoji", -40f, 2f)]
    [InlineData(2, "kezhi", -40f, 1.5f)]
    [InlineData(3, "mianyi", 70f, 1.5f)]
    [InlineData(4, "weimingzhong", 70f, 1.5f)]
    [InlineData(5, "weiruo", -40f, 1.5f)]
    public void Each_floating_word_shows_its_picture_grows_and_fades_away(int kind, string word, float x, float biggest)
    {
        screen.PlayRiseText(Vector3.Zero, kind);
        // Single also checks that one call makes exactly one text.
        RiseText text = screen.riseTextMar!.riseTexts.Single();

        Assert.True(text.isPlaying);
        Assert.Equal(Localization.Get(word), text.firstSprite!.spriteName);
        Assert.Equal(x, text.firstSprite.transform.localPosition.X);
        // Kind 1 must reach its doubled size after about 0.3 seconds, the other kinds their 1.5
        // after about 0.5.
        world.host.RunFor(kind == 1 ? 0.31f : 0.51f);
        Assert.Equal(biggest, text.transform.localScale.X, 1);
        world.host.RunFor(2.5f);
        Assert.False(text.isPlaying);
    }

    [Fact]
    public void Floating_texts_are_pooled_and_a_number_shows_its_sign_and_digits()
    {
        screen.PlayRiseText(Vector3.Zero, 1);
        screen.PlayRiseText(Vector3.Zero, 2);
        // The first text is still playing when the second is asked for, so two objects are needed.
        Assert.Equal(2, screen.riseTextMar!.riseTexts.Count);
        world.host.RunFor(3f);

        screen.PlayRiseText(Vector3.Zero, "-25");

        // After three seconds both texts are idle, so the number must reuse one of them and the
        // count stays at 2.
        Assert.Equal(2, screen.riseTextMar.riseTexts.Count);
        RiseText number = screen.riseTextMar.riseTexts.Single(t => t.isPlaying);
        Assert.Equal("redfu", number.firstSprite!.spriteName);
        // For "-25" the sign goes to firstSprite and the digits to the grid. Inactive children are
        // skipped because the grid may hold cells that this number does not use.
        Assert.Equal(new[] { "redn2", "redn5" }, Children(number.uiGrid!.transform).Where(t => t.gameObject.activeSelf).Select(t => t.gameObject.GetComponent<UISprite>()!.spriteName));
    }

    private static List<Transform> Children(Transform parent) => Enumerable.Range(0, parent.childCount).Select(parent.GetChild).ToList();

    /// <summary>
    /// Ids cycle through 3005, 3006 and 3007 while the amount counts up, so the fourth entry is
    /// item 3005 again with an amount of 4.
    /// </summary>
    private static List<ItemData> Items(int count) => Enumerable.Range(0, count).Select(i => new ItemData(3005 + (i % 3), i + 1)).ToList();

    /// <summary>
    /// One name per item in the same order; an item without data gives an empty name, which keeps
    /// both lists the same length.
    /// </summary>
    private static List<string> Icons(int count) => Items(count).ConvertAll(i => i.Get()?.database.icon ?? string.Empty);

    private void Fill(int count)
    {
        screen.UpdateRecoverList(Items(count), Icons(count));
        // Waiting for the load also keeps a following Fill from being dropped as a second call in
        // flight.
        play.Until("the healing page filled", () => !screen.isLoadRecoverTex).Wait(0.05f);
    }

    // The contrast ratio of two colours by their relative luminance, as readability guidelines measure it.
    private static double Contrast(Color a, Color b)
    {
        // Turns a gamma-coded channel from 0 to 1 into linear light, with a straight segment for
        // very dark values.
        static double Channel(float c) => c <= 0.03928 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        static double Luminance(Color c) => (0.2126 * Channel(c.r)) + (0.7152 * Channel(c.g)) + (0.0722 * Channel(c.b));
        double la = Luminance(a), lb = Luminance(b);
        // The lighter colour goes on top, so the order of the arguments does not matter. White on
        // black gives 1.05 / 0.05 = 21, and equal colours give 1.
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }
}
