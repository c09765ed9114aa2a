namespace Mobbit.Engine.UI;

/// <summary>The look a button shows.</summary>
public enum UIButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}
