/*
 * Puts the stacks of getItems into the player's bag: Grant only adds them, while GrantInMall,
 * reached through MallPackage.EndSelectInMall, also returns one line per added stack for the
 * after-buy pop-up.
 */
using Mobbit.Shops;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>A package of items.</summary>
public sealed class ItemPackage : MallPackage
{
    public List<ItemData> getItems = new();

    protected override void Grant(GameData data)
    {
        foreach (ItemData entry in getItems)
        {
            data.UpdateItemAmount(entry.hashId, entry.amount);
        }
    }

    /// <summary>An entry whose item is not registered is neither granted nor listed.</summary>
    protected override List<MallShowString> GrantInMall(GameData data)
    {
        var lines = new List<MallShowString>();
        foreach (ItemData entry in getItems)
        {
            // The lookup comes before the bag changes because the line below needs the item's name
            // and icon.
            if (ItemMgr.Instance.GetItem(entry.hashId) is not { } item)
            {
                continue;
            }

            data.UpdateItemAmount(entry.hashId, entry.amount);
            lines.Add(new MallShowString { name = item.GetName(), amount = entry.amount, icon = item.database.icon, hashId = entry.hashId });
        }

        return lines;
    }
}
