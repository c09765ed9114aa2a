/*
 * Fills the view for one item and carries out its blend. SetData is the way in: it stores the item
 * and its recipe, which the click handlers read later, then fills the ingredient cells and sets
 * the button. Awake connects the clicks: an ingredient's icon swaps the ingredient list for that
 * ingredient's detail, and the main picture swaps it back. A blend keeps the same recipe on show,
 * so the cells are refreshed in place and the button is judged again.
 */
using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.Shops;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The composition view of the super-evolution panel. In blend mode it shows the blend recipe of the item
/// selected in the bag: two or three ingredients, the success and bonus chances, and the button that
/// blends; a blend, failed or not, uses the ingredients and is saved.
/// </summary>
public sealed class UISECompose : UISingleton<UISECompose>
{
    public ComposeItem? composeItem;
    public List<ComposeItemSide> sideList = new();
    public UIButton? composeBtn;
    public UIButton? closeBtn;
    public UISprite? mainSprite1;
    public UILabel? curItemName;
    public UILabel? basicItemContet;
    public GameObject? SideOBJ;
    public GameObject? mainItem2;
    public UISprite? mainItem2Icon;
    public UILabel? lb;
    public UILabel? lb2;

    /// <summary>Plays the view from the keyboard; Escape closes it.</summary>
    public UIKeyFocus? keyFocus;

    /// <summary>The item to make.</summary>
    public Item? curItem;

    /// <summary>The blend recipe of the item to make.</summary>
    public ItemCompositonInData? mgrData;

    /// <summary>Fills the view for the item to make.</summary>
    public void SetData(int itemId)
    {
        curItem = ItemMgr.Instance.GetItem(itemId);
        composeItem?.Show(curItem);
        // Without a bag panel or a recipe for the item, a blank recipe stands in, so the reads
        // below need no null checks.
        mgrData = Panel_Backpack.Instance?.mgr?.GetInData(itemId) ?? new ItemCompositonInData();
        List<(int id, int count)> ingredients = mgrData.Ingredients();
        for (int i = 0; i < sideList.Count; i++)
        {
            // Cells past the last ingredient are hidden: with three cells and two ingredients, the
            // third goes dark, and EnableCompose then leaves it out of its test.
            if (i < ingredients.Count)
            {
                sideList[i].SetData(ingredients[i].id, ingredients[i].count);
            }
            else
            {
                sideList[i].gameObject.SetActive(false);
            }
        }

        SetRate(lb, "k6165", mgrData.Successrate);
        SetRate(lb2, "k900091", mgrData.addedProbability);
        // The grid is laid out only now, once each cell has been filled or hidden.
        SideOBJ?.GetComponent<UIGrid>()?.Reposition();
        SetCurItemName(curItem?.GetName() ?? string.Empty);
        if (mainSprite1 is not null && curItem is not null)
        {
            mainSprite1.atlas = ShellSkin.AtlasWith(curItem.database.icon);
            mainSprite1.spriteName = curItem.database.icon;
        }

        ShowMain();
        EnableCompose();
    }

    public void SetCurItemName(string text)
    {
        if (curItemName is not null)
        {
            curItemName.text = text;
        }
    }

    protected override void Awake()
    {
        if (composeBtn is not null)
        {
            composeBtn.onClick = ClickCompose;
        }

        if (closeBtn is not null)
        {
            closeBtn.onClick = ClickClose;
        }

        if (mainSprite1?.GetComponent<UIButton>() is { } main)
        {
            main.onClick = ShowMain;
        }

        if (keyFocus is not null)
        {
            // The list is built anew on each call, so it follows the cells on show; a cell under a
            // hidden parent is left out too.
            keyFocus.targets = () => new UIWidget?[] { mainSprite1 }.Concat(sideList.Where(s => s.gameObject.activeInHierarchy).Select(s => s.icon))
                .Where(w => w is not null).Select(w => w!.gameObject).Concat(new[] { composeBtn?.gameObject, closeBtn?.gameObject }.OfType<GameObject>()).ToList();
            keyFocus.onEscape = () => UIKeyFocus.Tap(closeBtn!.gameObject);
        }

        foreach (ComposeItemSide side in sideList)
        {
            ComposeItemSide captured = side;
            if (side.icon?.GetComponent<UIButton>() is { } button)
            {
                button.onClick = () => ShowDetail(captured);
            }
        }
    }

