namespace Mobbit.World;

/// <summary>One end of a transfer between maps: a transfer point that also knows the map of its other end.</summary>
public sealed class TransferPointX : TransferPoint
{
    public MapAreaType toArea { get; private set; }

    public TransferPointX? correlationPointX { get; private set; }

    public void Init(MSData data, TransferPointX pair)
    {
        if (bInit)
        {
            return;
        }

        bInit = true;
        mapArea = data.inArea;
        toArea = data.toArea;
        gameArea = data.gameArea;
        mapPosList = new List<MapPoint>(data.points);
        mLeaveDir = data.mLeaveDir;
        mEnterDir = data.mEnterDir;
        reachActive = data.reachActive;
        isQuickReturnPos = data.isQuickReturnPos;
        isClosed = data.isClosed;
        correlationPoint = pair;
        correlationPointX = pair;
    }
}
