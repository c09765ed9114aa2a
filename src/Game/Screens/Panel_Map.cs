using System.Collections;
using System.Globalization;
using Mobbit.Challenges;
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Screens;

/// <summary>
/// The world map: the places and roads of the world, the player's marker, the name and story of the
/// node tapped, flying there with the glider, and the quick-enter sites of some places, opened
/// once for 50 diamonds. The flight itself is the map's fast travel after the flying animation.
/// </summary>
public sealed class Panel_Map : UISingleton<Panel_Map>
{
    /// <summary>The glider, which flies the player to places on the map.</summary>
    public const int FlyItem = 3049;

    /// <summary>The diamonds that open the quick-enter sites.</summary>
    public const int QuickEnterPrice = 50;

    /// <summary>The shown name of a place (the text of the first key) and the label key of its quick-enter site.</summary>
    public static readonly (string name, string site)[] QuickEnterSites =
    {
        ("k100008", "k100008"), ("k100007", "k101129"), ("k100002", "k50539"), ("k100006", "k101147"),
        ("k100011", "k101100"), ("k100015", "k100015"), ("k100013", "k101124"), ("k100025", "k101150"),
    };

    public GameObject? player;
    public UISprite? playerImg;

    /// <summary>The marker's pictures: the boy's, then the girl's.</summary>
    public List<string> playerIcons = new() { "map_boy", "map_girl" };

    public UIButton? closeBtn;

    /// <summary>The keyboard's frame over the places, the roads and the buttons; Escape closes the map.</summary>
    public UIKeyFocus? keyFocus;
    public UILabel? areaName;
    public UILabel? areaDes;
    public GameObject? allArea;
    public GameObject? allRoad;
    public List<MapAreaNode> areas = new();
    public List<MapAreaNode> roads = new();
    public UIButton? btnEnter;
    public GameObject? lockIcon;
    public GameObject? enterText;
    public QuickEnterSiteItem? quickEnterSiteItem;
    public MapAreaNode? currAreaNode;

    /// <summary>The mark of the node selected.</summary>
    public GameObject? selection;

    public TransferManager? tranMar;
    public AudioManager? audioMgr;

    /// <summary>The tint of places not reached yet.</summary>
    public Color huise = new(0f, 0f, 0f, 1f);

    /// <summary>Puts the marker on the node holding the area and selects it.</summary>
    public void SetPlayerPoint(GameAreaType area)
    {
        if (tranMar is null || !tranMar.GetAreaTypeAndID(area, out bool isArea, out int kID) || kID < 0 || kID >= (isArea ? areas : roads).Count)
        {
            player?.SetActive(false);
            return;
        }

        MapAreaNode node = (isArea ? areas : roads)[kID];
        if (player is not null)
        {
            player.SetActive(true);
            player.transform.position = node.transform.position;
        }

        ChangeMsgShow(node, isArea);
    }

    /// <summary>Selects a node: the fly button as it may be offered, the node's name and story, and its quick-enter site.</summary>
    public void ChangeMsgShow(MapAreaNode node, bool isArea)
    {
        currAreaNode = node;
        int n = node.number;
        bool locked = !(isArea && tranMar?.CheckAreaAction(node.mapArea, node.gameArea) == true) || (int)node.gameArea == -1;
        ChangeEnterBtnShow(node.showEnter, locked);
        string nameKey = Key((isArea ? 100001 : 101001) + n);
        string descKey = node.complete ? Key((isArea ? 102001 : 103001) + n) : "k112001";
        if (n == 23)
        {
            descKey = "k102024";
        }
        else if (n == 16)
        {
            (nameKey, descKey) = ("k100025", "k102025");
        }

        areaName?.SetKey(nameKey);
        areaDes?.SetKey(descKey);
        if (selection is not null)
        {
            selection.SetActive(true);
            selection.transform.position = node.transform.position;
        }

        InitQuickEnterSite(areaName?.processedText ?? string.Empty);
    }

    /// <summary>The fly button is offered as the node says, with its lock or its caption.</summary>
    public void ChangeEnterBtnShow(bool bShow, bool bLock)
    {
        btnEnter?.gameObject.SetActive(bShow);
        lockIcon?.SetActive(bLock);
        enterText?.SetActive(!bLock);
    }

    /// <summary>
    /// The quick-enter entry of the place with that shown name, when it has one: hidden for any other
    /// place, for a place whose node lists no site, and for a site without a name.
    /// </summary>
    public void InitQuickEnterSite(string strName)
    {
        string? site = QuickEnterSites.FirstOrDefault(s => Localization.Get(s.name) == strName).site;
        string text = site is null ? string.Empty : Localization.Get(site);
        bool shown = text.Length > 0 && currAreaNode is { quickEnterList.Count: > 0 };
        quickEnterSiteItem?.gameObject.SetActive(shown);
        if (shown)
        {
            quickEnterSiteItem!.SetUI(text, 0);
        }
    }

