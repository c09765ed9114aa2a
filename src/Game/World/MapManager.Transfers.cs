using System.Collections;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>
/// Moving the player to another place: a transfer inside the map (movement id 6), a transfer to
/// another map (19), a seamless border (100..124), fast travel and the forced return after a lost
/// battle. Each is a chain of callbacks around the screen wipe: while the screen is covered the old
/// area's map objects and NPCs make way for the new ones and the area becomes current.
/// </summary>
public sealed partial class MapManager
{
    public const int InsideTransfer = 6;
    public const int MapTransfer = 19;

    /// <summary>Where the forced return goes when no return point is open: the home door of the first town.</summary>
    public static BornPoint HomePoint => new() { map = (int)MapAreaType.TM_Wood, area = (int)GameAreaType.WO_T1, x = 30, y = 14 };

    /// <summary>The arrival point of a transfer end: its area, facing down, on its first tile.</summary>
    public static FastTravelPoint CreateFastTravelPoint(TransferPoint tp)
    {
        MapPoint first = tp.mapPosList.Count > 0 ? tp.mapPosList[0] : default;
        return new FastTravelPoint { mapArea = tp.mapArea, gameArea = tp.gameArea, roleDir = RoleDir.down, x = first.x, y = first.y };
    }

    /// <summary>Sets the saved position of a game state to the start: the first town's home door, facing down, on the ground, standing.</summary>
    public static void LetPlayerGoHome(GameData gd)
    {
        gd.mapType = (MapAreaType)HomePoint.map;
        gd.areaType = (GameAreaType)HomePoint.area;
        gd.x = HomePoint.x;
        gd.y = HomePoint.y;
        gd.direction = RoleDir.down;
        gd.inLayer = 9;
        gd.playState = PlayState.idle;
    }

    /// <summary>A transfer inside the map, when the player's tile fires one; true when it started.</summary>
    public bool CheckNodeTransfer(int eventID, bool leaveActivate)
    {
        if (eventID != InsideTransfer || FiringPoint(leaveActivate, x => tranMar!.GetTPByPoint(x.tX, x.tY)) is not { } tp || PlayerControl.Instance is not { } player)
        {
            return false;
        }

        player.bTransfer = true;
        player.GetForwardPoint(out int fx, out int fy);
        DoorControl? door = DoorManager.Instance?.GetDoorCtrlInPoint(fx, fy);
        ShowWipe(true);
        if (door is not null)
        {
            door.Play(true, true, () => CoverForInsideTransfer(tp, door));
        }
        else
        {
            CoverForInsideTransfer(tp, null);
        }

        return true;
    }

    /// <summary>A transfer to another map: the game is autosaved while the screen is covered; true when it started.</summary>
    public bool CheckNodeTransferX(int eventID, bool leaveActivate)
    {
        if (eventID != MapTransfer || FiringPoint(leaveActivate, x => tranMar!.GetTPByPointX(x.tX, x.tY)) is not TransferPointX tp || PlayerControl.Instance is not { } player)
        {
            return false;
        }

        player.bTransfer = true;
        UI?.NotAllowControl();
        ShowWipe(true);
        AudioManager.Instance?.PlaySound(SoundType.SwitchScene);
        UI?.ShowLoadMask(true);
        Wipe(TranTexType.Accsee, true, () =>
        {
            UI?.ShowLoading(true);
            ShowWipe(false);
            DataManager.I.TrySaveGameData(() => LoadOtherMap(tp, player));
        });
        return true;
    }

