
using Mobbit.World;

namespace Mobbit.MapMaker.Walks;

public sealed partial class WalkChecker
{
    private void Leg(Yml leg, WalkState state, Dictionary<(int x, int y), string> blockers, HashSet<string> ignore, int triggerId)
    {
        (int x, int y) At(string name) => state.actors.TryGetValue(name, out WalkActor? a) ? (a.x, a.y) : throw leg.Fail($"no actor '{name}'");
        if (leg.IsMap && leg.Get("if") is { } condition)
        {
            leg.Only("if", "then", "else");
            bool holds = WalkExpression.Holds(condition.Str(), At);
            foreach (Yml inner in (holds ? leg.Get("then") : leg.Get("else"))?.Items() ?? new())
            {
                Leg(inner, state, blockers, ignore, triggerId);
            }

            return;
        }

        if (leg.IsMap && leg.Get("place") is { } who)
        {
            leg.Only("place", "at");
            List<Yml> at = leg.Need("at").Items();
            (int px, int py) = (WalkExpression.Value(at[0].Str(), At), WalkExpression.Value(at[1].Str(), At));
            if (!map.Walkable(px, py))
            {
                throw new WalkFault($"leg 'place {who.Str()} at ({px}, {py})': the tile is off the map or blocked");
            }

            WalkActor placed = state.actors[who.Str()];
            (placed.x, placed.y) = (px, py);
            return;
        }

        if (leg.IsMap && leg.Get("faces") is { } facer)
        {
            leg.Only("faces", "dir", "layer", "id");
            (int fx, int fy) = At(facer.Str());
            (int dx, int dy) = RoleBase.Offset(leg.Need("dir").Enum<RoleDir>());
            int found = map.Id(fx + dx, fy + dy, leg.Need("layer").Int());
            if (found != leg.Need("id").Int())
            {
                throw new WalkFault($"leg 'faces': in front of {facer.Str()} at ({fx + dx}, {fy + dy}) is id {found}, not {leg.Need("id").Int()}");
            }

            return;
        }

        string text = leg.Str();
        int colon = text.IndexOf(':');
        WalkActor actor = state.actors.TryGetValue(text[..colon].Trim(), out WalkActor? a2) ? a2 : throw leg.Fail($"no actor in '{text}'");
        string what = text[(colon + 1)..].Trim();
        switch (what)
        {
            case "hide":
                actor.hidden = true;
                return;
            case "show":
                actor.hidden = false;
                return;
            case "back":
                Walk(text, actor, actor.lastWalk.AsEnumerable().Reverse().Select(l => (RoleBase.DirectionReverse(l.dir), l.count)).ToList(), state, blockers, ignore, triggerId);
                return;
        }

        var legs = new List<(RoleDir dir, int count)>();
        foreach (string part in what.Split(','))
        {
            string[] words = part.Trim().Split(' ', 2);
            RoleDir dir = Enum.TryParse(words[0], out RoleDir d) ? d : throw leg.Fail($"'{words[0]}' is no direction");
            legs.Add((dir == RoleDir.nullDir ? RoleDir.up : dir, WalkExpression.Value(words[1], At)));
        }

        Walk(text, actor, legs, state, blockers, ignore, triggerId);
        actor.lastWalk = legs;
    }

    /// <summary>Walks the legs tile by tile as the game walks a path: a count of 0 only turns, a negative count goes the opposite way.</summary>
    private void Walk(string text, WalkActor actor, List<(RoleDir dir, int count)> legs, WalkState state, Dictionary<(int x, int y), string> blockers, HashSet<string> ignore, int triggerId)
    {
        foreach ((RoleDir dir, int count) in legs)
        {
            RoleDir way = count < 0 ? RoleBase.DirectionReverse(dir) : dir;
            for (int i = 0; i < Math.Abs(count); i++)
            {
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
        if (!map.Walkable(x, y))
        {
            return isPlayer ? $"the step to ({x}, {y}) is refused: the tile is blocked (the walk would wait for ever)" : $"{actor.name} enters ({x}, {y}), a tile the player could not";
        }

        if (state.actors.Values.FirstOrDefault(o => o != actor && !o.hidden && (o.x, o.y) == (x, y) && !ignore.Contains(o.name)) is { } other)
        {
            return $"the step to ({x}, {y}) is refused: {other.name} stands there (the walk would wait for ever)";
        }

        if (blockers.TryGetValue((x, y), out string? standing))
        {
            return $"the step to ({x}, {y}) crosses {standing}";
        }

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

            if (WalkMap.IsTask(id10) && id10 != triggerId)
            {
                return $"the player crosses another task tile (id {id10}) at ({x}, {y})";
            }
        }

        (actor.x, actor.y) = (x, y);
        return string.Empty;
    }
}
