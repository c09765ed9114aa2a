using System.Text.Json;
using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>
/// The values an editor sets on a template (durations, depths, colours), read by its builder from
/// "templates/&lt;name&gt;.json" under the content folder. A missing or unreadable file gives the defaults.
/// </summary>
public static class TemplateSettings
{
    [SurvivesReset("serializer settings, never changed after start")]
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip };

    public static T Load<T>(string templateName)
        where T : new()
    {
        string path = Path.Combine(Application.contentPath, "templates", templateName + ".json");
        if (!File.Exists(path))
        {
            return new T();
        }

        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options) ?? new T();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warning($"[Warning] template settings {path} are unreadable: {e.Message}");
            return new T();
        }
    }
}
