using System.Numerics;
using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Interface;

/// <summary>
/// The pictures of the key items, one object each, so the bag's key-item page shows what each item is.
/// Each takes the item's own colour for one large part; parts whose colour tells what they are (the glass,
/// the metal, the extinguisher's red) keep a fixed one.
/// </summary>
public static class KeyItemIcons
{
    private static readonly Rgba Metal = Rgba.Hex(0x8d9db3);
    private static readonly Rgba DarkMetal = Rgba.Hex(0x4a5262);
    private static readonly Rgba Wood = Rgba.Hex(0x8a5a30);
    private static readonly Rgba Glass = Rgba.Hex(0xbfe8ff);
    private static readonly Rgba Light = Rgba.Hex(0xe8f0f8);

    public static void Draw(Sculpt s, ItemShape shape, Rgba color)
    {
        switch (shape)
        {
            case ItemShape.Key: Key(s, color); break;
            case ItemShape.Boot: Boot(s, color); break;
            case ItemShape.Bicycle: Bicycle(s, color); break;
            case ItemShape.Pickaxe: Pickaxe(s, color); break;
            case ItemShape.Saw: Saw(s, color); break;
            case ItemShape.DivingHelmet: DivingHelmet(s, color); break;
            case ItemShape.Glider: Glider(s, color); break;
            case ItemShape.Extinguisher: Extinguisher(s); break;
            case ItemShape.Lantern: Lantern(s, color); break;
            case ItemShape.Hourglass: Hourglass(s); break;
            case ItemShape.Glove: Glove(s, color); break;
            case ItemShape.MagicBox: MagicBox(s, color); break;
            case ItemShape.Whistle: Whistle(s, color); break;
            case ItemShape.Springboard: Springboard(s, color); break;
            default: throw new ArgumentOutOfRangeException(nameof(shape), shape, "not a key item's picture");
        }
    }

    private static Vector2 V(float x, float y) => new(x, y);

    // A ring with a shaft across to the lower right.
    private static void Key(Sculpt s, Rgba color)
    {
        s.Ball(10, 12, 7, 7, color);
        s.Poly([V(14, 15), V(27, 24), V(25, 27), V(12, 18)], color);
    }

    // A boot seen from the side, toe to the right, with a light cuff, a dark sole and a speed stripe.
    private static void Boot(Sculpt s, Rgba color)
    {
        s.Poly([V(8, 4), V(19, 4), V(19, 17), V(27, 21), V(27, 26), V(8, 26)], color);
        s.Poly([V(7, 2), V(20, 2), V(20, 6), V(7, 6)], Light);
        s.Poly([V(7, 25), V(28, 25), V(28, 29), V(7, 29)], Rgba.Hex(0x5a3a24));
        s.Poly([V(10, 14), V(18, 11), V(18, 14), V(10, 17)], Rgba.Hex(0xffffff));
    }

    // Two wheels under a frame of the item's colour, with a saddle and handlebars.
    private static void Bicycle(Sculpt s, Rgba color)
    {
        s.Ring(8, 21, 6.5f, 6.5f, 2, DarkMetal);
        s.Ring(24, 21, 6.5f, 6.5f, 2, DarkMetal);
        s.Bar(8, 21, 13, 11, 2, color);
        s.Bar(8, 21, 16, 21, 2, color);
        s.Bar(16, 21, 22, 11, 2, color);
        s.Bar(13, 12, 22, 12, 2, color);
        s.Bar(22, 9, 24, 21, 2, color);
        s.Poly([V(10, 8), V(16, 8), V(15, 10.5f), V(10, 10.5f)], Rgba.Hex(0x3a2a20));
        s.Bar(20, 8, 25, 8, 2, DarkMetal);
    }

