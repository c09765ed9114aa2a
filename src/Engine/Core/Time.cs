namespace Mobbit.Engine.Core;

/// <summary>Frame time as the game sees it; written by <see cref="GameLoop"/> once per frame.</summary>
public static class Time
{
    /// <summary>Scaled seconds since the last frame.</summary>
    public static float deltaTime => S.deltaTime;

    /// <summary>Real seconds since the last frame, capped like the scaled one.</summary>
    public static float unscaledDeltaTime => S.unscaledDeltaTime;

    /// <summary>Scaled seconds since the game started, as of this frame.</summary>
    public static float time => (float)S.timeAsDouble;

    public static double timeAsDouble => S.timeAsDouble;

    public static float unscaledTime => (float)S.unscaledTimeAsDouble;

    public static double unscaledTimeAsDouble => S.unscaledTimeAsDouble;

    /// <summary>Real seconds since start-up, read from the clock at the moment of the call.</summary>
    public static float realtimeSinceStartup
    {
        get
        {
            State s = S;
            return (float)(s.clock.Now - s.startReal);
        }
    }

    public static int frameCount => S.frameCount;

    /// <summary>Multiplies game time; 0 pauses scaled waits and tweens.</summary>
    public static float timeScale
    {
        get => S.timeScale;
        set => S.timeScale = value;
    }

    /// <summary>A long hitch counts as at most this much time, so game steps stay small.</summary>
    public static float maximumDeltaTime
    {
        get => S.maximumDeltaTime;
        set => S.maximumDeltaTime = value;
    }

    internal static IClock Clock => S.clock;

    [SurvivesReset("a copy of the registry's entry, used only while the registry has not changed")]
    private static Services.Entry? held;

    private static State S => Services.GetOrAdd<State>(ref held);

    /// <summary>Starts counting from zero on the given clock (a new game loop).</summary>
    internal static void Start(IClock newClock)
    {
        State s = S;
        s.clock = newClock;
        s.startReal = newClock.Now;
        s.deltaTime = 0f;
        s.unscaledDeltaTime = 0f;
        s.timeAsDouble = 0;
        s.unscaledTimeAsDouble = 0;
        s.frameCount = 0;
        s.timeScale = 1f;
    }

    internal static void Advance(double realSeconds)
    {
        State s = S;
        float capped = (float)Math.Clamp(realSeconds, 0, s.maximumDeltaTime);
        s.unscaledDeltaTime = capped;
        s.deltaTime = capped * s.timeScale;
        s.unscaledTimeAsDouble += capped;
        s.timeAsDouble += s.deltaTime;
        s.frameCount++;
    }

    private sealed class State
    {
        public IClock clock = new SystemClock();
        public double startReal;
        public float deltaTime;
        public float unscaledDeltaTime;
        public double timeAsDouble;
        public double unscaledTimeAsDouble;
        public int frameCount;
        public float timeScale = 1f;
        public float maximumDeltaTime = 1f / 3f;
    }
}
