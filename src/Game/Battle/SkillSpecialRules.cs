using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>
/// The skills with rules of their own: power and damage tweaks inside the damage of one hit, the failure
/// rolls of a few guarding skills, and the ids the action resolution treats specially.
/// Every random number is a fresh draw of <see cref="GameRandom.value"/>.
/// </summary>
public static class SkillSpecialRules
{
    /// <summary>The skill a confused fighter uses when it hits itself.</summary>
    public const int SelfHitSkill = 1013;

    /// <summary>Not performed when its user has been hit by a skill this turn.</summary>
    public const int CounterSkill = 1275;

    /// <summary>One hit more when the turn's first actor uses it.</summary>
    public const int ExtraHitSkill = 1264;

    /// <summary>Its buff makes the can't-use-skill line name it.</summary>
    public const int SkillLockBuff = 1066;

    /// <summary>Buffs whose holder's can't-move line names them, tried in this order.</summary>
    public static readonly int[] DontMoveBuffs = { 1024, 1046, 1068, 1104, 1112, 1143, 1147, 1148, 1277, 1269 };

    /// <summary>Buffs that are void on a celestial creature in a celestial battle.</summary>
    public static readonly int[] VoidOnGodBuffs = { 1011, 1012, 1025, 1231 };

    private const int RemainOneHpSkill = BattleDataMgr.SKILL_1014;
    private const int OneHitKillSkill = BattleDataMgr.SKILL_1078;
    private const int DamageCap1270 = 150;
    private static readonly float[] LapseOddsByCount = { 0.3f, 0.55f, 0.7f, 0.8f };

    /// <summary>The power tweaks, after the side scale and before a negative power becomes 0.</summary>
    public static int TweakPower(BattleMbx attacker, int skillId, BattleMbx defender, int power, DmgInfo info)
    {
        switch (skillId)
        {
            case BattleDataMgr.SKILL_1020 when attacker.abnormal is AbnormalState.Poisoning or AbnormalState.Burn or AbnormalState.Palsy:
            case BattleDataMgr.SKILL_1062 or BattleDataMgr.SKILL_1154 or BattleDataMgr.SKILL_1227 when defender.lessThanHalfHp:
            case BattleDataMgr.SKILL_1158 when GameRandom.value <= 0.1f:
                return Doubled(power, 2, info);
            case BattleDataMgr.SKILL_1142 when attacker.lessThanQuarterHp:
                return Doubled(power, 4, info);
            case BattleDataMgr.SKILL_1142 when attacker.lessThanHalfHp:
                return Doubled(power, 2, info);
            case BattleDataMgr.SKILL_1173 when attacker.abnormal == AbnormalState.Burn:
                return power + MathfEx.CeilToInt(power * 0.05f);
            case BattleDataMgr.SKILL_1176 when attacker.speed > defender.speed:
                return power + MathfEx.CeilToInt((attacker.speed - defender.speed) * 1.5f);
            case BattleDataMgr.Skill_1241 when attacker.speed > defender.speed:
                return MathfEx.CeilToInt(power * 1.3f);
            case BattleDataMgr.Skill_1246:
                attacker.numForSkill1246 += 1;
                return power + (10 * attacker.numForSkill1246);
            case BattleDataMgr.Skill_1265 when attacker.isBeAtk:
                return power * 2;
            case BattleDataMgr.Skill_1266 when defender.abnormal >= AbnormalState.Poisoning && defender.abnormal <= AbnormalState.Afraid:
                return power + 40;
            default:
                return power;
        }
    }

    /// <summary>The damage tweaks, after the fighter scales and before the per-element factor.</summary>
    public static int TweakDamage(BattleMbx attacker, int skillId, BattleMbx defender, int damage, DmgInfo info)
    {
        switch (skillId)
        {
            case RemainOneHpSkill when damage >= defender.health - 1:
                info.dmgTypes.Add(DmgType.RemainOneHp);
                return defender.health - 1;
            case OneHitKillSkill when attacker.level >= defender.level && GameRandom.value < 0.05f:
                return OneHitKill(attacker, defender, damage, info);
            case BattleDataMgr.SKILL_1156:
                return damage + 50;
            case BattleDataMgr.Skill_1228 when defender.IsInBuffs(BattleDataMgr.Skill_1228):
                return MathfEx.CeilToInt(damage * 0.6f);
            case BattleDataMgr.Skill_1232:
                LapseByCount(attacker);
                return damage;
            case BattleDataMgr.Skill_1270:
                attacker.numForSkill1270 += 1;
                return Math.Min(damage + (10 * attacker.numForSkill1270), DamageCap1270);
            default:
                return damage;
        }
    }

    /// <summary>The failure rolls of the buff-only skills 1249 and 1255.</summary>
    public static void BuffFailureRoll(BattleMbx attacker, int skillId)
    {
        if (skillId == BattleDataMgr.Skill_1249)
        {
            LapseByCount(attacker);
        }
        else if (skillId == BattleDataMgr.Skill_1255)
        {
            int n = SkillMissHitDeal.Instance.skillUseNum;
            if (GameRandom.value < 1f - (1f / MathF.Pow(2f, n)))
            {
                attacker.skilllapse = true;
            }
        }
    }

    /// <summary>In a celestial battle, a player's buff of these skills is void on a celestial opponent.</summary>
    public static bool IsBuffVoidOnGod(BattleMode mode, int skillId, BattleMbx user, BattleMbx? firstBuffTarget) =>
        mode == BattleMode.GodMonster && Array.IndexOf(VoidOnGodBuffs, skillId) >= 0 && user.teamLeft &&
        firstBuffTarget is { teamLeft: false } && firstBuffTarget.rare == (int)MbxRare.UltraRare;

    /// <summary>The counter skill is not performed by a user that has been hit by a skill this turn.</summary>
    public static bool IsNotPerformed(int skillId, BattleMbx user) => skillId == CounterSkill && user.isBeAtk;

    /// <summary>The buff the can't-move line names: the first of <see cref="DontMoveBuffs"/> the fighter holds, or 0.</summary>
    public static int DontMoveBuffOf(BattleMbx mbx) => Array.Find(DontMoveBuffs, mbx.IsInBuffs);

    // Consecutive uses make the guarding skills fail more often.
    private static void LapseByCount(BattleMbx attacker)
    {
        int count = attacker.SkillCount;
        if (count > 4)
        {
            attacker.skilllapse = GameRandom.value < 0.8f;
        }
        else if (count >= 1)
        {
            if (GameRandom.value < LapseOddsByCount[count - 1])
            {
                attacker.skilllapse = true;
            }
        }
        else
        {
            attacker.skilllapse = false;
        }
    }

    private static int OneHitKill(BattleMbx attacker, BattleMbx defender, int damage, DmgInfo info)
    {
        bool godResists = BattleMgr.Instance?.mode == BattleMode.GodMonster && attacker.teamLeft && defender.rare == (int)MbxRare.UltraRare;
        if (godResists)
        {
            info.dmgTypes.Add(DmgType.OneHitKillFailed);
            return damage;
        }

        info.dmgTypes.Add(DmgType.OneHitKill);
        return defender.health;
    }

    private static int Doubled(int power, int factor, DmgInfo info)
    {
        info.dmgTypes.Add(DmgType.Double);
        return power * factor;
    }
}
