namespace Mobbit.World;

/// <summary>The interactive objects of one map, by game area.</summary>
public sealed class MutableObjData
{
    public MapAreaType mapArea;
    public List<MutObjArea> areaDatas = new();
}
