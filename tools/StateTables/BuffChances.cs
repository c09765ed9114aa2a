using Mobbit.Battle;
using Mobbit.Battle.Buffs;
using Mobbit.State;

namespace Mobbit.StateTables;

/// <summary>
/// How often a skill lays its buff. A damaging skill's status or lost turn is a chance on top of the hit, so a
/// plain attack is no certain sleep; everything else a damaging skill lays (stage changes, heals, drains, costs,
/// binds) always comes. A Buff-kind skill, whose whole use is the buff, lays it always, but for sleep or a freeze:
/// those last until the foe wakes or thaws, so a certain one would take the foe's turns two or three at a time
/// for each of the user's. A one-turn lock stays certain: it costs the user its own turn, and as its buff is
/// refreshed, not laid again, while the foe still holds it, the foe acts at least every other turn.
/// </summary>
public static class BuffChances
{
    /// <summary>For a damaging skill's sleep, freeze or lost turn, which take the foe's turns away.</summary>
    public const float TurnLoss = 0.15f;

    /// <summary>For a damaging skill's other statuses.</summary>
    public const float Status = 0.3f;

    /// <summary>For a Buff-kind skill's sleep or freeze: about one lost turn a use, as the one-turn lock.</summary>
    public const float LastingTurnLoss = 0.4f;

    public static float Odds(SkillDataInDB skill, BattleBuff buff)
    {
        if (skill.damageType == DamageType.Buff)
        {
            return buff is Buff_ToAbnormalState { abnormalState: AbnormalState.Sleep or AbnormalState.Frozen } ? LastingTurnLoss : 1f;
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
