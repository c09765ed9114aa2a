/*
 * Draws the main menu's icons and hands them out as pairs of sprite name and picture. Nothing is
 * kept between calls, so All draws the whole set afresh each time. Most methods lay shapes on a 24
 * by 24 Sculpt, later ones over earlier ones, and pass it to Done, which finishes and doubles it.
 * Icons with flat marks, such as the question mark or the map's route, finish the Sculpt
 * themselves and paint the marks on its canvas before doubling. The plus and minus signs use a
 * bare Canvas.
 */
using System.Numerics;
using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Screens;

/// <summary>The main menu's icons, 24 art pixels drawn at twice that, shaded and outlined like the skin's.</summary>
public static class MenuIcons
{
    /// <summary>
    /// Side of the canvas in art pixels; the pictures come out at 48. The shapes' coordinates are
    /// written for 24 and do not follow this number.
    /// </summary>
    public const int Size = 24;

    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>Every icon by its sprite name.</summary>
    public static IEnumerable<(string name, Canvas canvas)> All() =>
    [
        ("icon_mall", Mall()), ("icon_help", Help()), ("icon_achievement", Trophy()), ("icon_save", Save()),
        ("icon_lottery", Gift()), ("icon_skillbook", Book()), ("icon_blend", Flask()), ("icon_copyboss", Swords()),
        ("icon_party", Ball()), ("icon_bag", Bag()), ("icon_mission", Scroll()), ("icon_worldmap", Map()),
        ("icon_activities", Star()), ("Plus", Sign(plus: true)), ("Minus", Sign(plus: false)),
        ("Character", Face(boy: true)), ("Character2", Face(boy: false)),
    ];

    /// <summary>
    /// Finish runs before Scaled, so its work is done on art pixels and doubled with the rest.
    /// </summary>
    private static Canvas Done(Sculpt s)
    {
        s.Finish();
        return s.canvas.Scaled(2);
    }

    private static Canvas Mall()
    {
        var s = new Sculpt(Size, Size);
        s.Poly([V(4, 9), V(20, 9), V(19, 21), V(5, 21)], Rgba.Hex(0xe8704a));
        s.Ring(12, 9, 4.5f, 4.5f, 1.6f, Rgba.Hex(0xf4d27a));
        s.Flat(12, 15, 2, 2, Rgba.Hex(0xfff2c0));
        return Done(s);
    }

    private static Canvas Help()
    {
        var s = new Sculpt(Size, Size);
        s.Ball(12, 12, 10, 10, Rgba.Hex(0x4a8fe0));
        var c = s.canvas;
        // The mark is painted after Finish, so it stays flat white. Its stem ends at row 14 and
        // its dot starts at row 16, which leaves row 15 blue between them.
        s.Finish();
        Rgba w = Rgba.Hex(0xffffff);
        c.FillRect(9, 6, 6, 2, w);
        c.FillRect(14, 7, 2, 4, w);
        c.FillRect(11, 11, 4, 2, w);
        c.FillRect(11, 13, 2, 2, w);
        c.FillRect(11, 16, 2, 2, w);
        return c.Scaled(2);
    }

    private static Canvas Trophy()
    {
        var s = new Sculpt(Size, Size);
        // The handles go first so that the cup covers their inner sides: the left ring reaches x =
        // 8.5, while the cup begins at x = 6 at its rim.
        s.Ring(5, 9, 3.5f, 3.5f, 1.4f, Palette.Gold);
        s.Ring(19, 9, 3.5f, 3.5f, 1.4f, Palette.Gold);
        s.Poly([V(6, 4), V(18, 4), V(16, 13), V(8, 13)], Palette.Gold);
        s.Poly([V(10, 13), V(14, 13), V(14, 17), V(10, 17)], Rgba.Hex(0xd0a020));
        s.Poly([V(7, 17), V(17, 17), V(17, 21), V(7, 21)], Rgba.Hex(0x8a5a30));
        return Done(s);
    }

    private static Canvas Save()
    {
        var s = new Sculpt(Size, Size);
        s.Poly([V(3, 3), V(18, 3), V(21, 6), V(21, 21), V(3, 21)], Rgba.Hex(0x3d6fc0));
        s.Poly([V(7, 3), V(16, 3), V(16, 9), V(7, 9)], Rgba.Hex(0xd8dce6));
        s.Poly([V(6, 13), V(18, 13), V(18, 21), V(6, 21)], Rgba.Hex(0xf4f4f4));
        return Done(s);
    }

