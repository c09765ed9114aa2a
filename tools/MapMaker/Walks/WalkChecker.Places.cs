using Mobbit.World;

namespace Mobbit.MapMaker.Walks;

public sealed partial class WalkChecker
{
    /// <summary>The tiles the new game starts on, the way home sends the player to, the flight home lands on and the return points fall back to.</summary>
    public static readonly (GameAreaType area, int x, int y, string what)[] FixedTiles =
    {
        (GameAreaType.WO_T1_H4_L2, 164, 37, "the new-game start"),
        (GameAreaType.WO_T1, 30, 14, "the way home"),
        (GameAreaType.WO_T1_H4_L1, 140, 33, "the flight home"),
        (GameAreaType.WO_T1_H4_L2, 163, 36, "the return points' fallback"),
    };

    // The areas the rival follows the hero through, from its house to Bramble Path.
    private static readonly GameAreaType[] FollowerAreas = { GameAreaType.WO_T1_H1_L1, GameAreaType.WO_T1, GameAreaType.WO_F1_A1, GameAreaType.WO_F2_A1 };

    private readonly Dictionary<GameAreaType, List<((int x, int y) tile, string key)>> paths = new();

    private void Places()
    {
        faults.AddRange(TransferManager.TransferTableProblems(table));
        foreach (GameAreaType area in map.areas.Keys)
        {
            Trainers(area);
        }

        Followers();
        Placements();
        Reachable();
        WaterEdges();
    }

    /// <summary>The tiles each NPC of the area walks in two rounds of its default path, from its row's tile; a step it cannot take is a fault.</summary>
    private List<((int x, int y) tile, string key)> PathTiles(GameAreaType area)
    {
        if (paths.TryGetValue(area, out var known))
        {
            return known;
        }

        var tiles = new List<((int, int), string)>();
        paths[area] = tiles;
        List<NPCCData> rows = Rows(area).ToList();
        foreach (NPCCData row in rows.Where(r => r.defDirection == RoleDir.nullDir && r.defAction > 0 && r.defAction < table.moveDatas.Count))
        {
            MoveCtrlNode node = table.moveDatas[row.defAction].Clone();
            node.bReverse = false;
            node.Reset();
            (int x, int y) = (row.tX, row.tY);
            int turns = node.moveDatas.Count * (node.playStyle == PlayStyle.PingPong ? 4 : 2);
            for (int t = 0; t < turns && node.Next() is { } leg; t++)
            {
                RoleDir way = leg.step < 0 ? RoleBase.DirectionReverse(leg.roleDir) : leg.roleDir == RoleDir.nullDir ? RoleDir.up : leg.roleDir;
                (int dx, int dy) = RoleBase.Offset(way);
                for (int i = 0; i < Math.Abs(leg.step); i++)
                {
                    (x, y) = (x + dx, y + dy);
                    string? other = rows.FirstOrDefault(r => r != row && (r.tX, r.tY) == (x, y))?.nameKey
                        ?? objects.FirstOrDefault(o => o.area == area && !o.walkOver && (o.x, o.y) == (x, y))?.ToString();
                    if (!map.Walkable(x, y) || other is not null)
                    {
                        faults.Add($"the default path of {row.nameKey} in {area}: the step to ({x}, {y}) is refused{(other is null ? "" : " by " + other)} (it would wait for ever)");
                        t = turns;
                        break;
                    }

                    tiles.Add(((x, y), row.nameKey));
                }
            }
        }

        return tiles;
    }

    /// <summary>Each trainer walks up to a hero seen on any tile of its sight; every tile it walks must be free.</summary>
    private void Trainers(GameAreaType area)
    {
        var walkers = PathTiles(area).GroupBy(p => p.tile).ToDictionary(g => g.Key, g => g.First().key);
        List<NPCCData> rows = Rows(area).ToList();
        foreach (NPCCData trainer in rows.Where(r => r.roleFunType == RoleFunType.Fight))
        {
            (int dx, int dy) = RoleBase.Offset(trainer.defDirection);
            for (int d = 1; d <= trainer.horizon; d++)
            {
                (int x, int y) = (trainer.tX + (dx * d), trainer.tY + (dy * d));
                if (!map.Walkable(x, y) || rows.Any(r => (r.tX, r.tY) == (x, y)) || objects.Any(o => o.area == area && !o.walkOver && (o.x, o.y) == (x, y)))
                {
                    break;
                }

                if (walkers.TryGetValue((x, y), out string? walker))
                {
                    faults.Add($"trainer {trainer.nameKey} in {area}: its approach to a hero at ({x}, {y}) crosses the default path of {walker}");
                }
            }
        }
    }

