/*
 * The book is opened from the party list by OpenBook and then driven by taps or keys. Two panels
 * take part: Panel_Handbook lists species twelve to a page, and Panel_HBMsg shows one species out
 * of the list it was given. Their currPage values differ in meaning: in the book it is a
 * zero-based list page, on the species page an index into the list, and dividing that index by 12
 * leads from one to the other. Both properties read static instances, so they are valid only while
 * their panel is open.
 */
using Mobbit.Creatures;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>The handbook played from the party list: tabs, pages, the species page and its way back.</summary>
public sealed class HandbookTests : IDisposable
{
    private readonly CareWorld world = new();

    public void Dispose() => world.Dispose();

    private static Panel_Handbook book => Panel_Handbook.Instance!;

    private static Panel_HBMsg page => Panel_HBMsg.Instance!;

    private void OpenBook()
    {
        world.OpenParty();
        world.play.Tap("btnHandBook").UntilTappable("Panel_Handbook/btnClose");
    }

    /// <summary>
    /// Rounds up to whole pages of twelve and counts an empty tab as one page: 12 species give 1,
    /// 13 give 2.
    /// </summary>
    private static int PagesOf(int tab) => Math.Max(1, (MobbitMgr.Instance.GetMobbitDataInDBs(tab).Count + 11) / 12);

    [Fact]
    public void Tabs_list_their_element_in_pages_of_twelve_and_keep_the_page_as_far_as_the_new_tab_has_it()
    {
        world.AddToParty(10004, 5);
        OpenBook();
        Assert.Equal($"1/{PagesOf(0)}", book.pageCount!.text);

        // Two steps lead to page 3, beyond what a tab of two pages has, so changing to such a tab
        // must fall back to 2/2.
        world.play.Tap("Panel_Handbook/btnRight").Tap("Panel_Handbook/btnRight");
        // Searches for a tab with exactly two pages instead of naming one, and throws if the
        // tables hold none.
        int fire = Enumerable.Range(1, 10).First(t => PagesOf(t) == 2);
        world.play.Tap("bookmark01/" + fire);

        Assert.Equal(MobbitMgr.Instance.GetMobbitDataInDBs(fire), book.currDatas);
        Assert.Equal("2/2", book.pageCount!.text);
        // The chosen tab gets the other sprite and is raised to depth 4, while the tab left behind
        // returns to the plain sprite.
        Assert.Equal(("bp- (10)", 4, "bp- (9)"), (book.brList[fire].spriteName, book.brList[fire].depth, book.brList[0].spriteName));
        // What remains after the first twelve is the number of icons the second page may show; the
        // other cells must be hidden.
        int onPage = book.currDatas.Count - 12;
        Assert.Equal(onPage, book.hbNodeList.Count(n => n.elvesIcon!.gameObject.activeSelf));
        world.play.Tap("Panel_Handbook/btnRight");
        Assert.Equal("2/2", book.pageCount.text);
    }

    [Fact]
    public void Browsing_makes_catalogue_entries_and_only_owned_species_are_drawn_in_full_colour()
    {
        world.AddToParty(10004, 5);
        // Cleared after the party is filled, so the entries found later come from opening the
        // screens and not from gaining the creature.
        world.data.mobbitMap.Clear();
        OpenBook();

        List<MobbitDataInDB> first = MobbitMgr.Instance.GetMobbitDataInDBs(0).Take(12).ToList();
        Assert.All(first, row => Assert.Contains(world.data.mobbitMap, e => e.hashId == row.hashId));
        // The owned species must be among the first twelve, or the index is −1. Red stands for the
        // whole tint: 1 for an owned species, 0 for one that is not.
        int owned = first.FindIndex(r => r.hashId == 10004);
        Assert.Equal(1f, book.hbNodeList[owned].elvesIcon!.color.r);
        Assert.Equal(0f, book.hbNodeList[0].elvesIcon!.color.r);
        Assert.Equal(MobbitMgr.Instance.GetMbxName(first[0].hashId), book.hbNodeList[0].elvesName!.text);
    }

