/*
 * Checks what TiledMapReader makes of a map file and what it does with a file it can't use. Good
 * input is the village.tmj fixture, loaded through Village(). Bad input starts from the SmallMap
 * text, whose placeholders are filled with sound defaults or one bad value, then written to a
 * temporary folder and read from there. A refusal has two halves that the tests check together:
 * Read returns null, and LogCapture holds a single line with the reason. The capture therefore has
 * to be opened before the read it watches.
 */
using System.Numerics;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.TileMaps;

namespace Mobbit.Engine.Tests.TileMaps;

public sealed class TiledMapReaderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own host,
    /// released in Dispose.
    /// </summary>
    private readonly HeadlessHost host = new();

    public static string FixturePath(string file) => Path.Combine(AppContext.BaseDirectory, "TileMaps", "Fixtures", file);

    /// <summary>
    /// Read answers a bad file with null, so this throws at once instead of letting a test fail
    /// later on a null map.
    /// </summary>
    public static TileMap Village() => TiledMapReader.Read(FixturePath("village.tmj")) ?? throw new InvalidOperationException("fixture did not load");

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_village_reads_with_its_rows_flipped_so_y_grows_upward()
    {
        TileMap map = Village();

        Assert.Equal((4, 3), (map.width, map.height));
        // The bounds are in world units: 4 columns and 3 rows of tiles that are 1 unit wide and
        // high.
        Assert.Equal(new Engine.Core.Rect(0, 0, 4, 3), map.bounds);
        // Only tile layers are listed here. The object layer "spawns" is reached through
        // GetObjectLayer and takes no index, which is why index 1 is the roof.
        Assert.Equal(new[] { "ground", "roof", "9" }, map.Layers.Select(l => l.name));
        Assert.Same(map.GetLayer(1), map.GetLayer("roof"));

        // The editor's bottom row of ground is gid 2; after the flip that is y = 0.
        Assert.Equal(2, map.GetTile(0, 0, "ground"));
        // With 3 rows, y = 2 is the editor's top row.
        Assert.Equal(1, map.GetTile(0, 2, "ground"));
        Assert.Equal(3, map.GetTile(1, 1, 0));

        // Base64 layer: the mirrored tile reads without its flag.
        Assert.Equal(4, map.GetTile(2, 2, "roof"));
        // GetCell returns the raw cell with its flip bits, while GetTile strips them: the same
        // cell reads as 4 above.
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
        // Column 2 and row 1 give x = 2 × 1 and y = 1 × 1, and z = 1 × 0.1 from rowDepthOffset, so
        // higher rows lie at a larger z.
        Assert.Equal(new Vector3(2f, 1f, 0.1f), map.GetTileLocalPosition(2, 1));

        MapObject hero = Assert.Single(map.GetObjectLayer("spawns")!.objects);
        Assert.Equal(("hero", "spawn", "up"), (hero.name, hero.type, hero.properties.GetString("facing")));
        Assert.Equal(new Vector2(1f, 0f), hero.position);
        Assert.Equal(new Vector2(1f, 1f), hero.size);
    }

    /// <summary>
    /// Each row is x, y and the expected id. An event id has to be a non-negative integer in the
    /// tile's tileset entry; whatever else the cell holds, or no cell at all, reads as 0.
    /// </summary>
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
        // The 9 is matched to the layer named "9". It can't be an index, since the village has
        // just three tile layers.
        Assert.Equal(expected, TileMap.ReadEventId(map, x, y, 9));
    }

    /// <summary>
    /// -1 tells "no map" apart from 0, which means a map without an event on that cell.
    /// </summary>
    [Fact]
    public void Without_an_event_map_every_event_reads_minus_one() => Assert.Equal(-1, TileMap.ReadEventId(null, 0, 0, 9));

    /// <summary>A 2 × 2 map with the given tilesets and its ground layer's data; "{tiles}" and "{size}" can be replaced.</summary>
    private const string SmallMap = """
        { "type": "map", "orientation": "orthogonal", "width": {size}, "height": 2, "tilewidth": {tile}, "tileheight": 16,
          "tilesets": [ {tilesets} ],
          "layers": [ { "type": "tilelayer", "name": "ground", "width": 2, "height": 2, {data} },
                      { "type": "objectgroup", "name": "marks", "objects": [ {objects} ] } ] }
        """;

    /// <summary>
    /// The sound default tileset. It covers tile numbers 1 to 4, which the default data uses. The
    /// picture tiles.png is not written to disk, because reading a map doesn't need it. BadMaps
    /// edits this text with Replace, so its spacing must match the search strings there; otherwise
    /// the edit does nothing, the map loads and the row fails.
    /// </summary>
    private const string Sheet = """{ "firstgid": 1, "name": "sheet", "tilewidth": 16, "tileheight": 16, "tilecount": 4, "columns": 4, "image": "tiles.png" }""";

    /// <summary>
    /// Columns: a label for failures, the SmallMap placeholder to spoil, the bad text, and words
    /// the log line must contain. The sizes follow from 2 × 2 tiles of 4 bytes, 16 bytes in all.
    /// Zlib(8) is too short, and Zlib(1 &lt;&lt; 20) is reported as 17 bytes because inflating
    /// stops one byte past the need, not after the full megabyte. Width 4294967297 is 2^32 + 1,
    /// which would pass as 1 if cut to 32 bits. "size" changes the map's width alone; the layer
    /// stays 2 wide.
    /// </summary>
    public static TheoryData<string, string, string, string> BadMaps => new()
    {
        { "missing tileset file", "tilesets", """{ "firstgid": 1, "source": "gone.tsx" }""", "tileset gone.tsx is missing" },
        { "broken XML tileset", "tilesets", """{ "firstgid": 1, "source": "broken.tsx" }""", "tileset broken.tsx is not a valid tileset file" },
        { "broken JSON tileset", "tilesets", """{ "firstgid": 1, "source": "broken.tsj" }""", "tileset broken.tsj is not a valid tileset file" },
        { "NUL in a tileset path", "tilesets", """{ "firstgid": 1, "source": "a\u0000.tsx" }""", "has a NUL character in its path" },
        { "NUL in a picture path", "tilesets", Sheet.Replace("tiles.png", "t\\u0000.png"), "has a NUL character in its path" },
        { "negative tile count", "tilesets", Sheet.Replace("\"tilecount\": 4", "\"tilecount\": -5"), "tilecount is -5" },
        { "no first tile number", "tilesets", """{ "name": "sheet", "image": "tiles.png" }""", "firstgid is 0" },
        { "negative tile in CSV", "data", "\"data\": \"1,-1,0,0\"", "holds tile number \"-1\"" },
        { "huge tile in CSV", "data", "\"data\": \"1,99999999999,0,0\"", "holds tile number \"99999999999\"" },
        { "negative tile in a list", "data", "\"data\": [1, -1, 0, 0]", "tile number -1 is not a whole number" },
        { "a word in a list", "data", "\"data\": [1, \"2\", 3, 4]", "tile number \"2\" is not a whole number" },
        { "a number for the list", "data", "\"data\": 7", "layer ground has no tile data" },
        { "a list with a trailing comma", "data", "\"data\": [1, 2, 3, 4,]", "trailing comma" },
        { "too few tiles", "data", "\"data\": [1, 2, 3]", "layer ground does not match the map's size: 3 tiles where 4 tiles" },
        { "short base64", "data", "\"encoding\": \"base64\", \"data\": \"AQAAAA==\"", "does not match the map's size: 4 bytes" },
        { "short zlib layer", "data", $"\"encoding\": \"base64\", \"compression\": \"zlib\", \"data\": \"{Zlib(8)}\"", "layer ground does not decompress to the map's size: 8 bytes where 4 tiles (16 bytes)" },
        { "long zlib layer", "data", $"\"encoding\": \"base64\", \"compression\": \"zlib\", \"data\": \"{Zlib(1 << 20)}\"", "does not decompress to the map's size: 17 bytes" },
        { "broken zlib data", "data", "\"encoding\": \"base64\", \"compression\": \"zlib\", \"data\": \"AQIDBAUGBwg=\"", "layer ground is not valid zlib data" },
        { "unknown compression", "data", "\"encoding\": \"base64\", \"compression\": \"lzma\", \"data\": \"AA==\"", "uses compression \"lzma\"" },
        { "negative width", "size", "-1", "the map is -1 × 2 tiles" },
        { "huge width", "size", "2147483647", "the map is 2147483647 × 2 tiles; the game's maps are at least 1 × 1 and at most 256 × 256" },
        { "width past 32 bits", "size", "4294967297", "width is not a whole number" },
        { "no width", "size", "0", "the map is 0 × 2 tiles" },
        { "zero tile size", "tile", "0", "tilewidth is 0" },
        { "missing template", "objects", """{ "id": 1, "template": "gone.tx", "x": 0, "y": 0 }""", "template gone.tx is missing" },
        { "template without an object", "objects", """{ "id": 1, "template": "empty.tj", "x": 0, "y": 0 }""", "template empty.tj holds no object" },
    };

    [Theory]
    [MemberData(nameof(BadMaps))]
    public void A_bad_map_is_refused_with_one_line_naming_the_file_and_the_reason(string what, string part, string value, string reason)
    {
        string folder = Directory.CreateTempSubdirectory("mobbit-map-").FullName;
        try
        {
            // The three side files lie next to the map because tileset and template paths are
            // relative to it. Two are cut off in the middle, and empty.tj is valid JSON without an
            // object. They are written for each row, though few rows refer to them.
            File.WriteAllText(Path.Combine(folder, "broken.tsx"), "<?xml version=\"1.0\"?><tileset name=\"broken\" tilewidth=");
            File.WriteAllText(Path.Combine(folder, "broken.tsj"), "{ \"name\": \"broken\", ");
            File.WriteAllText(Path.Combine(folder, "empty.tj"), "{ \"type\": \"template\" }");
            // Only the placeholder named by part gets the bad value, so the refusal has one
            // possible cause. A misspelt part would leave a sound map, and the null check below
            // would fail.
            string map = SmallMap.Replace("{size}", part == "size" ? value : "2").Replace("{tile}", part == "tile" ? value : "16")
                .Replace("{tilesets}", part == "tilesets" ? value : Sheet).Replace("{data}", part == "data" ? value : "\"data\": [1, 2, 3, 4]")
                .Replace("{objects}", part == "objects" ? value : string.Empty);
            File.WriteAllText(Path.Combine(folder, "island.tmj"), map);
            using var log = new LogCapture();

            Assert.Null(TiledMapReader.Read(Path.Combine(folder, "island.tmj")));

            // Single fails on silence as well as on a second line, so a problem reported twice is
            // caught too.
            string line = Assert.Single(log.Lines);
            Assert.Contains("map island.tmj cannot be read: ", line);
            // Assert.True is used for its message, which shows the row's label and the whole log
            // line.
            Assert.True(line.Contains(reason, StringComparison.Ordinal), $"{what}: {line}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_class_property_reads_as_its_members_written_compactly_however_the_file_spaced_them()
    {
        string folder = Directory.CreateTempSubdirectory("mobbit-map-").FullName;
        try
        {
            // The value of "lock" has uneven spaces and a line break on purpose. Its member "data"
            // shares its name with a layer's tile list but must stay an ordinary list.
            const string door = """
                { "id": 1, "name": "door", "x": 0, "y": 0, "properties": [
                  { "name": "lock", "type": "class", "propertytype": "Lock", "value": { "key" : "é<gold>",
                    "tries": [ 1, 2.50 ], "open": false, "data": [ 5, 6 ] } },
                  { "name": "keys", "type": "string", "value": [ "a" ] } ] }
                """;
            string map = SmallMap.Replace("{size}", "2").Replace("{tile}", "16").Replace("{tilesets}", Sheet)
                .Replace("{data}", "\"data\": [1, 2, 3, 4]").Replace("{objects}", door);
            File.WriteAllText(Path.Combine(folder, "island.tmj"), map);

            MapObject read = Assert.Single(TiledMapReader.Read(Path.Combine(folder, "island.tmj"))!.GetObjectLayer("marks")!.objects);

            Assert.Equal("""{"key":"\u00E9\u003Cgold\u003E","tries":[1,2.50],"open":false,"data":[5,6]}""", read.properties.GetString("lock"));
            // A list is kept as compact JSON text even where the property's type says string.
            Assert.Equal("""["a"]""", read.properties.GetString("keys"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_map_path_with_a_NUL_is_refused_with_one_line()
    {
        using var log = new LogCapture();

        // .NET throws an ArgumentException when asked to open a path with a NUL, so the reader has
        // to turn this case into null and a log line.
        Assert.Null(TiledMapReader.Read("maps/is\0land.tmj"));

        Assert.Contains("has a NUL character in its path", Assert.Single(log.Lines));
    }

    /// <summary>A zlib stream of that many zero bytes, in base64.</summary>
    private static string Zlib(int bytes)
    {
        using var output = new MemoryStream();
        // Disposing the compressor writes the last block and the checksum, so the bytes are
        // complete only after this block. That also closes output, but ToArray still works on a
        // closed MemoryStream.
        using (var z = new System.IO.Compression.ZLibStream(output, System.IO.Compression.CompressionLevel.Optimal))
        {
            z.Write(new byte[bytes]);
        }

        return Convert.ToBase64String(output.ToArray());
    }

    [Fact]
    public void A_map_file_saved_with_a_byte_order_mark_reads_like_one_without()
    {
        // The copy sits beside village.tmj so that relative paths in it still resolve, and the
        // GUID keeps its name from clashing with another run's copy.
        string marked = FixturePath($"village-marked-{Guid.NewGuid():N}.tmj");
        File.WriteAllBytes(marked, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(FixturePath("village.tmj"))]);
        try
        {
            TileMap map = TiledMapReader.Read(marked) ?? throw new InvalidOperationException("the marked map did not load");

            // The description contains the map's file name, so the copy's name is swapped back
            // before the two are compared.
            Assert.Equal(MapDescription.Of(Village()), MapDescription.Of(map).Select(line => line.Replace(Path.GetFileNameWithoutExtension(marked), "village")));
        }
        finally
        {
            File.Delete(marked);
        }
    }

    [Fact]
    public void A_missing_map_file_reads_as_nothing() => Assert.Null(TiledMapReader.Read(FixturePath("nowhere.tmj")));

    [Fact]
    public void Tiles_can_be_changed_and_reads_outside_the_map_are_empty()
    {
        TileMap map = Village();
        using var log = new LogCapture();

        map.SetTile(3, 0, 0, 4);
        // The map is 4 wide, so x = 3 above is the last column and x = 4 is just outside.
        map.SetTile(4, 0, 0, 4);

        Assert.Equal(4, map.GetTile(3, 0, 0));
        Assert.Equal(0, map.GetTile(-1, 0, 0));
        Assert.Equal(0, map.GetTile(0, 0, 7));
        // The capture covers both writes and all the reads, so together they may log one line.
        Assert.Single(log.Lines);
    }
}
