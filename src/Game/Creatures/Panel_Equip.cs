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
/// The held item of the creature details: the held-item area, the pane of a held item (take it back),
/// and the list of the bag's free items to give; with no holdable item at all it offers the mall.
/// Holding is kept in the creature alone; the stack stays in the bag, held.
/// </summary>
public sealed class Panel_Equip : Behaviour
{
    public const string NoneToHoldKey = "k6083";
    public const string HolderKey = "k6082";

    /// <summary>The captions of the equipment button.</summary>
    public const string GiveKey = "care_equip";
    public const string TakeBackKey = "care_equip_off";

    /// <summary>The details' page, taken when the panel starts and at each opening; −1 before.</summary>
    public static int currpage
    {
        get => Services.GetOrAdd<Page>().index;
        set => Services.GetOrAdd<Page>().index = value;
    }

    public MobbitData? mxdata;
    public List<MobbitData> mobbitdata = new();

    /// <summary>The free holdable stacks listed, one entry per piece.</summary>
    public List<ItemData> allEquip = new();

    /// <summary>The held stacks found while listing, with their holders' names, places and groups (0 party, 1 storage).</summary>
    public List<ItemData> equList = new();
    public List<string> mobbitname = new();
    public List<int> mobbitindex = new();
    public List<int> mobbitgrouptype = new();

    /// <summary>The stack behind each cell, in cell order.</summary>
    public List<ItemData> _equipInBag = new();
    public List<UIEquipItem> equipitem = new();
    public List<int> equipitemid = new();
    public int selected = -1;

    /// <summary>The cell whose item the creature received since the list was opened; −1 for none.</summary>
    public int logEquipIndex = -1;

    // The held-item area of the details view.
    public UIItemIcon? heldIcon;
    public GameObject? emptyMark;
    public UILabel? labHeldDesc;
    public UIButton? btnEquip;

    /// <summary>The equipment button's caption: give while nothing is held, take back while something is.</summary>
    public UILabel? labEquip;
    public UIButton? btnHeldArea;

    // The pane of a held item.
    public GameObject? heldPane;
    public UIItemIcon? heldPaneIcon;
    public UILabel? labHeldName;
    public UIButton? btnUnload;
    public UIButton? btnHeldCancel;

    // The list of items to give.
    public GameObject? listPane;
    public UITable? table;
    public UIScrollView? scroll;
    public Template? cellTemplate;
    public UIButton? btnListBack;

    public void ShowEquipIcon(MobbitData creature)
    {
        Item? held = creature.GetEquipItem();
        emptyMark?.SetActive(held is null);
        CareUI.SetActive(heldIcon, held is not null);
        CareUI.SetText(labHeldDesc, held?.GetDesc() ?? string.Empty);
        labEquip?.SetKey(held is null ? GiveKey : TakeBackKey);
        heldIcon?.Show(held?.database.icon ?? string.Empty);
    }

    /// <summary>The equipment button: the mall offer, the held item's pane, or the list.</summary>
    public void ClickEquip()
    {
        CareAudio.Click();
        TakePage();
        if (mxdata is null || DataManager.I.currData is not { } data)
        {
            return;
        }

        if (data.GetItems(ItemType.Equipment).Count == 0)
        {
            UIConfirmationBox.Show(Localization.Get(NoneToHoldKey), Localization.Get("k8062"), Localization.Get("k8007"), () => OpenMall(Panel_Mall.GroupType.Boutique), null);
        }
        else if (mxdata.GetEquipItem() is { } held)
        {
            heldPane?.SetActive(true);
            heldPaneIcon?.Show(held.database.icon);
            CareUI.SetText(labHeldName, held.GetName());
        }
        else
        {
            listPane?.SetActive(true);
            BuildList(data);
        }
    }

    /// <summary>Opens the mall at a group over the money bar; the details close once it is there.</summary>
    public static void OpenMall(Panel_Mall.GroupType group)
    {
        Panel_Money.Instance?.Show(true, 0f);
        GameUIControl.Instance?.LoadUI(GameUIType.panel_Mall, false, true, panel =>
        {
            if (Panel_Details.Instance is { } details)
            {
                GameUIControl.Instance?.DeletePanel(details.gameObject);
            }

            panel?.GetComponent<Panel_Mall>()?.Show(group, 1);
        });
    }

    public void ClickHeldUnload()
    {
        CareAudio.Play(SoundType.RemoveEuquip);
        TakePage();
        mxdata?.UnEquipItem();
        heldPane?.SetActive(false);
        Redraw();
    }

    public void ClickHeldCancel()
    {
        CareAudio.Click();
        heldPane?.SetActive(false);
    }

    public void ClickListBack()
    {
        CareAudio.Click();
        listPane?.SetActive(false);
        ClearList();
        Redraw();
    }

