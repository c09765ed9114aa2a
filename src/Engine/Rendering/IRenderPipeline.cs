namespace Mobbit.Engine.Rendering;

/// <summary>Turns the live renderers into one frame's draw list.</summary>
public interface IRenderPipeline
{
    void Build(DrawList list);
}
