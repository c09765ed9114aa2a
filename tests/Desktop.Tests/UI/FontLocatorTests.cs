using Mobbit.Engine.Raylib;

namespace Mobbit.Desktop.Tests.UI;

public class FontLocatorTests
{
    [Theory]
    [InlineData("/f/NotoSansCJK-Regular.ttc: Noto Sans CJK SC:style=Regular|/f/DroidSansFallbackFull.ttf: Droid Sans Fallback:style=Regular|/f/a.otf: A", "/f/DroidSansFallbackFull.ttf")]
    [InlineData("/f/z.ttf: Z|/f/NotoSansCJK-Regular.ttc: Noto|/f/b.OTF: B", "/f/b.OTF")]
    [InlineData("/f/NotoSansCJK-Regular.ttc: Noto Sans CJK SC", null)]
    [InlineData("", null)]
    public void The_chinese_font_is_a_ttf_or_otf_file_from_fontconfig_never_a_collection(string lines, string? expected)
    {
        Assert.Equal(expected, FontLocator.Choose(lines.Split('|')));
    }

    [Fact]
    public void A_configured_font_that_is_missing_is_passed_over()
    {
        string? found = FontLocator.Find("/no/such/font.ttf");
        Assert.NotEqual("/no/such/font.ttf", found);
    }
}
