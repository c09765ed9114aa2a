using System.Collections.Concurrent;

namespace Mobbit.Engine.Core;

/// <summary>
/// The one registry of the game's long-lived objects, one per type: managers, singletons, caches and the
/// state that static classes keep. <see cref="World.Reset"/> empties it, so a reset leaves nothing behind.
/// <list type="bullet">
/// <item>A manager registers once at start-up: <c>Services.Set(new DataManager())</c>, or
/// <c>SetLazy(() => TableLoader.Load…)</c> to be made on first use (tables). A behaviour singleton registers
/// itself and calls <see cref="Remove{T}"/> from its OnDestroy.</item>
/// <item>An <c>Instance</c> or <c>I</c> property only reads: <see cref="Get{T}"/> (null when absent) or
/// <see cref="Require{T}"/> (a missing manager is a start-up fault, reported by name); a destroyed object reads
/// as absent. Getters never create managers.</item>
/// <item>A static class keeps its lists and flags in a plain holder class of its own, made empty on first
/// use: <see cref="GetOrAdd{T}"/>.</item>
/// <item>A static field that must outlive a reset (a constant table, a cache that cannot change what the
/// game does) carries <see cref="SurvivesResetAttribute"/> with the reason; a test fails on any other.</item>
/// </list>
/// Safe to read from any thread; managers themselves are used on the main thread only.
/// </summary>
public static class Services
{
    [SurvivesReset("the registry itself: the reset empties it")]
    private static readonly ConcurrentDictionary<Type, object> Registered = new();

    /// <summary>How many services are registered or pending.</summary>
    public static int Count => Registered.Count;

    /// <summary>The registered T, made now when it was registered to be made on first use; null when absent.</summary>
    public static T? Get<T>()
        where T : class
    {
        if (!Registered.TryGetValue(typeof(T), out object? found))
        {
            return null;
        }

        if (found is not Pending pending)
        {
            // A destroyed object counts as gone, as it does everywhere else.
            return found is EngineObject { isDestroyed: true } ? null : (T)found;
        }

        T made = (T)pending.make();
        Registered.TryUpdate(typeof(T), made, pending);
        return made;
    }

    /// <summary>The registered T; a missing one means start-up did not create it, which is a fault in the program.</summary>
    public static T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not registered: start-up creates it (InstanceHolder in the game, the test fixture in tests)");

    /// <summary>Registers (or replaces) the T; null takes it away.</summary>
    public static void Set<T>(T? service)
        where T : class
    {
        if (service is null)
        {
            Registered.TryRemove(typeof(T), out _);
        }
        else
        {
            Registered[typeof(T)] = service;
        }
    }

    /// <summary>Registers a T that is made the first time it is asked for (a table read from disk).</summary>
    public static void SetLazy<T>(Func<T> make)
        where T : class => Registered[typeof(T)] = new Pending(make);

    /// <summary>True when a T is registered, made or not.</summary>
    public static bool Has<T>()
        where T : class => Registered.ContainsKey(typeof(T));

    /// <summary>Takes the T away when it is this one (a singleton leaving from its OnDestroy).</summary>
    public static void Remove<T>(T service)
        where T : class => Registered.TryRemove(new KeyValuePair<Type, object>(typeof(T), service));

    /// <summary>The plain state holder a static class keeps, made empty on first use.</summary>
    public static T GetOrAdd<T>()
        where T : class, new() => (T)Registered.GetOrAdd(typeof(T), static _ => new T());

    /// <summary>Forgets everything (the world's reset).</summary>
    internal static void Clear() => Registered.Clear();

    private sealed class Pending(Func<object> make)
    {
        public Func<object> make { get; } = make;
    }
}
