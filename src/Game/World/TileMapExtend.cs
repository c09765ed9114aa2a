using System.Numerics;
using Mobbit.Engine.TileMaps;

namespace Mobbit.World;

/// <summary>Tile to world position: every placement on a tile goes through here.</summary>
public static class TileMapExtend
{
    /// <summary>
    /// The world position of tile (x, y)'s corner on a drawing layer: the map's tile size and row depth
    /// offset give the local point, the map's transform takes it to the world, and each layer lies 10
    /// units nearer the camera than the one below it.
    /// </summary>
    public static Vector3 GetTilePosition(TileMapView tileMap, int x, int y, int layer)
    {
        TileMap? map = tileMap.map;
        var local = map is null ? Vector3.Zero : new Vector3(map.tileWidth * x, map.tileHeight * y, map.rowDepthOffset * y);
        Vector3 world = tileMap.transform.TransformPoint(local);
        return world with { Z = world.Z + (layer * TileMapView.LayerDepthStep) };
    }
}
