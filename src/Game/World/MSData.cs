namespace Mobbit.World;

/// <summary>One end of a transfer between maps: the map it lies on, the map of the other end, its area and tiles.</summary>
public sealed class MSData
{
    public MapAreaType inArea;
    public MapAreaType toArea;
    public GameAreaType gameArea;
    public List<MapPoint> points = new();
    public RoleDir mLeaveDir;
    public RoleDir mEnterDir;
    public bool reachActive;
    public bool isQuickReturnPos;
    public bool isClosed;
}
