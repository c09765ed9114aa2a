using Mobbit.Engine.Core;

namespace Mobbit.Engine.Rendering;

/// <summary>
/// A component that draws. The render pipeline orders renderers by camera, then by render queue,
/// then (world renderers) by depth back to front or (screen-space renderers, the UI) by their own
/// order, then by creation. It records whether it was drawn in the last rendered frame.
/// </summary>
public abstract class Renderer : Behaviour
{
    /// <summary>Lower queues draw first; 3000 is the default for see-through pictures.</summary>
    public int renderQueue { get; set; } = 3000;

    /// <summary>Within a queue, lower orders draw first (further back).</summary>
    public int sortingOrder { get; set; }

    /// <summary>True for renderers that draw in virtual-screen pixels (panels), false for world ones.</summary>
    public virtual bool isScreenSpace => false;

    /// <summary>World renderers with a larger depth are further away and draw first.</summary>
    public virtual float sortDepth => transform.position.Z;

    /// <summary>True when the last rendered frame drew this renderer.</summary>
    public bool isVisible { get; private set; }

    /// <summary>Adds this renderer's commands to the frame.</summary>
    public abstract void Draw(DrawList list);

    /// <summary>Set by the pipeline each frame.</summary>
    public void MarkVisible(bool visible) => isVisible = visible;
}
