/*
 * Plays the details panel in a headless game. Each test fills the party and the experience pool
 * first, then reaches the panel through OpenDetails, which taps a slot of the party list and so
 * needs that place to be filled. Taps, typing, holds and key presses follow, and the outcome is
 * read both from the panel's fields and from the game data behind it.
 */
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>The creature details played from the party list: paging, the storage box, and the experience pane.</summary>
public sealed class DetailsTests : IDisposable
{
    private readonly CareWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Read afresh on each use, because the instance becomes null once the panel has closed.
    /// </summary>
    private Panel_Details details => Panel_Details.Instance!;

    /// <summary>Opens the details of a party place by tapping it in the party list.</summary>
    private void OpenDetails(int place)
    {
        world.OpenParty();
        // Waiting for the button matters, as the panel is not ready in the moment of the tap.
        world.play.Tap("slot " + place).UntilTappable("btnLevel");
    }

    [Fact]
    public void Paging_stops_at_the_first_and_the_last_creature_of_the_party()
    {
        MobbitData[] party = { world.AddToParty(10001, 5), world.AddToParty(10004, 6), world.AddToParty(10007, 7) };
        OpenDetails(0);

        world.play.Tap("Panel_Details/btnLeft");
        Assert.Equal(0, Panel_Details.currPage);
        // Three taps for two possible moves: the page goes 0, 1, 2 and the last tap leaves it at
        // 2.
        world.play.Tap("Panel_Details/btnRight").Tap("Panel_Details/btnRight").Tap("Panel_Details/btnRight");
        Assert.Equal(2, Panel_Details.currPage);
        Assert.Equal(party[2].GetDatabase()!.GetName(), details.labName!.text);
    }

    /// <summary>
    /// The cases overlap, so the notice shows which check comes first. The creature in the tower is
    /// also the only one in the party, yet k5020 wins over k5021; a lone creature is also the only
    /// one able to fight, yet k5021 wins over k5022.
    /// </summary>
    [Theory]
    [InlineData("in the tower with one creature", 1, true, 30, 30, "k5020")]
    [InlineData("one creature", 1, false, 30, 30, "k5021")]
    [InlineData("the only one able to fight", 2, false, 30, 0, "k5022")]
    public void Putting_into_the_storage_box_is_refused_in_order_and_nothing_changes(string why, int partySize, bool inTower, int shownHealth, int otherHealth, string notice)
    {
        for (int i = 0; i < partySize; i++)
        {
            world.AddToParty(10001 + i, 10).hp = i == 0 ? shownHealth : otherHealth;
        }

        world.data.tsLayerData = new TSLayerData { inLayer = inTower ? 1 : 0 };
        OpenDetails(0);

        world.play.Step(why).Tap("btnPutToStore").UntilTappable("pnl_confirmation/btnAccept");

        Assert.Equal(Localization.Get(notice), UIConfirmationBox.Instance!.labBody!.text);
        // The refusal is a plain notice with nothing to choose, so only the accept button is
        // shown.
        Assert.False(UIConfirmationBox.Instance.btnCancel!.activeSelf);
        world.play.Tap("pnl_confirmation/btnAccept");
        Assert.Equal(partySize, world.data.GetMobbitSize());
        Assert.Empty(world.data.store);
    }

    [Fact]
    public void A_fainted_creature_goes_into_the_storage_box_with_its_held_item_left_in_the_bag()
    {
        MobbitData fainted = world.AddToParty(10001, 10);
        fainted.hp = 0;
        ItemData stone = world.GiveStone();
        fainted.AttachHeldStack(stone);
        // A second creature is needed, or the move would be refused as in the one-creature case.
        world.AddToParty(10004, 10);
        OpenDetails(0);

        // A tappable cancel button tells the real question from a refusal, which hides it.
        world.play.Tap("btnPutToStore").UntilTappable("pnl_confirmation/btnCancel").Tap("pnl_confirmation/btnAccept")
            .Until("back in the party list", () => CareWorld.IsOpen(GameUIType.pnl_elves) && Panel_Details.Instance is null);

        Assert.Same(fainted, world.data.store[0]);
        Assert.False(fainted.HasEquipItem());
        Assert.Contains(stone, world.data.items);
        Assert.Equal(0, Panel_Details.currPage);
    }

