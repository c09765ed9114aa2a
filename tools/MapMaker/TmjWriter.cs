/*
 * Builds the map as a JSON tree, serialises it, then finishes the result as plain text. Text gives
 * each tile layer a placeholder string in place of its cells, swaps in the number rows after
 * serialising, and puts the hash in last, so the hash covers the finished cells. Untouched runs
 * that last step backwards: it puts the unhashed mark back and hashes again. Both depend on
 * HashLine matching the serialised property character for character.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Mobbit.MapMaker;

/// <summary>
/// Writes the painted map as a Tiled JSON map: the drawn layers (each with the depth layer the game
/// draws it at, roofs in front of the people), the event layers "7" to "12", the door objects and one
/// rectangle per area. The map keeps a hash of its own text; a map whose text no longer matches its
/// hash was changed by hand (in Tiled) since the tool wrote it.
/// </summary>
public static class TmjWriter
{
    /// <summary>
    /// Untouched finds the hash by this name, so a map that carries it under another name counts as
    /// changed.
    /// </summary>
    public const string HashProperty = "mapMakerHash";

    // The hash's place while the hash is worked out over the rest of the text.
    private const string Unhashed = "-";

    /// <summary>
    /// The index of an entry is also the index passed to canvas.DrawnRows, so the order here must
    /// follow the canvas as well as the stacking in the map.
    /// </summary>
    private static readonly (string name, int layer)[] DrawnLayers = { ("ground", 0), ("decor", 1), ("bridge", 10), ("above", 12) };

    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Text(Canvas canvas, Tilesets tiles, List<(string name, int x, int y)> doors, List<(string name, int id, Rect rect)> areas)
    {
        // Cells wait here, at the index their placeholder names, until the tree has been
        // serialised; the indented serialiser would put each number on a line of its own.
        var data = new List<int[]>();
        var layers = new JsonArray();
        int layerId = 1;
        JsonObject TileLayer(string name, int[] cells, JsonArray? props, bool visible)
        {
            // Added before the placeholder is made, so Count - 1 is the index of these cells.
            data.Add(cells);
            var layer = new JsonObject
            {
                ["data"] = $"@@{data.Count - 1}@@",
                ["height"] = canvas.height,
                ["id"] = layerId++,
                ["name"] = name,
                ["opacity"] = visible ? 1 : 0.6,
                ["type"] = "tilelayer",
                ["visible"] = visible,
                ["width"] = canvas.width,
                ["x"] = 0,
                ["y"] = 0,
            };
            if (props is not null)
            {
                layer["properties"] = props;
            }

            return layer;
        }

        // Layer ids are handed out in call order: the four drawn layers get 1 to 4, the six event
        // layers 5 to 10, doors 11 and areas 12, which leaves 13 for nextlayerid.
        for (int i = 0; i < DrawnLayers.Length; i++)
        {
            layers.Add(TileLayer(DrawnLayers[i].name, canvas.DrawnRows(i), new JsonArray(Property("layer", "int", DrawnLayers[i].layer)), true));
        }

        for (int layer = 7; layer <= 12; layer++)
        {
            // A for loop has one variable for all its rounds, so the lambda captures this copy.
            int l = layer;
            // An id without an event tile becomes 0, the empty cell in Tiled. Event layers are
            // saved hidden and at 0.6 opacity.
            layers.Add(TileLayer(layer.ToString(CultureInfo.InvariantCulture), canvas.EventRows(layer, id => tiles.Event(l, id) ?? 0), null, false));
        }

        int objectId = 1;
        // Takes tiles and writes pixels, 32 to a tile. Rows count upwards here but downwards in
        // Tiled, so the top row is flipped: on a map 50 high, top 49 gives y 0 and top 0 gives y
        // 1568.
        JsonObject Rectangle(string name, string type, int x, int top, int w, int h, JsonArray? props)
        {
            var o = new JsonObject
            {
                ["height"] = h * 32,
                ["id"] = objectId++,
                ["name"] = name,
                ["rotation"] = 0,
                ["type"] = type,
                ["visible"] = true,
                ["width"] = w * 32,
                ["x"] = x * 32,
                ["y"] = (canvas.height - 1 - top) * 32,
            };
            if (props is not null)
            {
                o["properties"] = props;
            }

            return o;
        }

        layers.Add(Objects("doors", layerId++, doors.Select(d => Rectangle(d.name, "door", d.x, d.y, 1, 1, null))));
        // The properties repeat the rectangle in tiles with y unflipped, so it can be read back
        // without the pixel conversion.
        layers.Add(Objects("areas", layerId++, areas.Select(a => Rectangle(a.name, "area", a.rect.x, a.rect.top, a.rect.w, a.rect.h, new JsonArray(
            Property("id", "int", a.id), Property("tileX", "int", a.rect.x), Property("tileY", "int", a.rect.y), Property("tileWidth", "int", a.rect.w), Property("tileHeight", "int", a.rect.h))))));
        // Built only after every layer and object exists, because nextlayerid and nextobjectid
        // take the counters' final values.
        var map = new JsonObject
        {
            ["compressionlevel"] = -1,
            ["height"] = canvas.height,
            ["infinite"] = false,
            ["layers"] = layers,
            ["nextlayerid"] = layerId,
            ["nextobjectid"] = objectId,
            ["orientation"] = "orthogonal",
            ["properties"] = new JsonArray(
                Property(HashProperty, "string", Unhashed),
                Property("rowDepthOffset", "float", 0.01),
                Property("tileHeight", "float", 3.2),
                Property("tileWidth", "float", 3.2)),
            ["renderorder"] = "right-down",
            ["tiledversion"] = "1.8.2",
            ["tileheight"] = 32,
            ["tilesets"] = new JsonArray(tiles.firstGids.Select(t => (JsonNode)new JsonObject { ["firstgid"] = t.firstGid, ["source"] = $"tilesets/{t.name}.tsj" }).ToArray()),
            ["tilewidth"] = 32,
            ["type"] = "map",
            ["version"] = "1.8",
            ["width"] = canvas.width,
        };
        string text = map.ToJsonString(Options);
        for (int i = 0; i < data.Count; i++)
        {
            // The quotes belong to the match, so the string value turns into a bare array.
            text = text.Replace($"\"@@{i}@@\"", Rows(data[i], canvas.width), StringComparison.Ordinal);
        }

        // The closing newline comes before hashing and is therefore part of what the hash covers.
        text += "\n";
        // Hash sees the text with the mark still in it, the same text Untouched rebuilds.
        return text.Replace(HashLine(Unhashed), HashLine(Hash(text)), StringComparison.Ordinal);
    }

    /// <summary>
    /// Whether the text is a map this tool wrote and nobody changed since: it carries a hash and the
    /// hash matches the rest of its text. A map saved by Tiled, or made by hand, does not.
    /// </summary>
    public static bool Untouched(string text)
    {
        string? hash;
        try
        {
            hash = JsonNode.Parse(text)?["properties"]?.AsArray().FirstOrDefault(p => (string?)p?["name"] == HashProperty)?["value"]?.GetValue<string>();
        }
        catch (JsonException)
        {
            // Text that is not JSON, an empty file included, counts as changed.
            return false;
        }

        // The hash must stand in the exact spacing the tool writes. With the mark put back, a
        // single edited cell or space gives another hash.
        return !string.IsNullOrEmpty(hash) && text.Contains(HashLine(hash), StringComparison.Ordinal)
            && Hash(text.Replace(HashLine(hash), HashLine(Unhashed), StringComparison.Ordinal)) == hash;
    }

    /// <summary>
    /// The key is part of the match, so a door named "-" is not mistaken for the mark. The single
    /// space after the colon is what the indented serialiser writes.
    /// </summary>
    private static string HashLine(string hash) => $"\"value\": \"{hash}\"";

    private static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// One line per map row: with width 3, cells 1 to 6 become "1, 2, 3," and "4, 5, 6". The last
    /// cell gets no comma, and the indents fit the depth of "data" in the tree.
    /// </summary>
    private static string Rows(int[] cells, int width)
    {
        var sb = new StringBuilder("[");
        for (int i = 0; i < cells.Length; i++)
        {
            if (i % width == 0)
            {
                sb.Append("\n        ");
            }

            sb.Append(cells[i].ToString(CultureInfo.InvariantCulture));
            if (i < cells.Length - 1)
            {
                sb.Append(i % width == width - 1 ? "," : ", ");
            }
        }

        return sb.Append("\n      ]").ToString();
    }

    /// <summary>
    /// ToArray runs the lazy Select at once, so the object ids are taken here, doors before areas.
    /// </summary>
    private static JsonObject Objects(string name, int id, IEnumerable<JsonObject> objects) => new()
    {
        ["draworder"] = "topdown",
        ["id"] = id,
        ["name"] = name,
        ["objects"] = new JsonArray(objects.Cast<JsonNode>().ToArray()),
        ["opacity"] = 1,
        ["type"] = "objectgroup",
        ["visible"] = true,
        ["x"] = 0,
        ["y"] = 0,
    };

    private static JsonObject Property(string name, string type, JsonNode value) => new() { ["name"] = name, ["type"] = type, ["value"] = value };
}
