namespace Mobbit.Engine.UI;

/// <summary>Which way a filled sprite grows: left to right, or bottom to top (the other way when inverted).</summary>
public enum UIFillDirection
{
    Horizontal,
    Vertical,
}
