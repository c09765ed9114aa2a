using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Shell;

/// <summary>Small helpers the panel templates use to lay out widgets by their top-left corner in screen pixels.</summary>
public static class UIBuild
{
    public static UIPanel Panel(GameObject root, int depth)
    {
        UIPanel panel = root.AddComponent<UIPanel>();
        panel.depth = depth;
        return panel;
    }

    public static GameObject Child(Component parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        return go;
    }

    public static T Widget<T>(Component parent, string name, Rect rect, int depth)
        where T : UIWidget, new()
    {
        GameObject go = Child(parent, name);
        go.transform.localPosition = new Vector3(rect.x, rect.y, 0f);
        T widget = go.AddComponent<T>();
        widget.pivot = UIPivot.TopLeft;
        widget.SetDimensions((int)rect.width, (int)rect.height);
        widget.depth = depth;
        return widget;
    }

    /// <summary>A sliced skin sprite.</summary>
    public static UISprite Sprite(Component parent, string name, string spriteName, Rect rect, int depth)
    {
        UISprite sprite = Widget<UISprite>(parent, name, rect, depth);
        sprite.atlas = ShellSkin.atlas;
        sprite.spriteName = spriteName;
        sprite.type = UISpriteType.Sliced;
        return sprite;
    }

    public static UILabel Label(Component parent, string name, Rect rect, int size, int depth, UILabelAlignment alignment = UILabelAlignment.Left)
    {
        UILabel label = Widget<UILabel>(parent, name, rect, depth);
        label.fontSize = size;
        label.alignment = alignment;
        label.overflow = UILabelOverflow.ShrinkContent;
        label.color = ShellSkin.ink;
        return label;
    }

    /// <summary>A skin button centred on its position, with a centred caption label returned through <paramref name="caption"/>.</summary>
    public static UIButton Button(Component parent, string name, string spriteName, Vector2 size, int depth, out UILabel caption)
    {
        UISprite face = Sprite(parent, name, spriteName, new Rect(0f, 0f, size.X, size.Y), depth);
        face.pivot = UIPivot.Center;
        face.gameObject.AddComponent<BoxCollider>();
        UIButton button = face.gameObject.AddComponent<UIButton>();
        button.normalSprite = spriteName;
        button.pressedSprite = spriteName + "_pressed";
        caption = Label(face, "caption", new Rect(-size.X / 2f, -15f, size.X, 30f), 26, depth + 1, UILabelAlignment.Center);
        caption.color = Color.white;
        return button;
    }
}
