using System.Text;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Missions;

/// <summary>
/// Puts the hero's and the rival's names, a word by the hero's gender and the texts of embedded keys
/// into a localised text. A piece between "#" marks that begins with "k" is a key; names and such keys
/// are shown in the highlight colour, and every "#" is dropped.
/// </summary>
public static class LocalizationEx
{
    public const string PNameKey = "#1#";
    public const string RNameKey = "#2#";
    public const string SNameKey = "#3#";
    public const string PNameFormat = "[ec3cca]{0}[-]";
    public const string RNameFormat = "[ec3cca]{0}[-]";
    public const string NNameFormat = "[ec3cca]{0}[-]";

    /// <summary>The colour of a dialogue's text body.</summary>
    public const string DFormat = "[3f2a2a]{0}[-]";

    /// <summary>The gendered word for a boy hero and for a girl hero.</summary>
    public const string BoyWordKey = "k5128";
    public const string GirlWordKey = "k5129";

    public static string Get(string key)
    {
        string text = Localization.Get(key);
        if (text.Length == 0)
        {
            return string.Empty;
        }

        GameData? current = DataManager.I.currData;
        text = text.Replace(PNameKey, string.Format(PNameFormat, current?.playerName ?? string.Empty))
            .Replace(RNameKey, string.Format(RNameFormat, current?.rivalName ?? string.Empty))
            .Replace(SNameKey, Localization.Get(current?.mType == PlayerType.Boy ? BoyWordKey : GirlWordKey));
        var output = new StringBuilder(text.Length);
        foreach (string piece in text.Split('#'))
        {
            if (piece.Length == 0)
            {
                continue;
            }

            output.Append(piece[0] == 'k' ? string.Format(NNameFormat, Localization.Get(piece)) : piece);
        }

        return output.ToString();
    }

    public static string Get(Color c, string key) => $"[{c.ToHex24()}]{Get(key)}[-]";

    public static string Get(Color c, string key, string extend) => $"[{c.ToHex24()}]{Get(key)}{extend}[-]";
}
