namespace Mobbit.World;

/// <summary>One end of a transfer inside a map: its area, its tiles and the way the player leaves and arrives.</summary>
public sealed class TPData
{
    public MapAreaType mapArea;
    public GameAreaType gameArea;
    public List<MapPoint> points = new();
    public RoleDir mLeaveDir;
    public RoleDir mEnterDir;

    /// <summary>Fires when the player arrives on its tile; otherwise when the player on it pushes toward <see cref="mLeaveDir"/>.</summary>
    public bool reachActive;

    public bool isQuickReturnPos;
    public bool isClosed;
}
