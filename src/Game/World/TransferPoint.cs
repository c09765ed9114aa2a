namespace Mobbit.World;

/// <summary>
/// One end of a transfer as the map uses it: its tiles, directions and flags, the paired end, and
/// which of its tiles the player last used (so the player arrives at the matching tile of the other end).
/// </summary>
public class TransferPoint
{
    private int pc;

    public MapAreaType mapArea { get; protected set; }

    public GameAreaType gameArea { get; protected set; }

    public List<MapPoint> mapPosList { get; protected set; } = new();

    public RoleDir mLeaveDir { get; protected set; }

    public RoleDir mEnterDir { get; protected set; }

    /// <summary>No table fills it and nothing reads it.</summary>
    public PlayState rolePlayState { get; protected set; }

    public bool reachActive { get; protected set; }

    public TransferPoint? correlationPoint { get; protected set; }

    public bool isQuickReturnPos { get; protected set; }

    /// <summary>No table fills it and nothing reads it.</summary>
    public bool isUseLightMask { get; protected set; }

    public bool isClosed { get; protected set; }

    /// <summary>Filled once; a second <see cref="Init"/> does nothing.</summary>
    public bool bInit;

    /// <summary>The tile last used; a value past the last tile stores the last index.</summary>
    public int posCount
    {
        get => pc;
        set => pc = value >= mapPosList.Count ? mapPosList.Count - 1 : value;
    }

    public void Init(TPData data, TransferPoint pair)
    {
        if (bInit)
        {
            return;
        }

        bInit = true;
        Fill(data.mapArea, data.gameArea, data.points, data.mLeaveDir, data.mEnterDir, (data.reachActive, data.isQuickReturnPos, data.isClosed), pair);
    }

    /// <summary>Takes a row's values once: its place, a copy of its tiles, its directions and flags, and the paired end.</summary>
    protected void Fill(MapAreaType map, GameAreaType area, List<MapPoint> points, RoleDir leave, RoleDir enter, (bool reach, bool quick, bool closed) flags, TransferPoint pair)
    {
        mapArea = map;
        gameArea = area;
        mapPosList = new List<MapPoint>(points);
        mLeaveDir = leave;
        mEnterDir = enter;
        (reachActive, isQuickReturnPos, isClosed) = flags;
        correlationPoint = pair;
    }

    /// <summary>The tile the player arrives on: the one at <see cref="posCount"/>.</summary>
    public MapPoint GetEnterPos() => posCount >= 0 && posCount < mapPosList.Count ? mapPosList[posCount] : default;

    /// <summary>
    /// Remembers the tile used and maps it onto the paired end: tile i of n goes to the tile at the same
    /// fraction of the other end's m tiles, (i + 1) / (n + 1) × m, truncated.
    /// </summary>
    public void CountPC(int index)
    {
        posCount = index;
        if (correlationPoint is not { } pair)
        {
            return;
        }

        int n = mapPosList.Count;
        int m = pair.mapPosList.Count;
        float f = Math.Min(1f / (n + 1) * (posCount + 1), 1f);
        pair.posCount = (int)(f * m);
    }
}
