/*
 * Checks what a pointer press turns into (click, drag, long press or button state) and how a
 * scroll view limits its movement. The press tests feed host.input one event at a time and step
 * between them, so each event is handled before the next one arrives. The scrolling tests use
 * ScrollList, which builds a clipped list, and read the scroll offset from the position of its
 * content object. Some call the view directly, and one drags an item through the input path.
 */
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Engine.UI;

namespace Mobbit.Engine.Tests.UI;

public class PointerTests
{
    /// <summary>
    /// The threshold lies between the two distances. A press that stays below it clicks and reports
    /// no drag; one that passes it drags and gives no click.
    /// </summary>
    [Theory]
    [InlineData(5f, false)]
    [InlineData(20f, true)]
    public void A_press_that_moves_past_the_drag_threshold_drags_instead_of_clicking(float moved, bool drags)
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        UISprite item = UIFixture.Clickable(UIFixture.Panel("p", 1), "item", new Rect(0, 0, 300, 300), clicks);
        var drag = Vector2.Zero;
        UIEventListener.Get(item.gameObject).onDrag = (_, d) => drag += d;
        host.Step();

        host.input.PointerDown(new Vector2(100, 100));
        host.Step();
        // The move is made in two halves, so for 20 the drag may start part of the way along. The
        // deltas must still add up to the full 20, with nothing lost before the threshold was
        // passed.
        host.input.MovePointer(new Vector2(100, 100 + (moved / 2)));
        host.Step();
        host.input.MovePointer(new Vector2(100, 100 + moved));
        host.Step();
        host.input.PointerUp();
        host.Step();

        Assert.Equal(drags ? 0 : 1, clicks.Count);
        Assert.Equal(drags ? moved : 0f, drag.Y);
    }

    [Fact]
    public void Holding_still_gives_one_long_press_and_no_click_but_a_release()
    {
        using var host = new HeadlessHost();
        var events = new List<string>();
        // A click would add "item" to the same list, so the expected two entries also prove that
        // the long press used up the click.
        UISprite item = UIFixture.Clickable(UIFixture.Panel("p", 1), "item", new Rect(0, 0, 100, 100), events);
        UIEventListener listener = UIEventListener.Get(item.gameObject);
        listener.onLongPress = _ => events.Add("long");
        listener.onRelease = _ => events.Add("release");
        host.Step();

        host.input.PointerDown(new Vector2(10, 10));
        host.RunFor(1f);
        host.input.PointerUp();
        host.Step();

        Assert.Equal(new[] { "long", "release" }, events);
    }

    [Fact]
    public void A_button_shows_each_state_and_a_bound_key_clicks_it_unless_disabled()
    {
        using var host = new HeadlessHost();
        int clicks = 0;
        UISprite sprite = UIFixture.Widget<UISprite>(UIFixture.Panel("p", 1), "ok", new Rect(200, 200, 100, 50));
        sprite.gameObject.AddComponent<BoxCollider>();
        UIButton button = sprite.gameObject.AddComponent<UIButton>();
        button.keys.Add(KeyCode.Return);
        button.onClick = () => clicks++;
        host.Step();
        var looks = new List<UIButtonState> { button.state };

        host.input.MovePointer(new Vector2(210, 210));
        host.Step();
        looks.Add(button.state);
        host.input.PointerDown(new Vector2(210, 210));
        host.Step();
        looks.Add(button.state);
        // Taken while the pointer is down, because the sprite's colour follows the button's state.
        Color pressedColor = sprite.color;
        host.input.PointerUp();
        host.Step();
        host.input.TapKey(KeyCode.Return);
        host.Step(2);
        // The pointer and the first Return have each clicked once by now. Disabling also switches
        // the collider off, and the Return below must leave the count at 2.
        button.isEnabled = false;
        host.input.TapKey(KeyCode.Return);
        host.Step(2);
        looks.Add(button.state);

        Assert.Equal(new[] { UIButtonState.Normal, UIButtonState.Hover, UIButtonState.Pressed, UIButtonState.Disabled }, looks);
        Assert.Equal(button.pressed, pressedColor);
        Assert.Equal(2, clicks);
        Assert.False(sprite.GetComponent<BoxCollider>()!.enabled);
    }

    [Fact]
    public void Scrolling_is_held_between_the_first_and_the_last_item()
    {
        using var host = new HeadlessHost();
        (UIScrollView view, Transform content) = ScrollList(items: 10);
        host.Step();

        // Ten items of 50 make 500, and the view shows 200, so the content can travel 300 up from
        // its start at y = 100, to -200. Both drags ask for more than that and are held at the
        // ends at once, with no step between.
        view.Drag(new Vector2(0, -1000));
        float atEnd = content.position.Y;
        view.Drag(new Vector2(0, 2000));
        float atStart = content.position.Y;
        view.Scroll(-1f);
        float afterWheel = content.position.Y;

        Assert.Equal(100f - 300f, atEnd);
        Assert.Equal(100f, atStart);
        Assert.Equal(100f - view.scrollWheelFactor, afterWheel);
    }

    [Fact]
    public void A_list_shorter_than_its_view_stays_at_its_start()
    {
        using var host = new HeadlessHost();
        (UIScrollView view, Transform content) = ScrollList(items: 2);
        host.Step();

        // Two items make 100 in a view of 200, so there is nothing to scroll and drags either way
        // leave the content at 100.
        view.Drag(new Vector2(0, -50));
        view.Drag(new Vector2(0, 80));

        Assert.Equal(100f, content.position.Y);
    }

    [Fact]
    public void Dragging_an_item_moves_the_list_and_does_not_click_the_item()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        (UIScrollView view, Transform content) = ScrollList(items: 10, clicks);
        host.Step();

        host.input.PointerDown(new Vector2(50, 120));
        host.Step();
        // Moves 60 up from the first item to a point above the view's top edge. The item keeps the
        // drag and passes it to the view, so the content goes from 100 to 40.
        host.input.MovePointer(new Vector2(50, 60));
        host.Step();
        host.input.PointerUp();
        host.Step();

        Assert.Empty(clicks);
        Assert.Equal(40f, content.position.Y);
        Assert.True(view.scrollBar!.value > 0f);
    }

    /// <summary>A view 200 high at (0, 100) over items 50 high each.</summary>
    internal static (UIScrollView View, Transform Content) ScrollList(int items, List<string>? clicks = null)
    {
        UIPanel panel = UIFixture.Panel("list", 3);
        panel.transform.position = new Vector3(0, 100, 0);
        panel.clipping = true;
        // Relative to the panel, which stands at y = 100, so the visible area on screen is (0,
        // 100) to (200, 300).
        panel.clipRegion = new Rect(0, 0, 200, 200);
        UIScrollView view = panel.gameObject.AddComponent<UIScrollView>();
        var content = new GameObject("content");
        content.transform.SetParent(panel.transform, false);
        UITable table = content.AddComponent<UITable>();
        for (int i = 0; i < items; i++)
        {
            // Items all start at the same place and the table stacks them. With no list passed in,
            // the clicks go to one that nobody reads.
            UISprite item = UIFixture.Clickable(table, "item" + i, new Rect(0, 0, 200, 50), clicks ?? new List<string>());
            item.gameObject.AddComponent<UIDragScrollView>();
        }

        // Called directly so that the rows are already in place when the caller gets the list,
        // before any step.
        table.Reposition();
        // The bar has a panel of its own, as it stands at x = 200, just outside the clipped area.
        view.scrollBar = UIFixture.Widget<UIScrollBar>(UIFixture.Panel("bar", 4), "bar", new Rect(200, 100, 8, 200));
        return (view, content.transform);
    }
}
