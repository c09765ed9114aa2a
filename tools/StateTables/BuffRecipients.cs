using Mobbit.Battle;
using Mobbit.Battle.Buffs;
using Mobbit.State;

namespace Mobbit.StateTables;

/// <summary>
/// Who a skill's buff is laid on, from what the buff does: help for the user (raised stages, healing,
/// shields, powered-up or changed skills, returned damage) goes on the user; the rest goes on the foe.
/// </summary>
public static class BuffRecipients
{
    // Buff classes that always work for their holder.
    private static readonly HashSet<Type> UserClasses = new()
    {
        typeof(Buff_RemoveAllAbs), typeof(Buff_KeeponBuff), typeof(Buff_AddPower), typeof(Buff_SaveState),
        typeof(Buff_ReturnDam), typeof(Buff_ReturnDamLimit), typeof(Buff_ReturnDamBlock), typeof(Buff_DontMoveReturnDam),
        typeof(Buff_ClearModifyRanksAndAddHp), typeof(Buff_UpMFAndDontMove), typeof(Buff_UpDMGAndModify),
        typeof(Buff_ChangeSkillAttr), typeof(Buff_ChangeSkillAttrLimitRound), typeof(Buff_HPShield),
        typeof(Buff_ContinueAddPowerDonMove), typeof(Buff_SpeedChange), typeof(Buff_RanksModifierSS), typeof(Buff_lapse),
        typeof(Buff_Groupreply), typeof(Buff_DmgFailureAndRises), typeof(Buff_FailureToUse), typeof(Buff_RecoveryInHurt),
    };

    private static readonly Dictionary<int, BattleBuff> Buffs = BuffCatalogue.Prototypes().ToDictionary(p => p.id, p => p.prototype);

    /// <summary>The buff the battle lays for the skill, or null.</summary>
    public static BattleBuff? BuffOf(int skillId) => Buffs.GetValueOrDefault(skillId);

    /// <summary>Aims a skill that lays a buff at the fighter its buff is meant for; other skills keep their aim.</summary>
    public static void Aim(SkillDataInDB skill)
    {
        if (!Buffs.TryGetValue(skill.hashId, out BattleBuff? buff))
        {
            return;
        }

        if (LaidOnUser(buff))
        {
            skill.buffSelect = TargetSelectType.Buff;
            skill.buffTarget = AffectTarget.Self;
        }
        else
        {
            skill.buffTarget = AffectTarget.Enemy;
        }
    }

    // Stage buffs of mixed kinds go on the user when they raise some stage.
    private static bool LaidOnUser(BattleBuff buff) => buff switch
    {
        Buff_RanksModifier b => Raises(b.modifyRanks),
        Buff_RanksModifierLimit b => Raises(b.modifyRanks),
        Buff_ModifyFilterAttr b => Raises(b.modifyRanks),
        Buff_BuffAndAbnormal b => Raises(b.modifyRanks),
        Buff_ForCountHp b => b.buffWay is BuffWay.GetSelfHalfHp or BuffWay.GetSelfHpForTenTurn or BuffWay.AttackAndGetHp,
        _ => UserClasses.Contains(buff.GetType()),
    };

    private static bool Raises(ModifyRanks r) => new[] { r.ATK, r.DEF, r.SATK, r.SDEF, r.SPE, r.CRI, r.DEX }.Any(v => v > 0);
}
