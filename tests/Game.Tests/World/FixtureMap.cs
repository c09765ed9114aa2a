using Mobbit.Engine.Core;
using Mobbit.Engine.TileMaps;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// A small event map made in code: event ids painted per layer "7" to "12", each id a tile of one
/// tileset whose entry carries it as an integer, tiles 3.2 units wide like the game's maps.
/// Tile number 1 carries no integer and tile number 2 a negative one, for the edge cases.
/// </summary>
internal sealed class FixtureMap
{
    public const int NoInteger = 1;
    public const int Negative = 2;

    private readonly Dictionary<int, uint[]> layers = new();
    private readonly Dictionary<int, int> gids = new();
    private readonly Dictionary<int, TileInfo> tiles = new();
    private readonly List<MapObject> areas = new();

    public FixtureMap(int width, int height)
    {
        this.width = width;
        this.height = height;
        var plain = new TileProperties();
        plain.Set("name", "string", "note");
        tiles[0] = new TileInfo(0, plain, Array.Empty<TileFrame>(), string.Empty);
        var negative = new TileProperties();
        negative.Set("id", "int", "-5");
        tiles[1] = new TileInfo(1, negative, Array.Empty<TileFrame>(), string.Empty);
        for (int n = 7; n <= 12; n++)
        {
            layers[n] = new uint[width * height];
        }
    }

    public int width { get; }

    public int height { get; }

    /// <summary>Paints an event id on a layer; 0 leaves the tile empty.</summary>
    public FixtureMap Paint(int layer, int x, int y, int id)
    {
        layers[layer][(y * width) + x] = (uint)GidOf(id);
        return this;
    }

    /// <summary>Paints a rectangle of tiles with one id.</summary>
    public FixtureMap Fill(int layer, int x0, int y0, int x1, int y1, int id)
    {
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                Paint(layer, x, y, id);
            }
        }

        return this;
    }

    /// <summary>Gives a game area its rectangle in tiles (left, bottom, width, height), as the map maker writes it on the areas layer.</summary>
    public FixtureMap Area(GameAreaType area, int x, int y, int w, int h)
    {
        var props = new TileProperties();
        foreach ((string name, int value) in new[] { ("tileX", x), ("tileY", y), ("tileWidth", w), ("tileHeight", h) })
        {
            props.Set(name, "int", value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        areas.Add(new MapObject(areas.Count + 1, area.ToString(), "area", new System.Numerics.Vector2(x * 32, y * 32), new System.Numerics.Vector2(w * 32, h * 32), 0, props));
        return this;
    }

    /// <summary>Puts a raw tile number (for the tiles without an integer).</summary>
    public FixtureMap Raw(int layer, int x, int y, int gid)
    {
        layers[layer][(y * width) + x] = (uint)gid;
        return this;
    }

    public TileMap Build()
    {
        var list = layers.Select((pair, i) => new TileLayer(pair.Key.ToString(System.Globalization.CultureInfo.InvariantCulture), i, width, height, pair.Value, TileProperties.Empty, false, 1f)).ToList();
        var tileset = new Tileset("events", 1, 32, 32, 16, tiles.Count, 0, 0, null, tiles);
        var props = new TileProperties();
        return new TileMap("fixture", width, height, 3.2f, 3.2f, 0.01f, list, new List<ObjectLayer> { new(MapManager.AreasLayer, areas, TileProperties.Empty) }, new List<Tileset> { tileset }, props);
    }

    /// <summary>Makes the map the current map of the map manager (drawn and event map alike).</summary>
    public TileMap Install(MapManager map)
    {
        TileMap built = Build();
        map.currMap.eventMap = TileMapView.AddEvents(new GameObject("fixture_Event"), built);
        map.currMap.showMap = TileMapView.AddEvents(new GameObject("fixture"), built);
        return built;
    }

    private int GidOf(int id)
    {
        if (!gids.TryGetValue(id, out int gid))
        {
            int local = tiles.Count;
            var props = new TileProperties();
            props.Set("name", "string", "event " + id);
            props.Set("id", "int", id.ToString(System.Globalization.CultureInfo.InvariantCulture));
            tiles[local] = new TileInfo(local, props, Array.Empty<TileFrame>(), string.Empty);
            gid = local + 1;
            gids[id] = gid;
        }

        return gid;
    }
}
