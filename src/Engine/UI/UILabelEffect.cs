namespace Mobbit.Engine.UI;

/// <summary>A shadow or an outline drawn behind a label's text.</summary>
public enum UILabelEffect
{
    None,
    Shadow,
    Outline,
}
