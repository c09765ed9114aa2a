/*
 * Merges one map's rows into JSON tables that other maps share. Run goes through the tables one by
 * one; Table loads each from the input folder, hands it to a change function and writes the result
 * to the output folder. A row belongs to the map by its map number where the list has one,
 * otherwise by the area numbers in mine. The usual pattern, in Kept and Replace, is to drop the
 * owned rows, keep the others in their order and append the new ones. Npcs goes further and takes
 * mission data over from the old rows.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Mobbit.World;

namespace Mobbit.MapMaker;

/// <summary>
/// Writes the rows a map owns into the shared tables: the map's own rows are replaced, every other row
/// and field is kept as it was. Tables that do not exist yet are made with the map's rows alone.
/// </summary>
public sealed class TableMerger
{
    /// <summary>
    /// Without IncludeFields the serializer skips public fields and writes properties alone. The
    /// relaxed encoder leaves Chinese text readable instead of escaping it. Enums are written as
    /// numbers because no string converter is set; the ownership tests cast them back to int, so
    /// adding one would break them.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string input;
    private readonly string output;
    private readonly MapRows rows;
    private readonly HashSet<int> mine;

    public TableMerger(string inputTables, string outputTables, MapRows rows)
    {
        input = inputTables;
        output = outputTables;
        this.rows = rows;
        // Taken once, here, so rows.areas must be complete before the merger is made.
        mine = rows.areas.Select(a => (int)a.area).ToHashSet();
    }

    /// <summary>The tables written, by name.</summary>
    public List<string> written { get; } = new();

    public void Run()
    {
        int map = (int)rows.map;
        Table("FixedDataMar", t =>
        {
            // A transfer belongs to the map of its first end, which Links makes the outside one.
            // The nullable casts let a row without the field compare as not ours, so it is kept.
            Replace(t, "tpTwains", r => (int?)r["tpd1"]?["mapArea"] == map, rows.tpTwains);
            Replace(t, "checkNodes", r => (int?)r["mapArea"] == map, rows.checkNodes);
            // The map has a single entry holding its task tiles, so one new entry replaces it,
            // even when the tiles are none.
            Replace(t, "taskEventDatas", r => (int?)r["mapArea"] == map, new[] { new TaskEventData { mapArea = rows.map, tenDatas = rows.taskTiles } });
            // Written whole and in its own order: the defAction of the described NPCs is an index
            // into rows.moveDatas, and entries put in front would shift it.
            t["moveDatas"] = Node(rows.moveDatas);
            Npcs(t);
            Replace(t, "mutObjDatas", r => (int?)r["mapArea"] == map, new[] { MapObjects() });
            Replace(t, "fastTravelDatas", r => (int?)r["mapArea"] == map, rows.fastTravel);
        });
        Table("MapData", t =>
        {
            t["mapAreaDatas"] = Node(rows.nodes.mapAreaDatas);
            t["mapRoleDatas"] = Node(rows.nodes.mapRoleDatas);
        });
        Table("AreaAllowOrSetingMar", t =>
        {
            foreach ((string list, List<GameAreaType> areas) in rows.permissions)
            {
                // Each of the map's areas is taken out before the permitted ones are added, so an
                // area that lost a permission leaves the list. The query is lazy and still reads
                // the old array; ToArray finishes it before t[list] is replaced.
                var kept = (t[list]?.AsArray() ?? new JsonArray()).Select(n => (int)n!).Where(a => !mine.Contains(a));
                t[list] = new JsonArray(kept.Concat(areas.Select(a => (int)a)).Select(a => (JsonNode)a).ToArray());
            }
        });
        Table("BornPointDataMgr", t =>
        {
            Replace(t, "database", r => (int?)r["map"] == map, rows.returnPoints.Select(p => new JsonObject { ["map"] = map, ["area"] = (int)p.area, ["x"] = p.x, ["y"] = p.y }));
            var names = (t["areas"]?.AsArray() ?? new JsonArray()).Select(n => (string)n!).ToList();
            var costs = (t["costs"]?.AsArray() ?? new JsonArray()).Select(n => (int)n!).ToList();
            // Costs are owned by name, not through mine, because a description may also price
            // areas of other maps.
            var ours = rows.costs.Select(c => c.area).ToHashSet();
            // "areas" and "costs" are parallel lists, so they are filtered as pairs. With areas
            // [A, B], costs [5, 7] and a new cost 9 for A, the result is [B, A] and [7, 9].
            var keptPairs = names.Zip(costs).Where(p => !ours.Contains(p.First)).ToList();
            t["areas"] = new JsonArray(keptPairs.Select(p => p.First).Concat(rows.costs.Select(c => c.area)).Select(a => (JsonNode)a).ToArray());
            t["costs"] = new JsonArray(keptPairs.Select(p => p.Second).Concat(rows.costs.Select(c => c.cost)).Select(c => (JsonNode)c).ToArray());
        });
        Table("DoorPlateDataMgr", t =>
        {
            JsonArray kept = Kept(t, "doorList", r => mine.Contains((int)r["areType"]!));
            // New plates are numbered after the highest id kept: with 3 and 8 kept they get 9, 10
            // and so on; with none kept they start at 1. Kept plates hold on to their ids.
            int next = kept.Select(r => (int)r!["doorId"]!).DefaultIfEmpty(0).Max() + 1;
            foreach (JsonObject plate in rows.doorPlates)
            {
                // A JSON node can have only one parent, and the copy also keeps the ids out of
                // rows.doorPlates.
                var copy = (JsonObject)plate.DeepClone();
                copy["doorId"] = next++;
                kept.Add(copy);
            }

            t["doorList"] = kept;
        });
        Table("FightCheckDat", t =>
        {
            foreach (string background in MapRows.BattleBackgrounds)
            {
                string list = "fs" + background + "Areas";
                // The map's areas are removed from each background's list, so an area whose
                // background changed does not stay in its former one.
                var kept = (t[list]?.AsArray() ?? new JsonArray()).Select(n => (int)n!).Where(a => !mine.Contains(a));
                var ours = rows.battleBackgrounds.Where(b => b.background == background).Select(b => (int)b.area);
                t[list] = new JsonArray(kept.Concat(ours).Select(a => (JsonNode)a).ToArray());
            }
        });
        Table("TileMapTipsDataMgr", t => Replace(t, "database", r => (int?)r["mapId"] == map, rows.tips));
        Table("AreaDataMgr", t => Replace(t, "itemList", r => mine.Contains((int)r["type"]!), rows.areas.Select(a => new JsonObject { ["Id"] = a.area.ToString(), ["type"] = (int)a.area, ["nameKey"] = a.nameKey })));
        Table("AudioDataManager", t =>
        {
            var areas = (t["BGMAreaData"]?.AsArray() ?? new JsonArray()).Select(n => (int)n!).ToList();
            var names = (t["BGMAreaName"]?.AsArray() ?? new JsonArray()).Select(n => (string)n!).ToList();
            // Area numbers and music names are parallel lists too, filtered as pairs. An area
            // without music adds nothing and loses the entry it had.
            var kept = areas.Zip(names).Where(p => !mine.Contains(p.First)).ToList();
            var ours = rows.areas.Where(a => a.music is not null).Select(a => ((int)a.area, a.music!)).ToList();
            t["BGMAreaData"] = new JsonArray(kept.Select(p => p.First).Concat(ours.Select(o => o.Item1)).Select(a => (JsonNode)a).ToArray());
            t["BGMAreaName"] = new JsonArray(kept.Select(p => p.Second).Concat(ours.Select(o => o.Item2)).Select(n => (JsonNode)n).ToArray());
        });
    }

    private static JsonNode Node<T>(T value) => JsonSerializer.SerializeToNode(value, Options)!;

    private JsonObject MapObjects()
    {
        var areas = new JsonArray();
        // GroupBy keeps the order in which areas first appear, so the entries follow the
        // description. With no objects the map still gets an entry, with an empty list.
        foreach (IGrouping<GameAreaType, (GameAreaType area, JsonObject row)> group in rows.mapObjects.GroupBy(o => o.area))
        {
            areas.Add(new JsonObject
            {
                ["mapArea"] = (int)rows.map,
                ["gameArea"] = (int)group.Key,
                ["mutObjList"] = new JsonArray(group.Select(g => (JsonNode)g.row.DeepClone()).ToArray()),
            });
        }

        return new JsonObject { ["mapArea"] = (int)rows.map, ["areaDatas"] = areas };
    }

    /// <summary>
    /// The NPC rows: this map's entry is replaced whole; on other maps only the areas this description
    /// writes. What the mission generator gives a row is carried over from the table (see <see cref="CarryMissions"/>).
    /// </summary>
    private void Npcs(JsonObject t)
    {
        JsonArray maps = t["npcAreaDatas"]?.AsArray() ?? new JsonArray();
        // Copied before anything is rebuilt, since the new rows are later compared with what the
        // table held.
        var before = MissionFields(maps);
        var byMap = rows.npcs.GroupBy(n => n.map).ToList();
        var result = new JsonArray();
        foreach (JsonNode? entry in maps.ToList())
        {
            int m = (int)entry!["mapArea"]!;
            // This map's old entry is left out here; the loop over byMap below adds the new one.
            if (m == (int)rows.map)
            {
                continue;
            }

            var foreign = rows.foreignAreas.Where(f => (int)f.map == m).Select(f => (int)f.area).ToHashSet();
            JsonArray areas = entry["areaDatas"]!.AsArray();
            var keptAreas = areas.Where(a => !foreign.Contains((int)a!["gameArea"]!)).Select(a => a!.DeepClone()).ToList();
            // The areas this description writes move to the end of the other map's list. A map
            // without described NPCs gives a null group, which AreasOf turns into nothing.
            keptAreas.AddRange(AreasOf(byMap.FirstOrDefault(g => (int)g.Key == m)));
            result.Add(new JsonObject { ["mapArea"] = m, ["areaDatas"] = new JsonArray(keptAreas.ToArray()) });
        }

        // Maps already in the table got their rows above; left to add are those without an entry
        // and the map itself, which was skipped.
        foreach (var group in byMap.Where(g => !maps.Any(e => (int)e!["mapArea"]! == (int)g.Key) || g.Key == rows.map))
        {
            result.Add(new JsonObject { ["mapArea"] = (int)group.Key, ["areaDatas"] = new JsonArray(AreasOf(group).ToArray()) });
        }

        // Only rows on this map or in its areas take mission data over. They are matched by area
        // and name key, so an NPC moved to another area finds no old row and starts with just what
        // the description gives.
        foreach (JsonObject row in Rows(result).Where(r => mine.Contains((int)r["gameArea"]!) || (int?)r["mapArea"] == (int)rows.map))
        {
            if (before.TryGetValue(((int)row["gameArea"]!, (string)row["nameKey"]!), out JsonObject? old))
            {
                CarryMissions(row, old);
            }
        }

        t["npcAreaDatas"] = result;
    }

    /// <summary>The rows of the NPC table by (area, key): the first of each, as the mission generator patches the first.</summary>
    private static Dictionary<(int, string), JsonObject> MissionFields(JsonArray maps)
    {
        var found = new Dictionary<(int, string), JsonObject>();
        foreach (JsonObject row in Rows(maps))
        {
            found.TryAdd(((int)row["gameArea"]!, (string)row["nameKey"]!), (JsonObject)row.DeepClone());
        }

        return found;
    }

    private static IEnumerable<JsonObject> Rows(JsonArray maps) =>
        maps.SelectMany(m => m!["areaDatas"]!.AsArray()).SelectMany(a => a!["npccDatas"]!.AsArray()).OfType<JsonObject>();

    /// <summary>
    /// The mission generator (tools/MissionTables) writes an NPC's greeting, side missions, services and
    /// texts for a mission under way into its row, in place. A description that gives none of them keeps
    /// what the table has, so running either tool again gives the same table; a row with missions is a
    /// task NPC, as the generator makes it.
    /// </summary>
    private static void CarryMissions(JsonObject row, JsonObject old)
    {
        if (old["extendData"] is JsonObject had)
        {
            // A row described without extended data gets an empty block, so that the old values
            // have somewhere to go.
            var extend = row["extendData"] as JsonObject ?? Node(new NPCExtendData()).AsObject();
            foreach (string field in new[] { "_default", "_missions", "_functions" })
            {
                // What the description gives wins, field by field: an old _missions of [12] fills
                // an empty list but does not replace [15].
                if (Blank(extend[field]))
                {
                    extend[field] = had[field]?.DeepClone();
                }
            }

            row["extendData"] = extend;
            // Tested after the carry-over, so missions from the old table count as well, and the
            // role set here overrides the described one.
            if (!Blank(extend["_missions"]))
            {
                row["roleFunType"] = (int)RoleFunType.Task;
            }
        }

        // Stands outside the block above because these dialogues lie on the row itself and are
        // carried even when the old row had no extendData.
        if (Blank(row["defDialogDatas"]))
        {
            row["defDialogDatas"] = old["defDialogDatas"]?.DeepClone();
        }
    }

    /// <summary>
    /// Counts null, an empty array and the number 0 as not given, the values NpcReader writes for
    /// keys left out. Objects, texts and other numbers count as given.
    /// </summary>
    private static bool Blank(JsonNode? n) => n switch
    {
        null => true,
        JsonArray a => a.Count == 0,
        JsonValue v => v.TryGetValue(out int i) && i == 0,
        _ => false,
    };

    /// <summary>
    /// Makes one entry per area, in the order the areas first appear, with the area's rows in
    /// description order.
    /// </summary>
    private static IEnumerable<JsonNode> AreasOf(IEnumerable<(MapAreaType map, GameAreaType area, NPCCData row)>? npcs) =>
        (npcs ?? Enumerable.Empty<(MapAreaType, GameAreaType, NPCCData)>()).GroupBy(n => n.Item2).Select(g =>
            Node(new NPCArea { gameArea = g.Key, npccDatas = g.Select(n => n.Item3).ToList() }));

    /// <summary>
    /// The rows are cloned because they still belong to the old array, and a node with a parent
    /// cannot be added to another. A list the table lacks counts as empty.
    /// </summary>
    private static JsonArray Kept(JsonObject t, string list, Func<JsonNode, bool> ours) =>
        new((t[list]?.AsArray() ?? new JsonArray()).Where(r => !ours(r!)).Select(r => r!.DeepClone()).ToArray());

    /// <summary>
    /// The new rows go to the end: [A1, M1, B1] with M1 owned and M2 new becomes [A1, B1, M2]. An
    /// empty set of new rows just removes the owned ones.
    /// </summary>
    private static void Replace<T>(JsonObject t, string list, Func<JsonNode, bool> ours, IEnumerable<T> rows)
    {
        JsonArray kept = Kept(t, list, ours);
        foreach (T row in rows)
        {
            kept.Add(row is JsonNode n ? n.DeepClone() : Node(row));
        }

        t[list] = kept;
    }

    /// <summary>
    /// A missing file starts as an empty object, so each change function must cope with absent
    /// lists. Since the table is read from the input folder, all changes to one table belong in one
    /// call: with separate folders a second call would start from the unchanged table and overwrite
    /// the first result.
    /// </summary>
    private void Table(string name, Action<JsonObject> change)
    {
        string from = Path.Combine(input, name + ".json");
        JsonObject table = File.Exists(from) ? JsonNode.Parse(File.ReadAllText(from))!.AsObject() : new JsonObject();
        change(table);
        Directory.CreateDirectory(output);
        File.WriteAllText(Path.Combine(output, name + ".json"), table.ToJsonString(Options) + "\n");
        written.Add(name);
    }
}
