using Mobbit.Engine.Core;

namespace Mobbit.Missions;

/// <summary>The texts the mission window, the main screen's mission line and the dialogue box show for a mission.</summary>
public partial class Mission
{
    /// <summary>Target texts.</summary>
    public static readonly Color TargetColor = Color.FromRgb(95, 164, 195);

    /// <summary>The NPC who gives the mission.</summary>
    public static readonly Color PickUpNameColor = Color.FromRgb(47, 84, 139);

    /// <summary>The state word of a taken mission.</summary>
    public static readonly Color PickUpedStateColor = Color.FromRgb(253, 56, 56);

    /// <summary>The state word of any other mission.</summary>
    public static readonly Color OtherStateColor = Color.FromRgb(50, 235, 50);

    private static readonly string[] StateKeys = { "k8209", "k8210", "k8211", "k8212", "k8213" };

    /// <summary>The row's title, else the parent's, else nothing.</summary>
    public virtual string GetTitle()
    {
        if (database is { titleKey.Length: > 0 } row)
        {
            return LocalizationEx.Get(row.titleKey);
        }

        return parent?.database is { titleKey.Length: > 0 } parentRow ? LocalizationEx.Get(parentRow.titleKey) : string.Empty;
    }

    public string GetTitle(Color c) => $"[{c.ToHex24()}]{GetTitle()}[-]";

    public string GetTitleWithUnderLine() => $"[u]{GetTitle()}[/u]";

    public string GetStateDesc() => state >= 0 && state < StateKeys.Length ? Localization.Get(StateKeys[state]) : "Error";

    public string GetTitleWithState(Color c)
    {
        Color stateColor = state == PickUped ? PickUpedStateColor : OtherStateColor;
        return $"{GetTitle(c)}[{stateColor.ToHex24()}]({GetStateDesc()})[-]";
    }

    /// <summary>The target mission's text with its progress "(done/all)" when it has more than one step.</summary>
    public virtual string GetTargetDesc()
    {
        if (GetTargetInPanel() is not { database: { } row } shown)
        {
            return string.Empty;
        }

        int max = shown.GetMaxStep();
        string suffix = max > 1 ? $"({shown.GetCurentStep()}/{max})" : string.Empty;
        return $"[{TargetColor.ToHex24()}]{LocalizationEx.Get(row.targetKey)}{suffix}[-]";
    }

    public virtual string GetTargetDescWithoutSetp(Color c) =>
        GetTargetInPanel() is { database: { } row } ? $"[{c.ToHex24()}]{LocalizationEx.Get(row.targetKey)}[-]" : string.Empty;

    public virtual string GetPickUpNPCName() =>
        database is { } row ? $"[{PickUpNameColor.ToHex24()}]{LocalizationEx.Get(row.pickUpKey)}[-]" : string.Empty;

    /// <summary>The target's icon, else this mission's.</summary>
    public string GetTargetIconName()
    {
        if (GetTargetInPanel() is not { database: { } row })
        {
            return string.Empty;
        }

        return row.targetIcon.Length > 0 ? row.targetIcon : database?.targetIcon ?? string.Empty;
    }

    public string GetPickUpIconName() => database?.pickUpIcon ?? string.Empty;
}
