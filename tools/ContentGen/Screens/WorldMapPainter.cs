using System.Text.Json;
using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Screens;

/// <summary>
/// The world map behind the world-map panel, drawn from the node places of "templates/Panel_Map.json":
/// a sea, land around every node, each region tinted by the element of its towns, and the roads as
/// dotted paths from town to town through their road node. The nodes themselves are drawn by the panel.
/// </summary>
public static class WorldMapPainter
{
    /// <summary>Screen pixels per art pixel.</summary>
    public const int Enlarge = 2;

    private static readonly Rgba SeaDeep = Rgba.Hex(0x2c5fa8);
    private static readonly Rgba SeaShallow = Rgba.Hex(0x4f8fd0);
    private static readonly Rgba Sand = Rgba.Hex(0xe8d8a0);
    private static readonly Rgba Trail = Rgba.Hex(0xf4e6c0);

    /// <summary>The land colour around each town, by node number (the element of the region it lies in).</summary>
    private static readonly int[] Region = [1, 1, 1, 2, 2, 3, 3, 4, 4, 7, 6, 5, 5, 9, 9, 10, 5, 2, 7, 1, 3, 4, 2, 6, 3, 4];

    public sealed record Node(int n, int x, int y, int label = 0, int[]? between = null);

    public sealed record Layout(int[] size, List<Node> areas, List<Node> roads);

    public static Layout Read(string contentRoot) =>
        JsonSerializer.Deserialize<Layout>(File.ReadAllText(Path.Combine(contentRoot, "templates", "Panel_Map.json")), new JsonSerializerOptions { PropertyNameCaseInsensitive = true })!;

    public static Canvas Paint(Layout layout)
    {
        int w = layout.size[0] / Enlarge, h = layout.size[1] / Enlarge;
        var c = new Canvas(w, h);
        var rng = new Rng("world map");
        Sea(c, rng);
        var towns = layout.areas.Select(a => (x: a.x / (float)Enlarge, y: a.y / (float)Enlarge, a.n)).ToList();
        Land(c, towns, layout.roads.Select(r => (r.x / (float)Enlarge, r.y / (float)Enlarge)).ToList());
        Decorate(c, towns, rng);
        foreach (Node road in layout.roads.Where(r => r.between is { Length: 2 }))
        {
            var a = layout.areas.First(t => t.n == road.between![0]);
            var b = layout.areas.First(t => t.n == road.between![1]);
            Dotted(c, a.x / (float)Enlarge, a.y / (float)Enlarge, road.x / (float)Enlarge, road.y / (float)Enlarge);
            Dotted(c, road.x / (float)Enlarge, road.y / (float)Enlarge, b.x / (float)Enlarge, b.y / (float)Enlarge);
        }

        return c.Scaled(Enlarge);
    }

    private static void Sea(Canvas c, Rng rng)
    {
        for (int y = 0; y < c.height; y++)
        {
            for (int x = 0; x < c.width; x++)
            {
                c.Set(x, y, ((x / 6) + (y / 4)) % 7 == 0 && rng.Chance(0.3f) ? SeaShallow : SeaDeep);
            }
        }
    }

    /// <summary>Every pixel near a town or a road node is land, coloured by the nearest town's region, with a sandy shore.</summary>
    private static void Land(Canvas c, List<(float x, float y, int n)> towns, List<(float x, float y)> roads)
    {
        for (int y = 0; y < c.height; y++)
        {
            for (int x = 0; x < c.width; x++)
            {
                float nearestTown = float.MaxValue;
                int region = 1;
                foreach (var t in towns)
                {
                    float d = Dist(x, y, t.x, t.y) + Wobble(x, y);
                    if (d < nearestTown)
                    {
                        (nearestTown, region) = (d, Region[t.n % Region.Length]);
                    }
                }

                float nearestRoad = roads.Count == 0 ? float.MaxValue : roads.Min(r => Dist(x, y, r.x, r.y) + Wobble(y, x));
                float reach = MathF.Min(nearestTown - 34f, nearestRoad - 26f);
                if (reach < 0f)
                {
                    c.Set(x, y, reach > -3f ? Sand : Tint(region, x, y));
                }
            }
        }
    }

    private static Rgba Tint(int region, int x, int y)
    {
        Rgba baseColor = Palette.Of(region).Lerp(Rgba.Hex(0x8cc470), 0.4f);
        return (x * 7 + y * 13) % 11 == 0 ? baseColor.Shade(-0.08f) : baseColor;
    }

    /// <summary>A few trees and hills on the land, away from the towns.</summary>
    private static void Decorate(Canvas c, List<(float x, float y, int n)> towns, Rng rng)
    {
        for (int i = 0; i < 160; i++)
        {
            int x = rng.Range(4, c.width - 4), y = rng.Range(4, c.height - 4);
            if (c.Get(x, y) == Sand || c.Get(x, y).b > 150 && c.Get(x, y).g < 140 || towns.Any(t => Dist(x, y, t.x, t.y) < 14f))
            {
                continue;
            }

            Rgba land = c.Get(x, y);
            if (rng.Chance(0.6f))
            {
                c.FillEllipse(x, y - 2, 2.5f, 2.5f, land.Shade(-0.35f));
                c.FillRect(x, y, 1, 2, Rgba.Hex(0x6b4a2f));
            }
            else
            {
                c.FillRect(x - 3, y, 7, 1, land.Shade(-0.25f));
                c.FillRect(x - 2, y - 1, 5, 1, land.Shade(-0.2f));
                c.FillRect(x - 1, y - 2, 3, 1, land.Shade(-0.1f));
            }
        }
    }

    private static void Dotted(Canvas c, float x0, float y0, float x1, float y1)
    {
        int steps = (int)MathF.Ceiling(Dist(x0, y0, x1, y1));
        for (int i = 0; i <= steps; i++)
        {
            if (i % 4 >= 2)
            {
                continue;
            }

            float t = i / (float)Math.Max(1, steps);
            int x = (int)MathF.Round(x0 + (x1 - x0) * t), y = (int)MathF.Round(y0 + (y1 - y0) * t);
            c.FillRect(x, y, 2, 2, Trail);
        }
    }

    private static float Dist(float x0, float y0, float x1, float y1) => MathF.Sqrt(((x1 - x0) * (x1 - x0)) + ((y1 - y0) * (y1 - y0)));

    /// <summary>A gentle, fixed waviness of the coast.</summary>
    private static float Wobble(float x, float y) => 3f * MathF.Sin(x * 0.21f) + 3f * MathF.Cos(y * 0.17f);
}
