/*
 * Opens the pnl_autohppp panel in a started game and taps its buttons, checking gold and
 * autoHPCount around the price of 5000.
 */
using Mobbit.Shell;

namespace Mobbit.Game.Tests.Items;

/// <summary>The healing-pool shop, played by taps on a started game.</summary>
public sealed class PoolShopTests
{
    /// <summary>
    /// 4999 is one short and buys nothing; 5000 is spent to the last and adds 10000 to the pool.
    /// </summary>
    [Theory]
    [InlineData(4999, false, 4999, 0)]
    [InlineData(5000, true, 0, 10000)]
    public void The_health_pack_is_bought_only_with_its_whole_price_in_gold_and_the_last_gold_closes_the_offer(int gold, bool buys, int goldAfter, int pool)
    {
        using var screen = new BagScreen(d => d.gold = gold);
        GameUIControl.Instance!.LoadUI(GameUIType.pnl_autohppp, false, false, null);
        // Waiting for the close button first ensures that an untappable yes button means a refusal
        // and not a panel still opening.
        screen.play.UntilTappable("pnl_autohppp/closeBtn");
        Assert.Equal(buys, screen.play.CanTap("pnl_autohppp/yesBtn"));
        if (buys)
        {
            screen.play.Tap("pnl_autohppp/yesBtn");
        }

        Assert.Equal((goldAfter, pool), (screen.data.GetGold(), screen.data.autoHPCount));
        Assert.False(screen.play.CanTap("pnl_autohppp/yesBtn"));

        screen.play.Tap("pnl_autohppp/closeBtn").Until("the shop to close", () => GameUIControl.Instance.FindPanelByName("pnl_autohppp") is null);
    }
}
