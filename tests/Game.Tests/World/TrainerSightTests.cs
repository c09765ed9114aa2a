using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// A trainer's sight: the line of tiles it faces, as long as its horizon, seen through only where a
/// walker could pass. Off the line, behind the trainer or past the horizon it sees nobody.
/// </summary>
public sealed class TrainerSightTests
{
    [Theory]
    [InlineData(RoleDir.right, 8, 5, false, true)]
    [InlineData(RoleDir.right, 6, 5, false, true)]
    [InlineData(RoleDir.right, 9, 5, false, false)]
    [InlineData(RoleDir.right, 4, 5, false, false)]
    [InlineData(RoleDir.right, 7, 6, false, false)]
    [InlineData(RoleDir.right, 8, 5, true, false)]
    [InlineData(RoleDir.up, 5, 8, false, true)]
    [InlineData(RoleDir.down, 5, 2, false, true)]
    [InlineData(RoleDir.down, 5, 8, false, false)]
    [InlineData(RoleDir.left, 2, 5, false, true)]
    public void A_trainer_sees_the_player_in_the_line_it_faces_within_its_horizon_through_open_tiles(RoleDir facing, int x, int y, bool wallBetween, bool seen)
    {
        var tiles = new FixtureMap(12, 12);
        if (wallBetween)
        {
            tiles.Paint(11, 7, 5, 3);
        }

        using var world = new WorldFixture(tiles);
        NPCBase trainer = world.Npc(5, 5, NPCType.BlueBoy, facing);
        world.Player(x, y);
        var sight = trainer.gameObject.AddComponent<FightSearch>();
        (sight.target, sight.horizon) = (trainer, 3);

        Assert.Equal(seen, sight.InterceptPlayer());
    }

    [Theory]
    [InlineData(5, 5, 5, 9, 3)]
    [InlineData(5, 5, 9, 5, 3)]
    [InlineData(5, 5, 5, 6, 0)]
    public void The_distance_between_two_actors_in_line_counts_the_free_tiles_between(int ax, int ay, int bx, int by, int between)
    {
        using var world = new WorldFixture(new FixtureMap(12, 12));
        Assert.Equal(between, FightSearch.DistanceTo(world.Npc(ax, ay), world.Player(bx, by)));
    }
}
