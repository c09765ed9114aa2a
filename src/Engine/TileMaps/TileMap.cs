using System.Numerics;

namespace Mobbit.Engine.TileMaps;

/// <summary>
/// A map read from the map editor: tile layers by name and index, object layers, tilesets and
/// properties. Tiles are addressed by (x, y) with y growing upward. One tile is
/// <see cref="tileWidth"/> × <see cref="tileHeight"/> map units; each row up lies
/// <see cref="rowDepthOffset"/> further in z, so actors on higher rows sort behind lower ones.
/// </summary>
public sealed class TileMap
{
    private readonly List<TileLayer> layers;
    private readonly List<Tileset> tilesets;

    public TileMap(string name, int width, int height, float tileWidth, float tileHeight, float rowDepthOffset,
        List<TileLayer> layers, List<ObjectLayer> objectLayers, List<Tileset> tilesets, TileProperties properties)
    {
        this.name = name;
        this.width = width;
        this.height = height;
        this.tileWidth = tileWidth;
        this.tileHeight = tileHeight;
        this.rowDepthOffset = rowDepthOffset;
        this.layers = layers;
        this.objectLayers = objectLayers;
        this.tilesets = tilesets;
        this.properties = properties;
    }

    public string name { get; }

    public int width { get; }

    public int height { get; }

    public float tileWidth { get; }

    public float tileHeight { get; }

    public float rowDepthOffset { get; }

    public IReadOnlyList<TileLayer> Layers => layers;

    public IReadOnlyList<ObjectLayer> objectLayers { get; }

    public IReadOnlyList<Tileset> Tilesets => tilesets;

    public TileProperties properties { get; }

    /// <summary>The editor's tile size in pixels (0 for a map made in code): tilesets of another size are drawn to scale.</summary>
    public int pixelTileWidth { get; init; }

    public int pixelTileHeight { get; init; }

    /// <summary>
    /// The editor's coordinates of the top-left tile: (0, 0), except in an endless map, whose used
    /// area may start anywhere.
    /// </summary>
    public (int x, int y) editorOrigin { get; init; }

    /// <summary>The tiles of the map: x from 0 to width, y from 0 to height (exclusive).</summary>
    public Core.Rect bounds => new(0, 0, width, height);

    public int layerCount => layers.Count;

    public bool InBounds(int x, int y) => x >= 0 && y >= 0 && x < width && y < height;

    public TileLayer? GetLayer(int index) => index >= 0 && index < layers.Count ? layers[index] : null;

    public TileLayer? GetLayer(string layerName) => layers.Find(l => l.name == layerName);

    public ObjectLayer? GetObjectLayer(string layerName) => objectLayers.FirstOrDefault(l => l.name == layerName);

    /// <summary>The tile number at (x, y) of the layer; 0 for none, outside the map or an unknown layer.</summary>
    public int GetTile(int x, int y, int layerIndex) => GetLayer(layerIndex)?.GetTile(x, y) ?? 0;

    public int GetTile(int x, int y, string layerName) => GetLayer(layerName)?.GetTile(x, y) ?? 0;

    public void SetTile(int x, int y, int layerIndex, int gid)
    {
        if (GetLayer(layerIndex) is TileLayer layer)
        {
            layer.SetTile(x, y, gid);
        }
        else
        {
            Core.Log.Warning($"[Warning] map {name} has no layer {layerIndex}");
        }
    }

    public Tileset? GetTileset(int gid)
    {
        for (int i = tilesets.Count - 1; i >= 0; i--)
        {
            if (gid >= tilesets[i].firstGid)
            {
                return tilesets[i].Contains(gid) ? tilesets[i] : null;
            }
        }

        return null;
    }

    /// <summary>The tileset entry of a tile number, or null for none.</summary>
    public TileInfo? GetTileInfo(int gid) => gid > 0 && GetTileset(gid) is Tileset ts ? ts.GetTileInfo(gid - ts.firstGid) : null;

    /// <summary>
    /// The event id of a tile on an event layer (named "7" to "12"): the integer its tileset entry
    /// carries. No tile, no integer or a negative one reads 0.
    /// </summary>
    public int GetEventId(int x, int y, string layerName)
    {
        int? id = GetTileInfo(GetTile(x, y, layerName))?.properties.FirstInt();
        return id is > 0 ? id.Value : 0;
    }

    /// <summary>As <see cref="GetEventId"/>, with −1 when there is no event map at all.</summary>
    public static int ReadEventId(TileMap? eventMap, int x, int y, int layer) =>
        eventMap is null ? -1 : eventMap.GetEventId(x, y, layer.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The map-local point of a tile's bottom-left corner, z moved by the per-row depth offset.</summary>
    public Vector3 GetTileLocalPosition(int x, int y) => new(tileWidth * x, tileHeight * y, rowDepthOffset * y);

    /// <summary>The tile under a map-local point (it may lie outside the map).</summary>
    public (int x, int y) GetTileAt(Vector3 local) =>
        ((int)MathF.Floor(local.X / tileWidth), (int)MathF.Floor(local.Y / tileHeight));
}
