using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// The B key with the running shoes, and the fishing rods' picker: it is asked for on the first step
/// onto a fishing spot and closed when the player walks away. Played by keys and steps.
/// </summary>
public sealed class ButtonsAndFishingTests
{
    private const int Rod = 3051;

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
