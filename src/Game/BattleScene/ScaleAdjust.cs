using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.BattleScene;

/// <summary>Sizes a creature's picture quad to its picture (350 pixels make one world unit) with its bottom edge at <see cref="offset"/>.</summary>
public sealed class ScaleAdjust : Behaviour
{
    public const float PixelsPerUnit = 350f;

    /// <summary>Where the bottom centre of the picture sits in the stand's space.</summary>
    public Vector3 offset;

    public void Adjust()
    {
        if (gameObject.GetComponent<QuadRenderer>()?.sharedMaterial?.mainTexture is not { } t)
        {
            return;
        }

        float w = t.width / PixelsPerUnit;
        float h = t.height / PixelsPerUnit;
        transform.localScale = new Vector3(w, h, 1f);
        transform.localPosition = new Vector3(offset.X, (h * 0.5f) + offset.Y, offset.Z);
    }
}
