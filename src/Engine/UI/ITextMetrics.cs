namespace Mobbit.Engine.UI;

/// <summary>
/// How wide characters are, for laying text out. The window backend measures with its baked font;
/// headless runs use fixed widths. Layouts are kept until <see cref="version"/> changes (a re-bake).
/// </summary>
public interface ITextMetrics
{
    /// <summary>Grows whenever measurements may have changed.</summary>
    int version { get; }

    /// <summary>How far the pen moves after the character at that size, in pixels.</summary>
    float GetAdvance(char c, float fontSize);

    /// <summary>The distance from one line's top to the next line's top, before the label's own spacing.</summary>
    float GetLineHeight(float fontSize);
}