    private static Canvas Gift()
    {
        var s = new Sculpt(Size, Size);
        s.Poly([V(4, 10), V(20, 10), V(20, 21), V(4, 21)], Rgba.Hex(0xc84a9a));
        s.Poly([V(3, 7), V(21, 7), V(21, 11), V(3, 11)], Rgba.Hex(0xe06ab4));
        s.Poly([V(10, 7), V(14, 7), V(14, 21), V(10, 21)], Palette.Gold);
        s.Ball(8, 5, 3, 2.2f, Palette.Gold, -0.5f);
        s.Ball(16, 5, 3, 2.2f, Palette.Gold, 0.5f);
        return Done(s);
    }

    private static Canvas Book()
    {
        var s = new Sculpt(Size, Size);
        s.Poly([V(4, 4), V(19, 3), V(20, 20), V(5, 21)], Rgba.Hex(0x7a4ac0));
        s.Poly([V(7, 6), V(17, 5.5f), V(17.5f, 10), V(7.5f, 10.5f)], Rgba.Hex(0xf4e6a6));
        s.Poly([V(4, 18), V(20, 17), V(20, 20), V(5, 21)], Rgba.Hex(0xf4f4f4));
        return Done(s);
    }

    private static Canvas Flask()
    {
        var s = new Sculpt(Size, Size);
        s.Poly([V(9, 2), V(15, 2), V(15, 9), V(21, 20), V(3, 20), V(9, 9)], Rgba.Hex(0xcfe8f4));
        // The liquid shares the glass's two bottom corners, and its top edge is fitted to the
        // sloping sides: at y = 14 the right side is at 15 + 6 * 5 / 11, about 17.7, against 18
        // here. Move both shapes together.
        s.Poly([V(6, 14), V(18, 14), V(21, 20), V(3, 20)], Rgba.Hex(0x55c070));
        s.Flat(10, 17, 1.3f, 1.3f, Rgba.Hex(0xe0ffe0));
        return Done(s);
    }

    private static Canvas Swords()
    {
        var s = new Sculpt(Size, Size);
        s.Poly([V(4, 3), V(7, 3), V(19, 16), V(17, 18)], Rgba.Hex(0xd8dce6));
        s.Poly([V(17, 3), V(20, 3), V(7, 18), V(5, 16)], Rgba.Hex(0xd8dce6));
        s.Poly([V(14, 15), V(21, 20), V(19, 22), V(13, 17)], Rgba.Hex(0x8a5a30));
        s.Poly([V(10, 15), V(3, 20), V(5, 22), V(11, 17)], Rgba.Hex(0x8a5a30));
        return Done(s);
    }

    private static Canvas Ball()
    {
        var s = new Sculpt(Size, Size);
        s.Ball(12, 12, 10, 10, Rgba.Hex(0xf4f4f4));
        var c = s.canvas;
        s.Finish();
        // The ball is finished in white first, then its upper half, rows 0 to 11, is turned red
        // from the shaded pixels. A red value of 230 gives the plain red, 244 shades it by about
        // +0.12 and 170 by -0.5, so the roundness carries over. Clear pixels and those with a red
        // value of 120 or less, such as a dark outline, keep their colour.
        for (int y = 0; y < 12; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                Rgba p = c.Get(x, y);
                if (p.a > 0 && p.r > 120)
                {
                    c.Set(x, y, Rgba.Hex(0xe04030).Shade((p.r - 230) / 120f));
                }
            }
        }

