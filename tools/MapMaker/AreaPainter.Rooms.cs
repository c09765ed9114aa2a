using Mobbit.World;

namespace Mobbit.MapMaker;

public sealed partial class AreaPainter
{
    /// <summary>A room's top two rows are its back wall, upper and lower half; they block.</summary>
    private void RoomWalls(Yml at)
    {
        for (int x = rect.x; x <= rect.right; x++)
        {
            canvas.SetDrawn(Canvas.Decor, x, rect.top, tiles.Tile("wall_upper")!.Value);
            canvas.SetDrawn(Canvas.Decor, x, rect.top - 1, tiles.Tile("wall_lower")!.Value);
            canvas.SetEvent(11, x, rect.top, Canvas.Blocked, at);
            canvas.SetEvent(11, x, rect.top - 1, Canvas.Blocked, at);
        }
    }

    /// <summary>The indoor vocabulary: furniture, counters, the healing machine, facilities, stairs and the room's door mat.</summary>
    private void RoomFeature(string name, Yml v)
    {
        switch (name)
        {
            case "rug":
                foreach ((int x, int y) in InsideTiles(v))
                {
                    Put(v, x, y, "rug", Canvas.Decor, walk: true);
                }

                break;
            case "table":
            case "chair":
            case "bookshelf":
            case "plant":
            case "tv":
            case "wardrobe":
                foreach ((int x, int y) in InsideTiles(v))
                {
                    Put(v, x, y, name);
                }

                break;
            case "bed":
                // Two tiles: the foot where it says, the head against the wall above it.
                (int bx, int by) = Inside(v, v.Point());
                Inside(v, (bx, by + 1));
                Put(v, bx, by, "bed_foot");
                Put(v, bx, by + 1, "bed_head");
                break;
            case "counter":
                Counter(v);
                break;
            case "healer":
                (int hx, int hy) = Inside(v, v.Point());
                Inside(v, (hx, hy + 1));
                Put(v, hx, hy, "healer_bottom");
                Put(v, hx, hy + 1, "healer_top");
                Event(v, 8, hx, hy, 65);
                Event(v, 8, hx, hy + 1, 65);
                break;
            case "facility":
                v.Only("id", "at");
                int id = v.Need("id").Int();
                foreach ((int x, int y) in InsideTiles(v.Need("at")))
                {
                    Event(v, 8, x, y, id);
                }

                break;
            case "stairs":
                v.Only("at", "link", "facing");
                (int sx, int sy) = v.Need("at").Point();
                Transfer(v, v.Need("link").Str(), sx, sy, RoleDir.nullDir, v.Get("facing") is { } f ? Dir(f) : RoleDir.down, reach: true, outside: false);
                Put(v, sx, sy, "stairs", Canvas.Decor, walk: true);
                break;
            case "entry":
                v.Only("at", "link");
                (int ex, int ey) = v.Need("at").Point();
                Transfer(v, v.Need("link").Str(), ex, ey, RoleDir.down, RoleDir.up, reach: false, outside: false);
                break;
            default:
                throw v.Fail($"unknown feature '{name}'");
        }
    }

    /// <summary>
    /// A counter along a row; the action button at it looks at the tile past it (offset 59 up by default),
    /// so the one serving behind it is reached across it.
    /// </summary>
    private void Counter(Yml v)
    {
        v.Only("at", "width", "look");
        (int x0, int y0) = Inside(v, v.Need("at").Point());
        int w = v.Get("width")?.Int() ?? 3;
        RoleDir look = v.Get("look") is { } l ? Dir(l) : RoleDir.up;
        int offset = look switch { RoleDir.up => 59, RoleDir.down => 60, RoleDir.left => 61, RoleDir.right => 62, _ => throw v.Fail("a counter looks up, down, left or right") };
        for (int dx = 0; dx < w; dx++)
        {
            Inside(v, (x0 + dx, y0));
            Put(v, x0 + dx, y0, w == 1 ? "counter_m" : dx == 0 ? "counter_l" : dx == w - 1 ? "counter_r" : "counter_m");
            Event(v, 8, x0 + dx, y0, offset);
        }
    }
}
