using Mobbit.ContentGen.Core;
using Mobbit.ContentGen.Creatures;

namespace Mobbit.ContentGen.Title;

/// <summary>
/// The title's background at 640×360 art pixels (twice that on screen): a morning sky with a sun and
/// clouds, blue mountains, green hills, and a meadow with a path running up the middle. Creatures of
/// the species table stand in the meadow on both sides, leaving the middle free for the logo and the
/// buttons.
/// </summary>
public static class TitleScene
{
    public const int Width = 640;
    public const int Height = 360;

    /// <summary>Where the meadow begins.</summary>
    private const int Horizon = 238;

    private static readonly Rgba SkyTop = Rgba.Hex(0x3b6fd1);
    private static readonly Rgba SkyLow = Rgba.Hex(0xbfe3f5);
    private static readonly Rgba SunGlow = Rgba.Hex(0xfff3c4);
    private static readonly Rgba Far = Rgba.Hex(0x8298cf);
    private static readonly Rgba Snow = Rgba.Hex(0xeef3ff);
    private static readonly Rgba HillBack = Rgba.Hex(0x7cc46a);
    private static readonly Rgba HillFront = Rgba.Hex(0x5aa94e);
    private static readonly Rgba Meadow = Rgba.Hex(0x5cb84a);
    private static readonly Rgba Dirt = Rgba.Hex(0xdcbc80);
    private static readonly Rgba Leaves = Rgba.Hex(0x2f7d3c);
    private static readonly Rgba Bark = Rgba.Hex(0x6b4a2f);

    // 4×4 ordered dither, for gradients in a few flat steps.
    private static readonly int[] Bayer = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    /// <summary>Paints the scene with creatures of these species standing in it (front pictures, art size).</summary>
    public static Canvas Paint(IReadOnlyList<Species> cast)
    {
        var c = new Canvas(Width, Height);
        var rng = new Rng("title scene");
        Sky(c);
        Sun(c, 588, 58);
        foreach (var (x, y, size) in new[] { (92, 52, 1f), (236, 96, 0.7f), (404, 40, 0.8f), (560, 128, 0.6f) })
        {
            Cloud(c, x, y, size, rng);
        }

        Mountains(c, rng);
        Hill(c, HillBack, 206f, 14f, 0.011f, 1.3f);
        Hill(c, HillFront, 222f, 10f, 0.017f, 4.1f);
        Ground(c, rng);
        Path(c);
        Flowers(c, rng);
        Tree(c, 26, 262, 1.15f);
        Tree(c, 626, 268, 1f);
        Tree(c, 88, 212, 0.55f);
        Tree(c, 560, 214, 0.5f);
        Cast(c, cast);
        return c;
    }

    /// <summary>The species that stand in the scene: the first young one of each of a few elements, then a grown one.</summary>
    public static List<Species> ChooseCast(IReadOnlyList<Species> all)
    {
        var cast = new List<Species>();
        foreach (int element in new[] { 1, 4, 2, 6 })
        {
            if (all.FirstOrDefault(s => s.element == element && s.stage == 1) is { } young)
            {
                cast.Add(young);
            }
        }

        if ((all.FirstOrDefault(s => s.stage == 3 && s.element == 3) ?? all.FirstOrDefault(s => s.stage == 3)) is { } grown)
        {
            cast.Add(grown);
        }

        return cast;
    }

    private static void Sky(Canvas c)
    {
        for (int y = 0; y < Horizon; y++)
        {
            float t = y / (float)Horizon;
            for (int x = 0; x < Width; x++)
            {
                c.Set(x, y, Stepped(SkyTop, SkyLow, t, 9, x, y));
            }
        }
    }

    /// <summary>A gradient cut into flat steps, dithered where one step meets the next.</summary>
    private static Rgba Stepped(Rgba from, Rgba to, float t, int steps, int x, int y)
    {
        float scaled = Math.Clamp(t, 0f, 1f) * steps;
        int step = (int)scaled;
        float within = scaled - step;
        if (within * 16f > Bayer[(y % 4 * 4) + (x % 4)] + 8f)
        {
            step++;
        }

        return from.Lerp(to, Math.Min(step, steps) / (float)steps);
    }

