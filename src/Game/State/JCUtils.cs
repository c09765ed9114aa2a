using System.Buffers;
using System.Text;
using System.Text.Json;
using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>A game state to enciphered JSON text, sealed with its checksum, and back.</summary>
public static class JCUtils
{
    /// <summary>The UTF-8 byte-order mark that slot files start with.</summary>
    private static ReadOnlySpan<byte> Utf8Mark => new byte[] { 0xEF, 0xBB, 0xBF };

    // A new game's slot file fits; a larger one grows the buffer by doubling.
    private const int FirstRoom = 64 * 1024;

    // The writer settings the serializer takes from the save settings when it writes bytes itself.
    [SurvivesReset("writer settings, never changed after start")]
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Encoder = SaveJson.Options.Encoder,
        Indented = SaveJson.Options.WriteIndented,
        MaxDepth = SaveJson.Options.MaxDepth,
        SkipValidation = true,
    };

    public static string Serialize<T>(T obj) => EncryptUtils.Encrypt(SlotChecksum.Seal(JsonSerializer.Serialize(obj, SaveJson.Info<T>())));

    /// <summary>
    /// The whole slot file of an object, the same bytes as writing <see cref="Serialize"/>'s text with a
    /// byte-order mark, in a rented buffer: the JSON is written as UTF-8 after the mark, then sealed,
    /// enciphered and turned into Base64 text where it lies.
    /// </summary>
    public static RentedBuffer SerializeToFile<T>(T obj)
    {
        var file = new RentedBuffer(FirstRoom);
        try
        {
            file.Write(Utf8Mark);
            using (var writer = new Utf8JsonWriter(file, WriterOptions))
            {
                JsonSerializer.Serialize(writer, obj, SaveJson.Info<T>());
            }

            int json = file.Length - Utf8Mark.Length;
            Span<byte> text = file.Reserve(Utf8Mark.Length + AESUtils.RoomToEncrypt(json + SlotChecksum.SealRoom))[Utf8Mark.Length..];
            int sealedJson = SlotChecksum.Seal(text, json);
            file.SetLength(Utf8Mark.Length + AESUtils.EncryptInPlace(text, sealedJson));
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>The object of a slot file's bytes, read as <see cref="Deserialize"/> reads its text; null likewise.</summary>
    public static T? DeserializeFile<T>(ReadOnlySpan<byte> file)
        where T : class
    {
        ReadOnlySpan<byte> text = file;
        if (text.StartsWith(Utf8Mark))
        {
            text = text[Utf8Mark.Length..];
        }
        else if (text.Length >= 2 && (text[0] is 0xFE or 0xFF || text[1] == 0))
        {
            // A file in another encoding than UTF-8: the text reader knows them all.
            using var reader = new StreamReader(new MemoryStream(file.ToArray()), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            return Deserialize<T>(reader.ReadToEnd());
        }

        using RentedBuffer? json = text.IsEmpty ? null : AESUtils.DecryptBytes(text);
        return json is null || json.Length == 0 ? null : Read<T>(json.Written);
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
        return json.Length == 0 ? null : Read<T>(Encoding.UTF8.GetBytes(json));
    }

    // The deciphered JSON, whatever its form: refused when its checksum is wrong, else read.
    private static T? Read<T>(ReadOnlySpan<byte> json)
        where T : class
    {
        if (SlotChecksum.Fault(json) is string fault)
        {
            Log.Warning("[Warning] the save text is damaged: " + fault);
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize(json, SaveJson.Info<T>());
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            Log.Warning(e.Message);
            return null;
        }
    }
}
