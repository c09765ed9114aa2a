/*
 * Moves effort points between the six stats of UIAbilityMenu's current creature, on working copies
 * until the change is paid for. Open calls Show, which clones the creature's values into pa and
 * afterpa; Take and Place then edit these, and canUseNumerial holds the points taken but not yet
 * placed. Change goes on only when that pool is empty: it either pays in fruits and calls Finish,
 * or opens the buy box, where ConfirmPurchase uses the item_count and payAmount that Change
 * stored. Finish writes afterpa to the creature, while Return leaves without writing.
 */
using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.Shops;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The effort redistribution: points are taken from some stats and placed on others; each point moved
/// costs one Conversion Fruit, and a shortfall of fruits can be paid in diamonds at the mall's price.
/// </summary>
public sealed class UIAbilityChange : UISingleton<UIAbilityChange>
{
    /// <summary>The Conversion Fruit.</summary>
    public const int ConversionFruitId = 3104;

    /// <summary>
    /// These colour tags are put in front of the number, and Mark later recognises them at the
    /// start of a label's text, so they must stay the first thing in it.
    /// </summary>
    private const string Red = "[ff0202]";
    private const string Green = "[087d2f]";

    /// <summary>
    /// What is left of the original points: Take lowers it and Place leaves it alone, so a point
    /// that was just placed cannot be taken again.
    /// </summary>
    public MobbitAbility pa = new();
    /// <summary>
    /// The result so far. Its total plus canUseNumerial equals the creature's original total at
    /// every step.
    /// </summary>
    public MobbitAbility afterpa = new();
    public int canUseNumerial;
    /// <summary>
    /// Counts the points taken since Show. Placing a point does not lower it, so it is also the
    /// number of fruits due.
    /// </summary>
    public int payNumerial;
    public int item_count;
    public int payAmount;

    public List<UILabel> CurNumerial_list = new();
    public List<UILabel> AfterNumerial_list = new();
    public List<UIButton> curObjs = new();
    public List<UIButton> afterObjs = new();
    public UILabel? lab_CanUseNumerial;
    public UILabel? lab_PayNumerial;
    public UIButton? btn_show;
    public UIButton? btn_change;
    public UIButton? btn_return;
    public GameObject? page;
    public GameObject? buytipsPan;
    public UILabel? lab_butips;
    public UILabel? lab_needBuyNum;
    public UILabel? lab_pay;
    public UIButton? btn_Confirm_tips;
    public UIButton? btn_cancel;

    // Whether an "after" label shows its number in green.
    private readonly bool[] placed = new bool[6];

    /// <summary>Resets the view from the creature's effort values.</summary>
    public void Show()
    {
        if (UIAbilityMenu.current is not { } creature)
        {
            return;
        }

        // Two separate clones are needed because pa and afterpa drift apart once a point is
        // placed, and neither may touch the creature before Finish.
        pa = creature.struggling.Clone();
        afterpa = creature.struggling.Clone();
        Array.Clear(placed);
        for (int i = 0; i < 6; i++)
        {
            SetLabel(CurNumerial_list, i, string.Empty, pa.GetAbilityParam(i));
            SetLabel(AfterNumerial_list, i, string.Empty, afterpa.GetAbilityParam(i));
        }

        canUseNumerial = 0;
        payNumerial = 0;
        ShowCounts();
        buytipsPan?.SetActive(false);
        RefreshButtons();
    }

    /// <summary>Takes one point from a stat.</summary>
    public void Take(int i)
    {
        CareAudio.Click();
        if (pa.GetAbilityParam(i) <= 0)
        {
            return;
        }

        pa.SetAbilityParam(i, pa.GetAbilityParam(i) - 1);
        // Both copies drop together. With 10 points, a take gives 9 and 9; placing the point back
        // on the same stat gives pa 9 and afterpa 10.
        afterpa.SetAbilityParam(i, afterpa.GetAbilityParam(i) - 1);
        SetLabel(CurNumerial_list, i, Red, pa.GetAbilityParam(i));
        // A stat that has received a point stays green even when another is taken from it.
        SetLabel(AfterNumerial_list, i, placed[i] ? Green : string.Empty, afterpa.GetAbilityParam(i));
        canUseNumerial++;
        payNumerial++;
        ShowCounts();
        RefreshButtons();
    }

    /// <summary>Places one taken point on a stat.</summary>
    public void Place(int i)
    {
        CareAudio.Click();
        // With an empty pool there is nothing to place. The upper limit of a stat is not tested
        // here; RefreshButtons keeps it by switching the button off.
        if (canUseNumerial == 0)
        {
            return;
        }

        afterpa.SetAbilityParam(i, afterpa.GetAbilityParam(i) + 1);
        placed[i] = true;
        SetLabel(AfterNumerial_list, i, Green, afterpa.GetAbilityParam(i));
        canUseNumerial--;
        ShowCounts();
        RefreshButtons();
    }

