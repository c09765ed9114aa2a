using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Battle;

/// <summary>Frames of skill and status effects: gathering light, a flying shot, a burst on hit.</summary>
public static class Effects
{
    private const int S = BattleKind.FxSize;

    public static Canvas Frame(int element, string phase, int f)
    {
        var c = new Canvas(S, S);
        Rgba color = Palette.Of(element), core = color.Shade(0.6f);
        float t = f / (BattleKind.FxFrames - 1f);
        var rng = new Rng(phase, element);
        switch (phase)
        {
            case "charge":
                for (int i = 0; i < 10; i++)
                {
                    float a = rng.Range(0, MathF.Tau), d = (1 - t) * 28 + rng.Range(0, 4);
                    c.FillEllipse(32 + MathF.Cos(a) * d, 32 + MathF.Sin(a) * d, 2.5f, 2.5f, color.WithAlpha(220));
                }

                c.FillEllipse(32, 32, 4 + 10 * t, 4 + 10 * t, color.WithAlpha(160));
                c.FillEllipse(32, 32, 2 + 6 * t, 2 + 6 * t, core);
                break;
            case "shot":
                float x = 8 + 48 * t;
                for (int i = 0; i < 5; i++)
                {
                    c.FillEllipse(x - i * 6, 32 + MathF.Sin(f + i) * 2, 7 - i, 7 - i, color.WithAlpha((byte)(230 - i * 40)));
                }

                c.FillEllipse(x, 32, 4, 4, core);
                break;
            default:
                float r = 6 + 24 * t;
                byte alpha = (byte)(255 * (1 - t * 0.8f));
                c.FillEllipse(32, 32, r, r, color.WithAlpha((byte)(alpha / 2)));
                c.FillEllipse(32, 32, r * 0.6f, r * 0.6f, core.WithAlpha(alpha));
                for (int i = 0; i < 8; i++)
                {
                    float a = i * MathF.Tau / 8;
                    c.Line(32 + MathF.Cos(a) * r * 0.5f, 32 + MathF.Sin(a) * r * 0.5f, 32 + MathF.Cos(a) * r * 1.1f, 32 + MathF.Sin(a) * r * 1.1f, color.WithAlpha(alpha), 3);
                }

                break;
        }

        return c;
    }

    public static Canvas Status(int status, int f)
    {
        Rgba[] colors = [Rgba.Hex(0xa050d0), Rgba.Hex(0xf06030), Rgba.Hex(0xf0d030), Rgba.Hex(0x8090e0), Rgba.Hex(0x90e0ff), Rgba.Hex(0xf080c0), Rgba.Hex(0x606070)];
        var c = new Canvas(S, S);
        var rng = new Rng("status", status);
        for (int i = 0; i < 6; i++)
        {
            float x = rng.Range(12, 52), y = 56 - ((rng.Range(0, 40) + f * 8) % 48);
            c.FillEllipse(x, y, 4, 4, colors[status].WithAlpha(210));
            c.FillEllipse(x - 1, y - 1, 1.5f, 1.5f, Rgba.Hex(0xffffff));
        }

        return c;
    }
}
