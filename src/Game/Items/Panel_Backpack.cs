using System.Collections;
using System.Globalization;
using Mobbit.Creatures;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.Shops;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>
/// The bag: eight pages of item cells, a description pane and the buttons to use, sell or buy more. In
/// blend mode (<see cref="OpenBPrec"/>) the same grid lists the results of the blend recipes, which are
/// unlocked here and made in the composition view.
/// </summary>
public sealed class Panel_Backpack : Behaviour
{
    public const int Pages = 8;

    /// <summary>The cells the template makes; a page of more stacks grows the grid in rows of four.</summary>
    public const int BaseCells = 16;

    public const int CellsPerRow = 4;

    /// <summary>The seconds a held plus or minus waits before each step; the last one repeats.</summary>
    public static readonly float[] HoldWaits = { 0.5f, 0.4f, 0.3f, 0.2f, 0.1f, 0.05f };

    /// <summary>Blend mode's cell, in place of the bag's framed one.</summary>
    private const string BlendCell = "cell_blend";

    private const string NormalCell = "frame_cell";

    private static readonly string[] itNameKeys = { "k8191", "k8191", "k8192", "k8193", "k8191", "k8191", "k6159", "k900085" };
    private static readonly string[] EmptyPageIcons = { "B_C- (3)", "B_C- (5)", "B_C- (4)", "B_C- (6)", "B_C- (3)", "B_C- (3)", "bp- (30)", "icon_skill_book" };

    /// <summary>The open bag, registered when it wakes and taken away when it is destroyed.</summary>
    public static Panel_Backpack? Instance => Services.Get<Panel_Backpack>();

    /// <summary>Blend mode: set by the opener, cleared when the bag closes.</summary>
    public static bool OpenBPrec
    {
        get => Services.GetOrAdd<Modes>().OpenBPrec;
        set => Services.GetOrAdd<Modes>().OpenBPrec = value;
    }

    /// <summary>Set when the bag hands over to the composition view, which then reopens the bag when it closes.</summary>
    public static bool Itemcombool
    {
        get => Services.GetOrAdd<Modes>().Itemcombool;
        set => Services.GetOrAdd<Modes>().Itemcombool = value;
    }

    /// <summary>The result item handed to the composition view.</summary>
    public static int ComItemID
    {
        get => Services.GetOrAdd<Modes>().ComItemID;
        set => Services.GetOrAdd<Modes>().ComItemID = value;
    }

    public GameObject? root;
    public GameObject? bg;
    public GameObject? bg2;
    public UILabel? typeLabel;
    public List<UISprite> selFordList = new();
    public Transform? grid;
    public UIScrollView? scrollView;
    public Template? cellTemplate;
    public List<ItemNode> itemNodeList = new();
    public GameObject? iconFrame;
    public UISprite? descIcon;
    public UISprite? pageIcon;
    public UILabel? itemName;
    public GameObject? text_forHave;
    public UILabel? itemNumber;
    public UILabel? price;
    public UILabel? desc;

    /// <summary>The view the description scrolls in, back at its start for each item shown.</summary>
    public UIScrollView? descScroll;
    public UIButton? btnReturn;
    public UIButton? btnUse;
    public UIButton? btnSell;
    public UIButton? btnMall;
    public UIButton? btnRecipe;
    public UIButton? btnBlend;
    public GameObject? sellPane;
    public UISprite? sellIcon;
    public UILabel? sellName;
    public UILabel? sellHave;
    public UILabel? sellCountLabel;
    public UILabel? sellPrice;
    public UILabel? sellGain;
    public UIButton? btnPlus;
    public UIButton? btnMinus;
    public UIButton? btnMax;
    public UIButton? btnSellConfirm;
    public UIButton? btnSellClose;
    public GameObject? tipsPane;
    public UILabel? tipsText;
    public UIButton? btnTipsConfirm;

    /// <summary>Plays the bag from the keyboard: arrows over tabs, cells and buttons, Enter taps, Escape goes back.</summary>
    public UIKeyFocus? keyFocus;

