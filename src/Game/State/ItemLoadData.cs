using Mobbit.World;

namespace Mobbit.State;

/// <summary>The saved state of one interactive map object.</summary>
public sealed class ItemLoadData
{
    public int hashId;
    public MapAreaType mapType;
    public GameAreaType areaType;
    public int x;
    public int y;
    public string? data;
    public LoadState loadState;
}
