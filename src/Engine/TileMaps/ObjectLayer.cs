namespace Mobbit.Engine.TileMaps;

/// <summary>A layer of placed objects (spawn points, doors, notes) rather than tiles.</summary>
public sealed record ObjectLayer(string name, IReadOnlyList<MapObject> objects, TileProperties properties);
