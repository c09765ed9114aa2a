using System.Globalization;

namespace Mobbit.Engine.Core;

/// <summary>Process-wide facts and requests: the data folder, the system language, quitting.</summary>
public static class Application
{
    /// <summary>Where saves, preferences and logs live; set by the host.</summary>
    public static string persistentDataPath { get; set; } = Path.Combine(Path.GetTempPath(), "Mobbit");

    /// <summary>The folder holding the game's content (tables, bundles, maps, texts).</summary>
    public static string contentPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>A language forced for this run ("zh" or "en"); null lets the game choose.</summary>
    public static string? languageOverride { get; set; }

    /// <summary>The user's language, from the process culture.</summary>
    public static SystemLanguage systemLanguage =>
        CultureInfo.CurrentUICulture.TwoLetterISOLanguageName switch
        {
            "zh" => SystemLanguage.ChineseSimplified,
            "en" => SystemLanguage.English,
            _ => SystemLanguage.Unknown,
        };

    public static bool isQuitRequested { get; private set; }

    /// <summary>Non-zero when the game must end with a failure status (a start-up file missing).</summary>
    public static int exitCode { get; set; }

    public static bool isPaused { get; internal set; }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => isQuitRequested = true;

    internal static void Reset()
    {
        isQuitRequested = false;
        isPaused = false;
        exitCode = 0;
    }
}
