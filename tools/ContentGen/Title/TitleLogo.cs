using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Title;

/// <summary>
/// The game's name as a logo: fat rounded capitals that bob up and down, filled from sunny yellow to
/// orange with a light top edge, a thick dark outline, a white rim and a soft shadow.
/// </summary>
public static class TitleLogo
{
    /// <summary>The name the logo spells; a proper name, the same in every language.</summary>
    public const string Name = "MOBBIT";

    private const int LetterHeight = 48;
    private const int Stroke = 13;
    private const int Gap = 5;
    private const int Margin = 10;

    private static readonly Rgba Top = Rgba.Hex(0xffe95c);
    private static readonly Rgba Bottom = Rgba.Hex(0xff8a2a);
    private static readonly Rgba Outline = Rgba.Hex(0x3b1d12);

    /// <summary>How far each letter sits above or below the line, so the name bounces.</summary>
    private static readonly int[] Bounce = [0, -4, 1, -3, 2, -2];

    public static Canvas Paint()
    {
        List<Canvas> letters = Name.Select(Letter).ToList();
        int width = letters.Sum(l => l.width) + (Gap * (letters.Count - 1)) + (2 * Margin);
        var mask = new Canvas(width, LetterHeight + (2 * Margin) + 8);
        int x = Margin;
        for (int i = 0; i < letters.Count; i++)
        {
            mask.Draw(letters[i], x, Margin + 4 + Bounce[i % Bounce.Length]);
            x += letters[i].width + Gap;
        }

        Canvas logo = Colour(mask);
        logo.Outline(Outline);
        logo.Outline(Outline);
        logo.Outline(Outline);
        logo.Outline(Palette.White);
        return WithShadow(logo);
    }

    /// <summary>One capital as a white shape on a clear canvas of its own width.</summary>
    private static Canvas Letter(char letter)
    {
        const int h = LetterHeight;
        const float s = Stroke;
        Canvas c;
        switch (letter)
        {
            case 'M':
                c = new Canvas(52, h);
                c.Line(7, 7, 7, h - 7, Palette.White, s);
                c.Line(45, 7, 45, h - 7, Palette.White, s);
                c.Line(7, 8, 26, 30, Palette.White, s);
                c.Line(45, 8, 26, 30, Palette.White, s);
                break;
            case 'O':
                c = new Canvas(46, h);
                c.FillEllipse(23, h / 2f, 23, 24, Palette.White);
                c.ClearEllipse(23, h / 2f, 9, 11);
                break;
            case 'B':
                c = new Canvas(42, h);
                c.FillRect(0, 1, 23, 25, Palette.White);
                c.FillRect(0, 22, 24, h - 23, Palette.White);
                c.FillEllipse(22, 13.5f, 16, 12.5f, Palette.White);
                c.FillEllipse(23, 34, 18.5f, 13.5f, Palette.White);
                c.ClearEllipse(20, 13.5f, 6.5f, 5);
                c.ClearEllipse(21, 34.5f, 8, 6);
                break;
            case 'I':
                c = new Canvas(16, h);
                c.Line(8, 7, 8, h - 7, Palette.White, s);
                break;
            default:
                c = new Canvas(46, h);
                c.Line(7, 7, 39, 7, Palette.White, s);
                c.Line(23, 7, 23, h - 7, Palette.White, s);
                break;
        }

        return c;
    }

    /// <summary>Fills the shape from yellow to orange, lightens its top edges and darkens its bottom ones.</summary>
    private static Canvas Colour(Canvas mask)
    {
        var c = new Canvas(mask.width, mask.height);
        for (int y = 0; y < mask.height; y++)
        {
            for (int x = 0; x < mask.width; x++)
            {
                if (mask.Get(x, y).a < 128)
                {
                    continue;
                }

                float t = Math.Clamp((y - Margin) / (float)LetterHeight, 0f, 1f);
                Rgba fill = Top.Lerp(Bottom, MathF.Round(t * 4f) / 4f);
                if (mask.Get(x, y - 2).a < 128)
                {
                    fill = fill.Shade(0.6f);
                }
                else if (mask.Get(x, y + 3).a < 128)
                {
                    fill = fill.Shade(-0.22f);
                }

                c.Set(x, y, fill);
            }
        }

        return c;
    }

    /// <summary>The logo over a dark, half-clear copy of itself a little lower.</summary>
    private static Canvas WithShadow(Canvas logo)
    {
        var result = new Canvas(logo.width, logo.height + 5);
        for (int y = 0; y < logo.height; y++)
        {
            for (int x = 0; x < logo.width; x++)
            {
                if (logo.Get(x, y).a >= 128)
                {
                    result.Set(x, y + 5, Rgba.Hex(0x1a1030).WithAlpha(110));
                }
            }
        }

        result.Draw(logo, 0, 0);
        return result;
    }
}
