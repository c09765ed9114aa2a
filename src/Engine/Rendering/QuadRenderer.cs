using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Tweens;

namespace Mobbit.Engine.Rendering;

/// <summary>
/// A one-unit square centred on its transform showing its material's main texture, tinted; the
/// transform's scale gives its size. The battle scene's pictures (creatures, platforms, the ball,
/// the backdrop) are such quads, sized to their pictures by the code that shows them.
/// </summary>
public sealed class QuadRenderer : Renderer, IAlphaTarget, IColorTarget
{
    private static readonly Vector2 Origin = new(-0.5f, -0.5f);

    public Color color { get; set; } = Color.white;

    public float alpha
    {
        get => color.a;
        set => color = color.WithAlpha(value);
    }

    public override void Draw(DrawList list)
    {
        Texture? texture = sharedMaterial?.mainTexture;
        if (list.camera is null || texture is null)
        {
            return;
        }

        WorldQuad.Draw(list, list.camera, transform.localToWorldMatrix, Origin, Vector2.One, texture,
            new Rect(0, 0, texture.width, texture.height), color, material: sharedMaterial);
    }
}
