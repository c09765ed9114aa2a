/*
 * Picks the rows of one element tab and lays them out over a fixed set of cells. Init and ClickTab
 * go through MarkTab, for the title and tab sprites, and ShowTab, which fetches the rows, limits
 * the page to what the tab has and calls FillPage. The page arrows change currPage and call
 * FillPage alone, so they work on the rows already fetched. Tapping a cell or closing loads
 * another panel and deletes this one in the callback.
 */
using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The handbook: every species of the species table in pages of twelve, by element tab, with how many
/// the player owns and has found. A cell opens the species' detail page. Reading a species' entry makes
/// one when there is none, so browsing fills the saved catalogue.
/// </summary>
public sealed class Panel_Handbook : Behaviour
{
    /// <summary>
    /// Should equal the number of cells in hbNodeList: FillPage starts each page at currPage * 12,
    /// so fewer cells would leave rows unreachable and more would repeat rows on the next page.
    /// Panel_HBMsg divides by it to find the page to return to.
    /// </summary>
    public const int PerPage = 12;
    public const string TabOn = "bp- (10)";
    public const string TabOff = "bp- (9)";

    public static Panel_Handbook? Instance => Services.Get<Panel_Handbook>();

    /// <summary>
    /// Title keys indexed by tab, from k8013 for tab 0 to k8023 for tab 10, which is the range Init
    /// accepts.
    /// </summary>
    public List<string> allTabName = Enumerable.Range(0, 11).Select(i => "k" + (8013 + i).ToString(CultureInfo.InvariantCulture)).ToList();
    public List<UISprite> brList = new();
    public UISprite? currBMark;
    public List<HandbookNode> hbNodeList = new();
    public int currAtt;
    public List<MobbitDataInDB> currDatas = new();
    public int currPage;
    public int maxPage;
    public int maxmbxNum;
    public UILabel? title;
    public UILabel? haveCount;
    public UILabel? findCount;
    public UILabel? pageCount;
    public UIButton? btnClose;
    public UIButton? btnLeft;
    public UIButton? btnRight;

    /// <summary>Shows a tab at a page; a tab outside 0 to 10 is ignored.</summary>
    public void Init(int tab, int page)
    {
        if (tab is < 0 or > 10)
        {
            return;
        }

        // Set before ShowTab, which clamps it, so a page past the end opens the tab's last page.
        currPage = page;
        ShowCounts();
        MarkTab(tab);
        ShowTab(tab);
    }

    /// <summary>
    /// The page number carries over to the new tab: from the third page, a tab with a single page
    /// opens on its first, while a longer one stays on the third.
    /// </summary>
    public void ClickTab(int tab)
    {
        CareAudio.Click();
        MarkTab(tab);
        ShowTab(tab);
    }

    public void ClickBtnLeft()
    {
        CareAudio.Click();
        if (currPage > 0)
        {
            currPage--;
            FillPage();
        }
    }

    public void ClickBtnRight()
    {
        CareAudio.Click();
        // maxPage is the last page's index, so the plain comparison lets the last page be reached
        // but not passed.
        if (currPage < maxPage)
        {
            currPage++;
            FillPage();
        }
    }

    public void ClickCell(HandbookNode node)
    {
        // Position in the whole tab, not in the page: cell 4 on page 2 is 4 + 24 = 28. Positions
        // past the last row are ignored.
        int index = hbNodeList.IndexOf(node) + (currPage * PerPage);
        if (index < 0 || index >= currDatas.Count)
        {
            return;
        }

        CareAudio.Click();
        // Rows and tab are copied to locals so the callback opens what was tapped, even if the tab
        // changes while the panel loads.
        List<MobbitDataInDB> rows = currDatas;
        int tab = currAtt;
        GameUIControl.Instance?.LoadUI(GameUIType.Panel_HBMsg, false, false, panel =>
        {
            panel?.GetComponent<Panel_HBMsg>()?.Init(rows, index, tab);
            GameUIControl.Instance?.DeletePanel(gameObject);
        });
    }

