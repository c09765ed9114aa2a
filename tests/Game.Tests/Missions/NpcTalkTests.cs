/*
 * Plays whole conversations between the player and one NPC and checks which words, menu, battle or
 * mission change come out. The constructor registers dialogues with distinct words, Register adds
 * missions to the running manager, and game.Npc makes an NPC from a role, its extend data and its
 * record. game.Talk starts the talk and returns a function giving null while it is open, true once
 * it has ended and false when it was handed on to a mission or a battle. ReadToTheEnd taps through
 * the box, which must happen before a mission change that follows the words can be checked.
 */
using Mobbit.Engine.Core;
using Mobbit.Game.Tests.Battle;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Game.Tests.Missions.MissionPlay;
using static Mobbit.Game.Tests.Missions.MissionTestWorld;

namespace Mobbit.Game.Tests.Missions;

/// <summary>What an NPC does when the player talks to it, by its role, its record and its missions.</summary>
public sealed class NpcTalkTests : IDisposable
{
    private readonly MissionPlay game = new();
    private readonly CapturedWarnings warnings = new();

    public NpcTalkTests()
    {
        // Each id has its own sentence, so the text in the box tells which dialogue was chosen.
        // The part before the colon is not shown.
        Dialog(9100, "a:Hello there.");
        Dialog(9101, "a:Will you help me?");
        Dialog(9102, "a:Not done yet?");
        Dialog(9103, "a:Thank you!");
        Dialog(9104, "a:A gift for you.");
        Dialog(9105, "a:Later words.");
        Dialog(9106, "a:Even later words.");
    }

