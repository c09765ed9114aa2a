using Mobbit.Engine.Core;

namespace Mobbit.Battle.Buffs;

/// <summary>Sends the skill's damage back to its user as an earth attack that never knocks the user out.</summary>
public sealed class Buff_ReturnDamBlock : BattleBuff
{
    public float dmgScale = 1f;

    /// <summary>A registry parameter the behaviour does not use.</summary>
    public float dmgBlock = 1f;

    public override BattleBuff Create() => new Buff_ReturnDamBlock();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        dmgScale = ((Buff_ReturnDamBlock)raw).dmgScale;
    }

    public override void Affect(Action? callback)
    {
        BattleMbx? user = BuffContext.SkillUser;
        if (user is { health: >= 2 })
        {
            float f1 = BattleDataMgr.Instance.GetBADS((int)BattleProp.Soil, user.attribute);
            float f2 = BattleDataMgr.Instance.GetBADS((int)BattleProp.Soil, user.attribute2);
            int amount = MathfEx.CeilToInt(BuffContext.SkillDamage / 0.6f * dmgScale * f1 * f2);
            BuffContext.ReturnDamage(user, Math.Min(amount, user.health - 1), hashId);
        }

        base.Affect(callback);
    }
}
