/*
 * Turns one folder of map descriptions into a painted canvas with the table rows and texts that go
 * with it. Read does the job in a fixed order: map.yaml gives the size, one painter per area file
 * works on the same canvas, rows, texts, links and doors, and the steps that need the whole map
 * come after. Nodes and Costs take their parts of map.yaml and hold them against the areas
 * gathered by then. Faults are thrown, so a caller gets a complete object or none.
 */
using Mobbit.World;

namespace Mobbit.MapMaker;

/// <summary>
/// One map's descriptions read and painted: "map.yaml" (size, world-map nodes, return-point costs, NPC
/// rows of areas whose map is not drawn yet) and one file per area, read in file-name order.
/// </summary>
public sealed class MapDescription
{
    public const string MapFile = "map.yaml";

    private MapDescription(MapRows rows, Canvas canvas, Tilesets tiles, MapTexts texts, List<(string name, int x, int y)> doors)
    {
        this.rows = rows;
        this.canvas = canvas;
        this.tiles = tiles;
        this.texts = texts;
        this.doors = doors;
    }

    public MapRows rows { get; }

    public Canvas canvas { get; }

    public Tilesets tiles { get; }

    public MapTexts texts { get; }

    public List<(string name, int x, int y)> doors { get; }

    /// <summary>Reads the descriptions in <paramref name="folder"/> against the tilesets and texts of the content folder.</summary>
    public static MapDescription Read(string folder, string content)
    {
        // Names a file from the folder's parent, with forward slashes, so a fault message starts
        // like "TM_Wood/map.yaml".
        string Shown(string path) => Path.GetRelativePath(Path.GetDirectoryName(Path.GetFullPath(folder))!, path).Replace('\\', '/');
        string mapPath = Path.Combine(folder, MapFile);
        Yml doc = Yml.Load(mapPath, Shown(mapPath)).Only("map", "size", "areaNodes", "roadNodes", "costs", "elsewhere");
        var rows = new MapRows(doc.Need("map").Enum<MapAreaType>());
        (int w, int h) = doc.Need("size").Point();
        if (w < 1 || h < 1 || w > 256 || h > 256)
        {
            throw doc.Need("size").Fail($"a map is 1 to 256 tiles each way, not {w} × {h}");
        }

        var made = new MapDescription(rows, new Canvas(w, h), new Tilesets(Path.Combine(content, "maps", "tilesets")), new MapTexts(Path.Combine(content, "loc")), new());
        var links = new Links();
        var painters = new List<AreaPainter>();
        // GetFiles promises no order, so the ordinal sort makes each run paint the areas in the
        // same sequence.
        foreach (string file in Directory.GetFiles(folder, "*.yaml").Where(f => Path.GetFileName(f) != MapFile).Order(StringComparer.Ordinal))
        {
            var painter = new AreaPainter(made.canvas, made.tiles, rows, made.texts, links, made.doors);
            painter.Paint(Yml.Load(file, Shown(file)));
            painters.Add(painter);
        }

        // Edges depend on the neighbouring tiles, so this waits for the last area: a path running
        // on into an area not yet painted would get an edge at the border.
        Autotile.Run(made.canvas, made.tiles);
        painters.ForEach(p => p.Check());
        // The two ends of a way can stand in different files; pairing them any earlier would
        // report an end as missing.
        rows.tpTwains.AddRange(links.Pairs());
        made.Nodes(doc);
        made.Costs(doc.Need("costs"));
        foreach (Yml other in doc.Get("elsewhere")?.Items() ?? new())
        {
            other.Only("map", "area", "npcs");
            MapAreaType map = other.Need("map").Enum<MapAreaType>();
            GameAreaType area = other.Need("area").Enum<GameAreaType>();
            // Noted even when the npcs list is empty: TableMerger then drops the rows the other
            // map's entry had for this area.
            rows.foreignAreas.Add((map, area));
            foreach (Yml npc in other.Need("npcs").Items())
            {
                rows.npcs.Add((map, area, NpcReader.Read(npc, map, area, rows, made.texts)));
            }
        }

        // An NPC may have several rows and be named at just one of them, so names are checked once
        // the last row is in.
        foreach (var (_, _, row) in rows.npcs.Where(n => !made.texts.Has(n.row.nameKey)))
        {
            throw doc.Fail($"NPC {row.nameKey} has a row but no name in any description");
        }

        return made;
    }

    /// <summary>The world-map nodes: every area of the map on exactly one node, each node named in both languages.</summary>
    private void Nodes(Yml doc)
    {
        // Shared by both lists, so an area on an area node cannot be on a road node as well.
        var placed = new Dictionary<GameAreaType, Yml>();
        foreach ((string list, int keyBase, List<MapAreaNodeData> into) in new[] { ("areaNodes", 100001, rows.nodes.mapAreaDatas), ("roadNodes", 101001, rows.nodes.mapRoleDatas) })
        {
            foreach (Yml node in doc.Need(list).Items())
            {
                node.Only("id", "name", "areas", "quick");
                int id = node.Need("id").Int();
                // An id must equal the node's position in its list. The text key builds on it:
                // area node 2 gets k100003, road node 2 gets k101003.
                if (id != into.Count)
                {
                    throw node.Need("id").Fail($"the nodes of {list} are numbered from 0 in order; expected {into.Count}");
                }

                texts.Add("k" + (keyBase + id), node.Need("name"));
                var data = new MapAreaNodeData { kID = id };
                foreach (Yml a in node.Need("areas").Items())
                {
                    GameAreaType area = a.Enum<GameAreaType>();
                    if (!placed.TryAdd(area, a))
                    {
                        throw a.Fail($"{area} is on a node already");
                    }

                    data.gameAreasList.Add(area);
                }

                data.quickEnterList = (node.Get("quick")?.Items() ?? new()).ConvertAll(q => q.Enum<GameAreaType>());
                into.Add(data);
            }
        }

        foreach (var a in rows.areas.Where(a => !placed.ContainsKey(a.area)))
        {
            throw doc.Need("areaNodes").Fail($"{a.area} is on no world-map node");
        }
    }

    /// <summary>The return points' scale: every area of the map has its cost, so the nearest point is always found.</summary>
    private void Costs(Yml costs)
    {
        foreach ((string name, Yml cost) in costs.Pairs())
        {
            // Any known area will do, also one of another map; the cost is stored under the name
            // as text, as the table lists it.
            if (!Enum.TryParse(name, out GameAreaType _))
            {
                throw cost.Fail($"unknown area '{name}'");
            }

            rows.costs.Add((name, cost.Int()));
        }

        foreach (var a in rows.areas.Where(a => rows.costs.All(c => c.area != a.area.ToString())))
        {
            throw costs.Fail($"{a.area} has no return-point cost");
        }
    }
}
