using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Game.Tests.Items;

/// <summary>Items used from the bag through the selection panel, by taps: the message, the creature and the bag after.</summary>
public sealed class BagUseTests
{
    [Fact]
    public void A_potion_from_the_bag_heals_the_creature_picked_and_one_is_taken()
    {
        using var screen = new BagScreen(d => d.UpdateItemAmount(3005, 3));
        MobbitData sprout = screen.Creature();
        sprout.health = sprout.GetMaxHealth() - 30;
        string name = sprout.GetDatabase()!.GetName();

        screen.OpenBag();
        screen.Select(1, 3005);
        screen.UseOn(0);

        Assert.Equal(Localization.Format("k8240", name, ItemMgr.Instance.GetItem(3005)!.GetName(), name, 30), BagScreen.Notice);
        Assert.True(sprout.IsFullHealth());
        Assert.Equal(2, screen.data.GetItemAmount(3005, false));
        screen.Acknowledge();
        Assert.Null(Panel_Backpack_SelectPanel.Instance);
        Assert.Equal("2", BagScreen.Bag.itemNumber!.text);
    }
}
