using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Raylib;

/// <summary>
/// Where the virtual screen sits in the window: scaled as large as fits, keeping its shape,
/// centred with bars on the sides or at top and bottom.
/// </summary>
public readonly record struct Letterbox(Rect destination, float scale)
{
    public static Letterbox Fit(int windowWidth, int windowHeight, int virtualWidth, int virtualHeight)
    {
        float scale = MathF.Min(windowWidth / (float)virtualWidth, windowHeight / (float)virtualHeight);
        if (scale <= 0f || float.IsNaN(scale))
        {
            // A window with no area (minimised on some systems) still needs a usable mapping.
            scale = 1f;
        }

        float width = virtualWidth * scale;
        float height = virtualHeight * scale;
        return new Letterbox(new Rect((windowWidth - width) / 2f, (windowHeight - height) / 2f, width, height), scale);
    }

    /// <summary>A window point in virtual-screen pixels (outside the picture when it lies on a bar).</summary>
    public Vector2 ToVirtual(Vector2 windowPoint) =>
        new((windowPoint.X - destination.x) / scale, (windowPoint.Y - destination.y) / scale);
}
