/*
 * Checks what a single step of the player does on special ground: ledges, water, a ramp with a
 * deck, and tiles held by other actors, along with the follower, the encounter counter and the
 * events a step posts. All tests share one painted map layout, each using its own corner of it.
 * Most go through the fixture's step helper, which reports whether the step was taken; where the
 * state during a step matters, the move is started and settled separately.
 */
using Mobbit.Engine.Hosting;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

public sealed class PlayerStepTests : IDisposable
{
    /// <summary>
    /// The second and third arguments of Paint are the tile. Column 2 and column 12 hold the ledges
    /// at row 4, column 6 the water, and row 5 the ramp and deck from x = 8 to 11. Moving a painted
    /// tile breaks the start positions in the tests below.
    /// </summary>
    private readonly WorldFixture world = new(new FixtureMap(14, 9)
        .Paint(11, 2, 4, 52)
        .Paint(7, 6, 1, 25).Paint(7, 6, 2, 26).Paint(7, 6, 3, 26)
        .Paint(11, 8, 5, 20).Paint(11, 9, 5, 13).Paint(11, 10, 5, 13).Paint(11, 11, 5, 21)
        .Paint(9, 3, 1, 201).Paint(11, 3, 1, 201)
        .Paint(11, 12, 4, 52).Paint(11, 12, 3, 3));

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_ledge_is_jumped_from_its_own_side_only_and_the_landing_tile_decides()
    {
        PlayerControl hero = world.Player(2, 5, RoleDir.down);
        Assert.True(world.Step(hero, RoleDir.down));
        // One step covers two rows, from 5 over the ledge at 4 to 3.
        Assert.Equal((2, 3), (hero.tX, hero.tY));

        Assert.False(world.Step(hero, RoleDir.up));
        // A refused step still turns the player, here to face up.
        Assert.Equal((2, 3, RoleDir.up), (hero.tX, hero.tY, hero.roleDir));

        hero.SetRolePoint(12, 5);
        // The same ledge value is painted at (12, 4), but the landing tile (12, 3) is painted too
        // and refuses the jump.
        Assert.False(world.Step(hero, RoleDir.down));
        Assert.Equal((12, 5), (hero.tX, hero.tY));
    }

    [Fact]
    public void Without_the_swimming_item_deep_water_is_refused_with_a_notice_every_time()
    {
        PlayerControl hero = world.Player(6, 1, RoleDir.up);
        Assert.False(world.Step(hero, RoleDir.up));
        Assert.Equal("k111013", world.notice);
        // The notice is closed between the attempts, so the second refusal is tried without the
        // first dialogue in the way.
        new StepDriver(world.host).TapWhenTappable("pnl_confirmation/btnAccept");
        Assert.False(world.Step(hero, RoleDir.up));
        Assert.Equal("k111013", world.notice);
        Assert.False(hero.bSwim);
    }

    [Fact]
    public void With_the_swimming_item_entering_and_leaving_water_are_hops_and_swimming_on_is_plain_steps()
    {
        world.GiveItem(MapManager.SwimmingItem);
        PlayerControl hero = world.Player(6, 1, RoleDir.up);

        // MoveRole only starts the step, so the swim flag and the hop's duration can be read
        // before Settle lets it end.
        hero.MoveRole(RoleDir.up);
        Assert.True(hero.bSwim);
        Assert.Equal(RoleBase.JumpTime, hero.stepTime);
        world.Settle(hero);
        Assert.Equal(PlayState.swim, hero.playState);
        Assert.False(hero.shadow!.gameObject.activeSelf);

        Assert.True(world.Step(hero, RoleDir.up));
        // Between two water tiles the step takes 0.15 seconds instead of the jump time.
        Assert.Equal((3, 0.15f), (hero.tY, hero.stepTime));

        // The first move down goes from row 3 to 2 and is still in the water; the second goes from
        // 2 to 1 and is the hop ashore.
        hero.MoveRole(RoleDir.down);
        world.Settle(hero);
        hero.MoveRole(RoleDir.down);
        Assert.Equal(RoleBase.JumpTime, hero.stepTime);
        world.Settle(hero);
        Assert.Equal((1, false), (hero.tY, hero.bSwim));
        // The idle state is checked only after two more frames, not right at the landing.
        world.host.Step(2);
        Assert.Equal(PlayState.idle, hero.playState);
    }

