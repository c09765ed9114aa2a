/*
 * Checks that filling a text through the typed overloads of Localization.Format gives the result
 * of the argument-array form, and what comes out when the text or the key is bad. Each test puts a
 * small table into the static Localization.current, formats by key, and compares strings. Since
 * that localizer, the culture and the log event are shared by the whole process, the tests put
 * them back when they end.
 */
using System.Globalization;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Tests;

/// <summary>Texts filled in with typed arguments read exactly as the argument-array form reads them.</summary>
public sealed class LocalizationFormatTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so this holds whatever localizer was set
    /// just before that case, and Dispose puts it back even when an assertion fails.
    /// </summary>
    private readonly ILocalizer? oldTexts = Localization.current;

    public void Dispose() => Localization.current = oldTexts;

    /// <summary>
    /// Each row holds a pattern, a delayed typed call and the same values as an array. The call is
    /// a lambda because it must run after the test has installed the pattern under "t". The rows
    /// cover escaped braces, alignment, null, repeated and reordered places, and an argument with
    /// no place: "[{0,5}|{1,-4}]" with 42 and "ab" reads "[   42|ab  ]".
    /// </summary>
    public static TheoryData<string, Func<string>, object?[]> Cases() => new()
    {
        { "{0} gained {1} EXP", () => Localization.Format("t", "Mobbo", 12), ["Mobbo", 12] },
        { "{0} took {1}", () => Localization.Format("t", "Mobbo", -1234567), ["Mobbo", -1234567] },
        { "{0:N0} coins, {1:D3}", () => Localization.Format("t", 1234567, 7), [1234567, 7] },
        { "[{0,5}|{1,-4}]", () => Localization.Format("t", 42, "ab"), [42, "ab"] },
        { "{0} x {1} = {2}", () => Localization.Format("t", 1.5f, 2.25, 3.375m), [1.5f, 2.25, 3.375m] },
        { "{{0}} stays, {0} goes", () => Localization.Format("t", "x"), ["x"] },
        { "{0}|{1}|{2}", () => Localization.Format("t", (string?)null, true, 'c'), [null, true, 'c'] },
        { "{2}{1}{0}{1}", () => Localization.Format("t", "a", "b", "c"), ["a", "b", "c"] },
        { "no places", () => Localization.Format("t", 5), [5] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Typed_arguments_give_the_same_text_as_an_argument_array_in_any_culture(string pattern, Func<string> typed, object?[] args)
    {
        Localization.current = Texts(("t", pattern));
        CultureInfo before = CultureInfo.CurrentCulture;
        // German writes 1.5 as "1,5" and groups thousands with dots, so two forms that picked
        // different cultures would disagree here, where an English culture could hide it.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            // The expected text comes from the array forms, first with the pattern passed directly
            // and then looked up by key, so no culture-dependent literal is written down.
            Assert.Equal(Localization.FormatText("t", pattern, args), typed());
            Assert.Equal(Localization.Format("t", args), typed());
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData("Broken {0")]
    [InlineData("{0} and {1}")]
    [InlineData("{0:Q}")]
    public void A_broken_text_or_too_few_arguments_gives_the_text_unformatted_and_warns_once(string pattern)
    {
        // The pattern is part of the key, so a warning already given for one case cannot silence
        // the next.
        string key = "broken-format-test:" + pattern;
        Localization.current = Texts((key, pattern));
        var warnings = new List<string>();
        void Listen(LogLevel level, string message) => warnings.Add(message);
        Log.MessageLogged += Listen;
        try
        {
            // The three patterns fail in different ways: an unclosed brace, a second place with no
            // argument, and a format letter that int does not know. Formatting twice is what puts
            // the single warning below to the test.
            Assert.Equal(pattern, Localization.Format(key, 3));
            Assert.Equal(pattern, Localization.Format(key, 3));
        }
        finally
        {
            Log.MessageLogged -= Listen;
        }

        Assert.Single(warnings, w => w.Contains("broken format", StringComparison.Ordinal));
    }

    [Fact]
    public void A_changed_language_fills_in_its_own_text_and_a_missing_key_shows_itself()
    {
        Localization.current = Texts(("k", "{0} used {1}!"));
        Assert.Equal("Mobbo used Tackle!", Localization.Format("k", "Mobbo", "Tackle"));

        // The key stays the same while the table changes, so a pattern remembered by key alone
        // from the first table would fail here.
        Localization.current = Texts(("k", "{0}使用了{1}！"));
        Assert.Equal("Mobbo使用了Tackle！", Localization.Format("k", "Mobbo", "Tackle"));

        Localization.current = null;
        Assert.Equal("k", Localization.Format("k", "Mobbo", "Tackle"));
    }

    private static LocalizationTable Texts(params (string key, string text)[] rows) =>
        new("en", rows.ToDictionary(r => r.key, r => r.text));
}
