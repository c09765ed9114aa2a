namespace Mobbit.World;

/// <summary>How a scripted path repeats: walked once, looped, or back and forth.</summary>
public enum PlayStyle
{
    Once = 0,
    Loop = 1,
    PingPong = 2,
}
