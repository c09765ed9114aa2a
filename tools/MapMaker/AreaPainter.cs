/*
 * Paint validates the header, claims the rectangle on the shared canvas, draws ground, edges and
 * features, then adds borders, tasks, plates and the remaining rows. The helpers after it confine
 * tiles to the area, look up tile names and write the drawn and event layers. Tests of walkable or
 * grass tiles are only queued meanwhile, and Check runs them later. The area, rectangle and kind
 * set at the start of Paint steer the later steps and the queued tests, so one painter serves one
 * area.
 */
using Mobbit.World;

namespace Mobbit.MapMaker;

/// <summary>
/// Paints one area's description onto the map and gathers its rows: the rectangle and kind, the ground,
/// the edges, the drawing list, borders, task tiles, people, objects, tips, plates, points and the
/// checks of fixed tiles. Its other files hold the outdoor and the indoor vocabulary.
/// </summary>
public sealed partial class AreaPainter
{
    /// <summary>
    /// Paint passes these to Only before reading anything, so a key that Paint newly reads must be
    /// listed here as well.
    /// </summary>
    private static readonly string[] AreaKeys =
    {
        "area", "id", "kind", "rect", "name", "music", "battle", "allow", "ground", "edges", "paint", "borders", "tasks",
        "npcs", "objects", "tips", "plates", "returnPoint", "fastTravel", "assert",
    };

    private readonly Canvas canvas;
    private readonly Tilesets tiles;
    private readonly MapRows rows;
    private readonly MapTexts texts;
    private readonly Links links;
    private readonly List<(string name, int x, int y)> doors;
    /// <summary>
    /// Filled by MustWalk and Assert. Each closure reads the canvas when it runs, not when it is
    /// queued, so it sees what was painted after it.
    /// </summary>
    private readonly List<(Yml at, Action check)> checks = new();

    private GameAreaType area;
    private Rect rect;
    private string kind = "town";

    public AreaPainter(Canvas canvas, Tilesets tiles, MapRows rows, MapTexts texts, Links links, List<(string name, int x, int y)> doors)
    {
        this.canvas = canvas;
        this.tiles = tiles;
        this.rows = rows;
        this.texts = texts;
        this.links = links;
        this.doors = doors;
    }

    /// <summary>Paints the area; the checks of its fixed tiles and people wait for <see cref="Check"/>, when every area is painted.</summary>
    public void Paint(Yml doc)
    {
        doc.Only(AreaKeys);
        Yml areaNode = doc.Need("area");
        area = areaNode.Enum<GameAreaType>();
        // The area's name and number must agree, so changing only one of them in the description
        // stops the painting.
        if ((int)area != doc.Need("id").Int())
        {
            throw doc.Need("id").Fail($"{area} is area {(int)area}, not {doc.Need("id").Int()}");
        }

        kind = doc.Get("kind")?.Str() ?? "town";
        // A missing kind has already become "town" and passes, so the failure below can count on
        // the node being there.
        if (kind is not ("town" or "route" or "room"))
        {
            throw doc.Need("kind").Fail($"unknown kind '{kind}' (town, route or room)");
        }

        Yml rectNode = doc.Need("rect");
        rect = rectNode.Rect();
        if (rect.w > 256 || rect.h > 256)
        {
            throw rectNode.Fail($"area {area} is {rect.w} × {rect.h}; an area may be at most 256 × 256");
        }

        // Must hold before Claim, which reads and writes the canvas at each tile of the rectangle.
        if (!rect.Inside(new Rect(0, 0, canvas.width, canvas.height)))
        {
            throw rectNode.Fail($"area {area} ({rect.x}, {rect.y}, {rect.w} × {rect.h}) lies off the {canvas.width} × {canvas.height} map");
        }

        // Comes before the drawing because it sets layer 11 to 0; run later, it would overwrite
        // the blocked tiles and ids put there.
        Claim(rectNode);
        // Area number 12 gives the key "k770012".
        string nameKey = "k" + (770000 + (int)area);
        texts.Add(nameKey, doc.Need("name"));
        rows.areas.Add((area, rect, nameKey, doc.Get("music")?.Str() ?? (kind == "route" ? "bgm_route" : "bgm_town")));
        string battle = doc.Get("battle")?.Str() ?? (kind == "route" ? "Wood" : "City");
        if (!MapRows.BattleBackgrounds.Contains(battle))
        {
            throw doc.Need("battle").Fail($"unknown battle background '{battle}' ({string.Join(", ", MapRows.BattleBackgrounds)})");
        }

        rows.battleBackgrounds.Add((area, battle));
        foreach (Yml allow in doc.Get("allow")?.Items() ?? new())
        {
            // The result is a key into rows.permissions, so these spellings must match the ones
            // used there.
            string list = allow.Str() switch
            {
                "fly" => "allowFlyAreas",
                "reflection" => "allowreflectionAreas",
                "bicycle" => "allowBicycleAreas",
                "cave" => "allCaveAreas",
                "dark" => "lmaskAreas",
                string s => throw allow.Fail($"unknown permission '{s}' (fly, reflection, bicycle, cave, dark)"),
            };
            rows.permissions[list].Add(area);
        }

        Ground(doc);
        if (doc.Get("edges") is { } edges)
        {
            Edges(edges);
        }

        // The walls precede the paint list, so features on the top two rows are put down after
        // them.
        if (kind == "room")
        {
            RoomWalls(rectNode);
        }

        foreach (Yml item in doc.Get("paint")?.Items() ?? new())
        {
            Feature(item);
        }

        // Borders and plates write their ids to layer 11, which also holds Blocked, so they follow
        // the drawing that may block the same tiles.
        foreach (Yml border in doc.Get("borders")?.Items() ?? new())
        {
            Border(border);
        }

        foreach (Yml task in doc.Get("tasks")?.Items() ?? new())
        {
            Task(task);
        }

        foreach (Yml plate in doc.Get("plates")?.Items() ?? new())
        {
            Plate(plate);
        }

        foreach (Yml tip in doc.Get("tips")?.Items() ?? new())
        {
            Tip(tip);
        }

        foreach (Yml npc in doc.Get("npcs")?.Items() ?? new())
        {
            Npc(npc, rows.map, area);
        }

        foreach (Yml obj in doc.Get("objects")?.Items() ?? new())
        {
            MapObject(obj);
        }

        Points(doc);
        foreach (Yml assert in doc.Get("assert")?.Items() ?? new())
        {
            Assert(assert);
        }
    }

