using System.Numerics;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.TileMaps;

namespace Mobbit.Engine.Tests.TileMaps;

/// <summary>
/// Maps made in Tiled and exported by it in every tile layer format read as Tiled shows them:
/// cells with their flips, what groups hand down, objects with their shapes, endless maps, and
/// tilesets from XML files and of single pictures.
/// </summary>
public sealed class TiledExportTests : IDisposable
{
    private const uint H = TileLayer.FlipHorizontal;
    private const uint V = TileLayer.FlipVertical;
    private const uint D = TileLayer.FlipDiagonal;

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(TiledFixture.Formats), MemberType = typeof(TiledFixture))]
    public void Flipped_and_turned_tiles_keep_every_flip_bit(string format)
    {
        TileMap map = TiledFixture.Read("flips", format);

        Assert.Equal((8, 6, 16, 16), (map.width, map.height, map.pixelTileWidth, map.pixelTileHeight));
        Assert.Equal(new[] { "ground", "turns", "cover", "shifted", "turned", "ghost" }, map.Layers.Select(l => l.name));

        // The editor's row 1 is y = 4 here: red tile 1 in all eight flips, left to right.
        uint[] flips = [0, H, V, H | V, D, D | H, D | V, D | H | V];
        Assert.Equal(flips.Select(f => 1u | f), Enumerable.Range(0, 8).Select(x => map.GetLayer("turns")!.GetCell(x, 4)));
        Assert.All(Enumerable.Range(0, 8), x => Assert.Equal(1, map.GetTile(x, 4, "turns")));
        Assert.Equal(8, map.GetTile(7, 0, "ground"));
    }

    [Theory]
    [MemberData(nameof(TiledFixture.Formats), MemberType = typeof(TiledFixture))]
    public void A_tileset_saved_as_xml_reads_with_its_tiles_animations_and_properties(string format)
    {
        TileMap map = TiledFixture.Read("flips", format);

        Tileset sheet = Assert.Single(map.Tilesets);
        Assert.Equal(("sheet", 1, 16, 16, 4, 8), (sheet.name, sheet.firstGid, sheet.tileWidth, sheet.tileHeight, sheet.columns, sheet.tileCount));
        Assert.Equal((64, 32), (sheet.texture!.width, sheet.texture.height));
        TileInfo water = map.GetTileInfo(3)!;
        Assert.True(water.properties.GetBool("water"));
        Assert.Equal(new[] { new TileFrame(2, 400), new TileFrame(5, 600) }, water.animation);
        TileInfo door = map.GetTileInfo(5)!;
        Assert.Equal(("door", 31, "1.5", "float"), (door.type, door.properties.GetInt("id"), door.properties.GetString("speed"), door.properties.TypeOf("speed")));
    }

    [Theory]
    [MemberData(nameof(TiledFixture.Formats), MemberType = typeof(TiledFixture))]
    public void Groups_hand_down_visibility_opacity_offsets_and_properties(string format)
    {
        using var log = new LogCapture();
        TileMap map = TiledFixture.Read("groups", format);

        // deep lies in a hidden group at half opacity inside one at half opacity; near only in the outer one.
        TileLayer deep = map.GetLayer("deep")!;
        TileLayer near = map.GetLayer("near")!;
        Assert.Equal((false, 0.2f, new Vector2(5, -3)), (deep.visible, Round(deep.opacity), deep.offset));
        Assert.Equal((true, 0.5f, new Vector2(4, -2)), (near.visible, near.opacity, near.offset));
        Assert.Equal((3, "south"), (deep.layer, deep.properties.GetString("zone")));
        Assert.Equal((5, "north"), (near.layer, near.properties.GetString("zone")));
        ObjectLayer marks = map.GetObjectLayer("marks")!;
        Assert.Equal((true, 0.5f, new Vector2(6, -2), "north"), (marks.visible, marks.opacity, marks.offset, marks.properties.GetString("zone")));

        // The image layer, its parallax and the tinted layer are named once, in one line.
        string line = Assert.Single(log.Lines);
        Assert.Contains($"map groups.{format}.tmj: image layers (sky), parallax (sky) and tint (top) are read but not drawn", line);
    }

    [Theory]
    [MemberData(nameof(TiledFixture.Formats), MemberType = typeof(TiledFixture))]
    public void Objects_keep_their_shapes_points_rotation_visibility_and_flips(string format)
    {
        TileMap map = TiledFixture.Read("objects", format);

        ObjectLayer things = map.GetObjectLayer("things")!;
        Assert.Equal((true, new Vector2(3, 2)), (things.visible, things.offset));
        Assert.Equal((false, new Vector2(5, 0)), (map.GetObjectLayer("unseen")!.visible, map.GetObjectLayer("unseen")!.offset));
        Dictionary<string, MapObject> o = things.objects.ToDictionary(x => x.name);

        // The map is 64 pixels high: y counts up from its bottom edge.
        Assert.Equal((MapObjectShape.Rectangle, new Vector2(16, 32), new Vector2(32, 16), 30f, "a box"),
            (o["box"].shape, o["box"].position, o["box"].size, o["box"].rotation, o["box"].properties.GetString("note")));
        Assert.Equal((MapObjectShape.Ellipse, new Vector2(0, 24), new Vector2(16, 8)), (o["pond"].shape, o["pond"].position, o["pond"].size));
        Assert.Equal((MapObjectShape.Point, new Vector2(40, 56)), (o["spot"].shape, o["spot"].position));
        Assert.Equal((MapObjectShape.Polygon, new Vector2(8, 24)), (o["fence"].shape, o["fence"].position));
        Assert.Equal(new[] { new Vector2(0, 0), new Vector2(16, 0), new Vector2(8, 12) }, o["fence"].points);
        Assert.Equal(new[] { new Vector2(0, 0), new Vector2(20, -4), new Vector2(40, 0) }, o["path"].points);
        Assert.Equal((MapObjectShape.Polyline, new Vector2(0, 4)), (o["path"].shape, o["path"].position));
        Assert.Equal((MapObjectShape.Text, "Hello, Mobbit", new Vector2(2, 50)), (o["label"].shape, o["label"].text, o["label"].position));
        Assert.False(o["secret"].visible);
        Assert.True(o["box"].visible);
        Assert.Equal((MapObjectShape.Tile, 13, true, true, new Vector2(16, 0)), (o["statue"].shape, o["statue"].gid, o["statue"].flipX, o["statue"].flipY, o["statue"].position));
    }

    [Theory]
    [MemberData(nameof(TiledFixture.Formats), MemberType = typeof(TiledFixture))]
    public void Objects_placed_from_templates_take_the_template_fields_they_do_not_set(string format)
    {
        TileMap map = TiledFixture.Read("objects", format);
        Dictionary<int, MapObject> o = map.GetObjectLayer("things")!.objects.ToDictionary(x => x.id);

        // door.tx: a mirrored tile of props.tsj, a tileset the map does not list, so it follows the
        // map's own, past every id of the last one (icons.tsx skips ids up to 8 with a count of 3).
        MapObject door = o[9];
        Assert.Equal("icons", map.GetTileset(map.GetTile(3, 0, "floor"))!.name);
        Assert.Equal(("door", "warp", MapObjectShape.Tile, true, new Vector2(32, 16), new Vector2(16, 16), "house"),
            (door.name, door.type, door.shape, door.flipX, door.position, door.size, door.properties.GetString("to")));
        Assert.Equal(("props", 42), (map.GetTileset(door.gid)!.name, map.GetTileInfo(door.gid)!.properties.GetInt("id")));

        // sign.tj: the object renames it and overrides one property; the other comes from the template.
        MapObject board = o[10];
        Assert.Equal(("board", "note", MapObjectShape.Ellipse, new Vector2(32, 8), new Vector2(4, 52), "angry", "hello"),
            (board.name, board.type, board.shape, board.size, board.position, board.properties.GetString("mood"), board.properties.GetString("text")));

        // crate.tx numbers its tile in sheet.tsx from 1; the map lists that tileset from 9.
        MapObject crate = o[11];
        Assert.Equal(("crate", "box", 12, 90f, new Vector2(48, 0)), (crate.name, crate.type, crate.gid, crate.rotation, crate.position));
    }

    [Theory]
    [MemberData(nameof(TiledFixture.Formats), MemberType = typeof(TiledFixture))]
    public void An_endless_map_reads_into_a_grid_around_the_tiles_it_uses(string format)
    {
        TileMap map = TiledFixture.Read("endless", format);

        // Tiles lie from the editor's (-3, -2) to (5, 4), in chunks on both sides of the origin.
        Assert.Equal((9, 7, (-3, -2)), (map.width, map.height, map.editorOrigin));
        Assert.Equal(1, map.GetTile(0, 6, "land"));
        Assert.Equal(3, map.GetTile(3, 4, "land"));
        Assert.Equal(2, map.GetTile(8, 0, "land"));
        Assert.Equal(4, map.GetTile(5, 5, "sea"));
        Assert.Equal(4, Enumerable.Range(0, 9).Sum(x => Enumerable.Range(0, 7).Count(y => map.GetTile(x, y, "land") + map.GetTile(x, y, "sea") != 0)));

        // An object at the editor's pixel (-48, -32) is the grid's top-left corner.
        Assert.Equal(new Vector2(0, 112), map.GetObjectLayer("spots")!.objects[0].position);
    }

    [Theory]
    [MemberData(nameof(TiledFixture.Formats), MemberType = typeof(TiledFixture))]
    public void An_endless_map_wider_than_the_game_allows_is_refused_saying_its_size(string format)
    {
        using var log = new LogCapture();

        Assert.Null(TiledMapReader.Read(TiledFixture.Export("endless-wide", format)));

        string line = Assert.Single(log.Lines);
        Assert.Contains($"map endless-wide.{format}.tmj", line);
        Assert.Contains("301 × 1 tiles", line);
        Assert.Contains("at most 256 × 256", line);
    }

    [Theory]
    [MemberData(nameof(TiledFixture.Formats), MemberType = typeof(TiledFixture))]
    public void Tiles_of_single_pictures_are_found_by_id_past_the_tile_count(string format)
    {
        TileMap map = TiledFixture.Read("gaps", format);

        // icons.tsx holds ids 0, 6 and 8 with a tile count of 3, from tile number 9.
        Tileset icons = map.GetTileset(9)!;
        Assert.Equal(("icons", true, new Vector2(2, -3)), (icons.name, icons.isImageCollection, icons.tileOffset));
        Assert.Equal(new[] { "icon-leaf", "icon-tower", "icon-gem" }, new[] { 9, 15, 17 }.Select(gid => map.GetTileInfo(gid)!.image!.name));
        Assert.Equal((16, 32), (map.GetTileInfo(15)!.image!.width, map.GetTileInfo(15)!.image!.height));
        Assert.Null(map.GetTileset(16));
        Assert.Equal(77, map.GetEventId(2, 1, "things"));

        // props.tsj, a tileset file in JSON, follows it.
        Assert.Equal(42, map.GetEventId(0, 0, "things"));
    }

    private static float Round(float f) => MathF.Round(f, 4);
}
