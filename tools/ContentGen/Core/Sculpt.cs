using System.Numerics;

namespace Mobbit.ContentGen.Core;

/// <summary>
/// Builds a pixel-art figure from shaded parts drawn back to front. Each part remembers its
/// order, so that <see cref="Finish"/> can draw the line where a front part overlaps a back
/// one and a coloured outline around the whole figure. Light falls from straight above and in
/// front, so mirrored parts shade alike and figures stay symmetric.
/// </summary>
public sealed class Sculpt
{
    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(0, -0.6f, 0.8f));
    private readonly int[] ids;
    private int nextId = 1;

    public Sculpt(int width, int height)
    {
        canvas = new Canvas(width, height);
        ids = new int[width * height];
    }

    public Canvas canvas { get; }

    public float cx => canvas.width / 2f;

    /// <summary>A shaded ellipse, optionally turned by an angle in radians.</summary>
    public void Ball(float x, float y, float rx, float ry, Rgba color, float angle = 0)
    {
        int id = nextId++;
        float r = MathF.Max(rx, ry);
        float cos = MathF.Cos(angle), sin = MathF.Sin(angle);
        for (int py = (int)MathF.Floor(y - r); py <= (int)MathF.Ceiling(y + r); py++)
        {
            for (int px = (int)MathF.Floor(x - r); px <= (int)MathF.Ceiling(x + r); px++)
            {
                float dx = px + 0.5f - x, dy = py + 0.5f - y;
                float u = (dx * cos + dy * sin) / rx, v = (-dx * sin + dy * cos) / ry;
                float d = u * u + v * v;
                if (d <= 1)
                {
                    // Normal of the part's surface in screen space, for the light.
                    float nx = dx / r, ny = dy / r;
                    var n = new Vector3(u * (rx / r) * 0.9f + nx * 0.1f, v * (ry / r) * 0.9f + ny * 0.1f, MathF.Sqrt(MathF.Max(0, 1 - d)));
                    Put(px, py, Tone(color, Vector3.Dot(Vector3.Normalize(n), Light)), id);
                }
            }
        }
    }

    /// <summary>An elliptic ring (a halo): only the band between the outer and the inner ellipse is drawn.</summary>
    public void Ring(float x, float y, float rx, float ry, float thick, Rgba color)
    {
        int id = nextId++;
        for (int py = (int)MathF.Floor(y - ry); py <= (int)MathF.Ceiling(y + ry); py++)
        {
            for (int px = (int)MathF.Floor(x - rx); px <= (int)MathF.Ceiling(x + rx); px++)
            {
                float u = (px + 0.5f - x) / rx, v = (py + 0.5f - y) / ry;
                float iu = (px + 0.5f - x) / (rx - thick), iv = (py + 0.5f - y) / MathF.Max(0.5f, ry - thick * 0.6f);
                if (u * u + v * v <= 1 && iu * iu + iv * iv > 1)
                {
                    Put(px, py, v < 0 ? color.Shade(0.3f) : color, id);
                }
            }
        }
    }

    /// <summary>A filled polygon, lit from the top: lighter above, darker below.</summary>
    public void Poly(IReadOnlyList<Vector2> points, Rgba color)
    {
        int id = nextId++;
        float minY = points.Min(p => p.Y), maxY = points.Max(p => p.Y);
        float minX = points.Min(p => p.X), maxX = points.Max(p => p.X);
        for (int py = (int)MathF.Floor(minY); py <= (int)MathF.Ceiling(maxY); py++)
        {
            for (int px = (int)MathF.Floor(minX); px <= (int)MathF.Ceiling(maxX); px++)
            {
                if (Contains(points, px + 0.5f, py + 0.5f))
                {
                    float t = (py + 0.5f - minY) / MathF.Max(1, maxY - minY);
                    Put(px, py, Tone(color, 0.95f - t * 1.1f), id);
                }
            }
        }
    }

    /// <summary>A straight bar of the given width from one point to another (a handle, a frame tube, a hose).</summary>
    public void Bar(float x0, float y0, float x1, float y1, float width, Rgba color)
    {
        var along = new Vector2(x1 - x0, y1 - y0);
        Vector2 side = new Vector2(-along.Y, along.X) / MathF.Max(0.001f, along.Length()) * (width / 2);
        Poly([new(x0 + side.X, y0 + side.Y), new(x1 + side.X, y1 + side.Y), new(x1 - side.X, y1 - side.Y), new(x0 - side.X, y0 - side.Y)], color);
    }

    /// <summary>A star with its first tip straight up: <paramref name="tips"/> tips on the outer radius, the notches on the inner one.</summary>
    public void Star(float x, float y, float outer, float inner, int tips, Rgba color)
    {
        var points = new Vector2[tips * 2];
        for (int i = 0; i < points.Length; i++)
        {
            float a = -MathF.PI / 2 + i * MathF.PI / tips, r = i % 2 == 0 ? outer : inner;
            points[i] = new(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
        }

        Poly(points, color);
    }

    /// <summary>The same polygon on both sides of the middle line (points given for the right side).</summary>
    public void PolyPair(IReadOnlyList<Vector2> right, Rgba color)
    {
        Poly(right, color);
        Poly(right.Select(p => new Vector2(canvas.width - p.X, p.Y)).ToList(), color);
    }

    /// <summary>Two mirrored balls at the middle ± dx.</summary>
    public void BallPair(float dx, float y, float rx, float ry, Rgba color, float angle = 0)
    {
        Ball(cx + dx, y, rx, ry, color, angle);
        Ball(cx - dx, y, rx, ry, color, -angle);
    }

    /// <summary>A flat colour without shading (eye whites, pupils), still a part with an outline.</summary>
    public void Flat(float x, float y, float rx, float ry, Rgba color)
    {
        int id = nextId++;
        for (int py = (int)MathF.Floor(y - ry); py <= (int)MathF.Ceiling(y + ry); py++)
        {
            for (int px = (int)MathF.Floor(x - rx); px <= (int)MathF.Ceiling(x + rx); px++)
            {
                float u = (px + 0.5f - x) / rx, v = (py + 0.5f - y) / ry;
                if (u * u + v * v <= 1)
                {
                    Put(px, py, color, id);
                }
            }
        }
    }

    /// <summary>Draws the inner lines and the outer outline.</summary>
    public void Finish()
    {
        int w = canvas.width, h = canvas.height;
        var inner = new List<(int index, Rgba color)>();
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                int i = y * w + x, id = ids[i];
                if (id == 0)
                {
                    continue;
                }

                if (Behind(x - 1, y, id) || Behind(x + 1, y, id) || Behind(x, y - 1, id) || Behind(x, y + 1, id))
                {
                    inner.Add((i, canvas.pixels[i].Shade(-0.5f)));
                }
            }
        }

        foreach (var (index, color) in inner)
        {
            canvas.pixels[index] = color;
        }

        var outer = new List<(int index, Rgba color)>();
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                if (ids[y * w + x] != 0)
                {
                    continue;
                }

                Rgba? n = Neighbour(x - 1, y) ?? Neighbour(x + 1, y) ?? Neighbour(x, y - 1) ?? Neighbour(x, y + 1);
                if (n is { } c)
                {
                    outer.Add((y * w + x, c.Lerp(Palette.Ink, 0.75f).WithAlpha(255)));
                }
            }
        }

        foreach (var (index, color) in outer)
        {
            canvas.pixels[index] = color;
        }
    }

    private static Rgba Tone(Rgba c, float light) => light switch
    {
        > 0.93f => c.Shade(0.42f),
        > 0.62f => c.Shade(0.16f),
        > 0.2f => c,
        > -0.15f => c.Shade(-0.22f),
        _ => c.Shade(-0.38f),
    };

    private static bool Contains(IReadOnlyList<Vector2> poly, float x, float y)
    {
        bool inside = false;
        for (int i = 0, j = poly.Count - 1; i < poly.Count; j = i++)
        {
            if ((poly[i].Y > y) != (poly[j].Y > y) &&
                x < (poly[j].X - poly[i].X) * (y - poly[i].Y) / (poly[j].Y - poly[i].Y) + poly[i].X)
            {
                inside = !inside;
            }
        }

        return inside;
    }

    private void Put(int x, int y, Rgba c, int id)
    {
        if (canvas.Inside(x, y))
        {
            canvas.pixels[y * canvas.width + x] = c;
            ids[y * canvas.width + x] = id;
        }
    }

    private bool Behind(int x, int y, int id) => canvas.Inside(x, y) && ids[y * canvas.width + x] is > 0 and var other && other < id;

    private Rgba? Neighbour(int x, int y) => canvas.Inside(x, y) && ids[y * canvas.width + x] != 0 ? canvas.Get(x, y) : null;
}
