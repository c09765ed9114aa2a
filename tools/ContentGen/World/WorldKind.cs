using Mobbit.ContentGen.Core;
using Mobbit.ContentGen.Interface;
using Mobbit.ContentGen.Tiles;

namespace Mobbit.ContentGen.World;

/// <summary>
/// The world's pictures: the event tileset (one tile per event id and layer, its number on the layer's
/// colour, carrying the id as an integer so event layers can be painted in Tiled) and the world atlas:
/// the actors' shadow, the door's opening frames, the stick's arrow and ring, the cross pad's keys and the
/// mission signs over people's heads.
/// </summary>
public sealed class WorldKind : IContentKind
{
    public const string WorldAtlas = "ui_world";

    /// <summary>The colour of each event layer 7 to 12.</summary>
    public static readonly Dictionary<int, Rgba> LayerColors = new()
    {
        [7] = Rgba.Hex(0x2f7fd8), [8] = Rgba.Hex(0xd88a2f), [9] = Rgba.Hex(0x3fa83f),
        [10] = Rgba.Hex(0xb040c0), [11] = Rgba.Hex(0xc83a3a), [12] = Rgba.Hex(0x707070),
    };

    public static readonly string[] PadKeys = ["up", "down", "left", "right"];

    public string Name => "world";

    public void Generate(string contentRoot, ContentOutput output)
    {
        Events().WriteTo(output);
        Atlas().WriteTo(output, Bundles.UiWorld);
    }

