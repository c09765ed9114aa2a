using System.Numerics;

namespace Mobbit.Engine.TileMaps;

/// <summary>
/// A shape or point placed on an object layer. Position and size are in map units with y growing
/// upward: <see cref="position"/> is the bottom-left corner (for a tile object, its picture's bottom left).
/// </summary>
public sealed record MapObject(int id, string name, string type, Vector2 position, Vector2 size, int gid, TileProperties properties);
