namespace Mobbit.World;

/// <summary>A level entry point of the map: which map and area, and the tile.</summary>
public sealed class UsePoint
{
    public int id;
    public int map;
    public int area;
    public int x;
    public int y;
}
