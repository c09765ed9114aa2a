/*
 * Compares screen rectangles to prove that user interface never lies over the healing machine or
 * the hero at the moments the tests stage. StandIn enters the world on a given tile and waits for
 * the camera to show the hero. World things are then projected through the map camera, while
 * widgets give their own worldRect, so both sides of each comparison are in the same screen
 * coordinates. xUnit builds a new instance for each test, so each gets its own ScreensWorld and
 * disposes it.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Screens;

/// <summary>The Fernhollow healing centre as the player sees it: the healing machine and the hero stay in view.</summary>
public sealed class HealingCentreViewTests : IDisposable
{
    /// <summary>The machine stands on these two tiles, above the one the hero uses it from.</summary>
    private const int MachineX = 143;
    private const int MachineY = 92;

    private readonly ScreensWorld game = new();

    public void Dispose() => game.Dispose();

    private void StandIn(int x, int y)
    {
        game.EnterWorld(data =>
        {
            (data.mapType, data.areaType, data.x, data.y, data.direction) = (MapAreaType.TM_Wood, GameAreaType.WO_T2_H4_L1, x, y, RoleDir.up);
            data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(5));
        });
        // A missing control or a null ScreenRect fails the pattern, so the wait goes on until the
        // hero exists and its centre is on the screen.
        game.play.Until("the hero in view", () => PlayerControl.Instance?.ScreenRect() is { } hero && UIRoot.screenRect.Contains(hero.center));
    }

    [Fact]
    public void Coming_in_at_the_door_the_mission_line_leaves_the_machine_in_view()
    {
        StandIn(147, 88);
        game.play.Wait(Panel_Information.PollSeconds * 2f);
        Panel_Information banner = Panel_Information.Instance!;
        Rect line = banner.Task_sp!.GetComponent<UIWidget>()!.worldRect;
        Rect machine = OnScreen(MachineX, MachineY, MachineX + 1, MachineY + 2);

        Assert.True(banner.Task_sp.activeInHierarchy && banner.lab_TaskInfo!.text.Length > 0, "the mission line is shown");
        // Without this check the next one would pass for nothing if the machine were off the
        // screen.
        Assert.True(UIRoot.screenRect.Overlaps(machine), $"the machine {machine} is on the screen");
        Assert.False(line.Overlaps(machine), $"the line {line} of \"{banner.lab_TaskInfo.text}\" covers the machine {machine}");
    }

    [Fact]
    public void The_question_and_the_healed_notice_leave_the_hero_at_the_machine_in_view()
    {
        StandIn(MachineX, MachineY - 1);
        game.play.Press(KeyCode.Return).UntilTappable("pnl_confirmation/btnAccept");
        AssertHeroInView("the question");

        // The question and the notice share one box and one button, so the wait is for the body
        // text to change; otherwise the second measurement could be of the question again.
        game.play.Tap("pnl_confirmation/btnAccept")
            .Until("the healed notice", () => UIConfirmationBox.Instance!.labBody!.text == Localization.Get("k8012"), 5f)
            .UntilTappable("pnl_confirmation/btnAccept");
        AssertHeroInView("the healed notice");
    }

    /// <summary>The screen rectangle between two tile corners, as the map camera sees it.</summary>
    private static Rect OnScreen(int x0, int y0, int x1, int y1)
    {
        Camera eye = MapCameraControl.Instance!.mCamera!;
        System.Numerics.Vector3 a = eye.WorldToScreen(MapManager.Instance!.GetMapNodeWorldPos(x0, y0, 11));
        System.Numerics.Vector3 b = eye.WorldToScreen(MapManager.Instance.GetMapNodeWorldPos(x1, y1, 11));
        // Projection may swap which corner is lower: with a.Y = 300 and b.Y = 236 the rectangle
        // starts at 236 and is 64 high.
        return new Rect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    private static void AssertHeroInView(string message)
    {
        Rect hero = PlayerControl.Instance!.ScreenRect()!.Value;
        Rect box = UIConfirmationBox.Instance!.frame!.worldRect;
        Assert.False(box.Overlaps(hero), $"{message}: the box {box} covers the hero {hero}");
        Assert.True(box.y >= 0f && box.yMax <= UIRoot.height, $"{message}: the box {box} leaves the screen");
    }
}
