using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>
/// Base of the six effort fruits: each raises one effort value of a picked creature, within the limits of
/// 255 per stat and 510 in all.
/// </summary>
public abstract class StruggleFruit : CreatureItem
{
    /// <summary>The stat raised, in the order health, attack, defence, special attack, special defence, speed.</summary>
    protected abstract int stat { get; }

    /// <summary>Effort points one fruit gives.</summary>
    protected abstract int gain { get; }

    /// <summary>The keys of the three messages: effort values full, this stat full, raised.</summary>
    protected abstract string[] tipKeys { get; }

    public override string EndSelect(MobbitData mbx, ICount icount)
    {
        icount.count = 0;
        string name = SpeciesName(mbx);
        if (mbx.struggling.Total() >= MobbitAbility.StrugglingTotalMax)
        {
            return Localization.Format(tipKeys[0], name);
        }

        int before = mbx.struggling.GetAbilityParam(stat);
        if (before > MobbitAbility.StrugglingMax - 1)
        {
            return Localization.Format(tipKeys[1], name);
        }

        var add = new MobbitAbility();
        add.SetAbilityParam(stat, gain);
        mbx.struggling.AddStruggling(add);
        icount.count = -1;
        return Localization.Format(tipKeys[2], name, mbx.struggling.GetAbilityParam(stat) - before);
    }
}
