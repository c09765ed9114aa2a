using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>The transfer manager: which map and game area are shown now, and the areas' display names.</summary>
public sealed class TransferManager
{
    /// <summary>The live manager of the play world; null outside it.</summary>
    public static TransferManager? Instance
    {
        get => Services.Get<TransferManager>();
        set => Services.Set(value);
    }

    public MapAreaType currMapArea { get; set; }

    public GameAreaType currGameArea { get; set; }

    /// <summary>
    /// Shows an area: remembers the one left, sets the current one, starts its music and posts
    /// "MOE_SET_AREA" (the area entered as sender) and then "MOE_CHANGE_AREA" (data: area left, area entered).
    /// </summary>
    public void SetArea(MapAreaType map, GameAreaType area)
    {
        GameAreaType left = currGameArea;
        currMapArea = map;
        currGameArea = area;
        AudioManager.Instance?.BGMAudioPlay(area);
        EventManager.TriggerEvent(MOEvent.SET_AREA, area);
        EventManager.TriggerEvent(MOEvent.CHANGE_AREA, null, left, area);
    }

    /// <summary>The world-map nodes of towns and of roads.</summary>
    public List<MapAreaNodeData> mapAreaDatas = new();

    public List<MapAreaNodeData> mapRoleDatas = new();

    /// <summary>The fast-travel points of the world's places.</summary>
    public List<FastTravelPoint> fastTravelDatas = new();

    /// <summary>The areas from which the player may fly.</summary>
    public List<GameAreaType> allowFlyAreas = new();

    public FastTravelPoint? GetFastTravelPoint(MapAreaType mapArea, GameAreaType gameArea) =>
        fastTravelDatas.Find(f => f.mapArea == mapArea && f.gameArea == gameArea);

    public bool IsAllowFly() => allowFlyAreas.Contains(currGameArea);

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

    /// <summary>Whether the save records a visit of that area of that map (the map's first node decides).</summary>
    public bool CheckAreaAction(MapAreaType mapArea, GameAreaType gameArea) =>
        DataManager.I.currData?.mapActAreas.Find(n => n.mapArea == mapArea)?.actionAreas.Contains(gameArea) == true;
}
