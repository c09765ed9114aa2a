/*
 * Shows one row of a list handed over by Init, with currPage as the index into it. Init, the
 * arrows and the evolution cells each set currPage and then call ShowSpecies, which redraws the
 * page from the row at that index and stores the evolution line that the next cell tap reads. The
 * picture arrives through a callback, so it is checked against the row on show before it is drawn.
 * Closing loads the list panel first, and removes this panel and its aura in that load's callback.
 */
using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The handbook's page of one species: picture, rarity, the temper that suits it, number, height,
/// weight, description, where it is found and its evolution line; arrows page through the list it was
/// opened from, and closing returns to that list at the page of the species shown.
/// </summary>
public sealed class Panel_HBMsg : Behaviour
{
    public static Panel_HBMsg? Instance => Services.Get<Panel_HBMsg>();

    /// <summary>
    /// Init stores the caller's list itself, not a copy, so changes made to that list would show up
    /// here.
    /// </summary>
    public List<MobbitDataInDB> currDatas = new();
    public int currAtt;
    /// <summary>
    /// Zero-based index of a single species in currDatas, not of a page of twelve.
    /// </summary>
    public int currPage;
    /// <summary>
    /// The number of rows, so the last valid currPage is maxPage - 1. Panel_Handbook's field of the
    /// same name holds a last page index instead.
    /// </summary>
    public int maxPage;
    public EvolveGroup? elvesGroup;
    public readonly MobbitAura aura = new();

    public UILabel? elvesName;
    public UILabel? mon_character;
    public UILabel? elvesID;
    public UILabel? height;
    public UILabel? weight;
    public UILabel? elvesDes;
    public UILabel? getDes;
    public UILabel? pageCount;
    public UISprite? mon_type;
    public UITexture? elvesImg;
    public GameObject? unkImg;

    /// <summary>The object the aura is placed under.</summary>
    public Transform? auraParent;
    public UIButton? closeBtn;
    public UIButton? leftBtn;
    public UIButton? leftBtn2;
    public UIButton? rightBtn;
    public UIButton? rightBtn2;

    /// <summary>Arrows move among the arrows, evolution cells and close, Enter taps, Escape closes.</summary>
    public UIKeyFocus? keyFocus;
    public List<HBMsgNode> hbmNodes = new();

    public GameObject? ufx => aura.ufx;

    /// <summary>
    /// Null when currPage falls outside the list, as with an empty one; ShowSpecies then returns
    /// and leaves the page as it was.
    /// </summary>
    public MobbitDataInDB? shown => currPage >= 0 && currPage < currDatas.Count ? currDatas[currPage] : null;

    /// <summary>Shows the species at that index of the rows the list was showing for a tab.</summary>
    public void Init(List<MobbitDataInDB> rows, int index, int tab)
    {
        currDatas = rows;
        currPage = index;
        maxPage = rows.Count;
        currAtt = tab;
        ShowSpecies();
    }

    public void ClickLeft()
    {
        CareAudio.Click();
        if (currPage > 0)
        {
            currPage--;
            ShowSpecies();
        }
    }

    public void ClickRight()
    {
        CareAudio.Click();
        // Stops on the last row: with 30 rows maxPage is 30, and at index 29 the test 29 < 29
        // fails.
        if (currPage < maxPage - 1)
        {
            currPage++;
            ShowSpecies();
        }
    }

    /// <summary>Shows the member of the line that the cell shows; one the list does not hold shows the list's first species.</summary>
    public void ClickNode(HBMsgNode node)
    {
        int k = hbmNodes.IndexOf(node);
        // A cell past the end of the line, or one not in hbmNodes (index -1), is ignored before
        // the click sounds.
        if (elvesGroup is null || k < 0 || k >= elvesGroup.data.Count)
        {
            return;
        }

        CareAudio.Click();
        int found = currDatas.FindIndex(r => r.hashId == elvesGroup.data[k]);
        currPage = found < 0 ? 0 : found;
        ShowSpecies();
    }

