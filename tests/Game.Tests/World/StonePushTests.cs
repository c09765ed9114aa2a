/*
 * Sets a stone at (5, 3) on a small map, puts the case's obstacle in the tile behind it and has
 * the hero walk into it once. The stone's tile then shows whether the push was accepted, and the
 * hero's tile and bPushing show that it stayed put and finished pushing.
 */
using Mobbit.World;
using static Mobbit.Game.Tests.World.MapObjectWorld;

namespace Mobbit.Game.Tests.World;

/// <summary>Walking into a stone pushes it one tile on, unless something is in the tile behind it; the player never moves with it.</summary>
public sealed class StonePushTests
{
    public enum Behind
    {
        Nothing,
        Water,
        Person,
        Obj,
        MoveEvent,
    }

    [Theory]
    [InlineData(Behind.Nothing, RoleDir.right, 6, 3)]
    [InlineData(Behind.Nothing, RoleDir.up, 5, 4)]
    [InlineData(Behind.Water, RoleDir.right, 5, 3)]
    [InlineData(Behind.Person, RoleDir.right, 5, 3)]
    [InlineData(Behind.Obj, RoleDir.right, 5, 3)]
    [InlineData(Behind.MoveEvent, RoleDir.right, 5, 3)]
    public void A_stone_moves_away_from_the_player_only_onto_a_tile_that_lets_it(Behind behind, RoleDir push, int x, int y)
    {
        var tiles = new FixtureMap(10, 8);
        if (behind == Behind.Water)
        {
            tiles.Paint(7, 6, 3, MapManager.Water);
        }
        else if (behind == Behind.MoveEvent)
        {
            tiles.Paint(11, 6, 3, 150);
        }

        var objects = new List<MutableObjBase> { Obj(MutObjType.Push, 5, 3, 1) };
        if (behind == Behind.Obj)
        {
            objects.Add(Obj(MutObjType.Collect, 6, 3, 2));
        }

        (int px, int py) = push == RoleDir.right ? (4, 3) : (5, 2);
        // The hero starts on the side opposite the push: (4, 3) to push right, (5, 2) to push up.
        using var world = new MapObjectWorld(tiles, objects, (px, py), push);
        if (behind == Behind.Person)
        {
            // A person needs the running world, unlike tiles and objects, which are handed to its
            // constructor.
            world.world.Npc(6, 3);
        }

        world.world.Step(world.hero, push);
        // Gives the push time to finish before the stone's tile and bPushing are read.
        world.world.host.RunFor(0.5f);

        Assert.Equal((x, y), (world.Live(1)!.tX, world.Live(1)!.tY));
        Assert.Equal((px, py, false), (world.hero.tX, world.hero.tY, world.hero.bPushing));
    }
}
