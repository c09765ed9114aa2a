using Mobbit.State;

namespace Mobbit.Items;

/// <summary>A held stone that raises the holder's computed stats.</summary>
public sealed class EffectStone : HeldItem
{
    /// <summary>The stone's bonus: one stat +20 or +50, or all six +15 or +30.</summary>
    public enum TType
    {
        HP20 = 0, HP50 = 1, ATK20 = 2, ATK50 = 3, DEF20 = 4, DEF50 = 5, SATK20 = 6, SATK50 = 7,
        SDEF20 = 8, SDEF50 = 9, SPE20 = 10, SPE50 = 11, ALL15 = 12, ALL30 = 13,
    }

    public TType tType;

    /// <summary>Adds the stone's bonus to the stats in place; an unknown kind adds nothing.</summary>
    public void ApplyModifyAbility(MobbitAbility ability)
    {
        int kind = (int)tType;
        if (tType is TType.ALL15 or TType.ALL30)
        {
            int all = tType == TType.ALL15 ? 15 : 30;
            for (int i = 0; i < 6; i++)
            {
                ability.SetAbilityParam(i, ability.GetAbilityParam(i) + all);
            }
        }
        else if (kind is >= 0 and <= 11)
        {
            int stat = kind / 2;
            ability.SetAbilityParam(stat, ability.GetAbilityParam(stat) + (kind % 2 == 0 ? 20 : 50));
        }
    }
}
