using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>
/// The registry of area-change events: each is a test (area left, area entered) and a handler given the
/// action that finishes the change. The first event whose test holds takes the change.
/// </summary>
public static class AreaEventMgr
{
    public static int count => Events.Count;

    private static List<(Func<GameAreaType, GameAreaType, bool> test, Action<Action> handler)> Events => Services.GetOrAdd<Registered>().events;

    public static void Add(Func<GameAreaType, GameAreaType, bool> test, Action<Action> handler) => Events.Add((test, handler));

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

    /// <summary>Forgets every event (a new start-up registers them again).</summary>
    public static void Clear() => Events.Clear();

    private sealed class Registered
    {
        public readonly List<(Func<GameAreaType, GameAreaType, bool> test, Action<Action> handler)> events = new();
    }
}
