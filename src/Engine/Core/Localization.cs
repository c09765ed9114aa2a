using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Mobbit.Engine.Core;

/// <summary>
/// The localiser in use; until the game sets one, keys show as themselves. Formatting with one to three
/// typed arguments reads each key's text as a pattern once and fills it in without boxing numbers or
/// making an argument array; the result reads exactly as the array form's (invariant culture).
/// </summary>
public static class Localization
{
    // A key's text parsed as a pattern, kept while the key still gives that text (a language switch re-reads it).
    [SurvivesReset("a cache of parsed patterns checked against the text each time: it cannot change what the game shows")]
    private static readonly ConcurrentDictionary<string, ParsedText> Patterns = new(StringComparer.Ordinal);

    public static ILocalizer? current
    {
        get => Services.Get<ILocalizer>();
        set => Services.Set(value);
    }

    public static string Get(string key) => current?.Get(key) ?? key;

    /// <summary>The key's text with "{0}", "{1}" … filled in; the unformatted text when the format is broken.</summary>
    public static string Format(string key, params object?[] args) => FormatText(key, Get(key), args);

    /// <summary>The key's text with "{0}" filled in; the unformatted text when the format is broken.</summary>
    public static string Format<T0>(string key, T0 arg0)
    {
        ParsedText parsed = Parse(key);
        try
        {
            return parsed.pattern is { } pattern ? string.Format(CultureInfo.InvariantCulture, pattern, arg0) : Broken(key, parsed.text);
        }
        catch (FormatException)
        {
            return Broken(key, parsed.text);
        }
    }

    /// <summary>The key's text with "{0}" and "{1}" filled in; the unformatted text when the format is broken.</summary>
    public static string Format<T0, T1>(string key, T0 arg0, T1 arg1)
    {
        ParsedText parsed = Parse(key);
        try
        {
            return parsed.pattern is { } pattern ? string.Format(CultureInfo.InvariantCulture, pattern, arg0, arg1) : Broken(key, parsed.text);
        }
        catch (FormatException)
        {
            return Broken(key, parsed.text);
        }
    }

    /// <summary>The key's text with "{0}" to "{2}" filled in; the unformatted text when the format is broken.</summary>
    public static string Format<T0, T1, T2>(string key, T0 arg0, T1 arg1, T2 arg2)
    {
        ParsedText parsed = Parse(key);
        try
        {
            return parsed.pattern is { } pattern ? string.Format(CultureInfo.InvariantCulture, pattern, arg0, arg1, arg2) : Broken(key, parsed.text);
        }
        catch (FormatException)
        {
            return Broken(key, parsed.text);
        }
    }

    /// <summary>Fills a key's text in; a broken format logs once and gives the text unformatted.</summary>
    public static string FormatText(string key, string text, object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            return Broken(key, text);
        }
    }

    private static string Broken(string key, string text)
    {
        Log.WarningOnce("format:" + key, $"[Warning] text {key} has a broken format: {text}");
        return text;
    }

    // The key's current text and its pattern, parsed again only when the text changed.
    private static ParsedText Parse(string key)
    {
        string text = Get(key);
        if (Patterns.TryGetValue(key, out ParsedText? known) && string.Equals(known.text, text, StringComparison.Ordinal))
        {
            return known;
        }

        var parsed = new ParsedText(text, TryParse(text));
        Patterns[key] = parsed;
        return parsed;
    }

    private static CompositeFormat? TryParse(string text)
    {
        try
        {
            return CompositeFormat.Parse(text);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private sealed record ParsedText(string text, CompositeFormat? pattern);
}
