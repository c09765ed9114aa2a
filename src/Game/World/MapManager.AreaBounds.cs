using Mobbit.Engine.Core;
using Mobbit.Engine.TileMaps;

namespace Mobbit.World;

/// <summary>
/// The rectangles of the game areas on the current map, read from the map's "areas" layer: each area
/// is painted inside its rectangle only, so the map camera keeps within the current one.
/// </summary>
public sealed partial class MapManager
{
    /// <summary>The name of the object layer that holds one rectangle per game area.</summary>
    public const string AreasLayer = "areas";

    // The last rectangle looked up: the camera asks every frame, and it changes only with the map or the area.
    private (TileMapView? events, TileMap? map, GameAreaType area, Rect? rect) lastAreaRect;

    /// <summary>
    /// The world rectangle (x, y on the ground, y up) of a game area of the current map; null without an
    /// event map or when the map's areas layer does not have that area.
    /// </summary>
    public Rect? GetAreaRect(GameAreaType area)
    {
        if (currMap.eventMap is not { map: { } map } events)
        {
            return null;
        }

        if (ReferenceEquals(lastAreaRect.events, events) && ReferenceEquals(lastAreaRect.map, map) && lastAreaRect.area == area)
        {
            return lastAreaRect.rect;
        }

        Rect? found = FindAreaRect(events, map, area);
        lastAreaRect = (events, map, area, found);
        return found;
    }

    private static Rect? FindAreaRect(TileMapView events, TileMap map, GameAreaType area)
    {
        string name = area.ToString();
        foreach (MapObject placed in map.GetObjectLayer(AreasLayer)?.objects ?? Array.Empty<MapObject>())
        {
            if (placed.name == name && placed.properties.TryGetInt("tileWidth", out int w) && placed.properties.TryGetInt("tileHeight", out int h))
            {
                int x = placed.properties.GetInt("tileX");
                int y = placed.properties.GetInt("tileY");
                return TileSpan(events, x, y, w, h);
            }
        }

        return null;
    }

    private static Rect TileSpan(TileMapView events, int x, int y, int w, int h)
    {
        System.Numerics.Vector3 low = TileMapExtend.GetTilePosition(events, x, y, 9);
        System.Numerics.Vector3 high = TileMapExtend.GetTilePosition(events, x + w, y + h, 9);
        return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }
}
