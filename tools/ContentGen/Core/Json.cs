using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Mobbit.ContentGen.Core;

/// <summary>One JSON style for every file the generator writes: indented, UTF-8, no escaping of Chinese.</summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Bytes(object value) =>
        Encoding.UTF8.GetBytes(JsonSerializer.Serialize(value, value.GetType(), Options).Replace("\r\n", "\n") + "\n");
}
