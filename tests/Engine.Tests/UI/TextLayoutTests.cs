/*
 * Checks line breaking and line positions in TextLayout.Build with fixed character widths, so that
 * expected breaks can be counted by hand.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Engine.Tests.UI;

public class TextLayoutTests
{
    // Fixed widths at size 20: Latin 10 px, Chinese 20 px.
    [Theory]
    [InlineData("hello world", 60f, "hello/world")]
    [InlineData("hello world", 0f, "hello world")]
    [InlineData("你好世界", 40f, "你好/世界")]
    [InlineData("你好，世界", 40f, "你/好，/世界")]
    [InlineData("abcdefgh", 30f, "abc/def/gh")]
    [InlineData("one\ntwo", 0f, "one/two")]
    [InlineData("ab  cd", 30f, "ab/cd")]
    public void Text_wraps_between_words_and_between_chinese_characters(string text, float width, string expected) =>
        AssertLines(text, width, expected);

    // A long Chinese description never leaves its last character alone on the last line.
    [Theory]
    [InlineData("你好世界啊", 80f, "你好世/界啊")]
    [InlineData("你好世界。", 80f, "你好/世界。")]
    [InlineData("你好世界啊\n再见", 80f, "你好世/界啊/再见")]
    [InlineData("你好世，界", 80f, "你好/世，界")]
    [InlineData("你好", 20f, "你/好")]
    [InlineData("Hi 小明", 50f, "Hi/小明")]
    [InlineData("好\n明", 20f, "好/明")]
    [InlineData("hello a", 50f, "hello/a")]
    public void A_wrapped_chinese_paragraph_ends_on_two_characters_or_more(string text, float width, string expected) =>
        AssertLines(text, width, expected);

    /// <summary>
    /// Lines are joined with "/" and must fit the width; a width of 0 means no wrapping. Take
    /// "你好世界啊" at 80: four characters fit, but that would strand the last one, so 界 moves down with
    /// it.
    /// </summary>
    private static void AssertLines(string text, float width, string expected)
    {
        TextLayout layout = TextLayout.Build(new[] { new TextRun(text, Color.white, false, false) }, 20f, width, 0f, new FixedTextMetrics());
        Assert.Equal(expected, string.Join("/", layout.lines.Select(l => string.Concat(l.segments.Select(s => s.text)))));
        Assert.All(layout.lines, l => Assert.True(width == 0f || l.width <= width));
    }

    [Fact]
    public void Styled_runs_keep_their_positions_along_a_line_and_lines_stack_with_spacing()
    {
        List<TextRun> runs = UIMarkup.Parse("ab[ff0000]cd[-]\nef", Color.white);
        TextLayout layout = TextLayout.Build(runs, 20f, 0f, 4f, new FixedTextMetrics());
        // "ab" is 20 wide, so "cd" starts at 20 and the line is 40 wide. Spacing goes between
        // lines only: 20 + 4 + 20 = 44.
        Assert.Equal(new[] { 0f, 20f }, layout.lines[0].segments.Select(s => s.x));
        Assert.Equal(40f, layout.width);
        Assert.Equal(44f, layout.height);
    }
}
