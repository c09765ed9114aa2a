using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Mobbit.State;

/// <summary>
/// The checksum a slot's JSON carries as its last member, "checksum": the SHA-256 (lower-case hex) of the
/// JSON text written without it. A damaged cipher block can garble a member's name so that the reader
/// skips it as unknown and the field silently takes its default; the checksum catches that. Slots written
/// before it existed have none and still load; readers that do not know it skip it as an unknown member.
/// </summary>
public static class SlotChecksum
{
    public const string MemberName = "checksum";

    /// <summary>The most bytes <see cref="Seal(Span{byte}, int)"/> adds to a text: a comma, the member and its 64 digits, less the closing brace it moves.</summary>
    public const int SealRoom = 78;

    /// <summary>The JSON object with its checksum appended; any other JSON is given back as it is.</summary>
    public static string Seal(string json)
    {
        if (json.Length < 2 || json[0] != '{' || json[^1] != '}')
        {
            return json;
        }

        string separator = json.Length == 2 ? string.Empty : ",";
        return $"{json[..^1]}{separator}\"{MemberName}\":\"{Of(Encoding.UTF8.GetBytes(json))}\"}}";
    }

    /// <summary>
    /// Seals the JSON object at the start of the buffer, as UTF-8, in place, as <see cref="Seal(string)"/>
    /// does for text; the buffer needs <see cref="SealRoom"/> bytes of room after it. The sealed length.
    /// </summary>
    public static int Seal(Span<byte> buffer, int length)
    {
        ReadOnlySpan<byte> utf8 = buffer[..length];
        if (length < 2 || utf8[0] != '{' || utf8[^1] != '}')
        {
            return length;
        }

        string separator = length == 2 ? string.Empty : ",";
        string member = $"{separator}\"{MemberName}\":\"{Of(utf8)}\"}}";
        return length - 1 + Encoding.UTF8.GetBytes(member, buffer[(length - 1)..]);
    }

    /// <summary>
    /// Null when the text carries no checksum or a right one; otherwise why it is damaged. Text that is no
    /// JSON at all is left to the JSON reader to refuse.
    /// </summary>
    public static string? Fault(ReadOnlySpan<byte> utf8)
    {
        if (EndsWithItsChecksum(utf8))
        {
            return null;
        }

        try
        {
            return FaultOf(utf8);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? FaultOf(ReadOnlySpan<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            return null;
        }

        while (reader.Read())
        {
            if (reader.TokenType != JsonTokenType.PropertyName || reader.CurrentDepth != 1)
            {
                continue;
            }

            if (!reader.ValueTextEquals(MemberName))
            {
                reader.Skip();
                continue;
            }

            int start = (int)reader.TokenStartIndex;
            if (!reader.Read() || reader.TokenType != JsonTokenType.String)
            {
                return "its checksum is not a text";
            }

            string? stored = reader.GetString();
            if (!reader.Read() || reader.TokenType != JsonTokenType.EndObject)
            {
                return "its checksum is not its last member";
            }

            return stored == OfWithoutMember(utf8, start) ? null : "its checksum does not match its content";
        }

        return null;
    }

    // A sound sealed text, found without reading it member by member (that reading is a third of the load
    // of a large save): it ends in the very member Seal appends, with the right checksum, and nothing before
    // that member can be another of that name, so reading it through would find this one and agree.
    // A name spells "checksum" only with these letters written plainly or as the escapes \u0063 to \u0075.
    // Any other text, damaged or not, is left to the reader.
    private static bool EndsWithItsChecksum(ReadOnlySpan<byte> utf8)
    {
        ReadOnlySpan<byte> opening = ",\"checksum\":\""u8;
        ReadOnlySpan<byte> closing = "\"}"u8;
        const int hexLength = 64;
        int start = utf8.Length - opening.Length - hexLength - closing.Length;
        if (start < 1)
        {
            return false;
        }

        ReadOnlySpan<byte> before = utf8[..start];
        ReadOnlySpan<byte> member = utf8[start..];
        if (!member.StartsWith(opening) || !member.EndsWith(closing)
            || before.IndexOf("checksum"u8) >= 0 || before.IndexOf("\\u006"u8) >= 0 || before.IndexOf("\\u007"u8) >= 0)
        {
            return false;
        }

        string stored = Encoding.ASCII.GetString(member.Slice(opening.Length, hexLength));
        return stored == OfClosed(before);
    }

    // The checksum of the text as it was before sealing: everything up to the separating comma, closed again.
    private static string OfWithoutMember(ReadOnlySpan<byte> utf8, int memberStart)
    {
        int end = utf8[..memberStart].LastIndexOf((byte)',');
        return end < 0 ? Of("{}"u8) : OfClosed(utf8[..end]);
    }

    // The checksum of the text with a closing brace after it.
    private static string OfClosed(ReadOnlySpan<byte> head)
    {
        using var sha = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        sha.AppendData(head);
        sha.AppendData("}"u8);
        return Convert.ToHexStringLower(sha.GetHashAndReset());
    }

    private static string Of(ReadOnlySpan<byte> utf8) => Convert.ToHexStringLower(SHA256.HashData(utf8));
}
