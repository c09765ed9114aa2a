using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.UI;

/// <summary>
/// A container that places its children: once when it starts, and again at the next update after
/// <see cref="repositionNow"/> is set (a child placed or resized, the container resized) or whenever
/// <see cref="Reposition"/> is called. With a widget on the same object, the first cell starts at that
/// widget's top-left corner; without one, at the object's position.
/// </summary>
public abstract class UILayoutGroup : Behaviour
{
    /// <summary>Skip inactive children (and leave them where they are).</summary>
    public bool hideInactive { get; set; } = true;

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

    /// <summary>The children to lay out, in layout order.</summary>
    public List<Transform> GetChildList()
    {
        var list = new List<Transform>();
        for (int i = 0; i < transform.childCount; i++)
        {
            Transform c = transform.GetChild(i);
            if ((!hideInactive || c.gameObject.activeSelf) && !c.gameObject.isPendingDestroy)
            {
                list.Add(c);
            }
        }

        Order(list);
        return list;
    }

    public void Reposition()
    {
        repositionNow = false;
        Place(GetChildList());
        onReposition?.Invoke();
    }

    /// <summary>Sorts the children into layout order; sibling order unless a layout says otherwise.</summary>
    protected virtual void Order(List<Transform> children)
    {
    }

    protected abstract void Place(List<Transform> children);

    /// <summary>The top-left corner of the first cell, in this object's local pixels.</summary>
    protected Vector2 origin
    {
        get
        {
            UIWidget? box = GetComponent<UIWidget>();
            return box is null ? Vector2.Zero : new Vector2(box.localRect.x, box.localRect.y);
        }
    }

    /// <summary>Puts a child in a cell: a widget by its pivot at the same point of the cell, anything else at the cell's corner.</summary>
    protected static void PutInCell(Transform child, Rect cell)
    {
        Vector2 at = new(cell.x, cell.y);
        if (child.gameObject.GetComponent<UIWidget>() is { } w)
        {
            at += UIRoot.PivotOffset(w.pivot) * cell.size;
        }

        child.localPosition = new Vector3(at, child.localPosition.Z);
    }
}
