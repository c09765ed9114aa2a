namespace Mobbit.World;

/// <summary>The transfer points inside one map.</summary>
public sealed class AreaTPData
{
    public AreaTPData(MapAreaType area)
    {
        mMapArea = area;
    }

    public List<TransferPoint> transferPoints { get; } = new();

    public MapAreaType mMapArea { get; }
}
