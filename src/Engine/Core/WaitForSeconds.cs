namespace Mobbit.Engine.Core;

/// <summary>Waits that many seconds of scaled game time (at least one frame).</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    private readonly float seconds;
    private double end;

    public WaitForSeconds(float seconds)
    {
        this.seconds = seconds;
    }

    internal override void Begin() => end = Time.timeAsDouble + seconds;

    internal override bool KeepWaiting() => Time.timeAsDouble < end;
}
