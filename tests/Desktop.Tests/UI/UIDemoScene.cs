/*
 * Builds a fixed 1280 by 720 screen of sample widgets out of plain game objects, with no prefab or
 * image file. Build makes one small atlas, lays out the panels and labels, and hands over to
 * BuildScrollView and BuildControls for the parts that need several components wired together. The
 * helpers at the end all go through Widget, which places a widget by its top left corner in screen
 * coordinates, whatever its parent. Panel depth decides which panel lies on top, and widget depth
 * does the same within a panel. HeldKey takes effect only if the caller feeds it in as input.
 */
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;

namespace Mobbit.Desktop.Tests.UI;

/// <summary>
/// A screen of the UI toolkit to look at: labels in Chinese and English with markup, a half-typed
/// line, buttons in every look, a scroll view with a bar, a text field, a bar, a slider and toggles.
/// </summary>
internal static class UIDemoScene
{
    /// <summary>Where the pointer rests (over the hover button) and the key held (pressing the pressed one).</summary>
    public static readonly Vector2 HoverPoint = new(420, 330);

    public const KeyCode HeldKey = KeyCode.Space;

    public static void Build()
    {
        UIAtlas atlas = MakeAtlas();
        UIPanel back = Panel("background", 0);
        Sprite(back, "sky", new Rect(0, 0, 1280, 720), new Color(0.12f, 0.16f, 0.26f));

        UIPanel main = Panel("main", 10);
        Label(main, "chinese", new Rect(70, 50, 1140, 48), 36, "[ffd040]欢迎[-]来到[b]莫比特[/b]的世界！[u]点击[/u]开始冒险。", UILabelEffect.Outline);
        Label(main, "english", new Rect(70, 110, 1140, 40), 30, "[ffd040]Welcome[-] to the [b]Mobbit[/b] world! [u]Tap[/u] to begin, [80ff80]good [ff8080]luck[-][-].", UILabelEffect.Shadow);
        Label(main, "wrapped", new Rect(800, 170, 420, 120), 24, "A long line of English wraps between words; 中文在字与字之间换行，标点不会出现在行首。", UILabelEffect.None);
        Label(main, "typed", new Rect(70, 165, 700, 40), 30, "[3f2a2a]你好，小明", UILabelEffect.None).color = Color.white;
        // Created after the label but drawn beneath it, because its depth of -1 is below the
        // label's 2.
        Sprite(main, "typed backdrop", new Rect(60, 160, 400, 44), new Color(0.95f, 0.9f, 0.8f), depth: -1);

        string[] looks = { "Normal", "Hover", "Pressed", "Disabled", "Greyed" };
        // The look depends on the position in the array: 2 gets the held key, 3 is disabled and 4
        // is greyed, so a caption can't be moved without changing these numbers. Normal and Hover
        // are built alike.
        for (int i = 0; i < looks.Length; i++)
        {
            UIButton b = Button(main, atlas, looks[i], new Rect(60 + (i * 180), 300, 160, 60));
            b.isEnabled = i != 3;
            b.isGrey = i == 4;
            if (i == 2)
            {
                b.keys.Add(HeldKey);
            }
        }

        BuildScrollView(atlas);
        BuildControls(main, atlas);
    }

    private static void BuildScrollView(UIAtlas atlas)
    {
        UIPanel view = Panel("list", 20);
        view.transform.position = new Vector3(60, 400, 0);
        view.clipping = true;
        // The region is relative to the panel, which stands at (60, 400), so the list shows
        // between x 60 and 480 and between y 400 and 680.
        view.clipRegion = new Rect(0, 0, 420, 280);
        UIScrollView scroll = view.gameObject.AddComponent<UIScrollView>();
        var content = new GameObject("content");
        content.transform.SetParent(view.transform, false);
        UITable table = content.AddComponent<UITable>();
        table.padding = new Vector2(0, 3);
        // Twelve rows of 50 pixels make at least 600, more than the 280 in view, so there is
        // something to scroll.
        for (int i = 1; i <= 12; i++)
        {
            // Rows are created at the screen origin and get their real place from Reposition. The
            // label inside is placed while its row still stands there, so (20, 12) becomes its
            // offset within the row and moves along with it.
            UISprite row = Sliced(table, atlas, "row" + i, new Rect(0, 0, 420, 50));
            // The collider lets the pointer hit the row, and the drag component passes the
            // movement on to the scroll view.
            row.gameObject.AddComponent<BoxCollider>();
            row.gameObject.AddComponent<UIDragScrollView>();
            Label(row, "text", new Rect(20, 12, 380, 30), 24, $"[b]{i}.[/b] 物品 Item {i}", UILabelEffect.None, depth: 1).color = new Color(0.2f, 0.15f, 0.1f);
        }

        table.Reposition();
        // Shifts the list up by 80 pixels to show it part-way scrolled: the first row is out of
        // view and the second is cut by the upper edge.
        content.transform.localPosition += new Vector3(0, -80, 0);
        // The bar starts at x 486, outside the list's clip region that ends at 480, so it needs a
        // panel of its own or it would be cut away.
        UIPanel barPanel = Panel("list bar", 21);
        scroll.scrollBar = Widget<UIScrollBar>(barPanel, "bar", new Rect(486, 400, 10, 280));
    }

