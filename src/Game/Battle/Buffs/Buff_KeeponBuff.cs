/*
 * Draws the length of the rampage in Affect and forces the laying skill on the holder's player for
 * it; End then tries to give the status.
 */
using Mobbit.Engine.Core;

namespace Mobbit.Battle.Buffs;

/// <summary>A rampage: the holder repeats the laying skill for 2 or 3 turns and then gets a status (confusion).</summary>
public sealed class Buff_KeeponBuff : BattleBuff
{
    public AbnormalState abnormalState;

    public override BattleBuff Create() => new Buff_KeeponBuff();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        abnormalState = ((Buff_KeeponBuff)raw).abnormalState;
    }

    public override void Affect(Action? callback)
    {
        BattleMbx? holder = Target();
        if (holder is { inBag: false })
        {
            // The upper bound is excluded, so the draw replaces the lifetime with 2 or 3 and the
            // next line passes 1 or 2.
            lifeTime = GameRandom.RangeInt(2, 4);
            BuffContext.PlayerOf(holder)?.SetForceSkill(hashId, holder.inBagIndex, lifeTime - 1, hashId);
        }

        base.Affect(callback);
    }

    public override void End(Action? callback)
    {
        BattleMbx? holder = Target();
        // A holder that is in the bag by then is spared the status.
        if (holder is { inBag: false })
        {
            BuffContext.TryGiveStatus(holder, abnormalState);
        }

        base.End(callback);
    }
}
