/*
 * Plays single story steps, each from the situation that picks one of its branches, and checks the
 * tiles, records and mission state it leaves. xUnit builds a new instance for every case and
 * disposes it afterwards, so no case inherits another's StoryWorld. The order of the set-up
 * matters: Reach sets the mission, Place and Record write where the people are, Arrive then brings
 * the hero in, and only after that is an NPC fetched with Npc. A step starts through
 * HandleMissions, as a tile would start it, or through Talk with the NPC whose record sends it.
 * Rows grow upwards, so up adds one to y.
 */
using Mobbit.Battle;
using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Game.Tests.Story;

/// <summary>The branches the chapters name, each from the tile or talk that starts it on the open fixture map.</summary>
public sealed class ChapterBranchTests : IDisposable
{
    private readonly StoryWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Stage 1 is tried on both sides of its limit: row 19 is refused and row 20 plays. Stage 0
    /// plays even on row 5, so the limit belongs to stage 1 alone.
    /// </summary>
    [Theory]
    [InlineData(2, GameAreaType.WO_T1, 25, false)] // the assistant's stage is never played in the town
    [InlineData(1, GameAreaType.WO_T1, 19, false)] // the lane stage needs the hero on row 20 or above
    [InlineData(1, GameAreaType.WO_T1, 20, true)]
    [InlineData(0, GameAreaType.WO_T1, 5, true)]
    public void The_rivals_step_refuses_where_its_stage_is_not_meant_to_play(int stage, GameAreaType area, int row, bool plays)
    {
        Mission step = w.Reach(2002, stage);
        // The rival is placed in the refused cases too, so a refusal can't come from the rival
        // being absent.
        w.Place(Rival, GameAreaType.WO_T1, at: (24, 24, RoleDir.down));
        w.Arrive(area, 23, row);

        // A refused step must still return true here. The refusal shows only in what follows: no
        // lock, no running story and the same stage number as before.
        bool took = w.missions.HandleMissions(new List<int> { 2002 });
        w.play.Wait(0.05f);

        if (!plays)
        {
            w.play.Assert("the player keeps control and the tile can start the step again", took && StoryWorld.locks == 0 && Mission.storying is null && step.step == stage);
            return;
        }

        // Both conditions are needed: the stage number has moved on and the controls are free. The
        // case of stage 1 on row 20 therefore ends at step 2.
        w.PlayOut("the stage is played", () => step.step == stage + 1 && StoryWorld.locks == 0);
    }

    /// <summary>
    /// The hero starts on (24, 13) and has to be on (22, 13) at the first talk: x falls by two and
    /// the row stays. From (24, 18), where the chain test starts the same stage, there is a step
    /// down between the two left ones.
    /// </summary>
    [Fact]
    public void On_the_rivals_row_the_hero_steps_left_twice_without_a_turn_up_or_down()
    {
        w.Reach(2002);
        w.Place(Rival, GameAreaType.WO_T1);
        w.Arrive(GameAreaType.WO_T1, 24, 13);

        w.missions.HandleMissions(new List<int> { 2002 });
        // The place is read at the moment the box opens, before PlayOut carries the rest of the
        // stage on.
        w.play.Until("the rival talks", () => StoryWorld.box.opening, 10f)
            .Assert("the hero went left two", (w.hero.tX, w.hero.tY) == (22, 13));
        w.PlayOut("the stage is over", () => w.Mission(2002).step == 1 && StoryWorld.locks == 0);
    }

    /// <summary>
    /// The assistant stands on (33, 30), so the hero is either left of it on (32, 30) or below it
    /// on (33, 29). The rival must end on whichever of these two tiles the hero leaves free.
    /// </summary>
    [Theory]
    [InlineData(32, 30, 33, 29)] // the hero left of the assistant: the rival runs straight in
    [InlineData(33, 29, 32, 30)] // below it: the rival turns up at the end
    public void The_rival_runs_in_beside_the_assistant_from_where_the_hero_stands(int heroX, int heroY, int rivalX, int rivalY)
    {
        w.Reach(2003);
        w.Place(Assistant, GameAreaType.WO_F1_A1, sends: 2003);
        // The rival has to be loaded but not shown when the hero arrives. The record is therefore
        // set to LoadAndInactive before Arrive, which lets Npc return the rival before the step
        // brings it in.
        w.Record(Rival).areaType = GameAreaType.WO_F1_A1;
        w.Record(Rival).loadState = LoadState.LoadAndInactive;
        w.Arrive(GameAreaType.WO_F1_A1, heroX, heroY, RoleDir.right);
        NPCBase rival = w.Npc(Rival)!;

        w.Talk(w.Npc(Assistant)!);
        // The wait ends with 2003 itself because the steps after it start on their own. By the end
        // of 2005 the rival's record no longer uses its position settings, so the check of the
        // record below would come too late.
        w.PlayOut("the rival has run in", () => w.Mission(2003).state >= Mission.Finished);
        w.play.Assert("it stands beside the assistant", (rival.tX, rival.tY) == (rivalX, rivalY))
            .Assert("its record keeps the place", (w.Record(Rival).x, w.Record(Rival).y, w.Record(Rival).usePositionSettings) == (rivalX, rivalY, true));
    }

