/*
 * Switches the holder's skillAble flag off in Affect and back on in End, both through
 * SetSkillAble.
 */
namespace Mobbit.Battle.Buffs;

/// <summary>The holder may not use skills while the buff lasts.</summary>
public sealed class Buff_SkillNotUse : BattleBuff
{
    public override BattleBuff Create() => new Buff_SkillNotUse();

    public override void Affect(Action? callback)
    {
        SetSkillAble(false);
        base.Affect(callback);
    }

    public override void End(Action? callback)
    {
        SetSkillAble(true);
        base.End(callback);
    }

    private void SetSkillAble(bool able)
    {
        // The holder is asked for on each call; when there is none, nothing is written.
        BattleMbx? holder = Target();
        if (holder is not null)
        {
            holder.skillAble = able;
        }
    }
}
