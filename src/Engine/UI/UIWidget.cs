using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.UI;

/// <summary>
/// A rectangle of the UI: size, pivot, depth and colour. Its position is its object's position on the
/// virtual screen (pixels, y down) and the pivot says which point of the rectangle that is. Colour and
/// alpha multiply into every widget below it. A plain widget draws nothing and serves as a group.
/// </summary>
public class UIWidget : Behaviour
{
    public int depth { get; set; }

    public int width { get; set; } = 100;

    public int height { get; set; } = 100;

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

    /// <summary>
    /// Makes a widget on a new child object of the parent, covering a rectangle of the screen
    /// (top-left corner and size in screen pixels, whatever the parent's position).
    /// </summary>
    public static T Create<T>(Component parent, string name, Rect screenRect, int depth = 0)
        where T : UIWidget, new()
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.transform.position = new Vector3(screenRect.x, screenRect.y, 0f);
        T widget = go.AddComponent<T>();
        widget.pivot = UIPivot.TopLeft;
        widget.SetDimensions((int)screenRect.width, (int)screenRect.height);
        widget.depth = depth;
        return widget;
    }

    public void SetDimensions(int w, int h)
    {
        width = w;
        height = h;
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
