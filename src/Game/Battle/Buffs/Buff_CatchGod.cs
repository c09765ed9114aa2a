using Mobbit.Engine.Core;

namespace Mobbit.Battle.Buffs;

/// <summary>In the celestial battle against species 10128, opens the player's capture command once the holder is weak enough.</summary>
public sealed class Buff_CatchGod : BattleBuff
{
    private const int CatchableSpecies = 10128;

    /// <summary>The share of its maximum health at or below which the holder may be caught.</summary>
    public float percent = 0.1f;

    public override BattleBuff Create() => new Buff_CatchGod();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        percent = ((Buff_CatchGod)raw).percent;
    }

    public override void Tick(Action? callback)
    {
        BattleMbx? holder = Catchable();
        BattlePlayer? player = HumanPlayer();
        if (holder is not null && player is not null)
        {
            player.canCatchBtn = holder.health <= MathfEx.FloorToInt(holder.maxHealth * percent);
        }

        base.Tick(callback);
    }

    public override void End(Action? callback)
    {
        BattlePlayer? player = HumanPlayer();
        if (Catchable() is not null && player is not null)
        {
            player.canCatchBtn = false;
        }

        base.End(callback);
    }

    private BattleMbx? Catchable()
    {
        BattleMbx? holder = Target();
        return holder is { hashId: CatchableSpecies } && BuffContext.Mode == BattleMode.GodMonster ? holder : null;
    }

    // The player of the first left-side fighter.
    private static BattlePlayer? HumanPlayer()
    {
        BattleMbx? first = BattleMbx.GetAllMbxs(true).FirstOrDefault();
        return first is null ? null : BuffContext.PlayerOf(first);
    }
}
