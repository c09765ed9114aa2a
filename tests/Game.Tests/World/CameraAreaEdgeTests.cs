using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// The map camera on a map whose area is larger than the view: beside the area's corner the view rests
/// on the corner, a scripted pan to a tile by the far edge ends with the tile in view and the view still
/// inside the area, and the pan back returns to the view kept at the player.
/// </summary>
public sealed class CameraAreaEdgeTests : IDisposable
{
    private readonly WorldFixture world = new(new FixtureMap(64, 24).Area(GameAreaType.WO_T1, 0, 0, 64, 24));
    private readonly MapCameraControl camera;

    public CameraAreaEdgeTests()
    {
        world.transfer.SetArea(MapAreaType.TM_Wood, GameAreaType.WO_T1);
        world.Player(2, 2);
        var eye = new GameObject("MapCamera");
        eye.transform.localPosition = WorldScene.CameraOffset;
        eye.AddComponent<Camera>().orthographicSize = WorldScene.ViewHalfHeight;
        camera = eye.AddComponent<MapCameraControl>();
        world.host.Step(2);
    }

    public void Dispose() => world.Dispose();

    private Rect View => camera.mCamera!.VisibleWorldRect();

    [Fact]
    public void A_pan_to_the_far_edge_keeps_the_view_in_the_area_and_the_pan_back_rests_on_the_corner_again()
    {
        Assert.Equal((0f, 0f), (View.x, View.y));

        GameUIControl.Instance!.NotAllowControl();
        camera.Come(62, 22);
        world.host.RunFor(MapCameraControl.PanTime + 0.1f);
        Rect tile = new(62 * 3.2f, 22 * 3.2f, 3.2f, 3.2f);
        Assert.Equal((64 * 3.2f, 24 * 3.2f), (View.xMax, View.yMax));
        Assert.True(View.Contains(tile.center), $"the tile the pan went to is out of the view {View}");

        camera.Back();
        world.host.RunFor(MapCameraControl.PanTime + 0.1f);
        Assert.Equal((0f, 0f), (View.x, View.y));
        GameUIControl.Instance.AllowControl();
    }
}
