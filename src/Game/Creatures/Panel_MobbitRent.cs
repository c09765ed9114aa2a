/*
 * Shows the player's record card and two windows over it, one with the owned creatures and one
 * with the trophies. Awake takes the badge and monster flags; Start, which needs them, builds the
 * trophy names, the sorted creature list and the portrait, binds the buttons and calls GetData for
 * the labels. ShowCreatures and ShowTrophies fill a tab's table the first time it is chosen and
 * reuse it afterwards. The rows therefore come from lists taken as the card started, while GetData
 * can be called again to renew the labels.
 */
using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The player's record card: a chosen portrait, the player's name, play time and start date, counts of
/// badges, celestial monsters, creatures and creatures at level 100, the owned creatures as rows, and a
/// trophy window. It fills itself when shown.
/// </summary>
public sealed class Panel_MobbitRent : Behaviour
{
    /// <summary>
    /// Upper limit on the badge rows made in ShowTrophies; it matches the length of hz_id, so an id
    /// added there needs this raised too.
    /// </summary>
    public const int badgelen = 7;
    public const int FullLevel = 100;

    /// <summary>
    /// Item ids of the badges. A badge counts as owned when the game holds more than zero of its
    /// item, and the order here is the order of the trophy rows.
    /// </summary>
    public static readonly int[] hz_id = { 3029, 3030, 3031, 3032, 3100, 3102, 3103 };

    /// <summary>The celestial monsters in the order wood, water, wind, fire, machine, thunder, soil.</summary>
    public static readonly int[] monster_id = { 10073, 10070, 10071, 10072, 10089, 10108, 10127 };

    public GameObject? root;
    public UISprite? tex_leftMobbit;
    public UIButton? btnPortrait;
    public UILabel? labName;
    public UILabel? labAccount;
    public UILabel? labTime;
    public UILabel? labDate;
    public UILabel? labBadges;
    public UILabel? labMonsters;
    public UILabel? labOwned;
    public UILabel? labFull;
    public UIButton? btnReturn;
    public UIButton? btnSetting;
    public UIButton? mobbitBtn;
    public UIButton? fightingMobbitBtn;
    public UIButton? huizhangAndMonsterBtn;
    public GameObject? mobbitPan;
    public UISprite? spr_haveMobbit;
    public UISprite? spr_fullMobbit;
    public UITable? haveMobbitTable;
    public UITable? fullLevelMobbitTable;
    public UIScrollView? mobbitScroll;
    public UIButton? mobbitClose;
    public GameObject? monsterAndHuizhangBG;
    public UISprite? spr_huizhang;
    public UISprite? spr_monser;
    public UITable? huizhangTable;
    public UITable? monsterTable;
    public UIScrollView? trophyScroll;
    public UILabel? trophyTitle;
    public UIButton? trophyClose;
    public Template? rowTemplate;
    public Template? trophyTemplate;
    public UIKeyFocus? keyFocus;

    /// <summary>
    /// One flag per entry of hz_id, at the same position, including badges that Start leaves out.
    /// It stays empty if no game was loaded at Awake.
    /// </summary>
    public List<bool> huizhangBoolList = new();
    public List<bool> monsterBoolList = new();
    /// <summary>
    /// This list, hz_name and badgeLit are read by one shared index, so an entry must be added to
    /// all three or to none.
    /// </summary>
    public List<string> hz_iconname = new();
    public List<string> hz_name = new();
    public List<string> monster_iconname = new();
    public List<string> monster_name = new();
    public List<MobbitData> mobbitEndList = new();
    /// <summary>
    /// Set once the tab's rows exist. None of these four flags is cleared again, so a change to the
    /// lists after that does not reach the rows of this card.
    /// </summary>
    public bool isInstanceHaveMobbit;
    public bool isInstanceFullLevelMobbit;
    public bool isInstanceHuizhang;
    public bool isInstanceMonster;
    public int hour;
    public int minute;

    // The owned flags of the badges shown, beside their icons and names.
    private List<bool> badgeLit = new();

    public static Panel_MobbitRent? Instance => Services.Get<Panel_MobbitRent>();

    /// <summary>Opens the card over the current screen, with the money bar; <paramref name="opened"/> gets the card, or null when it could not load.</summary>
    public static void Open(Action<GameObject?>? opened = null) =>
        GameUIControl.Instance?.LoadUI(GameUIType.Panel_MobbitRent, false, false, card =>
        {
            // The bar is shown here, so each way of leaving the card has to hide it again, as the
            // return and settings buttons do.
            Panel_Money.Instance?.Show(true, 0f);
            opened?.Invoke(card);
        });

