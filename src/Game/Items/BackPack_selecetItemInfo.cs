/*
 * Fills one row with a party creature or a battle fighter, or blanks it. SetInfo and SetInfo2
 * write the texts, the two element icons and the picture, then hand the share of health to
 * ShowStatus, which settles the status icon and the bar's length and colour. The row keeps no link
 * to its source, so it has to be set again after the data changes. A widget field left null is
 * skipped.
 */
using System.Globalization;
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>One row of the selection panel: name, level, elements, health text and bar, icon and status.</summary>
public sealed class BackPack_selecetItemInfo : Behaviour
{
    private static readonly Color Low = new(255 / 255f, 37 / 255f, 20 / 255f);
    private static readonly Color Middle = new(255 / 255f, 137 / 255f, 20 / 255f);
    private static readonly Color High = new(133 / 255f, 255 / 255f, 21 / 255f);

    public UILabel? lab_Name;
    public UILabel? lab_LvNum;
    public UISprite? sp_hp;
    public UILabel? lab_hp;
    public UISprite? sp_Pop;
    public UISprite? sp_pop2;
    public UITexture? sp_icon;
    public UISprite? sp_Abnormal;

    /// <summary>The health bar's colour by the share of health left.</summary>
    public static Color HealthColour(float rate) => rate <= 0.33f ? Low : rate <= 0.66f ? Middle : High;

    /// <summary>Shows a party creature.</summary>
    public void SetInfo(MobbitData creature, Texture? icon)
    {
        MobbitDataInDB? species = creature.GetDatabase();
        Set(lab_Name, species?.GetName() ?? string.Empty);
        Set(lab_LvNum, LevelText.Of(creature.level));
        SetElement(sp_Pop, species?.battleAttribute ?? 0, species is not null);
        // Only values 1 to 10 show a second element; for 0 or 11 the sprite name is still written
        // but the sprite is transparent.
        SetElement(sp_pop2, creature.battleAttribute2, creature.battleAttribute2 is > 0 and < 11);
        Set(lab_hp, creature.GetHealthBarString());
        if (sp_icon is not null)
        {
            sp_icon.mainTexture = icon;
        }

        ShowStatus(creature.abnormal, creature.GetHealthRate());
    }

    /// <summary>Shows a fighter of the battle.</summary>
    public void SetInfo2(BattleMbx mbx, Texture? icon)
    {
        Set(lab_Name, mbx.mbxName);
        Set(lab_LvNum, LevelText.Of(mbx.level));
        SetElement(sp_Pop, mbx.attribute, true);
        SetElement(sp_pop2, mbx.attribute2, mbx.attribute2 is > 0 and < 11);
        Set(lab_hp, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", mbx.health, mbx.maxHealth));
        if (sp_icon is not null)
        {
            sp_icon.mainTexture = icon;
        }

        // The cast keeps the division fractional: 30 of 120 gives 0.25, a low bar. Whole-number
        // division would give 0 and mark the fighter as fainted. A maximum of 0 or less counts as
        // no health, which also avoids dividing by zero.
        ShowStatus(mbx.abnormal, mbx.maxHealth <= 0 ? 0f : mbx.health / (float)mbx.maxHealth);
    }

    /// <summary>An empty row.</summary>
    public void Reset()
    {
        Set(lab_Name, "-");
        Set(lab_hp, "-/-");
        Set(lab_LvNum, "-");
        SetElement(sp_Pop, 0, false);
        SetElement(sp_pop2, 0, false);
        if (sp_hp is not null)
        {
            sp_hp.fillAmount = 0f;
        }

        sp_Abnormal?.gameObject.SetActive(false);
        if (sp_icon is not null)
        {
            sp_icon.mainTexture = null;
        }
    }

    /// <summary>The status icon (a fainted creature's over any status) and the health bar by the share of health left.</summary>
    private void ShowStatus(AbnormalState abnormal, float rate)
    {
        string status = rate <= 0f ? "1 binsi" : AbnormalStateUtils.GetIconName(abnormal);
        if (sp_Abnormal is not null)
        {
            // The test is on the key, before translation: an empty icon name hides the icon, and
            // any other turns it back on after Reset.
            sp_Abnormal.gameObject.SetActive(status.Length > 0);
            sp_Abnormal.spriteName = Localization.Get(status);
        }

        if (sp_hp is not null)
        {
            sp_hp.fillAmount = rate;
            sp_hp.color = HealthColour(rate);
        }
    }

    private static void Set(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.text = text;
        }
    }

    private static void SetElement(UISprite? sprite, int element, bool shown)
    {
        if (sprite is null)
        {
            return;
        }

        // The element icons of the skin's atlas, by element value.
        sprite.spriteName = AttIconName.Of(element);
        // Hiding goes through alpha, so the object stays active, and both cases write it, so a row
        // blanked by Reset shows its elements again when refilled.
        sprite.alpha = shown ? 1f : 0f;
    }
}
