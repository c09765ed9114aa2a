/*
 * Builds a screen of sample widgets in code, with positions written as top-left rectangles. Build
 * draws the one shared atlas first, because the buttons, list rows and text field are all cut from
 * it, then fills the main panel and hands over to BuildScrollView and BuildControls. Small helpers
 * at the end create each kind of widget through Widget and set its look. After building, the
 * demo's own code runs on only in RareNameShow, a component that counts updates and changes one
 * label.
 */
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Raylib;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;

namespace Mobbit.Desktop.Demo;

/// <summary>
/// The UI side of the demo, in panels over the map: labels in Chinese and English with markup, a
/// half-typed line, buttons in every look, a scroll view with a bar, a text field, a bar, a slider and
/// toggles. A few frames in, a name with characters no text table has appears, to show them baked.
/// The top right and the bottom of the screen are left free for the map's own pictures.
/// </summary>
public static class UIDemoScene
{
    /// <summary>The text that appears after <see cref="RareNameFrame"/> frames; its last three characters are rare.</summary>
    public const string RareName = "[3f2a2a]你好，龘靐齉";

    /// <summary>
    /// Counted in updates of RareNameShow, starting from 1; its log line follows two updates later,
    /// at 12.
    /// </summary>
    public const int RareNameFrame = 10;

    public static void Build(RaylibFontCache font)
    {
        UIAtlas atlas = MakeAtlas();
        UIPanel main = Panel("main", 10);
        Color shade = new(0.05f, 0.07f, 0.12f, 0.8f);
        Sprite(main, "title backdrop", new Rect(20, 16, 840, 200), shade, depth: -2);
        Label(main, "chinese", new Rect(40, 26, 800, 48), 36, "[ffd040]欢迎[-]来到[b]莫比特[/b]的世界！[u]点击[/u]开始冒险。", UILabelEffect.Outline);
        Label(main, "english", new Rect(40, 82, 800, 40), 30, "[ffd040]Welcome[-] to the [b]Mobbit[/b] world! [u]Tap[/u] to begin, [80ff80]good [ff8080]luck[-][-].", UILabelEffect.Shadow);
        UILabel typed = Label(main, "typed", new Rect(40, 141, 380, 40), 30, "[3f2a2a]你好，小明", UILabelEffect.None);
        // Depth, not creation order, decides what covers what: this backdrop is made after its
        // label yet lies under it (-1 against 2), and above the title backdrop (-2) whose area it
        // sits in.
        Sprite(main, "typed backdrop", new Rect(30, 136, 400, 44), new Color(0.95f, 0.9f, 0.8f), depth: -1);
        Sprite(main, "wrapped backdrop", new Rect(876, 260, 384, 68), shade, depth: -2);
        Label(main, "wrapped", new Rect(886, 268, 364, 52), 20, "A long line of English wraps between words; 中文在字与字之间换行，标点不会出现在行首。", UILabelEffect.None);

        string[] looks = { "Normal", "Hover", "Pressed", "Disabled", "Greyed" };
        for (int i = 0; i < looks.Length; i++)
        {
            // Buttons are 156 wide and start 168 apart, leaving gaps of 12; the last spans 692 to
            // 848. The index picks the look, so the tests below must follow the order of the
            // names.
            UIButton b = Button(main, atlas, looks[i], new Rect(20 + (i * 168), 232, 156, 60));
            b.isEnabled = i != 3;
            b.isGrey = i == 4;
            b.SetState(i == 1 ? UIButtonState.Hover : i == 2 ? UIButtonState.Pressed : UIButtonState.Normal);
        }

        // The component comes without its label and font, so Set has to follow at once; until then
        // Update only counts.
        main.gameObject.AddComponent<RareNameShow>().Set(typed, font);

        BuildScrollView(atlas);
        BuildControls(main, atlas);
    }

    /// <summary>Puts the rare name on the label a few frames in, and logs what the font then baked.</summary>
    private sealed class RareNameShow : Behaviour
    {
        private UILabel? label;
        private RaylibFontCache? cache;
        private int frames;

        public void Set(UILabel target, RaylibFontCache font)
        {
            label = target;
            cache = font;
        }

