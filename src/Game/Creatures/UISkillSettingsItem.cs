/*
 * Fills one skill cell from a SkillData and hands the cell itself to onTap when it is clicked, so
 * a listener can read skillId from it.
 */
using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>A skill cell of the skill settings: name with its kind, power ("-" for none), uses, element icon and a selection background.</summary>
public sealed class UISkillSettingsItem : Behaviour, IUIEventHandler
{
    public UILabel? labName;
    public UILabel? labPower;
    public UILabel? labTimes;
    public UISprite? spIcon;
    public UISprite? spSelected;

    /// <summary>The shown skill's id; 0 for an empty cell.</summary>
    public int skillId;

    public Action<UISkillSettingsItem>? onTap;

    public void UpdatePanel(SkillData? skill)
    {
        // A null skill and a skill without a database row are treated alike: skillId goes back to
        // 0, so no id from an earlier skill stays on the cell.
        if (skill?.GetDatabase() is not { } row)
        {
            skillId = 0;
            CareUI.SetText(labName, "-");
            CareUI.SetText(labPower, "-");
            CareUI.SetText(labTimes, "-");
            CareUI.SetAlpha(spIcon, 0f);
            return;
        }

        skillId = skill.hashId;
        CareUI.SetText(labName, SkillText.NameWithKind(row));
        CareUI.SetText(labPower, row.power == 0 ? "-" : row.power.ToString(CultureInfo.InvariantCulture));
        CareUI.SetText(labTimes, SkillText.Uses(skill));
        // Name, power and uses are already written here, so an attribute of 0 or less logs a
        // warning and skips only the icon.
        if (row.attribute <= 0)
        {
            Log.Warning("[Error] forget to setup skill's attribute ? skill.hashId = " + skill.hashId.ToString(CultureInfo.InvariantCulture));
            return;
        }

        CareUI.ShowElement(spIcon, row.attribute, true);
    }

    public void SetSelected(bool shown) => CareUI.SetActive(spSelected, shown);

    void IUIEventHandler.OnClick() => onTap?.Invoke(this);
}
