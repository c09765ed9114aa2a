using System.Globalization;
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Screens;

/// <summary>
/// The player's profile: the hero's picture and name, the play time, the day the adventure began and
/// four counts (badges, celestial monsters defeated, creatures owned, creatures at level 100). The
/// hero can be renamed; the badges and the celestial monsters are shown as trophies; the settings
/// window opens from here.
/// </summary>
public sealed class Panel_PersonalInformation : UISingleton<Panel_PersonalInformation>
{
    /// <summary>The badge items, in display order.</summary>
    public static readonly int[] BadgeIds = { 3029, 3030, 3031, 3032, 3100, 3102, 3103, 3162, 3914 };

    /// <summary>The celestial monsters in the order wood, water, wind, fire, machine, thunder, soil, wrestle.</summary>
    public static readonly int[] CelestialIds = { 10073, 10070, 10071, 10072, 10089, 10108, 10127, 10178 };

    public static readonly int[] CelestialIdsVersion2 = { 10155, 10156, 10153, 10159, 10154, 10158, 10157, 10178 };

    /// <summary>The level counted as the top level.</summary>
    public const int TopLevel = 100;

    public int[] cb_id = CelestialIds;
    public int badgelen;
    public int myth_m_len;
    public bool[] mybadge = Array.Empty<bool>();
    public bool[] celebadge = Array.Empty<bool>();
    public List<string> badgeIcons = new();
    public List<string> badgeNames = new();
    public List<string> cb_iconname = new();
    public List<string> cb_name = new();
    public int hour;
    public int minute;
    public DataManager? dataMgr;

    public List<UILabel> lab_Names = new();
    public UIButton? btn_Portrait;
    public GameObject? sp_Boy;
    public GameObject? sp_Girl;
    public UILabel? lab_PlayTime;
    public UILabel? lab_StartDate;
    public UILabel? lab_BadgeCount;
    public UILabel? lab_CelestialCount;
    public UILabel? lab_OwnedCount;
    public UILabel? lab_TopLevelCount;
    public UIButton? btn_Rename;
    public GameObject? renameBox;
    public UIInput? input_Name;
    public UIButton? btn_RenameConfirm;
    public UIButton? btn_RenameClose;
    public GameObject? lab_RenameTip;
    public UIButton? btn_Badge;
    public UIButton? btn_Celestial;
    public GameObject? trophyWindow;
    public UILabel? lab_TrophyTitle;
    public UIScrollView? trophyScroll;
    public UITable? trophyTable;
    public UIButton? btn_TrophyClose;
    public Template? badgeItem;
    public Template? celestialItem;
    public UIButton? btn_Close;
    public UIButton? btn_Setting;

    /// <summary>The keyboard's frame over the profile's buttons, or over the open rename box or trophy window; Escape closes what is on top.</summary>
    public UIKeyFocus? keyFocus;

    /// <summary>Fills the texts and the counts; the badges are read from the bag each time.</summary>
    public void GetData()
    {
        if (DataManager.I.currData is not { } data)
        {
            return;
        }

        data.GetEndPlayTime();
        ShowName(data.playerName ?? string.Empty);
        hour = data.playHourCount;
        minute = data.playMinuteCount;
        if (lab_PlayTime is not null)
        {
            lab_PlayTime.text = TwoDigits(hour) + ":" + TwoDigits(minute);
        }

        if (lab_StartDate is not null)
        {
            lab_StartDate.text = data.logBeginPlayGameTime ?? string.Empty;
        }

        mybadge = OwnedBadges(data);
        celebadge = CelestialFlags(data);
        SetCount(lab_BadgeCount, mybadge.Count(b => b));
        SetCount(lab_CelestialCount, celebadge.Count(b => b));
        SetCount(lab_OwnedCount, data.GetStoreSize() + data.GetMobbitSize());
        SetCount(lab_TopLevelCount, data.store.Concat(data.mobbits).Count(m => m.lv == TopLevel));
    }

    /// <summary>A play-time figure: a leading 0 up to 9, all digits above.</summary>
    public static string TwoDigits(int n) => n <= 9 ? "0" + n.ToString(CultureInfo.InvariantCulture) : n.ToString(CultureInfo.InvariantCulture);

    /// <summary>One flag per badge: at least one in the bag, not counting badges held by creatures.</summary>
    public static bool[] OwnedBadges(GameData data) => BadgeIds.Select(id => data.GetItemAmount(id, false) > 0).ToArray();

    /// <summary>The eight celestial-monster flags of the save, in the order of the trophies.</summary>
    public static bool[] CelestialFlags(GameData data) => new[]
    {
        data.isChallangeWoodCelestialMonster, data.isChallangeWaterCelestialMonster, data.isChallangeWindCelestialMonster,
        data.isChallangeFireCelestialMonster, data.isChallangeMachineCelestialMonster, data.isChallangeThunderCelestialMonster,
        data.isChallangeSoilCelestialMonster, data.isChallangeWrestleCelestialMonster,
    };

    public void ClickRename()
    {
        Click();
        renameBox?.SetActive(true);
        lab_RenameTip?.SetActive(false);
        if (input_Name is not null)
        {
            input_Name.value = string.Empty;
        }
    }

    /// <summary>A name of one to six units without brackets becomes the hero's; any other shows the tip and clears the field. Nothing is saved here.</summary>
    public void ClickRenameConfirm()
    {
        Click();
        string typed = input_Name?.value ?? string.Empty;
        if (!NameRule.IsValid(typed))
        {
            lab_RenameTip?.SetActive(true);
            if (input_Name is not null)
            {
                input_Name.value = string.Empty;
            }

            return;
        }

        lab_RenameTip?.SetActive(false);
        if (DataManager.I.currData is { } data)
        {
            data.playerName = typed;
        }

        renameBox?.SetActive(false);
        ShowName(typed);
    }

