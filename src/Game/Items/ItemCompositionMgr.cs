namespace Mobbit.Items;

/// <summary>The blend-recipe table ("ItemCompositionMgr"): the recipes in editor order.</summary>
public sealed class ItemCompositionMgr
{
    public const string TableName = "ItemCompositionMgr";

    public List<ItemCompositonInData> datalist = new();

    public List<ItemCompositonInData> GetData() => datalist;
}
