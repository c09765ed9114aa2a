using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.UI;

/// <summary>
/// Lays its active children out in cells of a fixed size, in sibling order (or by name), wrapping
/// after <see cref="maxPerLine"/> cells (0: never). A child widget sits in its cell by its pivot (a
/// centred one in the cell's middle). With one line and the cell as long as the child, it is a stack.
/// </summary>
public sealed class UIGrid : UILayoutGroup
{
    public UIArrangement arrangement { get; set; } = UIArrangement.Horizontal;

    public float cellWidth { get; set; } = 200f;

    public float cellHeight { get; set; } = 200f;

    public int maxPerLine { get; set; }

    /// <summary>Sorts by object name rather than sibling order.</summary>
    public bool sortByName { get; set; }

    protected override void Order(List<Transform> children)
    {
        if (sortByName)
        {
            children.Sort(static (a, b) => string.CompareOrdinal(a.gameObject.name, b.gameObject.name));
        }
    }

    protected override void Place(List<Transform> children)
    {
        for (int i = 0; i < children.Count; i++)
        {
            int along = maxPerLine > 0 ? i % maxPerLine : i;
            int across = maxPerLine > 0 ? i / maxPerLine : 0;
            (int col, int row) = arrangement == UIArrangement.Horizontal ? (along, across) : (across, along);
            Vector2 at = origin + new Vector2(col * cellWidth, row * cellHeight);
            PutInCell(children[i], new Rect(at.X, at.Y, cellWidth, cellHeight));
        }
    }
}
