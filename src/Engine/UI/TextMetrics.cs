using Mobbit.Engine.Core;

namespace Mobbit.Engine.UI;

/// <summary>The measurements labels lay out with: the window backend sets its font's, tests keep the fixed ones.</summary>
public static class TextMetrics
{
    private static readonly FixedTextMetrics Fixed = new();

    public static ITextMetrics current
    {
        get => Services.Get<ITextMetrics>() ?? Fixed;
        set => Services.Set(value);
    }

    /// <summary>Back to the fixed headless widths.</summary>
    public static void Reset() => Services.Set<ITextMetrics>(null);
}
