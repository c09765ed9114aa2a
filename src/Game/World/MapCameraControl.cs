using System.Collections;
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.Tweens;

namespace Mobbit.World;

/// <summary>
/// The map camera: it keeps <see cref="cameraPos"/> from the player, and pans to a tile and back for
/// scripted moments, moving the tile decorations' window along tile by tile. After a pan to a tile it
/// stays there until it is panned back, so that what happens there is seen, but only while the scripted
/// moment holds the controls: once they are given back it follows the player again. A pan asked for
/// during a pan is dropped. The battle hides it while the battle scene is up.
/// </summary>
public sealed class MapCameraControl : Behaviour
{
    /// <summary>Seconds of a pan.</summary>
    public const float PanTime = 0.8f;

    public static MapCameraControl? Instance => Services.Get<MapCameraControl>();

    public Camera? mCamera { get; private set; }

    /// <summary>A pan runs.</summary>
    public bool isMoveing { get; private set; }

    /// <summary>The camera's offset from what it follows, taken when it wakes.</summary>
    public Vector3 cameraPos { get; private set; }

    /// <summary>A pan went to a tile and the camera has not been panned back to the player yet.</summary>
    public bool isAway { get; private set; }

    /// <summary>Away on a tile while a scripted moment holds the controls.</summary>
    private bool heldAway => isAway && Shell.GameUIControl.Instance is { controlLock: > 0 };

    /// <summary>Shows or hides the camera's object.</summary>
    public void ShowMap(bool show) => gameObject.SetActive(show);

    /// <summary>Pans to tile (x, y) on the ground, then calls back; nothing (and no callback) while a pan runs.</summary>
    public void Come(int x, int y, Action? callback = null)
    {
        if (isMoveing)
        {
            return;
        }

        Vector3 target = (MapManager.Instance?.GetMapNodeWorldPos(x, y, 9) ?? Vector3.Zero) + cameraPos;
        isAway = true;
        Pan(target, callback);
    }

    /// <summary>Pans back to the player, then calls back; nothing (and no callback) while a pan runs.</summary>
    public void Back(Action? callback = null)
    {
        if (isMoveing)
        {
            return;
        }

        Vector3 target = (PlayerControl.Instance is { } player && player ? player.transform.position : Vector3.Zero) + cameraPos;
        Pan(target, () =>
        {
            isAway = false;
            callback?.Invoke();
        });
    }

    protected override void Awake()
    {
        Services.Set(this);
        mCamera = gameObject.GetComponent<Camera>();
        cameraPos = transform.localPosition;
    }

    protected override void LateUpdate()
    {
        if (isMoveing || heldAway)
        {
            return;
        }

        isAway = false;
        if (PlayerControl.Instance is { } player && player)
        {
            transform.position = player.transform.position + cameraPos;
        }
    }

    protected override void OnDestroy()
    {
        Services.Remove(this);
    }

    private void Pan(Vector3 target, Action? callback)
    {
        isMoveing = true;
        StartRoutine(FollowWindow());
        Tween.Position(transform, target, PanTime).OnComplete(() =>
        {
            isMoveing = false;
            StopAllRoutines();
            callback?.Invoke();
        });
    }

    /// <summary>While panning, the decorations' window follows the tile under the camera.</summary>
    private IEnumerator FollowWindow()
    {
        (int x, int y) last = (0, 0);
        while (true)
        {
            if (MapManager.Instance is { } map && map.currMap.eventMap is { } events)
            {
                (int x, int y) tile = events.GetTileAtWorld(transform.position);
                if (tile != last)
                {
                    map.CheckMapAnimShow(tile.x, tile.y, MapManager.WindowWidth, MapManager.WindowHeight);
                    last = tile;
                }
            }

            yield return null;
        }
    }
}
