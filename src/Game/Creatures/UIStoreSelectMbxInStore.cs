using System.Globalization;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The storage box's grid: twelve icons a page, filtered by the element tabs (tab 0 every stored
/// creature, tabs 1 to 10 those with that element first or second), sorted by species.
/// </summary>
public sealed class UIStoreSelectMbxInStore : UISingleton<UIStoreSelectMbxInStore>
{
    public const int PerPage = 12;
    public const string TabOn = "bp- (10)";
    public const string TabOff = "bp- (9)";

    public UILabel? labTitle;
    public UILabel? labNum;
    public UILabel? labPage;
    public UIButton? btnLeft;
    public UIButton? btnRight;
    public UIButton? btnBack;

    /// <summary>The tab sprites; tab k shows element k.</summary>
    public List<UISprite> btnTabs = new();
    public List<UIButton> btnIcons = new();
    public List<UISprite> spIcons = new();
    public List<UILabel> labNames = new();

    /// <summary>Plays the storage box from the keyboard: the chooser over the detail over the grid.</summary>
    public UIKeyFocus? keyFocus;

    public int curTab;
    public int curPage;

    /// <summary>The creatures of the shown tab, in the order shown.</summary>
    public List<MobbitData> mbxs = new();

    /// <summary>True once the buttons are wired.</summary>
    public bool inited;

    public int pageCount => mbxs.Count == 0 ? 1 : (mbxs.Count + PerPage - 1) / PerPage;

    /// <summary>Shows the grid at a tab; −1 keeps the current tab.</summary>
    public void UpdatePanel(int tab)
    {
        if (!inited)
        {
            Wire();
        }

        root?.SetActive(true);
        if (tab != -1)
        {
            curTab = tab;
        }

        mbxs = Filter(DataManager.I.currData?.store ?? new List<MobbitData>(), curTab);
        for (int i = 0; i < btnTabs.Count; i++)
        {
            CareSkin.SetSprite(btnTabs[i], i == curTab ? TabOn : TabOff);
        }

        curPage = Math.Clamp(curPage, 0, pageCount - 1);
        ShowPage();
    }

    /// <summary>The stored creatures of a tab: all for 0, else those with that element first or second, sorted by species.</summary>
    public static List<MobbitData> Filter(List<MobbitData> store, int tab)
    {
        var list = new List<MobbitData>(store);
        if (tab is >= 1 and <= 10)
        {
            list.RemoveAll(m => m.GetDatabase() is not { } row || (row.battleAttribute != tab && m.battleAttribute2 != tab));
        }

        if (list.Count > 1)
        {
            list.Sort(Battle.Comparisons.SortMobbitData);
        }

        return list;
    }

    public void ClickBtnLeft()
    {
        CareAudio.Click();
        if (curPage > 0)
        {
            curPage--;
            ShowPage();
        }
    }

    public void ClickBtnRight()
    {
        CareAudio.Click();
        if ((curPage + 1) * PerPage < mbxs.Count)
        {
            curPage++;
            ShowPage();
        }
    }

    public void ClickBtnTab(int tab)
    {
        CareAudio.Click();
        UpdatePanel(tab);
    }

    /// <summary>An icon opens the detail of its creature; a cell beyond the list does nothing.</summary>
    public void ClickBtnIcon(int cell)
    {
        int at = (curPage * PerPage) + cell;
        if (at >= mbxs.Count)
        {
            return;
        }

        CareAudio.Click();
        MobbitData chosen = mbxs[at];
        mbxs.Clear();
        root?.SetActive(false);
        UIStoreMain.Instance?.ClickBtnMbxInStore(DataManager.I.currData!.store.IndexOf(chosen));
    }

    public void ClickBtnBack()
    {
        CareAudio.Click();
        mbxs.Clear();
        UIStoreMain.Instance?.ClickBtnBackInStore();
    }

    private void ShowPage()
    {
        for (int i = 0; i < spIcons.Count; i++)
        {
            int at = (curPage * PerPage) + i;
            MobbitDataInDB? row = at < mbxs.Count ? mbxs[at].GetDatabase() : null;
            if (row is not null)
            {
                CareSkin.SetSprite(spIcons[i], row.icon);
                spIcons[i].gameObject.SetActive(true);
                labNames[i].text = row.GetName();
            }
            else
            {
                spIcons[i].gameObject.SetActive(false);
                labNames[i].text = string.Empty;
            }
        }

        labNum?.SetKey("care_store_count", mbxs.Count.ToString(CultureInfo.InvariantCulture));
        if (labPage is not null)
        {
            labPage.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", curPage + 1, pageCount);
        }

        labTitle?.SetKey("k" + (8013 + Math.Clamp(curTab, 0, 11)).ToString(CultureInfo.InvariantCulture));
    }

    private void Wire()
    {
        inited = true;
        CareKeys.Wire(keyFocus, KeyViews);
        CareUI.Listen(btnBack, ClickBtnBack);
        CareUI.Listen(btnLeft, ClickBtnLeft);
        CareUI.Listen(btnRight, ClickBtnRight);
        for (int i = 0; i < btnTabs.Count; i++)
        {
            int tab = i;
            CareUI.Listen(btnTabs[i].GetComponent<UIButton>(), () => ClickBtnTab(tab));
        }

        for (int i = 0; i < btnIcons.Count; i++)
        {
            int cell = i;
            CareUI.Listen(btnIcons[i], () => ClickBtnIcon(cell));
        }
    }

    private IEnumerable<CareKeys.View> KeyViews()
    {
        if (GetComponent<UIStoreSelectMbxInBag>() is { } chooser)
        {
            yield return new(chooser.root, chooser.btnCancel, chooser.root?.GetComponentsInChildren<UIStoreSelectMbx>());
        }

        if (GetComponent<UIStoreMain>() is { } detail)
        {
            yield return new(detail.main, detail.btnBack);
        }

        yield return new(root, btnBack);
    }
}
