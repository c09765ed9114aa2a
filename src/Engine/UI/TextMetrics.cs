namespace Mobbit.Engine.UI;

/// <summary>The measurements labels lay out with: the window backend sets its font's, tests keep the fixed ones.</summary>
public static class TextMetrics
{
    private static readonly ITextMetrics Fixed = new FixedTextMetrics();

    public static ITextMetrics current { get; set; } = Fixed;

    /// <summary>Back to the fixed headless widths.</summary>
    public static void Reset() => current = Fixed;
}
