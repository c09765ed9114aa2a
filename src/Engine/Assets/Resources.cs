using System.Text.Json;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Assets;

/// <summary>
/// The built-in resources: editor tables in "tables/&lt;Name&gt;.json" under the content folder, one JSON
/// object whose fields carry the table's own field names.
/// </summary>
public static class Resources
{
    [SurvivesReset("serializer settings, never changed after start")]
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip };

    public static string TablePath(string name) => Path.Combine(Application.contentPath, "tables", name + ".json");

    /// <summary>The table of that name; null (and a warning) when it is missing or unreadable.</summary>
    public static T? Load<T>(string name)
        where T : class
    {
        string path = TablePath(name);
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warning($"[Warning] table {name} could not be read from {path}: {e.Message}");
            return null;
        }
    }
}
