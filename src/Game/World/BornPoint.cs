namespace Mobbit.World;

/// <summary>A return point: where a player who lost a battle wakes.</summary>
public sealed class BornPoint
{
    public int map;
    public int area;
    public int x;
    public int y;
}
