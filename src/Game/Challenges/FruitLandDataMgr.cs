using Mobbit.World;

namespace Mobbit.Challenges;

/// <summary>The farm table ("FruitLandDataMgr"): the plots and their tiles.</summary>
public sealed class FruitLandDataMgr
{
    public const string TableName = "FruitLandDataMgr";

    public List<FruitLandDataInDB> database = new();

    /// <summary>The plot on that tile of that map and area, or null.</summary>
    public FruitLandDataInDB? GetFruitLandDataInDB(int x, int y, MapAreaType map, GameAreaType area) =>
        database.Find(p => p.x == x && p.y == y && p.mapType == map && p.areaType == area);
}