    /// <summary>
    /// A seamless border the player is about to leave: walking it in one side's direction swaps the
    /// area's NPCs and map objects and makes that side's area current, with no wipe, lock, hook or save.
    /// Always lets the step go on.
    /// </summary>
    public bool PassCheck(int eventID)
    {
        if (eventID < 100 || eventID > 124 || tranMar?.GetPCNodeByID(eventID) is not { } node || PlayerControl.Instance is not { } player)
        {
            return true;
        }

        PassNodeData? target = null;
        PassNodeData? other = null;
        if (player.roleDir == node.data1.handleDir)
        {
            if (tranMar.currGameArea == node.data1.gameArea)
            {
                return true;
            }

            (target, other) = (node.data1, node.data2);
        }
        else if (player.roleDir == node.data2.handleDir && tranMar.currGameArea != node.data2.gameArea)
        {
            (target, other) = (node.data2, node.data1);
        }

        if (target is null)
        {
            return true;
        }

        GameAreaType left = other!.gameArea;
        roleMar?.DestroyAreaNPC(node.mapArea, left);
        roleMar?.LoadAreaNPC(node.mapArea, target.gameArea, null);
        DestroyAreaMutObj(node.mapArea, left);
        LoadAreaMutObj(node.mapArea, target.gameArea, null);
        tranMar.SetArea(node.mapArea, target.gameArea);
        return true;
    }

    /// <summary>
    /// Fast travel behind the flying wipe: <paramref name="handle"/> runs while the screen is covered,
    /// <paramref name="fl"/> at the end (either may be null). No hook and no autosave.
    /// </summary>
    public void FastTravel(FastTravelPoint ftp, Action? handle, Action? fl)
    {
        Panel_Main.Instance?.HideMenuQuick(false);
        UI?.NotAllowControl();
        ShowWipe(true);
        Wipe(TranTexType.Fly, true, () =>
        {
            handle?.Invoke();
            if (tranMar?.currMapArea == ftp.mapArea)
            {
                FastTravelFinish(ftp, fl);
            }
            else
            {
                LoadMap(ftp.mapArea, () => FastTravelFinish(ftp, fl));
            }
        });
    }

    /// <summary>
    /// After a lost battle: behind the wipe the player goes to the nearest open return point, the area's
    /// hook runs while covered, and once uncovered the callback runs and the party is healed. With no
    /// return point open the player goes home to the first town the same way.
    /// </summary>
    public void ForceToBornPoint(Action? callback)
    {
        BornPoint? p = BornPointMgr.Instance?.GetNearest();
        UI?.NotAllowControl();
        if (p is null)
        {
            Log.Warning("[Error] find nearest born point failed...; going home instead");
            p = HomePoint;
        }

        goingToBornPoint = true;
        MapAreaType fromMap = tranMar?.currMapArea ?? default;
        GameAreaType fromArea = tranMar?.currGameArea ?? default;
        var toMap = (MapAreaType)p.map;
        var toArea = (GameAreaType)p.area;
        ShowWipe(true);
        Wipe(TranTexType.Accsee, true, () =>
        {
            roleMar?.DestroyAreaNPC(fromMap, fromArea);
            DestroyAreaMutObj(fromMap, fromArea);
            void Arrive()
            {
                tranMar?.SetArea(toMap, toArea);
                LoadNpcs(toMap, toArea, () => LoadAreaMutObj(toMap, toArea, () => RunHook(fromArea, toArea, () => UncoverAtBornPoint(p, callback))));
            }

            if (fromMap == toMap)
            {
                Arrive();
            }
            else
            {
                LoadMap(toMap, Arrive);
            }
        });
    }

    private GameUIControl? UI => GameUIControl.exists ? GameUIControl.Instance : null;

    /// <summary>
    /// The point under the player that fires now: no battle, no other transfer, on the ground, and an
    /// arrival point when arriving or a leave point pushed toward its leave direction. A point whose
    /// other end has no tile never fires (the tables report it when they are built).
    /// </summary>
    private TransferPoint? FiringPoint(bool leaveActivate, Func<PlayerControl, TransferPoint?> find)
    {
        if (BattleMgr.Instance?.battling == true || tranMar is null || PlayerControl.Instance is not { bTransfer: false, inLayer: 9 } player)
        {
            return null;
        }

        TransferPoint? tp = find(player);
        if (tp is null || tp.reachActive == leaveActivate || (!tp.reachActive && tp.mLeaveDir != player.roleDir))
        {
            return null;
        }

        if (tp.correlationPoint is not { mapPosList.Count: > 0 })
        {
            Log.Warning($"[Warning] the transfer at ({player.tX}, {player.tY}) leads to an end without a tile");
            return null;
        }

        return tp;
    }