    /// <summary>
    /// The pool holds 500, so 999999 is cut to 500 and 120 stays; a negative number and text that
    /// is no number both become 0.
    /// </summary>
    [Theory]
    [InlineData("999999", "500")]
    [InlineData("-5", "0")]
    [InlineData("120", "120")]
    [InlineData("12a", "0")]
    public void Typed_amounts_are_held_to_what_the_creature_can_take_and_dashes_read_zero(string typed, string shown)
    {
        world.AddToParty(10001, 10);
        world.data.exp = 500;
        OpenDetails(0);

        world.play.Tap("btnLevel").TapWhenTappable("experience/amount").Type(typed);

        Assert.Equal(shown, details.input!.value);
        // Reopening the pane must clear the amount kept behind the field as well as the text
        // shown.
        world.play.Tap("btnPaneClose").Tap("btnLevel").UntilTappable("experience/amount");
        Assert.Equal(("0", 0), (details.input.value, details.allotExpVal));
    }

    [Fact]
    public void Holding_plus_adds_ever_larger_steps_sooner_and_holding_minus_takes_them_away_down_to_zero()
    {
        world.AddToParty(10001, 10);
        world.data.exp = 100000;
        OpenDetails(0);
        world.play.Tap("btnLevel").UntilTappable("btnPlus");

        // Steps of 100, 110, 120 … after pauses of 0.5, 0.4, 0.3 … seconds.
        world.play.PressAndHold("btnPlus", 1.05f);
        // The first step comes at once, the next after 0.5 and 0.9 seconds, and the fourth only at
        // 1.2. A hold of 1.05 seconds therefore gives 100 + 110 + 120 = 330.
        Assert.Equal("330", details.input!.value);
        world.play.Wait(1f);
        Assert.Equal("330", details.input.value);
        world.play.PressAndHold("btnPlus", 0.55f);
        // A new hold starts again from the smallest step and the longest pause: 100 + 110 = 210 on
        // top of 330.
        Assert.Equal("540", details.input.value);
        // Five steps fit into the first 1.4 seconds and come to 600, more than the 540 there, so
        // the amount has to stop at zero.
        world.play.PressAndHold("btnMinus", 2f);
        Assert.Equal("0", details.input.value);
    }

    [Fact]
    public void Plus_and_maximum_stop_at_what_the_creature_can_still_use_less_the_experience_it_holds()
    {
        MobbitData creature = world.AddToParty(10003, 99);
        MobbitDataInDB species = creature.GetDatabase()!;
        int toTop = MobbitMgr.Instance.GetExp(species.expRare, 99, 100);
        // Leaves exactly 150 to level 100. The pool is far larger, so the limit tested is the
        // creature's and not the pool's.
        creature.exp = toTop - 150;
        world.data.exp = 100000;
        OpenDetails(0);

        world.play.Tap("btnLevel").TapWhenTappable("btnMax");
        Assert.Equal("150", details.input!.value);
        world.play.PressAndHold("btnPlus", 2f);
        Assert.Equal("150", details.input.value);

        world.play.Tap("btnApply").TapWhenTappable("Panel_LevelUp/btnConfirm");
        Assert.Equal((100, 100000 - 150), (creature.lv, world.data.exp));
        // At level 100 the creature can use nothing more, although the pool is still nearly full.
        world.play.Tap("btnLevel").TapWhenTappable("btnMax");
        Assert.Equal("0", details.input.value);
    }

    [Fact]
    public void The_keys_open_the_experience_pane_and_Escape_backs_out_of_it_and_then_out_of_the_details()
    {
        world.AddToParty(10001, 5);
        OpenDetails(0);

        // Left to the page arrow at the edge, then down to the first button below it, Give Exp.
        for (int i = 0; i < 8; i++)
        {
            world.play.Press(KeyCode.LeftArrow);
        }

        for (int i = 0; i < 8; i++)
        {
            world.play.Press(KeyCode.DownArrow);
        }

        // Focus must have come to rest here after all eight presses down, not merely have passed
        // by.
        Assert.Same(details.btnLevel!.gameObject, details.keyFocus!.focused);
        world.play.Press(KeyCode.Return).Until("the experience pane", () => details.expPane!.activeSelf);
        // The first Escape is used up by the pane; only the second reaches the details.
        world.play.Press(KeyCode.Escape).Until("the pane to close", () => !details.expPane!.activeSelf);
        world.play.Press(KeyCode.Escape).Until("the party list", () => Panel_Details.Instance is null && CareWorld.IsOpen(GameUIType.pnl_elves));
    }
}
