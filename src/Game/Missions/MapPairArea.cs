using Mobbit.Engine.Core;
using Mobbit.World;

namespace Mobbit.Missions;

/// <summary>A mission's objects to bring onto the map of an area.</summary>
public sealed class MapPairArea
{
    public int missionId;
    public MapAreaType mapType;
    public GameAreaType areaType;

    /// <summary>Shows each entry's objects in order; an error while doing so is logged and ends the list.</summary>
    public static void ShowItems(List<MapPairArea>? list)
    {
        if (list is not { Count: > 0 } || MapManager.Instance is not { } map)
        {
            return;
        }

        try
        {
            foreach (MapPairArea entry in list)
            {
                map.ActiveTaskMutObj(entry.mapType, entry.areaType, entry.missionId);
            }
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or KeyNotFoundException)
        {
            Log.Warning("[Error] " + e.Message);
        }
    }
}
