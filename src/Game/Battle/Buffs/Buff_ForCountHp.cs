/*
 * Picks one way of moving health from buffWay. Affect stores the skill user and at once carries
 * out the way that takes both fighters down; the other ways wait for Tick, which works between
 * that stored user and the current holder. A tick whose conditions fail moves no health but still
 * reaches the base class.
 */
using Mobbit.Engine.Core;

namespace Mobbit.Battle.Buffs;

/// <summary>Moves health by one of its ways: evens it out, cuts it down, heals each tick, drains, or takes both fighters down.</summary>
public sealed class Buff_ForCountHp : BattleBuff
{
    public BuffWay buffWay;
    public float percentNum = 1f;

    /// <summary>The skill user at the lay.</summary>
    public BattleMbx? actioner0;

    /// <summary>The latest change; the heal of the share-of-maximum ways is fixed at the first one.</summary>
    public int hpUp;

    public override BattleBuff Create() => new Buff_ForCountHp();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        var prototype = (Buff_ForCountHp)raw;
        buffWay = prototype.buffWay;
        percentNum = prototype.percentNum;
    }

    /// <summary>
    /// Drops the reference to the fighter, so a released copy does not hold on to it.
    /// </summary>
    public override void OnRelease() => actioner0 = null;

    public override void Affect(Action? callback)
    {
        actioner0 = BuffContext.SkillUser;
        if (buffWay == BuffWay.PerishTogether)
        {
            PerishTogether();
        }

        base.Affect(callback);
    }

    public override void Tick(Action? callback)
    {
        BattleMbx? holder = Target();
        switch (buffWay)
        {
            case BuffWay.Same when BothStanding(holder):
                BattleMbx.AverageHealth(new List<BattleMbx> { actioner0!, holder! });
                break;
            // Only ever lowers the holder: at 120 against the user's 45 it changes by -75, while a
            // holder already at or below the user is left alone.
            case BuffWay.ReduceToSame when BothStanding(holder) && holder!.health > actioner0!.health:
                holder.ChangeHealth(actioner0.health - holder.health);
                break;
            case BuffWay.GetSelfHalfHp or BuffWay.GetSelfHpForTenTurn when CanHeal(holder):
                // The amount is at least 1 once set, so zero can only mean that no heal was worked
                // out yet. A maximum of 150 with percentNum 0.125 gives 18.75, rounded to 19, and
                // later ticks reuse 19.
                if (hpUp == 0)
                {
                    hpUp = Math.Max(1, MathfEx.RoundToInt(holder!.maxHealth * percentNum));
                }

                Heal(holder!);
                break;
            case BuffWay.AttackAndGetHp when CanHeal(holder):
                // Worked out anew at each tick from the current skill damage; even a damage of 0
                // heals 1.
                hpUp = Math.Max(1, MathfEx.RoundToInt(BuffContext.SkillDamage * percentNum));
                Heal(holder!);
                break;
        }

        base.Tick(callback);
    }

    private void PerishTogether()
    {
        BattleMbx? holder = Target();
        if (holder is null || actioner0 is null)
        {
            return;
        }

        // The holder's loss is measured by the user's health, not its own: a user at 80 with
        // percentNum 0.5 costs the holder 40.
        hpUp = MathfEx.RoundToInt(actioner0.health * percentNum);
        holder.ChangeHealth(-hpUp);
        if (!actioner0.deaded)
        {
            // Read again after the holder's loss, so the user pays a share of the health it has at
            // this moment.
            hpUp = MathfEx.RoundToInt(actioner0.health * percentNum);
            actioner0.ChangeHealth(-hpUp);
        }
    }

    private bool BothStanding(BattleMbx? holder) => holder is { inBag: false, deaded: false } && actioner0 is { inBag: false, deaded: false };

    /// <summary>
    /// A full-health holder is refused, which also keeps the heal line from being written.
    /// </summary>
    private static bool CanHeal(BattleMbx? holder) => holder is { inBag: false, deaded: false } && holder.health < holder.maxHealth;

    private void Heal(BattleMbx holder)
    {
        holder.ChangeHealth(hpUp);
        BattleMsg.LogKey(holder.teamLeft, "k5047", holder.mbxName, hpUp, null);
    }
}
