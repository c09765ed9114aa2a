using Mobbit.Engine.Core;

namespace Mobbit.Battle.Buffs;

/// <summary>
/// A health shield built from the damage of the skills that trigger the copy after its first tick; its
/// end takes back what is left of its grant.
/// </summary>
public sealed class Buff_HPShield : BattleBuff
{
    public float dmgScale = 0.1f;
    public int affectRound = 1;

    /// <summary>The shield this copy has granted.</summary>
    public int hpShield;

    public override BattleBuff Create() => new Buff_HPShield();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        var prototype = (Buff_HPShield)raw;
        dmgScale = prototype.dmgScale;
        affectRound = prototype.affectRound;
    }

    public override void Affect(Action? callback)
    {
        if (affectRound == 0)
        {
            int amount = MathfEx.CeilToInt(BuffContext.SkillDamage * dmgScale);
            BattleMbx? holder = Target();
            if (holder is not null)
            {
                hpShield += amount;
                holder.hpShield += amount;
            }
        }

        base.Affect(callback);
    }

    public override void Tick(Action? callback)
    {
        affectRound -= 1;
        if (affectRound < 0 && hpShield <= 0)
        {
            lifeTime = 0;
        }

        base.Tick(callback);
    }

    // Damage may have used part of the grant already: only what is left of it is taken back, so the
    // holder's shield never drops below zero.
    public override void End(Action? callback)
    {
        BattleMbx? holder = Target();
        if (holder is not null)
        {
            holder.hpShield -= Math.Clamp(hpShield, 0, Math.Max(holder.hpShield, 0));
        }

        base.End(callback);
    }
}
