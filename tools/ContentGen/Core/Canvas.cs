/*
 * Holds a picture as a flat array of colours and paints on it, clipping at the edges. Shapes,
 * lines and copies from other canvases go pixel by pixel through Blend, which mixes with what is
 * there, so the order of calls decides what is on top. Set, Fill and Outline replace pixels
 * instead. Scaled and Reduced leave this canvas alone and return a new one, and ToBytes gives the
 * form the PNG encoder takes.
 */
namespace Mobbit.ContentGen.Core;

/// <summary>An RGBA picture in memory with the drawing primitives the generators share.</summary>
public sealed class Canvas
{
    /// <summary>
    /// A new array holds zeroed colours, which equal Rgba.Clear, so a fresh canvas is fully
    /// transparent without a Fill.
    /// </summary>
    public Canvas(int width, int height)
    {
        this.width = width;
        this.height = height;
        pixels = new Rgba[width * height];
    }

    public int width { get; }

    public int height { get; }

    /// <summary>
    /// Row by row from the top, at y * width + x. This is the live array: whoever writes to it
    /// directly must check bounds first, since an x past the right edge lands in the next row.
    /// </summary>
    public Rgba[] pixels { get; }

    public bool Inside(int x, int y) => x >= 0 && y >= 0 && x < width && y < height;

    /// <summary>
    /// Outside reads as transparent, which lets Outline look past the border and DrawRegion ask for
    /// more than the source has.
    /// </summary>
    public Rgba Get(int x, int y) => Inside(x, y) ? pixels[y * width + x] : Rgba.Clear;

    public void Set(int x, int y, Rgba c)
    {
        if (Inside(x, y))
        {
            pixels[y * width + x] = c;
        }
    }

    /// <summary>Draws with alpha blending over what is there.</summary>
    public void Blend(int x, int y, Rgba c)
    {
        if (!Inside(x, y) || c.a == 0)
        {
            return;
        }

        ref Rgba d = ref pixels[y * width + x];
        // An empty pixel takes the new colour whole; mixing would pull in the meaningless colour
        // stored under zero alpha.
        if (c.a == 255 || d.a == 0)
        {
            d = c;
            return;
        }

        float a = c.a / 255f;
        // The new layer covers a, and the old one shows through the rest: alpha 128 over 128 gives
        // 0.502 + 0.502 * 0.498 = 0.752, stored as 192.
        float outA = a + d.a / 255f * (1 - a);
        Rgba mixed = d.Lerp(c.WithAlpha(d.a), a);
        d = mixed.WithAlpha((byte)MathF.Round(outA * 255));
    }

    public void Fill(Rgba c) => Array.Fill(pixels, c);

    public void FillRect(int x, int y, int w, int h, Rgba c)
    {
        for (int j = y; j < y + h; j++)
        {
            for (int i = x; i < x + w; i++)
            {
                Blend(i, j, c);
            }
        }
    }

    /// <summary>Outlined rectangle, one pixel wide.</summary>
    public void StrokeRect(int x, int y, int w, int h, Rgba c)
    {
        FillRect(x, y, w, 1, c);
        FillRect(x, y + h - 1, w, 1, c);
        FillRect(x, y, 1, h, c);
        FillRect(x + w - 1, y, 1, h, c);
    }

    public void FillEllipse(float cx, float cy, float rx, float ry, Rgba c)
    {
        for (int y = (int)MathF.Floor(cy - ry); y <= (int)MathF.Ceiling(cy + ry); y++)
        {
            for (int x = (int)MathF.Floor(cx - rx); x <= (int)MathF.Ceiling(cx + rx); x++)
            {
                // Tests pixel centres, hence the 0.5: with cx 2 and rx 2 the middle row covers
                // columns 0 to 3, and column 4 gives u = 1.25 and falls out.
                float u = (x + 0.5f - cx) / rx, v = (y + 0.5f - cy) / ry;
                if (u * u + v * v <= 1)
                {
                    Blend(x, y, c);
                }
            }
        }
    }

    /// <summary>Makes an elliptic hole (the inside of a ring, the bite of a crescent).</summary>
    public void ClearEllipse(float cx, float cy, float rx, float ry)
    {
        for (int y = (int)MathF.Floor(cy - ry); y <= (int)MathF.Ceiling(cy + ry); y++)
        {
            for (int x = (int)MathF.Floor(cx - rx); x <= (int)MathF.Ceiling(cx + rx); x++)
            {
                float u = (x + 0.5f - cx) / rx, v = (y + 0.5f - cy) / ry;
                if (u * u + v * v <= 1)
                {
                    // Needs Set, because Blend ignores a colour with zero alpha and could not
                    // erase.
                    Set(x, y, Rgba.Clear);
                }
            }
        }
    }

