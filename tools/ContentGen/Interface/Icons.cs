/*
 * Draws the interface's small icons in code; each call builds and returns a new canvas. Most
 * methods lay shapes on a 32 by 32 Sculpt from back to front, call Finish once and hand out its
 * canvas. Whatever is painted after Finish, such as lettering or the gold band of a capture ball,
 * goes straight onto that canvas. The status tags use no Sculpt and paint a plain canvas.
 * InterfaceKind packs the results into its atlases, and its name arrays must keep the same index
 * order as the cases and arrays used here.
 */
using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Interface;

/// <summary>The small icons of the skin, 32 or 48 pixels, outlined and shaded like the creatures.</summary>
public static class Icons
{
    /// <summary>
    /// Two discs make a darker rim, 3.5 pixels wide, around a lighter face, and Symbol adds the
    /// mark before Finish runs. InterfaceKind.Common calls this twice for each value from 0 to 11,
    /// because it stores the same picture under two names.
    /// </summary>
    public static Canvas Element(int e)
    {
        var s = new Sculpt(32, 32);
        Rgba color = Palette.Of(e);
        s.Ball(16, 16, 14, 14, color.Shade(-0.1f));
        s.Ball(16, 16, 10.5f, 10.5f, color.Shade(0.25f));
        Symbol(s, e);
        s.Finish();
        return s.canvas;
    }

    /// <summary>
    /// Values 0 to 10 have a mark of their own; any other value, such as the 11 that
    /// InterfaceKind.Common also passes, gets the plain white dot. Coordinates are pixels of the 32
    /// by 32 icon, with y growing downward.
    /// </summary>
    private static void Symbol(Sculpt s, int e)
    {
        Rgba ink = Rgba.Hex(0xffffff);
        System.Numerics.Vector2 V(float x, float y) => new(x, y);
        switch (e)
        {
            case 1: s.Poly([V(16, 7), V(23, 16), V(16, 25), V(9, 16)], Rgba.Hex(0x2f7a30)); break;
            // The four-cornered shape gives the pointed top and the disc rounds off the bottom, so
            // together they read as a drop.
            case 2: s.Poly([V(16, 6), V(22, 17), V(16, 24), V(10, 17)], Rgba.Hex(0x1f5ab0)); s.Ball(16, 18, 6, 6, Rgba.Hex(0x1f5ab0)); break;
            case 3: s.Ball(13, 14, 6, 3, ink); s.Ball(19, 19, 6, 3, ink); break;
            case 4: s.Poly([V(10, 24), V(11, 14), V(14, 17), V(16, 7), V(19, 16), V(22, 13), V(22, 24)], Rgba.Hex(0xffd24a)); break;
            case 5: s.Poly([V(7, 23), V(13, 11), V(17, 17), V(20, 13), V(25, 23)], Rgba.Hex(0x6a4a24)); break;
            case 6: s.Poly([V(18, 6), V(10, 18), V(16, 18), V(13, 27), V(23, 13), V(17, 13)], Rgba.Hex(0xffffff)); break;
            case 7: s.Ball(16, 16, 7, 7, Rgba.Hex(0x4a5a70)); s.Ball(16, 16, 3, 3, Rgba.Hex(0xd0d8e0)); break;
            case 8: s.Ball(16, 17, 7, 6, Rgba.Hex(0xf5cfa8)); s.Ball(12, 12, 3, 3, Rgba.Hex(0xf5cfa8)); s.Ball(20, 12, 3, 3, Rgba.Hex(0xf5cfa8)); break;
            case 9: s.Poly([V(16, 6), V(19, 13), V(26, 16), V(19, 19), V(16, 26), V(13, 19), V(6, 16), V(13, 13)], Rgba.Hex(0xfff6c0)); break;
            // The second disc has the colour of the face that Element drew, Palette.Of(10) shaded
            // by 0.25, so it hides the upper right of the pale disc and leaves a crescent. If the
            // face shade in Element changes, this one has to change with it.
            case 10: s.Ball(16, 16, 8, 8, Rgba.Hex(0xffe680)); s.Ball(19, 13, 7, 7, Palette.Of(10).Shade(0.25f)); break;
            // The four dots borrow the colours of elements 4, 2, 1 and 6, so they follow the
            // palette.
            case 0: s.Ball(12, 13, 3, 3, Palette.Of(4)); s.Ball(20, 13, 3, 3, Palette.Of(2)); s.Ball(12, 20, 3, 3, Palette.Of(1)); s.Ball(20, 20, 3, 3, Palette.Of(6)); break;
            default: s.Ball(16, 16, 5, 5, Rgba.Hex(0xffffff)); break;
        }
    }

