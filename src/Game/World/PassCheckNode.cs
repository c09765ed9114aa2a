namespace Mobbit.World;

/// <summary>A seamless border between two game areas of one map, marked by a movement-layer id 100..124.</summary>
public sealed class PassCheckNode
{
    public MapAreaType mapArea;
    public int mEventID;
    public PassNodeData data1 = new();
    public PassNodeData data2 = new();
}
