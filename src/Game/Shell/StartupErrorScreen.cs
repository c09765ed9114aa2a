using System.Numerics;
using System.Text.Json;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Shell;

/// <summary>
/// The plain screen shown when a file the start-up needs is missing or unreadable: it names the file,
/// and the program ends with a failure status when the window closes. It reads its two texts straight
/// from the localisation file, since the failure may come before the language is set up.
/// </summary>
public sealed class StartupErrorScreen : Renderer
{
    public const string MissingFileKey = "k390001";
    public const string CloseKey = "k390002";

    private string title = string.Empty;
    private string hint = string.Empty;

    /// <summary>The file the start-up stopped at, as shown.</summary>
    public string missingFile { get; private set; } = string.Empty;

    public override bool isScreenSpace => true;

    /// <summary>Shows the screen for that file (the first failure wins), logs it and sets the failure status.</summary>
    public static StartupErrorScreen Show(string file)
    {
        Log.Error($"[Error] the game cannot start: {file} is missing or unreadable");
        Application.exitCode = 1;
        StartupErrorScreen? shown = FindObjectOfType<StartupErrorScreen>();
        if (shown is not null)
        {
            return shown;
        }

        var go = new GameObject("StartupErrorScreen");
        DontDestroyOnLoad(go);
        StartupErrorScreen screen = go.AddComponent<StartupErrorScreen>();
        screen.missingFile = file;
        screen.sortingOrder = int.MaxValue;
        string format = Text(MissingFileKey);
        screen.title = format.Contains("{0}", StringComparison.Ordinal) ? format.Replace("{0}", file, StringComparison.Ordinal) : format + " " + file;
        screen.hint = Text(CloseKey);
        return screen;
    }

    public override void Draw(DrawList list)
    {
        list.Add(new FillRect(new Rect(0f, 0f, 1280f, 720f), new Color(0.08f, 0.08f, 0.1f)));
        list.Add(new DrawText(title, new Vector2(80f, 300f), 28f, Color.white));
        list.Add(new DrawText(hint, new Vector2(80f, 360f), 22f, Color.gray));
    }

    /// <summary>The text of a key in the current language, read from the file when no localiser is set yet.</summary>
    private static string Text(string key)
    {
        if (Localization.current is { } localizer && localizer.Has(key))
        {
            return localizer.Get(key);
        }

        string language = GameUIControl.ChooseLanguage(store: false) == GameUIControl.Chinese ? "zh" : "en";
        try
        {
            var table = LocalizationTable.ReadTexts(Application.contentPath, language, out _);
            return table.TryGetValue(key, out string? text) ? text : key;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return key;
        }
    }
}
