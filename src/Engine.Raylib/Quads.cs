using System.Numerics;
using Mobbit.Engine.Rendering;
using Raylib_cs;

namespace Mobbit.Engine.Raylib;

/// <summary>Draws projected four-cornered shapes (perspective sprites) straight through Raylib's batch.</summary>
public static class Quads
{
    /// <summary>Draws the quad's texture (a to d: top-left, top-right, bottom-right, bottom-left) (or white) over its four corners in the tint.</summary>
    public static void Draw(in DrawItem quad, Texture2D texture, bool storedUpsideDown, Raylib_cs.Color c)
    {
        float w = Math.Max(1, texture.Width);
        float h = Math.Max(1, texture.Height);
        float u0 = quad.texture is null ? 0f : quad.source.x / w;
        float u1 = quad.texture is null ? 1f : quad.source.xMax / w;
        float v0 = quad.texture is null ? 0f : quad.source.y / h;
        float v1 = quad.texture is null ? 1f : quad.source.yMax / h;
        if (storedUpsideDown)
        {
            (v0, v1) = (1f - v0, 1f - v1);
        }

        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);

        // Raylib culls clockwise quads; a mirrored or turned-away quad is sent the other way round.
        if (Winding(quad) < 0f)
        {
            Corner(u0, v0, quad.a);
            Corner(u0, v1, quad.d);
            Corner(u1, v1, quad.c);
            Corner(u1, v0, quad.b);
        }
        else
        {
            Corner(u0, v0, quad.a);
            Corner(u1, v0, quad.b);
            Corner(u1, v1, quad.c);
            Corner(u0, v1, quad.d);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Negative when top-left, bottom-left, bottom-right turn the way Raylib draws an unmirrored picture (y down).</summary>
    private static float Winding(in DrawItem q)
    {
        Vector2 a = q.d - q.a;
        Vector2 b = q.c - q.a;
        return (a.X * b.Y) - (a.Y * b.X);
    }

    /// <summary>The screen rectangle around the quad's corners.</summary>
    public static Engine.Core.Rect Bounds(in DrawItem q)
    {
        float x0 = Math.Min(Math.Min(q.a.X, q.b.X), Math.Min(q.d.X, q.c.X));
        float x1 = Math.Max(Math.Max(q.a.X, q.b.X), Math.Max(q.d.X, q.c.X));
        float y0 = Math.Min(Math.Min(q.a.Y, q.b.Y), Math.Min(q.d.Y, q.c.Y));
        float y1 = Math.Max(Math.Max(q.a.Y, q.b.Y), Math.Max(q.d.Y, q.c.Y));
        return new Engine.Core.Rect(x0, y0, x1 - x0, y1 - y0);
    }

    private static void Corner(float u, float v, Vector2 p)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
