namespace Mobbit.Engine.UI;

/// <summary>
/// What a label does with text that does not fit: shrink the font until it fits, cut off lines below
/// its height, grow to fit the text on one line per paragraph, or keep its width, wrap and grow in height.
/// </summary>
public enum UILabelOverflow
{
    ShrinkContent,
    ClampContent,
    ResizeFreely,
    ResizeHeight,
}
