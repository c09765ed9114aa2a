using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.TileMaps;

/// <summary>
/// Reads orthogonal maps saved by the Tiled editor as JSON (.tmj) with their tilesets, embedded or
/// in .tsj files. Rows are flipped so y grows upward. Layer data may be CSV or uncompressed base64;
/// compressed and infinite maps are refused with one log line. Map properties "tileWidth" and
/// "tileHeight" give the tile size in map units (the editor's pixels otherwise) and
/// "rowDepthOffset" the z step per row; a layer's "layer" property gives its drawing layer.
/// </summary>
public static class TiledMapReader
{
    /// <summary>The map in the file; null (and one log line) when it cannot be read or is refused.</summary>
    public static TileMap? Read(string path)
    {
        string json;
        try
        {
            json = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Warning] map could not be read: {path}: {e.Message}");
            return null;
        }

        return Parse(json, Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".", Path.GetFileNameWithoutExtension(path));
    }

    /// <summary>Reads a map from JSON text; tileset and picture paths are taken relative to the folder.</summary>
    public static TileMap? Parse(string json, string folder, string name)
    {
        try
        {
            using JsonDocument doc = JsonDocument.Parse(json);
            return ReadMap(doc.RootElement, folder, name);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or KeyNotFoundException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Warning] map {name} is not a valid map file: {e.Message}");
            return null;
        }
    }

    private static TileMap? ReadMap(JsonElement root, string folder, string name)
    {
        if (Bool(root, "infinite"))
        {
            Log.Warning($"[Warning] map {name} is infinite; only fixed-size maps are supported");
            return null;
        }

        string orientation = Str(root, "orientation") ?? "orthogonal";
        if (orientation != "orthogonal")
        {
            Log.Warning($"[Warning] map {name} is {orientation}; only orthogonal maps are supported");
            return null;
        }

        int width = root.GetProperty("width").GetInt32();
        int height = root.GetProperty("height").GetInt32();
        int pixelTileWidth = root.GetProperty("tilewidth").GetInt32();
        int pixelTileHeight = root.GetProperty("tileheight").GetInt32();
        TileProperties props = Properties(root);
        var layers = new List<TileLayer>();
        var objectLayers = new List<ObjectLayer>();
        var geometry = new ObjectGeometry(height * pixelTileHeight, props.GetFloat("tileWidth", pixelTileWidth) / pixelTileWidth, props.GetFloat("tileHeight", pixelTileHeight) / pixelTileHeight);
        if (root.TryGetProperty("layers", out JsonElement list) && !ReadLayers(list, name, width, height, layers, objectLayers, geometry))
        {
            return null;
        }

        var tilesets = new List<Tileset>();
        if (root.TryGetProperty("tilesets", out JsonElement sets))
        {
            foreach (JsonElement ts in sets.EnumerateArray())
            {
                tilesets.Add(ReadTilesetRef(ts, folder));
            }
        }

        tilesets.Sort((a, b) => a.firstGid.CompareTo(b.firstGid));
        return new TileMap(name, width, height, props.GetFloat("tileWidth", pixelTileWidth), props.GetFloat("tileHeight", pixelTileHeight),
            props.GetFloat("rowDepthOffset"), layers, objectLayers, tilesets, props);
    }

    /// <summary>Reads tile and object layers, flattening groups; false when a layer is refused.</summary>
    private static bool ReadLayers(JsonElement list, string map, int width, int height, List<TileLayer> layers, List<ObjectLayer> objectLayers, ObjectGeometry geometry)
    {
        foreach (JsonElement layer in list.EnumerateArray())
        {
            string type = Str(layer, "type") ?? string.Empty;
            string layerName = Str(layer, "name") ?? string.Empty;
            if (type == "group" && layer.TryGetProperty("layers", out JsonElement inner))
            {
                if (!ReadLayers(inner, map, width, height, layers, objectLayers, geometry))
                {
                    return false;
                }
            }
            else if (type == "tilelayer")
            {
                string compression = Str(layer, "compression") ?? string.Empty;
                if (compression.Length > 0)
                {
                    Log.Warning($"[Warning] map {map} layer {layerName} is {compression}-compressed; save it as CSV or uncompressed base64");
                    return false;
                }

                uint[] cells = FlipRows(ReadCells(layer, width * height), width, height);
                layers.Add(new TileLayer(layerName, layers.Count, width, height, cells, Properties(layer), !layer.TryGetProperty("visible", out JsonElement v) || v.GetBoolean(), Float(layer, "opacity", 1f)));
            }
            else if (type == "objectgroup")
            {
                objectLayers.Add(new ObjectLayer(layerName, ReadObjects(layer, geometry), Properties(layer)));
            }
        }

        return true;
    }

    private static uint[] ReadCells(JsonElement layer, int count)
    {
        JsonElement data = layer.GetProperty("data");
        var cells = new uint[count];
        if (data.ValueKind == JsonValueKind.Array)
        {
            int i = 0;
            foreach (JsonElement cell in data.EnumerateArray())
            {
                if (i < count)
                {
                    cells[i++] = cell.GetUInt32();
                }
            }

            return cells;
        }

        string text = data.GetString() ?? string.Empty;
        if (Str(layer, "encoding") == "base64")
        {
            byte[] bytes = Convert.FromBase64String(text.Trim());
            for (int i = 0; i < count && (i * 4) + 3 < bytes.Length; i++)
            {
                cells[i] = BitConverter.ToUInt32(bytes, i * 4);
            }

            return cells;
        }

        string[] parts = text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        for (int i = 0; i < count && i < parts.Length; i++)
        {
            cells[i] = uint.Parse(parts[i], CultureInfo.InvariantCulture);
        }

        return cells;
    }

    /// <summary>The editor stores rows from the top; we keep row 0 at the bottom.</summary>
    private static uint[] FlipRows(uint[] cells, int width, int height)
    {
        var flipped = new uint[cells.Length];
        for (int row = 0; row < height; row++)
        {
            Array.Copy(cells, row * width, flipped, (height - 1 - row) * width, width);
        }

        return flipped;
    }

    private static List<MapObject> ReadObjects(JsonElement layer, ObjectGeometry g)
    {
        var objects = new List<MapObject>();
        if (!layer.TryGetProperty("objects", out JsonElement list))
        {
            return objects;
        }

        foreach (JsonElement o in list.EnumerateArray())
        {
            float x = Float(o, "x", 0f);
            float y = Float(o, "y", 0f);
            float w = Float(o, "width", 0f);
            float h = Float(o, "height", 0f);
            int gid = o.TryGetProperty("gid", out JsonElement gidElement) ? (int)(gidElement.GetUInt32() & 0x1FFFFFFFu) : 0;

            // Tile objects are anchored at their bottom edge, other shapes at their top.
            float bottom = gid > 0 ? y : y + h;
            var position = new Vector2(x * g.scaleX, (g.pixelHeight - bottom) * g.scaleY);
            objects.Add(new MapObject(Int(o, "id"), Str(o, "name") ?? string.Empty, Str(o, "type") ?? Str(o, "class") ?? string.Empty,
                position, new Vector2(w * g.scaleX, h * g.scaleY), gid, Properties(o)));
        }

        return objects;
    }

    private static Tileset ReadTilesetRef(JsonElement ts, string folder)
    {
        int firstGid = Int(ts, "firstgid");
        if (Str(ts, "source") is string source)
        {
            string path = Path.Combine(folder, source);
            using JsonDocument external = JsonDocument.Parse(File.ReadAllText(path));
            return ReadTileset(external.RootElement, firstGid, Path.GetDirectoryName(Path.GetFullPath(path)) ?? folder);
        }

        return ReadTileset(ts, firstGid, folder);
    }

    private static Tileset ReadTileset(JsonElement ts, int firstGid, string folder)
    {
        string name = Str(ts, "name") ?? "tileset";
        var tiles = new Dictionary<int, TileInfo>();
        if (ts.TryGetProperty("tiles", out JsonElement list))
        {
            foreach (JsonElement t in list.EnumerateArray())
            {
                var frames = new List<TileFrame>();
                if (t.TryGetProperty("animation", out JsonElement anim))
                {
                    foreach (JsonElement f in anim.EnumerateArray())
                    {
                        frames.Add(new TileFrame(Int(f, "tileid"), Int(f, "duration")));
                    }
                }

                int id = Int(t, "id");
                tiles[id] = new TileInfo(id, Properties(t), frames, Str(t, "type") ?? Str(t, "class") ?? string.Empty);
            }
        }

        Texture? texture = null;
        if (Str(ts, "image") is string image)
        {
            texture = Texture.FromFile(Path.Combine(folder, image), name);
        }
        else
        {
            Log.WarningOnce($"tileset:{name}", $"[Warning] tileset {name} has no single picture; its tiles are not drawn");
        }

        return new Tileset(name, firstGid, Int(ts, "tilewidth"), Int(ts, "tileheight"), Int(ts, "columns"), Int(ts, "tilecount"),
            Int(ts, "margin"), Int(ts, "spacing"), texture, tiles);
    }

    private static TileProperties Properties(JsonElement owner)
    {
        if (!owner.TryGetProperty("properties", out JsonElement list) || list.ValueKind != JsonValueKind.Array)
        {
            return TileProperties.Empty;
        }

        var props = new TileProperties();
        foreach (JsonElement p in list.EnumerateArray())
        {
            string type = Str(p, "type") ?? "string";
            JsonElement value = p.GetProperty("value");
            string text = value.ValueKind switch
            {
                JsonValueKind.String => value.GetString() ?? string.Empty,
                JsonValueKind.True => "true",
                JsonValueKind.False => "false",
                _ => value.GetRawText(),
            };
            props.Set(Str(p, "name") ?? string.Empty, type, text);
        }

        return props;
    }

    private static string? Str(JsonElement e, string key) =>
        e.TryGetProperty(key, out JsonElement v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    private static int Int(JsonElement e, string key) =>
        e.TryGetProperty(key, out JsonElement v) && v.ValueKind == JsonValueKind.Number ? v.GetInt32() : 0;

    private static float Float(JsonElement e, string key, float fallback) =>
        e.TryGetProperty(key, out JsonElement v) && v.ValueKind == JsonValueKind.Number ? v.GetSingle() : fallback;

    private static bool Bool(JsonElement e, string key) => e.TryGetProperty(key, out JsonElement v) && v.ValueKind == JsonValueKind.True;

    /// <summary>Turns the editor's pixel positions (y down) into map units (y up).</summary>
    private readonly record struct ObjectGeometry(float pixelHeight, float scaleX, float scaleY);
}
