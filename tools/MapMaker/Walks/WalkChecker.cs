
/*
 * Replays scripted scenes on the tile map and gathers a line of text for each replay that fails.
 * Check runs the scenes first and the map's places after, and returns one fault list. For a scene,
 * Starts yields the opening states, Standing lists the tiles that are taken, and the legs are then
 * played in order on each state. Scenes have to run in file order, because a chained scene goes on
 * from the end states of the scene just before it, and a kept actor stands where an earlier scene
 * left it.
 */
using Mobbit.Shell;
using Mobbit.Story.Walks;
using Mobbit.World;

namespace Mobbit.MapMaker.Walks;

/// <summary>
/// Replays the story's walks on a map with its tables, tile by tile with the game's own tile rules, and
/// checks the map's places: trainers' approaches, default paths, the follower after transfers, every
/// tile the player is put on, what can be reached from the new-game start, water's edges. Each fault
/// names the scene or place, the leg and the tile.
/// </summary>
public sealed partial class WalkChecker
{
    private readonly WalkMap map;
    private readonly FixedDataMar table;
    private readonly List<WalkObject> objects;
    private readonly List<(GameAreaType area, int x, int y)> returnPoints;
    /// <summary>
    /// Tiles by NPC key, not by the actor's name in the scene; a later scene that keeps the same
    /// key overwrites the tile.
    /// </summary>
    private readonly Dictionary<string, (int x, int y)> kept = new();
    private readonly List<string> faults = new();

    public WalkChecker(WalkMap map, FixedDataMar table, List<WalkObject> objects, List<(GameAreaType area, int x, int y)> returnPoints)
    {
        this.map = map;
        this.table = table;
        this.objects = objects;
        this.returnPoints = returnPoints;
    }

    /// <summary>Each scene replayed, with the number of tiles it was replayed from.</summary>
    public List<(string scene, int starts)> replays { get; } = new();

    /// <summary>Every fault of the walks in the file and of the map's places.</summary>
    public List<string> Check(Yml walks)
    {
        Scenes(walks);
        Places();
        return faults;
    }

    /// <summary>
    /// Only rows of TM_Wood count, and an area without rows gives an empty sequence. The query is
    /// lazy, so each enumeration walks the table again.
    /// </summary>
    private IEnumerable<NPCCData> Rows(GameAreaType area) =>
        table.npcAreaDatas.Where(m => m.mapArea == MapAreaType.TM_Wood).SelectMany(m => m.areaDatas).Where(a => a.gameArea == area).SelectMany(a => a.npccDatas);

    private void Scenes(Yml walks)
    {
        List<WalkState> previous = new();
        foreach (Yml scene in walks.Need("scenes").Items())
        {
            // Only the scene just before is handed on. If none of its replays held, the list is
            // empty and a chained scene is recorded with 0 starts.
            previous = Scene(scene, previous);
        }
    }

    /// <summary>Replays one scene from each of its starts; answers the end of each replay that held, for a chained scene after it.</summary>
    private List<WalkState> Scene(Yml scene, List<WalkState> previous)
    {
        scene.Only("scene", "area", "trigger", "actors", "present", "absent", "ignore", "legs", "keep");
        string name = scene.Need("scene").Str();
        GameAreaType area = scene.Need("area").Enum<GameAreaType>();
        Yml trigger = scene.Need("trigger").Only("tiles", "talk", "chained");
        var ignore = (scene.Get("ignore")?.Items() ?? new()).Select(i => i.Str()).ToHashSet();
        int triggerId = trigger.Get("tiles")?.Int() ?? 0;
        List<WalkLeg> legs = WalkFileReader.Scene(scene).legs;
        var ends = new List<WalkState>();
        int starts = 0;
        // Starts is lazy: each state is built only after the replay before it has ended, and the
        // fault for having no start tile is added during this loop.
        foreach (WalkState start in Starts(scene, area, trigger, previous, name))
        {
            starts++;
            var blockers = Standing(area, scene, start);
            try
            {
                foreach (WalkLeg leg in legs)
                {
                    Leg(leg, start, blockers, ignore, triggerId);
                }

                // Reached only when no leg threw; the state the legs were played on is itself the
                // end state.
                ends.Add(start);
            }
            catch (WalkFault fault)
            {
                // Only a WalkFault ends here, and the next start is still tried. An error Yml
                // raises about the description passes through and stops the whole check.
                faults.Add($"scene '{name}', {fault.Message}, starting from ({start.origin.x}, {start.origin.y})");
            }
        }

        replays.Add((name, starts));
        foreach (Yml key in scene.Get("keep")?.Items() ?? new())
        {
            // The first replay that held decides the tile, even when other starts end elsewhere.
            // Without such a replay, or without an actor of that key, nothing is stored and a tile
            // kept earlier stays.
            if (ends.FirstOrDefault()?.actors.Values.FirstOrDefault(a => a.key == key.Str()) is { } actor)
            {
                kept[key.Str()] = (actor.x, actor.y);
            }
        }

        return ends;
    }

