/*
 * Turns a sprite into a textured quad placed by its transform, which WorldQuad projects through
 * the list's camera; a cheap bounds test tells beforehand whether an orthographic camera can see
 * it.
 */
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Tweens;

namespace Mobbit.Engine.Rendering;

/// <summary>A sprite standing in the world at its transform, tinted, optionally mirrored.</summary>
public sealed class SpriteRenderer : Renderer, IAlphaTarget, IColorTarget
{
    public Sprite? sprite { get; set; }

    public Color color { get; set; } = Color.white;

    public bool flipX { get; set; }

    public bool flipY { get; set; }

    /// <summary>The colour's alpha, for fades.</summary>
    public float alpha
    {
        get => color.a;
        set => color = color.WithAlpha(value);
    }

    public override bool IsVisibleTo(Camera camera)
    {
        if (sprite is null)
        {
            return false;
        }

        // No rectangle test under perspective; WorldQuad drops quads with a corner outside the
        // depth range.
        if (!camera.orthographic)
        {
            return true;
        }

        Vector2 size = sprite.worldSize * new Vector2(transform.lossyScale.X, transform.lossyScale.Y);
        // The full longer side, not half, covers an unturned sprite for any pivot within 0..1: 2×1
        // units gives a 4×4 box.
        float reach = Math.Max(Math.Abs(size.X), Math.Abs(size.Y));
        Vector3 p = transform.position;
        return camera.VisibleWorldRect().Overlaps(new Rect(p.X - reach, p.Y - reach, 2 * reach, 2 * reach));
    }

    public override void Draw(DrawList list)
    {
        if (sprite is null || list.camera is null)
        {
            return;
        }

        Vector2 size = sprite.worldSize;
        // Puts the pivot on the transform: size 2×1 with pivot (0.5, 0) starts at (-1, 0).
        Vector2 origin = -sprite.pivot * size;
        WorldQuad.Draw(list, list.camera, transform.localToWorldMatrix, origin, size, sprite.texture, sprite.rect, color, flipX, flipY, sharedMaterial);
    }
}
