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

    private static Canvas Emblem()
    {
        var c = new Canvas(PixelFont.Width("VS", 9) + 12, (7 * 9) + 12);
        PixelFont.Draw(c, "VS", 6, 6, 9, Palette.Gold, Palette.Bad);
        c.Outline(Palette.Ink);
        return c;
    }
}