    [Fact]
    public void The_pages_of_super_evolved_forms_say_they_are_met_only_through_super_evolution()
    {
        world.AddToParty(10004, 5);
        OpenBook();
        List<MobbitDataInDB> all = book.currDatas;
        int first = all.FindIndex(r => r.IsSuperEvolved());
        // Loads the species page directly at the first super-evolved form, which saves paging
        // there from the list.
        GameUIControl.Instance!.LoadUI(GameUIType.Panel_HBMsg, false, false, p => p!.GetComponent<Panel_HBMsg>()!.Init(all, first, 0));
        world.play.UntilTappable("closeBtn");

        // Covers the unbroken run of such forms from the first one on and stops at the first
        // ordinary species or at the end of the list.
        for (int i = first; i < all.Count && all[i].IsSuperEvolved(); i++)
        {
            Assert.Equal(all[i].hashId.ToString(System.Globalization.CultureInfo.InvariantCulture), page.elvesID!.text);
            Assert.Contains("only when its final form super-evolves", page.getDes!.text, StringComparison.Ordinal);
            world.play.Tap("rightBtn");
        }
    }

    [Fact]
    public void The_species_page_pages_within_its_list_and_its_arrows_stop_at_both_ends()
    {
        world.AddToParty(10004, 5);
        OpenBook();
        List<MobbitDataInDB> all = book.currDatas;
        world.play.Tap("nsLeft/0").UntilTappable("closeBtn");
        Assert.Equal(0, page.currPage);

        world.play.Tap("leftBtn").Tap("leftBtn2");
        Assert.Equal(0, page.currPage);
        // Both right-hand arrows move by one species, so the index goes from 0 to 1 to 2. Tab 0
        // keeps the database's order, which lets database[2] name the expected species.
        world.play.Tap("rightBtn2").Tap("rightBtn");
        Assert.Equal((2, MobbitMgr.Instance.database[2].hashId.ToString()), (page.currPage, page.elvesID!.text));

        // The panel is deleted and loaded again at the last species, so the upper end can be
        // tested without paging through the whole list.
        GameUIControl.Instance!.DeletePanel(GameUIType.Panel_HBMsg);
        GameUIControl.Instance.LoadUI(GameUIType.Panel_HBMsg, false, false, p => p!.GetComponent<Panel_HBMsg>()!.Init(all, all.Count - 1, 0));
        world.play.TapWhenTappable("rightBtn").Tap("rightBtn2");
        Assert.Equal(all.Count - 1, page.currPage);
    }

    [Fact]
    public void An_evolution_cell_shows_that_member_and_closing_returns_to_the_list_page_of_the_species_shown()
    {
        world.AddToParty(10004, 5);
        OpenBook();
        // Cell 1 on the second page is index 12 + 1 = 13 in the list.
        world.play.Tap("Panel_Handbook/btnRight").Tap("nsLeft/1").UntilTappable("closeBtn");
        MobbitDataInDB shown = page.shown!;
        Assert.Equal(13, page.currPage);
        EvolveGroup line = MobbitMgr.Instance.GetEvolveGroup(shown.evolveGroupId);
        Assert.Equal(line.data.Count, page.hbmNodes.Count(n => n.gameObject.activeSelf));

        world.play.Tap("evolution 0");
        Assert.Equal(line.data[0], page.shown!.hashId);
        // Tapping the cell moved the index to that member, so the page to return to is worked out
        // from the new index, before closing removes the species page.
        int back = page.currPage / 12;
        world.play.Tap("closeBtn").UntilTappable("Panel_Handbook/btnClose");
        Assert.Equal(back, book.currPage);
        Assert.Null(Panel_HBMsg.Instance);
    }

    [Fact]
    public void The_keys_open_a_species_page_and_Escape_returns_to_the_list_and_then_closes_it()
    {
        world.AddToParty(10004, 5);
        OpenBook();

        // From the first tab, right reaches the species cells.
        world.play.Press(Engine.Input.KeyCode.DownArrow);
        // Moves right until the focus is on a species cell, for at most six presses. If none is
        // reached, Return opens no species page and the wait below fails.
        for (int i = 0; i < 6 && book.keyFocus!.focused?.GetComponent<HandbookNode>() is null; i++)
        {
            world.play.Press(Engine.Input.KeyCode.RightArrow);
        }

        world.play.Press(Engine.Input.KeyCode.Return).UntilTappable("closeBtn");
        Assert.NotNull(Panel_HBMsg.Instance);
        world.play.Press(Engine.Input.KeyCode.Escape).UntilTappable("Panel_Handbook/btnClose");
        Assert.Null(Panel_HBMsg.Instance);
        // Escape now acts on the book itself, and the party list it was opened from must be
        // showing again.
        world.play.Press(Engine.Input.KeyCode.Escape).Until("the party list", () => Panel_Handbook.Instance is null && CareWorld.IsOpen(GameUIType.pnl_elves));
    }
}
