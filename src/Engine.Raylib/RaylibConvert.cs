/*
 * Unpacks the engine's 32-bit colour with red in the top byte, so 0xFF8000C0 becomes 255, 128, 0,
 * 192, and copies rectangles field by field.
 */
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Raylib;

/// <summary>Turns the engine's colours and rectangles into Raylib's.</summary>
public static class RaylibConvert
{
    public static Raylib_cs.Color ToRaylib(Color c)
    {
        uint v = c.ToRgba32();
        return new Raylib_cs.Color((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }

    public static Raylib_cs.Rectangle ToRaylib(Rect r) => new(r.x, r.y, r.width, r.height);
}
