/*
 * Checks the camera's conversions between world and screen, with expected pixels worked out by
 * hand for the headless host's 1280 by 720 screen. Screen points have their origin at the top left
 * with y running down, and carry the depth in front of the camera as Z. Conversions can be asked
 * for directly, but following a target takes effect only when the host steps.
 */
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0f, 0f, 4f, 640f, 360f)] // straight ahead: the centre
    [InlineData(2f, 1f, 4f, 820f, 270f)] // 360 pixels per unit at distance 1 with a 90-degree view
    [InlineData(2f, 1f, 8f, 730f, 315f)] // twice as far: half as far from the centre
    [InlineData(-4f, -2f, 4f, 280f, 540f)]
    public void World_points_reach_the_screen_through_a_perspective_camera(float x, float y, float z, float sx, float sy)
    {
        // At distance 4 one unit is 360 / 4 = 90 pixels, so (2, 1) lands at 640 + 180 = 820 and
        // 360 - 90 = 270; y is subtracted because world y points up.
        Camera camera = Perspective(90f);

        Vector3 screen = camera.WorldToScreen(new Vector3(x, y, z));

        Assert.Equal(sx, screen.X, 3);
        Assert.Equal(sy, screen.Y, 3);
        Assert.Equal(z, screen.Z, 4);
        // The way back needs the depth in screen.Z, since a pixel alone stands for a whole ray.
        Vector3 back = camera.ScreenToWorld(screen);
        Assert.True(Vector3.Distance(new Vector3(x, y, z), back) < 1e-3f);
    }

    [Fact]
    public void A_turned_perspective_camera_sees_what_it_looks_at_in_the_centre()
    {
        Camera camera = Perspective(60f);
        camera.transform.position = new Vector3(1, 1, 1);
        camera.transform.LookAt(new Vector3(2, 2, 2));

        Vector3 screen = camera.WorldToScreen(new Vector3(3, 3, 3));

        Assert.Equal(640f, screen.X, 2);
        Assert.Equal(360f, screen.Y, 2);
        // The point lies on the line of sight, so its depth is its full distance from (1, 1, 1):
        // the root of 4 + 4 + 4.
        Assert.Equal(MathF.Sqrt(12f), screen.Z, 3);
    }

    [Fact]
    public void An_orthographic_camera_scales_by_size_and_zoom_and_follows_its_target()
    {
        Camera camera = Scenes.PixelCamera();
        camera.orthographicSize = 3.6f;
        var hero = new GameObject("hero");
        hero.transform.position = new Vector3(10, 5, 0);
        camera.follow = hero.transform;
        camera.followOffset = new Vector3(0, 0, -10);

        host.Step();

        Assert.Equal(new Vector3(10, 5, -10), camera.transform.position);
        // Size 3.6 is half the view's height, so 720 pixels cover 7.2 units at 100 pixels each.
        // One unit right and up of the centre is (740, 260).
        Assert.Equal(new Vector3(740, 260, 10), camera.WorldToScreen(new Vector3(11, 6, 0)));
        camera.zoom = 2f;
        Assert.Equal(new Vector3(840, 160, 10), camera.WorldToScreen(new Vector3(11, 6, 0)));
        // Zoom 2 halves the view to 6.4 by 3.6 units around (10, 5), so its corner is at 10 - 3.2
        // = 6.8 and 5 - 1.8 = 3.2.
        Rect view = camera.VisibleWorldRect();
        Assert.Equal((6.8f, 3.2f, 6.4f, 3.6f), (view.x, view.y, view.width, view.height), (a, b) => Math.Abs(a.Item1 - b.Item1) + Math.Abs(a.Item2 - b.Item2) + Math.Abs(a.Item3 - b.Item3) + Math.Abs(a.Item4 - b.Item4) < 1e-4f);
    }

    [Fact]
    public void A_camera_drawing_into_a_texture_measures_in_its_pixels()
    {
        Camera camera = Perspective(60f);
        camera.targetTexture = new RenderTexture(1280, 768, "fight");

        Assert.Equal((1280, 768), (camera.pixelWidth, camera.pixelHeight));
        // A point straight ahead falls on the middle row, 768 / 2 = 384, rather than the screen's
        // 360.
        Assert.Equal(384f, camera.WorldToScreen(new Vector3(0, 0, 5)).Y, 3);
    }

    private static Camera Perspective(float fov)
    {
        Camera camera = new GameObject("camera").AddComponent<Camera>();
        camera.orthographic = false;
        camera.fieldOfView = fov;
        return camera;
    }
}
