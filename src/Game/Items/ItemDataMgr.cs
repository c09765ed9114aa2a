namespace Mobbit.Items;

/// <summary>The item table ("ItemDataMgr"): one row per item id, in editor order.</summary>
public sealed class ItemDataMgr
{
    public const string TableName = "ItemDataMgr";

    public List<ItemDataInDB> database = new();

    /// <summary>The first row of that id, or null.</summary>
    public ItemDataInDB? GetData(int itemId) => database.Find(r => r.hashId == itemId);

    public List<ItemDataInDB> GetData() => database;
}
