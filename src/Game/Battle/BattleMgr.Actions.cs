/*
 * Plays out one battle action: its result is computed, then a method chosen by the action's kind
 * shows it through log lines and animations. Most of these steps run on through callbacks, so
 * ResolveAction usually returns before the action is over. A path finishes by calling
 * ApplyActionEnd, by ending the battle through HandleWinnerOrLoser or EndBattle, or, for a skill
 * that succeeds, by handing over to ApplySkillAction. A new branch must reach one of these too, or
 * the action is never closed.
 */
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>Playing out one action of the queue by its kind.</summary>
public sealed partial class BattleMgr
{
    /// <summary>Pause between a wild creature's flight toast and its log line.</summary>
    public const float FlightLinePause = 1.5f;

    /// <summary>True while the manager still reads the command: queued, being played, or the last one played.</summary>
    public bool Holds(BattleAction action) =>
        ReferenceEquals(action, lastAction) || ReferenceEquals(action, playingAction) || actionList.Contains(action);

    private void ResolveAction(BattleAction action)
    {
        action.CaculateResult();
        switch (action.mainAction)
        {
            case MainAction.Skill:
                ResolveSkill(action);
                break;
            case MainAction.Capture:
                ResolveCapture(action);
                break;
            case MainAction.Item:
                ResolveItem(action);
                break;
            case MainAction.Escape:
                LogThenEscape(action);
                break;
            case MainAction.Switch:
                ResolveSwitch(action);
                break;
            case MainAction.Enter:
                BattleMbx? entering = action.actioner?.GetBattleMbx();
                // With no fighter to enter, nothing would call the callback, so the action is
                // ended here.
                if (entering is null)
                {
                    ApplyActionEnd();
                    break;
                }

                entering.ApplyEnterRoom(ApplyActionEnd, null);
                break;
            default:
                ApplyActionEnd();
                break;
        }
    }

    // The kinds below close over the action: apart, so no closure is made for the other kinds.
    private void ResolveItem(BattleAction action) => BattleMsg.Log(true, action.battleMsg, () =>
    {
        // Runs once the log line is done. The icons are redrawn and the action ended even when the
        // item had no result.
        if (action.iteResult)
        {
            action.TryUseItem();
        }

        BattleMbx.UpdateAllMbxIconsUnderHPBar();
        ApplyActionEnd();
    });

    private void LogThenEscape(BattleAction action) => BattleMsg.Log(action.battleMsg, () => ResolveEscape(action));

    private void ResolveSkill(BattleAction action)
    {
        BattleMbx? user = action.actioner?.GetBattleMbx();
        // The user may be gone, withdrawn or without a sprite by its turn. WildFlight relies on
        // this check, as it uses the controller without testing it.
        if (user is null || user.inBag || user.controller == null)
        {
            ApplyActionEnd();
            return;
        }

        // The turn is spent on the attempt: even a failed flight does not fall back to the skill.
        if (mode == BattleMode.FieldMonster && !user.teamLeft && user.needEscape)
        {
            WildFlight(user);
            return;
        }

        // The status effect plays on lastSkillActioner, not on this action's user. PlayAbnormals
        // is handed neither the action nor the user, so both are parked in fields first.
        if (action.abnAnim != AbnormalState.None && lastSkillActioner is not null)
        {
            playingAction = action;
            playingUser = user;
            abnormalFighters.Clear();
            abnormalFighters.Add(lastSkillActioner);
            PlayAbnormals(abnormalFighters, action.abnAnim, performPlaying);
        }
        else
        {
            PerformSkill(action, user);
        }
    }

    private void PerformSkill(BattleAction action, BattleMbx user)
    {
        if (!string.IsNullOrEmpty(action.battleMsg) && !action.IsAttackSelf())
        {
            BattleMsg.Log(user.teamLeft, action.battleMsg, null);
        }

        // A failed skill leaves before the bookkeeping below, so lastSkillID and
        // lastSkillTotalDmgs keep their earlier values.
        if (!action.skiResult)
        {
            ApplyActionEnd();
            return;
        }

        user.SkillTimesTick(action.skillId);
        // Stored before ApplySkillAction, which takes no arguments.
        lastSkillTotalDmgs = action.GetTotalDmgs();
        lastSkillID = action.skillId;
        ApplySkillAction();
    }

    // A wild creature tries to flee on its own turn instead of using its skill.
    private void WildFlight(BattleMbx mbx)
    {
        // Drawn once, so the animation, the line and the outcome agree.
        bool fled = mbx.CaculateEscapeResult();
        mbx.controller!.PlayRunAway(fled, () =>
        {
            string line = Localization.Get(fled ? "k5237" : "k5238");
            GetAwardsManager.Instance?.SetMallTips(line);
            LogicHelper.WaitForSeconds(() => BattleMsg.Log(line, () =>
            {
                if (!fled)
                {
                    ApplyActionEnd();
                    return;
                }

                // A wild creature's flight counts as a win for the left side.
                leftWinner = true;
                HandleWinnerOrLoser(true);
            }), FlightLinePause);
        });
    }

    private void ResolveCapture(BattleAction action)
    {
        BattleMbx? caught = action.target?.GetBattleMbx();
        Action logged = () => BattleMsg.Log(true, action.battleMsg, () =>
        {
            // The creature is listed as new only if the capture succeeded and the save data
            // accepted it; without currData the comparison is false.
            if (action.TryCapture(out MobbitData? creature) && DataManager.I.currData?.CaptureMobbit(creature!) == true)
            {
                newMobbits.Add(creature!);
            }

            ApplyActionEnd();
        });
        if (caught is null)
        {
            logged();
            return;
        }

        caught.ApplyCaptured(action.capResult, logged);
    }

    private void ResolveEscape(BattleAction action)
    {
        if (!action.escResult)
        {
            ApplyActionEnd();
            return;
        }

        isEscape = true;
        switch (mode)
        {
            case BattleMode.Story:
                // Fleeing a story battle defeats the whole left side, benched fighters included.
                // GetAllMbxs returns a new list, so the loop does not walk allMbxs itself.
                BattleMbx.GetAllMbxs(true).ForEach(x => x.ForceDead());
                leftWinner = false;
                HandleWinnerOrLoser(true);
                break;
            case BattleMode.NPC or BattleMode.GodMonster:
                leftWinner = false;
                HandleWinnerOrLoser(true);
                break;
            // Other modes end at once, without setting leftWinner here.
            default:
                EndBattle(MakeBattleResult());
                break;
        }
    }

    private void ResolveSwitch(BattleAction action)
    {
        if (!string.IsNullOrEmpty(action.battleMsg))
        {
            BattleMsg.Log(true, action.battleMsg, null);
        }

        BattleMbx? leaving = action.actioner?.GetBattleMbx();
        BattleMbx? coming = action.target?.GetBattleMbx();
        if (!action.swiResult || leaving is null || coming is null)
        {
            ApplyActionEnd();
            return;
        }

        // The newcomer enters only from the exit's callback, and ApplyActionEnd waits for the
        // entry.
        leaving.ApplyExitRoom(() => coming.ApplyEnterRoom(ApplyActionEnd, leaving));
    }
}
