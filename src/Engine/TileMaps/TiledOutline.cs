using System.Buffers;
using System.Text.Json;

namespace Mobbit.Engine.TileMaps;

/// <summary>
/// A map's JSON with its tile lists taken out. Each list of numbers that a layer or an endless
/// layer's chunk holds as its "data" is decoded straight from the bytes, and the list's index
/// stands in its place, so the parsed document keeps only the map's outline: the world's map is
/// half a million numbers around a dozen kilobytes of layers, objects and tilesets. A list holding
/// anything but tile numbers stays in the outline for the layer's reader to refuse.
/// </summary>
internal sealed class TiledOutline : IDisposable
{
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private readonly JsonDocument document;
    private readonly List<uint[]> lists;

    private TiledOutline(JsonDocument document, List<uint[]> lists)
    {
        this.document = document;
        this.lists = lists;
    }

    public JsonElement root => document.RootElement;

    /// <summary>The outline of the map in the file, read whole into a borrowed buffer.</summary>
    public static TiledOutline Read(FileStream file)
    {
        if (file.Length > Array.MaxLength)
        {
            throw new MapFormatException("the file is too large to be a map");
        }

        int length = (int)file.Length;
        byte[] bytes = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            file.ReadExactly(bytes, 0, length);
            return Parse(bytes.AsSpan(0, length));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    /// <summary>The outline of the map in the UTF-8 text (a byte-order mark before it is allowed).</summary>
    public static TiledOutline Parse(ReadOnlySpan<byte> json)
    {
        if (json.StartsWith(ByteOrderMark))
        {
            json = json[ByteOrderMark.Length..];
        }

        var lists = new List<uint[]>();
        var outline = new ArrayBufferWriter<byte>(Math.Min(json.Length, 1 << 16));
        new TiledOutlineCutter(json, outline, lists).Cut();
        return new TiledOutline(JsonDocument.Parse(outline.WrittenMemory), lists);
    }

    /// <summary>The tile list whose index the data holds.</summary>
    public uint[] TakenList(JsonElement data) => lists[data.GetInt32()];

    public void Dispose() => document.Dispose();
}
