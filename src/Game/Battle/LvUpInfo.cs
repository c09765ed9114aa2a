using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>A creature that gained a level or evolved in the battle.</summary>
public sealed class LvUpInfo
{
    /// <summary>Copy of the creature before the battle.</summary>
    public MobbitData? oldMbx;

    /// <summary>Copy after; filled only after a battle won without escape.</summary>
    public MobbitData? newMbx;

    /// <summary>The experience before the battle while the result is built, then the experience gained.</summary>
    public int expUped;
}
