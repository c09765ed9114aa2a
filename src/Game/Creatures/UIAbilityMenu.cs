using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.Shops;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The stat panel: one creature's six stats as computed, effort and individual values, its temper and the
/// temper its species suits. From here the player raises individual values, changes the temper and moves
/// effort points. Changes go straight into the creature; nothing here saves.
/// </summary>
public sealed class UIAbilityMenu : UISingleton<UIAbilityMenu>
{
    /// <summary>The individual values' top.</summary>
    public const int IndividualCap = 31;

    public List<UILabel> lab0 = new();
    public List<UILabel> lab1 = new();
    public List<UILabel> lab2 = new();
    public List<UILabel> lab3 = new();
    public List<UIButton> btns = new();
    public UIButton? btnBack;
    public UIButton? btnTemper;
    public UILabel? labTemper;
    public UILabel? lab_Temper_tuijian;
    public UILabel? labName;
    public UISprite? texIcon;
    public GameObject? buyTips;
    public UIButton? btnCancel;
    public UIButton? btnAccept;
    public UIKeyFocus? keyFocus;

    public static MobbitData? current => AbilityState.Current.current;

    public static int selected => AbilityState.Current.selected;

    public static int recommendIndex => AbilityState.Current.recommendIndex;

    /// <summary>The ability fruit's id: the first ability fruit of the item registry, found once (0 when there is none).</summary>
    public static int abilityFruitId
    {
        get
        {
            AbilityState state = AbilityState.Current;
            if (state.fruitId <= 0)
            {
                state.fruitId = ItemMgr.Instance.GetItems<AbilityFruit>().FirstOrDefault()?.database.hashId ?? 0;
            }

            return state.fruitId;
        }
    }

    /// <summary>Sets the creature to show and the stat its species' suited temper favours.</summary>
    public static void SetCurrent(MobbitData? creature)
    {
        AbilityState state = AbilityState.Current;
        state.current = creature;
        state.recommendIndex = 0;
        if (creature?.GetDatabase() is { } row)
        {
            state.recommendIndex = row.GetRecommendAbIndex();
        }
    }

    /// <summary>Redraws the page from the creature.</summary>
    public void UpdatePanel()
    {
        if (current is not { } creature)
        {
            Log.Warning("[Error] current == null");
            return;
        }

        MobbitAbility stats = creature.GetAbility();
        for (int i = 0; i < 6; i++)
        {
            GrowthUI.SetNumber(At(lab0, i), stats.GetAbilityParam(i));
            GrowthUI.SetNumber(At(lab1, i), creature.struggling.GetAbilityParam(i));
            GrowthUI.SetNumber(At(lab2, i), creature.individual.GetAbilityParam(i));
            CareUI.SetActive(At(lab3, i), i == recommendIndex);
        }

        MobbitDataInDB? row = creature.GetDatabase();
        CareUI.SetText(labName, row?.GetName() ?? string.Empty);
        CareSkin.SetSprite(texIcon, row?.icon);
        CareUI.SetText(labTemper, Localization.Format("growth_temper_with_effect", creature.GetTemperName(), creature.GetTemperDesc()));
        CareUI.SetText(lab_Temper_tuijian, Localization.Format("growth_temper_with_effect", creature.GetRecommendTemperName(), creature.GetRecommendTemperDesc()));
    }

    /// <summary>Shows the small buy-tips box with its two actions.</summary>
    public void OpenBuyTips(Action? cancel, Action? accept)
    {
        buyTips?.SetActive(true);
        CareUI.Listen(btnCancel, () =>
        {
            buyTips?.SetActive(false);
            cancel?.Invoke();
        });
        CareUI.Listen(btnAccept, () =>
        {
            buyTips?.SetActive(false);
            accept?.Invoke();
        });
    }

    /// <summary>The raise button of a stat: the fruit dialog, the buy box, or the notice at the top.</summary>
    public void ClickBtnAddAbility(int index)
    {
        CareAudio.Click();
        AbilityState.Current.selected = index;
        if (index is < 0 or > 5 || current is not { } creature)
        {
            Log.Warning("[Error] 233, selected = " + index);
            return;
        }

        bool blocked = creature.individual.GetAbilityParam(index) >= IndividualCap;
        if (blocked)
        {
            GetAwardsManager.Instance?.SetMallTips(Localization.Get("k4063"));
        }

        if (DataManager.I.currData?.HasItem(abilityFruitId) == true)
        {
            if (blocked)
            {
                UIConfirmationBox.Show(Localization.Get("k8060"), null);
            }
            else
            {
                UIAbilityUp.Instance?.Open();
            }
        }
        else if (!blocked)
        {
            UIBuyPanel.Instance?.Show(index);
        }
    }

    /// <summary>The temper button: the temper cards when the bag holds any, otherwise the offer of the mall.</summary>
    public void ClickBtnTemper()
    {
        CareAudio.Click();
        if (DataManager.I.currData?.HasTemperItems() == true)
        {
            UITemperBlock.Instance?.Open();
            return;
        }

        UIConfirmationBox.Show(Localization.Get("k8061"), Localization.Get("k8062"), Localization.Get("k8007"), GoToMall, null);
    }

    /// <summary>Opens the mall at its boutique and closes the stat panel.</summary>
    public void GoToMall()
    {
        Panel_Money.Instance?.Show(true, 0f);
        GameUIControl.Instance?.LoadUI(GameUIType.panel_Mall, false, false, panel =>
        {
            panel?.GetComponent<Panel_Mall>()?.Show(Panel_Mall.GroupType.Boutique, 1);
            Release();
            GameUIControl.Instance?.DeletePanel(GameUIType.pnl_ability);
        });
    }

    /// <summary>Back to the creature details; the stat panel closes once they are up.</summary>
    public void ClickBtnBack()
    {
        CareAudio.Click();
        GameUIControl.Instance?.LoadUI(GameUIType.Panel_Details, false, false, _ =>
        {
            Release();
            GameUIControl.Instance?.DeletePanel(GameUIType.pnl_ability);
        });
    }

    protected override void Start()
    {
        for (int i = 0; i < btns.Count; i++)
        {
            int index = i;
            CareUI.Listen(btns[i], () => ClickBtnAddAbility(index));
        }

        CareUI.Listen(btnBack, ClickBtnBack);
        CareUI.Listen(btnTemper, ClickBtnTemper);
        GrowthUI.Keys(keyFocus, () => TopRoot(), ClickBtnBack);
    }

    protected override void OnDestroy()
    {
        Release();
        base.OnDestroy();
    }

    // The view the keys play: the dialog or box on top, else the page.
    private GameObject? TopRoot()
    {
        foreach (GameObject? view in new[]
                 {
                     UIConfirmationBox.Instance?.opening == true ? null : UIAbilityResult.Instance?.root,
                     UIAbilityUp.Instance?.root, UIBuyPanel.Instance?.root, UITemperBlock.Instance?.root,
                     UIAbilityChange.Instance?.buytipsPan, UIAbilityChange.Instance?.root,
                 })
        {
            if (view is { activeInHierarchy: true })
            {
                return view;
            }
        }

        return root;
    }

    private void Release()
    {
        AbilityState.Current.current = null;
    }

    private static T? At<T>(List<T> list, int i)
        where T : class => i < list.Count ? list[i] : null;
}
