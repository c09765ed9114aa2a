/*
 * Plays the party list by drags, keys and taps and compares world.data.mobbits with the expected
 * order, since the list changes the party itself and not just its view. Each test fills the party
 * before OpenParty builds the places. The later tests cover the look of a place and the storage
 * box, which depends on a saved flag, on the player's diamonds and on whether a creature lies in
 * it.
 */
using Mobbit.Battle;
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>The party list, played with taps and drags: reordering, the places' look and the storage-box button.</summary>
public sealed class PartyListTests : IDisposable
{
    private readonly CareWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Dragging_a_creature_onto_another_place_swaps_them_and_onto_an_empty_place_moves_it_to_the_end()
    {
        MobbitData[] party = { world.AddToParty(10001, 5), world.AddToParty(10004, 6), world.AddToParty(10007, 7), world.AddToParty(10010, 8), world.AddToParty(10013, 9) };
        world.OpenParty();

        world.play.Step("drag the first creature onto the fourth place").DragOnto("slot 0", "slot 3");
        // Onto a taken place the two are exchanged: 0 1 2 3 4 becomes 3 1 2 0 4.
        Assert.Equal(new[] { party[3], party[1], party[2], party[0], party[4] }, world.data.mobbits);
        world.play.Step("drag the first place onto the empty sixth").DragOnto("slot 0", "slot 5");

        // Onto an empty place the creature is taken out and put at the end, the others moving up,
        // so no gap is left: 3 1 2 0 4 becomes 1 2 0 4 3.
        Assert.Equal(new[] { party[1], party[2], party[0], party[4], party[3] }, world.data.mobbits);
        UIMobbitMenu menu = UIMobbitMenu.Instance!;
        Assert.Equal(party[1].GetDatabase()!.GetName(), menu.items[0].labName!.text);
        // Five creatures fill the places 0 to 4, and the empty sixth is dimmed to 0.3.
        Assert.All(menu.items, slot => Assert.Equal(slot.index < 5 ? 1f : 0.3f, slot.alpha));
        Assert.Null(menu.dragIcon);
    }

    [Fact]
    public void From_the_keys_Space_picks_up_the_highlighted_creature_and_puts_it_down_on_the_highlighted_place()
    {
        MobbitData[] party = { world.AddToParty(10001, 5), world.AddToParty(10004, 6), world.AddToParty(10007, 7) };
        UIMobbitMenu menu = world.OpenParty();

        // The first press only sets the highlight, and on place 0.
        world.play.Press(KeyCode.DownArrow);
        Assert.Same(menu.items[0].gameObject, menu.keyFocus!.focused);
        // One press down leads from place 0 to place 2, not 1, so the first and third creatures
        // are exchanged.
        world.play.Press(KeyCode.Space).Press(KeyCode.DownArrow).Press(KeyCode.Space);
        Assert.Equal(new[] { party[2], party[1], party[0] }, world.data.mobbits);

        world.play.Press(KeyCode.Return).Until("the details of the highlighted creature", () => Panel_Details.Instance is not null);
        // The highlight stays where the creature was put down, so Return opens page 2.
        Assert.Equal(2, Panel_Details.currPage);
    }

    [Fact]
    public void Escape_leaves_the_list_and_runs_its_return_action_once()
    {
        world.AddToParty(10001, 5);
        UIMobbitMenu menu = world.OpenParty();
        int returned = 0;
        // Set after the opening; the counter would show a second run of the action.
        menu.SetReturnBtnCallBack(() => returned++);

        world.play.Press(KeyCode.Escape);

        Assert.False(CareWorld.IsOpen(GameUIType.pnl_elves));
        Assert.Equal(1, returned);
    }

    [Fact]
    public void With_a_single_creature_no_drag_starts()
    {
        MobbitData only = world.AddToParty(10001, 5);
        UIMobbitMenu menu = world.OpenParty();

        world.play.DragOnto("slot 0", "slot 2");

        Assert.Equal(new[] { only }, world.data.mobbits);
        // The static start is set only by a drag that began, so null here tells that none did,
        // beyond the party being unchanged.
        Assert.Null(UIMobbitMenu.start);
        Assert.Equal(1f, menu.items[0].alpha);
    }

    /// <summary>
    /// Without health the fainted icon goes before the status: 0 health with a burn shows binsi.
    /// With health left the status has its own icon, and without a status the icon is hidden.
    /// </summary>
    [Theory]
    [InlineData(0, AbnormalState.Burn, "binsi")]
    [InlineData(30, AbnormalState.Chaos, "huanlun")]
    [InlineData(30, AbnormalState.None, null)]
    public void A_place_shows_the_status_icon_and_a_creature_without_health_shows_the_fainted_one(int health, AbnormalState state, string? sprite)
    {
        MobbitData creature = world.AddToParty(10004, 20);
        (creature.hp, creature.abnormal) = (health, state);
        UIMobbitMenu menu = world.OpenParty();

        UIMobbitSlot slot = menu.items[0];
        Assert.Equal(sprite is not null, slot.spAbnormal!.gameObject.activeSelf);
        Assert.Equal(sprite, sprite is null ? null : slot.spAbnormal.spriteName);
        // For this creature at level 20, 30 health gives the half-health colour.
        Assert.Equal(health == 0 ? MobbitRowLook.LowHealth : MobbitRowLook.HalfHealth, slot.spHealth!.color);
    }

    /// <summary>
    /// The cases stand on both sides of the limit: 99 is refused and 100 is enough.
    /// </summary>
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void The_storage_box_opens_for_good_once_the_player_holds_100_diamonds_and_none_are_taken(int diamonds, bool unlocked)
    {
        world.AddToParty(10001, 5);
        world.data.ChangeDiamond(diamonds);
        world.OpenParty();

        // Both cases lead to a box with the same button, so one way of tapping serves for the
        // refusal and the unlocking.
        world.play.Tap("btnStore").TapWhenTappable("pnl_confirmation/btnAccept");

        Assert.Equal(unlocked, world.data.allowOpenStoreInBag);
        // The diamonds are a condition and not a price, so their number is the same afterwards.
        Assert.Equal(diamonds, world.data.GetDiamond());
        Assert.Equal(unlocked ? UIMobbitMenu.StoreUnlocked : UIMobbitMenu.StoreLocked, UIMobbitMenu.Instance!.btnStore!.defaultColor);
    }

    [Fact]
    public void An_empty_storage_box_says_so_and_a_full_one_opens_on_its_first_tab()
    {
        world.AddToParty(10001, 5);
        world.data.allowOpenStoreInBag = true;
        world.OpenParty();

        world.play.Tap("btnStore").UntilTappable("pnl_confirmation/btnAccept");
        Assert.Equal(Localization.Get("k8244"), UIConfirmationBox.Instance!.labBody!.text);
        world.play.Tap("pnl_confirmation/btnAccept");

        // Added while the party list is open: the button looks into the box at each tap, so the
        // second tap finds the creature.
        world.AddToStore(10010, 12);
        world.play.Tap("btnStore").Until("the storage box", () => UIStoreSelectMbxInStore.Instance?.root?.activeSelf == true);
        Assert.False(CareWorld.IsOpen(GameUIType.pnl_elves));
        Assert.Single(UIStoreSelectMbxInStore.Instance!.mbxs);
    }
}
