/*
 * Checks how UIMarkup splits text into runs of one style. Describe turns each run into a short
 * string, so a whole parse compares as one line.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Engine.Tests.UI;

public class MarkupTests
{
    /// <summary>
    /// Colours nest: [-] returns to the colour before, and with none open it is dropped, like a
    /// stray [/b]. Brackets that form no known tag stay in the text, and a tag with no text after
    /// it gives no run.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain|ffffff")]
    [InlineData("[ff0000]red[-] white", "red|ff0000; white|ffffff")]
    [InlineData("[ff0000]a[00ff00]b[-]c[-]d", "a|ff0000;b|00ff00;c|ff0000;d|ffffff")]
    [InlineData("[b]x[u]y[/u][/b]z", "x|ffffff|b;y|ffffff|b|u;z|ffffff")]
    [InlineData("[u][3f2a2a]ab[-][/u]", "ab|3f2a2a|u")]
    [InlineData("[3f2a2a]ab", "ab|3f2a2a")]
    [InlineData("[3f2a2a]", "")]
    [InlineData("[x] [12] a[b", "[x] [12] a[b|ffffff")]
    [InlineData("[] ] [", "[] ] [|ffffff")]
    [InlineData("[[ff0000]x]", "[|ffffff;x]|ff0000")]
    [InlineData("a[-]b[/b][/u]c", "abc|ffffff")]
    [InlineData("[gg0000]no", "[gg0000]no|ffffff")]
    [InlineData("[ff000080]half", "half|ff000080")]
    public void Markup_reads_colours_bold_and_underline_and_leaves_other_brackets_as_written(string text, string expected)
    {
        List<TextRun> runs = UIMarkup.Parse(text, Color.white);
        Assert.Equal(expected, string.Join(";", runs.Select(Describe)));
    }

    [Fact]
    public void A_typed_prefix_shows_its_visible_characters_in_the_colour_of_the_unclosed_tag()
    {
        string full = "[3f2a2a]你好[-]";
        // Text revealed letter by letter is cut before its closing tag, yet must already have its
        // colour.
        string[] typed = { "[3f2a2a]你", "[3f2a2a]你好", full };
        Assert.Equal(new[] { "你", "你好", "你好" }, typed.Select(UIMarkup.StripTags));
        Assert.All(typed, t => Assert.Equal("3f2a2a", Hex(UIMarkup.Parse(t, Color.white)[0].color)));
    }

    private static string Describe(TextRun run) =>
        run.text + "|" + Hex(run.color) + (run.bold ? "|b" : string.Empty) + (run.underline ? "|u" : string.Empty);

    private static string Hex(Color c)
    {
        // Alpha is the lowest byte. Opaque colours drop it and give six digits; ff000080 keeps all
        // eight.
        uint v = c.ToRgba32();
        return (v & 0xFF) == 0xFF ? (v >> 8).ToString("x6") : v.ToString("x8");
    }
}
