/*
 * Covers movement paths at two levels. The first class asks a path node directly for its entries
 * and compares the order as text, with no world involved. The second gives such nodes to a player
 * or an NPC in a small world, runs host frames, and checks where and when the walker ends up,
 * including when it is blocked, paused or resumed from a save.
 */
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

public sealed class PathTests
{
    private static MoveCtrlNode Path(PlayStyle style, params (RoleDir dir, int step)[] entries) =>
        new() { playStyle = style, moveDatas = entries.Select(e => new MoveCtrlData(e.dir, e.step, 0.1f)).ToList() };

    /// <summary>
    /// Resets the node, then joins up to count entries as text such as "up1 right2". It stops early
    /// when Next gives null, so a count larger than the path is harmless and a looping path still
    /// ends.
    /// </summary>
    private static string Walk(MoveCtrlNode node, int count)
    {
        node.Reset();
        var handed = new List<string>();
        for (int i = 0; i < count && node.Next() is { } entry; i++)
        {
            handed.Add($"{entry.roleDir}{entry.step}");
        }

        return string.Join(" ", handed);
    }

    /// <summary>
    /// On the way back PingPong hands out the entries in reverse order with opposite directions,
    /// and repeats the entry at each end: down3 is followed by up3, and down1 by up1.
    /// </summary>
    [Theory]
    [InlineData(PlayStyle.Once, 5, "up1 right2 down3")]
    [InlineData(PlayStyle.Loop, 7, "up1 right2 down3 up1 right2 down3 up1")]
    [InlineData(PlayStyle.PingPong, 9, "up1 right2 down3 up3 left2 down1 up1 right2 down3")]
    public void Each_style_hands_out_the_entries_in_its_order(PlayStyle style, int count, string expected) =>
        Assert.Equal(expected, Walk(Path(style, (RoleDir.up, 1), (RoleDir.right, 2), (RoleDir.down, 3)), count));

    [Fact]
    public void A_path_walked_once_after_reverse_runs_backwards_with_every_direction_turned_round()
    {
        MoveCtrlNode node = Path(PlayStyle.Once, (RoleDir.up, 1), (RoleDir.nullDir, 2), (RoleDir.left, 3));
        // The reversal has to survive the Reset inside Walk. An entry without a direction keeps
        // nullDir, as it has no opposite.
        node.Reverse();
        Assert.Equal("right3 nullDir2 down1", Walk(node, 9));
    }

    [Fact]
    public void An_empty_path_hands_out_nothing() => Assert.Null(new MoveCtrlNode().Next());
}

public sealed class PathWalkingTests : IDisposable
{
    private readonly WorldFixture world = new(new FixtureMap(12, 12));

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Starting from (5, 5), left with -2 goes right to x = 7, nullDir with 3 goes up to y = 8, and
    /// a count of 0 stays put but still calls back.
    /// </summary>
    [Theory]
    [InlineData(RoleDir.left, -2, 7, 5)]
    [InlineData(RoleDir.nullDir, 3, 5, 8)]
    [InlineData(RoleDir.down, 0, 5, 5)]
    public void An_entry_walks_its_count_against_a_negative_count_and_up_without_a_direction(RoleDir dir, int step, int x, int y)
    {
        PlayerControl hero = world.Player(5, 5);
        bool done = false;
        hero.StartMove(new MoveCtrlNode { moveDatas = { new MoveCtrlData(dir, step, 0.5f) } }, () => done = true);
        Assert.True(world.host.Until(() => done, 3f));
        Assert.Equal((x, y), (hero.tX, hero.tY));
    }

    [Fact]
    public void A_standing_entry_turns_and_waits_its_time_while_a_walking_entry_adds_no_pause()
    {
        PlayerControl hero = world.Player(5, 5, RoleDir.up);
        bool done = false;
        double start = world.host.clock.Now;
        hero.StartMove(new MoveCtrlNode { moveDatas = { new MoveCtrlData(RoleDir.down, 0, 1.5f), new MoveCtrlData(RoleDir.right, 1, 5f) } }, () => done = true);
        world.host.Step();
        Assert.Equal(RoleDir.down, hero.roleDir);
        Assert.True(world.host.Until(() => done, 5f));
        // The standing entry takes its 1.5 seconds and the single tile accounts for the rest. Had
        // the second entry's 5 seconds been added, the callback would have missed the limit above.
        Assert.InRange(world.host.clock.Now - start, 1.8, 2.0);
    }

    [Fact]
    public void A_looping_path_never_calls_back_and_a_blocked_walker_waits_until_the_tile_is_free()
    {
        PlayerControl hero = world.Player(3, 2);
        NPCBase npc = world.Npc(2, 2);
        bool done = false;
        npc.StartMove(new MoveCtrlNode { playStyle = PlayStyle.Loop, moveDatas = { new MoveCtrlData(RoleDir.right, 2, 0.1f), new MoveCtrlData(RoleDir.left, 2, 0.1f) } }, () => done = true);
        world.host.RunFor(1f);
        // The player stands on (3, 2), the first tile of the path, so the NPC has not left x = 2.
        Assert.Equal(2, npc.tX);

        hero.SetRolePoint(8, 8);
        world.host.RunFor(5f);
        Assert.False(done);
        Assert.NotNull(npc.currMNode);
    }

    [Fact]
    public void An_npc_paused_mid_entry_finishes_its_tile_faces_the_player_and_then_walks_the_rest()
    {
        PlayerControl hero = world.Player(4, 9, RoleDir.down);
        NPCBase npc = world.Npc(0, 8, facing: RoleDir.right);
        npc.StartMove(new MoveCtrlNode { moveDatas = { new MoveCtrlData(RoleDir.right, 5, 0.1f) } }, null);
        // The pause comes as soon as the tile reads 3, while the step onto it may still be
        // running.
        Assert.True(world.host.Until(() => npc.tX == 3));
        npc.IsStopMove = true;
        world.host.RunFor(1f);
        // From (3, 8) the player at (4, 9) is one tile off on both axes, and the NPC turns up
        // rather than right.
        Assert.Equal((3, RoleDir.up), (npc.tX, npc.roleDir));

        npc.IsStopMove = false;
        world.host.RunFor(1.5f);
        Assert.Equal(5, npc.tX);
    }

    [Fact]
    public void A_saved_path_resumes_at_its_entry_with_the_tiles_already_walked_counted()
    {
        NPCBase npc = world.Npc(1, 1, facing: RoleDir.right);
        var node = new MoveCtrlNode { moveDatas = { new MoveCtrlData(RoleDir.up, 1, 0.1f), new MoveCtrlData(RoleDir.right, 5, 0.1f) }, index = 1 };
        // Index 1 skips the upward entry, and 2 of its successor's 5 tiles count as walked, so
        // three remain: x goes from 1 to 4 and y stays 1.
        npc.StartMoveSL(node, 2);
        world.host.RunFor(2f);
        Assert.Equal((4, 1), (npc.tX, npc.tY));
    }
}