    private static void Sun(Canvas c, int x, int y)
    {
        c.FillEllipse(x, y, 46, 46, SunGlow.WithAlpha(50));
        c.FillEllipse(x, y, 34, 34, SunGlow.WithAlpha(90));
        c.FillEllipse(x, y, 24, 24, Rgba.Hex(0xfff6cf));
        c.FillEllipse(x, y, 20, 20, Rgba.Hex(0xfffbe8));
    }

    /// <summary>A cloud of overlapping puffs, white on top with a blue-grey belly.</summary>
    private static void Cloud(Canvas c, int x, int y, float size, Rng rng)
    {
        var puffs = new List<(float X, float Y, float R)>();
        int count = 5 + rng.Range(0, 3);
        for (int i = 0; i < count; i++)
        {
            float across = (i - (count - 1) / 2f) / ((count - 1) / 2f);
            float r = (12f + rng.Range(0f, 8f)) * size * (1.2f - (0.5f * MathF.Abs(across)));
            puffs.Add((x + (across * 34f * size), y - (r * 0.35f), r));
        }

        foreach (var (px, py, r) in puffs)
        {
            c.FillEllipse(px, py + 3, r, r * 0.8f, Rgba.Hex(0xa9bedb));
        }

        foreach (var (px, py, r) in puffs)
        {
            c.FillEllipse(px, py, r, r * 0.8f, Rgba.Hex(0xffffff));
        }

        c.FillRect(x - (int)(40 * size), y + 2, (int)(80 * size), 4, Rgba.Hex(0xa9bedb));
    }

    /// <summary>A range of blue peaks with snow on the higher ones, paler towards their feet.</summary>
    private static void Mountains(Canvas c, Rng rng)
    {
        var peaks = new List<(float X, float Height, float Width)>();
        for (float x = -40f; x < Width + 40f; x += rng.Range(70f, 110f))
        {
            peaks.Add((x, rng.Range(40f, 88f), rng.Range(60f, 100f)));
        }

        for (int x = 0; x < Width; x++)
        {
            float height = peaks.Max(p => p.Height * (1f - (MathF.Abs(x - p.X) / p.Width)));
            height += 2f * MathF.Sin(x * 0.37f);
            int top = (int)(214f - height);
            int snowLine = top + 5 + (int)(3f * MathF.Abs(MathF.Sin(x * 0.29f)));
            for (int y = top; y < Horizon; y++)
            {
                Rgba tone = Far.Lerp(SkyLow, Math.Clamp((y - 160f) / 110f, 0f, 0.5f));
                c.Set(x, y, height > 66f && y < snowLine ? Snow : tone);
            }
        }
    }

    /// <summary>A rolling hill line filled down to the meadow, lighter along its crest.</summary>
    private static void Hill(Canvas c, Rgba color, float baseline, float height, float frequency, float phase)
    {
        for (int x = 0; x < Width; x++)
        {
            int top = (int)(baseline - (height * MathF.Sin((x * frequency) + phase)) - (height * 0.4f * MathF.Sin((x * frequency * 2.7f) + phase)));
            for (int y = top; y < Horizon + 4; y++)
            {
                c.Set(x, y, y - top < 2 ? color.Shade(0.2f) : color);
            }
        }
    }

    private static void Ground(Canvas c, Rng rng)
    {
        for (int y = Horizon; y < Height; y++)
        {
            float t = (y - Horizon) / (float)(Height - Horizon);
            for (int x = 0; x < Width; x++)
            {
                c.Set(x, y, Stepped(Meadow.Shade(0.12f), Meadow.Shade(-0.18f), t, 5, x, y));
            }
        }

        // Tufts of grass, bigger towards the front.
        for (int i = 0; i < 900; i++)
        {
            int x = rng.Range(0, Width), y = rng.Range(Horizon + 2, Height);
            int tall = 1 + ((y - Horizon) / 40);
            Rgba blade = rng.Chance(0.5f) ? Meadow.Shade(-0.3f) : Meadow.Shade(0.25f);
            c.FillRect(x, y - tall, 1, tall, blade);
            c.FillRect(x + 2, y - tall + 1, 1, tall - 1 > 0 ? tall - 1 : 1, blade);
        }
    }

