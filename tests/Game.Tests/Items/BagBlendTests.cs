/*
 * Plays the bag's blend mode through taps on a headless game and checks the screen and the game
 * data afterwards. Most tests start from OpenBlend, which sets isCanClickTiaoheBtn before the main
 * menu is up, since the button only raises a notice without it. Taps go through screen.play,
 * outcomes are read from screen.data, the live panel and BagScreen.Notice. Question and shortage
 * texts share that one notice, so the tests wait on its text or its absence before they assert.
 */
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Items;

/// <summary>Blend mode played by taps: unlocking recipes, blending in the composition view, and what is saved.</summary>
public sealed class BagBlendTests
{
    // On the medicine page of blend mode: 3008 unlocks for 5000 gold, 3010 is open from the start, 3609 unlocks for 20 diamonds.
    private const int GoldRecipe = 2;
    /// <summary>
    /// Recipe constants are zero-based cells, used both in the path grid/{cell}/frame and as
    /// indexes into shownList.
    /// </summary>
    private const int OpenRecipe = 3;
    private const int DiamondRecipe = 6;

    [Fact]
    public void The_blend_button_says_blending_is_not_open_until_it_is_unlocked()
    {
        // With no setup, isCanClickTiaoheBtn keeps its new-game value, so the tap must end in the
        // notice without creating a bag panel.
        using var screen = new BagScreen();
        screen.play.Tap("btnTiaohe").Until("the notice", () => BagScreen.Notice is not null);
        Assert.Equal(Localization.Get("k1816"), BagScreen.Notice);
        Assert.Null(Panel_Backpack.Instance);
    }

    [Theory]
    [InlineData(GoldRecipe, 5000, "k4005")]
    [InlineData(DiamondRecipe, 20, "k4006")]
    public void Exactly_the_price_is_not_enough_and_the_notice_shows_after_the_question_closes(int cell, int price, string shortage)
    {
        // Only the recipe's own currency is granted: the gold case starts with 5000 gold and 0
        // diamonds, the diamond case with 0 gold and 20 diamonds. Holding 5000 against a price of
        // 5000 must still be refused.
        using var screen = OpenBlend(d => (d.gold, d.diamond) = (cell == GoldRecipe ? price : 0, cell == DiamondRecipe ? price : 0));
        // The argument reading Notice is evaluated after UntilTappable returns, so the question is
        // already up. The final wait compares the text, because a non-null notice could still be
        // the question.
        screen.play.Tap($"grid/{cell}/frame").Tap("btnRecipe").UntilTappable("pnl_confirmation/btnAccept")
            .Assert("the question names the price", BagScreen.Notice!.Contains(price.ToString(), StringComparison.Ordinal))
            .Tap("pnl_confirmation/btnAccept")
            .Until("the shortage notice", () => BagScreen.Notice == Localization.Get(shortage));

        // A refusal must leave both the list of unlocked recipes and the two currencies as they
        // were.
        Assert.Empty(screen.data.ItemhashId);
        Assert.Equal((cell == GoldRecipe ? price : 0, cell == DiamondRecipe ? price : 0), (screen.data.GetGold(), screen.data.GetDiamond()));
    }

    [Fact]
    public void An_unlocked_recipe_is_paid_once_recorded_once_and_offers_the_blend_from_then_on()
    {
        // 6000 gold less one payment of 5000 leaves the 1000 checked below; a second charge would
        // show there.
        using var screen = OpenBlend(d => d.gold = 6000);
        int id = BagScreen.Bag.shownList[GoldRecipe].hashId;
        screen.play.Tap($"grid/{GoldRecipe}/frame").Tap("btnRecipe").TapWhenTappable("pnl_confirmation/btnAccept")
            .Until("the question to close", () => BagScreen.Notice is null);

        Assert.Equal(1000, screen.data.GetGold());
        Assert.Equal(new[] { id }, screen.data.ItemhashId);
        Assert.True(screen.play.CanTap("btnBlend"));
        Assert.False(screen.play.CanTap("btnRecipe"));

        // Leaving and re-entering rebuilds the selection from the stored ids, so the blend must be
        // offered again without another entry in ItemhashId.
        screen.play.Tap("Panel_Backpack/btnReturn").Tap("btnTiaohe").UntilTappable("Panel_Backpack/btnReturn")
            .Tap("tabs/1").Tap($"grid/{GoldRecipe}/frame");
        Assert.True(screen.play.CanTap("btnBlend"));
        Assert.Equal(new[] { id }, screen.data.ItemhashId);
    }

