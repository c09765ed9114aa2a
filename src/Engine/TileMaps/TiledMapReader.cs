using System.Text;
using System.Text.Json;
using Mobbit.Engine.Core;
using static Mobbit.Engine.TileMaps.TiledJson;

namespace Mobbit.Engine.TileMaps;

/// <summary>
/// Reads orthogonal maps saved by the Tiled editor as JSON (.tmj), with tilesets embedded or in
/// files (.tsj or .tsx) and objects placed from templates (.tj or .tx). Rows are flipped so y grows
/// upward. Layer data may be a list, CSV or base64, plain or compressed (zlib, gzip, zstd). An
/// endless map is read into a grid around the tiles it uses. Groups hand their visibility, opacity,
/// offset and properties down to their layers. Map properties "tileWidth" and "tileHeight" give
/// the tile size in map units (the editor's pixels otherwise) and "rowDepthOffset" the z step per
/// row; a layer's "layer" property gives its drawing layer. A map that cannot be used is refused
/// with one log line naming the file and the reason.
/// </summary>
public static class TiledMapReader
{
    /// <summary>The largest map the game uses, in tiles each way.</summary>
    public const int MaxMapSize = 256;

    /// <summary>More tile layers than any map of the game has; a file with more is refused.</summary>
    public const int MaxTileLayers = 128;

    /// <summary>The map in the file; null (and one log line) when it cannot be read or is refused.</summary>
    public static TileMap? Read(string path)
    {
        string label = Path.GetFileName(path.Replace("\0", "\\0"));
        try
        {
            using FileStream file = File.OpenRead(TiledFiles.Resolve(".", path, "map"));
            using TiledOutline outline = TiledOutline.Read(file);
            return ReadMap(outline, Path.GetDirectoryName(file.Name) ?? ".", Path.GetFileNameWithoutExtension(path), label);
        }
        catch (Exception e) when (IsRefusal(e))
        {
            return Refuse(label, e);
        }
    }

    /// <summary>Reads a map from JSON text; tileset and picture paths are taken relative to the folder.</summary>
    public static TileMap? Parse(string json, string folder, string name)
    {
        try
        {
            using TiledOutline outline = TiledOutline.Parse(Encoding.UTF8.GetBytes(json));
            return ReadMap(outline, folder, name, name);
        }
        catch (Exception e) when (IsRefusal(e))
        {
            return Refuse(name, e);
        }
    }

    private static bool IsRefusal(Exception e) =>
        e is JsonException or MapFormatException or InvalidOperationException or IOException or UnauthorizedAccessException;

    private static TileMap? Refuse(string label, Exception e)
    {
        Log.Warning($"[Warning] map {label} cannot be read: {e.Message}");
        return null;
    }

    private static TileMap ReadMap(TiledOutline outline, string folder, string name, string label)
    {
        JsonElement root = outline.root;
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new MapFormatException("the file holds no map");
        }

        string orientation = Str(root, "orientation") ?? "orthogonal";
        if (orientation != "orthogonal")
        {
            throw new MapFormatException($"the map is {orientation}; only orthogonal maps are read");
        }

        bool endless = Bool(root, "infinite", false);
        int pixelTileWidth = Int(root, "tilewidth", 0, 1, TiledTilesets.MaxTilePixels);
        int pixelTileHeight = Int(root, "tileheight", 0, 1, TiledTilesets.MaxTilePixels);
        var layers = new List<TiledLayer>();
        var notes = new NotDrawn();
        Flatten(root, TiledLayer.Root, layers, notes);
        List<TiledLayer> tileLayers = layers.Where(l => l.isTileLayer).ToList();
        if (tileLayers.Count > MaxTileLayers)
        {
            throw new MapFormatException($"the map has {tileLayers.Count} tile layers; at most {MaxTileLayers} are read");
        }