    /// <summary>
    /// Indexed by status, in the same order as the marks in Status and ChineseStatus and the names
    /// in InterfaceKind.StatusIcons. Each of these holds eight entries, so a new status needs one
    /// in all of them; an index outside 0 to 7 throws.
    /// </summary>
    private static readonly Rgba[] StatusColors =
    [
        Rgba.Hex(0xa050d0), Rgba.Hex(0xf06030), Rgba.Hex(0xf0d030), Rgba.Hex(0x7080c0), Rgba.Hex(0x80d8ff), Rgba.Hex(0xf080c0), Rgba.Hex(0x8a8a9a), Rgba.Hex(0x505058),
    ];

    /// <summary>The status tag of the English game: poisoned, burnt, paralysed, asleep, frozen, confused, afraid, knocked out.</summary>
    public static Canvas Status(int i)
    {
        string[] marks = ["PSN", "BRN", "PAR", "SLP", "FRZ", "CNF", "FER", "KO"];
        Canvas c = StatusTag(i);
        // Centres the text on the 40 pixel tag. The division rounds down, so with an odd remainder
        // the spare pixel falls on the right: a width of 17 starts at 11 and leaves 12 after it.
        PixelFont.Draw(c, marks[i], (c.width - PixelFont.Width(marks[i], 1)) / 2, 6, 1, Rgba.Hex(0xffffff), StatusColors[i].Shade(-0.5f));
        return c;
    }

    /// <summary>The same tag in the Chinese game, with the status's Chinese name.</summary>
    public static Canvas ChineseStatus(int i)
    {
        string[] marks = ["中毒", "烧伤", "麻痹", "睡眠", "冰冻", "混乱", "害怕", "倒下"];
        Canvas c = StatusTag(i);
        ChinesePixelFont.Draw(c, marks[i], (c.width - ChinesePixelFont.Width(marks[i], 1)) / 2, 3, 1, Rgba.Hex(0xffffff), StatusColors[i].Shade(-0.5f));
        return c;
    }

    /// <summary>
    /// The two dark rectangles overlap in a cross, so the four corner pixels stay unpainted and the
    /// tag looks rounded. The status colour then fills columns 1 to 38 and rows 1 to 16, which
    /// leaves a dark border one pixel wide, and a lighter strip covers rows 2 to 5.
    /// </summary>
    private static Canvas StatusTag(int i)
    {
        Rgba color = StatusColors[i];
        var c = new Canvas(40, 18);
        c.FillRect(1, 0, 38, 18, color.Shade(-0.45f));
        c.FillRect(0, 1, 40, 16, color.Shade(-0.45f));
        c.FillRect(1, 1, 38, 16, color);
        c.FillRect(2, 2, 36, 4, color.Shade(0.3f));
        return c;
    }

    public static Canvas Coin(Rgba color)
    {
        var s = new Sculpt(32, 32);
        s.Ball(16, 16, 13, 13, color);
        s.Ball(16, 16, 8, 8, color.Shade(0.2f));
        s.Finish();
        return s.canvas;
    }

    /// <summary>
    /// The lighter inner facet is derived from the same colour as the body, so a caller picks just
    /// one.
    /// </summary>
    public static Canvas Gem(Rgba color)
    {
        var s = new Sculpt(32, 32);
        s.Poly([new(8, 12), new(13, 6), new(19, 6), new(24, 12), new(16, 27)], color);
        s.Poly([new(12, 12), new(16, 7), new(20, 12), new(16, 22)], color.Shade(0.35f));
        s.Finish();
        return s.canvas;
    }

