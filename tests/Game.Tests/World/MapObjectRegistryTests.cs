/*
 * Drives the map manager's load and destroy of an area's objects and checks which ones are live
 * afterwards. Loading runs over several frames, so the tests step the host until the manager's
 * flags drop or a callback fires, and step once more after a destroy before they look at the list.
 * Two areas are defined, and the records kept for them decide which objects a later build brings
 * back.
 */
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Game.Tests.World.MapObjectWorld;

namespace Mobbit.Game.Tests.World;

/// <summary>Building and taking down an area's map objects: one at a time, a destroy stopping a load, objects gone for good, mission items brought in.</summary>
public sealed class MapObjectRegistryTests : IDisposable
{
    /// <summary>
    /// Object 3 belongs to mission 77 and exists in both areas under the same id, so a change meant
    /// for one area would show if it reached the other.
    /// </summary>
    private readonly MapObjectWorld world = new(new FixtureMap(10, 10), new[]
    {
        Obj(MutObjType.Collect, 2, 2, 1),
        Obj(MutObjType.Push, 3, 3, 2),
        Task(3, 4, 4, 77),
    }, (8, 8), otherArea: new[] { Obj(MutObjType.Smash, 5, 5, 1), Obj(MutObjType.CutIt, 6, 6, 2), Task(3, 7, 7, 77) });

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_destroy_asked_while_an_area_loads_stops_the_load_after_its_object_then_the_next_area_builds()
    {
        world.map.DestroyAreaMutObj();
        world.world.host.Step();
        int made = -1;
        world.map.LoadAreaMutObj(MapAreaType.TM_Wood, OtherArea, () => made = world.map.rcCurrMutObjs.Count);
        // No frame has passed since the load was asked for, so the destroy meets a load still
        // under way and has to wait for it.
        world.map.DestroyAreaMutObj(MapAreaType.TM_Wood, OtherArea);
        Assert.True(world.map.bDeleteMObj);

        Assert.True(world.world.host.Until(() => !world.map.bLoadingMObj && !world.map.bDeleteMObj));
        // The load's callback runs even though the load was cut short, and it sees one object
        // instead of the two a full build gives.
        Assert.Equal(1, made);
        world.world.host.Step();
        Assert.Empty(world.map.mutObjList);

        bool built = false;
        world.map.LoadAreaMutObj(MapAreaType.TM_Wood, OtherArea, () => built = true);
        Assert.True(world.world.host.Until(() => built));
        // The mission item is missing from the full build because mission 77 has not been
        // activated here.
        Assert.Equal(new[] { MutObjType.Smash, MutObjType.CutIt }, world.map.mutObjList.Select(m => m.fixedData!.mType));
    }

    [Fact]
    public void A_mission_brings_its_items_at_once_in_the_area_shown_and_only_in_the_records_elsewhere()
    {
        Assert.Null(world.Live(3));
        world.map.ActiveTaskMutObj(MapAreaType.TM_Wood, OtherArea, 77);
        Assert.Equal(LoadState.LoadAndActive, world.Record(3, OtherArea).loadState);
        Assert.Equal(LoadState.DoNotLoad, world.Record(3).loadState);

        world.map.ActiveTaskMutObj(MapAreaType.TM_Wood, Area, 77);
        Assert.True(world.world.host.Until(() => world.Live(3) is not null));
        // The three are the collectable, the stone and the mission item just brought in; objects
        // already marked for destruction are not counted.
        Assert.Equal(3, world.map.mutObjList.Count(m => m && !m.isPendingDestroy));
    }

    [Fact]
    public void An_object_gone_for_good_stays_away_when_the_area_is_built_again_without_a_save()
    {
        // Nothing calls SaveMutObj before the rebuild, so the removal has to be remembered by the
        // running game itself. Object 2 is the control: it went with the area only and must come
        // back.
        world.Live(1)!.Disable();
        world.map.DestroyMutObj(world.Live(1)!.fixedData!);
        world.map.DestroyAreaMutObj();
        world.world.host.Step();
        world.Load(Area);

        Assert.Null(world.Live(1));
        Assert.NotNull(world.Live(2));
    }

    private static MutableObjBase Task(int id, int x, int y, int mission)
    {
        MutableObjBase item = Obj(MutObjType.Task, x, y, id);
        item.taskID = mission;
        return item;
    }
}
