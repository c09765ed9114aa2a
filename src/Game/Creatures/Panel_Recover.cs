using System.Globalization;
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.Shops;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The healing list of the creature details: health medicines, skill-use medicines and status cures of
/// the bag, used one per tap on the shown creature, each answered by a notice. The details' heal button
/// opens the automatic healing pools shop.
/// </summary>
public sealed class Panel_Recover : Behaviour
{
    public const string FullKey = "k8345";
    public const string NoneKey = "k8346";
    public const string NoEffectKey = "k6012";

    /// <summary>Health given by each health medicine.</summary>
    public static readonly IReadOnlyDictionary<int, int> HealthOf = new Dictionary<int, int> { [3005] = 50, [3006] = 100, [3007] = 200, [3008] = 300 };

    /// <summary>Uses given to every equipped skill by each skill-use medicine.</summary>
    public static readonly IReadOnlyDictionary<int, int> UsesOf = new Dictionary<int, int> { [3009] = 5, [3010] = 10, [3011] = 20 };

    /// <summary>The word each status cure is named by in the notices; the all-cure is 3017.</summary>
    public static readonly IReadOnlyDictionary<int, string> CureWordOf = new Dictionary<int, string>
    {
        [3012] = "k70012", [3013] = "k70013", [3014] = "k70015", [3015] = "k70014", [3017] = "k70017",
    };

    public MobbitData? mxdata;
    public List<MobbitData> mobbitdata = new();
    public List<ItemData> hpItems = new();
    public List<ItemData> ppItems = new();
    public List<ItemData> cureItems = new();
    public List<UIRecoverItem> recoveritem = new();
    public List<int> recoveritemsid = new();

    public UIButton? btnHeal;
    public GameObject? listPane;
    public UITable? table;
    public UIScrollView? scroll;
    public Template? cellTemplate;
    public UIButton? btnListBack;

    /// <summary>The heal command: the list of the bag's healing items for the shown creature, or why there is none.</summary>
    public void ClickRecoverBtn()
    {
        CareAudio.Click();
        Gather();
        mobbitdata = DataManager.I.currData?.GetMobbits() ?? new List<MobbitData>();
        int page = Panel_Details.currPage;
        mxdata = page >= 0 && page < mobbitdata.Count ? mobbitdata[page] : null;
        if (mxdata is null)
        {
            return;
        }

        if (mxdata.IsFullHpAndPP())
        {
            UIConfirmationBox.Show(Localization.Get(FullKey), null);
        }
        else if (hpItems.Count + ppItems.Count + cureItems.Count > 0)
        {
            Open();
        }
        else
        {
            UIConfirmationBox.Show(Localization.Get(NoneKey), Localization.Get("k8062"), Localization.Get("k8007"), () => Panel_Equip.OpenMall(Panel_Mall.GroupType.CheapGoods), null);
        }
    }

    public void Open()
    {
        listPane?.SetActive(true);
        BuildList();
    }

    public static void RecoverHP(MobbitData creature, int amount) => creature.ChangeHP(amount);

    public static void RecoverSP(MobbitData creature, int amount) => creature.ChangePP(amount);

    public void ClickListBack()
    {
        CareAudio.Click();
        listPane?.SetActive(false);
        ClearCells();
        GetComponent<Panel_Details>()?.ChangeShow();
    }

    protected override void Start()
    {
        CareUI.Listen(btnHeal, OpenPoolShop);
        CareUI.Listen(btnListBack, ClickListBack);
    }

    private static void OpenPoolShop()
    {
        CareAudio.Click();
        GameUIControl.Instance?.LoadUI(GameUIType.pnl_autohppp, false, false, panel => panel?.GetComponent<UiMobbitAutoHPPP>()?.RefreshTween());
    }

    /// <summary>The bag's stacks of every health medicine, skill-use medicine and status cure, in that order.</summary>
    private void Gather()
    {
        hpItems = StacksOf<HPMedicine>();
        ppItems = StacksOf<PPMedicine>();
        cureItems = StacksOf<RemoveAbnormal>();
    }

