/*
 * Plays the storage box from the party list to check paging, element tabs, moving creatures into
 * the party, releasing them and keyboard use. Each test fills the party and the store first,
 * because the screens show what world.data holds, and then calls OpenBox or walks the same route
 * itself. From the grid a cell leads to the detail view, whose buttons put the creature in the
 * party, opening the party chooser when it is full, or release it. Checks compare the lists in
 * world.data with what the panels show.
 */
using Mobbit.Creatures;
using Mobbit.Engine.Input;
using Mobbit.Engine.UI;
using Mobbit.Game.Tests.Screens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>The storage box played through its grid, detail and party chooser.</summary>
public sealed class StorageBoxTests : IDisposable
{
    private readonly CareWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Available only once the box has been opened, so tests use it after OpenBox.
    /// </summary>
    private UIStoreSelectMbxInStore grid => UIStoreSelectMbxInStore.Instance!;

    /// <summary>Opens the box from the party list, as the player does.</summary>
    private void OpenBox()
    {
        // Set before the party list opens, since btnStore there is the way into the box.
        world.data.allowOpenStoreInBag = true;
        world.OpenParty();
        world.play.Tap("btnStore").UntilTappable("grid/btnBack");
    }

    [Fact]
    public void Twenty_five_creatures_fill_three_pages_and_the_arrows_stop_at_both_ends()
    {
        world.AddToParty(10001, 5);
        for (int i = 0; i < 25; i++)
        {
            world.AddToStore(10004 + i, 10);
        }

        OpenBox();
        // Twelve cells make a page, so 25 creatures split into 12, 12 and 1. Two taps reach the
        // last page and the third must do nothing.
        world.play.Tap("grid/btnRight").Tap("grid/btnRight").Tap("grid/btnRight");
        Assert.Equal(("3/3", 1), (grid.labPage!.text, grid.spIcons.Count(s => s.gameObject.activeSelf)));
        // This cell had a name on the earlier pages, so it has to be emptied when the last page
        // shows a single creature.
        Assert.Equal(string.Empty, grid.labNames[1].text);

        world.play.Tap("grid/btnLeft").Tap("grid/btnLeft").Tap("grid/btnLeft");
        Assert.Equal(("1/3", 12), (grid.labPage!.text, grid.spIcons.Count(s => s.gameObject.activeSelf)));
    }

    [Fact]
    public void A_tab_lists_the_creatures_of_its_element_first_or_second_and_an_empty_tab_shows_one_page()
    {
        world.AddToParty(10001, 5);
        MobbitData fire = world.AddToStore(10004, 10);
        MobbitData wood = world.AddToStore(10007, 10);
        // Gives the wood creature the tab's element as its second one, so it must be listed beside
        // the fire creature, while the third stored creature matches on neither.
        wood.battleAttribute2 = 4;
        world.AddToStore(10001, 10);

        OpenBox();
        world.play.Tap("tab 4");
        Assert.Equal(new[] { fire, wood }, grid.mbxs);
        // The chosen tab and the unchosen ones differ by sprite name, so this proves that the
        // highlight moved to tab 4.
        Assert.Equal(("bp- (10)", "bp- (9)"), (grid.btnTabs[4].spriteName, grid.btnTabs[0].spriteName));

        world.play.Tap("tab 10");
        Assert.Empty(grid.mbxs);
        // An empty list still counts as one page, so the label never reads zero pages here.
        Assert.Equal("1/1", grid.labPage!.text);
        Assert.Contains("0", grid.labNum!.text);
    }

    [Fact]
    public void Into_a_party_of_five_the_creature_goes_to_the_end_and_the_grid_comes_back_with_no_cell_lit()
    {
        for (int i = 0; i < 5; i++)
        {
            world.AddToParty(10001 + i, 5);
        }

        MobbitData stored = world.AddToStore(10010, 12);
        // A second creature keeps the box from becoming empty, so there is still a grid to come
        // back to.
        world.AddToStore(10013, 12);
        OpenBox();

        world.play.Tap("cell 0").TapWhenTappable("btnPutInBag");

        // The five party members hold places 0 to 4, so the newcomer must be at 5.
        Assert.Same(stored, world.data.mobbits[5]);
        Assert.DoesNotContain(stored, world.data.store);
        Assert.True(grid.root!.activeSelf);
        Assert.Null(UIStoreMain.selected);
        // Gives the button a moment to settle before its state is read, as the tapped cell must
        // not stay lit.
        world.play.Wait(0.1f);
        Assert.Equal(UIButtonState.Normal, grid.btnIcons[0].state);
    }

    [Fact]
    public void Into_a_full_party_the_chosen_creature_trades_places_and_goes_to_the_box_without_its_held_item()
    {
        for (int i = 0; i < 6; i++)
        {
            world.AddToParty(10001 + i, 5);
        }

        // Kept by reference before the exchange, because place 2 holds a different creature
        // afterwards.
        MobbitData leaving = world.data.mobbits[2];
        ItemData stone = world.GiveStone();
        leaving.AttachHeldStack(stone);
        MobbitData stored = world.AddToStore(10010, 12);
        world.AddToStore(10013, 12);
        OpenBox();

        world.play.Tap("cell 0").TapWhenTappable("btnPutInBag")
            .TapWhenTappable("chooser/btnAccept");
        // The first accept came with no row chosen, and the party must be unchanged after it.
        Assert.Same(leaving, world.data.mobbits[2]);
        world.play.Tap("chooser/row 2").Tap("chooser/btnAccept");

        Assert.Same(stored, world.data.mobbits[2]);
        // The leaving creature takes the exact place the stored one had, index 0, rather than the
        // end of the box.
        Assert.Same(leaving, world.data.store[0]);
        Assert.False(leaving.HasEquipItem());
        // The held stone goes back among the player's items instead of being lost or stored with
        // the creature.
        Assert.Contains(stone, world.data.items);
        Assert.False(UIStoreSelectMbxInBag.Instance!.root!.activeSelf);
        Assert.True(grid.root!.activeSelf);
    }

