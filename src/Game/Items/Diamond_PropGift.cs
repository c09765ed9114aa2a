/*
 * Adds a diamond amount, then each listed item's count, to the player's data.
 */
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>The item gift pack: diamonds, then its items.</summary>
public sealed class Diamond_PropGift : Package
{
    public int Diamond;
    /// <summary>
    /// An empty list gives diamonds only.
    /// </summary>
    public List<ItemData> addItem = new();

    protected override void Grant(GameData data)
    {
        data.ChangeDiamond(Diamond);
        foreach (ItemData entry in addItem)
        {
            data.UpdateItemAmount(entry.hashId, entry.amount);
        }
    }
}
