namespace Mobbit.World;

/// <summary>The NPC rows of one game area of a map.</summary>
public sealed class NPCArea
{
    public GameAreaType gameArea;
    public List<NPCCData> npccDatas = new();
}
