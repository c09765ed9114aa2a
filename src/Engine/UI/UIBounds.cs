using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.UI;

/// <summary>Measures the screen area the active widgets of an object tree cover (those being destroyed left out).</summary>
public static class UIBounds
{
    /// <summary>The union of the widget rectangles under the object (itself included); false when it has none.</summary>
    public static bool TryGetWorldBounds(Transform root, out Rect bounds)
    {
        bounds = default;
        bool any = false;
        Grow(root, ref bounds, ref any);
        return any;
    }

    /// <summary>The bounds relative to the object's own position; an empty rectangle at 0 when it has no widgets.</summary>
    public static Rect GetRelativeBounds(Transform root)
    {
        if (!TryGetWorldBounds(root, out Rect b))
        {
            return default;
        }

        Vector3 p = root.position;
        return b with { x = b.x - p.X, y = b.y - p.Y };
    }

    private static void Grow(Transform t, ref Rect bounds, ref bool any)
    {
        // An object destroyed this frame is gone at its end: a layout made now must not keep its room.
        if (!t.gameObject.activeSelf || t.gameObject.isPendingDestroy)
        {
            return;
        }

        UIWidget? w = t.gameObject.GetComponent<UIWidget>();
        if (w is not null && w.enabled)
        {
            Rect r = w.worldRect;
            if (!any)
            {
                bounds = r;
                any = true;
            }
            else
            {
                float x0 = MathF.Min(bounds.x, r.x);
                float y0 = MathF.Min(bounds.y, r.y);
                bounds = new Rect(x0, y0, MathF.Max(bounds.xMax, r.xMax) - x0, MathF.Max(bounds.yMax, r.yMax) - y0);
            }
        }

        for (int i = 0; i < t.childCount; i++)
        {
            Grow(t.GetChild(i), ref bounds, ref any);
        }
    }
}