    private void CoverForInsideTransfer(TransferPoint tp, DoorControl? door)
    {
        AudioManager.Instance?.PlaySound(SoundType.SwitchScene);
        UI?.ShowLoadMask(true);
        Wipe(TranTexType.Accsee, true, () =>
        {
            TransferPoint tn = tp.correlationPoint!;
            tranMar?.SetArea(tn);
            RememberQuickReturn(tn);
            PlaceOn(tn.GetEnterPos(), tn.mEnterDir);
            if (tn.gameArea == tp.gameArea)
            {
                DoorsWhileCovered(tp, tn, door);
                return;
            }

            DestroyAreaMutObj(tp.mapArea, tp.gameArea);
            roleMar?.DestroyAreaNPC(tp.mapArea, tp.gameArea);
            PlayerControl.Instance?.henchman?.ApproachRole(PlayerControl.Instance);
            LoadAreaMutObj(tn.mapArea, tn.gameArea, null);
            LoadNpcs(tn.mapArea, tn.gameArea, () => DoorsWhileCovered(tp, tn, door));
        });
    }

    /// <summary>The door left is shut, the door behind the arrival tile stands open while the hook runs.</summary>
    private void DoorsWhileCovered(TransferPoint tp, TransferPoint tn, DoorControl? leftDoor)
    {
        leftDoor?.CloseDoor();
        DoorControl? arrivalDoor = null;
        if (PlayerControl.Instance is { } player)
        {
            player.GetBackPoint(out int bx, out int by);
            arrivalDoor = DoorManager.Instance?.GetDoorCtrlInPoint(bx, by);
        }

        arrivalDoor?.OpenDoor();
        RunHook(tp.gameArea, tn.gameArea, () => Wipe(TranTexType.Accsee, false, () =>
        {
            ShowWipe(false);
            if (arrivalDoor is not null)
            {
                arrivalDoor.Play(false, false, EndInsideTransfer);
            }
            else
            {
                EndInsideTransfer();
            }
        }));
    }

    private void EndInsideTransfer()
    {
        UI?.ShowLoadMask(false);
        if (PlayerControl.Instance is { } player)
        {
            player.bTransfer = false;
            CheckTaskEventData(GetNodeEvent(player.tX, player.tY, 10));
        }
    }

    private void LoadOtherMap(TransferPointX tp, PlayerControl player)
    {
        DestroyCurrentArea();
        TransferPointX tn = tp.correlationPointX!;
        tranMar?.SetArea(tn);
        RememberQuickReturn(tn);
        UI?.PlayLoading(0.33f);
        LoadMap(tn.mapArea, () =>
        {
            UI?.PlayLoading(0.66f);
            LoadAreaMutObj(tn.mapArea, tn.gameArea, null);
            LoadNpcs(tn.mapArea, tn.gameArea, () =>
            {
                PlaceOn(tn.GetEnterPos(), tn.mEnterDir);
                UI?.PlayLoading(1f);
                RunHook(tp.gameArea, tn.gameArea, () => StartRoutine(FinishLoadPlay(player)));
            });
        });
    }

    private IEnumerator FinishLoadPlay(PlayerControl player)
    {
        while (UI?.IsLdPlaying == true)
        {
            yield return null;
        }

        yield return new WaitForSeconds(0.1f);
        ShowWipe(true);
        UI?.ShowLoading(false);
        UI?.AllowControl();
        Wipe(TranTexType.Accsee, false, () =>
        {
            UI?.ShowLoadMask(false);
            player.bTransfer = false;
            ShowWipe(false);
            CheckTaskEventData(GetNodeEvent(player.tX, player.tY, 10));
        });
    }

