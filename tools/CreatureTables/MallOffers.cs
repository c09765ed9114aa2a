using Mobbit.Shops;

namespace Mobbit.CreatureTables;

/// <summary>
/// The mall's first offers, the ones the creature panels send the player to: the ability fruit and the
/// conversion fruit (whose diamond prices the stat panel charges per point), the temper cards in the
/// boutique, and the fusion stones, luck stones, incubator and feed fruits among the cheap goods.
/// </summary>
public static class MallOffers
{
    public static MallDataMgr Build()
    {
        var table = new MallDataMgr();
        void Offer(int itemId, Mall.GroupType group, int amount, Mall.TypeForBuy currency, int price) =>
            table.mallList.Add(new Mall
            {
                hashId = 5001 + table.mallList.Count,
                itemId = itemId,
                group = (int)group,
                amount = amount,
                buyType = (int)currency,
                payAmount = price,
            });

        Offer(3018, Mall.GroupType.Boutique, 1, Mall.TypeForBuy.Diamond, 10);
        Offer(3104, Mall.GroupType.Boutique, 1, Mall.TypeForBuy.Diamond, 5);
        for (int card = 3019; card <= 3028; card++)
        {
            Offer(card, Mall.GroupType.Boutique, 1, Mall.TypeForBuy.Diamond, 30);
        }

        Offer(3109, Mall.GroupType.CheapGoods, 10, Mall.TypeForBuy.Gold, 20000);
        Offer(3108, Mall.GroupType.CheapGoods, 1, Mall.TypeForBuy.Diamond, 20);
        Offer(3146, Mall.GroupType.CheapGoods, 1, Mall.TypeForBuy.Diamond, 50);
        for (int fruit = FeedTable.FirstFruit; fruit < FeedTable.FirstFruit + FeedTable.FruitCount; fruit += 3)
        {
            Offer(fruit, Mall.GroupType.CheapGoods, 10, Mall.TypeForBuy.Gold, 1000);
        }

        return table;
    }
}
