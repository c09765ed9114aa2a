using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>
/// The values an editor sets on a template (durations, depths, colours), read by its builder from
/// "templates/&lt;name&gt;.json" under the content folder. A missing or unreadable file gives the defaults.
/// </summary>
public static class TemplateSettings
{
    public static T Load<T>(string templateName)
        where T : new()
    {
        JsonTypeInfo<T> reader = Reader<T>();
        string path = Path.Combine(Application.contentPath, "templates", templateName + ".json");
        if (!File.Exists(path))
        {
            return new T();
        }

        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), reader) ?? new T();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warning($"[Warning] template settings {path} are unreadable: {e.Message}");
            return new T();
        }
    }

    /// <summary>The generated reader of a settings class; one missing from the templates' context is a fault of the build, not of the file.</summary>
    public static JsonTypeInfo<T> Reader<T>() =>
        TemplateJsonContext.Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T>
        ?? throw new InvalidOperationException($"{typeof(T).Name} is not among the template settings' readers");
}
