using System.Text.Json.Nodes;
using Mobbit.World;

namespace Mobbit.MapMaker;

/// <summary>
/// The table rows a map owns, gathered while its areas are read: transfers, borders, task tiles, NPCs
/// and their paths, map objects, travel and return points, door plates, tips, area names and music,
/// the world-map nodes and the per-area permissions. <see cref="TableMerger"/> writes them.
/// </summary>
public sealed class MapRows
{
    public MapRows(MapAreaType map)
    {
        this.map = map;
        moveDatas.Add(new MoveCtrlNode());
    }

    public MapAreaType map { get; }

    public List<TPTwain> tpTwains { get; } = new();

    public List<PassCheckNode> checkNodes { get; } = new();

    public List<TENodeData> taskTiles { get; } = new();

    /// <summary>NPC rows by map and area, in description order.</summary>
    public List<(MapAreaType map, GameAreaType area, NPCCData row)> npcs { get; } = new();

    /// <summary>Default paths; index 0 is the empty path of NPCs that stand.</summary>
    public List<MoveCtrlNode> moveDatas { get; } = new();

    /// <summary>Map objects by area, each a row with the table's fields.</summary>
    public List<(GameAreaType area, JsonObject row)> mapObjects { get; } = new();

    public List<FastTravelPoint> fastTravel { get; } = new();

    public List<(GameAreaType area, int x, int y)> returnPoints { get; } = new();

    public List<(string area, int cost)> costs { get; } = new();

    public List<JsonObject> doorPlates { get; } = new();

    public List<JsonObject> tips { get; } = new();

    /// <summary>Every area of the map, with its name key and music, in description order.</summary>
    public List<(GameAreaType area, Rect rect, string nameKey, string? music)> areas { get; } = new();

    /// <summary>Permission lists of "AreaAllowOrSetingMar" by list name, with the areas that have them.</summary>
    public Dictionary<string, List<GameAreaType>> permissions { get; } = new()
    {
        ["allowFlyAreas"] = new(),
        ["allowreflectionAreas"] = new(),
        ["allowBicycleAreas"] = new(),
        ["allCaveAreas"] = new(),
        ["lmaskAreas"] = new(),
    };

    public MapData nodes { get; } = new();

    /// <summary>The battle backgrounds, as the lists of "FightCheckDat" name them ("fs" + name + "Areas").</summary>
    public static readonly string[] BattleBackgrounds = { "Wood", "Water", "Wind", "Fire", "City", "Cave", "Mac", "Thu", "Soil", "Fighting" };

    /// <summary>Each area's battle background.</summary>
    public List<(GameAreaType area, string background)> battleBackgrounds { get; } = new();

    /// <summary>The areas of other maps whose NPC rows this description writes (their map is not drawn yet).</summary>
    public List<(MapAreaType map, GameAreaType area)> foreignAreas { get; } = new();
}
