using System.Text.Json;
using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>A game state to enciphered JSON text, sealed with its checksum, and back.</summary>
public static class JCUtils
{
    public static string Serialize<T>(T obj) => EncryptUtils.Encrypt(SlotChecksum.Seal(JsonSerializer.Serialize(obj, SaveJson.Options)));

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
        if (json.Length == 0)
        {
            return null;
        }

        if (SlotChecksum.Fault(json) is { } fault)
        {
            Log.Warning("[Warning] the save text is damaged: " + fault);
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(json, SaveJson.Options);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            Log.Warning(e.Message);
            return null;
        }
    }
}