    [Fact]
    public void A_blend_uses_its_ingredients_makes_the_item_saves_the_game_and_the_bag_shows_it_when_back()
    {
        // The blend takes two of the four 3009 and the only 3850, giving the (2, 0, 1) checked
        // below. Saving first means the load at the end finds a 3010 only if blending wrote the
        // game again.
        using var screen = OpenBlend(d =>
        {
            d.UpdateItemAmount(3009, 4);
            d.UpdateItemAmount(3850, 1);
        }, saved: true);
        screen.play.Tap($"grid/{OpenRecipe}/frame").Tap("btnBlend").UntilTappable("composeBtn");
        // The bag is hidden rather than destroyed while the composition view is open, so its
        // instance can still be read here.
        Assert.False(BagScreen.Bag.gameObject.activeSelf);
        Assert.Equal(ItemMgr.Instance.GetItem(3010)!.GetName(), UISECompose.Instance!.curItemName!.text);

        screen.play.Tap("composeBtn").Until("the save", () => GameUIControl.Instance!.labTips!.text.Length == 0);

        Assert.Equal((2, 0, 1), (screen.data.GetItemAmount(3009, false), screen.data.GetItemAmount(3850, false), screen.data.GetItemAmount(3010, false)));
        // No 3850 is left, so a second blend cannot be made and the button goes dead.
        Assert.False(UISECompose.Instance.composeBtn!.isEnabled);
        screen.play.Tap("closeBtn").UntilTappable("Panel_Backpack/btnReturn");
        Assert.Equal("1", BagScreen.Bag.itemNumber!.text);

        // The result is read from currData after the load, not from screen.data, which was
        // captured when the screen was built.
        Assert.True(DataManager.I.LoadData(0));
        Assert.Equal(1, DataManager.I.currData!.GetItemAmount(3010, false));
    }

    [Fact]
    public void The_first_close_of_blend_mode_plays_the_blend_tutorial_once()
    {
        using var screen = OpenBlend();
        Assert.True(screen.data.isTheFirstToInTiaohe);
        screen.play.Tap("Panel_Backpack/btnReturn");
        Assert.False(screen.data.isTheFirstToInTiaohe);
        Assert.False(Panel_Backpack.OpenBPrec);
    }

    [Fact]
    public void The_bag_kept_from_its_last_opening_shows_the_mode_each_button_asks_for()
    {
        // The first-visit flag is cleared so that closing blend mode does not start the tutorial
        // between rounds.
        using var screen = new BagScreen(d => (d.isCanClickTiaoheBtn, d.isTheFirstToInTiaohe) = (true, false));
        screen.data.UpdateItemAmount(3604, 2);
        // The second round opens the normal bag after a blend visit, so leftovers of either mode
        // would show up in the other's buttons or background.
        for (int round = 0; round < 2; round++)
        {
            screen.OpenBag().Step("the bag in its normal mode");
            screen.Select(0, 3604);
            Assert.True(BagScreen.Bag.bg!.activeSelf && !BagScreen.Bag.bg2!.activeSelf);
            Assert.True(screen.play.CanTap("btnUse"));
            Assert.False(screen.play.CanTap("btnBlend") || screen.play.CanTap("btnRecipe"));

            screen.play.Tap("Panel_Backpack/btnReturn").Tap("btnTiaohe").UntilTappable("Panel_Backpack/btnReturn")
                .Step("the same bag in blend mode").Tap("tabs/1").Tap($"grid/{OpenRecipe}/frame");
            Assert.True(BagScreen.Bag.bg2!.activeSelf && !BagScreen.Bag.bg.activeSelf);
            Assert.True(screen.play.CanTap("btnBlend"));
            Assert.False(screen.play.CanTap("btnUse") || screen.play.CanTap("btnSell"));
            screen.play.Tap("Panel_Backpack/btnReturn");
        }
    }

    private static BagScreen OpenBlend(Action<GameData>? setup = null, bool saved = false)
    {
        // The unlock is set before the caller's setup runs, and both run before the main menu
        // loads.
        var screen = new BagScreen(d =>
        {
            d.isCanClickTiaoheBtn = true;
            setup?.Invoke(d);
        });
        // Saving here, after setup and before any tap, stores the starting amounts.
        if (saved)
        {
            Assert.True(DataManager.I.SaveData("blend"));
        }

        screen.play.Tap("btnTiaohe").UntilTappable("Panel_Backpack/btnReturn");
        return screen;
    }
}
