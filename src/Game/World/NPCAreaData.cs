namespace Mobbit.World;

/// <summary>The NPC rows of one map, by game area.</summary>
public sealed class NPCAreaData
{
    public MapAreaType mapArea;
    public List<NPCArea> areaDatas = new();
}
