/*
 * Draws an area's ground, rim and listed features onto the canvas, and records doors and transfers
 * on the way. Ground covers every tile with a base picture, Edges lays trees or a fence along the
 * rim, and Feature handles one entry of the drawing list, passing bigger ones to Forest, Ledge and
 * House. Pictures and events are separate: a feature sets its picture through Put, SetDrawn or
 * Mark, and its behaviour as a number on an event layer. On layer 11, Canvas.Blocked closes a tile
 * and 0 opens it. Y grows upwards, so a house's roof has the highest rows.
 */
using Mobbit.World;

namespace Mobbit.MapMaker;

public sealed partial class AreaPainter
{
    /// <summary>
    /// Picks the base picture for the whole area. Without a ground entry, a room gets wood and any
    /// other kind of area gets grass.
    /// </summary>
    private void Ground(Yml doc)
    {
        // Errors are reported at the ground entry if there is one, or else at the whole document.
        Yml at = doc.Get("ground") ?? doc;
        string ground = doc.Get("ground")?.Str() ?? (kind == "room" ? "wood" : "grass");
        foreach ((int x, int y) in rect.Tiles())
        {
            string name = ground switch
            {
                "grass" => "grass_" + Variant(x, y, 4),
                "wood" => "floor_wood",
                "tile" => "floor_tile",
                "paving" => "paving",
                "cave" => "floor_" + Variant(x, y, 2),
                string s => throw at.Fail($"unknown ground '{s}' (grass, wood, tile, paving, cave)"),
            };
            canvas.SetDrawn(Canvas.Ground, x, y, Tile(at, name));
        }
    }

    /// <summary>
    /// Picks a picture from 0 to n - 1 by the position alone, so the ground looks mixed yet comes
    /// out the same on each run. The unsigned casts let negative coordinates and overflow wrap
    /// around without a negative remainder. For (1, 0) the hash leaves 3 when divided by 7, which
    /// gives variant 3 of 4 or variant 1 of 2.
    /// </summary>
    private static int Variant(int x, int y, int n) => (int)((((uint)x * 73856093u) ^ ((uint)y * 19349663u)) % 7u % (uint)n);

    /// <summary>A ring along the area's rim: trees two deep (bushes where a whole tree does not fit) or a fence; gaps stay open.</summary>
    private void Edges(Yml at)
    {
        at.Only("kind", "gaps");
        // Without a gaps entry the list is empty and the ring is closed.
        List<Rect> gaps = (at.Get("gaps")?.Items() ?? new()).ConvertAll(g => g.Rect());
        bool open(int x, int y) => gaps.Any(g => g.Contains(x, y));
        string edge = at.Need("kind").Str();
        if (edge == "trees")
        {
            // The right and top of a rect are its last tiles, not one past them. With columns 0 to
            // 9 the band takes 0, 1, 8 and 9. The Contains test is needed because Forest also asks
            // about neighbours beyond the rim.
            bool band(int x, int y) => rect.Contains(x, y) && (x < rect.x + 2 || x > rect.right - 2 || y < rect.y + 2 || y > rect.top - 2) && !open(x, y);
            Forest(at, band);
        }
        else if (edge == "fence")
        {
            foreach ((int x, int y) in rect.Tiles().Where(p => (p.x == rect.x || p.x == rect.right || p.y == rect.y || p.y == rect.top) && !open(p.x, p.y)))
            {
                // The corners belong to a side column as well as a row; the column is tested
                // first, so they get the vertical piece.
                Put(at, x, y, x == rect.x || x == rect.right ? "fence_v" : "fence_h");
            }
        }
        else
        {
            throw at.Need("kind").Fail($"unknown edge '{edge}' (trees, fence)");
        }
    }

    /// <summary>Fills the tiles the test picks with whole trees, two by two from the lower left, and bushes in the tiles left over.</summary>
    private void Forest(Yml at, Func<int, int, bool> pick)
    {
        // Tiles already covered by a tree or a bush. Without it, the other three tiles of a tree
        // would be visited later and drawn over.
        var done = new HashSet<(int, int)>();
        // The walk covers the whole area, and pick alone limits the forest to its tiles.
        foreach ((int x, int y) in rect.Tiles())
        {
            if (done.Contains((x, y)) || !pick(x, y))
            {
                continue;
            }

            // A tree needs all four tiles picked and free, since a tree begun from another tile
            // may already cover a neighbour. A patch three wide and two high gets one tree on the
            // left and two bushes in the last column.
            if (pick(x + 1, y) && pick(x, y + 1) && pick(x + 1, y + 1) && !done.Contains((x + 1, y)) && !done.Contains((x, y + 1)) && !done.Contains((x + 1, y + 1)))
            {
                Tree(at, x, y);
                done.UnionWith(new[] { (x, y), (x + 1, y), (x, y + 1), (x + 1, y + 1) });
            }
            else
            {
                Put(at, x, y, "bush");
                done.Add((x, y));
            }
        }
    }