    /// <summary>The experience reward: a gold star on a blue disc with "EXP" across it, unlike any potion or coin.</summary>
    public static Canvas Experience()
    {
        var s = new Sculpt(32, 32);
        s.Ball(16, 16, 14, 14, Palette.Accent);
        s.Star(16, 13, 11, 4.6f, 5, Palette.Gold);
        s.Finish();
        // Drawn after Finish, so that Finish works on the disc and star alone and the letters keep
        // their exact pixels.
        PixelFont.Draw(s.canvas, "EXP", 8, 21, 1, Rgba.Hex(0xffffff), Palette.Ink);
        return s.canvas;
    }

    public static Canvas Ticket()
    {
        var s = new Sculpt(32, 32);
        s.Poly([new(4, 9), new(28, 9), new(28, 23), new(4, 23)], Rgba.Hex(0xf07a50));
        s.Poly([new(9, 12), new(23, 12), new(23, 20), new(9, 20)], Rgba.Hex(0xffe0a0));
        s.Finish();
        return s.canvas;
    }

    /// <summary>
    /// The rank picks the plate colour and shows as rank + 1 dots. It must be 0 to 3; anything else
    /// throws at the colour lookup.
    /// </summary>
    public static Canvas Badge(int rank)
    {
        Rgba[] colors = [Rgba.Hex(0xb0b0b8), Rgba.Hex(0x5cb84a), Rgba.Hex(0x3f7fd0), Rgba.Hex(0xf0c030)];
        var s = new Sculpt(32, 32);
        s.Poly([new(16, 3), new(27, 9), new(25, 24), new(16, 29), new(7, 24), new(5, 9)], colors[rank]);
        for (int i = 0; i <= rank; i++)
        {
            // Starting 3 pixels further left for each rank keeps the row centred on x = 16. Rank 2
            // puts the dots at 10, 16 and 22, rank 3 at 7, 13, 19 and 25.
            s.Ball(16 - rank * 3 + i * 6, 16, 2.5f, 2.5f, Rgba.Hex(0xffffff));
        }

        s.Finish();
        return s.canvas;
    }

    /// <summary>A capture ball: an orb of the kind's colour girded by a gold ring, with a star set in the ring.</summary>
    public static Canvas Ball(Rgba color)
    {
        var s = new Sculpt(32, 32);
        s.Ball(16, 16, 13, 13, color);
        s.Ball(12, 11, 5, 4, color.Shade(0.35f));
        s.Finish();
        Canvas c = s.canvas;
        // The band recolours just those pixels the finished orb already covers, so it follows the
        // round outline and leaves the transparent surroundings empty. Rows 14 and 18 are darker
        // and form the edges of the ring.
        for (int x = 0; x < 32; x++)
        {
            for (int y = 14; y <= 18; y++)
            {
                if (c.Get(x, y).a > 0)
                {
                    c.Set(x, y, y is 14 or 18 ? Palette.Gold.Shade(-0.35f) : Palette.Gold);
                }
            }
        }

        // The dark disc is one pixel larger in radius than the gold one and so becomes its rim.
        // Both go over the band, and the two crossed white bars on top make the star.
        c.FillEllipse(16, 16, 5.5f, 5.5f, Palette.Gold.Shade(-0.35f));
        c.FillEllipse(16, 16, 4.5f, 4.5f, Palette.Gold);
        c.FillRect(15, 12, 2, 9, Rgba.Hex(0xffffff));
        c.FillRect(12, 15, 9, 2, Rgba.Hex(0xffffff));
        return c;
    }

