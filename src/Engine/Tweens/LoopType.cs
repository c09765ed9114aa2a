namespace Mobbit.Engine.Tweens;

/// <summary>How a looping tween starts its next round.</summary>
public enum LoopType
{
    /// <summary>From the start again.</summary>
    Restart,

    /// <summary>Back the way it came (ping-pong).</summary>
    PingPong,
}
