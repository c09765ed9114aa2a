/*
 * Drives the mission window through the running game: a test changes mission states, opens the
 * window, taps cells or headings and reads the widgets. MissionPlay supplies the game, the
 * missions and the UI, and Open loads the panel and fills it through UpdatePanel. States are
 * usually set before Open, because the window shows what it found when it was last filled; a test
 * that changes them later calls UpdatePanel or opens the window again. The main and side tabs
 * share one selection, and the details and award cells follow it.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Game.Tests.Battle;
using Mobbit.Missions;
using Mobbit.Shell;
using static Mobbit.Game.Tests.Missions.MissionPlay;

namespace Mobbit.Game.Tests.Missions;

/// <summary>The mission window on the game's own side missions: its two lists, the selection and the selected mission's details.</summary>
public sealed class MissionWindowTests : IDisposable
{
    private readonly MissionPlay game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up at each use and not nullable here, so it may be read only once Open has created
    /// the window.
    /// </summary>
    private static UIMissionMenu window => UIMissionMenu.Instance!;

    [Fact]
    public void Only_open_taken_or_done_top_level_missions_are_listed_and_the_first_side_one_is_selected_without_main_ones()
    {
        // Awarding the first chapter empties the main tab; otherwise a main mission would take the
        // selection.
        StoryDone();
        missions.GetMission(30003)!.SetState(Mission.PickUped);
        missions.GetMission(3003)!.SetState(Mission.Awarded);
        Open();

        Assert.Empty(window.tabMain!.items);
        // 3003 is missing because it is awarded. 3002 stands before 3001, so the list does not
        // follow the ids alone.
        Assert.Equal(new[] { 3002, 3001, 3004 }, window.tabSide!.items.Select(c => c.missionId));
        Assert.Equal(3002, window.selected!.missionId);
        // The selection's background replaces the one for the mission's state; the cell next to
        // it, 3001, still shows that it is open.
        Assert.Equal(UIMissionItem.SELECTED, window.selected.spBg!.spriteName);
        Assert.Equal(UIMissionItem.UNLOCKED, window.tabSide.items[1].spBg!.spriteName);
        Assert.Contains("Give the goggles back to", window.labTarget!.text, StringComparison.Ordinal);
        Assert.Contains(Localization.Get("k14014"), window.labPickUpNPC!.text, StringComparison.Ordinal);
        Assert.Equal("icon_LittleGirl", window.spPickUp!.spriteName);
        Assert.Equal(new[] { ("icon_Resource_jinbi", "400"), ("icon_item3001", "5") }, AwardCells());
    }

    [Fact]
    public void Tapping_a_mission_selects_it_and_shows_its_target_with_its_progress()
    {
        missions.GetMission(30005)!.SetState(Mission.PickUped);
        missions.GetMission(30003)!.SetState(Mission.PickUped);
        // Adds the one step that the (1/3) at the end of the test counts.
        missions.GetMission(30007)!.AddStep();
        Open();

        game.play.Step("select the trail test").Tap(CellOf(3003));

        Assert.Equal(3003, window.selected!.missionId);
        Assert.Equal(UIMissionItem.SELECTED, window.selected.spBg!.spriteName);
        // Having lost the selection to 3003, the cell of 3002 shows the background of its own
        // state again.
        Assert.Equal(UIMissionItem.PICKUPED, window.tabSide!.items.Find(c => c.missionId == 3002)!.spBg!.spriteName);
        Assert.Equal(UIMissionItem.UNLOCKED, window.tabSide.items.Find(c => c.missionId == 3001)!.spBg!.spriteName);
        Assert.Contains("Ask", window.labTarget!.text, StringComparison.Ordinal);
        // Finishing 30006 moves the target on to the step counted above. The label is filled by
        // UpdatePanel, so the window is refreshed before it is read again.
        missions.GetMission(30006)!.SetState(Mission.Finished);
        window.UpdatePanel();
        Assert.Contains("(1/3)", window.labTarget.text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_folded_tab_hides_its_cells_and_turns_its_arrow_and_unfolding_shows_them_again_in_their_order()
    {
        Open();
        // Copied into an array before folding, so the order can be compared after the cells come
        // back.
        int[] before = window.tabSide!.items.Select(c => c.missionId).ToArray();
        Assert.Equal(0f, DrawnArrowTurn(window.tabSide));

        // The short wait lets a new frame be drawn, since DrawnArrowTurn reads the last frame and
        // not the widget.
        game.play.Step("fold the side missions").Tap("side/header").Wait(0.05f);
        // Folding keeps the cells in the tab's list and only switches their objects off, which is
        // why the order can survive.
        Assert.All(window.tabSide.items, c => Assert.False(c.gameObject.activeSelf));
        Assert.False(game.play.CanTap(CellOf(3001)));
        // A quarter turn against the clock on the screen: the arrow that pointed down points right.
        Assert.Equal(-90f, DrawnArrowTurn(window.tabSide), 0.01f);
        // The main tab's arrow has not moved, so folding affects one tab and not its neighbour.
        Assert.Equal(0f, DrawnArrowTurn(window.tabMain!));

        game.play.Step("unfold them").Tap("side/header").Wait(0.05f);
        Assert.Equal(before, window.tabSide.items.Select(c => c.missionId));
        Assert.True(game.play.CanTap(CellOf(3001)));
        Assert.Equal(0f, DrawnArrowTurn(window.tabSide));
    }

    [Fact]
    public void An_award_without_a_row_shows_neither_icon_nor_amount()
    {
        // The first award of 3001 gets an id for which the table has no row. This is done before
        // Open so that the window meets it when it fills the cells.
        missions.GetMission(3001)!.database!.awards[0] = 777777;
        Open();

        game.play.Tap(CellOf(3001));

        // AwardCells gives an empty name for a switched-off icon, so the pair of empty strings
        // means a hidden icon and a blank amount.
        Assert.Equal(("", ""), AwardCells()[0]);
    }

    [Fact]
    public void Without_open_missions_there_is_no_target_and_no_award()
    {
        StoryDone();
        foreach (int id in new[] { 3001, 3002, 3003, 3004 })
        {
            // With the story done as well, these four leave no mission to list in either tab.
            missions.GetMission(id)!.SetState(Mission.Awarded);
        }

        Open();

        Assert.Null(window.selected);
        Assert.Equal(string.Empty, window.labTarget!.text);
        Assert.Empty(AwardCells());
    }

    [Fact]
    public void Back_closes_the_window_and_reopened_from_the_pool_it_shows_the_portraits_again()
    {
        Open();
        // The portraits arrive some time after the window opens. Waiting for them makes sure that
        // the window goes back to the pool with its atlas already loaded, the case to be checked
        // on reopening.
        game.play.Until("the portraits are loaded", () => window.atlasNPC is not null);

        game.play.Step("close the window").Tap("btnBack");
        Assert.False(window.gameObject.activeInHierarchy);

        Open();
        // Both are needed for a visible portrait: an atlas on the sprite and an active object.
        Assert.NotNull(window.spPickUp!.atlas);
        Assert.True(window.spPickUp.gameObject.activeSelf);
    }

    /// <summary>
    /// The last main mission ends while the window is closed: opened again, the side missions move up under the
    /// main heading at once, as they stand in a window opened later, with no empty row where the cell was.
    /// </summary>
    [Fact]
    public void A_main_mission_ended_while_the_window_was_closed_leaves_no_gap_when_it_opens_again()
    {
        Open();
        // Makes sure there is a main cell whose removal could leave a gap.
        Assert.NotEmpty(window.tabMain!.items);
        game.play.Step("close the window").Tap("btnBack");

        StoryDone();
        Open();
        Assert.Empty(window.tabMain.items);
        // The height of the side tab in the first opening after the main cell has gone.
        float side = window.tabSide!.transform.position.Y;
        game.play.Step("close it again").Tap("btnBack");
        Open();

        // The second reopening serves as the reference, because nothing changed before it. Equal
        // heights mean that the first one had already closed the gap.
        Assert.Equal(window.tabSide.transform.position.Y, side);
    }

    [Fact]
    public void The_story_mission_given_by_nobody_shows_no_giver_nor_its_heading_and_asks_for_no_text_or_portrait_that_is_not_there()
    {
        // Starts capturing before Open, so that warnings from the first fill are caught too.
        using var log = new CapturedWarnings();
        Open();
        int main = window.tabMain!.items[0].missionId;
        Assert.Equal(main, window.selected!.missionId);
        Assert.False(window.labPickUpTitle!.gameObject.activeInHierarchy);

        // A side mission with a giver fills the heading, name and portrait, so going back to the
        // story mission has to clear them and not merely leave them empty.
        game.play.Step("look at a side mission").Tap(CellOf(3001));
        Assert.True(window.labPickUpTitle.gameObject.activeInHierarchy);
        Assert.Equal(Localization.Get("k860008"), window.labPickUpTitle.text);

        game.play.Step("and back at the story's").Tap(CellOf(main));

        Assert.Equal(main, window.selected!.missionId);
        Assert.False(window.labPickUpTitle.gameObject.activeInHierarchy);
        // The label may still hold colour tags around nothing, so they are stripped before
        // comparing.
        Assert.Equal(string.Empty, UIMarkup.StripTags(window.labPickUpNPC!.text));
        Assert.Equal(string.Empty, window.spPickUp!.spriteName);
        // The two patterns match a lookup with an empty name: the text warning then has two spaces
        // before the bracket, and the sprite warning ends right after its last space.
        Assert.DoesNotContain(log.lines, l => l.Contains("missing text  (", StringComparison.Ordinal) || l.EndsWith("has no sprite ", StringComparison.Ordinal));
    }

    /// <summary>Opens the window as the main menu's mission button does: loaded into the pool, then filled.</summary>
    private void Open()
    {
        // The callback fills the window once the panel is there. A panel that did not load is
        // passed over by the null checks, and the wait for btnBack below would then not be met.
        ui.LoadUI(GameUIType.pnl_mission, false, true, panel =>
        {
            Mobbit.Screens.Panel_Money.Instance?.Show(true, 0f);
            panel?.GetComponent<UIMissionMenu>()?.UpdatePanel();
        });
        game.play.UntilTappable("btnBack").Wait(0.1f);
    }

    /// <summary>
    /// The cell's object name carries the mission id, and the panel's name in front keeps the path
    /// to this window.
    /// </summary>
    private static string CellOf(int missionId) => "pnl_mission/mission " + missionId;

    /// <summary>The degrees the tab's fold arrow was drawn turned by in the last frame (it must be drawn, as a picture).</summary>
    private float DrawnArrowTurn(UIMissionTable tab)
    {
        // The arrow is matched to its draw command by exact rectangle and texture. Single makes
        // the test fail when the arrow was not drawn or when two commands match.
        UISprite arrow = Assert.IsType<UISprite>(tab.icon!.GetComponent<UIWidget>());
        Rect at = arrow.worldRect;
        return Assert.Single(game.host.renderer.LastFrame.OfType<DrawSprite>(), d => d.destination == at && d.texture == arrow.atlas!.texture).rotation;
    }

    /// <summary>
    /// A pair per award cell, in the order the cells are found. A hidden icon and a missing sprite
    /// name both read as an empty string.
    /// </summary>
    private static List<(string icon, string amount)> AwardCells() =>
        window.tabAwards!.GetComponentsInChildren<UIAwardItem>()
            .Select(c => (c.spIcon!.gameObject.activeSelf ? c.spIcon.spriteName ?? "" : "", c.labAmount!.text)).ToList();

    /// <summary>The story's first chapter, open in a new game, is out of the way.</summary>
    private static void StoryDone() => missions.GetMission(ChapterParents.First)!.SetState(Mission.Awarded);
}
