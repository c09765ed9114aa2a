using Mobbit.Engine.TileMaps;

namespace Mobbit.World;

/// <summary>
/// Fast reads of an event map: its layers "7" to "12" by number, and each tile number's event id (the
/// integer its tileset entry carries; no tile, no integer or a negative one reads 0) worked out once.
/// </summary>
public sealed class EventLayers
{
    private readonly TileLayer?[] layers = new TileLayer?[13];
    private readonly Dictionary<int, int> ids = new();

    public EventLayers(TileMap map)
    {
        this.map = map;
        for (int n = 7; n <= 12; n++)
        {
            layers[n] = map.GetLayer(n.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    public TileMap map { get; }

    /// <summary>The event id at (x, y) on a layer 7..12; 0 for any other layer, outside the map or where nothing is painted.</summary>
    public int Read(int x, int y, int layer)
    {
        if (layer < 7 || layer > 12 || layers[layer] is not { } grid)
        {
            return 0;
        }

        int gid = grid.GetTile(x, y);
        if (gid == 0)
        {
            return 0;
        }

        if (!ids.TryGetValue(gid, out int id))
        {
            id = map.GetTileInfo(gid)?.properties.FirstInt() is int value && value > 0 ? value : 0;
            ids[gid] = id;
        }

        return id;
    }
}
