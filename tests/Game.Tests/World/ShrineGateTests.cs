using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// The shrines' gates and the tower's floor points. The thunder gate looks at the creatures owned (the
/// party and the storage box) on every entry into its shrine, opening or closing the challenge and
/// showing the matching picture; the soil gate's tile asks for its six guardians when A is pressed at it.
/// </summary>
public sealed class ShrineGateTests
{
    private const string Thunder = "10070 10071 10072 10073 10089";

    [Theory]
    [InlineData(Thunder, "", true)]
    [InlineData("10070 10071 10072 10073", "10089", true)] // the storage box counts
    [InlineData("10070 10071 10072 10073", "", false)]
    [InlineData("10070 10071 10072 10073 10073", "", false)] // two of one kind are still one kind
    public void The_thunder_gate_opens_on_entering_the_shrine_only_with_its_five_guardians_owned(string party, string box, bool open)
    {
        using var world = new WorldFixture(new FixtureMap(10, 8));
        Own(world, party, box);
        ThunderChallange gate = EngineObject.Instantiate(TemplateCatalogue.Get(MapObjectTemplates.Prefix + MapObjectTemplates.ThunderGate)!).GetComponent<ThunderChallange>()!;
        world.host.Step();

        world.transfer.SetArea(MapAreaType.TM_Wood, ThunderChallange.ShrineArea);
        Assert.Equal(open, world.data.canChallangeThunderCelestialMonster);
        Assert.Same(gate.texture[open ? 1 : 0], gate.quad!.GetComponent<QuadRenderer>()!.sharedMaterial!.mainTexture);

        // Giving a guardian away closes the gate again at the next entry.
        world.data.mobbits.RemoveAll(m => m.hashId == 10070);
        world.data.store.RemoveAll(m => m.hashId == 10070);
        world.transfer.SetArea(MapAreaType.TM_Wood, GameAreaType.WO_T1);
        Assert.Equal(open, world.data.canChallangeThunderCelestialMonster);
        world.transfer.SetArea(MapAreaType.TM_Wood, ThunderChallange.ShrineArea);
        Assert.False(world.data.canChallangeThunderCelestialMonster);
    }

    [Theory]
    [InlineData(Thunder + " 10108", "", null)]
    [InlineData(Thunder, "10108", null)]
    [InlineData(Thunder, "", "k21403")]
    public void The_soil_gate_lets_a_player_with_its_six_guardians_in_and_tells_the_others_what_is_missing(string party, string box, string? notice)
    {
        using var w = new MapObjectWorld(new FixtureMap(10, 8).Paint(8, 5, 3, 73), Array.Empty<MutableObjBase>(), (4, 3), RoleDir.right);
        Own(w.world, party, box);

        w.PressA();
        Assert.Equal(notice, w.world.notice);
    }

    [Theory]
    [InlineData(335, 1, 240)]
    [InlineData(339, 5, 114)]
    [InlineData(334, 0, null)]
    [InlineData(340, 0, null)]
    public void A_tower_floor_is_found_by_its_area_and_its_gate_tile_by_the_floor(int area, int floor, int? y)
    {
        Assert.Equal(floor, UsePointManager.Instance.GetFloor(area));
        UsePoint? point = UsePointManager.Instance.GetPoint(floor);
        Assert.Equal(y, point?.y);
        Assert.True(point is null || (point.x, point.area, (MapAreaType)point.map) == (165, area, MapAreaType.TM_Wind));
    }

    private static void Own(WorldFixture world, string party, string box)
    {
        foreach (string id in party.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            world.data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(int.Parse(id, System.Globalization.CultureInfo.InvariantCulture))!.RandomMobbit(50));
        }

        foreach (string id in box.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            world.data.store.Add(MobbitMgr.Instance.GetMobbitDataInDB(int.Parse(id, System.Globalization.CultureInfo.InvariantCulture))!.RandomMobbit(50));
        }
    }
}
