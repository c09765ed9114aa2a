/*
 * Paints the battle scenery and the grey or tinted pictures used for wipes, sweeps and the skill
 * background. Backdrop and Platform take their colours from the same table row, so a scene's
 * ground and platform match. Backdrop layers sky, hills, ground flecks and then the scene's props,
 * all drawing on one random generator. The other pictures are computed from pixel positions, with
 * random speed lines added to the skill background.
 */
using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Battle;

/// <summary>Battle backdrops (sky, far hills, ground), platforms, wipe pictures and sweep masks.</summary>
public static class Backdrops
{
    /// <summary>
    /// Indexed by scene number, 0 to 9; anything else throws. The order must agree with the cases
    /// in Props.
    /// </summary>
    private static readonly (uint sky, uint far, uint ground)[] Looks =
    [
        (0x9ad8ff, 0x3f8a40, 0x6cbf4a), (0x8ac8ff, 0x2f70c0, 0x4a9ae0), (0xbfe8ff, 0x8ad0c0, 0x9ae0b0), (0xffb080, 0xa04030, 0xc86a3a),
        (0xa8d0f0, 0x8a8aa0, 0xb0a890), (0x3a3040, 0x2a2028, 0x6a5a50), (0x708098, 0x4a5060, 0x8a94a4), (0x4a4a70, 0x30304a, 0x8a8060),
        (0xf0d8a0, 0xb08050, 0xd0a870), (0xffd0a0, 0x803040, 0xb05a50),
    ];

    public static Canvas Backdrop(int scene)
    {
        var (sky, far, ground) = Looks[scene];
        var c = new Canvas(320, 180);
        var rng = new Rng("backdrop", scene);
        for (int y = 0; y < 180; y++)
        {
            // Row 110 is the horizon. The sky's shade value runs from 0.25 at the top to about
            // -0.11 there, and the ground's from -0.05 to 0.18 at the bottom.
            Rgba row = y < 110 ? Rgba.Hex(sky).Shade(0.25f - y / 300f) : Rgba.Hex(ground).Shade((y - 110) / 300f - 0.05f);
            c.FillRect(0, y, 320, 1, row);
        }

        float phase = rng.Range(0, 6);
        for (int x = 0; x < 320; x++)
        {
            // Two sine waves of different width keep the ridge from looking regular. The random
            // phase shifts it for each scene.
            int h = (int)(20 + 14 * MathF.Sin(x / 37f + phase) + 8 * MathF.Sin(x / 13f + phase * 2));
            c.FillRect(x, 110 - h, 1, h, Rgba.Hex(far).Shade(0.1f));
            int h2 = (int)(10 + 8 * MathF.Sin(x / 23f + phase * 3));
            // A lower ridge, 2 to 18 pixels high, drawn second so that it stands in front of the
            // first.
            c.FillRect(x, 110 - h2, 1, h2, Rgba.Hex(far).Shade(-0.1f));
        }

        for (int i = 0; i < 40; i++)
        {
            // Starts at 116 to keep the flecks clear of the horizon.
            int x = rng.Range(0, 320), y = rng.Range(116, 180);
            c.FillRect(x, y, rng.Range(2, 6), 1, Rgba.Hex(ground).Shade(-0.15f));
        }

        // Comes last so the props cover the hills. It continues the same random sequence, so
        // adding or removing a draw above also moves the props.
        Props(c, scene, rng);
        return c;
    }

