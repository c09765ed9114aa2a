namespace Mobbit.Engine.UI;

/// <summary>Where each line sits across the label's width.</summary>
public enum UILabelAlignment
{
    Left,
    Center,
    Right,
}
