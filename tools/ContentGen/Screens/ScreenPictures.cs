using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Screens;

/// <summary>The main screens' pictures: the intro's three backgrounds, the challenge invitation and the drag hint.</summary>
public static class ScreenPictures
{
    /// <summary>A night, a dawn and a morning sky over the meadow, cycled behind the intro's choices.</summary>
    public static Canvas IntroBackground(int index)
    {
        (uint top, uint low)[] skies = [(0x1c2a5c, 0x5a4a8c), (0x4a5ab0, 0xf0a080), (0x3b6fd1, 0xbfe3f5)];
        var c = new Canvas(320, 180);
        Rgba top = Rgba.Hex(skies[index].top), low = Rgba.Hex(skies[index].low);
        var rng = new Rng("intro sky", index);
        for (int y = 0; y < c.height; y++)
        {
            Rgba row = top.Lerp(low, y / (float)c.height);
            for (int x = 0; x < c.width; x++)
            {
                c.Set(x, y, row);
            }
        }

        for (int i = 0; i < (index == 0 ? 90 : 30); i++)
        {
            c.Set(rng.Range(0, c.width), rng.Range(0, 120), Rgba.Hex(0xffffff).WithAlpha((byte)rng.Range(120, 255)));
        }

        for (int x = 0; x < c.width; x++)
        {
            int hill = 140 + (int)(8 * MathF.Sin(x * 0.03f + index) + 5 * MathF.Sin(x * 0.011f));
            Rgba grass = Rgba.Hex(0x3f8a46).Shade(index == 0 ? -0.45f : index == 1 ? -0.15f : 0f);
            for (int y = hill; y < c.height; y++)
            {
                c.Set(x, y, y == hill ? grass.Shade(0.2f) : grass);
            }
        }

        return c.Scaled(4);
    }

    /// <summary>The invitation: an arena under a red evening sky with flags in the language's colours; the words are a label over it.</summary>
    public static Canvas Invitation(bool chinese)
    {
        var c = new Canvas(330, 165);
        Rgba flag = chinese ? Rgba.Hex(0xe03a30) : Rgba.Hex(0x3a6ad0);
        for (int y = 0; y < c.height; y++)
        {
            Rgba row = Rgba.Hex(0xb03020).Lerp(Rgba.Hex(0xf0a040), y / 110f);
            for (int x = 0; x < c.width; x++)
            {
                c.Set(x, y, row);
            }
        }

        c.FillEllipse(260, 40, 22, 22, Rgba.Hex(0xffe080));
        c.FillRect(0, 120, 330, 45, Rgba.Hex(0x5a3a28));
        c.FillEllipse(165, 118, 120, 26, Rgba.Hex(0x8a5a3a));
        c.FillEllipse(165, 118, 104, 20, Rgba.Hex(0xd8b878));
        foreach (int x in new[] { 60, 120, 210, 270 })
        {
            c.FillRect(x, 60, 2, 50, Rgba.Hex(0x3a2a20));
            c.FillRect(x + 2, 60, 16, 10, flag);
            c.FillRect(x + 2, 70, 12, 4, flag.Shade(-0.2f));
        }

        var s = new Sculpt(40, 44);
        s.Ball(20, 26, 14, 14, Palette.Of(4));
        s.Ball(20, 10, 9, 9, Palette.Of(4).Shade(0.2f));
        s.Flat(16, 9, 2, 2, Rgba.Hex(0xffffff));
        s.Flat(24, 9, 2, 2, Rgba.Hex(0xffffff));
        s.Finish();
        c.Draw(s.canvas, 145, 76);
        return c.Scaled(2);
    }

    /// <summary>An arrow up a dotted trail: drag the hand upwards.</summary>
    public static Canvas DragHint()
    {
        var c = new Canvas(48, 100);
        Rgba trail = Rgba.Hex(0xffffff).WithAlpha(200);
        for (int y = 30; y < 96; y += 8)
        {
            c.FillRect(21, y, 6, 4, trail);
        }

        for (int i = 0; i < 18; i++)
        {
            c.FillRect(24 - i, 4 + i, 2 * i, 1, Rgba.Hex(0xfff27a));
        }

        c.Outline(Palette.Ink);
        return c.Scaled(2);
    }
}
