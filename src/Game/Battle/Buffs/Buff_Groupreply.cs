using Mobbit.Engine.Core;

namespace Mobbit.Battle.Buffs;

/// <summary>Heals the holder and the player's creatures waiting alive in the bag by a share of each maximum, and cures them.</summary>
public sealed class Buff_Groupreply : BattleBuff
{
    /// <summary>Share of each creature's maximum health.</summary>
    public float count;

    public override BattleBuff Create() => new Buff_Groupreply();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        count = ((Buff_Groupreply)raw).count;
    }

    public override void Affect(Action? callback)
    {
        BattleMbx? holder = Target();
        if (holder is not null)
        {
            holder.ChangeHealth(Share(holder));
            holder.SetAbnormalState(AbnormalState.None);
        }

        if (BattleMgr.Instance is not null && BattleMgr.Instance.FindSelfPlayer(out BattlePlayer? self))
        {
            foreach (BattleMbx waiting in self!.allMbxs.FindAll(m => m.inBag && !m.deaded))
            {
                waiting.ChangeInbagHealth(Share(waiting));
                waiting.SetAbnormalState(AbnormalState.None);
            }
        }

        base.Affect(callback);
    }

    private int Share(BattleMbx mbx) => MathfEx.FloorToInt(mbx.maxHealth * count);
}
