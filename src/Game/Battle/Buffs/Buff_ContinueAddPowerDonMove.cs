/*
 * Forces the laying skill on the holder's player when the effect runs, then lets the bonus grow in
 * Tick, where GetPower reads it, until End clears it.
 */
namespace Mobbit.Battle.Buffs;

/// <summary>Makes the holder repeat the laying skill, 20 power stronger with each tick.</summary>
public sealed class Buff_ContinueAddPowerDonMove : BattleBuff
{
    public int addPower;
    public int curAddPowerTotal;

    public override BattleBuff Create() => new Buff_ContinueAddPowerDonMove();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        addPower = ((Buff_ContinueAddPowerDonMove)raw).addPower;
    }

    public override void Affect(Action? callback)
    {
        BattleMbx? holder = Target();
        if (holder is not null)
        {
            // Passes one less than the lifetime, so a lifeTime of 5 passes 4.
            BuffContext.PlayerOf(holder)?.SetForceSkill(hashId, holder.inBagIndex, lifeTime - 1, hashId);
        }

        base.Affect(callback);
    }

    public override void Tick(Action? callback)
    {
        // With addPower at 20, GetPower gives 0 before the first tick, then 20, 40 and 60.
        curAddPowerTotal += addPower;
        base.Tick(callback);
    }

    public override void End(Action? callback)
    {
        curAddPowerTotal = 0;
        base.End(callback);
    }

    public override int GetPower() => curAddPowerTotal;
}
