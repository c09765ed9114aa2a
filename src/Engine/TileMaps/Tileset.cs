using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.TileMaps;

/// <summary>
/// A picture cut into equal tiles, numbered from the top left, with per-tile information; or a
/// collection of single pictures, each tile with its own picture and id (ids may have gaps).
/// </summary>
public sealed class Tileset
{
    private readonly Dictionary<int, TileInfo> tiles;

    public Tileset(string name, int firstGid, int tileWidth, int tileHeight, int columns, int tileCount, int margin, int spacing, Texture? texture, Dictionary<int, TileInfo> tiles,
        bool isImageCollection = false, Vector2 tileOffset = default)
    {
        this.isImageCollection = isImageCollection;
        this.tileOffset = tileOffset;
        this.name = name;
        this.firstGid = firstGid;
        this.tileWidth = tileWidth;
        this.tileHeight = tileHeight;
        this.columns = Math.Max(1, columns);
        this.tileCount = tileCount;
        this.margin = margin;
        this.spacing = spacing;
        this.texture = texture;
        this.tiles = tiles;
    }

    public string name { get; }

    /// <summary>The map-wide number of this tileset's first tile.</summary>
    public int firstGid { get; }

    public int tileWidth { get; }

    public int tileHeight { get; }

    public int columns { get; }

    public int tileCount { get; }

    public int margin { get; }

    public int spacing { get; }

    /// <summary>The tileset's picture; null when it has none or it could not be read (its tiles then draw nothing).</summary>
    public Texture? texture { get; }

    /// <summary>Each tile has its own picture (<see cref="TileInfo.image"/>) and is found by its id.</summary>
    public bool isImageCollection { get; }

    /// <summary>Where every tile is drawn from its cell's bottom-left corner, in the editor's pixels (y down).</summary>
    public Vector2 tileOffset { get; }

    public bool Contains(int gid) => isImageCollection
        ? gid >= firstGid && tiles.ContainsKey(gid - firstGid)
        : gid >= firstGid && gid - firstGid < tileCount;

    public TileInfo? GetTileInfo(int localId) => tiles.TryGetValue(localId, out TileInfo? info) ? info : null;

    /// <summary>Where a tile lies in the picture, in texture pixels.</summary>
    public Rect SourceRect(int localId)
    {
        int col = localId % columns;
        int row = localId / columns;
        return new Rect(margin + (col * (tileWidth + spacing)), margin + (row * (tileHeight + spacing)), tileWidth, tileHeight);
    }
}
