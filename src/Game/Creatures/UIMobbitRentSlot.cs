using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>One creature row of the record card: number, icon, name, elements, level, health and status.</summary>
public sealed class UIMobbitRentSlot : Behaviour
{
    public UISprite? spIcon;
    public UISprite? spAttribute;
    public UISprite? spAttribute2;
    public UISprite? spHealth;
    public UISprite? spAbnormal;
    public UILabel? labName;
    public UILabel? labHealth;
    public UILabel? labLv;
    public UISprite? trianIcon;
    public UISprite? spRareRank;
    public UILabel? lab_num;

    public void UpdatePanel(MobbitData? creature, int num)
    {
        if (creature?.GetDatabase() is not { } row)
        {
            ResetPanel();
            return;
        }

        GrowthUI.SetNumber(lab_num, num);
        CareUI.SetText(labName, row.GetName());
        CareUI.SetText(labLv, LevelText.Of(creature.lv));
        CareUI.SetText(labHealth, creature.GetHealthBarString());
        CareSkin.SetSprite(spAttribute, BattleAttributeUtil.GetIconName(row.battleAttribute));
        CareUI.SetAlpha(spAttribute, 1f);
        CareUI.ShowElement(spAttribute2, creature.battleAttribute2, creature.battleAttribute2 != 0);
        CareUI.SetAlpha(trianIcon, 1f);
        CareSkin.SetSprite(spIcon, row.icon);
        MobbitRowLook.ShowRarity(spRareRank, row.rare);
        SetHealth(creature);
        SetAbnormal(creature);
    }

    public void ResetPanel()
    {
        CareUI.SetText(labName, "-");
        CareUI.SetText(labLv, "-");
        CareUI.SetText(labHealth, "-/-");
        CareUI.SetAlpha(spAttribute, 0f);
        CareUI.SetAlpha(spAttribute2, 0f);
        CareUI.SetFill(spHealth, 0f);
        CareSkin.SetSprite(spIcon, null);
        CareSkin.SetSprite(spAbnormal, null);
        CareUI.SetAlpha(trianIcon, 0.3f);
        CareUI.SetAlpha(spRareRank, 0f);
        CareUI.SetText(lab_num, string.Empty);
    }

    /// <summary>The health bar's fill and colour: red at a third or less, orange at two thirds or less, else green.</summary>
    public void SetHealth(MobbitData creature)
    {
        int max = creature.GetMaxHealth();
        MobbitRowLook.ShowHealth(spHealth, max > 0 ? creature.hp / (float)max : 0f);
    }

    /// <summary>The status icon; a creature without health shows the fainted icon whatever its status.</summary>
    public void SetAbnormal(MobbitData creature)
    {
        string key = MobbitRowLook.StatusKey(creature.hp, creature.abnormal, allStatuses: true);
        if (key.Length > 0)
        {
            SpriteKey.Show(spAbnormal, key);
        }

        CareUI.SetActive(spAbnormal, key.Length > 0);
    }
}
