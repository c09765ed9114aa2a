using Mobbit.Engine.Core;

namespace Mobbit.Engine.Rendering;

/// <summary>
/// A component that draws. Each camera draws the renderers on the layers of its culling mask, by
/// render queue; within a queue world renderers come first, back to front by depth, then
/// screen-space renderers (panels) by their sorting order; then creation. With no camera at all
/// only screen-space renderers draw. It records whether it was drawn in the last rendered frame.
/// </summary>
public abstract class Renderer : Behaviour
{
    private int ownQueue = 3000;
    private bool ownsMaterial;

    /// <summary>Lower queues draw first; 3000 is the default for see-through pictures. A material with a queue of its own overrides it.</summary>
    public int renderQueue
    {
        get => sharedMaterial is { renderQueue: >= 0 } m ? m.renderQueue : ownQueue;
        set => ownQueue = value;
    }

    /// <summary>Within a queue, lower orders draw first (further back).</summary>
    public int sortingOrder { get; set; }

    /// <summary>True for renderers that draw in virtual-screen pixels (panels), false for world ones.</summary>
    public virtual bool isScreenSpace => false;

    /// <summary>World renderers with a larger depth are further away and draw first.</summary>
    public virtual float sortDepth => transform.position.Z;

    /// <summary>True when the last rendered frame drew this renderer.</summary>
    public bool isVisible { get; private set; }

    /// <summary>The frame (<see cref="Time.frameCount"/>) this renderer was last drawn in; −1 before.</summary>
    public int lastDrawnFrame { get; private set; } = -1;

    /// <summary>The material shared with others (null draws plainly).</summary>
    public Material? sharedMaterial { get; set; }

    /// <summary>This renderer's own material: a copy of the shared one made on first use.</summary>
    public Material? material
    {
        get
        {
            if (sharedMaterial is not null && !ownsMaterial)
            {
                sharedMaterial = new Material(sharedMaterial);
                ownsMaterial = true;
            }

            return sharedMaterial;
        }

        set
        {
            sharedMaterial = value;
            ownsMaterial = value is not null;
        }
    }

    /// <summary>Adds this renderer's commands to the frame; world renderers project through <see cref="DrawList.camera"/>.</summary>
    public abstract void Draw(DrawList list);

    /// <summary>False when the renderer lies wholly outside the camera's view (it is then skipped).</summary>
    public virtual bool IsVisibleTo(Camera camera) => true;

    /// <summary>Set by the pipeline each frame.</summary>
    public void MarkVisible(bool visible)
    {
        isVisible = visible;
        if (visible)
        {
            lastDrawnFrame = Time.frameCount;
        }
    }
}
