using Mobbit.Engine.UI;

namespace Mobbit.Missions;

/// <summary>
/// Where the dialogue box's parts sit in its frame. The frame grows upward from the bottom of the screen
/// (280 pixels for a dialogue, 380 for the choice menu); in the menu the greeting keeps to three lines
/// and the choice rows take the space below it.
/// </summary>
public static class DialogBoxLayout
{
    public const float FrameWidth = 1200f;
    public const float Portrait = 192f;
    public const float TextLeft = 236f;
    public const float TextTop = 64f;
    public const float TextWidth = 920f;
    public const float RowHeight = 48f;

    public static readonly UIPlace DialogText = UIPlace.TopLeft(TextLeft, TextTop, TextWidth, 196f);

    public static readonly UIPlace MenuText = UIPlace.TopLeft(TextLeft, TextTop, TextWidth, 92f);

    public static readonly UIPlace Choices = UIPlace.TopLeft(TextLeft, 164f, TextWidth, 4 * RowHeight);
}