    protected override void Start()
    {
        for (int i = 0; i < 6; i++)
        {
            // The handlers need their own copy, since the loop variable is shared by all passes
            // and would read 6 by the time a button is pressed.
            int stat = i;
            if (i < curObjs.Count)
            {
                CareUI.Listen(curObjs[i], () => Take(stat));
            }

            if (i < afterObjs.Count)
            {
                CareUI.Listen(afterObjs[i], () => Place(stat));
            }
        }

        CareUI.Listen(btn_show, Open);
        CareUI.Listen(btn_change, Change);
        CareUI.Listen(btn_return, Return);
        CareUI.Listen(btn_Confirm_tips, ConfirmPurchase);
        CareUI.Listen(btn_cancel, () =>
        {
            CareAudio.Click();
            buytipsPan?.SetActive(false);
        });
    }

    private void Open()
    {
        CareAudio.Click();
        page?.SetActive(false);
        root?.SetActive(true);
        Show();
    }

    private void Change()
    {
        CareAudio.Click();
        // Unplaced points are in neither stat of afterpa, so finishing now would lose them.
        if (canUseNumerial != 0)
        {
            Tip("k4057");
            return;
        }

        if (DataManager.I.currData is not { } data)
        {
            return;
        }

        item_count = data.GetItemAmount(ConversionFruitId, false);
        // With 5 points moved and 3 fruits held the shortfall is 2. Zero or less means the bag
        // covers the whole cost.
        int shortfall = payNumerial - item_count;
        if (shortfall <= 0)
        {
            Tip("k4056");
            if (payNumerial > 0)
            {
                data.UpdateItemAmount(ConversionFruitId, -payNumerial);
            }

            Finish();
            return;
        }

        // Only the missing fruits are priced: a shortfall of 2 at a price of 10 gives 20 diamonds.
        // The result is kept for ConfirmPurchase, which charges it as it stands.
        payAmount = shortfall * (MallManager.Instance?.GetMallByItemId(ConversionFruitId)?.payAmount ?? 0);
        CareUI.SetText(lab_butips, Localization.Format("k4058", shortfall));
        GrowthUI.SetNumber(lab_needBuyNum, shortfall);
        CareUI.SetText(lab_pay, "x" + payAmount.ToString(CultureInfo.InvariantCulture));
        buytipsPan?.SetActive(true);
    }

    // Holding exactly the price is refused, as the buy box always has.
    private void ConfirmPurchase()
    {
        CareAudio.Click();
        if (DataManager.I.currData is not { } data)
        {
            return;
        }

        if (data.GetDiamond() <= payAmount)
        {
            Tip("k4006");
            return;
        }

        Tip("k4056");
        data.ChangeDiamond(-payAmount);
        // The diamonds stand for the missing fruits, so the ones held are used up as well: in the
        // case of 5 needed and 3 held, these 3 go.
        if (item_count > 0)
        {
            data.UpdateItemAmount(ConversionFruitId, -item_count);
        }

        buytipsPan?.SetActive(false);
        Finish();
    }

    private void Finish()
    {
        root?.SetActive(false);
        page?.SetActive(true);
        if (UIAbilityMenu.current is { } creature)
        {
            // Must come before UpdatePanel, which redraws from the creature. The clone keeps later
            // edits of afterpa out of the creature's values.
            creature.struggling = afterpa.Clone();
        }

        UIAbilityMenu.Instance?.UpdatePanel();
    }

    private void Return()
    {
        root?.SetActive(false);
        page?.SetActive(true);
        for (int i = 0; i < 6; i++)
        {
            // Zeroes the number but keeps its colour tag. The creature is untouched, and the next
            // Show fills the labels from it again.
            SetLabel(CurNumerial_list, i, Mark(CurNumerial_list, i), 0);
            SetLabel(AfterNumerial_list, i, Mark(AfterNumerial_list, i), 0);
        }

        CareAudio.Click();
    }

    private void ShowCounts()
    {
        CareUI.SetText(lab_CanUseNumerial, "[b]" + canUseNumerial.ToString(CultureInfo.InvariantCulture));
        CareUI.SetText(lab_PayNumerial, "[b]" + payNumerial.ToString(CultureInfo.InvariantCulture));
    }

    private void RefreshButtons()
    {
        for (int i = 0; i < 6; i++)
        {
            // Taking needs an original point left in pa, while placing needs room below the limit
            // in afterpa, so the two rows test different copies.
            CareUI.SetActive(i < curObjs.Count ? curObjs[i] : null, pa.GetAbilityParam(i) > 0);
            CareUI.SetActive(i < afterObjs.Count ? afterObjs[i] : null, afterpa.GetAbilityParam(i) < MobbitAbility.StrugglingMax);
        }
    }

    private static void SetLabel(List<UILabel> labels, int i, string mark, int value) =>
        CareUI.SetText(i < labels.Count ? labels[i] : null, mark + value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Reads the colour back from the label's own text and gives an empty string for a plain or
    /// missing label.
    /// </summary>
    private static string Mark(List<UILabel> labels, int i)
    {
        string text = i < labels.Count ? labels[i].text : string.Empty;
        return text.StartsWith(Red, StringComparison.Ordinal) ? Red : text.StartsWith(Green, StringComparison.Ordinal) ? Green : string.Empty;
    }

    private static void Tip(string key) => GetAwardsManager.Instance?.SetMallTips(Localization.Get(key));
}
