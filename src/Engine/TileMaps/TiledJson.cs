using System.Globalization;
using System.Text.Json;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.TileMaps;

/// <summary>Reads the fields of the map editor's JSON, refusing values of the wrong kind with a reason.</summary>
internal static class TiledJson
{
    public static string? Str(JsonElement e, string key) =>
        e.TryGetProperty(key, out JsonElement v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    /// <summary>A whole number, or the fallback when the field is absent.</summary>
    public static int Int(JsonElement e, string key, int fallback = 0)
    {
        if (!e.TryGetProperty(key, out JsonElement v) || v.ValueKind == JsonValueKind.Null)
        {
            return fallback;
        }

        return v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int i)
            ? i
            : throw new MapFormatException($"{key} is not a whole number: {Shorten(v.GetRawText())}");
    }

    /// <summary>A whole number within the bounds, or the fallback when the field is absent.</summary>
    public static int Int(JsonElement e, string key, int fallback, int min, int max)
    {
        int i = Int(e, key, fallback);
        return i >= min && i <= max ? i : throw new MapFormatException($"{key} is {i}; it must lie from {min} to {max}");
    }

    /// <summary>A tile number with its flip bits (the editor writes them unsigned).</summary>
    public static uint Gid(JsonElement v) =>
        v.ValueKind == JsonValueKind.Number && v.TryGetUInt32(out uint u)
            ? u
            : throw new MapFormatException($"tile number {Shorten(v.GetRawText())} is not a whole number from 0 to {uint.MaxValue}");

    public static float Float(JsonElement e, string key, float fallback)
    {
        if (!e.TryGetProperty(key, out JsonElement v) || v.ValueKind == JsonValueKind.Null)
        {
            return fallback;
        }

        return v.ValueKind == JsonValueKind.Number && v.TryGetDouble(out double d) && Math.Abs(d) <= float.MaxValue
            ? (float)d
            : throw new MapFormatException($"{key} is not a number: {Shorten(v.GetRawText())}");
    }

    public static bool Bool(JsonElement e, string key, bool fallback) =>
        e.TryGetProperty(key, out JsonElement v) ? v.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            JsonValueKind.Null => fallback,
            _ => throw new MapFormatException($"{key} is not true or false: {Shorten(v.GetRawText())}"),
        } : fallback;

    /// <summary>The array in the field; an empty one when absent.</summary>
    public static JsonElement.ArrayEnumerator Items(JsonElement e, string key)
    {
        if (!e.TryGetProperty(key, out JsonElement v) || v.ValueKind == JsonValueKind.Null)
        {
            return default;
        }

        return v.ValueKind == JsonValueKind.Array ? v.EnumerateArray() : throw new MapFormatException($"{key} is not a list");
    }

    /// <summary>
    /// The custom properties of a map, layer, tile or object. Numbers are kept in one spelling
    /// ("1.0" and "1" read alike), so a map saved again by the editor reads the same.
    /// </summary>
    public static TileProperties Properties(JsonElement owner)
    {
        if (!owner.TryGetProperty("properties", out JsonElement list) || list.ValueKind != JsonValueKind.Array)
        {
            return TileProperties.Empty;
        }

        var props = new TileProperties();
        foreach (JsonElement p in list.EnumerateArray())
        {
            string type = Str(p, "type") ?? "string";
            props.Set(Str(p, "name") ?? string.Empty, type, p.TryGetProperty("value", out JsonElement value) ? ValueText(value) : string.Empty);
        }

        return props;
    }

    private static string ValueText(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString() ?? string.Empty,
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        JsonValueKind.Number when value.TryGetInt64(out long l) => l.ToString(CultureInfo.InvariantCulture),
        JsonValueKind.Number when value.TryGetDouble(out double d) => d.ToString("R", CultureInfo.InvariantCulture),
        JsonValueKind.Null => string.Empty,

        // A class property's members: written compactly, the same however the file spaced them.
        _ => JsonSerializer.Serialize(value, EngineJsonContext.Default.JsonElement),
    };

    /// <summary>A value from the file short enough for a log line.</summary>
    public static string Shorten(string raw) => raw.Length <= 40 ? raw : raw[..40] + "…";
}
