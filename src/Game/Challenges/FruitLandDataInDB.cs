using Mobbit.World;

namespace Mobbit.Challenges;

/// <summary>One plot of the farm table: where it lies on the map.</summary>
public sealed class FruitLandDataInDB
{
    public int hashId;
    public MapAreaType mapType;
    public GameAreaType areaType;
    public int x;
    public int y;
}
