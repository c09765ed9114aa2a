namespace Mobbit.Engine.UI;

/// <summary>
/// Headless measurements: Latin characters are half the font size wide, wide (Chinese and other
/// full-width) characters the whole size, lines are as high as the font size.
/// </summary>
public sealed class FixedTextMetrics : ITextMetrics
{
    public int version => 0;

    public float GetAdvance(char c, float fontSize) => IsWide(c) ? fontSize : fontSize * 0.5f;

    public float GetLineHeight(float fontSize) => fontSize;

    /// <summary>True for characters that take a full square: CJK, kana, hangul, full-width forms.</summary>
    public static bool IsWide(char c) =>
        c >= '\u1100' && (c <= '\u115F' || (c >= '\u2E80' && c <= '\uA4CF') || (c >= '\uAC00' && c <= '\uD7A3') ||
                          (c >= '\uF900' && c <= '\uFAFF') || (c >= '\uFE30' && c <= '\uFE4F') || (c >= '\uFF00' && c <= '\uFF60') ||
                          (c >= '\uFFE0' && c <= '\uFFE6'));
}
