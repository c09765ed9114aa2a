using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>
/// The registry behind the map's area-change hook: each event is a test (area left, area entered) and a
/// handler given the action that finishes the change. The first event whose test holds takes the
/// change and must call that action; when none holds, the change finishes at once.
/// </summary>
public static class AreaEventMgr
{
    public static int count => Events.Count;

    private static List<(Func<GameAreaType, GameAreaType, bool> test, Action<Action> handler)> Events => Services.GetOrAdd<Registered>().events;

    /// <summary>Adds an event; a test already registered is not added again.</summary>
    public static void Add(Func<GameAreaType, GameAreaType, bool> test, Action<Action> handler)
    {
        if (Events.Exists(e => e.test == test))
        {
            Log.Warning($"[Warning] the area event {test.Method.Name} is registered already");
            return;
        }

        Events.Add((test, handler));
    }

    /// <summary>Hands the change to the first event whose test holds, or finishes it at once.</summary>
    public static void OnChange(GameAreaType left, GameAreaType entered, Action done)
    {
        foreach (var (test, handler) in Events)
        {
            if (test(left, entered))
            {
                handler(done);
                return;
            }
        }

        done();
    }

    /// <summary>A crossing from one set of areas into another: from is in the first and not the second, to the other way round.</summary>
    public static bool HasEvent(int from, int to, List<int> fromAreas, List<int> toAreas) =>
        fromAreas.Contains(from) && toAreas.Contains(to) && !fromAreas.Contains(to) && !toAreas.Contains(from);

    /// <summary>Forgets every event (a new start-up registers them again).</summary>
    public static void Clear() => Events.Clear();

    private sealed class Registered
    {
        public readonly List<(Func<GameAreaType, GameAreaType, bool> test, Action<Action> handler)> events = new();
    }
}