    /// <summary>The recipe manager on the bag's object, used in blend mode.</summary>
    public ItemCompositionDataMgr? mgr;

    public List<List<ItemData>> itemDatas = new();
    public int currPage = 1;
    public int currentIndex;
    public ItemNode? currSel;

    /// <summary>The item of the selection, or null.</summary>
    public Item? item;

    public UISprite? currSFord;

    /// <summary>The page shown is empty.</summary>
    public bool flag2;

    /// <summary>The bag closes towards the mall and keeps the money bar.</summary>
    public bool flag3;

    public int sellCount;
    public bool isUseOldPos;
    public string OpenMatreials = string.Empty;
    public int MatreialsType;

    private UIPlace usePlace;
    private UIPlace sellPlace;
    private GameData? data;
    private bool setUp;

    // The mode the bag last dressed itself for; none before its first dressing.
    private bool? dressedForBlend;

    /// <summary>The title key of each page.</summary>
    public static string PageTitle(int page) => itNameKeys[page];

    /// <summary>Cells for n listed stacks: n up to 16 or a multiple of four, else the next multiple of four.</summary>
    public static int CellCount(int n) => n <= BaseCells || n % CellsPerRow == 0 ? Math.Max(n, BaseCells) : n + CellsPerRow - (n % CellsPerRow);

    /// <summary>The stacks of the page shown (owned items, or recipe results in blend mode).</summary>
    public List<ItemData> shownList { get; private set; } = new();

    /// <summary>The stack of the selected cell, or null.</summary>
    public ItemData? selected => currSel?.data;

    /// <summary>Takes that many pieces of the selected item out of the bag and redraws the page.</summary>
    public void Refresh(int used)
    {
        if (item is not null)
        {
            data?.UpdateItemAmount(item.database.hashId, -used);
        }

        ChangeShow();
    }

    /// <summary>Rebuilds the page lists and redraws the page shown.</summary>
    public void ChangeShow()
    {
        BuildPageLists();
        bool blend = OpenBPrec && mgr is not null;
        List<ItemData> page = blend ? mgr!.GetItems()[currPage] : itemDatas[currPage];
        if (blend)
        {
            btnRecipe?.gameObject.SetActive(currPage != 2);
            btnBlend?.gameObject.SetActive(currPage != 2);
        }

        shownList = page.FindAll(s => s.Get()?.database.showInBag == true);
        itemNodeList.ForEach(n => n.HideSprite());
        List<string> icons = ItemMgr.Instance.GetItemIconAssetNames(shownList);
        flag2 = shownList.Count == 0;
        iconFrame?.SetActive(!flag2);
        pageIcon?.gameObject.SetActive(flag2);
        if (flag2)
        {
            SetSprite(pageIcon, EmptyPageIcons[currPage]);
            desc?.SetKey("k8354");
        }
        else if (desc is not null)
        {
            desc.text = string.Empty;
        }

        descScroll?.ResetPosition();
        btnMall?.gameObject.SetActive(flag2 && !OpenBPrec);
        AdjustNodes(shownList.Count);
        for (int i = 0; i < itemNodeList.Count; i++)
        {
            ItemNode node = itemNodeList[i];
            if (i < shownList.Count)
            {
                ItemData stack = shownList[i];
                node.Show(icons[i], stack.Get()!.database.maxSize == 1 ? -1 : stack.amount);
                node.data = stack;
            }
            else
            {
                node.Hide();
                node.data = null;
            }
        }

        typeLabel?.SetKey(PageTitle(currPage));
        DefaultSel(currentIndex);
    }

