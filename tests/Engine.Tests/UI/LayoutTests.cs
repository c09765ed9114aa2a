/*
 * Checks the rectangles that widgets get from a UIPlace, a grid or a table. A place is a rule
 * relative to the parent's box, and worldRect gives its current result without a step, even after
 * the parent is resized. Grids and tables arrange their children when the host steps, so those
 * tests call Step before reading positions. Expected values are in screen pixels with y pointing
 * down.
 */
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.UI;

namespace Mobbit.Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>Each place resolved in a 400×200 frame centred on the screen (440, 260 to 840, 460).</summary>
    public static TheoryData<string, UIPlace, Rect> Places => new()
    {
        { "top-left corner", UIPlace.TopLeft(10, 20, 100, 50), new Rect(450, 280, 100, 50) },
        { "bottom-right corner", UIPlace.At(UIPivot.BottomRight, -10, -10, 100, 50), new Rect(730, 400, 100, 50) },
        { "centred", UIPlace.Centre(100, 50), new Rect(590, 335, 100, 50) },
        { "filled with a margin", UIPlace.Fill(10), new Rect(450, 270, 380, 180) },
        { "half the width, at the top", UIPlace.At(UIPivot.Top, 0, 5, UISize.Parent(0.5f), 40), new Rect(540, 265, 200, 40) },
        { "from the centre, y up", UIPlace.AtCentreYUp(100, 50, 20, 20), new Rect(730, 300, 20, 20) },
        { "centre-pivoted on a corner", new UIPlace(UIPivot.TopRight, UIPivot.Center, Vector2.Zero, 20, 20), new Rect(830, 250, 20, 20) },
    };

    /// <summary>
    /// Offsets run from the anchor point and the widget's pivot lands there. Bottom-right: 840 - 10
    /// - 100 = 730 and 460 - 10 - 50 = 400. From the centre with y up: the widget's centre is at
    /// (640 + 100, 360 - 50), and taking off half its size of 20 gives (730, 300). With a centre
    /// pivot on the top-right corner, half the widget hangs outside the frame: (840 - 10, 260 -
    /// 10).
    /// </summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void A_place_puts_the_widget_in_its_parents_box(string what, UIPlace place, Rect expected)
    {
        using var host = new HeadlessHost();
        UISprite frame = UIWidget.Add<UISprite>(UIFixture.Panel("p", 1), "frame", UIPlace.Centre(400, 200));

        UISprite child = UIWidget.Add<UISprite>(frame, what, place);

        Assert.Equal(expected, child.worldRect);
    }

    [Fact]
    public void Placed_widgets_follow_their_parent_when_it_changes_size_and_a_plain_object_moves_them_by_its_position()
    {
        using var host = new HeadlessHost();
        UIPanel panel = UIFixture.Panel("p", 1);
        UISprite frame = UIWidget.Add<UISprite>(panel, "frame", UIPlace.TopLeft(100, 100, 300, 200));
        UISprite close = UIWidget.Add<UISprite>(frame, "close", UIPlace.At(UIPivot.TopRight, -5, 5, 40, 40));
        UISprite body = UIWidget.Add<UISprite>(frame, "body", UIPlace.Fill(10, 50, 10, 10));
        // A plain object has no box of its own, so the badge is placed from its position: the
        // frame's corner (100, 100) plus (0, 30).
        var handle = new GameObject("handle");
        handle.transform.SetParent(frame.transform, false);
        handle.transform.localPosition = new Vector3(0, 30, 0);
        UISprite badge = UIWidget.Add<UISprite>(handle.transform, "badge", UIPlace.TopLeft(0, 0, 20, 20));

        // The frame now spans (100, 100) to (600, 400). The close button keeps to the right edge,
        // 600 - 5 - 40 = 555, and the body shrinks by its margins to 500 - 20 = 480 by 300 - 60 =
        // 240.
        frame.SetDimensions(500, 300);

        Assert.Equal(new Rect(555, 105, 40, 40), close.worldRect);
        Assert.Equal(new Rect(110, 150, 480, 240), body.worldRect);
        Assert.Equal(new Rect(100, 130, 20, 20), badge.worldRect);
    }

    /// <summary>
    /// Only the sign of y changes; x and z are kept.
    /// </summary>
    [Fact]
    public void Design_positions_from_the_centre_with_y_up_turn_into_screen_offsets_with_y_down() =>
        Assert.Equal(new Vector3(-227, -156, 2), UIPlace.FromCentreYUp(new Vector3(-227, 156, 2)));

    [Fact]
    public void A_grid_puts_each_child_in_its_cell_by_its_pivot_from_the_grids_top_left_corner()
    {
        using var host = new HeadlessHost();
        UIWidget box = UIWidget.Add<UIWidget>(UIFixture.Panel("p", 1), "grid", UIPlace.TopLeft(100, 50, 200, 100));
        UIGrid grid = box.gameObject.AddComponent<UIGrid>();
        (grid.cellWidth, grid.cellHeight, grid.maxPerLine) = (100, 50, 2);
        var cells = new List<UISprite>
        {
            UIWidget.Add<UISprite>(box, "corner", UIPlace.TopLeft(0, 0, 90, 40)),
            UIWidget.Add<UISprite>(box, "centred", UIPlace.Centre(90, 40)),
            UIWidget.Add<UISprite>(box, "wrapped", UIPlace.Centre(90, 40)),
        };
        host.Step();

        Assert.Equal(
            new[] { new Rect(100, 50, 90, 40), new Rect(205, 55, 90, 40), new Rect(105, 105, 90, 40) },
            cells.Select(c => c.worldRect));
    }

    [Fact]
    public void A_one_column_table_stacks_rows_of_any_height_in_creation_order_and_again_when_one_is_added()
    {
        using var host = new HeadlessHost();
        UIWidget box = UIWidget.Add<UIWidget>(UIFixture.Panel("p", 1), "list", UIPlace.TopLeft(0, 100, 300, 400));
        UITable table = box.gameObject.AddComponent<UITable>();
        // Padding goes above and below each row: the first starts at 100 + 5 = 105, the second at
        // 105 + 30 + 10 = 145, the third at 145 + 60 + 10 = 215.
        table.padding = new Vector2(0, 5);
        UISprite first = UIWidget.Add<UISprite>(box, "first", UIPlace.TopLeft(0, 0, 300, 30));
        UISprite second = UIWidget.Add<UISprite>(box, "second", UIPlace.TopLeft(0, 0, 300, 60));
        // Moves the second row to the front of its siblings, to show that order of creation
        // decides and not sibling order.
        second.transform.SetSiblingIndex(0);
        host.Step();
        UISprite third = UIWidget.Add<UISprite>(box, "third", UIPlace.TopLeft(0, 0, 300, 10));
        host.Step();

        Assert.Equal(new[] { 105f, 145f, 215f }, new[] { first, second, third }.Select(w => w.worldRect.y));
    }
}
