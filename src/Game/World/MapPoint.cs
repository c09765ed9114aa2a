/*
 * Holds a tile's coordinates as a mutable value type: assignment copies both numbers, unchecked.
 */
namespace Mobbit.World;

/// <summary>A tile of a map.</summary>
public struct MapPoint
{
    public int x;
    public int y;

    public MapPoint(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public override readonly string ToString() => $"({x}, {y})";
}
