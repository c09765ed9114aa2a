using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Mobbit.Engine.Core;

/// <summary>
/// The one registry of the game's long-lived objects, one per type: managers, singletons, caches and the
/// state that static classes keep. <see cref="World.Reset"/> empties it, so a reset leaves nothing behind.
/// <list type="bullet">
/// <item>A manager registers at start-up, in the one method the program hands to <see cref="SetStartUp"/>
/// (the game's is <c>InstanceHolder.RegisterServices</c>): <c>Services.SetLazy(() => new DataManager())</c> is
/// made when first asked for; <see cref="Set{T}"/> registers one already made. A behaviour singleton registers
/// itself from its Awake (<c>Services.Set(this)</c>) and calls <see cref="Remove{T}"/> from its OnDestroy.</item>
/// <item>An <c>Instance</c> or <c>I</c> property only reads: <see cref="Get{T}"/> (null when absent) or
/// <see cref="Require{T}"/> (a missing manager is a start-up fault, reported by name); a destroyed object reads
/// as absent. Getters never create managers.</item>
/// <item>A static class keeps its lists and flags in a plain holder class of its own, made empty on first
/// use: <see cref="GetOrAdd{T}"/>.</item>
/// <item><see cref="World.Reset"/> destroys every object, empties the registry and makes the start-up registrations again.</item>
/// <item>A static field that must outlive a reset (a constant table, a cache that cannot change what the
/// game does, a setting of the program) carries <see cref="SurvivesResetAttribute"/> with the reason; an
/// architecture test fails, naming the field, on any other static that can change.</item>
/// </list>
/// Safe to read from any thread; managers themselves are used on the main thread only.
/// </summary>
public static class Services
{
    [SurvivesReset("the registry itself: the reset empties it, a scratch scope stands in for it while entered")]
    private static ConcurrentDictionary<Type, object> Registered = new();

    [SurvivesReset("the program's start-up registrations, made again after every reset")]
    private static Action? startUp;

    // The registry as it stands until its next change, which marks it passed: an entry made under it then knows
    // to look again. Checked on the entry itself, a read touches no static field of this class: in code compiled
    // ahead of time each such touch is a helper call.
    [SurvivesReset("only tells the per-type caches that they are stale")]
    private static Generation generation = new();

    /// <summary>How many services are registered or pending.</summary>
    public static int Count => Registered.Count;

    /// <summary>The registered T, made now when it was registered to be made on first use; null when absent.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T? Get<T>()
        where T : class
    {
        // Inlined where T is known, an unchanged registry is two field reads: the ahead-of-time code a player's
        // first battles run would otherwise look the type's cache up at run time on every manager read.
        // An absent T reads as quickly as a present one (a headless battle has no localiser, for one).
        // The entry sorted its value once when made, so this read makes no type checks: in code compiled ahead
        // of time each one is a helper call.
        Entry? cached = Cache<T>.entry;
        if (cached is null || !cached.current || cached.pending)
        {
            return Find<T>();
        }

        return cached.engineObject is { isDestroyed: true } ? null : Unsafe.As<T>(cached.value);
    }

    /// <summary>The registered T; a missing one means start-up did not create it, which is a fault in the program.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T Require<T>()
        where T : class => Get<T>() ?? throw Missing(typeof(T));

    // Get's way when the registry changed since T was last read, or T is still to be made.
    private static T? Find<T>()
        where T : class
    {
        object? found = Lookup<T>();
        if (found is Pending pending)
        {
            found = pending.make();
            Registered.TryUpdate(typeof(T), found, pending);
            Changed();
        }

        // A destroyed object counts as gone, as it does everywhere else.
        return found is EngineObject { isDestroyed: true } ? null : (T?)found;
    }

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

