using System.Collections.Concurrent;

namespace Mobbit.Engine.Core;

/// <summary>
/// A registry of managers of its own, for work that must leave the game's untouched (a throwaway battle):
/// it starts with the start-up registrations and the entries of the current registry it is told to share,
/// and is entered with <see cref="Services.Enter"/>. Everything made while it is entered (objects, routines,
/// managers, the random source, the clock) stays in it.
/// </summary>
public sealed class ServiceScope
{
    /// <summary>A new scope; the shared types' entries are the current registry's own objects, so share only what the work never changes.</summary>
    public ServiceScope(params Type[] shared)
    {
        var entries = new List<(Type type, object entry)>();
        foreach (Type type in shared)
        {
            if (Services.Peek(type) is { } entry)
            {
                entries.Add((type, entry));
            }
        }

        using (Services.Enter(this))
        {
            Services.RegisterStartUp();
        }

        foreach ((Type type, object entry) in entries)
        {
            registered[type] = entry;
        }
    }

    internal ConcurrentDictionary<Type, object> registered { get; } = new();
}
