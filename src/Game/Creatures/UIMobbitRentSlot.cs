using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>One creature row of the record card: number, icon, name, elements, level, health and status.</summary>
public sealed class UIMobbitRentSlot : Behaviour
{
    public static readonly Color Low = new(1f, 0.14509805f, 0.078431375f);
    public static readonly Color Middle = new(1f, 0.5372549f, 0.078431375f);
    public static readonly Color High = new(0.52156866f, 1f, 0.08235294f);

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
        GrowthUI.SetNumber(labLv, creature.lv);
        CareUI.SetText(labHealth, creature.GetHealthBarString());
        CareSkin.SetSprite(spAttribute, BattleAttributeUtil.GetIconName(row.battleAttribute));
        CareUI.SetAlpha(spAttribute, 1f);
        CareUI.ShowElement(spAttribute2, creature.battleAttribute2, creature.battleAttribute2 != 0);
        CareUI.SetAlpha(trianIcon, 1f);
        CareSkin.SetSprite(spIcon, row.icon);
        string? rarity = (int)row.rare switch { 1 => "Ordinary", 2 => "Elite", 3 => "Rare", 4 => "Celestial", _ => null };
        if (rarity is not null)
        {
            CareSkin.SetSprite(spRareRank, Localization.Get(rarity));
        }

        CareUI.SetAlpha(spRareRank, 1f);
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
        float rate = max > 0 ? creature.hp / (float)max : 0f;
        CareUI.SetFill(spHealth, rate);
        if (spHealth is not null)
        {
            spHealth.color = rate <= 0.33f ? Low : rate <= 0.66f ? Middle : High;
        }
    }

    public void SetAbnormal(MobbitData creature)
    {
        string? icon = creature.hp <= 0 ? "1 binsi" : AbnormalIcon(creature.abnormal);
        CareSkin.SetSprite(spAbnormal, icon is null ? null : Localization.Get(icon));
        CareUI.SetActive(spAbnormal, icon is not null);
    }

    public static string? AbnormalIcon(AbnormalState state) => state switch
    {
        AbnormalState.Poisoning => "1 zhongdu",
        AbnormalState.Burn => "1 shaoshang",
        AbnormalState.Palsy => "1 mabi",
        AbnormalState.Sleep => "1 shuimian",
        AbnormalState.Frozen => "1 bingdong",
        AbnormalState.Chaos => "1 huanlun",
        AbnormalState.Afraid => "1 haipa",
        _ => null,
    };

}