    /// <summary>Selects cell i, falling back to the last filled cell before it.</summary>
    public void DefaultSel(int i)
    {
        if (i >= itemNodeList.Count)
        {
            i = 0;
        }

        item = null;
        ItemNode node = itemNodeList[i];
        if (!node.bUsing)
        {
            if (currentIndex == 0)
            {
                SetDefault();
                return;
            }

            currentIndex--;
            DefaultSel(currentIndex);
            return;
        }

        currentIndex = i;
        currSel = node;
        item = node.data!.Get();
        ItemDataInDB row = item!.database;
        text_forHave?.SetActive(true);
        SetText(itemName, item.GetName());
        int held = data?.GetItemAmount(row.hashId, false) ?? 0;
        SetText(itemNumber, held.ToString(CultureInfo.InvariantCulture));
        SetSprite(descIcon, row.icon);
        SetText(desc, item.GetDescInfo());
        descScroll?.ResetPosition();
        SetText(price, row.sell.ToString(CultureInfo.InvariantCulture));
        SetText(sellName, item.GetName());
        SetText(sellHave, held.ToString(CultureInfo.InvariantCulture));
        SetSprite(sellIcon, row.icon);
        PlaceUseAndSell(row.useAbleInPanel, row.saleAble);
        if (OpenBPrec && mgr is not null)
        {
            ShowRecipeButtons(row.hashId);
        }

        MarkSelection();
    }

    // The selected cell wears the selection frame, so the player sees whose description is shown.
    private void MarkSelection() => itemNodeList.ForEach(n => n.Mark(item is not null && n == currSel));

    /// <summary>The return button's close.</summary>
    public void Close() => CloseIn();

    /// <summary>A tap on a cell selects it.</summary>
    public void ItemNodeClick(ItemNode node)
    {
        AudioManager.Instance?.ClickPlay(SoundType.Click);
        DefaultSel(int.Parse(node.name, CultureInfo.InvariantCulture));
    }

    public void SelFordClick(UISprite tab) => SwitchTab(tab, "bp- (9)", "bp- (10)");

    public void SelFordClickTiaoHe(UISprite tab) => SwitchTab(tab, "bp- (9_1)", "bp- (10_1)");

    protected override void Awake()
    {
        Services.Set(this);
        data = DataManager.I.currData;
        DressForMode();
        usePlace = btnUse?.GetComponent<UIWidget>()?.place ?? default;
        sellPlace = btnSell?.GetComponent<UIWidget>()?.place ?? default;
        BuildPageLists();
        WireButtons();
        ChangeShow();
        sellPane?.SetActive(false);
        tipsPane?.SetActive(false);
        typeLabel?.SetKey(PageTitle(1));
        if (keyFocus is not null)
        {
            keyFocus.targets = FocusTargets;
            keyFocus.onEscape = Escape;
            keyFocus.pageScroll = descScroll;
        }
    }

    protected override void Start() => setUp = true;

    /// <summary>
    /// The bag shown again (after the composition view, or a lottery opened from it) shows the bag as it is now;
    /// one closed and opened again from the pool lights the tab of the page its close went back to.
    /// </summary>
    protected override void OnEnable()
    {
        if (setUp)
        {
            DressForMode();
            LightTab();
            ChangeShow();
        }
    }

    // The backing, cell frames, tabs and blend buttons of the mode the opener chose; a pooled bag opened
    // again in the other mode changes its dress, one opened in the same mode keeps it.
    private void DressForMode()
    {
        if (dressedForBlend == OpenBPrec)
        {
            return;
        }

        bool blend = OpenBPrec;
        dressedForBlend = blend;
        if (blend)
        {
            mgr?.InitList();
        }

        bg?.SetActive(!blend);
        bg2?.SetActive(blend);
        itemNodeList.ForEach(n => SetSprite(n.frame, blend ? BlendCell : NormalCell));
        btnRecipe?.gameObject.SetActive(false);
        btnBlend?.gameObject.SetActive(false);
        SetUpTabs();
    }

