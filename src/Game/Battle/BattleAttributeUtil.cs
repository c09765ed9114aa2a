using Mobbit.Engine.Core;

namespace Mobbit.Battle;

/// <summary>Names and icons of the elements, for battles and creature panels.</summary>
public static class BattleAttributeUtil
{
    private static readonly string[] IconNames =
    {
        "icon_quanbu", "icon_mu", "icon_shui", "icon_feng", "icon_huo", "icon_tu",
        "icon_lei", "icon_jixie", "icon_gedou", "icon_guang", "icon_an", "icon_putong",
    };

    /// <summary>The element's icon sprite, empty for a value that is no element.</summary>
    public static string GetIconName(int battleAttribute) =>
        battleAttribute >= 0 && battleAttribute < IconNames.Length ? IconNames[battleAttribute] : string.Empty;

    /// <summary>The element's localised name, empty for a value that is no element.</summary>
    public static string GetbattleAttributeName(int battleAttribute) => battleAttribute switch
    {
        0 => Localization.Get("k8013"),
        >= 1 and <= 10 => Localization.Get("k" + (8013 + battleAttribute)),
        11 => Localization.Get("k62001"),
        _ => string.Empty,
    };
}
