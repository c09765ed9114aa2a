namespace Mobbit.World;

/// <summary>The interactive objects of one game area.</summary>
public sealed class MutableObjArea
{
    public MapAreaType mapArea;
    public GameAreaType gameArea;
    public List<MutableObjBase> mutObjList = new();
}