        protected override void Update()
        {
            // The counter goes up in this test, once per update, and the branch below reads the
            // raised value. Logging two updates after the text change leaves time for the new
            // characters to be drawn and baked before they are counted.
            if (++frames == RareNameFrame && label is not null)
            {
                label.text = RareName;
            }
            else if (frames == RareNameFrame + 2 && cache is not null)
            {
                Log.Info($"[Info] ui demo: {cache.bakeCount} font bakes, {cache.characterCount} characters");
            }
        }
    }

    private static void BuildScrollView(UIAtlas atlas)
    {
        UIPanel view = Panel("list", 20);
        view.transform.position = new Vector3(20, 316, 0);
        view.clipping = true;
        view.clipRegion = new Rect(0, 0, 420, 280);
        UIScrollView scroll = view.gameObject.AddComponent<UIScrollView>();
        var content = new GameObject("content");
        content.transform.SetParent(view.transform, false);
        UITable table = content.AddComponent<UITable>();
        table.padding = new Vector2(0, 3);
        for (int i = 1; i <= 12; i++)
        {
            UISprite row = Sliced(table, atlas, "row" + i, new Rect(0, 0, 420, 50));
            row.gameObject.AddComponent<BoxCollider>();
            row.gameObject.AddComponent<UIDragScrollView>();
            Label(row, "text", new Rect(20, 10, 380, 30), 24, $"[b]{i}.[/b] 物品 Item {i}", UILabelEffect.None, depth: 1).color = new Color(0.2f, 0.15f, 0.1f);
        }

        // Rows are all created at the origin, so the table can lay them out only once they exist.
        // Twelve rows of 50 make at least 600, well over the 280 visible, and the shift by -80
        // afterwards opens the list partly scrolled.
        table.Reposition();
        content.transform.localPosition += new Vector3(0, -80, 0);
        // The bar gets a panel of its own because the list's panel clips at 420 wide: the list
        // ends at x = 440 and the bar starts at 446.
        UIPanel barPanel = Panel("list bar", 21);
        scroll.scrollBar = Widget<UIScrollBar>(barPanel, "bar", new Rect(446, 316, 10, 280));
    }

    private static void BuildControls(UIPanel main, UIAtlas atlas)
    {
        Sliced(main, atlas, "field", new Rect(476, 316, 384, 56));
        UILabel text = Label(main, "field text", new Rect(492, 330, 354, 32), 28, string.Empty, UILabelEffect.None, depth: 1);
        text.color = new Color(0.15f, 0.1f, 0.1f);
        text.gameObject.AddComponent<BoxCollider>();
        // The input sits on the text label, not on the field's box, so the collider and the
        // selection below go on the label's object too.
        UIInput field = text.gameObject.AddComponent<UIInput>();
        field.label = text;
        field.characterLimit = 12;
        field.value = "小明 Ash";
        UICamera.system.Select(text.gameObject);

        UISprite track = Sprite(main, "bar back", new Rect(476, 392, 384, 24), new Color(0.2f, 0.2f, 0.2f));
        UISprite fill = Sprite(main, "bar fill", new Rect(476, 392, 384, 24), new Color(0.3f, 0.85f, 0.4f), depth: 1);
        fill.type = UISpriteType.Filled;
        UIProgressBar bar = track.gameObject.AddComponent<UIProgressBar>();
        bar.foreground = fill;
        // Fills 65% of the 384-wide track, about 250; the foreground must be set to a Filled
        // sprite for the value to show.
        bar.value = 0.65f;

        UISprite sliderTrack = Sprite(main, "slider", new Rect(476, 444, 384, 12), new Color(0.5f, 0.5f, 0.6f));
        sliderTrack.gameObject.AddComponent<BoxCollider>();
        UISlider slider = sliderTrack.gameObject.AddComponent<UISlider>();
        UISprite thumb = Sprite(main, "thumb", new Rect(0, 0, 24, 36), new Color(1f, 0.8f, 0.3f), depth: 1);
        // Replaces the top-left placement with a centred one, so the thumb's position means its
        // middle as the slider moves it along the track.
        thumb.Place(new UIPlace(UIPivot.TopLeft, UIPivot.Center, Vector2.Zero, 24, 36));
        slider.thumb = thumb.transform;
        slider.value = 0.3f;

        for (int i = 0; i < 3; i++)
        {
            UISprite box = Sprite(main, "toggle" + i, new Rect(476 + (i * 60), 480, 40, 40), new Color(0.9f, 0.9f, 0.9f));
            box.gameObject.AddComponent<BoxCollider>();
            UIToggle toggle = box.gameObject.AddComponent<UIToggle>();
            // The shared group number ties the three toggles together as one choice; the loop
            // starts with just the middle one on.
            toggle.group = 1;
            toggle.checkmark = Sprite(box, "check", new Rect(8, 8, 24, 24), new Color(0.2f, 0.5f, 1f), depth: 1);
            toggle.value = i == 1;
        }
    }

