/*
 * Lists the trades of creature debris for eggs and, on a second page, how much of each debris the
 * player holds. Show builds the trade rows and starts LoadPicture, which goes through itemList one
 * row at a time. Start binds the buttons and hides the debris page and the tips. ShowDebris makes
 * its lines anew at each opening, and the page's close button destroys them, so the amounts are
 * those held when the page was opened.
 */
using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>The debris exchange: creature debris traded for eggs, and a page listing the debris held.</summary>
public sealed class Panel_MonsterExchange : Behaviour
{
    /// <summary>
    /// Follows DebrisExchange.All in content and order, so a trade added there appears here without
    /// a change.
    /// </summary>
    public static readonly int[] debris_id = DebrisExchange.All.Select(e => e.debrisId).ToArray();

    /// <summary>
    /// Rows in the order they were made; LoadPicture uses the position as its cursor. Show only
    /// appends, so a second call on the same panel would add every trade again.
    /// </summary>
    public List<MonsterDebrisExchangeItem> itemList = new();
    public UIGrid? grid;
    public Template? rowTemplate;
    public UIButton? btnClose;
    public UIButton? btnDebris;
    public GameObject? debrisPage;
    public UITable? debrisTable;
    public UIScrollView? debrisScroll;
    public Template? debrisLineTemplate;
    public UIButton? btnDebrisClose;
    public GameObject? tips;
    public UILabel? labTips;
    public UIButton? btnTips;
    public UIKeyFocus? keyFocus;
    public GameObject? root;

    /// <summary>
    /// The lines now on the debris page, kept so that closing can destroy them; otherwise the next
    /// opening would add a second set below the first.
    /// </summary>
    private readonly List<GameObject> debrisLines = new();

    public static Panel_MonsterExchange? Instance => Services.Get<Panel_MonsterExchange>();

    /// <summary>Builds one row per table row, then loads their pictures one after another.</summary>
    public void Show()
    {
        if (grid is null || rowTemplate is null)
        {
            return;
        }

        foreach (MobbitIncubatorData row in MobbitIncubatorDataMgr.Instance.GetAwardDataMgr())
        {
            if (Instantiate(rowTemplate, grid.transform).GetComponent<MonsterDebrisExchangeItem>() is { } item)
            {
                // The number is the count before the row is added, so the first row is named trade
                // 0.
                item.gameObject.name = "trade " + itemList.Count.ToString(CultureInfo.InvariantCulture);
                item.gameObject.SetActive(true);
                item.Fill(row);
                itemList.Add(item);
            }
        }

        // Placed after the loop so that the grid is laid out with all its rows.
        grid.Reposition();
        LoadPicture(0);
    }

    public void ShowTips(string text)
    {
        CareUI.SetText(labTips, text);
        tips?.SetActive(true);
    }

    protected override void Awake() => Services.Set(this);

    protected override void Start()
    {
        CareUI.Listen(btnClose, () =>
        {
            CareAudio.Click();
            Panel_Money.Instance?.Show(false, 0f);
            GameUIControl.Instance?.DeletePanel(gameObject);
        });
        CareUI.Listen(btnDebris, ShowDebris);
        CareUI.Listen(btnDebrisClose, () =>
        {
            CareAudio.Click();
            // The objects are destroyed before the list is cleared, since the list is what leads
            // to them.
            debrisLines.ForEach(Destroy);
            debrisLines.Clear();
            debrisPage?.SetActive(false);
        });
        CareUI.Listen(btnTips, () => tips?.SetActive(false));
        debrisPage?.SetActive(false);
        tips?.SetActive(false);
        // Both functions test the debris page when called, so the focus and the back key follow
        // the page that is open.
        GrowthUI.Keys(keyFocus, () => debrisPage is { activeSelf: true } ? debrisPage : root,
            () => UIKeyFocus.Tap((debrisPage is { activeSelf: true } ? btnDebrisClose : btnClose)!.gameObject));
    }

    protected override void OnDestroy() => Services.Remove(this);

    /// <summary>
    /// Each call handles one row and passes on to the next. With three rows of which the second has
    /// no icon, row 0 loads, its callback skips row 1 and loads row 2, and index 3 ends the chain.
    /// </summary>
    private void LoadPicture(int index)
    {
        if (index >= itemList.Count)
        {
            return;
        }

        MonsterDebrisExchangeItem item = itemList[index];
        string icon = item.awardData?.icon ?? string.Empty;
        if (icon.Length == 0 || LoadResourceManager.Instance is not { } loader)
        {
            LoadPicture(index + 1);
            return;
        }

        loader.LoadTexture(icon, picture =>
        {
            // The row is checked inside the callback, since it may have gone by the time the
            // picture arrives.
            if (item != null && picture is not null && item.texPicture is not null)
            {
                item.texPicture.mainTexture = picture;
                item.str_icon = picture.name;
            }

            // Stands outside the check, so a picture that fails to load does not stop the rows
            // after it.
            LoadPicture(index + 1);
        });
    }

    private void ShowDebris()
    {
        CareAudio.Click();
        if (debrisTable is null || debrisLineTemplate is null)
        {
            return;
        }

        debrisPage?.SetActive(true);
        foreach (DebrisExchange trade in DebrisExchange.All)
        {
            GameObject line = Instantiate(debrisLineTemplate, debrisTable.transform);
            // Without a loaded game each debris is listed with 0 held.
            int held = DataManager.I.currData?.GetItemAmount(trade.debrisId, false) ?? 0;
            UILabel[] labels = line.GetComponentsInChildren<UILabel>();
            // The template's first label takes the name and its second the amount, so their order
            // there matters. With 12 held, the second ends in X12.
            if (labels.Length >= 2)
            {
                labels[0].SetKey(trade.debrisNameKey);
                labels[1].text = Localization.Get("k1810") + " X" + held.ToString(CultureInfo.InvariantCulture);
            }

            CareSkin.SetSprite(line.transform.Find("icon")?.GetComponent<UISprite>(), ItemMgr.Instance.GetItem(trade.debrisId)?.database.icon);
            debrisLines.Add(line);
        }

        // The lines are laid out first, then the view goes back to its start.
        debrisTable.Reposition();
        debrisScroll?.ResetPosition();
    }
}
