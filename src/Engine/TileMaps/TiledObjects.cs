/*
 * Turns the objects of a map's object layers into MapObjects in map units. Read walks a layer, and
 * ReadObject looks up each field in the object first and then in its template, settles the tile
 * number and shape, and converts pixels through the geometry. Templates are parsed on first use
 * and shared by later objects and layers until Dispose closes them, so all layers must be read
 * before that. Template tiles go through the same tilesets as the map's, so the tileset list is
 * completed only after the objects are read.
 */
using System.Numerics;
using System.Text.Json;
using static Mobbit.Engine.TileMaps.TiledJson;

namespace Mobbit.Engine.TileMaps;

/// <summary>
/// Reads the objects of object layers. An object placed from a template (.tx or .tj) takes the
/// template's fields where it has none of its own; properties are merged by name, the object's winning.
/// </summary>
internal sealed class TiledObjects : IDisposable
{
    /// <summary>
    /// Keyed by full path, so "box.tx" and "a/../box.tx" share one parsed template.
    /// </summary>
    private readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);
    private readonly string mapFolder;
    private readonly TiledTilesets tilesets;
    private readonly ObjectGeometry geometry;

    public TiledObjects(string mapFolder, TiledTilesets tilesets, ObjectGeometry geometry)
    {
        this.mapFolder = mapFolder;
        this.tilesets = tilesets;
        this.geometry = geometry;
    }

    /// <summary>
    /// Closes the documents, after which the templates' obj elements can no longer be read. The
    /// finished MapObjects hold none of them.
    /// </summary>
    public void Dispose()
    {
        foreach (Template t in templates.Values)
        {
            t.document.Dispose();
        }
    }

    /// <summary>
    /// A layer without "objects" gives an empty list; one unreadable object throws and so refuses
    /// the whole map.
    /// </summary>
    public List<MapObject> Read(JsonElement layer)
    {
        var objects = new List<MapObject>();
        foreach (JsonElement o in Items(layer, "objects"))
        {
            objects.Add(ReadObject(o));
        }

        return objects;
    }

    private MapObject ReadObject(JsonElement own)
    {
        Template? template = Str(own, "template") is string file ? Load(file) : null;
        var fields = new Fields(own, template?.obj);
        uint gid = TileNumber(own, template);
        float x = fields.Float("x");
        float y = fields.Float("y");
        float w = fields.Float("width");
        float h = fields.Float("height");

        // Tile objects are anchored at their bottom edge, other shapes at their top.
        float bottom = gid != 0 ? y : y + h;
        // The lower edge is what gets placed: with y 32 and height 16, a rectangle is placed at
        // 48, while a tile object stays at 32.
        var position = new Vector2(geometry.X(x), geometry.Y(bottom));
        MapObjectShape shape = Shape(fields, gid);
        TileProperties properties = Properties(own);
        if (template is not null)
        {
            // InheritFrom keeps the receiver's values, so the object's own set must be the one it
            // is called on.
            properties = properties.InheritFrom(Properties(template.obj));
        }

        // The id comes from the object alone, never its template. The mask strips the flip bits
        // from the tile number; flipX and flipY read them from the unmasked gid.
        return new MapObject(Int(own, "id"), fields.Str("name") ?? string.Empty, fields.Str("type") ?? fields.Str("class") ?? string.Empty,
            position, geometry.Size(w, h), (int)(gid & TileLayer.GidMask), properties)
        {
            shape = shape,
            points = shape is MapObjectShape.Polygon or MapObjectShape.Polyline ? Points(fields.Element(shape == MapObjectShape.Polygon ? "polygon" : "polyline")) : Array.Empty<Vector2>(),
            rotation = fields.Float("rotation"),
            visible = fields.Bool("visible"),
            flipX = (gid & TileLayer.FlipHorizontal) != 0,
            flipY = (gid & TileLayer.FlipVertical) != 0,
            text = shape == MapObjectShape.Text ? Str(fields.Element("text")!.Value, "text") ?? string.Empty : null,
        };
    }

    /// <summary>The object's own tile number, else its template's in the map's numbering; 0 for a shape.</summary>
    private uint TileNumber(JsonElement own, Template? template)
    {
        if (own.TryGetProperty("gid", out JsonElement g))
        {
            return Gid(g);
        }

        if (template is null || !template.obj.TryGetProperty("gid", out JsonElement tg))
        {
            return 0;
        }

        // The number is passed with its flip bits and counts from the template's firstGid, so it
        // means nothing in the map without the tileset's path.
        return template.tilesetPath is null
            ? throw new MapFormatException($"template {template.label} has a tile but names no tileset")
            : tilesets.FromTemplate(Gid(tg), template.tilesetPath, template.tilesetLabel, template.firstGid);
    }

    /// <summary>
    /// The first match wins, so a tile number outranks any shape field. The flags pass false
    /// because Fields.Bool otherwise takes an absent one as true, making every plain rectangle an
    /// ellipse. Text requires a JSON object, which lets ReadObject take the element's Value
    /// unchecked.
    /// </summary>
    private static MapObjectShape Shape(Fields fields, uint gid) =>
        gid != 0 ? MapObjectShape.Tile
        : fields.Bool("ellipse", false) ? MapObjectShape.Ellipse
        : fields.Bool("point", false) ? MapObjectShape.Point
        : fields.Element("polygon") is not null ? MapObjectShape.Polygon
        : fields.Element("polyline") is not null ? MapObjectShape.Polyline
        : fields.Element("text") is { ValueKind: JsonValueKind.Object } ? MapObjectShape.Text
        : MapObjectShape.Rectangle;

    /// <summary>
    /// Points are relative to their object, so they are scaled as offsets, not placed like
    /// positions. Anything but an array gives no points.
    /// </summary>
    private List<Vector2> Points(JsonElement? list)
    {
        var points = new List<Vector2>();
        if (list is { ValueKind: JsonValueKind.Array } array)
        {
            foreach (JsonElement p in array.EnumerateArray())
            {
                points.Add(geometry.Offset(Float(p, "x", 0f), Float(p, "y", 0f)));
            }
        }

        return points;
    }

    private Template Load(string file)
    {
        string path = TiledFiles.Resolve(mapFolder, file, "template");
        if (templates.TryGetValue(path, out Template? known))
        {
            return known;
        }

        JsonDocument doc = TiledFiles.Open(path, file, "template");
        JsonElement root = doc.RootElement;
        if (!root.TryGetProperty("object", out JsonElement obj) || obj.ValueKind != JsonValueKind.Object)
        {
            // Not in the cache yet, so Dispose would not reach this document.
            doc.Dispose();
            throw new MapFormatException($"template {file} holds no object");
        }

        string? tilesetPath = null;
        string tilesetLabel = string.Empty;
        int firstGid = 1;
        if (root.TryGetProperty("tileset", out JsonElement ts) && Str(ts, "source") is string source)
        {
            // The source is relative to the template's folder, not the map's: "../a.tsx" in
            // "t/box.tx" means "a.tsx" beside the map.
            tilesetPath = TiledFiles.Resolve(Path.GetDirectoryName(path) ?? ".", source, $"template {file}'s tileset");
            tilesetLabel = Path.GetRelativePath(mapFolder, tilesetPath);
            firstGid = Int(ts, "firstgid", 1, 1, (int)TileLayer.GidMask);
        }

        var template = new Template(doc, obj, file, tilesetPath, tilesetLabel, firstGid);
        templates[path] = template;
        return template;
    }

    /// <summary>A template file, held open while the map is read.</summary>
    private sealed record Template(JsonDocument document, JsonElement obj, string label, string? tilesetPath, string tilesetLabel, int firstGid);

    /// <summary>An object's fields, falling back to its template's.</summary>
    private readonly record struct Fields(JsonElement own, JsonElement? template)
    {
        /// <summary>
        /// A field present in the object counts even when its value is null; the template is then
        /// not asked.
        /// </summary>
        public JsonElement? Element(string key) =>
            own.TryGetProperty(key, out JsonElement v) ? v
            : template is JsonElement t && t.TryGetProperty(key, out JsonElement tv) ? tv
            : null;

        /// <summary>
        /// Unlike the other lookups, this also falls back when the object's own value is not a
        /// string.
        /// </summary>
        public string? Str(string key) => TiledJson.Str(own, key) ?? (template is JsonElement t ? TiledJson.Str(t, key) : null);

        /// <summary>
        /// Presence decides, not value: with width 16 in the template, an object lacking width gets
        /// 16, but one with a null width gets 0.
        /// </summary>
        public float Float(string key) => own.TryGetProperty(key, out _) || template is not JsonElement t
            ? TiledJson.Float(own, key, 0f)
            : TiledJson.Float(t, key, 0f);

        public bool Bool(string key, bool fallback = true) => own.TryGetProperty(key, out _) || template is not JsonElement t
            ? TiledJson.Bool(own, key, fallback)
            : TiledJson.Bool(t, key, fallback);
    }
}
