using Mobbit.State;

namespace Mobbit.Items;

/// <summary>A held stone that raises stats while a creature holds it.</summary>
public sealed class EffectStone : Item
{
    public EffectStone(ItemDataInDB database)
        : base(database)
    {
    }

    public int tType => database.tType;

    /// <summary>Raises the record in place by the stone's kind.</summary>
    public void ApplyModifyAbility(MobbitAbility ability)
    {
        int kind = tType;
        if (kind is 12 or 13)
        {
            int all = kind == 12 ? 15 : 30;
            for (int i = 0; i < 6; i++)
            {
                ability.SetAbilityParam(i, ability.GetAbilityParam(i) + all);
            }

            return;
        }

        if (kind is >= 0 and <= 11)
        {
            int stat = kind / 2;
            ability.SetAbilityParam(stat, ability.GetAbilityParam(stat) + (kind % 2 == 0 ? 20 : 50));
        }
    }
}
