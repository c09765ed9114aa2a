/*
 * Adds one of each listed card to the game data; an empty list grants nothing.
 */
using Mobbit.Shops;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>A package of one of each of four temper cards.</summary>
public sealed class SpecialTemperPackage : MallPackage
{
    public List<TemperCard> temperList = new();

    protected override void Grant(GameData data)
    {
        foreach (TemperCard card in temperList)
        {
            data.UpdateItemAmount(card.database.hashId, 1);
        }
    }

    /// <summary>
    /// Grants through the same path as Grant, then returns one display entry per card, in list
    /// order.
    /// </summary>
    protected override List<MallShowString> GrantInMall(GameData data)
    {
        Grant(data);
        return temperList.ConvertAll(c => new MallShowString { name = c.GetName(), amount = 1, icon = c.database.icon, hashId = c.database.hashId });
    }
}
