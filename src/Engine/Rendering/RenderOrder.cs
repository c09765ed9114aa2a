namespace Mobbit.Engine.Rendering;

/// <summary>
/// The order renderers draw in under one camera: render queue; within a queue world renderers
/// before screen-space ones; world renderers by sorting order, then back to front (greater depth
/// first); screen-space renderers by sorting order; then creation.
/// </summary>
public static class RenderOrder
{
    public static Entry Of(Renderer r, Camera? camera)
    {
        float depth = 0f;
        if (!r.isScreenSpace && camera is not null)
        {
            depth = camera.orthographic ? r.sortDepth : camera.WorldToCameraPoint(r.transform.position).Z;
        }

        return new Entry(r, r.renderQueue, r.isScreenSpace, r.sortingOrder, depth, r.instanceId);
    }

    public static int Compare(Entry a, Entry b)
    {
        int c = a.queue.CompareTo(b.queue);
        if (c != 0)
        {
            return c;
        }

        c = a.screenSpace.CompareTo(b.screenSpace);
        if (c != 0)
        {
            return c;
        }

        c = a.order.CompareTo(b.order);
        if (c != 0)
        {
            return c;
        }

        c = b.depth.CompareTo(a.depth);
        return c != 0 ? c : a.id.CompareTo(b.id);
    }

    /// <summary>A renderer with its sort keys, taken once per camera and frame.</summary>
    public readonly record struct Entry(Renderer renderer, int queue, bool screenSpace, int order, float depth, long id);
}
