using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.TileMaps;

/// <summary>
/// Draws one tile layer of a map at its transform (tile (0, 0)'s bottom-left corner at the
/// origin), only the tiles the camera sees, animated tiles on the game clock.
/// </summary>
public sealed class TileLayerRenderer : Renderer
{
    private Tileset? lastTileset;

    public TileMap? map { get; set; }

    public int layerIndex { get; set; }

    public Color color { get; set; } = Color.white;

    public TileLayer? tileLayer => map?.GetLayer(layerIndex);

    /// <summary>Tiles drawn in the last frame (for tests and the benchmark).</summary>
    public int tilesDrawn { get; private set; }

    public override bool IsVisibleTo(Camera camera)
    {
        if (map is null || tileLayer is not { visible: true })
        {
            return false;
        }

        if (!camera.orthographic)
        {
            return true;
        }

        (int x0, int y0, int x1, int y1) = VisibleRange(camera);
        return x0 <= x1 && y0 <= y1;
    }

    public override void Draw(DrawList list)
    {
        tilesDrawn = 0;
        if (list.camera is not Camera camera || map is null || tileLayer is not TileLayer layer)
        {
            return;
        }

        (int x0, int y0, int x1, int y1) = camera.orthographic ? VisibleRange(camera) : (0, 0, map.width - 1, map.height - 1);
        bool flat = camera.orthographic && IsUnturned(camera.transform.rotation) && IsUnturned(transform.rotation);
        Color tint = color.WithAlpha(color.a * layer.opacity);
        double now = Time.timeAsDouble;
        Grid grid = flat ? ScreenGrid(camera) : default;
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                uint cell = layer.GetCell(x, y);
                int gid = (int)(cell & 0x1FFFFFFFu);
                if (gid == 0 || Lookup(gid) is not Tileset ts || ts.texture is null)
                {
                    continue;
                }

                int localId = gid - ts.firstGid;
                TileInfo? info = ts.GetTileInfo(localId);
                Rect source = ts.SourceRect(info is { isAnimated: true } ? info.FrameAt(now) : localId);
                bool flipX = (cell & TileLayer.FlipHorizontal) != 0;
                bool flipY = (cell & TileLayer.FlipVertical) != 0;
                if (flat)
                {
                    list.Add(new DrawSprite(ts.texture, source, grid.Cell(x, y), tint, 0f, default, flipX, flipY, sharedMaterial));
                }
                else
                {
                    Vector2 origin = new(x * map.tileWidth, y * map.tileHeight);
                    WorldQuad.Draw(list, camera, transform.localToWorldMatrix, origin, new Vector2(map.tileWidth, map.tileHeight), ts.texture, source, tint, flipX, flipY, sharedMaterial);
                }

                tilesDrawn++;
            }
        }
    }

    /// <summary>Where tile (0, 0) lands on screen and how big a tile is there, worked out once per frame.</summary>
    private Grid ScreenGrid(Camera camera)
    {
        Vector3 scale = transform.lossyScale;
        float ppu = camera.PixelsPerUnitAt(0f);
        Vector3 origin = camera.WorldToScreen(transform.position);
        return new Grid(origin.X, origin.Y, map!.tileWidth * scale.X * ppu, map.tileHeight * scale.Y * ppu);
    }

    /// <summary>The tiles inside the camera's view, clipped to the map (empty when x0 &gt; x1).</summary>
    private (int x0, int y0, int x1, int y1) VisibleRange(Camera camera)
    {
        Rect view = camera.VisibleWorldRect();
        Vector3 p = transform.position;
        Vector3 s = transform.lossyScale;
        float tw = map!.tileWidth * Math.Abs(s.X);
        float th = map.tileHeight * Math.Abs(s.Y);
        int x0 = Math.Max(0, (int)MathF.Floor((view.x - p.X) / tw));
        int y0 = Math.Max(0, (int)MathF.Floor((view.y - p.Y) / th));
        int x1 = Math.Min(map.width - 1, (int)MathF.Ceiling((view.xMax - p.X) / tw) - 1);
        int y1 = Math.Min(map.height - 1, (int)MathF.Ceiling((view.yMax - p.Y) / th) - 1);
        return (x0, y0, x1, y1);
    }

    private Tileset? Lookup(int gid)
    {
        if (lastTileset is not null && lastTileset.Contains(gid))
        {
            return lastTileset;
        }

        lastTileset = map!.GetTileset(gid);
        return lastTileset;
    }

    private static bool IsUnturned(Quaternion q) => Math.Abs(Math.Abs(q.W) - 1f) < 1e-5f;

    /// <summary>The screen grid of an unturned map under an orthographic camera.</summary>
    private readonly record struct Grid(float originX, float originY, float tileWidth, float tileHeight)
    {
        /// <summary>The tile's rectangle, snapped to whole pixels so neighbours meet without seams.</summary>
        public Rect Cell(int x, int y)
        {
            float left = MathF.Round(originX + (x * tileWidth));
            float right = MathF.Round(originX + ((x + 1) * tileWidth));
            float top = MathF.Round(originY - ((y + 1) * tileHeight));
            float bottom = MathF.Round(originY - (y * tileHeight));
            return new Rect(left, top, right - left, bottom - top);
        }
    }
}
