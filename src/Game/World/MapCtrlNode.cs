using Mobbit.Engine.Core;
using Mobbit.Engine.TileMaps;

namespace Mobbit.World;

/// <summary>The current map: the drawn tile map and the tile map of its event layers.</summary>
public sealed class MapCtrlNode
{
    public TileMapView? showMap;

    public TileMapView? eventMap;

    /// <summary>Destroys both maps' objects, forgets them and lets the runtime reclaim what they held.</summary>
    public void DestroyMap()
    {
        if (showMap != null)
        {
            EngineObject.Destroy(showMap.gameObject);
        }

        if (eventMap != null)
        {
            EngineObject.Destroy(eventMap.gameObject);
        }

        showMap = null;
        eventMap = null;
        Mobbit.Shell.ABundleLoad.UnloadUnusedAssets();
    }
}
