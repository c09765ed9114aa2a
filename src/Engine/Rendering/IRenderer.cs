namespace Mobbit.Engine.Rendering;

/// <summary>Draws a finished frame: the window's backend, or a recorder in tests.</summary>
public interface IRenderer
{
    void Render(DrawList frame);
}
