using System.Text.Json;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.TileMaps;

/// <summary>
/// A tile or object layer of the file with what its groups hand down: shown only if every group
/// is, opacity multiplied, offsets (editor pixels) added, properties filled in from the groups.
/// </summary>
internal sealed record TiledLayer(JsonElement element, string name, bool visible, float opacity, float offsetX, float offsetY, TileProperties properties)
{
    /// <summary>The map's own level, above every group.</summary>
    [SurvivesReset("the map's top level, the same for every map; nothing writes to its empty properties")]
    public static readonly TiledLayer Root = new(default, string.Empty, true, 1f, 0f, 0f, TileProperties.Empty);

    public bool isTileLayer => TiledJson.Str(element, "type") == "tilelayer";

    /// <summary>The layer as it lies inside this group (or the map).</summary>
    public TiledLayer Child(JsonElement layer) => new(
        layer,
        TiledJson.Str(layer, "name") ?? string.Empty,
        visible && TiledJson.Bool(layer, "visible", true),
        opacity * Math.Clamp(TiledJson.Float(layer, "opacity", 1f), 0f, 1f),
        offsetX + TiledJson.Float(layer, "offsetx", 0f),
        offsetY + TiledJson.Float(layer, "offsety", 0f),
        TiledJson.Properties(layer).InheritFrom(properties));
}
