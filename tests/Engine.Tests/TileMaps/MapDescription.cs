/*
 * Turns a TileMap into lines of text and compares two such lists. Of walks the map in a fixed
 * order: header, tile layers with their cells, object layers, then tilesets with their tiles.
 * Props, Picture and F format the parts that would otherwise vary or be unreadable. AssertSame
 * then takes both lists and stops at the first difference.
 */
using System.Globalization;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.TileMaps;

namespace Mobbit.Engine.Tests.TileMaps;

/// <summary>
/// Everything the game reads from a map, as lines of text, so two readings can be compared line by
/// line. Properties are listed by name (Tiled sorts them when it saves); the one place where their
/// order counts, a tile's event id, is listed on its own.
/// </summary>
public static class MapDescription
{
    public static List<string> Of(TileMap? map)
    {
        if (map is null)
        {
            // A map that could not be read still gives one line, so two refusals compare equal and
            // a refusal never equals a map.
            return ["refused"];
        }

        var lines = new List<string>
        {
            $"map {map.name} {map.width}x{map.height} tile {F(map.tileWidth)}x{F(map.tileHeight)} px {map.pixelTileWidth}x{map.pixelTileHeight} " +
            $"depth {F(map.rowDepthOffset)} origin {map.editorOrigin} {Props(map.properties)}",
        };
        foreach (TileLayer l in map.Layers)
        {
            lines.Add($"layer {l.index} {l.name} drawn at {l.layer} visible {l.visible} opacity {F(l.opacity)} offset {l.offset} {Props(l.properties)}");
            // Rows count up from the bottom, so going down from the highest lists the map as it
            // looks on screen.
            for (int y = l.height - 1; y >= 0; y--)
            {
                lines.Add($"  row {y}: " + string.Join(",", Enumerable.Range(0, l.width).Select(x => l.GetCell(x, y))));
            }
        }

        foreach (ObjectLayer ol in map.objectLayers)
        {
            lines.Add($"objects {ol.name} visible {ol.visible} opacity {F(ol.opacity)} offset {ol.offset} {Props(ol.properties)}");
            lines.AddRange(ol.objects.Select(o =>
                $"  {o.id} {o.name} [{o.type}] {o.shape} at {o.position} size {o.size} gid {o.gid} flips {o.flipX}/{o.flipY} turned {F(o.rotation)} " +
                $"visible {o.visible} points {string.Join(" ", o.points)} text {o.text} {Props(o.properties)}"));
        }

        foreach (Tileset ts in map.Tilesets)
        {
            lines.Add($"tileset {ts.name} from {ts.firstGid} {ts.tileWidth}x{ts.tileHeight} in {ts.columns} columns, {ts.tileCount} tiles, margin {ts.margin} " +
                $"spacing {ts.spacing} offset {ts.tileOffset} collection {ts.isImageCollection} picture {Picture(ts.texture)}");
            // Tile ids may skip numbers, so the count is no upper bound: three tiles can have ids
            // 0, 6 and 8. With a count of 3 this looks at ids 0 to 66; a tile beyond that is not
            // listed.
            for (int id = 0; id < Math.Max(ts.tileCount, 1) + 64; id++)
            {
                if (ts.GetTileInfo(id) is TileInfo t)
                {
                    lines.Add($"  tile {t.id} [{t.type}] event {t.properties.FirstInt()} {Props(t.properties)} frames {string.Join(" ", t.animation)} picture {Picture(t.image)}");
                }
            }
        }

        return lines;
    }

    /// <summary>Fails naming the first line where the two readings part.</summary>
    public static void AssertSame(List<string> expected, List<string> actual, string what)
    {
        for (int i = 0; i < Math.Max(expected.Count, actual.Count); i++)
        {
            // The shorter list is padded, so a missing or extra line at the end fails too.
            string e = i < expected.Count ? expected[i] : "(nothing)";
            string a = i < actual.Count ? actual[i] : "(nothing)";
            Assert.True(e == a, $"{what}, line {i + 1}:\n  before: {e}\n  after:  {a}");
        }
    }

    private static string Props(TileProperties p) => "{" + string.Join("; ", p.Names.Order(StringComparer.Ordinal).Select(n => $"{n}:{p.TypeOf(n)}={p.GetString(n)}")) + "}";

    private static string Picture(Texture? t) => t is null ? "none" : $"{t.path} {t.width}x{t.height}";

    /// <summary>
    /// The round-trip format keeps floats that differ in their last digit apart, and the invariant
    /// culture keeps the decimal point the same on every machine.
    /// </summary>
    private static string F(float f) => f.ToString("R", CultureInfo.InvariantCulture);
}
