using System.Collections;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>
/// A trainer's sight, put on every trainer NPC when its area loads: an armed trainer watches the line of
/// tiles it faces; when the player stands in it with nothing in between that would stop a walker, the
/// trainer shows an exclamation mark, walks up to the player and starts its talk and battle.
/// </summary>
public sealed class FightSearch : Behaviour
{
    /// <summary>Seconds between two looks of a standing trainer.</summary>
    public const float WatchEvery = 0.05f;

    /// <summary>A trainer is walking up to the player: no other trainer reacts and no wild creature comes meanwhile.</summary>
    public static bool waiting
    {
        get => Services.GetOrAdd<Sight>().waiting;
        set => Services.GetOrAdd<Sight>().waiting = value;
    }

    /// <summary>The length of the sight line in tiles.</summary>
    public int horizon;

    public NPCBase? target;

    /// <summary>Run once the trainer has reached the player.</summary>
    public Action<NPCBase>? searchEnd;

    private Routine? watch;

    /// <summary>The free tiles between two actors on one row or column; 0 (and a log line) when they are on neither.</summary>
    public static int DistanceTo(RoleBase? a, RoleBase? b)
    {
        if (a is null || b is null || ReferenceEquals(a, b))
        {
            return 0;
        }

        if (a.tX == b.tX)
        {
            return Math.Abs(a.tY - b.tY) - 1;
        }

        if (a.tY == b.tY)
        {
            return Math.Abs(a.tX - b.tX) - 1;
        }

        Log.Warning("[Error] 角色" + a.name + "和角色" + b.name + "不在同一條線上");
        return 0;
    }

    /// <summary>Whether the player stands in the line the trainer faces, within its sight, with every tile between passable.</summary>
    public bool InterceptPlayer()
    {
        if (target is null || PlayerControl.Instance is not { } player || MapManager.Instance is not { } map)
        {
            return false;
        }

        (int dx, int dy) = RoleBase.Offset(target.roleDir);
        if ((dx, dy) == (0, 0))
        {
            return false;
        }

        int d = dx != 0 ? (player.tX - target.tX) * dx : (player.tY - target.tY) * dy;
        bool inLine = dx != 0 ? player.tY == target.tY : player.tX == target.tX;
        if (!inLine || d <= 0 || d > horizon)
        {
            return false;
        }

        for (int k = 1; k < d; k++)
        {
            if (!map.CheckNodePass(target.tX + (k * dx), target.tY + (k * dy)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>One look: when the player is seen (and nothing else holds the world), the approach starts and the answer is true.</summary>
    public bool TrySearch()
    {
        if (Panel_Main.Instance?.IsFolding() == false || GameUIControl.Instance?.loadMask is { activeSelf: true } || ActivityMallOpen()
            || !InterceptPlayer() || waiting || BattleMgr.Instance?.battling == true || MapManager.goingToBornPoint
            || target is not { } trainer || PlayerControl.Instance is not { } player)
        {
            return false;
        }

        waiting = true;
        trainer.StopMove();
        GameUIControl.Instance?.NotAllowControl();
        if (player.bMove)
        {
            player.moveFinish = () => Approach(trainer, player);
        }
        else
        {
            Approach(trainer, player);
        }

        return true;
    }

    /// <summary>Every finished step of the trainer looks again.</summary>
    public void Moved() => TrySearch();

    protected override void Start() => StartRoutine(Arm());

    protected override void OnDestroy()
    {
        if (target is not null && target.moveFinish == Moved)
        {
            target.moveFinish = null;
        }

        target = null;
        searchEnd = null;
    }

    /// <summary>A trainer watches when its row is a trainer's of this area and its record says it still fights and the player never ran from it.</summary>
    private IEnumerator Arm()
    {
        yield return null;
        target = GetComponent<NPCBase>();
        if (target is null)
        {
            Log.Warning("[Error] a trainer's sight is on an object without an NPC");
            yield break;
        }

        if (horizon <= 0 || RoleManager.Instance?.GetNPCDataInCurrArea(target.nameKey) is not { roleFunType: RoleFunType.Fight }
            || DataManager.I.currData?.GetNPCLoadData(target.nameKey) is not { } record)
        {
            yield break;
        }

        if (record.battleState == NPCBattleState.BattleAndGetAwards && !record.isEscaped)
        {
            searchEnd = FightTalk.Instance.AfterFight;
            target.moveFinish = Moved;
            watch = StartRoutine(Watch());
        }
    }

    private IEnumerator Watch()
    {
        while (true)
        {
            yield return new WaitForSeconds(WatchEvery);
            if (TrySearch())
            {
                yield break;
            }
        }
    }

    /// <summary>The mark over the trainer, then its walk up to the tile next to the player; then the talk.</summary>
    private void Approach(NPCBase trainer, PlayerControl player)
    {
        player.moveFinish = null;
        void Marked()
        {
            int steps = DistanceTo(player, trainer);
            trainer.TowardToRole(player);
            player.TowardToRole(trainer);
            var path = new MoveCtrlNode { playStyle = PlayStyle.Once, moveDatas = { new MoveCtrlData(trainer.roleDir, steps, 0.1f) } };
            trainer.StartMove(path, () => Reached(trainer));
        }

        if (MapManager.Instance?.GetExcalmatoryMark()?.GetComponent<ExcalmatoryMark>() is { } mark)
        {
            mark.Play(trainer, Marked);
        }
        else
        {
            Marked();
        }
    }

    private void Reached(NPCBase trainer)
    {
        GameUIControl.Instance?.AllowControl();
        searchEnd?.Invoke(trainer);
        trainer.moveFinish = Moved;
        waiting = false;
        StopRoutine(watch);
    }

    private static bool ActivityMallOpen() => GameUIControl.Instance?.FindPanelByName(nameof(GameUIType.Panel_ActMall)) is { activeSelf: true };

    private sealed class Sight
    {
        public bool waiting;
    }
}
