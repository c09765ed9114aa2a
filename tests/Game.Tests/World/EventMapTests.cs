/*
 * Checks how the map manager reads event ids from the layers and turns them into passable tiles
 * and tall grass. All tests share one small painted map, whose bottom row holds the blocking and
 * grass ids.
 */
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

public sealed class EventMapTests : IDisposable
{
    private readonly WorldFixture world;

    public EventMapTests()
    {
        var tiles = new FixtureMap(6, 4)
            .Paint(11, 1, 0, 3).Paint(12, 2, 0, 3).Paint(11, 3, 0, 201).Paint(7, 4, 0, 26)
            .Raw(11, 0, 1, FixtureMap.NoInteger).Raw(11, 1, 1, FixtureMap.Negative);
        world = new WorldFixture(tiles);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The rows reading zero are, in order, an empty tile, an entry without an integer, a negative
    /// integer, a point off the map and a layer that does not exist.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 11, 3)]
    [InlineData(3, 0, 11, 201)]
    [InlineData(4, 0, 7, 26)]
    [InlineData(4, 0, 11, 0)]
    [InlineData(0, 1, 11, 0)]
    [InlineData(1, 1, 11, 0)]
    [InlineData(9, 9, 11, 0)]
    [InlineData(1, 0, 6, 0)]
    public void A_tile_reads_the_integer_its_tileset_entry_carries_and_anything_else_reads_zero(int x, int y, int layer, int id) =>
        Assert.Equal(id, world.map.GetNodeEvent(x, y, layer));

    [Fact]
    public void Without_an_event_map_every_id_reads_minus_one_and_no_tile_is_passable()
    {
        world.map.currMap.DestroyMap();

        Assert.Equal(-1, world.map.GetNodeEvent(0, 0, 11));
        Assert.False(world.map.CheckNodePass(0, 0));
    }

    /// <summary>
    /// CheckNodePass takes the layer from the player: on 9, x = 1 is blocked by layer 11; on 11, x
    /// = 2 is blocked by layer 12. On 10, the block at x = 1 does not count.
    /// </summary>
    [Theory]
    [InlineData(9, 1, false)]
    [InlineData(9, 2, true)]
    [InlineData(11, 1, true)]
    [InlineData(11, 2, false)]
    [InlineData(10, 1, true)]
    public void The_ground_is_blocked_by_id_3_on_the_movement_layer_and_the_deck_by_id_3_on_the_upper_layer(int walking, int x, bool pass)
    {
        world.Player(0, 3, layer: walking);
        Assert.Equal(pass, world.map.CheckNodePass(x, 0));
    }

    [Fact]
    public void Tall_grass_is_found_on_the_movement_layer() =>
        Assert.Equal(new[] { false, false, false, true }, Enumerable.Range(0, 4).Select(x => world.map.CheckInGrass(x, 0)));
}
