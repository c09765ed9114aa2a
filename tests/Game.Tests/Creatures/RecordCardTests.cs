/*
 * Opens the record card over parties and storage boxes filled beforehand and follows its buttons
 * to the creature lists, the trophy window, the portrait picker and the assist choice. Expected
 * numbers come from the creatures, items and flags each test sets, and expected orders from the
 * lists the panels keep. Several tests measure the drawn widgets instead, to check the scrolling,
 * the captions and the room around the page arrows. OpenCard has to come after the data is set.
 */
using Mobbit.Creatures;
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Game.Tests.Screens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>The record card with its counts, lists and trophy window, the portrait picker, and the assist choice through the selection panel and the details.</summary>
public sealed class RecordCardTests : IDisposable
{
    private readonly CareWorld world = new();

    public RecordCardTests()
    {
        world.data.playerName = "Hero";
        (world.data.playHourCount, world.data.playMinuteCount) = (3, 7);
    }

    public void Dispose() => world.Dispose();

    private Panel_MobbitRent OpenCard()
    {
        Panel_MobbitRent.Open();
        world.play.UntilTappable("mobbitBtn");
        return Panel_MobbitRent.Instance!;
    }

    [Fact]
    public void The_card_counts_badges_celestials_creatures_and_full_levels_and_lists_the_full_levels_in_card_order()
    {
        // Three of the four creatures have level 100, one in the party and two in the box, so both
        // places must be counted for 4 owned and 3 at full level.
        world.AddToParty(10001, 100);
        world.AddToParty(10004, 40);
        world.AddToStore(10127, 100);
        world.AddToStore(10007, 100);
        // These two items are the badges counted below, and the two flags after them are the
        // beaten celestials.
        world.data.UpdateItemAmount(3029, 1);
        world.data.UpdateItemAmount(3100, 1);
        (world.data.isChallangeWaterCelestialMonster, world.data.isChallangeWrestleCelestialMonster) = (true, true);

        Panel_MobbitRent card = OpenCard();

        Assert.Equal(("Hero", "Not set yet"), (card.labName!.text, card.labAccount!.text));
        // Only the form is checked, two pairs of digits, not the time itself.
        Assert.Matches(@"^\d\d:\d\d$", card.labTime!.text);
        Assert.Equal(("2", "2", "4", "3"), (card.labBadges!.text, card.labMonsters!.text, card.labOwned!.text, card.labFull!.text));
        world.play.Tap("mobbitBtn").UntilTappable("mobbitClose").Tap("spr_fullMobbit");
        UIMobbitRentSlot[] rows = card.fullLevelMobbitTable!.GetComponentsInChildren<UIMobbitRentSlot>();
        Assert.Equal(new[] { "1", "2", "3" }, rows.Select(r => r.lab_num!.text));
        // Taking the level 100 creatures out of the card's own list, in its order, must give the
        // rows of the table.
        Assert.Equal(Sorted(card).Where(m => m.lv == 100).Select(m => m.GetDatabase()!.GetName()), rows.Select(r => r.labName!.text));

        world.play.Tap("mobbitClose").Tap("huizhangAndMonsterBtn").UntilTappable("trophyClose");
        UIMobbitRentItem[] badges = card.huizhangTable!.GetComponentsInChildren<UIMobbitRentItem>();
        // A mask covers each badge that is missing: of seven, only the first and the fifth are
        // held and stand uncovered.
        Assert.Equal(new[] { false, true, true, true, false, true, true }, badges.Select(b => b.spriteMask!.gameObject.activeSelf));
        world.play.Tap("spr_monser");
        // The celestials are all listed, seven rows, though only two are beaten.
        Assert.Equal(7, card.monsterTable!.GetComponentsInChildren<UIMobbitRentItem>().Length);
        Assert.Equal(Localization.Get("k6119"), card.trophyTitle!.text);
    }

