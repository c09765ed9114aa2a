/*
 * Lists owned creatures, one per species, and passes the icon of the one tapped to
 * Panel_MobbitRent. UpdatePanel is the way in: it binds the buttons on its first call, rebuilds
 * the list, limits the page and redraws tabs and icons. The tab and page handlers change their
 * choice and call it again. Picking or going back empties the list and deletes the panel.
 */
using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The record card's portrait picker: one creature per species the player owns, fifteen to a page,
/// filtered by element; the one tapped becomes the card's portrait. The list is rebuilt on every update,
/// so tabs and reopening always list the creatures owned now.
/// </summary>
public sealed class Panel_HaveMobbit : Behaviour
{
    /// <summary>
    /// Should match the number of btnIcons, since pages start at multiples of it and icons are
    /// filled by their place in that list.
    /// </summary>
    public const int PageSize = 15;

    public GameObject? root;
    public UILabel? labNum;
    public UILabel? labPage;
    public UIButton? btnLeft;
    public UIButton? btnRight;
    public UIButton? btnBack;
    public List<UISprite> btnTabs = new();
    public List<UIButton> btnIcons = new();
    public List<UISprite> spIcons = new();
    public UIKeyFocus? keyFocus;
    public int curTab;
    public int curPage;
    public List<MobbitData> mbms = new();
    /// <summary>
    /// Species already taken during a rebuild, used to skip duplicates. It is filled before the tab
    /// filter, so it can hold species that mbms lacks.
    /// </summary>
    public List<int> mobbitId = new();
    public bool inited;

    public static Panel_HaveMobbit? Instance => Services.Get<Panel_HaveMobbit>();

    /// <summary>Shows the picker on an element tab (0 all); -1 keeps the tab.</summary>
    public void UpdatePanel(int attribute)
    {
        if (!inited)
        {
            Bind();
        }

        root?.SetActive(true);
        if (attribute != -1)
        {
            curTab = attribute;
        }

        // Must run before the page count, which is worked out from the new mbms.
        Rebuild();
        for (int i = 0; i < btnTabs.Count; i++)
        {
            CareSkin.SetSprite(btnTabs[i], i == curTab ? UIStoreSelectMbxInStore.TabOn : UIStoreSelectMbxInStore.TabOff);
            btnTabs[i].depth = i == curTab ? 5 : 2;
        }

        // Rounds up with at least one page: 31 creatures give 45 / 15 = 3, and none gives 1, so
        // the clamp below has a valid range and the label reads 1/1. The clamp also brings curPage
        // back when a tab has fewer pages.
        int pages = Math.Max(1, (mbms.Count + PageSize - 1) / PageSize);
        curPage = Math.Clamp(curPage, 0, pages - 1);
        for (int i = 0; i < btnIcons.Count; i++)
        {
            int at = (curPage * PageSize) + i;
            // Null past the end of the list, which hides that button.
            MobbitDataInDB? row = at < mbms.Count ? mbms[at].GetDatabase() : null;
            btnIcons[i].gameObject.SetActive(row is not null);
            if (row is not null && i < spIcons.Count)
            {
                CareSkin.SetSprite(spIcons[i], row.icon);
            }
        }

        GrowthUI.SetNumber(labNum, mbms.Count);
        CareUI.SetText(labPage, (curPage + 1).ToString(CultureInfo.InvariantCulture) + "/" + pages.ToString(CultureInfo.InvariantCulture));
    }

    public void Release() => mbms.Clear();

    protected override void Awake() => Services.Set(this);

    protected override void OnDestroy() => Services.Remove(this);

    // One creature per species, the storage box's first, then filtered by the tab and sorted by species as the box does.
    private void Rebuild()
    {
        mbms.Clear();
        mobbitId.Clear();
        GameData? data = DataManager.I.currData;
        // The order decides which creature stands for a species: if one is in both the box and the
        // party, the box's is met first and kept. Without game data both lists are empty.
        foreach (MobbitData m in (data?.GetStore() ?? new List<MobbitData>()).Concat(data?.GetMobbits() ?? new List<MobbitData>()))
        {
            if (!mobbitId.Contains(m.hashId) && m.GetDatabase() is not null)
            {
                mobbitId.Add(m.hashId);
                mbms.Add(m);
            }
        }

        mbms = UIStoreSelectMbxInStore.Filter(mbms, curTab);
    }

    private void Bind()
    {
        inited = true;
        CareUI.Listen(btnBack, () =>
        {
            CareAudio.Click();
            Release();
            GameUIControl.Instance?.DeletePanel(gameObject);
        });
        CareUI.Listen(btnLeft, () =>
        {
            CareAudio.Click();
            if (curPage > 0)
            {
                curPage--;
                UpdatePanel(-1);
            }
        });
        CareUI.Listen(btnRight, () =>
        {
            CareAudio.Click();
            // The next page exists only if its first position is in the list: with 30 creatures,
            // page 1 gives 2 * 15 = 30, which is not below 30, so it is the last.
            if ((curPage + 1) * PageSize < mbms.Count)
            {
                curPage++;
                UpdatePanel(-1);
            }
        });
        for (int i = 0; i < btnTabs.Count; i++)
        {
            // A copy per handler, as a captured i would have moved on to btnTabs.Count by the time
            // of a tap.
            int tab = i;
            CareUI.Listen(btnTabs[i].GetComponent<UIButton>(), () =>
            {
                CareAudio.Click();
                UpdatePanel(tab);
            });
        }

        for (int i = 0; i < btnIcons.Count; i++)
        {
            int index = i;
            CareUI.Listen(btnIcons[i], () => Pick(index));
        }

        GrowthUI.Keys(keyFocus, () => root, () => UIKeyFocus.Tap(btnBack!.gameObject));
    }

    private void Pick(int index)
    {
        CareAudio.Click();
        // Turns the button's place on the page into a place in the list: button 3 on page 1 is 3 +
        // 15 = 18.
        int at = index + (curPage * PageSize);
        if (at >= mbms.Count)
        {
            return;
        }

        // Read before Release, which clears mbms and would make this index invalid.
        string icon = mbms[at].GetDatabase()?.icon ?? string.Empty;
        Release();
        root?.SetActive(false);
        Panel_MobbitRent.Instance?.SetLeftMobbitIcon(icon);
        GameUIControl.Instance?.DeletePanel(gameObject);
    }
}
