using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>Six integer stats in the order health, attack, defence, specificAttack, specificDefence, speed.</summary>
public sealed class MobbitAbility
{
    public const int RacialMax = 999999;
    public const int StrugglingMax = 255;
    public const int IndividualMax = 31;
    public const int StrugglingTotalMax = 510;

    public int health;
    public int attack;
    public int defence;
    public int specificAttack;
    public int specificDefence;
    public int speed;

    public MobbitAbility()
    {
    }

    public MobbitAbility(int health, int attack, int defence, int specificAttack, int specificDefence, int speed)
    {
        this.health = health;
        this.attack = attack;
        this.defence = defence;
        this.specificAttack = specificAttack;
        this.specificDefence = specificDefence;
        this.speed = speed;
    }

    /// <summary>True for no record or one whose six stats are all 0.</summary>
    public static bool IsEmptyOrNull(MobbitAbility? ability) =>
        ability is null || Enumerable.Range(0, 6).All(i => ability.GetAbilityParam(i) == 0);

    public int GetAbilityParam(Abilities ability) => GetAbilityParam((int)ability);

    /// <summary>The stat at an index 0..5; 0 for any other index.</summary>
    public int GetAbilityParam(int index) => index switch
    {
        0 => health,
        1 => attack,
        2 => defence,
        3 => specificAttack,
        4 => specificDefence,
        5 => speed,
        _ => 0,
    };

    public void SetAbilityParam(Abilities ability, int value) => SetAbilityParam((int)ability, value);

    /// <summary>Sets the stat at an index 0..5; other indexes are ignored.</summary>
    public void SetAbilityParam(int index, int value)
    {
        switch (index)
        {
            case 0: health = value; break;
            case 1: attack = value; break;
            case 2: defence = value; break;
            case 3: specificAttack = value; break;
            case 4: specificDefence = value; break;
            case 5: speed = value; break;
        }
    }

    public int Total() => health + attack + defence + specificAttack + specificDefence + speed;

    /// <summary>Effort points still allowed in all.</summary>
    public int CanAllowStrugglingPoints()
    {
        int total = Total();
        return total < StrugglingTotalMax ? StrugglingTotalMax - total : 0;
    }

    /// <summary>Adds effort points stat by stat within 255 per stat and 510 in all; negative gains add nothing.</summary>
    public void AddStruggling(MobbitAbility gain)
    {
        int total = Total();
        for (int i = 0; i < 6; i++)
        {
            if (total >= StrugglingTotalMax)
            {
                return;
            }

            int current = GetAbilityParam(i);
            int room = Math.Min(StrugglingTotalMax - total, StrugglingMax - current);
            int add = Math.Clamp(gain.GetAbilityParam(i), 0, Math.Max(0, room));
            SetAbilityParam(i, current + add);
            total += add;
        }
    }

    /// <summary>A new record with every stat times the factor, rounded half to even.</summary>
    public MobbitAbility Scale(float factor)
    {
        var scaled = new MobbitAbility();
        for (int i = 0; i < 6; i++)
        {
            scaled.SetAbilityParam(i, MathfEx.RoundToInt(GetAbilityParam(i) * factor));
        }

        return scaled;
    }

    /// <summary>A new record with each stat of the other taken from this one's (what a battle added to the training values).</summary>
    public MobbitAbility Minus(MobbitAbility other)
    {
        var diff = new MobbitAbility();
        for (int i = 0; i < 6; i++)
        {
            diff.SetAbilityParam(i, GetAbilityParam(i) - other.GetAbilityParam(i));
        }

        return diff;
    }

    public MobbitAbility Clone() => new(health, attack, defence, specificAttack, specificDefence, speed);
}
