/*
 * Checks two area effects by letting game time run in a world fixture: the name banner and the
 * darkness mask. The banner's manager looks at the wipe at intervals, so each expectation waits
 * one interval and a small margin. The mask changes by tweens, so the test waits out each tween
 * before reading the displayed step, and reads the saved node when it wants the value at once.
 */
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// The area banner waits while the wipe covers the screen, then slides its name in, holds it and goes;
/// a new name replaces the one showing. The darkness shows only in dark areas, each keeping its own
/// setting from the darkest on the first visit, seven steps from darkest to lightest.
/// </summary>
public sealed class BannerAndDarknessTests : IDisposable
{
    private const GameAreaType Cave = GameAreaType.WO_T2;
    private const GameAreaType Tunnel = GameAreaType.WO_T3;
    private const GameAreaType Outside = GameAreaType.WO_T1;

    /// <summary>
    /// Only Cave and Tunnel are listed as dark; Outside is left out, so the mask must switch itself
    /// off there.
    /// </summary>
    private readonly WorldFixture world = new(new FixtureMap(10, 8), allow: new AreaAllowMar { lmaskAreas = { Cave, Tunnel } });

    public void Dispose() => world.Dispose();

    /// <summary>
    /// False both when no banner panel exists and when its root is inactive.
    /// </summary>
    private static bool Shown => Panel_DoorPlateShow.Instance is { root.activeSelf: true };

    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void The_banner_waits_for_the_wipe_then_holds_the_name_its_time_and_goes(float covered)
    {
        DoorPlateManager plates = new GameObject(nameof(DoorPlateManager)).AddComponent<DoorPlateManager>();
        plates.Init();
        EngineObject.Instantiate(Mobbit.Engine.Assets.TemplateCatalogue.Get(nameof(GameUIType.Panel_DoorPlateTips))!);
        world.host.Step();

        AreaTransition.Instance!.ShowPanel(covered > 0f);
        plates.Setlab("Elmbrook Road");
        world.host.RunFor(covered);
        Assert.Equal(covered > 0f ? string.Empty : "Elmbrook Road", plates.ShowLab);
        AreaTransition.Instance.ShowPanel(false);
        world.host.RunFor(DoorPlateManager.CheckEvery + 0.05f);
        Assert.True(Shown && plates.ShowLab == "Elmbrook Road", "the banner did not show once the screen was clear");
        Assert.Equal("Elmbrook Road", Panel_DoorPlateShow.Instance!.lab!.text);

        // Half of the first name's time is used up before the second arrives. The wait of ShowTime
        // less 0.4 seconds then tells a restarted clock from one still running for the first name,
        // and the last 0.6 seconds carry it past the end.
        world.host.RunFor(DoorPlateTemplates.ShowTime / 2f);
        plates.Setlab("Elmbrook's North Gate");
        world.host.RunFor(DoorPlateManager.CheckEvery + 0.05f);
        Assert.Equal("Elmbrook's North Gate", Panel_DoorPlateShow.Instance.lab!.text);
        world.host.RunFor(DoorPlateTemplates.ShowTime - 0.4f);
        Assert.True(Shown, "the new name did not get its own time");
        world.host.RunFor(0.6f);
        Assert.False(Shown);
        Assert.Equal(string.Empty, plates.ShowLab);
    }

    [Fact]
    public void Each_dark_area_keeps_its_own_darkness_from_the_darkest_and_light_areas_have_none()
    {
        var camera = new GameObject("MapCamera");
        LightMaskCtrl mask = camera.AddComponent<LightMaskCtrl>();
        world.host.Step();
        var seen = new List<string>();
        // Waits out the tween before noting the step, so the list holds settled values; a disabled
        // mask is noted as none.
        void Enter(GameAreaType area)
        {
            world.transfer.SetArea(MapAreaType.TM_Wood, area);
            world.host.RunFor(LightMaskCtrl.TweenTime + 0.1f);
            seen.Add(mask.enabled ? $"{area} {Steps(mask)}" : $"{area} none");
        }

        Enter(Cave);
        mask.Add();
        world.host.RunFor(LightMaskCtrl.TweenTime + 0.1f);
        mask.Add();
        Assert.Equal(2, StepsOf(mask.hdNode!.lmScale, mask)); // saved at once, before the tween ends
        world.host.RunFor(LightMaskCtrl.TweenTime + 0.1f);
        Enter(Outside);
        Enter(Tunnel);
        // Presses once more than there are steps; the expected 7 shows that the extra press does
        // not go past the lightest.
        for (int i = 0; i < LightMaskCtrl.Steps + 1; i++)
        {
            mask.Add();
            world.host.RunFor(LightMaskCtrl.TweenTime + 0.1f);
        }

        seen.Add($"{Tunnel} {Steps(mask)}");
        // The cave must come back at 2, untouched by the tunnel's 7.
        Enter(Cave);

        Assert.Equal(new[] { $"{Cave} 0", $"{Outside} none", $"{Tunnel} 0", $"{Tunnel} 7", $"{Cave} 2" }, seen);
        Assert.Equal((mask.maxshowScale, mask.maxshowPow), (world.data.GetLMaskActNode(Tunnel)!.lmScale, world.data.GetLMaskActNode(Tunnel)!.lmPow));
    }

    /// <summary>How many steps lighter than the darkest the mask stands.</summary>
    private static int Steps(LightMaskCtrl mask) => StepsOf(mask.scale, mask);

    /// <summary>
    /// A larger scale is lighter. The distance from the darkest scale is divided by the step size,
    /// so the darkest plus two steps gives 2; rounding absorbs the float error that a plain cast
    /// would cut down to 1.
    /// </summary>
    private static int StepsOf(float scale, LightMaskCtrl mask) => (int)MathF.Round((scale - mask.minshowScale) / mask.scaleStep);
}
