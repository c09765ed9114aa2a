using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.Raylib;

/// <summary>Draws one run of text into the current render target; the font behind it is the drawer's choice.</summary>
public interface ITextDrawer : IDisposable
{
    void Draw(DrawText command);
}
