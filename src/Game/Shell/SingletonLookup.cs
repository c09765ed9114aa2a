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
            // A destroyed one left behind is dropped with the Set.
            cached = EngineObject.FindObjectOfType<T>();
            Services.Set(cached);
        }

        return cached;
    }
}
