/*
 * Replays a scene's legs against the map and the scene's current state, ending at the first
 * problem with a WalkFault. Leg settles conditions, placings and checks itself and turns the rest
 * into moves, which Walk breaks into single tiles for Step to judge. Actors are moved in the
 * shared state, so each leg, and each expression that names an actor, starts from where the
 * earlier legs left everyone.
 */
using Mobbit.Story.Walks;
using Mobbit.World;

namespace Mobbit.MapMaker.Walks;

public sealed partial class WalkChecker
{
    /// <summary>Replays one leg as the game plays it (the same table, read by the same reader).</summary>
    private void Leg(WalkLeg leg, WalkState state, Dictionary<(int x, int y), string> blockers, HashSet<string> ignore, int triggerId)
    {
        (int x, int y) At(string name) => state.actors.TryGetValue(name, out WalkActor? a) ? (a.x, a.y) : throw new WalkFault($"leg '{leg.text}': no actor '{name}'");
        // The condition is evaluated once, before the branch runs, so moves inside the branch
        // cannot switch it. Handled before the actor lookup, since the inner legs look up their
        // own.
        if (leg.kind == WalkLegKind.If)
        {
            foreach (WalkLeg inner in WalkExpression.Holds(leg.condition, At) ? leg.then : leg.otherwise)
            {
                Leg(inner, state, blockers, ignore, triggerId);
            }

            return;
        }

        WalkActor actor = state.actors.TryGetValue(leg.who, out WalkActor? found) ? found : throw new WalkFault($"leg '{leg.text}': no actor '{leg.who}'");
        switch (leg.kind)
        {
            // Both coordinates are worked out before the actor moves, so they may refer to its own
            // old position.
            case WalkLegKind.Place:
                (int px, int py) = (WalkExpression.Value(leg.x, At), WalkExpression.Value(leg.y, At));
                if (!map.Walkable(px, py))
                {
                    throw new WalkFault($"leg '{leg.text}' puts {leg.who} on ({px}, {py}): the tile is off the map or blocked");
                }

                (actor.x, actor.y) = (px, py);
                return;
            case WalkLegKind.Faces:
                (int dx, int dy) = RoleBase.Offset(leg.dir);
                // Only compares the event id on the tile ahead; nobody moves or turns.
                int id = map.Id(actor.x + dx, actor.y + dy, leg.layer);
                if (id != leg.id)
                {
                    throw new WalkFault($"leg '{leg.text}': in front of {leg.who} at ({actor.x + dx}, {actor.y + dy}) is id {id}, not {leg.id}");
                }

                return;
            case WalkLegKind.Hide:
                // A hidden actor no longer blocks the steps of others.
                actor.hidden = true;
                return;
            case WalkLegKind.Show:
                actor.hidden = false;
                return;
            case WalkLegKind.Back:
                // As in the game, a walk is walked back once; a second "back" has nothing to walk.
                if (actor.lastWalk.Count == 0)
                {
                    throw new WalkFault($"leg '{leg.text}': {leg.who} has no walk to walk back");
                }

                // Order and directions are both reversed while counts keep their sign: right 2, up
                // 3 comes back as down 3, left 2, and up -2, which went down, becomes down -2,
                // which goes up.
                Walk(leg.text, actor, actor.lastWalk.AsEnumerable().Reverse().Select(l => (RoleBase.DirectionReverse(l.dir), l.count)).ToList(), state, blockers, ignore, triggerId);
                actor.lastWalk = new();
                return;
        }

        // All counts are worked out before the first step, so an expression about the walker means
        // its place at the start of the leg.
        var moves = leg.moves.ConvertAll(m => (m.dir, WalkExpression.Value(m.count, At)));
        Walk(leg.text, actor, moves, state, blockers, ignore, triggerId);
        // Keeps the computed counts, not the expressions, so walking back retraces the same tiles
        // even if the actors they named have moved. Each walk replaces the one before.
        actor.lastWalk = moves;
    }

    /// <summary>Walks the legs tile by tile as the game walks a path: a count of 0 only turns, a negative count goes the opposite way.</summary>
    private void Walk(string text, WalkActor actor, List<(RoleDir dir, int count)> legs, WalkState state, Dictionary<(int x, int y), string> blockers, HashSet<string> ignore, int triggerId)
    {
        foreach ((RoleDir dir, int count) in legs)
        {
            RoleDir way = count < 0 ? RoleBase.DirectionReverse(dir) : dir;
            for (int i = 0; i < Math.Abs(count); i++)
            {
                // Steps already taken stay in the state when a later one is refused.
                string problem = Step(actor, way, state, blockers, ignore, triggerId);
                if (problem.Length > 0)
                {
                    throw new WalkFault($"leg '{text}': {problem}");
                }
            }
        }
    }

    /// <summary>One tile of a walk; the empty text when it is taken, else why the game would refuse it or why it must not be walked.</summary>
    private string Step(WalkActor actor, RoleDir dir, WalkState state, Dictionary<(int x, int y), string> blockers, HashSet<string> ignore, int triggerId)
    {
        (int dx, int dy) = RoleBase.Offset(dir);
        (int x, int y) = (actor.x + dx, actor.y + dy);
        if (!map.On(x, y))
        {
            return $"tile ({x}, {y}) is off the map";
        }

        // A ledge is jumped over, so one count covers two tiles: from (4, 5) with offset (1, 0), a
        // ledge at (5, 5) lands the actor on (6, 5). The checks below look at the landing tile.
        RoleDir ledge = WalkMap.Ledge(map.Id(x, y, 11));
        if (ledge != RoleDir.nullDir)
        {
            if (ledge != dir)
            {
                return $"the step to ({x}, {y}) is refused: a ledge is jumped only one way (the walk would wait for ever)";
            }

            (x, y) = (x + dx, y + dy);
        }

        bool isPlayer = actor.name == "player";
        // The rule is the same for everyone; only the wording differs.
        if (!map.Walkable(x, y))
        {
            return isPlayer ? $"the step to ({x}, {y}) is refused: the tile is blocked (the walk would wait for ever)" : $"{actor.name} enters ({x}, {y}), a tile the player could not";
        }

        // Hidden actors and those named in ignore do not stand in the way.
        if (state.actors.Values.FirstOrDefault(o => o != actor && !o.hidden && (o.x, o.y) == (x, y) && !ignore.Contains(o.name)) is { } other)
        {
            return $"the step to ({x}, {y}) is refused: {other.name} stands there (the walk would wait for ever)";
        }

        if (blockers.TryGetValue((x, y), out string? standing))
        {
            return $"the step to ({x}, {y}) crosses {standing}";
        }

        // Other actors may cross transfers, borders and task tiles; these faults concern the
        // player alone.
        if (isPlayer)
        {
            int id11 = map.Id(x, y, 11);
            int id10 = map.Id(x, y, 10);
            if (WalkMap.IsTransfer(id11))
            {
                return $"the player crosses a transfer at ({x}, {y})";
            }

            if (WalkMap.IsBorder(id11))
            {
                return $"the player crosses a border at ({x}, {y})";
            }

            // The task tile whose id is triggerId is allowed.
            if (WalkMap.IsTask(id10) && id10 != triggerId)
            {
                return $"the player crosses another task tile (id {id10}) at ({x}, {y})";
            }
        }

        (actor.x, actor.y) = (x, y);
        // The actor moves only after every check has passed, so a refused step leaves it where it
        // was.
        return string.Empty;
    }
}
