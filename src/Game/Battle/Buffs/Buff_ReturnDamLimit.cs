using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Battle.Buffs;

/// <summary>With a chance, sends a share of the damage of skills of one damage type back to their user.</summary>
public sealed class Buff_ReturnDamLimit : BattleBuff
{
    public float dmgScale = 1f;
    public float dmgodds = 1f;
    public DamageType damageType;

    public override BattleBuff Create() => new Buff_ReturnDamLimit();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        var prototype = (Buff_ReturnDamLimit)raw;
        dmgScale = prototype.dmgScale;
        dmgodds = prototype.dmgodds;
        damageType = prototype.damageType;
    }

    public override void Affect(Action? callback)
    {
        // The chance is always drawn, whatever the skill.
        bool lucky = GameRandom.value <= dmgodds;
        int skillId = BattleMgr.Instance?.lastSkillID ?? 0;
        BattleMbx? user = BuffContext.SkillUser;
        if (lucky && SkillDataMgr.Instance.GetData(skillId)?.damageType == damageType && user is { health: >= 0 })
        {
            BuffContext.ReturnDamage(user, MathfEx.CeilToInt(BuffContext.SkillDamage * dmgScale), hashId);
        }

        base.Affect(callback);
    }
}
