namespace Mobbit.Engine.Core;

/// <summary>Waits that many seconds of real time, whatever the time scale (at least one frame).</summary>
public sealed class WaitForSecondsRealtime : YieldInstruction
{
    private readonly float seconds;
    private double end;

    public WaitForSecondsRealtime(float seconds)
    {
        this.seconds = seconds;
    }

    internal override void Begin() => end = Time.realtimeSinceStartup + seconds;

    internal override bool KeepWaiting() => Time.realtimeSinceStartup < end;
}
