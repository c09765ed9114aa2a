/*
 * Restores health by two paths: EndSelect heals a creature from the bag and reports the pieces
 * used through icount, while ApplyUsingInBattle heals a fighter by one piece's hpUp and logs the
 * measured gain.
 */
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>A medicine that restores health, in the bag and in battle.</summary>
public sealed class HPMedicine : CreatureItem
{
    /// <summary>Health restored per piece.</summary>
    public int hpUp;

    public int GetHPUpPer() => hpUp;

    public override string EndSelect(MobbitData mbx, ICount icount)
    {
        // Stays 0 on both refusals below, so no piece counts as used.
        icount.count = 0;
        if (HealthRefusal(mbx) is { } refused)
        {
            return refused;
        }

        string name = SpeciesName(mbx);
        if (mbx.health <= 0)
        {
            return Localization.Format("k900088", name);
        }

        int before = mbx.health;
        // With hpUp 50 and useAmount -2, 100 is asked for and count becomes -2.
        mbx.ChangeHP(hpUp * Math.Abs(useAmount));
        icount.count = useAmount;
        return Localization.Format("k8240", name, GetName(), name, mbx.health - before);
    }

    public override void ApplyUsingInBattle(BattleMbx target)
    {
        int before = target.health;
        if (target.inBag)
        {
            target.ChangeInbagHealth(hpUp);
        }
        else
        {
            target.ChangeHealth(hpUp);
        }

        BattleMsg.LogKey(target.teamLeft, "k4012", target.mbxName, target.health - before, null);
    }
}
