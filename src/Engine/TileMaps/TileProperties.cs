using System.Globalization;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.TileMaps;

/// <summary>Custom properties of a map, layer, tile or object, as the map editor typed them.</summary>
public sealed class TileProperties
{
    [SurvivesReset("the shared empty set that tiles without properties read; nothing writes to it")]
    public static readonly TileProperties Empty = new();

    private readonly Dictionary<string, (string type, string value)> values = new(StringComparer.Ordinal);

    public int count => values.Count;

    public IEnumerable<string> Names => values.Keys;

    public void Set(string name, string type, string value) => values[name] = (type, value);

    public bool Has(string name) => values.ContainsKey(name);

    public string? GetString(string name) => values.TryGetValue(name, out var v) ? v.value : null;

    /// <summary>The editor's type of the property ("string", "int", "float", "bool", "color", "file", "object", "class"); null when absent.</summary>
    public string? TypeOf(string name) => values.TryGetValue(name, out var v) ? v.type : null;

    /// <summary>These properties, with the parent's added where these have none of that name (a layer in a group).</summary>
    public TileProperties InheritFrom(TileProperties parent)
    {
        if (parent.count == 0)
        {
            return this;
        }

        var merged = new TileProperties();
        foreach ((string name, (string type, string value)) in values)
        {
            merged.values[name] = (type, value);
        }

        foreach ((string name, (string type, string value)) in parent.values)
        {
            merged.values.TryAdd(name, (type, value));
        }

        return merged;
    }

    public int GetInt(string name, int fallback = 0) => TryGetInt(name, out int i) ? i : fallback;

    public float GetFloat(string name, float fallback = 0f) =>
        values.TryGetValue(name, out var v) && float.TryParse(v.value, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) ? f : fallback;

    public bool GetBool(string name, bool fallback = false) =>
        values.TryGetValue(name, out var v) && bool.TryParse(v.value, out bool b) ? b : fallback;

    public bool TryGetInt(string name, out int value)
    {
        value = 0;
        return values.TryGetValue(name, out var v) && int.TryParse(v.value, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>The first property typed as an integer, in the order the editor wrote them; null when there is none.</summary>
    public int? FirstInt()
    {
        foreach ((string type, string value) in values.Values)
        {
            if (type == "int" && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i))
            {
                return i;
            }
        }

        return null;
    }
}
