using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.BattleScene;

/// <summary>Sizes a platform or other picture quad to its picture: 512 pixels make one world unit times <see cref="scale"/>.</summary>
public sealed class ScaleAdjustX : Behaviour
{
    public const float PixelsPerUnit = 512f;

    public float scale = 1f;

    public void Adjust()
    {
        if (Picture() is { } t)
        {
            transform.localScale = Size(t);
        }
    }

    /// <summary>Shows the picture sized to it, standing on the pivot (raised by half its height), a little nearer in z.</summary>
    public void UpdateTex(Texture texture, Transform pivot)
    {
        QuadRenderer? quad = gameObject.GetComponent<QuadRenderer>();
        if (quad?.material is { } material)
        {
            material.mainTexture = texture;
        }

        Vector3 size = Size(texture);
        transform.localScale = size;
        transform.position = pivot.position + new Vector3(0f, size.Y * 0.5f, 0f);
        Vector3 local = transform.localPosition;
        transform.localPosition = local with { Z = local.Z - 0.1f };
    }

    private Texture? Picture() => gameObject.GetComponent<QuadRenderer>()?.sharedMaterial?.mainTexture;

    private Vector3 Size(Texture t) => new(t.width / PixelsPerUnit * scale, t.height / PixelsPerUnit * scale, 1f);
}
