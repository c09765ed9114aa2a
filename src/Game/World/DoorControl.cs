using System.Collections;
using System.Numerics;
using Mobbit.Engine.Animation;
using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>
/// An animated door of a map: it registers with the door manager by its tile, stands on that tile
/// half a unit behind the actors of its row, and plays its opening and closing clips for transfers.
/// </summary>
public sealed class DoorControl : Behaviour
{
    public int tx;
    public int ty;
    public string openName = "open";
    public string closeName = "close";
    public SpriteAnimator? animator;

    /// <summary>The last clip asked for was the opening one.</summary>
    public bool bOpen;

    private Action? finished;
    private bool waitAfter;

    /// <summary>Plays the opening or the closing clip and calls back when it ends (0.5 s later with a wait); a door without its clip calls back at once.</summary>
    public void Play(bool isOpen, bool isWait, Action fl)
    {
        bOpen = isOpen;
        finished = fl;
        waitAfter = isWait;
        if (animator is null || !animator.PlayFromStart(isOpen ? openName : closeName))
        {
            Log.Warning($"[Warning] the door at ({tx}, {ty}) has no {(isOpen ? openName : closeName)} clip; it goes on at once");
            Finish();
        }
    }

    /// <summary>Shows the closed look at once: the first frame of the opening clip, or the last of the closing one.</summary>
    public void CloseDoor() => ShowEnd(!bOpen);

    /// <summary>Shows the open look at once: the last frame of the opening clip, or the first of the closing one.</summary>
    public void OpenDoor() => ShowEnd(bOpen);

    protected override void Start()
    {
        DoorManager.Instance?.AddDoorControl(this);
        if (MapManager.Instance?.currMap.showMap is { } map)
        {
            (tx, ty) = map.GetTileAtWorld(transform.position);
            Vector3 at = TileMapExtend.GetTilePosition(map, tx, ty, 9);
            transform.position = at with { Z = at.Z + 0.5f };
        }

        animator ??= gameObject.GetComponent<SpriteAnimator>();
        if (animator is not null)
        {
            animator.AnimationCompleted += OnClipDone;
        }
    }

    private void ShowEnd(bool last)
    {
        if (animator?.currentClip is { frames.Count: > 0 } clip)
        {
            animator.SetFrame(last ? clip.frames.Count - 1 : 0);
        }
    }

    private void OnClipDone(SpriteAnimator _, SpriteAnimationClip clip) => Finish();

    private void Finish()
    {
        Action? callback = finished;
        finished = null;
        if (callback is null)
        {
            return;
        }

        if (waitAfter)
        {
            StartRoutine(HandleWaitFinish(callback));
        }
        else
        {
            callback();
        }
    }

    private static IEnumerator HandleWaitFinish(Action callback)
    {
        yield return new WaitForSeconds(0.5f);
        callback();
    }
}
