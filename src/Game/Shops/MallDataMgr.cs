namespace Mobbit.Shops;

/// <summary>The mall table: its offers in authoring order.</summary>
public sealed class MallDataMgr
{
    public const string TableName = "MallDataMgr";

    public List<Mall> mallList = new();

    /// <summary>The first offer of that item, or null.</summary>
    public Mall? GetMallByItemId(int itemId) => mallList.Find(m => m.itemId == itemId);
}
