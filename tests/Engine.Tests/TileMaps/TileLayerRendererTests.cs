/*
 * Draws tile maps through a HeadlessHost and inspects the commands left in its last frame. A test
 * creates a TileMapView and usually a pixel camera, steps the host, then reads the sprites or the
 * renderer's own counters. The flip test draws the same map upright and turned, and reduces both
 * kinds of command to corner points through RedTileCorners and SpriteCorners so they can be
 * compared.
 */
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.TileMaps;

namespace Mobbit.Engine.Tests.TileMaps;

public sealed class TileLayerRendererTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Only_the_tiles_the_camera_sees_are_drawn()
    {
        TileMap map = BigMap.Make(256, 256, 1, 64f);
        TileMapView view = TileMapView.Create(map, "TM_Big");
        Camera camera = Scenes.PixelCamera();
        // The view spans 5760 to 7040 across and 6040 to 6760 up, well inside a map 16384 units
        // wide and high, so no edge of the map lowers the count.
        camera.transform.position = new Vector3(100 * 64f, 100 * 64f, -100);

        host.Step();

        // 1280 x 720 pixels over 64-pixel tiles, centred on a tile corner: 20 columns, 12 rows (two cut in half).
        Assert.Equal(20 * 12, view.Renderers[0].tilesDrawn);
        var sprites = host.renderer.LastFrame.OfType<DrawSprite>().ToList();
        Assert.All(sprites, s => Assert.True(s.destination.Overlaps(new Rect(0, 0, 1280, 720))));
    }

    [Fact]
    public void A_map_out_of_view_is_not_drawn_and_says_so()
    {
        TileMapView view = TileMapView.Create(TiledMapReaderTests.Village(), "TM_Village");
        Camera camera = Scenes.PixelCamera();
        // At one pixel per unit the view reaches 640 to each side, so its left edge lies at 4360,
        // far right of the village.
        camera.transform.position = new Vector3(5000, 0, -100);

        host.Step();

        Assert.Empty(host.renderer.LastFrame.OfType<DrawSprite>());
        Assert.False(view.Renderers[0].isVisible);
    }

    [Fact]
    public void Event_layers_are_not_drawn_and_roofs_lie_in_front()
    {
        TileMapView view = TileMapView.Create(TiledMapReaderTests.Village(), "TM_Village");

        Assert.Equal(new[] { "ground", "roof" }, view.Renderers.Select(r => r.gameObject.name));
        Assert.Equal(-120f, view.Renderers[1].transform.position.Z);
        // The name alone decides: 7 and 12 are event layers, while 6 and a number with a leading
        // zero are not.
        Assert.True(TileMapView.IsEventLayerName("7") && TileMapView.IsEventLayerName("12"));
        Assert.False(TileMapView.IsEventLayerName("6") || TileMapView.IsEventLayerName("09"));
    }

    [Fact]
    public void An_animated_tile_changes_frame_on_the_game_clock()
    {
        TileMap map = TiledMapReaderTests.Village();
        TileMapView.Create(map, "TM_Village");
        Camera camera = Scenes.PixelCamera();
        camera.orthographicSize = 2f;
        camera.transform.position = new Vector3(2f, 1.5f, -100);

        host.Step();
        Rect first = AnimatedSource();
        host.RunFor(0.5f);
        Rect second = AnimatedSource();
        host.RunFor(0.5f);

        Assert.Equal(32f, first.x);
        Assert.Equal(48f, second.x);
        // A full second after the first reading the animation has come round to its first frame.
        // The sprite is found by its place: the screen centre (640, 360) shows (2, 1.5), so the
        // tile's left edge is at 640 - 180 = 460 and its top at 360 - 90 = 270.
        Assert.Equal(32f, AnimatedSource().x);

        // The animated tile is tile (1, 1): 180 pixels per unit, the camera centred on (2, 1.5).
        Rect AnimatedSource() => host.renderer.LastFrame.OfType<DrawSprite>().Single(s => s.destination == new Rect(460, 270, 180, 180)).source;
    }

    [Fact]
    public void Turned_and_mirrored_tiles_land_alike_drawn_flat_or_as_quads_of_a_turned_map()
    {
        TileMap map = TiledFixture.Read("flips", "csv");
        TileMapView view = TileMapView.Create(map, "TM_Flips");
        Camera camera = Scenes.PixelCamera();
        camera.transform.position = new Vector3(64, 48, -100);

        host.Step();
        List<Vector2[]> flat = RedTileCorners();

        // Half a turn about the map's origin: each tile now goes through the quad path, and every
        // corner of its picture must land opposite where the flat drawing put it.
        Vector3 o = camera.WorldToScreen(Vector3.Zero);
        view.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        host.Step();
        List<Vector2[]> turned = RedTileCorners();

        // Makes sure the loop below has something to check: the red tile stands once in each of
        // the eight flip combinations.
        Assert.Equal(8, flat.Count);
        Vector2 centre = new(o.X, o.Y);
        foreach (Vector2[] corners in flat)
        {
            // Half a turn about a centre c takes a point p to 2c - p: with the centre at (576,
            // 408), (600, 400) goes to (552, 416). The corners are compared in order, so a tile in
            // the right place but wrongly mirrored fails.
            Vector2[] expected = corners.Select(c => Round((2 * centre) - c)).ToArray();
            Assert.Contains(turned, t => t.Select(Round).SequenceEqual(expected));
        }
    }

    /// <summary>Where the top-left, top-right, bottom-right and bottom-left of each red tile's picture land on screen.</summary>
    private List<Vector2[]> RedTileCorners() => host.renderer.LastFrame.Select(c => c switch
    {
        DrawSprite s when s.source.x == 0 && s.source.y == 0 => SpriteCorners(s),
        DrawQuad q when q.source.x == 0 && q.source.y == 0 => new[] { q.topLeft, q.topRight, q.bottomRight, q.bottomLeft },
        _ => null,
    }).OfType<Vector2[]>().ToList();

    /// <summary>A sprite's picture corners: mirrored within its rectangle, then turned about its origin as the window draws it.</summary>
    private static Vector2[] SpriteCorners(DrawSprite s)
    {
        Rect d = s.destination;
        // These are where the picture's own left and right edges land, so a flip swaps them: a
        // rectangle from 10 to 26 gives l = 26 and r = 10.
        float l = s.flipX ? d.xMax : d.x, r = s.flipX ? d.x : d.xMax;
        float t = s.flipY ? d.yMax : d.y, b = s.flipY ? d.y : d.yMax;
        // The origin is measured from the rectangle's top-left corner, whether or not the picture
        // is flipped.
        Vector2 pivot = new Vector2(d.x, d.y) + s.origin;
        float a = s.rotation * MathF.PI / 180f;
        // The order must match the corners taken from DrawQuad. Screen y grows downwards, so a
        // positive angle turns clockwise: at 90 degrees an offset of (8, 0) becomes (0, 8).
        return new[] { new Vector2(l, t), new Vector2(r, t), new Vector2(r, b), new Vector2(l, b) }
            .Select(p => pivot + new Vector2(((p.X - pivot.X) * MathF.Cos(a)) - ((p.Y - pivot.Y) * MathF.Sin(a)), ((p.X - pivot.X) * MathF.Sin(a)) + ((p.Y - pivot.Y) * MathF.Cos(a))))
            .ToArray();
    }

    /// <summary>
    /// Sine and cosine of a float pi are slightly off, so corners are compared to a hundredth of a
    /// pixel.
    /// </summary>
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2));
}
