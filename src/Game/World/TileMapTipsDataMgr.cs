namespace Mobbit.World;

/// <summary>The signs of the world.</summary>
public sealed class TileMapTipsDataMgr
{
    public const string TableName = "TileMapTipsDataMgr";

    public List<TileMapTipsData> database = new();

    public List<TileMapTipsData> GetData() => database;

    /// <summary>The first sign of that tile, area and map.</summary>
    public TileMapTipsData? GetData(int x, int y, int area, int map) => database.Find(d => d.x == x && d.y == y && d.areaId == area && d.mapId == map);
}
