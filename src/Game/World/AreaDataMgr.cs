namespace Mobbit.World;

/// <summary>The names of the game areas.</summary>
public sealed class AreaDataMgr
{
    public const string TableName = "AreaDataMgr";

    public List<AreaItem> itemList = new();
}