    public void ShowUI(bool isShow) => root?.SetActive(isShow);

    /// <summary>Loads the portrait by its icon name and keeps the name in the game (saved with the next save).</summary>
    public void SetLeftMobbitIcon(string iconName)
    {
        CareSkin.SetSprite(tex_leftMobbit, iconName);
        if (DataManager.I.currData is { } data)
        {
            // Without a game the sprite still changes, but the choice is not kept.
            data.mobbitRentIcon = iconName;
        }
    }

    /// <summary>Fills the labels and counts from the game now.</summary>
    public void GetData()
    {
        if (DataManager.I.currData is not { } data)
        {
            // With no game the labels keep whatever they showed before.
            return;
        }

        data.GetEndPlayTime();
        CareUI.SetText(labName, data.playerName ?? string.Empty);
        CareUI.SetText(labAccount, Localization.Get("growth_account_pending"));
        (hour, minute) = (data.playHourCount, data.playMinuteCount);
        // For example, 5 hours and 7 minutes give 05:07.
        CareUI.SetText(labTime, TwoDigits(hour) + ":" + TwoDigits(minute));
        CareUI.SetText(labDate, data.logBeginPlayGameTime ?? string.Empty);
        // Badges are counted from the flags Awake took, monsters from the game's flags at this
        // call.
        GrowthUI.SetNumber(labBadges, huizhangBoolList.Count(b => b));
        GrowthUI.SetNumber(labMonsters, MonsterFlags(data).Count(b => b));
        // Owned creatures are the stored ones and those GetMobbits returns, the same two sources
        // Start sorts for the rows.
        List<MobbitData> all = data.GetStore().Concat(data.GetMobbits()).ToList();
        GrowthUI.SetNumber(labOwned, all.Count);
        GrowthUI.SetNumber(labFull, all.Count(m => m.lv == FullLevel));
    }

    /// <summary>The rarest first and, within a rarity, the highest level first, in the exchange sort's order.</summary>
    public static List<MobbitData> Sorted(IEnumerable<MobbitData> creatures)
    {
        // Sorting works on a copy, so the game's own collections keep their order.
        List<MobbitData> list = creatures.ToList();
        for (int i = 0; i < list.Count; i++)
        {
            // After each pass, position i holds the highest-ranked creature of those left.
            // Swapping can reverse equals: with A and B alike and C rarer, A, B, C becomes C, B, A
            // on the first pass.
            for (int j = i + 1; j < list.Count; j++)
            {
                if (RanksHigher(list[j], list[i]))
                {
                    (list[i], list[j]) = (list[j], list[i]);
                }
            }
        }

        return list;
    }

    protected override void Awake()
    {
        Services.Set(this);
        if (DataManager.I.currData is { } data)
        {
            // Taken in Awake because Start pairs these flags with the badge items and GetData
            // counts them.
            huizhangBoolList = hz_id.Select(id => data.GetItemAmount(id, false) > 0).ToList();
            monsterBoolList = MonsterFlags(data);
        }
    }

    protected override void Start()
    {
        // A badge without an item row is left out, with its owned flag.
        var lit = new List<bool>();
        for (int i = 0; i < hz_id.Length; i++)
        {
            if (ItemMgr.Instance.GetItem(hz_id[i]) is { } badge)
            {
                hz_iconname.Add(badge.database.icon);
                hz_name.Add(badge.database.nameKey);
                // The position in hz_id picks the flag, while the lists here close the gap of a
                // missing badge. If the third id has no item, the fourth badge's flag lands at
                // index 2, beside its own icon. A list left empty by Awake makes the badge unlit.
                lit.Add(i < huizhangBoolList.Count && huizhangBoolList[i]);
            }
        }

        badgeLit = lit;

        foreach (int id in monster_id)
        {
            if (MobbitMgr.Instance.GetMobbitDataInDB(id) is { } row)
            {
                monster_iconname.Add(row.icon);
                monster_name.Add(row.nameKey);
            }
        }

        GameData? data = DataManager.I.currData;
        // Both sources fall back to empty lists, so without a game the card opens with no creature
        // rows.
        mobbitEndList = Sorted((data?.GetStore() ?? new List<MobbitData>()).Concat(data?.GetMobbits() ?? new List<MobbitData>()));
        if (data is not null)
        {
            // The first opening takes the icon of the creature at index 0, or an empty name if
            // there is none, and clears the flag, so later openings keep the stored choice.
            if (data.isFirstSetMobbitRentIcon)
            {
                data.mobbitRentIcon = data.GetMobbit(0)?.GetDatabase()?.icon ?? string.Empty;
                SetLeftMobbitIcon(data.mobbitRentIcon);
                data.isFirstSetMobbitRentIcon = false;
            }
            else
            {
                // A missing name is passed as an empty string, which SetLeftMobbitIcon also writes
                // back to the game.
                SetLeftMobbitIcon(data.mobbitRentIcon ?? string.Empty);
            }
        }

        Bind();
        mobbitPan?.SetActive(false);
        monsterAndHuizhangBG?.SetActive(false);
        GetData();
        // Top and Back are handed over as methods, so they look at which window is open when they
        // are called, not now.
        GrowthUI.Keys(keyFocus, Top, Back);
    }

