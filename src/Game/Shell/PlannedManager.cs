using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>
/// Base of a persistent manager whose feature is not in the game yet: the start-up creates it in its
/// place among the others, and its <see cref="Init"/> says in one log line that the feature comes later.
/// </summary>
public abstract class PlannedManager<T> : MonoSingleton<T>
    where T : PlannedManager<T>
{
    /// <summary>The feature in the player's words, for the log line.</summary>
    protected abstract string feature { get; }

    public virtual void Init() => Log.Info($"{feature} not in the game yet.");
}
