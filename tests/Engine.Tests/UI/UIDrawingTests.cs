/*
 * Checks what the UI draws by stepping a headless host and reading the commands in
 * host.renderer.LastFrame. Here sprites without an atlas appear as FillRect, atlas sprites as
 * DrawSprite and labels as DrawText, in drawing order, so a position in the list shows what lies
 * on top. Widgets must be set up before Step, because the frame is recorded there.
 * DictionaryLocalizer supplies the text for the label that is set by key.
 */
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;

namespace Mobbit.Engine.Tests.UI;

public class UIDrawingTests
{
    [Fact]
    public void Panels_draw_by_depth_and_widgets_by_depth_then_creation()
    {
        using var host = new HeadlessHost();
        // Created first but expected last, so panel depth and not creation order decides. The
        // colours tell the widgets apart in the command list.
        UIPanel top = UIFixture.Panel("top", 9);
        UIPanel bottom = UIFixture.Panel("bottom", 1);
        UIFixture.Widget<UISprite>(top, "t", new Rect(0, 0, 10, 10)).color = Color.red;
        UIFixture.Widget<UISprite>(bottom, "b2", new Rect(0, 0, 10, 10), depth: 2).color = Color.green;
        UIFixture.Widget<UISprite>(bottom, "b1", new Rect(0, 0, 10, 10), depth: 1).color = Color.blue;
        UIFixture.Widget<UISprite>(bottom, "b1 later", new Rect(0, 0, 10, 10), depth: 1).color = Color.yellow;
        host.Step();

        var colors = host.renderer.LastFrame.OfType<FillRect>().Select(f => f.color).ToList();
        Assert.Equal(new[] { Color.blue, Color.yellow, Color.green, Color.red }, colors);
    }

    [Fact]
    public void A_scroll_view_clips_its_items_to_its_area()
    {
        using var host = new HeadlessHost();
        PointerTests.ScrollList(items: 10);
        host.Step();

        IReadOnlyList<DrawCommand> frame = host.renderer.LastFrame;
        // The clip rectangle is the panel's position (0, 100) plus its region. All ten items must
        // be drawn between push and pop, even those below the visible area: the clip hides them,
        // they are not left out.
        int push = frame.ToList().FindIndex(c => c is PushClip);
        int pop = frame.ToList().FindIndex(c => c is PopClip);
        Assert.Equal(new Rect(0, 100, 200, 200), ((PushClip)frame[push]).rect);
        Assert.Equal(10, frame.Skip(push).Take(pop - push).OfType<FillRect>().Count());
    }

    [Fact]
    public void A_label_wraps_its_text_to_its_width_and_aligns_each_line()
    {
        using var host = new HeadlessHost();
        UILabel label = UIFixture.Widget<UILabel>(UIFixture.Panel("p", 1), "l", new Rect(100, 50, 100, 200));
        label.fontSize = 20;
        label.alignment = UILabelAlignment.Right;
        label.spacingY = 5;
        // "red apples" is ten characters of 10 px and just fills the width of 100, so the break
        // comes after it. Markup splits that line into two draws at the same y. "and pears" is 90
        // wide and aligned right, so it starts at x = 110, and at y = 50 + 20 + 5 = 75.
        label.text = "[ff0000]red[-] apples and pears";
        host.Step();

        var texts = host.renderer.LastFrame.OfType<DrawText>().ToList();
        Assert.Equal(new[] { "red", " apples", "and pears" }, texts.Select(t => t.text));
        Assert.Equal(new[] { 50f, 50f, 75f }, texts.Select(t => t.position.Y));
        Assert.Equal(new Vector2(110, 75), texts[2].position);
        Assert.Equal(Color.red, texts[0].color);
    }

    [Fact]
    public void Text_that_does_not_fit_shrinks_until_it_does()
    {
        using var host = new HeadlessHost();
        UILabel label = UIFixture.Widget<UILabel>(UIFixture.Panel("p", 1), "l", new Rect(0, 0, 100, 24));
        label.text = "a rather long caption";
        host.Step();

        // The box is 24 high and no font size is set, so the label has to find a smaller one by
        // itself. Both width and height of the printed text must fit.
        Assert.True(label.finalFontSize < 24f);
        Assert.True(label.printedSize.X <= 100f && label.printedSize.Y <= 24f);
    }

    [Fact]
    public void A_label_shows_its_key_in_the_current_language_with_arguments_and_an_outline()
    {
        using var host = new HeadlessHost();
        // The argument is filled in before markup is read: the text becomes "[b]5[/b]级", which
        // gives a bold "5" and a plain "级".
        Localization.current = new DictionaryLocalizer("zh", new() { ["k1"] = "[b]{0}[/b]级" });
        UILabel label = UIFixture.Widget<UILabel>(UIFixture.Panel("p", 1), "l", new Rect(0, 0, 300, 50));
        label.effectStyle = UILabelEffect.Outline;
        label.SetKey("k1", 5);
        host.Step();

        var texts = host.renderer.LastFrame.OfType<DrawText>().ToList();
        Assert.Equal("5级", label.layout.lines[0].segments.Aggregate(string.Empty, (s, g) => s + g.text));
        // Each outline draws the text four more times beneath the main one.
        Assert.Equal(4 + 2 + 4 + 1, texts.Count); // outline and bold stroke for "5", outline for "级"
    }

