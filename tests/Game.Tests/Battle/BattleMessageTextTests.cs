/*
 * Holds the battle's text lines to one reading whichever way they are formatted. Each row of Lines
 * pairs a key with a typed Localization.Format call and the same arguments as an object array. The
 * first theory loads the English and the Chinese table in turn and compares the typed result,
 * plain and between colour marks, with FormatText. The second compares two lines with literal
 * sentences. Both replace the static Localization.current, which Dispose puts back.
 */
using Mobbit.Engine.Core;

namespace Mobbit.Game.Tests.Battle;

/// <summary>The battle's lines, filled in with typed arguments, read as they did through the argument-array formatter.</summary>
public sealed class BattleMessageTextTests : IDisposable
{
    /// <summary>
    /// Taken when the test instance is created, before a test body swaps the table. It may be null
    /// if no table was loaded.
    /// </summary>
    private readonly ILocalizer? oldTexts = Localization.current;

    /// <summary>
    /// Localization.current is static and outlives the test, so a language left in place would
    /// change the text that other tests read.
    /// </summary>
    public void Dispose() => Localization.current = oldTexts;

    // Key, the line as the battle now fills it in, and the same arguments for the old formatter.
    public static TheoryData<string, Func<string>, object?[]> Lines() => new()
    {
        { "k900019", () => Localization.Format("k900019", 12), [12] },
        { "k5086", () => Localization.Format("k5086", 3), [3] },
        { "k5087", () => Localization.Format("k5087", "Sprout"), ["Sprout"] },
        { "k5114", () => Localization.Format("k5114", "Sprout", "Tackle"), ["Sprout", "Tackle"] },
        { "k5113", () => Localization.Format("k5113", "Sprout", "Tackle", "Ember"), ["Sprout", "Tackle", "Ember"] },
        { "k5115", () => Localization.Format("k5115", "Sprout"), ["Sprout"] },
        { "k5116", () => Localization.Format("k5116", "Sprout", "Tackle"), ["Sprout", "Tackle"] },
        { "k5112", () => Localization.Format("k5112", "Sprout"), ["Sprout"] },
        { "k900086", () => Localization.Format("k900086", "Sprout"), ["Sprout"] },
        { "k5072", () => Localization.Format("k5072", "Sprout"), ["Sprout"] },
        { "k5083", () => Localization.Format("k5083", "Sprout", "Tackle"), ["Sprout", "Tackle"] },
        { "k5084", () => Localization.Format("k5084", "Sprout"), ["Sprout"] },
        { "k5081", () => Localization.Format("k5081", "Sprout"), ["Sprout"] },
        { "k5082", () => Localization.Format("k5082", "Sprout"), ["Sprout"] },
        { "k5085", () => Localization.Format("k5085", "Sprout", "Tackle"), ["Sprout", "Tackle"] },
        { "k5047", () => Localization.Format("k5047", "Sprout", 1234), ["Sprout", 1234] },
        { "k5049", () => Localization.Format("k5049", "Sprout", "Tackle", -7), ["Sprout", "Tackle", -7] },
        { "k900017", () => Localization.Format("k900017", "Sprout", "Tackle"), ["Sprout", "Tackle"] },
        { "k5043", () => Localization.Format("k5043", "Sprout", "Tackle"), ["Sprout", "Tackle"] },
        { "k5050", () => Localization.Format("k5050", 2), [2] },
        { "k5051", () => Localization.Format("k5051", "Sprout", 1000000), ["Sprout", 1000000] },
        { "k5066", () => Localization.Format("k5066", "Sprout"), ["Sprout"] },
        { "k900088", () => Localization.Format("k900088", "Sprout"), ["Sprout"] },
        { "k900089", () => Localization.Format("k900089", "Sprout"), ["Sprout"] },
        { "k5065", () => Localization.Format("k5065", "Sprout", "Tackle"), ["Sprout", "Tackle"] },
        { "k5064", () => Localization.Format("k5064", "Sprout"), ["Sprout"] },
        { "k5067", () => Localization.Format("k5067", "Sprout", "Tackle"), ["Sprout", "Tackle"] },
        { "k5077", () => Localization.Format("k5077", "Sprout"), ["Sprout"] },
        { "k5078", () => Localization.Format("k5078", "Sprout"), ["Sprout"] },
        { "k5060", () => Localization.Format("k5060", "Sprout"), ["Sprout"] },
        { "k5061", () => Localization.Format("k5061", "Sprout"), ["Sprout"] },
        { "k5062", () => Localization.Format("k5062", "Sprout", "Tackle", "Ember"), ["Sprout", "Tackle", "Ember"] },
        { "k900018", () => Localization.Format("k900018", "Sprout"), ["Sprout"] },
        { "k5063", () => Localization.Format("k5063", "Sprout"), ["Sprout"] },
        { "k5088", () => Localization.Format("k5088", "Sprout"), ["Sprout"] },
        { "k5108", () => Localization.Format("k5108", "Sprout", "Tackle", "Ember"), ["Sprout", "Tackle", "Ember"] },
        { "k5089", () => Localization.Format("k5089", "Sprout"), ["Sprout"] },
        { "k4012", () => Localization.Format("k4012", "Sprout", 25), ["Sprout", 25] },
        { "k4013", () => Localization.Format("k4013", "Sprout", 5), ["Sprout", 5] },
        { "k900090", () => Localization.Format("k900090", "Sprout"), ["Sprout"] },
        { "k5124", () => Localization.Format("k5124", "Sprout"), ["Sprout"] },
        { "k5081", () => Localization.Format("k5081", (string?)null), [null] },
    };