    // A pick with a curved metal head on a wooden handle, and a split rock at its foot.
    private static void Pickaxe(Sculpt s, Rgba color)
    {
        s.Poly([V(18, 22), V(29, 20), V(30, 29), V(17, 29)], Rgba.Hex(0x9a8e80));
        s.Bar(8, 28, 20, 6, 3, Wood);
        s.Poly([V(3, 12), V(9, 6), V(17, 3), V(24, 3), V(30, 7), V(23, 6), V(17, 7), V(10, 10)], color);
        s.Poly([V(22, 22), V(24, 25), V(23, 29), V(22.5f, 29), V(23, 25), V(21, 22)], Rgba.Hex(0x4a4038));
    }

    // A hand saw: a toothed blade running right from a wooden grip with a hole for the fingers.
    private static void Saw(Sculpt s, Rgba color)
    {
        var blade = new List<Vector2> { V(11, 9), V(29, 14), V(29, 18) };
        for (float x = 27; x > 11; x -= 3)
        {
            float y = 18 + (29 - x) * 0.2f;
            blade.Add(V(x - 1.5f, y + 2.5f));
            blade.Add(V(x - 3, y));
        }

        blade.Add(V(11, 22));
        s.Poly(blade, Metal);
        s.Poly([V(3, 8), V(7, 6), V(13, 8), V(13, 23), V(8, 26), V(3, 23), V(5, 16)], color);
        s.Flat(8.5f, 15.5f, 1.6f, 4, Palette.Ink);
    }

    // A round diving helmet with its window and bolts, sitting on a broad collar.
    private static void DivingHelmet(Sculpt s, Rgba color)
    {
        s.Poly([V(7, 23), V(25, 23), V(28, 30), V(4, 30)], color);
        s.Ball(16, 14, 11, 11, Rgba.Hex(0xd8a040));
        s.Ball(16, 14, 6, 6, Glass);
        s.Flat(16, 3.5f, 1.3f, 1.3f, DarkMetal);
        s.Flat(5.5f, 14, 1.3f, 1.3f, DarkMetal);
        s.Flat(26.5f, 14, 1.3f, 1.3f, DarkMetal);
    }

    // A wide delta wing seen from the front, striped down the middle, with the triangle of its bar below.
    private static void Glider(Sculpt s, Rgba color)
    {
        s.Bar(16, 15, 10, 27, 1.5f, DarkMetal);
        s.Bar(16, 15, 22, 27, 1.5f, DarkMetal);
        s.Bar(9, 27, 23, 27, 2, DarkMetal);
        s.Poly([V(16, 4), V(30, 17), V(16, 14), V(2, 17)], color);
        s.Poly([V(16, 4), V(18, 14.5f), V(16, 14), V(14, 14.5f)], Rgba.Hex(0xffffff));
    }

    // A red canister with a white band, its valve and lever on top and the hose hanging at its side.
    private static void Extinguisher(Sculpt s)
    {
        Rgba red = Rgba.Hex(0xd83a30);
        s.Bar(19, 6, 25, 9, 2, Palette.Ink);
        s.Bar(25, 9, 25, 20, 2, Palette.Ink);
        s.Ball(16, 12, 6, 4, red);
        s.Poly([V(10, 12), V(22, 12), V(22, 29), V(10, 29)], red);
        s.Poly([V(10, 17), V(22, 17), V(22, 21), V(10, 21)], Rgba.Hex(0xffffff));
        s.Poly([V(13, 4), V(19, 4), V(19, 9), V(13, 9)], DarkMetal);
        s.Bar(14, 3.5f, 24, 2.5f, 2, Metal);
    }

    // A lantern: a carry ring, a cap of the item's colour, a glowing glass with its flame, and a base.
    private static void Lantern(Sculpt s, Rgba color)
    {
        s.Ring(16, 4.5f, 4, 3.5f, 1.5f, DarkMetal);
        s.Poly([V(9, 24), V(23, 24), V(24, 29), V(8, 29)], color.Shade(-0.2f));
        s.Poly([V(10, 11), V(22, 11), V(22, 24), V(10, 24)], Rgba.Hex(0xffe08a));
        s.Ball(16, 18, 2.5f, 4, Rgba.Hex(0xff8a20));
        s.Bar(10, 11, 10, 24, 1.5f, DarkMetal);
        s.Bar(22, 11, 22, 24, 1.5f, DarkMetal);
        s.Poly([V(12, 7), V(20, 7), V(24, 11.5f), V(8, 11.5f)], color);
    }

