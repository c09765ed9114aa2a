using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.UI;

/// <summary>
/// A rectangle of the UI: size, pivot, depth and colour. Its position is its object's position on the
/// virtual screen (pixels, y down) and the pivot says which point of the rectangle that is. Colour and
/// alpha multiply into every widget below it. A plain widget draws nothing and serves as a group: the
/// box its children are placed in. Widgets are made and placed with <see cref="Add{T}"/> and a
/// <see cref="UIPlace"/> (docs/ui-layout.md).
/// </summary>
public class UIWidget : Behaviour
{
    private int widthValue = 100;
    private int heightValue = 100;

    public int depth { get; set; }

    public int width
    {
        get => widthValue;
        set => SetDimensions(value, heightValue);
    }

    public int height
    {
        get => heightValue;
        set => SetDimensions(widthValue, value);
    }

    /// <summary>Where the widget sits in its parent, or null for a widget moved only by code.</summary>
    public UIPlace? place { get; private set; }

    public UIPivot pivot { get; set; } = UIPivot.Center;

    public Color color { get; set; } = Color.white;

    public float alpha
    {
        get => color.a;
        set => color = color.WithAlpha(value);
    }

    /// <summary>When true, a hit area on the same object is kept the size of the widget.</summary>
    public bool autoResizeBoxCollider { get; set; } = true;

    /// <summary>The panel that draws this widget, or null.</summary>
    public UIPanel? panel => GetComponentInParent<UIPanel>();

    /// <summary>The rectangle on the virtual screen, scale included.</summary>
    public Rect worldRect
    {
        get
        {
            Vector3 p = UIMath.ScreenPosition(transform, out Vector3 s);
            float w = width * s.X;
            float h = height * s.Y;
            Vector2 o = UIRoot.PivotOffset(pivot);
            return new Rect(p.X - (o.X * w), p.Y - (o.Y * h), w, h);
        }
    }

    /// <summary>The colour it is drawn with: its own times that of every widget and panel above it.</summary>
    public Color finalColor
    {
        get
        {
            Color c = color;
            for (Transform? t = transform.parent; t is not null; t = t.parent)
            {
                UIWidget? w = t.gameObject.GetComponent<UIWidget>();
                if (w is not null)
                {
                    c *= w.color;
                }
            }

            return c.WithAlpha(c.a * (panel?.finalAlpha ?? 1f));
        }
    }

    /// <summary>The rectangle in the widget's own local pixels (its pivot at 0, 0): the box its children are placed in.</summary>
    public Rect localRect
    {
        get
        {
            Vector2 o = UIRoot.PivotOffset(pivot);
            return new Rect(-o.X * width, -o.Y * height, width, height);
        }
    }

    /// <summary>Makes a widget on a new child object of the parent and places it there.</summary>
    public static T Add<T>(Component parent, string name, UIPlace place, int depth = 0)
        where T : UIWidget, new()
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        T widget = go.AddComponent<T>();
        widget.depth = depth;
        widget.Place(place);
        return widget;
    }

    /// <summary>Keeps the widget at that place in its parent, from now on.</summary>
    public void Place(UIPlace where)
    {
        place = where;
        pivot = where.pivot;
        ApplyPlace();
    }

    /// <summary>Puts the widget where its place says, against its parent's box as it is now.</summary>
    public void ApplyPlace()
    {
        if (place is not { } where)
        {
            return;
        }

        Transform? parent = transform.parent;
        (Vector2 at, Vector2 size) = where.Resolve(BoxOf(parent));
        if (parent?.gameObject.GetComponent<UILayoutGroup>() is { } container)
        {
            container.repositionNow = true;
        }
        else
        {
            transform.localPosition = new Vector3(at, transform.localPosition.Z);
        }

        SetDimensions((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
    }

    /// <summary>Sets both sides at once; children placed against this widget follow.</summary>
    public void SetDimensions(int w, int h)
    {
        if (w == widthValue && h == heightValue)
        {
            return;
        }

        widthValue = w;
        heightValue = h;
        PlaceChildren(transform);
        if (GetComponent<UILayoutGroup>() is { } container)
        {
            container.repositionNow = true;
        }
    }

    /// <summary>
    /// The box that children of the object are placed in, in its local pixels: its widget's rectangle.
    /// An object without a widget passes on the box of the nearest widget above (the virtual screen when
    /// there is none) as it is, so it only moves its children by its own position.
    /// </summary>
    private static Rect BoxOf(Transform? t)
    {
        for (; t is not null; t = t.parent)
        {
            if (t.gameObject.GetComponent<UIWidget>() is { } widget)
            {
                return widget.localRect;
            }
        }

        return UIRoot.screenRect;
    }

    /// <summary>Places again the widgets placed against this one (through plain objects in between).</summary>
    private static void PlaceChildren(Transform t)
    {
        for (int i = 0; i < t.childCount; i++)
        {
            Transform child = t.GetChild(i);
            if (child.gameObject.GetComponent<UIWidget>() is { } w)
            {
                w.ApplyPlace();
            }
            else
            {
                PlaceChildren(child);
            }
        }
    }

    /// <summary>Fits the hit area on this object to the widget's rectangle.</summary>
    public void ResizeCollider()
    {
        BoxCollider? box = GetComponent<BoxCollider>();
        if (box is null)
        {
            return;
        }

        Vector2 o = UIRoot.PivotOffset(pivot);
        box.size = new Vector2(width, height);
        box.center = new Vector2((0.5f - o.X) * width, (0.5f - o.Y) * height);
    }

    protected internal override void OnEnable()
    {
        if (autoResizeBoxCollider)
        {
            ResizeCollider();
        }
    }

    /// <summary>The colour the widgets and panels above pass down, without this widget's own (set while it draws).</summary>
    protected Color inheritedColor { get; private set; } = Color.white;

    /// <summary>Adds the widget's drawing, tinted with its own colour and the one passed down to it.</summary>
    internal void Fill(DrawList list, Color inherited)
    {
        UpdateSize();
        if (autoResizeBoxCollider)
        {
            ResizeCollider();
        }

        inheritedColor = inherited;
        OnFill(list, worldRect, inherited * color);
    }

    /// <summary>Lets a widget that sizes itself (a label fitting its text) do so before it is placed and drawn.</summary>
    protected virtual void UpdateSize()
    {
    }

    /// <summary>Draws the widget into the rectangle in the tint given (its colour times the inherited one); the base widget draws nothing.</summary>
    protected virtual void OnFill(DrawList list, Rect rect, Color tint)
    {
    }
}