    private static void BuildControls(UIPanel main, UIAtlas atlas)
    {
        Sliced(main, atlas, "field", new Rect(560, 410, 400, 56));
        UILabel text = Label(main, "field text", new Rect(576, 424, 370, 32), 28, string.Empty, UILabelEffect.None, depth: 1);
        text.color = new Color(0.15f, 0.1f, 0.1f);
        // The input sits on the label and not on the box behind it, so the area that reacts is the
        // label's 370 by 32 pixels.
        text.gameObject.AddComponent<BoxCollider>();
        UIInput field = text.gameObject.AddComponent<UIInput>();
        field.label = text;
        field.characterLimit = 12;
        // Set once the label and the limit are in place, so the text has somewhere to show; its 6
        // characters fit within the 12.
        field.value = "小明 Ash";
        // Gives the field the focus, so it is shown as being edited. UICamera.system must exist
        // before Build is called.
        UICamera.system.Select(text.gameObject);

        UISprite track = Sprite(main, "bar back", new Rect(560, 500, 400, 24), new Color(0.2f, 0.2f, 0.2f));
        UISprite fill = Sprite(main, "bar fill", new Rect(560, 500, 400, 24), new Color(0.3f, 0.85f, 0.4f), depth: 1);
        // A filled sprite can be shown in part, which is how the bar displays its value: 0.65 of
        // 400 pixels is 260.
        fill.type = UISpriteType.Filled;
        UIProgressBar bar = track.gameObject.AddComponent<UIProgressBar>();
        bar.foreground = fill;
        bar.value = 0.65f;

        UISprite sliderTrack = Sprite(main, "slider", new Rect(560, 560, 400, 12), new Color(0.5f, 0.5f, 0.6f));
        sliderTrack.gameObject.AddComponent<BoxCollider>();
        UISlider slider = sliderTrack.gameObject.AddComponent<UISlider>();
        // The position (0, 0) is only a start, since the slider moves its thumb to the value: 560
        // + 0.3 × 400 puts it at x 680. The centre pivot makes that point the middle of the thumb.
        UISprite thumb = Sprite(main, "thumb", new Rect(0, 0, 24, 36), new Color(1f, 0.8f, 0.3f), depth: 1);
        thumb.pivot = UIPivot.Center;
        slider.thumb = thumb.transform;
        slider.value = 0.3f;

        for (int i = 0; i < 3; i++)
        {
            UISprite box = Sprite(main, "toggle" + i, new Rect(560 + (i * 60), 610, 40, 40), new Color(0.9f, 0.9f, 0.9f));
            box.gameObject.AddComponent<BoxCollider>();
            UIToggle toggle = box.gameObject.AddComponent<UIToggle>();
            // Toggles with the same non-zero group switch each other off, so only the middle one
            // ends up on.
            toggle.group = 1;
            // The 24-pixel mark is centred in the 40-pixel box, hence 8 pixels in from its corner:
            // 568 and 618 for the first box.
            toggle.checkmark = Sprite(box, "check", new Rect(568 + (i * 60), 618, 24, 24), new Color(0.2f, 0.5f, 1f), depth: 1);
            toggle.value = i == 1;
        }
    }

