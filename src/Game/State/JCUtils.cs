using System.Text;
using System.Text.Json;
using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>A game state to enciphered JSON text, sealed with its checksum, and back.</summary>
public static class JCUtils
{
    /// <summary>The UTF-8 byte-order mark that slot files start with.</summary>
    private static ReadOnlySpan<byte> Utf8Mark => new byte[] { 0xEF, 0xBB, 0xBF };

    public static string Serialize<T>(T obj) => EncryptUtils.Encrypt(SlotChecksum.Seal(JsonSerializer.Serialize(obj, SaveJson.Info<T>())));

    /// <summary>The whole slot file of an object, the same bytes as writing <see cref="Serialize"/>'s text with a byte-order mark.</summary>
    public static byte[] SerializeToFile<T>(T obj) =>
        AESUtils.EncryptBytes(SlotChecksum.Seal(JsonSerializer.SerializeToUtf8Bytes(obj, SaveJson.Info<T>())), Utf8Mark);

    /// <summary>The object of a slot file's bytes, read as <see cref="Deserialize"/> reads its text; null likewise.</summary>
    public static T? DeserializeFile<T>(byte[] file)
        where T : class
    {
        ReadOnlySpan<byte> text = file.AsSpan();
        if (text.StartsWith(Utf8Mark))
        {
            text = text[Utf8Mark.Length..];
        }
        else if (text.Length >= 2 && (text[0] is 0xFE or 0xFF || text[1] == 0))
        {
            // A file in another encoding than UTF-8: the text reader knows them all.
            using var reader = new StreamReader(new MemoryStream(file), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            return Deserialize<T>(reader.ReadToEnd());
        }

        byte[]? json = text.IsEmpty ? null : AESUtils.DecryptBytes(text);
        return json is null || json.Length == 0 ? null : Read(SlotChecksum.Fault(json), () => JsonSerializer.Deserialize(json, SaveJson.Info<T>()));
    }

    /// <summary>
    /// The object of an enciphered text; null for empty text, text no key opens into valid UTF-8, text whose
    /// checksum does not match, or text that is no valid object.
    /// </summary>
    public static T? Deserialize<T>(string? s)
        where T : class
    {
        if (string.IsNullOrEmpty(s))
        {
            return null;
        }

        string json = EncryptUtils.Decrypt(s);
        return json.Length == 0 ? null : Read(SlotChecksum.Fault(json), () => JsonSerializer.Deserialize(json, SaveJson.Info<T>()));
    }

    // The deciphered JSON, whatever its form: refused when its checksum is wrong, else read.
    private static T? Read<T>(string? fault, Func<T?> parse)
        where T : class
    {
        if (fault is not null)
        {
            Log.Warning("[Warning] the save text is damaged: " + fault);
            return null;
        }

        try
        {
            return parse();
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            Log.Warning(e.Message);
            return null;
        }
    }
}
