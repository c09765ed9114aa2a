namespace Mobbit.Battle.Buffs;

/// <summary>A guard flag that goes up at the copy's first tick and down at its end.</summary>
public abstract class FirstTickGuardBuff : BattleBuff
{
    /// <summary>A registry parameter the behaviour does not use.</summary>
    public ModifyRanks modifyRanks = new();
    public int affectRound = 1;

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        affectRound = ((FirstTickGuardBuff)raw).affectRound;
    }

    public override void Tick(Action? callback)
    {
        affectRound -= 1;
        BattleMbx? holder = Target();
        if (affectRound == 0 && holder is not null)
        {
            Raise(holder);
        }

        if (affectRound < 0)
        {
            lifeTime = 0;
        }

        base.Tick(callback);
    }

    public override void End(Action? callback)
    {
        BattleMbx? holder = Target();
        if (holder is not null)
        {
            Lower(holder);
        }

        if (affectRound < 0)
        {
            lifeTime = 0;
        }

        base.End(callback);
    }

    protected abstract void Raise(BattleMbx holder);

    protected abstract void Lower(BattleMbx holder);
}