    // An hourglass: glass pinched in the middle between two wooden caps, the sand running to the lower half.
    private static void Hourglass(Sculpt s)
    {
        Rgba sand = Rgba.Hex(0xf0c060);
        s.Bar(8, 5, 8, 27, 2, Wood);
        s.Bar(24, 5, 24, 27, 2, Wood);
        s.Poly([V(10, 6), V(22, 6), V(17, 16), V(22, 26), V(10, 26), V(15, 16)], Glass);
        s.Poly([V(12.5f, 10), V(19.5f, 10), V(16.8f, 15), V(15.2f, 15)], sand);
        s.Poly([V(15.5f, 15), V(16.5f, 15), V(16.5f, 22), V(15.5f, 22)], sand);
        s.Poly([V(11, 26), V(16, 20.5f), V(21, 26)], sand);
        s.Poly([V(5, 2), V(27, 2), V(27, 6), V(5, 6)], Wood);
        s.Poly([V(5, 26), V(27, 26), V(27, 30), V(5, 30)], Wood);
    }

    // An open glove of the item's colour, four fingers up and the thumb out, a white cuff and a sparkle.
    private static void Glove(Sculpt s, Rgba color)
    {
        s.Ball(9.5f, 12, 2.5f, 5.5f, color, -0.15f);
        s.Ball(14, 9.5f, 2.6f, 6.5f, color);
        s.Ball(18.5f, 10, 2.6f, 6.5f, color);
        s.Ball(22.5f, 12.5f, 2.4f, 5.5f, color, 0.15f);
        s.Ball(16, 18, 8, 7, color);
        s.Ball(6.5f, 18.5f, 2.5f, 5, color, -0.7f);
        s.Poly([V(9, 23), V(23, 23), V(23, 29), V(9, 29)], Light);
        s.Star(26.5f, 4.5f, 4, 1.5f, 4, Rgba.Hex(0xfff6c0));
    }

    // A broad low chest of the item's colour with a lid, a gold star on its front and sparkles rising from it.
    private static void MagicBox(Sculpt s, Rgba color)
    {
        Rgba sparkle = Rgba.Hex(0xfff6c0);
        s.Poly([V(4, 18), V(28, 18), V(28, 29), V(4, 29)], color);
        s.Poly([V(2, 13), V(30, 13), V(30, 19), V(2, 19)], color.Shade(0.15f));
        s.Star(16, 24, 5, 2.2f, 5, Palette.Gold);
        s.Star(16, 6, 4.5f, 1.6f, 4, sparkle);
        s.Star(8, 8, 2.5f, 1, 4, sparkle);
        s.Star(24, 8, 2.5f, 1, 4, sparkle);
    }

    // A whistle: a round chamber with its mouthpiece to the left, the air hole on top and a cord ring.
    private static void Whistle(Sculpt s, Rgba color)
    {
        s.Ring(25, 9, 4, 4, 1.5f, DarkMetal);
        s.Poly([V(3, 12), V(18, 12), V(18, 18), V(3, 18)], Metal);
        s.Ball(19, 19, 8, 7.5f, color);
        s.Flat(16, 13.5f, 2, 1.2f, Palette.Ink);
    }

    // A springboard: a plate of the item's colour on a coiled spring over a dark base.
    private static void Springboard(Sculpt s, Rgba color)
    {
        s.Poly([V(6, 25), V(26, 25), V(26, 29), V(6, 29)], DarkMetal);
        float[] turns = [12, 15, 18, 21, 24];
        for (int i = 0; i + 1 < turns.Length; i++)
        {
            s.Bar(i % 2 == 0 ? 10 : 22, turns[i], i % 2 == 0 ? 22 : 10, turns[i + 1], 2, Metal);
        }

        s.Poly([V(3, 7), V(29, 7), V(29, 12), V(3, 12)], color);
    }
}