    /// <summary>After each transfer on the rival's way the follower is put beside the player, on the first tile left, right, below or above that can be walked.</summary>
    private void Followers()
    {
        foreach (TPData end in table.tpTwains.SelectMany(t => new[] { t.tpd1, t.tpd2 }).Where(e => FollowerAreas.Contains(e.gameArea) && e.points.Count > 0))
        {
            MapPoint p = end.points[0];
            (int x, int y)? spot = Beside(p.x, p.y).Cast<(int x, int y)?>().FirstOrDefault(t => MapManager.CheckNodePass(map.Id(t!.Value.x, t.Value.y, 11)) && map.Id(t.Value.x, t.Value.y, 11) >= 0);
            if (spot is not { } s)
            {
                faults.Add($"the follower has no tile beside the arrival ({p.x}, {p.y}) in {end.gameArea}");
            }
            else if (!map.Walkable(s.x, s.y) || Rows(end.gameArea).Any(r => (r.tX, r.tY) == s))
            {
                faults.Add($"the follower is put on ({s.x}, {s.y}) beside the arrival ({p.x}, {p.y}) in {end.gameArea}, where it cannot stand");
            }
        }
    }

    /// <summary>Every tile the player is put on: free, walkable, in its area, and (but for a transfer's own arrival) no transfer that would fire.</summary>
    private void Placements()
    {
        var places = new List<(GameAreaType area, int x, int y, string what, bool arrival)>();
        List<TPData> allEnds = table.tpTwains.SelectMany(t => new[] { t.tpd1, t.tpd2 }).Where(e => e.points.Count > 0).ToList();
        foreach (TPData end in allEnds)
        {
            places.Add((end.gameArea, end.points[0].x, end.points[0].y, "the arrival", true));
        }

        // A placement fires no transfer by itself; a way that fires on arrival would carry the player on at the first step back onto it,
        // and an arrival on another way's tile would be pushed on at once.
        bool fires(int x, int y, bool arrival) => WalkMap.IsTransfer(map.Id(x, y, 11))
            && allEnds.Where(e => e.points.Any(p => (p.x, p.y) == (x, y))).Any(e => arrival ? allEnds.Count(o => o.points.Any(p => (p.x, p.y) == (x, y))) > 1 : e.reachActive);

        places.AddRange(table.fastTravelDatas.Select(f => (f.gameArea, f.x, f.y, "the fast-travel point", false)));
        places.AddRange(returnPoints.Select(r => (r.area, r.x, r.y, "the return point", false)));
        places.AddRange(FixedTiles.Select(f => (f.area, f.x, f.y, f.what, false)));
        foreach ((GameAreaType area, int x, int y, string what, bool arrival) in places)
        {
            string where = $"{what} ({x}, {y}) in {area}";
            if (!map.InArea(area, x, y))
            {
                faults.Add($"{where} lies outside its area");
            }
            else if (!map.Walkable(x, y))
            {
                faults.Add($"{where} is blocked");
            }
            else if (Rows(area).FirstOrDefault(r => (r.tX, r.tY) == (x, y)) is { } row)
            {
                faults.Add($"{where} is where {row.nameKey} stands");
            }
            else if (fires(x, y, arrival))
            {
                faults.Add($"{where} fires a transfer");
            }
        }
    }

