using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.UI;

/// <summary>
/// Lays its active children out in rows of <see cref="columns"/> cells (1: a column, 0: one row), each
/// cell as large as the widgets it holds, with padding around it: a stack of rows of any height. Children
/// keep the order they were created in.
/// </summary>
public sealed class UITable : UILayoutGroup
{
    public int columns { get; set; } = 1;

    public Vector2 padding { get; set; }

    /// <summary>Children stay in the order they were created in, whatever their sibling order.</summary>
    protected override void Order(List<Transform> children) =>
        children.Sort(static (a, b) => a.gameObject.instanceId.CompareTo(b.gameObject.instanceId));

    protected override void Place(List<Transform> children)
    {
        var bounds = children.Select(c => UIBounds.GetRelativeBounds(c)).ToList();
        int perRow = columns > 0 ? columns : Math.Max(1, children.Count);
        int rows = (children.Count + perRow - 1) / perRow;
        float[] colWidth = new float[perRow];
        float[] rowHeight = new float[rows];
        for (int i = 0; i < children.Count; i++)
        {
            colWidth[i % perRow] = MathF.Max(colWidth[i % perRow], bounds[i].width);
            rowHeight[i / perRow] = MathF.Max(rowHeight[i / perRow], bounds[i].height);
        }

        float y = origin.Y;
        for (int row = 0; row < rows; row++)
        {
            float x = origin.X;
            for (int col = 0; col < perRow && (row * perRow) + col < children.Count; col++)
            {
                int i = (row * perRow) + col;
                Transform c = children[i];
                c.localPosition = new Vector3(x + padding.X - bounds[i].x, y + padding.Y - bounds[i].y, c.localPosition.Z);
                x += colWidth[col] + (padding.X * 2f);
            }

            y += rowHeight[row] + (padding.Y * 2f);
        }
    }
}
