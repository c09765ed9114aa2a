namespace Mobbit.World;

/// <summary>The table definition of one interactive map object.</summary>
public sealed class MutableObjBase
{
    public int idInArea;
    public int defX;
    public int defY;
    public MutObjType mType;
}
