using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.World;

namespace Mobbit.Story;

/// <summary>Walks, turns, the exclamation mark, hiding and showing, doors, forced transfers and dismounting.</summary>
public abstract partial class StoryStep
{
    /// <summary>How long a story leg of 0 tiles stands after turning.</summary>
    public const float StandTime = 0.1f;

    /// <summary>A walk kept to be walked back reversed.</summary>
    protected MoveCtrlNode? node;

    protected static MoveCtrlData Up(int tiles) => new(RoleDir.up, tiles, StandTime);

    protected static MoveCtrlData Down(int tiles) => new(RoleDir.down, tiles, StandTime);

    protected static MoveCtrlData Left(int tiles) => new(RoleDir.left, tiles, StandTime);

    protected static MoveCtrlData Right(int tiles) => new(RoleDir.right, tiles, StandTime);

    /// <summary>A leg of 0 tiles: turn and stand.</summary>
    protected static MoveCtrlData Turn(RoleDir dir, float stand = StandTime) => new(dir, 0, stand);

    /// <summary>A path walked once, its legs in order.</summary>
    public static MoveCtrlNode Path(IEnumerable<MoveCtrlData> legs) => new() { playStyle = PlayStyle.Once, moveDatas = legs.ToList() };

    /// <summary>Walks the actor along the legs and calls back after the last; the path is returned so it can be walked back.</summary>
    protected static MoveCtrlNode Walk(RoleBase actor, Action? then, params MoveCtrlData[] legs)
    {
        MoveCtrlNode path = Path(legs);
        actor.StartMove(path, then);
        return path;
    }

    /// <summary>Walks the same path back: every leg turned round, last to first.</summary>
    protected static void WalkBack(RoleBase actor, MoveCtrlNode path, Action? then)
    {
        // A leg without a direction walks up; turned round it must walk down, so it is made an up leg first.
        foreach (MoveCtrlData leg in path.moveDatas.Where(l => l.roleDir == RoleDir.nullDir))
        {
            leg.roleDir = RoleDir.up;
        }

        path.Reverse();
        actor.StartMove(path, then);
    }

    /// <summary>The first actor turns to the second, then the second to the first.</summary>
    protected static void FaceEachOther(RoleBase first, RoleBase second)
    {
        first.TowardToRole(second);
        second.TowardToRole(first);
    }

    /// <summary>The exclamation mark over the actor with its sound; the callback runs when it is gone (at once without a map).</summary>
    protected static void Exclaim(RoleBase actor, Action then)
    {
        if (map?.GetExcalmatoryMark()?.GetComponent<ExcalmatoryMark>() is { } mark)
        {
            mark.Play(actor, then);
        }
        else
        {
            then();
        }
    }

    /// <summary>The grass rustles on the actor's tile; nobody waits for it.</summary>
    protected static void Rustle(RoleBase actor) => map?.GetGrassEffect()?.GetComponent<GrassEFControl>()?.PlayEF(actor);

    protected static void Hide(RoleBase actor) => actor.gameObject.SetActive(false);

    protected static void Show(RoleBase actor) => actor.gameObject.SetActive(true);

    /// <summary>The actor and the other walk through everyone (true) or are stopped again (false).</summary>
    protected static void Ghost(bool on, params RoleBase[] actors)
    {
        foreach (RoleBase actor in actors)
        {
            actor.UseIgnoreCollision(on, on);
        }
    }

    /// <summary>Waits a fixed time on a long-lived object, then goes on.</summary>
    protected static void Wait(float seconds, Action then) => LogicHelper.WaitForSeconds(then, seconds);

    /// <summary>Running and the bicycle are switched off and the player stands before a scripted walk.</summary>
    protected void Dismount()
    {
        Panel_Control.Instance?.ResetBicycleBtn(false);
        Panel_Control.Instance?.ResetRunBtn(false);
        player.ChangePlayState(PlayState.idle);
    }

    /// <summary>
    /// The NPC goes through the door in front of it (facing up first when asked): the door opens, the NPC
    /// is hidden, the door closes, then the scene goes on. Without a door the NPC is hidden at once.
    /// </summary>
    protected static void ThroughDoor(NPCBase npc, bool faceUp, Action then)
    {
        if (faceUp)
        {
            npc.SetDirection(RoleDir.up);
        }

        npc.GetForwardPoint(out int x, out int y);
        if (DoorManager.Instance?.GetDoorCtrlInPoint(x, y) is not { } door)
        {
            Hide(npc);
            then();
            return;
        }

        door.Play(true, false, () =>
        {
            Hide(npc);
            door.Play(false, false, then);
        });
    }

    /// <summary>The transfer point under the player fires as if the player walked off it; the scene goes on in the new area.</summary>
    protected void ForceTransfer(Action then)
    {
        if (map is null || !map.CheckNodeTransfer(MapManager.InsideTransfer, true))
        {
            Log.Warning($"[Error] story step {hashId}: no transfer under the player");
            then();
            return;
        }

        PlayerControl walker = player;
        LogicHelper.WaitUntil(() => !walker.bTransfer, then);
    }
}
