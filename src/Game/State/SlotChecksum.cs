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

    /// <summary>The JSON object, as UTF-8, with its checksum appended, as <see cref="Seal(string)"/> does for text.</summary>
    public static byte[] Seal(byte[] utf8)
    {
        if (utf8.Length < 2 || utf8[0] != '{' || utf8[^1] != '}')
        {
            return utf8;
        }

        string separator = utf8.Length == 2 ? string.Empty : ",";
        byte[] member = Encoding.UTF8.GetBytes($"{separator}\"{MemberName}\":\"{Of(utf8)}\"}}");
        return [.. utf8.AsSpan(0, utf8.Length - 1), .. member];
    }

    /// <summary>
    /// Null when the text carries no checksum or a right one; otherwise why it is damaged. Text that is no
    /// JSON at all is left to the JSON reader to refuse.
    /// </summary>
    public static string? Fault(string json) => Fault(Encoding.UTF8.GetBytes(json));

    /// <summary>As <see cref="Fault(string)"/>, for the text as UTF-8.</summary>
    public static string? Fault(byte[] utf8)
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

    private static string? FaultOf(byte[] utf8)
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

            return stored == Of(WithoutMember(utf8, start)) ? null : "its checksum does not match its content";
        }

        return null;
    }

    // A sound sealed text, found without reading it member by member (that reading is a third of the load
    // of a large save): it ends in the very member Seal appends, with the right checksum, and nothing before
    // that member can be another of that name, so reading it through would find this one and agree.
    // A name spells "checksum" only with these letters written plainly or as the escapes \u0063 to \u0075.
    // Any other text, damaged or not, is left to the reader.
    private static bool EndsWithItsChecksum(byte[] utf8)
    {
        ReadOnlySpan<byte> opening = ",\"checksum\":\""u8;
        ReadOnlySpan<byte> closing = "\"}"u8;
        const int hexLength = 64;
        int start = utf8.Length - opening.Length - hexLength - closing.Length;
        if (start < 1)
        {
            return false;
        }

        ReadOnlySpan<byte> before = utf8.AsSpan(0, start);
        ReadOnlySpan<byte> member = utf8.AsSpan(start);
        if (!member.StartsWith(opening) || !member.EndsWith(closing)
            || before.IndexOf("checksum"u8) >= 0 || before.IndexOf("\\u006"u8) >= 0 || before.IndexOf("\\u007"u8) >= 0)
        {
            return false;
        }

        using var sha = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        sha.AppendData(before);
        sha.AppendData("}"u8);
        string stored = Encoding.ASCII.GetString(member.Slice(opening.Length, hexLength));
        return stored == Convert.ToHexStringLower(sha.GetHashAndReset());
    }

    // The text as it was before sealing: everything up to the separating comma, closed again.
    private static byte[] WithoutMember(byte[] utf8, int memberStart)
    {
        int end = Array.LastIndexOf(utf8, (byte)',', memberStart - 1);
        return end < 0 ? "{}"u8.ToArray() : [.. utf8.AsSpan(0, end), (byte)'}'];
    }

    private static string Of(byte[] utf8) => Convert.ToHexStringLower(SHA256.HashData(utf8));
}
