/*
 * Shows one party creature as a row that the chooser can mark. The chooser gives the row its index
 * and itself in Awake, then calls UpdatePanel for each row when it opens. A click goes back to the
 * chooser as that index, and the chooser answers through SetChosen.
 */
using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>One party row of the storage box's chooser; its health bar turns red below 0.4 and keeps its own colour otherwise.</summary>
public sealed class UIStoreSelectMbx : Behaviour, IUIEventHandler
{
    public UISprite? spIcon;
    public UILabel? labName;
    public UILabel? labLv;
    public UILabel? labHp;
    public UISprite? spAbnormal;
    public UISprite? spAttribute;
    public UISprite? spAttribute2;
    public UISprite? spHpBar;

    /// <summary>The choice frame.</summary>
    public UISprite? spSelected;

    /// <summary>The health bar's own colour, set with the row's template.</summary>
    public Color old = new(1f, 0f, 0f, 1f);

    public int index;

    public UIStoreSelectMbxInBag? chooser;

    public void UpdatePanel(MobbitData? creature)
    {
        MobbitDataInDB? row = creature?.GetDatabase();
        // Clears the frame left from an earlier opening, matching the chooser's own reset of its
        // selection to -1.
        CareUI.SetAlpha(spSelected, 0f);
        if (creature is null || row is null)
        {
            CareSkin.SetSprite(spIcon, null);
            CareUI.SetText(labName, "-");
            CareUI.SetText(labLv, "-");
            CareUI.SetText(labHp, "-/-");
            CareUI.SetAlpha(spAbnormal, 0f);
            CareUI.SetAlpha(spAttribute, 0f);
            CareUI.SetAlpha(spAttribute2, 0f);
            CareUI.SetFill(spHpBar, 0f);
            return;
        }

        CareSkin.SetSprite(spIcon, row.icon);
        CareUI.SetText(labName, row.GetName());
        CareUI.SetText(labLv, LevelText.Of(creature.lv));
        CareUI.SetText(labHp, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", creature.hp, creature.GetMaxHealth()));
        // The empty branch sets this alpha to 0, so a reused row must raise it again before the
        // status is drawn.
        CareUI.SetAlpha(spAbnormal, 1f);
        SpriteKey.Show(spAbnormal, MobbitRowLook.StatusKey(creature.hp, creature.abnormal, allStatuses: false));
        CareUI.ShowElement(spAttribute, row.battleAttribute, true);
        CareUI.ShowElement(spAttribute2, creature.battleAttribute2, creature.battleAttribute2 > 0);
        // A maximum of 0 or less gives an empty bar instead of a division by zero. With 30 of 100
        // the rate is 0.3 and the bar is red; 40 of 100 is not below the limit and keeps the old
        // colour.
        float rate = creature.GetMaxHealth() <= 0 ? 0f : creature.hp / (float)creature.GetMaxHealth();
        if (spHpBar is not null)
        {
            spHpBar.fillAmount = rate;
            spHpBar.color = rate < 0.4f ? Color.red : old;
        }
    }

    public void SetChosen(bool chosen) => CareUI.SetAlpha(spSelected, chosen ? 1f : 0f);

    /// <summary>
    /// ClickRow ignores an index whose party slot is empty, so the row needs no check here.
    /// </summary>
    void IUIEventHandler.OnClick() => chooser?.ClickRow(index);
}
