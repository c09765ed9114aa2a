namespace Mobbit.World;

/// <summary>The game areas of one map that the hero has visited.</summary>
public sealed class MapActNode
{
    public MapAreaType mapArea;
    public List<GameAreaType> actionAreas = new();

    public MapActNode Clone() => new() { mapArea = mapArea, actionAreas = new List<GameAreaType>(actionAreas) };
}
