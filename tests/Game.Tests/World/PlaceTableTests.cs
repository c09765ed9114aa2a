/*
 * Checks the tables that tie places together: paired transfer points, task tiles, area names,
 * visited areas and the events run on an area change. The first class builds a world from small
 * tables and asks its transfer manager, whose answers for a tile depend on the area set
 * beforehand. Two of its tests use deliberately broken tables to see what is reported and when.
 * The second class needs no world and calls the area event manager directly.
 */
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

public sealed class PlaceTableTests : IDisposable
{
    private readonly WorldFixture world;

    public PlaceTableTests()
    {
        var table = new FixedDataMar();
        // One end is four tiles wide and its pair only two, so that several tiles must share an
        // arrival tile.
        table.tpTwains.Add(new TPTwain
        {
            tpd1 = new TPData { points = { new(1, 1), new(2, 1), new(3, 1), new(4, 1) } },
            tpd2 = new TPData { gameArea = (GameAreaType)4, points = { new(8, 8), new(9, 8) } },
        });
        table.tpTwains.Add(new TPTwain { tpd1 = new TPData { points = { new(5, 5) }, isClosed = true }, tpd2 = new TPData { points = { new(6, 6) } } });
        // The two task events sit in separate entries of the table, so finding 126 requires the
        // search to go past the first entry.
        table.taskEventDatas.Add(new TaskEventData { tenDatas = { new TENodeData { mEventID = 125, taskIDs = { 1 } } } });
        table.taskEventDatas.Add(new TaskEventData { tenDatas = { new TENodeData { mEventID = 126, taskIDs = { 2, 3 } } } });
        var nodes = new MapData();
        nodes.mapAreaDatas.Add(new MapAreaNodeData { kID = 2, gameAreasList = { (GameAreaType)1, (GameAreaType)2 } });
        nodes.mapRoleDatas.Add(new MapAreaNodeData { kID = 5, gameAreasList = { (GameAreaType)9 } });
        world = new WorldFixture(new FixtureMap(10, 10), table, nodes: nodes);
        // The first ends of the pairs leave their game area at its default, so that area must be
        // current for their tiles to be found.
        world.transfer.SetArea(MapAreaType.TM_Wood, default);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The first half of the four tiles, x = 1 and 2, arrives at the first of the two, x = 8; the
    /// second half, x = 3 and 4, arrives at x = 9.
    /// </summary>
    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 8)]
    [InlineData(3, 9)]
    [InlineData(4, 9)]
    public void A_tile_of_a_wide_point_maps_to_the_tile_at_the_same_fraction_of_its_pair(int x, int arrivalX)
    {
        TransferPoint tp = world.transfer.GetTPByPoint(x, 1)!;
        Assert.Equal(arrivalX, tp.correlationPoint!.GetEnterPos().x);
    }

    [Fact]
    public void A_closed_point_never_answers_and_an_end_without_a_tile_is_reported()
    {
        Assert.Null(world.transfer.GetTPByPoint(5, 5));
        var broken = new FixedDataMar();
        // The second end is left out, which gives the pair an end without a tile. Transfers are
        // numbered from zero in the report.
        broken.tpTwains.Add(new TPTwain { tpd1 = new TPData { points = { new(1, 1) } } });
        broken.fastTravelDatas.Add(new FastTravelPoint { mapArea = MapAreaType.TM_Pasai });
        List<string> problems = TransferManager.TransferTableProblems(broken);
        Assert.Contains("transfer 0 has an end without a tile", problems);
        Assert.Contains(problems, p => p.StartsWith("map TM_Pasai", StringComparison.Ordinal));
    }

    [Fact]
    public void Place_problems_are_logged_once_when_the_first_area_is_entered_not_before()
    {
        var broken = new FixedDataMar();
        broken.tpTwains.Add(new TPTwain { tpd1 = new TPData { points = { new(1, 1) } } });
        var warnings = new List<string>();
        // Keeps only messages of Warning level or above, so ordinary log lines can't disturb the
        // counts.
        void Note(LogLevel level, string message)
        {
            if (level >= LogLevel.Warning)
            {
                warnings.Add(message);
            }
        }

        Log.MessageLogged += Note;
        try
        {
            TransferManager transfer = WorldManagers.Make(broken).GetComponent<TransferManager>()!;
            // Making the managers must log no warning; the check belongs to the first SetArea.
            Assert.Empty(warnings);

            transfer.SetArea(MapAreaType.TM_Wood, (GameAreaType)1);
            transfer.SetArea(MapAreaType.TM_Wood, (GameAreaType)2);
            // Two areas were entered but the problem may appear once only. The text is matched at
            // its end, so a prefix or other warnings do not matter.
            Assert.Single(warnings, w => w.EndsWith("transfer 0 has an end without a tile", StringComparison.Ordinal));
        }
        finally
        {
            // The log event is static, so the handler has to come off even when an assert fails,
            // or it would go on listening during later tests.
            Log.MessageLogged -= Note;
        }
    }

    [Fact]
    public void Task_tiles_are_looked_up_through_every_entry_of_the_map()
    {
        Assert.Equal(new[] { 2, 3 }, world.transfer.GetTaskEventData(126));
        Assert.Null(world.transfer.GetTaskEventData(127));
    }

    /// <summary>
    /// Areas 1 and 9 come from the two node lists, and isArea tells which list matched. Area 580 is
    /// in neither list yet still resolves to node 10. In the found cases the key ends one above the
    /// node's id, as node 2 gives k100003. An unknown area gives false, 0 and "???".
    /// </summary>
    [Theory]
    [InlineData(1, true, 2, "k100003")]
    [InlineData(9, false, 5, "k101006")]
    [InlineData(580, true, 10, "k100011")]
    [InlineData(700, false, 0, "???")]
    public void An_area_is_named_after_its_world_map_node(int area, bool isArea, int kID, string name)
    {
        bool found = world.transfer.GetAreaTypeAndID((GameAreaType)area, out bool town, out int node);
        Assert.Equal(name != "???", found);
        Assert.Equal((isArea, kID), (town, node));
        Assert.Equal(name, world.transfer.GetGameAreaName((GameAreaType)area));
    }

    [Fact]
    public void Setting_an_area_again_posts_both_events_and_the_first_visit_of_a_map_records_it_once()
    {
        var changes = new List<string>();
        void OnChange(object? s, InfoEventArgs e) => changes.Add($"{(int)(GameAreaType)e.datas[0]}>{(int)(GameAreaType)e.datas[1]}");
        EventManager.AddEventListener(MOEvent.CHANGE_AREA, OnChange);
        try
        {
            world.transfer.SetArea(MapAreaType.TM_Water, (GameAreaType)7);
            world.transfer.SetArea(MapAreaType.TM_Water, (GameAreaType)7);
        }
        finally
        {
            EventManager.RemoveEventListener(MOEvent.CHANGE_AREA, OnChange);
        }

        // The constructor left the area at 0, hence "0>7". The second call changes nothing but is
        // still posted, as "7>7".
        Assert.Equal(new[] { "0>7", "7>7" }, changes);
        MapActNode visited = Assert.Single(world.data.mapActAreas, n => n.mapArea == MapAreaType.TM_Water);
        Assert.Equal(new[] { (GameAreaType)7 }, visited.actionAreas);
        Assert.True(world.transfer.CheckAreaAction(MapAreaType.TM_Water, (GameAreaType)7));
        // A visit is recorded per map, so area 7 of another map does not count as visited.
        Assert.False(world.transfer.CheckAreaAction(MapAreaType.TM_Fire, (GameAreaType)7));
    }
}

