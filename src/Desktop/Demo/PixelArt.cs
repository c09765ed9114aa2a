/*
 * Paints the demo's textures from formulas, so they need no image files. Each picture is a
 * function from a pixel's x and y to a colour, which Paint calls for every pixel and packs into
 * bytes. Sheets such as the tiles and the walker lay their frames side by side, 16 pixels wide,
 * and split x into a frame number and a column within it.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Desktop.Demo;

/// <summary>Pictures painted in code for the demo scene.</summary>
public static class PixelArt
{
    public static Texture Paint(string name, int width, int height, Func<int, int, Color> colorAt)
    {
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                uint c = colorAt(x, y).ToRgba32();
                // Rows follow one another with four bytes a pixel: in a picture 128 wide, x = 3, y
                // = 2 starts at (256 + 3) * 4 = 1036.
                int i = ((y * width) + x) * 4;
                // The packed colour's highest byte goes first, so 0x11223344 is stored as 11, 22,
                // 33, 44 whatever the machine's byte order.
                rgba[i] = (byte)(c >> 24);
                rgba[i + 1] = (byte)(c >> 16);
                rgba[i + 2] = (byte)(c >> 8);
                rgba[i + 3] = (byte)c;
            }
        }

        return Texture.FromPixels(name, width, height, rgba);
    }

    /// <summary>Eight 16-pixel tiles: grass, path, water (two frames), flowers, rock, roof, roof edge.</summary>
    public static Texture Tiles() => Paint("demo tiles", 128, 16, (x, y) =>
    {
        // x = 37 gives tile 2, column 5; the width of 128 keeps the tile within 0 to 7.
        int tile = x / 16;
        int u = x % 16;
        // Scatters specks without a random source, so the picture is the same each time: row 0 has
        // them in columns 0 and 11, row 1 in column 6.
        bool speck = ((u * 7) + (y * 13)) % 11 == 0;
        // The two water tiles differ only by the 3 added, half the wave's period of 6: in column 0
        // the crests are on rows 0, 6, 12 and then 3, 9, 15. Flowers, rock and roof edge leave the
        // rest clear, so what is drawn beneath shows through.
        return tile switch
        {
            0 => speck ? new Color(0.25f, 0.55f, 0.2f) : new Color(0.35f, 0.7f, 0.3f),
            1 => speck ? new Color(0.6f, 0.5f, 0.3f) : new Color(0.78f, 0.68f, 0.45f),
            2 => (y + (u / 4)) % 6 == 0 ? new Color(0.7f, 0.85f, 1f) : new Color(0.2f, 0.45f, 0.85f),
            3 => (y + (u / 4) + 3) % 6 == 0 ? new Color(0.7f, 0.85f, 1f) : new Color(0.2f, 0.45f, 0.85f),
            4 => (u - 8) * (u - 8) + (y - 8) * (y - 8) < 10 ? new Color(0.95f, 0.3f, 0.5f) : Color.clear,
            5 => (u - 8) * (u - 8) + (y - 9) * (y - 9) < 30 ? new Color(0.5f, 0.5f, 0.55f) : Color.clear,
            6 => y % 4 == 0 ? new Color(0.5f, 0.15f, 0.1f) : new Color(0.75f, 0.25f, 0.2f),
            _ => y < 6 ? new Color(0.5f, 0.15f, 0.1f) : Color.clear,
        };
    });

    /// <summary>Four frames of a walking figure, 16 × 24 pixels each.</summary>
    public static Texture Walker() => Paint("walker", 64, 24, (x, y) =>
    {
        int frame = x / 16;
        int u = x % 16;
        if (y < 8 && (u - 8) * (u - 8) + (y - 4) * (y - 4) < 12)
        {
            return new Color(0.95f, 0.8f, 0.65f);
        }

        if (y >= 8 && y < 17 && u >= 4 && u < 12)
        {
            return new Color(0.2f, 0.35f, 0.8f);
        }

        // The legs move in opposite directions. Frames 0 and 2 have them at columns 5-6 and 9-10,
        // frame 1 brings both to 7-8, and frame 3 spreads them to 3-4 and 11-12.
        int stride = frame is 1 ? 2 : frame is 3 ? -2 : 0;
        bool leftLeg = y >= 17 && u >= 5 + stride && u < 7 + stride;
        bool rightLeg = y >= 17 && u >= 9 - stride && u < 11 - stride;
        return leftLeg || rightLeg ? new Color(0.2f, 0.2f, 0.25f) : Color.clear;
    });

    public static Texture Dot() => Paint("spark", 8, 8, (x, y) =>
    {
        // The centre of 8 pixels lies between the fourth and fifth, at 3.5. Alpha falls evenly to
        // nought at distance 4: about 0.82 in the four middle pixels, while the corners, at 4.95,
        // need the clamp.
        float d = MathF.Sqrt(((x - 3.5f) * (x - 3.5f)) + ((y - 3.5f) * (y - 3.5f)));
        return Color.white.WithAlpha(Math.Clamp(1f - (d / 4f), 0f, 1f));
    });

    /// <summary>A wipe picture: alpha grows from the left edge to the right, so the wipe covers left first.</summary>
    public static Texture WipeRamp() => Paint("wipe ramp", 64, 4, (x, _) => Color.black.WithAlpha(1f - (x / 63f)));

    public static Texture Creature() => Paint("creature", 32, 32, (x, y) =>
    {
        float d = ((x - 16f) * (x - 16f)) + ((y - 18f) * (y - 18f));
        // The eye lies inside the body, so it must be tested first or the body's colour would
        // cover it. Distances are left squared: below 150 means a radius of about 12 pixels.
        if (d < 100f && (x - 12) * (x - 12) + (y - 15) * (y - 15) < 5)
        {
            return Color.black;
        }

        return d < 150f ? new Color(1f, 0.6f, 0.1f) : Color.clear;
    });
}
