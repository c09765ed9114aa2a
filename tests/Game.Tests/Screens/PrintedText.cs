using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.UI;

namespace Mobbit.Game.Tests.Screens;

/// <summary>Where a label inside a box is printed: a one-line text stands in the box's middle, as on every button.</summary>
public static class PrintedText
{
    /// <summary>The label named <paramref name="label"/> on the widget found by <paramref name="box"/>.</summary>
    public static void AssertInTheMiddle(string box, string label)
    {
        UIWidget face = StepDriver.Find(box, out string? why)?.GetComponent<UIWidget>() ?? throw new InvalidOperationException(why);
        UILabel text = face.transform.Find(label)!.GetComponent<UILabel>()!;
        Rect rect = face.worldRect;
        Assert.True(Math.Abs(PrintedMiddle(text) - (rect.y + (rect.height / 2f))) <= 1f,
            $"{box}: \"{text.processedText}\" is printed round y {PrintedMiddle(text):0} in a box from {rect.y:0} to {rect.yMax:0}");
    }

    // The label's lines start at the top, the middle or the bottom of its box by its pivot's row.
    private static float PrintedMiddle(UILabel label)
    {
        Rect box = label.worldRect;
        float height = label.printedSize.Y * label.transform.lossyScale.Y;
        return box.y + ((box.height - height) * UIRoot.PivotOffset(label.pivot).Y) + (height / 2f);
    }
}
