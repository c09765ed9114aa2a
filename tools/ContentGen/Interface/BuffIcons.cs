using System.Numerics;
using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Interface;

/// <summary>
/// The 24-pixel buff icons shown under a fighter's health box: a dark tile with a green rim for a
/// help and a red rim for a harm, and one shaded pictogram each.
/// </summary>
public static class BuffIcons
{
    public const int Size = 24;

    private static readonly Rgba Tile = Rgba.Hex(0x2e3446);
    private static readonly Rgba Metal = Rgba.Hex(0xe4eaf2);

    /// <summary>Every buff icon the buff table names: sprite name, whether it helps its holder, and its pictogram.</summary>
    public static readonly (string name, bool helps, Action<Sculpt> draw)[] All =
    [
        ("buff_stun", false, Stun),
        ("buff_drain", false, Drain),
        ("buff_regen", true, Regen),
        ("buff_rage", true, Rage),
        ("buff_poison", false, Poison),
        ("buff_silence", false, Silence),
        ("buff_bind", false, Bind),
        ("buff_guard", true, Guard),
        ("buff_thorns", true, Thorns),
        ("buff_power", true, Power),
        ("buff_element", true, Element),
        ("buff_shield", true, Shield),
        ("buff_bide", true, Bide),
        ("buff_cantleave", false, CantLeave),
        ("buff_catch", false, Catch),
        ("buff_speed", true, Speed),
        ("buff_protect", true, Protect),
    ];

    public static Canvas Draw(bool helps, Action<Sculpt> pictogram)
    {
        var s = new Sculpt(Size, Size);
        Rgba rim = helps ? Palette.Good : Palette.Bad;
        s.Poly(Rounded(1, 23), rim);
        s.Poly(Rounded(3, 21), Tile);
        pictogram(s);
        s.Finish();
        return s.canvas;
    }

    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>A square from <paramref name="a"/> to <paramref name="b"/> with its corners cut.</summary>
    private static Vector2[] Rounded(float a, float b) =>
        [V(a + 2, a), V(b - 2, a), V(b, a + 2), V(b, b - 2), V(b - 2, b), V(a + 2, b), V(a, b - 2), V(a, a + 2)];

    private static void Stun(Sculpt s) => s.Star(12, 12, 10, 3.8f, 8, Rgba.Hex(0xffe060));

    private static void Drain(Sculpt s)
    {
        Rgba blood = Rgba.Hex(0xe0303a);
        s.Poly([V(12, 4), V(17, 13), V(7, 13)], blood);
        s.Ball(12, 14.5f, 5, 5, blood);
    }

    private static void Regen(Sculpt s)
    {
        Rgba green = Rgba.Hex(0x6ee05a);
        s.Poly([V(10, 5), V(14, 5), V(14, 10), V(19, 10), V(19, 14), V(14, 14), V(14, 19), V(10, 19), V(10, 14), V(5, 14), V(5, 10), V(10, 10)], green);
    }

