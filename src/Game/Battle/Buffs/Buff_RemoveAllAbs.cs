namespace Mobbit.Battle.Buffs;

/// <summary>Cures every live fighter of the holder's side on the field; creatures in the bag keep their status.</summary>
public sealed class Buff_RemoveAllAbs : BattleBuff
{
    public override BattleBuff Create() => new Buff_RemoveAllAbs();

    public override void Affect(Action? callback)
    {
        BattleMbx? holder = Target();
        if (holder is not null)
        {
            foreach (BattleMbx mbx in BattleMbx.GetAllMbxs(holder.teamLeft, false, false))
            {
                if (mbx.abnormal != AbnormalState.None)
                {
                    mbx.SetAbnormalState(AbnormalState.None);
                }
            }
        }

        base.Affect(callback);
    }
}
