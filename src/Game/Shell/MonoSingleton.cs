using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>
/// Base of the managers: finds the first active T in the loaded scenes and caches it. It never creates
/// one: every manager is created at start-up or placed in a scene.
/// </summary>
public abstract class MonoSingleton<T> : Behaviour
    where T : MonoSingleton<T>
{
    public static T? Instance => SingletonLookup.Find<T>();

    protected override void OnDestroy()
    {
        Services.Remove((T)this);
    }
}
