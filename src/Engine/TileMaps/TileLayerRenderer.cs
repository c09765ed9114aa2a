using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Runtime.CompilerServices;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.TileMaps;

/// <summary>
/// Draws one tile layer of a map at its transform (tile (0, 0)'s bottom-left corner at the
/// origin, moved by the layer's offset), only the tiles the camera sees, animated tiles on the game
/// clock, mirrored and turned as the map editor shows them. A tileset whose tiles are larger than
/// the map's cells, or offset, is drawn to the editor's scale from each cell's bottom-left corner.
/// </summary>
public sealed class TileLayerRenderer : Renderer
{
    private Tileset? lastTileset;

    /// <summary>Where the last tileset's tiles lie in their cells (see <see cref="Box"/>).</summary>
    private Rect lastBox;

    public TileMap? map { get; set; }

    public int layerIndex { get; set; }

    public Color color { get; set; } = Color.white;

    public TileLayer? tileLayer => map?.GetLayer(layerIndex);

    /// <summary>Tiles drawn in the last frame (for tests and the benchmark).</summary>
    public int tilesDrawn { get; private set; }

    public override bool IsVisibleTo(Camera camera)
    {
        if (map is null || tileLayer is not TileLayer { visible: true } layer)
        {
            return false;
        }

        if (!camera.orthographic)
        {
            return true;
        }

        (int x0, int y0, int x1, int y1) = VisibleRange(camera, layer);
        return x0 <= x1 && y0 <= y1;
    }

    public override void Draw(DrawList list)
    {
        tilesDrawn = 0;
        if (list.camera is not Camera camera || map is null || tileLayer is not TileLayer layer)
        {
            return;
        }

        (int x0, int y0, int x1, int y1) = camera.orthographic ? VisibleRange(camera, layer) : (0, 0, map.width - 1, map.height - 1);
        bool flat = camera.orthographic && IsUnturned(camera.transform.rotation) && IsUnturned(transform.rotation);
        var tiles = new Tiles(x0, y0, x1, y1, color.WithAlpha(color.a * layer.opacity), Time.timeAsDouble);
        tilesDrawn = flat ? DrawFlat(list, layer, tiles, ScreenGrid(camera, layer)) : DrawTurned(list, camera, layer, tiles);
    }

    /// <summary>
    /// The tiles of an unturned map on the screen grid; returns how many were drawn. The loop is a
    /// method of its own, apart from the frame's set-up in <see cref="Draw"/>, so the compiler
    /// optimises it the same way whatever else the frame did.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private int DrawFlat(DrawList list, TileLayer layer, in Tiles tiles, Grid grid)
    {
        int drawn = 0;
        Material? material = sharedMaterial;
        for (int y = tiles.y0; y <= tiles.y1; y++)
        {
            for (int x = tiles.x0; x <= tiles.x1; x++)
            {
                uint cell = layer.GetCell(x, y);
                if (!Tile(cell, tiles.now, out Texture? texture, out Rect source, out Rect box))
                {
                    continue;
                }

                list.Add(grid.Sprite(texture, source, grid.Place(x, y, box), tiles.tint, cell, material));
                drawn++;
            }
        }

        return drawn;
    }

    /// <summary>The tiles of a turned map, or under a perspective camera, each as a quad in the world.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private int DrawTurned(DrawList list, Camera camera, TileLayer layer, in Tiles tiles)
    {
        int drawn = 0;
        Matrix4x4 world = transform.localToWorldMatrix;
        for (int y = tiles.y0; y <= tiles.y1; y++)
        {
            for (int x = tiles.x0; x <= tiles.x1; x++)
            {
                uint cell = layer.GetCell(x, y);
                if (!Tile(cell, tiles.now, out Texture? texture, out Rect source, out Rect box))
                {
                    continue;
                }

                Vector2 origin = new((x + box.x) * map!.tileWidth + layer.offset.X, (y + box.y) * map.tileHeight + layer.offset.Y);
                WorldQuad.Draw(list, camera, world, origin, new Vector2(box.width * map.tileWidth, box.height * map.tileHeight),
                    texture, source, tiles.tint, (cell & TileLayer.FlipHorizontal) != 0, (cell & TileLayer.FlipVertical) != 0, sharedMaterial,
                    (cell & TileLayer.FlipDiagonal) != 0);
                drawn++;
            }
        }

        return drawn;
    }

    /// <summary>The picture of a cell now and where it lies in the cell; false for an empty cell or a tile without a picture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Tile(uint cell, double now, [NotNullWhen(true)] out Texture? texture, out Rect source, out Rect box)
    {
        int gid = (int)(cell & TileLayer.GidMask);
        if (gid == 0 || Lookup(gid) is not Tileset ts || !Picture(ts, gid - ts.firstGid, now, out texture, out source))
        {
            texture = null;
            source = default;
            box = default;
            return false;
        }

        box = ts.isImageCollection ? Box(ts, source) : lastBox;
        return true;
    }

    /// <summary>The picture of a tile (or of its animation's frame now); false when it has none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Picture(Tileset ts, int localId, double now, [NotNullWhen(true)] out Texture? texture, out Rect source)
    {
        TileInfo? info = ts.GetTileInfo(localId);
        int shown = info is { isAnimated: true } ? info.FrameAt(now) : localId;
        if (!ts.isImageCollection)
        {
            texture = ts.texture;
            source = texture is null ? default : ts.SourceRect(shown);
            return texture is not null;
        }

        texture = (shown == localId ? info : ts.GetTileInfo(shown))?.image;
        source = texture is null ? default : new Rect(0, 0, texture.width, texture.height);
        return texture is not null;
    }

