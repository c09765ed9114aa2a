using Mobbit.Engine.Core;

namespace Mobbit.Battle.Buffs;

/// <summary>Guards the holder's stages against every lowering until its last tick lifts the guard.</summary>
public sealed class Buff_SaveState : BattleBuff
{
    public override BattleBuff Create() => new Buff_SaveState();

    public override void Affect(Action? callback)
    {
        BattleMsg.Log(Localization.Format("k5050", lifeTime), null);
        BattleMbx? holder = Target();
        if (holder is not null)
        {
            holder.modifyRanks.canSubValue = false;
        }

        base.Affect(callback);
    }

    // Counts its own life down, so the guard is lifted by the tick that uses it up.
    public override void Tick(Action? callback)
    {
        lifeTime -= 1;
        BattleMbx? holder = Target();
        if (lifeTime <= 0 && holder is not null)
        {
            holder.modifyRanks.canSubValue = true;
        }

        callback?.Invoke();
    }
}
