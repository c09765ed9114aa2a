using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>What the stat panel's views share: the creature shown, the stat last raised, the recommended stat and the ability fruit's id.</summary>
public sealed class AbilityState
{
    public static AbilityState Current => Services.GetOrAdd<AbilityState>();

    public MobbitData? current;
    public int selected;
    public int recommendIndex;
    public int fruitId;
}
