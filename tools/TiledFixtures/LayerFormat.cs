using System.Buffers.Binary;
using System.Globalization;
using System.IO.Compression;
using System.Xml.Linq;
using ZstdSharp;

namespace Mobbit.TiledFixtures;

/// <summary>
/// One of the forms Tiled stores tile layers in. A hand-made map (written in CSV) is written again
/// in this form; Tiled keeps a map's form when it saves or exports it.
/// </summary>
public sealed record LayerFormat(string name, string encoding, string? compression)
{
    public static readonly LayerFormat[] All =
    [
        new("csv", "csv", null),
        new("base64", "base64", null),
        new("zlib", "base64", "zlib"),
        new("gzip", "base64", "gzip"),
        new("zstd", "base64", "zstd"),
    ];

    /// <summary>
    /// The map's XML with every layer's data (and every chunk of an endless map) in this form, for a
    /// copy kept in a folder one below the map's: the files it names are found one folder up.
    /// </summary>
    public string Rewrite(string tmx)
    {
        XDocument doc = XDocument.Parse(tmx, LoadOptions.PreserveWhitespace);
        foreach (XAttribute file in doc.Descendants().SelectMany(e => new[] { e.Attribute("source"), e.Attribute("template") }).OfType<XAttribute>())
        {
            file.Value = "../" + file.Value;
        }

        foreach (XElement data in doc.Descendants("data").ToList())
        {
            if (data.Attribute("encoding")?.Value != "csv")
            {
                throw new InvalidDataException("hand-made maps are written in CSV");
            }

            data.SetAttributeValue("encoding", encoding);
            data.SetAttributeValue("compression", compression);
            List<XElement> chunks = data.Elements("chunk").ToList();
            if (chunks.Count == 0)
            {
                data.Value = Encode(data.Value);
            }

            foreach (XElement chunk in chunks)
            {
                chunk.Value = Encode(chunk.Value);
            }
        }

        return doc.Declaration + "\n" + doc.Root!.ToString(SaveOptions.DisableFormatting) + "\n";
    }

    private string Encode(string csv)
    {
        if (encoding == "csv")
        {
            return csv;
        }

        uint[] cells = csv.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(c => uint.Parse(c, CultureInfo.InvariantCulture)).ToArray();
        var bytes = new byte[cells.Length * 4];
        for (int i = 0; i < cells.Length; i++)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(i * 4), cells[i]);
        }

        return "\n" + Convert.ToBase64String(Compress(bytes)) + "\n";
    }

    private byte[] Compress(byte[] bytes)
    {
        switch (compression)
        {
            case null:
                return bytes;
            case "zstd":
                using (var zstd = new Compressor())
                {
                    return zstd.Wrap(bytes).ToArray();
                }
        }

        using var output = new MemoryStream();
        using (Stream stream = compression == "zlib" ? new ZLibStream(output, CompressionLevel.Optimal) : new GZipStream(output, CompressionLevel.Optimal))
        {
            stream.Write(bytes);
        }

        return output.ToArray();
    }
}
