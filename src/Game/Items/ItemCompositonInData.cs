using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>
/// One blend recipe: up to three ingredients make an item with a chance of success and a chance of
/// bonus pieces. A recipe opens from the start (type 4) or is unlocked once for gold (1) or diamonds (2).
/// </summary>
public sealed class ItemCompositonInData
{
    /// <summary>The open-from-the-start condition type.</summary>
    public const int OpenFromStart = 4;

    public const int OpenForGold = 1;
    public const int OpenForDiamonds = 2;

    /// <summary>Chance of success, 0 to 1 (a draw not above it succeeds).</summary>
    public float Successrate = 100f;

    public string SuccessItemName = string.Empty;
    public int SuccessItemID;

    /// <summary>Pieces made by one success.</summary>
    public int amount;

    public string ItemName1 = string.Empty;
    public int ItemID1;
    public int ItemCount1;
    public string ItemName2 = string.Empty;
    public int ItemId2;
    public int ItemCount2;
    public string itemName3 = string.Empty;

    /// <summary>The third ingredient; 0 for a recipe of two.</summary>
    public int ItemId3;
    public int ItemCount3;
    public int OpenConditionsType = OpenFromStart;

    /// <summary>The unlock price, as the text of an integer.</summary>
    public string OpenConditionsMaterials = string.Empty;

    /// <summary>Extra pieces made on a bonus roll.</summary>
    public int addedItem;

    /// <summary>Chance of the bonus, 0 to 1.</summary>
    public float addedProbability;

    /// <summary>The ingredients as (id, count) pairs: two, or three when the third id is set.</summary>
    public List<(int id, int count)> Ingredients()
    {
        var list = new List<(int, int)> { (ItemID1, ItemCount1), (ItemId2, ItemCount2) };
        if (ItemId3 != 0)
        {
            list.Add((ItemId3, ItemCount3));
        }

        return list;
    }

    /// <summary>Whether the bag holds every ingredient; an ingredient that is not a registered item counts as held.</summary>
    public bool CanBlend(GameData data) =>
        Ingredients().TrueForAll(i => ItemMgr.Instance.GetItem(i.id) is null || data.GetItemAmount(i.id, false) >= i.count);

    /// <summary>
    /// One blend: the ingredients are used up whatever happens; on success the result is made, with the
    /// bonus pieces on a bonus roll (a chance of 0 never gives them). Gives the pieces made, 0 on a failure.
    /// </summary>
    public int Blend(GameData data)
    {
        float success = GameRandom.value;
        float bonus = GameRandom.value;
        foreach ((int id, int count) in Ingredients())
        {
            if (ItemMgr.Instance.GetItem(id) is not null)
            {
                data.UpdateItemAmount(id, -count);
            }
        }

        if (success > Successrate)
        {
            Log.Info("調和失敗!");
            return 0;
        }

        int made = amount + (addedProbability > 0f && bonus <= addedProbability ? addedItem : 0);
        data.UpdateItemAmount(SuccessItemID, made);
        return made;
    }

    /// <summary>A copy of the recipe without its editor labels.</summary>
    public ItemCompositonInData Copy() => new()
    {
        Successrate = Successrate, SuccessItemID = SuccessItemID, amount = amount,
        ItemID1 = ItemID1, ItemCount1 = ItemCount1, ItemId2 = ItemId2, ItemCount2 = ItemCount2, ItemId3 = ItemId3, ItemCount3 = ItemCount3,
        OpenConditionsType = OpenConditionsType, OpenConditionsMaterials = OpenConditionsMaterials,
        addedItem = addedItem, addedProbability = addedProbability,
    };
}
