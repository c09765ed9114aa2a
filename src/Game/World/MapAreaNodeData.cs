namespace Mobbit.World;

/// <summary>A node of the world map: a town or a road, with the game areas it covers.</summary>
public sealed class MapAreaNodeData
{
    public int kID;
    public List<GameAreaType> gameAreasList = new();
    public List<GameAreaType> quickEnterList = new();
}