    /// <summary>
    /// Where a tile lies in its cell, in cells from the cell's bottom-left corner (y up): the whole
    /// cell, unless the tileset's tiles are of another size than the map's or offset.
    /// </summary>
    private Rect Box(Tileset ts, Rect source)
    {
        if (map!.pixelTileWidth <= 0 || map.pixelTileHeight <= 0)
        {
            return new Rect(0, 0, 1, 1);
        }

        float w = map.pixelTileWidth;
        float h = map.pixelTileHeight;
        return new Rect(ts.tileOffset.X / w, -ts.tileOffset.Y / h, source.width / w, source.height / h);
    }

    /// <summary>How many cells beyond the view a tile may reach into it from: tiles larger than a cell, or offset.</summary>
    private int Overhang()
    {
        if (map!.pixelTileWidth <= 0 || map.pixelTileHeight <= 0)
        {
            return 0;
        }

        float cells = 0f;
        foreach (Tileset ts in map.Tilesets)
        {
            float wide = (ts.tileWidth + Math.Abs(ts.tileOffset.X)) / map.pixelTileWidth;
            float high = (ts.tileHeight + Math.Abs(ts.tileOffset.Y)) / map.pixelTileHeight;
            cells = Math.Max(cells, Math.Max(wide, high));
        }

        return Math.Max(0, (int)MathF.Ceiling(cells) - 1);
    }

    /// <summary>Where tile (0, 0) lands on screen and how big a tile is there, worked out once per frame.</summary>
    private Grid ScreenGrid(Camera camera, TileLayer layer)
    {
        Vector3 scale = transform.lossyScale;
        float ppu = camera.PixelsPerUnitAt(0f);
        Vector3 origin = camera.WorldToScreen(LayerOrigin(layer));
        return new Grid(origin.X, origin.Y, map!.tileWidth * scale.X * ppu, map.tileHeight * scale.Y * ppu);
    }

    /// <summary>The world point of the layer's tile (0, 0), its offset included.</summary>
    private Vector3 LayerOrigin(TileLayer layer) => Vector3.Transform(new Vector3(layer.offset, 0f), transform.localToWorldMatrix);

    /// <summary>The tiles inside the camera's view, clipped to the map (empty when x0 &gt; x1).</summary>
    private (int x0, int y0, int x1, int y1) VisibleRange(Camera camera, TileLayer layer)
    {
        Rect view = camera.VisibleWorldRect();
        Vector3 p = LayerOrigin(layer);
        Vector3 s = transform.lossyScale;
        float tw = map!.tileWidth * Math.Abs(s.X);
        float th = map.tileHeight * Math.Abs(s.Y);
        int reach = Overhang();
        int x0 = Math.Max(0, (int)MathF.Floor((view.x - p.X) / tw) - reach);
        int y0 = Math.Max(0, (int)MathF.Floor((view.y - p.Y) / th) - reach);
        int x1 = Math.Min(map.width - 1, (int)MathF.Ceiling((view.xMax - p.X) / tw) - 1 + reach);
        int y1 = Math.Min(map.height - 1, (int)MathF.Ceiling((view.yMax - p.Y) / th) - 1 + reach);
        return (x0, y0, x1, y1);
    }

    /// <summary>The tileset of a tile; neighbours mostly share one, so the last is tried first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Tileset? Lookup(int gid) => lastTileset is not null && lastTileset.Contains(gid) ? lastTileset : Switch(gid);

    /// <summary>Finds the tileset of a tile from another one than the last, and where its tiles lie in their cells.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private Tileset? Switch(int gid)
    {
        lastTileset = map!.GetTileset(gid);
        if (lastTileset is not null)
        {
            lastBox = Box(lastTileset, new Rect(0, 0, lastTileset.tileWidth, lastTileset.tileHeight));
        }

        return lastTileset;
    }

    private static bool IsUnturned(Quaternion q) => Math.Abs(Math.Abs(q.W) - 1f) < 1e-5f;

    /// <summary>The frame's tile range (empty when x0 &gt; x1), tint and clock time.</summary>
    private readonly record struct Tiles(int x0, int y0, int x1, int y1, Color tint, double now);

    /// <summary>The screen grid of an unturned map under an orthographic camera.</summary>
    private readonly record struct Grid(float originX, float originY, float tileWidth, float tileHeight)
    {
        /// <summary>The tile's rectangle, snapped to whole pixels so neighbours meet without seams.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Rect Place(int x, int y, Rect box)
        {
            float left = MathF.Round(originX + ((x + box.x) * tileWidth));
            float right = MathF.Round(originX + ((x + box.x + box.width) * tileWidth));
            float top = MathF.Round(originY - ((y + box.y + box.height) * tileHeight));
            float bottom = MathF.Round(originY - ((y + box.y) * tileHeight));
            return new Rect(left, top, right - left, bottom - top);
        }

        /// <summary>
        /// The tile's picture mirrored and turned as the editor shows it. The editor's diagonal flip
        /// swaps x and y before the other flips; on screen that is a quarter turn clockwise with
        /// the mirrors exchanged (the vertical one inverted).
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public DrawItem Sprite(Texture texture, Rect source, Rect destination, Color tint, uint cell, Material? material)
        {
            bool h = (cell & TileLayer.FlipHorizontal) != 0;
            bool v = (cell & TileLayer.FlipVertical) != 0;
            bool turned = (cell & TileLayer.FlipDiagonal) != 0;
            return new DrawItem
            {
                kind = DrawKind.Sprite, texture = texture, source = source, rect = destination, color = tint, material = material,
                value = turned ? 90f : 0f, a = turned ? new Vector2(destination.width / 2f, destination.height / 2f) : default,
                flipX = turned ? v : h, flipY = turned ? !h : v,
            };
        }
    }
}
