using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>
/// The recipe manager on the bag's object: it serves the recipes to the bag's blend mode (as eight
/// pages of result stacks) and to the composition view. Every list keeps the recipe order.
/// </summary>
public sealed class ItemCompositionDataMgr : Behaviour
{
    /// <summary>The pages of the bag.</summary>
    public const int Pages = 8;

    /// <summary>The recipe table; the bag's template sets it.</summary>
    public ItemCompositionMgr? mgr;

    /// <summary>The recipes in use.</summary>
    public List<ItemCompositonInData> list = new();

    public void InitList() => list = mgr?.datalist ?? new List<ItemCompositonInData>();

    /// <summary>Eight lists: list k holds a stack {result, amount} for every recipe whose result is on bag page k.</summary>
    public List<List<ItemData>> GetItems()
    {
        var pages = new List<List<ItemData>>(Pages);
        for (int k = 0; k < Pages; k++)
        {
            pages.Add(new List<ItemData>());
        }

        foreach (ItemCompositonInData recipe in list)
        {
            int page = (int)(ItemMgr.Instance.GetItem(recipe.SuccessItemID)?.database.itemType ?? ItemType.Undefined) - 1;
            if (page is >= 0 and < Pages)
            {
                pages[page].Add(new ItemData(recipe.SuccessItemID, recipe.amount));
            }
        }

        return pages;
    }

    /// <summary>The table rows of the results, one per recipe (null for an unregistered result).</summary>
    public List<ItemDataInDB?> GetItemComData() => list.ConvertAll(r => ItemMgr.Instance.GetItem(r.SuccessItemID)?.database);

    public int[] GetOpenConditionsType() => list.Select(r => r.OpenConditionsType).ToArray();

    public string[] GetOpenConditionsMatreials() => list.Select(r => r.OpenConditionsMaterials).ToArray();

    /// <summary>A copy of the first recipe that makes the id; a new recipe with the defaults when none does.</summary>
    public ItemCompositonInData GetInData(int id) => list.Find(r => r.SuccessItemID == id)?.Copy() ?? new ItemCompositonInData();
}
