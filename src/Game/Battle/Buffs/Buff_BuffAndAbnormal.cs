using Mobbit.Engine.Core;

namespace Mobbit.Battle.Buffs;

/// <summary>With one chance gives a status (to the holder or to a random opponent on the field), with another changes the holder's stages.</summary>
public sealed class Buff_BuffAndAbnormal : BattleBuff
{
    public AbnormalState abnormalState;
    public float abnormalOdds;
    public ModifyRanks modifyRanks = new();
    public float buffOdds;

    /// <summary>True: the holder gets the status; false: a random opponent does.</summary>
    public bool setSelfAbnormal = true;

    public override BattleBuff Create() => new Buff_BuffAndAbnormal();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        var prototype = (Buff_BuffAndAbnormal)raw;
        abnormalState = prototype.abnormalState;
        abnormalOdds = prototype.abnormalOdds;
        modifyRanks.CopyFrom(prototype.modifyRanks);
        buffOdds = prototype.buffOdds;
        setSelfAbnormal = prototype.setSelfAbnormal;
    }

    public override void Affect(Action? callback)
    {
        BattleMbx? holder = Target();
        if (GameRandom.value <= abnormalOdds && holder is not null)
        {
            BattleMbx? receiver = setSelfAbnormal ? holder : BattleMbx.GetMbxInSceneNotDeadedRandom(!holder.teamLeft);
            BuffContext.TryGiveStatus(receiver, abnormalState);
        }

        if (GameRandom.value <= buffOdds)
        {
            holder?.ModifyRanksAddValue(modifyRanks);
        }

        base.Affect(callback);
    }
}