    private IEnumerable<WalkState> Starts(Yml scene, GameAreaType area, Yml trigger, List<WalkState> previous, string name)
    {
        if (trigger.Get("chained")?.Bool() == true)
        {
            foreach (WalkState state in previous)
            {
                // Copied so that this scene's legs do not move the actors in the state handed
                // over. Actors listed by this scene replace those of the same name; the others,
                // the player included, carry on.
                WalkState copy = state.Copy();
                AddActors(scene, area, copy);
                yield return copy;
            }

            yield break;
        }

        List<(int x, int y)> tiles;
        if (trigger.Get("tiles") is { } id)
        {
            tiles = map.Tiles(area).Where(t => map.Id(t.x, t.y, 10) == id.Int()).ToList();
        }
        else
        {
            var probe = new WalkState((0, 0));
            AddActors(scene, area, probe);
            string key = trigger.Need("talk").Str();
            WalkActor npc = probe.actors.Values.FirstOrDefault(a => a.key == key) ?? throw scene.Fail($"the talk's NPC {key} is none of the scene's actors");
            var blockers = Standing(area, scene, probe);
            // An NPC at (10, 5) gives (9, 5), (11, 5), (10, 4) and (10, 6), less those that are
            // not walkable or are taken. Actors need their own test because Standing leaves their
            // rows out.
            tiles = Beside(npc.x, npc.y).Where(t => map.Walkable(t.x, t.y) && !blockers.ContainsKey(t) && probe.actors.Values.All(a => (a.x, a.y) != t)).ToList();
        }

        if (tiles.Count == 0)
        {
            faults.Add($"scene '{name}' has no tile to start from in {area}");
        }

        foreach ((int x, int y) in tiles)
        {
            var state = new WalkState((x, y));
            // The player goes in before the other actors, because a follower's tile is worked out
            // from the player's.
            state.actors["player"] = new WalkActor("player", null, x, y);
            AddActors(scene, area, state);
            yield return state;
        }
    }

    /// <summary>
    /// The sources are tried in the order npc, kept, follower, at, and the first one present
    /// decides. An actor placed by 'at' has no key, so it cannot be kept and takes no row out of
    /// Standing.
    /// </summary>
    private void AddActors(Yml scene, GameAreaType area, WalkState state)
    {
        foreach ((string name, Yml actor) in scene.Get("actors")?.Pairs() ?? Enumerable.Empty<(string, Yml)>())
        {
            actor.Only("npc", "at", "kept", "follower");
            (string? key, int x, int y) = actor switch
            {
                _ when actor.Get("npc") is { } npc => Row(area, npc, npc.Str()),
                _ when actor.Get("kept") is { } k => (k.Str(), kept.TryGetValue(k.Str(), out var p) ? p.x : throw k.Fail($"no scene before kept {k.Str()}"), kept[k.Str()].y),
                _ when actor.Get("follower") is { } f => Behind(state, f),
                _ => (null, actor.Need("at").Point().x, actor.Need("at").Point().y),
            };
            state.actors[name] = new WalkActor(name, key, x, y);
        }
    }

    private (string key, int x, int y) Row(GameAreaType area, Yml at, string key) =>
        Rows(area).FirstOrDefault(r => r.nameKey == key) is { } row ? (key, row.tX, row.tY) : throw at.Fail($"{key} has no row in {area}");

    private static (string? key, int x, int y) Behind(WalkState state, Yml side)
    {
        (int dx, int dy) = RoleBase.Offset(side.Enum<RoleDir>());
        return ("k10004", state.player.x + dx, state.player.y + dy);
    }

    /// <summary>The people and objects standing in the area while the scene plays, by tile: ordinary NPCs unless absent, the task NPCs named present, objects that block.</summary>
    private Dictionary<(int x, int y), string> Standing(GameAreaType area, Yml scene, WalkState state)
    {
        var absent = (scene.Get("absent")?.Items() ?? new()).Select(a => a.Str()).ToHashSet();
        var present = (scene.Get("present")?.Items() ?? new()).Select(a => a.Str()).ToHashSet();
        var actorKeys = state.actors.Values.Select(a => a.key).ToHashSet();
        var blockers = new Dictionary<(int, int), string>();
        foreach (NPCCData row in Rows(area).Where(r => !actorKeys.Contains(r.nameKey)))
        {
            // Naming a task NPC in 'absent', or any other NPC in 'present', has no effect here.
            if (row.roleFunType == RoleFunType.Task ? present.Contains(row.nameKey) : !absent.Contains(row.nameKey))
            {
                blockers[(row.tX, row.tY)] = "the standing NPC " + row.nameKey;
            }
        }

        foreach (WalkObject o in objects.Where(o => o.area == area && !o.walkOver))
        {
            blockers[(o.x, o.y)] = $"map object {o.id}";
        }

        foreach (var (tile, key) in PathTiles(area))
        {
            // TryAdd keeps the NPC or object already named for the tile, whereas an object
            // replaces an NPC on the same tile.
            blockers.TryAdd(tile, "the default path of " + key + " (two walkers meeting head-on wait for ever)");
        }

        return blockers;
    }

    /// <summary>
    /// No bounds check here; Starts drops neighbours off the map through Walkable.
    /// </summary>
    private static IEnumerable<(int x, int y)> Beside(int x, int y) => new[] { (x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1) };
}
