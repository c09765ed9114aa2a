using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Missions;

/// <summary>One award of the selected mission: its icon and amount.</summary>
public sealed class UIAwardItem : Behaviour
{
    public UILabel? labAmount;
    public UISprite? spIcon;

    /// <summary>An award id without a row shows neither icon nor amount.</summary>
    public void UpdatePanel(int awardId, int amount)
    {
        MissionAward? award = MissionManager.Instance?.GetAward(awardId);
        spIcon?.gameObject.SetActive(award is not null);
        if (spIcon is not null && award is not null)
        {
            spIcon.atlas = ShellSkin.AtlasWith(award.icon);
            spIcon.spriteName = award.icon;
        }

        if (labAmount is not null)
        {
            labAmount.text = award is null ? string.Empty : amount.ToString(CultureInfo.InvariantCulture);
        }
    }
}