    public void ClickRenameClose()
    {
        Click();
        renameBox?.SetActive(false);
    }

    public void ClickBadges()
    {
        Click();
        if (DataManager.I.currData is { } data)
        {
            mybadge = OwnedBadges(data);
        }

        ShowTrophies(badgeItem, badgeIcons, badgeNames, i => i < mybadge.Length && mybadge[i], "k6059");
    }

    public void ClickCelestials()
    {
        Click();
        if (DataManager.I.currData is { } data)
        {
            celebadge = CelestialFlags(data);
        }

        ShowTrophies(celestialItem, cb_iconname, cb_name, i => i < celebadge.Length && celebadge[i], "k6119");
    }

    /// <summary>Empties the trophy table and hides the window.</summary>
    public void ClickTrophyClose()
    {
        Click();
        if (trophyTable is not null)
        {
            for (int i = trophyTable.transform.childCount - 1; i >= 0; i--)
            {
                Destroy(trophyTable.transform.GetChild(i).gameObject);
            }
        }

        trophyWindow?.SetActive(false);
    }

    public void ClickClose()
    {
        Click();
        Panel_Money.Instance?.Show(false, 0f);
        DataManager.I.currData?.GetEndPlayTime();
        GameUIControl.Instance?.DeletePanel(gameObject);
    }

    /// <summary>The hero's picture opens the record card in the profile's place; the profile stays when the card cannot load.</summary>
    public void ClickPortrait()
    {
        Click();
        Panel_MobbitRent.Open(card =>
        {
            if (card is not null)
            {
                GameUIControl.Instance?.DeletePanel(gameObject);
            }
        });
    }

    public void ClickSetting()
    {
        Click();
        GameUIControl.Instance?.LoadUI(GameUIType.Panel_SystemSetting, false, true, _ =>
        {
            Panel_Money.Instance?.Show(false, 0f);
            GameUIControl.Instance?.DeletePanel(gameObject);
        });
    }

    protected override void Awake()
    {
        cb_id = InstanceHolder.IsVersion2() ? CelestialIdsVersion2 : CelestialIds;
        badgelen = BadgeIds.Length;
        myth_m_len = cb_id.Length;
        dataMgr = DataManager.I;
    }

    protected override void Start()
    {
        NoteBadges();
        NoteCelestials();
        bool boy = DataManager.I.currData?.mType == PlayerType.Boy;
        sp_Boy?.SetActive(boy);
        sp_Girl?.SetActive(!boy);
        Wire(btn_Portrait, ClickPortrait);
        Wire(btn_Rename, ClickRename);
        Wire(btn_RenameConfirm, ClickRenameConfirm);
        Wire(btn_RenameClose, ClickRenameClose);
        Wire(btn_Badge, ClickBadges);
        Wire(btn_Celestial, ClickCelestials);
        Wire(btn_TrophyClose, ClickTrophyClose);
        Wire(btn_Close, ClickClose);
        Wire(btn_Setting, ClickSetting);
        if (input_Name is not null && btn_RenameConfirm is not null)
        {
            UIKeyFocus.SubmitWith(input_Name, btn_RenameConfirm.gameObject);
        }

        CareKeys.Wire(keyFocus, () => new[]
        {
            new CareKeys.View(trophyWindow, btn_TrophyClose),
            new CareKeys.View(renameBox, btn_RenameClose, input_Name is null ? null : new Component[] { input_Name }),
            new CareKeys.View(root, btn_Close),
        });
    }

    /// <summary>Each badge's icon and name; a badge the item table lacks is logged and skipped.</summary>
    private void NoteBadges()
    {
        badgeIcons.Clear();
        badgeNames.Clear();
        foreach (int id in BadgeIds)
        {
            if (ItemMgr.Instance.GetItem(id) is not { } item)
            {
                Log.Warning("错误的物品id：" + id);
                badgeIcons.Add(string.Empty);
                badgeNames.Add(string.Empty);
                continue;
            }

            badgeIcons.Add(item.database.icon);
            badgeNames.Add(item.database.nameKey);
        }
    }

    private void NoteCelestials()
    {
        cb_iconname.Clear();
        cb_name.Clear();
        foreach (int id in cb_id)
        {
            if (MobbitMgr.Instance.GetMobbitDataInDB(id) is { } species)
            {
                cb_iconname.Add(species.icon);
                cb_name.Add(species.nameKey);
            }
        }
    }

    /// <summary>One cell per trophy of the list (a skipped badge has none), then the table and scroll are set out.</summary>
    private void ShowTrophies(Template? cell, List<string> icons, List<string> names, Func<int, bool> lit, string titleKey)
    {
        trophyWindow?.SetActive(true);
        if (cell is not null && trophyTable is not null)
        {
            for (int i = 0; i < icons.Count; i++)
            {
                if (icons[i].Length == 0)
                {
                    continue;
                }

                Instantiate(cell, trophyTable.transform).GetComponent<UIBadgeItem>()?.SetBadge(icons[i], Localization.Get(names[i]), lit(i));
            }

            trophyScroll?.ResetPosition();
            trophyTable.Reposition();
        }

        lab_TrophyTitle?.SetKey(titleKey);
    }

    private void ShowName(string name)
    {
        foreach (UILabel label in lab_Names)
        {
            label.text = name;
        }
    }

    private static void SetCount(UILabel? label, int n)
    {
        if (label is not null)
        {
            label.text = n.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static void Click() => AudioManager.Instance?.ClickPlay(SoundType.Click);

    private static void Wire(UIButton? button, Action action)
    {
        if (button is not null)
        {
            button.onClick = action;
        }
    }
}
