namespace Mobbit.Shell;

/// <summary>The game's two fonts, by their index in the UI manager's font list.</summary>
public enum FontType
{
    Boldface = 0,
    Cartoon = 1,
}