    public void ClickBtnClose()
    {
        CareAudio.Click();
        GameUIControl.Instance?.LoadUI(GameUIType.pnl_elves, false, false, panel =>
        {
            panel?.GetComponent<UIMobbitMenu>()?.OpenMenu();
            GameUIControl.Instance?.DeletePanel(gameObject);
        });
    }

    protected override void Awake() => Services.Set(this);

    protected override void Start()
    {
        for (int i = 0; i < brList.Count; i++)
        {
            // Each handler needs its own copy; capturing i would give them all its final value,
            // brList.Count.
            int tab = i;
            CareUI.Listen(brList[i].GetComponent<UIButton>(), () => ClickTab(tab));
        }

        foreach (HandbookNode node in hbNodeList)
        {
            node.onTap = ClickCell;
        }

        CareUI.Listen(btnClose, ClickBtnClose);
        CareUI.Listen(btnLeft, ClickBtnLeft);
        CareUI.Listen(btnRight, ClickBtnRight);
    }

    protected override void OnDestroy()
    {
        Services.Remove(this);
    }

    /// <summary>
    /// Owned and found counts over the whole table; the party and the storage box count as owned first, so the
    /// page drawn next shows them owned.
    /// </summary>
    public void ShowCounts()
    {
        maxmbxNum = MobbitMgr.Instance.GetMobbitSize();
        GameData? data = DataManager.I.currData;
        string total = "/" + maxmbxNum.ToString(CultureInfo.InvariantCulture);
        CareUI.SetText(haveCount, (data?.GetMobbitOpenInFlagOwned() ?? 0).ToString(CultureInfo.InvariantCulture) + total);
        CareUI.SetText(findCount, (data?.GetMobbitOpenInFlagUnLocked() ?? 0).ToString(CultureInfo.InvariantCulture) + total);
    }

    private void MarkTab(int tab)
    {
        title?.SetKey(allTabName[tab]);
        // The old mark is cleared before the new one is set, so choosing the current tab again
        // still leaves it lit. The greater depth goes to the chosen tab.
        if (currBMark is not null)
        {
            CareSkin.SetSprite(currBMark, TabOff);
            currBMark.depth = 2;
        }

        if (tab < brList.Count)
        {
            currBMark = brList[tab];
            CareSkin.SetSprite(currBMark, TabOn);
            currBMark.depth = 4;
        }
    }

    private void ShowTab(int tab)
    {
        currAtt = tab;
        currDatas = MobbitMgr.Instance.GetMobbitDataInDBs(tab);
        // Rounds up to whole pages, then takes the last index: 30 rows give 41 / 12 = 3, so 2. An
        // empty tab gives -1, raised to 0 because Math.Clamp throws when its maximum is below its
        // minimum.
        maxPage = Math.Max(0, ((currDatas.Count + PerPage - 1) / PerPage) - 1);
        currPage = Math.Clamp(currPage, 0, maxPage);
        FillPage();
    }

    private void FillPage()
    {
        GameData? data = DataManager.I.currData;
        for (int k = 0; k < hbNodeList.Count; k++)
        {
            int index = (currPage * PerPage) + k;
            // Clears the leftover cells of a part-filled page: with 30 rows, page 2 fills six
            // cells (24 to 29) and hides the rest.
            if (index >= currDatas.Count)
            {
                hbNodeList[k].HideAll();
                continue;
            }

            MobbitDataInDB row = currDatas[index];
            bool owned = data?.GetMobbitOpen(row.hashId).flag == MobbitOpen.Owned;
            hbNodeList[k].ShowElvesIcon(row.icon, row.GetName(), owned);
        }

        // Both numbers are shown one-based, so an empty tab reads 1/1.
        CareUI.SetText(pageCount, (currPage + 1).ToString(CultureInfo.InvariantCulture) + "/" + (maxPage + 1).ToString(CultureInfo.InvariantCulture));
    }
}