    /// <summary>The anger mark: four bent strokes around an empty middle.</summary>
    private static void Rage(Sculpt s)
    {
        Rgba red = Rgba.Hex(0xff6a50);
        foreach (var (dx, dy) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
        {
            s.Poly([V(12 + dx * 1.5f, 12 + dy * 8), V(12 + dx * 4.5f, 12 + dy * 8), V(12 + dx * 4.5f, 12 + dy * 4.5f), V(12 + dx * 8, 12 + dy * 4.5f), V(12 + dx * 8, 12 + dy * 1.5f), V(12 + dx * 1.5f, 12 + dy * 1.5f)], red);
        }
    }

    private static void Poison(Sculpt s)
    {
        Rgba purple = Rgba.Hex(0xb060e0);
        s.Ball(9, 15, 4.5f, 4.5f, purple);
        s.Ball(16, 13, 3.5f, 3.5f, purple.Shade(0.15f));
        s.Ball(12, 7.5f, 2.5f, 2.5f, purple.Shade(0.3f));
    }

    /// <summary>A speech bubble struck through.</summary>
    private static void Silence(Sculpt s)
    {
        s.Ball(12, 11, 7.5f, 5.5f, Palette.White);
        s.Poly([V(8, 15), V(11, 15), V(7, 19)], Palette.White);
        s.Bar(5, 19, 19, 4, 3.5f, Rgba.Hex(0xff5a4a));
    }

    /// <summary>Two chain links at a slant.</summary>
    private static void Bind(Sculpt s)
    {
        s.Ring(8.5f, 14.5f, 5.5f, 5, 3, Metal);
        s.Ring(15.5f, 9.5f, 5.5f, 5, 3, Metal.Shade(0.1f));
    }

    /// <summary>A brick wall.</summary>
    private static void Guard(Sculpt s)
    {
        Rgba brick = Rgba.Hex(0xd08050);
        for (int row = 0; row < 3; row++)
        {
            int y = 6 + row * 4, shift = row % 2 == 0 ? 0 : 3;
            for (int x = 5 - shift; x < 19; x += 6)
            {
                float left = MathF.Max(5, x), right = MathF.Min(19, x + 5);
                s.Poly([V(left, y), V(right, y), V(right, y + 3), V(left, y + 3)], brick);
            }
        }
    }

    /// <summary>A round bramble with sharp spikes all round.</summary>
    private static void Thorns(Sculpt s)
    {
        Rgba green = Rgba.Hex(0x7ac060);
        for (int i = 0; i < 8; i++)
        {
            float a = MathF.PI * i / 4, side = 0.6f;
            s.Poly([V(12 + MathF.Cos(a) * 9.5f, 12 + MathF.Sin(a) * 9.5f), V(12 + MathF.Cos(a + side) * 5, 12 + MathF.Sin(a + side) * 5), V(12 + MathF.Cos(a - side) * 5, 12 + MathF.Sin(a - side) * 5)], Palette.PanelTrim);
        }

        s.Ball(12, 12, 5.5f, 5.5f, green);
    }

    /// <summary>A sword pointing up.</summary>
    private static void Power(Sculpt s)
    {
        s.Poly([V(12, 3), V(15, 6), V(15, 15), V(9, 15), V(9, 6)], Metal);
        s.Poly([V(6, 15), V(18, 15), V(18, 18), V(6, 18)], Palette.Gold);
        s.Poly([V(10.5f, 18), V(13.5f, 18), V(13.5f, 21), V(10.5f, 21)], Rgba.Hex(0xb07a40));
    }

    /// <summary>A diamond split in four element hues.</summary>
    private static void Element(Sculpt s)
    {
        s.Poly([V(12, 4), V(12, 12), V(4, 12)], Palette.Of(4));
        s.Poly([V(12, 4), V(20, 12), V(12, 12)], Palette.Of(2));
        s.Poly([V(4, 12), V(12, 12), V(12, 20)], Palette.Of(1));
        s.Poly([V(12, 12), V(20, 12), V(12, 20)], Palette.Of(6));
    }

    private static void Shield(Sculpt s)
    {
        s.Poly([V(4, 4), V(20, 4), V(20, 12), V(12, 21), V(4, 12)], Rgba.Hex(0x5a9af0));
        s.Poly([V(10.5f, 4), V(13.5f, 4), V(13.5f, 19), V(10.5f, 19)], Palette.White);
    }

    /// <summary>An hourglass: holding out, waiting to strike back.</summary>
    private static void Bide(Sculpt s)
    {
        Rgba sand = Palette.Gold;
        s.Poly([V(6, 4), V(18, 4), V(18, 6), V(6, 6)], Rgba.Hex(0x8a5a30));
        s.Poly([V(7, 6), V(17, 6), V(12, 12)], Rgba.Hex(0xf4f8ff));
        s.Poly([V(12, 12), V(17, 18), V(7, 18)], sand);
        s.Poly([V(6, 18), V(18, 18), V(18, 20), V(6, 20)], Rgba.Hex(0x8a5a30));
    }

    /// <summary>A padlock: the holder cannot leave the battle.</summary>
    private static void CantLeave(Sculpt s)
    {
        s.Ring(12, 9, 5, 5, 2, Metal);
        s.Poly([V(6, 10), V(18, 10), V(18, 19), V(6, 19)], Palette.Gold);
        s.Poly([V(11, 13), V(13, 13), V(13, 16), V(11, 16)], Palette.Ink);
    }

    /// <summary>A capture ball: red top, white bottom, the button in the middle.</summary>
    private static void Catch(Sculpt s)
    {
        s.Ball(12, 12, 8, 8, Palette.White);
        s.Poly([V(4, 11), V(6, 7), V(9, 4.5f), V(15, 4.5f), V(18, 7), V(20, 11)], Palette.Bad);
        s.Flat(12, 12, 2.5f, 2.5f, Palette.White);
    }

    /// <summary>Two chevrons pointing ahead.</summary>
    private static void Speed(Sculpt s)
    {
        Rgba cyan = Rgba.Hex(0x6ad6ff);
        foreach (float x in new[] { 5f, 12f })
        {
            s.Poly([V(x, 5), V(x + 3, 5), V(x + 8, 12), V(x + 3, 19), V(x, 19), V(x + 5, 12)], cyan);
        }
    }

    /// <summary>A glassy bubble of light that wraps the holder.</summary>
    private static void Protect(Sculpt s)
    {
        s.Ball(12, 12, 8.5f, 8.5f, Rgba.Hex(0x7fd0f0));
        s.Flat(8.5f, 8, 2.5f, 1.5f, Palette.White);
        s.Flat(15.5f, 16, 1.2f, 1.2f, Palette.White);
    }
}