    [Fact]
    public void Alpha_and_colour_pass_down_to_child_widgets()
    {
        using var host = new HeadlessHost();
        UIPanel panel = UIFixture.Panel("p", 1);
        panel.alpha = 0.5f;
        UISprite parent = UIFixture.Widget<UISprite>(panel, "parent", new Rect(0, 0, 10, 10));
        parent.color = new Color(1f, 0f, 0f, 0.5f);
        UIFixture.Widget<UISprite>(parent, "child", new Rect(0, 0, 10, 10)).color = new Color(1f, 1f, 1f, 1f);
        host.Step();

        // Colours multiply down the tree: alpha is 0.5 × 0.5 × 1 = 0.25, and the parent's red
        // turns the white child red. The child is drawn after its parent, so it is the last
        // rectangle.
        Assert.Equal(new Color(1f, 0f, 0f, 0.25f), host.renderer.LastFrame.OfType<FillRect>().Last().color);
    }

    [Fact]
    public void Markup_colours_replace_the_label_colour_and_both_fade_with_the_panel()
    {
        using var host = new HeadlessHost();
        UIPanel panel = UIFixture.Panel("p", 1);
        panel.alpha = 0.5f;
        UILabel label = UIFixture.Widget<UILabel>(panel, "l", new Rect(0, 0, 300, 50));
        label.color = new Color(0.5f, 0.5f, 0.5f);
        // A markup colour takes the place of the label's grey and is not multiplied with it, so
        // "red" stays full red. The panel's alpha of 0.5 applies to both parts.
        label.text = "[ff0000]red[-] grey";
        host.Step();

        var colours = host.renderer.LastFrame.OfType<DrawText>().Select(t => t.color).ToList();
        Assert.Equal(new[] { new Color(1f, 0f, 0f, 0.5f), new Color(0.5f, 0.5f, 0.5f, 0.5f) }, colours);
    }

    [Fact]
    public void Atlas_sprites_draw_sliced_in_nine_parts_and_filled_to_their_amount()
    {
        using var host = new HeadlessHost();
        Texture texture = Texture.FromPixels("ui", 64, 64, new byte[64 * 64 * 4]);
        UIAtlas atlas = UIAtlas.Parse(texture, """{"frames": {"box": {"x": 0, "y": 0, "w": 32, "h": 32, "border": [8, 8, 8, 8]}, "bar": {"x": 32, "y": 0, "w": 32, "h": 8}}}""")!;
        UIPanel panel = UIFixture.Panel("p", 1);
        UISprite box = UIFixture.Widget<UISprite>(panel, "box", new Rect(0, 0, 200, 100));
        box.atlas = atlas;
        box.spriteName = "box";
        box.type = UISpriteType.Sliced;
        // Depth 1 puts the bar after the nine parts of the box, at index 9.
        UISprite bar = UIFixture.Widget<UISprite>(panel, "bar", new Rect(0, 200, 100, 10), depth: 1);
        bar.atlas = atlas;
        bar.spriteName = "bar";
        bar.type = UISpriteType.Filled;
        bar.fillAmount = 0.25f;
        host.Step();

        var sprites = host.renderer.LastFrame.OfType<DrawSprite>().ToList();
        Assert.Equal(10, sprites.Count);
        // Index 4 is the middle of the nine parts. The borders of 8 keep their size while the
        // middle stretches: 200 - 16 by 100 - 16 on screen, from 32 - 16 square in the atlas.
        Assert.Equal(new Rect(8, 8, 184, 84), sprites[4].destination);
        Assert.Equal(new Rect(8, 8, 16, 16), sprites[4].source);
        // Filling crops the picture and does not squeeze it: a quarter of the width is cut from
        // both the target (25 of 100) and the source (8 of 32).
        Assert.Equal(new Rect(0, 200, 25, 10), sprites[9].destination);
        Assert.Equal(new Rect(32, 0, 8, 8), sprites[9].source);
    }

    /// <summary>
    /// Holds one language in memory, so the label test depends on no language files.
    /// </summary>
    private sealed class DictionaryLocalizer(string lang, Dictionary<string, string> texts) : ILocalizer
    {
        public string language => lang;

        public bool Has(string key) => texts.ContainsKey(key);

        /// <summary>
        /// An unknown key comes back as its own text, so Get never returns null or throws for a
        /// missing entry.
        /// </summary>
        public string Get(string key) => texts.GetValueOrDefault(key, key);
    }
}
