using System.Numerics;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.World;

/// <summary>
/// The play scene's own objects: the map camera that follows the player, the door manager (which takes
/// the doors of a map loaded before it), the battle scene's manager and the screen wipe it shares, which
/// is kept across scene loads.
/// </summary>
public static class WorldScene
{
    /// <summary>Half the camera's height in world units: 11¼ tiles of 3.2 units show on the 720-pixel screen.</summary>
    public const float ViewHalfHeight = 18f;

    /// <summary>The camera sits over the middle of the player's tile, far in front of every drawing layer.</summary>
    public static readonly Vector3 CameraOffset = new(1.6f, 1.6f, -500f);

    public static void Build(Scene scene)
    {
        var cameraObject = new GameObject("MapCamera") { tag = "MainCamera" };
        cameraObject.transform.localPosition = CameraOffset;
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = ViewHalfHeight;
        camera.backgroundColor = new Color(0.08f, 0.1f, 0.08f);
        cameraObject.AddComponent<MapCameraControl>();

        DoorManager doors = new GameObject(nameof(DoorManager)).AddComponent<DoorManager>();
        foreach (DoorControl door in EngineObject.FindObjectsOfType<DoorControl>())
        {
            doors.AddDoorControl(door);
        }

        // The wipe of an earlier play scene is kept; a first one is made here and wakes once the scene is built.
        AreaTransition? wipe = AreaTransition.Instance;
        if (wipe is null && TemplateCatalogue.Get(WorldTemplates.Transition) is { } template)
        {
            GameObject made = EngineObject.Instantiate(template);
            EngineObject.DontDestroyOnLoad(made);
            wipe = made.GetComponent<AreaTransition>();
        }

        BattleScene.FightManager.Create().areaTran = wipe;
    }
}
