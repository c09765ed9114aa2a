namespace Mobbit.Battle.Buffs;

/// <summary>
/// Raises the holder's speed; laid again while held it adds the speed once more and lasts longer.
/// The tick before its last takes the speed back.
/// </summary>
public sealed class Buff_SpeedChange : BattleBuff
{
    private const int StackingId = 1222;

    public ModifyRanks modifyRanks = new();

    /// <summary>Turns a new lay adds to the held copy's life.</summary>
    public int scRound;

    /// <summary>The holder's speed stage before the latest effect.</summary>
    public int bSpe;

    /// <summary>How many times the copy has been laid.</summary>
    public int mNum = 1;

    /// <summary>The speed change of the latest effect.</summary>
    public int befSpe;

    /// <summary>The speed to take back at the end after several lays.</summary>
    public int overSpeed;

    public override BattleBuff Create() => new Buff_SpeedChange();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        modifyRanks.CopyFrom(((Buff_SpeedChange)raw).modifyRanks);
    }

    public override void Affect(Action? callback)
    {
        BattleMbx? holder = Target();
        if (holder is not null)
        {
            bSpe = holder.modifyRanks.SPE;
            holder.ModifyRanksAddValue(modifyRanks);
            befSpe = modifyRanks.SPE;
        }

        base.Affect(callback);
    }

    public override void Overlap(BattleBuff same)
    {
        var held = (Buff_SpeedChange)same;
        held.mNum += 1;
        held.overSpeed = held.mNum * modifyRanks.SPE;
        held.lifeTime += scRound;
        held.scRound = scRound;
        held.Affect(null);
    }

    public override void Tick(Action? callback)
    {
        BattleMbx? holder = Target();
        if (hashId == StackingId && lifeTime == 1 && holder is not null)
        {
            TakeSpeedBack(holder.modifyRanks);
        }

        base.Tick(callback);
    }

    private void TakeSpeedBack(ModifyRanks ranks)
    {
        if (mNum == 1)
        {
            ranks.SPE -= befSpe;
        }
        else if (overSpeed < ranks.SPE)
        {
            ranks.SPE = bSpe;
        }
        else if (ranks.SPE == overSpeed)
        {
            ranks.SPE = 0;
            overSpeed = 0;
        }
    }
}
