using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Mobbit.Engine.Raylib;

/// <summary>
/// What a material draws like when its shader could not be compiled: the wipe fades instead of
/// cutting, the darkness is an even veil, grey is a dimmed picture; anything else draws plainly.
/// </summary>
public static class PlainFallback
{
    public static void Draw(RaylibRenderer renderer, in DrawItem item, Material material, Color tint)
    {
        Rect destination = RaylibRenderer.Bounds(item);
        switch (material.shader?.name)
        {
            case BuiltinShaders.CutoffWipe:
                float cover = 1f - Math.Clamp(material.GetFloat("_Cutoff"), 0f, 1f);
                Color wipe = tint * material.color;
                Rl.DrawRectangleRec(RaylibConvert.ToRaylib(destination), RaylibConvert.ToRaylib(wipe.WithAlpha(wipe.a * cover)));
                break;
            case BuiltinShaders.DarknessMask:
                renderer.Draw(item, RaylibConvert.ToRaylib(tint));
                float dark = Math.Clamp((material.GetFloat("_Scale") - 1.5f) / 3.41f, 0f, 1f);
                Rl.DrawRectangleRec(RaylibConvert.ToRaylib(destination), RaylibConvert.ToRaylib(new Color(0f, 0f, 0f, 0.15f + (0.6f * dark))));
                break;
            case BuiltinShaders.Grey:
                renderer.Draw(item, RaylibConvert.ToRaylib(tint * new Color(0.55f, 0.55f, 0.55f)));
                break;
            default:
                renderer.Draw(item, RaylibConvert.ToRaylib(tint * material.color));
                break;
        }
    }
}
