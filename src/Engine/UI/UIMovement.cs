namespace Mobbit.Engine.UI;

/// <summary>The directions a scroll view's content can move in.</summary>
public enum UIMovement
{
    Horizontal,
    Vertical,
    Unrestricted,
}
