using System.Text.Json.Nodes;
using Mobbit.World;

namespace Mobbit.MapMaker;

public sealed partial class AreaPainter
{
    /// <summary>A seamless border: crossing its tiles in <c>dir</c> enters <c>to</c>, crossing back enters this area.</summary>
    private void Border(Yml v)
    {
        v.Only("id", "tiles", "to", "dir");
        int id = v.Need("id").Int();
        if (id is < 100 or > 124)
        {
            throw v.Need("id").Fail($"a border's id lies from 100 to 124, not {id}");
        }

        RoleDir dir = Dir(v.Need("dir"));
        foreach ((int x, int y) in InsideTiles(v.Need("tiles")))
        {
            Event(v, 11, x, y, id);
        }

        rows.checkNodes.Add(new PassCheckNode
        {
            mapArea = rows.map,
            mEventID = id,
            data1 = new PassNodeData { gameArea = v.Need("to").Enum<GameAreaType>(), handleDir = dir },
            data2 = new PassNodeData { gameArea = area, handleDir = RoleBase.DirectionReverse(dir) },
        });
    }

    /// <summary>Task tiles: an id from 125 to 149 on layer 10 and the missions it lists; one id lists the same missions everywhere on the map.</summary>
    private void Task(Yml v)
    {
        v.Only("id", "missions", "tiles");
        int id = v.Need("id").Int();
        if (id is < 125 or > 149)
        {
            throw v.Need("id").Fail($"a task tile's id lies from 125 to 149, not {id}: a map has at most 25 task ids");
        }

        List<int> missions = v.Need("missions").Ints();
        foreach ((int x, int y) in InsideTiles(v.Need("tiles")))
        {
            Event(v, 10, x, y, id);
        }

        if (rows.taskTiles.FirstOrDefault(t => t.mEventID == id) is { } known)
        {
            if (!known.taskIDs.SequenceEqual(missions))
            {
                throw v.Need("missions").Fail($"task tile {id} lists {string.Join(", ", known.taskIDs)} elsewhere on the map");
            }

            return;
        }

        rows.taskTiles.Add(new TENodeData { mEventID = id, taskIDs = missions });
    }

    /// <summary>A door plate: stepping on its tiles shows its name in the banner.</summary>
    private void Plate(Yml v)
    {
        v.Only("id", "tiles", "key", "text", "textIn");
        int id = v.Need("id").Int();
        if (id is < 150 or > 170)
        {
            throw v.Need("id").Fail($"a door plate's id lies from 150 to 170, not {id}");
        }

        foreach ((int x, int y) in InsideTiles(v.Need("tiles")))
        {
            Event(v, 11, x, y, id);
        }

        string key = v.Need("key").Str();
        Text(v, key);
        rows.doorPlates.Add(new JsonObject
        {
            ["doorId"] = rows.doorPlates.Count + 1,
            ["position"] = new JsonArray(area.ToString()),
            ["nameKey"] = key,
            ["EventID"] = id,
            ["areType"] = (int)area,
        });
    }

    /// <summary>A tip: facing its tile and pressing the action button shows its text.</summary>
    private void Tip(Yml v)
    {
        v.Only("at", "key", "text", "textIn");
        (int x, int y) = Inside(v, v.Need("at").Point());
        string key = v.Need("key").Str();
        Text(v, key);
        rows.tips.Add(new JsonObject
        {
            ["x"] = x,
            ["y"] = y,
            ["areaId"] = (int)area,
            ["mapId"] = (int)rows.map,
            ["tipsKey"] = key,
            ["template"] = 1,
        });
    }

    /// <summary>The text of a plate or sign: given here, or found in a feature's own text files ("textIn").</summary>
    private void Text(Yml v, string key)
    {
        if (v.Get("textIn") is { } feature)
        {
            texts.In(key, feature);
        }
        else
        {
            texts.Add(key, v.Need("text"));
        }
    }

    private void Points(Yml doc)
    {
        if (doc.Get("returnPoint") is { } back)
        {
            (int x, int y) = Inside(back, back.Point());
            rows.returnPoints.Add((area, x, y));
            MustWalk(back, x, y, "the return point");
        }

        if (doc.Get("fastTravel") is { } fly)
        {
            fly.Only("at", "facing");
            (int x, int y) = Inside(fly, fly.Need("at").Point());
            rows.fastTravel.Add(new FastTravelPoint { mapArea = rows.map, gameArea = area, roleDir = fly.Get("facing") is { } f ? Dir(f) : RoleDir.down, x = x, y = y });
            MustWalk(fly, x, y, "the fast-travel point");
        }
    }

    /// <summary>A fixed tile the rest of the game counts on: it must be in this area, and walkable, grass or blocked as asserted.</summary>
    private void Assert(Yml v)
    {
        v.Only("at", "walkable", "grass", "why");
        (int x, int y) = Inside(v, v.Need("at").Point());
        if (v.Get("walkable") is { } walk)
        {
            bool want = walk.Bool();
            checks.Add((v, () =>
            {
                bool can = canvas.GetEvent(11, x, y) is >= 0 and not Canvas.Blocked;
                if (can != want)
                {
                    throw v.Fail($"tile ({x}, {y}) of {area} should {(want ? "" : "not ")}be walkable ({v.Get("why")?.Str() ?? "asserted"})");
                }
            }));
        }

        if (v.Get("grass")?.Bool() == true)
        {
            checks.Add((v, () =>
            {
                if (canvas.GetEvent(9, x, y) != 201)
                {
                    throw v.Fail($"tile ({x}, {y}) of {area} should be tall grass ({v.Get("why")?.Str() ?? "asserted"})");
                }
            }));
        }
    }

    private void MustWalk(Yml at, int x, int y, string what) => checks.Add((at, () =>
    {
        if (canvas.GetEvent(11, x, y) is < 0 or Canvas.Blocked)
        {
            throw at.Fail($"{what} ({x}, {y}) of {area} is on a blocked tile");
        }
    }));
}
