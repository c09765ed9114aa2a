/*
 * Drives the ordinary bag by taps, keys, drags and the wheel, and checks paging, selection,
 * selling and the scrolling description. Each test fills the bag in the BagScreen setup, opens it,
 * acts through screen.play, then reads the live Panel_Backpack or the game data. Where only the
 * drawn result counts, helpers search the renderer's last frame for texts and rectangles, so a
 * short wait comes first to let a frame be drawn. Paths such as tabs/6 and grid/0/frame rely on
 * tabs and cells being named by their index.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Game.Tests.Items;

/// <summary>The bag's pages, cells, selection and sale, played by taps and keys.</summary>
public sealed class BagPageTests
{
    /// <summary>
    /// The cell count is the stack count rounded up to a multiple of four, but at least 16: 3
    /// stacks give 16 cells, 17 give 20 and 21 give 24.
    /// </summary>
    [Theory]
    [InlineData(3, 16)]
    [InlineData(16, 16)]
    [InlineData(17, 20)]
    [InlineData(20, 20)]
    [InlineData(21, 24)]
    public void A_page_shows_sixteen_cells_or_whole_rows_of_four_for_more(int stacks, int cells)
    {
        // Consecutive ids make one stack each, two pieces apiece, all on page 6.
        using var screen = new BagScreen(d => Enumerable.Range(3501, stacks).ToList().ForEach(id => d.UpdateItemAmount(id, 2)));
        screen.OpenBag().Tap("tabs/6");

        Assert.Equal(cells, BagScreen.Bag.itemNodeList.Count);
        // Cells with bUsing set hold a stack; the others only fill up the page.
        Assert.Equal(stacks, BagScreen.Bag.itemNodeList.Count(n => n.bUsing));
        // Every cell must be named by its position, because the tap paths find cells by that name.
        Assert.All(BagScreen.Bag.itemNodeList.Select((n, i) => (n, i)), c => Assert.Equal(c.i.ToString(), c.n.name));
    }

    /// <summary>
    /// Pairs 1 and 2, and 14 and 15, are neighbours in a row; 10 and 14 are neighbours in a column,
    /// so both kinds of gap are tried.
    /// </summary>
    [Theory]
    [InlineData("drag", 1, 2)]
    [InlineData("drag", 14, 15)]
    [InlineData("wheel", 14, 15)]
    [InlineData("wheel", 10, 14)]
    public void A_long_page_scrolls_by_a_drag_or_the_wheel_between_two_cells(string how, int cell, int next)
    {
        // Forty stacks make ten rows of four, more than the page shows at once.
        using var screen = new BagScreen(d => Enumerable.Range(3501, 40).ToList().ForEach(id => d.UpdateItemAmount(id, 2)));
        screen.OpenBag().Tap("tabs/6");
        Rect a = BagScreen.Bag.itemNodeList[cell].frame!.GetComponent<BoxCollider>()!.worldRect;
        Rect b = BagScreen.Bag.itemNodeList[next].frame!.GetComponent<BoxCollider>()!.worldRect;
        // The midpoint of the two centres lies between the cells, where neither cell's own centre
        // takes the input.
        var gap = new Vector2((a.center.X + b.center.X) / 2f, (a.center.Y + b.center.Y) / 2f);
        // Kept before the input, since worldRect follows the cell as the page scrolls.
        float top = a.y;

        if (how == "drag")
        {
            screen.play.PressAndMove(gap, new Vector2(0f, -200f)).Release();
        }
        else
        {
            // The wheel acts on what lies under the pointer, so the pointer moves first; the wait
            // lets the scroll take effect.
            screen.host.input.MovePointer(gap);
            screen.host.input.Scroll(-3f);
            screen.play.Wait(0.1f);
        }

        // Y grows downwards, so cells that moved up have a smaller y. The margin of 50 keeps a
        // slight shift from passing as a scroll.
        Assert.True(BagScreen.Bag.itemNodeList[cell].frame!.GetComponent<BoxCollider>()!.worldRect.y < top - 50f, $"the cells did not move up: a {how} at {gap}");
    }

    [Fact]
    public void An_empty_page_shows_its_picture_its_title_and_the_shop_and_no_use_or_sale()
    {
        using var screen = new BagScreen();
        screen.OpenBag().Tap("tabs/3");

        Panel_Backpack bag = BagScreen.Bag;
        // On a page without items flag2 is set, and the picture, title and text stand for the page
        // instead of an item.
        Assert.True(bag.flag2);
        Assert.Equal("B_C- (6)", bag.pageIcon!.spriteName);
        // Label keys are compared rather than texts, which keeps the check free of the wording.
        Assert.Equal("k8354", bag.desc!.key);
        Assert.Equal("k8193", bag.itemName!.key);
        Assert.True(screen.play.CanTap("Panel_Backpack/btnMall"));
        Assert.False(screen.play.CanTap("btnUse") || screen.play.CanTap("btnSell"));
    }

    [Fact]
    public void A_new_games_empty_bag_opens_on_the_medicine_page_with_its_picture_and_title_and_no_item_captions()
    {
        using var screen = new BagScreen();
        screen.OpenBag();

        Panel_Backpack bag = BagScreen.Bag;
        // With nothing owned, the bag opens on page 1.
        Assert.Equal(1, bag.currPage);
        // selFordList is indexed by page, and the lit tab is the one wearing the sprite "bp-
        // (10)".
        Assert.Equal(bag.selFordList[1], bag.currSFord);
        Assert.Equal("bp- (10)", bag.currSFord!.spriteName);
        Assert.Equal(("B_C- (5)", "k8191", "k8354"), (bag.pageIcon!.spriteName, bag.itemName!.key, bag.desc!.key));
        // Labels on hidden objects keep their keys, so only those active in the hierarchy count as
        // shown.
        string?[] shown = bag.GetComponentsInChildren<UILabel>().Where(l => l.gameObject.activeInHierarchy).Select(l => l.key).ToArray();
        Assert.DoesNotContain("k950109", shown);
        Assert.DoesNotContain("k950110", shown);
    }

    [Fact]
    public void A_bag_closed_on_a_page_and_opened_again_shows_the_tools_page_with_only_its_tab_lit()
    {
        using var screen = new BagScreen(d => d.UpdateItemAmount(3070, 2));
        // The close is awaited before the second opening, so the bag is really opened anew and not
        // just still on screen.
        screen.OpenBag().Tap("tabs/3").Tap("btnReturn").Until("the bag to close", BagScreen.BagClosed);
        screen.OpenBag();

        Panel_Backpack bag = BagScreen.Bag;
        Assert.Equal(0, bag.currPage);
        // Collecting all lit tabs by name also proves that tab 3, lit before the close, went dark.
        Assert.Equal(new[] { "0" }, bag.selFordList.Where(t => t.spriteName == "bp- (10)").Select(t => t.name));
        Assert.Equal(3070, bag.item!.database.hashId);
    }

    [Fact]
    public void Balls_of_a_loaded_save_lie_on_the_tools_page_and_the_medicine_page_holds_only_medicine()
    {
        using var screen = new BagScreen(d =>
        {
            // 3140 is added before 3070, yet the tools page must list 3001, 3070, 3140, in
            // ascending order of id.
            d.UpdateItemAmount(3001, 5);
            d.UpdateItemAmount(3140, 2);
            d.UpdateItemAmount(3070, 2);
            d.UpdateItemAmount(3005, 3);
        });
        // The save and load make the bag read loaded data instead of the data the setup filled.
        Assert.True(DataManager.I.SaveData("balls"));
        Assert.True(DataManager.I.LoadData(0));

        screen.OpenBag();
        // No tab is tapped before this check, so it covers the page the bag opens on by itself.
        Assert.Equal(new[] { 3005 }, BagScreen.Bag.shownList.Select(s => s.hashId));

        screen.play.Tap("tabs/0").Tap("grid/0/frame");
        Panel_Backpack bag = BagScreen.Bag;
        Assert.Equal(new[] { 3001, 3070, 3140 }, bag.shownList.Select(s => s.hashId));
        Assert.Equal((ItemMgr.Instance.GetItem(3001)!.GetName(), "5"), (bag.itemName!.text, bag.itemNumber!.text));
        Assert.False(screen.play.CanTap("btnUse"));
    }

    [Fact]
    public void Stacks_of_one_show_no_count_and_held_equipment_is_neither_listed_nor_counted()
    {
        using var screen = new BagScreen(d => d.UpdateItemAmount(3083, 3));
        MobbitData holder = screen.Creature();
        // One of the three 3083 is now held, which leaves two for the bag to show.
        Assert.True(holder.EquipItem(screen.data.GetItems(3083)[0]));

        screen.OpenBag().Tap("tabs/3").Tap("grid/0/frame");

        Panel_Backpack bag = BagScreen.Bag;
        // Equipment pieces do not share a cell: the two left take two cells, each without a
        // number, while the item's own count reads 2.
        Assert.Equal(2, bag.itemNodeList.Count(n => n.bUsing));
        Assert.False(bag.itemNodeList[0].number!.gameObject.activeSelf);
        Assert.Equal("2", bag.itemNumber!.text);
    }

    [Fact]
    public void Selling_takes_the_pieces_pays_for_them_and_the_next_item_takes_the_cell()
    {
        using var screen = new BagScreen(d =>
        {
            d.UpdateItemAmount(3005, 4);
            d.UpdateItemAmount(3006, 2);
            d.UpdateItemAmount(3007, 1);
        });
        int gold = screen.data.GetGold();
        // Cells follow the ids, so cell 1 holds 3006; btnMax raises the count to both pieces.
        screen.OpenBag().Tap("grid/1/frame").Tap("btnSell").UntilTappable("btnSellConfirm")
            .Tap("btnMax").Tap("btnSellConfirm");

        int price = ItemMgr.Instance.GetItem(3006)!.database.sell;
        // The price is per piece, so two pieces add twice the item's sell value to the gold read
        // before the sale.
        Assert.Equal(gold + (2 * price), screen.data.GetGold());
        Assert.Equal(0, screen.data.GetItemAmount(3006, false));
        // The emptied stack drops out of the list and 3007 moves from cell 2 to cell 1, so the
        // index stays while the item changes.
        Assert.Equal(3007, BagScreen.Bag.item!.database.hashId);
        Assert.Equal(1, BagScreen.Bag.currentIndex);

        // The pane opens with a count of one, which sells the single 3007. Cell 1 is then past the
        // end of the list, so the selection falls back to cell 0.
        screen.play.Tap("btnSell").TapWhenTappable("btnSellConfirm");

        Assert.Equal(3005, BagScreen.Bag.item!.database.hashId);
        Assert.Equal(0, BagScreen.Bag.currentIndex);
    }

    [Fact]
    public void A_held_plus_steps_faster_and_faster_up_to_the_pieces_held_and_minus_can_reach_nought()
    {
        using var screen = new BagScreen(d => d.UpdateItemAmount(3005, 30));
        screen.OpenBag().Tap("grid/0/frame").Tap("btnSell").UntilTappable("btnSellConfirm");

        // Steps at once, then after 0.5, 0.4 and 0.3 s: four steps in the first 1.3 s (the next comes at 1.4 s).
        screen.play.PressAndHold("btnPlus", 1.3f);
        // The leading 1 is the count the pane opens with, and 4 is the number of steps.
        Assert.Equal(1 + 4, BagScreen.Bag.sellCount);

        // The Equals key acts as plus. Five seconds are more than enough to reach 30, so the count
        // must stop at the pieces held.
        screen.play.Hold(KeyCode.Equals, 5f);
        Assert.Equal(30, BagScreen.Bag.sellCount);

        // Minus goes below the opening count of one and stops at 0, never turning negative.
        screen.play.PressAndHold("btnMinus", 5f);
        Assert.Equal(0, BagScreen.Bag.sellCount);
        int gold = screen.data.GetGold();
        // Confirming a count of nought must change neither the gold nor the 30 pieces.
        screen.play.Tap("btnSellConfirm");
        Assert.Equal((gold, 30), (screen.data.GetGold(), screen.data.GetItemAmount(3005, false)));
    }

    [Fact]
    public void An_item_not_for_sale_offers_no_sale_and_one_without_a_bag_use_no_use()
    {
        // 3029 is the only item on page 2, so cell 0 is certain to hold it and both buttons must
        // be missing for that item.
        using var screen = new BagScreen(d => d.UpdateItemAmount(3029, 1));
        screen.OpenBag().Tap("tabs/2").Tap("grid/0/frame");
        Assert.False(screen.play.CanTap("btnSell") || screen.play.CanTap("btnUse"));
    }

    [Fact]
    public void The_keys_move_over_tabs_and_cells_Enter_taps_and_Escape_closes_the_pane_then_the_bag()
    {
        using var screen = new BagScreen(d =>
        {
            d.UpdateItemAmount(3070, 2);
            d.UpdateItemAmount(3071, 2);
        });
        // Return acts on whatever the arrows have reached, here the tab of page 0.
        screen.OpenBag().Press(KeyCode.RightArrow).Press(KeyCode.Return);
        Assert.Equal(0, BagScreen.Bag.currPage);

        // Down leaves the tabs for the cells and Right moves on to cell 1, which holds 3071, the
        // second of the two items.
        screen.play.Press(KeyCode.DownArrow).Press(KeyCode.RightArrow).Press(KeyCode.Return);
        Assert.Equal((1, 3071), (BagScreen.Bag.currentIndex, BagScreen.Bag.item!.database.hashId));

        // Escape closes the innermost thing first: the sale pane goes while the bag stays, and
        // only the next press closes the bag.
        screen.play.Tap("btnSell").UntilTappable("btnSellConfirm").Press(KeyCode.Escape);
        Assert.False(BagScreen.Bag.sellPane!.activeSelf);
        screen.play.Press(KeyCode.Escape).Until("the bag to close", BagScreen.BagClosed);
    }

    [Fact]
    public void A_skill_books_whole_description_is_read_by_turning_the_wheel_over_it_and_the_next_item_shows_from_its_start()
    {
        using BagScreen screen = WithTheLongBookSelected(1011);
        Rect view = DescriptionPlace();
        // The first line's resting height is the reference for both the scrolled position and the
        // reset.
        float top = FirstLineY(screen);

        screen.host.input.MovePointer(view.center);
        // A big turn is meant to run to the end of the text, so the last line must then be in
        // view.
        screen.host.input.Scroll(-20f);
        screen.play.Wait(0.1f);

        AssertLastLineInView(screen, view, "after turning the wheel");
        Assert.True(FirstLineY(screen) < top - 50f, "the description did not move up");
        // Both books begin with the same line and share one scroll view, so equal heights show
        // that the new selection dropped the old offset.
        screen.Select(7, 1011).Wait(0.1f);
        Assert.Equal(top, FirstLineY(screen), 1f);
    }

    [Fact]
    public void A_skill_books_long_description_shows_a_bar_is_read_to_its_end_by_page_down_and_back_by_page_up_and_a_short_one_shows_none()
    {
        using BagScreen screen = WithTheLongBookSelected(3005);
        Rect view = DescriptionPlace();
        float top = FirstLineY(screen);
        Assert.True(BarDrawn(screen), "a description longer than its place shows no scroll bar");

        // Five presses are meant to reach the end whatever the exact step; the last line is then
        // checked, not the number of presses.
        for (int i = 0; i < 5; i++)
        {
            screen.play.Press(KeyCode.PageDown);
        }

        screen.play.Wait(0.1f);
        AssertLastLineInView(screen, view, "after Page Down");
        // As many presses back must return the first line to within 1 of where it started.
        for (int i = 0; i < 5; i++)
        {
            screen.play.Press(KeyCode.PageUp);
        }

        screen.play.Wait(0.1f);
        Assert.Equal(top, FirstLineY(screen), 1f);

        // 3005 has a text short enough to fit, so the bar must vanish when the selection changes.
        screen.Select(1, 3005).Wait(0.1f);
        Assert.False(BarDrawn(screen), "a description that fits its place shows a scroll bar");
    }

    [Fact]
    public void The_bag_counts_what_it_owns_in_other_words_than_the_creature_screens_give_an_item_a_creature_holds()
    {
        using var screen = new BagScreen(d => d.UpdateItemAmount(3070, 2));
        string heldWord = Localization.Get("care_held_item").Split(' ')[0];
        // The pattern matches the first word of the creature screens' caption as a whole word in
        // any case, so longer words that contain it do not count.
        var held = new Regex($@"\b{heldWord}\b", RegexOptions.IgnoreCase);
        // Each call looks at the latest frame again, so the second check covers the sale pane;
        // returning the texts makes a failure show them.
        string[] Saying() => screen.host.renderer.LastFrame.OfType<DrawText>().Select(t => t.text).Where(t => held.IsMatch(t)).ToArray();

        screen.OpenBag();
        screen.Select(0, 3070).Wait(0.1f);
        Assert.Empty(Saying());
        screen.play.Tap("btnSell").UntilTappable("btnSellConfirm").Wait(0.1f);
        Assert.Empty(Saying());
    }

    // A skill book whose description runs longer than its place.
    private const int LongBook = 1012;

    // The bag open on the skill books' page with the long book selected; another item is in the bag too.
    private static BagScreen WithTheLongBookSelected(int other)
    {
        // The returned screen belongs to the caller, which disposes it through its using.
        var screen = new BagScreen(d =>
        {
            d.UpdateItemAmount(LongBook, 1);
            d.UpdateItemAmount(other, 1);
        });
        screen.OpenBag();
        // Skill books lie on page 7; the wait lets the description be drawn before a test measures
        // it.
        screen.Select(7, LongBook).Wait(0.1f);
        return screen;
    }

    // The description's place on screen: below the item's picture, above the buttons.
    private static Rect DescriptionPlace() => BagScreen.Bag.descScroll!.GetComponent<UIWidget>()!.worldRect;

    // Where the description's first line, the book's feeding condition, is drawn.
    private static float FirstLineY(BagScreen screen) => Drawn(screen, Localization.Get("k1704")).position.Y;

    // The description's last line, the skill's uses, lies wholly inside its place.
    private static void AssertLastLineInView(BagScreen screen, Rect view, string when)
    {
        // Drawn matches whole texts, so the label and the number of uses are joined just as the
        // description draws them.
        DrawText last = Drawn(screen, Localization.Get("k1715") + SkillDataMgr.Instance.GetData(LongBook)!.times);
        // The drawn position counts as the top of the text and the font size as its height; 1 is
        // allowed at the bottom for rounding.
        Assert.True(last.position.Y >= view.y && last.position.Y + last.fontSize <= view.yMax + 1f, $"{when} the skill's uses are drawn at {last.position.Y:0}, outside the description's place from {view.y:0} to {view.yMax:0}");
    }

    // Whether the description's scroll bar drew its thumb this frame.
    private static bool BarDrawn(BagScreen screen)
    {
        // The thumb is recognised by its colour and by lying within the bar's width, with 0.5 of
        // slack. Its height is left out because it moves with the scroll.
        UIScrollBar bar = BagScreen.Bag.descScroll!.scrollBar!;
        Rect place = bar.worldRect;
        return screen.host.renderer.LastFrame.OfType<FillRect>().Any(f => f.color == bar.foregroundColor && f.rect.x >= place.x - 0.5f && f.rect.xMax <= place.xMax + 0.5f);
    }

    // The last drawn run of that text this frame.
    private static DrawText Drawn(BagScreen screen, string text) =>
        screen.host.renderer.LastFrame.OfType<DrawText>().LastOrDefault(t => t.text == text) ?? throw new Xunit.Sdk.XunitException($"\"{text}\" is not drawn");

    [Fact]
    public void Only_the_selected_cell_wears_the_selection_frame_and_an_empty_page_none()
    {
        using var screen = new BagScreen(d => Enumerable.Range(3501, 6).ToList().ForEach(id => d.UpdateItemAmount(id, 2)));
        screen.OpenBag().Tap("tabs/6");
        // Returns the indexes of all framed cells, so one comparison shows both that the right
        // cell is marked and that no other is.
        int[] Marked() => BagScreen.Bag.itemNodeList.Select((n, i) => (n, i)).Where(c => c.n.selected!.gameObject.activeInHierarchy).Select(c => c.i).ToArray();
        // Opening a page selects its first cell without a tap.
        Assert.Equal(new[] { 0 }, Marked());

        screen.play.Tap("grid/4/frame");
        Assert.Equal(new[] { 4 }, Marked());
        screen.play.Tap("grid/5/frame");
        Assert.Equal(new[] { 5 }, Marked());
        // Page 3 holds nothing, so the frame from page 6 must not linger on a blank cell.
        screen.play.Tap("tabs/3");
        Assert.Empty(Marked());
    }
}
