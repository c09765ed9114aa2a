using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>
/// Knows where the player is (current map and game area) and holds every table about places: the
/// transfer points inside and between maps, the seamless borders, the task tiles, the fast-travel
/// points, the world-map nodes and the per-area permissions. <see cref="SetArea"/> makes an area current
/// and tells the rest of the game.
/// </summary>
public sealed class TransferManager : Behaviour
{
    public List<AreaTPData> atpDatas = new();
    public List<TPTwain>? tpTwains;
    public List<PassCheckNode> checkNodes = new();
    public List<TaskEventData> taskEventDatas = new();
    public List<MSTwain>? msTwains;
    public List<FastTravelPoint> fastTravelDatas = new();
    public List<MapAreaNodeData> mapAreaDatas = new();
    public List<MapAreaNodeData> mapRoleDatas = new();
    public List<GameAreaType> allowFlyAreas = new();
    public List<GameAreaType> allowreflectionAreas = new();
    public List<GameAreaType> allowBicycleAreas = new();
    public List<GameAreaType> allCaveAreas = new();
    public List<GameAreaType> lmaskAreas = new();
    public List<TransferPointX> msDatas = new();

    /// <summary>
    /// The fixed map data whose places are not checked yet. The check reads every map a place leads to,
    /// which the title does not need, so it waits until the first area is made current.
    /// </summary>
    private FixedDataMar? placesToCheck;

    /// <summary>The live manager of the play world; null outside it.</summary>
    public static TransferManager? Instance
    {
        get => Services.Get<TransferManager>();
        set => Services.Set(value);
    }

    public MapAreaType currMapArea { get; private set; }

    public GameAreaType currGameArea { get; private set; }

    /// <summary>Builds the place tables from the fixed map data, the area permissions and the world-map nodes; the first town's first room is current until the scene loader sets the saved area.</summary>
    public void InitTables(FixedDataMar? fixedData, AreaAllowMar? allow, MapData? mapData)
    {
        (List<TPTwain> tps, List<PassCheckNode> nodes, List<MSTwain> ms) = fixedData?.GetTransferData() ?? (new(), new(), new());
        tpTwains = tps;
        checkNodes = nodes;
        msTwains = ms;
        taskEventDatas = fixedData?.GetTaskEventData() ?? new List<TaskEventData>();
        fastTravelDatas = fixedData?.GetFastTravelData() ?? new List<FastTravelPoint>();
        allowFlyAreas = allow?.allowFlyAreas ?? new List<GameAreaType>();
        allowreflectionAreas = allow?.allowreflectionAreas ?? new List<GameAreaType>();
        allowBicycleAreas = allow?.allowBicycleAreas ?? new List<GameAreaType>();
        allCaveAreas = allow?.allCaveAreas ?? new List<GameAreaType>();
        lmaskAreas = allow?.lmaskAreas ?? new List<GameAreaType>();
        mapAreaDatas = mapData?.mapAreaDatas ?? new List<MapAreaNodeData>();
        mapRoleDatas = mapData?.mapRoleDatas ?? new List<MapAreaNodeData>();

        atpDatas = new List<AreaTPData>();
        foreach (TPTwain twain in tpTwains)
        {
            var a = new TransferPoint();
            var b = new TransferPoint();
            a.Init(twain.tpd1, b);
            b.Init(twain.tpd2, a);
            AddToAreaTP(a);
            AddToAreaTP(b);
        }

        tpTwains = null;
        msDatas = new List<TransferPointX>();
        foreach (MSTwain twain in msTwains)
        {
            var a = new TransferPointX();
            var b = new TransferPointX();
            msDatas.Add(a);
            msDatas.Add(b);
            a.Init(twain.msd1, b);
            b.Init(twain.msd2, a);
        }

        msTwains = null;
        placesToCheck = fixedData;
        currMapArea = MapAreaType.TM_Wood;
        currGameArea = GameAreaType.WO_T1_H4_L2;
    }

    /// <summary>
    /// What the fixed map data gets wrong about places: a transfer end without a tile (nobody could
    /// arrive there), and a map that a transfer, fast-travel point or return point leads to that cannot be
    /// read. Each names its row or file; the content checker fails on any.
    /// </summary>
    public static List<string> TransferTableProblems(FixedDataMar? fixedData, IEnumerable<BornPoint>? bornPoints = null)
    {
        var problems = new List<string>();
        if (fixedData is null)
        {
            return problems;
        }

        var maps = new HashSet<MapAreaType>();
        for (int i = 0; i < fixedData.tpTwains.Count; i++)
        {
            TPTwain t = fixedData.tpTwains[i];
            NoTile(problems, $"transfer {i}", t.tpd1.points, t.tpd2.points);
            maps.Add(t.tpd1.mapArea);
            maps.Add(t.tpd2.mapArea);
        }

        for (int i = 0; i < fixedData.msTwains.Count; i++)
        {
            MSTwain t = fixedData.msTwains[i];
            NoTile(problems, $"map transfer {i}", t.msd1.points, t.msd2.points);
            maps.UnionWith(new[] { t.msd1.inArea, t.msd1.toArea, t.msd2.inArea, t.msd2.toArea });
        }

        maps.UnionWith(fixedData.fastTravelDatas.Select(f => f.mapArea));
        maps.UnionWith((bornPoints ?? Enumerable.Empty<BornPoint>()).Select(b => (MapAreaType)b.map));
        foreach (MapAreaType map in maps.Where(m => !WorldMaps.CanRead(m)))
        {
            problems.Add($"map {map} ({WorldMaps.PathOf(map)}) cannot be read");
        }

        return problems;
    }

