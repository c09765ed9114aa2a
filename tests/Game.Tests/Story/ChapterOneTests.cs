/*
 * Plays step 2001, in which the sister walks from (132, 31) to the hero, talks and walks back,
 * with the walk as the table holds it, with an edited leg and with the walk missing. The tests
 * reach the walk through StoryWalkDataMgr.Instance and change it before the hero steps on the
 * tile, because the step looks it up when it starts. Each test has its own StoryWorld, disposed
 * when it ends.
 */
using Mobbit.Game.Tests.Battle;
using Mobbit.Missions;
using Mobbit.State;
using Mobbit.Story.Walks;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Game.Tests.Story;

/// <summary>Chapter one on the fixture map: the sister's walk (from the walk file, or a fixture of it), the rival's two stages and their guards, the assistant on the road.</summary>
public sealed class ChapterOneTests : IDisposable
{
    private readonly StoryWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// In the first case the hero steps down from (141, 35) to (141, 34), and the sister goes three
    /// up and eight right to (140, 34). In the second the hero is on her row, so she only goes ten
    /// right, to (142, 31).
    /// </summary>
    [Theory]
    [InlineData(141, 35, true, 140, 34)]
    [InlineData(143, 31, false, 142, 31)] // on the sister's row: her up leg is 0 tiles, only a turn
    public void The_sister_walks_over_beside_the_hero_talks_and_walks_back_the_same_way(int x, int y, bool byTile, int besideX, int besideY)
    {
        w.Arrive(GameAreaType.WO_T1_H4_L1, x, y, RoleDir.down);
        NPCBase sister = w.Npc(Sister)!;
        if (byTile)
        {
            w.StepOnto(RoleDir.down);
        }
        else
        {
            w.missions.HandleMissions(new List<int> { 2001 });
        }

        // Reaching the tile isn't enough: the sister must also have stopped moving before the
        // controls are checked.
        w.play.Until("the sister is beside the hero", () => (sister.tX, sister.tY) == (besideX, besideY) && !sister.bMove, 15f)
            .Assert("the controls are taken", StoryWorld.locks == 1);
        w.PlayOut("the sister is back and the step done", () => w.Mission(2001).state >= Mission.Finished && !sister.bMove);
        w.play.Assert("she stands where she started, facing down", (sister.tX, sister.tY, sister.roleDir) == (132, 31, RoleDir.down))
            .Assert("the controls are back", StoryWorld.locks == 0)
            .Assert("the rival waits in the town", (w.Record(Rival).areaType, w.Record(Rival).loadState) == (GameAreaType.WO_T1, LoadState.LoadAndActive))
            .Assert("the woodcutter and the neighbour are away", w.data.GetNPCLoadData(Woodcutter, GameAreaType.WO_F1_A1)!.loadState == LoadState.DoNotLoad
                && w.data.GetNPCLoadData(Neighbour, GameAreaType.WO_T1)!.loadState == LoadState.DoNotLoad)
            .Assert("the hero may roam the town and its road only", w.world.map.areaRestrict.bRestrict
                && w.world.map.areaRestrict.allowAreas.Contains(GameAreaType.WO_F1_A1) && !w.world.map.areaRestrict.allowAreas.Contains(GameAreaType.WO_T2))
            .Assert("the rival's step is next", w.Mission(2002).state == Mission.PickUped);
    }

    /// <summary>
    /// The key of the walk in the table, which the warning about a missing walk must also contain.
    /// </summary>
    private const string SisterWalk = "2001 Mum walks over";

    [Fact]
    public void The_sister_walks_what_the_walk_file_says_so_an_edited_walk_changes_where_she_stops()
    {
        StoryWalkData walk = StoryWalkDataMgr.Instance.Get(SisterWalk)!;
        // The leg is replaced in the object the table holds, so the step finds the edit. With the
        // hero on (141, 34) it gives up 34 - 31 = 3 and right 141 - 132 - 3 = 6, which ends on
        // (138, 34). The way back has to follow the same edited leg to reach (132, 31) again.
        walk.legs[0] = WalkLeg.Parse("sister: up player.y - sister.y, right player.x - sister.x - 3");
        w.Arrive(GameAreaType.WO_T1_H4_L1, 141, 35, RoleDir.down);
        NPCBase sister = w.Npc(Sister)!;

        w.StepOnto(RoleDir.down);
        w.play.Until("the sister stops three tiles short of the hero", () => (sister.tX, sister.tY) == (138, 34) && !sister.bMove, 15f);
        w.PlayOut("the sister is back and the step done", () => w.Mission(2001).state >= Mission.Finished && !sister.bMove);
        w.play.Assert("and she walked the edited walk back", (sister.tX, sister.tY) == (132, 31));
    }

    [Fact]
    public void Without_its_walk_in_the_file_the_sisters_step_warns_and_waits_with_nothing_changed_until_the_walk_is_there()
    {
        using var warnings = new CapturedWarnings();
        StoryWalkDataMgr table = StoryWalkDataMgr.Instance;
        StoryWalkData walk = table.Get(SisterWalk)!;
        // Only the table loses the walk; the local variable keeps it so that it can be put back
        // later.
        table.scenes.Remove(walk);
        w.Arrive(GameAreaType.WO_T1_H4_L1, 141, 35, RoleDir.down);
        NPCBase sister = w.Npc(Sister)!;
        // The rival's state is noted before the step, as finishing 2001 would change it.
        LoadState rival = w.Record(Rival).loadState;

        w.StepOnto(RoleDir.down);
        w.play.Wait(1f)
            .Assert("a warning names the step and the walk", warnings.lines.Exists(l => l.Contains("2001", StringComparison.Ordinal) && l.Contains(SisterWalk, StringComparison.Ordinal)))
            .Assert("the controls are free and no story runs", StoryWorld.locks == 0 && Mission.storying is null)
            .Assert("the sister stayed and nothing was written", (sister.tX, sister.tY) == (132, 31) && w.Mission(2001).state == Mission.PickUped && w.Record(Rival).loadState == rival);

        table.scenes.Add(walk);
        // The hero already stands on the tile, so it steps off to (141, 35) and back on to start
        // the step again.
        w.StepOnto(RoleDir.up);
        w.StepOnto(RoleDir.down);
        w.PlayOut("the same tile plays the step now", () => w.Mission(2001).state >= Mission.Finished && !sister.bMove);
    }
}
