namespace Mobbit.Battle.Buffs;

/// <summary>
/// Keeps the holder from being switched out while the buff lasts, and its player from escaping for a
/// number of turn ends (counted by the battle field). Laid again, both are renewed.
/// </summary>
public class Buff_CantLeaveBattle : BattleBuff
{
    /// <summary>Turn ends of the escape lock.</summary>
    public int round;

    /// <summary>The skill named when an escape is refused.</summary>
    public int skillID;

    public override BattleBuff Create() => new Buff_CantLeaveBattle();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        var prototype = (Buff_CantLeaveBattle)raw;
        round = prototype.round;
        skillID = prototype.skillID;
    }

    public override void Affect(Action? callback)
    {
        BattleMbx? holder = Target();
        if (holder is not null)
        {
            holder.switchAble = false;
            Buff_BattleGroundMgr.Instance.AddCantLeave(holder, round);
            BattlePlayer? player = BuffContext.PlayerOf(holder);
            if (player is not null)
            {
                player.leaveSKILLID = skillID;
            }
        }

        base.Affect(callback);
    }

    public override void Refresh(BattleBuff same)
    {
        var held = (Buff_CantLeaveBattle)same;
        held.lifeTime = lifeTime;
        held.round = round;
        held.Affect(null);
    }

    public override void End(Action? callback)
    {
        BattleMbx? holder = Target();
        if (holder is not null)
        {
            holder.switchAble = true;
        }

        base.End(callback);
    }
}
