using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Screens;

/// <summary>
/// The dark layer of a tutorial with a hole that leaves one control visible and reachable. The layer is
/// four dark pieces around the hole, each with a hit area, so a tap anywhere but the hole is swallowed
/// and a tap in the hole reaches the control under it.
/// </summary>
public sealed class UIFilter : Behaviour
{
    /// <summary>The widget that forms the hole.</summary>
    public UIWidget? center;

    /// <summary>The dark pieces above, below, left and right of the hole.</summary>
    public List<UIWidget> shades = new();

    /// <summary>Whether taps outside the hole are swallowed (the dark pieces take them) or pass to what is under them.</summary>
    public bool swallowTaps
    {
        get => shades.Count == 0 || shades[0].GetComponent<BoxCollider>() is not { enabled: false };
        set => shades.ForEach(s =>
        {
            if (s.GetComponent<BoxCollider>() is { } hit)
            {
                hit.enabled = value;
            }
        });
    }

    /// <summary>Draws the layer at that widget depth of its panel (the hole's outline just above), to lie over the panel's other parts.</summary>
    public void SetDepth(int depth)
    {
        shades.ForEach(s => s.depth = depth);
        if (center is not null)
        {
            center.depth = depth + 1;
        }
    }

    /// <summary>Puts the hole over the pivot widget and sizes it to the widget; without one the hole stays where it was.</summary>
    public void UpdatePanel(UIWidget? pivot)
    {
        if (center is null)
        {
            return;
        }

        if (pivot is null)
        {
            Surround(center.worldRect);
            return;
        }

        center.pivot = pivot.pivot;
        center.transform.position = HolePosition(pivot);
        (int w, int h) = HoleSize(pivot);
        center.SetDimensions(w, h);
        Surround(center.worldRect);
    }

    /// <summary>
    /// The hole's size: a control inside a scaled container (not the UI root) gets the container's scale
    /// times its own size, rounded halves to even; any other control its own size.
    /// </summary>
    public static (int width, int height) HoleSize(UIWidget pivot)
    {
        Transform? parent = pivot.transform.parent;
        bool scaled = parent is not null && parent.parent is not null && Vector3.DistanceSquared(parent.localScale, Vector3.One) >= 1e-10f;
        if (!scaled)
        {
            return (pivot.width, pivot.height);
        }

        Vector3 s = parent!.localScale;
        return (MathfEx.RoundToInt(s.X * pivot.width), MathfEx.RoundToInt(s.Y * pivot.height));
    }

    /// <summary>
    /// Where the hole goes: on the control; for a button of the unfolded main menu, on the place it slides
    /// to, since the pointer comes while the slower buttons are still on their way (the boss-copy pointer
    /// asks for that once with its flag, for the slowest one).
    /// </summary>
    private static Vector3 HolePosition(UIWidget pivot)
    {
        bool asked = false;
        if (Panel_tutorial_Copyboss.Instance is { isVerList_7_2: true } copyBoss)
        {
            copyBoss.isVerList_7_2 = false;
            asked = true;
        }

        if (Panel_Main.Instance is { } menu && (asked || menu.bShow) && menu.HomePosition(pivot.gameObject) is { } home)
        {
            return home;
        }

        return pivot.transform.position;
    }

    /// <summary>Lays the four dark pieces around the hole's rectangle, to the screen's edges.</summary>
    private void Surround(Rect hole)
    {
        if (shades.Count < 4)
        {
            return;
        }

        Rect screen = UIRoot.screenRect;
        float top = Math.Clamp(hole.y, 0f, screen.height);
        float bottom = Math.Clamp(hole.yMax, top, screen.height);
        float left = Math.Clamp(hole.x, 0f, screen.width);
        float right = Math.Clamp(hole.xMax, left, screen.width);
        Lay(shades[0], new Rect(0f, 0f, screen.width, top));
        Lay(shades[1], new Rect(0f, bottom, screen.width, screen.height - bottom));
        Lay(shades[2], new Rect(0f, top, left, bottom - top));
        Lay(shades[3], new Rect(right, top, screen.width - right, bottom - top));
    }

    private static void Lay(UIWidget shade, Rect r)
    {
        shade.pivot = UIPivot.TopLeft;
        shade.transform.position = new Vector3(r.x, r.y, 0f);
        shade.SetDimensions((int)MathF.Round(r.width), (int)MathF.Round(r.height));
        shade.ResizeCollider();
    }
}
