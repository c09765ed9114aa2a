namespace Mobbit.Engine.TileMaps;

/// <summary>What kind of object the map editor placed.</summary>
public enum MapObjectShape
{
    Rectangle,
    Ellipse,
    Point,
    Polygon,
    Polyline,
    Text,

    /// <summary>A tile drawn as an object (it has a tile number).</summary>
    Tile,
}
