namespace Mobbit.Battle.Buffs;

/// <summary>Guards the holder against physical skills from the first tick to the end, counting the guard's uses.</summary>
public sealed class Buff_FailureToUse : FirstTickGuardBuff
{
    public override BattleBuff Create() => new Buff_FailureToUse();

    protected override void Raise(BattleMbx holder)
    {
        holder.skillPhyInvincible = true;
        holder.SmallSkillCount += 1;
    }

    protected override void Lower(BattleMbx holder) => holder.skillPhyInvincible = false;
}
