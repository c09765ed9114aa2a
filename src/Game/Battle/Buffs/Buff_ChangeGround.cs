/*
 * Hands the status and its number of turn ends to the shared battle-ground manager when the effect
 * runs; the class keeps no countdown of its own and overrides neither Tick nor End to lift the
 * ban.
 */
namespace Mobbit.Battle.Buffs;

/// <summary>Makes one status impossible for every fighter for a number of turn ends.</summary>
public sealed class Buff_ChangeGround : BattleBuff
{
    public AbnormalState abnormalState;
    public int roundNum = 1;

    public override BattleBuff Create() => new Buff_ChangeGround();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        var prototype = (Buff_ChangeGround)raw;
        abnormalState = prototype.abnormalState;
        roundNum = prototype.roundNum;
    }

    public override void Affect(Action? callback)
    {
        Buff_BattleGroundMgr.Instance.AddAbnormalRound(abnormalState, roundNum, hashId);
        base.Affect(callback);
    }
}
