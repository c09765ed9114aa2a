using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Mobbit.Engine.TileMaps;

/// <summary>
/// Walks a map's JSON once, copying it into the outline with each tile list taken out. Only the
/// "data" of what lies on the layers' path counts: the map itself, the layers of its "layers" lists
/// (groups within groups) and the chunks of their "chunks" lists. The "data" of anything else is
/// copied as it stands; a plain number there becomes null, so that every number the outline holds
/// as a layer's data is the index of a list taken out.
/// </summary>
internal ref struct TiledOutlineCutter
{
    // The reader's default nesting limit, which the document has too.
    private const int MaxDepth = 64;

    private readonly ReadOnlySpan<byte> json;
    private readonly IBufferWriter<byte> outline;
    private readonly List<uint[]> lists;
    private Utf8JsonReader reader;
    private uint[] scratch;
    private int copied;

    public TiledOutlineCutter(ReadOnlySpan<byte> json, IBufferWriter<byte> outline, List<uint[]> lists)
    {
        this.json = json;
        this.outline = outline;
        this.lists = lists;
        reader = new Utf8JsonReader(json);
        scratch = [];
    }

    private enum Name
    {
        Other,
        Layers,
        Chunks,
        Data,
    }

    public void Cut()
    {
        try
        {
            Walk();
        }
        finally
        {
            GiveBack(scratch);
        }

        outline.Write(json[copied..]);
    }

    private void Walk()
    {
        // Whether the container opened at each depth lies on the layers' path.
        Span<bool> onPath = stackalloc bool[MaxDepth + 1];
        bool afterName = false;
        Name name = Name.Other;
        while (reader.Read())
        {
            int depth = reader.CurrentDepth;
            JsonTokenType token = reader.TokenType;
            if (token == JsonTokenType.PropertyName)
            {
                afterName = true;
                name = onPath[depth - 1] ? NameOf(ref reader) : Name.Other;
                continue;
            }

            if (afterName && name == Name.Data && token != JsonTokenType.StartObject)
            {
                TakeData();
            }
            else if (token is JsonTokenType.StartObject or JsonTokenType.StartArray)
            {
                onPath[depth] = depth == 0 ? token == JsonTokenType.StartObject
                    : afterName ? token == JsonTokenType.StartArray && name is Name.Layers or Name.Chunks
                    : onPath[depth - 1] && token == JsonTokenType.StartObject;
            }

            afterName = false;
        }
    }

    private static Name NameOf(ref Utf8JsonReader reader) =>
        reader.ValueTextEquals("layers"u8) ? Name.Layers
        : reader.ValueTextEquals("chunks"u8) ? Name.Chunks
        : reader.ValueTextEquals("data"u8) ? Name.Data
        : Name.Other;

    /// <summary>Takes out the layer's data when it is a list of tile numbers; a plain number becomes null.</summary>
    private void TakeData()
    {
        int start = (int)reader.TokenStartIndex;
        if (reader.TokenType == JsonTokenType.Number)
        {
            Replace(start, "null"u8);
        }
        else if (reader.TokenType == JsonTokenType.StartArray && ReadTiles() is int count)
        {
            Span<byte> index = stackalloc byte[11];
            lists.Count.TryFormat(index, out int written, default, CultureInfo.InvariantCulture);
            Replace(start, index[..written]);
            lists.Add(scratch.AsSpan(0, count).ToArray());
        }
    }

    /// <summary>Reads the list to its end; how many tile numbers it held, or null when it held anything else.</summary>
    private int? ReadTiles()
    {
        int count = 0;
        bool tiles = true;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (tiles && reader.TokenType == JsonTokenType.Number && reader.TryGetUInt32(out uint gid))
            {
                Add(ref count, gid);
            }
            else
            {
                tiles = false;
                reader.Skip();
            }
        }

        return tiles ? count : null;
    }

    private void Add(ref int count, uint gid)
    {
        if (count == scratch.Length)
        {
            uint[] larger = ArrayPool<uint>.Shared.Rent(Math.Max(4096, scratch.Length * 2));
            scratch.CopyTo(larger, 0);
            GiveBack(scratch);
            scratch = larger;
        }

        scratch[count++] = gid;
    }

    private static void GiveBack(uint[] borrowed)
    {
        if (borrowed.Length > 0)
        {
            ArrayPool<uint>.Shared.Return(borrowed);
        }
    }

    /// <summary>Copies the text up to the value being read, then writes the replacement in the value's place.</summary>
    private void Replace(int start, scoped ReadOnlySpan<byte> replacement)
    {
        outline.Write(json[copied..start]);
        outline.Write(replacement);
        copied = (int)reader.BytesConsumed;
    }
}