    public static TileSheet Events()
    {
        var t = new TileSheet("events");
        foreach (var (layer, what, id) in EventTiles.All())
        {
            t.Add($"L{layer}_{id}_{what}", EventTile(layer, id), ("id", id), ("layer", layer.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        }

        return t;
    }

    public static Atlas Atlas()
    {
        var a = new Atlas(WorldAtlas, 512);
        a.Add("shadow", Shadow());
        for (int f = 0; f < 4; f++)
        {
            a.Add("door_" + f, Door(f));
        }

        a.AddClip("open", ["door_0", "door_1", "door_2", "door_3"], 12, false);
        a.AddClip("close", ["door_3", "door_2", "door_1", "door_0"], 12, false);
        a.Add("stick_arrow", StickArrow(), [6, 40, 6, 6]);
        a.Add("stick_ring", StickRing());
        foreach (string key in PadKeys)
        {
            a.Add("pad_" + key, PadKey(key, false));
            a.Add("pad_" + key + "_pressed", PadKey(key, true));
        }

        a.Add("pad_arrow", PadArrow());
        a.Add("tanhao0", Sign(Exclamation, Rgba.Hex(0xffd23a)));
        a.Add("wenhao0", Sign(Question, Rgba.Hex(0xc8c8c8)));
        a.Add("wenhao1", Sign(Question, Rgba.Hex(0xffc21a)));
        return a;
    }

    private const string Exclamation = "01110011100111001110011100000001110";
    private const string Question = "01110110110001100110011000000001100";

    /// <summary>A mission sign over a head: a bold mark of 5 × 7 cells, four pixels each, lit on top, with a dark outline.</summary>
    private static Canvas Sign(string cells, Rgba color)
    {
        var c = new Canvas(24, 32);
        for (int p = 0; p < cells.Length; p++)
        {
            if (cells[p] == '1')
            {
                c.FillRect(2 + (p % 5 * 4), 2 + (p / 5 * 4), 4, 4, color.Shade(p / 5 >= 5 ? -0.2f : 0.1f));
            }
        }

        c.Outline(Rgba.Hex(0x2a1a08));
        return c;
    }

    private static Canvas EventTile(int layer, int id)
    {
        Rgba color = LayerColors[layer];
        var c = new Canvas(TileSheet.Size, TileSheet.Size);
        c.Fill(color.WithAlpha(170));
        c.StrokeRect(0, 0, TileSheet.Size, TileSheet.Size, color.Shade(-0.4f));
        string digits = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        int w = PixelFont.Width(digits, 1);
        PixelFont.Draw(c, digits, (TileSheet.Size - w) / 2, 12, 1, Rgba.Hex(0xffffff), Rgba.Hex(0x202020));
        PixelFont.Draw(c, layer.ToString(System.Globalization.CultureInfo.InvariantCulture), 2, 2, 1, color.Shade(0.7f), color.Shade(-0.5f));
        return c;
    }

    private static Canvas Shadow()
    {
        var c = new Canvas(48, 20);
        for (int ring = 0; ring < 4; ring++)
        {
            c.FillEllipse(24, 10, 23 - (ring * 3), 9 - ring, new Rgba(0, 0, 0, (byte)(40 + (ring * 14))));
        }

        return c;
    }

    /// <summary>A wooden door sliding into the wall: frame f of 4 shows it (f / 3) open, the dark room behind.</summary>
    private static Canvas Door(int f)
    {
        var c = new Canvas(32, 32);
        c.FillRect(4, 2, 24, 30, Rgba.Hex(0x3a2a20));
        c.FillRect(6, 4, 20, 28, Rgba.Hex(0x1a1210));
        int width = 20 - (f * 6);
        if (width > 0)
        {
            c.FillRect(6, 4, width, 28, Rgba.Hex(0x8a5a34));
            c.StrokeRect(6, 4, width, 28, Rgba.Hex(0x5a3a20));
            for (int y = 8; y < 30; y += 6)
            {
                c.Line(7, y, 6 + width - 2, y, Rgba.Hex(0x744a2a));
            }

            if (width > 6)
            {
                c.FillRect(6 + width - 5, 17, 2, 3, Rgba.Hex(0xf0d060));
            }
        }

        return c;
    }

    /// <summary>An arrow pointing up: a long shaft that stretches (sliced) and a head on top.</summary>
    private static Canvas StickArrow()
    {
        var c = new Canvas(24, 64);
        Rgba fill = new(255, 255, 255, 200);
        Rgba edge = new(40, 60, 90, 220);
        c.FillRect(8, 20, 8, 40, edge);
        c.FillRect(9, 21, 6, 38, fill);
        for (int y = 0; y < 22; y++)
        {
            int half = y / 2;
            c.Line(12 - half, y + 1, 12 + half, y + 1, y < 20 ? fill : edge);
            c.Set(12 - half - 1, y + 1, edge);
            c.Set(12 + half + 1, y + 1, edge);
        }

        return c;
    }

    private static Canvas StickRing()
    {
        var c = new Canvas(64, 64);
        c.FillEllipse(32, 32, 30, 30, new Rgba(30, 40, 60, 150));
        c.ClearEllipse(32, 32, 24, 24);
        c.FillEllipse(32, 32, 10, 10, new Rgba(255, 255, 255, 160));
        return c;
    }

    private static Canvas PadKey(string dir, bool pressed)
    {
        var c = new Canvas(72, 72);
        Rgba face = pressed ? Rgba.Hex(0x4a8ae0) : Rgba.Hex(0x505a70);
        c.FillRect(2, 2, 68, 68, Rgba.Hex(0x1c2230).WithAlpha(220));
        c.FillRect(5, 5, 62, 62, face.WithAlpha(230));
        c.FillRect(5, 5, 62, 8, face.Shade(0.25f).WithAlpha(230));
        Triangle(c, dir, pressed ? Rgba.Hex(0xffffff) : Rgba.Hex(0xd8dce8));
        return c;
    }

    private static void Triangle(Canvas c, string dir, Rgba color)
    {
        for (int i = 0; i < 16; i++)
        {
            int half = i;
            switch (dir)
            {
                case "up": c.Line(36 - half, 24 + i, 36 + half, 24 + i, color); break;
                case "down": c.Line(36 - half, 48 - i, 36 + half, 48 - i, color); break;
                case "left": c.Line(24 + i, 36 - half, 24 + i, 36 + half, color); break;
                default: c.Line(48 - i, 36 - half, 48 - i, 36 + half, color); break;
            }
        }
    }

    /// <summary>The pad's direction mark, pointing up like the stick's arrow; the pad turns it to the finger.</summary>
    private static Canvas PadArrow()
    {
        var c = new Canvas(24, 40);
        var mark = new Rgba(255, 230, 120, 230);
        for (int i = 0; i < 12; i++)
        {
            c.Line(12 - i, i + 1, 12 + i, i + 1, mark);
        }

        c.FillRect(9, 13, 6, 24, mark);
        return c;
    }
}
