using Mobbit.Engine.Core;

namespace Mobbit.Engine.UI;

/// <summary>
/// Places its children: once when it starts, and again at the next update after
/// <see cref="repositionNow"/> is set or whenever <see cref="Reposition"/> is called.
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
}
