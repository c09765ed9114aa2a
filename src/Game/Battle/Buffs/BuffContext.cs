using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Battle.Buffs;

/// <summary>What buffs read of the running battle: the skill being resolved, its user, its damage and its name.</summary>
internal static class BuffContext
{
    /// <summary>The fighter using the skill being resolved; null outside a skill action.</summary>
    public static BattleMbx? SkillUser => BattleMgr.Instance?.lastSkillActioner;

    /// <summary>The total damage of the skill being resolved; 0 outside a skill action.</summary>
    public static int SkillDamage => BattleMgr.Instance?.lastSkillTotalDmgs ?? 0;

    public static BattleMode Mode => BattleMgr.Instance?.mode ?? BattleMode.NotBattling;

    /// <summary>The localised name of a skill (a buff's id names the skill that lays it).</summary>
    public static string SkillName(int skillId) => SkillDataMgr.Instance.GetData(skillId)?.GetName() ?? string.Empty;

    /// <summary>The skill's own element, from the skill table.</summary>
    public static BattleProp TableElement(int skillId) =>
        (BattleProp)(SkillDataMgr.Instance.GetData(skillId)?.attribute ?? (int)BattleProp.None);

    /// <summary>The side that owns a fighter, or null.</summary>
    public static BattlePlayer? PlayerOf(BattleMbx mbx) => BattleMgr.Instance?.GetPlayer(mbx.teamLeft, mbx.playerId);

    /// <summary>Applies a stage change to the buff's holder; a buff whose holder is gone ends at its next check.</summary>
    public static BattleMbx? ApplyStagesToHolder(BattleBuff buff, ModifyRanks change)
    {
        BattleMbx? holder = buff.Target();
        if (holder is null)
        {
            buff.lifeTime = 0;
            return null;
        }

        holder.ModifyRanksAddValue(change);
        return holder;
    }

    /// <summary>Gives a fighter a status if it may take it.</summary>
    public static void TryGiveStatus(BattleMbx? mbx, AbnormalState state)
    {
        if (mbx is not null && mbx.CanToAbnormalState(state))
        {
            mbx.SetAbnormalState(state);
        }
    }

    /// <summary>
    /// Sends damage back to the skill user: capped at its health, and written to the log with the
    /// laying skill's name before it is taken.
    /// </summary>
    public static void ReturnDamage(BattleMbx user, int amount, int buffId)
    {
        if (amount >= 0)
        {
            amount = Math.Min(amount, user.health);
        }

        if (amount > 0)
        {
            BattleMsg.Log(Localization.Format("k5049", user.mbxName, SkillName(buffId), amount), null);
            user.ChangeHealth(-amount);
        }
    }
}
