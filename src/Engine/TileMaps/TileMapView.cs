using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.TileMaps;

/// <summary>
/// A map placed in the scene: the root object carries this component, and each drawn layer is a
/// child with a <see cref="TileLayerRenderer"/>, 10 units nearer the camera per drawing layer.
/// The event layers ("7" to "12") are never drawn; an event view holds the map without renderers.
/// </summary>
public sealed class TileMapView : Behaviour
{
    /// <summary>Z distance per drawing layer: layer 9 lies 90 units in front of the map's own depth.</summary>
    public const float LayerDepthStep = -10f;

    public TileMap? map { get; private set; }

    public IReadOnlyList<TileLayerRenderer> Renderers { get; private set; } = Array.Empty<TileLayerRenderer>();

    /// <summary>True for the names of the event layers, "7" to "12".</summary>
    public static bool IsEventLayerName(string name) => int.TryParse(name, out int n) && n >= 7 && n <= 12 && n.ToString() == name;

    /// <summary>An object showing the map's drawn layers (not the event layers).</summary>
    public static TileMapView Create(TileMap map, string name, Transform? parent = null) => AddDrawn(MakeRoot(map, name, parent).gameObject, map);

    /// <summary>Makes an object (a map template's root) show the map's drawn layers.</summary>
    public static TileMapView AddDrawn(GameObject root, TileMap map)
    {
        TileMapView view = root.GetComponent<TileMapView>() ?? root.AddComponent<TileMapView>();
        view.map = map;
        var renderers = new List<TileLayerRenderer>();
        foreach (TileLayer layer in map.Layers)
        {
            if (IsEventLayerName(layer.name))
            {
                continue;
            }

            var child = new GameObject(layer.name);
            child.transform.SetParent(view.transform, false);
            child.transform.localPosition = new Vector3(0, 0, layer.layer * LayerDepthStep);
            TileLayerRenderer r = child.AddComponent<TileLayerRenderer>();
            r.map = map;
            r.layerIndex = layer.index;
            r.sortingOrder = 0;
            renderers.Add(r);
        }

        view.Renderers = renderers;
        return view;
    }

    /// <summary>An object holding the map for its event layers; nothing is drawn.</summary>
    public static TileMapView CreateEventView(TileMap map, string name, Transform? parent = null) => MakeRoot(map, name, parent);

    /// <summary>Makes an object (a map template's root) hold the map for its event layers.</summary>
    public static TileMapView AddEvents(GameObject root, TileMap map)
    {
        TileMapView view = root.GetComponent<TileMapView>() ?? root.AddComponent<TileMapView>();
        view.map = map;
        return view;
    }

    /// <summary>The tile under a world point (it may lie outside the map).</summary>
    public (int x, int y) GetTileAtWorld(Vector3 world) =>
        map is null ? (0, 0) : map.GetTileAt(transform.InverseTransformPoint(world));

    private static TileMapView MakeRoot(TileMap map, string name, Transform? parent)
    {
        var root = new GameObject(name);
        if (parent is not null)
        {
            root.transform.SetParent(parent, false);
        }

        TileMapView view = root.AddComponent<TileMapView>();
        view.map = map;
        return view;
    }
}
