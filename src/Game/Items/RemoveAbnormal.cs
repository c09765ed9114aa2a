/*
 * Cures a status condition in two separate ways that share only the toRemove setting. EndSelect
 * changes a stored creature and reports the cost through the ICount and the outcome as text.
 * ApplyUsingInBattle changes a fighter and writes to the battle log only when nothing is cured.
 */
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>A status cure: one condition, or every condition for <see cref="AbnormalState.All"/>.</summary>
public sealed class RemoveAbnormal : CreatureItem
{
    /// <summary>The condition it cures; <see cref="AbnormalState.None"/> cures nothing.</summary>
    public AbnormalState toRemove = AbnormalState.Sleep;

    public AbnormalState GetTORemove() => toRemove;

    public override string EndSelect(MobbitData mbx, ICount icount)
    {
        // Cleared first because the selection panel reuses one ICount and takes its count from the
        // bag; a refusal must cost nothing.
        icount.count = 0;
        if (mbx.abnormal == AbnormalState.None)
        {
            return Localization.Format("k8241", GetName(), SpeciesName(mbx));
        }

        // A healthy creature has already returned, so a toRemove of None can't match here.
        if (toRemove == AbnormalState.All || toRemove == mbx.abnormal)
        {
            mbx.abnormal = AbnormalState.None;
            icount.count = useAmount;
            string cured = toRemove == AbnormalState.All ? string.Empty : AbnormalStateUtils.GetName(toRemove);
            return Localization.Format("k8242", GetName(), SpeciesName(mbx), cured);
        }

        return Localization.Format("k8243", GetName(), SpeciesName(mbx), AbnormalStateUtils.GetName(mbx.abnormal));
    }

    public override void ApplyUsingInBattle(BattleMbx target)
    {
        // Without the None check, a toRemove of None would equal a healthy target's condition and
        // count as a cure.
        bool cures = toRemove == AbnormalState.All
            ? target.abnormal != AbnormalState.None
            : toRemove != AbnormalState.None && toRemove == target.abnormal;
        if (cures)
        {
            target.SetAbnormalState(AbnormalState.None);
        }
        else
        {
            BattleMsg.Log(target.teamLeft, Localization.Get("k4014"), null);
        }
    }
}
