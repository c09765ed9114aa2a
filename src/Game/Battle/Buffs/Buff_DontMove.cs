/*
 * Remembers the holder in Affect, takes its action away in Tick and gives it back in End. Until
 * Affect has run there is no remembered holder, and the other two change nothing.
 */
namespace Mobbit.Battle.Buffs;

/// <summary>The holder loses its turns from the copy's first tick until its end.</summary>
public class Buff_DontMove : BattleBuff
{
    public BattleMbx? targetMobb;

    public override BattleBuff Create() => new Buff_DontMove();

    public override void Affect(Action? callback)
    {
        targetMobb = Target();
        base.Affect(callback);
    }

    public override void Tick(Action? callback)
    {
        if (targetMobb is { actionAble: true })
        {
            // Repeated at each tick, so an action given back in between is taken away again.
            targetMobb.actionAble = false;
        }

        base.Tick(callback);
    }

    public override void End(Action? callback)
    {
        if (targetMobb is { actionAble: false })
        {
            targetMobb.actionAble = true;
        }

        base.End(callback);
    }
}
