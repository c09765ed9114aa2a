using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Missions;

/// <summary>One line of a dialogue: the speaker, the text key, the portrait and the side the speaker stands on.</summary>
public sealed class DialogItem
{
    public const string PNameKey = "#1#";
    public const string RNameKey = "#2#";
    public const string Colon = ":";

    public string nameKey = string.Empty;
    public string contentKey = string.Empty;

    /// <summary>The portrait; "#1#" is the hero's.</summary>
    public string image = string.Empty;

    public bool left;

    /// <summary>The portrait's picture name: the hero's by gender for "#1#".</summary>
    public string GetImageName()
    {
        if (image.Length == 0)
        {
            return string.Empty;
        }

        if (image != PNameKey)
        {
            return image;
        }

        return DataManager.I.currData?.mType == PlayerType.Boy ? "bust_Leadboy" : "bust_Leadgirl";
    }

    /// <summary>The speaker's name with the plain names of the hero and the rival; empty without a speaker.</summary>
    public string GetName()
    {
        if (nameKey.Length == 0)
        {
            return string.Empty;
        }

        GameData? current = DataManager.I.currData;
        return Localization.Get(nameKey).Replace(PNameKey, current?.playerName ?? string.Empty).Replace(RNameKey, current?.rivalName ?? string.Empty);
    }

    public string GetNameWithColon() => GetName() + Colon;

    /// <summary>The line's text, expanded; empty without a key.</summary>
    public string GetContent() => contentKey.Length == 0 ? string.Empty : LocalizationEx.Get(contentKey);
}
