namespace Mobbit.Battle.Buffs;

/// <summary>Wipes the holder's lowered stages (or its raised ones), silently.</summary>
public sealed class Buff_ClearModifyRanks : BattleBuff
{
    /// <summary>True: lowered stages go back to 0; false: raised stages do.</summary>
    public bool upOrDown;

    public override BattleBuff Create() => new Buff_ClearModifyRanks();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        upOrDown = ((Buff_ClearModifyRanks)raw).upOrDown;
    }

    public override void Affect(Action? callback)
    {
        BattleMbx? holder = Target();
        if (holder is not null)
        {
            StageWipe.Wipe(holder.modifyRanks, lowered: upOrDown);
        }

        base.Affect(callback);
    }
}
