using Mobbit.Battle;
using Mobbit.Story.Walks;
using Mobbit.World;

namespace Mobbit.Story;

/// <summary>Walks, turns, the exclamation mark, hiding and showing, doors and dismounting.</summary>
public abstract partial class StoryStep
{
    /// <summary>The scenes of the walk file the step plays; one missing keeps the step from starting.</summary>
    protected virtual string[] walks => Array.Empty<string>();

    /// <summary>The scene's people by the names its legs use; "player" is always the hero.</summary>
    private readonly Dictionary<string, RoleBase> cast = new();

    /// <summary>Each walker's last walk, kept to be walked back.</summary>
    private readonly Dictionary<string, MoveCtrlNode> lastWalks = new();

    /// <summary>Names an actor as the walk file's legs call it.</summary>
    protected void Cast(string name, RoleBase actor) => cast[name] = actor;

    /// <summary>
    /// Plays one leg of a scene of the walk file (an if plays the legs it chooses, one after another), then
    /// goes on. A leg the file lacks, or one naming somebody the step has not cast, stops the step with a
    /// warning, as a missing actor does (<see cref="Abort"/>), so nobody is left waiting for a walk that never comes.
    /// </summary>
    protected void Leg(string scene, int index, Action then)
    {
        if (StoryWalkDataMgr.Instance.Get(scene) is not { } walk || index < 0 || index >= walk.legs.Count)
        {
            Stop($"the walk '{scene}' has no leg {index}");
            return;
        }

        Run(new List<WalkLeg> { walk.legs[index] }, 0, then);
    }

    /// <summary>Plays the scene's legs from the first to the last given, one after another, then goes on.</summary>
    protected void Legs(string scene, int first, int last, Action then) =>
        Leg(scene, first, first < last ? () => Legs(scene, first + 1, last, then) : then);

    private void Run(List<WalkLeg> legs, int i, Action then)
    {
        if (i >= legs.Count)
        {
            then();
            return;
        }

        WalkLeg leg = legs[i];
        Action next = () => Run(legs, i + 1, then);
        try
        {
            switch (leg.kind)
            {
                case WalkLegKind.If:
                    Run(WalkExpression.Holds(leg.condition, Place) ? leg.then : leg.otherwise, 0, next);
                    return;
                case WalkLegKind.Walk:
                    var moves = leg.moves.Select(m => new MoveCtrlData(m.dir, WalkExpression.Value(m.count, Place), m.stand)).ToArray();
                    lastWalks[leg.who] = Walk(Actor(leg.who), next, moves);
                    return;
                case WalkLegKind.Back:
                    RoleBase walker = Actor(leg.who);
                    MoveCtrlNode path = lastWalks.Remove(leg.who, out MoveCtrlNode? last) ? last : throw new KeyNotFoundException($"no walk of {leg.who} to walk back");
                    WalkBack(walker, path, next);
                    return;
                case WalkLegKind.Hide:
                    Hide(Actor(leg.who));
                    break;
                case WalkLegKind.Show:
                    Show(Actor(leg.who));
                    break;
                case WalkLegKind.Place:
                    Actor(leg.who).SetRolePoint(WalkExpression.Value(leg.x, Place), WalkExpression.Value(leg.y, Place));
                    break;
                case WalkLegKind.Faces:
                    // What the actor faces is the walk checker's to look at; the game walks on.
                    break;
            }
        }
        catch (Exception e) when (e is FormatException or KeyNotFoundException)
        {
            Stop($"the leg '{leg.text}' of its walk cannot be played: {e.Message}");
            return;
        }

        next();
    }

    private RoleBase Actor(string name) =>
        name == "player" ? player : cast.TryGetValue(name, out RoleBase? actor) ? actor : throw new KeyNotFoundException($"nobody is cast as '{name}'");

    private (int x, int y) Place(string name)
    {
        RoleBase actor = Actor(name);
        return (actor.tX, actor.tY);
    }

    /// <summary>Walks the actor along the legs once and calls back after the last; the path is returned so it can be walked back.</summary>
    private static MoveCtrlNode Walk(RoleBase actor, Action? then, MoveCtrlData[] legs)
    {
        var path = new MoveCtrlNode { playStyle = PlayStyle.Once, moveDatas = legs.ToList() };
        actor.StartMove(path, then);
        return path;
    }

    /// <summary>Walks the same path back: every leg turned round, last to first.</summary>
    private static void WalkBack(RoleBase actor, MoveCtrlNode path, Action? then)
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
}
