using System.Globalization;

namespace Mobbit.Engine.Core;

/// <summary>Process-wide facts and requests: the data folder, the system language, quitting.</summary>
public static class Application
{
    /// <summary>Where saves, preferences and logs live; set by the host.</summary>
    public static string persistentDataPath
    {
        get => S.persistentDataPath;
        set => S.persistentDataPath = value;
    }

    /// <summary>The folder holding the game's content (tables, bundles, maps, texts).</summary>
    public static string contentPath
    {
        get => S.contentPath;
        set => S.contentPath = value;
    }

    /// <summary>A language forced for this run ("zh" or "en"); null lets the game choose.</summary>
    public static string? languageOverride
    {
        get => S.languageOverride;
        set => S.languageOverride = value;
    }

    /// <summary>The user's language, from the process culture.</summary>
    public static SystemLanguage systemLanguage =>
        CultureInfo.CurrentUICulture.TwoLetterISOLanguageName switch
        {
            "zh" => SystemLanguage.ChineseSimplified,
            "en" => SystemLanguage.English,
            _ => SystemLanguage.Unknown,
        };

    public static bool isQuitRequested => S.isQuitRequested;

    /// <summary>Non-zero when the game must end with a failure status (a start-up file missing).</summary>
    public static int exitCode
    {
        get => S.exitCode;
        set => S.exitCode = value;
    }

    /// <summary>
    /// Frames a second the game asks for while it has quick work to show (the loading bar's steps);
    /// the window runs at least this fast, and never slower than its display. 0 asks for nothing.
    /// </summary>
    public static int targetFrameRate
    {
        get => S.targetFrameRate;
        set => S.targetFrameRate = Math.Max(0, value);
    }

    public static bool isPaused
    {
        get => S.isPaused;
        internal set => S.isPaused = value;
    }

    private static State S => Services.GetOrAdd<State>();

    /// <summary>How the program opens a web page in the system's browser; without one a page is only logged.</summary>
    [SurvivesReset("a setting of the program, made once at its start")]
    public static Action<string>? urlOpener;

    /// <summary>The page asked for last, for whoever watches.</summary>
    public static string? lastOpenedURL => S.lastOpenedURL;

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => S.isQuitRequested = true;

    /// <summary>Opens a web page in the system's browser, through the program's opener.</summary>
    public static void OpenURL(string url)
    {
        S.lastOpenedURL = url;
        if (urlOpener is null)
        {
            Log.Info("[Info] Nothing here opens web pages; the page was " + url);
            return;
        }

        urlOpener(url);
    }

    private sealed class State
    {
        public string persistentDataPath = Path.Combine(Path.GetTempPath(), "Mobbit");
        public string contentPath = Path.Combine(AppContext.BaseDirectory, "content");
        public string? languageOverride;
        public bool isQuitRequested;
        public int exitCode;
        public int targetFrameRate;
        public bool isPaused;
        public string? lastOpenedURL;
    }
}
