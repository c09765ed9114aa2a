/*
 * Calls the map's movement rules directly with tile ids, mostly without walking. Several of these
 * rules take no actor as argument and depend on the player placed in the fixture, so each test
 * sets its facing, layer or swimming state before asking. Only the fishing test reads the painted
 * tiles around the player; the others pass the id themselves.
 */
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

public sealed class TileRuleTests : IDisposable
{
    /// <summary>
    /// Column 2 holds a shore at (2, 2) with water above it at (2, 3); column 4 holds a fishing
    /// spot at (4, 4) with water above it at (4, 5).
    /// </summary>
    private readonly WorldFixture world = new(new FixtureMap(8, 8)
        .Paint(7, 2, 2, 25).Paint(7, 2, 3, 26).Paint(11, 4, 4, 3).Paint(7, 4, 5, 26));

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(13, 11, "up down", "left right")]
    [InlineData(14, 11, "up down", "left right")]
    [InlineData(16, 11, "left right", "up down")]
    [InlineData(17, 11, "left right", "up down")]
    [InlineData(13, 9, "", "up down left right")]
    [InlineData(14, 9, "left", "up down right")]
    [InlineData(15, 9, "right", "up down left")]
    [InlineData(16, 9, "", "up down left right")]
    [InlineData(17, 9, "up", "down left right")]
    [InlineData(18, 9, "down", "up left right")]
    [InlineData(5, 9, "", "up down left right")]
    public void Bridge_edges_refuse_the_ways_off_the_deck_and_under_it(int id, int layer, string refused, string allowed)
    {
        PlayerControl hero = world.Player(1, 1, layer: layer);
        foreach (string way in refused.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The facing must be set before the question, because MoveAbleInBridge receives only
            // the id. The layer matters too: id 14 refuses up and down on layer 11, but only left
            // on layer 9.
            hero.SetDirection(Enum.Parse<RoleDir>(way));
            Assert.False(world.map.MoveAbleInBridge(id), way);
        }

        foreach (string way in allowed.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            hero.SetDirection(Enum.Parse<RoleDir>(way));
            Assert.True(world.map.MoveAbleInBridge(id), way);
        }
    }

    [Theory]
    [InlineData(RoleDir.up, 51, 9, 1, 0, 2)]
    [InlineData(RoleDir.down, 52, 9, 1, 0, -2)]
    [InlineData(RoleDir.left, 53, 9, 1, -2, 0)]
    [InlineData(RoleDir.right, 54, 9, 1, 2, 0)]
    [InlineData(RoleDir.up, 52, 9, 0, 0, 1)]
    [InlineData(RoleDir.down, 52, 11, 2, 0, -1)]
    [InlineData(RoleDir.down, 6, 9, 2, 0, -1)]
    public void A_ledge_faced_its_way_lengthens_the_step_faced_otherwise_refuses_it_and_is_ignored_on_the_deck(RoleDir facing, int id, int layer, int answer, int dx, int dy)
    {
        // The returned player is not needed, but its layer is: id 52 faced down answers 1 on layer
        // 9 and 2 on layer 11.
        world.Player(1, 1, facing, layer);
        (int x, int y) = RoleBase.Offset(facing);
        // The offset goes in as one tile and may come back changed. Answer 1 doubles it, so up
        // over id 51 turns (0, 1) into (0, 2); 0 refuses the step and 2 lets it pass as an
        // ordinary one, both leaving the offset as it was.
        Assert.Equal(answer, world.map.CheckJumpInPoint(facing, id, ref x, ref y));
        Assert.Equal((dx, dy), (x, y));
    }

    [Theory]
    [InlineData(2, 2, RoleDir.up, false, true)]
    [InlineData(2, 2, RoleDir.down, false, false)]
    [InlineData(2, 2, RoleDir.up, true, false)]
    [InlineData(4, 4, RoleDir.up, false, true)]
    [InlineData(3, 2, RoleDir.up, false, false)]
    public void Fishing_needs_a_shore_or_fishing_spot_facing_water_and_never_while_swimming(int x, int y, RoleDir facing, bool swimming, bool allowed)
    {
        PlayerControl hero = world.Player(x, y, facing);
        hero.bSwim = swimming;
        // From (2, 2) facing up, the tile ahead is water and fishing is allowed; facing down, it
        // is the unpainted (2, 1) and fishing is refused. Swimming refuses it even at the good
        // spot.
        Assert.Equal(allowed, world.map.AllowFishingAction());
    }

    [Theory]
    [InlineData(20, RoleDir.right, 11)]
    [InlineData(20, RoleDir.left, 9)]
    [InlineData(21, RoleDir.left, 11)]
    [InlineData(22, RoleDir.down, 11)]
    [InlineData(23, RoleDir.up, 11)]
    [InlineData(23, RoleDir.down, 9)]
    public void On_a_ramp_the_facing_decides_before_every_step_whether_the_player_walks_the_deck(int id, RoleDir facing, int layer)
    {
        // The player starts on the layer opposite to the expected one, so only the call can
        // produce the right result.
        PlayerControl hero = world.Player(1, 1, facing, layer == 11 ? 9 : 11);
        world.map.SetUpBridgeTilesLayer(id);
        Assert.Equal(layer, hero.inLayer);
    }

    [Fact]
    public void Swimming_switches_on_only_after_the_entry_was_allowed_and_off_on_a_shore()
    {
        PlayerControl hero = world.Player(1, 1);
        // The calls build on each other, so their order matters. The answer is 0 for water not yet
        // allowed, 1 when swimming switches on or off, and 2 when nothing changes.
        Assert.Equal(0, world.map.SwitchMoveCheck(26));
        world.map.bAllowSwim = true;
        Assert.Equal(1, world.map.SwitchMoveCheck(26));
        // Entering the water uses up the permission, so a later entry needs bAllowSwim set again.
        Assert.True(hero.bSwim && !world.map.bAllowSwim);
        Assert.Equal(2, world.map.SwitchMoveCheck(26));
        // A tile of id 0 does not end swimming; the shore, id 25, does, and a second shore tile
        // then changes nothing.
        Assert.Equal(2, world.map.SwitchMoveCheck(0));
        Assert.Equal(1, world.map.SwitchMoveCheck(25));
        Assert.False(hero.bSwim);
        Assert.Equal(2, world.map.SwitchMoveCheck(25));
    }
}
