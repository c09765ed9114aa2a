/*
 * Draws the battle effect frames in code, one canvas per call. Frame picks a layout by phase and
 * Status one by status number; both place small shapes through Particle, which chooses the shape
 * by element and uses Star for the pointed ones. Motion comes from the frame index alone: the
 * random generator is seeded afresh per call without that index, so a particle keeps its random
 * values from frame to frame. For that to hold, the number and order of random draws must not
 * depend on the frame.
 */
using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Battle;

/// <summary>
/// Frames of skill and status effects. Each element has its own particle (flame, drop, leaf, gust,
/// rock, bolt, gear, fist star, spark, shadow orb); a charge gathers them, a shot flies them across,
/// a hit bursts them outwards.
/// </summary>
public static class Effects
{
    /// <summary>
    /// The coordinates below, such as the centre at 32 and the flight from 8 to 56, are written for
    /// a 64-pixel canvas and do not follow this constant.
    /// </summary>
    private const int S = BattleKind.FxSize;

    /// <summary>A soft white dot for the battle scene's particles (tinted by each effect): bright middle, fading edge.</summary>
    public static Canvas Spark()
    {
        const int size = 32;
        var c = new Canvas(size, size);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // The half pixel measures from the pixel's centre, so columns 0 and 31 give about
                // -0.97 and 0.97 and the dot is symmetric.
                float dx = (x + 0.5f - (size / 2f)) / (size / 2f);
                float dy = (y + 0.5f - (size / 2f)) / (size / 2f);
                float d = MathF.Sqrt((dx * dx) + (dy * dy));
                float alpha = Math.Clamp(1f - d, 0f, 1f);
                if (alpha > 0f)
                {
                    // Squaring makes the edge fade softer: halfway out, alpha is 255 x 0.25,
                    // stored as 63. Corners lie beyond distance 1 and stay untouched.
                    c.Set(x, y, new Rgba(255, 255, 255, (byte)(255 * alpha * alpha)));
                }
            }
        }

        return c;
    }

    public static Canvas Frame(int element, string phase, int f)
    {
        var c = new Canvas(S, S);
        // Runs from 0 on the first frame to 1 on the last in steps of 0.2. The float divisor
        // avoids integer division, and FxFrames must be above 1.
        float t = f / (BattleKind.FxFrames - 1f);
        var rng = new Rng(phase, element);
        Rgba color = Palette.Of(element);
        switch (phase)
        {
            case "charge":
                c.FillEllipse(32, 32, 5 + 12 * t, 5 + 12 * t, color.Shade(0.5f).WithAlpha((byte)(60 + 80 * t)));
                for (int i = 0; i < 8; i++)
                {
                    // The distance shrinks from 28 to 4 while the angle turns by 1.5 radians, so
                    // the eight particles spiral inwards as they grow from 3 to 5.
                    float a = rng.Range(0, MathF.Tau) + t * 1.5f, d = (1 - t) * 24 + 4;
                    Particle(c, element, 32 + MathF.Cos(a) * d, 32 + MathF.Sin(a) * d, 3 + t * 2, rng);
                }

                break;
            case "shot":
                // Counts down so the faint tail is drawn first and the head lies on top: i = 4 is
                // 20 pixels behind with alpha 44, i = 0 is at the head with alpha 180.
                for (int i = 4; i >= 0; i--)
                {
                    c.FillEllipse(8 + 48 * t - i * 5, 32, 6 - i, 4 - i * 0.6f, color.WithAlpha((byte)(180 - i * 34)));
                }

                Particle(c, element, 8 + 48 * t, 32, 7, rng);
                break;
            // Takes "hit" and any other phase name. The glow grows from radius 6 to 28 while the
            // white core shrinks from 12 to 4 and both fade.
            default:
                byte alpha = (byte)(230 * (1 - t * 0.7f));
                c.FillEllipse(32, 32, 6 + 22 * t, 6 + 22 * t, color.Shade(0.4f).WithAlpha((byte)(alpha / 3)));
                c.FillEllipse(32, 32, 4 + 8 * (1 - t), 4 + 8 * (1 - t), Rgba.Hex(0xffffff).WithAlpha(alpha));
                for (int i = 0; i < 8; i++)
                {
                    // Even 45-degree spacing with a small random shift keeps the burst round but
                    // not mechanical; particles travel from 4 to 28 pixels out.
                    float a = i * MathF.Tau / 8 + rng.Range(-0.2f, 0.2f), d = 4 + 24 * t;
                    Particle(c, element, 32 + MathF.Cos(a) * d, 32 + MathF.Sin(a) * d, 5 - t * 2, rng);
                }

                break;
        }

        // A dark rim keeps pale particles (light, plain) readable on a bright sky.
        c.Outline(color.Shade(-0.6f).WithAlpha(220));
        return c;
    }

    public static Canvas Status(int status, int f)
    {
        // Poison bubbles, burn flames, palsy sparks, sleep bubbles, frost, confusion stars, fear shadows.
        int[] element = [10, 4, 6, 2, 2, 9, 10];
        // Indexed by status, like the elements above. Bubbles are filled with this colour; for the
        // other statuses it only tints the outline, as Particle picks its own colours.
        Rgba[] colors = [Rgba.Hex(0xa050d0), Rgba.Hex(0xf06030), Rgba.Hex(0xf0d030), Rgba.Hex(0x8090e0), Rgba.Hex(0x90e0ff), Rgba.Hex(0xf080c0), Rgba.Hex(0x606070)];
        var c = new Canvas(S, S);
        var rng = new Rng("status", status);
        for (int i = 0; i < 6; i++)
        {
            // Each particle moves up 8 pixels a frame and wraps after 48, exactly six frames. With
            // a random offset of 20, y is 36 at frame 0, 12 at frame 3 and 52 at frame 4.
            float x = rng.Range(12, 52), y = 56 - ((rng.Range(0, 40) + f * 8) % 48);
            if (status is 0 or 3)
            {
                c.FillEllipse(x, y, 4, 4, colors[status].WithAlpha(210));
                c.FillEllipse(x - 1, y - 1, 1.5f, 1.5f, Rgba.Hex(0xffffff));
            }
            else
            {
                Particle(c, element[status], x, y, 4, rng);
            }
        }

        c.Outline(colors[status].Shade(-0.6f).WithAlpha(220));
        return c;
    }

    /// <summary>
    /// Draws one particle around (x, y), scaled by r. Later shapes cover earlier ones, so rims and
    /// outer parts come first. Only the default case draws from rng.
    /// </summary>
    private static void Particle(Canvas c, int element, float x, float y, float r, Rng rng)
    {
        Rgba color = Palette.Of(element), dark = color.Shade(-0.45f), light = color.Shade(0.5f);
        switch (element)
        {
            case 4:
                c.FillEllipse(x, y, r, r, Rgba.Hex(0xf0642a));
                // Centred r higher, this narrower ellipse reaches up to y - 2r and forms the
                // flame's tip.
                c.FillEllipse(x, y - r, r * 0.6f, r, Rgba.Hex(0xf0642a));
                c.FillEllipse(x, y, r * 0.55f, r * 0.55f, Rgba.Hex(0xffd24a));
                break;
            case 2:
                c.FillEllipse(x, y, r, r, dark);
                // One pixel smaller than the dark ellipse beneath, which leaves a thin rim.
                c.FillEllipse(x, y, r - 1, r - 1, color);
                c.FillEllipse(x, y - r, r * 0.45f, r * 0.8f, color);
                c.Set((int)(x - r * 0.4f), (int)(y - r * 0.3f), Rgba.Hex(0xffffff));
                break;
            case 1:
                c.FillEllipse(x, y, r * 1.2f, r * 0.6f, dark);
                c.FillEllipse(x, y, r * 1.1f - 0.5f, r * 0.5f, color);
                c.Line(x - r, y, x + r, y, color.Shade(0.4f));
                break;
            case 3:
                c.Line(x - r, y, x + r, y - r * 0.5f, light, 2);
                c.Line(x - r * 0.6f, y + r * 0.6f, x + r * 0.8f, y + r * 0.3f, color, 2);
                break;
            case 5:
                c.FillRect((int)(x - r), (int)(y - r * 0.8f), (int)(2 * r), (int)(1.6f * r), dark);
                // Inset by one pixel on each side to leave a dark border; at r = 3 the outer block
                // is 6 x 4 and the inner one 4 x 2.
                c.FillRect((int)(x - r + 1), (int)(y - r * 0.8f + 1), (int)(2 * r - 2), (int)(1.6f * r - 2), color);
                c.FillRect((int)(x - r + 1), (int)(y - r * 0.8f + 1), (int)(r), 1, light);
                break;
            case 6:
                // The three strokes share end points, so a change to one corner must be made in
                // both lines that meet there.
                c.Line(x - r * 0.4f, y - r, x + r * 0.3f, y, Rgba.Hex(0xfff6a0), 2);
                c.Line(x + r * 0.3f, y, x - r * 0.3f, y + r * 0.2f, Rgba.Hex(0xfff6a0), 2);
                c.Line(x - r * 0.3f, y + r * 0.2f, x + r * 0.4f, y + r * 1.2f, color, 2);
                break;
            case 7:
                for (int i = 0; i < 6; i++)
                {
                    float a = i * MathF.Tau / 6;
                    c.FillEllipse(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r, r * 0.35f + 0.5f, r * 0.35f + 0.5f, dark);
                }

                // Covers the inner part of the six dots, leaving their outer part as teeth.
                c.FillEllipse(x, y, r * 0.9f, r * 0.9f, color);
                c.FillEllipse(x, y, r * 0.35f, r * 0.35f, dark);
                break;
            case 8:
                Star(c, x, y, r * 1.3f, Rgba.Hex(0xffe070), 4);
                c.FillEllipse(x, y, r * 0.5f, r * 0.5f, color);
                break;
            case 9:
                Star(c, x, y, r * 1.4f, Rgba.Hex(0xfffbe0), 4);
                break;
            case 10:
                c.FillEllipse(x, y, r, r, color.Shade(-0.3f).WithAlpha(220));
                c.FillEllipse(x, y, r * 0.5f, r * 0.5f, Rgba.Hex(0x1a1028));
                break;
            default:
                Star(c, x, y, r * 1.2f, Rgba.Hex(0xffffff), 4 + rng.Range(0, 2));
                break;
        }
    }

    /// <summary>
    /// Each line runs through the centre and makes two opposite arms, so half a turn is enough: 4
    /// gives eight arms, with thick ones at 0 and 90 degrees and thin ones on the diagonals.
    /// </summary>
    private static void Star(Canvas c, float x, float y, float r, Rgba color, int points)
    {
        for (int i = 0; i < points; i++)
        {
            float a = i * MathF.PI / points;
            c.Line(x - MathF.Cos(a) * r, y - MathF.Sin(a) * r, x + MathF.Cos(a) * r, y + MathF.Sin(a) * r, color, i % 2 == 0 ? 2 : 1);
        }
    }
}
