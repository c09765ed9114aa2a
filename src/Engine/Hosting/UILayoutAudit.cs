using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Engine.Hosting;

/// <summary>
/// Checks that what is shown fits: every shown widget lies on the 1280×720 screen and inside the
/// widget it is placed in, and every label's text fits its box (cut-off lines, or a font shrunk below
/// <see cref="SmallestShrink"/> of its size to fit, count as overflowing).
/// Widgets in a clipping panel (scrolled lists) are only checked for their text.
/// </summary>
public static class UILayoutAudit
{
    /// <summary>A label may shrink its font to this share of its size to fit; below that its text is too long.</summary>
    public const float SmallestShrink = 0.75f;

    /// <summary>Pixels a rectangle may stick out (rounding).</summary>
    private const float Slack = 0.5f;

    /// <summary>The problems of the shown widgets under the object, one line each; empty when all fits.</summary>
    public static List<string> Check(GameObject root)
    {
        var problems = new List<string>();
        Visit(root.transform, null, clipped: false, problems);
        return problems;
    }

    private static void Visit(Transform t, UIWidget? container, bool clipped, List<string> problems)
    {
        GameObject go = t.gameObject;
        if (!go.activeSelf || go.isPendingDestroy)
        {
            return;
        }

        clipped |= go.GetComponent<UIPanel>() is { clipping: true };
        UIWidget? widget = go.GetComponent<UIWidget>();
        if (widget is { enabled: true })
        {
            if (!clipped)
            {
                CheckPlace(widget, container, problems);
            }

            if (widget is UILabel label)
            {
                CheckText(label, problems);
            }

            container = widget;
        }

        for (int i = 0; i < t.childCount; i++)
        {
            Visit(t.GetChild(i), container, clipped, problems);
        }
    }

    private static void CheckPlace(UIWidget widget, UIWidget? container, List<string> problems)
    {
        Rect r = widget.worldRect;
        if (!Inside(r, UIRoot.screenRect))
        {
            problems.Add($"{StepDriver.PathOf(widget.gameObject)} leaves the screen: {Show(r)}");
        }
        else if (container is not null && !Inside(r, container.worldRect))
        {
            problems.Add($"{StepDriver.PathOf(widget.gameObject)} leaves {container.gameObject.name}: {Show(r)} outside {Show(container.worldRect)}");
        }
    }

    private static void CheckText(UILabel label, List<string> problems)
    {
        if (string.IsNullOrEmpty(label.processedText))
        {
            return;
        }

        TextLayout layout = label.layout;
        string name = StepDriver.PathOf(label.gameObject);
        if (label.overflow == UILabelOverflow.ClampContent && layout.height > label.height + Slack)
        {
            problems.Add($"{name}: \"{label.processedText}\" is cut: {layout.height:0} px of text in a box {label.height} high");
        }
        else if (label.overflow == UILabelOverflow.ShrinkContent && label.finalFontSize < label.fontSize * SmallestShrink)
        {
            problems.Add($"{name}: \"{label.processedText}\" only fits its {label.width}×{label.height} box at {label.finalFontSize:0} px of {label.fontSize}");
        }
    }

    private static bool Inside(Rect inner, Rect outer) =>
        inner.x >= outer.x - Slack && inner.y >= outer.y - Slack && inner.xMax <= outer.xMax + Slack && inner.yMax <= outer.yMax + Slack;

    private static string Show(Rect r) => $"({r.x:0}, {r.y:0}, {r.width:0}×{r.height:0})";
}