    private static UIButton Button(Component parent, UIAtlas atlas, string caption, Rect rect)
    {
        UISprite face = Sliced(parent, atlas, caption, rect);
        face.gameObject.AddComponent<BoxCollider>();
        UIButton button = face.gameObject.AddComponent<UIButton>();
        // A child of the face, so it moves with the button; depth 1 puts it above the face at
        // depth 0.
        UILabel label = Label(face, "caption", new Rect(rect.x, rect.y + 16, rect.width, 30), 26, caption, UILabelEffect.None, depth: 1);
        label.alignment = UILabelAlignment.Center;
        label.color = new Color(0.15f, 0.1f, 0.1f);
        return button;
    }

    private static UIPanel Panel(string name, int depth)
    {
        UIPanel p = new GameObject(name).AddComponent<UIPanel>();
        p.depth = depth;
        return p;
    }

    private static T Widget<T>(Component parent, string name, Rect rect, int depth = 0)
        where T : UIWidget, new()
    {
        var go = new GameObject(name);
        // The parent is set before the position, and the position is then given in world
        // coordinates, so rect means the same place on screen under any parent.
        go.transform.SetParent(parent.transform, false);
        go.transform.position = new Vector3(rect.x, rect.y, 0f);
        T w = go.AddComponent<T>();
        // With the pivot at the top left, the position is that corner and the size extends right
        // and down from it. Fractions of a width or height are dropped.
        w.pivot = UIPivot.TopLeft;
        w.SetDimensions((int)rect.width, (int)rect.height);
        w.depth = depth;
        return w;
    }

    private static UISprite Sprite(Component parent, string name, Rect rect, Color color, int depth = 0)
    {
        // No atlas is set here, so the caller supplies just a colour; Sliced is the helper for the
        // bordered box.
        UISprite s = Widget<UISprite>(parent, name, rect, depth);
        s.color = color;
        return s;
    }

    private static UISprite Sliced(Component parent, UIAtlas atlas, string name, Rect rect)
    {
        UISprite s = Widget<UISprite>(parent, name, rect);
        s.atlas = atlas;
        // Must match the name of the only sprite that MakeAtlas puts in the atlas.
        s.spriteName = "box";
        s.type = UISpriteType.Sliced;
        return s;
    }

    /// <summary>
    /// The default depth of 2 keeps text above sprites, which the callers put at 1 or lower.
    /// </summary>
    private static UILabel Label(Component parent, string name, Rect rect, int size, string text, UILabelEffect effect, int depth = 2)
    {
        UILabel l = Widget<UILabel>(parent, name, rect, depth);
        l.fontSize = size;
        l.text = text;
        l.effectStyle = effect;
        l.effectColor = new Color(0f, 0f, 0f, 0.85f);
        l.effectDistance = new Vector2(2f, 2f);
        // Text too long for its rect is made smaller instead of running over its neighbours.
        l.overflow = UILabelOverflow.ShrinkContent;
        return l;
    }

    /// <summary>A 32×32 rounded, bordered box with 10-pixel borders, as a one-sprite atlas.</summary>
    private static UIAtlas MakeAtlas()
    {
        const int size = 32;
        byte[] px = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // Distance from the inner square that spans 6 to 25 on both axes: 0 within that
                // span, 6 at x 0 and at x 31. Only in the corners are dx and dy both above zero,
                // and that is what rounds them.
                float dx = MathF.Max(0, MathF.Max(6 - x, x - (size - 7)));
                float dy = MathF.Max(0, MathF.Max(6 - y, y - (size - 7)));
                float d = MathF.Sqrt((dx * dx) + (dy * dy));
                // Pixel (0, 0) is about 8.5 away and becomes transparent. Pixel (2, 2) is about
                // 5.7 away, so it is visible and takes the border colour, and (4, 4), at about
                // 2.8, takes the fill colour.
                bool inside = d <= 6f;
                bool edge = d > 4f || x < 2 || y < 2 || x >= size - 2 || y >= size - 2;
                int i = ((y * size) + x) * 4;
                (byte r, byte g, byte b) = edge ? ((byte)90, (byte)60, (byte)40) : ((byte)250, (byte)238, (byte)215);
                px[i] = r;
                px[i + 1] = g;
                px[i + 2] = b;
                px[i + 3] = inside ? (byte)255 : (byte)0;
            }
        }

        Texture texture = Texture.FromPixels("demo", size, size, px);
        // The 10-pixel borders are wider than the 6-pixel rounding, so slicing stretches only the
        // straight parts and leaves the corners in shape.
        return new UIAtlas("demo", texture, new[] { new UISpriteData("box", 0, 0, size, size, 10, 10, 10, 10) });
    }
}
