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
        Fill(data.inArea, data.gameArea, data.points, data.mLeaveDir, data.mEnterDir, (data.reachActive, data.isQuickReturnPos, data.isClosed), pair);
        toArea = data.toArea;
        correlationPointX = pair;
    }
}