    [Fact]
    public void A_ramp_faced_its_way_lifts_the_player_onto_the_deck_where_it_walks_over_actors_and_cannot_turn_off()
    {
        PlayerControl hero = world.Player(8, 5, RoleDir.right);
        NPCBase below = world.Npc(9, 5);
        Assert.True(world.Step(hero, RoleDir.right));
        // The player now shares tile (9, 5) with the NPC without being blocked, because the ramp
        // has put the player on layer 11.
        Assert.Equal((9, 11), (hero.tX, hero.inLayer));

        // Leaving the deck sideways is refused; the way on is along row 5, and at x = 12 the
        // player is back on layer 9.
        Assert.False(world.Step(hero, RoleDir.up));
        Assert.True(world.Step(hero, RoleDir.right));
        Assert.True(world.Step(hero, RoleDir.right));
        Assert.True(world.Step(hero, RoleDir.right));
        Assert.Equal((12, 9), (hero.tX, hero.inLayer));
        Assert.Equal(9, below.tX);
    }

    [Fact]
    public void The_follower_takes_the_tile_the_player_leaves_and_a_refused_step_moves_neither()
    {
        PlayerControl hero = world.Player(4, 7, RoleDir.right);
        NPCBase follower = world.Npc(3, 7);
        hero.SetHenchman(follower);

        Assert.True(world.Step(hero, RoleDir.right));
        // The step helper is given the player, so the follower's own step is settled separately
        // before its tile is read.
        world.Settle(follower);
        Assert.Equal((5, 4), (hero.tX, follower.tX));
        Assert.True(world.Step(hero, RoleDir.down));
        world.Settle(follower);
        Assert.Equal((5, 6, 5, 7), (hero.tX, hero.tY, follower.tX, follower.tY));

        world.Npc(5, 5);
        // The new NPC at (5, 5) blocks the player at (5, 6), so the follower must stay on (5, 7).
        Assert.False(world.Step(hero, RoleDir.down));
        Assert.Equal((5, 7), (follower.tX, follower.tY));
    }

    /// <summary>
    /// With control the counter goes from 5 to 4; under automation the same step leaves it at 5.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 5)]
    public void Steps_count_down_the_no_encounter_steps_only_while_the_player_has_control(bool automation, int left)
    {
        world.data.noEncountCount = 5;
        PlayerControl hero = world.Player(4, 7, RoleDir.right);
        hero.bAutomation = automation;
        world.Step(hero, RoleDir.right);
        Assert.Equal(left, world.data.noEncountCount);
    }

    [Fact]
    public void Every_step_posts_the_tile_to_the_map_objects_and_then_the_player_step()
    {
        var posted = new List<string>();
        void Every(object? s, InfoEventArgs e) => posted.Add($"every {e.datas[0]},{e.datas[1]}");
        void Player(object? s, InfoEventArgs e) => posted.Add("player");
        EventManager.AddEventListener(MOEvent.EVERY_STEP, Every);
        EventManager.AddEventListener(MOEvent.PLAYER_STEP, Player);
        try
        {
            PlayerControl hero = world.Player(4, 7, RoleDir.right);
            world.Step(hero, RoleDir.right);
            world.Step(hero, RoleDir.down);
        }
        finally
        {
            EventManager.RemoveEventListener(MOEvent.EVERY_STEP, Every);
            EventManager.RemoveEventListener(MOEvent.PLAYER_STEP, Player);
        }

        // The tile posted is the one stepped onto, not the one left: (4, 7) going right posts 5,7.
        Assert.Equal(new[] { "every 5,7", "player", "every 5,6", "player" }, posted);
    }
}
