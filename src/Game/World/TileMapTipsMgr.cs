using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>The tip cards shown on map tiles.</summary>
public sealed class TileMapTipsMgr : PlannedManager<TileMapTipsMgr>
{
    protected override string feature => "Map tip cards are";

    /// <summary>Makes the child "root" that holds the cards.</summary>
    public override void Init()
    {
        base.Init();
        new GameObject("root").transform.SetParent(transform, false);
    }

    /// <summary>Loads the tip cards of an area; there are none until the cards come with the area screens.</summary>
    public void LoadItems(GameAreaType gArea, MapAreaType mArea)
    {
    }
}
