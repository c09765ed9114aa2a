namespace Mobbit.Battle.Buffs;

/// <summary>Gives the holder a status if it may take it; the status then follows the status rules, not the buff.</summary>
public sealed class Buff_ToAbnormalState : BattleBuff
{
    public AbnormalState abnormalState;

    public override BattleBuff Create() => new Buff_ToAbnormalState();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        abnormalState = ((Buff_ToAbnormalState)raw).abnormalState;
    }

    public override void Affect(Action? callback)
    {
        BuffContext.TryGiveStatus(Target(), abnormalState);
        base.Affect(callback);
    }
}
