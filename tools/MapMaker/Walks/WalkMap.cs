using Mobbit.Engine.TileMaps;
using Mobbit.World;

namespace Mobbit.MapMaker.Walks;

/// <summary>
/// A map as the walk checker reads it: the event ids of its tiles through the game's own reader, the
/// areas' rectangles from its "areas" layer, and changes a fixture makes to show a fault.
/// </summary>
public sealed class WalkMap
{
    private readonly EventLayers layers;
    private readonly Dictionary<(int x, int y, int layer), int> changed = new();

    public WalkMap(TileMap map)
    {
        layers = new EventLayers(map);
        width = map.width;
        height = map.height;
        foreach (MapObject area in map.GetObjectLayer("areas")?.objects ?? Array.Empty<MapObject>())
        {
            TileProperties p = area.properties;
            areas[Enum.Parse<GameAreaType>(area.name)] = (p.GetInt("tileX"), p.GetInt("tileY"), p.GetInt("tileWidth"), p.GetInt("tileHeight"));
        }
    }

    public int width { get; }

    public int height { get; }

    public Dictionary<GameAreaType, (int x, int y, int w, int h)> areas { get; } = new();

    public bool On(int x, int y) => x >= 0 && y >= 0 && x < width && y < height;

    /// <summary>The event id on a layer; -1 off the map, as the game reads a tile it has no map for.</summary>
    public int Id(int x, int y, int layer) => !On(x, y) ? -1 : changed.TryGetValue((x, y, layer), out int id) ? id : layers.Read(x, y, layer);

    public void Set(int x, int y, int layer, int id) => changed[(x, y, layer)] = id;

    /// <summary>Whether the player may step onto the tile on the ground: the game's pass test, and no deep water (that needs the swimming item).</summary>
    public bool Walkable(int x, int y) => On(x, y) && Id(x, y, 11) >= 0 && MapManager.CheckNodePass(Id(x, y, 11)) && Id(x, y, 7) != 26;

    public bool InArea(GameAreaType area, int x, int y) =>
        areas.TryGetValue(area, out var r) && x >= r.x && y >= r.y && x < r.x + r.w && y < r.y + r.h;

    public IEnumerable<(int x, int y)> Tiles(GameAreaType area)
    {
        var r = areas[area];
        for (int y = r.y; y < r.y + r.h; y++)
        {
            for (int x = r.x; x < r.x + r.w; x++)
            {
                yield return (x, y);
            }
        }
    }

    public static bool IsTransfer(int id) => id is MapManager.InsideTransfer or MapManager.MapTransfer;

    public static bool IsBorder(int id) => id is >= 100 and <= 124;

    public static bool IsTask(int id) => id is >= 125 and <= 149;

    /// <summary>The direction a ledge is jumped in, or none.</summary>
    public static RoleDir Ledge(int id) => id switch { 51 => RoleDir.up, 52 => RoleDir.down, 53 => RoleDir.left, 54 => RoleDir.right, _ => RoleDir.nullDir };
}
