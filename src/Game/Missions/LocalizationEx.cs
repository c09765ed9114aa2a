using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Missions;

/// <summary>
/// Texts that speak of the player: "#1#" becomes the hero's name and "#2#" the rival's (each in the
/// names' colour), "#3#" the word for a boy or a girl as the hero is.
/// </summary>
public static class LocalizationEx
{
    /// <summary>The colour the hero's and the rival's names are shown in.</summary>
    public const string NameFormat = "[ec3cca]{0}[-]";

    public static string Get(string key)
    {
        string text = Localization.Get(key);
        GameData? data = DataManager.I.currData;
        if (!text.Contains('#', StringComparison.Ordinal))
        {
            return text;
        }

        return text
            .Replace("#1#", string.Format(System.Globalization.CultureInfo.InvariantCulture, NameFormat, data?.playerName ?? string.Empty), StringComparison.Ordinal)
            .Replace("#2#", string.Format(System.Globalization.CultureInfo.InvariantCulture, NameFormat, data?.rivalName ?? string.Empty), StringComparison.Ordinal)
            .Replace("#3#", Localization.Get(data?.mType == PlayerType.Boy ? "k5128" : "k5129"), StringComparison.Ordinal);
    }
}
