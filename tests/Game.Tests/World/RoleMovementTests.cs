/*
 * Walks a hero and sometimes a second actor over a 10 by 10 fixture map and checks tiles, facing,
 * timing, play state and shadow. The tests move actors in two ways: world.Step carries a step
 * through to its end before the asserts, while MoveRole only starts one, so the test then advances
 * frames through world.host or world.Settle to see the states in between. Tile coordinates change
 * when a step begins, and bMove tells whether it is still running. xUnit builds a new instance for
 * each case, so no case sees another's actors or clock.
 */
using System.Numerics;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

public sealed class RoleMovementTests : IDisposable
{
    /// <summary>
    /// Tile (5, 5) carries the ledge that the hop test crosses from (5, 6); the other tests keep
    /// their steps off it.
    /// </summary>
    private readonly WorldFixture world = new(new FixtureMap(10, 10).Paint(11, 5, 5, 52));

    public void Dispose() => world.Dispose();

    [Fact]
    public void Asking_for_right_while_facing_left_turns_back_and_steps_one_tile_in_the_walking_time()
    {
        PlayerControl hero = world.Player(2, 2, RoleDir.left);
        // Facing left turns the figure away from identity, which gives the identity check after
        // the step its meaning.
        Assert.NotEqual(Quaternion.Identity, hero.allAnimation!.localRotation);

        double start = world.host.clock.Now;
        Assert.True(world.Step(hero, RoleDir.right));

        Assert.Equal((3, 2, RoleDir.right), (hero.tX, hero.tY, hero.roleDir));
        Assert.Equal(Quaternion.Identity, hero.allAnimation.localRotation);
        // The 0.06 s above the walking time leaves room for the frame in which the step ends.
        Assert.InRange(world.host.clock.Now - start, 0.3, 0.36);
        Assert.Equal(world.map.GetMapNodeWorldPos(3, 2, 9), hero.transform.position);
    }

    [Fact]
    public void A_step_changes_the_tile_at_once_and_settles_to_idle_a_frame_after_it_ends_unless_another_begins()
    {
        PlayerControl hero = world.Player(2, 2);
        hero.MoveRole(RoleDir.up);
        Assert.Equal((2, 3, true, PlayState.walk), (hero.tX, hero.tY, hero.bMove, hero.playState));
        Assert.True(world.host.Until(() => !hero.bMove));
        // The end of a step clears bMove but leaves the walk state, so a step begun now continues
        // without idle showing between the two.
        Assert.Equal(PlayState.walk, hero.playState);
        hero.MoveRole(RoleDir.up);
        world.host.Step();
        Assert.Equal(PlayState.walk, hero.playState);
        world.Settle(hero);
        world.host.Step(2);
        Assert.Equal(PlayState.idle, hero.playState);
    }

    [Fact]
    public void A_step_toward_an_occupied_tile_only_turns_and_a_moving_actor_holds_both_its_tiles()
    {
        PlayerControl hero = world.Player(2, 2, RoleDir.down);
        NPCBase npc = world.Npc(3, 2);
        // A refused step returns false and leaves the tile alone, yet the facing has already
        // changed.
        Assert.False(hero.MoveRole(RoleDir.right));
        Assert.Equal((2, 2, RoleDir.right, false), (hero.tX, hero.tY, hero.roleDir, hero.bMove));

        npc.MoveRole(RoleDir.up);
        // While moving from (3, 2) to (3, 3) the actor collides on both tiles, so the hero is
        // refused at (3, 2) until it has settled.
        Assert.True(npc.CheckCollision(3, 2) && npc.CheckCollision(3, 3));
        Assert.False(hero.MoveRole(RoleDir.right));
        world.Settle(npc);
        Assert.True(world.Step(hero, RoleDir.right));
    }