    public void ClickClose()
    {
        CareAudio.Click();
        int tab = currAtt;
        // Whole-number division turns the species index back into a list page: index 27 gives 27 /
        // 12 = 2, the third page. Tab and page are read here, before the load, so later paging
        // can't change where the list opens.
        int page = currPage / Panel_Handbook.PerPage;
        GameUIControl.Instance?.LoadUI(GameUIType.Panel_Handbook, false, false, panel =>
        {
            // The list is filled before this panel is deleted, since both happen in the load's
            // callback.
            panel?.GetComponent<Panel_Handbook>()?.Init(tab, page);
            aura.DeleteUFx();
            GameUIControl.Instance?.DeletePanel(gameObject);
        });
    }

    protected override void Awake() => Services.Set(this);

    protected override void Start()
    {
        CareUI.Listen(closeBtn, ClickClose);
        CareUI.Listen(leftBtn, ClickLeft);
        CareUI.Listen(leftBtn2, ClickLeft);
        CareUI.Listen(rightBtn, ClickRight);
        CareUI.Listen(rightBtn2, ClickRight);
        foreach (HBMsgNode node in hbmNodes)
        {
            node.onTap = ClickNode;
        }

        CareKeys.Wire(keyFocus, () => new[] { new CareKeys.View(gameObject, closeBtn, hbmNodes) });
    }

    /// <summary>
    /// One close can reach DeleteUFx more than once, from ClickClose, here and OnDestroy, so it
    /// must bear repeated calls.
    /// </summary>
    protected override void OnDisable() => aura.DeleteUFx();

    protected override void OnDestroy()
    {
        aura.DeleteUFx();
        Services.Remove(this);
    }

    /// <summary>
    /// Callers set currPage and maxPage first, because the row, the page count and the late-picture
    /// check depend on them.
    /// </summary>
    private void ShowSpecies()
    {
        if (shown is not { } row)
        {
            return;
        }

        GameData? data = DataManager.I.currData;
        // Without loaded game data the comparison is against null and gives false, so the species
        // is drawn as not owned.
        bool owned = data?.GetMobbitOpen(row.hashId).flag == MobbitOpen.Owned;
        CareUI.SetText(elvesName, CareUI.Bold(row.GetName()));
        if (MobbitRowLook.RarityKey(row.rare) is { } badge && mon_type is not null)
        {
            SpriteKey.Show(mon_type, badge);
            mon_type.MakePixelPerfect();
        }

        CareUI.SetText(mon_character, MobbitMgr.Instance.GetTemperName(row.recommendTemper));
        CareUI.SetText(elvesID, row.hashId.ToString(CultureInfo.InvariantCulture));
        CareUI.SetText(height, row.height);
        CareUI.SetText(weight, row.weight);
        CareUI.SetText(elvesDes, row.GetDesc());
        CareUI.SetText(getDes, Localization.Get(row.getWayKey));
        // Kept in a field because ClickNode matches cell k to data[k]; it must belong to the
        // species now on show.
        elvesGroup = MobbitMgr.Instance.GetEvolveGroup(row.evolveGroupId);
        CareUI.SetText(pageCount, (currPage + 1).ToString(CultureInfo.InvariantCulture) + "/" + maxPage.ToString(CultureInfo.InvariantCulture));
        ShowPicture(row, owned);
        for (int k = 0; k < hbmNodes.Count; k++)
        {
            // Cell k stands for member k of the line. With three cells and a line of two, the
            // third has its icon hidden, as does a member with no table row.
            if (k < elvesGroup.data.Count && MobbitMgr.Instance.GetMobbitDataInDB(elvesGroup.data[k]) is { } member)
            {
                hbmNodes[k].Show(member.icon, data?.GetMobbitOpen(member.hashId).flag == MobbitOpen.Owned);
            }
            else
            {
                hbmNodes[k].HideIcon();
            }
        }

        if (auraParent is not null)
        {
            aura.SetUpUFx(auraParent, row.hashId, GameUIType.Panel_HBMsg);
        }
    }

    private void ShowPicture(MobbitDataInDB row, bool owned)
    {
        LoadResourceManager.Instance?.LoadTexture(row.image, picture =>
        {
            // The player may have paged on before the texture arrives. Comparing species drops a
            // late picture, which would otherwise replace that of the species now shown.
            if (elvesImg == null || picture is null || shown?.hashId != row.hashId)
            {
                return;
            }

            elvesImg.mainTexture = picture;
            elvesImg.MakePixelPerfect();
            elvesImg.color = CareUI.OwnedTint(elvesImg.color, owned);
            unkImg?.SetActive(false);
        });
    }
}