    /// <summary>A tree two tiles wide and high with its lower left tile at (x, y).</summary>
    private void Tree(Yml at, int x, int y)
    {
        // The first digit of the name is the column, the second the row counted from the top, so
        // the lower left tile is 01 and the upper left 00.
        Put(at, x, y, "tree_01");
        Put(at, x + 1, y, "tree_11");
        Put(at, x, y + 1, "tree_00");
        Put(at, x + 1, y + 1, "tree_10");
    }

    /// <summary>One item of the drawing list: a mapping with a single key naming the feature.</summary>
    private void Feature(Yml item)
    {
        (string name, Yml v) = item.Pairs().Count() == 1 ? item.Pairs().First() : throw item.Fail("a drawing item names one feature");
        // The names handled here come first, and any other goes to RoomFeature with its value.
        switch (name)
        {
            case "path":
            case "sand":
                foreach ((int x, int y) in InsideTiles(v))
                {
                    canvas.Mark(name, x, y);
                    // Writes the 0 that an "open" item writes too, so the tile can be walked on
                    // whatever the layer held before.
                    canvas.SetEvent(11, x, y, 0, v);
                }

                break;
            case "water":
                foreach ((int x, int y) in InsideTiles(v))
                {
                    canvas.Mark("water", x, y);
                    canvas.SetEvent(11, x, y, 0, v);
                }

                break;
            case "paving":
                foreach ((int x, int y) in InsideTiles(v))
                {
                    Put(v, x, y, "paving", Canvas.Ground, walk: true);
                    canvas.SetEvent(11, x, y, 0, v);
                }

                break;
            case "grass":
                foreach ((int x, int y) in InsideTiles(v))
                {
                    Put(v, x, y, "tallgrass", Canvas.Ground, walk: true);
                    // Tall grass writes the same number on two event layers, 9 and 11; a change of
                    // one has to consider the other.
                    Event(v, 9, x, y, 201);
                    Event(v, 11, x, y, 201);
                }

                break;
            case "flowers":
                foreach ((int x, int y) in InsideTiles(v))
                {
                    // A chequered pattern by the sum of the coordinates: (2, 3) adds up to 5,
                    // which is odd, so it is yellow, and its direct neighbours are red.
                    Put(v, x, y, (x + y) % 2 == 0 ? "flowers_red" : "flowers_yellow", Canvas.Ground, walk: true);
                }

                break;
            case "ledge":
                Ledge(v);
                break;
            case "tree":
                (int tx, int ty) = Inside(v, v.Point());
                // Called only for its check on the upper right tile, as the result is dropped.
                // With the lower left tile checked above, the whole tree is covered.
                Inside(v, (tx + 1, ty + 1));
                Tree(v, tx, ty);
                break;
            case "trees":
                Rect r = v.Rect();
                InsideTiles(v);
                // Forest walks the area's tiles and asks this rect about each, so the trees keep
                // within both.
                Forest(v, r.Contains);
                break;
            case "bush":
            case "rock":
            case "sign":
            case "lamp":
            case "planter":
                foreach ((int x, int y) in InsideTiles(v))
                {
                    Put(v, x, y, name);
                }

                break;
            case "fence":
                Rect f = v.Rect();
                foreach ((int x, int y) in InsideTiles(v))
                {
                    // Only a strip one tile wide and more than one high is vertical. A single tile
                    // or a block more than one wide gets the horizontal piece.
                    Put(v, x, y, f.h > 1 && f.w == 1 ? "fence_v" : "fence_h");
                }

                break;
            case "tile":
                v.Only("name", "at", "layer", "walk");
                // Without a layer the picture goes on the decor layer.
                string layerName = v.Get("layer")?.Str() ?? "decor";
                int layer = layerName switch
                {
                    "ground" => Canvas.Ground,
                    "decor" => Canvas.Decor,
                    "bridge" => Canvas.Bridge,
                    "above" => Canvas.Above,
                    string s => throw v.Need("layer").Fail($"unknown layer '{s}' (ground, decor, bridge, above)"),
                };
                foreach ((int x, int y) in InsideTiles(v.Need("at")))
                {
                    // Without a walk entry null is passed on, which is distinct from an explicit
                    // true or false.
                    Put(v, x, y, v.Need("name").Str(), layer, v.Get("walk")?.Bool());
                }

                break;
            case "block":
            case "open":
                foreach ((int x, int y) in InsideTiles(v))
                {
                    // The two features share one loop and differ in the value alone, which lets a
                    // drawing close or open tiles without changing their picture.
                    canvas.SetEvent(11, x, y, name == "block" ? Canvas.Blocked : 0, v);
                }

                break;
            case "house":
                House(v);
                break;
            default:
                RoomFeature(name, v);
                break;
        }
    }