    private static UIButton Button(Component parent, UIAtlas atlas, string caption, Rect rect)
    {
        UISprite face = Sliced(parent, atlas, caption, rect);
        face.gameObject.AddComponent<BoxCollider>();
        UIButton button = face.gameObject.AddComponent<UIButton>();
        UILabel label = Label(face, "caption", new Rect(0, 16, rect.width, 30), 26, caption, UILabelEffect.None, depth: 1);
        label.alignment = UILabelAlignment.Center;
        label.color = new Color(0.15f, 0.1f, 0.1f);
        return button;
    }

    private static UIPanel Panel(string name, int depth)
    {
        // The object stays at the origin unless the caller moves it, so rectangles on such a panel
        // read as screen positions.
        UIPanel p = new GameObject(name).AddComponent<UIPanel>();
        p.depth = depth;
        return p;
    }

    /// <summary>A widget with its top-left corner at (x, y) of the rectangle from its parent's top-left corner.</summary>
    private static T Widget<T>(Component parent, string name, Rect rect, int depth = 0)
        where T : UIWidget, new() => UIWidget.Add<T>(parent, name, UIPlace.TopLeft(rect.x, rect.y, rect.width, rect.height), depth);

    private static UISprite Sprite(Component parent, string name, Rect rect, Color color, int depth = 0)
    {
        UISprite s = Widget<UISprite>(parent, name, rect, depth);
        s.color = color;
        return s;
    }

    private static UISprite Sliced(Component parent, UIAtlas atlas, string name, Rect rect)
    {
        UISprite s = Widget<UISprite>(parent, name, rect);
        s.atlas = atlas;
        // Must match the name given to the sprite in MakeAtlas.
        s.spriteName = "box";
        s.type = UISpriteType.Sliced;
        return s;
    }

    private static UILabel Label(Component parent, string name, Rect rect, int size, string text, UILabelEffect effect, int depth = 2)
    {
        UILabel l = Widget<UILabel>(parent, name, rect, depth);
        l.fontSize = size;
        l.text = text;
        l.effectStyle = effect;
        l.effectColor = new Color(0f, 0f, 0f, 0.85f);
        l.effectDistance = new Vector2(2f, 2f);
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
                // Distance past the inner square 6 to 25, zero within it: x = 0 gives 6, x = 10
                // gives 0, x = 31 gives 6. Only near a corner are both dx and dy above zero, which
                // is what rounds it.
                float dx = MathF.Max(0, MathF.Max(6 - x, x - (size - 7)));
                float dy = MathF.Max(0, MathF.Max(6 - y, y - (size - 7)));
                float d = MathF.Sqrt((dx * dx) + (dy * dy));
                bool inside = d <= 6f;
                // Pixel (0, 0) has d of about 8.5 and is transparent, (2, 2) has 5.7 and is
                // border, (4, 4) has 2.8 and is filling. Transparent pixels still carry the border
                // colour.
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
        // The 10-pixel borders hold the whole rounded corner and the 2-pixel edge, so slicing
        // stretches only plain parts; a larger radius above would need larger borders here.
        return new UIAtlas("demo", texture, new[] { new UISpriteData("box", 0, 0, size, size, 10, 10, 10, 10) });
    }
}
