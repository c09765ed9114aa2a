namespace Mobbit.World;

/// <summary>The quick-return point.</summary>
public sealed class FastTravelPoint
{
    public MapAreaType mapArea;
    public GameAreaType gameArea;
    public RoleDir roleDir;
    public int x;
    public int y;
}
