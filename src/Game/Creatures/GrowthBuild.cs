using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>Pieces the creature-growth panels are built from, on top of the creature panels' own.</summary>
public static class GrowthBuild
{
    /// <summary>Panel depths of the dialogs start here: above the creature panels, below the shell's pop-ups.</summary>
    public const int DialogPanels = 400;

    /// <summary>
    /// A dialog over its panel, drawn in a panel of its own at <see cref="DialogPanels"/> + depth: a shade over the
    /// whole screen that takes the taps behind, and a frame in the middle, moved down if need be so that it
    /// starts under the money bar.
    /// </summary>
    public static UISprite Dialog(UIWidget screen, string name, float width, float height, int depth, out GameObject root)
    {
        UIWidget cover = CareBuild.Tappable(UIWidget.Add<UIWidget>(screen, name, UIPlace.Fill(), 0));
        UIBuild.Panel(cover.gameObject, DialogPanels + depth);
        root = cover.gameObject;
        UIBuild.Shade(cover, 0.55f).depth = 0;
        UISprite frame = UIBuild.Sprite(cover, "frame", "panel", UIPlace.Centre(width, height, 0f, DownBelowMoneyBar(height)), 1);
        return frame;
    }

    // How far a centred frame of this height moves down so that its top is under the money bar.
    private static float DownBelowMoneyBar(float height) =>
        MathF.Max(0f, MainScreenTemplates.BelowMoneyBar - (UIRoot.height - height) / 2f);

    /// <summary>A clipped list that scrolls vertically; the returned table lays out its cells.</summary>
    public static (UITable table, UIScrollView scroll) List(UIWidget parent, string name, UIPlace place, int panelDepth)
    {
        UISprite box = UIBuild.Sprite(parent, name, "frame_cell", place, 2);
        box.type = UISpriteType.Sliced;
        UIPanel clip = UIBuild.Panel(box.gameObject, panelDepth);
        clip.clipping = true;
        clip.clipRegion = new Rect(8f, 8f, place.width.pixels - 16f, place.height.pixels - 16f);
        UIScrollView scroll = box.gameObject.AddComponent<UIScrollView>();
        box.gameObject.AddComponent<BoxCollider>();
        UIWidget content = UIBuild.Box(box, "content", UIPlace.Fill(8f));
        UITable table = content.gameObject.AddComponent<UITable>();
        table.columns = 1;
        table.padding = new System.Numerics.Vector2(0f, 4f);
        scroll.content = content.transform;
        return (table, scroll);
    }

    /// <summary>A caption and a value label beside it on one line.</summary>
    public static UILabel Value(UIWidget parent, string name, float x, float y, float captionWidth, float valueWidth, string key, int size = 24)
    {
        CareBuild.Caption(parent, name + " caption", UIPlace.TopLeft(x, y, captionWidth, 34f), size, key);
        return CareBuild.Label(parent, name, UIPlace.TopLeft(x + captionWidth, y, valueWidth, 34f), size, UILabelAlignment.Right);
    }

    /// <summary>The card a list cell's template is drawn on, on the template's own object.</summary>
    public static UISprite Cell(GameObject go, UIPlace place, int depth)
    {
        UISprite back = go.AddComponent<UISprite>();
        back.Place(place);
        (back.atlas, back.spriteName, back.type, back.depth) = (CareSkin.atlas, "cell", UISpriteType.Sliced, depth);
        return back;
    }

    /// <summary>A keyboard focus over a panel's template object.</summary>
    public static UIKeyFocus Keys(GameObject go, GameObject root) => CareBuild.KeyFocus(go, root);
}
