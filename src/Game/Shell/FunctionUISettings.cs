namespace Mobbit.Shell;

/// <summary>The title of one NPC function, a row of the UI manager's settings.</summary>
public sealed class FunctionUISettings
{
    /// <summary>The UI manager's list of function titles, under content/templates.</summary>
    public const string SettingsFile = "FunctionUISettings.json";

    public int hashId;
    public string titleKey = string.Empty;

    /// <summary>The titles as the editor set them on the UI manager; none (with a warning) when the file cannot be read.</summary>
    public static List<FunctionUISettings> LoadAll()
    {
        string path = Path.Combine(Engine.Core.Application.contentPath, "templates", SettingsFile);
        try
        {
            return File.Exists(path) ? System.Text.Json.JsonSerializer.Deserialize(File.ReadAllText(path), FunctionUIJsonContext.Default.ListFunctionUISettings) ?? new() : new();
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or IOException or UnauthorizedAccessException)
        {
            Engine.Core.Log.Warning($"[Warning] the NPC function titles are unreadable in {path}: {e.Message}");
            return new();
        }
    }

    public string GetTitle() => Engine.Core.Localization.Get(titleKey);

    public string GetTitleWithUnderLine() => $"[u]{GetTitle()}[/u]";
}
