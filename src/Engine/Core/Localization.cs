using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Mobbit.Engine.Core;

/// <summary>
/// The localiser in use; until the game sets one, keys show as themselves. Formatting with one to three
/// typed arguments reads each key's text as a pattern once and fills it in without boxing numbers or
/// making an argument array; the result reads exactly as the array form's (invariant culture).
/// </summary>
public static class Localization
{
    // Room for a line with its colour marks; a longer one is put together in pieces instead.
    private const int LineRoom = 256;

    // A key's text parsed as a pattern, kept while the key still gives that text (a language switch re-reads it).
    [SurvivesReset("a cache of parsed patterns checked against the text each time: it cannot change what the game shows")]
    private static readonly ConcurrentDictionary<string, ParsedText> Patterns = new(StringComparer.Ordinal);

    // The patterns last read, by the key's object: a battle fills the same few keys (literals) again and
    // again, and finding one here spares hashing the key's text. A slot holds one whole entry, so a read
    // from another thread sees an entry as it was written or another entry, never half of one.
    [SurvivesReset("a cache of parsed patterns checked against the key and text each time: it cannot change what the game shows")]
    private static readonly ParsedText?[] RecentPatterns = new ParsedText?[64];

    public static ILocalizer? current
    {
        get => Services.Get<ILocalizer>();
        set => Services.Set(value);
    }

    public static string Get(string key) => current?.Get(key) ?? key;

    /// <summary>The key's text with "{0}", "{1}" … filled in; the unformatted text when the format is broken.</summary>
    public static string Format(string key, params object?[] args) => FormatText(key, Get(key), args);

    /// <summary>The key's text with "{0}" filled in; the unformatted text when the format is broken.</summary>
    public static string Format<T0>(string key, T0 arg0) => Fill(null, key, null, new Args<T0, byte, byte>(1, arg0, 0, 0));

    /// <summary>The key's text with "{0}" and "{1}" filled in; the unformatted text when the format is broken.</summary>
    public static string Format<T0, T1>(string key, T0 arg0, T1 arg1) => Fill(null, key, null, new Args<T0, T1, byte>(2, arg0, arg1, 0));

    /// <summary>The key's text with "{0}" to "{2}" filled in; the unformatted text when the format is broken.</summary>
    public static string Format<T0, T1, T2>(string key, T0 arg0, T1 arg1, T2 arg2) => Fill(null, key, null, new Args<T0, T1, T2>(3, arg0, arg1, arg2));

    /// <summary>As <see cref="Format{T0}"/>, between two marks (a colour's start and end), made as one string.</summary>
    public static string FormatBetween<T0>(string before, string key, string after, T0 arg0) =>
        Fill(before, key, after, new Args<T0, byte, byte>(1, arg0, 0, 0));

    /// <summary>As <see cref="Format{T0, T1}"/>, between two marks, made as one string.</summary>
    public static string FormatBetween<T0, T1>(string before, string key, string after, T0 arg0, T1 arg1) =>
        Fill(before, key, after, new Args<T0, T1, byte>(2, arg0, arg1, 0));

    /// <summary>As <see cref="Format{T0, T1, T2}"/>, between two marks, made as one string.</summary>
    public static string FormatBetween<T0, T1, T2>(string before, string key, string after, T0 arg0, T1 arg1, T2 arg2) =>
        Fill(before, key, after, new Args<T0, T1, T2>(3, arg0, arg1, arg2));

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

    private static string Fill<T0, T1, T2>(string? before, string key, string? after, in Args<T0, T1, T2> args)
    {
        ParsedText parsed = Parse(key);
        try
        {
            if (parsed.pattern is { } pattern)
            {
                return before is null && after is null ? args.Format(pattern) : Between(before ?? string.Empty, pattern, after ?? string.Empty, args);
            }
        }
        catch (FormatException)
        {
            // Too few arguments, or a place's own format unknown to its value: as a broken text.
        }

        return before + Broken(key, parsed.text) + after;
    }

    // The marks and the filled-in text written side by side, so the line is made once.
    private static string Between<T0, T1, T2>(string before, CompositeFormat pattern, string after, in Args<T0, T1, T2> args)
    {
        Span<char> line = stackalloc char[LineRoom];
        int room = LineRoom - before.Length - after.Length;
        if (room > 0 && args.TryWrite(line.Slice(before.Length, room), pattern, out int written))
        {
            before.CopyTo(line);
            after.CopyTo(line[(before.Length + written)..]);
            return new string(line[..(before.Length + written + after.Length)]);
        }

        return before + args.Format(pattern) + after;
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
        int slot = RuntimeHelpers.GetHashCode(key) & (RecentPatterns.Length - 1);
        if (RecentPatterns[slot] is { } recent && ReferenceEquals(recent.key, key) && string.Equals(recent.text, text, StringComparison.Ordinal))
        {
            return recent;
        }

        if (!Patterns.TryGetValue(key, out ParsedText? known) || !string.Equals(known.text, text, StringComparison.Ordinal))
        {
            known = new ParsedText(key, text, TryParse(text));
            Patterns[key] = known;
        }

        RecentPatterns[slot] = known;
        return known;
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

    private sealed record ParsedText(string key, string text, CompositeFormat? pattern);

    // One to three typed arguments; the count decides which are filled in, so a text asking for more is broken.
    private readonly struct Args<T0, T1, T2>(int count, T0 arg0, T1 arg1, T2 arg2)
    {
        public string Format(CompositeFormat pattern)
        {
            CultureInfo invariant = CultureInfo.InvariantCulture;
            if (count == 1)
            {
                return string.Format(invariant, pattern, arg0);
            }

            return count == 2 ? string.Format(invariant, pattern, arg0, arg1) : string.Format(invariant, pattern, arg0, arg1, arg2);
        }

        public bool TryWrite(Span<char> destination, CompositeFormat pattern, out int written)
        {
            CultureInfo invariant = CultureInfo.InvariantCulture;
            if (count == 1)
            {
                return destination.TryWrite(invariant, pattern, out written, arg0);
            }

            return count == 2
                ? destination.TryWrite(invariant, pattern, out written, arg0, arg1)
                : destination.TryWrite(invariant, pattern, out written, arg0, arg1, arg2);
        }
    }
}
