using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Care;

/// <summary>The pictures of the creature-care skin, drawn from plain shapes.</summary>
public static class CarePainter
{
    /// <summary>An element tab: a rounded square, bright and gold-rimmed when chosen.</summary>
    public static Canvas Tab(bool on)
    {
        Rgba fill = on ? Rgba.Hex(0xfff0c8) : Rgba.Hex(0xb9ab8e);
        Rgba rim = on ? Palette.PanelTrim : Palette.PanelEdge;
        var c = new Canvas(40, 40);
        Rounded(c, 0, 0, 40, 40, 6, Palette.PanelEdge);
        Rounded(c, 2, 2, 36, 36, 5, rim);
        Rounded(c, 4, 4, 32, 32, 4, fill);
        c.FillRect(6, 6, 28, 5, fill.Shade(0.35f));
        return c;
    }

    /// <summary>The storage detail's information and stats tabs: lit when open.</summary>
    public static Canvas ViewTab(bool active)
    {
        Rgba fill = active ? Palette.Accent : Rgba.Hex(0x8a90a0);
        var c = new Canvas(48, 32);
        Rounded(c, 0, 0, 48, 32, 6, fill.Shade(-0.45f));
        Rounded(c, 2, 2, 44, 28, 5, fill);
        c.FillRect(5, 4, 38, 7, fill.Shade(0.3f));
        return c;
    }

    /// <summary>A light card with a rim, for slots, grid cells and skill cells.</summary>
    public static Canvas Cell(Rgba fill, Rgba rim, int rimWidth)
    {
        var c = new Canvas(32, 32);
        Rounded(c, 0, 0, 32, 32, 5, rim);
        Rounded(c, rimWidth, rimWidth, 32 - (2 * rimWidth), 32 - (2 * rimWidth), 4, fill);
        c.FillRect(rimWidth + 2, rimWidth + 2, 28 - (2 * rimWidth), 3, fill.Shade(0.4f));
        return c;
    }

    /// <summary>A coloured frame with a clear middle, laid over a chosen row.</summary>
    public static Canvas Frame(Rgba color)
    {
        var c = new Canvas(32, 32);
        Rounded(c, 0, 0, 32, 32, 6, color.Shade(-0.35f));
        Rounded(c, 1, 1, 30, 30, 5, color);
        Rounded(c, 4, 4, 24, 24, 3, Rgba.Clear);
        ClearRect(c, 5, 5, 22, 22);
        return c;
    }

    public static Canvas Arrow(bool mirror)
    {
        var s = new Sculpt(32, 32);
        s.Ball(16, 16, 14, 14, Palette.PanelEdge);
        s.Ball(16, 16, 12, 12, Palette.PanelTrim);
        s.Poly([new(12, 8), new(23, 16), new(12, 24)], Rgba.Hex(0xffffff));
        s.Finish();
        var c = new Canvas(32, 32);
        c.Draw(s.canvas, 0, 0, mirror);
        return c;
    }

    public static Canvas Round(bool plus)
    {
        var s = new Sculpt(32, 32);
        Rgba color = plus ? Palette.Good : Palette.Bad;
        s.Ball(16, 16, 14, 14, color.Shade(-0.35f));
        s.Ball(16, 16, 12, 12, color);
        s.Finish();
        Canvas c = s.canvas;
        c.FillRect(9, 14, 14, 4, Rgba.Hex(0xffffff));
        if (plus)
        {
            c.FillRect(14, 9, 4, 14, Rgba.Hex(0xffffff));
        }

        return c;
    }

    /// <summary>The shared experience pool's icon: a glowing green gem.</summary>
    public static Canvas ExpGem()
    {
        var s = new Sculpt(32, 32);
        s.Poly([new(16, 3), new(27, 13), new(16, 29), new(5, 13)], Rgba.Hex(0x3aa84a));
        s.Poly([new(16, 6), new(23, 13), new(16, 22), new(9, 13)], Rgba.Hex(0x9ef08a));
        s.Finish();
        return s.canvas;
    }

    /// <summary>The mark of an empty held-item place: a dashed ring.</summary>
    public static Canvas EmptyHeld()
    {
        var c = new Canvas(48, 48);
        for (int i = 0; i < 16; i++)
        {
            if (i % 2 == 0)
            {
                float a0 = i * MathF.PI / 8f, a1 = (i + 1) * MathF.PI / 8f;
                c.Line(24 + (20 * MathF.Cos(a0)), 24 + (20 * MathF.Sin(a0)), 24 + (20 * MathF.Cos(a1)), 24 + (20 * MathF.Sin(a1)), Rgba.Hex(0xa88c60), 2);
            }
        }

        return c;
    }