    /// <summary>Whether the player has been to the selected node's site at that index.</summary>
    public bool IsShowQuickEnter(int index) =>
        currAreaNode is { } node && index >= 0 && index < node.quickEnterList.Count && index < node.mapAreaQuickEnterList.Count
        && tranMar?.CheckAreaAction(node.mapAreaQuickEnterList[index], node.quickEnterList[index]) == true;

    /// <summary>The quick-enter entry: a site reached before takes the player there once the sites are open; otherwise it offers to open them.</summary>
    public void ClickQuickEnterBtn(string strName, int index)
    {
        Click();
        GameData? data = DataManager.I.currData;
        if (!IsShowQuickEnter(index))
        {
            UIConfirmationBox.Show(Localization.Get("k1846"), null);
        }
        else if (TimeSpaceMgr.IsInTS())
        {
            UIConfirmationBox.Show(Localization.Get("k5028"), null);
        }
        else if (data?.isOpenQuickEnter == true)
        {
            UIConfirmationBox.Show(Localization.Format("k111006", strName), () =>
            {
                audioMgr?.PlaySound(SoundType.SpecialFlight);
                FlyToArea_QuickEnter(index);
            }, null);
        }
        else
        {
            UIConfirmationBox.Show(Localization.Get("k1845"), Localization.Get(UIConfirmationBox.ATips), Localization.Get(UIConfirmationBox.CTips), () => UnlockQuickEnter(data), null);
        }
    }

    /// <summary>The fly button: refused while locked, where flying is not allowed and in the tower; with the glider it asks, without it says so.</summary>
    public void HandleBtnEnter()
    {
        Click();
        if (lockIcon is { activeSelf: true })
        {
            UIConfirmationBox.Show(Localization.Get("k111004"), null);
        }
        else if (tranMar?.IsAllowFly() != true)
        {
            UIConfirmationBox.Show(Localization.Get("k111005"), null);
        }
        else if (TimeSpaceMgr.IsInTS())
        {
            UIConfirmationBox.Show(Localization.Get("k5028"), null);
        }
        else if (DataManager.I.currData?.HasItem(FlyItem) == true && currAreaNode is { } node)
        {
            UIConfirmationBox.Show(Localization.Format("k111006", tranMar.GetGameAreaName(node.gameArea)), () =>
            {
                audioMgr?.PlaySound(SoundType.SpecialFlight);
                FlyToArea();
            }, null);
        }
        else
        {
            UIConfirmationBox.Show(Localization.Get("k111018"), null);
        }
    }

    /// <summary>Flies to the selected place, when it has a fast-travel point.</summary>
    public void FlyToArea()
    {
        if (currAreaNode is { } node)
        {
            Fly(tranMar?.GetFastTravelPoint(node.mapArea, node.gameArea));
        }
    }

    /// <summary>Flies to the selected place's quick-enter site at that index, when it has a fast-travel point.</summary>
    public void FlyToArea_QuickEnter(int index)
    {
        if (currAreaNode is { } node && index < node.quickEnterList.Count && index < node.mapAreaQuickEnterList.Count)
        {
            Fly(tranMar?.GetFastTravelPoint(node.mapAreaQuickEnterList[index], node.quickEnterList[index]));
        }
    }

    /// <summary>The flight is over: the fruit farm's plots of the area left go.</summary>
    public void OnReach() => FruitLandMgr.Instance?.Release();

    /// <summary>Rebuilds the town nodes from the map's children, each named by its place among them, and gives their records.</summary>
    public List<MapAreaNodeData> GetAreas()
    {
        areas = Children(allArea);
        for (int i = 0; i < areas.Count; i++)
        {
            areas[i].gameObject.name = i.ToString(CultureInfo.InvariantCulture);
        }

        return areas.Select(Record).ToList();
    }

    /// <summary>Rebuilds the road nodes from the map's children, each named by the number on its label less 101, and gives their records.</summary>
    public List<MapAreaNodeData> GetRoads()
    {
        roads = Children(allRoad);
        foreach (MapAreaNode road in roads)
        {
            UILabel? label = road.gameObject.GetComponentInChildren<UILabel>(includeInactive: true);
            if (label is not null && int.TryParse(label.text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int shown))
            {
                label.gameObject.name = label.text;
                road.gameObject.name = (shown - 101).ToString(CultureInfo.InvariantCulture);
            }
        }

        return roads.Select(Record).ToList();
    }

    protected override void Awake()
    {
        tranMar = TransferManager.Instance;
        audioMgr = AudioManager.Instance;
        areas = Children(allArea);
        roads = Children(allRoad);
        Fill(areas, tranMar?.mapAreaDatas);
        Fill(roads, tranMar?.mapRoleDatas);
    }

