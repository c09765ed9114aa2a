/*
 * Gives one of each listed temper card through a single loop, which the mall's path reuses before
 * returning the names and icons to show.
 */
using Mobbit.Shops;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>A package of one of each of the four single-temper cards.</summary>
public sealed class ExclusiveTemperPackage : MallPackage
{
    public List<TemperCard> temperList = new();

    protected override string messageKey => "k5139";

    protected override void Grant(GameData data)
    {
        foreach (TemperCard card in temperList)
        {
            int id = card.database.hashId;
            // A card not yet held is added as a new stack; one already held, or without a new
            // stack, goes through UpdateItemAmount.
            if (data.GetItemAmount(id, true) <= 0 && card.NewItemData(1) is { } stack)
            {
                data.AddItem(stack);
            }
            else
            {
                data.UpdateItemAmount(id, 1);
            }
        }
    }

    protected override List<MallShowString> GrantInMall(GameData data)
    {
        Grant(data);
        return temperList.ConvertAll(c => new MallShowString { name = c.GetName(), amount = 1, icon = c.database.icon });
    }
}