    /// <summary>
    /// The id decides the colour and the shape decides the drawing. Some shapes use the colour as
    /// an accent on fixed colours, such as the spots of an egg or the dial of a machine.
    /// </summary>
    public static Canvas Item(int id, ItemShape shape)
    {
        var rng = new Rng("item", id);
        // The base is one of palette entries 1 to 10. The multiplier ends in 1, so for a
        // non-negative id the remainder is the id's last digit: 3001 gives entry 2 and 3010 gives
        // entry 1. The product is computed as a long and does not wrap. Moving a quarter of the
        // way to a colour drawn from the id's own generator helps to tell apart ids that share a
        // base.
        Rgba color = Palette.Of(1 + (int)(id * 2654435761u % 10)).Lerp(Rgba.Hex((uint)rng.Range(0x202020, 0xffffff)), 0.25f);
        System.Numerics.Vector2 V(float x, float y) => new(x, y);
        // Leaves before a Sculpt is made here, because Ball builds and finishes its own.
        if (shape == ItemShape.Ball)
        {
            return Ball(color);
        }

        var s = new Sculpt(32, 32);
        switch (shape)
        {
            case ItemShape.Potion:
                s.Ball(16, 20, 10, 9, color);
                s.Poly([V(12, 4), V(20, 4), V(20, 12), V(12, 12)], Rgba.Hex(0xe8f0f8));
                s.Poly([V(11, 2), V(21, 2), V(21, 5), V(11, 5)], Rgba.Hex(0x8a5a30));
                break;
            case ItemShape.Fruit:
                s.Ball(16, 18, 11, 10, color);
                s.Poly([V(16, 9), V(24, 3), V(22, 9)], Palette.Of(1));
                break;
            case ItemShape.Card or ItemShape.Book:
                s.Poly([V(6, 5), V(26, 5), V(26, 27), V(6, 27)], color);
                s.Poly([V(9, 8), V(23, 8), V(23, 14), V(9, 14)], Rgba.Hex(0xfff4dc));
                // A book is the card with a darker spine, three pixels wide, over its left edge.
                if (shape == ItemShape.Book)
                {
                    s.Poly([V(6, 5), V(9, 5), V(9, 27), V(6, 27)], color.Shade(-0.3f));
                }

                break;
            case ItemShape.Machine:
                s.Poly([V(5, 8), V(27, 8), V(27, 25), V(5, 25)], Rgba.Hex(0x8d9db3));
                s.Ball(12, 16, 4, 4, color);
                s.Poly([V(18, 12), V(24, 12), V(24, 20), V(18, 20)], Rgba.Hex(0x6ad6ff));
                break;
            case ItemShape.Rod:
                // A pole across the icon with its reel, the line hanging from the tip and a float.
                s.Poly([V(4, 27), V(24, 3), V(26, 4.5f), V(6, 28.5f)], color);
                s.Ball(10, 22, 3.5f, 3.5f, Rgba.Hex(0x8d9db3));
                s.Poly([V(25, 5), V(26.5f, 5), V(26.5f, 21), V(25, 21)], Rgba.Hex(0xe8f0f8));
                s.Ball(25.75f, 23, 3, 3, Rgba.Hex(0xd84040));
                break;
            case ItemShape.Egg:
                s.Ball(16, 17, 10, 13, Rgba.Hex(0xfff4dc));
                s.Ball(12, 14, 3, 3, color);
                s.Ball(20, 21, 3, 3, color);
                break;
            case ItemShape.Package:
                s.Poly([V(5, 10), V(27, 10), V(27, 27), V(5, 27)], color);
                s.Poly([V(14, 10), V(18, 10), V(18, 27), V(14, 27)], Rgba.Hex(0xffe060));
                s.Ball(12, 8, 4, 3, Rgba.Hex(0xffe060));
                s.Ball(20, 8, 4, 3, Rgba.Hex(0xffe060));
                break;
            case ItemShape.Stone:
                s.Poly([V(16, 3), V(26, 12), V(22, 27), V(10, 27), V(6, 12)], color);
                s.Poly([V(16, 7), V(21, 12), V(16, 20), V(11, 12)], color.Shade(0.35f));
                break;
            case ItemShape.Badge:
                s.Ball(16, 16, 12, 12, Palette.Gold);
                s.Poly([V(16, 8), V(19, 14), V(25, 15), V(20, 19), V(22, 25), V(16, 22), V(10, 25), V(12, 19), V(7, 15), V(13, 14)], color);
                break;
            case ItemShape.Material:
                s.Ball(11, 19, 7, 6, color);
                s.Ball(21, 19, 7, 6, color.Shade(-0.1f));
                s.Ball(16, 12, 7, 6, color.Shade(0.15f));
                break;
            case ItemShape.Misc:
                s.Poly([V(7, 7), V(25, 7), V(25, 25), V(7, 25)], color);
                s.Ball(16, 16, 5, 5, Rgba.Hex(0xffffff));
                break;
            // Shapes without a case above are drawn by KeyItemIcons on the same Sculpt, so the
            // Finish below applies to them too.
            default:
                KeyItemIcons.Draw(s, shape, color);
                break;
        }

        s.Finish();
        return s.canvas;
    }
}
