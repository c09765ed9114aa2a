using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>One place of the party list: the creature's icon, name, level, elements, health, status and rarity; its taps and drags go to the list.</summary>
public sealed class UIMobbitSlot : Behaviour, IUIEventHandler
{
    public UISprite? spIcon;
    public UISprite? spAttribute;
    public UISprite? spAttribute2;
    public UISprite? spHealth;
    public UISprite? spAbnormal;
    public UILabel? labName;
    public UILabel? labHealth;
    public UILabel? labLv;

    /// <summary>The place's frame, faded when the place is empty.</summary>
    public UISprite? trianIcon;
    public UISprite? spRareRank;

    /// <summary>The mark of the place the keys are on.</summary>
    public UISprite? spHighlight;

    /// <summary>The place's number in the party.</summary>
    public int index;

    /// <summary>The list the place reports to.</summary>
    public UIMobbitMenu? menu;

    /// <summary>The species icon shown, for the dragged copy; empty on an empty place.</summary>
    public string iconName => spIcon?.spriteName ?? string.Empty;

    /// <summary>Shows the creature, or an empty place.</summary>
    public void UpdatePanel(MobbitData? creature)
    {
        MobbitDataInDB? species = creature?.GetDatabase();
        if (creature is null || species is null)
        {
            ShowEmpty();
            return;
        }

        CareUI.SetText(labName, species.GetName());
        CareUI.SetText(labLv, LevelText.Of(creature.lv));
        CareUI.SetText(labHealth, creature.GetHealthBarString());
        MobbitRowLook.ShowHealth(spHealth, creature.GetHealthRate());
        CareUI.ShowElement(spAttribute, species.battleAttribute, true);
        CareUI.ShowElement(spAttribute2, creature.battleAttribute2, creature.battleAttribute2 > 0);
        SpriteKey.Show(spAbnormal, MobbitRowLook.StatusKey(creature.hp, creature.abnormal, allStatuses: true));
        CareUI.SetAlpha(trianIcon, 1f);
        if (spIcon is not null)
        {
            CareSkin.SetSprite(spIcon, species.icon);
            spIcon.gameObject.SetActive(true);
        }

        MobbitRowLook.ShowRarity(spRareRank, species.rare);
    }

    /// <summary>Lights or darkens the place (0.8 while it takes part in a drag).</summary>
    public void SetAlpha(float alpha) => CareUI.SetAlpha(trianIcon, alpha);

    public float alpha => trianIcon?.alpha ?? 1f;

    void IUIEventHandler.OnClick() => menu?.OnClick(this);

    void IUIEventHandler.OnDragStart() => menu?.OnDragStart(this);

    void IUIEventHandler.OnHover(bool isOver)
    {
        if (isOver)
        {
            menu?.OnDragOver(this);
        }
        else
        {
            menu?.OnDragOut(this);
        }
    }

    void IUIEventHandler.OnDragEnd() => menu?.OnDragEnd();

    private void ShowEmpty()
    {
        CareUI.SetText(labName, "-");
        CareUI.SetText(labLv, "-");
        CareUI.SetText(labHealth, "-/-");
        CareUI.SetAlpha(spAttribute, 0f);
        CareUI.SetAlpha(spAttribute2, 0f);
        if (spHealth is not null)
        {
            spHealth.fillAmount = 0f;
        }

        if (spIcon is not null)
        {
            spIcon.spriteName = null;
            spIcon.gameObject.SetActive(false);
        }

        CareUI.SetAlpha(trianIcon, 0.3f);
        SpriteKey.Show(spAbnormal, string.Empty);
        CareUI.SetAlpha(spRareRank, 0f);
    }
}
