using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Mobbit.Engine.Raylib;

/// <summary>
/// What a material draws like when its shader could not be compiled: the wipe fades instead of
/// cutting, the darkness is an even veil, grey is a dimmed picture, the sweep tints the picture in
/// the mask's colour; anything else draws plainly.
/// </summary>
public static class PlainFallback
{
    // A mask's average colour, worked out once per picture.
    [SurvivesReset("a cache of colours computed from pictures; it changes nothing the game does")]
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Texture, object> MaskColours = new();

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
            case BuiltinShaders.MaskSweep:
                // The picture takes on the mask's colour as the sweep swells.
                float glow = Math.Clamp(material.GetFloat("_TransVal"), 0f, 1f) * 0.6f;
                Color mask = MaskColour(material.GetTexture("_MaskTex"));
                renderer.Draw(item, RaylibConvert.ToRaylib(tint * Color.Lerp(Color.white, mask, glow)));
                break;
            case BuiltinShaders.Grey:
                renderer.Draw(item, RaylibConvert.ToRaylib(tint * new Color(0.55f, 0.55f, 0.55f)));
                break;
            default:
                renderer.Draw(item, RaylibConvert.ToRaylib(tint * material.color));
                break;
        }
    }

    private static Color MaskColour(Texture? mask)
    {
        if (mask is null)
        {
            return Color.white;
        }

        return (Color)MaskColours.GetValue(mask, static t =>
        {
            byte[] px = t.GetPixels();
            double r = 0, g = 0, b = 0, weight = 0;
            for (int i = 0; i + 3 < px.Length; i += 4)
            {
                double a = px[i + 3] / 255.0;
                r += px[i] * a;
                g += px[i + 1] * a;
                b += px[i + 2] * a;
                weight += a;
            }

            return weight <= 0 ? Color.white : new Color((float)(r / weight / 255), (float)(g / weight / 255), (float)(b / weight / 255));
        });
    }
}
