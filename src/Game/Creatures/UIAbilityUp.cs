/*
 * Lets the player choose how many ability fruits to spend on one individual value. UIAbilityMenu
 * supplies the creature, the stat and the fruit's id, and opens the dialog only for a stat from 0
 * to 5 below the cap. The buttons change useItemAmount alone, through SetUse; the bag and the
 * creature change only in Accept, which then opens UIAbilityResult and closes the dialog through
 * Cancel.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>The fruit dialog of the stat panel: ability fruits raise one individual value by one each, up to 31.</summary>
public sealed class UIAbilityUp : MonoSingleton<UIAbilityUp>
{
    /// <summary>
    /// One title per stat, indexed by UIAbilityMenu.selected.
    /// </summary>
    public static readonly string[] keys = { "k8036", "k8037", "k8038", "k8039", "k8040", "k8041" };

    public GameObject? root;
    public int useItemAmount;
    public UILabel? labAbilityTitle;
    public UILabel? labAbility;
    public UILabel? labItemAmount;
    public UILabel? labUseItemAmount;
    public UISprite? texIcon;
    public UIButton? btnAdd;
    public UIButton? btnSub;
    public UIButton? btnMax;
    public UIButton? btnAccept;
    public UIButton? btnCancel;

    /// <summary>Shows the dialog for the stat last pressed, with none chosen yet.</summary>
    public void Open()
    {
        CareUI.SetText(labAbilityTitle, Localization.Get(keys[UIAbilityMenu.selected]));
        GrowthUI.SetNumber(labAbility, Individual());
        GrowthUI.SetNumber(labItemAmount, Held());
        useItemAmount = 0;
        GrowthUI.SetNumber(labUseItemAmount, 0);
        CareSkin.SetSprite(texIcon, UIAbilityMenu.Instance?.texIcon?.spriteName);

        root?.SetActive(true);
    }

    /// <summary>The most fruits that can be chosen: those held, at most what brings the value to 31.</summary>
    public int Max() => Math.Max(0, Math.Min(Held(), UIAbilityMenu.IndividualCap - Individual()));

    protected override void Start()
    {
        // The limits are applied here, before SetUse, which stores whatever it is given.
        CareUI.Listen(btnAdd, () => SetUse(useItemAmount < Max() ? useItemAmount + 1 : useItemAmount));
        CareUI.Listen(btnSub, () => SetUse(useItemAmount > 0 ? useItemAmount - 1 : 0));
        CareUI.Listen(btnMax, () => SetUse(Max()));
        CareUI.Listen(btnAccept, Accept);
        CareUI.Listen(btnCancel, Cancel);
    }

    private void Accept()
    {
        CareAudio.Click();
        if (useItemAmount <= 0 || UIAbilityMenu.current is not { } creature || DataManager.I.currData is not { } data)
        {
            return;
        }

        int stat = UIAbilityMenu.selected;
        // The old value is read before the change because the result pop-up needs both.
        int old = creature.individual.GetAbilityParam(stat);
        data.UpdateItemAmount(UIAbilityMenu.abilityFruitId, -useItemAmount);
        creature.individual.SetAbilityParam(stat, old + useItemAmount);
        UIAbilityResult.Instance?.Open(old, old + useItemAmount);
        // Closes the dialog and redraws the stat panel, by now with the raised value.
        Cancel();
    }

    private void Cancel()
    {
        root?.SetActive(false);
        UIAbilityMenu.Instance?.UpdatePanel();
    }

    private void SetUse(int amount)
    {
        CareAudio.Click();
        useItemAmount = amount;
        GrowthUI.SetNumber(labUseItemAmount, amount);
    }

    /// <summary>
    /// Gives 0 when no creature is set, so the dialog can still be drawn.
    /// </summary>
    private static int Individual() => UIAbilityMenu.current?.individual.GetAbilityParam(UIAbilityMenu.selected) ?? 0;

    private static int Held() => DataManager.I.currData?.GetItemAmount(UIAbilityMenu.abilityFruitId, false) ?? 0;
}