    /// <summary>Walks the whole map from the new-game start through every way and border; every task tile, NPC, map object and way end must be reached.</summary>
    private void Reachable()
    {
        var ends = table.tpTwains.SelectMany(t => new[] { (t.tpd1, t.tpd2), (t.tpd2, t.tpd1) }).Where(e => e.Item1.points.Count > 0 && e.Item2.points.Count > 0)
            .ToDictionary(e => (e.Item1.points[0].x, e.Item1.points[0].y), e => (e.Item2.points[0].x, e.Item2.points[0].y));
        var standing = table.npcAreaDatas.Where(m => m.mapArea == MapAreaType.TM_Wood).SelectMany(m => m.areaDatas).SelectMany(a => a.npccDatas)
            .Where(r => r.roleFunType != RoleFunType.Task).Select(r => (r.tX, r.tY)).Concat(objects.Where(o => o.blocksForGood).Select(o => (o.x, o.y))).ToHashSet();
        (int x, int y) start = (FixedTiles[0].x, FixedTiles[0].y);
        var seen = new HashSet<(int x, int y)> { start };
        var queue = new Queue<(int x, int y)>(seen);
        while (queue.TryDequeue(out var t))
        {
            if (ends.TryGetValue(t, out var other) && seen.Add(other))
            {
                queue.Enqueue(other);
            }

            foreach (RoleDir dir in new[] { RoleDir.up, RoleDir.down, RoleDir.left, RoleDir.right })
            {
                (int dx, int dy) = RoleBase.Offset(dir);
                (int x, int y) n = (t.x + dx, t.y + dy);
                RoleDir ledge = WalkMap.Ledge(map.Id(n.x, n.y, 11));
                if (ledge != RoleDir.nullDir)
                {
                    n = ledge == dir ? (n.x + dx, n.y + dy) : (-1, -1);
                }

                if (map.Walkable(n.x, n.y) && !standing.Contains(n) && seen.Add(n))
                {
                    queue.Enqueue(n);
                }
            }
        }

        foreach (GameAreaType area in map.areas.Keys)
        {
            foreach ((int x, int y) in map.Tiles(area).Where(t => WalkMap.IsTask(map.Id(t.x, t.y, 10)) && !seen.Contains(t)))
            {
                faults.Add($"task tile ({x}, {y}) of {area} cannot be reached from the new-game start");
            }

            foreach ((int x, int y) in map.Tiles(area).Where(t => WalkMap.IsTask(map.Id(t.x, t.y, 10)) && (WalkMap.IsTransfer(map.Id(t.x, t.y, 11)) || WalkMap.IsBorder(map.Id(t.x, t.y, 11)))))
            {
                faults.Add($"task tile ({x}, {y}) of {area} lies on a transfer or border, which would start with the story step");
            }

            foreach (NPCCData row in Rows(area).Where(r => !Talkable(r.tX, r.tY, seen)))
            {
                faults.Add($"{row.nameKey} at ({row.tX}, {row.tY}) in {area} cannot be reached to talk to");
            }
        }

        foreach (WalkObject o in objects.Where(o => !Talkable(o.x, o.y, seen) && !seen.Contains((o.x, o.y))))
        {
            faults.Add($"map object {o.id} at ({o.x}, {o.y}) in {o.area} cannot be reached");
        }

        foreach ((int x, int y) in ends.Keys.Where(e => !seen.Contains(e)))
        {
            faults.Add($"the way at ({x}, {y}) cannot be reached from the new-game start");
        }
    }

    /// <summary>Whether someone on the tile can be faced from a reached tile beside it, or across a counter that points at it.</summary>
    private bool Talkable(int x, int y, HashSet<(int x, int y)> seen)
    {
        if (Beside(x, y).Any(seen.Contains))
        {
            return true;
        }

        return new[] { (x, y - 1, 59, 0, -1), (x, y + 1, 60, 0, 1), (x + 1, y, 61, 1, 0), (x - 1, y, 62, -1, 0) }
            .Any(c => map.Id(c.Item1, c.Item2, 8) == c.Item3 && seen.Contains((c.Item1 + c.Item4, c.Item2 + c.Item5)));
    }

    /// <summary>Land beside deep water is shore or blocked, so nobody walks from grass straight into it.</summary>
    private void WaterEdges()
    {
        for (int y = 0; y < map.height; y++)
        {
            for (int x = 0; x < map.width; x++)
            {
                if (map.Id(x, y, 7) != 26)
                {
                    continue;
                }

                foreach ((int nx, int ny) in Beside(x, y).Where(n => map.On(n.Item1, n.Item2) && map.Id(n.Item1, n.Item2, 7) is not (25 or 26) && map.Id(n.Item1, n.Item2, 11) != 3))
                {
                    faults.Add($"land at ({nx}, {ny}) beside water is neither shore nor blocked");
                }
            }
        }
    }
}
