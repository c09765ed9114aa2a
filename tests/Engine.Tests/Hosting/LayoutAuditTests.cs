/*
 * Checks the layout audit, which walks a panel's objects and returns one line of text per problem:
 * text that does not fit its box, or a widget outside its frame or the screen. The constructor
 * centres a 400×200 frame on the 1280×720 screen, putting its corner at (440, 260), and the tests
 * place labels or rows inside it.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Tests.UI;
using Mobbit.Engine.UI;

namespace Mobbit.Engine.Tests.Hosting;

public sealed class LayoutAuditTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly UIPanel panel = UIFixture.Panel("dialog", 1);
    private readonly UISprite frame;

    public LayoutAuditTests()
    {
        frame = UIWidget.Add<UISprite>(panel, "frame", UIPlace.Centre(400, 200));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_panel_whose_texts_fit_their_boxes_inside_its_frame_has_no_problems()
    {
        Label("title", UIPlace.At(UIPivot.Top, 0, 10, 300, 40), "Save the game?");
        Label("body", UIPlace.Fill(20, 60, 20, 20), "Your hero's place and party are kept in the slot.").overflow = UILabelOverflow.ClampContent;

        Assert.Empty(UILayoutAudit.Check(panel.gameObject));
    }

    [Theory]
    [InlineData(20, UILabelOverflow.ShrinkContent, 24, "dialog/frame/label: \"Load this save and leave the title?\" only fits its 200×30 box at")]
    [InlineData(20, UILabelOverflow.ClampContent, 24, "dialog/frame/label: \"Load this save and leave the title?\" is cut: 72 px of text in a box 30 high")]
    [InlineData(300, UILabelOverflow.ShrinkContent, 10, "dialog/frame/label leaves frame: (740, 285, 200×30) outside (440, 260, 400×200)")]
    [InlineData(800, UILabelOverflow.ShrinkContent, 10, "dialog/frame/label leaves the screen: (1240, 285, 200×30)")]
    public void A_label_too_long_for_its_box_or_a_widget_outside_its_frame_is_reported(float x, UILabelOverflow overflow, int fontSize, string problem)
    {
        // The label's corner is the frame's corner plus its offset: 440 + 300 = 740 and 260 + 25 =
        // 285. Its right edge at 940 passes the frame's 840.
        UILabel label = Label("label", UIPlace.TopLeft(x, 25, 200, 30), "Load this save and leave the title?");
        label.overflow = overflow;
        // Size 10 lets the text fit, so only the placement is reported; at 24 the text needs 72 px
        // in a box 30 high.
        label.fontSize = fontSize;

        // Single also shows that a label off the screen is not reported a second time for leaving
        // its frame.
        string found = Assert.Single(UILayoutAudit.Check(panel.gameObject));

        Assert.StartsWith(problem, found);
    }

    [Fact]
    public void Rows_scrolled_inside_a_clipping_panel_may_leave_it()
    {
        UIPanel list = UIFixture.Panel("list", 2, frame.transform);
        list.clipping = true;
        list.clipRegion = new Rect(0, 0, 400, 100);
        // The row starts 150 down while the clip region is only 100 high, so it lies wholly
        // outside the visible part.
        UIWidget.Add<UISprite>(list, "row", UIPlace.TopLeft(0, 150, 400, 50));

        Assert.Empty(UILayoutAudit.Check(panel.gameObject));
    }

    private UILabel Label(string name, UIPlace place, string text)
    {
        UILabel label = UIWidget.Add<UILabel>(frame, name, place);
        label.fontSize = 24;
        label.text = text;
        return label;
    }
}
