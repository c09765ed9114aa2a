/*
 * Draws the small pieces of the main screens and puts them into an atlas under fixed names. AddTo
 * is the way in: it calls a drawing method for each piece, doubles most of the results, and passes
 * borders along for the pieces that are sliced. Boxes and marks are painted straight on a Canvas,
 * while rounded objects are built on a Sculpt, which has to be finished before its canvas is used.
 * RoundFace, Backing and Padlock serve several pieces, so a change to one of them shows in each of
 * those. The speech boxes, the focus frame, the glow and two of the backings are drawn at their
 * final size.
 */
using System.Numerics;
using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Screens;

/// <summary>The pieces of the main screens in their atlas: button faces, backings, marks, the hand, speech boxes, the map's markers and the keypad.</summary>
public static class ScreenSprites
{
    private static readonly Rgba Teal = Rgba.Hex(0x2a6f86);
    private static readonly Rgba Night = Rgba.Hex(0x1c2233);

    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>Adds every piece; sliced ones with their borders.</summary>
    public static void AddTo(Atlas a)
    {
        // The face's foot, shadow and ink together, is 5 art pixels high, 10 once doubled, so the
        // border of 12 holds it whole.
        a.Add("menu_button", RoundFace(34, Teal).Scaled(2), [12, 12, 12, 12]);
        a.Add("menu_back", Backing(24, Night.WithAlpha(190), Rgba.Hex(0x6a7aa0)), [8, 8, 8, 8]);
        a.Add("banner_back", Backing(24, Night.WithAlpha(200), Palette.PanelTrim), [8, 8, 8, 8]);
        a.Add("dot_red", Dot(10, Palette.Bad).Scaled(2));
        a.Add("lock_mask", Lock(34).Scaled(2));
        a.Add("check_mark", Check().Scaled(2));
        a.Add("slider_thumb", Thumb().Scaled(2));
        a.Add("finger_down", Hand(pointingUp: false).Scaled(2));
        a.Add("finger_up", Hand(pointingUp: true).Scaled(2));
        // The first and third border numbers swap with the tail's side: 18 where the tail is, 16
        // on the other side.
        a.Add("speech_left", Speech(tailLeft: true), [18, 20, 16, 12]);
        a.Add("speech_right", Speech(tailLeft: false), [16, 20, 18, 12]);
        a.Add("frame_focus", Focus(), [8, 8, 8, 8]);
        a.Add("map_town", Town().Scaled(2));
        a.Add("map_road", Backing(20, Rgba.Hex(0xf4e6c0), Palette.PanelEdge).Scaled(2), [8, 8, 8, 8]);
        a.Add("map_boy", Marker(Rgba.Hex(0xd0453a)).Scaled(2));
        a.Add("map_girl", Marker(Rgba.Hex(0xe070b0)).Scaled(2));
        a.Add("map_lock", Padlock(16).Scaled(2));
        a.Add("key_button", RoundFace(46, Rgba.Hex(0x3b4a6a)).Scaled(2), [14, 14, 14, 14]);
        a.Add("key_slot", Backing(37, Rgba.Hex(0x10141f), Rgba.Hex(0x8fa0c8)).Scaled(2));
        a.Add("sparkle", Sparkle().Scaled(2));
        a.Add("glow", Glow(64, Rgba.Hex(0xfff6c0)));
        a.Add("halo", Halo().Scaled(2));
        a.Add("icon_press_a", PressA().Scaled(2));
    }

    /// <summary>A round-cornered face with a light rim above and a shadow below.</summary>
    private static Canvas RoundFace(int size, Rgba face)
    {
        var c = new Canvas(size, size);
        // The first two rectangles leave a 2 by 2 gap at each corner and the third fills its inner
        // pixel, so each corner loses three pixels and looks round.
        c.FillRect(2, 0, size - 4, size, Palette.Ink);
        c.FillRect(0, 2, size, size - 4, Palette.Ink);
        c.FillRect(1, 1, size - 2, size - 2, Palette.Ink);
        // The face stops three rows above the bottom but two below the top, which makes the ink
        // heavier underneath. For size 34 the face covers rows 2 to 30, with the light rim on rows
        // 2 and 3 and the shadow on rows 29 and 30.
        c.FillRect(2, 2, size - 4, size - 5, face);
        c.FillRect(3, 2, size - 6, 2, face.Shade(0.35f));
        c.FillRect(2, size - 5, size - 4, 2, face.Shade(-0.3f));
        return c;
    }

    /// <summary>
    /// The edge is two pixels thick with the four corner pixels left clear. A size of 24 gives a 20
    /// by 20 fill; at 4 or less the loops do not run and only the edge is drawn.
    /// </summary>
    private static Canvas Backing(int size, Rgba fill, Rgba edge)
    {
        var c = new Canvas(size, size);
        c.FillRect(1, 0, size - 2, size, edge);
        c.FillRect(0, 1, size, size - 2, edge);
        for (int y = 2; y < size - 2; y++)
        {
            for (int x = 2; x < size - 2; x++)
            {
                c.Set(x, y, fill);
            }
        }

        return c;
    }

