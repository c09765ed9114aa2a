using System.Numerics;
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Game.Tests.Battle;

namespace Mobbit.Game.Tests.BattleScene;

public sealed class FightScenesTests : IDisposable
{
    private readonly BattleSceneWorld world = new(frameSeconds: 1f / 60f);

    public FightScenesTests()
    {
        bool entered = false;
        world.manager.EnterFighting(FightSceneType.City, 1, 1, () => entered = true);
        Assert.True(world.Until(() => entered));
    }

    private static FightScenes scene => FightScenes.Instance!;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true, 1, 0.5f, 0f, new[] { 0.5f })]
    [InlineData(true, 2, 0.3f, 0.4f, new[] { 0.3f, 0.7f })]
    [InlineData(false, 2, 0.3f, 0.4f, new[] { 0.3f, 0f })] // the opposing side steps the other way, clamped at its left end
    [InlineData(true, 5, 0.1f, 0.4f, new[] { 0.1f, 0.5f, 0.9f })] // more creatures than layouts: the last layout, as many places as it has
    public void Stands_stand_at_fractions_of_their_sides_line(bool ours, int count, float start, float step, float[] fractions)
    {
        var layout = new List<PositioningNode>
        {
            new() { startPos = 0.5f },
            new() { startPos = start, offest = step },
            new() { startPos = start, offest = step },
        };
        world.manager.ourPosCtrlNodes = ours ? layout : world.manager.ourPosCtrlNodes;
        world.manager.enemyPosCtrlNodes = ours ? world.manager.enemyPosCtrlNodes : layout;

        scene.SetPosDatas(ours ? count : 1, ours ? 1 : count);

        (Transform left, Transform right) = ours ? (scene.nearPosL!, scene.nearPosR!) : (scene.farPosL!, scene.farPosR!);
        List<Vector3> positions = ours ? scene.ourPosDatas : scene.enemyPosDatas;
        Assert.Equal(fractions.Length, positions.Count);
        for (int i = 0; i < fractions.Length; i++)
        {
            AssertNear(Vector3.Lerp(left.position, right.position, fractions[i]), positions[i]);
        }
    }

    [Theory]
    [InlineData(0.5625f, 15f)]
    [InlineData(0.75f, 18.78f)]
    [InlineData(0.6f, 15.2f)]
    public void The_camera_sees_wider_on_taller_screens(float ratio, float degrees) =>
        Assert.Equal(degrees, FightScenes.FieldOfView(ratio), 2);

    [Fact]
    public void A_point_of_the_scene_lands_on_the_screen_where_the_camera_shows_it()
    {
        Transform eye = scene.mCamera!.transform;
        Vector3 ahead = eye.position + (eye.forward * 10f);

        FightScenesTests.AssertNear(new Vector3(640f, 360f, 0f), FightElvesMsg.ScenesToUIPoint(ahead), 0.5f);
        Vector3 above = FightElvesMsg.ScenesToUIPoint(ahead + (eye.up * 0.5f));
        Assert.True(above.Y < 360f, "a point higher in the scene is higher on the screen");
    }

    [Fact]
    public void A_creature_that_leaves_frees_its_stand_for_the_next_one_of_its_side()
    {
        FightElvesControl first = scene.AddElvesControl(null, Data(true), 0, true, null);
        bool gone = false;
        first.Nonuse(() => gone = true);
        Assert.False(first.isUse);
        Assert.True(world.Until(() => gone));

        FightElvesControl second = scene.AddElvesControl(null, Data(true), 0, true, null);
        FightElvesControl enemy = scene.AddElvesControl(null, Data(false), 0, false, null);

        Assert.Same(first, second);
        Assert.NotSame(first, enemy);
        Assert.Equal(scene.ourPosDatas[0], second.transform.position);
    }

    [Fact]
    public void A_place_outside_the_sides_places_is_warned_about_and_the_creature_still_comes_in()
    {
        using var log = new CapturedWarnings();
        bool shown = false;

        FightElvesControl stand = scene.AddElvesControl(null, Data(true), 4, true, () => shown = true);

        Assert.Contains("位置id不在允许范围，当前值为4，要求在0-1。", log.lines);
        Assert.True(world.Until(() => shown));
        Assert.True(stand.isUse);
    }

    [Fact]
    public void The_names_of_a_sides_standing_creatures_come_in_stand_order()
    {
        world.manager.ourPosCtrlNodes = new List<PositioningNode> { new(), new() { startPos = 0.2f, offest = 0.5f } };
        scene.SetPosDatas(2, 1);
        scene.AddElvesControl(null, Data(true, "icon_a"), 0, true, null);
        scene.AddElvesControl(null, Data(true, "icon_b"), 1, true, null);
        scene.AddElvesControl(null, Data(false, "icon_c"), 0, false, null);

        Assert.Equal(new[] { "icon_a", "icon_b" }, scene.GetFightElvesCtrlNames(false));
        Assert.Equal(new[] { "icon_c" }, scene.GetFightElvesCtrlNames(true));
        Assert.Equal(2, scene.GetUsingFENumber(false));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_capture_ball_ends_with_the_catch_or_the_creature_back_on_its_stand(bool success)
    {
        FightElvesControl stand = scene.AddElvesControl(Picture(210, 350), Data(false), 0, false, null);
        world.host.RunFor(1.5f);
        Vector3 fitted = stand.elvesImg!.localScale;
        float start = Time.time;
        float? ended = null;

        scene.CatchElves(stand, success, () => ended = Time.time);
        Assert.True(world.Until(() => ended is not null));

        Assert.True(ended - start >= 0.9f + 0.6f + 1.35f + 0.5f, $"the outcome came after {ended - start} s");
        if (success)
        {
            Assert.True(scene.catchBall!.gameObject.activeSelf);
            Assert.Equal(Vector3.Zero, stand.elvesImg.localScale);
        }
        else
        {
            AssertNear(fitted, stand.elvesImg.localScale);
        }
    }

    [Fact]
    public void A_throw_at_an_opposing_index_outside_the_list_plays_nothing()
    {
        using var log = new CapturedWarnings();
        bool called = false;

        scene.CatchElves(3, true, () => called = true);
        world.host.Step(5);

        Assert.Contains("id值不在有效范围，跳过捕捉动画！", log.lines);
        Assert.False(called);
        Assert.False(scene.catchBall!.gameObject.activeSelf);
    }

    internal static UIMbxNotInBag Data(bool left, string icon = "moster_icon10001") =>
        new() { level = 5, attribute = 1, hp = 30, maxHp = 40, mbxIcon = icon, mbxName = "Sprout", teamLeft = left };

    internal static Texture Picture(int width, int height, string name = "moster_head10001") =>
        Texture.FromPixels(name, width, height, Enumerable.Repeat((byte)255, width * height * 4).ToArray());

    internal static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
