using Mobbit.Engine.Rendering;
using Mobbit.Engine.TileMaps;
using Mobbit.Shell;
using Mobbit.World;
using StbImageWriteSharp;

namespace Mobbit.MapMaker;

/// <summary>
/// A picture of each area of a made map, read back with the game's own map reader: the drawn layers in
/// their drawing order (the event layers left out), each NPC of the area marked on its tile by its role
/// (gold: a task NPC, red: a trainer or a guard, blue: anyone else) and each map object by a violet
/// square, at half the tile size. For looking at the whole of an area at once, which the window only
/// shows a piece of.
/// </summary>
public static class AreaPictures
{
    private const int Scale = 2;

    /// <summary>Writes "&lt;area&gt;.png" into <paramref name="folder"/> for every area of the woodland; answers the files.</summary>
    public static List<string> Write(string repository, string folder)
    {
        string mapFile = Path.Combine(repository, "content", "maps", "TM_Wood.tmj");
        TileMap map = TiledMapReader.Read(mapFile) ?? throw new InvalidOperationException("cannot read " + mapFile);
        Walks.WalkContent content = Walks.WalkContent.Load(repository);
        FixedDataMar table = content.table;
        var walk = new Walks.WalkMap(map);
        var drawn = map.Layers.Where(l => !int.TryParse(l.name, out _)).OrderBy(l => l.layer).ThenBy(l => l.index).ToList();
        Directory.CreateDirectory(folder);
        var files = new List<string>();
        foreach ((GameAreaType area, (int x, int y, int w, int h) r) in walk.areas)
        {
            int tile = map.pixelTileWidth / Scale;
            var picture = new Picture(r.w * tile, r.h * tile);
            for (int ty = 0; ty < r.h; ty++)
            {
                for (int tx = 0; tx < r.w; tx++)
                {
                    foreach (TileLayer layer in drawn)
                    {
                        int gid = layer.GetTile(r.x + tx, r.y + ty);
                        if (gid > 0 && map.GetTileset(gid) is { texture: { } texture } set)
                        {
                            picture.Tile(texture, set, gid - set.firstGid, tx * tile, (r.h - 1 - ty) * tile, tile);
                        }
                    }
                }
            }

            foreach (NPCCData npc in table.npcAreaDatas.Where(m => m.mapArea == MapAreaType.TM_Wood).SelectMany(m => m.areaDatas)
                         .Where(a => a.gameArea == area).SelectMany(a => a.npccDatas))
            {
                picture.Mark((npc.tX - r.x) * tile, (r.h - 1 - (npc.tY - r.y)) * tile, tile, npc.roleFunType switch
                {
                    RoleFunType.Task => (230, 180, 30),
                    RoleFunType.Fight or RoleFunType.Blockade => (220, 40, 40),
                    _ => (40, 90, 230),
                });
            }

            foreach (Walks.WalkObject o in content.objects.Where(o => o.area == area))
            {
                picture.Square((o.x - r.x) * tile, (r.h - 1 - (o.y - r.y)) * tile, tile, (150, 60, 200));
            }

            string file = Path.Combine(folder, area + ".png");
            using (FileStream stream = File.Create(file))
            {
                new ImageWriter().WritePng(picture.rgba, picture.width, picture.height, ColorComponents.RedGreenBlueAlpha, stream);
            }

            files.Add(file);
        }

        return files;
    }

    /// <summary>RGBA pixels from the top, drawn into tile by tile.</summary>
    private sealed class Picture
    {
        public Picture(int width, int height)
        {
            this.width = width;
            this.height = height;
            rgba = new byte[width * height * 4];
        }

        public int width { get; }

        public int height { get; }

        public byte[] rgba { get; }

        /// <summary>Draws a tile of the set, shrunk to <paramref name="size"/> pixels, over what is there (alpha blended).</summary>
        public void Tile(Texture texture, Tileset set, int local, int px, int py, int size)
        {
            byte[] source = texture.GetPixels();
            int sx0 = set.margin + (local % set.columns * (set.tileWidth + set.spacing));
            int sy0 = set.margin + (local / set.columns * (set.tileHeight + set.spacing));
            for (int y = 0; y < size; y++)
            {
                for (int x = 0; x < size; x++)
                {
                    int s = (((sy0 + (y * set.tileHeight / size)) * texture.width) + sx0 + (x * set.tileWidth / size)) * 4;
                    Blend((((py + y) * width) + px + x) * 4, source[s], source[s + 1], source[s + 2], source[s + 3]);
                }
            }
        }

        /// <summary>A round mark with a dark rim filling the tile.</summary>
        public void Mark(int px, int py, int size, (byte r, byte g, byte b) colour)
        {
            float c = (size - 1) / 2f;
            for (int y = 0; y < size; y++)
            {
                for (int x = 0; x < size; x++)
                {
                    float d = MathF.Sqrt(((x - c) * (x - c)) + ((y - c) * (y - c)));
                    if (d <= c && px + x >= 0 && py + y >= 0 && px + x < width && py + y < height)
                    {
                        bool rim = d > c - 2;
                        Blend((((py + y) * width) + px + x) * 4, rim ? (byte)20 : colour.r, rim ? (byte)20 : colour.g, rim ? (byte)20 : colour.b, 255);
                    }
                }
            }
        }

        /// <summary>A square mark with a dark rim, a little inside the tile.</summary>
        public void Square(int px, int py, int size, (byte r, byte g, byte b) colour)
        {
            for (int y = 2; y < size - 2; y++)
            {
                for (int x = 2; x < size - 2; x++)
                {
                    bool rim = x < 4 || y < 4 || x >= size - 4 || y >= size - 4;
                    Blend((((py + y) * width) + px + x) * 4, rim ? (byte)20 : colour.r, rim ? (byte)20 : colour.g, rim ? (byte)20 : colour.b, 255);
                }
            }
        }

        private void Blend(int i, byte r, byte g, byte b, byte a)
        {
            int keep = 255 - a;
            rgba[i] = (byte)(((r * a) + (rgba[i] * keep)) / 255);
            rgba[i + 1] = (byte)(((g * a) + (rgba[i + 1] * keep)) / 255);
            rgba[i + 2] = (byte)(((b * a) + (rgba[i + 2] * keep)) / 255);
            rgba[i + 3] = (byte)Math.Max((int)rgba[i + 3], (int)a);
        }
    }
}
