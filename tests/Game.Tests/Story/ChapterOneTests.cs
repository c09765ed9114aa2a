using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Game.Tests.Story;

/// <summary>Chapter one on the fixture map: the sister's walk, the rival's two stages and their guards, the assistant on the road.</summary>
public sealed class ChapterOneTests : IDisposable
{
    private readonly StoryWorld w = new();

    public void Dispose() => w.Dispose();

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
}
