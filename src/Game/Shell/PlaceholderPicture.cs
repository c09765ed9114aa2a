/*
 * Draws the picture in code on first use and keeps it in a holder from Services, so later reads
 * reuse the same texture.
 */
using Mobbit.Engine.Rendering;

using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>The picture shown where a pop-up's own picture is missing: a soft grey square with a darker frame.</summary>
public static class PlaceholderPicture
{
    private const int Size = 64;

    public static Texture texture => Services.GetOrAdd<Made>().texture ??= Make();

    private static Texture Make()
    {
        byte[] px = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                // The frame is three pixels wide: 0 to 2 and 61 to 63 on both axes.
                bool frame = x < 3 || y < 3 || x >= Size - 3 || y >= Size - 3;
                byte shade = frame ? (byte)90 : (byte)170;
                int i = ((y * Size) + x) * 4;
                px[i] = shade;
                px[i + 1] = shade;
                // Blue runs 10 higher, 100 on the frame and 180 inside, which still fits a byte.
                px[i + 2] = (byte)(shade + 10);
                px[i + 3] = 255;
            }
        }

        return Texture.FromPixels("placeholder", Size, Size, px);
    }

    private sealed class Made
    {
        public Texture? texture;
    }
}