    /// <summary>What makes each background recognisable: trees, waves, clouds, flames, houses, rock, pipes, storm, dunes, a ring.</summary>
    private static void Props(Canvas c, int scene, Rng rng)
    {
        for (int i = 0; i < 9; i++)
        {
            // Nine columns, 36 pixels apart from 12 to 300, each nudged a little so the row looks
            // less even.
            int x = 12 + i * 36 + rng.Range(-6, 6);
            switch (scene)
            {
                case 0:
                    c.FillRect(x - 2, 92, 4, 18, Rgba.Hex(0x6a4424));
                    c.FillEllipse(x, 86, 12, 14, Rgba.Hex(0x2f7a30));
                    c.FillEllipse(x - 3, 81, 6, 6, Rgba.Hex(0x4f9a40));
                    break;
                case 1:
                    for (int w = 0; w < 3; w++)
                    {
                        // Wave rows at 120, 138 and 156, lowered by 6 in odd columns so that
                        // neighbours do not line up.
                        c.FillRect(x - 8, 120 + w * 18 + (i % 2) * 6, 14, 2, Rgba.Hex(0xb8dcff));
                    }

                    break;
                case 2:
                    c.FillEllipse(x, 24 + (i % 3) * 14, 16, 6, Rgba.Hex(0xffffff).WithAlpha(220));
                    c.FillEllipse(x + 8, 20 + (i % 3) * 14, 10, 6, Rgba.Hex(0xffffff).WithAlpha(220));
                    break;
                case 3:
                    c.FillEllipse(x, 104, 5, 9 + i % 3 * 2, Rgba.Hex(0xff7a30));
                    c.FillEllipse(x, 106, 3, 5, Rgba.Hex(0xffd24a));
                    break;
                case 4:
                    int h = 22 + rng.Range(0, 26);
                    // The house stands on the horizon whatever its height. The minus applies
                    // before the remainder, so the shade cycles through 0, -0.08 and -0.16.
                    c.FillRect(x - 14, 110 - h, 28, h, Rgba.Hex(0xd8d0c0).Shade(-i % 3 * 0.08f));
                    // Window rows are 9 pixels apart and stop before 104, so taller houses get
                    // more of them.
                    for (int wy = 110 - h + 5; wy < 104; wy += 9)
                    {
                        c.FillRect(x - 9, wy, 5, 4, Rgba.Hex(0x7ab8e8));
                        c.FillRect(x + 4, wy, 5, 4, Rgba.Hex(0x7ab8e8));
                    }

                    break;
                case 5:
                    for (int y = 0; y < 14 + i % 3 * 6; y++)
                    {
                        c.FillRect(x - (14 - y) / 3, y, (14 - y) / 3 * 2 + 1, 1, Rgba.Hex(0x4a3a34));
                    }

                    break;
                case 6:
                    c.FillRect(x - 3, 40, 6, 70, Rgba.Hex(0x5a6478));
                    c.FillEllipse(x, 60 + i % 2 * 20, 8, 8, Rgba.Hex(0x8d9db3));
                    c.FillEllipse(x, 60 + i % 2 * 20, 3, 3, Rgba.Hex(0x3a4050));
                    break;
                case 7:
                    c.FillEllipse(x, 18, 20, 8, Rgba.Hex(0x2a2a40));
                    // Each cloud is drawn, but only columns 0, 3 and 6 get a bolt, made of three
                    // lines joined end to end.
                    if (i % 3 == 0)
                    {
                        c.Line(x, 24, x - 6, 50, Rgba.Hex(0xfff080), 2);
                        c.Line(x - 6, 50, x + 2, 52, Rgba.Hex(0xfff080), 2);
                        c.Line(x + 2, 52, x - 4, 80, Rgba.Hex(0xfff080), 2);
                    }

                    break;
                case 8:
                    c.FillEllipse(x, 112, 22, 6, Rgba.Hex(0xe0b880));
                    break;
                // Scene 9, the ring: posts with two ropes.
                default:
                    c.FillRect(x - 1, 96, 3, 24, Rgba.Hex(0xd0d0d8));
                    // Ropes run 36 pixels right towards the next post, so the last post has none.
                    if (i < 8)
                    {
                        c.FillRect(x, 100, 36, 2, Rgba.Hex(0xf0f0f0));
                        c.FillRect(x, 108, 36, 2, Rgba.Hex(0xf0f0f0));
                    }

                    break;
            }
        }
    }

