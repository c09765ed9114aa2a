using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>The three managers of the map on one object, as start-up makes them, with the tables a test gives.</summary>
internal static class WorldManagers
{
    /// <summary>NPC rows grouped by map and game area, in the order given.</summary>
    public static List<NPCAreaData> Rows(params NPCCData[] rows)
    {
        var maps = new List<NPCAreaData>();
        foreach (NPCCData row in rows)
        {
            NPCAreaData map = maps.Find(m => m.mapArea == row.mapArea) ?? Add(maps, new NPCAreaData { mapArea = row.mapArea });
            NPCArea area = map.areaDatas.Find(a => a.gameArea == row.gameArea) ?? Add(map.areaDatas, new NPCArea { gameArea = row.gameArea });
            area.npccDatas.Add(row);
        }

        return maps;
    }

    public static FixedDataMar Table(params NPCCData[] rows) => new() { npcAreaDatas = Rows(rows) };

    /// <summary>Makes the map, transfer and actor managers with the tables (empty ones when none).</summary>
    public static GameObject Make(FixedDataMar? data = null, AreaAllowMar? allow = null, MapData? nodes = null)
    {
        var go = new GameObject(nameof(MapManager));
        go.AddComponent<MapManager>().InitTables(data);
        go.AddComponent<TransferManager>().InitTables(data, allow, nodes);
        go.AddComponent<RoleManager>().InitTables(data);
        return go;
    }

    private static T Add<T>(List<T> list, T item)
    {
        list.Add(item);
        return item;
    }
}
