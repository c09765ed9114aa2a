using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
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
    [SurvivesReset("serializer settings, set once at start")]
    private static JsonSerializerOptions options = Settings(null);

    /// <summary>The settings tables are read with now; <see cref="TableNulls"/> walks a table through the same classes' metadata.</summary>
    internal static JsonSerializerOptions Current => options;

    /// <summary>
    /// The table reader's settings: with <paramref name="generated"/> the classes it knows are read by its
    /// generated code and every other class by reflection; with null, all by reflection. A native build has
    /// no reflection reader, so there only the generated classes can be read.
    /// </summary>
    public static JsonSerializerOptions Settings(IJsonTypeInfoResolver? generated) => new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        TypeInfoResolver = RuntimeReflection.isSupported
            ? (generated is null ? new DefaultJsonTypeInfoResolver() : JsonTypeInfoResolver.Combine(generated, new DefaultJsonTypeInfoResolver()))
            : JsonTypeInfoResolver.Combine(generated is null ? [] : [generated]),
    };

    /// <summary>
    /// Reads the tables whose classes <paramref name="generated"/> knows through its generated code from now on;
    /// the same readers again keep the settings, and with them what was already worked out for each class.
    /// </summary>
    public static void UseGenerated(IJsonTypeInfoResolver generated)
    {
        if (!options.TypeInfoResolverChain.Contains(generated))
        {
            options = Settings(generated);
        }
    }

    /// <summary>The table, or null with the reason it was refused.</summary>
    public static object? Read(string json, Type type, out string? fault) => Read(info => JsonSerializer.Deserialize(json, info), type, out fault);

    /// <summary>The table read from UTF-8 JSON as it streams in, so a large table never sits whole in memory as text.</summary>
    public static object? Read(Stream json, Type type, out string? fault) => Read(info => JsonSerializer.Deserialize(json, info), type, out fault);

    public static T? Read<T>(string json, out string? fault)
        where T : class => Read(json, typeof(T), out fault) as T;

    public static T? Read<T>(Stream json, out string? fault)
        where T : class => Read(json, typeof(T), out fault) as T;

    private static object? Read(Func<JsonTypeInfo, object?> deserialize, Type type, out string? fault)
    {
        try
        {
            object? table = deserialize(options.GetTypeInfo(type));
            fault = table is null ? "the table is null" : TableNulls.Find(table);
            return fault is null ? table : null;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            fault = e.Message;
            return null;
        }
    }
}