    [Fact]
    public void An_actor_that_lets_everybody_through_is_itself_still_blocked()
    {
        PlayerControl hero = world.Player(2, 2, RoleDir.right);
        NPCBase npc = world.Npc(3, 2, facing: RoleDir.left);
        // The setting works one way: the hero may enter (3, 2), but the actor is still stopped by
        // the hero on (2, 2).
        npc.UseIgnoreCollision(true, true);

        Assert.False(npc.MoveRole(RoleDir.left));
        Assert.True(world.Step(hero, RoleDir.right));
        Assert.Equal(3, hero.tX);
    }

    [Fact]
    public void A_hop_over_a_ledge_covers_two_tiles_in_a_third_of_a_second_while_running_and_the_run_pace_comes_back()
    {
        PlayerControl hero = world.Player(5, 6, RoleDir.down);
        hero.bRun = true;
        double start = world.host.clock.Now;
        Assert.True(world.Step(hero, RoleDir.down));

        Assert.Equal((5, 4), (hero.tX, hero.tY));
        // Two tiles at the running pace of 0.15 s each make 0.3 s, the time of one walked tile.
        Assert.InRange(world.host.clock.Now - start, 0.3, 0.36);
        Assert.Equal(0.15f, hero.stepTime);
        // The figure must be back at its resting offset once the hop is over.
        Assert.Equal(ActorTemplates.RootOffset, hero.allAnimation!.localPosition);
    }

    [Theory]
    [InlineData(2, 2, RoleDir.right)]
    [InlineData(-2, 2, RoleDir.left)]
    [InlineData(-2, -2, RoleDir.left)]
    [InlineData(2, -2, RoleDir.right)]
    [InlineData(0, 0, RoleDir.right)]
    [InlineData(1, 3, RoleDir.up)]
    [InlineData(-1, -3, RoleDir.down)]
    public void Turning_toward_another_actor_follows_the_longer_axis_and_the_horizontal_on_a_tie(int dx, int dy, RoleDir expected)
    {
        PlayerControl hero = world.Player(4, 4, RoleDir.up);
        NPCBase npc = world.Npc(4 + dx, 4 + dy);
        // TowardToRole both returns the direction and turns the hero. For (1, 3) the vertical
        // distance is longer, giving up; for (-2, -2) the tie goes to the horizontal, giving left.
        Assert.Equal(expected, hero.TowardToRole(npc));
        Assert.Equal(expected, hero.roleDir);
    }

    [Theory]
    [InlineData(3, 4, 5)]
    [InlineData(1, 1, 1)]
    [InlineData(0, 7, 7)]
    [InlineData(-6, 0, 6)]
    public void Distance_counts_tiles_on_a_line_and_rounds_the_straight_distance_otherwise(int dx, int dy, int expected)
    {
        PlayerControl hero = world.Player(0, 0);
        // Tiles are written straight into the fields, so an offset such as -6 may lie off the map.
        // (3, 4) gives the root of 25, so 5; (1, 1) gives 1.41, rounded to 1.
        hero.tX = 2;
        hero.tY = 2;
        NPCBase npc = world.Npc(0, 0);
        (npc.tX, npc.tY) = (2 + dx, 2 + dy);
        Assert.Equal(expected, hero.Distance(npc));
    }

    [Theory]
    [InlineData(PlayState.swim, RoleDir.down, false, 0.6f)]
    [InlineData(PlayState.idle, RoleDir.down, true, 0.6f)]
    [InlineData(PlayState.bicycle_idle, RoleDir.left, true, 0.9f)]
    [InlineData(PlayState.bicycle, RoleDir.up, true, 0.6f)]
    public void The_shadow_hides_while_swimming_and_widens_on_a_bicycle_turned_sideways(PlayState state, RoleDir facing, bool shown, float width)
    {
        PlayerControl hero = world.Player(2, 2, facing);
        // Swimming first hides the shadow, so the later state has to bring it back.
        hero.ChangePlayState(PlayState.swim);
        hero.ChangePlayState(state);

        Assert.Equal(shown, hero.shadow!.gameObject.activeSelf);
        if (shown)
        {
            Assert.Equal(width, hero.shadow.localScale.X);
        }
    }
}
