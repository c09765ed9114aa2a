using Mobbit.Engine.Core;

namespace Mobbit.Creatures;

/// <summary>The rarity words of the skill-book conditions.</summary>
public static class MobbitRarity
{
    /// <summary>The rarity's word followed by the level-or-above word; empty outside 1 to 4.</summary>
    public static string GetMobbitRarity(int rarity) => rarity switch
    {
        >= 1 and <= 4 => Localization.Get("k" + (1698 + rarity)) + Localization.Get("k1703"),
        _ => string.Empty,
    };
}
