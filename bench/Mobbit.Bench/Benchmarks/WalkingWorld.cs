/*
 * Sets up a populated world in code, for a benchmark to step frame by frame. Build registers the
 * templates, adds the managers, gives the map manager its two views and then places the camera,
 * the NPCs and the player, which it returns. NPCs get their whole path once, while the player
 * moves only when the caller calls Walk before a frame. The caller owns the step counter that Walk
 * advances. Build needs a running host, as it creates game objects.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.TileMaps;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// A 256 × 256 world map (two drawn layers and the event layers) with the game's managers, a hundred
/// NPCs walking looping paths, the player walking round a square, and the map camera following it.
/// </summary>
public static class WalkingWorld
{
    public const int Size = 256;
    public const int Npcs = 100;

    /// <summary>
    /// The order closes the square: equal numbers of steps in each direction end where they began.
    /// </summary>
    private static readonly RoleDir[] Square = { RoleDir.right, RoleDir.up, RoleDir.left, RoleDir.down };

    /// <summary>The repository's content folder, found above the benchmark's build folder.</summary>
    public static PlayerControl Build()
    {
        Application.contentPath = RepositoryFolder.content;
        WorldTemplates.Register();
        var managers = new GameObject(nameof(MapManager));
        MapManager map = managers.AddComponent<MapManager>();
        managers.AddComponent<TransferManager>();
        managers.AddComponent<RoleManager>();
        DataManager.I.SetDefaultData();
        TileMap tiles = Map();
        // Both views come from one TileMap, so the drawn tiles and the event tiles share the same
        // cells.
        map.currMap.showMap = TileMapView.Create(tiles, "TM_Bench");
        map.currMap.eventMap = TileMapView.CreateEventView(tiles, "TM_Bench_Event");
        Camera camera = new GameObject("MapCamera").AddComponent<Camera>();
        camera.orthographicSize = WorldScene.ViewHalfHeight;
        camera.transform.localPosition = WorldScene.CameraOffset;
        camera.gameObject.AddComponent<MapCameraControl>();
        for (int i = 0; i < Npcs; i++)
        {
            NPCBase npc = EngineObject.Instantiate(TemplateCatalogue.Get(RoleManager.NpcTemplateName((NPCType)(12 + (i % 40))))!).GetComponent<NPCBase>()!;
            // Ten columns and ten rows, six tiles apart, from 100 to 154. NPC 37 starts at (142,
            // 118). Paths reach three tiles from the start, so neighbours' squares do not overlap.
            int x = 100 + ((i % 10) * 6);
            int y = 100 + ((i / 10) * 6);
            npc.SetRolePoint(x, y);
            // The moves cancel out, three right against three left and three up against three
            // down, so a looping NPC returns to its start and does not drift across the map.
            npc.StartMove(new MoveCtrlNode
            {
                playStyle = i % 2 == 0 ? PlayStyle.Loop : PlayStyle.PingPong,
                moveDatas = { new MoveCtrlData(RoleDir.right, 3, 0.1f), new MoveCtrlData(RoleDir.up, 3, 0.1f), new MoveCtrlData(RoleDir.left, 3, 0.1f), new MoveCtrlData(RoleDir.down, 0, 0.5f), new MoveCtrlData(RoleDir.down, 3, 0.1f) },
            });
        }

        PlayerControl player = EngineObject.Instantiate(TemplateCatalogue.Get("Role_Boy")!).GetComponent<PlayerControl>()!;
        player.SetRolePoint(80, 80);
        return player;
    }

    /// <summary>Keeps the player walking round a square of eight tiles a side.</summary>
    public static void Walk(PlayerControl player, ref int steps)
    {
        // A new step is given only once the last has ended, so most calls may do nothing and steps
        // counts moves asked for, not frames.
        if (!player.bMove)
        {
            // Eight steps to a side: 0 to 7 go right, 8 to 15 up, and step 19 gives 19 / 8 % 4 =
            // 2, left. Step 32 starts the square again.
            player.MoveRole(Square[steps / 8 % 4]);
            steps++;
        }
    }

    /// <summary>Grass with bushes drawn over it, and a movement layer with blocked tiles away from the walkers.</summary>
    private static TileMap Map()
    {
        var rgba = new byte[128 * 16 * 4];
        // i counts bytes, four to a pixel, so i % 64 repeats every 16 pixels: each tile gets the
        // same red ramp, 60 to 120.
        for (int i = 0; i < rgba.Length; i += 4)
        {
            (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = ((byte)(60 + (i % 64)), 160, 70, 255);
        }

        var ground = new uint[Size * Size];
        var decor = new uint[Size * Size];
        var movement = new uint[Size * Size];
        for (int i = 0; i < ground.Length; i++)
        {
            ground[i] = (uint)(1 + (i % 3));
            // A row of 256 is one more than 15 × 17, so the bushes shift one column left on each
            // row and form diagonals.
            decor[i] = i % 17 == 0 ? 4u : 0u;
            // Blocks the cells where row and column are both 5, 11, 17 and so on, down to row 65.
            movement[i] = i / Size < 70 && i / Size % 6 == 5 && i % Size % 6 == 5 ? 6u : 0u;
        }

        var blocked = new TileProperties();
        blocked.Set("id", "int", "3");
        var drawn = new Tileset("bench", 1, 16, 16, 8, 5, 0, 0, Texture.FromPixels("bench tiles", 128, 16, rgba), new Dictionary<int, TileInfo>());
        // Starts at 6, just after the drawn set's five tiles, so a 6 in the movement layer means
        // this set's tile 0, which carries the blocked properties. It has no texture, and its
        // layer is not a drawn one.
        var events = new Tileset("events", 6, 16, 16, 1, 1, 0, 0, null, new Dictionary<int, TileInfo> { [0] = new TileInfo(0, blocked, Array.Empty<TileFrame>(), string.Empty) });
        var layers = new List<TileLayer>
        {
            new("ground", 0, Size, Size, ground, TileProperties.Empty, true, 1f),
            new("decor", 1, Size, Size, decor, TileProperties.Empty, true, 1f),
            new("11", 2, Size, Size, movement, TileProperties.Empty, false, 1f),
        };
        var props = new TileProperties();
        return new TileMap("TM_Bench", Size, Size, 3.2f, 3.2f, 0.01f, layers, new List<ObjectLayer>(), new List<Tileset> { drawn, events }, props);
    }
}
