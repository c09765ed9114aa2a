/*
 * Decides in Affect, from the holder's skilllapse flag, whether the turn's guard and heal are
 * granted or only a failure line is written. Tick then runs the lifetime out, and End lowers both
 * flags on the holder.
 */
using System.Globalization;
using Mobbit.Engine.Core;

namespace Mobbit.Battle.Buffs;

/// <summary>Unless the holder's skill failed, it is untouchable for the turn and heals a share of its maximum.</summary>
public sealed class Buff_DmgFailureAndRises : BattleBuff
{
    public float recoveryHpProportion = 1f;

    public override BattleBuff Create() => new Buff_DmgFailureAndRises();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        recoveryHpProportion = ((Buff_DmgFailureAndRises)raw).recoveryHpProportion;
    }

    public override void Affect(Action? callback)
    {
        BattleMbx? holder = Target();
        if (holder is not null)
        {
            // Counted before the outcome is checked, so a failed use raises the count too.
            holder.SkillCount += 1;
            string skill = BuffContext.SkillName(hashId);
            if (holder.skilllapse)
            {
                BattleMsg.Log(string.Format(CultureInfo.InvariantCulture, "{0}精灵本回合使用技能{1}失敗", holder.mbxName, skill), null);
            }
            else
            {
                holder.invincibility = true;
                BattleMsg.Log(string.Format(CultureInfo.InvariantCulture, "{0}精灵本回合使用技能{1}免疫伤害", holder.mbxName, skill), null);
                // A fighter at zero health is not revived here, and one at full health is left
                // alone, though both still get the guard.
                if (holder.health > 0 && holder.health < holder.maxHealth)
                {
                    // Rounded down: a maximum of 155 with a proportion of 0.5 heals 77.
                    holder.ChangeHealth(MathfEx.FloorToInt(holder.maxHealth * recoveryHpProportion));
                }
            }
        }

        base.Affect(callback);
    }

    // Ends at the first end check after a tick.
    public override void Tick(Action? callback)
    {
        lifeTime = 0;
        base.Tick(callback);
    }

    public override void End(Action? callback)
    {
        BattleMbx? holder = Target();
        if (holder is not null)
        {
            holder.invincibility = false;
            // Cleared together with the guard, or this failure would still block the next lay.
            holder.skilllapse = false;
        }

        base.End(callback);
    }
}
