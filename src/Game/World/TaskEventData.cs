namespace Mobbit.World;

/// <summary>The task tiles of one map.</summary>
public sealed class TaskEventData
{
    public MapAreaType mapArea;
    public List<TENodeData> tenDatas = new();
}
