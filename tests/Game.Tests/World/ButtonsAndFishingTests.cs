using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.Items;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// The A button's order on the tile in front (a counter's offset first; then a sign, a map object and a
/// person, the first that takes the press); the B key with the running shoes and the Y key with the
/// bicycle; and the fishing rods' picker: it is asked for on the first step onto a fishing spot and
/// closed when the player walks away. Played by keys and steps.
/// </summary>
public sealed class ButtonsAndFishingTests
{
    private const int Rod = 3051;
    private const string Sign = "k112045";

    /// <summary>The player at (2, 3) faces right; the things stand at (x, 3), behind a counter at (3, 3) when asked.</summary>
    [Theory]
    [InlineData(false, 3, "sign,rock,person", "sign")]
    [InlineData(false, 3, "rock,person", "rock")]
    [InlineData(false, 3, "person", "person")]
    [InlineData(true, 4, "sign,rock,person", "sign")]
    [InlineData(true, 4, "person", "person")]
    [InlineData(false, 4, "sign,rock,person", "nothing")] // a tile further with no counter between is out of reach
    public void A_acts_on_the_tile_in_front_or_past_a_counter_the_sign_first_then_the_map_object_then_the_person(bool counter, int x, string things, string answered)
    {
        var tiles = new FixtureMap(10, 8);
        if (counter)
        {
            tiles.Paint(8, 3, 3, 62);
        }

        string[] there = things.Split(',');
        MutableObjBase[] objects = there.Contains("rock") ? new[] { MapObjectWorld.Obj(MutObjType.Smash, x, 3, 1) } : Array.Empty<MutableObjBase>();
        using var w = new MapObjectWorld(tiles, objects, (2, 3), RoleDir.right);
        TileMapTipsMgr signs = new GameObject(nameof(TileMapTipsMgr)).AddComponent<TileMapTipsMgr>();
        signs.dataMgr = new TileMapTipsDataMgr();
        if (there.Contains("sign"))
        {
            signs.dataMgr.database.Add(new TileMapTipsData { x = x, y = 3, areaId = (int)MapObjectWorld.Area, mapId = (int)MapAreaType.TM_Wood, tipsKey = Sign });
        }

        NPCBase? person = there.Contains("person") ? w.world.Npc(x, 3, NPCType.OldMan, RoleDir.down) : null;
        w.world.host.Step(2);

        w.PressA();
        w.world.host.Step(2);
        string got = w.world.notice == Localization.Get(Sign) ? "sign"
            : w.world.notice == "k111010" ? "rock"
            : person is { roleDir: RoleDir.left } ? "person"
            : "nothing";
        Assert.Equal(answered, got);
        if (w.world.notice is not null)
        {
            w.play.Tap("pnl_confirmation/btnAccept");
        }

        w.world.host.Step(2);
        Assert.Equal(0, w.controlLock);
    }

    [Fact]
    public void B_switches_running_only_once_the_running_shoes_are_owned()
    {
        using var w = new MapObjectWorld(new FixtureMap(10, 8), Array.Empty<MutableObjBase>(), (4, 3));
        w.play.Press(Panel_Control.BKey);
        Assert.False(w.hero.bRun);
        Assert.False(w.controls.btnB!.activeSelf);

        w.world.GiveItem(Panel_Control.RunningShoes);
        w.controls.CheckButtonAction();
        w.play.Press(Panel_Control.BKey);
        Assert.True(w.hero.bRun);
        w.play.Press(Panel_Control.BKey);
        Assert.False(w.hero.bRun);
        Assert.Equal(0, w.controlLock);
    }

    [Theory]
    [InlineData(true, true, false, "bicycle", null)]
    [InlineData(true, false, false, "idle", "k130018")] // the area does not allow it
    [InlineData(true, true, true, "idle", "k130017")] // not while swimming
    [InlineData(false, true, false, "idle", null)] // no bicycle, no Y
    public void Y_mounts_the_bicycle_where_the_area_allows_it_stopping_the_run_and_Y_again_gets_off(bool owned, bool allowed, bool swimming, string state, string? tip)
    {
        using var w = new MapObjectWorld(new FixtureMap(10, 8), Array.Empty<MutableObjBase>(), (4, 3));
        if (allowed)
        {
            w.world.transfer.allowBicycleAreas.Add(MapObjectWorld.Area);
        }

        w.world.GiveItem(Panel_Control.RunningShoes);
        if (owned)
        {
            w.world.GiveItem(Panel_Control.Bicycle);
        }

        w.controls.CheckButtonAction();
        w.play.Press(Panel_Control.BKey);
        w.hero.bSwim = swimming;
        w.play.Press(Panel_Control.YKey);
        w.world.host.Step(2);

        bool riding = w.hero.playState is PlayState.bicycle_idle or PlayState.bicycle;
        Assert.Equal(state, riding ? "bicycle" : "idle");
        Assert.Equal(owned, w.controls.btnY!.activeSelf);
        Assert.Equal(!riding, w.hero.bRun);
        Assert.Equal(tip is null ? Array.Empty<string>() : new[] { Localization.Get(tip) }, w.Tips().ToArray());
        if (riding)
        {
            w.play.Press(Panel_Control.YKey);
            Assert.Equal(PlayState.idle, w.hero.playState);
            Assert.False(w.hero.bRun);
        }

        Assert.Equal(0, w.controlLock);
    }

    [Fact]
    public void The_rod_picker_is_asked_for_once_on_arriving_at_a_fishing_spot_and_closed_on_leaving_it()
    {
        var tiles = new FixtureMap(10, 8).Fill(7, 5, 0, 5, 7, MapManager.Water).Fill(7, 4, 0, 4, 7, 25);
        using var w = new MapObjectWorld(tiles, Array.Empty<MutableObjBase>(), (3, 3), RoleDir.right);
        UseItemsTemplates.Register();
        w.world.GiveItem(Rod);

        w.world.Step(w.hero, RoleDir.right);
        w.world.Settle(w.hero);
        Assert.True(w.world.map.AllowFishingAction());
        Assert.Equal((true, false), (w.controls.isInstanceFishingRod, w.controls.isFirstInstanceFishingRod));

        // The picker is up (the game loads it from its bundle); walking away closes it and re-arms the spot.
        EngineObject.Instantiate(Mobbit.Engine.Assets.TemplateCatalogue.Get(nameof(Mobbit.Shell.GameUIType.Panel_UseItems))!);
        w.world.host.Step();
        Assert.NotNull(Panel_UseItems.Instance);
        w.world.Step(w.hero, RoleDir.left);
        w.world.Settle(w.hero);
        w.world.host.Step(2);
        Assert.Null(Panel_UseItems.Instance);
        Assert.Equal((false, true), (w.controls.isInstanceFishingRod, w.controls.isFirstInstanceFishingRod));
        Assert.Equal(0, w.controlLock);
    }
}
