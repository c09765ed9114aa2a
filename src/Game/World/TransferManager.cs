using Mobbit.Shell;

using Mobbit.Engine.Core;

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

    /// <summary>The localised name of a game area: the area-name table fills this in, until then "???".</summary>
    public string GetGameAreaName(GameAreaType area) => "???";
}
