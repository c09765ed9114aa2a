using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.UI;

/// <summary>
/// Lays its active children out in cells of a fixed size, in sibling order (or by name), wrapping
/// after <see cref="maxPerLine"/> cells (0: never). The first cell is at the grid's own position.
/// </summary>
public sealed class UIGrid : Behaviour
{
    public UIArrangement arrangement { get; set; } = UIArrangement.Horizontal;

    public float cellWidth { get; set; } = 200f;

    public float cellHeight { get; set; } = 200f;

    public int maxPerLine { get; set; }

    public bool sortByName { get; set; }

    /// <summary>Lay out again at the next update.</summary>
    public bool repositionNow { get; set; }

    public Action? onReposition { get; set; }

    protected internal override void Start() => Reposition();

    protected internal override void Update()
    {
        if (repositionNow)
        {
            Reposition();
        }
    }

    /// <summary>The active children in layout order.</summary>
    public List<Transform> GetChildList()
    {
        var list = new List<Transform>();
        for (int i = 0; i < transform.childCount; i++)
        {
            Transform c = transform.GetChild(i);
            if (c.gameObject.activeSelf && !c.gameObject.isPendingDestroy)
            {
                list.Add(c);
            }
        }

        if (sortByName)
        {
            list.Sort(static (a, b) => string.CompareOrdinal(a.gameObject.name, b.gameObject.name));
        }

        return list;
    }

    public void Reposition()
    {
        repositionNow = false;
        List<Transform> children = GetChildList();
        for (int i = 0; i < children.Count; i++)
        {
            int along = maxPerLine > 0 ? i % maxPerLine : i;
            int across = maxPerLine > 0 ? i / maxPerLine : 0;
            (int col, int row) = arrangement == UIArrangement.Horizontal ? (along, across) : (across, along);
            float z = children[i].localPosition.Z;
            children[i].localPosition = new Vector3(col * cellWidth, row * cellHeight, z);
        }

        onReposition?.Invoke();
    }
}