    private void FastTravelFinish(FastTravelPoint ftp, Action? fl)
    {
        if (PlayerControl.Instance is { } player)
        {
            player.ChangeMoveLayer(9);
            player.SetRolePoint(ftp.x, ftp.y);
            player.SetDirection(ftp.roleDir);
            player.ChangePlayState(PlayState.idle);
            player.bSwim = false;
        }

        Panel_Control.Instance?.ResetRunBtn(false);
        void Uncover() => Wipe(TranTexType.Fly, false, () =>
        {
            ShowWipe(false);
            UI?.AllowControl();
            fl?.Invoke();
        });

        if (tranMar?.currGameArea == ftp.gameArea)
        {
            tranMar.SetArea(ftp.mapArea, ftp.gameArea);
            Uncover();
            return;
        }

        DestroyCurrentArea();
        tranMar?.SetArea(ftp.mapArea, ftp.gameArea);
        LoadAreaMutObj(ftp.mapArea, ftp.gameArea, null);
        LoadNpcs(ftp.mapArea, ftp.gameArea, Uncover);
    }

    private void UncoverAtBornPoint(BornPoint p, Action? callback)
    {
        if (PlayerControl.Instance is { } player)
        {
            player.SetDirection(RoleDir.down);
            player.ChangeMoveLayer(9);
            player.SetRolePoint(p.x, p.y);
            player.ChangePlayState(PlayState.idle);
            player.henchman?.ApproachRole(player);
        }

        Wipe(TranTexType.Accsee, false, () =>
        {
            callback?.Invoke();
            DataManager.I.currData?.ResetAllHpAndPP();
            UI?.AllowControl();
            if (Panel_Main.Instance is { } menu)
            {
                menu.TryFolding(true);
            }

            ShowWipe(false);
            Panel_Control.Instance?.ResetRunBtn(false);
            if (PlayerControl.Instance is { } hero)
            {
                hero.bSwim = false;
            }

            goingToBornPoint = false;
        });
    }

    private void DestroyCurrentArea()
    {
        if (tranMar is { } transfer)
        {
            DestroyAreaMutObj(transfer.currMapArea, transfer.currGameArea);
        }

        roleMar?.DestroyCurrAreaNPC();
    }

    private void RememberQuickReturn(TransferPoint tn)
    {
        if (tn.isQuickReturnPos && DataManager.I.currData is { } data)
        {
            data.quickRetuenPos = CreateFastTravelPoint(tn);
        }
    }

    private static void PlaceOn(MapPoint tile, RoleDir facing)
    {
        if (PlayerControl.Instance is { } player)
        {
            player.SetRolePoint(tile.x, tile.y);
            player.SetDirection(facing);
        }
    }

    /// <summary>The area-change hook, or straight on without one.</summary>
    private void RunHook(GameAreaType from, GameAreaType to, Action done)
    {
        if (changeAreacb is { } hook)
        {
            hook(from, to, done);
        }
        else
        {
            done();
        }
    }

    private void LoadNpcs(MapAreaType map, GameAreaType area, Action done)
    {
        if (roleMar is { } roles)
        {
            roles.LoadAreaNPC(map, area, done);
        }
        else
        {
            done();
        }
    }

    private static void LoadMap(MapAreaType map, Action done)
    {
        if (LoadResourceManager.Instance is { } loader)
        {
            loader.LoadMapByAName(map, done);
        }
        else
        {
            Log.Warning($"[Warning] map {map} cannot load: the asset loader is not running");
            done();
        }
    }

    private void ShowWipe(bool show) => areaTran?.ShowPanel(show);

    /// <summary>A wipe, or straight on where the play scene has none (a world built without a screen).</summary>
    private void Wipe(TranTexType type, bool fadeIn, Action done)
    {
        if (areaTran is { } wipe)
        {
            wipe.Play(type, fadeIn, done);
        }
        else
        {
            done();
        }
    }
}
