using System.Collections;
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>
/// An NPC on the map: its row and saved record, its default path (paused while the player talks to
/// it, turning to the player), the tiles walked of its current path entry, and the mission sign over
/// its head.
/// </summary>
public sealed class NPCBase : RoleBase
{
    /// <summary>The NPC has already turned toward the player during the current pause.</summary>
    public bool bTowardPlayer;

    public string nameKey { get; set; } = string.Empty;

    /// <summary>A copy of the row's default path, set when the area loads.</summary>
    public MoveCtrlNode? defMoveNode { get; set; }

    /// <summary>Tiles walked of the current path entry (saved with the NPC's point).</summary>
    public int mpCount { get; set; }

    public NPCCData? fixedData { get; set; }

    /// <summary>The saved record; none for an NPC made without one (the follower).</summary>
    public NPCLoadData? loadData { get; set; }

    public Transform? taskSign { get; set; }

    /// <summary>Pauses the path at the next tile boundary (the NPC turns to the player once) or lets it go on.</summary>
    public bool IsStopMove
    {
        set
        {
            bStopMove = value;
            bTowardPlayer = !value;
        }
    }

    public override void StartMove(MoveCtrlNode? node, Action? finishPath)
    {
        mpCount = 0;
        base.StartMove(node, finishPath);
    }

    /// <summary>Walks the default path, when there is one.</summary>
    public void StartMove()
    {
        if (defMoveNode is not null)
        {
            StartMove(defMoveNode, null);
        }
    }

    /// <summary>Resumes a saved path: the interrupted entry is handed out again, with the tiles already walked counted.</summary>
    public void StartMoveSL(MoveCtrlNode? node, int count)
    {
        if (node is null)
        {
            return;
        }

        StopAllRoutines();
        currMNode = node;
        mpCount = count;
        node.index += node.bReverse ? 1 : -1;
        StartRoutine(HandleMove(null));
    }

    /// <summary>Faces the player, who faces this NPC.</summary>
    public void TowardPlayer()
    {
        bTowardPlayer = true;
        if (PlayerControl.Instance is { } player)
        {
            SetDirection(DirectionReverse(player.roleDir));
        }
    }

    public override void OnFinishMove()
    {
        mapMar?.PlayFCEffect(currFightIdE, this);
        base.OnFinishMove();
    }

    /// <summary>One entry, pausable: while stopped the NPC waits facing the player; its count survives the pause.</summary>
    public override IEnumerator HandleMoveToPoint(RoleDir dir, int step, float standTime)
    {
        (dir, step) = Normalise(dir, step);
        if (step == 0)
        {
            while (bStopMove)
            {
                TurnToPlayerOnce();
                yield return null;
            }

            if (roleDir != dir)
            {
                SetDirection(dir);
            }

            yield return new WaitForSeconds(standTime);
            bMoveToPoint = false;
            mpCount = 0;
            yield break;
        }

        while (true)
        {
            if (bStopMove)
            {
                if (!bMove)
                {
                    TurnToPlayerOnce();
                }
            }
            else if (!bMove)
            {
                mpCount++;
                if (mpCount > step)
                {
                    bMoveToPoint = false;
                    mpCount = 0;
                    yield break;
                }

                if (!MoveRoleUseDR(dir))
                {
                    mpCount--;
                }
            }

            yield return null;
        }
    }

    public void AddTaskSign(TaskSignType type) => SetTaskSign(mapMar?.GetTaskSign(type), type);

    /// <summary>Puts a sign over the head (it moves with the NPC) and writes its kind into the saved record.</summary>
    public void SetTaskSign(Transform? sign, TaskSignType type)
    {
        if (sign is null)
        {
            return;
        }

        taskSign = sign;
        loadData ??= DataManager.I.currData?.GetTaskNPCLoadData(nameKey);
        if (loadData is not null)
        {
            loadData.taskSignType = type;
        }

        Vector3 head = (mapMar?.GetMapNodeWorldPos(tX, tY, 11) ?? transform.position) + new Vector3(0f, GetRoleHeight(), 0f);
        sign.position = head;
        sign.SetParent(transform, true);
    }

    /// <summary>None removes the sign; any other kind replaces it.</summary>
    public void SetTaskSign(TaskSignType type)
    {
        RemoveTaskSign();
        if (type != TaskSignType.None)
        {
            AddTaskSign(type);
        }
    }

    public void RemoveTaskSign()
    {
        if (loadData is not null)
        {
            loadData.taskSignType = TaskSignType.None;
        }

        if (taskSign is not null)
        {
            Destroy(taskSign.gameObject);
            taskSign = null;
        }
    }

    /// <summary>After an NPC battle: each lighter-darkness function of the row lifts the darkness one step.</summary>
    public void HandleSpeFun()
    {
        foreach (SpeFunData f in fixedData?.sfData ?? new List<SpeFunData>())
        {
            if (f.sfType == SpeFunType.SET_LIGHT_MASK && f.hType == (int)SF_HANDLE_LMASK.RANGE_ADD_1_7)
            {
                LightMaskCtrl.Instance?.Add();
            }
        }
    }

    /// <summary>The follower steps onto the tile the player is leaving, jumping where the player jumps.</summary>
    public void FollowRole(RoleBase role)
    {
        RoleDir d = TowardToRole(role);
        (int dx, int dy) = Offset(d);
        GetStartID(dx, dy);
        if (mapMar?.CheckJumpInPoint(roleDir, nextEventIdS, ref dx, ref dy) == 1)
        {
            RoleJump(dx, dy);
        }
        else
        {
            MoveRole(dx, dy);
        }
    }

    /// <summary>Puts the follower next to the player: left, right, below or above, the first tile the player may enter; else on the player.</summary>
    public void ApproachRole(RoleBase role)
    {
        int x = role.tX;
        int y = role.tY;
        foreach ((int px, int py) in new[] { (x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1) })
        {
            if (mapMar?.CheckNodePass(px, py) == true)
            {
                SetRolePoint(px, py);
                return;
            }
        }

        SetRolePoint(x, y);
    }

    protected override void OnDestroy()
    {
        fixedData = null;
        loadData = null;
        base.OnDestroy();
    }

    private void TurnToPlayerOnce()
    {
        if (!bTowardPlayer)
        {
            TowardPlayer();
        }
    }
}
