/*
 * Shows the full description of one equipped skill in a pane over the creature details. Start
 * hides the pane and makes each skill row of the Panel_Details on the same object call ShowSkill
 * with its index, which looks the skill up at that moment in the creature on the current page.
 */
using System.Globalization;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>The skill pane of the creature details: a tapped skill row opens it with the skill's name, power, kind and effect.</summary>
public sealed class Panel_AbilityInfo : Behaviour
{
    public GameObject? pane;
    public ElvesSkillNode? skillNode;
    public UILabel? labName;
    public UILabel? labPower;
    public UILabel? labKind;
    public UILabel? labDesc;
    public UIButton? btnAccept;

    /// <summary>Opens the pane for the equipped skill at that row of the creature shown.</summary>
    public void ShowSkill(int row)
    {
        CareAudio.Click();
        MobbitData? creature = DataManager.I.currData?.GetMobbit(Panel_Details.currPage);
        // A row past the equipped skills gives null, and the tap then only clicks.
        SkillData? skill = creature is not null && row < creature.skillEquiped.Count ? creature.skillEquiped[row] : null;
        if (skill?.GetDatabase() is not { } data)
        {
            return;
        }

        pane?.SetActive(true);
        skillNode?.Show(data.attribute, data.nameKey, data.power, skill.times, skill.MaxTimes(), null, data.damageType);
        // Show must run first, since the name is read back from the node's label; the skill data's
        // name is used only when there is no such label.
        CareUI.SetText(labName, Localization.Format("k6000", skillNode?.skillName?.text ?? data.GetName()));
        CareUI.SetText(labPower, Localization.Format("k6001", data.power.ToString(CultureInfo.InvariantCulture)));
        CareUI.SetText(labKind, Localization.Format("k6002", SkillText.KindWord(data.damageType)));
        CareUI.SetText(labDesc, Localization.Format("k6003", data.GetDesc()));
    }

    public void ClickBtnAccept()
    {
        CareAudio.Click();
        pane?.SetActive(false);
    }

    protected override void Start()
    {
        pane?.SetActive(false);
        CareUI.Listen(btnAccept, ClickBtnAccept);
        if (GetComponent<Panel_Details>() is not { } details)
        {
            return;
        }

        for (int i = 0; i < details.skillList.Count; i++)
        {
            // Each handler needs its own copy, because a for loop's variable is shared and would
            // hold the final count by the time of a tap.
            int row = i;
            UIEventListener.Get(details.skillList[i].gameObject).onClick = _ => ShowSkill(row);
        }
    }
}