    [Fact]
    public void The_party_chooser_shows_each_creatures_level_as_the_party_list_does()
    {
        for (int i = 0; i < 6; i++)
        {
            // Levels run from 5 to 10, all different, so a row showing another creature's level
            // would be noticed.
            world.AddToParty(10001 + i, 5 + i);
        }

        world.AddToStore(10010, 12);
        world.data.allowOpenStoreInBag = true;
        world.OpenParty();
        // Copied into an array while the party list is open, so the comparison does not depend on
        // that panel after the box replaces it.
        string[] partyLevels = UIMobbitMenu.Instance!.items.Select(place => place.labLv!.text).ToArray();

        world.play.Tap("btnStore").TapWhenTappable("cell 0").TapWhenTappable("btnPutInBag")
            .UntilTappable("chooser/btnAccept");

        Assert.Equal(partyLevels, UIStoreSelectMbxInBag.Instance!.mbxs.Select(row => row.labLv!.text).ToArray());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Releasing_the_last_stored_creature_leaves_the_box_for_the_party_list_or_through_the_return_action(bool returnAction)
    {
        world.AddToParty(10001, 5);
        MobbitData last = world.AddToStore(10010, 12);
        int returned = 0;
        OpenBox();
        if (returnAction)
        {
            // Counts its calls, so the check below also catches an action that runs twice.
            UIStoreMain.Instance!.SetReturnBtnCallBack(() => returned++);
        }

        world.play.Tap("cell 0").TapWhenTappable("btnDelete")
            .TapWhenTappable("pnl_confirmation/btnAccept")
            .Until("the box to close", () => !CareWorld.IsOpen(GameUIType.pnl_store));

        Assert.DoesNotContain(last, world.data.store);
        Assert.Equal(returnAction ? 1 : 0, returned);
        // The comparison covers both cases: without a return action the party list must be open,
        // and with one it must not be.
        world.play.Until("the party list, unless a return action took over", () => CareWorld.IsOpen(GameUIType.pnl_elves) != returnAction);
    }

    [Fact]
    public void The_detail_shows_the_creatures_views_and_a_super_evolved_one_gets_its_aura()
    {
        world.AddToParty(10001, 5);
        world.AddToStore(11003, 55);
        OpenBox();

        // The aura may appear later than the buttons, so it is waited for; until it exists, the
        // null check simply counts as not shown.
        world.play.Tap("cell 0").UntilTappable("btnAbility")
            .Until("the aura", () => UIStoreMain.Instance!.ufx?.activeSelf == true);
        Assert.Equal(EffectTemplates.Ordinary, UIStoreMain.Instance!.ufx!.name);
        Assert.True(UIStoreInfo.Instance!.root!.activeSelf);

        PrintedText.AssertInTheMiddle("btnInfo", "caption");
        PrintedText.AssertInTheMiddle("btnAbility", "caption");
        world.play.Tap("btnAbility");
        // The two views exclude each other: opening the ability view must hide the info view, and
        // the button sprites swap with them.
        Assert.Equal((false, true), (UIStoreInfo.Instance.root!.activeSelf, UIStoreAbility.Instance!.root!.activeSelf));
        Assert.Equal((UIStoreMain.activeName, UIStoreMain.inactiveName), (UIStoreMain.Instance.spAbility!.spriteName, UIStoreMain.Instance.spInfo!.spriteName));
        world.play.Tap("btnDetailBack").Tap("grid/btnBack").Until("the party list", () => CareWorld.IsOpen(GameUIType.pnl_elves));
        Assert.False(CareWorld.IsOpen(GameUIType.pnl_store));
    }

    [Fact]
    public void The_keys_open_a_stored_creature_and_Escape_steps_back_to_the_grid_and_then_out_of_the_box()
    {
        world.AddToParty(10001, 5);
        MobbitData stored = world.AddToStore(10004, 10);
        OpenBox();

        // The first cell is the first of the grid's targets after the tabs: right from the tabs reaches it.
        world.play.Press(KeyCode.DownArrow).Press(KeyCode.RightArrow);
        Assert.Same(grid.btnIcons[0].gameObject, grid.keyFocus!.focused);
        // Waits for the detail before going on, so that the next Escape is handled there and not
        // by the grid.
        world.play.Press(KeyCode.Return).Until("the stored creature's detail", () => UIStoreMain.Instance?.main?.activeSelf == true);
        Assert.Same(stored, UIStoreMain.selected);

        // One Escape goes back one level only: the detail closes and the grid must be visible
        // before the second one leaves the box.
        world.play.Press(KeyCode.Escape).Until("the grid again", () => UIStoreMain.Instance?.main?.activeSelf == false && grid.root!.activeSelf);
        world.play.Press(KeyCode.Escape).Until("the party list", () => CareWorld.IsOpen(GameUIType.pnl_elves) && !CareWorld.IsOpen(GameUIType.pnl_store));
    }
}
