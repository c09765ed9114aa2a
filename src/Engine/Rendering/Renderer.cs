using Mobbit.Engine.Core;

namespace Mobbit.Engine.Rendering;

/// <summary>A component that draws. It records whether it was drawn in the last rendered frame.</summary>
public abstract class Renderer : Behaviour
{
    /// <summary>Lower orders draw first (further back).</summary>
    public int sortingOrder { get; set; }

    /// <summary>True when the last rendered frame drew this renderer.</summary>
    public bool isVisible { get; private set; }

    /// <summary>Adds this renderer's commands to the frame.</summary>
    public abstract void Draw(DrawList list);

    internal void MarkVisible(bool visible) => isVisible = visible;
}
