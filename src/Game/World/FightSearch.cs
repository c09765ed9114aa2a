using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>
/// A trainer's sight, added to trainer NPCs when their area loads. The sight itself (spotting the
/// player, walking up, the battle talk) comes with the trainers; until then no trainer walks up, so
/// <see cref="waiting"/> stays false.
/// </summary>
public sealed class FightSearch : Behaviour
{
    /// <summary>A trainer is walking up to the player: no wild encounter meanwhile.</summary>
    public static bool waiting
    {
        get => Services.GetOrAdd<Sight>().waiting;
        set => Services.GetOrAdd<Sight>().waiting = value;
    }

    /// <summary>The length of the sight line in tiles.</summary>
    public int horizon;

    private sealed class Sight
    {
        public bool waiting;
    }
}