        // The band on rows 11 and 12 hides the seam between the halves, so it follows the
        // recolouring. The white button inside the larger ink one leaves an ink ring 1.5 pixels
        // wide.
        c.FillRect(2, 11, 20, 2, Palette.Ink);
        c.FillEllipse(12, 12, 3.5f, 3.5f, Palette.Ink);
        c.FillEllipse(12, 12, 2f, 2f, Rgba.Hex(0xffffff));
        return c.Scaled(2);
    }

    private static Canvas Bag()
    {
        var s = new Sculpt(Size, Size);
        // The handle is drawn before the body, which hides its lower part from y = 8 down. In Mall
        // the ring comes after the body and so lies over its front.
        s.Ring(12, 7, 5, 4.5f, 1.6f, Rgba.Hex(0x8a5a30));
        s.Poly([V(4, 8), V(20, 8), V(21, 21), V(3, 21)], Rgba.Hex(0xc88a40));
        s.Poly([V(7, 12), V(17, 12), V(17, 17), V(7, 17)], Rgba.Hex(0xe0a860));
        return Done(s);
    }

    private static Canvas Scroll()
    {
        var s = new Sculpt(Size, Size);
        s.Poly([V(5, 4), V(19, 4), V(19, 20), V(5, 20)], Rgba.Hex(0xf4e6c0));
        s.Ball(12, 4, 9, 2.4f, Rgba.Hex(0xd8b878));
        s.Ball(12, 20, 9, 2.4f, Rgba.Hex(0xd8b878));
        var c = s.canvas;
        s.Finish();
        // Three lines of writing on rows 8, 11 and 14, added after Finish so that they stay one
        // flat pixel high.
        for (int i = 0; i < 3; i++)
        {
            c.FillRect(8, 8 + i * 3, 8, 1, Rgba.Hex(0x8a6a40));
        }

        return c.Scaled(2);
    }

    private static Canvas Map()
    {
        var s = new Sculpt(Size, Size);
        s.Poly([V(2, 5), V(8, 3), V(16, 5), V(22, 3), V(22, 19), V(16, 21), V(8, 19), V(2, 21)], Rgba.Hex(0x9ed8a0));
        // The two darker strips follow the folds at x = 8 and x = 16, so their ends must match the
        // outline's corners there.
        s.Poly([V(8, 3), V(9, 3), V(9, 19), V(8, 19)], Rgba.Hex(0x6ab070));
        s.Poly([V(15, 5), V(16, 5), V(16, 21), V(15, 21)], Rgba.Hex(0x6ab070));
        var c = s.canvas;
        s.Finish();
        c.Line(4, 16, 12, 9, Rgba.Hex(0xd0453a));
        c.Line(12, 9, 19, 12, Rgba.Hex(0xd0453a));
        c.FillRect(18, 10, 3, 3, Rgba.Hex(0xd0453a));
        return c.Scaled(2);
    }

    private static Canvas Star()
    {
        var s = new Sculpt(Size, Size);
        var points = new List<Vector2>();
        // Ten corners 36 degrees apart, alternating between radius 10.5 for the tips and 4.5 for
        // the notches. It starts at -90 degrees, which is up because y grows downwards: corner 0
        // is (12, 2) and corner 1 about (14.6, 8.9).
        for (int i = 0; i < 10; i++)
        {
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            float r = i % 2 == 0 ? 10.5f : 4.5f;
            points.Add(V(12 + r * MathF.Cos(a), 12.5f + r * MathF.Sin(a)));
        }

        s.Poly(points, Palette.Gold);
        return Done(s);
    }

    private static Canvas Sign(bool plus)
    {
        var c = new Canvas(Size, Size);
        Rgba edge = Palette.Ink, fill = Rgba.Hex(0xffffff);
        c.FillRect(3, 9, 18, 6, edge);
        c.FillRect(4, 10, 16, 4, fill);
        if (plus)
        {
            c.FillRect(9, 3, 6, 18, edge);
            c.FillRect(10, 4, 4, 16, fill);
            // The upright's ink has just crossed the level bar, so the bar's white is painted
            // again. Without this, ink would stay in columns 9 and 14 and cut the plus into
            // pieces.
            c.FillRect(4, 10, 16, 4, fill);
        }

        return c.Scaled(2);
    }

    /// <summary>The hero's face for the profile button: the boy with short dark hair and a cap, the girl with long light hair.</summary>
    private static Canvas Face(bool boy)
    {
        var s = new Sculpt(Size, Size);
        Rgba hair = boy ? Rgba.Hex(0x4a3020) : Rgba.Hex(0xd89040);
        // The long hair goes behind the face: with a radius of 10 by 9 against the face's 7.5, it
        // shows at the sides.
        if (!boy)
        {
            s.Ball(12, 14, 10, 9, hair);
        }

        s.Ball(12, 13, 7.5f, 7.5f, Palette.Skin);
        if (boy)
        {
            s.Poly([V(4, 10), V(6, 5), V(12, 3), V(18, 5), V(20, 10)], Rgba.Hex(0xd0453a));
            s.Poly([V(12, 9), V(22, 9), V(22, 11), V(12, 11)], Rgba.Hex(0xa03028));
        }
        else
        {
            // The fringe's lower edge rises from y = 11 at the sides to y = 8 in the middle, which
            // keeps it clear of the eyes at y = 14.
            s.Poly([V(5, 11), V(8, 5), V(12, 4), V(16, 5), V(19, 11), V(14, 8), V(10, 8)], hair);
        }

        s.Flat(9.5f, 14, 1, 1.5f, Palette.Ink);
        s.Flat(14.5f, 14, 1, 1.5f, Palette.Ink);
        return Done(s);
    }
}
