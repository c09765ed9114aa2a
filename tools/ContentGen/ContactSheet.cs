/*
 * Paints samples of the generators' results onto one 1600 by 1900 canvas and saves it as a PNG at
 * the caller's path. Write works downwards: creatures, then the sample map beside the actors, then
 * interface sheets and a battle scene, then busts. Positions are fixed pixel numbers, so a block
 * that grows can run into its neighbour, where the later drawing lands on top.
 */
using Mobbit.ContentGen.Core;
using Mobbit.ContentGen.Creatures;
using Mobbit.ContentGen.Tiles;

namespace Mobbit.ContentGen;

/// <summary>One picture with samples of everything generated, to judge the look at a glance.</summary>
public static class ContactSheet
{
    public static void Write(string contentRoot, string file)
    {
        var sheet = new Canvas(1600, 1900);
        sheet.Fill(Rgba.Hex(0x2a2f3a));
        List<Species> all = SpeciesSource.Load(contentRoot);
        // Four rows of ten 160 by 210 cells end at y 840, just above the map at 850; with fewer
        // species the remaining cells stay background.
        for (int i = 0; i < Math.Min(40, all.Count); i++)
        {
            Canvas c = CreaturePainter.Paint(all[i], back: i % 10 == 9).Scaled(2);
            int col = i % 10, row = i / 10;
            sheet.FillRect(col * 160 + 2, row * 210 + 2, 156, 206, Rgba.Hex(0x3a4150));
            // Centres the picture and rests its lower edge at 205, three pixels above the panel's
            // end, so pictures of different heights share a ground line.
            sheet.Draw(c, col * 160 + (160 - c.width) / 2, row * 210 + 205 - c.height);
        }

        sheet.Draw(SampleMap(), 0, 850);
        string[] actors = [.. Actors.ActorKind.AllNames()];
        for (int i = 0; i < actors.Length; i++)
        {
            var look = Actors.ActorLook.For(actors[i]);
            string facing = Actors.ActorPainter.Facings[i % 3];
            // Every third actor shows its back, whatever Facings[0] holds, and every fifth walks.
            sheet.Draw(Actors.ActorPainter.Frame(look, i % 3 == 0 ? "back" : facing, i % 5 == 4 ? "walk" : "idle", 1).Scaled(2), 650 + i % 14 * 68, 850 + i / 14 * 100);
        }

        var (skin, _) = Interface.InterfaceKind.Common(480).Build();
        sheet.Draw(skin.Scaled(2), 0, 1370);
        var (battle, _) = Interface.InterfaceKind.Battle().Build();
        sheet.Draw(battle, 0, 1370 + skin.height * 2 + 8);
        var (items, _) = Interface.InterfaceKind.Items(Interface.ItemIcons.FromTable(contentRoot)).Build();
        // Capped to the room left: 1000 + 600 meets the right edge, and 1370 + 140 stops ten
        // pixels above the backdrop.
        var itemCrop = new Canvas(Math.Min(items.width, 600), Math.Min(items.height, 140));
        itemCrop.DrawRegion(items, 0, 0, itemCrop.width, itemCrop.height, 0, 0);
        sheet.Draw(itemCrop, 1000, 1370);
        sheet.Draw(Battle.Backdrops.Backdrop(4).Scaled(2), 980, 1520);
        sheet.Draw(Battle.Backdrops.Platform(0).Reduced(128, 40), 1100, 1530);
        // Takes every second actor up to index 46, so the list needs at least 47 names.
        for (int i = 0; i < 24; i++)
        {
            sheet.Draw(Actors.ActorKind.Bust(Actors.ActorLook.For(actors[i * 2])).Reduced(64, 64), i * 66, 1830);
        }

        File.WriteAllBytes(file, Png.Encode(sheet));
    }

    /// <summary>A small painted area: grass, a path, a pond with shores, trees, tall grass, a house.</summary>
    private static Canvas SampleMap()
    {
        TileSheet o = TileKind.Outdoor(), town = TileKind.Town();
        // One character is one tile. The switch also tests coordinates: move the house off columns
        // 16 to 18, or the upper path edge off row 4, and those tests must change too.
        string[] rows =
        [
            "TTgggggrrggggggtgTTg",
            "TTgg1222223gggggoTTg",
            "gggg4cccccc5ggggHHHg",
            "ggffg4cccc5gggggWDWg",
            "pppppp9666Sbbbppppps",
            "ppppppbbbbbbbbpppppp",
            "ggg|gbbbbbbyyyggggFg",
            "ggg|ggggggggggggggFg",
            "LLLLLLLLggggggggggRR",
            "ggggggggggnggggggggg",
        ];
        var map = new Canvas(rows[0].Length * TileSheet.Size, rows.Length * TileSheet.Size);
        for (int y = 0; y < rows.Length; y++)
        {
            for (int x = 0; x < rows[y].Length; x++)
            {
                // Unlisted characters, 'g' among them, become one of four grass tiles chosen by
                // position, so runs agree: column 3, row 0 gives 21 % 4 = 1.
                Canvas tile = rows[y][x] switch
                {
                    'T' => o.Tile($"tree_{x % 2}{y % 2}"),
                    't' => o.Tile("bush"),
                    'r' => o.Tile("rock"),
                    'f' => o.Tile("flowers_red"),
                    'y' => o.Tile("flowers_yellow"),
                    'n' => o.Tile("sign"),
                    '1' => o.Tile("water_NW"),
                    '2' => o.Tile("water_N"),
                    '3' => o.Tile("water_NE"),
                    '4' => o.Tile("water_W"),
                    'c' => o.Tile("water_C"),
                    '5' => o.Tile("water_E"),
                    '6' => o.Tile("water_S"),
                    '9' => o.Tile("water_SW"),
                    'S' => o.Tile("water_SE"),
                    'o' => o.Tile("bush"),
                    'b' => o.Tile("tallgrass"),
                    'p' => o.Tile(y == 4 ? "path_N" : "path_S"),
                    'W' => town.Tile(x == 16 ? "wall_l" : "wall_r"),
                    'D' => town.Tile("door"),
                    'F' => o.Tile("fence_v"),
                    '|' => o.Tile("fence_v"),
                    'L' => o.Tile("ledge_m"),
                    'R' => o.Tile("fence_h"),
                    's' => town.Tile("sign"),
                    'H' => town.Tile(x == 16 ? "roof_red_eave_l" : x == 18 ? "roof_red_eave_r" : "roof_red_eave_m"),
                    _ => o.Tile("grass_" + (x * 7 + y * 3) % 4),
                };
                map.Draw(tile, x * TileSheet.Size, y * TileSheet.Size);
            }
        }

        return map;
    }
}
