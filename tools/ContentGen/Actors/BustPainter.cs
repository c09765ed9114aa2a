using System.Numerics;
using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Actors;

/// <summary>
/// A dialogue portrait drawn at 64 art pixels (head and shoulders, shaded and outlined like the
/// creatures), enlarged to the portrait size. Shapes that are not people use their standing frame.
/// </summary>
public static class BustPainter
{
    public const int Art = 64;

    public static Canvas Paint(ActorLook k)
    {
        var s = new Sculpt(Art, Art);
        Rgba ink = Rgba.Hex(0x2a1e24);
        bool old = k.hair.r > 200 && k.hair.g > 200;

        // Hair that falls behind the shoulders.
        if (k.hairStyle == 2)
        {
            s.Ball(32, 38, 19, 20, k.hair.Shade(-0.1f));
        }

        if (k.hairStyle == 3)
        {
            s.BallPair(19, 34, 5, 9, k.hair);
        }

        // Shoulders and collar.
        s.Ball(32, 66, 26, 16, k.shirt);
        s.Poly([new(26, 50), new(38, 50), new(32, 57)], k.skin.Shade(-0.05f));
        s.Ball(32, 49, 6, 5, k.skin.Shade(-0.1f));

        s.BallPair(15, 31, 3, 4, k.skin);
        s.Ball(32, 30, 15, 17, k.skin);

        // Hair on top: a cap of hair with a fringe, spikes for style 0.
        s.Ball(32, 20, 16, 10, k.hair);
        if (k.hairStyle == 0)
        {
            for (int i = -2; i <= 2; i++)
            {
                s.Poly([new(32 + i * 6 - 4, 16), new(32 + i * 6, 4 + Math.Abs(i) * 2), new(32 + i * 6 + 4, 16)], k.hair);
            }
        }

        s.Poly([new(17, 20), new(47, 20), new(44, 27), new(37, 23), new(32, 28), new(27, 23), new(20, 27)], k.hair);
        if (k.hat is { } hat)
        {
            s.Ball(32, 15, 17, 8, hat);
            s.Poly([new(14, 19), new(50, 19), new(50, 22), new(14, 22)], hat.Shade(-0.25f));
        }

        s.Finish();
        Face(s.canvas, k, ink, old);
        var bust = new Canvas(Art, Art);
        bust.FillEllipse(32, 34, 31, 31, k.shirt.Lerp(Rgba.Hex(0xffffff), 0.72f).WithAlpha(210));
        bust.Draw(s.canvas, 0, 0);
        return bust;
    }

    private static void Face(Canvas c, ActorLook k, Rgba ink, bool old)
    {
        Rgba iris = k.hair.Shade(-0.2f).Lerp(Rgba.Hex(0x3a5a9a), old ? 0.2f : 0.45f);
        foreach (int side in new[] { -1, 1 })
        {
            int ex = 32 + side * 6;
            c.FillRect(ex - 2, 30, 5, 6, Rgba.Hex(0xffffff));
            c.FillRect(ex - 1, 31, 3, 5, iris);
            c.FillRect(ex, 32, 1, 3, ink);
            c.Set(ex - 1, 31, Rgba.Hex(0xffffff));
            c.FillRect(ex - 3, 29, 7, 1, ink);
            // Brows in the hair colour, set a little apart for a friendly look.
            c.FillRect(ex - 2 + side, 26, 4, 1, k.hair.Shade(-0.3f));
            c.FillRect(ex + side * 3 - 1, 38, 3, 1, Rgba.Hex(0xf0a0a0));
            if (old)
            {
                c.FillRect(ex - 2, 37, 4, 1, k.skin.Shade(-0.2f));
            }
        }

        c.FillRect(30, 40, 5, 1, Rgba.Hex(0xa04848));
        c.Set(29, 39, Rgba.Hex(0xa04848));
        c.Set(35, 39, Rgba.Hex(0xa04848));
        c.Set(32, 36, k.skin.Shade(-0.2f));
    }
}
