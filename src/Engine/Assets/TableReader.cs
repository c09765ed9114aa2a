using System.Text.Json;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Assets;

/// <summary>
/// Reads the text of an editor table into its class: JSON with the table's own field names, comments
/// and trailing commas allowed. A table that is no such JSON, or that holds a null where its classes
/// require a list or an object (<see cref="TableNulls"/>), is refused with the reason; the game's
/// loaders and the content checker both read tables through here.
/// </summary>
public static class TableReader
{
    [SurvivesReset("serializer settings, never changed after start")]
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The table, or null with the reason it was refused.</summary>
    public static object? Read(string json, Type type, out string? fault)
    {
        try
        {
            object? table = JsonSerializer.Deserialize(json, type, Options);
            fault = table is null ? "the table is null" : TableNulls.Find(table);
            return fault is null ? table : null;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            fault = e.Message;
            return null;
        }
    }

    public static T? Read<T>(string json, out string? fault)
        where T : class => Read(json, typeof(T), out fault) as T;
}