    public void Dispose()
    {
        warnings.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_task_NPC_without_its_record_closes_the_talk_as_ended()
    {
        NPCBase npc = game.Npc("k10002", RoleFunType.Task);
        // Cleared after the NPC is made, so it stands in the world while the lookup of its record
        // finds nothing.
        game.data.taskNpcLoadData.Clear();

        Func<bool?> ended = game.Talk(npc);

        Assert.True(ended());
        // The warning says that no load information has been set for this task NPC.
        Assert.Contains("该NPC没有设置任务NPC加载信息", warnings.lines);
    }

    [Fact]
    public void A_task_NPC_whose_record_hands_talks_on_gives_the_talk_to_its_mission()
    {
        var step = new Recording();
        Register((5001, step));
        // The record names the mission that shall receive the talk. The NPC needs no extend data
        // for this, since its record decides before any words are chosen.
        NPCBase npc = game.Npc("k10002", RoleFunType.Task, record: r => (r.battleState, r.missionId) = (NPCBattleState.BattleAndSendMissionParam, 5001));

        Func<bool?> ended = game.Talk(npc);

        // False means that the talk was passed on and not finished. The mission received exactly
        // one parameter, carrying the NPC that was spoken to.
        Assert.False(ended());
        Assert.Same(npc, Assert.IsType<BattleMissionParam>(Assert.Single(step.received)).npc);
    }

    [Fact]
    public void A_pending_text_plays_while_its_mission_is_taken()
    {
        Register((5001, new Mission()));
        missions.GetMission(5001)!.SetState(Mission.PickUped);
        NPCBase npc = game.Npc("k10002", RoleFunType.Task, Talker(5001));
        // Ties dialogue 9102 to mission 5001 for as long as that mission is taken but not done.
        npc.fixedData!.defDialogDatas.Add(new DefaultDialogBlock { undoneMissionId = 5001, undoneDialogId = 9102 });

        Func<bool?> ended = game.Talk(npc);
        ReadToTheEnd();

        Assert.True(ended());
        // Reading the pending words must not move the mission on.
        Assert.Equal(Mission.PickUped, missions.GetMission(5001)!.state);
    }

    /// <summary>
    /// 5001 is the first child of 5000 and 5002 the second. Accepting either also takes the parent,
    /// but only the first step announces the mission with a banner.
    /// </summary>
    [Theory]
    [InlineData(5001, true)]
    [InlineData(5002, false)]
    public void One_mission_and_no_functions_is_chosen_at_once_and_accepting_the_first_step_shows_the_banner(int offered, bool banner)
    {
        Register((5000, new Mission()), (5001, new Mission()), (5002, new Mission()));
        // Only the offered mission is opened, so the NPC has a single choice and no menu is
        // needed.
        missions.GetMission(offered)!.SetState(Mission.UnLocked);
        Func<bool?> ended = game.Talk(game.Npc("k10002", RoleFunType.Task, Talker(offered)));

        ReadToTheEnd();

        Assert.True(ended());
        Assert.Equal(Mission.PickUped, missions.GetMission(offered)!.state);
        // The parent was not touched by the test; it is lifted by its child being taken.
        Assert.Equal(Mission.PickUped, missions.GetMission(5000)!.state);
        Assert.Equal(banner, Banners(pickup: true) == 1);
    }

    [Fact]
    public void Missions_and_functions_make_a_menu_whose_mission_row_plays_the_mission_s_dialogue()
    {
        Register((5000, new Mission()), (5001, new Mission()));
        missions.GetMission(5001)!.SetState(Mission.UnLocked);
        NPCExtendData extend = Talker(5001);
        // One function beside the one mission is enough to bring up the menu, where a lone mission
        // would be chosen at once.
        extend._functions.Add((int)FunctionUIs.OpenLanSys);
        Func<bool?> ended = game.Talk(game.Npc("k10002", RoleFunType.Task, extend));

        game.play.Step("the menu greets the player").UntilTappable("mission 5001");
        Assert.Equal("[3f2a2a]Hello there.[-]", box.labLeftDialog!.text);
        // The function's row is named after the number of its enum value, 3 for OpenLanSys.
        Assert.True(game.play.CanTap("function 3"));
        game.play.Tap("mission 5001");
        // Choosing a row does not end the talk: it stays open until the mission's own dialogue has
        // been read.
        Assert.Null(ended());
        ReadToTheEnd();

        Assert.True(ended());
        Assert.Equal(Mission.PickUped, missions.GetMission(5001)!.state);
    }

    [Fact]
    public void Hidden_missions_leave_the_default_talk_and_count_the_talks_until_they_show()
    {
        Register((5001, new Mission()));
        // The row is changed before the mission is opened, so it is hidden from its first talk on.
        MissionDataInDB row = missions.GetMission(5001)!.database!;
        (row.isHideTask, row.notHideType, row.needTalkTimes) = (true, NotHideType.TalkManyTimes, 3);
        missions.GetMission(5001)!.SetState(Mission.UnLocked);
        NPCBase npc = game.Npc("k10002", RoleFunType.Task, Talker(5001));

        // With needTalkTimes at 3, talks one to three play the default words and are counted,
        // leaving the mission open but not taken.
        for (int talk = 0; talk < 3; talk++)
        {
            game.Talk(npc);
            ReadToTheEnd();
            Assert.Equal(Mission.UnLocked, missions.GetMission(5001)!.state);
        }

        // The count has reached 3, so the fourth talk offers the mission and accepts it.
        game.Talk(npc);
        ReadToTheEnd();
        Assert.Equal(Mission.PickUped, missions.GetMission(5001)!.state);
    }

    [Fact]
    public void An_armed_trainer_is_handed_to_its_battle()
    {
        NPCBase npc = game.Npc("k10008", RoleFunType.Fight, record: r => r.battleState = NPCBattleState.BattleAndGetAwards);

        // What matters is the battle state in the record: it sends the talk to the battle opening,
        // so no words are needed.
        Func<bool?> ended = game.Talk(npc);

        Assert.False(ended());
        Assert.True(box.battle_npc_opening);
    }

    [Fact]
    public void After_missions_are_awarded_the_last_awarded_entry_s_words_are_played()
    {
        Register((5001, new Mission()), (5002, new Mission()));
        missions.GetMission(5001)!.SetState(Mission.Awarded);
        missions.GetMission(5002)!.SetState(Mission.Awarded);
        // Each entry pairs a mission id (hdID) with the dialogue to play once it is awarded
        // (hdDat). Both missions are awarded, so the later entry, 9106, wins over 9105 and over
        // the default 9100.
        var extend = new NPCExtendData { _default = 9100, _afterTaskDats = { new HdData { hdID = 5001, hdDat = 9105 }, new HdData { hdID = 5002, hdDat = 9106 } } };
        game.Talk(game.Npc("k10008", RoleFunType.Default, extend));

        game.play.Wait(0.1f);

        Assert.Equal("[3f2a2a]Even later words.[-]", box.cacheText);
    }

    [Fact]
    public void A_gift_is_handed_over_once_and_later_talks_play_the_default_words()
    {
        // In this list hdID is the item and hdDat its amount: two of item 3005, handed over with
        // the words of 9104.
        var extend = new NPCExtendData { _default = 9100, _beforePresented = 9104, _presenteds = { new HdData { hdID = 3005, hdDat = 2 } } };
        NPCBase npc = game.Npc("k10008", RoleFunType.Default, extend);

        Func<bool?> ended = game.Talk(npc);
        ReadToTheEnd();
        Assert.True(ended());
        Assert.Equal(2, game.data.GetItemAmount(3005, false));

        game.Talk(npc);
        game.play.Wait(0.1f);
        Assert.Equal("[3f2a2a]Hello there.[-]", box.cacheText);
        ReadToTheEnd();
        // Still 2 and not 4: the second talk played the default words and gave nothing.
        Assert.Equal(2, game.data.GetItemAmount(3005, false));
    }

    [Fact]
    public void An_NPC_without_default_words_ends_the_talk_at_once_with_a_warning()
    {
        // The extend data is present but names no default dialogue, so there is nothing to open
        // and the talk ends within the call.
        Func<bool?> ended = game.Talk(game.Npc("k10008", RoleFunType.Default, new NPCExtendData()));

        Assert.True(ended());
        // The warning asks whether the NPC's default dialogue id was forgotten.
        Assert.Contains("该NPC忘记填默认对话Id？", warnings.lines);
    }

    [Theory]
    [InlineData("k10002", Mission.Finished, "Thank you!")]
    [InlineData("k10003", Mission.PickUped, "Not done yet?")]
    public void A_talk_step_completes_only_at_its_NPC(string talkedTo, int after, string words)
    {
        var step = new DialogMission();
        // The step is tied to dialogue 9103 at NPC k10002. At k10003, which offers the same
        // mission, the undone words 9102 play and the step stays taken.
        step.Init(9103, "k10002");
        Register((5000, new Mission()), (5001, step));
        // The step has its row only once Register has run, so the row is adjusted here and not
        // earlier.
        step.database!.undoneDialogId = 9102;
        // Without this the step would run on to Awarded and the expected Finished could not be
        // seen.
        step.database.forceToAwardedWhenFinished = false;
        step.SetState(Mission.PickUped);
        game.Talk(game.Npc(talkedTo, RoleFunType.Task, Talker(5001)));

        game.play.Wait(0.1f);
        // Checked before reading on, because the box is closed afterwards.
        Assert.Equal($"[3f2a2a]{words}[-]", box.cacheText);
        ReadToTheEnd();

        Assert.Equal(after, step.state);
    }

    [Fact]
    public void A_finished_mission_chosen_plays_its_success_words_and_is_awarded_with_the_finished_banner()
    {
        Register((5001, new Mission()));
        Mission done = missions.GetMission(5001)!;
        (done.database!.successDialogId, done.database.forceToAwardedWhenFinished) = (9103, false);
        // With the automatic award off the mission waits at Finished, and it is the talk that
        // awards it.
        done.SetState(Mission.Finished);
        game.Talk(game.Npc("k10002", RoleFunType.Task, Talker(5001)));

        ReadToTheEnd();

        Assert.Equal(Mission.Awarded, done.state);
        // Counts the banner's finish part, not the one shown when a mission is taken.
        Assert.Equal(1, Banners(pickup: false));
    }

    [Fact]
    public void A_hidden_talk_with_a_wrong_dialogue_id_plays_the_pick_up_words_and_still_completes()
    {
        Register((5001, new Mission()));
        Mission hidden = missions.GetMission(5001)!;
        // The row makes the mission a hidden one that completes by talking to k10002 once.
        // Dialogue 424242 is not registered, so the talk has to find other words.
        MissionDataInDB row = hidden.database!;
        (row.isHideTask, row.notHideType, row.needTalkTimes, row.funcType, row.funcNpcKey, row.funcDialogId) = (true, NotHideType.TalkManyTimes, 1, FuncType.TalkToNPC, "k10002", 424242);
        row.pickUpDialogIds.Add(9101);
        hidden.UpdateDialogTimes();
        hidden.SetState(Mission.PickUped);
        game.Talk(game.Npc("k10002", RoleFunType.Task, Talker(5001)));

        game.play.Wait(0.1f);
        // The words of 9101, the mission's pick-up dialogue, stand in for the ones that could not
        // be found.
        Assert.Equal("[3f2a2a]Will you help me?[-]", box.cacheText);
        ReadToTheEnd();

        // The message says that the hidden task's dialogue id is wrong and names task 5001.
        Assert.Contains("[Error] 隐藏任务的对话Id填错，任务Id = 5001", warnings.lines);
        // Compared with >= because the row keeps the automatic award, which takes the mission past
        // Finished.
        Assert.True(hidden.state >= Mission.Finished);
    }

    /// <summary>Missions of the test's classes under their ids, 5000 the parent of the others; each accepts with 9101.</summary>
    private static void Register(params (int id, Mission mission)[] own)
    {
        foreach ((int id, Mission mission) in own)
        {
            // The row goes into the table before AddMission, so the mission finds it under its id.
            missions.dataMgr!.missions.Add(Row(id, r =>
            {
                r.pickUpDialogIds.Add(9101);
                if (id == 5000)
                {
                    // Taken from the whole argument list, in its order, so the parent's row can
                    // name children that are registered only in later turns of the loop. That
                    // order decides which child is the first step.
                    r.childs.AddRange(own.Select(o => o.id).Where(i => i != 5000));
                }
            }));
            missions.AddMission(id, mission);
        }

        // These missions join a manager that is already running, so parent and children are linked
        // here by hand, in both directions. A test without 5000 gets missions with no parent.
        Mission? parent = missions.GetMission(5000);
        foreach ((int id, Mission mission) in own.Where(o => o.id != 5000 && parent is not null))
        {
            parent!.childs.Add(mission);
            mission.parent = parent;
        }
    }

    /// <summary>
    /// An NPC that offers these missions and otherwise says the default words of 9100.
    /// </summary>
    private static NPCExtendData Talker(params int[] offered) => new() { _default = 9100, _missions = offered.ToList() };

    /// <summary>Taps Next until the box is down.</summary>
    private void ReadToTheEnd()
    {
        game.play.Step("read to the end");
        // Also goes on while the box is still opening, when its root may not be active yet. The
        // limit of 20 taps turns a box that will not close into a failed assertion below instead
        // of an endless loop.
        for (int i = 0; i < 20 && (box.root!.activeSelf || box.opening); i++)
        {
            // Waits before each tap, so the box has time to open or to bring up its next text.
            game.play.Wait(0.3f).Tap("btnNext");
        }

        Assert.False(box.root!.activeSelf);
    }

    /// <summary>
    /// A banner has a part for taking and one for finishing, and it is counted by whichever of the
    /// two is active.
    /// </summary>
    private static int Banners(bool pickup) =>
        EngineObject.FindObjectsOfType<UIMissionTipAnim>().Count(b => (pickup ? b.pickup : b.finish)!.activeSelf);

    private sealed class Recording : Mission
    {
        public List<MissionParam> received { get; } = new();

        /// <summary>
        /// Stores the parameter without calling the base method, so the test sees the hand-over
        /// without the mission acting on it.
        /// </summary>
        public override void HandleParam(MissionParam mp) => received.Add(mp);
    }
}
