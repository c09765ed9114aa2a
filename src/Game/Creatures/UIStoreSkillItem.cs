/*
 * Shows one equipped skill, or hides the row when UIStoreInfo passes null for a slot beyond the
 * creature's equipped skills.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>One skill row of the storage box's information view: name with its kind, power, uses and element icon.</summary>
public sealed class UIStoreSkillItem : Behaviour
{
    public UIWidget? row;
    public UILabel? labName;
    public UILabel? labPower;
    public UILabel? labTimes;
    public UISprite? spIcon;

    public void UpdatePanel(SkillData? skill)
    {
        SkillDataInDB? data = skill?.GetDatabase();
        if (skill is null || data is null)
        {
            CareUI.SetAlpha(row, 0f);
            CareUI.SetText(labName, CareUI.Bold("-"));
            CareUI.SetText(labPower, CareUI.Bold("-"));
            CareUI.SetText(labTimes, CareUI.Bold("-"));
            CareUI.SetAlpha(spIcon, 0f);
            return;
        }

        // Rows are reused from creature to creature, so one hidden for an empty slot has to be
        // made visible again.
        CareUI.SetAlpha(row, 1f);
        CareUI.SetText(labName, SkillText.NameWithKind(data));
        // Power is written as it stands, so 0 has no special case here, unlike in the skill
        // settings cell.
        CareUI.SetText(labPower, CareUI.Bold(data.power));
        CareUI.SetText(labTimes, CareUI.Bold(SkillText.Uses(skill)));
        CareUI.ShowElement(spIcon, data.attribute, true);
    }
}
