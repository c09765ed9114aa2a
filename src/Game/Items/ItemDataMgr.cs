namespace Mobbit.Items;

/// <summary>The item table ("ItemDataMgr").</summary>
public sealed class ItemDataMgr
{
    public const string TableName = "ItemDataMgr";

    public List<ItemDataInDB> database = new();
}
