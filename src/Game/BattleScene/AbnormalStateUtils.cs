using Mobbit.Battle;
using Mobbit.Engine.Core;

namespace Mobbit.BattleScene;

/// <summary>Per status condition: its effect object, the key of its icon under the health box, and its name.</summary>
public static class AbnormalStateUtils
{
    private static readonly (string fx, string icon, string name)[] Rows =
    {
        (string.Empty, string.Empty, "k5130"),
        ("abfxpoisoning", "1 zhongdu", "k130010"),
        ("abfxburn", "1 shaoshang", "k130011"),
        ("abfxpalsy", "1 mabi", "k130012"),
        ("abfxsleep", "1 shuimian", "k130013"),
        ("abfxfrozen", "1 bingdong", "k130014"),
        ("abfxchaos", string.Empty, "k130015"),
        ("abfxafraid", string.Empty, "k130016"),
    };

    /// <summary>The effect object played at the feet when the status strikes; empty for None and unknown values.</summary>
    public static string GetFxName(AbnormalState state) => Row(state)?.fx ?? string.Empty;

    /// <summary>The icon key (its text is the sprite's name); chaos and fear have none.</summary>
    public static string GetIconName(AbnormalState state) => Row(state)?.icon ?? string.Empty;

    /// <summary>The status's name in the player's language; empty for values outside the table.</summary>
    public static string GetName(AbnormalState state) => Row(state) is { } row ? Localization.Get(row.name) : string.Empty;

    private static (string fx, string icon, string name)? Row(AbnormalState state) =>
        (int)state >= 0 && (int)state < Rows.Length ? Rows[(int)state] : null;
}
