using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// The map camera's pans for scripted moments: a pan asked for while one runs is dropped with its
/// callback, the running one ends where it was going and calls back once, the camera stays there until
/// it is panned back to the player (or the controls are given back), and the decorations' window
/// follows the camera tile by tile, so what lies round the pan's end shows and what it left stops.
/// </summary>
public sealed class CameraPanTests : IDisposable
{
    private readonly WorldFixture world = new(new FixtureMap(64, 24));
    private readonly MapCameraControl camera;
    private readonly MapAnimCS start;
    private readonly MapAnimCS end;

    public CameraPanTests()
    {
        world.Player(2, 2);
        camera = new GameObject("MapCamera").AddComponent<MapCameraControl>();
        (start, end) = (Decoration(2, 2), Decoration(50, 10));
        world.map.CheckMapAnimShow(2, 2, MapManager.WindowWidth, MapManager.WindowHeight);
        world.host.Step();
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("to a tile")]
    [InlineData("back")]
    public void A_pan_asked_for_during_a_pan_is_dropped_and_the_first_ends_where_it_went_calling_back_once(string second)
    {
        var calls = new List<string>();
        GameUIControl.Instance!.NotAllowControl();
        camera.Come(50, 10, () => calls.Add("first"));
        world.host.RunFor(MapCameraControl.PanTime / 2f);
        if (second == "back")
        {
            camera.Back(() => calls.Add("second"));
        }
        else
        {
            camera.Come(20, 20, () => calls.Add("second"));
        }

        world.host.RunFor(MapCameraControl.PanTime);
        Assert.Equal(new[] { "first" }, calls);
        Assert.False(camera.isMoveing);
        Assert.Equal(world.map.GetMapNodeWorldPos(50, 10, 9).X, camera.transform.position.X, 2);

        camera.Back(() => calls.Add("back home"));
        world.host.RunFor(MapCameraControl.PanTime + 0.1f);
        Assert.Equal(new[] { "first", "back home" }, calls);
        Assert.Equal(world.player!.transform.position.X + camera.cameraPos.X, camera.transform.position.X, 2);
        GameUIControl.Instance.AllowControl();
    }

    [Fact]
    public void A_camera_left_on_a_tile_follows_the_player_again_once_the_controls_are_given_back()
    {
        GameUIControl.Instance!.NotAllowControl();
        camera.Come(50, 10);
        world.host.RunFor(MapCameraControl.PanTime + 0.1f);
        Assert.Equal(world.map.GetMapNodeWorldPos(50, 10, 9).X, camera.transform.position.X, 2);

        GameUIControl.Instance.AllowControl();
        world.host.Step(2);
        Assert.Equal(world.player!.transform.position.X + camera.cameraPos.X, camera.transform.position.X, 2);
        Assert.False(camera.isAway);
    }

    [Fact]
    public void The_decorations_window_follows_the_pan_showing_the_end_s_and_stopping_the_start_s()
    {
        Assert.True(start.isPlaying && !end.gameObject.activeSelf, "before the pan only the player's corner runs");
        camera.Come(50, 10);
        world.host.RunFor(MapCameraControl.PanTime + 0.1f);

        Assert.True(end.gameObject.activeSelf && end.isPlaying, "the pan's end is not shown");
        Assert.False(start.gameObject.activeSelf || start.isPlaying, "the pan's start still runs");
    }

    private MapAnimCS Decoration(int x, int y)
    {
        MapAnimCS anim = new GameObject($"decoration {x},{y}").AddComponent<MapAnimCS>();
        world.map.AddAnimMap(anim, x, y);
        return anim;
    }
}
