using System.Numerics;

namespace Mobbit.Engine.TileMaps;

/// <summary>
/// A shape or point placed on an object layer. Position and size are in map units with y growing
/// upward: <see cref="position"/> is the bottom-left corner (for a tile object, its picture's bottom left).
/// </summary>
public sealed record MapObject(int id, string name, string type, Vector2 position, Vector2 size, int gid, TileProperties properties)
{
    public MapObjectShape shape { get; init; } = gid > 0 ? MapObjectShape.Tile : MapObjectShape.Rectangle;

    /// <summary>The corners of a polygon or polyline in map units, relative to <see cref="position"/>; empty for other shapes.</summary>
    public IReadOnlyList<Vector2> points { get; init; } = Array.Empty<Vector2>();

    /// <summary>
    /// Degrees clockwise, as the editor shows them, about the point the editor places the object by:
    /// the top-left corner of a shape, the bottom-left of a tile object.
    /// </summary>
    public float rotation { get; init; }

    public bool visible { get; init; } = true;

    /// <summary>Mirror flags of a tile object.</summary>
    public bool flipX { get; init; }

    public bool flipY { get; init; }

    /// <summary>The words of a text object; null for other shapes.</summary>
    public string? text { get; init; }
}
