using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.UI;

/// <summary>
/// Where a widget sits in its parent: the <see cref="pivot"/> point of the widget is put on the
/// <see cref="anchor"/> point of the parent's box, moved by <see cref="offset"/> pixels (x right, y down),
/// and the widget is <see cref="width"/> by <see cref="height"/>, each absolute or relative to the parent.
/// The parent's box is the parent widget's rectangle; an object without a widget passes on the box
/// above it, moved by its own position (a handle that code or a tween moves); at the top (a panel's
/// root) the box is the 1280×720 virtual screen. A placed widget is placed again whenever its
/// parent changes size; inside a grid or table only its size counts, the container places it.
/// See docs/ui-layout.md for how a panel is built and tested.
/// </summary>
public readonly record struct UIPlace(UIPivot anchor, UIPivot pivot, Vector2 offset, UISize width, UISize height)
{
    /// <summary>The top-left corner at (x, y) from the parent's top-left corner.</summary>
    public static UIPlace TopLeft(float x, float y, UISize width, UISize height) =>
        new(UIPivot.TopLeft, UIPivot.TopLeft, new Vector2(x, y), width, height);

    /// <summary>The widget's <paramref name="side"/> on the parent's same side (a corner on a corner, an edge's middle on an edge's middle), moved by (x, y).</summary>
    public static UIPlace At(UIPivot side, float x, float y, UISize width, UISize height) =>
        new(side, side, new Vector2(x, y), width, height);

    /// <summary>Centred on the parent's centre, moved by (x, y) with y down.</summary>
    public static UIPlace Centre(UISize width, UISize height, float x = 0f, float y = 0f) =>
        new(UIPivot.Center, UIPivot.Center, new Vector2(x, y), width, height);

    /// <summary>The parent's whole box, less a margin on every side.</summary>
    public static UIPlace Fill(float margin = 0f) => Fill(margin, margin, margin, margin);

    /// <summary>The parent's whole box, less a margin on each side.</summary>
    public static UIPlace Fill(float left, float top, float right, float bottom) =>
        new(UIPivot.TopLeft, UIPivot.TopLeft, new Vector2(left, top), UISize.Parent(1f, -(left + right)), UISize.Parent(1f, -(top + bottom)));

    /// <summary>
    /// Centred on a point given x right and y up from the parent's centre. The one conversion from
    /// those coordinates is <see cref="FromCentreYUp"/>.
    /// </summary>
    public static UIPlace AtCentreYUp(float x, float yUp, UISize width, UISize height)
    {
        Vector3 p = FromCentreYUp(new Vector3(x, yUp, 0f));
        return Centre(width, height, p.X, p.Y);
    }

    /// <summary>
    /// A position given from a parent's centre with y up, as an offset from that centre on our screen
    /// (y down). This is the one place those coordinates convert; a local position set in code for a
    /// child of a centre-pivoted widget goes through it.
    /// </summary>
    public static Vector3 FromCentreYUp(Vector3 centreYUp) => new(centreYUp.X, -centreYUp.Y, centreYUp.Z);

    /// <summary>The widget's size and the local position of its pivot, for a parent whose box in its own local pixels is <paramref name="parentBox"/>.</summary>
    public (Vector2 Position, Vector2 Size) Resolve(Rect parentBox)
    {
        var size = new Vector2(width.Of(parentBox.width), height.Of(parentBox.height));
        Vector2 a = UIRoot.PivotOffset(anchor);
        return (new Vector2(parentBox.x + (a.X * parentBox.width), parentBox.y + (a.Y * parentBox.height)) + offset, size);
    }
}