    protected override void OnEnable()
    {
        if (playerImg is not null && playerIcons.Count > 1)
        {
            playerImg.spriteName = DataManager.I.currData?.mType == PlayerType.Boy ? playerIcons[0] : playerIcons[1];
        }

        SetPlayerPoint(tranMar?.currGameArea ?? (GameAreaType)(-1));
        StopAllRoutines();
    }

    protected override void Start()
    {
        if (closeBtn is not null)
        {
            closeBtn.onClick = () =>
            {
                Click();
                GameUIControl.Instance?.DeletePanel(gameObject);
            };
        }

        Bind(areas, isArea: true);
        Bind(roads, isArea: false);
        CareKeys.Wire(keyFocus, () => new[] { new CareKeys.View(root, closeBtn) });
        if (btnEnter is not null)
        {
            btnEnter.onClick = HandleBtnEnter;
        }

        foreach (MapAreaNode node in areas.Concat(roads))
        {
            if ((int)node.gameArea == -1 || tranMar?.CheckAreaAction(node.mapArea, node.gameArea) != true)
            {
                Tint(node, huise);
            }
        }
    }

    private static string Key(int n) => "k" + n.ToString(CultureInfo.InvariantCulture);

    private void Click() => audioMgr?.ClickPlay(SoundType.Click);

    private void Bind(List<MapAreaNode> nodes, bool isArea)
    {
        foreach (MapAreaNode node in nodes)
        {
            if (node.GetComponent<UIButton>() is { } button)
            {
                button.onClick = () =>
                {
                    Click();
                    ChangeMsgShow(node, isArea);
                };
            }
        }
    }

    private static void Tint(MapAreaNode node, Color color)
    {
        if (node.mark is not null)
        {
            node.mark.color = color;
        }
    }

    private void Fly(FastTravelPoint? point)
    {
        if (point is null)
        {
            return;
        }

        gameObject.SetActive(false);
        GameUIControl.Instance?.PlayMutAnim(MutAnimType.Fly, () =>
            MapManager.Instance?.FastTravel(point, () => GameUIControl.Instance?.DeletePanel(gameObject), OnReach));
    }

    /// <summary>The offer to open the quick-enter sites: with fewer than 50 diamonds it says so a moment later and opens nothing.</summary>
    private void UnlockQuickEnter(GameData? data)
    {
        if (data is null || data.GetDiamond() < QuickEnterPrice)
        {
            StartRoutine(NotEnoughDiamonds());
            return;
        }

        data.ChangeDiamond(-QuickEnterPrice);
        data.isOpenQuickEnter = true;
    }

    private static IEnumerator NotEnoughDiamonds()
    {
        yield return new WaitForSeconds(0.1f);
        UIConfirmationBox.Show(Localization.Get("k5037"), Localization.Get(UIConfirmationBox.ATips), null);
    }

    /// <summary>The nodes under a container, in child order.</summary>
    private static List<MapAreaNode> Children(GameObject? container)
    {
        var nodes = new List<MapAreaNode>();
        for (int i = 0; container is not null && i < container.transform.childCount; i++)
        {
            if (container.transform.GetChild(i).gameObject.GetComponent<MapAreaNode>() is { } node)
            {
                nodes.Add(node);
            }
        }

        return nodes;
    }

    private static MapAreaNodeData Record(MapAreaNode node) =>
        new() { kID = node.number, gameAreasList = node.gameAreasList.ToList(), quickEnterList = node.quickEnterList.ToList() };

    /// <summary>
    /// Gives each node its record of the world's map data (by number): its areas and sites, its first area as
    /// its place, the maps of its place and sites, whether it may be flown to and whether its story is written.
    /// </summary>
    private void Fill(List<MapAreaNode> nodes, List<MapAreaNodeData>? records)
    {
        foreach (MapAreaNode node in nodes)
        {
            MapAreaNodeData? record = records?.Find(r => r.kID == node.number);
            node.gameAreasList = record?.gameAreasList.ToList() ?? new List<GameAreaType>();
            node.quickEnterList = record?.quickEnterList.ToList() ?? new List<GameAreaType>();
            node.gameArea = node.gameAreasList.Count > 0 ? node.gameAreasList[0] : (GameAreaType)(-1);
            node.mapArea = MapOf(node.gameArea);
            node.mapAreaQuickEnterList = node.quickEnterList.Select(MapOf).ToList();
            node.showEnter = (int)node.gameArea != -1;
            bool town = nodes == areas;
            node.complete = Localization.current?.Has(Key((town ? 102001 : 103001) + node.number)) == true;
        }
    }

    /// <summary>The map an area lies on: that of its fast-travel point, else of a visit the save records, else the first map.</summary>
    private MapAreaType MapOf(GameAreaType area) =>
        tranMar?.fastTravelDatas.Find(f => f.gameArea == area)?.mapArea
        ?? DataManager.I.currData?.mapActAreas.Find(n => n.actionAreas.Contains(area))?.mapArea
        ?? MapAreaType.TM_Wood;
}
