using System.Numerics;

namespace Mobbit.Engine.Raylib;

/// <summary>Draws one run of text into the current render target; the font behind it is the drawer's choice.</summary>
public interface ITextDrawer : IDisposable
{
    /// <summary>Changes whenever the same text would now look different (glyphs added to the font).</summary>
    int version { get; }

    /// <summary>Does the font work waiting for this frame before anything is drawn (characters met since the last bake).</summary>
    void Prepare();

    /// <summary>How far the text's pen moves, in pixels, at that size.</summary>
    float MeasureWidth(string text, float fontSize);

    /// <summary>Draws the text with its top-left corner at the position.</summary>
    void Draw(string text, Vector2 position, float fontSize, Mobbit.Engine.Core.Color color);
}