    /// <summary>
    /// The counter of 1 stands for a game saved after the hero's walk up. The hero is already on
    /// (32, 29), below the rival, and must finish on (33, 29): a repeated walk would leave it on
    /// another tile.
    /// </summary>
    [Fact]
    public void A_game_resumed_after_the_hero_walked_up_replays_the_battle_from_the_rivals_talk()
    {
        w.Reach(2004, counter: 1);
        w.Place(Rival, GameAreaType.WO_F1_A1, sends: 2004, at: (32, 30, RoleDir.down));
        w.Place(Assistant, GameAreaType.WO_F1_A1);
        w.Arrive(GameAreaType.WO_F1_A1, 32, 29, RoleDir.up);

        w.Talk(w.Npc(Rival)!);
        // Waiting for 2005 covers the battle of 2004 and the assistant's leaving, which follows
        // without another talk; hence the longer limit.
        w.PlayOut("the rest of the scene", () => w.Done(2005), 40f);
        w.play.Assert("the battle and the rest were played", w.Mission(2004).state >= Mission.Finished)
            .Assert("the hero only took the last step right", (w.hero.tX, w.hero.tY) == (33, 29))
            .Assert("the rival left for good", w.Record(Rival).loadState == LoadState.DoNotLoad);
    }

    /// <summary>
    /// The assistant starts on (33, 30) and goes ten to the right, to x 43. Only a hero on (34, 30)
    /// blocks that row, so there the assistant first goes down one and ends on row 29.
    /// </summary>
    [Theory]
    [InlineData(32, 30, 43, 30)] // the assistant right of the hero: right 10 only
    [InlineData(33, 29, 43, 30)] // the same column: right 10 only
    [InlineData(34, 30, 43, 29)] // left of the hero: down 1 first
    public void The_assistant_leaves_around_the_hero(int heroX, int heroY, int endX, int endY)
    {
        w.Reach(2005);
        w.Place(Assistant, GameAreaType.WO_F1_A1, sends: 2005);
        w.Arrive(GameAreaType.WO_F1_A1, heroX, heroY, RoleDir.up);
        // The role is held from before the talk, so its last tile can still be read once its
        // object is inactive.
        NPCBase assistant = w.Npc(Assistant)!;

        w.Talk(assistant);
        w.PlayOut("the assistant left", () => w.Done(2005));
        w.play.Assert("it walked off", (assistant.tX, assistant.tY) == (endX, endY) && !assistant.gameObject.activeSelf);
    }

    /// <summary>
    /// Each step is started in the other one's area: 4000 belongs to WO_T2 and 2006 to WO_T2_H4_L1,
    /// as the chain test plays them.
    /// </summary>
    [Theory]
    [InlineData(4000, GameAreaType.WO_T2_H4_L1)]
    [InlineData(2006, GameAreaType.WO_T2)]
    public void The_next_towns_steps_do_nothing_from_a_tile_outside_their_area(int id, GameAreaType elsewhere)
    {
        Mission step = w.Reach(id);
        w.Arrive(elsewhere, 70, 95);

        w.missions.HandleMissions(new List<int> { id });
        // A refusal gives no event to wait for, so a fixed time passes before the state is
        // checked. PickUped means that the step can still be started.
        w.play.Wait(0.6f)
            .Assert("the player keeps control, the step waits and the next tile can start it", StoryWorld.locks == 0 && Mission.storying is null && step.state == Mission.PickUped);
    }

