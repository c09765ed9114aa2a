using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.UI;

/// <summary>
/// A bar that shows where a scroll view is: a track with a thumb whose length is the visible share
/// of the content. Vertical when it is taller than wide. With the whole content in view it draws
/// nothing: there is nothing to scroll.
/// </summary>
public sealed class UIScrollBar : UIWidget
{
    private float valueField;
    private float sizeField = 1f;

    public Color foregroundColor { get; set; } = new(1f, 1f, 1f, 0.8f);

    public Color backgroundColor { get; set; } = new(0f, 0f, 0f, 0.3f);

    /// <summary>0 at the start of the content, 1 at its end.</summary>
    public float value
    {
        get => valueField;
        set => valueField = MathfEx.Clamp01(value);
    }

    /// <summary>The visible share of the content, 0 to 1.</summary>
    public float barSize
    {
        get => sizeField;
        set => sizeField = MathfEx.Clamp01(value);
    }

    public bool isVertical => height > width;

    protected override void OnFill(DrawList list, Rect rect, Color tint)
    {
        if (sizeField >= 1f)
        {
            return;
        }

        list.AddFill(rect, backgroundColor * tint);
        Rect thumb = isVertical
            ? rect with { y = rect.y + ((rect.height - (rect.height * sizeField)) * valueField), height = rect.height * sizeField }
            : rect with { x = rect.x + ((rect.width - (rect.width * sizeField)) * valueField), width = rect.width * sizeField };
        list.AddFill(thumb, foregroundColor * tint);
    }
}
