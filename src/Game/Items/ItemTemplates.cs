using Mobbit.Creatures;

namespace Mobbit.Items;

/// <summary>Registers the templates of the bag, the panels it opens and the boosters' effects.</summary>
public static class ItemTemplates
{
    public static void Register()
    {
        BagTemplates.Register();
        PoolShopTemplates.Register();
        UseItemsTemplates.Register();
        Shops.ShopTemplates.Register();
        SuperEvolutionTemplates.Register();
        BoosterEffectTemplates.Register();
    }
}