    /// <summary>Runs the checks that need the whole map painted: people on free tiles, fixed tiles as asserted.</summary>
    public void Check()
    {
        // Checks run in the order queued, and the first failure ends the loop because a check
        // reports by throwing.
        foreach ((Yml _, Action check) in checks)
        {
            check();
        }
    }

    /// <summary>
    /// Two areas may not share a tile; the one painted second reports the overlap. The 0 on layer
    /// 11 makes a tile start out walkable, since MustWalk rejects only negative values and Blocked.
    /// </summary>
    private void Claim(Yml at)
    {
        foreach ((int x, int y) in rect.Tiles())
        {
            int other = canvas.AreaOf(x, y);
            if (other != Canvas.NoArea)
            {
                throw at.Fail($"area {area} overlaps area {(GameAreaType)other} at ({x}, {y})");
            }

            canvas.SetArea(x, y, (int)area);
            canvas.SetEvent(11, x, y, 0, at);
        }
    }

    /// <summary>A tile of this area, failing when it lies outside the area's rectangle.</summary>
    private (int x, int y) Inside(Yml at, (int x, int y) p)
    {
        if (!rect.Contains(p.x, p.y))
        {
            throw at.Fail($"tile ({p.x}, {p.y}) is outside area {area}");
        }

        return p;
    }

    /// <summary>
    /// Has no yield of its own, so the bounds test runs at the call and a rectangle reaching
    /// outside fails before its first tile is painted.
    /// </summary>
    private IEnumerable<(int x, int y)> InsideTiles(Yml at)
    {
        Rect r = at.Tiles();
        if (!r.Inside(rect))
        {
            throw at.Fail($"tiles ({r.x}, {r.y}, {r.w} × {r.h}) reach outside area {area}");
        }

        return r.Tiles();
    }

    private int Tile(Yml at, string name) => tiles.Tile(name) ?? throw at.Fail($"unknown tile '{name}'");

    private int EventTile(Yml at, int layer, int id) => tiles.Event(layer, id) ?? throw at.Fail($"unknown event tile: id {id} on layer {layer}");

    private void Event(Yml at, int layer, int x, int y, int id)
    {
        // Called only for its failure on an unknown id; the canvas is given the id itself, not the
        // tile found.
        EventTile(at, layer, id);
        canvas.SetEvent(layer, x, y, id, at);
    }

    /// <summary>Puts a drawn tile: roofs go in front of the people, the rest on the given layer; a blocking tile blocks unless told otherwise.</summary>
    private void Put(Yml at, int x, int y, string name, int layer = Canvas.Decor, bool? walk = null)
    {
        int gid = Tile(at, name);
        canvas.SetDrawn(tiles.IsRoof(gid) ? Canvas.Above : layer, x, y, gid);
        // Null leaves the choice to the tileset and false forces a block. True merely skips
        // blocking: a tile already blocked, such as a room's wall, stays so.
        if (walk is false || (walk is null && tiles.Blocks(gid)))
        {
            canvas.SetEvent(11, x, y, Canvas.Blocked, at);
        }
    }

    private static RoleDir Dir(Yml at) => at.Enum<RoleDir>();
}
