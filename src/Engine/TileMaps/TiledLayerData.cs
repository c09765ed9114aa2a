using System.Buffers.Binary;
using System.Globalization;
using System.IO.Compression;
using System.Text.Json;
using ZstdSharp;

namespace Mobbit.Engine.TileMaps;

/// <summary>
/// Decodes the tiles of a layer (or of one chunk of an endless map) in every form the editor
/// writes: a list of numbers (taken out of the map's outline already when all are tile numbers),
/// CSV text, or base64, plain or compressed with zlib, gzip or zstd. Data that does not hold
/// exactly the expected number of tiles is refused.
/// </summary>
internal static class TiledLayerData
{
    /// <summary>
    /// The cells, rows from the top as the editor stores them. <paramref name="area"/> names the
    /// size expected ("the map's size", "its chunk's size") for the line that refuses a wrong one.
    /// </summary>
    public static uint[] Decode(TiledOutline outline, JsonElement data, string? encoding, string? compression, int count, string layer, string area)
    {
        var where = new Where(layer, area, count);
        return data.ValueKind switch
        {
            JsonValueKind.Number => Counted(outline.TakenList(data), where),
            JsonValueKind.Array => FromList(data, where),
            JsonValueKind.String when encoding == "base64" => FromBase64(data.GetString()!, compression, where),
            JsonValueKind.String when encoding is null or "csv" => FromCsv(data.GetString()!, where),
            JsonValueKind.String => throw new MapFormatException($"layer {layer} has data in an unknown encoding \"{encoding}\""),
            _ => throw new MapFormatException($"layer {layer} has no tile data"),
        };
    }

    /// <summary>A list the outline took out, refused when it does not hold the layer's number of tiles.</summary>
    private static uint[] Counted(uint[] cells, Where where) =>
        cells.Length == where.count ? cells : throw where.Wrong("match", cells.Length + " tiles");

    /// <summary>A list left in the outline because it holds something that is no tile number.</summary>
    private static uint[] FromList(JsonElement data, Where where)
    {
        int length = data.GetArrayLength();
        if (length != where.count)
        {
            throw where.Wrong("match", length + " tiles");
        }

        var cells = new uint[where.count];
        int i = 0;
        foreach (JsonElement cell in data.EnumerateArray())
        {
            cells[i++] = TiledJson.Gid(cell);
        }

        return cells;
    }

    private static uint[] FromCsv(string text, Where where)
    {
        string[] parts = text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (parts.Length != where.count)
        {
            throw where.Wrong("match", parts.Length + " tiles");
        }

        var cells = new uint[where.count];
        for (int i = 0; i < cells.Length; i++)
        {
            if (!uint.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out cells[i]))
            {
                throw new MapFormatException($"layer {where.layer} holds tile number \"{TiledJson.Shorten(parts[i])}\", not a whole number from 0 to {uint.MaxValue}");
            }
        }

        return cells;
    }

    private static uint[] FromBase64(string text, string? compression, Where where)
    {
        string layer = where.layer;
        byte[] packed;
        try
        {
            packed = Convert.FromBase64String(text.Trim());
        }
        catch (FormatException)
        {
            throw new MapFormatException($"layer {layer} is not valid base64");
        }

        bool plain = compression is null or "";
        byte[] bytes = plain ? packed : Inflate(packed, compression!, where.count * 4, layer);
        if (bytes.Length != where.count * 4)
        {
            throw where.Wrong(plain ? "match" : "decompress to", bytes.Length + " bytes");
        }

        var cells = new uint[where.count];
        for (int i = 0; i < cells.Length; i++)
        {
            cells[i] = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(i * 4));
        }

        return cells;
    }

    /// <summary>Decompresses at most one byte more than expected, so a bomb costs no more than a right-sized layer.</summary>
    private static byte[] Inflate(byte[] packed, string compression, int expected, string layer)
    {
        using var input = new MemoryStream(packed);
        try
        {
            using Stream stream = compression switch
            {
                "zlib" => new ZLibStream(input, CompressionMode.Decompress),
                "gzip" => new GZipStream(input, CompressionMode.Decompress),
                "zstd" => new DecompressionStream(input),
                _ => throw new MapFormatException($"layer {layer} uses compression \"{compression}\"; the editor writes zlib, gzip or zstd"),
            };
            var buffer = new byte[expected + 1];
            int total = 0;
            int read;
            while (total < buffer.Length && (read = stream.Read(buffer, total, buffer.Length - total)) > 0)
            {
                total += read;
            }

            return buffer.AsSpan(0, total).ToArray();
        }
        catch (Exception e) when (e is InvalidDataException or ZstdException or IOException)
        {
            throw new MapFormatException($"layer {layer} is not valid {compression} data: {e.Message}");
        }
    }

    /// <summary>The layer being decoded and how many tiles it must hold.</summary>
    private readonly record struct Where(string layer, string area, int count)
    {
        public MapFormatException Wrong(string verb, string found) =>
            new($"layer {layer} does not {verb} {area}: {found} where {count} tiles ({count * 4} bytes) are needed");
    }
}