    private static Canvas Dot(int size, Rgba color)
    {
        var s = new Sculpt(size, size);
        // The radius stops one pixel short of the canvas: size 10 gives a radius of 4 around (5,
        // 5).
        s.Ball(size / 2f, size / 2f, size / 2f - 1, size / 2f - 1, color);
        s.Finish();
        return s.canvas;
    }

    private static Canvas Lock(int size)
    {
        var c = new Canvas(size, size);
        c.FillRect(2, 2, size - 4, size - 4, Rgba.Hex(0x000000).WithAlpha(150));
        // The padlock has a fixed size of 16 and is centred by the offset, which is 9 for size 34.
        // A size below 16 would make the offset negative.
        c.Draw(Padlock(16), (size - 16) / 2, (size - 16) / 2);
        return c;
    }

    private static Canvas Padlock(int size)
    {
        var s = new Sculpt(size, size);
        // The ring comes first so that the body hides its lower half and leaves the shackle. For
        // size 16 its centre is at y = 6.4 and the body starts at y = 7.2.
        s.Ring(size / 2f, size * 0.4f, size * 0.3f, size * 0.3f, 2f, Rgba.Hex(0xc0c8d8));
        s.Poly([V(2, size * 0.45f), V(size - 2, size * 0.45f), V(size - 2, size - 1), V(2, size - 1)], Palette.Gold);
        s.Finish();
        return s.canvas;
    }

    private static Canvas Check()
    {
        var c = new Canvas(22, 22);
        Rgba edge = Palette.Ink, green = Rgba.Hex(0x4cc05a);
        // Both ink strokes come before the green ones, or the second ink stroke would cut across
        // the green at the joint (9, 17). Widths of 5 and 3 leave one pixel of ink on each side.
        c.Line(3, 11, 9, 17, edge, 5);
        c.Line(9, 17, 19, 4, edge, 5);
        c.Line(3, 11, 9, 17, green, 3);
        c.Line(9, 17, 19, 4, green, 3);
        return c;
    }

    private static Canvas Thumb()
    {
        var c = RoundFace(14, Palette.Gold);
        var tall = new Canvas(14, 20);
        // The taller canvas leaves three clear rows above and below the 14-pixel face.
        tall.Draw(c, 0, 3);
        return tall;
    }

    /// <summary>A hand with the index finger out; upright its fingertip is at the bottom middle, pointing down.</summary>
    private static Canvas Hand(bool pointingUp)
    {
        var s = new Sculpt(32, 40);
        s.Poly([V(12, 0), V(20, 0), V(20, 12), V(12, 12)], Rgba.Hex(0x3f7fd0));
        s.Ball(16, 18, 8.5f, 7.5f, Palette.Skin);
        s.Ball(22.5f, 17, 3, 4, Palette.Skin);
        s.Poly([V(13, 20), V(19, 20), V(19, 37), V(13, 37)], Palette.Skin);
        s.Ball(16, 37, 3, 2.5f, Palette.Skin);
        s.Finish();
        Canvas c = s.canvas;
        if (!pointingUp)
        {
            return c;
        }

        // The finished pixels are mirrored top to bottom, shading included, so row 0 goes to row
        // 39 and the fingertip ends at the top middle. Columns stay put, so the thumb keeps its
        // side.
        var flipped = new Canvas(c.width, c.height);
        for (int y = 0; y < c.height; y++)
        {
            for (int x = 0; x < c.width; x++)
            {
                flipped.Set(x, c.height - 1 - y, c.Get(x, y));
            }
        }

        return flipped;
    }

    /// <summary>A cream speech box with a small tail in its top corner, towards the speaker.</summary>
    private static Canvas Speech(bool tailLeft)
    {
        var c = new Canvas(48, 48);
        Rgba edge = Palette.PanelEdge, fill = Rgba.Hex(0xfffaf0);
        c.FillRect(4, 8, 42, 38, edge);
        c.FillRect(5, 7, 40, 40, edge);
        c.FillRect(6, 9, 38, 35, fill);
        // The tail is a wedge eight columns wide whose lower edge stays on row 14. It grows one
        // pixel taller every second column: the tip covers row 14 alone, the last column rows 11
        // to 14.
        for (int i = 0; i < 8; i++)
        {
            int x = tailLeft ? i : 47 - i;
            c.FillRect(x, 14 - i / 2, 1, 1 + (i / 2), edge);
        }

        // Cream goes over the tail's edge colour on rows 12 and 13, so this must follow the loop.
        // The right side mirrors x to 47 - x, turning columns 3 to 6 into 41 to 44.
        if (tailLeft)
        {
            c.FillRect(3, 12, 4, 2, fill);
        }
        else
        {
            c.FillRect(41, 12, 4, 2, fill);
        }

        return c;
    }

