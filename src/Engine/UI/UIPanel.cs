using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.UI;

/// <summary>
/// A screen-space group of widgets drawn together. Panels draw by render queue, then depth, then
/// creation; inside a panel widgets draw by their depth, then creation. A panel can clip its widgets
/// to a region (scroll views); its alpha fades everything in it. Widgets under a nested panel belong
/// to that panel.
/// </summary>
public sealed class UIPanel : Renderer
{
    private readonly List<(UIWidget Widget, Color Tint)> drawn = new();

    public override bool isScreenSpace => true;

    /// <summary>The panel depth: higher panels draw over lower ones and take the pointer first.</summary>
    public int depth
    {
        get => sortingOrder;
        set => sortingOrder = value;
    }

    public float alpha { get; set; } = 1f;

    /// <summary>When true, widgets are drawn (and hit) only inside <see cref="clipRegion"/>.</summary>
    public bool clipping { get; set; }

    /// <summary>The clip area relative to the panel's position, in pixels.</summary>
    public Rect clipRegion { get; set; }

    /// <summary>The clip area on screen, narrowed by every clipping panel above; false when nothing clips.</summary>
    public bool TryGetClipRect(out Rect clip)
    {
        clip = UIRoot.screenRect;
        bool clipped = false;
        for (UIPanel? p = this; p is not null; p = p.transform.parent?.GetComponentInParent<UIPanel>())
        {
            if (p.clipping)
            {
                Vector3 at = p.transform.position;
                Rect r = p.clipRegion;
                clip = clip.Intersect(new Rect(at.X + r.x, at.Y + r.y, r.width, r.height));
                clipped = true;
            }
        }

        return clipped;
    }

    /// <summary>The product of this panel's alpha and that of every panel above it.</summary>
    public float finalAlpha
    {
        get
        {
            float a = alpha;
            for (UIPanel? p = transform.parent?.GetComponentInParent<UIPanel>(); p is not null; p = p.transform.parent?.GetComponentInParent<UIPanel>())
            {
                a *= p.alpha;
            }

            return a;
        }
    }

    protected internal override void Update() => UICamera.Process();

    public override void Draw(DrawList list)
    {
        drawn.Clear();
        Collect(transform, new Color(1f, 1f, 1f, finalAlpha), isRoot: true);
        drawn.Sort(static (a, b) => a.Widget.depth != b.Widget.depth ? a.Widget.depth.CompareTo(b.Widget.depth) : a.Widget.instanceId.CompareTo(b.Widget.instanceId));
        bool clipped = TryGetClipRect(out Rect clip);
        if (clipped)
        {
            list.PushClip(clip);
        }

        foreach ((UIWidget widget, Color inherited) in drawn)
        {
            if (inherited.a * widget.color.a > 0f)
            {
                widget.Fill(list, inherited);
            }
        }

        if (clipped)
        {
            list.PopClip();
        }
    }

    /// <summary>Gathers the enabled widgets of active objects below, each with the colour its parents pass down to it.</summary>
    private void Collect(Transform t, Color tint, bool isRoot)
    {
        GameObject go = t.gameObject;
        if (!go.activeSelf || (!isRoot && go.GetComponent<UIPanel>() is not null))
        {
            return;
        }

        UIWidget? widget = go.GetComponent<UIWidget>();
        if (widget is not null && widget.enabled)
        {
            drawn.Add((widget, tint));
            tint *= widget.color;
        }

        for (int i = 0; i < t.childCount; i++)
        {
            Collect(t.GetChild(i), tint, isRoot: false);
        }
    }
}
