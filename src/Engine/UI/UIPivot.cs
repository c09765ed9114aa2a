namespace Mobbit.Engine.UI;

/// <summary>Which point of a widget its position names (and which side an anchor holds to).</summary>
public enum UIPivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
