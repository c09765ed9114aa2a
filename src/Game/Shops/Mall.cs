using Mobbit.Items;

namespace Mobbit.Shops;

/// <summary>One mall offer: the item, its page group, how many one purchase gives and its price.</summary>
public sealed class Mall
{
    public int hashId;
    public int itemId;
    public int group;
    public int amount;
    public int buyType = (int)TypeForBuy.Diamond;
    public int payAmount;

    public Item? GetItem() => ItemMgr.Instance.GetItem(itemId);

    /// <summary>The mall's page groups.</summary>
    public enum GroupType
    {
        None = 0,
        GiftPackage = 1,
        Boutique = 2,
        CheapGoods = 3,
        PreferentialActivities = 5,
        SkillBook = 6,
        Fuzhu = 7,
        Card = 8,
    }

    /// <summary>The currency paid, by the currency's item id.</summary>
    public enum TypeForBuy
    {
        Gold = 4001,
        Diamond = 4003,
    }
}
