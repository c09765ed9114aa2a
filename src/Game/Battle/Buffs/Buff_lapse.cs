namespace Mobbit.Battle.Buffs;

/// <summary>Counts a use of an untouchable skill at once; the holder is untouchable from the first tick to the end.</summary>
public sealed class Buff_lapse : FirstTickGuardBuff
{
    public override BattleBuff Create() => new Buff_lapse();

    public override void Affect(Action? callback)
    {
        BattleMbx? holder = Target();
        if (holder is not null)
        {
            holder.SkillCount += 1;
        }

        base.Affect(callback);
    }

    protected override void Raise(BattleMbx holder) => holder.invincibility = true;

    protected override void Lower(BattleMbx holder)
    {
        holder.invincibility = false;
        holder.skilllapse = false;
    }
}
