/*
 * Checks how a mission's state, step counter and texts change, mostly on small tables of fixture
 * rows that MissionTestWorld.Start turns into a fresh manager. A test sets up rows, drives one
 * mission through SetState, AddStep or SetStep, then reads the states, steps and strings that
 * result in it, its parent or its siblings. The states compare as numbers: Locked 0, UnLocked 1,
 * PickUped 2, Finished 3, Awarded 4. The constructor prepares the default game data and points the
 * static state callback at this instance's list, so both are in place before a test builds its
 * missions.
 */
using Mobbit.Engine.Hosting;
using Mobbit.Missions;
using Mobbit.State;
using static Mobbit.Game.Tests.Missions.MissionTestWorld;

namespace Mobbit.Game.Tests.Missions;

/// <summary>How a mission's state rises: only forward, with the lists of the state reached, pulling its parent along.</summary>
public sealed class MissionStateTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Filled by the callback in the order in which the rises are reported, so a test can check the
    /// sequence as well as the states.
    /// </summary>
    private readonly List<(int id, int from, int to)> rises = new();

    public MissionStateTests()
    {
        // Awards are paid into currData, so the data must exist before a mission is awarded. The
        // gold test expects a total of exactly 50 and so relies on starting with none.
        DataManager.I.SetDefaultData();
        // The callback is static, so each test instance replaces it with one that writes to its
        // own list.
        Mission.onStateChange = (id, from, to) => rises.Add((id, from, to));
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The second row asks for a lower state (2 to 1) and the third for the same one, and both
    /// leave the mission where it was. The last row jumps from 1 to 4 in one call.
    /// </summary>
    [Theory]
    [InlineData(Mission.UnLocked, Mission.PickUped, Mission.PickUped)]
    [InlineData(Mission.PickUped, Mission.UnLocked, Mission.PickUped)]
    [InlineData(Mission.Finished, Mission.Finished, Mission.Finished)]
    [InlineData(Mission.UnLocked, Mission.Awarded, Mission.Awarded)]
    public void The_state_only_rises(int start, int asked, int after)
    {
        // The automatic award is switched off so that a mission at Finished stays there and the
        // third case can tell "unchanged" from "gone on to Awarded".
        Mission m = Start(Row(1001, r => (r.defaultState, r.forceToAwardedWhenFinished) = (start, false))).GetMission(1001)!;

        m.SetState(asked);

        Assert.Equal(after, m.state);
    }

    [Fact]
    public void Only_the_lists_of_the_state_reached_run_even_when_states_are_skipped()
    {
        MissionManager missions = Start(
            Row(1001, r =>
            {
                r.defaultState = Mission.UnLocked;
                // Each list opens a different mission, so the states of 1002, 1003 and 1004 tell
                // which of the three lists ran.
                r.setMissionStateWhenPickUped.Add(new IdPairState(1002, Mission.State.UnLocked));
                r.setMissionStateWhenFinished.Add(new IdPairState(1003, Mission.State.UnLocked));
                r.setMissionStateWhenAwarded.Add(new IdPairState(1004, Mission.State.UnLocked));
                // awards and amounts are matched by position: award id 4001 is paid 50 times its
                // unit, here 50 gold.
                r.awards.Add(4001);
                r.amounts.Add(50);
            }),
            Row(1002), Row(1003), Row(1004));
        // The award's own row says that 4001 means gold. It has to be in the table before SetState
        // below pays it out.
        missions.dataMgr!.awards.Add(new MissionAward { awardType = AwardType.Gold, hashId = 4001 });

        // Goes from UnLocked straight to Awarded, passing over PickUped and Finished, whose lists
        // must then stay unused.
        missions.GetMission(1001)!.SetState(Mission.Awarded);

        // Only 1004, named in the list for Awarded, has risen to UnLocked (1); the other two are
        // still Locked (0).
        Assert.Equal((0, 0, 1), (missions.GetMission(1002)!.state, missions.GetMission(1003)!.state, missions.GetMission(1004)!.state));
        Assert.Equal(50, DataManager.I.currData!.GetGold());
    }

    [Theory]
    [InlineData(true, Mission.Awarded)]
    [InlineData(false, Mission.Finished)]
    public void Finishing_goes_on_to_the_awards_only_when_the_row_says_so(bool atOnce, int after)
    {
        Mission m = Start(Row(1001, r => (r.defaultState, r.forceToAwardedWhenFinished) = (Mission.PickUped, atOnce))).GetMission(1001)!;

        m.SetState(Mission.Finished);

        Assert.Equal(after, m.state);
        // Finishing fills the step counter although AddStep was not called: it stands at 1 for a
        // row that leaves defaultMaxStep alone.
        Assert.Equal(1, m.step);
    }

    [Fact]
    public void Every_rise_is_reported_with_its_old_and_new_state_parents_and_the_automatic_award_included()
    {
        MissionManager missions = Family(childrenAtOnce: true);

        missions.GetMission(1002)!.SetState(Mission.PickUped);
        missions.GetMission(1004)!.SetState(Mission.Finished);

        // Taking 1002 lifts the parent from 0 to 2. Finishing 1004, the last child, is reported
        // first; then the parent rises 2 to 3 and 3 to 4 inside that call, and only afterwards
        // does 1004 take its own automatic award. The parent is therefore told of a child's finish
        // before the child is awarded.
        Assert.Equal(new[] { (1002, 0, 2), (1001, 0, 2), (1004, 0, 3), (1001, 2, 3), (1001, 3, 4), (1004, 3, 4) }, rises);
    }

    [Fact]
    public void A_parent_steps_with_its_children_and_finishes_with_its_last_one_even_while_the_first_is_open()
    {
        MissionManager missions = Family(childrenAtOnce: false);
        Mission parent = missions.GetMission(1001)!;

        // Finishing the second child sets the parent's step to 2, the child's place in the list
        // and not the number of children done. The child skipped PickUped, so the parent is not
        // lifted and stays Locked.
        missions.GetMission(1003)!.SetState(Mission.Finished);
        Assert.Equal((2, Mission.Locked), (parent.step, parent.state));

        missions.GetMission(1004)!.SetState(Mission.Finished);
        // The last child brings the step to 3, the number of children, which finishes the parent.
        // Its row keeps the default automatic award, so it ends at Awarded although its children
        // do not.
        Assert.Equal((3, Mission.Awarded), (parent.step, parent.state));
        Assert.Equal(Mission.Locked, missions.GetMission(1002)!.state);
    }

    /// <summary>
    /// In the first order the last child comes first and can finish the parent early; the later,
    /// earlier-placed children must not undo that. In the second order the step goes to a middle
    /// child, back to the first, then to the last.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1004, 1002, 1003 })]
    [InlineData(new[] { 1003, 1002, 1004 })]
    public void A_parent_whose_children_are_all_done_in_any_order_finishes(int[] order)
    {
        MissionManager missions = Family(childrenAtOnce: false);

        foreach (int child in order)
        {
            missions.GetMission(child)!.SetState(Mission.Finished);
        }

        // Compared with >= because the parent's row lets it run on from Finished to Awarded.
        Assert.True(missions.GetMission(1001)!.state >= Mission.Finished);
    }

    [Theory]
    [InlineData(Mission.Locked, Mission.PickUped)]
    [InlineData(Mission.UnLocked, Mission.PickUped)]
    [InlineData(Mission.Finished, Mission.Finished)]
    public void A_taken_child_lifts_a_locked_or_open_parent_and_never_lowers_one(int parentState, int after)
    {
        // parentState becomes the parent's defaultState, the state it starts in. Taking the middle
        // child shows that the lift does not depend on the first one.
        MissionManager missions = Family(childrenAtOnce: false, parentState: parentState);

        missions.GetMission(1003)!.SetState(Mission.PickUped);

        Assert.Equal(after, missions.GetMission(1001)!.state);
    }

    [Fact]
    public void A_parent_shows_its_first_child_not_awarded_and_its_last_when_all_are()
    {
        MissionManager missions = Family(childrenAtOnce: true);
        Mission parent = missions.GetMission(1001)!;
        // Nothing is awarded yet, so the first child in list order is current.
        Assert.Same(missions.GetMission(1002), parent.GetCurrentMission());

        missions.GetMission(1002)!.SetState(Mission.Awarded);
        Assert.Same(missions.GetMission(1003), parent.GetCurrentMission());

        missions.GetMission(1003)!.SetState(Mission.Awarded);
        missions.GetMission(1004)!.SetState(Mission.Awarded);
        // With no unawarded child left the last one is returned instead of null, so callers still
        // get a mission to show.
        Assert.Same(missions.GetMission(1004), parent.GetCurrentMission());
    }

    [Fact]
    public void The_target_text_counts_the_steps_of_a_target_with_more_than_one()
    {
        MissionManager missions = Start(
            Row(1001, r => r.childs.AddRange(new[] { 1002, 1003 })),
            Row(1002, r => (r.targetKey, r.defaultMaxStep) = ("target one", 3)),
            Row(1003, r => r.targetKey = "target two"));
        Mission parent = missions.GetMission(1001)!;
        // One step of three leaves 1002 unfinished, so it stays the parent's current child and its
        // counter reads (1/3).
        missions.GetMission(1002)!.AddStep();

        Assert.Equal("[5fa4c3]target one(1/3)[-]", parent.GetTargetDesc());

        missions.GetMission(1002)!.SetState(Mission.Awarded);
        // 1003 keeps the default step maximum, so its target appears without a counter.
        Assert.Equal("[5fa4c3]target two[-]", parent.GetTargetDesc());
    }

    /// <summary>
    /// The successor is not simply id + 1: the chain leaves 2005 for 4000 and returns to 2006, and
    /// 2164 is followed by 2166.
    /// </summary>
    [Theory]
    [InlineData(2004, 2005)]
    [InlineData(2005, 4000)]
    [InlineData(4000, 2006)]
    [InlineData(2164, 2166)]
    [InlineData(2186, 2187)]
    public void A_main_mission_hands_the_story_on_to_the_next_id(int id, int next)
    {
        // The method needs only the mission's row, so no manager is built. A side mission with the
        // same id has no successor and gives -1.
        var mission = new Mission { database = Row(id, r => r.mainType = MainType.Main) };

        Assert.Equal(next, mission.GetNextMainMissionId());
        Assert.Equal(-1, new Mission { database = Row(id, r => r.mainType = MainType.Side) }.GetNextMainMissionId());
    }

    [Fact]
    public void A_parent_plays_its_current_child_s_dialogue_and_falls_back_to_its_own()
    {
        MissionManager missions = Start(
            Row(1001, r => (r.childs, r.undoneDialogId, r.successDialogId) = (new List<int> { 1002 }, 77, 88)),
            Row(1002, r => r.undoneDialogId = 55));
        Mission parent = missions.GetMission(1001)!;

        // Undone takes the child's 55 over the parent's 77. The child has no success dialogue, so
        // the parent's 88 is used. Neither has one for picking up, which gives -1.
        Assert.Equal((55, 88, -1), (parent.GetDialogId(DialogType.Undone), parent.GetDialogId(DialogType.Success), parent.GetDialogId(DialogType.PickUp)));
    }

    [Fact]
    public void A_mission_without_row_goes_from_finished_to_awarded_with_its_fallbacks()
    {
        var bare = new Mission();
        // Without a row there is no flag to hold the mission at Finished, so it goes on to Awarded
        // in the same call.
        bare.SetState(Mission.Finished);

        Assert.Equal((Mission.Awarded, -1, string.Empty), (bare.state, bare.hashId, bare.GetTitle()));
    }

    /// <summary>
    /// Step 2 of 3 is too low even when finishing is asked for, and step 3 without asking changes
    /// only the counter. Step 3 with asking finishes the mission, and the row's default carries it
    /// on to Awarded.
    /// </summary>
    [Theory]
    [InlineData(2, true, Mission.PickUped)]
    [InlineData(3, false, Mission.PickUped)]
    [InlineData(3, true, Mission.Awarded)]
    public void Setting_the_step_finishes_only_when_asked_and_at_the_maximum(int step, bool finish, int after)
    {
        MissionManager missions = Start(Row(1001, r => r.childs.Add(1002)), Row(1002, r => (r.defaultState, r.defaultMaxStep) = (Mission.PickUped, 3)));

        missions.GetMission(1002)!.SetStep(step, finish);

        Assert.Equal((step, after), (missions.GetMission(1002)!.step, missions.GetMission(1002)!.state));
    }

    [Theory]
    [InlineData(true, "found")]
    [InlineData(false, "timed out")]
    public void Looking_for_an_NPC_waits_half_a_second_and_always_goes_on(bool appears, string outcome)
    {
        Mission m = Start(Row(1001)).GetMission(1001)!;
        new Engine.Core.GameObject("roles").AddComponent<Mobbit.World.RoleManager>();
        Mobbit.World.NPCBase? found = null;
        var seen = new List<string>();

        m.FindNPCInCurrArea(npc => found = npc, "k10002", () => seen.Add("go on"), () => seen.Add("timed out"));
        // Stops inside the half second of waiting, so the NPC can turn up while the search is
        // still running.
        host.RunFor(0.2f);
        if (appears)
        {
            MissionPlay.Live("k10002", null);
        }

        // Brings the total to 0.7 seconds, past the limit of half a second, so a search without a
        // result has timed out by now.
        host.RunFor(0.5f);

        Assert.Equal(appears, found is not null);
        // The timeout callback runs before the one that goes on. When the NPC is found only "go
        // on" is recorded, and the NPC itself arrives through the first callback.
        Assert.Equal(appears ? new[] { "go on" } : new[] { outcome, "go on" }, seen);
    }

    [Fact]
    public void A_title_with_its_state_colours_the_state_red_while_taken_and_green_otherwise()
    {
        MissionManager missions = Start(Row(1001, r => (r.titleKey, r.defaultState) = ("Title", Mission.PickUped)), Row(1002, r => r.titleKey = "Other"));

        // TargetColor colours the title, while the state's part has its own colour: fd3838 for the
        // taken mission, 32eb32 for 1002, which is still Locked. The expected strings hold the
        // text keys themselves.
        Assert.Equal("[5fa4c3]Title[-][fd3838](k8211)[-]", missions.GetMission(1001)!.GetTitleWithState(Mission.TargetColor));
        Assert.Equal("[5fa4c3]Other[-][32eb32](k8209)[-]", missions.GetMission(1002)!.GetTitleWithState(Mission.TargetColor));
        Assert.Equal("[u]Title[/u]", missions.GetMission(1001)!.GetTitleWithUnderLine());
    }

    /// <summary>Parent 1001 with children 1002, 1003, 1004; the children award at once or not.</summary>
    private static MissionManager Family(bool childrenAtOnce, int parentState = Mission.Locked) => Start(
        Row(1001, r => (r.childs, r.defaultState) = (new List<int> { 1002, 1003, 1004 }, parentState)),
        Row(1002, r => r.forceToAwardedWhenFinished = childrenAtOnce),
        Row(1003, r => r.forceToAwardedWhenFinished = childrenAtOnce),
        Row(1004, r => r.forceToAwardedWhenFinished = childrenAtOnce));
}