    /// <summary>A dirt path from the bottom middle up to the hills, narrowing with distance and bending a little.</summary>
    private static void Path(Canvas c)
    {
        for (int y = Horizon; y < Height; y++)
        {
            float t = (y - Horizon) / (float)(Height - Horizon);
            float half = 6f + (t * t * 64f);
            float middle = 320f + (18f * MathF.Sin(t * 3.2f));
            for (int x = (int)(middle - half); x <= (int)(middle + half); x++)
            {
                bool edge = x - (middle - half) < 2 || (middle + half) - x < 2;
                c.Set(x, y, edge ? Dirt.Shade(-0.22f) : (x + y) % 7 == 0 ? Dirt.Shade(-0.08f) : Dirt);
            }
        }
    }

    private static void Flowers(Canvas c, Rng rng)
    {
        Rgba[] petals = [Rgba.Hex(0xffffff), Rgba.Hex(0xffd84a), Rgba.Hex(0xff8fb0), Rgba.Hex(0xe8552e)];
        for (int i = 0; i < 140; i++)
        {
            int x = rng.Range(0, Width), y = rng.Range(Horizon + 8, Height - 2);
            if (MathF.Abs(x - 320) < 30 + ((y - Horizon) * 0.6f))
            {
                continue;
            }

            Rgba petal = rng.Pick(petals);
            c.Set(x, y, petal);
            if (y > Horizon + 50)
            {
                c.Set(x - 1, y, petal);
                c.Set(x + 1, y, petal);
                c.Set(x, y - 1, petal);
                c.Set(x, y + 1, Rgba.Hex(0x3d8a34));
            }
        }
    }

    /// <summary>A round-crowned tree standing on (x, foot), its size a share of the big ones.</summary>
    private static void Tree(Canvas c, int x, int foot, float size)
    {
        int trunk = (int)(10 * size);
        c.FillRect(x - (trunk / 2), foot - (int)(60 * size), trunk, (int)(60 * size), Bark);
        c.FillRect(x - (trunk / 2), foot - (int)(60 * size), Math.Max(1, trunk / 3), (int)(60 * size), Bark.Shade(0.2f));
        c.FillEllipse(x, foot + 1, 22 * size, 5 * size, Rgba.Hex(0x000000).WithAlpha(50));
        // Each lobe of the crown: a darker underside, the leaf colour, and a light patch towards the sun.
        (float X, float Y, float R)[] lobes = [(-24f, -70f, 26f), (22f, -72f, 26f), (-4f, -62f, 26f), (0f, -96f, 30f)];
        foreach (var (dx, dy, r) in lobes)
        {
            c.FillEllipse(x + (dx * size), foot + ((dy + (r * 0.15f)) * size), r * size, r * 0.9f * size, Leaves.Shade(-0.3f));
        }

        foreach (var (dx, dy, r) in lobes)
        {
            c.FillEllipse(x + (dx * size), foot + (dy * size), r * size, r * 0.85f * size, Leaves);
        }

        foreach (var (dx, dy, r) in lobes)
        {
            c.FillEllipse(x + ((dx + (r * 0.25f)) * size), foot + ((dy - (r * 0.3f)) * size), r * 0.5f * size, r * 0.4f * size, Leaves.Shade(0.22f));
        }
    }

    /// <summary>The creatures, each on its own shadow: young ones in front on the left and right, the grown one further back.</summary>
    private static void Cast(Canvas c, IReadOnlyList<Species> cast)
    {
        (int X, int Foot, bool Mirror)[] spots = [(118, 340, false), (212, 298, false), (438, 296, true), (590, 304, true), (520, 352, true)];
        for (int i = 0; i < cast.Count && i < spots.Length; i++)
        {
            Canvas figure = CreaturePainter.Paint(cast[i], back: false);
            var (bx, by, bw, bh) = figure.OpaqueBounds();
            var (x, foot, mirror) = spots[i];
            c.FillEllipse(x, foot, bw * 0.42f, 4f, Rgba.Hex(0x1d4a20).WithAlpha(90));
            var crop = new Canvas(bw, bh);
            crop.DrawRegion(figure, bx, by, bw, bh, 0, 0);
            c.Draw(crop, x - (bw / 2), foot - bh + 1, mirror);
        }
    }
}
