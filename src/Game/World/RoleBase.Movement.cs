using System.Collections;
using System.Numerics;
using Mobbit.Engine.Tweens;

namespace Mobbit.World;

public partial class RoleBase
{
    public const float JumpTime = 0.3f;
    public const float JumpPower = 3.5f;

    /// <summary>
    /// A step asked for by direction: the actor turns first (even when the step is then refused), reads
    /// the ids of its tile and the target, and takes the step when the checks pass.
    /// </summary>
    public bool MoveRole(RoleDir dir)
    {
        if (dir != roleDir)
        {
            SetDirection(dir);
        }

        (int dx, int dy) = Offset(dir);
        GetStartID(dx, dy);
        return CheckBeforeMove(dx, dy);
    }

    /// <summary>The backward step: the actor faces away from <paramref name="dir"/> and steps toward it.</summary>
    public bool MoveRoleDR(RoleDir dir)
    {
        SetDirection(DirectionReverse(dir));
        (int dx, int dy) = Offset(dir);
        GetStartID(dx, dy);
        return CheckBeforeMove(dx, dy);
    }

    public bool MoveRoleUseDR(RoleDir dir) => isBackset ? MoveRoleDR(dir) : MoveRole(dir);

    /// <summary>A step with no check of any kind (used once a check has passed, and by the follower).</summary>
    public void MoveRole(int dx, int dy)
    {
        if (mapMar?.currMap.eventMap is null)
        {
            return;
        }

        CheckBeginMove();
        MoveRoleApply(dx, dy);
    }

    /// <summary>The hop over a ledge or the water's edge: 0.3 s whatever the state, the sprites jumping while the actor slides.</summary>
    public void RoleJump(int dx, int dy)
    {
        CheckBeginMove();
        stepTime = JumpTime;
        if (allAnimation is { } root)
        {
            Vector3 rest = root.localPosition;
            Tween.Number(0f, 1f, JumpTime, k => root.localPosition = rest + new Vector3(0f, JumpPower * 4f * k * (1f - k), 0f), root.gameObject)
                .SetEase(Ease.Linear)
                .OnComplete(SetStepTime);
        }
        else
        {
            SetStepTime();
        }

        MoveRoleApply(dx, dy);
    }

    /// <summary>Starts the step: the tile changes at once, the position glides over the step time, and the end reads the arrival ids.</summary>
    public void MoveRoleApply(int dx, int dy)
    {
        bMove = true;
        tX += dx;
        tY += dy;
        Vector3 target = mapMar?.GetMapNodeWorldPos(tX, tY, inLayer) ?? transform.position;
        Tween.Position(transform, target, stepTime).SetEase(Ease.Linear).OnComplete(() =>
        {
            GetEndID();
            OnFinishMove();
        });
    }

    public void GetStartID(int dx, int dy)
    {
        currEventIdS = NodeEvent(tX, tY, 11);
        nextEventIdS = NodeEvent(tX + dx, tY + dy, 11);
        nextSwitchIdS = NodeEvent(tX + dx, tY + dy, 7);
    }

    public void GetEndID()
    {
        currEventIdE = NodeEvent(tX, tY, 11);
        currStoryIdE = NodeEvent(tX, tY, 10);
        currFightIdE = NodeEvent(tX, tY, 9);
    }

    public bool CheckBeforeMove(int dx, int dy) => (beforeMove is null || beforeMove()) && MoveRoleCheck(dx, dy);

    /// <summary>Decides whether the step may be taken and starts it; the base version looks at actors only.</summary>
    public virtual bool MoveRoleCheck(int dx, int dy)
    {
        if (roleMar?.CheckRoleCollision(this, tX + dx, tY + dy) == true)
        {
            return false;
        }

        MoveRole(dx, dy);
        return true;
    }

    /// <summary>The end of a step; a step that begins within a frame keeps the moving clip running.</summary>
    public virtual void OnFinishMove()
    {
        bMove = false;
        moveFinish?.Invoke();
        StartRoutine(CheckContinueMove());
    }

    /// <summary>Walking, running or cycling starts before a step (running shoes decide between walking and running).</summary>
    public void CheckBeginMove()
    {
        PlayState next = playState switch
        {
            PlayState.idle => bRun ? PlayState.run : PlayState.walk,
            PlayState.walk when bRun => PlayState.run,
            PlayState.run when !bRun => PlayState.walk,
            PlayState.bicycle_idle => PlayState.bicycle,
            _ => playState,
        };
        if (next != playState)
        {
            ChangePlayState(next);
        }
    }

    /// <summary>The settling after a step: cycling stands on the bicycle, swimming keeps swimming, anything else stands idle.</summary>
    public void CheckEndMove()
    {
        PlayState next = playState switch
        {
            PlayState.bicycle or PlayState.bicycle_idle => PlayState.bicycle_idle,
            PlayState.swim => PlayState.swim,
            _ => PlayState.idle,
        };
        if (next != playState)
        {
            ChangePlayState(next);
        }
    }

    private IEnumerator CheckContinueMove()
    {
        yield return null;
        if (!bMove)
        {
            CheckEndMove();
        }
    }

    private int NodeEvent(int x, int y, int layer) => mapMar?.GetNodeEvent(x, y, layer) ?? -1;
}
