/*
 * Checks UIFilter and FollowFinger without a game world, on panels built by the helpers Control
 * and Filter. ShellTest supplies the host: a test changes the scene or the pointer, calls
 * host.Step to run a frame, then reads rectangles, raycasts or positions.
 */
using System.Numerics;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Game.Tests.Shell;
using Mobbit.Screens;
using Mobbit.Shell;

namespace Mobbit.Game.Tests.Screens;

/// <summary>The tutorials' dark filter with its hole and the hand that follows the finger, on a small panel made here.</summary>
public sealed class OverlayWidgetTests : ShellTest
{
    /// <summary>
    /// Filter instantiates its overlay from the template catalogue, so the templates have to be
    /// registered before any test body runs.
    /// </summary>
    public OverlayWidgetTests() => ScreensTemplates.Register();

    [Fact]
    public void Taps_outside_the_hole_are_swallowed_and_a_tap_in_it_reaches_the_control()
    {
        UIButton control = Control(UIPlace.Centre(120f, 60f, 300f, 200f), out UIPanel under);
        // Ten above the control's panel, so the shades are hit before anything beneath them.
        UIFilter filter = Filter(under.depth + 10);
        filter.UpdatePanel(control.GetComponent<UIWidget>());
        host.Step();

        Rect hole = filter.center!.worldRect;
        Assert.Equal(control.GetComponent<UIWidget>()!.worldRect, hole);
        Assert.Same(control.gameObject, UICamera.Raycast(hole.center));
        // The hole is 120 by 60, reaching 60 and 30 from its centre, so the steps of 80 sideways
        // and 50 vertically land 20 outside it. The other two points lie far off.
        foreach (Vector2 outside in new[] { new Vector2(10f, 10f), hole.center + new Vector2(0f, -50f), hole.center + new Vector2(80f, 0f), new Vector2(1270f, 710f) })
        {
            Assert.Contains(UICamera.Raycast(outside), filter.shades.Select(s => s.gameObject));
        }
    }

    /// <summary>
    /// 25 at half scale is 12.5 and gives 12, while 27 gives 13.5 and 14. Rounding halves up would
    /// turn the first into 13.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 25f, 12)]
    [InlineData(1f, 25f, 25)]
    [InlineData(0.5f, 27f, 14)]
    public void A_control_in_a_scaled_container_gets_a_hole_of_its_drawn_size_rounded_halves_to_even(float scale, float side, int expected)
    {
        UIButton control = Control(UIPlace.Centre(side, side), out _);
        var container = new GameObject("container");
        container.transform.SetParent(control.transform.parent, false);
        container.transform.localScale = new Vector3(scale, scale, 1f);
        // False keeps the local transform, so the control takes on the container's scale; keeping
        // the world one would cancel it.
        control.transform.SetParent(container.transform, false);

        Assert.Equal((expected, expected), UIFilter.HoleSize(control.GetComponent<UIWidget>()!));
    }

    [Fact]
    public void The_hand_follows_the_last_touch_while_it_may()
    {
        var hand = new GameObject("hand");
        FollowFinger follow = hand.AddComponent<FollowFinger>();
        host.input.MovePointer(new Vector2(400f, 300f));
        host.Step();
        Assert.Equal(new Vector3(400f, 300f, 0f), hand.transform.position);

        // With the flag off the pointer still moves, but the hand must stay at the earlier 400,
        // 300.
        follow.follow = false;
        host.input.MovePointer(new Vector2(50f, 60f));
        host.Step();
        Assert.Equal(new Vector3(400f, 300f, 0f), hand.transform.position);
    }

    private static UIButton Control(UIPlace place, out UIPanel panel)
    {
        var go = new GameObject("controls");
        panel = UIBuild.Panel(go, 100);
        return UIBuild.Button(panel, "control", "btn_green", place, 1, out _);
    }

    private static UIFilter Filter(int depth)
    {
        var go = new GameObject("overlay");
        UIPanel panel = UIBuild.Panel(go, depth);
        return EngineObject.Instantiate(TemplateCatalogue.Get(TutorialTemplates.Filter)!, panel.transform).GetComponent<UIFilter>()!;
    }
}
