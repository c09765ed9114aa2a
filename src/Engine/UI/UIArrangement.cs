namespace Mobbit.Engine.UI;

/// <summary>Whether a grid fills its rows first (left to right) or its columns first (top to bottom).</summary>
public enum UIArrangement
{
    Horizontal,
    Vertical,
}
