using Mobbit.Engine.Core;

namespace Mobbit.Battle.Buffs;

/// <summary>The skill user loses a fifth of the damage it dealt; then the user and the holder both get a status where they can.</summary>
public sealed class Buff_BothDamAndabnormal : BattleBuff
{
    public AbnormalState abnormal;

    public override BattleBuff Create() => new Buff_BothDamAndabnormal();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        abnormal = ((Buff_BothDamAndabnormal)raw).abnormal;
    }

    public override void Affect(Action? callback)
    {
        BattleMbx? user = BuffContext.SkillUser;
        if (user is not null)
        {
            user.ChangeHealth(MathfEx.FloorToInt(BuffContext.SkillDamage * -0.2f));
            BuffContext.TryGiveStatus(user, abnormal);
        }

        BuffContext.TryGiveStatus(Target(), abnormal);
        base.Affect(callback);
    }
}
