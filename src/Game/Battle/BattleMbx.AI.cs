using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>The choices an opponent's fighter makes: its next skill, its healing item, its flight.</summary>
public sealed partial class BattleMbx
{
    /// <summary>The celestial boss whose set piece is skill 1160 in turn 15.</summary>
    public const int SetPieceBoss = 10089;
    public const int SetPieceTurn = 15;

    /// <summary>
    /// The next skill of the order, cycling. Without an order (an automatic AI) it is the next skill in list
    /// order that has uses left; with none left, an empty skill (id 0), which resolves as a pass.
    /// </summary>
    public SkillData SelectNextSkill()
    {
        selectSkillTimes += 1;
        if (skills.Count == 0)
        {
            Log.Warning("[Error] 該精靈沒有技能 ? mbxName = " + mbxName);
            return new SkillData();
        }

        if (skillOrder.Count == 0)
        {
            return NextSkillWithUses();
        }

        lastSkillIndex += 1;
        if (lastSkillIndex < 0 || lastSkillIndex >= skillOrder.Count)
        {
            lastSkillIndex = 0;
        }

        int position = Math.Clamp(skillOrder[lastSkillIndex] - 1, 0, skills.Count - 1);
        return skills[position];
    }

    public bool needUseSkill_1160 => !teamLeft && hashId == SetPieceBoss && BattleMgr.Instance?.turns == SetPieceTurn;

    public bool needUseHpItem => !teamLeft && BattleMgr.Instance?.mode == BattleMode.NPC && usedHpItemTimes <= 1 &&
        doubleAttribue && health < maxHealth / 2 && superEvolved;

    public bool needRecoverPP => selectSkillTimes != 0 && recoverPP != 0 && selectSkillTimes % recoverPP == 0;

    /// <summary>A wild creature's wish to flee on its own turn: once at low health, once from turn 6 on, never more.</summary>
    public bool needEscape
    {
        get
        {
            if (checkEscapeTimes > 1)
            {
                return false;
            }

            if (!checkEscapeByHp)
            {
                if (health > MathfEx.RoundToInt(maxHealth * 0.2f))
                {
                    return false;
                }

                checkEscapeByHp = true;
                checkEscapeTimes += 1;
                return GameRandom.value < 0.1f;
            }

            if (checkEscapeByTurns || (BattleMgr.Instance?.turns ?? 0) < 6)
            {
                return false;
            }

            checkEscapeByTurns = true;
            checkEscapeTimes += 1;
            return GameRandom.value < 0.1f;
        }
    }

    /// <summary>The flight succeeds more often against faster opponents: p = (their speed − own) × 0.01 ÷ 20 + 0.2, within 0.05 … 1.</summary>
    public bool CaculateEscapeResult()
    {
        int others = GetAllMbxs(!teamLeft, false, false).Sum(m => m.speed);
        float p = Math.Clamp(((others - speed) * 0.01f / 20f) + 0.2f, 0.05f, 1f);
        return GameRandom.value <= p;
    }

    public void AddUsedHpItemTimes() => usedHpItemTimes += 1;

    // The automatic AI walks the list from the last pick on.
    private SkillData NextSkillWithUses()
    {
        for (int step = 1; step <= skills.Count; step++)
        {
            int position = (((lastSkillIndex + step) % skills.Count) + skills.Count) % skills.Count;
            if (skills[position].times > 0)
            {
                lastSkillIndex = position;
                return skills[position];
            }
        }

        return new SkillData();
    }
}
