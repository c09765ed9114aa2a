namespace Mobbit.World;

/// <summary>A place to arrive at: map, game area, facing and tile.</summary>
public sealed class FastTravelPoint
{
    public MapAreaType mapArea;
    public GameAreaType gameArea;
    public RoleDir roleDir;
    public int x;
    public int y;

    public FastTravelPoint Clone() => new() { mapArea = mapArea, gameArea = gameArea, roleDir = roleDir, x = x, y = y };
}
