using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Game.Tests.Shell;
using Mobbit.World;
using static Mobbit.Game.Tests.World.NewGameWalk;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// The map camera on the woodland map, walked by keys: a room smaller than the screen stays centred
/// however the hero walks in it; through the town, over the border and along the road the view never
/// leaves the area's painted rectangle (only the glide to the next area's view crosses it); at the
/// road's west end the view rests on the road's edge with the hero off the screen's middle.
/// </summary>
public sealed class CameraAreaViewTests : ShellTest
{
    private readonly StepDriver play;
    private readonly NewGameWalk walk;
    private readonly List<string> outside = new();

    public CameraAreaViewTests()
    {
        Application.languageOverride = "en";
        play = new StepDriver(host);
        walk = new NewGameWalk(host, play);
        GameRandom.Default = new GameRandom(11);
    }

    private static MapCameraControl Camera => MapCameraControl.Instance!;

    private static Rect View => Camera.mCamera!.VisibleWorldRect();

    private static Rect Area => MapManager.Instance!.GetAreaRect(TransferManager.Instance!.currGameArea)!.Value;

    [Fact]
    public void The_view_stays_in_the_area_s_painted_rectangle_and_a_small_room_is_centred()
    {
        walk.NewGame();
        play.Step("the bedroom, smaller than the screen, is centred while the hero walks round it");
        walk.everyFrame = () => NoteUnless("the bedroom centred", System.Numerics.Vector2.Distance(View.center, Area.center) < 0.01f);
        walk.Walk(KeyCode.D, () => Hero.tX == 169);
        walk.Walk(KeyCode.A, () => Hero.tX == 164);

        play.Step("home, the town, the border and the road: the view stays in the area");
        walk.everyFrame = () => NoteUnless("the view inside the area", Camera.isGliding || KeptIn(View, Area));
        walk.ThroughTheStoryOntoTheRoad();

        play.Step("to the road's west end");
        walk.Walk(KeyCode.A, () => Hero.tX == 6);
        play.Until("the camera still", () => !Camera.isGliding && !Camera.isMoveing, 2f)
            .Assert("the view's left edge rests on the road's", Math.Abs(View.x - Area.x) < 0.01f)
            .Assert("the hero is left of the screen's middle", Hero.transform.position.X < View.center.X - 3.2f * 5f)
            .Assert("the view never left the area: " + string.Join("; ", outside.Distinct().Take(5)), outside.Count == 0);
    }

    private void NoteUnless(string what, bool holds)
    {
        if (!holds && !Hero.bTransfer && AreaTransition.Instance is { isPlaying: false } && !Mobbit.Shell.HandleLoadScene.bLoading)
        {
            outside.Add($"{what} at ({Hero.tX}, {Hero.tY}) in {TransferManager.Instance!.currGameArea}: view {View}, area {Area}");
        }
    }

    /// <summary>Along each axis the view lies inside the area, or is centred on it where the area is the narrower.</summary>
    private static bool KeptIn(Rect view, Rect area) =>
        Axis(view.x, view.width, area.x, area.width) && Axis(view.y, view.height, area.y, area.height);

    private static bool Axis(float at, float size, float areaAt, float areaSize) => areaSize <= size
        ? Math.Abs(at + (size / 2f) - (areaAt + (areaSize / 2f))) < 0.01f
        : at >= areaAt - 0.01f && at + size <= areaAt + areaSize + 0.01f;
}
