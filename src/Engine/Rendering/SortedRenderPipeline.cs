/*
 * Gathers the active renderers from the world into a reused list, sorts it and has each add its
 * commands to the frame, without culling by camera.
 */
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Rendering;

/// <summary>Draws every active renderer by sorting order, then creation order.</summary>
public sealed class SortedRenderPipeline : IRenderPipeline
{
    private readonly List<Renderer> scratch = new();

    public void Build(DrawList list)
    {
        scratch.Clear();
        foreach (Behaviour b in World.AllBehaviours)
        {
            if (b is Renderer r)
            {
                bool visible = r.isActiveAndEnabled;
                // Inactive renderers are marked too, or isVisible would stay true from an earlier
                // frame.
                r.MarkVisible(visible);
                if (visible)
                {
                    scratch.Add(r);
                }
            }
        }

        // List.Sort is unstable, so the id settles ties.
        scratch.Sort(static (a, b) => a.sortingOrder != b.sortingOrder ? a.sortingOrder.CompareTo(b.sortingOrder) : a.instanceId.CompareTo(b.instanceId));
        foreach (Renderer r in scratch)
        {
            r.Draw(list);
        }
    }
}
