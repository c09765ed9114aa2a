namespace Mobbit.World;

/// <summary>The world-map nodes: of map areas (towns) and of roads.</summary>
public sealed class MapData
{
    public const string TableName = "MapData";

    public List<MapAreaNodeData> mapAreaDatas = new();
    public List<MapAreaNodeData> mapRoleDatas = new();

    public void GetMapData(out List<MapAreaNodeData> areaDats, out List<MapAreaNodeData> roleDats)
    {
        areaDats = mapAreaDatas;
        roleDats = mapRoleDatas;
    }
}
