using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>A revival item: a fainted creature comes back with half its health.</summary>
public sealed class ResurrectionMbx : CreatureItem
{
    /// <summary>Never set; the revival always gives half the maximum.</summary>
    public int hpUp;

    public int GetHPUpPer() => hpUp;

    public override string EndSelect(MobbitData mbx, ICount icount)
    {
        icount.count = 0;
        if (HealthRefusal(mbx) is { } refused)
        {
            return refused;
        }

        string name = SpeciesName(mbx);
        if (mbx.health > 0)
        {
            return Localization.Format("k900089", name);
        }

        mbx.ChangeHP(mbx.GetMaxHealth() / 2);
        icount.count = useAmount;
        return Localization.Format("k900090", name);
    }

    /// <summary>Only a fainted fighter waiting off the field is revived; any other target is left as it is.</summary>
    public override void ApplyUsingInBattle(BattleMbx target)
    {
        if (!target.inBag || target.health > 0)
        {
            return;
        }

        target.ChangeInbagHealth(target.maxHealth / 2);
        BattleMsg.LogKey(target.teamLeft, "k900090", target.mbxName, null);
    }
}
