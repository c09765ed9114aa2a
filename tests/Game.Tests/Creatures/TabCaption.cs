using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.UI;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>Where a tab's caption is printed: its line stands in the tab's middle, as on every button.</summary>
public static class TabCaption
{
    public static void AssertInTheMiddle(string tab)
    {
        UIWidget face = StepDriver.Find(tab, out string? why)?.GetComponent<UIWidget>() ?? throw new InvalidOperationException(why);
        UILabel caption = face.transform.Find("caption")!.GetComponent<UILabel>()!;
        Rect box = face.worldRect;
        Assert.True(Math.Abs(PrintedMiddle(caption) - (box.y + (box.height / 2f))) <= 1f,
            $"{tab}: \"{caption.processedText}\" is printed round y {PrintedMiddle(caption):0} in a tab from {box.y:0} to {box.yMax:0}");
    }

    // The label's lines start at the top, the middle or the bottom of its box by its pivot's row.
    private static float PrintedMiddle(UILabel label)
    {
        Rect box = label.worldRect;
        float height = label.printedSize.Y * label.transform.lossyScale.Y;
        return box.y + ((box.height - height) * UIRoot.PivotOffset(label.pivot).Y) + (height / 2f);
    }
}
