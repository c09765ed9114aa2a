using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>The storage detail's information view: level, experience, the six stats and the four equipped skills.</summary>
public sealed class UIStoreInfo : UISingleton<UIStoreInfo>
{
    public UILabel? labLevel;
    public UISprite? spExpBar;
    public UILabel? labExp;

    /// <summary>The six stats in the order health, attack, defence, special attack, special defence, speed.</summary>
    public List<UILabel> labAbilities = new();
    public List<UIStoreSkillItem> skillItems = new();

    public void UpdatePanel(MobbitData? creature)
    {
        if (creature is null)
        {
            CareUI.SetText(labLevel, LevelText.Of(CareUI.Bold("?")));
            CareUI.SetFill(spExpBar, 0f);
            CareUI.SetText(labExp, string.Empty);
            labAbilities.ForEach(l => l.text = CareUI.Bold("-"));
            skillItems.ForEach(s => s.UpdatePanel(null));
            return;
        }

        CareUI.SetText(labLevel, LevelText.Of(CareUI.Bold(creature.lv)));
        CareUI.SetFill(spExpBar, creature.GetExpRate());
        CareUI.SetText(labExp, CareUI.Bold(creature.GetExpBarString()));
        MobbitAbility stats = creature.GetAbility();
        for (int i = 0; i < labAbilities.Count; i++)
        {
            labAbilities[i].text = CareUI.Bold(stats.GetAbilityParam(i));
        }

        for (int i = 0; i < skillItems.Count; i++)
        {
            skillItems[i].UpdatePanel(i < creature.skillEquiped.Count ? creature.skillEquiped[i] : null);
        }
    }
}