    /// <summary>An oval platform, 512 pixels wide (one world unit at scale 1).</summary>
    /// <summary>
    /// The skill background's backdrop, tinted by the game: a light middle, speed lines running out from it
    /// and a darker rim, so the creatures and the skill stand out against it.
    /// </summary>
    public static Canvas SkillBackground()
    {
        const int w = 320, h = 180;
        var c = new Canvas(w, h);
        var rng = new Rng("skill background", 0);
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                // Scaled so that the canvas edges lie at -1 and 1, which makes the shading an
                // ellipse that fits the picture.
                float dx = (x - (w / 2f)) / (w / 2f), dy = (y - (h / 2f)) / (h / 2f);
                float d = MathF.Sqrt((dx * dx) + (dy * dy));
                // The centre is 255 and the middle of an edge about 145. The corners would reach
                // 99 and are held at 120.
                byte v = (byte)Math.Clamp(255 - (110 * d), 120, 255);
                c.Set(x, y, new Rgba(v, v, v));
            }
        }

        for (int i = 0; i < 70; i++)
        {
            // Start and end are shares of the radii below. Starting at 0.25 or more leaves the
            // middle free, at least 48 pixels to each side and 27 above and below.
            float a = rng.Range(0, MathF.Tau), from = rng.Range(0.25f, 0.55f), to = from + rng.Range(0.25f, 0.6f);
            // Radii of 0.6 reach past the canvas edge at 0.5, so long lines run out of the
            // picture.
            float cx = w / 2f, cy = h / 2f, rx = w * 0.6f, ry = h * 0.6f;
            c.Line(cx + (MathF.Cos(a) * rx * from), cy + (MathF.Sin(a) * ry * from), cx + (MathF.Cos(a) * rx * to), cy + (MathF.Sin(a) * ry * to),
                Rgba.Hex(0xfafafa), rng.Range(1, 3));
        }

        return c;
    }

    public static Canvas Platform(int scene)
    {
        Rgba ground = Rgba.Hex(Looks[scene].ground);
        var c = new Canvas(512, 160);
        // The ellipses go from back to front, each smaller and higher than the last. The dark one
        // stays visible below as the platform's side, and the last, shifted left, is a highlight.
        c.FillEllipse(256, 84, 250, 72, ground.Shade(-0.45f));
        c.FillEllipse(256, 76, 246, 68, ground.Shade(-0.1f));
        c.FillEllipse(256, 72, 220, 56, ground);
        c.FillEllipse(236, 62, 150, 30, ground.Shade(0.15f));
        return c;
    }

    /// <summary>A grey-level ramp: the wipe covers a pixel once its cut-off passes the pixel's level.</summary>
    public static Canvas Wipe(int kind)
    {
        var c = new Canvas(256, 256);
        for (int y = 0; y < 256; y++)
        {
            for (int x = 0; x < 256; x++)
            {
                // 127.5 is the exact middle of 256 pixels, which keeps the pattern symmetrical.
                float dx = x - 127.5f, dy = y - 127.5f;
                // Kind 0 grows from the centre, where 181 is just over the corner distance and
                // keeps the level below 1. Kind 1 repeats the ramp four times around the circle
                // and adds the distance, which bends the four arms into a spiral. Other kinds run
                // from top to bottom.
                float v = kind switch
                {
                    0 => MathF.Sqrt(dx * dx + dy * dy) / 181f,
                    1 => ((MathF.Atan2(dy, dx) / MathF.Tau + 0.5f) * 4 + MathF.Sqrt(dx * dx + dy * dy) / 181f) % 1,
                    _ => y / 255f,
                };
                // The wipe shader reads the order from alpha; the grey shows it to the eye.
                byte g = (byte)Math.Clamp(v * 255, 0, 255);
                c.Set(x, y, new Rgba(g, g, g, g));
            }
        }

        return c;
    }

    /// <summary>The sweep mask: soft diagonal stripes, with arrows up or down for stat changes.</summary>
    public static Canvas Mask(int kind)
    {
        var c = new Canvas(128, 128);
        Rgba tint = kind switch { 1 => Rgba.Hex(0xff7040), 2 => Rgba.Hex(0x4080ff), _ => Rgba.Hex(0xffffff) };
        for (int y = 0; y < 128; y++)
        {
            for (int x = 0; x < 128; x++)
            {
                // The stripes repeat every 32 pixels, four times across 128, so the mask joins up
                // with itself at its edges.
                float stripe = 0.5f + 0.5f * MathF.Sin((x + y) * MathF.Tau / 32);
                // Counting rows from the bottom turns the arrows of kind 2 upside down.
                int ay = kind == 2 ? 127 - y : y;
                // One arrowhead per 32 pixel cell, widening by a pixel on each side every two
                // rows. For kind 1 the tip is at the top, so it points up.
                bool arrow = kind != 0 && Math.Abs((x % 32) - 16) < (ay % 32) / 2;
                // Arrows replace the stripes at 230, well above the stripes' highest alpha of 120.
                c.Set(x, y, tint.WithAlpha((byte)(arrow ? 230 : stripe * 120)));
            }
        }

        return c;
    }
}
