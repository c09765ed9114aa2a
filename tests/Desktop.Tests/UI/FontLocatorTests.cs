/*
 * Checks how FontLocator picks a font file from a list of paths, and that looking for fonts on the
 * machine running the test gives a usable file or none.
 */
using Mobbit.Engine.Raylib;

namespace Mobbit.Desktop.Tests.UI;

public class FontLocatorTests
{
    /// <summary>
    /// The second row expects b.OTF although z.ttf comes earlier, so list order alone doesn't
    /// decide, and an upper-case extension counts.
    /// </summary>
    [Theory]
    [InlineData("/f/NotoSansCJK-Regular.ttc|/f/DroidSansFallbackFull.ttf|/f/a.otf", "/f/DroidSansFallbackFull.ttf")]
    [InlineData("/f/z.ttf|/f/NotoSansCJK-Regular.ttc|/f/b.OTF", "/f/b.OTF")]
    [InlineData("/f/NotoSansCJK-Regular.ttc", null)]
    [InlineData("", null)]
    public void The_chinese_font_is_a_ttf_or_otf_file_from_fontconfig_never_a_collection(string files, string? expected)
    {
        Assert.Equal(expected, FontLocator.Choose(files.Split('|')));
    }

    [Fact]
    public void A_configured_font_that_is_missing_is_passed_over_for_fontconfig_s_fonts()
    {
        string?[] found = { FontLocator.Find("/no/such/font.ttf"), FontLocator.FindLatin() };
        // The ending "tf" fits both ttf and otf but not ttc; null passes because a machine may
        // have no such font.
        Assert.All(found, f => Assert.True(f is null || (File.Exists(f) && f.EndsWith("tf", StringComparison.OrdinalIgnoreCase)), f));
    }
}