    /// <summary>
    /// The assistant starts on (145, 91) and ends four to the right and six down, on (149, 85). The
    /// hero blocks the way down in the first case and the way right in the second, so the two
    /// routes differ but meet at the same end.
    /// </summary>
    [Theory]
    [InlineData(145, 90, 149, 85)] // the hero below the assistant: the detour round the left
    [InlineData(146, 91, 149, 85)] // beside it: down, right, down
    public void The_assistant_heads_back_to_the_road_round_the_hero(int heroX, int heroY, int endX, int endY)
    {
        w.Reach(2009);
        w.Place(Assistant, GameAreaType.WO_T2_H4_L1, sends: 2009);
        // The hero must face the assistant: from row 90 it looks up, and from row 91, beside it,
        // it looks left.
        w.Arrive(GameAreaType.WO_T2_H4_L1, heroX, heroY, heroY < 91 ? RoleDir.up : RoleDir.left);
        NPCBase assistant = w.Npc(Assistant)!;

        w.Talk(assistant);
        w.PlayOut("the assistant left", () => w.Done(2009));
        w.play.Assert("it walked out of the house", (assistant.tX, assistant.tY) == (endX, endY) && !assistant.gameObject.activeSelf)
            .Assert("it waits on the road, its talk no longer replaying the step", (w.Record(Assistant).areaType, w.Record(Assistant).battleState) == (GameAreaType.WO_F1_A1, NPCBattleState.DoNotBattle));
    }

    /// <summary>
    /// The assistant appears on (81, 36). A hero on x 82 is already in the column beside it, so
    /// only the six rows from 30 to 36 are left to walk.
    /// </summary>
    [Fact]
    public void One_tile_right_of_the_assistants_place_the_hero_only_turns_then_walks_to_its_row()
    {
        w.Reach(2010);
        w.Place(Assistant, GameAreaType.WO_F1_A1);
        w.Arrive(GameAreaType.WO_F1_A1, 82, 30, RoleDir.left);

        w.missions.HandleMissions(new List<int> { 2010 });
        w.play.Until("the assistant talks", () => StoryWorld.box.opening, 10f)
            .Assert("the hero walked up six without a side step", (w.hero.tX, w.hero.tY) == (82, 36))
            .Assert("the assistant jumped out at its place", (w.Npc(Assistant)!.tX, w.Npc(Assistant)!.tY) == (81, 36));
        w.PlayOut("the flight home", () => w.Done(2010) && w.world.transfer.currGameArea == GameAreaType.WO_T1_H4_L1, 40f);
    }

    [Fact]
    public void Running_stops_before_the_rival_starts_to_follow()
    {
        w.Reach(2014);
        w.Place(Rival, GameAreaType.WO_T1_H1_L1, sends: 2014);
        w.Arrive(GameAreaType.WO_T1_H1_L1, 148, 59, RoleDir.up);
        // The run is set after the arrival and before the talk, so it is the step that has to
        // bring the hero back to idle.
        w.hero.ChangePlayState(PlayState.run);

        w.Talk(w.Npc(Rival)!);
        w.PlayOut("the rival joins", () => w.Done(2014));
        w.play.Assert("the hero walks, followed by the rival", w.hero.playState == PlayState.idle && w.hero.henchman?.nameKey == Rival);
    }

    /// <summary>
    /// The follower starts on x 90 and ends on (86, 69), always four to the left. The rows it
    /// climbs are 5, 3 and 1. The hero stands on (90, 65), so the follower is below it on row 64
    /// and above it on rows 66 and 68.
    /// </summary>
    [Theory]
    [InlineData(64, 86, 69)] // the follower below the hero: left, then up
    [InlineData(66, 86, 69)] // above: up, left, up
    [InlineData(68, 86, 69)] // up 0 only turns it
    public void The_follower_walks_up_below_the_villain_from_wherever_it_followed(int followerY, int endX, int endY)
    {
        NPCBase rival = Follower();
        // Follower has already arrived with the hero on (90, 64), so both roles are moved to the
        // tiles of the case only now.
        w.hero.SetRolePoint(90, 65);
        rival.SetRolePoint(90, followerY);

        w.missions.HandleMissions(new List<int> { 2015 });
        w.PlayOut("the follower left the hero", () => w.Done(2015));
        w.play.Assert("it stands below the villain facing up", (rival.tX, rival.tY, rival.roleDir) == (endX, endY, RoleDir.up));
    }

