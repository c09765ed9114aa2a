/*
 * Checks which widget receives the pointer when hit areas overlap, are switched off, resized,
 * hidden or clipped, and when UICamera reports that the UI holds the pointer. Clickable widgets
 * add their name to a list when clicked, so the list shows who got a tap. Each test steps the host
 * once after building the widgets and again after each input, since clicks and UICamera.isOverUI
 * are brought up to date by stepping.
 */
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.UI;

namespace Mobbit.Engine.Tests.UI;

public class HitTestTests
{
    [Fact]
    public void A_tap_where_panels_overlap_goes_to_the_higher_panel_then_the_higher_widget()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        UIPanel high = UIFixture.Panel("high", depth: 5);
        UIPanel low = UIFixture.Panel("low", depth: 1);
        UIFixture.Clickable(high, "dialog", new Rect(100, 100, 200, 100), clicks, depth: 0);
        // Widget depth 50 still loses to the dialog's 0, because panel depth is compared first (5
        // against 1).
        UIFixture.Clickable(low, "map button", new Rect(100, 100, 200, 100), clicks, depth: 50);
        UIFixture.Clickable(high, "close", new Rect(250, 100, 50, 50), clicks, depth: 3);
        host.Step();

        host.input.Tap(new Vector2(150, 150));
        host.Step(2);
        // This point lies in both "dialog" and "close", which share a panel, so widget depth
        // decides: 3 beats 0.
        host.input.Tap(new Vector2(260, 110));
        host.Step(2);

        Assert.Equal(new[] { "dialog", "close" }, clicks);
    }

    [Fact]
    public void A_switched_off_hit_area_lets_the_tap_through_to_what_lies_below()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        UISprite next = UIFixture.Clickable(UIFixture.Panel("dialog", 5), "next", new Rect(0, 0, 400, 300), clicks);
        UIFixture.Clickable(UIFixture.Panel("menu", 1), "menu", new Rect(0, 0, 400, 300), clicks);
        // The collider alone is switched off. The widget stays active and on top, but no longer
        // stops the tap.
        next.GetComponent<BoxCollider>()!.enabled = false;
        host.Step();

        host.input.Tap(new Vector2(10, 10));
        host.Step(2);

        Assert.Equal(new[] { "menu" }, clicks);
    }

    [Fact]
    public void A_resized_hit_area_is_hit_outside_its_widget_when_automatic_resizing_is_off()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        UISprite row = UIFixture.Clickable(UIFixture.Panel("list", 1), "row", new Rect(0, 0, 100, 20), clicks);
        // Must be off before the size is changed, or the box would be fitted to the widget again.
        row.autoResizeBoxCollider = false;
        BoxCollider box = row.GetComponent<BoxCollider>()!;
        box.size = box.size with { Y = 200 };
        host.Step();

        // The point is 70 below the bottom of the 20-high widget but inside the 200-high box.
        host.input.Tap(new Vector2(50, 90));
        host.Step(2);

        Assert.Equal(new[] { "row" }, clicks);
    }

    [Fact]
    public void The_world_learns_the_ui_took_the_pointer_only_over_a_live_hit_area()
    {
        using var host = new HeadlessHost();
        UISprite button = UIFixture.Clickable(UIFixture.Panel("hud", 1), "button", new Rect(0, 0, 100, 100), new List<string>());
        host.Step();

        host.input.MovePointer(new Vector2(50, 50));
        host.Step();
        // isOverUI is static and changes as the host steps, so each answer is kept before the next
        // move.
        bool overButton = UICamera.isOverUI;
        host.input.MovePointer(new Vector2(500, 500));
        host.Step();
        bool overMap = UICamera.isOverUI;
        // The pointer returns to the point that counted as over the UI before, and the button goes
        // inactive ahead of the same step. A false result can then come only from the inactive
        // button, not from the position.
        host.input.MovePointer(new Vector2(50, 50));
        button.gameObject.SetActive(false);
        host.Step();

        Assert.True(overButton);
        Assert.False(overMap);
        Assert.False(UICamera.isOverUI);
    }

    [Fact]
    public void A_press_that_began_on_a_button_and_ends_over_the_map_stays_with_the_ui()
    {
        using var host = new HeadlessHost();
        UIFixture.Clickable(UIFixture.Panel("hud", 1), "button", new Rect(0, 0, 100, 100), new List<string>());
        host.Step();

        // The UI owns the pointer from press to release, wherever it moves. The step that handles
        // the release at (600, 400) still reports true, so the map does not take it for a click of
        // its own; the step after that reports false.
        host.input.PointerDown(new Vector2(50, 50));
        host.Step();
        host.input.MovePointer(new Vector2(600, 400));
        host.Step();
        host.input.PointerUp();
        host.Step();
        bool atRelease = UICamera.isOverUI;
        host.Step();

        Assert.True(atRelease);
        Assert.False(UICamera.isOverUI);
    }

    [Fact]
    public void Items_scrolled_out_of_a_clipping_panel_cannot_be_hit()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        UIPanel view = UIFixture.Panel("view", 2);
        view.clipping = true;
        // The item spans y = 150 to 200, wholly below this region, which ends at 100. The tap at y
        // = 160 is inside the item's own rectangle, so clipping is what keeps it from being hit.
        view.clipRegion = new Rect(0, 0, 200, 100);
        UIFixture.Clickable(view, "hidden item", new Rect(0, 150, 200, 50), clicks);
        host.Step();

        host.input.Tap(new Vector2(50, 160));
        host.Step(2);

        Assert.Empty(clicks);
    }
}
