using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>How the singletons find their instance: the one in the registry, or else the first active one, which is then kept there.</summary>
internal static class SingletonLookup
{
    public static T? Find<T>()
        where T : Behaviour
    {
        T? cached = Services.Get<T>();
        if (cached == null)
        {
            // A destroyed one left behind is dropped with the Set. When none was registered and none is found
            // there is nothing to change: the registry is left alone, so its readers keep their cached entries.
            cached = EngineObject.FindObjectOfType<T>();
            if (cached != null || Services.Has<T>())
            {
                Services.Set(cached);
            }
        }

        return cached;
    }
}
