using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>
/// The pieces the creature panels' templates are built from, each placed in its parent (docs/ui-layout.md):
/// a full-screen panel with its frame, captioned buttons, labels, bars, element icons and picture holders.
/// </summary>
public static class CareBuild
{
    /// <summary>The six stats' names by stat index: health, attack, defence, special attack, special defence, speed.</summary>
    public static readonly string[] StatKeys = { "k390035", "k390036", "k390037", "k390038", "k390039", "k390040" };

    /// <summary>A panel over the whole screen: a dark cover that takes the taps behind it, and a frame in the middle.</summary>
    public static UISprite Screen(GameObject go, int depth, UIPlace frame, out GameObject root)
    {
        UIPanel panel = UIBuild.Panel(go, depth);
        UIWidget box = UIBuild.Box(panel, "root", UIPlace.Fill());
        root = box.gameObject;
        UIBuild.Shade(box, 0.7f);
        return UIBuild.Sprite(box, "frame", "panel", frame, 1);
    }

    /// <summary>A caption at the top of a frame, from a text key.</summary>
    public static UILabel Title(UIWidget frame, string key, float width = 500f)
    {
        UILabel title = UIBuild.Label(frame, "title", UIPlace.At(UIPivot.Top, 0f, 18f, width, 44f), 34, 3, UILabelAlignment.Center);
        title.SetKey(key);
        return title;
    }

    /// <summary>A button with a caption from a text key.</summary>
    public static UIButton Button(Component parent, string name, string skin, UIPlace place, string key, int depth = 4)
    {
        UIButton button = UIBuild.Button(parent, name, skin, place, depth, out UILabel caption);
        caption.SetKey(key);
        return button;
    }

    public static UILabel Label(Component parent, string name, UIPlace place, int size, UILabelAlignment alignment = UILabelAlignment.Left, int depth = 3) =>
        UIBuild.Label(parent, name, place, size, depth, alignment);

    /// <summary>A label for a skill's name: its yellow kind tag gets a dark shadow so it reads on the light cells.</summary>
    public static UILabel SkillName(Component parent, string name, UIPlace place, int size, int depth)
    {
        UILabel label = Label(parent, name, place, size, UILabelAlignment.Left, depth);
        label.effectStyle = UILabelEffect.Shadow;
        label.effectColor = ShellSkin.ink.WithAlpha(0.9f);
        label.effectDistance = new System.Numerics.Vector2(1.5f, 1.5f);
        return label;
    }

    /// <summary>The keyboard's highlight for a panel: arrows move it, Enter taps, Escape goes back (the panel sets what it offers).</summary>
    public static UIKeyFocus KeyFocus(GameObject go, GameObject root)
    {
        var marker = new GameObject("focus");
        marker.transform.SetParent(root.transform, false);
        UISprite frame = marker.AddComponent<UISprite>();
        (frame.atlas, frame.spriteName, frame.type, frame.depth) = (ShellSkin.atlas, "focus_frame", UISpriteType.Sliced, 40);
        marker.SetActive(false);
        UIKeyFocus focus = go.AddComponent<UIKeyFocus>();
        focus.marker = frame;
        return focus;
    }

    /// <summary>A label showing a fixed text key (a heading of a value).</summary>
    public static UILabel Caption(Component parent, string name, UIPlace place, int size, string key, UILabelAlignment alignment = UILabelAlignment.Left)
    {
        UILabel label = Label(parent, name, place, size, alignment);
        label.SetKey(key);
        return label;
    }

    /// <summary>A bar: a dark back and a fill (returned) cut to its fill amount from the left.</summary>
    public static UISprite Bar(Component parent, string name, UIPlace place, Color fillColor, int depth = 3)
    {
        UISprite back = UIBuild.Sprite(parent, name, "bar_back", place, depth);
        UISprite fill = UIBuild.Sprite(back, "fill", "bar_fill", UIPlace.Fill(2f), depth + 1);
        fill.type = UISpriteType.Filled;
        fill.color = fillColor;
        return fill;
    }

    /// <summary>A 32-pixel element icon.</summary>
    public static UISprite Element(Component parent, string name, UIPlace place, int depth = 4) =>
        CareSkin.Sprite(parent, name, "qb", place, depth);

    /// <summary>A creature picture inside a holder centred on its place, so pictures of any size stay centred and an aura can be placed from the middle.</summary>
    public static UITexture Picture(Component parent, string name, UIPlace place, int depth, out UIWidget holder)
    {
        holder = UIBuild.Box(parent, name + " holder", place);
        UITexture picture = UIWidget.Add<UITexture>(holder, name, UIPlace.Centre(192f, 192f), depth);
        return picture;
    }

    /// <summary>A widget that takes taps: its hit area is the widget.</summary>
    public static T Tappable<T>(T widget)
        where T : UIWidget
    {
        widget.gameObject.AddComponent<BoxCollider>();
        return widget;
    }

    /// <summary>A tappable sprite button of the care atlas (arrows, plus and minus).</summary>
    public static UIButton Icon(Component parent, string name, string sprite, UIPlace place, int depth = 4) =>
        CareSkin.IconButton(parent, name, sprite, place, depth);

    /// <summary>A row of captioned buttons, each <paramref name="width"/> wide in a cell of <paramref name="cell"/>, placed in the parent.</summary>
    public static List<UIButton> ButtonRow(Component parent, UIPlace place, float cell, float width, params (string name, string skin, string key)[] buttons)
    {
        UIWidget row = UIBuild.Box(parent, "buttons", place);
        UIGrid grid = Grid(row, cell, 64f, 0);
        var made = buttons.Select(b => Button(row, b.name, b.skin, UIPlace.Centre(width, 60f), b.key)).ToList();
        grid.Reposition();
        return made;
    }

    /// <summary>Equal cells on the box, <paramref name="perLine"/> to a line (0: one line).</summary>
    public static UIGrid Grid(UIWidget box, float cellWidth, float cellHeight, int perLine, UIArrangement arrangement = UIArrangement.Horizontal)
    {
        UIGrid grid = box.gameObject.AddComponent<UIGrid>();
        (grid.cellWidth, grid.cellHeight, grid.maxPerLine, grid.arrangement) = (cellWidth, cellHeight, perLine, arrangement);
        return grid;
    }
}
