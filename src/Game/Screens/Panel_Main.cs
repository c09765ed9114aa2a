using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Screens;

/// <summary>The main menu. For now it holds the bag and blend buttons; its other buttons come with the main screens.</summary>
public sealed class Panel_Main : UISingleton<Panel_Main>
{
    /// <summary>The menu's vertical button list (the seventh is item blending, whose child "mask" shows it locked).</summary>
    public List<GameObject> verList = new();

    public UIButton? btnBag;

    /// <summary>The blend button; it works once blending is unlocked, and its child "mask" shows it locked.</summary>
    public UIButton? btnTiaohe;

    /// <summary>True while the menu is folded away; it starts folded, so trainers watch and wild creatures come.</summary>
    public bool IsFolding { get; private set; } = true;

    public void ShowUI(bool bShow) => root?.SetActive(bShow);

    /// <summary>Folds the menu at once; the controls are shown again only when asked.</summary>
    public void HideMenuQuick(bool showControls) => IsFolding = true;

    /// <summary>Folds the menu away (or opens it); the folding animation comes with the main screens.</summary>
    public void TryFolding(bool fold) => IsFolding = fold;

    /// <summary>Opens the bag in normal mode.</summary>
    public void ClickBag()
    {
        AudioManager.Instance?.ClickPlay(SoundType.Click);
        Panel_Backpack.OpenBPrec = false;
        GameUIControl.Instance?.LoadUI(GameUIType.Panel_Backpack, false, false, _ => Panel_Backpack.OpenBPrec = false);
    }

    /// <summary>Opens the bag in blend mode once blending is unlocked, else says it is not open yet.</summary>
    public void ClickTiaohe()
    {
        AudioManager.Instance?.ClickPlay(SoundType.Click);
        if (DataManager.I.currData is not { isCanClickTiaoheBtn: true })
        {
            UIConfirmationBox.Show(Localization.Get("k1816"), null);
            return;
        }

        Panel_Backpack.OpenBPrec = true;
        GameUIControl.Instance?.LoadUI(GameUIType.Panel_Backpack, false, false, null);
    }

    protected override void Awake()
    {
        if (btnBag is not null)
        {
            btnBag.onClick = ClickBag;
        }

        if (btnTiaohe is not null)
        {
            btnTiaohe.onClick = ClickTiaohe;
        }

        Log.Info("[Info] The main menu shows only its bag and blend buttons until the main screens are in the game.");
    }

    /// <summary>The blend button's lock follows the save: the blending machine unlocks it while the menu is up.</summary>
    protected override void Update()
    {
        if (btnTiaohe?.transform.Find("mask") is { } mask)
        {
            bool locked = DataManager.I.currData is not { isCanClickTiaoheBtn: true };
            if (mask.gameObject.activeSelf != locked)
            {
                mask.gameObject.SetActive(locked);
            }
        }
    }
}