    protected override void OnDestroy() => Services.Remove(this);

    private void Bind()
    {
        Listen(btnPortrait, () => GameUIControl.Instance?.LoadUINoMaskNP(GameUIType.Panel_HaveMobbit, panel =>
            panel?.GetComponent<Panel_HaveMobbit>()?.UpdatePanel(-1)));
        Listen(btnReturn, () =>
        {
            Panel_Money.Instance?.Show(false, 0f);
            GameUIControl.Instance?.DeletePanel(gameObject);
        });
        // The settings take the card's place; the money bar the card came with goes with it, as from the profile.
        Listen(btnSetting, () => GameUIControl.Instance?.LoadUINoMaskNP(GameUIType.Panel_SystemSetting, _ =>
        {
            // This runs in the load's callback, so the card stays in place until the loader has
            // answered.
            Panel_Money.Instance?.Show(false, 0f);
            GameUIControl.Instance?.DeletePanel(gameObject);
        }));
        Listen(mobbitBtn, () => ShowCreatures(true));
        Listen(spr_haveMobbit?.GetComponent<UIButton>(), () => ShowCreatures(true));
        Listen(spr_fullMobbit?.GetComponent<UIButton>(), () => ShowCreatures(false));
        Listen(mobbitClose, () =>
        {
            // Closing puts the window back on its first table but keeps the rows, which the next
            // opening reuses.
            CareUI.SetActive(haveMobbitTable, true);
            CareUI.SetActive(fullLevelMobbitTable, false);
            mobbitPan?.SetActive(false);
        });
        Listen(fightingMobbitBtn, () => GameUIControl.Instance?.LoadUINoMaskNP(GameUIType.Backpack_SelectPanel, panel =>
            panel?.GetComponent<Panel_Backpack_SelectPanel>()?.ShowMobbitToSelectRent()));
        Listen(huizhangAndMonsterBtn, () => ShowTrophies(true));
        Listen(spr_huizhang?.GetComponent<UIButton>(), () => ShowTrophies(true));
        Listen(spr_monser?.GetComponent<UIButton>(), () => ShowTrophies(false));
        Listen(trophyClose, () =>
        {
            CareUI.SetActive(huizhangTable, true);
            CareUI.SetActive(monsterTable, false);
            monsterAndHuizhangBG?.SetActive(false);
        });
    }

    private void ShowCreatures(bool all)
    {
        mobbitPan?.SetActive(true);
        Tabs(spr_haveMobbit, spr_fullMobbit, all);
        CareUI.SetActive(haveMobbitTable, all);
        CareUI.SetActive(fullLevelMobbitTable, !all);
        if (all && !isInstanceHaveMobbit)
        {
            isInstanceHaveMobbit = true;
            FillRows(haveMobbitTable, mobbitEndList);
        }
        else if (!all && !isInstanceFullLevelMobbit)
        {
            isInstanceFullLevelMobbit = true;
            // Filtering keeps the order, so these rows are sorted like the full list.
            FillRows(fullLevelMobbitTable, mobbitEndList.FindAll(m => m.lv == FullLevel));
        }

        // Comes after the filling, because the layout must include the rows just made.
        ScrollOver(mobbitScroll, all ? haveMobbitTable : fullLevelMobbitTable);
    }

    private void ShowTrophies(bool badges)
    {
        monsterAndHuizhangBG?.SetActive(true);
        Tabs(spr_huizhang, spr_monser, badges);
        CareUI.SetActive(huizhangTable, badges);
        CareUI.SetActive(monsterTable, !badges);
        if (badges && !isInstanceHuizhang)
        {
            isInstanceHuizhang = true;
            // Stops at the shorter of the two limits: with five badge items found, five rows are
            // made. badgeLit needs no check of its own, as it has one flag per icon.
            for (int i = 0; i < badgelen && i < hz_iconname.Count; i++)
            {
                Trophy(huizhangTable)?.SetBadge(hz_iconname[i], Localization.Get(hz_name[i]), badgeLit[i]);
            }
        }
        else if (!badges && !isInstanceMonster)
        {
            isInstanceMonster = true;
            for (int i = 0; i < monster_iconname.Count; i++)
            {
                // The flag list is empty when Awake found no game; the trophies are then shown as
                // not won.
                Trophy(monsterTable)?.SetBadge(monster_iconname[i], Localization.Get(monster_name[i]), i < monsterBoolList.Count && monsterBoolList[i]);
            }
        }

        CareUI.SetText(trophyTitle, Localization.Get(badges ? "k6059" : "k6119"));
        ScrollOver(trophyScroll, badges ? huizhangTable : monsterTable);
    }

