namespace Mobbit.Engine.Core;

/// <summary>The localiser in use; until the game sets one, keys show as themselves.</summary>
public static class Localization
{
    public static ILocalizer? current
    {
        get => Services.Get<ILocalizer>();
        set => Services.Set(value);
    }

    public static string Get(string key) => current?.Get(key) ?? key;

    /// <summary>The key's text with "{0}", "{1}" … filled in; the unformatted text when the format is broken.</summary>
    public static string Format(string key, params object?[] args) => FormatText(key, Get(key), args);

    /// <summary>Fills a key's text in; a broken format logs once and gives the text unformatted.</summary>
    public static string FormatText(string key, string text, object?[] args)
    {
        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            Log.WarningOnce("format:" + key, $"[Warning] text {key} has a broken format: {text}");
            return text;
        }
    }
}
