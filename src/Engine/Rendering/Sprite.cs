using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Rendering;

/// <summary>
/// A named part of a texture (in texture pixels, y down) with a pivot (0..1 from the bottom left)
/// and a size in world units of <see cref="rect"/> ÷ <see cref="pixelsPerUnit"/>.
/// </summary>
public sealed record Sprite(string name, Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 1f)
{
    /// <summary>The whole texture, pivot in the centre.</summary>
    public static Sprite Whole(Texture texture, float pixelsPerUnit = 1f) =>
        new(texture.name, texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), pixelsPerUnit);

    /// <summary>Size in world units.</summary>
    public Vector2 worldSize => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);
}
