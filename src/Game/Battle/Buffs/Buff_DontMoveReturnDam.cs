using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Battle.Buffs;

/// <summary>
/// Stores the damage of the skills that trigger it while the holder loses its turns, then pays it back
/// to the first opponent on the field (eight tenths against a celestial creature).
/// </summary>
public sealed class Buff_DontMoveReturnDam : BattleBuff
{
    private const float CelestialShare = 0.8f;

    public float dmgScale = 1f;

    /// <summary>Damage stored so far.</summary>
    public int totalDmg;

    public override BattleBuff Create() => new Buff_DontMoveReturnDam();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        dmgScale = ((Buff_DontMoveReturnDam)raw).dmgScale;
    }

    public override void Affect(Action? callback)
    {
        totalDmg += BuffContext.SkillDamage;
        base.Affect(callback);
    }

    public override void Tick(Action? callback)
    {
        BattleMbx? holder = Target();
        if (holder is not null)
        {
            holder.actionAble = false;
        }

        base.Tick(callback);
    }

    public override void End(Action? callback)
    {
        BattleMbx? holder = Target();
        if (holder is not null)
        {
            holder.actionAble = true;
            List<BattleMbx> opponents = BattleMbx.GetAllMbxs(!holder.teamLeft, false, false);
            if (opponents.Count > 0)
            {
                BattleMbx opponent = opponents[0];
                BattleMsg.LogKey(holder.teamLeft, "k900017", BuffContext.SkillName(hashId), opponent.mbxName, null);
                int amount = MathfEx.CeilToInt(dmgScale * totalDmg);
                if (MobbitMgr.IsGod(opponent.hashId))
                {
                    amount = MathfEx.FloorToInt(amount * CelestialShare);
                }

                opponent.ChangeHealth(-amount);
            }
        }

        base.End(callback);
    }
}
