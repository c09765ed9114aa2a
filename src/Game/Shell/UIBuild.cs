using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Shell;

/// <summary>
/// The shell skin's widgets for panel templates, each placed in its parent with a <see cref="UIPlace"/>
/// (docs/ui-layout.md): boxes, sliced sprites, labels in the skin's ink and buttons with captions.
/// </summary>
public static class UIBuild
{
    public static UIPanel Panel(GameObject root, int depth)
    {
        UIPanel panel = root.AddComponent<UIPanel>();
        panel.depth = depth;
        return panel;
    }

    /// <summary>A box that draws nothing, to place and move a group of widgets together.</summary>
    public static UIWidget Box(Component parent, string name, UIPlace place) => UIWidget.Add<UIWidget>(parent, name, place);

    /// <summary>A sliced skin sprite.</summary>
    public static UISprite Sprite(Component parent, string name, string spriteName, UIPlace place, int depth)
    {
        UISprite sprite = UIWidget.Add<UISprite>(parent, name, place, depth);
        sprite.atlas = ShellSkin.atlas;
        sprite.spriteName = spriteName;
        sprite.type = UISpriteType.Sliced;
        return sprite;
    }

    /// <summary>A label in the skin's ink that shrinks its text to fit.</summary>
    public static UILabel Label(Component parent, string name, UIPlace place, int size, int depth, UILabelAlignment alignment = UILabelAlignment.Left)
    {
        UILabel label = UIWidget.Add<UILabel>(parent, name, place, depth);
        label.fontSize = size;
        label.alignment = alignment;
        label.overflow = UILabelOverflow.ShrinkContent;
        label.color = ShellSkin.ink;
        return label;
    }

    /// <summary>A picture of the asset bundles, loaded by name when the panel starts.</summary>
    public static UITexture Picture(Component parent, string name, string pictureName, UIPlace place, int depth)
    {
        UITexture picture = UIWidget.Add<UITexture>(parent, name, place, depth);
        picture.gameObject.AddComponent<BundlePicture>().pictureName = pictureName;
        return picture;
    }

    /// <summary>A plain cover of the whole screen in the skin's night blue (a framed sprite would draw its edge along the screen's border).</summary>
    public static UISprite Backdrop(Component parent, string name, float alpha)
    {
        UISprite cover = UIWidget.Add<UISprite>(parent, name, UIPlace.Fill());
        cover.color = ShellSkin.night.WithAlpha(alpha);
        return cover;
    }

    /// <summary>The dark cover behind a dialog, which also keeps taps from the panels under it.</summary>
    public static UISprite Shade(Component parent, float alpha)
    {
        UISprite shade = Backdrop(parent, "shade", alpha);
        shade.gameObject.AddComponent<BoxCollider>();
        return shade;
    }

    /// <summary>A skin button with a caption centred on its face, returned through <paramref name="caption"/>.</summary>
    public static UIButton Button(Component parent, string name, string spriteName, UIPlace place, int depth, out UILabel caption)
    {
        UISprite face = Sprite(parent, name, spriteName, place, depth);
        face.gameObject.AddComponent<BoxCollider>();
        UIButton button = face.gameObject.AddComponent<UIButton>();
        button.normalSprite = spriteName;
        button.pressedSprite = spriteName + "_pressed";
        caption = Label(face, "caption", UIPlace.Centre(UISize.Parent(1f, -16f), UISize.Parent(1f, -12f)), 26, depth + 1, UILabelAlignment.Center);
        caption.color = Color.white;
        return button;
    }

    /// <summary>
    /// Plays a panel from the keyboard: a key focus on the panel's object, whose frame is drawn over the
    /// panel on a layer of its own at that depth. The panel sets what can be focused and what Escape does.
    /// </summary>
    public static UIKeyFocus KeyFocus(GameObject go, int depth)
    {
        var holder = new GameObject("focus");
        holder.transform.SetParent(go.transform, false);
        UIPanel layer = Panel(holder, depth);
        var frame = new GameObject("marker");
        frame.transform.SetParent(layer.transform, false);
        UISprite marker = frame.AddComponent<UISprite>();
        (marker.atlas, marker.spriteName, marker.type, marker.depth) = (ShellSkin.atlas, "focus_frame", UISpriteType.Sliced, 50);
        frame.SetActive(false);
        UIKeyFocus focus = go.AddComponent<UIKeyFocus>();
        focus.marker = marker;
        return focus;
    }
}