    /// <summary>The hole's outline: a bright double line, clear inside.</summary>
    private static Canvas Focus()
    {
        var c = new Canvas(24, 24);
        // Each stroke sits one pixel further in, making a line four pixels thick around a 16 by 16
        // middle that is never painted.
        c.StrokeRect(0, 0, 24, 24, Palette.Ink);
        c.StrokeRect(1, 1, 22, 22, Rgba.Hex(0xfff27a));
        c.StrokeRect(2, 2, 20, 20, Rgba.Hex(0xfff27a));
        c.StrokeRect(3, 3, 18, 18, Palette.Ink.WithAlpha(120));
        return c;
    }

    private static Canvas Town()
    {
        var s = new Sculpt(16, 16);
        s.Poly([V(2, 7), V(8, 1), V(14, 7)], Rgba.Hex(0xd0453a));
        s.Poly([V(3, 7), V(13, 7), V(13, 15), V(3, 15)], Rgba.Hex(0xf4f0e4));
        s.Poly([V(7, 10), V(10, 10), V(10, 15), V(7, 15)], Rgba.Hex(0x8a5a30));
        s.Finish();
        return s.canvas;
    }

    private static Canvas Marker(Rgba color)
    {
        var s = new Sculpt(16, 20);
        s.Ball(8, 7, 6.5f, 6.5f, color);
        // The triangle starts inside the ball, so the two join into one pin. Its point is at (8,
        // 19), the bottom middle, or (16, 38) once doubled.
        s.Poly([V(3, 10), V(13, 10), V(8, 19)], color);
        s.Flat(8, 7, 2.5f, 2.5f, Rgba.Hex(0xffffff));
        s.Finish();
        return s.canvas;
    }

    private static Canvas Sparkle()
    {
        var c = new Canvas(20, 20);
        Rgba gold = Rgba.Hex(0xfff27a), white = Rgba.Hex(0xffffff);
        c.FillRect(9, 1, 2, 18, gold);
        c.FillRect(1, 9, 18, 2, gold);
        c.FillRect(7, 7, 6, 6, gold);
        // The white cross is 10 long over the gold one's 18, so four gold pixels remain at each
        // tip.
        c.FillRect(9, 5, 2, 10, white);
        c.FillRect(5, 9, 10, 2, white);
        return c;
    }

    /// <summary>A soft round glow, fully bright in the middle and clear at the rim.</summary>
    public static Canvas Glow(int size, Rgba color)
    {
        var c = new Canvas(size, size);
        float r = size / 2f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // Distance from the pixel's centre to the middle, as a share of the radius. The
                // alpha falls with the square of what is left: halfway out, 255 * 0.5 * 0.5 gives
                // 63.
                float d = MathF.Sqrt(((x + 0.5f - r) * (x + 0.5f - r)) + ((y + 0.5f - r) * (y + 0.5f - r))) / r;
                // Needed because the square would grow again past the rim: a corner at about 1.4
                // would get an alpha near 40 instead of staying clear.
                if (d < 1f)
                {
                    c.Set(x, y, color.WithAlpha((byte)(255 * (1f - d) * (1f - d))));
                }
            }
        }

        return c;
    }

    /// <summary>A ring of little stars that turns behind a chosen portrait or starter.</summary>
    private static Canvas Halo()
    {
        var c = new Canvas(64, 64);
        // Twelve stars 30 degrees apart on a circle of radius 28, each a small cross of two
        // rectangles. Star 0 is centred at x = 60 and reaches column 61, inside the 64. An even
        // count keeps the two colours alternating where the ring closes.
        for (int i = 0; i < 12; i++)
        {
            float a = MathF.Tau * i / 12;
            int x = (int)(32 + 28 * MathF.Cos(a)), y = (int)(32 + 28 * MathF.Sin(a));
            Rgba color = i % 2 == 0 ? Rgba.Hex(0xfff27a) : Rgba.Hex(0x9fe8ff);
            c.FillRect(x - 1, y - 2, 2, 4, color);
            c.FillRect(x - 2, y - 1, 4, 2, color);
        }

        return c;
    }

    private static Canvas PressA()
    {
        var s = new Sculpt(28, 28);
        s.Ball(14, 14, 12, 12, Rgba.Hex(0xd0453a));
        s.Finish();
        Canvas c = s.canvas;
        // The letter is drawn after Finish so that it stays flat and sharp on the shaded button.
        Interface.PixelFont.Draw(c, "A", 9, 7, 2, Rgba.Hex(0xffffff), Palette.Ink);
        return c;
    }
}