    protected override void OnDestroy()
    {
        Services.Remove(this);
        data = null;
        item = null;
        currSel = null;
        Panel_Backpack_SelectPanel.Instance?.ClosePanel();
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.text = text;
        }
    }

    private static void SetSprite(UISprite? sprite, string? name)
    {
        if (sprite is not null)
        {
            sprite.atlas = string.IsNullOrEmpty(name) ? null : ShellSkin.AtlasWith(name);
            sprite.spriteName = name;
        }
    }

    private static void Click() => AudioManager.Instance?.ClickPlay(SoundType.Click);

    // What the keys move over: the open pane's buttons, else the tabs, the filled cells and the buttons shown.
    private IReadOnlyList<GameObject> FocusTargets()
    {
        UIButton?[] buttons = sellPane?.activeSelf == true ? new[] { btnMinus, btnPlus, btnMax, btnSellConfirm, btnSellClose }
            : tipsPane?.activeSelf == true ? new[] { btnTipsConfirm }
            : new[] { btnUse, btnSell, btnMall, btnRecipe, btnBlend, btnReturn };
        var targets = new List<GameObject>();
        if (sellPane?.activeSelf != true && tipsPane?.activeSelf != true)
        {
            targets.AddRange(selFordList.Select(t => t.gameObject));
            targets.AddRange(itemNodeList.Where(n => n.bUsing && n.frame is not null).Select(n => n.frame!.gameObject));
        }

        targets.AddRange(buttons.Where(b => b is not null && b.gameObject.activeInHierarchy).Select(b => b!.gameObject));
        return targets;
    }

    // Escape closes the open pane, else the bag.
    private void Escape()
    {
        if (sellPane?.activeSelf == true)
        {
            UIKeyFocus.Tap(btnSellClose!.gameObject);
        }
        else if (tipsPane?.activeSelf == true)
        {
            UIKeyFocus.Tap(btnTipsConfirm!.gameObject);
        }
        else if (btnReturn is not null)
        {
            UIKeyFocus.Tap(btnReturn.gameObject);
        }
    }

    private static void Wire(UIButton? button, Action click)
    {
        if (button is not null)
        {
            button.onClick = click;
        }
    }

    // Page p lists the stacks of item type p + 1 (the bag tidied once, as each type's query would), the
    // equipment page leaving out what creatures hold.
    private void BuildPageLists()
    {
        itemDatas = new List<List<ItemData>>(Pages);
        for (int p = 0; p < Pages; p++)
        {
            itemDatas.Add(new List<ItemData>());
        }

        if (data is null)
        {
            return;
        }

        data.RefreshItemsInBag();
        var held = new HashSet<ItemData>(ReferenceEqualityComparer.Instance);
        foreach (MobbitData creature in data.mobbits.Concat(data.store))
        {
            if (creature.HeldStack() is { } stack)
            {
                held.Add(stack);
            }
        }

        foreach (ItemData stack in data.items)
        {
            int page = (int)stack.GetItemType() - 1;
            if (page is >= 0 and < Pages && !(page == (int)ItemType.Equipment - 1 && held.Contains(stack)))
            {
                itemDatas[page].Add(stack);
            }
        }
    }

    private void SetUpTabs()
    {
        string off = OpenBPrec ? "bp- (9_1)" : "bp- (9)";
        foreach (UISprite tab in selFordList)
        {
            SetSprite(tab, off);
            tab.depth = 0;
            UISprite captured = tab;
            Wire(tab.GetComponent<UIButton>(), () =>
            {
                if (OpenBPrec)
                {
                    SelFordClickTiaoHe(captured);
                }
                else
                {
                    SelFordClick(captured);
                }
            });
        }

        LightTab();
    }

    // The tab of the page shown is lit.
    private void LightTab()
    {
        if (currPage < selFordList.Count)
        {
            currSFord = selFordList[currPage];
            SetSprite(currSFord, OpenBPrec ? "bp- (10_1)" : "bp- (10)");
            currSFord.depth = 2;
        }
    }

    private void WireButtons()
    {
        Wire(btnReturn, CloseIn);
        Wire(btnMall, OpenMall);
        Wire(btnTipsConfirm, () =>
        {
            Click();
            tipsPane?.SetActive(false);
        });
        Wire(btnUse, ClickUse);
        Wire(btnSell, ClickSell);
        Wire(btnSellConfirm, ConfirmSale);
        Wire(btnSellClose, () =>
        {
            Click();
            sellPane?.SetActive(false);
        });
        Wire(btnMax, () =>
        {
            Click();
            if (item is not null)
            {
                SetSellCount(data?.GetItemAmount(item.database.hashId, false) ?? 0);
            }
        });
        Wire(btnRecipe, OpenRec);
        Wire(btnBlend, OpenBlend);
        WireHold(btnPlus, +1);
        WireHold(btnMinus, -1);
        foreach (ItemNode node in itemNodeList)
        {
            WireCell(node);
        }
    }

    private void WireCell(ItemNode node)
    {
        ItemNode captured = node;
        Wire(node.frame?.GetComponent<UIButton>(), () => ItemNodeClick(captured));
    }

    // A held plus or minus steps at once and then faster and faster until it is let go.
    private void WireHold(UIButton? button, int step)
    {
        if (button is null)
        {
            return;
        }

        UIEventListener.Get(button.gameObject).onPress = (_, down) =>
        {
            Click();
            if (down)
            {
                StartHold(step);
            }
            else
            {
                StopAllRoutines();
            }
        };
    }

    /// <summary>Starts stepping the sale count; the free amount is taken when the press begins.</summary>
    public void StartHold(int step)
    {
        StopAllRoutines();
        int limit = item is null ? 0 : data?.GetItemAmount(item.database.hashId, false) ?? 0;
        StartRoutine(Hold(step, limit));
    }

    private IEnumerator Hold(int step, int limit)
    {
        for (int i = 0; ; i++)
        {
            if (step > 0 && sellCount < limit)
            {
                SetSellCount(sellCount + 1);
            }
            else if (step < 0 && sellCount > 0)
            {
                SetSellCount(sellCount - 1);
            }

            yield return new WaitForSeconds(HoldWaits[Math.Min(i, HoldWaits.Length - 1)]);
        }
    }

    private void SetSellCount(int count)
    {
        sellCount = count;
        int each = item?.database.sell ?? 0;
        SetText(sellCountLabel, count.ToString(CultureInfo.InvariantCulture));
        SetText(sellPrice, each.ToString(CultureInfo.InvariantCulture));
        SetText(sellGain, ((long)each * count).ToString(CultureInfo.InvariantCulture));
    }

    // Nothing selected: the pane is cleared; an empty page shows its title as the name.
    private void SetDefault()
    {
        text_forHave?.SetActive(false);
        SetText(itemNumber, string.Empty);
        SetSprite(descIcon, null);
        SetText(price, string.Empty);
        if (flag2)
        {
            itemName?.SetKey(PageTitle(currPage));
        }
        else
        {
            SetText(itemName, string.Empty);
            SetText(desc, string.Empty);
        }

        SetText(sellName, string.Empty);
        SetText(sellHave, string.Empty);
        SetSprite(sellIcon, null);
        MarkSelection();
        btnUse?.gameObject.SetActive(false);
        btnSell?.gameObject.SetActive(false);
        currSel = null;
    }

    // Both buttons at their places, or the one shown in the middle.
    private void PlaceUseAndSell(bool use, bool sell)
    {
        btnUse?.gameObject.SetActive(use);
        btnSell?.gameObject.SetActive(sell);
        UIWidget? useWidget = btnUse?.GetComponent<UIWidget>();
        UIWidget? sellWidget = btnSell?.GetComponent<UIWidget>();
        useWidget?.Place(use && sell ? usePlace : usePlace with { offset = usePlace.offset with { X = 0f } });
        sellWidget?.Place(use && sell ? sellPlace : sellPlace with { offset = sellPlace.offset with { X = 0f } });
    }

    // Blend mode: a recipe open from the start, or unlocked, offers the blend; a locked one its unlock.
    private void ShowRecipeButtons(int id)
    {
        foreach (ItemCompositonInData recipe in mgr!.list.Where(r => r.SuccessItemID == id))
        {
            btnUse?.gameObject.SetActive(false);
            btnSell?.gameObject.SetActive(false);
            btnMall?.gameObject.SetActive(false);
            bool open = recipe.OpenConditionsType == ItemCompositonInData.OpenFromStart;
            btnBlend?.gameObject.SetActive(open);
            btnRecipe?.gameObject.SetActive(!open);
            if (!open)
            {
                OpenMatreials = recipe.OpenConditionsMaterials;
                MatreialsType = recipe.OpenConditionsType;
            }
        }

        if (data?.ItemhashId.Contains(id) == true)
        {
            btnBlend?.gameObject.SetActive(true);
            btnRecipe?.gameObject.SetActive(false);
        }
    }

    private void SwitchTab(UISprite tab, string off, string on)
    {
        Click();
        if (currSFord is not null)
        {
            SetSprite(currSFord, off);
            currSFord.depth = 0;
        }

        SetSprite(tab, on);
        tab.depth = 2;
        currSFord = tab;
        currentIndex = 0;
        currPage = int.Parse(tab.name, CultureInfo.InvariantCulture);
        ChangeShow();
    }

    // The grid holds 16 cells, or as many as the page needs in rows of four; the view goes back to the top unless a sale keeps it.
    private void AdjustNodes(int n)
    {
        int wanted = CellCount(n);
        while (itemNodeList.Count > wanted)
        {
            ItemNode last = itemNodeList[^1];
            itemNodeList.RemoveAt(itemNodeList.Count - 1);
            Destroy(last.gameObject);
        }

        while (itemNodeList.Count < wanted && cellTemplate is not null && grid is not null)
        {
            GameObject made = Instantiate(cellTemplate, grid);
            made.name = itemNodeList.Count.ToString(CultureInfo.InvariantCulture);
            ItemNode node = made.GetComponent<ItemNode>()!;
            if (OpenBPrec)
            {
                SetSprite(node.frame, BlendCell);
            }

            node.HideSprite();
            WireCell(node);
            itemNodeList.Add(node);
        }

        if (!isUseOldPos)
        {
            scrollView?.ResetPosition();
        }

        isUseOldPos = false;
        grid?.GetComponent<UIGrid>()?.Reposition();
    }

    private void ClickUse()
    {
        Click();
        if (item is null || selected is not { } stack || OpenBPrec)
        {
            return;
        }

        int id = item.database.hashId;
        if (id < 3000)
        {
            UIConfirmationBox.Show(Localization.Format("k900046", item.GetName()), () =>
            {
                ElvesSkillBook.SkillBookID = id;
                OpenSelectPanel(stack);
            }, null);
        }
        else if (id == MobbitGift.LotteryTicket)
        {
            GameUIControl.Instance?.LoadUI(GameUIType.Panel_MonsterLottery, false, true, panel => panel?.GetComponent<Panel_MonsterLottery>()?.Show());
        }
        else if (id is >= 3154 and <= 3160 or 3165)
        {
            GameUIControl.Instance?.LoadUINoMaskNP(GameUIType.Panel_MobbitIncubator, panel => panel?.GetComponent<Panel_MobbitIncubator>()?.Show(id));
            CloseIn();
        }
        else
        {
            OpenSelectPanel(stack);
        }
    }

    // Opens a panel without the load mask; one that is not in the game yet is noted in the log instead.
    private static void OpenIfThere(GameUIType type, string what)
    {
        if (TemplateCatalogue.Contains(type.ToString()))
        {
            GameUIControl.Instance?.LoadUINoMaskNP(type, null);
            return;
        }

        Log.Info($"[Info] {what} is not in the game yet.");
    }

    private static void OpenSelectPanel(ItemData stack) =>
        GameUIControl.Instance?.LoadUI(GameUIType.Backpack_SelectPanel, false, false, panel => panel?.GetComponent<Panel_Backpack_SelectPanel>()?.Show(stack));

    private void ClickSell()
    {
        Click();
        if (item is null || selected is not { } stack)
        {
            return;
        }

        if (!item.database.saleAble || stack.GetEquipTarget() is not null)
        {
            tipsText?.SetKey("k8295");
            tipsPane?.SetActive(true);
            return;
        }

        SetSellCount(1);
        sellPane?.SetActive(true);
    }

    // The pieces are taken first and only what was taken is paid.
    private void ConfirmSale()
    {
        Click();
        AudioManager.Instance?.ClickPlay(SoundType.Sell);
        if (item is not null && data is not null && sellCount > 0)
        {
            int id = item.database.hashId;
            int before = data.GetItemAmount(id, false);
            isUseOldPos = true;
            Refresh(sellCount);
            int sold = before - data.GetItemAmount(id, false);
            data.ChangeGold((int)Math.Min(int.MaxValue, (long)sold * (ItemMgr.Instance.GetItem(id)?.database.sell ?? 0)));
        }

        sellPane?.SetActive(false);
    }

    private void OpenMall()
    {
        Click();
        GameUIControl.Instance?.LoadUI(GameUIType.panel_Mall, false, true, panel => panel?.GetComponent<Panel_Mall>()?.Show(Panel_Mall.GroupType.Boutique, 0));
        flag3 = true;
        CloseIn();
        Panel_Money.Instance?.root?.SetActive(true);
    }

    // Unlocking a recipe asks with its price; exactly the price is not enough. Nothing is saved here.
    private void OpenRec()
    {
        Click();
        if (item is null || data is null || !int.TryParse(OpenMatreials, NumberStyles.Integer, CultureInfo.InvariantCulture, out int cost))
        {
            return;
        }

        int id = item.database.hashId;
        bool gold = MatreialsType == ItemCompositonInData.OpenForGold;
        if (!gold && MatreialsType != ItemCompositonInData.OpenForDiamonds)
        {
            return;
        }

        string priceText = Localization.Format(gold ? "k900050" : "k900051", OpenMatreials);
        UIConfirmationBox.Show(Localization.Format("k900049", priceText), () => Unlock(id, cost, gold), null);
    }

    private void Unlock(int id, int cost, bool gold)
    {
        GameData? current = data;
        if (current is null)
        {
            return;
        }

        int balance = gold ? current.GetGold() : current.GetDiamond();
        if (balance <= cost)
        {
            UIConfirmationBox.Show(Localization.Get(gold ? "k4005" : "k4006"), null);
            return;
        }

        if (gold)
        {
            current.ChangeGold(-cost);
        }
        else
        {
            current.ChangeDiamond(-cost);
        }

        if (!current.ItemhashId.Contains(id))
        {
            current.ItemhashId.Add(id);
        }

        if (item?.database.hashId == id)
        {
            btnRecipe?.gameObject.SetActive(false);
            btnBlend?.gameObject.SetActive(true);
        }
    }

    private void OpenBlend()
    {
        Click();
        if (item is null)
        {
            return;
        }

        Itemcombool = true;
        int id = item.database.hashId;
        GameUIControl.Instance?.LoadUI(GameUIType.Panel_SuperEvolution, false, false, panel =>
        {
            if (panel?.GetComponent<Panel_SuperEvolution>() is not { } evolution)
            {
                return;
            }

            GameUIControl.Instance?.NotAllowControl();
            ComItemID = id;
            evolution.ShowCompose(ComItemID);
            gameObject.SetActive(false);
            Panel_Money.Instance?.Show(true, 0f);
        });
    }

    // The return button: the bag forgets its page and closes; the first close of blend mode starts the blend tutorial.
    private void CloseIn()
    {
        Click();
        itemNodeList.ForEach(n => n.Show(string.Empty, 0));
        item = null;
        if (currSFord is not null)
        {
            SetSprite(currSFord, OpenBPrec ? "bp- (9_1)" : "bp- (9)");
            currSFord.depth = 0;
        }

        currPage = 0;
        SetDefault();
        scrollView?.ResetPosition();
        itemDatas.ForEach(l => l.Clear());
        GameUIControl.Instance?.DeletePanel(gameObject);
        Panel_Money.Instance?.Show(flag3, 0f);
        flag3 = false;
        if (OpenBPrec && data is { isTheFirstToInTiaohe: true })
        {
            data.isTheFirstToInTiaohe = false;
            OpenIfThere(GameUIType.Panel_tutorial_Tiaohe, "The blend tutorial");
        }

        OpenBPrec = false;
    }

    // The bag's flags that outlive one bag object: the mode its opener chose and the hand-over to the composition view.
    private sealed class Modes
    {
        public bool OpenBPrec;
        public bool Itemcombool;
        public int ComItemID;
    }
}
