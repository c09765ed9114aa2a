/*
 * Picks and sends one action for a side the player does not control. ChooseByAI tries the choices
 * in order: a pass without an actioner, then a forced skill, then a case that depends on the
 * battle mode, and last SendNextSkill. Each path ends in a single send, so a branch that has sent
 * its action must return before the next.
 */
using Mobbit.Engine.Core;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Battle;

/// <summary>The command of a side that is not the player's: forced skill, set pieces, healing, flight, else the skill order.</summary>
public sealed partial class BattlePlayer
{
    /// <summary>The healing item strong trainer creatures use.</summary>
    public const int TrainerHealItem = 3008;

    public void ApplySkill_1160()
    {
        SendAction(GenerateSkillAction(null, BattleMbx.CelestialSkill));
        BattleMgr.Instance?.view?.ShowDieingMessage();
    }

    /// <summary>
    /// Needs a non-null actioner, which ChooseByAI has checked; the use is counted before the
    /// action goes out.
    /// </summary>
    public void ApplyUseItem_3008()
    {
        actioner!.AddUsedHpItemTimes();
        BattleAction heal = TakeAction(MainAction.Item, actioner);
        heal.itemId = TrainerHealItem;
        SendAction(heal);
    }

    /// <summary>A rare wild creature's flight attempt: true when it sent its escape.</summary>
    public bool RareElvesRunAway()
    {
        GameAreaType area = TransferManager.Instance?.currGameArea ?? default;
        float p = MobbitMgr.Instance.ElvesRunWayRate(area, BattleMgr.Instance?.turns ?? 0) + BattleDataMgr.runAWayNum;
        // With p at 0.3, a roll of 0.5 stays and sends nothing, so the caller still has to choose
        // a skill.
        if (GameRandom.value > p)
        {
            return false;
        }

        if (MapManager.Instance is { } map)
        {
            map.rare = false;
        }

        SendAction(TakeAction(MainAction.Escape, actioner));
        return true;
    }

    private void ChooseByAI()
    {
        BattleMbx? mbx = actioner;
        if (mbx is null)
        {
            SendPassBattleAction();
            return;
        }

        // Matters only to a forced skill; the other choices go ahead even when this is true.
        bool unable = !mbx.actionAble || !mbx.skillAble || BattleMbx.GetMbxSize(!teamLeft, false, false) == 0;
        if (forceSkill is not null)
        {
            SendForcedSkillByAI(mbx, unable);
            return;
        }

        switch (BattleMgr.Instance?.mode)
        {
            case BattleMode.GodMonster when mbx.needUseSkill_1160:
                ApplySkill_1160();
                return;
            case BattleMode.FieldMonster when MapManager.Instance?.rare == true:
                if (RareElvesRunAway())
                {
                    return;
                }

                break;
            case BattleMode.GodMonster or BattleMode.FieldMonster:
                break;
            // Also taken when there is no BattleMgr, as the mode is then null.
            default:
                if (mbx.needUseHpItem)
                {
                    ApplyUseItem_3008();
                    return;
                }

                break;
        }

        SendNextSkill(mbx);
    }

    // The next skill of the order; an automatic AI with no uses left anywhere passes.
    private void SendNextSkill(BattleMbx mbx)
    {
        int skillId = mbx.SelectNextSkill().hashId;
        // A zero id alone does not pass: with entries left in skillOrder, or no skills at all, it
        // still goes to GenerateSkillAction.
        if (skillId == 0 && mbx.skillOrder.Count == 0 && mbx.skills.Count > 0)
        {
            SendPassBattleAction();
            return;
        }

        SendAction(GenerateSkillAction(null, skillId));
    }

    private void SendForcedSkillByAI(BattleMbx mbx, bool unable)
    {
        ForceSkill forced = forceSkill!;
        if (forced.lifeTime <= 0)
        {
            forceSkill = null;
            SendNextSkill(mbx);
        }
        else
        {
            // A lifeTime of 2 drops to 1 and the skill stays forced; 1 drops to 0 and clears the
            // field, so the send below reads the local.
            forced.lifeTime -= 1;
            if (forced.lifeTime <= 0)
            {
                forceSkill = null;
            }

            SendAction(GenerateSkillAction(null, forced.skillId));
        }

        if (unable && forceSkill is { lifeTime: > 0 })
        {
            CleanForceSkill();
        }
    }
}
