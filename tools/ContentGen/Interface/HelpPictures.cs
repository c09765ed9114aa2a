using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Interface;

/// <summary>
/// The help viewer's pages, one picture per page and language: "help" + page + the language suffix
/// (the text of "My_LAN"). Walking, battling and catching, drawn as diagrams; the English pages add a heading.
/// </summary>
public static class HelpPictures
{
    public const string Bundle = "ui_help";

    /// <summary>The suffixes of the languages, as the localisation key "My_LAN" gives them.</summary>
    public static readonly string[] Suffixes = ["_en", "_zh"];

    private static readonly string[] Headings = ["WALK", "BATTLE", "CATCH"];

    private static readonly Action<Canvas>[] Pages = [Walk, Battle, Catch];

    public static void Write(ContentOutput output)
    {
        foreach (string suffix in Suffixes)
        {
            for (int page = 0; page < Pages.Length; page++)
            {
                output.AddPicture(Bundle, "help" + page + suffix, Page(page, suffix == "_en").Scaled(3));
            }
        }
    }

    private static Canvas Page(int page, bool heading)
    {
        var c = new Canvas(240, 160);
        c.Fill(Palette.PanelFill);
        c.StrokeRect(0, 0, 240, 160, Palette.PanelEdge);
        c.StrokeRect(2, 2, 236, 156, Palette.PanelTrim);
        if (heading)
        {
            string word = Headings[page];
            PixelFont.Draw(c, word, (240 - PixelFont.Width(word, 2)) / 2, 8, 2, Palette.Ink, Palette.PanelFill);
        }

        Pages[page](c);
        return c;
    }

    /// <summary>A cross of arrow keys beside a confirm button, and a walker on a path of tiles.</summary>
    private static void Walk(Canvas c)
    {
        foreach (var (x, y) in new[] { (40, 60), (40, 100), (20, 80), (60, 80) })
        {
            c.FillRect(x, y, 18, 18, Palette.PanelEdge);
            c.FillRect(x + 2, y + 2, 14, 14, Palette.Accent);
        }

        c.FillEllipse(105, 89, 12, 12, Palette.PanelEdge);
        c.FillEllipse(105, 89, 10, 10, Palette.Good);
        for (int i = 0; i < 5; i++)
        {
            c.FillRect(135 + i * 18, 100, 16, 16, i % 2 == 0 ? Rgba.Hex(0xc9b27c) : Rgba.Hex(0xb89e66));
        }

        c.FillEllipse(180, 86, 7, 9, Palette.Skin);
        c.FillRect(174, 92, 12, 10, Palette.Bad);
        c.Line(150, 130, 210, 130, Palette.Ink, 2);
        c.Line(210, 130, 203, 125, Palette.Ink, 2);
        c.Line(210, 130, 203, 135, Palette.Ink, 2);
    }

    /// <summary>Two creatures facing off, each with a health bar, and a strike between them.</summary>
    private static void Battle(Canvas c)
    {
        Fighter(c, 55, 100, Palette.Of(1), 0.8f);
        Fighter(c, 185, 70, Palette.Of(4), 0.4f);
        c.Line(85, 92, 150, 76, Palette.Gold, 3);
        c.FillEllipse(152, 76, 6, 6, Palette.Gold);
    }

    /// <summary>A ball thrown in an arc at a creature, with the stars of a catch.</summary>
    private static void Catch(Canvas c)
    {
        Fighter(c, 175, 95, Palette.Of(2), 0.2f);
        for (int i = 0; i < 6; i++)
        {
            float t = i / 5f;
            c.FillEllipse(40 + t * 100, 120 - MathF.Sin(t * MathF.PI) * 60, 2, 2, Palette.Ink);
        }

        c.FillEllipse(145, 100, 10, 10, Palette.Ink);
        c.FillEllipse(145, 100, 8, 8, Palette.White);
        c.FillRect(137, 92, 17, 8, Palette.Bad);
        c.FillRect(137, 99, 17, 2, Palette.Ink);
        foreach (var (x, y) in new[] { (200, 50), (215, 62), (190, 40) })
        {
            c.FillRect(x - 1, y - 4, 2, 8, Palette.Gold);
            c.FillRect(x - 4, y - 1, 8, 2, Palette.Gold);
        }
    }

    private static void Fighter(Canvas c, int x, int y, Rgba body, float health)
    {
        c.FillEllipse(x, y, 22, 18, body.Shade(-0.4f));
        c.FillEllipse(x, y, 20, 16, body);
        c.FillEllipse(x - 7, y - 5, 3, 3, Palette.Ink);
        c.FillEllipse(x + 7, y - 5, 3, 3, Palette.Ink);
        c.FillRect(x - 25, y - 34, 50, 7, Palette.Ink);
        c.FillRect(x - 24, y - 33, (int)(48 * health), 5, health > 0.5f ? Palette.Good : Palette.Bad);
    }
}
