/*
 * Drives text fields, buttons, toggles and sliders through simulated input on a headless host and
 * checks the state they end in. Each test creates the host, builds its widgets, queues input on
 * host.input and calls Step so that the controls handle it. Results are read from the controls
 * themselves or from lists and counters filled by callbacks. NameField builds the text field that
 * two of the tests share.
 */
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Engine.UI;

namespace Mobbit.Engine.Tests.UI;

public class ControlTests
{
    [Fact]
    public void A_text_field_takes_typing_backspace_cursor_moves_paste_and_its_limit_and_submits()
    {
        using var host = new HeadlessHost();
        UIInput field = NameField(out UILabel label);
        string? submitted = null;
        field.onSubmit = v => submitted = v;
        host.Step();

        host.input.Tap(new Vector2(10, 10));
        // Taps of the pointer or a key are given two steps here, typing and pasting one. The tap
        // lands inside the label and selects the field, which the typing below depends on.
        host.Step(2);
        host.input.Type("Mobi");
        host.Step();
        host.input.TapKey(KeyCode.LeftArrow);
        host.Step(2);
        host.input.Type("b");
        host.Step();
        host.input.TapKey(KeyCode.End);
        host.Step(2);
        host.input.TapKey(KeyCode.Backspace);
        host.Step(2);
        // By now "Mobi" has become "Mobbi" through the insert before the last letter, then "Mobb"
        // through End and Backspace. The limit of 8 leaves room for four more characters, so the
        // paste is cut to "小明[f" and the cursor stands at 8.
        host.input.Paste("小明[ff0000]");
        host.Step();
        host.input.TapKey(KeyCode.Return);
        host.Step(2);

        Assert.Equal("Mobb小明[f", submitted);
        Assert.Equal("Mobb小明[f", label.text);
        Assert.Equal(8, field.cursorPosition);
        // The test never sets this: the field turns markup off on its label, so typed brackets
        // show as they are.
        Assert.False(label.supportEncoding);
    }

    [Fact]
    public void Keys_bound_to_buttons_do_nothing_while_a_text_field_is_selected()
    {
        using var host = new HeadlessHost();
        NameField(out _);
        // The button lies far from the tap at (10, 10), so a click could come only from its bound
        // key.
        UISprite ok = UIFixture.Widget<UISprite>(UIFixture.Panel("q", 1), "ok", new Rect(500, 500, 50, 50));
        UIButton button = ok.gameObject.AddComponent<UIButton>();
        button.keys.Add(KeyCode.A);
        int clicks = 0;
        button.onClick = () => clicks++;
        host.input.Tap(new Vector2(10, 10));
        host.Step(2);

        host.input.TapKey(KeyCode.A);
        host.Step(2);

        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// The click and press callbacks write to one list, which fixes their order: "down", then "up",
    /// then the click that adds "arrow".
    /// </summary>
    [Fact]
    public void A_bound_key_presses_and_releases_like_a_finger_but_not_through_a_load_mask()
    {
        using var host = new HeadlessHost();
        var events = new List<string>();
        UISprite pad = UIFixture.Clickable(UIFixture.Panel("controls", 1), "arrow", new Rect(100, 500, 80, 80), events);
        UIButton button = pad.gameObject.AddComponent<UIButton>();
        button.keys.AddRange(new[] { KeyCode.UpArrow, KeyCode.W });
        UIEventListener.Get(pad.gameObject).onPress = (_, down) => events.Add(down ? "down" : "up");
        host.Step();

        host.input.PressKey(KeyCode.W);
        host.Step(3);
        // Read while the key is still down, three steps after the press; the release below ends
        // the pressed state.
        UIButtonState held = button.state;
        host.input.ReleaseKey(KeyCode.W);
        host.Step();
        // The mask covers the whole screen from a higher panel and logs to a list of its own. The
        // UpArrow tap must therefore add nothing to events, though that key is bound as well.
        UIFixture.Clickable(UIFixture.Panel("load mask", 100), "mask", UIRoot.screenRect, new List<string>());
        host.Step();
        host.input.TapKey(KeyCode.UpArrow);
        host.Step(2);

        Assert.Equal(UIButtonState.Pressed, held);
        Assert.Equal(new[] { "down", "up", "arrow" }, events);
    }

    [Fact]
    public void Toggles_in_a_group_act_as_radio_buttons()
    {
        using var host = new HeadlessHost();
        UIPanel panel = UIFixture.Panel("p", 1);
        // ToList below runs this once for each index. Without it, each pass over toggles would
        // build new widgets.
        var toggles = Enumerable.Range(0, 3).Select(i =>
        {
            UISprite s = UIFixture.Clickable(panel, "t" + i, new Rect(i * 100, 0, 50, 50), new List<string>());
            UIToggle t = s.gameObject.AddComponent<UIToggle>();
            t.group = 1;
            return t;
        }).ToList();
        toggles[0].value = true;
        host.Step();

        host.input.Tap(new Vector2(210, 10));
        host.Step(2);
        // A second tap on the toggle that is already on must leave it on, so a group keeps its
        // choice.
        host.input.Tap(new Vector2(210, 10));
        host.Step(2);

        Assert.Equal(new[] { false, false, true }, toggles.Select(t => t.value));
    }

    [Fact]
    public void A_slider_takes_the_value_under_the_pointer_in_steps_and_fills_its_bar()
    {
        using var host = new HeadlessHost();
        UIPanel panel = UIFixture.Panel("p", 1);
        UISprite track = UIFixture.Clickable(panel, "track", new Rect(100, 0, 200, 20), new List<string>());
        UISprite fill = UIFixture.Widget<UISprite>(track, "fill", new Rect(0, 0, 200, 20), depth: 1);
        fill.type = UISpriteType.Filled;
        UISlider slider = track.gameObject.AddComponent<UISlider>();
        slider.foreground = fill;
        slider.numberOfSteps = 5;
        host.Step();

        // The track runs from x = 100 to 300, so 160 is 60 / 200 = 0.3 of the way. Five steps
        // allow 0, 0.25, 0.5, 0.75 and 1, and 0.3 snaps to 0.25.
        host.input.Tap(new Vector2(160, 10));
        host.Step(2);

        Assert.Equal(0.25f, slider.value);
        Assert.Equal(0.25f, fill.fillAmount);
    }

    /// <summary>
    /// The label serves both as the text display and as the hit area, which is why it gets the
    /// collider. The field covers (0, 0) to (300, 40) and takes 8 characters at most.
    /// </summary>
    private static UIInput NameField(out UILabel label)
    {
        label = UIFixture.Widget<UILabel>(UIFixture.Panel("p", 1), "name", new Rect(0, 0, 300, 40));
        label.gameObject.AddComponent<BoxCollider>();
        UIInput field = label.gameObject.AddComponent<UIInput>();
        field.label = label;
        field.characterLimit = 8;
        return field;
    }
}