    /// <summary>A ledge along a row or column: jumped in its direction (down by default), never climbed.</summary>
    private void Ledge(Yml v)
    {
        v.Only("tiles", "dir");
        RoleDir dir = v.Get("dir") is { } d ? Dir(d) : RoleDir.down;
        // Each direction has its own event number on layer 11. The other members of RoleDir are
        // refused, and the error can point at the dir entry because the default, down, never gets
        // there.
        int id = dir switch { RoleDir.up => 51, RoleDir.down => 52, RoleDir.left => 53, RoleDir.right => 54, _ => throw v.Need("dir").Fail("a ledge faces up, down, left or right") };
        Rect r = v.Need("tiles").Rect();
        foreach ((int x, int y) in InsideTiles(v.Need("tiles")))
        {
            // A ledge one tile wide has no left or right end, so it uses the middle piece
            // throughout. One three wide gets left, middle and right.
            string piece = r.w == 1 ? "ledge_m" : x == r.x ? "ledge_l" : x == r.right ? "ledge_r" : "ledge_m";
            Put(v, x, y, piece, Canvas.Decor, walk: true);
            Event(v, 11, x, y, id);
        }
    }

    /// <summary>
    /// A house: two rows of roof (in front of the people) over its walls, windows either side of the door;
    /// the door makes its door object and the tile in front of it the outside end of the way into its room
    /// (left by walking up, arrived at facing down, where the quick return leads).
    /// </summary>
    private void House(Yml v)
    {
        v.Only("at", "size", "roof", "door", "link");
        (int x0, int y0) = v.Need("at").Point();
        (int w, int h) = v.Need("size").Point();
        // The least size leaves two rows for the roof and two for the walls, and one column
        // between the two side walls for the door.
        if (w < 3 || h < 4)
        {
            throw v.Need("size").Fail("a house is at least 3 wide and 4 high");
        }

        string roof = v.Get("roof")?.Str() ?? "red";
        int door = v.Need("door").Int();
        // The door column counts from 0 at the left wall, and both side walls are excluded: a
        // house 5 wide allows 1 to 3.
        if (door < 1 || door > w - 2)
        {
            throw v.Need("door").Fail($"the door is a column of the wall between 1 and {w - 2}");
        }

        // The lower corner is taken one row below the walls, because the tile in front of the door
        // has to lie in the area too. Two opposite corners are enough for the whole rectangle.
        Inside(v, (x0, y0 - 1));
        Inside(v, (x0 + w - 1, y0 + h - 1));
        for (int dy = 0; dy < h; dy++)
        {
            for (int dx = 0; dx < w; dx++)
            {
                string side = dx == 0 ? "l" : dx == w - 1 ? "r" : "m";
                // The roof is tested first, then the door, so the door replaces a window that
                // would fall on its column. Windows take odd columns on even rows between the side
                // walls. In a house 5 wide and 4 high with door 2, the lowest row is wall, window,
                // door, window, wall, the next is plain wall, and the eave and top follow.
                string name = dy >= h - 2
                    ? $"roof_{roof}_{(dy == h - 1 ? "top" : "eave")}_{side}"
                    : dx == door && dy == 0 ? "door"
                    : side == "m" ? (dy % 2 == 0 && dx % 2 == 1 ? "wall_window" : "wall_m") : "wall_" + side;
                // The whole house is closed to walking, the door included, which is why the way in
                // starts from the tile below it.
                Put(v, x0 + dx, y0 + dy, name, Canvas.Decor, walk: false);
            }
        }

        int doorX = x0 + door;
        doors.Add(($"{area} door", doorX, y0));
        // The transfer lies at y0 - 1, in front of the door at y0. It needs no arrival to trigger
        // it by itself: reach is false here and goes into the row as reachActive.
        Transfer(v, v.Need("link").Str(), doorX, y0 - 1, leave: RoleDir.up, enter: RoleDir.down, reach: false, outside: true);
    }

    /// <summary>One end of a way: the transfer tile and its row, paired with the other end by the way's name.</summary>
    private void Transfer(Yml at, string link, int x, int y, RoleDir leave, RoleDir enter, bool reach, bool outside)
    {
        // Checked before anything is written, so a misplaced end is reported at its own entry.
        Inside(at, (x, y));
        Event(at, 11, x, y, MapManager.InsideTransfer);
        // The outside flag is used twice: it tells links which end of the way this is, and it
        // marks the row as the quick return position.
        links.Add(link, new TPData
        {
            mapArea = rows.map,
            gameArea = area,
            points = { new MapPoint(x, y) },
            mLeaveDir = leave,
            mEnterDir = enter,
            reachActive = reach,
            isQuickReturnPos = outside,
        }, outside, at);
    }
}
