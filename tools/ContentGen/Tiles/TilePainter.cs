using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Tiles;

/// <summary>Paints 32-pixel tiles: ground fills, terrain edges, and objects drawn over ground.</summary>
public static class TilePainter
{
    public const int S = TileSheet.Size;

    public static readonly Rgba GrassColor = Rgba.Hex(0x6cbf4a);
    public static readonly Rgba DirtColor = Rgba.Hex(0xd9b27a);
    public static readonly Rgba SandColor = Rgba.Hex(0xefdc9a);
    public static readonly Rgba WaterColor = Rgba.Hex(0x3f8fe0);
    public static readonly Rgba CaveFloor = Rgba.Hex(0x8a7563);
    public static readonly Rgba CaveWall = Rgba.Hex(0x5a4a40);

    /// <summary>Deterministic noise in [0, 1) for a pixel, periodic over a tile.</summary>
    public static float Noise(int x, int y, int seed)
    {
        uint h = (uint)((x & 31) * 73856093 ^ (y & 31) * 19349663 ^ seed * 83492791);
        h ^= h >> 13; h *= 0x5bd1e995; h ^= h >> 15;
        return (h & 0xffffff) / (float)0x1000000;
    }

    public static Canvas Fill(Func<int, int, Rgba> color)
    {
        var c = new Canvas(S, S);
        for (int y = 0; y < S; y++)
        {
            for (int x = 0; x < S; x++)
            {
                c.Set(x, y, color(x, y));
            }
        }

        return c;
    }

    public static Rgba Grass(int x, int y, int variant)
    {
        float n = Noise(x, y, 11 + variant);
        Rgba c = n > 0.93f ? GrassColor.Shade(0.22f) : n < 0.08f ? GrassColor.Shade(-0.16f) : GrassColor;
        // Little blades: a dark pixel under a light one.
        if (Noise(x, y - 1, 31 + variant) > 0.965f)
        {
            c = GrassColor.Shade(-0.25f);
        }

        return c;
    }

    public static Rgba Speckled(Rgba basis, int x, int y, int seed, float amount = 0.12f)
    {
        float n = Noise(x, y, seed);
        return n > 0.9f ? basis.Shade(amount) : n < 0.1f ? basis.Shade(-amount) : basis;
    }

    public static Rgba Water(int x, int y, int frame)
    {
        // Waves: short light dashes that drift to the right frame by frame.
        float phase = frame * S / 4f;
        float w = MathF.Sin((x + phase) * MathF.Tau / S + MathF.Sin(y * MathF.Tau / 16) * 1.5f) + MathF.Sin(y * MathF.Tau * 2 / S);
        Rgba c = WaterColor;
        if (w > 1.55f)
        {
            c = WaterColor.Shade(0.45f);
        }
        else if (w > 1.1f)
        {
            c = WaterColor.Shade(0.18f);
        }
        else if (w < -1.4f)
        {
            c = WaterColor.Shade(-0.12f);
        }

        return c;
    }

    /// <summary>A terrain variant over a ground, with a dark rim on the terrain side and a shadow on the ground side.</summary>
    public static Canvas Edge(string variant, Func<int, int, Rgba> terrain, Func<int, int, Rgba> ground, Rgba rim)
    {
        return Fill((x, y) =>
        {
            bool inside = Edges.Covers(variant, x, y);
            if (inside)
            {
                bool border = !Edges.Covers(variant, x, y - 1) || !Edges.Covers(variant, x - 1, y) || !Edges.Covers(variant, x + 1, y) || !Edges.Covers(variant, x, y + 1);
                return border ? rim : terrain(x, y);
            }

            bool near = Edges.Covers(variant, x, y + 1) || Edges.Covers(variant, x + 1, y) || Edges.Covers(variant, x - 1, y) || Edges.Covers(variant, x, y - 1);
            return near ? ground(x, y).Shade(-0.15f) : ground(x, y);
        });
    }

    /// <summary>A wave of light foam along the shore line, moving with the water's frame.</summary>
    public static Canvas Shore(string variant, int frame)
    {
        Canvas c = Edge(variant, (x, y) => Water(x, y, frame), (x, y) => Grass(x, y, 0), Rgba.Hex(0xe8f4ff));
        for (int y = 0; y < S; y++)
        {
            for (int x = 0; x < S; x++)
            {
                bool water = Edges.Covers(variant, x, y);
                bool second = water && !Near(variant, x, y, 1) && Near(variant, x, y, 3) && (x + y + frame * 2) % 8 < 4;
                if (second)
                {
                    c.Set(x, y, Rgba.Hex(0x9cc8f5));
                }
            }
        }

        return c;
    }

    private static bool Near(string v, int x, int y, int d) =>
        !Edges.Covers(v, x, y - d) || !Edges.Covers(v, x, y + d) || !Edges.Covers(v, x - d, y) || !Edges.Covers(v, x + d, y);

    /// <summary>Draws an object over a ground tile.</summary>
    public static Canvas Over(Canvas ground, Action<Canvas> draw)
    {
        var c = new Canvas(S, S);
        c.Draw(ground, 0, 0);
        draw(c);
        return c;
    }

    /// <summary>A shaded block with a light top edge and a dark bottom edge (walls, counters, planks).</summary>
    public static void Block(Canvas c, int x, int y, int w, int h, Rgba color)
    {
        c.FillRect(x, y, w, h, color);
        c.FillRect(x, y, w, 1, color.Shade(0.3f));
        c.FillRect(x, y + h - 1, w, 1, color.Shade(-0.35f));
        c.FillRect(x, y, 1, h, color.Shade(0.12f));
        c.FillRect(x + w - 1, y, 1, h, color.Shade(-0.2f));
    }

    public static void Shadow(Canvas c, float cx, float cy, float rx, float ry) => c.FillEllipse(cx, cy, rx, ry, new Rgba(20, 40, 20, 90));
}
