using System.Numerics;
using System.Text.Json;
using Mobbit.Engine.Rendering;
using static Mobbit.Engine.TileMaps.TiledJson;

namespace Mobbit.Engine.TileMaps;

/// <summary>
/// The tilesets of one map being read: embedded ones and files (.tsx or .tsj), and those that
/// object templates bring along. A tileset that is missing or broken refuses the map, naming the file.
/// Pictures are looked at only once the whole map has been read, so a refused map says one thing.
/// </summary>
internal sealed class TiledTilesets
{
    /// <summary>The largest tile picture the reader takes, in pixels each way.</summary>
    public const int MaxTilePixels = 4096;

    private const int MaxGid = (int)TileLayer.GidMask;

    private readonly List<Entry> tilesets = new();
    private readonly Dictionary<string, Entry> byFile = new(StringComparer.Ordinal);
    private readonly string mapFolder;

    public TiledTilesets(string mapFolder)
    {
        this.mapFolder = mapFolder;
    }

    /// <summary>The tilesets by first tile number, with their pictures.</summary>
    public List<Tileset> Create() => tilesets.OrderBy(t => t.firstGid).Select(t => t.create()).ToList();

    /// <summary>Reads the map's list of tilesets.</summary>
    public void ReadMapList(JsonElement root)
    {
        foreach (JsonElement reference in Items(root, "tilesets"))
        {
            int firstGid = Int(reference, "firstgid", 0, 1, MaxGid);
            if (Str(reference, "source") is string source)
            {
                string path = TiledFiles.Resolve(mapFolder, source, "tileset");
                Add(ReadFile(path, source, firstGid), path);
            }
            else
            {
                Add(Build(reference, firstGid, mapFolder, Str(reference, "name") ?? "tileset"), null);
            }
        }
    }

    /// <summary>
    /// A template's tile number in the map's numbering. The template names its own tileset file; a
    /// map that does not list that file gets it added after its own tilesets.
    /// </summary>
    public uint FromTemplate(uint gid, string tilesetPath, string label, int templateFirstGid)
    {
        if (!byFile.TryGetValue(tilesetPath, out Entry? tileset))
        {
            int next = tilesets.Count == 0 ? 1 : tilesets.Max(t => t.firstGid + t.span);
            if (next > MaxGid)
            {
                throw new MapFormatException($"tileset {label} does not fit in the map's tile numbers");
            }

            tileset = ReadFile(tilesetPath, label, next);
            Add(tileset, tilesetPath);
        }

        long local = (gid & TileLayer.GidMask) - (long)templateFirstGid;
        return local < 0 || local + tileset.firstGid > MaxGid
            ? throw new MapFormatException($"a template's tile number {gid & TileLayer.GidMask} lies outside tileset {label}")
            : (uint)(local + tileset.firstGid) | (gid & ~TileLayer.GidMask);
    }

    private void Add(Entry tileset, string? path)
    {
        tilesets.Add(tileset);
        if (path is not null)
        {
            byFile.TryAdd(path, tileset);
        }
    }

    private static Entry ReadFile(string path, string label, int firstGid)
    {
        using JsonDocument doc = TiledFiles.Open(path, label, "tileset");
        try
        {
            return Build(doc.RootElement, firstGid, Path.GetDirectoryName(path) ?? ".", label);
        }
        catch (Exception e) when (e is MapFormatException or InvalidOperationException)
        {
            throw new MapFormatException($"tileset {label} is not a valid tileset file: {e.Message}");
        }
    }

    private static Entry Build(JsonElement ts, int firstGid, string folder, string label)
    {
        string name = Str(ts, "name") ?? "tileset";
        int tileCount = Int(ts, "tilecount", 0, 0, MaxGid - firstGid + 1);
        var tiles = new List<(int id, TileProperties properties, List<TileFrame> animation, string type, string? picture)>();
        foreach (JsonElement t in Items(ts, "tiles"))
        {
            string? picture = Str(t, "image") is string file ? TiledFiles.Resolve(folder, file, $"tileset {label}'s picture") : null;
            tiles.Add((Int(t, "id", 0, 0, MaxGid - firstGid), Properties(t), Animation(t, firstGid), Str(t, "type") ?? Str(t, "class") ?? string.Empty, picture));
        }

        // A tileset with one picture cuts it into tiles; without one, each tile brings its own.
        string? sheet = Str(ts, "image") is string image ? TiledFiles.Resolve(folder, image, $"tileset {label}'s picture") : null;
        Vector2 offset = ts.TryGetProperty("tileoffset", out JsonElement o) ? new Vector2(Float(o, "x", 0f), Float(o, "y", 0f)) : default;
        int tileWidth = Int(ts, "tilewidth", 0, 0, MaxTilePixels);
        int tileHeight = Int(ts, "tileheight", 0, 0, MaxTilePixels);
        int columns = Int(ts, "columns", 0, 0, MaxTilePixels);
        int margin = Int(ts, "margin", 0, 0, MaxTilePixels);
        int spacing = Int(ts, "spacing", 0, 0, MaxTilePixels);
        // Tile numbers taken: a tileset of single pictures may skip ids past its count.
        int span = Math.Max(1, Math.Max(tileCount, tiles.Count == 0 ? 0 : tiles.Max(t => t.id) + 1));
        return new Entry(firstGid, span, () =>
        {
            var infos = new Dictionary<int, TileInfo>();
            foreach ((int id, TileProperties properties, List<TileFrame> animation, string type, string? picture) in tiles)
            {
                infos[id] = new TileInfo(id, properties, animation, type, Picture(picture));
            }

            return new Tileset(name, firstGid, tileWidth, tileHeight, columns, tileCount, margin, spacing, Picture(sheet), infos,
                isImageCollection: sheet is null, tileOffset: offset);
        });
    }

    private static List<TileFrame> Animation(JsonElement tile, int firstGid)
    {
        var frames = new List<TileFrame>();
        foreach (JsonElement f in Items(tile, "animation"))
        {
            frames.Add(new TileFrame(Int(f, "tileid", 0, 0, MaxGid - firstGid), Int(f, "duration", 0, 0, int.MaxValue)));
        }

        return frames;
    }

    /// <summary>The picture's size is read now; a missing picture is logged and its tiles are not drawn.</summary>
    private static Texture? Picture(string? path) => path is null ? null : Texture.FromFile(path, Path.GetFileNameWithoutExtension(path));

    /// <summary>A tileset read and checked, its pictures not yet opened; it takes the tile numbers from firstGid on, span of them.</summary>
    private sealed record Entry(int firstGid, int span, Func<Tileset> create);
}
