/*
 * Exercises missions whose behaviour comes from their table rows. A test builds rows with `Row`,
 * starts a manager on them with `Start`, changes what the rule or counter looks at (creatures in
 * the save, another mission's state, talks, defeats, items) and asks the mission or manager for
 * the outcome. The constructor installs default save data first, and creatures are then added
 * straight to that object. Host and current data are set up anew for each test, as xUnit creates
 * an instance per test case.
 */
using Mobbit.Engine.Hosting;
using Mobbit.Game.Tests.Battle;
using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Game.Tests.Missions.MissionTestWorld;

namespace Mobbit.Game.Tests.Missions;

/// <summary>Missions driven by their rows: when a hidden one shows, and the counters of defeated creatures and collected items.</summary>
public sealed class HiddenMissionTests : IDisposable
{
    /// <summary>
    /// Field initializers run in this order before the constructor body, so the host exists and
    /// warnings are being captured when the default data is made. Dispose takes them down in
    /// reverse.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly CapturedWarnings warnings = new();
    private readonly GameData data;

    public HiddenMissionTests()
    {
        // Has to come before `currData` is read, since the `!` relies on this call having filled
        // it.
        DataManager.I.SetDefaultData();
        data = DataManager.I.currData!;
    }

    public void Dispose()
    {
        warnings.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// The row under test carries the parameters of all the rules at once, so only `rule` decides
    /// which one counts. In "level 29 only" the first creature is 10004, which would satisfy
    /// SetFirstMobbit, yet AboveLevel with a need of 30 keeps the mission hidden.
    /// </summary>
    [Theory]
    [InlineData(NotHideType.SetFirstMobbit, "first is 10004", true)]
    [InlineData(NotHideType.SetFirstMobbit, "first is 10001", false)]
    [InlineData(NotHideType.AboveLevel, "level 30 in the box", true)]
    [InlineData(NotHideType.AboveLevel, "level 29 only", false)]
    [InlineData(NotHideType.FinishedMission, "1002 finished", true)]
    [InlineData(NotHideType.FinishedMission, "1002 taken", false)]
    [InlineData(NotHideType.None, "", false)]
    public void A_hidden_mission_shows_only_while_its_rule_holds(NotHideType rule, string situation, bool shows)
    {
        MissionManager missions = Start(
            Row(1001, r => (r.isHideTask, r.notHideType, r.needFirstMbxInBag, r.needMbxLevel, r.needFinishTask) = (true, rule, 10004, 30, 1002)),
            Row(1002, r => (r.defaultState, r.forceToAwardedWhenFinished) = (Mission.PickUped, false)));
        // The bag gets one creature at level 29, one short of the needed 30. Situations are
        // matched by exact text, and a text matched nowhere leaves this 10004 at level 29 as the
        // whole setup.
        data.mobbits.Add(Creature(situation == "first is 10001" ? 10001 : 10004, 29));
        if (situation == "level 30 in the box")
        {
            // The level 30 creature goes to the store, not the bag, so this case passes only if
            // the level rule searches both.
            data.store.Add(Creature(10001, 30));
        }

        if (situation == "1002 finished")
        {
            missions.GetMission(1002)!.SetState(Mission.Finished);
        }

        Assert.Equal(shows, missions.GetMission(1001)!.ShowInDialogUI());
    }

    /// <summary>
    /// With a need of 3, two talks leave the mission hidden and the third shows it.
    /// </summary>
    [Fact]
    public void A_mission_waiting_for_talks_shows_once_it_has_counted_them_and_counts_again_after_a_load()
    {
        MissionManager missions = Start(Row(1001, r => (r.isHideTask, r.notHideType, r.needTalkTimes) = (true, NotHideType.TalkManyTimes, 3)));
        Mission hidden = missions.GetMission(1001)!;
        hidden.UpdateDialogTimes();
        hidden.UpdateDialogTimes();
        Assert.False(hidden.ShowInDialogUI());

        hidden.UpdateDialogTimes();
        Assert.True(hidden.ShowInDialogUI());

        // Loading the manager's own save back is enough to hide the mission again: the talk count
        // does not survive `SetData`, while the `hidden` reference stays usable.
        missions.GetData(out List<MissionData> saved, out int story);
        missions.SetData(saved, story);
        Assert.False(hidden.ShowInDialogUI());
    }

    /// <summary>
    /// The needs are 2 for the first listed species and 1 for the second. Defeats 10004, 10009,
    /// 10001, 10001 finish at the fourth, the unlisted 10009 adding nothing. With 10004 listed
    /// twice, three defeats go to the first place and the second stays at 0, so it never finishes.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10001, 10004 }, new[] { 10001, 10001 }, false)]
    [InlineData(new[] { 10001, 10004 }, new[] { 10001, 10004, 10001 }, true)]
    [InlineData(new[] { 10001, 10004 }, new[] { 10004, 10009, 10001, 10001 }, true)]
    [InlineData(new[] { 10004, 10004 }, new[] { 10004, 10004, 10004 }, false)]
    public void A_defeat_counter_finishes_at_the_defeat_that_meets_every_need_and_counts_a_listed_twice_species_at_its_first_place(int[] listed, int[] defeated, bool finishes)
    {
        MissionManager missions = Start(Row(1001, r =>
            (r.defaultState, r.funcType, r.funcMbxList, r.funcNeedAmounts) = (Mission.PickUped, FuncType.DefeatMobbits, listed.ToList(), new List<int> { 2, 1 })));

        bool any = false;
        foreach (int species in defeated)
        {
            // `|=` evaluates its right side even when `any` is already true, so each defeat
            // reaches the manager; a short-circuiting `||` would drop the later ones.
            any |= missions.DefeatedMbx(species);
        }

        Assert.Equal(finishes, any);
        Assert.Equal(finishes, missions.GetMission(1001)!.state >= Mission.Finished);
    }

    /// <summary>
    /// Item 3005 has a need of 1 at its own place, so one item would finish it if places were
    /// compared alone. The unequal lengths, two items against one amount, stop the count and log
    /// the error.
    /// </summary>
    [Fact]
    public void Lists_of_different_lengths_never_count()
    {
        MissionManager missions = Start(Row(1001, r =>
            (r.defaultState, r.funcType, r.funcItemList, r.funcNeedAmounts) = (Mission.PickUped, FuncType.CollectItems, new List<int> { 3005, 3006 }, new List<int> { 1 })));

        Assert.False(missions.CollectItem(3005));
        Assert.Contains("[Error] 物品Id列表和数目列表长度不一致", warnings.lines);
    }

    /// <summary>
    /// Mission 1001 shows through its FinishedMission rule on 1002, so `visible` is set by 1002's
    /// default state: Awarded satisfies the rule as well as Finished does, Locked does not. The
    /// last case shows but is only UnLocked, so the item is not counted.
    /// </summary>
    [Theory]
    [InlineData(Mission.PickUped, true, true)]
    [InlineData(Mission.PickUped, false, false)]
    [InlineData(Mission.UnLocked, true, false)]
    public void Items_count_only_for_a_taken_mission_that_shows(int state, bool visible, bool finishes)
    {
        MissionManager missions = Start(
            Row(1001, r => (r.defaultState, r.funcType, r.funcItemList, r.funcNeedAmounts, r.isHideTask, r.notHideType, r.needFinishTask)
                = (state, FuncType.CollectItems, new List<int> { 3005 }, new List<int> { 1 }, true, NotHideType.FinishedMission, 1002)),
            Row(1002, r => r.defaultState = visible ? Mission.Awarded : Mission.Locked));

        Assert.Equal(finishes, missions.CollectItem(3005));
    }

    /// <summary>
    /// The NPC key decides both results: the row's own key gives true and dialogue 77, another key
    /// gives false and -1 in place of the earlier 77.
    /// </summary>
    [Fact]
    public void A_hidden_talk_mission_gives_its_dialogue_only_at_its_NPC()
    {
        Mission talk = Start(Row(1001, r => (r.isHideTask, r.funcType, r.funcNpcKey, r.funcDialogId) = (true, FuncType.TalkToNPC, "k10010", 77))).GetMission(1001)!;

        Assert.True(talk.CheckHideTaskDialog("k10010", out int dialog));
        Assert.Equal(77, dialog);
        Assert.False(talk.CheckHideTaskDialog("k10011", out dialog));
        Assert.Equal(-1, dialog);
    }

    /// <summary>
    /// The third case names 1001, the mission's own id, as its fight mission and is refused. Id
    /// 1099 has no row here, and the fight is still taken.
    /// </summary>
    [Theory]
    [InlineData("k10010", 1099, true)]
    [InlineData("k10011", 1099, false)]
    [InlineData("k10010", 1001, false)]
    public void A_hidden_fight_takes_the_talk_with_its_NPC_unless_it_names_itself(string talkedTo, int funcMission, bool fights)
    {
        MissionManager missions = Start(Row(1001, r =>
            (r.defaultState, r.isHideTask, r.notHideType, r.needTalkTimes, r.funcType, r.funcNpcKey, r.funcMissionId) = (Mission.PickUped, true, NotHideType.TalkManyTimes, 1, FuncType.FightToNPC, "k10010", funcMission)));
        // One talk meets `needTalkTimes` of 1, so the hidden mission shows before the fight is
        // asked for.
        missions.GetMission(1001)!.UpdateDialogTimes();
        var npc = new Engine.Core.GameObject("npc").AddComponent<NPCBase>();
        npc.nameKey = talkedTo;

        Assert.Equal(fights, missions.GetMission(1001)!.StartHideStoryBattle(new BattleMissionParam { hashId = 1001, npc = npc }));
        // The same id in a plain `MissionParam`, with no NPC set, is refused in each case,
        // including the one that has just fought.
        Assert.False(missions.GetMission(1001)!.StartHideStoryBattle(new MissionParam { hashId = 1001 }));
    }

    /// <summary>
    /// The species must be in the creature table, since the `!` passes over a failed lookup.
    /// </summary>
    private static MobbitData Creature(int species, int level) => MobbitMgr.Instance.GetMobbitDataInDB(species)!.RandomMobbit(level);
}
