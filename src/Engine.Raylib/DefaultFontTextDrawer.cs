/*
 * Draws and measures with the same size floor and letter spacing, so a measured width matches the
 * drawn text; no state is kept, so preparing and disposing do nothing.
 */
using System.Numerics;
using Rl = Raylib_cs.Raylib;

namespace Mobbit.Engine.Raylib;

/// <summary>Text in Raylib's built-in font (ASCII only), used until a full font is loaded.</summary>
public sealed class DefaultFontTextDrawer : ITextDrawer
{
    public int version => 0;

    public void Prepare()
    {
    }

    public void Draw(string text, Vector2 position, float fontSize, Mobbit.Engine.Core.Color color)
    {
        float size = MathF.Max(1f, fontSize);
        // Spacing is a tenth of the size: 20 gives 2 pixels.
        Rl.DrawTextEx(Rl.GetFontDefault(), text, position, size, size / 10f, RaylibConvert.ToRaylib(color));
    }

    public float MeasureWidth(string text, float fontSize)
    {
        float size = MathF.Max(1f, fontSize);
        return Rl.MeasureTextEx(Rl.GetFontDefault(), text, size, size / 10f).X;
    }

    public void Dispose()
    {
    }
}
