using Mobbit.Engine.Core;

namespace Mobbit.Battle.Buffs;

/// <summary>The can't-leave lock with a chance of a status in front; a new lay rolls the status again.</summary>
public sealed class Buff_AbnormalAndCantLeaveBattle : Buff_CantLeaveBattle
{
    public float abOdds = 1f;
    public AbnormalState abnormalState;

    public override BattleBuff Create() => new Buff_AbnormalAndCantLeaveBattle();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        var prototype = (Buff_AbnormalAndCantLeaveBattle)raw;
        abOdds = prototype.abOdds;
        abnormalState = prototype.abnormalState;
    }

    public override void Affect(Action? callback)
    {
        if (GameRandom.value <= abOdds)
        {
            BuffContext.TryGiveStatus(Target(), abnormalState);
        }

        base.Affect(callback);
    }
}
