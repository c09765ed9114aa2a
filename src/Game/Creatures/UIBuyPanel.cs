/*
 * Sells individual-value points for diamonds without passing any fruit through the bag. Awake
 * registers the panel as a service and looks up the fruit's mall row once; Show then takes a
 * working copy of the creature's individual values and works out how many points still fit. The
 * buttons change buyCount through Step, and Redraw derives totalpay from it. Confirm is the only
 * step that charges diamonds and changes the creature.
 */
using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.Shops;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The stat panel's buy box: with no ability fruit in the bag, individual-value points of one stat are
/// bought directly for diamonds, each at the mall's price of the ability fruit.
/// </summary>
public sealed class UIBuyPanel : Behaviour
{
    public GameObject? root;
    public int fruitId;
    public Mall? mall;
    public int currentIndex;
    public MobbitAbility individual = new();
    /// <summary>
    /// The points still missing to the cap for the stat shown, set by Show: a value of 28 leaves 3.
    /// </summary>
    public int MaxSize;
    public int buyCount;
    public int totalpay;

    public UILabel? labName;
    public UILabel? labCount;
    public UILabel? labPrice;
    public UILabel? labTotal;
    public UIButton? btnMinus;
    public UIButton? btnPlus;
    public UIButton? btnMax;
    public UIButton? btnCancel;
    public UIButton? btnConfirm;

    public static UIBuyPanel? Instance => Services.Get<UIBuyPanel>();

    /// <summary>Shows the box for a stat, with no points chosen.</summary>
    public void Show(int index)
    {
        root?.SetActive(true);
        buyCount = 0;
        // Can run before MaxSize is set because with a count of 0 the total is 0 for any stat.
        Redraw();
        GrowthUI.SetNumber(labPrice, mall?.payAmount ?? 0);
        CareUI.SetText(labName, mall?.GetItem()?.GetName() ?? string.Empty);
        // A clone, so the creature keeps its values until Confirm replaces them with this object.
        // The next Show clones afresh.
        individual = UIAbilityMenu.current?.individual.Clone() ?? new MobbitAbility();
        currentIndex = index;
        MaxSize = UIAbilityMenu.IndividualCap - individual.GetAbilityParam(index);
    }

    protected override void Awake()
    {
        buyCount = 0;
        Services.Set(this);
        fruitId = UIAbilityMenu.abilityFruitId;
        mall = MallManager.Instance?.GetMallByItemId(fruitId);
        if (mall is null)
        {
            Log.Error("能力果初始化出错");
        }
    }

    protected override void Start()
    {
        // Stays at 0 instead of going below it, though the click still sounds and redraws.
        CareUI.Listen(btnMinus, () => Step(buyCount > 0 ? buyCount - 1 : buyCount));
        CareUI.Listen(btnPlus, Plus);
        CareUI.Listen(btnMax, () => Step(buyCount < MaxSize ? MaxSize : buyCount));
        CareUI.Listen(btnCancel, () =>
        {
            CareAudio.Click();
            root?.SetActive(false);
        });
        CareUI.Listen(btnConfirm, Confirm);
    }

    protected override void OnDestroy() => Services.Remove(this);

    private void Plus()
    {
        // Pressing plus at the limit gives a notice and leaves the count alone, whereas the max
        // button just stays where it is.
        if (buyCount >= MaxSize)
        {
            CareAudio.Click();
            GetAwardsManager.Instance?.SetMallTips(Localization.Get("k4063"));
            return;
        }

        Step(buyCount + 1);
    }

    private void Step(int count)
    {
        CareAudio.Click();
        buyCount = count;
        Redraw();
    }

    private void Confirm()
    {
        CareAudio.Click();
        if (DataManager.I.currData is { } data && UIAbilityMenu.current is { } creature)
        {
            // Holding exactly the total is enough: with 150 diamonds and 3 points at 50 each, the
            // purchase goes through and leaves 0.
            if (data.GetDiamond() < totalpay)
            {
                GetAwardsManager.Instance?.SetMallTips(Localization.Get("k5037"));
            }
            else
            {
                individual.SetAbilityParam(currentIndex, individual.GetAbilityParam(currentIndex) + buyCount);
                data.ChangeDiamond(-totalpay);
                GetAwardsManager.Instance?.SetMallTips(Localization.Get("k4004"));
                creature.individual = individual;
            }
        }

        UIAbilityMenu.Instance?.UpdatePanel();
        // Runs after a refusal too, so the chosen count is gone then; Show starts again from 0.
        root?.SetActive(false);
    }

    private void Redraw()
    {
        // Step and Show both come through here after setting buyCount, which keeps the total
        // Confirm charges equal to the one on screen.
        totalpay = buyCount * (mall?.payAmount ?? 0);
        GrowthUI.SetNumber(labCount, buyCount);
        CareUI.SetText(labTotal, totalpay.ToString(CultureInfo.InvariantCulture));
    }
}
