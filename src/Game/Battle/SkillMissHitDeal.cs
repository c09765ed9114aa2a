using Mobbit.Engine.Core;

namespace Mobbit.Battle;

/// <summary>Per-battle counters of a few special skills: missed charges, the forced-switch uses, recovery.</summary>
public sealed class SkillMissHitDeal
{

    public int dontMoveTurn;
    public int dontMoveTurn2;
    public bool isMove;

    /// <summary>The player's fighter lost its action to a missed charge and may act again.</summary>
    public bool haxiBOOL;

    /// <summary>The opponent's missed charge skill, named by the can't-move line.</summary>
    public int skill;
    public int currentHurtHP;
    public bool isHitMiss;

    /// <summary>Uses of the forced-switch skill, read by its failure roll.</summary>
    public int skillUseNum;
    public bool isWaitToRecover;
    public float recoveryScale;

    public static SkillMissHitDeal Instance => Services.Require<SkillMissHitDeal>();

    /// <summary>The reset of every battle start; the charge marks carry over.</summary>
    public void DataRest()
    {
        dontMoveTurn = 0;
        isMove = false;
        currentHurtHP = 0;
        isHitMiss = false;
        skillUseNum = 0;
        isWaitToRecover = false;
        recoveryScale = 0f;
    }

    /// <summary>A damage skill missed: the charge skills cost the user its next action; skill 1271 remembers the user's health.</summary>
    public void HitMissDeal(int skillID, BattleMbx lastSkillActioner)
    {
        if (skillID == 1269 || skillID == 1277)
        {
            if (!lastSkillActioner.actionAble)
            {
                return;
            }

            dontMoveTurn = BattleMgr.Instance?.turns ?? 0;
            lastSkillActioner.actionAble = false;
            isMove = true;
            if (lastSkillActioner.teamLeft)
            {
                haxiBOOL = true;
            }
            else
            {
                skill = skillID;
            }
        }
        else if (skillID == 1271)
        {
            currentHurtHP = lastSkillActioner.health;
            isHitMiss = true;
        }
    }

    /// <summary>Heals a live fighter by the recovery share of its maximum health.</summary>
    public void RecoverHP(BattleMbx target)
    {
        if (target.health > 0 && target.health <= target.maxHealth)
        {
            target.ChangeHealth(MathfEx.ToInt(recoveryScale * target.maxHealth));
        }
    }
}
