using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;

namespace Mobbit.Shell;

/// <summary>
/// One node of a panel's draw-order tree: hands out render-queue numbers to panels and effects in one
/// pass over the tree, so effects and 3D pictures inside the UI draw between the right panels.
/// </summary>
public sealed class RenderQCtrl : Behaviour
{
    public RQCType rqcType;

    /// <summary>The nearest order nodes below this one, in hierarchy order.</summary>
    public List<RenderQCtrl>? childs;

    /// <summary>How far this node moves the running counter before it takes its own number.</summary>
    public int depth;

    /// <summary>Leaves the panel out of the UI manager's ordering pass.</summary>
    public bool ignore;

    /// <summary>For an effect node: the own material of every renderer of its subtree, its own object first.</summary>
    public List<Material>? matList;

    /// <summary>Orders this tree from the running counter, which ends past the last number taken.</summary>
    public void Arrange(ref int queueId)
    {
        queueId += depth;
        switch (rqcType)
        {
            case RQCType.Effect:
                ResetMatRQ(queueId);
                break;
            case RQCType.UIPanel when GetComponent<UIPanel>() is { } panel:
                panel.renderQueue = queueId;
                break;
        }

        foreach (RenderQCtrl child in childs ?? new List<RenderQCtrl>())
        {
            child.Arrange(ref queueId);
        }
    }

    /// <summary>Puts every material of the effect on that queue.</summary>
    public void ResetMatRQ(int queueId)
    {
        foreach (Material m in matList ?? new List<Material>())
        {
            m.renderQueue = queueId;
        }
    }

    /// <summary>Makes the empty child list and, for an effect, the material list from the subtree.</summary>
    public void Init()
    {
        childs ??= new List<RenderQCtrl>();
        if (rqcType == RQCType.Effect)
        {
            matList = GetComponentsInChildren<Renderer>(includeInactive: true)
                .Select(r => r.material)
                .OfType<Material>()
                .ToList();
        }
    }

    public void AddChild(RenderQCtrl rq)
    {
        childs ??= new List<RenderQCtrl>();
        if (!childs.Contains(rq))
        {
            childs.Add(rq);
        }
    }

    /// <summary>Rebuilds the children from the hierarchy: the nearest nodes below, not looking inside them.</summary>
    public void ReGetChilds()
    {
        childs = new List<RenderQCtrl>();
        CollectNearest(transform, childs);
    }

    private static void CollectNearest(Transform parent, List<RenderQCtrl> into)
    {
        for (int i = 0; i < parent.childCount; i++)
        {
            Transform child = parent.GetChild(i);
            if (child.gameObject.GetComponent<RenderQCtrl>() is { } node)
            {
                into.Add(node);
            }
            else
            {
                CollectNearest(child, into);
            }
        }
    }
}
