using System.Text.Json;
using static Mobbit.Engine.TileMaps.TiledJson;

namespace Mobbit.Engine.TileMaps;

/// <summary>
/// The decoded cells of every tile layer of a map, rows flipped so row 0 is the bottom, with the
/// editor's coordinates of the grid's top-left tile.
/// </summary>
internal sealed record TileGrid(int width, int height, int originX, int originY, List<uint[]> cells)
{
    private const int MaxChunkSide = TiledMapReader.MaxMapSize;
    /// <summary>How many tiles the chunks of an endless map may hold in all, before its used area is known.</summary>
    private const long MaxChunkTiles = 64L * TiledMapReader.MaxMapSize * TiledMapReader.MaxMapSize;

    /// <summary>A fixed-size map: every layer holds exactly width × height tiles.</summary>
    public static TileGrid Fixed(TiledOutline outline, List<TiledLayer> layers)
    {
        JsonElement root = outline.root;
        int width = Int(root, "width");
        int height = Int(root, "height");
        TiledMapReader.CheckSize(width, height, "the map is");
        var cells = new List<uint[]>();
        foreach (TiledLayer layer in layers)
        {
            uint[] rows = Decode(outline, layer, layer.element, width * height, "the map's size");
            FlipRows(rows, width, height);
            cells.Add(rows);
        }

        return new TileGrid(width, height, 0, 0, cells);
    }

    /// <summary>
    /// An endless map: the chunks of every layer are placed into one grid around the tiles in use,
    /// which must fit the game's size. A map with no tiles at all keeps the size the editor gave it.
    /// </summary>
    public static TileGrid FromChunks(TiledOutline outline, List<TiledLayer> layers, int declaredWidth, int declaredHeight)
    {
        var chunks = new List<List<Chunk>>();
        long total = 0;
        long minX = long.MaxValue, minY = long.MaxValue, maxX = long.MinValue, maxY = long.MinValue;
        foreach (TiledLayer layer in layers)
        {
            var list = new List<Chunk>();
            foreach (JsonElement c in Items(layer.element, "chunks"))
            {
                int w = Int(c, "width", 0, 1, MaxChunkSide);
                int h = Int(c, "height", 0, 1, MaxChunkSide);
                total += (long)w * h;
                if (total > MaxChunkTiles)
                {
                    throw new MapFormatException($"the endless map's chunks hold more than {MaxChunkTiles} tiles");
                }

                var chunk = new Chunk(Int(c, "x"), Int(c, "y"), w, Decode(outline, layer, c, w * h, "its chunk's size"));
                for (int i = 0; i < chunk.cells.Length; i++)
                {
                    if (chunk.cells[i] != 0)
                    {
                        (long x, long y) = chunk.At(i);
                        (minX, minY, maxX, maxY) = (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), Math.Max(maxY, y));
                    }
                }

                list.Add(chunk);
            }

            chunks.Add(list);
        }

        if (minX == long.MaxValue)
        {
            (minX, minY, maxX, maxY) = (0, 0, declaredWidth - 1L, declaredHeight - 1L);
        }

        TiledMapReader.CheckSize(maxX - minX + 1, maxY - minY + 1, "the endless map's tiles cover");
        var grid = new TileGrid((int)(maxX - minX + 1), (int)(maxY - minY + 1), (int)minX, (int)minY, new List<uint[]>());
        foreach (List<Chunk> list in chunks)
        {
            grid.cells.Add(grid.Place(list));
        }

        return grid;
    }

    /// <summary>Turns the rows upside down where they lie: a large map's layers are not copied once more.</summary>
    private static void FlipRows(uint[] cells, int width, int height)
    {
        // A row is at most the largest map's width, so it fits on the stack.
        Span<uint> row = stackalloc uint[width];
        for (int top = 0, bottom = height - 1; top < bottom; top++, bottom--)
        {
            Span<uint> upper = cells.AsSpan(top * width, width);
            Span<uint> lower = cells.AsSpan(bottom * width, width);
            upper.CopyTo(row);
            lower.CopyTo(upper);
            row.CopyTo(lower);
        }
    }

    private uint[] Place(List<Chunk> chunks)
    {
        var cells = new uint[width * height];
        foreach (Chunk chunk in chunks)
        {
            for (int i = 0; i < chunk.cells.Length; i++)
            {
                if (chunk.cells[i] != 0)
                {
                    (long x, long y) = chunk.At(i);
                    cells[((height - 1 - (y - originY)) * width) + (x - originX)] = chunk.cells[i];
                }
            }
        }

        return cells;
    }

    private static uint[] Decode(TiledOutline outline, TiledLayer layer, JsonElement owner, int count, string area) =>
        TiledLayerData.Decode(outline, owner.TryGetProperty("data", out JsonElement data) ? data : default,
            Str(layer.element, "encoding"), Str(layer.element, "compression"), count, layer.name, area);

    /// <summary>One block of an endless layer; x and y are the editor's coordinates of its top-left tile.</summary>
    private sealed record Chunk(int x, int y, int width, uint[] cells)
    {
        public (long x, long y) At(int i) => (x + (long)(i % width), y + (long)(i / width));
    }
}
