using System.Numerics;

namespace Mobbit.Engine.TileMaps;

/// <summary>
/// One grid of tiles. Cells are addressed by (x, y) with y growing upward (row 0 is the map's
/// bottom row); a cell holds a map-wide tile number (gid), 0 for none. Visibility, opacity, offset
/// and properties include those of the groups the layer lies in.
/// </summary>
public sealed class TileLayer
{
    /// <summary>The map editor's mirror flags, kept in the top bits of a cell.</summary>
    public const uint FlipHorizontal = 0x80000000u;
    public const uint FlipVertical = 0x40000000u;

    /// <summary>Swaps the picture's x and y before the other two flips: with them it makes the editor's quarter turns.</summary>
    public const uint FlipDiagonal = 0x20000000u;

    /// <summary>The bits of a cell that hold the tile number.</summary>
    public const uint GidMask = 0x1FFFFFFFu;

    private readonly uint[] cells;

    public TileLayer(string name, int index, int width, int height, uint[] cells, TileProperties properties, bool visible, float opacity, Vector2 offset = default)
    {
        this.name = name;
        this.index = index;
        this.width = width;
        this.height = height;
        this.cells = cells;
        this.properties = properties;
        this.visible = visible;
        this.opacity = opacity;
        this.offset = offset;
        layer = properties.GetInt("layer", index);
    }

    public string name { get; }

    /// <summary>Position among the map's tile layers, from the bottom of the editor's list.</summary>
    public int index { get; }

    public int width { get; }

    public int height { get; }

    /// <summary>The drawing layer (the layer property, else the index): each step is 10 units nearer the camera.</summary>
    public int layer { get; }

    public TileProperties properties { get; }

    public bool visible { get; set; }

    public float opacity { get; set; }

    /// <summary>How far the layer is drawn from its place, in map units (y up).</summary>
    public Vector2 offset { get; }

    public bool InBounds(int x, int y) => x >= 0 && y >= 0 && x < width && y < height;

    /// <summary>The tile number at (x, y); 0 for none or outside the layer.</summary>
    public int GetTile(int x, int y) => InBounds(x, y) ? (int)(cells[(y * width) + x] & GidMask) : 0;

    /// <summary>The raw cell with its mirror flags.</summary>
    public uint GetCell(int x, int y) => InBounds(x, y) ? cells[(y * width) + x] : 0u;

    /// <summary>Puts a tile (0 clears the cell); outside the layer it logs and changes nothing.</summary>
    public void SetTile(int x, int y, int gid)
    {
        if (!InBounds(x, y))
        {
            Core.Log.Warning($"[Warning] tile ({x}, {y}) is outside layer {name} ({width} x {height})");
            return;
        }

        cells[(y * width) + x] = (uint)Math.Max(0, gid) & GidMask;
    }
}
