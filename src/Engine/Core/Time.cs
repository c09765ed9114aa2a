namespace Mobbit.Engine.Core;

/// <summary>Frame time as the game sees it; written by <see cref="GameLoop"/> once per frame.</summary>
public static class Time
{
    private static IClock clock = new SystemClock();
    private static double startReal;

    /// <summary>Scaled seconds since the last frame.</summary>
    public static float deltaTime { get; private set; }

    /// <summary>Real seconds since the last frame, capped like the scaled one.</summary>
    public static float unscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the game started, as of this frame.</summary>
    public static float time => (float)timeAsDouble;

    public static double timeAsDouble { get; private set; }

    public static float unscaledTime => (float)unscaledTimeAsDouble;

    public static double unscaledTimeAsDouble { get; private set; }

    /// <summary>Real seconds since start-up, read from the clock at the moment of the call.</summary>
    public static float realtimeSinceStartup => (float)(clock.Now - startReal);

    public static int frameCount { get; private set; }

    /// <summary>Multiplies game time; 0 pauses scaled waits and tweens.</summary>
    public static float timeScale { get; set; } = 1f;

    /// <summary>A long hitch counts as at most this much time, so game steps stay small.</summary>
    public static float maximumDeltaTime { get; set; } = 1f / 3f;

    internal static IClock Clock => clock;

    internal static void Reset(IClock newClock)
    {
        clock = newClock;
        startReal = clock.Now;
        deltaTime = 0f;
        unscaledDeltaTime = 0f;
        timeAsDouble = 0;
        unscaledTimeAsDouble = 0;
        frameCount = 0;
        timeScale = 1f;
    }

    internal static void Advance(double realSeconds)
    {
        float capped = (float)Math.Clamp(realSeconds, 0, maximumDeltaTime);
        unscaledDeltaTime = capped;
        deltaTime = capped * timeScale;
        unscaledTimeAsDouble += capped;
        timeAsDouble += deltaTime;
        frameCount++;
    }
}
