/*
 * Turns the people and map objects listed for an area into rows on the shared MapRows. Npc leaves
 * the reading to NpcReader and then checks place and name key, while MapObject reads its node
 * itself and builds the JSON row. Both hand their tile to MustWalk, which only queues a test, so a
 * blocked tile comes to light when Check runs.
 */
using System.Text.Json.Nodes;
using Mobbit.World;

namespace Mobbit.MapMaker;

public sealed partial class AreaPainter
{
    private static readonly string[] ObjectKeys =
    {
        "id", "kind", "at", "task", "item", "amount", "show", "state", "trigger", "sprite", "door", "hidden", "flipX", "flipY",
        "template", "depth", "rules",
    };

    /// <summary>
    /// Paint does not clear this set, so a painter used for two areas would hold the ids of both
    /// against each other.
    /// </summary>
    private readonly HashSet<int> objectIds = new();

    private void Npc(Yml v, MapAreaType map, GameAreaType inArea)
    {
        NPCCData row = NpcReader.Read(v, map, inArea, rows, texts);
        Inside(v, (row.tX, row.tY));
        // The same name key may appear in several areas, but only once in each. The test must run
        // before the row is added, or the row would find itself.
        if (rows.npcs.Any(n => n.area == inArea && n.row.nameKey == row.nameKey))
        {
            throw v.Need("key").Fail($"{row.nameKey} has a row in {inArea} already");
        }

        rows.npcs.Add((map, inArea, row));
        MustWalk(v, row.tX, row.tY, row.nameKey);
    }

    /// <summary>A map object with the fields of its row; its id is its key inside the area.</summary>
    private void MapObject(Yml v)
    {
        v.Only(ObjectKeys);
        int id = v.Need("id").Int();
        if (!objectIds.Add(id))
        {
            throw v.Need("id").Fail($"map object {id} is in {area} already");
        }

        MutObjType type = v.Need("kind").Enum<MutObjType>();
        (int x, int y) = Inside(v, v.Need("at").Point());
        MustWalk(v, x, y, $"map object {id}");
        var rules = new JsonArray();
        // Without rules the loop sees an empty list and the row gets an empty array; otherwise the
        // rules keep their written order.
        foreach (Yml rule in v.Get("rules")?.Items() ?? new())
        {
            rule.Only("state", "key", "when", "action", "data", "to", "show");
            rules.Add(new JsonObject
            {
                ["handleState"] = rule.Get("state")?.Int() ?? 0,
                ["mType"] = rule.Get("key")?.Str() ?? string.Empty,
                ["handleType"] = (int)rule.Need("when").Enum<MOEventHandleType>(),
                ["actionType"] = (int)rule.Need("action").Enum<MoHandleType>(),
                ["handleData"] = rule.Get("data")?.Str() ?? string.Empty,
                ["toState"] = rule.Get("to")?.Int() ?? 0,
                ["showAction"] = rule.Get("show")?.Bool() ?? false,
            });
        }

        // The area is stored beside the JSON because idInArea is unique only within it. Optional
        // fields left out become 0, false or an empty string.
        rows.mapObjects.Add((area, new JsonObject
        {
            ["mType"] = (int)type,
            ["defX"] = x,
            ["defY"] = y,
            ["taskID"] = v.Get("task")?.Int() ?? 0,
            ["doorColor"] = string.Empty,
            ["doorNumber"] = v.Get("door")?.Int() ?? 0,
            ["Hide"] = v.Get("hidden")?.Bool() ?? false,
            ["itemID"] = v.Get("item")?.Int() ?? 0,
            ["amount"] = v.Get("amount")?.Int() ?? 0,
            ["idInArea"] = id,
            ["showType"] = v.Get("show")?.Int() ?? 0,
            ["mState"] = v.Get("state")?.Int() ?? 0,
            ["bTrigger"] = v.Get("trigger")?.Bool() ?? false,
            ["defShow"] = v.Get("sprite")?.Str() ?? string.Empty,
            ["flipX"] = v.Get("flipX")?.Bool() ?? false,
            ["flipY"] = v.Get("flipY")?.Bool() ?? false,
            ["assetType"] = v.Get("template")?.Str() ?? string.Empty,
            ["depthOffset"] = v.Get("depth")?.Float() ?? 0f,
            ["eventDatas"] = rules,
        }));
    }
}