    public void Line(float x0, float y0, float x1, float y1, Rgba c, float width = 1)
    {
        // One step more than the longer axis keeps steps under a pixel, so the line has no gaps,
        // and avoids dividing by zero when both ends coincide. From (0,0) to (3,1) there are 4
        // steps, and pixel (0,0) is blended twice.
        int steps = (int)MathF.Ceiling(MathF.Max(MathF.Abs(x1 - x0), MathF.Abs(y1 - y0))) + 1;
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            float x = x0 + (x1 - x0) * t, y = y0 + (y1 - y0) * t;
            if (width <= 1)
            {
                Blend((int)MathF.Floor(x), (int)MathF.Floor(y), c);
            }
            else
            {
                // Stamps overlapping discs, so the ends reach half the width beyond the given
                // points.
                FillEllipse(x, y, width / 2, width / 2, c);
            }
        }
    }

    /// <summary>Copies another canvas in, blending, optionally mirrored.</summary>
    public void Draw(Canvas src, int dx, int dy, bool mirror = false)
    {
        for (int y = 0; y < src.height; y++)
        {
            for (int x = 0; x < src.width; x++)
            {
                // Mirroring flips the column read, not the place written: dx stays the left edge,
                // and in a source 4 wide, x 0 reads column 3.
                Blend(dx + x, dy + y, src.Get(mirror ? src.width - 1 - x : x, y));
            }
        }
    }

    /// <summary>Copies a region of another canvas in.</summary>
    public void DrawRegion(Canvas src, int sx, int sy, int w, int h, int dx, int dy)
    {
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                Blend(dx + x, dy + y, src.Get(sx + x, sy + y));
            }
        }
    }

    /// <summary>Nearest-neighbour enlargement, the pixel-art look.</summary>
    public Canvas Scaled(int factor)
    {
        var result = new Canvas(width * factor, height * factor);
        for (int y = 0; y < result.height; y++)
        {
            for (int x = 0; x < result.width; x++)
            {
                // Integer division sends each factor by factor block to one source pixel; at
                // factor 2, columns 6 and 7 both read column 3.
                result.pixels[y * result.width + x] = pixels[y / factor * width + x / factor];
            }
        }

        return result;
    }

    /// <summary>Box-filtered reduction to the given size (icons, contact-sheet thumbnails).</summary>
    public Canvas Reduced(int w, int h)
    {
        var result = new Canvas(w, h);
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                // Each target pixel averages its own box of source pixels: from 100 wide to 64,
                // column 1 covers 1 and 2. The Max keeps a box from being empty when the target is
                // larger than the source.
                int x0 = x * width / w, x1 = Math.Max(x0 + 1, (x + 1) * width / w);
                int y0 = y * height / h, y1 = Math.Max(y0 + 1, (y + 1) * height / h);
                float r = 0, g = 0, b = 0, a = 0;
                for (int j = y0; j < y1; j++)
                {
                    for (int i = x0; i < x1; i++)
                    {
                        Rgba c = Get(i, j);
                        float ca = c.a / 255f;
                        // Weights colour by alpha so transparent pixels do not darken edges: red
                        // 200 beside a clear pixel stays 200, with alpha 128.
                        r += c.r * ca; g += c.g * ca; b += c.b * ca; a += ca;
                    }
                }

                int n = (x1 - x0) * (y1 - y0);
                result.pixels[y * w + x] = a <= 0 ? Rgba.Clear
                    : new Rgba((byte)(r / a), (byte)(g / a), (byte)(b / a), (byte)MathF.Round(a / n * 255));
            }
        }

        return result;
    }

    /// <summary>Adds a one-pixel outline around every opaque shape, outside it.</summary>
    public void Outline(Rgba color)
    {
        // Edges are collected first and painted afterwards; painting during the scan would make
        // new outline pixels count as shape and spread the line.
        var edge = new List<int>();
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (Get(x, y).a < 128 && (Get(x - 1, y).a >= 128 || Get(x + 1, y).a >= 128 || Get(x, y - 1).a >= 128 || Get(x, y + 1).a >= 128))
                {
                    edge.Add(y * width + x);
                }
            }
        }

        foreach (int i in edge)
        {
            pixels[i] = color;
        }
    }

    /// <summary>The bounds of the opaque pixels (x, y, w, h); zero size when empty.</summary>
    public (int x, int y, int w, int h) OpaqueBounds()
    {
        // The starting values lie outside the picture, so maxX still being -1 means no pixel was
        // found. Here faint pixels count too, unlike the threshold of 128 in Outline.
        int minX = width, minY = height, maxX = -1, maxY = -1;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (pixels[y * width + x].a > 0)
                {
                    minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
                    minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
                }
            }
        }

        return maxX < 0 ? (0, 0, 0, 0) : (minX, minY, maxX - minX + 1, maxY - minY + 1);
    }

    /// <summary>
    /// Four bytes per pixel in the order red, green, blue, alpha, without row padding, as
    /// Png.Encode declares to the writer.
    /// </summary>
    public byte[] ToBytes()
    {
        var bytes = new byte[width * height * 4];
        for (int i = 0; i < pixels.Length; i++)
        {
            Rgba c = pixels[i];
            bytes[i * 4] = c.r; bytes[i * 4 + 1] = c.g; bytes[i * 4 + 2] = c.b; bytes[i * 4 + 3] = c.a;
        }

        return bytes;
    }
}
