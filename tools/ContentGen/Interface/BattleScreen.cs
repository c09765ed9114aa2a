using System.Numerics;
using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Interface;

/// <summary>
/// The battle screen's own pictures in the interface skin: the five command faces (usable and greyed),
/// their highlight, the countdown digits, the effectiveness arrows, the health box and banner panels, the
/// versus emblem, and the two ball marks of the versus intro (a creature able to fight, a fainted one).
/// </summary>
public static class BattleScreen
{
    /// <summary>The command faces in command order: ball, creature, fight, healing, run.</summary>
    public static readonly string[] Commands = ["cmd_catch", "cmd_elves", "cmd_fight", "cmd_recover", "cmd_run"];

    public static void AddTo(Atlas a)
    {
        for (int i = 0; i < Commands.Length; i++)
        {
            a.Add(Commands[i], Command(i, greyed: false));
            a.Add(Commands[i] + "_off", Command(i, greyed: true));
        }

        a.Add("cmd_select", Highlight());
        for (int d = 0; d <= 9; d++)
        {
            var c = new Canvas(PixelFont.Width(d.ToString(), 5) + 8, (7 * 5) + 8);
            PixelFont.Draw(c, d.ToString(), 4, 4, 5, Palette.Gold, Palette.Ink);
            a.Add(d.ToString(), c);
        }

        a.Add("up", Arrow(up: true));
        a.Add("down", Arrow(up: false));
        a.Add("hp_box", Box(Rgba.Hex(0x2a2f40), Rgba.Hex(0x10131c), Rgba.Hex(0x8aa0c8)), [10, 10, 10, 10]);
        a.Add("banner", Box(Rgba.Hex(0x7a1c24), Rgba.Hex(0x2c080c), Rgba.Hex(0xf0a040)), [10, 10, 10, 10]);
        a.Add("vs_emblem", Emblem());
        a.Add("win_flash", Flash());
        a.Add("win_glow", Glow());
        a.Add("win_cover", Cover(), [8, 8, 8, 8]);
        a.Add("win_levelup", LevelUp());
        a.Add("win_double", Double());
    }

    /// <summary>The stat stages a fighter's health box shows: a badge per stat, its letter and an arrow up or down.</summary>
    public static readonly (string name, string letter, uint colour)[] Stages =
    [
        ("atk", "A", 0xd0453a), ("def", "D", 0x3f7fd0), ("spe", "S", 0x55b04a), ("specialAtk", "P", 0x9a5ad0), ("specialDef", "R", 0x2aa8a0),
    ];

    public static void AddStagesTo(Atlas a)
    {
        foreach (var (name, letter, colour) in Stages)
        {
            a.Add(name + "_up", Stage(letter, Rgba.Hex(colour), up: true));
            a.Add(name + "_down", Stage(letter, Rgba.Hex(colour), up: false));
        }
    }

    private static Canvas Stage(string letter, Rgba colour, bool up)
    {
        var c = new Canvas(24, 24);
        c.FillRect(1, 0, 22, 24, Palette.Ink);
        c.FillRect(0, 1, 24, 22, Palette.Ink);
        c.FillRect(1, 1, 22, 22, colour);
        c.FillRect(2, 2, 20, 5, colour.Shade(0.3f));
        PixelFont.Draw(c, letter, 3, 6, 2, Palette.White, Palette.Ink);
        Rgba arrow = up ? Rgba.Hex(0xffe060) : Rgba.Hex(0xffffff);
        for (int row = 0; row < 6; row++)
        {
            int y = up ? 6 + row : 17 - row;
            c.FillRect(17 - (row / 2), y, 1 + (2 * (row / 2)), 1, arrow);
        }

        c.FillRect(16, up ? 12 : 6, 3, 6, arrow);
        return c;
    }

    /// <summary>The versus intro's ball mark: red and white in play, grey and cracked when fainted.</summary>
    public static Canvas VsBall(bool fainted)
    {
        Canvas ball = Icons.Ball(fainted ? Rgba.Hex(0x8a8a90) : Palette.Bad).Scaled(2);
        if (fainted)
        {
            ball.Line(22, 10, 34, 30, Palette.Ink, 2);
            ball.Line(34, 30, 28, 44, Palette.Ink, 2);
        }

        return ball;
    }

    private static Canvas Command(int kind, bool greyed)
    {
        var s = new Sculpt(56, 56);
        Rgba ring = greyed ? Rgba.Hex(0x7a7a80) : new[] { Palette.Bad, Palette.Good, Palette.Gold, Palette.Accent, Rgba.Hex(0x9a7ad0) }[kind];
        s.Ball(28, 28, 26, 26, ring.Shade(-0.4f));
        s.Ball(28, 28, 23, 23, ring);
        s.Ball(28, 22, 17, 12, ring.Shade(0.25f));
        s.Finish();
        Canvas c = s.canvas;
        Rgba ink = greyed ? Rgba.Hex(0xd8d8dc) : Rgba.Hex(0xffffff);
        switch (kind)
        {
            case 0:
                c.Draw(Icons.Ball(greyed ? Rgba.Hex(0xa0a0a6) : Palette.Bad), 12, 12);
                break;
            case 1:
                // A paw: pad and four toes.
                c.FillEllipse(28, 33, 9, 7, ink);
                foreach (var (x, y) in new[] { (17f, 22f), (24f, 17f), (32f, 17f), (39f, 22f) })
                {
                    c.FillEllipse(x, y, 3.6f, 4.2f, ink);
                }

                break;
            case 2:
                // Two crossed blades.
                c.Line(15, 41, 41, 15, ink, 4);
                c.Line(15, 15, 41, 41, ink, 4);
                c.FillRect(12, 38, 7, 7, Palette.Ink);
                c.FillRect(37, 38, 7, 7, Palette.Ink);
                break;
            case 3:
                c.FillEllipse(28, 34, 10, 9, ink);
                c.FillRect(24, 16, 8, 12, ink);
                c.FillRect(22, 13, 12, 4, Rgba.Hex(0x8a5a30));
                c.FillRect(26, 29, 4, 10, Palette.Bad);
                c.FillRect(23, 32, 10, 4, Palette.Bad);
                break;
            default:
                // An arrow out to the right.
                c.FillRect(13, 25, 20, 7, ink);
                c.Line(30, 15, 43, 28, ink, 5);
                c.Line(43, 28, 30, 41, ink, 5);
                break;
        }

        c.Outline(Palette.Ink);
        return c;
    }

