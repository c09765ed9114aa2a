using Mobbit.Battle;
using Mobbit.Battle.Buffs;
using Mobbit.State;

namespace Mobbit.StateTables;

/// <summary>
/// How often a skill lays its buff. A damaging skill's status or lost turn is a chance on top of the hit, so a
/// plain attack is no certain sleep; a Buff-kind skill, whose whole use is the buff, and everything else a
/// damaging skill lays (stage changes, heals, drains, costs, binds) always comes.
/// </summary>
public static class BuffChances
{
    /// <summary>For a damaging skill's sleep, freeze or lost turn, which take the foe's turns away.</summary>
    public const float TurnLoss = 0.15f;

    /// <summary>For a damaging skill's other statuses.</summary>
    public const float Status = 0.3f;

    public static float Odds(SkillDataInDB skill, BattleBuff buff)
    {
        if (skill.damageType == DamageType.Buff)
        {
            return 1f;
        }

        bool onFoe = skill.buffTarget != AffectTarget.Self;
        return buff switch
        {
            Buff_ToAbnormalState b => ForStatus(b.abnormalState),
            Buff_BuffAndAbnormal b => ForStatus(b.abnormalState),
            Buff_BothDamAndabnormal b => ForStatus(b.abnormal),
            Buff_AbnormalAndCantLeaveBattle b => ForStatus(b.abnormalState),
            Buff_DontMove or Buff_SkillNotUse when onFoe => TurnLoss,
            _ => 1f,
        };
    }

    private static float ForStatus(AbnormalState state) => state is AbnormalState.Sleep or AbnormalState.Frozen ? TurnLoss : Status;
}
