/*
 * Each test puts fruit in the bag where it needs any, opens the feeding view of the party's first
 * creature through OpenFeeding, and then feeds by tapping rows and the allot dialog. Results are
 * read from three places: the creature and bag data, the fields of the MobbitFeeding component,
 * and the draw commands of the last rendered frame. Feed covers the whole path from a row to the
 * apply button, while tests of the dialog itself stop inside it.
 */
using Mobbit.Creatures;
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.Rendering;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>The feeding view played from the creature details: fruits fed through the allot dialog, its hold-to-count buttons and the floating tips.</summary>
public sealed class FeedingTests : IDisposable
{
    // For species 10003 the Sun Berry gives 20 feeding experience and tip 1; the second fruit, 9 and tip 4.
    private const int SunBerry = 3847;
    private const int SecondFruit = 3848;

    private readonly CareWorld world = new();
    private readonly MobbitData creature;

    public FeedingTests()
    {
        // As the first creature added it sits in slot 0, the slot OpenFeeding taps.
        creature = world.AddToParty(10003, 40);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Looked up again on each use through the details panel, so it works only while that panel is
    /// open; before OpenFeeding has run there is no instance to ask.
    /// </summary>
    private MobbitFeeding feeding => Panel_Details.Instance!.GetComponent<MobbitFeeding>()!;

    private void OpenFeeding()
    {
        world.OpenParty();
        world.play.Tap("slot 0").TapWhenTappable("btnFeed").UntilTappable("feeding/btnClose");
    }

    /// <summary>
    /// The row is a position in the fruit list, not a fruit id, so it depends on which fruits are
    /// in stock. The count is typed into the dialog as text, and the method returns straight after
    /// the tap on apply, without waiting for a tip to finish.
    /// </summary>
    private void Feed(int row, int count)
    {
        world.play.Tap("fruit " + row.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/btnFeedFruit").UntilTappable("allot/btnApply");
        world.play.Tap("allot/input").Type(count.ToString(System.Globalization.CultureInfo.InvariantCulture)).Tap("allot/btnApply");
    }

    [Fact]
    public void With_no_feed_fruit_the_notice_says_so_in_front_of_the_empty_fruit_list()
    {
        OpenFeeding();
        // One more step renders the opened view, so LastFrame below shows the notice in place.
        world.host.Step();

        string notice = Localization.Get("k900039");
        Assert.True(feeding.labFull!.gameObject.activeInHierarchy);
        Assert.Equal(notice, feeding.labFull.text);
        IReadOnlyList<DrawCommand> frame = world.host.renderer.LastFrame;
        // Later draw commands paint over earlier ones, so the last run with this text is the one
        // whose cover matters.
        int at = frame.ToList().FindLastIndex(c => c is DrawText t && t.text == notice);
        Assert.True(at >= 0, "the notice is not drawn");
        DrawText drawn = (DrawText)frame[at];
        // A point within the text: one font size to the right of its start and half a font size
        // down. At size 20 that is an offset of (20, 10).
        Vector2 inside = drawn.position + new Vector2(drawn.fontSize, drawn.fontSize / 2f);
        Assert.DoesNotContain(frame.Skip(at + 1), c => (c is DrawSprite s && s.destination.Contains(inside)) || (c is FillRect f && f.rect.Contains(inside)));
    }

    /// <summary>
    /// In the first case 8 berries give 160 experience; leaving level 1 uses 100 and 60 remain
    /// towards the next 200. In the second, 6 berries lift 29400 to 29520, enough for level 10,
    /// where the experience is set to the full 37500 instead of keeping a remainder.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 8, 2, 60, "60/200", false)]
    [InlineData(9, 29400, 6, 10, 37500, "37500/37500", true)]
    public void Feeding_raises_the_feed_level_across_its_thresholds_and_the_top_level_shows_full(
        int level, int exp, int fruits, int newLevel, int newExp, string ratio, bool full)
    {
        (creature.feedLevel, creature.feedExp) = (level, exp);
        world.data.UpdateItemAmount(SunBerry, 20);
        OpenFeeding();

        Feed(0, fruits);

        Assert.Equal((newLevel, newExp), (creature.feedLevel, creature.feedExp));
        Assert.Equal(20 - fruits, world.data.GetItemAmount(SunBerry, false));
        Assert.Equal(ratio, feeding.labRatio!.text);
        Assert.Equal(full, feeding.labFull!.gameObject.activeSelf);
        // The same label carries the empty-list notice k900039 elsewhere, so its being active is
        // not enough and the text is checked too.
        if (full)
        {
            Assert.Equal(Localization.Get("k6150"), feeding.labFull.text);
        }
    }

    [Fact]
    public void Feeding_the_last_fruit_of_a_stack_removes_its_row()
    {
        world.data.UpdateItemAmount(SunBerry, 3);
        world.data.UpdateItemAmount(SecondFruit, 4);
        OpenFeeding();
        Assert.Equal(2, feeding.feedfruititem.Count);

        // The max button allots all 3 berries, giving 3 × 20 = 60 experience. With that stack gone
        // the second fruit moves up from row 1 to row 0.
        world.play.Tap("fruit 0/btnFeedFruit").TapWhenTappable("allot/btnMax").Tap("allot/btnApply").Wait(0.1f);

        Assert.Single(feeding.feedfruititem);
        Assert.Equal(SecondFruit, feeding.feedfruititem[0].fruitId);
        Assert.Equal(60, creature.feedExp);
    }

    /// <summary>
    /// With 12 berries held the count climbs 0, 5, 10, and the next step of five would give 15 but
    /// stops at 12. The 2 second case shows that holding on past the limit changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 5)]
    [InlineData(0.6f, 10)]
    [InlineData(1.0f, 12)]
    [InlineData(2.0f, 12)]
    public void Holding_add_counts_up_by_five_sooner_each_time_and_stops_at_the_fruits_held(float seconds, int shown)
    {
        world.data.UpdateItemAmount(SunBerry, 12);
        OpenFeeding();
        world.play.Tap("fruit 0/btnFeedFruit").UntilTappable("allot/btnAdd").PressAndHold("allot/btnAdd", seconds);
        Assert.Equal(shown.ToString(System.Globalization.CultureInfo.InvariantCulture), feeding.input!.value);
    }

    [Fact]
    public void Holding_cut_counts_down_to_zero()
    {
        world.data.UpdateItemAmount(SunBerry, 12);
        OpenFeeding();
        // Starting from the maximum of 12, a 0.6 second hold takes two steps of five: 12, 7, 2.
        // The longer hold that follows would pass below zero, so the count stops at 0.
        world.play.Tap("fruit 0/btnFeedFruit").TapWhenTappable("allot/btnMax").PressAndHold("allot/btnCut", 0.6f);
        Assert.Equal("2", feeding.input!.value);
        world.play.PressAndHold("allot/btnCut", 1f);
        Assert.Equal("0", feeding.input!.value);
    }

    [Fact]
    public void Escape_closes_the_feed_dialog_then_leaves_the_feeding_view_for_the_details()
    {
        world.data.UpdateItemAmount(SunBerry, 5);
        OpenFeeding();
        world.play.Tap("fruit 0/btnFeedFruit").UntilTappable("allot/btnApply");

        // The first Escape must close just the dialog; the view behind it stays active until the
        // second press.
        world.play.Press(KeyCode.Escape).Until("the feed dialog to close", () => !feeding.allot!.activeSelf)
            .Assert("the feeding view is still up", feeding.view!.activeSelf);
        world.play.Press(KeyCode.Escape).UntilTappable("btnFeed")
            .Assert("the feeding view has gone", !feeding.view!.activeSelf)
            .Assert("the details are still open", CareWorld.IsOpen(GameUIType.Panel_Details));
        // Leaving by Escape feeds nothing, so the stock is untouched.
        Assert.Equal(5, world.data.GetItemAmount(SunBerry, false));
    }

    [Fact]
    public void A_tip_over_the_creatures_picture_is_drawn_inside_a_light_rim()
    {
        world.data.UpdateItemAmount(SunBerry, 5);
        OpenFeeding();

        Feed(0, 1);
        // The tip has to be rendered once before its draw commands can be read from LastFrame.
        world.host.Step();

        string tip = Assert.Single(EngineObject.FindObjectsOfType<FeedTips>()).label!.text;
        // The rim is made of extra runs of the same text drawn beneath it. The last run lies on
        // top and is the tip itself, and the ones before it are the rim.
        List<DrawText> runs = world.host.renderer.LastFrame.OfType<DrawText>().Where(t => t.text == tip).ToList();
        Assert.True(runs.Count > 1, "the tip is drawn without a rim");
        // Weighted brightness from 0 for black to 1 for white; green counts most and blue least,
        // so pure green gives 0.59 and pure blue 0.11.
        static float Light(Color c) => (0.3f * c.r) + (0.59f * c.g) + (0.11f * c.b);
        Assert.All(runs.SkipLast(1), rim => Assert.True(Light(rim.color) > 0.9f, "a rim run is not light: " + rim.color));
        Assert.True(Light(runs[^1].color) < 0.5f, "the tip itself is not dark enough to read on its rim");
    }

    [Fact]
    public void Tips_float_one_after_another_in_the_order_fed()
    {
        world.data.UpdateItemAmount(SunBerry, 5);
        world.data.UpdateItemAmount(SecondFruit, 5);
        OpenFeeding();
        string species = creature.GetDatabase()!.GetName();

        // The first tip plays at once; the second, fed before TipGap has passed, waits in itemList
        // with played still false.
        Feed(0, 1);
        Feed(1, 1);
        string fruit(int id) => Mobbit.Items.ItemMgr.Instance.GetItem(id)!.GetName();
        FeedTips first = Assert.Single(EngineObject.FindObjectsOfType<FeedTips>());
        FeedTips second = Assert.Single(feeding.itemList);
        Assert.True(first.played);
        Assert.False(second.played);
        // The two messages take their arguments in opposite order: k6153 wants the species first,
        // k6156 the fruit first.
        Assert.Equal(Localization.Format("k6153", species, fruit(SunBerry)), first.label!.text);
        Assert.Equal(Localization.Format("k6156", fruit(SecondFruit), species), second.label!.text);

        world.play.Wait(MobbitFeeding.TipGap);
        Assert.True(second.played);
        Assert.Empty(feeding.itemList);
        // The second tip started last, so once its own rise time has passed both tips are gone.
        world.play.Wait(FeedTips.RiseSeconds);
        Assert.Empty(EngineObject.FindObjectsOfType<FeedTips>());
    }
}