    [Fact]
    public void A_lost_villains_battle_sends_the_hero_home_and_talking_to_the_rival_plays_it_again()
    {
        w.Reach(2017);
        w.Place(Martha, GameAreaType.WO_F2_A1);
        w.Place(Darkelu, GameAreaType.WO_F2_A1);
        w.Place(Rival, GameAreaType.WO_F2_A1, sends: 2017, at: (86, 69, RoleDir.up), sign: TaskSignType.FinishM);
        w.Arrive(GameAreaType.WO_F2_A1, 85, 69, RoleDir.right);
        // The first creature has no health when the talk starts the step, which is how the test
        // gets its defeat. It also gives the later check of the healing something to prove.
        w.data.mobbits[0].health = 0;

        w.Talk(w.Npc(Rival)!);
        w.PlayOut("the hero is at the return point", () => w.world.transfer.currGameArea == GameAreaType.WO_T1 && StoryWorld.locks == 0, 20f);
        w.play.Assert("the party is healed", w.data.mobbits[0].health > 0)
            .Assert("the rival wears its sign again and still sends the step", (w.Record(Rival).taskSignType, w.Record(Rival).missionId) == (TaskSignType.FinishM, 2017))
            .Assert("the step waits", w.Mission(2017).state == Mission.PickUped)
            .Assert("both villains are still there", w.Record(Martha).loadState == LoadState.LoadAndActive && w.Record(Darkelu).loadState == LoadState.LoadAndActive);

        // The second try sets up no mission or record again: it relies on what the defeat left, a
        // rival that still sends 2017.
        BattleMgr battles = w.Battles();
        w.Arrive(GameAreaType.WO_F2_A1, 85, 69, RoleDir.right);
        w.Talk(w.Npc(Rival)!);
        // The start is awaited first, because NotBattling also holds before the battle begins and
        // the next wait would then end at once.
        w.play.Until("the battle again", () => battles.battling, 20f);
        // A frame of 0.1 seconds is six times the usual 1/60, so a long battle needs a sixth of
        // the frames. The usual length is restored before the walks that follow.
        w.world.host.frameSeconds = 0.1f;
        w.play.Until("it is over", () => battles.mode == BattleMode.NotBattling, 900f);
        w.world.host.frameSeconds = 1f / 60f;
        w.PlayOut("won this time", () => w.Done(2017), 40f);
    }

    /// <summary>
    /// The rival goes from (86, 69) to (80, 76), six left and seven up. A hero on (85, 69) blocks
    /// the first step left, so the rival goes up first; a hero on (87, 69) leaves it free.
    /// </summary>
    [Theory]
    [InlineData(85, 69)] // the hero left of the rival: up, left, up
    [InlineData(87, 69)] // right of it: left, up, left, up
    public void The_rival_walks_to_the_professor_around_the_hero(int heroX, int heroY)
    {
        w.Reach(2018);
        w.Place(Rival, GameAreaType.WO_F2_A1, sends: 2018, at: (86, 69, RoleDir.up));
        // The professor is loaded hidden before the arrival, so the check that she is active at
        // the end shows that the step revealed her.
        w.Record(Cline).areaType = GameAreaType.WO_F2_A1;
        w.Record(Cline).loadState = LoadState.LoadAndInactive;
        w.Arrive(GameAreaType.WO_F2_A1, heroX, heroY, heroX < 86 ? RoleDir.right : RoleDir.left);
        NPCBase rival = w.Npc(Rival)!;

        w.Talk(rival);
        w.PlayOut("the rival is with the professor", () => w.Done(2018));
        w.play.Assert("it stands right of the professor, facing her", (rival.tX, rival.tY, rival.roleDir) == (80, 76, RoleDir.left))
            .Assert("the professor was shown", w.Npc(Cline)!.gameObject.activeSelf)
            .Assert("the rival's record waits hidden there", (w.Record(Rival).loadState, w.Record(Rival).x, w.Record(Rival).y) == (LoadState.LoadAndInactive, 80, 76));
    }

    /// <summary>The rival follows the hero into the road where the villain waits; the next tile must start its leaving.</summary>
    private NPCBase Follower()
    {
        w.Reach(2015);
        w.Place(Martha, GameAreaType.WO_F2_A1);
        w.Place(Darkelu, GameAreaType.WO_F2_A1);
        w.Place(Rival, GameAreaType.WO_F2_A1);
        w.Arrive(GameAreaType.WO_F2_A1, 90, 64, RoleDir.up);
        NPCBase rival = w.Npc(Rival)!;
        // These lines rebuild what step 2014 leaves behind: a rival that follows and 2015 as the
        // story the next tile must start. The record turns to DoNotLoad only after Arrive has
        // loaded the rival, since the role is needed to make the henchman.
        w.hero.SetHenchman(rival);
        w.Record(Rival).loadState = LoadState.DoNotLoad;
        w.missions.storyingId = 2015;
        return rival;
    }
}
