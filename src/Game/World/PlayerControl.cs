using Mobbit.Challenges;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>
/// The player's actor. Before a step it runs, in a fixed order, the checks that may refuse the step or
/// turn it into something else (a transfer, a bridge, a jump, entering or leaving water, a seamless
/// border) and moves the follower along; after the step it hands the arrival tile's ids to the map.
/// </summary>
public sealed class PlayerControl : RoleBase
{
    public static PlayerControl? Instance => Services.Get<PlayerControl>();

    /// <summary>A transfer runs; no step meanwhile.</summary>
    public bool bTransfer { get; set; }

    /// <summary>The player pushes a map object; no step meanwhile.</summary>
    public bool bPushing { get; set; }

    /// <summary>Control is taken away: such steps neither count down the no-encounter steps nor meet wild creatures.</summary>
    public bool bAutomation { get; set; }

    public bool bSwim { get; set; }

    /// <summary>A fishing rod is in use; no step meanwhile.</summary>
    public bool bFishing { get; set; }

    /// <summary>The follower, or none.</summary>
    public NPCBase? henchman { get; private set; }

    /// <summary>
    /// The step decision. It refuses without a tile; sets the bridge layer; starts a leave transfer
    /// (which carries the player on); refuses at bridge edges, the tower's stairs, a ledge from the wrong
    /// side, a blocked tile, an actor in the way on the ground or a map object; and turns the step into a
    /// jump or a hop into or out of water.
    /// </summary>
    public override bool MoveRoleCheck(int dx, int dy)
    {
        if (currEventIdS < 0 || nextEventIdS < 0 || mapMar is not { } map)
        {
            return false;
        }

        map.SetUpBridgeTilesLayer(currEventIdS);
        if (map.CheckNodeTransfer(currEventIdS, true) || map.CheckNodeTransferX(currEventIdS, true))
        {
            return false;
        }

        if (!map.MoveAbleInBridge(currEventIdS) || TimeSpaceMgr.Instance?.TryTriggerMoveEvent(currEventIdS, tX, tY, roleDir) == true)
        {
            return false;
        }

        int j = map.CheckJumpInPoint(roleDir, nextEventIdS, ref dx, ref dy);
        if (j == 0 || !map.CheckNodePass(tX + dx, tY + dy))
        {
            return false;
        }

        if (inLayer == 9 && roleMar?.CheckRoleCollision(this, tX + dx, tY + dy) == true)
        {
            return false;
        }

        if (map.CheckMutObjCollision(tX + dx, tY + dy, true))
        {
            return false;
        }

        if (j == 2)
        {
            if (map.WalkToSwim(nextSwitchIdS))
            {
                return false;
            }

            j = map.SwitchMoveCheck(nextSwitchIdS);
            if (j == 0)
            {
                return false;
            }
        }

        map.PassCheck(currEventIdS);
        henchman?.FollowRole(this);
        if (j == 1)
        {
            RoleJump(dx, dy);
        }
        else
        {
            MoveRole(dx, dy);
        }

        return true;
    }

    /// <summary>
    /// The after-step chain: task tiles, the grass effect, the wild-encounter roll, gate puzzles, door
    /// plates, the no-encounter count, arrival transfers, the step events, the tile animations, then the
    /// actor's own end of step.
    /// </summary>
    public override void OnFinishMove()
    {
        if (mapMar is { } map)
        {
            bool bTask = map.CheckTaskEventData(currStoryIdE);
            map.PlayFCEffect(currFightIdE, this);
            map.HandleToFight(currFightIdE, bTask, bAutomation, DataManager.I.currData);
            map.OpenLevel(currStoryIdE);
            map.DoorplateInForWard(currEventIdE);
            if (!bAutomation)
            {
                DataManager.I.currData?.SubNoEncountCount(1);
            }

            if (!map.CheckNodeTransfer(currEventIdE, false))
            {
                map.CheckNodeTransferX(currEventIdE, false);
            }

            map.CheckMutObjTrigger(tX, tY);
            map.CheckMapAnimShow(tX, tY, 19, 11);
        }

        base.OnFinishMove();
    }

    /// <summary>Puts the player on a tile and moves the tile-animation window around it.</summary>
    public new void SetRolePoint(int x, int y)
    {
        base.SetRolePoint(x, y);
        mapMar?.CheckMapAnimShow(tX, tY, 19, 11);
    }

    /// <summary>
    /// Makes an NPC the follower (its area row then keeps no live NPC, so the area's destroy leaves it
    /// alone; the two let each other through) or, with none, ends the following.
    /// </summary>
    public void SetHenchman(NPCBase? npc)
    {
        if (npc is null)
        {
            UseIgnoreCollision(false, false);
            henchman?.UseIgnoreCollision(false, false);
            henchman = null;
            return;
        }

        if (roleMar?.GetNPCDataInCurrArea(npc.nameKey) is { } row)
        {
            roleMar.SetToRCNPC(row, null);
        }

        ResetIgnoreList(npc);
        npc.ResetIgnoreList(this);
        UseIgnoreCollision(true, false);
        npc.UseIgnoreCollision(true, false);
        henchman = npc;
    }

    /// <summary>Tells the controls whether the bicycle is on.</summary>
    public void HandleChangeStateFinish(PlayState state) =>
        Panel_Control.Instance?.ResetBicycleBtn(state is PlayState.bicycle_idle or PlayState.bicycle);

    protected override void Awake()
    {
        base.Awake();
        Services.Set(this);
        changeStateFinish = HandleChangeStateFinish;
    }

    protected override void Start()
    {
        base.Start();
        if (transform.parent is null)
        {
            DontDestroyOnLoad(gameObject);
        }
    }

    protected override void OnDestroy()
    {
        if (henchman is not null && henchman)
        {
            Destroy(henchman.gameObject);
        }

        base.OnDestroy();
        ABundleLoad.UnloadUnusedAssets();
        Services.Remove(this);
    }
}