    /// <summary>
    /// The typed call travels as a Func because the rows are built before a language is loaded: it
    /// must run inside the loop, once for each table, or it would format with whatever table was
    /// current earlier. Key k5081 appears twice, the second time with a null name, so that both
    /// formatters must treat null alike.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lines))]
    public void A_battle_line_reads_as_before_in_both_languages(string key, Func<string> typed, object?[] args)
    {
        foreach (string language in new[] { "en", "zh" })
        {
            var texts = LocalizationTable.Load(Application.contentPath, language);
            // Has to come before typed() and InColour, which both look the key up in the current
            // table.
            Localization.current = texts;
            // Checked first so that a key missing from a table fails with its name and language,
            // not as a puzzling match between two fallbacks.
            Assert.True(texts.Has(key), $"{key} has a {language} text");
            // The expected side takes the raw text from the table and fills it from the array; the
            // actual side goes through the typed overload. Numbers such as 1000000 and -7 must
            // come out the same on both ways.
            Assert.Equal(Localization.FormatText(key, texts.Get(key), args), typed());
            // InColour picks the FormatBetween overload by the number of arguments, so a row needs
            // one to three of them: a single name uses args[0] alone, and k5113 passes all three.
            // The marks must enclose the finished line without altering it.
            Assert.Equal(Colour + Localization.FormatText(key, texts.Get(key), args) + "[-]", InColour(key, args));
        }
    }

    /// <summary>
    /// The opening mark for the left side; the matching end is written as [-].
    /// </summary>
    private const string Colour = "[6dd5d4]";

    // The same line written between the player's side's colour marks, as the battle log writes it.
    private static string InColour(string key, object?[] args) => args.Length switch
    {
        1 => Localization.FormatBetween(Colour, key, "[-]", args[0]),
        2 => Localization.FormatBetween(Colour, key, "[-]", args[0], args[1]),
        _ => Localization.FormatBetween(Colour, key, "[-]", args[0], args[1], args[2]),
    };

    /// <summary>
    /// The theory above compares two formatters with each other and would pass if both were wrong
    /// in the same way. These literal sentences pin the order of the arguments, user before skill,
    /// and show that 1234 is written without a thousands separator.
    /// </summary>
    [Theory]
    [InlineData("en", "Sprout used Tackle!", "Sprout recovered 1234 HP.")]
    [InlineData("zh", "Sprout使用了Tackle！", "Sprout恢复了1234点体力。")]
    public void The_uses_a_skill_and_recovery_lines_read_as_the_player_sees_them(string language, string used, string recovered)
    {
        // Loads one language for each row, since the expected sentences differ in wording and
        // punctuation.
        Localization.current = LocalizationTable.Load(Application.contentPath, language);
        Assert.Equal(used, Localization.Format("k5083", "Sprout", "Tackle"));
        Assert.Equal(recovered, Localization.Format("k5047", "Sprout", 1234));
    }
}
