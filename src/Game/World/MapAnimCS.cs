namespace Mobbit.World;

/// <summary>
/// An animated decoration placed on a map tile: it joins the map manager's grid, hidden, and runs only
/// while the window around the player covers its tile.
/// </summary>
public sealed class MapAnimCS : MapAnim
{
    public int tX;
    public int tY;
    public MapManager? mapMar;

    protected override void Start()
    {
        mapMar = MapManager.Instance;
        if (mapMar?.currMap.showMap is { } shown)
        {
            (tX, tY) = shown.GetTileAtWorld(transform.position);
        }

        mapMar?.AddAnimMap(this, tX, tY);
    }

    protected override void OnDestroy()
    {
        if (MapManager.Instance is { } map)
        {
            map.RemoveAnimMap(tX, tY);
        }
    }
}
