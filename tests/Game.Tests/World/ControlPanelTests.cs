/*
 * Drives the on-screen control panel with simulated keys and pointer moves, and checks both how
 * the hero walks and what the panel shows. The constructor puts the hero at (10, 10) facing down,
 * adds the panel and steps the host once before any input is given. The walking tests go through
 * play and let world.Settle finish the move before tiles are read, while the stick and pad tests
 * feed world.host.input directly and step the frames themselves.
 */
using System.Numerics;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

public sealed class ControlPanelTests : IDisposable
{
    private readonly WorldFixture world = new(new FixtureMap(20, 20));
    private readonly StepDriver play;
    private readonly Panel_Control controls;
    private readonly PlayerControl hero;

    public ControlPanelTests()
    {
        hero = world.Player(10, 10, RoleDir.down);
        controls = EngineObject.Instantiate(TemplateCatalogue.Get(nameof(GameUIType.Panel_Control))!).GetComponent<Panel_Control>()!;
        world.host.Step();
        play = new StepDriver(world.host);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_key_held_the_way_the_player_faces_walks_at_once_and_on()
    {
        // S is down, the way the hero already faces, so no time goes on a turn: half a second
        // takes tY from 10 to 8.
        play.Hold(KeyCode.S, 0.5f);
        world.Settle(hero);
        Assert.Equal((10, 8), (hero.tX, hero.tY));
        Assert.False(controls.bCrossPass);
    }

    /// <summary>
    /// The hero starts facing down, so the right arrow turns him first: 0.1 s ends within the wait
    /// and leaves tX at 10, while 0.3 s outlasts it and gives one tile, 11.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 10)]
    [InlineData(0.3f, 11)]
    public void A_key_held_another_way_turns_the_player_and_walks_only_once_held_past_the_wait(float seconds, int x)
    {
        play.Hold(KeyCode.RightArrow, seconds);
        world.Settle(hero);
        Assert.Equal((x, RoleDir.right), (hero.tX, hero.roleDir));
    }

    /// <summary>
    /// Pointer y grows downwards, so a negative dy drags up: (0, -100) raises tY to 11. A drag of
    /// 10 is too short to walk, and the tie (60, -60) goes to the horizontal, right.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 10, 10, RoleDir.down)]
    [InlineData(120f, -40f, 11, 10, RoleDir.right)]
    [InlineData(60f, -60f, 11, 10, RoleDir.right)]
    [InlineData(-60f, 60f, 9, 10, RoleDir.left)]
    [InlineData(0f, -100f, 10, 11, RoleDir.up)]
    public void Dragging_on_the_map_walks_the_way_of_the_longer_side_and_the_horizontal_on_a_diagonal(float dx, float dy, int x, int y, RoleDir facing)
    {
        // Faces the hero the expected way first, since a drag of only 0.15 s could otherwise be
        // spent on the turn.
        hero.SetDirection(facing == RoleDir.down ? RoleDir.down : facing);
        play.Drag("btnMove", new Vector2(dx, dy), 0.15f);
        world.Settle(hero);
        Assert.Equal((x, y, facing), (hero.tX, hero.tY, hero.roleDir));
    }

    [Fact]
    public void The_stick_s_arrow_points_to_the_finger_and_grows_no_longer_than_its_reach()
    {
        var input = world.host.input;
        input.PointerDown(new Vector2(640f, 360f));
        world.host.Step(2);
        // A pull of 500 straight up is past the reach, so the arrow's length stops at 230, and
        // straight up is angle 0.
        input.MovePointer(new Vector2(640f, 360f - 500f));
        world.host.Step(2);

        Assert.True(controls.bCtrlPass);
        Assert.True(controls.arrows!.gameObject.activeSelf);
        Assert.Equal(230f, controls.arrows.length);
        Assert.Equal(0f, controls.arrows.angle, 3);
        input.PointerUp();
        world.host.Step(2);
        Assert.False(controls.arrows.gameObject.activeSelf);
    }

    [Fact]
    public void The_pad_lights_the_key_held_and_the_stick_is_ignored_while_the_pad_is_held()
    {
        var input = world.host.input;
        input.PressKey(KeyCode.A);
        world.host.Step(3);
        Assert.True(controls.bCrossPass);
        Assert.True(controls.btnLeft!.passImg!.activeSelf);
        Assert.False(controls.btnUp!.passImg!.activeSelf);

        // The pad is already held by the A key, so this touch must not start the stick.
        input.PointerDown(new Vector2(900f, 300f));
        world.host.Step(2);
        Assert.False(controls.bCtrlPass);
        input.PointerUp();
        input.ReleaseKey(KeyCode.A);
        world.host.Step(2);
        Assert.False(controls.bCrossPass || controls.btnLeft.passImg.activeSelf);
    }

    [Fact]
    public void While_control_is_taken_the_controls_hide_and_keys_move_nobody()
    {
        // The root hides at once, without a step, and the half second of S that walks two tiles
        // elsewhere moves nothing here.
        GameUIControl.Instance!.NotAllowControl();
        Assert.False(controls.root!.activeSelf);
        play.Hold(KeyCode.S, 0.5f);
        Assert.Equal((10, 10), (hero.tX, hero.tY));
        GameUIControl.Instance!.AllowControl();
        Assert.True(controls.root.activeSelf);
    }
}