    protected override void Start()
    {
        TakePage();
        CareUI.Listen(btnEquip, ClickEquip);
        CareUI.Listen(btnHeldArea, ClickEquip);
        CareUI.Listen(btnUnload, ClickHeldUnload);
        CareUI.Listen(btnHeldCancel, ClickHeldCancel);
        CareUI.Listen(btnListBack, ClickListBack);
    }

    private void TakePage()
    {
        mobbitdata = DataManager.I.currData?.GetMobbits() ?? new List<MobbitData>();
        currpage = Panel_Details.currPage;
        mxdata = currpage >= 0 && currpage < mobbitdata.Count ? mobbitdata[currpage] : null;
    }

    /// <summary>The whole details view, whose stats count the held item.</summary>
    private void Redraw()
    {
        if (GetComponent<Panel_Details>() is { } details)
        {
            details.ChangeShow();
        }
        else if (mxdata is not null)
        {
            ShowEquipIcon(mxdata);
        }
    }

    /// <summary>One cell per free piece: the pieces every party and storage creature holds are left out.</summary>
    private void BuildList(GameData data)
    {
        ClearList();
        allEquip = data.GetItems(ItemType.Equipment).SelectMany(s => Enumerable.Repeat(s, Math.Max(0, s.amount))).ToList();
        NoteHolders(data.GetMobbits(), 0);
        NoteHolders(data.store, 1);
        if (table is null || cellTemplate is null)
        {
            return;
        }

        foreach (ItemData stack in allEquip)
        {
            if (Instantiate(cellTemplate, table.transform).GetComponent<UIEquipItem>() is not { } cell)
            {
                continue;
            }

            cell.name = "equip " + equipitem.Count.ToString(CultureInfo.InvariantCulture);
            CareUI.Listen(cell.btnEquip, () => TapEquip(cell));
            CareUI.Listen(cell.btnUnload, () => TapUnload(cell));
            if (stack.Get() is { } item)
            {
                cell.ShowItem(item);
            }

            cell.ShowHolder(string.Empty, -1, -1);
            _equipInBag.Add(stack);
            equipitem.Add(cell);
        }

        UIItemCell.ShowIcons(equipitem, _equipInBag, equipitemid, table, scroll);
    }

    private void NoteHolders(List<MobbitData> group, int groupType)
    {
        for (int i = 0; i < group.Count; i++)
        {
            if (group[i].HeldStack() is { } held && allEquip.Remove(held))
            {
                equList.Add(held);
                mobbitname.Add(group[i].GetDatabase()?.GetName() ?? string.Empty);
                mobbitindex.Add(i);
                mobbitgrouptype.Add(groupType);
            }
        }
    }

    /// <summary>Gives the cell's piece to the creature; one it received from this list before goes back first.</summary>
    private void TapEquip(UIEquipItem cell)
    {
        int index = equipitem.IndexOf(cell);
        if (cell.itemId <= 0 || index < 0 || mxdata is null)
        {
            return;
        }

        selected = index;
        if (mxdata.HasEquipItem())
        {
            mxdata.UnEquipItem();
            if (logEquipIndex >= 0 && logEquipIndex < equipitem.Count)
            {
                equipitem[logEquipIndex].ShowHolder(string.Empty, -1, -1);
            }
        }

        logEquipIndex = index;
        cell.ShowHolder(Localization.Format(HolderKey, mxdata.GetDatabase()?.GetName() ?? string.Empty), currpage, 0);
        mxdata.EquipItem(_equipInBag[index]);
        CareAudio.Play(SoundType.PutOnEuqip);
        table?.Reposition();
    }

    /// <summary>The cell's holder gives its piece back.</summary>
    private void TapUnload(UIEquipItem cell)
    {
        CareAudio.Play(SoundType.RemoveEuquip);
        GameData? data = DataManager.I.currData;
        List<MobbitData>? group = cell.groupType switch
        {
            0 => data?.GetMobbits(),
            1 => data?.store,
            _ => null,
        };
        if (group is not null && cell.mobbitindex >= 0 && cell.mobbitindex < group.Count)
        {
            group[cell.mobbitindex].UnEquipItem();
        }

        cell.ShowHolder(string.Empty, -1, -1);
    }

    private void ClearList()
    {
        UIItemCell.DestroyAll(equipitem);
        equipitemid.Clear();
        _equipInBag.Clear();
        allEquip.Clear();
        equList.Clear();
        mobbitname.Clear();
        mobbitindex.Clear();
        mobbitgrouptype.Clear();
        logEquipIndex = -1;
        selected = -1;
    }

    /// <summary>The details' page as this panel took it, which outlives the panel.</summary>
    private sealed class Page
    {
        public int index = -1;
    }
}