    /// <summary>The button that opens a window of the card, and the window's tabs.</summary>
    public static TheoryData<string, string[]> Tabs => new()
    {
        { "mobbitBtn", ["spr_haveMobbit", "spr_fullMobbit"] },
        { "huizhangAndMonsterBtn", ["spr_huizhang", "spr_monser"] },
        { "portrait", RecordTemplates.TabKeys.Select(key => "Panel_HaveMobbit/" + key).ToArray() },
    };

    [Theory]
    [MemberData(nameof(Tabs))]
    public void The_tabs_of_the_cards_windows_show_their_captions_in_their_middle(string opener, string[] tabs)
    {
        world.AddToParty(10001, 20);
        OpenCard();

        // The first tab doubles as the sign that the window is open.
        world.play.Tap(opener).UntilTappable(tabs[0]);

        foreach (string tab in tabs)
        {
            PrintedText.AssertInTheMiddle(tab, "caption");
        }
    }

    [Fact]
    public void The_level_100_list_scrolls_to_its_last_row_by_dragging_and_each_tab_starts_at_its_top()
    {
        // Twelve rows are more than the list can show, which the check of the last row below
        // confirms before anything is dragged.
        for (int i = 0; i < 12; i++)
        {
            world.AddToStore(10001 + i, 100);
        }

        Panel_MobbitRent card = OpenCard();
        world.play.Tap("mobbitBtn").UntilTappable("mobbitClose").Tap("spr_fullMobbit");
        UIWidget[] rows = card.fullLevelMobbitTable!.GetComponentsInChildren<UIMobbitRentSlot>().Select(r => r.GetComponent<UIWidget>()!).ToArray();
        // The visible area is taken once, before the drags, because it stays in place while the
        // rows move through it. The y values grow downwards.
        Assert.True(card.mobbitScroll!.panel!.TryGetClipRect(out Rect clip));
        Assert.Equal(12, rows.Length);
        Assert.True(rows[^1].worldRect.y > clip.yMax, "the last row starts below the list");

        // The drags go up by 400 each, and the list must stop at its end instead of following them
        // further.
        world.play.Step("drag the list up").Drag("mobbitPan/owned", new Vector2(0f, -400f), 0.1f)
            .Drag("mobbitPan/owned", new Vector2(0f, -400f), 0.1f);

        // At the end the last row's lower edge lies on the edge of the list, within 1 unit.
        Assert.Equal(clip.yMax, rows[^1].worldRect.yMax, 1f);
        Assert.True(rows[0].worldRect.yMax < clip.y, "the first row has gone above the list");

        world.play.Tap("spr_haveMobbit").Tap("spr_fullMobbit");
        // Leaving the tab and coming back puts the list at its top again, with at most 8 units
        // above the first row.
        Assert.InRange(rows[0].worldRect.y, clip.y, clip.y + 8f);
    }

    /// <summary>
    /// Nothing is sorted here: this is the list the card has already put in order.
    /// </summary>
    private static IEnumerable<MobbitData> Sorted(Panel_MobbitRent card) => card.mobbitEndList;

    [Fact]
    public void The_pickers_page_arrows_and_page_number_stand_clear_of_the_portraits()
    {
        for (int i = 0; i < 16; i++)
        {
            // Steps of 3 give sixteen different species, 10001 to 10046, one more than a page of
            // fifteen holds.
            world.AddToStore(10001 + (i * 3), 10);
        }

        OpenCard();
        world.play.Tap("portrait").UntilTappable("Panel_HaveMobbit/btnBack");
        Panel_HaveMobbit picker = Panel_HaveMobbit.Instance!;

        UIWidget[] paging = [picker.btnLeft!.GetComponent<UIWidget>()!, picker.labPage!, picker.btnRight!.GetComponent<UIWidget>()!];
        foreach (UIWidget cell in picker.btnIcons.Select(b => b.GetComponent<UIWidget>()!))
        {
            // Each of the three paging widgets is held against each icon cell, so a failure names
            // the pair that overlaps.
            Assert.All(paging, p => Assert.False(p.worldRect.Overlaps(cell.worldRect), $"{p.name} lies over {cell.name}"));
        }
    }

