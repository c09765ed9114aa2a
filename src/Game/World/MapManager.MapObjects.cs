using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>
/// The map objects' side of the map manager. The objects themselves (chests, stones, doors with keys,
/// switches) come with the map objects; until then an area has none to build or destroy, and every
/// player step only posts the two step events.
/// </summary>
public sealed partial class MapManager
{
    /// <summary>The map-object definitions of the fixed map data, by map and area.</summary>
    public List<MutableObjData> mutObjDatas = new();

    /// <summary>Whether the next area's map objects restore their saved records.</summary>
    public bool mutLoadSave { get; set; }

    /// <summary>Every interactive-object area of the map tables.</summary>
    public List<MutObjArea> GetAllMutObjArea() => mutObjDatas.SelectMany(d => d.areaDatas).ToList();

    /// <summary>Builds the area's map objects, then calls back; with none to build the restore flag is cleared and the callback runs at once.</summary>
    public void LoadAreaMutObj(MapAreaType map, GameAreaType area, Action? done)
    {
        mutLoadSave = false;
        done?.Invoke();
    }

    /// <summary>Destroys the live map objects of the area left.</summary>
    public void DestroyAreaMutObj(MapAreaType map, GameAreaType area)
    {
    }

    /// <summary>Every live map object writes its state into its own record.</summary>
    public void SaveMutObj()
    {
    }

    /// <summary>Whether a map object blocks the tile (a pushable stone there would start moving).</summary>
    public bool CheckMutObjCollision(int x, int y, bool player) => false;

    /// <summary>After every player step: "MOE_EVERY_STEP" with the tile, then "MOE_PLAYER_STEP"; the objects' walk-over rules come with them.</summary>
    public void CheckMutObjTrigger(int x, int y)
    {
        EventManager.TriggerEvent(MOEvent.EVERY_STEP, null, x, y);
        EventManager.TriggerEvent(MOEvent.PLAYER_STEP, null);
    }

    /// <summary>Shows the tile animations in a window around the player; they come with the map animations.</summary>
    public void CheckMapAnimShow(int x, int y, int width, int height)
    {
    }

    /// <summary>Shows the map objects a mission puts in an area; the objects come with the map objects, so this only logs.</summary>
    public void ActiveTaskMutObj(MapAreaType mapType, GameAreaType areaType, int missionId) =>
        Engine.Core.Log.Info($"[Info] mission {missionId}'s map objects in {areaType} come with the map objects.");

    /// <summary>Reads the map-object definitions of the fixed map data.</summary>
    public void InitTables(FixedDataMar? data) => mutObjDatas = data?.GetMutObjData() ?? new List<MutableObjData>();
}