public sealed class AreaEventTests
{
    [Fact]
    public void Only_the_first_event_whose_test_holds_takes_the_change_and_none_finishes_it_once()
    {
        var ran = new List<string>();
        // Order of adding decides: area 5 passes both tests, but only "cave" runs. Each action has
        // to call done itself, as that is what ends the change.
        AreaEventMgr.Add((_, to) => to == (GameAreaType)5, done => { ran.Add("cave"); done(); });
        AreaEventMgr.Add((_, to) => (int)to >= 5, done => { ran.Add("farm"); done(); });
        int finished = 0;
        AreaEventMgr.OnChange(default, (GameAreaType)5, () => finished++);
        AreaEventMgr.OnChange(default, (GameAreaType)6, () => finished++);
        AreaEventMgr.OnChange(default, (GameAreaType)1, () => finished++);

        Assert.Equal(new[] { "cave", "farm" }, ran);
        // Areas 5 and 6 finish through their event's done, while area 1 matches no test and
        // finishes directly, which makes three.
        Assert.Equal(3, finished);
    }

    /// <summary>
    /// The second case fails because the target 7 also belongs to the set being left, so nothing is
    /// crossed; the third goes the wrong way.
    /// </summary>
    [Theory]
    [InlineData(5, 7, new[] { 5 }, new[] { 7 }, true)]
    [InlineData(5, 7, new[] { 5, 7 }, new[] { 7 }, false)]
    [InlineData(7, 5, new[] { 5 }, new[] { 7 }, false)]
    public void A_crossing_counts_only_from_one_set_into_the_other(int from, int to, int[] fromAreas, int[] toAreas, bool crossing) =>
        Assert.Equal(crossing, AreaEventMgr.HasEvent(from, to, fromAreas.ToList(), toAreas.ToList()));
}
