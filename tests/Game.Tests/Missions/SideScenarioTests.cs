/*
 * Plays side missions from unlock to award against NPCs made for the test. Each test makes its NPC
 * with an Offers record, unlocks the parent mission, then alternates Talk with whatever the
 * current step waits for: a sent parameter, a capture or creatures picked from the party. Mission
 * states, the NPC's loadData and the rewards are checked between the steps, so the order of the
 * calls is the script of the mission. Talk and ReadToTheEnd drive the dialogue box in game time,
 * and the shared box, missions and ui come from MissionPlay's static members.
 */
using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Game.Tests.Missions.MissionPlay;

namespace Mobbit.Game.Tests.Missions;

/// <summary>
/// Side missions of the game's own table played to their awards on fixture NPCs: talks in the dialogue
/// box, pick-ups, catches, hand-ins and tower floors, with the control lock back at zero at the end.
/// </summary>
public sealed class SideScenarioTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of this class for each test and disposes it afterwards, so every
    /// test plays in its own MissionPlay.
    /// </summary>
    private readonly MissionPlay game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Lila_s_kite_is_found_and_brought_back()
    {
        NPCBase lila = game.Npc("k10040", RoleFunType.Task, Offers(10208, 30039));
        // Unlocking parent 3011 is what brings its first step, 30037, onto Lila's record. That id
        // is not among her Offers, so the next assertion shows the record was written by the
        // mission.
        missions.GetMission(3011)!.SetState(Mission.UnLocked);
        Assert.Equal((NPCBattleState.BattleAndSendMissionParam, 30037, TaskSignType.AcceptS), (lila.loadData!.battleState, lila.loadData.missionId, lila.loadData.taskSignType));

        game.play.Step("talk to Lila: she asks for her kite");
        // Accepting calls back false, while the hand-in below calls back true. Talk returns a
        // nullable, so a talk that never called back would fail both assertions.
        Assert.False(Talk(lila));
        Assert.Equal(Mission.PickUped, missions.GetMission(30037)!.state);
        Assert.Equal(TaskSignType.None, lila.loadData.taskSignType);

        game.play.Step("pick up the kite");
        // The find is reported straight to the mission manager; no item has to stand on a map.
        missions.SendParam(new PickItem { hashId = 30038, item_hashId = 3005 });
        game.play.UntilTappable("pnl_confirmation/btnAccept");
        Assert.Equal("You found Lila's kite! Bring it back to her.", UIConfirmationBox.Instance!.labBody!.text);
        // Her record is still the old one while the confirmation is open. Only the tap on accept
        // moves her on to DoNotBattle, the new area and the accept sign, so these two checks must
        // stay on either side of the tap.
        Assert.Equal(NPCBattleState.BattleAndSendMissionParam, lila.loadData.battleState);
        game.play.Tap("pnl_confirmation/btnAccept");
        Assert.Equal((NPCBattleState.DoNotBattle, GameAreaType.WI_T1, TaskSignType.AcceptS), (lila.loadData.battleState, lila.loadData.areaType, lila.loadData.taskSignType));

        game.play.Step("bring it back");
        Assert.True(Talk(lila));
        Assert.Equal(Mission.Awarded, missions.GetMission(3011)!.state);
        Assert.Equal((900, 1), (game.data.GetGold(), game.data.GetItemAmount(3505, false)));
        // A talk or box that took the controls without giving them back would leave this above
        // zero.
        Assert.Equal(0, ui.controlLock);
    }

    [Fact]
    public void Yuki_gets_three_shadebacks_reported_as_they_come_and_gives_a_mosslord_then_trades()
    {
        NPCBase yuki = game.Npc("k10055", RoleFunType.Task, Offers(10220));
        // Gives her the trade whose button, "function 6", is awaited at the very end, after the
        // mission is awarded.
        yuki.fixedData!.extendData!._functions.Add((int)FunctionUIs.TransMobbit);
        // The order sets the slots tapped later: Item0 and Item1 are the two of species 10031,
        // Item2 is the 10001, and the one caught afterwards becomes Item3.
        Party((10031, 8), (10031, 9), (10001, 12));
        missions.GetMission(3024)!.SetState(Mission.UnLocked);

        game.play.Step("accept with two shadebacks in the party");
        Assert.False(Talk(yuki));
        var gather = (CatchMission)missions.GetMission(30085)!;
        // The two already in the party count on acceptance, so the step starts at 2 and one more
        // catch completes the three.
        Assert.Equal((2, Mission.PickUped), (gather.step, gather.state));
        Assert.NotEqual(TaskSignType.ContinueS, yuki.loadData!.taskSignType);

        game.play.Step("catch a third");
        // Goes through CaptureMobbit, not Party, because the mission has to hear of the catch: its
        // step rises to 3 with no further talk.
        game.data.CaptureMobbit(MobbitMgr.Instance.GetMobbitDataInDB(10031)!.RandomMobbit(5));
        Assert.Equal((3, Mission.Finished), (gather.step, gather.state));

        game.play.Step("hand the three in");
        // With finish false the talk is left open, since the choice of creatures has to be tapped
        // before the remaining words can be read.
        Talk(yuki, finish: false);
        game.play.TapWhenTappable("Item0").Tap("Item1").Tap("Item3").Tap("btnConfirm");
        ReadToTheEnd();
        Assert.Equal(Mission.Awarded, missions.GetMission(3024)!.state);
        // The three handed in are gone, the 10001 has moved up to the front and the creature
        // received stands behind it.
        Assert.Equal(new[] { 10001, 10037 }, game.data.mobbits.Select(m => m.hashId));
        Assert.Equal((1500, NPCBattleState.DoNotBattle, GameAreaType.FI_T2), (game.data.GetGold(), yuki.loadData.battleState, yuki.loadData.areaType));
        game.play.UntilTappable("Panel_GetCeleMonsterData/btnAccept");
        // The lock is back at zero although the panel showing the new creature is still open; it
        // is accepted only in the next step.
        Assert.Equal(0, ui.controlLock);

        game.play.Step("she offers her trade now").Tap("Panel_GetCeleMonsterData/btnAccept");
        Talk(yuki, finish: false);
        game.play.UntilTappable("function 6");
    }

    [Fact]
    public void Nero_takes_the_level_50_thistlekit_the_player_picks_and_refuses_a_weaker_one()
    {
        NPCBase nero = game.Npc("k10061", RoleFunType.Task, Offers(10221));
        // Levels on both sides of the limit of 50: slot 1, at 49, must be refused, and slot 2, at
        // 60, is the one given away. Slot 0 would also do, which shows that the player's pick
        // decides and not the first match.
        Party((10085, 55), (10085, 49), (10085, 60));
        MobbitData first = game.data.mobbits[0];
        missions.GetMission(3028)!.SetState(Mission.UnLocked);
        Talk(nero);

        game.play.Step("show him a strong one: pick the weak one first, then the third");
        Talk(nero, finish: false);
        game.play.TapWhenTappable("Item1").Tap("btnConfirm");
        // The refusal takes nothing and leaves the choice open, so Item2 can be tapped without
        // talking again.
        Assert.Equal(3, game.data.mobbits.Count);
        game.play.Tap("Item2").Tap("btnConfirm");
        ReadToTheEnd();

        // The level 60 creature has left slot 2 and the 10086 received at level 1 is added at the
        // end; the refused 49 is still there.
        Assert.Equal(new[] { (10085, 55), (10085, 49), (10086, 1) }, game.data.mobbits.Select(m => (m.hashId, m.level)));
        // Same object, not merely an equal one: the untouched creature must not be rebuilt by the
        // exchange.
        Assert.Same(first, game.data.mobbits[0]);
        Assert.Equal(Mission.Awarded, missions.GetMission(3028)!.state);
        Assert.Equal(0, ui.controlLock);
    }

    [Fact]
    public void The_tower_errand_is_done_on_floor_5_and_told_to_the_sage()
    {
        NPCBase tern = game.Npc("k10062", RoleFunType.Task, Offers(10225, 30100, 30102));
        tern.fixedData!.defDialogDatas.Add(new DefaultDialogBlock { undoneMissionId = 30101, undoneDialogId = 10119 });
        missions.GetMission(3029)!.SetState(Mission.UnLocked);

        game.play.Step("accept the errand");
        Assert.True(Talk(tern));
        var climb = (Mobbit.Missions.Side.Mission_S_29_2)missions.GetMission(30101)!;
        Assert.Equal(Mission.PickUped, climb.state);

        game.play.Step("climb floors 4, 3 and 5");
        // Floors 4 and 3 must leave the errand unfinished and 5 must finish it. The check uses >=
        // because the state may already have moved past Finished when SendParam returns.
        foreach (int floor in new[] { 4, 3, 5 })
        {
            missions.SendParam(new STFloors { hashId = 30101, currentfloor = floor });
            Assert.Equal(floor == 5, climb.state >= Mission.Finished);
        }

        Assert.Equal(5, climb.currentFloor);
        game.play.Step("tell the sage");
        Assert.True(Talk(tern));
        Assert.Equal(Mission.Awarded, missions.GetMission(3029)!.state);
        Assert.Equal((2000, 15), (game.data.GetGold(), game.data.diamond));
    }

    [Fact]
    public void The_explorer_s_talk_leads_straight_into_the_next_and_waits_for_a_creature_from_afar()
    {
        NPCBase vance = game.Npc("k15048", RoleFunType.Task, Offers(10231));
        Party((10001, 10));
        missions.GetMission(3033)!.SetState(Mission.UnLocked);

        game.play.Step("the first talk runs on into the second, which waits");
        // One call reads both talks: ReadToTheEnd goes on while the box is open or opening, so it
        // carries over from 30109 into 30110.
        Talk(vance);
        Assert.True(missions.GetMission(30109)!.state >= Mission.Finished);
        Assert.Equal(Mission.PickUped, missions.GetMission(30110)!.state);
        Assert.Equal((30110, NPCBattleState.BattleAndSendMissionParam), (vance.loadData!.missionId, vance.loadData.battleState));

        game.play.Step("bring a creature of the far regions");
        // Adds to the party, which until now held only a 10001. The second talk finds the 11001
        // there and the waiting step can end.
        Party((11001, 3));
        Talk(vance);
        Assert.Equal(Mission.Awarded, missions.GetMission(3033)!.state);
        Assert.Equal(NPCBattleState.DoNotBattle, vance.loadData.battleState);
        Assert.Equal(0, ui.controlLock);
    }

    [Fact]
    public void Old_Rowan_sends_the_letter_to_the_meadow_where_Postman_Ellis_stands()
    {
        // Ellis's area is read from the NPC table instead of being written here, so the words are
        // held to wherever the table puts him. Single throws if his key is missing or appears
        // twice.
        NPCCData ellis = RoleManager.Instance!.GetTaskNPCData().Single(r => r.nameKey == "k10034");
        NPCBase rowan = game.Npc("k10002", RoleFunType.Task, Offers(10232, 30001));
        missions.GetMission(3001)!.SetState(Mission.UnLocked);

        game.play.Step("talk to Old Rowan: he asks for his letter to be taken to Ellis");
        var said = new List<string>();
        game.Talk(rowan);
        // Does the work of ReadToTheEnd but keeps the words. Both labels are joined because a line
        // may stand on either side of the box, and the limit of ten turns stops a talk that never
        // closes.
        for (int i = 0; i < 10 && (box.root!.activeSelf || box.opening); i++)
        {
            // Each line read once it is typed out, then Next.
            game.play.Wait(4f);
            said.Add(box.labLeftDialog!.text + " " + box.labRightDialog!.text);
            if (game.play.CanTap("btnNext"))
            {
                game.play.Tap("btnNext");
            }
        }

        Mission errand = missions.GetMission(30002)!;
        Assert.Equal(Mission.PickUped, errand.state);
        Assert.Equal(new[] { ellis.gameArea }, PlacesNamedIn(errand.GetTargetDescWithoutSetp(Color.white)));
        Assert.Contains(said, words => words.Contains("Ellis", StringComparison.Ordinal));
        // Distinct lets the place be named in several lines, but a second place anywhere in the
        // talk would fail.
        Assert.Equal(new[] { ellis.gameArea }, said.SelectMany(PlacesNamedIn).Distinct());
    }

    /// <summary>The areas whose names the words hold (the longest name where one holds another, as "Elmbrook" does in "Elmbrook Road").</summary>
    private static GameAreaType[] PlacesNamedIn(string words)
    {
        // Areas without a name are left out first, because every string contains the empty string
        // and they would always match.
        var names = Enum.GetValues<GameAreaType>().Select(a => (area: a, name: AreaItemManager.Instance!.GetAreaName(a)))
            .Where(n => n.name.Length > 0 && words.Contains(n.name, StringComparison.Ordinal)).ToList();
        // A shorter name is dropped whenever a longer found name contains it, even if it also
        // stands alone: "Elmbrook and Elmbrook Road" gives only the road. Two areas with the same
        // name are both kept, as neither is longer.
        return names.Where(n => !names.Any(o => o.name.Length > n.name.Length && o.name.Contains(n.name, StringComparison.Ordinal)))
            .Select(n => n.area).Distinct().ToArray();
    }

    /// <summary>
    /// With no offered ids the params array is empty, so _missions becomes an empty list and not
    /// null.
    /// </summary>
    private static NPCExtendData Offers(int greeting, params int[] offered) => new() { _default = greeting, _missions = offered.ToList() };

    /// <summary>Talks to the NPC and, unless told otherwise, reads everything it says; what the talk called back.</summary>
    private bool? Talk(NPCBase npc, bool finish = true)
    {
        // The result is a function because the answer is only known once the talk has ended; it is
        // asked after the reading. Callers that pass finish: false ignore it.
        Func<bool?> ended = game.Talk(npc);
        if (finish)
        {
            ReadToTheEnd();
        }

        return ended();
    }

    private void ReadToTheEnd()
    {
        // Opening is checked as well as activeSelf so that the loop does not stop between two
        // talks. Thirty turns of 0.4 seconds give a talk about 12 seconds; one that hangs then
        // shows in the caller's assertions.
        for (int i = 0; i < 30 && (box.root!.activeSelf || box.opening); i++)
        {
            game.play.Wait(0.4f);
            if (game.play.CanTap("btnNext"))
            {
                game.play.Tap("btnNext");
            }
        }

        // One more moment for whatever follows the closing of the box, before the caller looks at
        // the state.
        game.play.Wait(0.1f);
    }

    /// <summary>
    /// Appends straight to the party list in the order given, which is the order of the slots the
    /// tests tap, without going through a capture.
    /// </summary>
    private void Party(params (int species, int level)[] creatures)
    {
        foreach ((int species, int level) in creatures)
        {
            game.data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(species)!.RandomMobbit(level));
        }
    }
}