    private static void SetRate(UILabel? label, string key, float chance)
    {
        if (label is not null)
        {
            // The localised text serves as the format string, with the percent sign added to its
            // end. The chance is a fraction: 0.35 is passed in as 35.
            label.text = string.Format(CultureInfo.InvariantCulture, Localization.Get(key) + "%", MathfEx.RoundToInt(chance * 100f));
        }
    }

    private void ShowMain()
    {
        mainItem2?.SetActive(false);
        SideOBJ?.SetActive(true);
        if (basicItemContet is not null)
        {
            basicItemContet.text = string.Empty;
        }

        // ShowDetail writes the ingredient's name into the same label, so the item's own name has
        // to be put back.
        SetCurItemName(curItem?.GetName() ?? string.Empty);
    }

    private void ShowDetail(ComposeItemSide side)
    {
        if (side.item is null)
        {
            return;
        }

        if (mainItem2Icon is not null)
        {
            mainItem2Icon.atlas = ShellSkin.AtlasWith(side.item.database.icon);
            mainItem2Icon.spriteName = side.item.database.icon;
        }

        if (basicItemContet is not null)
        {
            basicItemContet.text = side.item.GetDesc();
        }

        mainItem2?.SetActive(true);
        SideOBJ?.SetActive(false);
        SetCurItemName(side.item.GetName());
    }

    // The button works while every ingredient the recipe has is held in its count.
    private void EnableCompose()
    {
        if (composeBtn is not null)
        {
            // The test reads each cell's own active flag, so hiding a parent does not drop an
            // ingredient from it. With no active cell it comes out true, and ClickCompose still
            // asks CanBlend before blending.
            composeBtn.isEnabled = sideList.TrueForAll(s => !s.gameObject.activeSelf || s.isFull);
        }
    }

    private void ClickCompose()
    {
        AudioManager.Instance?.ClickPlay(SoundType.Click);
        GameData? data = DataManager.I.currData;
        // The bag is asked again at the click, as the button's state dates from the last
        // EnableCompose.
        if (data is null || mgrData is null || curItem is null || !mgrData.CanBlend(data))
        {
            return;
        }

        int made = mgrData.Blend(data);
        // The result is the number made, passed on to the award panel; zero shows the failure text
        // instead.
        if (made > 0)
        {
            Panel_GetAwards.Instance?.Show(made, curItem.database.icon, curItem.GetName(), null);
        }
        else
        {
            Panel_GetAwards.Instance?.ShowUITipsPanel(Localization.Get("k900092"));
        }

        // Refreshed after a failure as well, since the ingredients are spent either way. This
        // comes before EnableCompose, which reads isFull from the cells.
        sideList.ForEach(s => s.Refresh());
        composeItem?.Show(curItem);
        EnableCompose();
        GameUIControl.Instance?.ShowTips(true, Localization.Get("k5016"));
        // The tip raised just above stays up until the save calls back.
        DataManager.I.TrySaveGameData(() => GameUIControl.Instance?.ShowTips(false, string.Empty));
    }

    // Blend mode closes the whole panel and, when the bag opened it, shows the bag again.
    private void ClickClose()
    {
        AudioManager.Instance?.ClickPlay(SoundType.Click);
        Panel_Money.Instance?.Show(false, 0f);
        if (Panel_SuperEvolution.Instance is { } host)
        {
            GameUIControl.Instance?.DeletePanel(host.gameObject);
        }

        GameUIControl.Instance?.AllowControl();
        if (Panel_Backpack.Itemcombool)
        {
            // Cleared before the bag loads, so that a later close does not open the bag again
            // unless the flag is set anew.
            Panel_Backpack.Itemcombool = false;
            GameUIControl.Instance?.LoadUI(GameUIType.Panel_Backpack, false, false, _ => Panel_Money.Instance?.Show(true, 0f));
        }
    }
}
