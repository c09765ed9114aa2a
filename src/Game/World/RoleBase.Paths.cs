using System.Collections;
using Mobbit.Engine.Core;

namespace Mobbit.World;

public partial class RoleBase
{
    /// <summary>
    /// Walks a scripted path from its start; without a path the callback runs at once. Every step routine
    /// of the actor stops first (a running path, the settling after a step).
    /// </summary>
    public virtual void StartMove(MoveCtrlNode? node, Action? finishPath)
    {
        if (node is null)
        {
            finishPath?.Invoke();
            return;
        }

        StopAllRoutines();
        currMNode = node;
        node.Reset();
        bMoveToPoint = false;
        StartRoutine(HandleMove(finishPath));
    }

    public void StartMove(MoveCtrlNode? node) => StartMove(node, null);

    /// <summary>Stops the path; a step already under way ends normally.</summary>
    public void StopMove()
    {
        currMNode = null;
        StopAllRoutines();
        bMoveToPoint = false;
    }

    /// <summary>Hands out one entry at a time, each walked by its own routine; at the end of a path the callback runs.</summary>
    protected IEnumerator HandleMove(Action? finishPath)
    {
        while (true)
        {
            if (!bMoveToPoint)
            {
                bMoveToPoint = true;
                MoveCtrlData? entry = currMNode?.Next();
                if (entry is null)
                {
                    if (finishPath is not null)
                    {
                        currMNode = null;
                        finishPath();
                    }

                    yield break;
                }

                StartRoutine(HandleMoveToPoint(entry.roleDir, entry.step, entry.standTime));
            }

            yield return null;
        }
    }

    /// <summary>One entry: turn and stand, or walk the tiles one by one, a refused step tried again on the next frame.</summary>
    public virtual IEnumerator HandleMoveToPoint(RoleDir dir, int step, float standTime)
    {
        (dir, step) = Normalise(dir, step);
        if (step == 0)
        {
            if (roleDir != dir)
            {
                SetDirection(dir);
            }

            yield return new WaitForSeconds(standTime);
            bMoveToPoint = false;
            yield break;
        }

        int count = 0;
        while (true)
        {
            if (!bMove)
            {
                count++;
                if (count > step)
                {
                    bMoveToPoint = false;
                    yield break;
                }

                if (!MoveRoleUseDR(dir))
                {
                    count--;
                }
            }

            yield return null;
        }
    }

    /// <summary>No direction counts as up; a negative count walks the other way.</summary>
    protected static (RoleDir dir, int step) Normalise(RoleDir dir, int step)
    {
        if (dir == RoleDir.nullDir)
        {
            dir = RoleDir.up;
        }

        return step < 0 ? (DirectionReverse(dir), -step) : (dir, step);
    }
}
