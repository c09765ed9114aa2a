namespace Mobbit.Missions;

/// <summary>One line of a dialogue: the speaker, the text key, the portrait and the side.</summary>
public sealed class DialogItem
{
    public string nameKey = string.Empty;
    public string contentKey = string.Empty;
    public string image = string.Empty;
    public bool left;

    /// <summary>The line's text with the hero's and the rival's names put in; empty without a key.</summary>
    public string GetContent() => contentKey.Length == 0 ? string.Empty : LocalizationEx.Get(contentKey);
}
