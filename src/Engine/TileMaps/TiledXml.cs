/*
 * Parses the XML into an element tree, then walks it with one forward-only JSON writer into a
 * memory buffer, which is parsed again as the returned document. ToJson picks Tileset or Template
 * by the root's name, and both build on the same small helpers. Each helper writes into whatever
 * object is open on the writer, so it must be called between that object's start and end. Absent
 * attributes are mostly left out of the JSON, leaving defaults to its reader; malformed numbers
 * throw MapFormatException, except in custom properties, which fall back to text.
 */
using System.Globalization;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.TileMaps;

/// <summary>
/// Turns the editor's XML tilesets (.tsx) and object templates (.tx) into the editor's own JSON
/// shapes, so one reader serves both forms.
/// </summary>
internal static class TiledXml
{
    // No document type is read: a file cannot pull in other files or expand entities.
    [SurvivesReset("reader settings, never changed after start")]
    private static readonly XmlReaderSettings Settings = new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };

    /// <summary>
    /// Numbers uses one name both to find the attribute and to write the JSON property, so each
    /// entry must be spelled the same in both forms.
    /// </summary>
    private static readonly string[] TilesetNumbers = ["tilewidth", "tileheight", "spacing", "margin", "tilecount", "columns"];
    private static readonly string[] ObjectNumbers = ["x", "y", "width", "height", "rotation"];

    /// <summary>The JSON form of an XML file whose root is a tileset or a template.</summary>
    public static JsonDocument ToJson(string xml)
    {
        XElement root;
        using (var text = new StringReader(xml))
        using (var reader = XmlReader.Create(text, Settings))
        {
            root = XDocument.Load(reader).Root ?? throw new MapFormatException("the file is empty");
        }

        var buffer = new MemoryStream();
        // The writer holds output back until it is disposed, so the buffer may only be read after
        // this block has closed.
        using (var w = new Utf8JsonWriter(buffer))
        {
            switch (root.Name.LocalName)
            {
                case "tileset":
                    Tileset(w, root);
                    break;
                case "template":
                    Template(w, root);
                    break;
                default:
                    throw new MapFormatException($"the file holds a {root.Name.LocalName}, not a tileset or a template");
            }
        }

        // The document keeps using the memory it is parsed from, hence an array of its own. The
        // caller must dispose the document.
        return JsonDocument.Parse(buffer.ToArray());
    }

    private static void Tileset(Utf8JsonWriter w, XElement ts)
    {
        w.WriteStartObject();
        Strings(w, ts, "name", "class");
        Numbers(w, ts, TilesetNumbers);
        // The offset stays a nested object because TiledTilesets.Build looks for x and y inside
        // "tileoffset".
        if (ts.Element("tileoffset") is XElement offset)
        {
            w.WriteStartObject("tileoffset");
            Numbers(w, offset, "x", "y");
            w.WriteEndObject();
        }

        Image(w, ts);
        Properties(w, ts);
        // Written even when no tile has an element of its own; the list is then empty. Only tiles
        // with an element appear, so its length is not the tile count.
        w.WriteStartArray("tiles");
        foreach (XElement tile in ts.Elements("tile"))
        {
            w.WriteStartObject();
            Numbers(w, tile, "id");
            Strings(w, tile, "type", "class");
            Image(w, tile);
            Properties(w, tile);
            if (tile.Element("animation") is XElement animation)
            {
                w.WriteStartArray("animation");
                foreach (XElement frame in animation.Elements("frame"))
                {
                    w.WriteStartObject();
                    Numbers(w, frame, "tileid", "duration");
                    w.WriteEndObject();
                }

                w.WriteEndArray();
            }

            w.WriteEndObject();
        }

        w.WriteEndArray();
        w.WriteEndObject();
    }

    /// <summary>
    /// The object's tile number counts from the template's own firstgid, so both are passed on.
    /// TiledTilesets.FromTemplate needs them to renumber: gid 5 with firstgid 1 is local tile 4,
    /// which becomes 105 in a map where that tileset starts at 101.
    /// </summary>
    private static void Template(Utf8JsonWriter w, XElement template)
    {
        w.WriteStartObject();
        if (template.Element("tileset") is XElement ts)
        {
            w.WriteStartObject("tileset");
            Numbers(w, ts, "firstgid");
            Strings(w, ts, "source");
            w.WriteEndObject();
        }

        if (template.Element("object") is XElement o)
        {
            w.WritePropertyName("object");
            Object(w, o);
        }

        w.WriteEndObject();
    }

    private static void Object(Utf8JsonWriter w, XElement o)
    {
        w.WriteStartObject();
        Numbers(w, o, "id");
        Strings(w, o, "name", "type", "class", "template");
        Numbers(w, o, ObjectNumbers);
        // Kept apart from Numbers because the bits outside TileLayer.GidMask are carried along
        // with the tile number, so the value can exceed the int range. NumberStyles.None admits
        // digits only: 2147483653 passes, while "-1", "1.5" and " 7" are refused.
        if (o.Attribute("gid") is XAttribute gid)
        {
            w.WriteNumber("gid", uint.TryParse(gid.Value, NumberStyles.None, CultureInfo.InvariantCulture, out uint g)
                ? g : throw new MapFormatException($"object tile number {gid.Value} is not a whole number from 0 to {uint.MaxValue}"));
        }

        // Without the attribute nothing is written; with it, any value except "0" counts as
        // visible.
        if (o.Attribute("visible") is XAttribute visible)
        {
            w.WriteBoolean("visible", visible.Value != "0");
        }

        Properties(w, o);
        // The XML marks these shapes by the mere presence of an element; the JSON needs a true
        // flag instead.
        if (o.Element("ellipse") is not null)
        {
            w.WriteBoolean("ellipse", true);
        }

        if (o.Element("point") is not null)
        {
            w.WriteBoolean("point", true);
        }

        Points(w, o, "polygon");
        Points(w, o, "polyline");
        if (o.Element("text") is XElement text)
        {
            w.WriteStartObject("text");
            w.WriteString("text", text.Value);
            w.WriteEndObject();
        }

        w.WriteEndObject();
    }

    /// <summary>"x,y x,y …" as a list of points.</summary>
    private static void Points(Utf8JsonWriter w, XElement o, string shape)
    {
        if (o.Element(shape)?.Attribute("points") is not XAttribute points)
        {
            return;
        }

        w.WriteStartArray(shape);
        // "0,0 16,8" gives two points, (0, 0) and (16, 8). Repeated spaces are skipped, but "4" or
        // "1,2,3" is refused, since a pair must split into exactly two parts.
        foreach (string pair in points.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] xy = pair.Split(',');
            if (xy.Length != 2)
            {
                throw new MapFormatException($"{shape} point \"{pair}\" is not x,y");
            }

            w.WriteStartObject();
            w.WriteNumber("x", Number(shape, xy[0]));
            w.WriteNumber("y", Number(shape, xy[1]));
            w.WriteEndObject();
        }

        w.WriteEndArray();
    }

    /// <summary>
    /// Flattens the image element into its owner: source becomes "image", and width and height
    /// become "imagewidth" and "imageheight". It serves the whole sheet and a single tile's picture
    /// alike.
    /// </summary>
    private static void Image(Utf8JsonWriter w, XElement owner)
    {
        if (owner.Element("image") is XElement image)
        {
            w.WriteString("image", image.Attribute("source")?.Value ?? string.Empty);
            if (image.Attribute("width") is XAttribute width)
            {
                w.WriteNumber("imagewidth", Number("image width", width.Value));
            }

            if (image.Attribute("height") is XAttribute height)
            {
                w.WriteNumber("imageheight", Number("image height", height.Value));
            }
        }
    }

    private static void Properties(Utf8JsonWriter w, XElement owner)
    {
        if (owner.Element("properties") is not XElement list)
        {
            return;
        }

        w.WriteStartArray("properties");
        foreach (XElement p in list.Elements("property"))
        {
            string type = p.Attribute("type")?.Value ?? "string";
            w.WriteStartObject();
            w.WriteString("name", p.Attribute("name")?.Value ?? string.Empty);
            w.WriteString("type", type);
            w.WritePropertyName("value");
            PropertyValue(w, p, type);
            w.WriteEndObject();
        }

        w.WriteEndArray();
    }

    /// <summary>A property's value in the JSON kind its type has there (a class's members as an object).</summary>
    private static void PropertyValue(Utf8JsonWriter w, XElement p, string type)
    {
        // Strings with line breaks are written as the element's text rather than an attribute.
        string value = p.Attribute("value")?.Value ?? p.Value;
        switch (type)
        {
            // The guard covers all three types. A value that is not a finite number drops to the
            // default case and is kept as text instead of refusing the file: "12" is written as
            // 12, "abc" as "abc".
            case "int" or "float" or "object" when double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double d) && double.IsFinite(d):
                w.WriteNumberValue(d);
                break;
            case "bool":
                // Only the exact lower-case text "true" gives true.
                w.WriteBooleanValue(value == "true");
                break;
            case "class":
                w.WriteStartObject();
                // Members are written as plain name and value pairs without their types, and
                // recursion handles classes inside classes. A class with no properties element
                // becomes an empty object.
                foreach (XElement member in p.Element("properties")?.Elements("property") ?? [])
                {
                    w.WritePropertyName(member.Attribute("name")?.Value ?? string.Empty);
                    PropertyValue(w, member, member.Attribute("type")?.Value ?? "string");
                }

                w.WriteEndObject();
                break;
            default:
                w.WriteStringValue(value);
                break;
        }
    }

    /// <summary>
    /// An absent attribute is skipped, while an empty one is still written as an empty string.
    /// </summary>
    private static void Strings(Utf8JsonWriter w, XElement e, params string[] names)
    {
        foreach (string name in names)
        {
            if (e.Attribute(name) is XAttribute a)
            {
                w.WriteString(name, a.Value);
            }
        }
    }

    private static void Numbers(Utf8JsonWriter w, XElement e, params string[] names)
    {
        foreach (string name in names)
        {
            if (e.Attribute(name) is XAttribute a)
            {
                w.WriteNumber(name, Number(name, a.Value));
            }
        }
    }

    /// <summary>
    /// The finite check matters because parsing accepts "NaN" and turns "1e999" into infinity, and
    /// the JSON writer throws on both. The invariant culture keeps "1.5" meaning the same on every
    /// machine. The first argument only names the value in the error.
    /// </summary>
    private static double Number(string what, string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double d) && double.IsFinite(d)
            ? d
            : throw new MapFormatException($"{what} \"{text}\" is not a number");
}
