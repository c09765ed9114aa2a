using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Mobbit.World;

namespace Mobbit.MissionTables;

/// <summary>
/// Writes what the side missions need of the NPC rows into the world's fixed map data, in place: the
/// missions, functions, greeting and pending texts of every NPC that has any, and the rows of the
/// missions' own NPCs. The world's hand-made file stays as it is apart from those rows; NPCs whose
/// map is not drawn yet are left out and named in the summary.
/// </summary>
public static class NpcRows
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Patches <paramref name="file"/>; maps are looked up in <paramref name="maps"/>, their areas in
    /// <paramref name="mapData"/>. Says what it did.
    /// </summary>
    public static string Patch(string file, string maps, string mapData, SideBook book)
    {
        HashSet<int> drawn = DrawnAreas(mapData);
        JsonNode root = JsonNode.Parse(File.ReadAllText(file)) ?? throw new InvalidOperationException("cannot read " + file);
        JsonArray mapsList = root["npcAreaDatas"]?.AsArray() ?? throw new InvalidOperationException(file + " has no npcAreaDatas");
        int patched = 0, added = 0;
        var waiting = new SortedSet<string>();
        foreach (Npc npc in Npcs.All)
        {
            if (!File.Exists(Path.Combine(maps, npc.map + ".tmj")) || !drawn.Contains((int)npc.area))
            {
                waiting.Add(npc.area.ToString());
                continue;
            }

            // Someone the story moves has a row in each area it stands in; every one of them says the same.
            List<JsonObject> rows = FindAll(mapsList, npc.key);
            if (rows.Count > 0 && npc.named && !Placed(rows[0], npc))
            {
                // One of the missions' own people moved: its row is made again where it now stands.
                rows[0].Parent!.AsArray().Remove(rows[0]);
                rows.Clear();
            }

            if (rows.Count == 0)
            {
                if (!npc.named)
                {
                    // The world's own NPC is not on its map (yet): its missions have nobody to hang on.
                    waiting.Add(npc.key);
                    continue;
                }

                JsonObject row = NewRow(npc);
                Area(mapsList, npc.map, npc.area).Add(row);
                rows.Add(row);
                added++;
            }
            else
            {
                patched += rows.Count;
            }

            rows.ForEach(row => Fill(row, npc, book));
        }

        File.WriteAllText(file, root.ToJsonString(Options) + "\n");
        string rest = waiting.Count == 0 ? string.Empty : $", waiting for the world: {string.Join(", ", waiting)}";
        return $"{patched} NPC rows given their missions, {added} added{rest}";
    }

    /// <summary>
    /// The areas the map data places on a world-map node. A node's id numbers it on its map's world map,
    /// not the map: area numbers are unique across maps, and whether the map is drawn is its file's to say.
    /// </summary>
    private static HashSet<int> DrawnAreas(string mapData)
    {
        JsonNode root = JsonNode.Parse(File.ReadAllText(mapData)) ?? throw new InvalidOperationException("cannot read " + mapData);
        var areas = new HashSet<int>();
        foreach (string list in new[] { "mapAreaDatas", "mapRoleDatas" })
        {
            foreach (JsonNode? map in root[list]?.AsArray() ?? new JsonArray())
            {
                foreach (JsonNode? area in map!["gameAreasList"]!.AsArray())
                {
                    areas.Add((int)area!);
                }
            }
        }

        return areas;
    }

    private static void Fill(JsonObject row, Npc npc, SideBook book)
    {
        string key = npc.key;
        List<int> missions = book.offered.GetValueOrDefault(key) ?? new List<int>();
        List<int> functions = book.functions.GetValueOrDefault(key)?.ConvertAll(f => (int)f) ?? new List<int>();
        // People with missions are task NPCs (the missions place them); those with services only are
        // ordinary ones, and the world's other people keep their role.
        if (missions.Count > 0 || npc.named)
        {
            row["roleFunType"] = (int)(missions.Count > 0 ? RoleFunType.Task : RoleFunType.Default);
        }

        var extend = row["extendData"] as JsonObject ?? Blank();
        extend["_default"] = book.greetings.GetValueOrDefault(key);
        extend["_missions"] = new JsonArray(missions.Select(m => (JsonNode)m).ToArray());
        extend["_functions"] = new JsonArray(functions.Select(f => (JsonNode)f).ToArray());
        row["extendData"] = extend;
        row["defDialogDatas"] = new JsonArray((book.pending.GetValueOrDefault(key) ?? new()).Select(p =>
            (JsonNode)new JsonObject { ["undoneMissionId"] = p.mission, ["undoneDialogId"] = p.dialog }).ToArray());
    }

    private static JsonObject Blank() => new()
    {
        ["_default"] = 0,
        ["_beforeBattle"] = 0,
        ["_afterBattleWinner"] = 0,
        ["_afterBattleLoser"] = 0,
        ["_interceptTips"] = 0,
        ["_beforePresented"] = 0,
        ["_missions"] = new JsonArray(),
        ["_functions"] = new JsonArray(),
        ["presentedsBool"] = false,
        ["_presenteds"] = new JsonArray(),
        ["_afterTaskDats"] = new JsonArray(),
    };

    private static JsonObject NewRow(Npc npc) => new()
    {
        ["mapArea"] = (int)npc.map,
        ["gameArea"] = (int)npc.area,
        ["tX"] = npc.x,
        ["tY"] = npc.y,
        ["type"] = (int)Enum.Parse<NPCType>(npc.look),
        ["nameKey"] = npc.key,
        ["defAction"] = 0,
        ["defDirection"] = (int)RoleDir.down,
        ["roleFunType"] = (int)RoleFunType.Default,
        ["blockadeDir"] = 0,
        ["horizon"] = 0,
        ["elvesIDs"] = new JsonArray(),
        ["awardDatas"] = new JsonArray(),
        ["extendData"] = null,
        ["defDialogDatas"] = new JsonArray(),
        ["sfData"] = new JsonArray(),
    };

    private static bool Placed(JsonObject row, Npc npc) =>
        (int?)row["mapArea"] == (int)npc.map && (int?)row["gameArea"] == (int)npc.area && (int?)row["tX"] == npc.x && (int?)row["tY"] == npc.y
        && (int?)row["type"] == (int)Enum.Parse<NPCType>(npc.look);

    private static List<JsonObject> FindAll(JsonArray maps, string key) =>
        maps.SelectMany(m => m!["areaDatas"]!.AsArray())
            .SelectMany(a => a!["npccDatas"]!.AsArray())
            .OfType<JsonObject>()
            .Where(r => (string?)r["nameKey"] == key)
            .ToList();

    /// <summary>The NPC list of that area, made if the map or the area has none yet.</summary>
    private static JsonArray Area(JsonArray maps, MapAreaType map, GameAreaType area)
    {
        JsonObject mapNode = maps.OfType<JsonObject>().FirstOrDefault(m => (int?)m["mapArea"] == (int)map)
            ?? Added(maps, new JsonObject { ["mapArea"] = (int)map, ["areaDatas"] = new JsonArray() });
        JsonArray areas = mapNode["areaDatas"]!.AsArray();
        JsonObject areaNode = areas.OfType<JsonObject>().FirstOrDefault(a => (int?)a["gameArea"] == (int)area)
            ?? Added(areas, new JsonObject { ["gameArea"] = (int)area, ["npccDatas"] = new JsonArray() });
        return areaNode["npccDatas"]!.AsArray();
    }

    private static JsonObject Added(JsonArray list, JsonObject node)
    {
        list.Add(node);
        return node;
    }
}