        Changed();
    }

    /// <summary>Registers a T that is made the first time it is asked for (a table read from disk).</summary>
    public static void SetLazy<T>(Func<T> make)
        where T : class
    {
        Registered[typeof(T)] = new Pending(make);
        Changed();
    }

    /// <summary>True when a T is registered, made or not.</summary>
    public static bool Has<T>()
        where T : class => Lookup<T>() is not null; // the registry holds no null: a read of T's entry, cached while nothing changed

    /// <summary>Takes the T away when it is this one (a singleton leaving from its OnDestroy).</summary>
    public static void Remove<T>(T service)
        where T : class
    {
        if (Registered.TryRemove(new KeyValuePair<Type, object>(typeof(T), service)))
        {
            Changed();
        }
    }

    /// <summary>The plain state holder a static class keeps, made empty on first use.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T GetOrAdd<T>()
        where T : class, new()
    {
        // Inlined where T is known, this is two field reads: time, input and the world's lists are read thousands of times a frame.
        Entry? cached = Cache<T>.entry;
        return cached is not null && cached.current && cached.value is not null && !cached.pending
            ? Unsafe.As<T>(cached.value)
            : Add<T>();
    }

    /// <summary>
    /// As <see cref="GetOrAdd{T}"/>, remembered in the caller's own static field. A plain static field is read
    /// without a helper call in code compiled ahead of time, where the per-type cache of a generic class costs
    /// one on every read; the engine's time, input and world state are read many times a frame.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static T GetOrAdd<T>(ref Entry? held)
        where T : class, new()
    {
        Entry? h = held;
        return h is not null && h.current ? Unsafe.As<T>(h.value!) : Hold<T>(ref held);
    }

    /// <summary>
    /// Sets what every world starts with (the game's managers and tables, registered to be made on first use)
    /// and registers it now; after every <see cref="World.Reset"/> it is registered again.
    /// </summary>
    public static void SetStartUp(Action register)
    {
        startUp = register;
        register();
    }

    /// <summary>Forgets everything, then makes the start-up registrations again (the world's reset).</summary>
    internal static void Clear()
    {
        Registered.Clear();
        Changed();
        startUp?.Invoke();
    }

    private static T Add<T>()
        where T : class, new()
    {
        if (Lookup<T>() is T found)
        {
            return found;
        }

        var made = new T();
        if (!Registered.TryAdd(typeof(T), made))
        {
            return (T)Registered[typeof(T)];
        }

        Changed();
        return made;
    }

    /// <summary>
    /// Puts the scope's own registry in place of the current one until the returned handle is disposed, which
    /// puts the current one back untouched. Main thread only: nothing else may run while a scope is entered.
    /// </summary>
    public static IDisposable Enter(ServiceScope scope)
    {
        ConcurrentDictionary<Type, object> outer = Registered;
        Registered = scope.registered;
        Changed();
        return new Exit(outer);
    }

    /// <summary>A copy of the registry's entries as they are now (for checks that some work left it as it was).</summary>
    public static IReadOnlyDictionary<Type, object> Snapshot() => new Dictionary<Type, object>(Registered);

    /// <summary>The raw entry of a type (made, or waiting to be made), without making it; null when absent.</summary>
    internal static object? Peek(Type type) => Registered.GetValueOrDefault(type);

    /// <summary>Makes the start-up registrations in the registry in place (a new scratch scope, just entered).</summary>
    internal static void RegisterStartUp() => startUp?.Invoke();

    private static void Changed() => Interlocked.Exchange(ref generation, new Generation()).Pass();

    private static InvalidOperationException Missing(Type type) =>
        new($"{type.Name} is not registered: the program's start-up (Services.SetStartUp) did not make it");

    // The entry of T as of the last change: a static field read when nothing changed since, the dictionary otherwise.
    private static object? Lookup<T>()
        where T : class
    {
        Generation now = Volatile.Read(ref generation);
        Entry? cached = Cache<T>.entry;
        if (cached is not null && cached.current)
        {
            return cached.value;
        }

        object? found = Registered.GetValueOrDefault(typeof(T));
        Cache<T>.entry = new Entry(found, now);
        return found;
    }

    // Shares the per-type cache's entry when it holds the value; else the generation is the one read before
    // the lookup, so a change made meanwhile only makes the next read look again.
    private static T Hold<T>(ref Entry? held)
        where T : class, new()
    {
        Generation now = Volatile.Read(ref generation);
        T value = GetOrAdd<T>();
        Entry? entry = Cache<T>.entry;
        held = entry is not null && ReferenceEquals(entry.value, value) ? entry : new Entry(value, now);
        return value;
    }

    /// <summary>
    /// A service (or its absence) as of one generation of the registry. The value is the type's own object,
    /// null or one still to be made: the registry only ever files an object under its own type.
    /// </summary>
    internal sealed class Entry(object? value, Generation generation)
    {
        public object? value { get; } = value;

        /// <summary>True while the registry has not changed since the entry was made.</summary>
        public bool current => !generation.passed;

        /// <summary>True when the value is still to be made.</summary>
        public bool pending { get; } = value is Pending;

        /// <summary>The value when it is an engine object, whose destruction makes it read as absent.</summary>
        public EngineObject? engineObject { get; } = value as EngineObject;
    }

    private sealed class Exit(ConcurrentDictionary<Type, object> outer) : IDisposable
    {
        private bool done;

        public void Dispose()
        {
            if (done)
            {
                return;
            }

            done = true;
            Registered = outer;
            Changed();
        }
    }

    private static class Cache<T>
    {
        [SurvivesReset("a copy of the registry's entry for T, used only while the registry has not changed")]
        public static Entry? entry;
    }

    /// <summary>One state of the registry, passed by its next change.</summary>
    internal sealed class Generation
    {
        private bool isPassed;

        public bool passed => Volatile.Read(ref isPassed);

        public void Pass() => Volatile.Write(ref isPassed, true);
    }

    private sealed class Pending(Func<object> make)
    {
        public Func<object> make { get; } = make;
    }
}
