using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Tiles;

/// <summary>
/// A Tiled tileset being built: 32-pixel tiles in a grid, each with a "name" property, and
/// animated tiles whose extra frames follow them in the sheet.
/// </summary>
public sealed class TileSheet
{
    public const int Size = 32;
    private const int Columns = 16;
    private readonly List<Canvas> tiles = [];
    private readonly List<object> entries = [];
    private readonly Dictionary<string, int> ids = [];
    private readonly List<object> wangsets = [];

    public TileSheet(string name) => this.name = name;

    public string name { get; }

    public IReadOnlyList<Canvas> Tiles => tiles;

    public int Add(string tileName, Canvas tile, params (string key, object value)[] properties) => AddAnimated(tileName, [tile], 0, properties);

    /// <summary>Adds a tile whose frames play in a loop, each shown for <paramref name="durationMs"/>.</summary>
    public int AddAnimated(string tileName, IReadOnlyList<Canvas> frames, int durationMs, params (string key, object value)[] properties)
    {
        int id = tiles.Count;
        ids[tileName] = id;
        tiles.AddRange(frames);
        var props = new List<object> { new { name = "name", type = "string", value = (object)tileName } };
        foreach (var (key, value) in properties)
        {
            props.Add(new { name = key, type = value is bool ? "bool" : value is int ? "int" : "string", value });
        }

        var entry = new Dictionary<string, object> { ["id"] = id, ["properties"] = props };
        if (frames.Count > 1)
        {
            entry["animation"] = Enumerable.Range(0, frames.Count).Select(i => new { tileid = id + i, duration = durationMs }).ToList();
        }

        entries.Add(entry);
        return id;
    }

    /// <summary>
    /// A Tiled terrain brush over two colours (1 the ground, 2 the terrain): the ground tile and the
    /// 13 edge variants "prefix_C" … "prefix_iSE", each tagged with the colours of its four corners.
    /// </summary>
    public void AddTerrain(string terrain, string groundTile, string groundName, Rgba groundColor, string prefix, Rgba terrainColor)
    {
        var tiles = new List<object> { new { tileid = ids[groundTile], wangid = Edges.Wang(null) } };
        tiles.AddRange(Edges.Names.Select(v => new { tileid = ids[prefix + "_" + v], wangid = Edges.Wang(v) }));
        wangsets.Add(new Dictionary<string, object>
        {
            ["name"] = terrain,
            ["type"] = "corner",
            ["tile"] = ids[prefix + "_C"],
            ["colors"] = new[]
            {
                new { name = groundName, color = Hex(groundColor), tile = ids[groundTile], probability = 1 },
                new { name = terrain, color = Hex(terrainColor), tile = ids[prefix + "_C"], probability = 1 },
            },
            ["wangtiles"] = tiles,
        });
    }

    private static string Hex(Rgba c) => $"#{c.r:x2}{c.g:x2}{c.b:x2}";

    /// <summary>The first frame of the named tile.</summary>
    public Canvas Tile(string tileName) => tiles[ids[tileName]];

    public Canvas Sheet()
    {
        int rows = (tiles.Count + Columns - 1) / Columns;
        var sheet = new Canvas(Columns * Size, rows * Size);
        for (int i = 0; i < tiles.Count; i++)
        {
            sheet.Draw(tiles[i], i % Columns * Size, i / Columns * Size);
        }

        return sheet;
    }

    public void WriteTo(ContentOutput output)
    {
        Canvas sheet = Sheet();
        output.AddFile($"{Bundles.Tilesets}/{name}.png", Png.Encode(sheet));
        var tsj = new Dictionary<string, object>
        {
            ["type"] = "tileset",
            ["version"] = "1.10",
            ["tiledversion"] = "1.10.2",
            ["name"] = name,
            ["image"] = name + ".png",
            ["imagewidth"] = sheet.width,
            ["imageheight"] = sheet.height,
            ["tilewidth"] = Size,
            ["tileheight"] = Size,
            ["columns"] = Columns,
            ["tilecount"] = tiles.Count,
            ["margin"] = 0,
            ["spacing"] = 0,
            ["tiles"] = entries,
        };
        if (wangsets.Count > 0)
        {
            tsj["wangsets"] = wangsets;
        }

        output.AddFile($"{Bundles.Tilesets}/{name}.tsj", Json.Bytes(tsj));
    }
}