    /// <summary>The picture of a creature not known yet.</summary>
    public static Canvas Silhouette()
    {
        var s = new Sculpt(96, 96);
        s.Ball(48, 60, 30, 26, Rgba.Hex(0x4a4458));
        s.Ball(48, 30, 18, 16, Rgba.Hex(0x4a4458));
        s.Finish();
        return s.canvas;
    }

    /// <summary>A four-pointed white spark with a soft centre.</summary>
    public static Canvas Spark(int size)
    {
        var c = new Canvas(size, size);
        float h = size / 2f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = MathF.Abs(x + 0.5f - h) / h, dy = MathF.Abs(y + 0.5f - h) / h;
                float star = MathF.Max(0f, 1f - ((dx * dy * 12f) + (MathF.Sqrt((dx * dx) + (dy * dy)) * 0.9f)));
                Put(c, x, y, star);
            }
        }

        return c;
    }

    /// <summary>A round white glow fading to clear at its edge.</summary>
    public static Canvas Glow(int size)
    {
        float h = size / 2f;
        return Radial(size, distance => MathF.Pow(MathF.Max(0f, 1f - (distance / h)), 1.6f));
    }

    /// <summary>A white ring with soft edges.</summary>
    public static Canvas Ring(int size, float thickness)
    {
        float r = (size / 2f) - thickness - 1;
        return Radial(size, distance =>
        {
            float d = MathF.Abs(distance - r) / thickness;
            return MathF.Max(0f, 1f - (d * d));
        });
    }

    /// <summary>Beams of light from the middle, fading outwards.</summary>
    public static Canvas Rays(int size, int beams)
    {
        var c = new Canvas(size, size);
        float h = size / 2f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = x + 0.5f - h, dy = y + 0.5f - h;
                float d = MathF.Sqrt((dx * dx) + (dy * dy)) / h;
                float beam = MathF.Pow(MathF.Max(0f, MathF.Cos(MathF.Atan2(dy, dx) * beams / 2f)), 6f);
                Put(c, x, y, beam * MathF.Max(0f, 1f - d) * 0.9f);
            }
        }

        return c;
    }

    /// <summary>A halo of small dots round a faint disc, turned slowly behind the picture.</summary>
    public static Canvas Aperture(int size)
    {
        float h = size / 2f;
        Canvas c = Radial(size, distance =>
        {
            float d = distance / h;
            return d < 0.8f ? 0.18f * (1f - d) : 0f;
        });

        for (int i = 0; i < 24; i++)
        {
            float a = i * MathF.PI / 12f, r = h * 0.82f;
            c.FillEllipse(h + (r * MathF.Cos(a)), h + (r * MathF.Sin(a)), i % 2 == 0 ? 5 : 3, i % 2 == 0 ? 5 : 3, Rgba.Hex(0xffffff).WithAlpha(i % 2 == 0 ? (byte)230 : (byte)150));
        }

        return c;
    }

    /// <summary>A white picture whose alpha at each pixel is <paramref name="alpha"/> of the pixel centre's distance from the middle.</summary>
    private static Canvas Radial(int size, Func<float, float> alpha)
    {
        var c = new Canvas(size, size);
        float h = size / 2f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                Put(c, x, y, alpha(MathF.Sqrt(Sq(x + 0.5f - h) + Sq(y + 0.5f - h))));
            }
        }

        return c;
    }

    private static float Sq(float v) => v * v;

    private static void Put(Canvas c, int x, int y, float alpha)
    {
        if (alpha > 0f)
        {
            c.Set(x, y, Rgba.Hex(0xffffff).WithAlpha((byte)MathF.Round(Math.Clamp(alpha, 0f, 1f) * 255f)));
        }
    }

    private static void ClearRect(Canvas c, int x, int y, int w, int h)
    {
        for (int j = y; j < y + h; j++)
        {
            for (int i = x; i < x + w; i++)
            {
                c.Set(i, j, Rgba.Clear);
            }
        }
    }

    /// <summary>A filled rectangle with its corners cut round; a clear colour cuts a hole.</summary>
    private static void Rounded(Canvas c, int x, int y, int w, int h, int r, Rgba color)
    {
        for (int j = 0; j < h; j++)
        {
            for (int i = 0; i < w; i++)
            {
                int cx = i < r ? r - i : i >= w - r ? i - (w - r - 1) : 0;
                int cy = j < r ? r - j : j >= h - r ? j - (h - r - 1) : 0;
                if ((cx * cx) + (cy * cy) > r * r)
                {
                    continue;
                }

                if (color.a == 0)
                {
                    c.Set(x + i, y + j, Rgba.Clear);
                }
                else
                {
                    c.Blend(x + i, y + j, color);
                }
            }
        }
    }
}
