using Mobbit.Engine.TileMaps;
using Mobbit.World;

namespace Mobbit.Game.Tests.Story;

/// <summary>
/// Paths for the player over the loaded map, read the way the player's step reads it: the movement layer
/// blocks, ledges, water and map objects stop a step, and the people standing there are in the way. A
/// door tile is entered only as the goal; the walker plans again on the far side. Tall grass costs more,
/// so the path keeps out of it where the map allows.
/// </summary>
public static class MapPaths
{
    /// <summary>Movement ids a walk does not step on: a block, the doors (a door is gone through, see below), the four ledges.</summary>
    private static readonly HashSet<int> Stops = new() { 3, MapManager.InsideTransfer, MapManager.MapTransfer, 51, 52, 53, 54 };

    private const int Grass = 201;
    private const int DeepWater = 26;
    private const int GrassCost = 12;

    /// <summary>
    /// The tiles from the start (not included) to the nearest goal tile, or null when none can be reached. A door
    /// on the way is followed by a tile of its far end: the walker goes through and plans again from there.
    /// </summary>
    public static List<(int x, int y)>? Find((int x, int y) from, Func<int, int, bool> goal)
    {
        if (MapManager.Instance is not { currMap.eventMap.map: TileMap map } manager || TransferManager.Instance is not { } doors)
        {
            return null;
        }

        var cost = new Dictionary<(int, int), int> { [from] = 0 };
        var back = new Dictionary<(int, int), (int, int)>();
        var arrived = new HashSet<(int, int)> { from };
        var open = new PriorityQueue<(int x, int y), int>();
        open.Enqueue(from, 0);
        while (open.TryDequeue(out (int x, int y) at, out int spent))
        {
            if (spent > cost[at])
            {
                continue;
            }

            if (at != from && goal(at.x, at.y))
            {
                return Trace(back, from, at);
            }

            foreach ((int x, int y) next in Onward(manager, doors, map, at, arrived.Contains(at) && at != from))
            {
                bool through = !Adjacent(at, next);
                if (!through && Occupied(next.x, next.y) && !goal(next.x, next.y))
                {
                    continue;
                }

                int step = spent + (manager.GetNodeEvent(next.x, next.y, 9) == Grass ? GrassCost : 1);
                if (!cost.TryGetValue(next, out int known) || step < known)
                {
                    cost[next] = step;
                    back[next] = at;
                    if (through)
                    {
                        arrived.Add(next);
                    }
                    else
                    {
                        arrived.Remove(next);
                    }

                    open.Enqueue(next, step);
                }
            }
        }

        return null;
    }

    /// <summary>True when the two tiles are neighbours; a path's other steps go through a door.</summary>
    public static bool Adjacent((int x, int y) a, (int x, int y) b) => Math.Abs(a.x - b.x) + Math.Abs(a.y - b.y) == 1;

    /// <summary>The door under a tile, or none.</summary>
    public static TransferPoint? DoorAt(int x, int y) =>
        MapManager.Instance?.GetNodeEvent(x, y, 11) == MapManager.InsideTransfer ? TransferManager.Instance?.GetTPByPoint(x, y) : null;

    // From a door stepped onto the only way on is its far end; from the door the hero stands on, its far end
    // and the neighbours; from anywhere else (a door arrived through included) the four neighbours that take a step.
    private static IEnumerable<(int x, int y)> Onward(MapManager manager, TransferManager doors, TileMap map, (int x, int y) at, bool arrived)
    {
        if (!arrived && manager.GetNodeEvent(at.x, at.y, 11) == MapManager.InsideTransfer)
        {
            if (doors.GetTPByPoint(at.x, at.y)?.correlationPoint is { } far)
            {
                foreach (MapPoint p in far.mapPosList)
                {
                    yield return (p.x, p.y);
                }
            }

            if (at != (PlayerControl.Instance?.tX, PlayerControl.Instance?.tY))
            {
                yield break;
            }
        }

        if (!arrived && !Walkable(manager, at.x, at.y) && at != (PlayerControl.Instance?.tX, PlayerControl.Instance?.tY))
        {
            yield break;
        }

        foreach (RoleDir dir in new[] { RoleDir.up, RoleDir.down, RoleDir.left, RoleDir.right })
        {
            (int dx, int dy) = RoleBase.Offset(dir);
            (int x, int y) next = (at.x + dx, at.y + dy);
            if (next.x >= 0 && next.y >= 0 && next.x < map.width && next.y < map.height
                && (Walkable(manager, next.x, next.y) || manager.GetNodeEvent(next.x, next.y, 11) == MapManager.InsideTransfer))
            {
                yield return next;
            }
        }
    }

    /// <summary>The direction of one step between neighbouring tiles.</summary>
    public static RoleDir Toward((int x, int y) from, (int x, int y) to) =>
        to.x > from.x ? RoleDir.right : to.x < from.x ? RoleDir.left : to.y > from.y ? RoleDir.up : RoleDir.down;

    private static bool Walkable(MapManager manager, int x, int y) =>
        !Stops.Contains(manager.GetNodeEvent(x, y, 11)) && manager.GetNodeEvent(x, y, 7) != DeepWater && !manager.CheckMutObjCollision(x, y, false);

    /// <summary>Someone stands in the player's way there, as the player's own step asks it.</summary>
    private static bool Occupied(int x, int y) =>
        PlayerControl.Instance is { } hero && RoleManager.Instance?.CheckRoleCollision(hero, x, y) == true && (hero.tX, hero.tY) != (x, y);

    private static List<(int x, int y)> Trace(Dictionary<(int, int), (int, int)> back, (int x, int y) from, (int x, int y) to)
    {
        var path = new List<(int x, int y)>();
        for ((int x, int y) at = to; at != from; at = back[at])
        {
            path.Add(at);
        }

        path.Reverse();
        return path;
    }
}