    /// <summary>Logs once what <see cref="TransferTableProblems"/> finds in the tables the manager was built from.</summary>
    private void WarnOfPlaceProblems()
    {
        if (placesToCheck is not { } fixedData)
        {
            return;
        }

        placesToCheck = null;
        foreach (string problem in TransferTableProblems(fixedData))
        {
            Log.Warning("[Warning] " + problem);
        }
    }

    /// <summary>The open inside-map point under the tile, mapping the tile onto its pair; null when none.</summary>
    public TransferPoint? GetTPByPoint(int x, int y)
    {
        foreach (AreaTPData area in atpDatas)
        {
            if (area.mMapArea != currMapArea)
            {
                continue;
            }

            if (FirstOn(area.transferPoints, x, y) is { } tp)
            {
                return tp;
            }
        }

        return null;
    }

    /// <summary>The open map-to-map point of the current map under the tile; null when none.</summary>
    public TransferPointX? GetTPByPointX(int x, int y) => FirstOn(msDatas.Where(p => p.mapArea == currMapArea), x, y) as TransferPointX;

    /// <summary>The seamless border of the current map with that movement id.</summary>
    public PassCheckNode? GetPCNodeByID(int eID) => checkNodes.Find(n => n.mapArea == currMapArea && n.mEventID == eID);

    /// <summary>The missions the current map lists for a task tile (the list itself); null when none.</summary>
    public List<int>? GetTaskEventData(int eID)
    {
        foreach (TaskEventData data in taskEventDatas)
        {
            if (data.mapArea == currMapArea && data.tenDatas.Find(t => t.mEventID == eID) is { } node)
            {
                return node.taskIDs;
            }
        }

        return null;
    }

    public FastTravelPoint? GetFastTravelPoint(MapAreaType mapArea, GameAreaType gameArea) =>
        fastTravelDatas.Find(f => f.mapArea == mapArea && f.gameArea == gameArea);

    public bool IsAllowFly() => allowFlyAreas.Contains(currGameArea);

    public bool IsAllowReflection() => allowreflectionAreas.Contains(currGameArea);

    public bool IsAllowBicycle() => allowBicycleAreas.Contains(currGameArea);

    public bool IsInCave() => allCaveAreas.Contains(currGameArea);

    public bool CheckUseLMask(GameAreaType area) => lmaskAreas.Contains(area);

    /// <summary>Reflections for the player and its follower where the area allows them; off the bicycle where it does not.</summary>
    public void CheckPlayerPermission()
    {
        if (PlayerControl.Instance is not { } player)
        {
            return;
        }

        bool reflect = IsAllowReflection();
        foreach (RoleBase role in new RoleBase?[] { player, player.henchman }.OfType<RoleBase>())
        {
            if (reflect)
            {
                role.AddRoleReflection();
            }
            else
            {
                role.RemoveRoleReflection();
            }
        }

        if (!IsAllowBicycle())
        {
            Panel_Control.Instance?.ResetBicycleBtn(false);
            player.CancelBicycle();
        }
    }

    /// <summary>The world-map node of an area: towns first, then roads, then the areas 575..599 as town node 10.</summary>
    public bool GetAreaTypeAndID(GameAreaType area, out bool isArea, out int kID)
    {
        isArea = false;
        kID = 0;
        if (mapAreaDatas.Find(n => n.gameAreasList.Contains(area)) is { } town)
        {
            (isArea, kID) = (true, town.kID);
            return true;
        }

        if (mapRoleDatas.Find(n => n.gameAreasList.Contains(area)) is { } road)
        {
            (isArea, kID) = (false, road.kID);
            return true;
        }

        if ((int)area >= 575 && (int)area <= 599)
        {
            (isArea, kID) = (true, 10);
            return true;
        }

        return false;
    }

