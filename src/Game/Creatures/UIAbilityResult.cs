/*
 * Shows what a use of ability fruits did to the stat last pressed in UIAbilityMenu. UIAbilityUp
 * calls Open with both values after it has changed the creature; the pop-up only displays them,
 * and its accept button hides it and redraws the stat panel.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>The stat panel's result pop-up after ability fruits: the value before and after, with the creature's picture.</summary>
public sealed class UIAbilityResult : MonoSingleton<UIAbilityResult>
{
    /// <summary>
    /// Both tables are indexed by stat, 0 to 5, and must keep the order of the menu's raise
    /// buttons.
    /// </summary>
    public static readonly string[] keys0 = { "k8048", "k8049", "k8050", "k8051", "k8052", "k8053" };
    public static readonly string[] keys1 = { "k8054", "k8055", "k8056", "k8057", "k8058", "k8059" };

    public GameObject? root;
    public UILabel? labTitle0;
    public UILabel? labTitle1;
    public UILabel? labOld;
    public UILabel? labNew;
    public UILabel? labUp;
    public UILabel? labName;
    public UITexture? texImage;
    public UIButton? btnAccept;

    public void Open(int oldVal, int newVal)
    {
        int stat = UIAbilityMenu.selected;
        CareUI.SetText(labTitle0, Localization.Get(keys0[stat]));
        CareUI.SetText(labTitle1, Localization.Get(keys1[stat]));
        GrowthUI.SetNumber(labOld, oldVal);
        GrowthUI.SetNumber(labNew, newVal);
        // The sign is fixed, as the new value is expected to be the higher one: 12 to 15 shows
        // "+3".
        CareUI.SetText(labUp, "+" + (newVal - oldVal).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Mobbit.State.MobbitDataInDB? row = UIAbilityMenu.current?.GetDatabase();
        CareUI.SetText(labName, row?.GetName() ?? string.Empty);
        GrowthUI.LoadPicture(texImage, row?.image, true);
        root?.SetActive(true);
    }

    protected override void Start()
    {
        CareUI.Listen(btnAccept, () =>
        {
            CareAudio.Click();
            root?.SetActive(false);
            // Open loads the picture again for each showing, so it need not be kept while the
            // pop-up is hidden.
            GrowthUI.Clear(texImage);
            UIAbilityMenu.Instance?.UpdatePanel();
        });
    }
}
