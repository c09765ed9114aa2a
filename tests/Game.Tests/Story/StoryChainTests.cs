/*
 * Plays chapters one to nine as one long game, so each chapter starts from the missions, records
 * and items the one before it left. No mission or record is set by hand: the test only moves the
 * hero, and once its follower, to shorten the way, then steps on a tile or talks to an NPC and
 * waits for the step to be done. SavedAndRead saves and loads at four points between chapters, and
 * the story goes on from the loaded game. Moving or dropping a part therefore affects all that
 * comes after it.
 */
using Mobbit.Battle;
using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Game.Tests.Story;

/// <summary>
/// Chapters one to nine in a row on the open fixture map, started by the task tiles and the talks the
/// chapters name, with the mission states, the records and the places checked after each chapter.
/// </summary>
public sealed class StoryChainTests : IDisposable
{
    private readonly StoryWorld w = new();

    public void Dispose() => w.Dispose();

    [Fact]
    public void The_first_nine_chapters_play_from_the_sister_to_the_rival_sending_the_next_step()
    {
        w.play.Step("chapter 1: the sister, the rival twice, the assistant on the road");
        w.Arrive(GameAreaType.WO_T1_H4_L1, 141, 35);
        w.StepOnto(RoleDir.down);
        w.PlayOut("the sister's step", () => w.Done(2001));

        w.Arrive(GameAreaType.WO_T1, 24, 19);
        NPCBase rival = w.Npc(Rival)!;
        w.StepOnto(RoleDir.down);
        w.PlayOut("the rival steps in", () => w.Mission(2002).step == 1 && StoryWorld.locks == 0);
        // From (24, 18), where the step down ended, left, down and left lead through (23, 18) and
        // (23, 17) to (22, 17).
        w.play.Assert("the hero went left, down and left", (w.hero.tX, w.hero.tY) == (22, 17))
            .Assert("the rival waits in the lane", (rival.tX, rival.tY, rival.roleDir) == (24, 24, RoleDir.down));

        // The step up ends on row 21, which meets the lane stage's condition of row 20 or above.
        w.hero.SetRolePoint(23, 20);
        w.StepOnto(RoleDir.up);
        w.PlayOut("the rival stops the hero in the lane", () => w.Mission(2002).step == 2 && StoryWorld.locks == 0);
        w.play.Assert("the rival is gone and waits hidden on the road", !rival.gameObject.activeSelf
            && (w.Record(Rival).loadState, w.Record(Rival).areaType) == (LoadState.LoadAndInactive, GameAreaType.WO_F1_A1));

        w.play.Step("the assistant on the road; the next three steps follow by themselves");
        w.Arrive(GameAreaType.WO_F1_A1, 24, 27);
        NPCBase assistant = w.Npc(Assistant)!;
        // The rival is fetched again because the hero has arrived in another area, where it is
        // loaded from its changed record.
        rival = w.Npc(Rival)!;
        w.play.Assert("the rival is placed hidden", !rival.gameObject.activeSelf);
        w.StepOnto(RoleDir.up);
        // One wait covers steps 2003, 2004 and 2005, which start one after the other without
        // another tile or talk.
        w.PlayOut("chapters 1 and 2 and the assistant's leaving", () => w.Done(2005), 60f);
        // Missions 1001 to 1009 stand for the chapters and the 2000s for their steps. A chapter is
        // Awarded once its last step is done, as 1003 is after 2006.
        w.play.Assert("chapters 1 and 2 are done", w.Mission(1001).state == Mission.Awarded && w.Mission(1002).state == Mission.Awarded)
            .Assert("the rival left the road for good", (w.Record(Rival).loadState, w.Record(Rival).usePositionSettings) == (LoadState.DoNotLoad, false))
            .Assert("the assistant went right and is off to the next town", !assistant.gameObject.activeSelf
                && (w.Record(Assistant).areaType, w.Record(Assistant).battleState) == (GameAreaType.WO_T2, NPCBattleState.DoNotBattle))
            .Assert("the inserted step is next", w.Mission(4000).state == Mission.PickUped);
        SavedAndRead("chapter 2", 4000, Assistant, GameAreaType.WO_T2);

        w.play.Step("chapter 3: the next town and the healing lesson");
        w.Arrive(GameAreaType.WO_T2, 67, 100);
        w.StepOnto(RoleDir.up);
        w.PlayOut("the assistant leads on", () => w.Done(4000));
        w.play.Assert("the hero went right three", (w.hero.tX, w.hero.tY) == (70, 101));
        w.Arrive(GameAreaType.WO_T2_H4_L1, 146, 84);
        // The amount is noted before the lesson, so the check counts only the three given and
        // doesn't depend on what the bag held.
        int medicines = w.data.GetItemAmount(3005, false);
        w.StepOnto(RoleDir.up);
        w.PlayOut("the healing lesson", () => w.Done(2006));
        w.play.Assert("the hero stands below the assistant", (w.hero.tX, w.hero.tY, w.hero.roleDir) == (145, 90, RoleDir.up))
            .Assert("three medicines were given", w.data.GetItemAmount(3005, false) == medicines + 3)
            .Assert("chapter 3 is done", w.Mission(1003).state == Mission.Awarded);

        w.play.Step("chapter 4: the doctor's parcel; chapter 5's first step");
        assistant = w.Npc(Assistant)!;
        // The lesson left the hero on (145, 90) below the assistant, facing up, so this talk needs
        // no move.
        w.Talk(assistant);
        w.PlayOut("the assistant sends the hero to the doctor", () => w.Done(2007));
        w.play.Assert("the doctor wears the finish sign", w.Npc(Ezeno)!.loadData!.taskSignType == TaskSignType.FinishM);
        w.hero.SetRolePoint(151, 90);
        w.hero.SetDirection(RoleDir.up);
        w.Talk(w.Npc(Ezeno)!);
        w.PlayOut("the doctor sends the hero back", () => w.Done(2008));
        // Back below the assistant, the hero blocks its way down. This picks the detour, which
        // ends on (149, 85).
        w.hero.SetRolePoint(145, 90);
        w.hero.SetDirection(RoleDir.up);
        w.Talk(assistant);
        w.PlayOut("the assistant heads back to the road", () => w.Done(2009));
        w.play.Assert("the assistant took the detour and is gone", !assistant.gameObject.activeSelf && (assistant.tX, assistant.tY) == (149, 85))
            .Assert("chapter 4 is done", w.Mission(1004).state == Mission.Awarded);

        w.play.Step("chapter 5: the capture lesson and the flight home");
        w.Arrive(GameAreaType.WO_F1_A1, 87, 30);
        int balls = w.data.GetItemAmount(3001, false);
        w.StepOnto(RoleDir.left);
        // The end of the step and the arrival at home are both awaited, since the checks below
        // read the hero's place there.
        w.PlayOut("the capture lesson and the flight home", () => w.Done(2010) && w.world.transfer.currGameArea == GameAreaType.WO_T1_H4_L1, 40f);
        w.play.Assert("the hero is home", (w.hero.tX, w.hero.tY, w.hero.roleDir) == (140, 33, RoleDir.up))
            .Assert("five capture balls were given", w.data.GetItemAmount(3001, false) == balls + 5)
            .Assert("the sister has the next step", (w.Record(Sister).missionId, w.Record(Sister).taskSignType) == (2011, TaskSignType.AcceptM));
        SavedAndRead("chapter 5", 2011, Sister, GameAreaType.WO_T1_H4_L1);

        w.play.Step("chapter 6: the running shoes and the rival at home");
        w.Arrive(GameAreaType.WO_T1_H4_L1, 132, 30, RoleDir.up);
        w.Talk(w.Npc(Sister)!);
        w.PlayOut("the sister's first talk", () => w.Done(2011));
        w.Talk(w.Npc(Sister)!);
        w.PlayOut("the sister's second talk", () => w.Done(2012));
        w.Arrive(GameAreaType.WO_T1_H1_L1, 148, 59, RoleDir.up);
        w.Talk(w.Npc(Rival)!);
        w.PlayOut("the rival at home", () => w.Done(2013));
        w.play.Assert("chapter 6 is done", w.Mission(1006).state == Mission.Awarded);
        SavedAndRead("chapter 6", 2014, Rival, GameAreaType.WO_T1_H1_L1);
        // The save and load before this calls for a new arrival, and the rival is fetched again
        // after it for the same reason.
        w.Arrive(GameAreaType.WO_T1_H1_L1, 148, 59, RoleDir.up);

        w.play.Step("chapter 7: the rival follows the hero, then leaves for the villain");
        rival = w.Npc(Rival)!;
        w.Talk(rival);
        w.PlayOut("the rival joins", () => w.Done(2014));
        w.play.Assert("the rival follows and its record says so", w.hero.henchman == rival && w.data.henchmanData?.key == Rival)
            .Assert("the next tile must start the rival's leaving", w.missions.storyingId == 2015);
        // The rival variable stays in use across this change of area, unlike before: as the
        // follower, the rival comes along with the hero.
        w.Arrive(GameAreaType.WO_F2_A1, 90, 64, RoleDir.up);
        // The follower is put directly below the hero, on the same column, before the step up
        // starts its leaving.
        rival.SetRolePoint(90, 63);
        w.StepOnto(RoleDir.up);
        w.PlayOut("the rival leaves the hero", () => w.Done(2015));
        w.play.Assert("the rival stands below the villain", (rival.tX, rival.tY, rival.roleDir) == (86, 69, RoleDir.up))
            .Assert("no follower any more", w.hero.henchman is null && w.data.henchmanData is null)
            .Assert("chapter 7 is done", w.Mission(1007).state == Mission.Awarded);

        w.play.Step("chapter 8: the villains and the first story battle");
        w.StepOnto(RoleDir.up);
        w.StepOnto(RoleDir.up);
        w.PlayOut("the villains talk", () => w.Done(2016));
        w.play.Assert("the hero stands below the villain's partner", (w.hero.tX, w.hero.tY) == (84, 69));
        BattleMgr battles = w.Battles();
        // The hero stands left of the rival, which waits on (86, 69), and faces it for the talk.
        w.hero.SetRolePoint(85, 69);
        w.hero.SetDirection(RoleDir.right);
        w.Talk(rival);
        // The battle has to be seen running first; the wait for NotBattling would otherwise be met
        // before it begins.
        w.play.Until("the story battle", () => battles.battling, 10f);
        // Longer frames get through the battle in fewer updates. The usual 1/60 is set again
        // before the villains walk off.
        w.world.host.frameSeconds = 0.1f;
        w.play.Until("the battle is over", () => battles.mode == BattleMode.NotBattling, 900f);
        w.world.host.frameSeconds = 1f / 60f;
        w.PlayOut("the villains walk off", () => w.Done(2017), 40f);
        w.play.Assert("both villains are gone for good", w.Record(Martha).loadState == LoadState.DoNotLoad && w.Record(Darkelu).loadState == LoadState.DoNotLoad)
            .Assert("chapter 8 is done", w.Mission(1008).state == Mission.Awarded);

        w.play.Step("chapter 9: the professor");
        w.Talk(rival);
        w.PlayOut("the rival walks to the professor", () => w.Done(2018));
        w.play.Assert("the rival stands beside the professor", (rival.tX, rival.tY) == (80, 76));
        // The tile that starts the professor's step is entered from below, in the rival's column.
        w.hero.SetRolePoint(80, 71);
        w.StepOnto(RoleDir.up);
        w.PlayOut("the professor talks and leaves", () => w.Done(2019));
        w.play.Assert("chapter 9 is done", w.Mission(1009).state == Mission.Awarded)
            .Assert("the professor is gone", w.Record(Cline).loadState == LoadState.DoNotLoad)
            .Assert("the rival sends the next step", (w.Record(Rival).battleState, w.Record(Rival).missionId, w.Record(Rival).taskSignType)
                == (NPCBattleState.BattleAndSendMissionParam, 2020, TaskSignType.AcceptM));
        SavedAndRead("chapter 9", 2020, Rival, GameAreaType.WO_F2_A1);
    }

    /// <summary>After a save and a fresh read the chapters done stay done, the next step waits and its NPC's record still leads to it.</summary>
    private void SavedAndRead(string name, int next, string npc, GameAreaType area)
    {
        // Both values are taken before the save, to compare with the loaded game. Only main
        // missions at Finished or beyond are counted, which includes the awarded ones.
        int done = w.missions.missions.Count(m => m.mainType == MainType.Main && m.state >= Mission.Finished);
        // A mission that isn't there counts as -1 on both sides of the save, so its absence must
        // be kept as well.
        int waiting = w.Mission(next) is { } step ? step.state : -1;
        w.SaveAndLoad(name);
        // The mission and the record are looked up again after the load instead of being held from
        // before. Step 4000 is left out of the missionId check because a tile starts it, not a
        // talk; for the others the NPC's record must still name the step.
        w.play.Assert($"after {name} the same missions are done", w.missions.missions.Count(m => m.mainType == MainType.Main && m.state >= Mission.Finished) == done)
            .Assert("the next one waits as before", (w.missions.GetMission(next)?.state ?? -1) == waiting)
            .Assert("its NPC's record is kept", w.Record(npc).areaType == area && (next == 4000 || w.Record(npc).missionId == next));
    }
}