    private static Canvas Highlight()
    {
        var s = new Sculpt(64, 64);
        s.Ring(32, 32, 30, 30, 4, Palette.Gold);
        s.Finish();
        return s.canvas;
    }

    private static Canvas Arrow(bool up)
    {
        var c = new Canvas(20, 20);
        Rgba color = up ? Palette.Good : Palette.Bad;
        for (int row = 0; row < 14; row++)
        {
            int y = up ? 3 + row : 16 - row;
            int half = row / 2;
            c.FillRect(10 - half - 1, y, (2 * half) + 2, 1, color);
        }

        c.Outline(Palette.Ink);
        return c;
    }

    private static Canvas Box(Rgba fill, Rgba edge, Rgba trim)
    {
        var c = new Canvas(40, 40);
        c.FillRect(1, 1, 38, 38, edge);
        c.FillRect(0, 3, 40, 34, edge);
        c.FillRect(3, 0, 34, 40, edge);
        c.FillRect(3, 3, 34, 34, trim);
        c.FillRect(5, 5, 30, 30, fill);
        c.FillRect(5, 5, 30, 3, fill.Shade(0.25f));
        return c;
    }

    /// <summary>The level-up flash: a burst of gold and white rays.</summary>
    private static Canvas Flash()
    {
        const int size = 96;
        var c = new Canvas(size, size);
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.Tau / 16, r = i % 2 == 0 ? 46 : 30;
            c.Line(48, 48, 48 + (MathF.Cos(a) * r), 48 + (MathF.Sin(a) * r), i % 2 == 0 ? Palette.Gold : Rgba.Hex(0xfff6c0), i % 2 == 0 ? 4 : 2);
        }

        c.FillEllipse(48, 48, 16, 16, Rgba.Hex(0xfff6c0));
        c.FillEllipse(48, 48, 9, 9, Palette.White);
        return c;
    }

    /// <summary>The glow behind the experience bar while it fills: bright in the middle, fading to both ends.</summary>
    private static Canvas Glow()
    {
        const int w = 64, h = 24;
        var c = new Canvas(w, h);
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                float dx = (x + 0.5f - (w / 2f)) / (w / 2f), dy = (y + 0.5f - (h / 2f)) / (h / 2f);
                float alpha = Math.Clamp(1f - ((dx * dx * 0.6f) + (dy * dy)), 0f, 1f);
                c.Set(x, y, Rgba.Hex(0xfff0a0).WithAlpha((byte)(200 * alpha * alpha)));
            }
        }

        return c;
    }

    /// <summary>The cover that lights the whole line up at a level-up.</summary>
    private static Canvas Cover()
    {
        var c = new Canvas(24, 24);
        c.FillRect(2, 0, 20, 24, Palette.White.WithAlpha(210));
        c.FillRect(0, 2, 24, 20, Palette.White.WithAlpha(210));
        return c;
    }

    /// <summary>The level-up mark: a green badge with an arrow up.</summary>
    private static Canvas LevelUp()
    {
        var s = new Sculpt(32, 32);
        s.Ball(16, 16, 15, 15, Palette.Good.Shade(-0.35f));
        s.Ball(16, 16, 13, 13, Palette.Good);
        s.Finish();
        Canvas c = s.canvas;
        for (int row = 0; row < 9; row++)
        {
            c.FillRect(16 - (row / 2) - 1, 6 + row, (2 * (row / 2)) + 2, 1, Palette.White);
        }

        c.FillRect(13, 15, 6, 10, Palette.White);
        c.Outline(Palette.Ink);
        return c;
    }

    /// <summary>The doubled-gain mark: a gold badge reading "X2".</summary>
    private static Canvas Double()
    {
        var c = new Canvas(PixelFont.Width("X2", 3) + 10, (7 * 3) + 10);
        c.FillRect(1, 0, c.width - 2, c.height, Palette.Bad.Shade(-0.3f));
        c.FillRect(0, 1, c.width, c.height - 2, Palette.Bad.Shade(-0.3f));
        c.FillRect(2, 2, c.width - 4, c.height - 4, Palette.Bad);
        PixelFont.Draw(c, "X2", 5, 5, 3, Palette.Gold, Palette.Ink);
        return c;
    }

    private static Canvas Emblem()
    {
        var c = new Canvas(PixelFont.Width("VS", 9) + 12, (7 * 9) + 12);
        PixelFont.Draw(c, "VS", 6, 6, 9, Palette.Gold, Palette.Bad);
        c.Outline(Palette.Ink);
        return c;
    }
}
