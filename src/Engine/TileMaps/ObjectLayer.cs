using System.Numerics;

namespace Mobbit.Engine.TileMaps;

/// <summary>
/// A layer of placed objects (spawn points, doors, notes) rather than tiles. Visibility, opacity and
/// offset include those of the groups it lies in; the offset (map units, y up) is not added to the
/// objects' own positions, just as the editor shows it apart.
/// </summary>
public sealed record ObjectLayer(string name, IReadOnlyList<MapObject> objects, TileProperties properties)
{
    public bool visible { get; init; } = true;

    public float opacity { get; init; } = 1f;

    public Vector2 offset { get; init; }
}
