using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>The name of one game area: a text key, in which "#1#" stands for the hero's name or else "#2#" for the rival's.</summary>
public sealed class AreaItem
{
    public const string PlayerNameKey = "#1#";
    public const string RivalNameKey = "#2#";

    public string Id = string.Empty;
    public int type = -1;
    public string nameKey = string.Empty;

    public string GetAreaName() => WithNames(Localization.Get(nameKey));

    /// <summary>The hero's name in place of "#1#"; only when there is none, the rival's in place of "#2#".</summary>
    public static string WithNames(string text)
    {
        GameData? data = DataManager.I.currData;
        if (text.Contains(PlayerNameKey, StringComparison.Ordinal))
        {
            return text.Replace(PlayerNameKey, data?.playerName ?? string.Empty, StringComparison.Ordinal);
        }

        return text.Contains(RivalNameKey, StringComparison.Ordinal)
            ? text.Replace(RivalNameKey, data?.rivalName ?? string.Empty, StringComparison.Ordinal)
            : text;
    }
}
