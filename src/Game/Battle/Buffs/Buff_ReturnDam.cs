/*
 * Works at the lay only: Affect scales BuffContext.SkillDamage by the factor copied from the
 * prototype and passes it to ReturnDamage under this buff's hashId.
 */
using Mobbit.Engine.Core;

namespace Mobbit.Battle.Buffs;

/// <summary>Sends a share of the skill's damage back to the skill user.</summary>
public sealed class Buff_ReturnDam : BattleBuff
{
    public float dmgScale = 1f;

    public override BattleBuff Create() => new Buff_ReturnDam();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        dmgScale = ((Buff_ReturnDam)raw).dmgScale;
    }

    public override void Affect(Action? callback)
    {
        BattleMbx? user = BuffContext.SkillUser;
        if (user is { health: > 0 })
        {
            // Rounded up, so 25 damage at a scale of 0.5 returns 13.
            BuffContext.ReturnDamage(user, MathfEx.CeilToInt(BuffContext.SkillDamage * dmgScale), hashId);
        }

        base.Affect(callback);
    }
}
