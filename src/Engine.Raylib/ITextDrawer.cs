using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.Raylib;

/// <summary>Draws one run of text into the current render target; the font behind it is the drawer's choice.</summary>
public interface ITextDrawer : IDisposable
{
    /// <summary>Changes whenever the same text would now look different (glyphs added to the font).</summary>
    int version { get; }

    /// <summary>Does the font work waiting for this frame before anything is drawn (characters met since the last bake).</summary>
    void Prepare();

    void Draw(DrawText command);
}