    [Fact]
    public void The_picker_pages_fifteen_species_filters_by_element_and_sets_the_portrait()
    {
        for (int i = 0; i < 16; i++)
        {
            world.AddToStore(10001 + (i * 3), 10);
        }

        // A second creature of a species already in the box: there are 17 creatures now, but the
        // picker still counts 16 species.
        world.AddToParty(10001, 12);
        OpenCard();
        world.play.Tap("portrait").UntilTappable("Panel_HaveMobbit/btnBack");
        Panel_HaveMobbit picker = Panel_HaveMobbit.Instance!;

        Assert.Equal(("16", "1/2"), (picker.labNum!.text, picker.labPage!.text));
        // Left on the first page does nothing. If it wrapped round to page 2, the tap on the right
        // arrow would end on page 1.
        world.play.Tap("Panel_HaveMobbit/btnLeft").Tap("Panel_HaveMobbit/btnRight");
        Assert.Equal("2/2", picker.labPage!.text);
        // Of the sixteen species, fifteen fill the first page and one is left for the second.
        Assert.Equal(1, picker.btnIcons.Count(b => b.gameObject.activeSelf));
        // The last page is an end as well: right stays there, and left leads back to the full
        // first page.
        world.play.Tap("Panel_HaveMobbit/btnRight").Tap("Panel_HaveMobbit/btnLeft");
        Assert.Equal(15, picker.btnIcons.Count(b => b.gameObject.activeSelf));

        int element = MobbitMgr.Instance.GetMobbitDataInDB(10004)!.battleAttribute;
        world.play.Tap(RecordTemplates.TabKeys[element]);
        // A creature belongs to a tab if either of its two elements matches, so the second one has
        // to be looked at too.
        Assert.All(picker.mbms, m => Assert.True(m.GetDatabase()!.battleAttribute == element || m.battleAttribute2 == element));
        Assert.NotEmpty(picker.mbms);
        world.play.Tap("growth_tab_all");
        // Of the two creatures of this species the one from the box stands for it, not the one
        // from the party.
        Assert.Same(world.data.store[0], picker.mbms[0]);
        world.play.Tap("icon 0");
        // What is kept is the icon of the species, not the creature that was tapped.
        Assert.Equal(MobbitMgr.Instance.GetMobbitDataInDB(10001)!.icon, world.data.mobbitRentIcon);
        Assert.False(CareWorld.IsOpen(GameUIType.Panel_HaveMobbit));
    }

    [Fact]
    public void The_assist_choice_goes_through_the_selection_panel_and_the_details_and_back_to_the_card()
    {
        world.AddToParty(10001, 12);
        MobbitData second = world.AddToParty(10004, 14);
        Panel_MobbitRent card = OpenCard();

        // The card is only hidden during the choice, not closed, so the same object can be checked
        // now and again at the end.
        world.play.Step("choose an assist creature").Tap("fightingMobbitBtn").UntilTappable("Backpack_SelectPanel/Item1")
            .Assert("the card hides meanwhile", !card.root!.activeSelf)
            .Tap("Backpack_SelectPanel/Item1").Tap("Backpack_SelectPanel/btnConfirm").UntilTappable("btnZhuZhan");

        Assert.Same(second, Panel_Details.Instance!.current);
        // Opened for the assist choice, the details leave out the feeding button and offer
        // btnZhuZhan to confirm.
        Assert.False(Panel_Details.Instance.btnFeed!.gameObject.activeSelf);
        world.play.Tap("btnZhuZhan").Until("the card is back", () => card.root!.activeSelf);
        Assert.False(CareWorld.IsOpen(GameUIType.Panel_Details));
    }
}
