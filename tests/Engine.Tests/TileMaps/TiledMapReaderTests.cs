using System.Numerics;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.TileMaps;

namespace Mobbit.Engine.Tests.TileMaps;

public sealed class TiledMapReaderTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public static string FixturePath(string file) => Path.Combine(AppContext.BaseDirectory, "TileMaps", "Fixtures", file);

    public static TileMap Village() => TiledMapReader.Read(FixturePath("village.tmj")) ?? throw new InvalidOperationException("fixture did not load");

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_village_reads_with_its_rows_flipped_so_y_grows_upward()
    {
        TileMap map = Village();

        Assert.Equal((4, 3), (map.width, map.height));
        Assert.Equal(new Engine.Core.Rect(0, 0, 4, 3), map.bounds);
        Assert.Equal(new[] { "ground", "roof", "9" }, map.Layers.Select(l => l.name));
        Assert.Same(map.GetLayer(1), map.GetLayer("roof"));

        // The editor's bottom row of ground is gid 2; after the flip that is y = 0.
        Assert.Equal(2, map.GetTile(0, 0, "ground"));
        Assert.Equal(1, map.GetTile(0, 2, "ground"));
        Assert.Equal(3, map.GetTile(1, 1, 0));

        // Base64 layer: the mirrored tile reads without its flag.
        Assert.Equal(4, map.GetTile(2, 2, "roof"));
        Assert.NotEqual(0u, map.GetLayer("roof")!.GetCell(2, 2) & TileLayer.FlipHorizontal);
        Assert.Equal(0, map.GetTile(2, 1, "roof"));
    }

    [Fact]
    public void Map_layer_tile_and_object_properties_are_kept()
    {
        TileMap map = Village();

        Assert.Equal("village_theme", map.properties.GetString("music"));
        Assert.Equal((1f, 1f, 0.1f), (map.tileWidth, map.tileHeight, map.rowDepthOffset));
        Assert.Equal(12, map.GetLayer("roof")!.layer);
        Assert.Equal(0, map.GetLayer("ground")!.layer);
        Assert.True(map.GetTileInfo(3)!.properties.GetBool("water"));
        Assert.True(map.GetTileInfo(3)!.isAnimated);
        Assert.Equal(new Vector3(2f, 1f, 0.1f), map.GetTileLocalPosition(2, 1));

        MapObject hero = Assert.Single(map.GetObjectLayer("spawns")!.objects);
        Assert.Equal(("hero", "spawn", "up"), (hero.name, hero.type, hero.properties.GetString("facing")));
        Assert.Equal(new Vector2(1f, 0f), hero.position);
        Assert.Equal(new Vector2(1f, 1f), hero.size);
    }

    [Theory]
    [InlineData(0, 2, 201)] // tileset entry with an integer
    [InlineData(1, 0, 201)] // same entry, bottom row
    [InlineData(1, 2, 0)] // negative integer
    [InlineData(2, 2, 0)] // entry without an integer
    [InlineData(3, 2, 0)] // tile without an entry
    [InlineData(0, 0, 0)] // no tile
    [InlineData(9, 9, 0)] // outside the map
    public void Event_ids_come_from_the_tileset_entry_of_the_tile(int x, int y, int expected)
    {
        TileMap map = Village();
        Assert.Equal(expected, map.GetEventId(x, y, "9"));
        Assert.Equal(expected, TileMap.ReadEventId(map, x, y, 9));
    }

    [Fact]
    public void Without_an_event_map_every_event_reads_minus_one() => Assert.Equal(-1, TileMap.ReadEventId(null, 0, 0, 9));

    [Theory]
    [InlineData("\"infinite\": true,", "\"data\": [1]")]
    [InlineData("", "\"encoding\": \"base64\", \"compression\": \"zlib\", \"data\": \"eJxjYAAAAAQAAQ==\"")]
    [InlineData("", "\"encoding\": \"base64\", \"compression\": \"gzip\", \"data\": \"H4sIAAAAAAAAA2NgAAAAAQAB\"")]
    public void Compressed_or_infinite_maps_are_refused_with_one_log_line(string mapFlag, string layerData)
    {
        string json = "{ " + mapFlag + " \"width\": 1, \"height\": 1, \"tilewidth\": 16, \"tileheight\": 16, \"orientation\": \"orthogonal\", \"tilesets\": [], " +
            "\"layers\": [ { \"type\": \"tilelayer\", \"name\": \"ground\", \"width\": 1, \"height\": 1, " + layerData + " } ] }";
        using var log = new LogCapture();

        Assert.Null(TiledMapReader.Parse(json, ".", "broken"));
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_missing_map_file_reads_as_nothing() => Assert.Null(TiledMapReader.Read(FixturePath("nowhere.tmj")));

    [Fact]
    public void Tiles_can_be_changed_and_reads_outside_the_map_are_empty()
    {
        TileMap map = Village();
        using var log = new LogCapture();

        map.SetTile(3, 0, 0, 4);
        map.SetTile(4, 0, 0, 4);

        Assert.Equal(4, map.GetTile(3, 0, 0));
        Assert.Equal(0, map.GetTile(-1, 0, 0));
        Assert.Equal(0, map.GetTile(0, 0, 7));
        Assert.Single(log.Lines);
    }
}
