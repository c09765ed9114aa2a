using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>A medicine that restores the uses of every skill, in the bag and in battle; fainted creatures take it too.</summary>
public sealed class PPMedicine : CreatureItem
{
    /// <summary>Uses restored to each skill.</summary>
    public int ppUp;

    public int GetPPUpPer() => ppUp;

    public override string EndSelect(MobbitData mbx, ICount icount)
    {
        icount.count = 0;
        if (mbx.skillEquiped is null)
        {
            return Localization.Get("k8236");
        }

        bool gained = false;
        foreach (SkillData skill in mbx.skillEquiped)
        {
            if (!skill.IsMaxTimes())
            {
                skill.ChangTimes(ppUp);
                gained = true;
            }
        }

        if (!gained)
        {
            return Localization.Format("k8237", GetName(), SpeciesName(mbx));
        }

        icount.count = useAmount;
        return Localization.Format("k8238", GetName(), SpeciesName(mbx), ppUp);
    }

    public override void ApplyUsingInBattle(BattleMbx target)
    {
        target.ChangePP(ppUp);
        BattleMsg.LogKey(target.teamLeft, "k4013", target.mbxName, ppUp, null);
    }
}