        TileGrid grid = endless ? TileGrid.FromChunks(outline, tileLayers, Int(root, "width"), Int(root, "height")) : TileGrid.Fixed(outline, tileLayers);
        TileProperties props = Properties(root);
        float unitWidth = props.GetFloat("tileWidth", pixelTileWidth);
        float unitHeight = props.GetFloat("tileHeight", pixelTileHeight);
        var geometry = new ObjectGeometry((float)grid.originX * pixelTileWidth, (float)grid.originY * pixelTileHeight, grid.height * pixelTileHeight,
            unitWidth / pixelTileWidth, unitHeight / pixelTileHeight);

        var tilesets = new TiledTilesets(folder);
        tilesets.ReadMapList(root);
        var tiles = new List<TileLayer>();
        var objectLayers = new List<ObjectLayer>();
        using (var objects = new TiledObjects(folder, tilesets, geometry))
        {
            foreach (TiledLayer l in layers)
            {
                if (l.isTileLayer)
                {
                    tiles.Add(new TileLayer(l.name, tiles.Count, grid.width, grid.height, grid.cells[tiles.Count], l.properties, l.visible, l.opacity,
                        geometry.Offset(l.offsetX, l.offsetY)));
                }
                else
                {
                    objectLayers.Add(new ObjectLayer(l.name, objects.Read(l.element), l.properties)
                    {
                        visible = l.visible,
                        opacity = l.opacity,
                        offset = geometry.Offset(l.offsetX, l.offsetY),
                    });
                }
            }
        }

        notes.Log(label);
        return new TileMap(name, grid.width, grid.height, unitWidth, unitHeight, props.GetFloat("rowDepthOffset"), tiles, objectLayers, tilesets.Create(), props)
        {
            pixelTileWidth = pixelTileWidth,
            pixelTileHeight = pixelTileHeight,
            editorOrigin = (grid.originX, grid.originY),
        };
    }

    /// <summary>Lists the tile and object layers in the editor's order, each with what its groups hand down.</summary>
    private static void Flatten(JsonElement owner, TiledLayer group, List<TiledLayer> into, NotDrawn notes)
    {
        foreach (JsonElement element in Items(owner, "layers"))
        {
            TiledLayer layer = group.Child(element);
            notes.Check(element, layer.name);
            switch (Str(element, "type"))
            {
                case "group":
                    Flatten(element, layer, into, notes);
                    break;
                case "tilelayer" or "objectgroup":
                    into.Add(layer);
                    break;
            }
        }
    }

    /// <summary>Settles the maximum map size for a fixed map or an endless map's used area.</summary>
    internal static void CheckSize(long width, long height, string what)
    {
        if (width < 1 || height < 1 || width > MaxMapSize || height > MaxMapSize)
        {
            throw new MapFormatException($"{what} {width} × {height} tiles; the game's maps are at least 1 × 1 and at most {MaxMapSize} × {MaxMapSize}");
        }
    }

    /// <summary>What the file has that the game reads but does not draw, said in one line per map.</summary>
    private sealed class NotDrawn
    {
        private readonly List<string> imageLayers = new();
        private readonly List<string> parallax = new();
        private readonly List<string> tint = new();

        public void Check(JsonElement layer, string name)
        {
            if (Str(layer, "type") == "imagelayer")
            {
                imageLayers.Add(name);
            }

            if (Float(layer, "parallaxx", 1f) != 1f || Float(layer, "parallaxy", 1f) != 1f)
            {
                parallax.Add(name);
            }

            if (Str(layer, "tintcolor") is not null)
            {
                tint.Add(name);
            }
        }

        public void Log(string map)
        {
            var parts = new List<string>();
            Add(parts, "image layers", imageLayers);
            Add(parts, "parallax", parallax);
            Add(parts, "tint", tint);
            if (parts.Count > 0)
            {
                string list = parts.Count == 1 ? parts[0] : string.Join(", ", parts.Take(parts.Count - 1)) + " and " + parts[^1];
                Core.Log.Warning($"[Warning] map {map}: {list} are read but not drawn");
            }
        }

        private static void Add(List<string> parts, string what, List<string> layers)
        {
            if (layers.Count > 0)
            {
                parts.Add($"{what} ({string.Join(", ", layers)})");
            }
        }
    }
}
