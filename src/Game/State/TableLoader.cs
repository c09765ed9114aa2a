using System.Text.Json;
using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>
/// Reads an editor table, content/tables/&lt;name&gt;.json, into its row class.
/// A missing or broken table logs a warning and gives an empty table, so the game goes on.
/// </summary>
public static class TableLoader
{
    [SurvivesReset("serializer settings, never changed after start")]
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static string PathOf(string name) => Path.Combine(Application.contentPath, "tables", name + ".json");

    public static T Load<T>(string name)
        where T : new()
    {
        string path = PathOf(name);
        try
        {
            if (!File.Exists(path))
            {
                Log.Warning($"[Error] table not found: {name} ({path})");
                return new T();
            }

            using FileStream stream = File.OpenRead(path);
            return JsonSerializer.Deserialize<T>(stream, Options) ?? new T();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            Log.Warning($"[Error] table {name} could not be read: {e.Message}");
            return new T();
        }
    }
}
