using System.Collections;
using Mobbit.Engine.Core;

namespace Mobbit.Battle;

/// <summary>
/// The body of one of <see cref="LogicHelper"/>'s waits, used again once it has called back: it yields a
/// frame, then one a frame until its condition holds and its game time is over, then calls back. The time
/// is taken from the frame the wait starts in and compared as a timed wait of the engine does.
/// </summary>
internal sealed class LogicWait : IEnumerator
{
    private readonly LogicHelper carrier;
    private Action? callback;
    private Func<bool>? condition;
    private float seconds;
    private double end;
    private bool started;

    public LogicWait(LogicHelper carrier)
    {
        this.carrier = carrier;
    }

    public object? Current => null;

    /// <summary>Readies the wait: a condition to hold, or seconds of game time to pass (0 for one frame).</summary>
    public LogicWait Set(Action? then, Func<bool>? until, float wait)
    {
        callback = then;
        condition = until;
        seconds = wait;
        started = false;
        return this;
    }

    public bool MoveNext()
    {
        if (!started)
        {
            started = true;
            end = Time.timeAsDouble + seconds;
            return true;
        }

        if ((condition is not null && !condition()) || Time.timeAsDouble < end)
        {
            return true;
        }

        // Back among the spares before calling: the callback may start the next wait with this one.
        Action? then = callback;
        callback = null;
        condition = null;
        carrier.Spare(this);
        LogicHelper.ExcuteCB(then);
        return false;
    }

    public void Reset() => throw new NotSupportedException();
}
