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
/// Each area is painted inside its rectangle only, so the camera keeps its view within the current
/// area's rectangle (and centres an area smaller than the view); when a walk over a seamless border
/// changes the area, it glides to the new area's view instead of jumping.
/// </summary>
public sealed class MapCameraControl : Behaviour
{
    /// <summary>Seconds of a pan.</summary>
    public const float PanTime = 0.8f;

    /// <summary>World units a second of the glide to a new area's view (a whole screen in about 0.4 s).</summary>
    public const float GlideSpeed = 96f;

    /// <summary>The player moved further than this in a frame: a transfer (behind the wipe), so no glide.</summary>
    private const float JumpDistance = 8f;

    private Rect? lastBounds;
    private Vector3 lastPlayer;
    private bool gliding;

    public static MapCameraControl? Instance => Services.Get<MapCameraControl>();

    public Camera? mCamera { get; private set; }

    /// <summary>A pan runs.</summary>
    public bool isMoveing { get; private set; }

    /// <summary>The camera's offset from what it follows, taken when it wakes.</summary>
    public Vector3 cameraPos { get; private set; }

    /// <summary>A pan went to a tile and the camera has not been panned back to the player yet.</summary>
    public bool isAway { get; private set; }

    /// <summary>Gliding to a new area's view after a walk over a seamless border.</summary>
    public bool isGliding => gliding;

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

        Vector3 target = Kept((MapManager.Instance?.GetMapNodeWorldPos(x, y, 9) ?? Vector3.Zero) + cameraPos);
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

        Vector3 target = Kept((PlayerControl.Instance is { } player && player ? player.transform.position : Vector3.Zero) + cameraPos);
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
            Follow(player.transform.position);
        }
    }

    /// <summary>
    /// Keeps the player in view within the area; a change of the area's rectangle under a walking player
    /// starts a glide to the new view, a transfer or anything else puts the camera there at once.
    /// </summary>
    private void Follow(Vector3 player)
    {
        Vector3 shown = player + cameraPos;
        Rect? bounds = Bounds(shown);
        bool walked = Vector3.Distance(player, lastPlayer) <= JumpDistance;
        gliding = walked && (gliding || (lastBounds is not null && bounds != lastBounds));
        (lastBounds, lastPlayer) = (bounds, player);

        Vector3 target = Kept(shown, bounds);
        Vector3 way = target - transform.position;
        float step = GlideSpeed * Time.deltaTime;
        if (gliding && way.Length() > step)
        {
            transform.position += way / way.Length() * step;
            return;
        }

        gliding = false;
        transform.position = target;
    }

    /// <summary>Where the camera shows a point from, kept within the current area.</summary>
    private Vector3 Kept(Vector3 shown) => Kept(shown, Bounds(shown));

    /// <summary>The camera's place for a point: moved so the view stays in the bounds, centred where the bounds are narrower than the view.</summary>
    private Vector3 Kept(Vector3 shown, Rect? bounds)
    {
        if (bounds is not { } b || mCamera is null)
        {
            return shown;
        }

        Rect view = mCamera.VisibleWorldRect();
        float halfW = view.width / 2f;
        float halfH = view.height / 2f;
        float x = b.width <= view.width ? b.center.X : Math.Clamp(shown.X, b.x + halfW, b.xMax - halfW);
        float y = b.height <= view.height ? b.center.Y : Math.Clamp(shown.Y, b.y + halfH, b.yMax - halfH);
        return shown with { X = x, Y = y };
    }

    /// <summary>
    /// What the view keeps within: the current area's rectangle, grown to take in the shown tile (a
    /// border tile can lie just outside); null where the map does not give the area.
    /// </summary>
    private static Rect? Bounds(Vector3 shown)
    {
        if (MapManager.Instance is not { } map || TransferManager.Instance is not { } transfers
            || map.GetAreaRect(transfers.currGameArea) is not { } area || map.currMap.eventMap?.map is not { } tiles)
        {
            return null;
        }

        float mx = tiles.tileWidth / 2f;
        float my = tiles.tileHeight / 2f;
        float x = Math.Min(area.x, shown.X - mx);
        float y = Math.Min(area.y, shown.Y - my);
        return new Rect(x, y, Math.Max(area.xMax, shown.X + mx) - x, Math.Max(area.yMax, shown.Y + my) - y);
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
