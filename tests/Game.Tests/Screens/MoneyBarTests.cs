using Mobbit.Engine.Core;
using Mobbit.Engine.Tweens;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.Shops;

namespace Mobbit.Game.Tests.Screens;

/// <summary>The gold and diamond bar: its figures, its refresh and its shop button.</summary>
public sealed class MoneyBarTests : IDisposable
{
    private readonly ScreensWorld game = new();

    public void Dispose() => game.Dispose();

    private Panel_Money bar => Panel_Money.Instance!;

    [Fact]
    public void A_change_of_gold_shows_within_a_second_and_swells_once_and_an_unchanged_figure_never()
    {
        game.EnterWorld(data => (data.gold, data.diamond) = (120, 7));
        bar.Show(true, 0f);
        Assert.Equal("[b]120[/b]", bar.goldLabel!.text);

        game.data.ChangeGold(30);
        // The limit is the promised second plus a little slack; 120 and 30 make 150.
        game.play.Until("the new gold", () => bar.goldLabel.text == "[b]150[/b]", 1.05f);
        Assert.Equal(1, bar.gold!.plays);
        Assert.True(Tween.IsTweening(bar.goldLabel.gameObject));

        // Long enough for two more refreshes. The count staying at 1 shows that a refresh with the
        // same figure does not swell again.
        game.play.Wait(2.1f);
        Assert.Equal(1, bar.gold.plays);
        Assert.Equal(0, bar.diamond!.plays);
        Assert.Equal("[b]7[/b]", bar.crystalLabel!.text);
    }

    [Fact]
    public void Showing_the_bar_again_keeps_one_refresh_and_its_height_is_set_and_reset()
    {
        game.EnterWorld();
        bar.Show(true, 0f);
        // Counted after the first Show, so its refresh is included and a second one would raise
        // the number.
        int routines = Engine.Core.World.Routines.Count;
        // Shown twice at the same height to prove it is set and not added: the bar ends at -40,
        // not -80.
        bar.Show(true, -40f);
        bar.Show(true, -40f);
        Assert.Equal(routines, Engine.Core.World.Routines.Count);
        Assert.Equal(-40f, bar.root!.transform.localPosition.Y);

        bar.ResetLocalheight();
        Assert.Equal(0f, bar.root.transform.localPosition.Y);
        bar.Show(false, 0f);
        Assert.False(bar.root.activeSelf);
    }

    [Fact]
    public void The_shop_button_does_nothing_while_a_bet_is_out_and_otherwise_opens_the_mall_on_its_gift_packages_over_the_panels()
    {
        game.StandIn((GameUIType.panel_Mall, go => go.AddComponent<Panel_Mall>()));
        game.EnterWorld();
        game.Unfold().play.Tap("btnProfile").UntilTappable("btnToBuyGold");
        bar.canGoToShop = false;
        game.play.Tap("btnToBuyGold").Wait(0.3f);
        Assert.Null(game.Open(GameUIType.panel_Mall));

        bar.SetCanGoToShop(true);
        // Set beforehand so that finding it false after the tap proves the button cleared it.
        Panel_Mall.openbg = true;
        game.play.Tap("btnToBuyGold").Until("the mall", () => game.Open(GameUIType.panel_Mall) is not null);

        Panel_Mall mall = Panel_Mall.Instance!;
        Assert.Equal(Panel_Mall.GroupType.GiftPackage, mall.shownInOtherPanel);
        Assert.True(mall.mainPageWhenClose);
        Assert.False(Panel_Mall.openbg);
        Assert.Null(game.Open(GameUIType.Panel_PersonalInformation));
    }

    [Fact]
    public void The_shop_gives_back_the_controls_of_a_boss_copy_it_closes()
    {
        game.StandIn((GameUIType.panel_Mall, go => go.AddComponent<Panel_Mall>()));
        game.EnterWorld(data => data.isTheFirstEnterFuben = false).Unfold();
        game.play.Tap("btnCopyBoss").UntilTappable("btnToBuyGold");
        // The boss copy must hold one lock here, or the zero at the end would prove nothing.
        Assert.Equal(1, game.ui.controlLock);

        game.play.Tap("btnToBuyGold").Until("the mall", () => game.Open(GameUIType.panel_Mall) is not null).Wait(0.1f);

        Assert.Null(game.Open(GameUIType.Panel_CopyBoss));
        Assert.Equal(0, game.ui.controlLock);
    }

    /// <summary>
    /// In the third row the bar is already up with the profile when the mall opens, so it has to
    /// outlive the mall.
    /// </summary>
    [Theory]
    [InlineData(new[] { "btnMall" }, false)]
    [InlineData(new[] { "btnSkillBook" }, false)]
    [InlineData(new[] { "btnProfile", "btnToBuyGold" }, true)]
    public void Leaving_the_mall_takes_the_money_bar_along_unless_the_mall_came_over_another_panel(string[] taps, bool barStays)
    {
        game.EnterWorld().Unfold();
        foreach (string button in taps)
        {
            game.play.TapWhenTappable(button);
        }

        game.play.TapWhenTappable("panel_Mall/btnBack")
            .Until("the mall gone", () => game.Open(GameUIType.panel_Mall) is null);

        Assert.Equal(barStays, bar.root!.activeSelf);
    }
}
