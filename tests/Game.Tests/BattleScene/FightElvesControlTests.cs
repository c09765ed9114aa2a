/*
 * Tests the stands that hold creatures in the fight scene: picture size and anchor points, the
 * length of each animation, and what happens when calls overlap. The constructor enters a city
 * battle scene and waits for it to load, because stands are added through FightScenes.Instance.
 * Most tests then take a stand from Ready, whose entry animation has already finished, start one
 * action and run the host for a set time. Times are compared in engine time at 60 frames a second.
 */
using System.Numerics;
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Shell;
using Mobbit.World;
using static Mobbit.Game.Tests.BattleScene.FightScenesTests;

namespace Mobbit.Game.Tests.BattleScene;

public sealed class FightElvesControlTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly BattleSceneWorld world = new(frameSeconds: Frame);

    public FightElvesControlTests()
    {
        // Entering finishes over several frames and reports through the callback, so the scene is
        // not usable until the flag is set.
        bool entered = false;
        world.manager.EnterFighting(FightSceneType.City, 1, 1, () => entered = true);
        Assert.True(world.Until(() => entered));
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum Motion
    {
        Entry,
        Exit,
        Lunge,
        RunAwayFled,
        RunAwayCaught,
        BlinkNone,
        Blink,
        Sweep,
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The picture is centred on its position, so it is lifted by half its height to put its bottom
    /// edge at the offset: 350 pixels high is 1 unit, and 0.5 + 0.2 puts the centre at 0.7.
    /// </summary>
    [Theory]
    [InlineData(700, 350, 2f, 1f)]
    [InlineData(192, 192, 192 / 350f, 192 / 350f)]
    public void A_creature_picture_is_350_pixels_a_unit_with_its_bottom_edge_at_the_offset(int width, int height, float w, float h)
    {
        GameObject quad = Quad(Picture(width, height));
        ScaleAdjust fit = quad.AddComponent<ScaleAdjust>();
        fit.offset = new Vector3(0.1f, 0.2f, 0.3f);

        fit.Adjust();

        AssertNear(new Vector3(w, h, 1f), quad.transform.localScale);
        AssertNear(new Vector3(0.1f, (h / 2f) + 0.2f, 0.3f), quad.transform.localPosition);
    }

    /// <summary>
    /// Pixels times scale over 512: 1024 x 0.5 / 512 = 1 and 256 x 0.5 / 512 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(1024, 256, 0.5f, 1f, 0.25f)]
    [InlineData(512, 160, 1f, 1f, 0.3125f)]
    public void A_platform_picture_is_512_pixels_a_unit_times_its_scale(int width, int height, float scale, float w, float h)
    {
        GameObject quad = Quad(Picture(width, height));
        ScaleAdjustX fit = quad.AddComponent<ScaleAdjustX>();
        fit.scale = scale;

        fit.Adjust();

        AssertNear(new Vector3(w, h, 1f), quad.transform.localScale);
    }

    /// <summary>
    /// The number at the end of the name is the species; a name without one gives 0.
    /// </summary>
    [Theory]
    [InlineData("moster_head10001", 10001)]
    [InlineData("moster_back10204", 10204)]
    [InlineData("placeholder", 0)]
    public void A_stand_reads_the_species_from_the_picture_name(string name, int species) =>
        Assert.Equal(species, FightElvesControl.SpeciesOf(name));

    [Fact]
    public void The_anchors_follow_the_height_table_and_the_distance_from_the_camera()
    {
        // A height of 350 is 1 unit at 350 pixels a unit, so the middle is expected at 0.5 and the
        // head at 1 plus the fixed margins.
        world.manager.elvesHightDatas = new List<ElvesHightData> { new() { mId = 10001, heightF = 350 } };
        FightElvesControl stand = FightScenes.Instance!.AddElvesControl(Picture(350, 350), Data(true), 0, true, null);
        Camera camera = FightScenes.Instance.mCamera!;
        stand.SetPosition(new Vector3(0.5f, 0f, camera.transform.position.Z + 10f));
        // Lets the entry animation finish, as it would otherwise still be moving the picture that
        // the anchors are compared with.
        world.host.RunFor(1.2f);

        Vector3 picture = stand.elvesImg!.position;
        Assert.Equal(0.5f, stand.GetElvesPos().Y, 4);
        Assert.Equal(1f + 0.05f + 0.1f, stand.GetElvesTopPos().Y, 3);
        Assert.Equal(0.01f, stand.GetElvesBottomPos().Y, 4);
        Assert.Equal((picture.X, picture.Z), (stand.GetElvesPos().X, stand.GetElvesPos().Z));
    }

    [Fact]
    public void A_species_without_a_height_row_has_its_middle_and_head_at_ground_level()
    {
        world.manager.elvesHightDatas = new List<ElvesHightData>();
        FightElvesControl stand = FightScenes.Instance!.AddElvesControl(Picture(192, 192), Data(true), 0, true, null);
        Camera camera = FightScenes.Instance.mCamera!;
        stand.SetPosition(new Vector3(0f, 0f, camera.transform.position.Z + 10f));

        Assert.Equal(0f, stand.GetElvesPos().Y);
        // The height counts as 0 without a row, which leaves only the margins of 0.15.
        Assert.Equal(0.05f + 0.1f, stand.GetElvesTopPos().Y, 3);
    }

    [Theory]
    [InlineData(Motion.Entry, 0.9f)]
    [InlineData(Motion.Exit, 0.45f)]
    [InlineData(Motion.Lunge, 0.3f)]
    [InlineData(Motion.RunAwayFled, 1.25f)]
    [InlineData(Motion.RunAwayCaught, 1.5f)]
    [InlineData(Motion.BlinkNone, 0f)]
    [InlineData(Motion.Blink, 0.5f)]
    [InlineData(Motion.Sweep, 2f)]
    public void Each_animation_calls_back_once_when_it_has_played(Motion motion, float seconds)
    {
        FightElvesControl stand = motion == Motion.Entry ? FightScenes.Instance!.ourFightElves.FirstOrDefault() ?? Ready() : Ready();
        int calls = 0;
        float start = Time.time;
        float? ended = null;
        Action done = () =>
        {
            calls++;
            // Keeps the time of the first callback, so a second one would spoil the count but not
            // the measured length.
            ended ??= Time.time;
        };

        switch (motion)
        {
            case Motion.Entry:
                // Empties the stand and lets that exit finish first, then takes the start time
                // again so that only the entry is measured.
                stand.Nonuse(null);
                world.host.RunFor(1f);
                start = Time.time;
                stand.Use(Picture(192, 192), Data(true), true, done);
                break;
            case Motion.Exit:
                stand.Nonuse(done);
                // The stand counts as free as soon as the exit begins, not when its animation
                // ends.
                Assert.False(stand.isUse);
                break;
            case Motion.Lunge:
                stand.PlayAtkAnim(null, done);
                break;
            case Motion.RunAwayFled or Motion.RunAwayCaught:
                stand.PlayRunAway(motion == Motion.RunAwayFled, done);
                break;
            case Motion.BlinkNone:
                stand.Flicker(0, 0.5f, done);
                break;
            case Motion.Blink:
                stand.Flicker(6, 0.5f, done);
                // A blink starts by hiding the picture at once; the check after the run makes sure
                // it ends up visible.
                Assert.False(stand.picture!.enabled);
                break;
            default:
                stand.PlayMask(MaskUVDir.Top, SkillMaskType.AbilityUp, done);
                break;
        }

        // Runs half a second past the expected end, so that a late or repeated callback is
        // counted.
        world.host.RunFor(seconds + 0.5f);

        Assert.Equal(1, calls);
        // Two frames early to three late are allowed: a lunge of 0.3 seconds may take from about
        // 0.267 to 0.35.
        Assert.InRange(ended!.Value - start, seconds - (2 * Frame), seconds + (3 * Frame));
        Assert.True(stand.picture!.enabled);
    }

    [Fact]
    public void A_lunge_without_a_target_moves_the_picture_along_the_scene_depth_and_back()
    {
        FightElvesControl stand = Ready();
        Vector3 home = stand.elvesImg!.localPosition;
        stand.PlayAtkAnim(null, null);
        // Half of the 0.3 second lunge, where the picture is farthest out at 0.25 along Z; the
        // next 0.2 seconds take it past the end and home.
        world.host.RunFor(0.15f);
        AssertNear(home + new Vector3(0f, 0f, 0.25f), stand.elvesImg.localPosition, 0.02f);
        world.host.RunFor(0.2f);
        AssertNear(home, stand.elvesImg.localPosition);
    }

    [Fact]
    public void A_sweep_asked_for_while_one_plays_changes_nothing_and_never_calls_back()
    {
        FightElvesControl stand = Ready();
        int first = 0;
        int second = 0;
        stand.PlayMask(MaskUVDir.Top, SkillMaskType.AbilityUp, () => first++);
        // The first sweep takes 2 seconds, so it is still playing when the second is asked for.
        world.host.RunFor(0.3f);
        stand.PlayMask(MaskUVDir.Bottom, SkillMaskType.AbilityDown, () => second++);
        world.host.RunFor(2.5f);

        Assert.Equal((1, 0), (first, second));
        Material material = stand.elvesImg!.gameObject.GetComponent<QuadRenderer>()!.material!;
        Assert.Equal(0f, material.GetFloat(MaskControl.TransVal));
        Assert.Equal(Vector2.Zero, material.GetTextureOffset(MaskControl.MaskTex));
        // The refused request still decides the texture: the mask left on the material is that of
        // AbilityDown, although its sweep and callback never ran.
        Assert.Same(world.manager.GetMaskTexture(SkillMaskType.AbilityDown), material.GetTexture(MaskControl.MaskTex));
    }

    /// <summary>
    /// A diagonal is the sum of its two sides, not scaled to unit length: Left (1, 0) and Top (0,
    /// -1) give (1, -1), which times 0.07 is (0.07, -0.07).
    /// </summary>
    [Theory]
    [InlineData(MaskUVDir.Top, 0f, -1f)]
    [InlineData(MaskUVDir.Bottom, 0f, 1f)]
    [InlineData(MaskUVDir.Left, 1f, 0f)]
    [InlineData(MaskUVDir.Right, -1f, 0f)]
    [InlineData(MaskUVDir.TopLeft, 1f, -1f)]
    [InlineData(MaskUVDir.TopRight, -1f, -1f)]
    [InlineData(MaskUVDir.BottomLeft, 1f, 1f)]
    [InlineData(MaskUVDir.BottomRight, -1f, 1f)]
    public void The_sweep_scrolls_its_mask_in_the_direction_asked(MaskUVDir dir, float x, float y)
    {
        MaskControl mask = Ready().maskControl!;
        mask.ComputeUVSpeed(dir);
        Assert.Equal(new Vector2(x, y) * 0.07f, mask.uvSpeed);
    }

    [Fact]
    public void A_refresh_of_a_stand_without_a_health_box_calls_back_at_once()
    {
        FightElvesControl stand = Ready();
        // The box is what a refresh would animate. Without it the callback has to come inside the
        // call, since the host is not stepped before the check.
        stand.feMsgNode = null;
        bool called = false;

        stand.Refresh(Data(true), () => called = true);

        Assert.True(called);
    }

    [Fact]
    public void An_older_exit_ending_leaves_alone_a_stand_that_is_in_use_again()
    {
        FightElvesControl stand = Ready();
        bool exited = false;
        stand.Nonuse(() => exited = true);
        // Three frames are 0.05 seconds, well inside the 0.45 second exit, so the stand is taken
        // into use while that exit is still running.
        world.host.Step(3);

        stand.Use(Picture(192, 192), Data(true), true, null);
        world.host.RunFor(1.2f);

        // The old exit still reports to its caller, but must not switch off the stand or clear the
        // data of its new occupant.
        Assert.True(exited);
        Assert.True(stand.isUse);
        Assert.True(stand.gameObject.activeSelf);
        Assert.NotNull(stand.uimbxData);
    }

    [Fact]
    public void A_fighter_whose_picture_did_not_load_stands_with_the_placeholder()
    {
        FightElvesControl stand = FightScenes.Instance!.AddElvesControl(null, Data(true), 0, true, null);

        Assert.Same(PlaceholderPicture.texture, stand.picture!.sharedMaterial!.mainTexture);
    }

    /// <summary>
    /// Gives a stand at rest: 1.2 seconds is longer than the 0.9 second entry, so later timings and
    /// positions are not mixed with it.
    /// </summary>
    private FightElvesControl Ready()
    {
        FightElvesControl stand = FightScenes.Instance!.AddElvesControl(Picture(192, 192), Data(true), 0, true, null);
        world.host.RunFor(1.2f);
        return stand;
    }

    private static GameObject Quad(Texture picture)
    {
        var go = new GameObject("quad");
        // No shader is needed, as the fitting components work from the size of the main texture.
        go.AddComponent<QuadRenderer>().sharedMaterial = new Material((Shader?)null) { mainTexture = picture };
        return go;
    }
}
