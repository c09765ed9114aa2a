/*
 * Checks the repository's own story walks and woodland map by loading them through WalkContent and
 * reading the list of faults that Check returns. One test wants that list empty, one compares the
 * written walk table with the text made from the walk file, and one spoils a single tile or NPC
 * row and wants a matching fault. Because real content is loaded, an edit to the map or the story
 * can fail these tests with no change in code.
 */
using Mobbit.Engine.Hosting;
using Mobbit.MapMaker;
using Mobbit.MapMaker.Walks;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// Every scripted walk of the story, replayed on the woodland map from every tile it can start from,
/// and the map's places: trainers, walkers, the follower, every tile the player is put on, what the
/// new-game start reaches and the water's edges. Broken fixtures show the checker names scene and tile.
/// </summary>
public sealed class WalkCheckerTests
{
    [Fact]
    public void Every_story_walk_and_every_place_of_the_woodland_holds()
    {
        List<string> faults = WalkContent.Load(RepositoryFolder.root).Check();
        Assert.True(faults.Count == 0, "the walks would go wrong:\n" + string.Join("\n", faults));
    }

    [Fact]
    public void The_game_walks_the_walk_file_as_the_map_maker_last_wrote_it()
    {
        string walkFile = WalkContent.WalkFile(RepositoryFolder.root);
        string written = File.ReadAllText(StoryWalkFile.TablePath(Path.Combine(RepositoryFolder.root, "content")));
        // The comparison is exact text, so a difference in spacing or order counts as out of date
        // too.
        Assert.True(StoryWalkFile.Text(Yml.Load(walkFile, "story.yaml")) == written, "the walk table is older than the walk file: run the map maker (dotnet run --project tools/MapMaker)");
    }

    [Theory]
    [InlineData("npc on a walk", "scene '2002 the rival steps in'", "crosses the standing NPC k13001")]
    [InlineData("wall across a leg", "scene '2010 the capture lesson', leg 'player: left", "the step to (84, 30) is refused")]
    [InlineData("wall across an npc's leg", "scene '2001 Mum walks over', leg 'sister: up", "sister enters (136, 34), a tile the player could not")]
    [InlineData("task tile on a transfer", "task tile (30, 14) of WO_T1", "lies on a transfer")]
    [InlineData("water without shore", "land at (33, 4) beside water", "neither shore nor blocked")]
    [InlineData("npc on an arrival", "the arrival (134, 28) in WO_T1_H4_L1", "is where k13001 stands")]
    public void A_broken_map_fails_naming_the_scene_and_the_tile(string fixture, string names, string problem)
    {
        WalkContent content = WalkContent.Load(RepositoryFolder.root);
        // The row is changed in place below, so Check sees the new tile. First throws if no row
        // has this name key.
        NPCCData boy = content.table.npcAreaDatas.SelectMany(m => m.areaDatas).SelectMany(a => a.npccDatas).First(r => r.nameKey == "k13001");
        switch (fixture)
        {
            case "npc on a walk":
                (boy.tX, boy.tY) = (21, 17);
                break;
            case "wall across a leg":
                content.map.Set(84, 30, 11, 3);
                break;
            case "wall across an npc's leg":
                content.map.Set(136, 34, 11, 3);
                break;
            case "task tile on a transfer":
                content.map.Set(30, 14, 10, 126);
                break;
            case "water without shore":
                // The changed tile is (34, 4), but the fault is expected at (33, 4), the land
                // beside it.
                content.map.Set(34, 4, 7, 26);
                break;
            case "npc on an arrival":
                // The same row object joins this area's list, so the move on the next line shows
                // there too.
                content.table.npcAreaDatas.First(m => m.mapArea == MapAreaType.TM_Wood).areaDatas.First(a => a.gameArea == GameAreaType.WO_T1_H4_L1).npccDatas.Add(boy);
                (boy.tX, boy.tY) = (134, 28);
                break;
        }

        List<string> faults = content.Check();
        // One fault must hold both fragments; two faults with one each do not count. Further
        // faults are allowed, since one broken tile may upset several walks.
        Assert.True(faults.Exists(f => f.Contains(names, StringComparison.Ordinal) && f.Contains(problem, StringComparison.Ordinal)), string.Join("\n", faults));
    }
}