    private static List<ItemData> StacksOf<T>()
        where T : Item =>
        DataManager.I.currData is { } data
            ? ItemMgr.Instance.GetItems<T>().SelectMany(item => data.GetItems(item.database.hashId)).ToList()
            : new List<ItemData>();

    private void BuildList()
    {
        ClearCells();
        Gather();
        if (table is null || cellTemplate is null)
        {
            return;
        }

        List<ItemData> stacks = hpItems.Concat(ppItems).Concat(cureItems).ToList();
        foreach (ItemData stack in stacks)
        {
            if (Instantiate(cellTemplate, table.transform).GetComponent<UIRecoverItem>() is not { } cell)
            {
                continue;
            }

            cell.name = "recover " + recoveritem.Count.ToString(CultureInfo.InvariantCulture);
            CareUI.Listen(cell.btnAccept, () => TapUse(cell));
            CareUI.SetText(cell.labAmount, CareUI.Bold(stack.amount));
            if (stack.Get() is { } item)
            {
                cell.ShowItem(item);
            }

            recoveritem.Add(cell);
        }

        UIItemCell.ShowIcons(recoveritem, stacks, recoveritemsid, table, scroll);
    }

    /// <summary>Uses one piece of the cell's item on the creature; a use without effect takes nothing.</summary>
    private void TapUse(UIRecoverItem cell)
    {
        GameData? data = DataManager.I.currData;
        int id = cell.itemId;
        if (data is null || mxdata is null || id < 1 || data.GetItemAmount(id, false) < 1)
        {
            return;
        }

        string? notice = Use(mxdata, id, data);
        if (notice is null)
        {
            return;
        }

        UIConfirmationBox.Show(notice, null);
        int left = data.GetItemAmount(id, false);
        CareUI.SetText(cell.labAmount, left.ToString(CultureInfo.InvariantCulture));
        if (left == 0)
        {
            BuildList();
        }
    }

    /// <summary>The item's effect and its notice; null for an item the list does not use (3016).</summary>
    private static string? Use(MobbitData creature, int id, GameData data)
    {
        string name = creature.GetDatabase()?.GetName() ?? string.Empty;
        if (HealthOf.TryGetValue(id, out int health))
        {
            if (creature.IsFullHealth())
            {
                return Localization.Get(NoEffectKey);
            }

            int before = creature.health;
            RecoverHP(creature, health);
            Spend(data, id);
            return Used("k6013", name, creature.health - before);
        }

        if (UsesOf.TryGetValue(id, out int uses))
        {
            if (creature.IsFullPP())
            {
                return Localization.Get(NoEffectKey);
            }

            RecoverSP(creature, uses);
            Spend(data, id);
            return Used("k6014", name, uses);
        }

        return CureWordOf.TryGetValue(id, out string? word) ? Cure(creature, id, Localization.Get(word), name, data) : null;
    }

    private static string Cure(MobbitData creature, int id, string word, string name, GameData data)
    {
        AbnormalState cures = ItemMgr.Instance.GetItem<RemoveAbnormal>(id)?.GetTORemove() ?? AbnormalState.None;
        if (creature.abnormal == AbnormalState.None)
        {
            return Localization.Format("k8241", word, name);
        }

        if (cures != AbnormalState.All && creature.abnormal != cures)
        {
            return Localization.Format("k8243", word, name, AbnormalStateUtils.GetName(creature.abnormal));
        }

        // The notice names the condition that was cured, not the new state.
        string cured = AbnormalStateUtils.GetName(creature.abnormal);
        creature.abnormal = AbnormalState.None;
        Spend(data, id);
        return Localization.Format("k8242", word, name, cured);
    }

    private static void Spend(GameData data, int id)
    {
        CareAudio.Play(SoundType.Blood);
        data.UpdateItemAmount(id, -1);
    }

    private static string Used(string key, string name, int amount) =>
        Localization.Get("k6015") + Localization.Format(key, name, amount.ToString(CultureInfo.InvariantCulture));

    private void ClearCells()
    {
        UIItemCell.DestroyAll(recoveritem);
        recoveritemsid.Clear();
    }
}
