namespace Mobbit.World;

/// <summary>An actor's movement and animation state.</summary>
public enum PlayState
{
    idle = 0,
    walk = 1,
    run = 2,
    bicycle_idle = 3,
    bicycle = 4,
    fishing = 5,
    fishing_finish = 6,
    swim = 7,
    swim_idle = 8,
}