    /// <summary>Each window's two tables share its scroll view: the shown one is what it moves, from its start.</summary>
    private static void ScrollOver(UIScrollView? scroll, UITable? table)
    {
        // The table is laid out before the view is pointed at it and moved to its start, so the
        // reset works on the finished layout.
        table?.Reposition();
        if (scroll is not null && table is not null)
        {
            scroll.content = table.transform;
            scroll.ResetPosition();
        }
    }

    private void FillRows(UITable? table, List<MobbitData> creatures)
    {
        if (table is null || rowTemplate is null)
        {
            return;
        }

        for (int i = 0; i < creatures.Count; i++)
        {
            // The row gets its place counted from one, so the first creature is given 1.
            Instantiate(rowTemplate, table.transform).GetComponent<UIMobbitRentSlot>()?.UpdatePanel(creatures[i], i + 1);
        }
    }

    /// <summary>
    /// Each call makes a new trophy object under the table, so callers run it once per trophy. The
    /// result is null when the table, the template or the component is missing, and callers then
    /// skip that entry.
    /// </summary>
    private UIMobbitRentItem? Trophy(UITable? table) =>
        table is null || trophyTemplate is null ? null : Instantiate(trophyTemplate, table.transform).GetComponent<UIMobbitRentItem>();

    /// <summary>
    /// The trophy window wins over the creature window, and the card itself comes last. Back tests
    /// in the same order, so both must change together.
    /// </summary>
    private GameObject? Top() =>
        monsterAndHuizhangBG is { activeSelf: true } ? monsterAndHuizhangBG : mobbitPan is { activeSelf: true } ? mobbitPan : root;

    private void Back()
    {
        UIButton? back = monsterAndHuizhangBG is { activeSelf: true } ? trophyClose : mobbitPan is { activeSelf: true } ? mobbitClose : btnReturn;
        if (back is not null)
        {
            // Going through the button keeps one closing path for keys and taps.
            UIKeyFocus.Tap(back.gameObject);
        }
    }

    /// <summary>
    /// The first two parameters are the first and second tab, not the lit and unlit one. With first
    /// false, the sprite passed as off gets the picture of the chosen tab.
    /// </summary>
    private static void Tabs(UISprite? on, UISprite? off, bool first)
    {
        CareSkin.SetSprite(first ? on : off, "mbx_store_3");
        CareSkin.SetSprite(first ? off : on, "mbx_store_4");
    }

    /// <summary>
    /// Adds the click sound ahead of the action, so the handlers in Bind do not play it themselves.
    /// </summary>
    private static void Listen(UIButton? button, Action action) => CareUI.Listen(button, () =>
    {
        CareAudio.Click();
        action();
    });

    private static bool RanksHigher(MobbitData a, MobbitData b)
    {
        int ra = (int)(a.GetDatabase()?.rare ?? 0);
        int rb = (int)(b.GetDatabase()?.rare ?? 0);
        // Equal creatures rank higher in neither direction, so Sorted does not swap them with each
        // other. A creature without a database row counts as rarity 0.
        return ra > rb || (ra == rb && a.lv > b.lv);
    }

    /// <summary>
    /// The first seven flags follow the order of monster_id, because ShowTrophies pairs them by
    /// position. The eighth has no id there and enters only the count in GetData.
    /// </summary>
    private static List<bool> MonsterFlags(GameData d) => new()
    {
        d.isChallangeWoodCelestialMonster, d.isChallangeWaterCelestialMonster, d.isChallangeWindCelestialMonster,
        d.isChallangeFireCelestialMonster, d.isChallangeMachineCelestialMonster, d.isChallangeThunderCelestialMonster,
        d.isChallangeSoilCelestialMonster, d.isChallangeWrestleCelestialMonster,
    };

    /// <summary>
    /// Pads but does not cut: 7 becomes 07, while 123 stays 123.
    /// </summary>
    private static string TwoDigits(int n) => (n <= 9 ? "0" : string.Empty) + n.ToString(CultureInfo.InvariantCulture);
}
