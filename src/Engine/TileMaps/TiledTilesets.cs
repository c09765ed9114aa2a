using System.Numerics;
using System.Text.Json;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using static Mobbit.Engine.TileMaps.TiledJson;

namespace Mobbit.Engine.TileMaps;

/// <summary>
/// The tilesets of one map being read: embedded ones and files (.tsx or .tsj), and those that
/// object templates bring along. A tileset that is missing or broken refuses the map, naming the file.
/// </summary>
internal sealed class TiledTilesets
{
    /// <summary>The largest tile picture the reader takes, in pixels each way.</summary>
    public const int MaxTilePixels = 4096;

    private const int MaxGid = (int)TileLayer.GidMask;

    private readonly List<Tileset> tilesets = new();
    private readonly Dictionary<string, Tileset> byFile = new(StringComparer.Ordinal);
    private readonly string mapFolder;

    public TiledTilesets(string mapFolder)
    {
        this.mapFolder = mapFolder;
    }

    /// <summary>The tilesets by first tile number.</summary>
    public List<Tileset> Sorted() => tilesets.OrderBy(t => t.firstGid).ToList();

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
        if (!byFile.TryGetValue(tilesetPath, out Tileset? tileset))
        {
            int next = tilesets.Count == 0 ? 1 : tilesets.Max(t => t.firstGid + Math.Max(t.tileCount, 1));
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

    private void Add(Tileset tileset, string? path)
    {
        tilesets.Add(tileset);
        if (path is not null)
        {
            byFile.TryAdd(path, tileset);
        }
    }

    private static Tileset ReadFile(string path, string label, int firstGid)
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

    private static Tileset Build(JsonElement ts, int firstGid, string folder, string label)
    {
        string name = Str(ts, "name") ?? "tileset";
        int tileCount = Int(ts, "tilecount", 0, 0, MaxGid - firstGid + 1);
        var tiles = new Dictionary<int, TileInfo>();
        foreach (JsonElement t in Items(ts, "tiles"))
        {
            int id = Int(t, "id", 0, 0, MaxGid - firstGid);
            Texture? image = Str(t, "image") is string picture ? Picture(folder, picture, label) : null;
            tiles[id] = new TileInfo(id, Properties(t), Animation(t, firstGid), Str(t, "type") ?? Str(t, "class") ?? string.Empty, image);
        }

        // A tileset with one picture cuts it into tiles; without one, each tile brings its own.
        string? sheet = Str(ts, "image");
        Texture? texture = sheet is null ? null : Picture(folder, sheet, label);
        Vector2 offset = ts.TryGetProperty("tileoffset", out JsonElement o) ? new Vector2(Float(o, "x", 0f), Float(o, "y", 0f)) : default;
        return new Tileset(name, firstGid, Int(ts, "tilewidth", 0, 0, MaxTilePixels), Int(ts, "tileheight", 0, 0, MaxTilePixels),
            Int(ts, "columns", 0, 0, MaxTilePixels), tileCount, Int(ts, "margin", 0, 0, MaxTilePixels), Int(ts, "spacing", 0, 0, MaxTilePixels),
            texture, tiles, isImageCollection: sheet is null, tileOffset: offset);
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
    private static Texture? Picture(string folder, string file, string label) =>
        Texture.FromFile(TiledFiles.Resolve(folder, file, $"tileset {label}'s picture"), Path.GetFileNameWithoutExtension(file));
}
