using Mobbit.Engine.Core;
using Mobbit.Engine.TileMaps;

namespace Mobbit.World;

/// <summary>
/// The maps of the world: "maps/&lt;member&gt;.tmj" under the content folder for each map there is,
/// read once and kept. Each file gives two templates: the drawn map "TM_x" and its event map "TM_x_Event".
/// </summary>
public static class WorldMaps
{
    public const string EventSuffix = "_Event";

    // The maps read so far by file; a new world reads them again.
    private static Dictionary<string, TileMap?> Read => Services.GetOrAdd<ReadMaps>().maps;

    public static string PathOf(MapAreaType map) => Path.Combine(Application.contentPath, "maps", map + ".tmj");

    /// <summary>The map, read on first use; null (logged by the reader) when the file is missing or refused.</summary>
    public static TileMap? Get(MapAreaType map)
    {
        string path = PathOf(map);
        if (!Read.TryGetValue(path, out TileMap? tileMap))
        {
            tileMap = File.Exists(path) ? TiledMapReader.Read(path) : null;
            if (tileMap is null)
            {
                Log.Warning($"[Warning] map {map} cannot be read from {path}");
            }

            Read[path] = tileMap;
        }

        return tileMap;
    }

    public static bool CanRead(MapAreaType map) => Get(map) is not null;

    /// <summary>A door for every object of the map's "doors" layer, on the tile at the object's corner, opening and closing with the world atlas's clips.</summary>
    private static void AddDoors(GameObject go, TileMap tileMap)
    {
        foreach (MapObject placed in tileMap.GetObjectLayer("doors")?.objects ?? Array.Empty<MapObject>())
        {
            var door = new GameObject("door " + placed.id);
            door.transform.SetParent(go.transform, false);
            door.transform.localPosition = new System.Numerics.Vector3(placed.position.X + 0.01f, placed.position.Y + 0.01f, 0f);
            door.AddComponent<Engine.Rendering.SpriteRenderer>();
            Engine.Animation.SpriteAnimator animator = door.AddComponent<Engine.Animation.SpriteAnimator>();
            AtlasSheet? sheet = AtlasSheet.Of(WorldArt.WorldBundle, WorldArt.WorldAtlas, System.Numerics.Vector2.Zero);
            foreach (string clip in new[] { "open", "close" })
            {
                if (sheet?.Clip(clip) is { } c)
                {
                    animator.AddClip(c);
                }
            }

            animator.defaultClip = "close";
            DoorControl control = door.AddComponent<DoorControl>();
            control.animator = animator;
        }
    }

    /// <summary>The maps that have a file in the content folder.</summary>
    public static IEnumerable<MapAreaType> Existing() => Enum.GetValues<MapAreaType>().Where(m => File.Exists(PathOf(m)));

    /// <summary>Registers the two templates of every map; a map that cannot be read builds an empty object.</summary>
    public static void Register()
    {
        foreach (MapAreaType map in Enum.GetValues<MapAreaType>())
        {
            MapAreaType m = map;
            Engine.Assets.TemplateCatalogue.Register(m.ToString(), go =>
            {
                if (Get(m) is { } tileMap)
                {
                    TileMapView.AddDrawn(go, tileMap);
                    AddDoors(go, tileMap);
                }
            });
            Engine.Assets.TemplateCatalogue.Register(m + EventSuffix, go =>
            {
                if (Get(m) is { } tileMap)
                {
                    TileMapView.AddEvents(go, tileMap);
                }
            });
        }
    }

    private sealed class ReadMaps
    {
        public readonly Dictionary<string, TileMap?> maps = new();
    }
}