    /// <summary>The world-map name of an area: "k" and its node's number plus 100001 (towns) or 101001 (roads); "???" off the map.</summary>
    public string GetGameAreaName(GameAreaType area)
    {
        if (!GetAreaTypeAndID(area, out bool isArea, out int kID))
        {
            return "???";
        }

        return Localization.Get("k" + (kID + (isArea ? 100001 : 101001)).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Every area of the town nodes at the given positions, then of the road nodes.</summary>
    public List<GameAreaType> GetGameAreas(int[]? aArr, int[]? rArr)
    {
        var areas = new List<GameAreaType>();
        foreach (int i in aArr ?? Array.Empty<int>())
        {
            if (i >= 0 && i < mapAreaDatas.Count)
            {
                areas.AddRange(mapAreaDatas[i].gameAreasList);
            }
        }

        foreach (int i in rArr ?? Array.Empty<int>())
        {
            if (i >= 0 && i < mapRoleDatas.Count)
            {
                areas.AddRange(mapRoleDatas[i].gameAreasList);
            }
        }

        return areas;
    }

    public bool CheckInSameMapPoint(GameAreaType area1, GameAreaType area2) => GetMapPointAreas(area1)?.Contains(area2) == true;

    public List<GameAreaType>? GetMapPointAreas(GameAreaType area) =>
        (mapAreaDatas.Find(n => n.gameAreasList.Contains(area)) ?? mapRoleDatas.Find(n => n.gameAreasList.Contains(area)))?.gameAreasList;

    public void SetArea(TransferPoint tp) => SetArea(tp.mapArea, tp.gameArea);

    /// <summary>
    /// Makes an area current, also when it does not change: its tip cards, its name, the visit, the
    /// player's permissions and its music, then "MOE_SET_AREA" (the area as sender) and "MOE_CHANGE_AREA"
    /// (data: area left, area entered).
    /// </summary>
    public void SetArea(MapAreaType mArea, GameAreaType gArea)
    {
        WarnOfPlaceProblems();
        GameAreaType left = currGameArea;
        currMapArea = mArea;
        currGameArea = gArea;
        if (gArea != left && AreaItemManager.Instance?.GetAreaName(gArea) is { Length: > 0 } name)
        {
            Log.Info($"[Info] the hero comes to {name}");
        }

        TileMapTipsMgr.Instance?.LoadItems(gArea, mArea);
        MapManager.Instance?.ShowAreaName(gArea);
        ActionGameArea(mArea, gArea);
        CheckPlayerPermission();
        AudioManager.Instance?.BGMAudioPlay(gArea);
        EventManager.TriggerEvent(MOEvent.SET_AREA, gArea);
        EventManager.TriggerEvent(MOEvent.CHANGE_AREA, null, left, gArea);
    }

    /// <summary>Whether the save records a visit of that area of that map (the map's first node decides).</summary>
    public bool CheckAreaAction(MapAreaType mapArea, GameAreaType gameArea) =>
        DataManager.I.currData?.mapActAreas.Find(n => n.mapArea == mapArea)?.actionAreas.Contains(gameArea) == true;

    protected override void Awake()
    {
        Instance = this;
        InitTables(ProjFileManager.Instance?.fixedDataMar ?? Resources.Load<FixedDataMar>(ProjFileManager.FixedDataName),
            Resources.Load<AreaAllowMar>(AreaAllowMar.TableName), Resources.Load<MapData>(MapData.TableName));
    }

    protected override void OnDestroy()
    {
        Services.Remove(this);
    }

    private static void NoTile(List<string> problems, string row, List<MapPoint> first, List<MapPoint> second)
    {
        if (first.Count == 0 || second.Count == 0)
        {
            problems.Add($"{row} has an end without a tile");
        }
    }

    private static TransferPoint? FirstOn(IEnumerable<TransferPoint> points, int x, int y)
    {
        foreach (TransferPoint tp in points)
        {
            if (tp.isClosed)
            {
                continue;
            }

            int i = tp.mapPosList.FindIndex(p => p.x == x && p.y == y);
            if (i >= 0)
            {
                tp.CountPC(i);
                return tp;
            }
        }

        return null;
    }

    private static void ActionGameArea(MapAreaType mArea, GameAreaType gArea)
    {
        if (DataManager.I.currData is not { } data)
        {
            return;
        }

        if (data.mapActAreas.Find(n => n.mapArea == mArea) is { } node)
        {
            if (!node.actionAreas.Contains(gArea))
            {
                node.actionAreas.Add(gArea);
            }

            return;
        }

        data.mapActAreas.Add(new MapActNode { mapArea = mArea, actionAreas = { gArea } });
    }

    private void AddToAreaTP(TransferPoint tp)
    {
        AreaTPData? area = atpDatas.Find(a => a.mMapArea == tp.mapArea);
        if (area is null)
        {
            area = new AreaTPData(tp.mapArea);
            atpDatas.Add(area);
        }

        area.transferPoints.Add(tp);
    }
}
