using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Rendering;

/// <summary>
/// Projects a world rectangle through the drawing camera: an upright, unturned rectangle under an
/// orthographic camera becomes a <see cref="DrawSprite"/>, anything else a <see cref="DrawQuad"/>.
/// </summary>
public static class WorldQuad
{
    /// <summary>
    /// Draws the source of a texture over a rectangle of width × height world units whose bottom-left
    /// corner is at the origin in the local frame of the matrix. Nothing is drawn behind a perspective camera.
    /// The flips are the map editor's: the diagonal one swaps the picture's x and y first, then the
    /// other two mirror it.
    /// </summary>
    public static void Draw(DrawList list, Camera camera, Matrix4x4 localToWorld, Vector2 origin, Vector2 size,
        Texture? texture, Rect source, Color tint, bool flipX = false, bool flipY = false, Material? material = null, bool flipDiagonal = false)
    {
        Vector3 bl = camera.WorldToScreen(Vector3.Transform(new Vector3(origin.X, origin.Y, 0), localToWorld));
        Vector3 br = camera.WorldToScreen(Vector3.Transform(new Vector3(origin.X + size.X, origin.Y, 0), localToWorld));
        Vector3 tl = camera.WorldToScreen(Vector3.Transform(new Vector3(origin.X, origin.Y + size.Y, 0), localToWorld));
        Vector3 tr = camera.WorldToScreen(Vector3.Transform(new Vector3(origin.X + size.X, origin.Y + size.Y, 0), localToWorld));
        if (!camera.orthographic && !(camera.InDepthRange(bl.Z) && camera.InDepthRange(br.Z) && camera.InDepthRange(tl.Z) && camera.InDepthRange(tr.Z)))
        {
            return;
        }

        // Each step says where a corner of the picture lands, so the flips are taken last to first.
        if (flipY)
        {
            (tl, tr, bl, br) = (bl, br, tl, tr);
        }

        if (flipX)
        {
            (tl, tr, bl, br) = (tr, tl, br, bl);
        }

        if (flipDiagonal)
        {
            (tr, bl) = (bl, tr);
        }

        bool upright = Near(tl.Y, tr.Y) && Near(bl.Y, br.Y) && Near(tl.X, bl.X) && Near(tr.X, br.X);
        if (upright && texture is not null)
        {
            float x = Math.Min(tl.X, tr.X);
            float y = Math.Min(tl.Y, bl.Y);
            var destination = new Rect(x, y, Math.Abs(tr.X - tl.X), Math.Abs(bl.Y - tl.Y));
            list.Add(new DrawItem { kind = DrawKind.Sprite, texture = texture, source = source, rect = destination, color = tint, flipX = tr.X < tl.X, flipY = bl.Y < tl.Y, material = material });
            return;
        }

        if (upright && material is null)
        {
            var rect = new Rect(Math.Min(tl.X, tr.X), Math.Min(tl.Y, bl.Y), Math.Abs(tr.X - tl.X), Math.Abs(bl.Y - tl.Y));
            list.AddFill(rect, tint);
            return;
        }

        list.Add(new DrawItem { kind = DrawKind.Quad, texture = texture, source = source, a = Flat(tl), b = Flat(tr), c = Flat(br), d = Flat(bl), color = tint, material = material });
    }

    private static bool Near(float a, float b) => Math.Abs(a - b) < 0.01f;

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
